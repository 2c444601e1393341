using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>Panels, the modal veil, the title ribbon, the toast pill and the dialog balloons.</summary>
internal static class PanelPainter
{
    /// <summary>Room left round a panel's body for its shadow (left, top, right, bottom).</summary>
    private static readonly SKRect PanelMargin = new(8, 6, 14, 18);

    public static void Parchment(SKCanvas c, int w, int h) =>
        Panel(c, w, h, Palette.Parchment, Palette.Mix(Palette.Parchment, Palette.Gold, 0.2f), Palette.Mix(Palette.Parchment, Palette.Gold, 0.45f),
            Palette.Turquoise, Palette.Lighter(Palette.Turquoise, 0.55f), Palette.Lapis);

    public static void Lapis(SKCanvas c, int w, int h) =>
        Panel(c, w, h, Palette.Lapis, Palette.Darker(Palette.Lapis, 0.18f), Palette.Darker(Palette.Lapis, 0.45f),
            Palette.Saffron, Palette.Lighter(Palette.Saffron, 0.55f), Palette.Pomegranate);

    /// <summary>
    /// A flat face (the stretched centre stays clean), a soft darker edge, a double gold rule and
    /// a rosette in each corner; everything that must keep its shape lies within 64 px of the edge.
    /// </summary>
    private static void Panel(SKCanvas c, int w, int h, SKColor face, SKColor band, SKColor edge, SKColor star, SKColor starInner, SKColor jewel)
    {
        var body = new SKRect(PanelMargin.Left, PanelMargin.Top, w - PanelMargin.Right, h - PanelMargin.Bottom);
        using var shape = RoundRect(body, 26);
        Shadow(c, shape, 6, 6, 120);
        FillPath(c, shape, face);
        // The mat between the two gold rules, a shade off the face like a tile border.
        using var matOuter = RoundRect(Inset(body, 8), 18);
        using var matInner = RoundRect(Inset(body, 16), 12);
        using var mat = Cut(matOuter, matInner);
        FillPath(c, mat, band);
        InnerShade(c, shape, Palette.WithAlpha(edge, 200), 7, 5);
        // A faint light rim along the top-left edges: the lamp is up there.
        InnerShade(c, shape, Palette.WithAlpha(SKColors.White, 70), 2, 1.2f, 1.5f, 1.5f);

        var goldDark = Palette.Darker(Palette.Gold, 0.35f);
        var outer = Inset(body, 8);
        using var outerRule = RoundRect(outer, 18);
        StrokePath(c, outerRule, goldDark, 6.5f);
        StrokePath(c, outerRule, Palette.Gold, 4f);
        // The rule catches the light on its upper-left side.
        using var glint = RoundRect(new SKRect(outer.Left - 0.9f, outer.Top - 0.9f, outer.Right - 0.9f, outer.Bottom - 0.9f), 18);
        StrokePath(c, glint, Palette.WithAlpha(Palette.Lighter(Palette.Gold, 0.6f), 140), 1.1f);
        using var innerRule = RoundRect(Inset(body, 16), 12);
        StrokePath(c, innerRule, Palette.WithAlpha(goldDark, 210), 1.6f);
        StrokePath(c, shape, goldDark, 2f);

        // Corner medallions sit where the rules would meet, covering the turn of the frame.
        const float r = 19f;
        const float inset = 13f;
        foreach (var (x, y) in new[] { (body.Left + inset, body.Top + inset), (body.Right - inset, body.Top + inset),
                                       (body.Left + inset, body.Bottom - inset), (body.Right - inset, body.Bottom - inset) })
            Girih.Rosette(c, x, y, r, star, starInner, goldDark, jewel);
    }

    public static void Dim(SKCanvas c, int w, int h)
    {
        c.Clear(Palette.Mix(Palette.Dusk, SKColors.Black, 0.35f).WithAlpha(168));
    }

