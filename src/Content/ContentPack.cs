using Zelnora.Content.Baking;
using Zelnora.Engine;

namespace Zelnora.Content;

/// <summary>Installs every content set of the game into a world.</summary>
public static class ContentPack
{
    // The splash's sets come first: its pictures are then painted, or read, on workers while the
    // rest of the content installs. Neither registers a path another set registers too. The
    // splash's own set goes first of the two: its background takes the longest to paint.
    private static readonly Type[] FirstSets = [typeof(Startup.SplashScene), typeof(Skin.SkinArt)];

    /// <summary>
    /// Starts reading, on a worker, what the install asks for first and pays for on first use:
    /// the item table (a parse of the embedded catalogue) and the picture library's native code.
    /// The install then finds them ready, or waits for this read instead of doing it again.
    /// </summary>
    public static Task StartReading() => Task.Run(static () =>
    {
        _ = Items.ItemCatalogue.All;
        using var warm = new SkiaSharp.SKBitmap(1, 1);
    });

    /// <param name="makeAtOnce">Pictures to paint or read on workers as soon as they are registered (the first scene's).</param>
    public static ContentContext Install(World world, string cacheRoot, IReadOnlyCollection<string>? makeAtOnce = null)
    {
        var context = InstallFirst(world, cacheRoot, makeAtOnce);
        InstallRest(context);
        return context;
    }

    /// <summary>
    /// Only the splash's sets, so its pictures start being painted or read at once; the start
    /// reads its settings meanwhile and then calls <see cref="InstallRest"/>.
    /// </summary>
    public static ContentContext InstallFirst(World world, string cacheRoot, IReadOnlyCollection<string>? makeAtOnce = null)
    {
        var context = new ContentContext(world, new ArtCache(cacheRoot), makeAtOnce);
        foreach (var type in FirstSets) ((IContentSet)Activator.CreateInstance(type)!).Install(context);
        return context;
    }

    /// <summary>Every set <see cref="InstallFirst"/> left out.</summary>
    public static void InstallRest(ContentContext context)
    {
        var sets = typeof(ContentPack).Assembly.GetTypes()
            .Where(t => typeof(IContentSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && !FirstSets.Contains(t))
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in sets)
        {
            var set = (IContentSet)Activator.CreateInstance(type)!;
            set.Install(context);
        }
    }
}
