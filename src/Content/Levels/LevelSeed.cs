namespace Zelnora.Content.Levels;

/// <summary>
/// The seed of a level's picture, taken from its id alone: string hashes change from process to
/// process, so the id is folded with FNV-1a, which gives the same number on every run and machine.
/// </summary>
public static class LevelSeed
{
    public static ulong Of(string levelId)
    {
        var h = 14695981039346656037ul;
        foreach (var c in levelId)
        {
            h ^= c;
            h *= 1099511628211ul;
        }
        return h;
    }

    /// <summary>The seed of a later try at the same level, when an earlier one could not place everything.</summary>
    public static ulong Retry(ulong seed, int attempt) => attempt == 0 ? seed : Mix(seed + (ulong)attempt * 0x9E3779B97F4A7C15ul);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }
}
