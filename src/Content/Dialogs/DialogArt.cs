using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Dialogs;

/// <summary>The small pictures of the dialogs.</summary>
internal static class DialogArt
{
    public const string TapHint = "sprite/dialog/tap-hint";

    /// <summary>A soft saffron chevron pointing down: "more to come, tap on".</summary>
    public static void PaintTapHint(SKCanvas c, int w, int h)
    {
        using var chevron = Polygon(new SKPoint(w * 0.16f, h * 0.30f), new SKPoint(w * 0.50f, h * 0.62f), new SKPoint(w * 0.84f, h * 0.30f),
            new SKPoint(w * 0.84f, h * 0.46f), new SKPoint(w * 0.50f, h * 0.80f), new SKPoint(w * 0.16f, h * 0.46f));
        using var rounded = Rounded(chevron, 2.5f);
        Shadow(c, rounded, 2f, 1.5f, 90);
        FillPath(c, rounded, Palette.Darker(Palette.Saffron, 0.12f));
        StrokePath(c, rounded, Palette.Ink.WithAlpha(200), 1.6f);
    }
}
