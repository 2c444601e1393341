/// <summary>
/// List and text shuffling. The list shuffle draws from one shared generator, seeded from the
/// clock on first use or by <see cref="Seed"/> (a fixed seed replays the same game).
/// </summary>
public static class ContainerExtensions
{
    // One generator per thread: the game runs on one, and tests running side by side must not
    // share (or corrupt) each other's sequence.
    [ThreadStatic] private static Random? _random;
    [ThreadStatic] private static bool _seeded;

    private static Random Shared => _random ??= new Random(DateTime.Now.Millisecond);

    [ThreadStatic] private static Random? _chance;

    /// <summary>
    /// The generator of the games of luck (the wheel, the reels, the merchant's lines): seeded with
    /// the shuffle's seed but apart from it, so a spin never changes how levels are laid out.
    /// </summary>
    public static Random SharedRandom => _chance ??= new Random(DateTime.Now.Millisecond + 7);

    /// <summary>Restarts the shared generator from a fixed seed; the one-off generators then follow it too.</summary>
    public static void Seed(int seed)
    {
        _random = new Random(seed);
        _chance = new Random(unchecked(seed * 31 + 7));
        _seeded = true;
    }

    /// <summary>Back to the clock-seeded generator (tests).</summary>
    internal static void ResetForTests()
    {
        _random = null;
        _chance = null;
        _seeded = false;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var j = Shared.Next(i, count);
            list.Swap(i, j);
        }
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static string Shuffle(this string str)
    {
        var random = OneOff();
        var chars = str.ToCharArray();
        for (var n = chars.Length; n > 1; n--)
        {
            var k = random.Next(n);
            (chars[k], chars[n - 1]) = (chars[n - 1], chars[k]);
        }
        return new string(chars);
    }

    public static char GetRandomCharacter(this string text)
    {
        if (string.IsNullOrEmpty(text)) throw new ArgumentException("a random character needs a non-empty text", nameof(text));
        return text[OneOff().Next(text.Length)];
    }

    // A fresh clock-seeded generator, unless the run is seeded: then it comes from the shared one.
    private static Random OneOff() => new(_seeded ? Shared.Next() : Environment.TickCount);
}
