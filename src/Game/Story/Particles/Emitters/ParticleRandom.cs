namespace Zelnora.Effects;

/// <summary>
/// A small xorshift generator held by value inside each emitter: reseeding it costs nothing, so a
/// seeded effect replays the same way on every play without allocating a generator.
/// </summary>
public struct ParticleRandom
{
    private uint _state;

    public ParticleRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        if (_state == 0) _state = 0x9E3779B9u;
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>In [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>In [0, <paramref name="count"/>); 0 when the count is not positive.</summary>
    public int Next(int count) => count <= 0 ? 0 : (int)(NextUInt() % (uint)count);

    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
