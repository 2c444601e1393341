namespace Zelnora.Content.Levels;

/// <summary>
/// The planner's own generator (splitmix64): System.Random promises no sequence across
/// runtimes, and a level must come out the same on every run.
/// </summary>
internal sealed class PlanRandom(ulong seed)
{
    private ulong _state = seed;

    public ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer in [min, maxInclusive].</summary>
    public int Between(int min, int maxInclusive) => min + (int)(NextBits() % (ulong)(maxInclusive - min + 1));

    public void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = (int)(NextBits() % (ulong)(i + 1));
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
