namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// A small seeded random stream (SplitMix64). Every sound owns one seeded from its name, so a
/// sound comes out sample for sample the same on every start and on every machine; the runtime's
/// own string hash is salted per process and would not do.
/// </summary>
internal sealed class SoundRandom
{
    private ulong _state;

    public SoundRandom(ulong seed) => _state = seed;

    public static SoundRandom ForName(string name) => new(Hash(name));

    /// <summary>An independent stream for one part of a sound, so adding a part elsewhere does not shift this one.</summary>
    public SoundRandom Fork(string part) => new(Hash(part) ^ NextULong());

    public ulong NextULong()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>0 (inclusive) to 1 (exclusive).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>-1 to 1: white noise.</summary>
    public float Bipolar() => NextFloat() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public int Next(int maxExclusive) => (int)((NextULong() >> 33) % (ulong)maxExclusive);

    public int Next(int min, int maxExclusive) => min + Next(maxExclusive - min);

    public bool Chance(float p) => NextFloat() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];

    private static ulong Hash(string text)
    {
        // FNV-1a over UTF-16 code units: stable across runs, platforms and runtime versions.
        var h = 14695981039346656037UL;
        foreach (var c in text)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return h;
    }
}
