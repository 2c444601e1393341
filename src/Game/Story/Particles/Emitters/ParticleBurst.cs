namespace Zelnora.Effects;

/// <summary>A number of particles released at once, at a time within each emission cycle.</summary>
public sealed class ParticleBurst
{
    public ParticleBurst(float time, int minCount, int maxCount)
    {
        this.time = time;
        this.minCount = minCount;
        this.maxCount = Math.Max(minCount, maxCount);
    }

    public ParticleBurst(float time, int count) : this(time, count, count) { }

    /// <summary>Seconds after the start of the cycle.</summary>
    public float time;
    public int minCount;
    public int maxCount;
}
