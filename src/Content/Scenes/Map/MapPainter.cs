using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Map;

/// <summary>Paints the paper map; the grey variant is the same painting seen through a luma filter.</summary>
internal static class MapPainter
{
    public static void Paint(SKCanvas c, bool greyscale)
    {
        c.Clear(Palette.Parchment);
    }
}
