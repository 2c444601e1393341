using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Content.Items;
using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>
/// The item pictures of the hidden-object levels: every catalogue item at "sprite/items/" + id,
/// and every Twemoji picture of a find-25 kind at "sprite/items/" + kind + "-" + stem. Each is
/// rasterised once, with a soft shadow so flat pictures sit on busy backdrops, into the art cache.
/// </summary>
public sealed class ItemArt : IContentSet
{
    public const string Root = "sprite/items/";

    /// <summary>Baked size in pixels: large enough for the biggest find-25 item without blur.</summary>
    public const int PictureSize = 128;

    public static string PathOf(string itemId) => Root + itemId;

    /// <summary>The picture name of a kind's Twemoji picture (also its id in a level).</summary>
    public static string Find25Id(string kind, string stem) => kind + "-" + stem;

    public void Install(ContentContext context)
    {
        var missing = new List<string>();
        foreach (var item in ItemCatalogue.All)
        {
            if (item.PaintedName is { } painted)
            {
                context.Sprite(PathOf(item.Id), PictureSize, PictureSize, (canvas, size, _) =>
                {
                    if (!Kinds.PaintedItems.TryPaint(canvas, size, painted)) Debug.LogWarning(">> no painter for item " + item.Id + " (" + painted + ")");
                });
                continue;
            }
            Register(context, PathOf(item.Id), item.Emoji, missing);
        }
        foreach (var kind in Find25Kinds.All)
            foreach (var stem in kind.Stems)
                Register(context, PathOf(Find25Id(kind.Id, stem)), stem, missing);
        Scenes.CoverArt.Install(context);
        if (missing.Count > 0)
            Debug.LogWarning(">> " + missing.Count + " item pictures have no Twemoji file (first: " + missing[0] + "); is the icon package installed?");
    }

    private static void Register(ContentContext context, string path, string stem, List<string> missing)
    {
        // Without the icon package there is nothing to bake; leaving the path out (instead of
        // caching a blank) lets a later start with the package paint it properly.
        var svg = Packages.AssetPackages.TwemojiSvg(stem);
        if (svg == null)
        {
            missing.Add(path);
            return;
        }
        context.Sprite(path, PictureSize, PictureSize, (canvas, size, _) => Paint(canvas, size, svg, path));
    }

    private static void Paint(SKCanvas canvas, int size, string svg, string path)
    {
        using var bitmap = SvgRaster.Render(svg, size, shadow: true);
        if (bitmap == null)
        {
            // A damaged file stays blank: the planner sees an empty footprint and leaves it out.
            Debug.LogWarning(">> could not draw " + svg + " for " + path);
            return;
        }
        canvas.DrawBitmap(bitmap, SKRect.Create(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Nearest), null);
    }
}
