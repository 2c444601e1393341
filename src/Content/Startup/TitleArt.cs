using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Packages;
using Zelnora.Content.Skin;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Startup;

/// <summary>
/// The game's wordmark for the loading picture, one per script: the name in heavy saffron
/// letters with an ink outline and a gold rule with a rosette beneath, made to stand on the night sky.
/// </summary>
internal static class TitleArt
{
    public const int Width = 720;
    public const int Height = 260;

    /// <summary>
    /// The game's name in a language, read straight from the words table: pictures bake on
    /// background threads, away from the running world and its localisation layer.
    /// </summary>
    public static string Name(string language) =>
        TextTables.For(language).TryGetValue("global-gametitle", out var name) ? name : "Zelnora";

    /// <summary>Paints <paramref name="name"/>; Persian is joined and put in display order first.</summary>
    public static void Paint(SKCanvas c, int w, int h, string name, bool rtl)
    {
        using var typeface = Typeface();
        var shown = rtl ? RtlText.Fix(name) : name;
        using var font = new SKFont(typeface, rtl ? 150 : 128);
        var room = w - 80f;
        var width = font.MeasureText(shown);
        if (width > room) font.Size *= room / width;
        width = font.MeasureText(shown);
        var baseline = rtl ? h * 0.6f : h * 0.62f;
        using var letters = font.GetTextPath(shown, new SKPoint((w - width) / 2f, baseline));

        using var outline = StrokeToFill(letters, 14);
        Shadow(c, outline, 6, 8, 140);
        FillPath(c, outline, Palette.Ink);
        var bounds = letters.Bounds;
        Vertical(c, letters, bounds.Top, bounds.Bottom,
            (0f, Palette.Lighter(Palette.Saffron, 0.45f)), (0.55f, Palette.Saffron), (1f, Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.35f)));
        StrokePath(c, letters, Palette.Darker(Palette.Gold, 0.35f), 2);

        var y = h - 44f;
        using var left = Line(4, new SKPoint(w * 0.2f, y), new SKPoint(w * 0.5f - 30, y));
        using var right = Line(4, new SKPoint(w * 0.5f + 30, y), new SKPoint(w * 0.8f, y));
        using var rule = Union(left, right);
        StrokePath(c, rule, Palette.Ink, 4);
        FillPath(c, rule, Palette.Gold);
        Girih.Rosette(c, w * 0.5f, y, 20, Palette.Gold, Palette.Turquoise, Palette.Darker(Palette.Gold, 0.4f), Palette.Pomegranate);
    }

    private static SKTypeface Typeface()
    {
        try
        {
            return SKTypeface.FromFile(AssetPackages.FontFile("Black")) ?? SKTypeface.Default;
        }
        catch (FileNotFoundException e)
        {
            Debug.LogWarning("## The title font is missing (" + e.Message + "); the wordmark uses the default face");
            return SKTypeface.Default;
        }
    }
}
