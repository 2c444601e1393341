namespace Zelnora.Effects;

/// <summary>A value drawn anew for every particle between two bounds (equal bounds: a constant).</summary>
public readonly record struct ParticleRange(float min, float max)
{
    public static implicit operator ParticleRange(float value) => new(value, value);

    internal float Pick(ref ParticleRandom random) => min == max ? min : min + (max - min) * random.NextFloat();
}