    /// <summary>
    /// A straight band (its middle stretches) with tails folded behind it at both ends; the
    /// tails end in a swallow notch.
    /// </summary>
    public static void Ribbon(SKCanvas c, int w, int h)
    {
        var red = Palette.Pomegranate;
        var goldDark = Palette.Darker(Palette.Gold, 0.3f);
        var bandTop = 14f;
        var bandBottom = h - 34f;
        var tailTop = bandTop + 22f;
        var tailBottom = bandBottom + 22f;
        var tailIn = 58f;

        foreach (var right in new[] { false, true })
        {
            float X(float x) => right ? w - x : x;
            using var tail = Polygon(new SKPoint(X(4), tailTop), new SKPoint(X(tailIn + 14), tailTop), new SKPoint(X(tailIn + 14), tailBottom),
                new SKPoint(X(4), tailBottom), new SKPoint(X(22), (tailTop + tailBottom) / 2));
            Shadow(c, tail, 4, 3, 110);
            Vertical(c, tail, tailTop, tailBottom, (0f, Palette.Darker(red, 0.12f)), (1f, Palette.Darker(red, 0.28f)));
            StrokePath(c, tail, goldDark, 2f);
            using var stitch = Polygon(new SKPoint(X(12), tailTop + 6), new SKPoint(X(tailIn + 14), tailTop + 6));
            using var stitch2 = Polygon(new SKPoint(X(12), tailBottom - 6), new SKPoint(X(tailIn + 14), tailBottom - 6));
            StrokePath(c, stitch, Palette.WithAlpha(Palette.Gold, 190), 1.5f);
            StrokePath(c, stitch2, Palette.WithAlpha(Palette.Gold, 190), 1.5f);
            // The fold: a dark triangle where the band turns back into the tail.
            using var fold = Polygon(new SKPoint(X(tailIn), bandBottom), new SKPoint(X(tailIn + 14), bandBottom), new SKPoint(X(tailIn + 14), tailBottom));
            FillPath(c, fold, Palette.Darker(red, 0.55f));
            StrokePath(c, fold, goldDark, 1.5f);
        }

        var band = new SKRect(tailIn, bandTop, w - tailIn, bandBottom);
        using var bandPath = RoundRect(band, 3);
        Shadow(c, bandPath, 4, 4, 120);
        Vertical(c, bandPath, band.Top, band.Bottom,
            (0f, Palette.Lighter(red, 0.1f)), (0.5f, red), (1f, Palette.Darker(red, 0.12f)));
        foreach (var y in new[] { band.Top + 6, band.Bottom - 6 })
        {
            using var rule = Polygon(new SKPoint(band.Left, y), new SKPoint(band.Right, y));
            StrokePath(c, rule, Palette.Gold, 2.5f);
        }
        StrokePath(c, bandPath, goldDark, 2.5f);
    }

    public static void Pill(SKCanvas c, int w, int h)
    {
        var body = new SKRect(4, 5, w - 6, h - 9);
        using var shape = RoundRect(body, 22);
        Shadow(c, shape, 4, 3.5f, 130);
        var dark = Palette.Mix(Palette.Ink, Palette.Dusk, 0.45f);
        Vertical(c, shape, body.Top, body.Bottom, (0f, Palette.Lighter(dark, 0.1f).WithAlpha(240)), (1f, dark.WithAlpha(240)));
        using var rim = RoundRect(Inset(body, 3.5f), 18.5f);
        StrokePath(c, rim, Palette.WithAlpha(Palette.Gold, 170), 1.5f);
    }

    /// <summary>A parchment balloon with an ink-brown rim and a curved tail towards the speaker.</summary>
    public static void Balloon(SKCanvas c, int w, int h, bool tailRight)
    {
        if (tailRight)
        {
            c.Save();
            c.Translate(w, 0);
            c.Scale(-1, 1);
        }
        var body = new SKRect(8, 6, w - 14, h - 42);
        using var box = RoundRect(body, 28);
        // A broad wedge that bends towards the speaker and ends in a rounded point.
        var b = new SKPathBuilder();
        b.MoveTo(40, body.Bottom - 10);
        b.CubicTo(42, body.Bottom + 12, 32, body.Bottom + 24, 16, h - 8);
        b.QuadTo(14, h - 5, 19, h - 6);
        b.CubicTo(50, h - 14, 78, body.Bottom + 12, 92, body.Bottom - 10);
        b.Close();
        using var tail = b.Detach();
        using var shape = Union(box, tail);
        if (tailRight)
        {
            // The shadow falls the same way on both variants, so paint it unmirrored.
            c.Restore();
            using var mirrored = Transformed(shape, SKMatrix.CreateScale(-1, 1, w / 2f, 0));
            Shadow(c, mirrored, 5, 5, 110);
            c.Save();
            c.Translate(w, 0);
            c.Scale(-1, 1);
        }
        else Shadow(c, shape, 5, 5, 110);
        FillPath(c, shape, Palette.Parchment);
        InnerShade(c, shape, Palette.WithAlpha(Palette.Mix(Palette.Parchment, Palette.Gold, 0.4f), 160), 6, 5);
        StrokePath(c, shape, Palette.Mix(Palette.Ink, Palette.Gold, 0.3f), 3f);
        if (tailRight) c.Restore();
    }

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
