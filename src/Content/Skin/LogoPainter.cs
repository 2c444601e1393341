/*
 * Draws two splash logos on a canvas in fixed coordinates: an emblem centred at (122, 128) and,
 * from x = 246, a wordmark that stretches or shrinks with the width w. Developer and Publisher
 * each paint their emblem from back to front, passing the outlined figures to ModePainter.Draw,
 * and finish by calling Wordmark, which gets its font from Typeface. No state is kept between
 * calls, so either logo can be painted alone. Paint order matters throughout, because later layers
 * cover the edges of earlier ones.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Packages;
using Zelnora.Engine;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// The two studio marks of the splash, each an emblem on the left and a wordmark on the right:
/// Golnar Studio (the developer: a pomegranate blossom in a girih star) and Lapis Tales (the
/// publisher: a star rising from an open book on a lapis medallion).
/// </summary>
internal static class LogoPainter
{
    public static void Developer(SKCanvas c, int w, int h)
    {
        const float cx = 122, cy = 128;
        using var star = Girih.TenStar(cx, cy, 100);
        Shadow(c, star, 5, 5, 110);
        FillPath(c, star, Palette.Gold);
        StrokePath(c, star, Palette.Darker(Palette.Gold, 0.4f), 3);
        using var disc = Circle(cx, cy, 72);
        FillPath(c, disc, Palette.Parchment);
        StrokePath(c, disc, Palette.Darker(Palette.Gold, 0.35f), 3);
        using var ring = Circle(cx, cy, 64);
        StrokePath(c, ring, Palette.WithAlpha(Palette.Turquoise, 220), 3);
        Blossom(c, cx, cy - 2);
        Wordmark(c, w, "Golnar", "STUDIO", Palette.Darker(Palette.Pomegranate, 0.12f), Palette.Darker(Palette.Gold, 0.3f));
    }

    /// <summary>The golnar, the pomegranate flower: ruffled petals rising from a crowned, tapering calyx.</summary>
    private static void Blossom(SKCanvas c, float cx, float cy)
    {
        // Halfway between saffron and pomegranate, so the calyx stands apart from the petals it
        // overlaps; its highlight below is lightened from the same mix.
        var calyx = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.5f);
        ModePainter.Draw(c, s =>
        {
            s.Body(Line(6, new SKPoint(cx, cy + 20), new SKPoint(cx, cy + 58)), Palette.Emerald)
                .Body(Leaf(cx - 2, cy + 50, -58), Palette.Emerald)
                .Body(Leaf(cx + 2, cy + 44, 58), Palette.Darker(Palette.Emerald, 0.12f));
            // Five copies of one upright oval fan out at -56, -28, 0, 28 and 56 degrees. The pivot
            // (cx, cy - 2) lies just under the oval's lower end, so the petals spread from a
            // common base. Even steps get the plain red and odd ones the lighter red, which keeps
            // neighbours distinguishable.
            for (var i = -2; i <= 2; i++)
            {
                using var petal = Oval(new SKRect(cx - 14, cy - 50, cx + 14, cy - 6));
                s.Body(Transformed(petal, SKMatrix.CreateRotationDegrees(i * 28, cx, cy - 2)),
                    i % 2 == 0 ? Palette.Pomegranate : Palette.Lighter(Palette.Pomegranate, 0.18f));
            }
            // The outline mirrors about cx: four crown tips at -21, -7, 7 and 21 with three
            // notches between them, narrowing to 8 either side at cy + 24. That end overlaps the
            // stem, which starts at cy + 20, so no gap shows. Move points in mirrored pairs.
            s.Body(Rounded(Polygon(new SKPoint(cx - 21, cy - 14), new SKPoint(cx - 13, cy - 4), new SKPoint(cx - 7, cy - 16), new SKPoint(cx, cy - 5),
                    new SKPoint(cx + 7, cy - 16), new SKPoint(cx + 13, cy - 4), new SKPoint(cx + 21, cy - 14), new SKPoint(cx + 15, cy + 10),
                    new SKPoint(cx + 8, cy + 24), new SKPoint(cx - 8, cy + 24), new SKPoint(cx - 15, cy + 10)), 2), calyx)
                .Detail(Rounded(Polygon(new SKPoint(cx - 15, cy - 3), new SKPoint(cx - 5, cy - 3), new SKPoint(cx - 3, cy + 21), new SKPoint(cx - 7, cy + 21), new SKPoint(cx - 12, cy + 9)), 2),
                    Palette.Lighter(calyx, 0.3f));
        }, outline: 5);
    }

    /// <summary>
    /// Builds an upright oval 16 wide and 34 long whose lower end is (x, y), then turns it about
    /// that end, so the leaf stays attached to the stem at any angle. Positive degrees lean right:
    /// at 58 the tip lands about 29 right of and 18 above the base.
    /// </summary>
    private static SKPath Leaf(float x, float y, float degrees)
    {
        using var leaf = Oval(new SKRect(x - 8, y - 34, x + 8, y));
        return Transformed(leaf, SKMatrix.CreateRotationDegrees(degrees, x, y));
    }

    public static void Publisher(SKCanvas c, int w, int h)
    {
        const float cx = 122, cy = 128;
        using var disc = Circle(cx, cy, 96);
        Shadow(c, disc, 5, 5, 110);
        FillPath(c, disc, Palette.Lapis);
        // The clip confines the square star field to the disc. It must be lifted before the rim is
        // stroked, or the outer half of each stroke would be cut off.
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        Girih.StarField(c, new SKRect(cx - 96, cy - 96, cx + 96, cy + 96), 40, Palette.Lighter(Palette.Lapis, 0.1f), Palette.Darker(Palette.Lapis, 0.2f), 1.5f);
        c.Restore();
        // Both strokes are centred on the disc's edge, so the 6 wide gold over the 10 wide dark
        // leaves a dark line of 2 on each side.
        StrokePath(c, disc, Palette.Darker(Palette.Gold, 0.4f), 10);
        StrokePath(c, disc, Palette.Gold, 6);
        ModePainter.Draw(c, s => s
            .Body(Girih.Khatam(cx, cy - 34, 30), Palette.Saffron)
            .Detail(Girih.Khatam(cx, cy - 34, 14, 22.5f), Palette.Lighter(Palette.Saffron, 0.55f)), outline: 5);
        // The open book: two pages curving up from the spine.
        var left = Page(cx, cy + 24, -1);
        var right = Page(cx, cy + 24, 1);
        ModePainter.Draw(c, s => s
            .Body(left, Palette.Lighter(Palette.Parchment, 0.2f))
            .Body(right, Palette.Parchment)
            .Detail(Line(3, new SKPoint(cx - 46, cy + 20), new SKPoint(cx - 14, cy + 26)), Palette.Mix(Palette.Ink, Palette.Parchment, 0.55f))
            .Detail(Line(3, new SKPoint(cx - 46, cy + 32), new SKPoint(cx - 14, cy + 38)), Palette.Mix(Palette.Ink, Palette.Parchment, 0.55f))
            .Detail(Line(3, new SKPoint(cx + 14, cy + 26), new SKPoint(cx + 46, cy + 20)), Palette.Mix(Palette.Ink, Palette.Parchment, 0.55f))
            .Detail(Line(3, new SKPoint(cx + 14, cy + 38), new SKPoint(cx + 46, cy + 32)), Palette.Mix(Palette.Ink, Palette.Parchment, 0.55f)), outline: 5);
        Wordmark(c, w, "Lapis", "TALES", Palette.Lapis, Palette.Darker(Palette.Gold, 0.3f));
    }

    /// <summary>
    /// Side is 1 for the right page and -1 for the left; X mirrors each offset about the spine, so
    /// both pages share one set of curves. With spineX 122 the outer edges fall at 184 and 60,
    /// while both inner edges run along x = 122 and meet without a gap.
    /// </summary>
    private static SKPath Page(float spineX, float y, int side)
    {
        float X(float dx) => spineX + side * dx;
        var b = new SKPathBuilder();
        b.MoveTo(X(0), y - 6);
        b.CubicTo(X(18), y - 22, X(44), y - 20, X(62), y - 12);
        b.LineTo(X(62), y + 34);
        b.CubicTo(X(44), y + 26, X(18), y + 28, X(0), y + 40);
        b.Close();
        return b.Detach();
    }

    /// <summary>The name large, the kind of house small and spaced below it, both fitted to the room.</summary>
    private static void Wordmark(SKCanvas c, int w, string name, string kind, SKColor nameColour, SKColor kindColour)
    {
        using var typeface = Typeface();
        const float left = 246f;
        var room = w - left - 12;
        using var big = new SKFont(typeface, 96);
        var width = big.MeasureText(name);
        // The name is only ever shrunk, in proportion to its measured width: with w = 600 the room
        // is 342, so a name measuring 380 drops from 96 to 86.4. This needs w above 258, or the
        // room is not positive. The kind below is not scaled.
        if (width > room) big.Size = 96 * room / width;
        using var ink = Fill(nameColour);
        // A parchment halo keeps the letters readable if the splash ground turns dark.
        using var halo = Stroke(Palette.Lighter(Palette.Parchment, 0.3f), 9);
        using var namePath = big.GetTextPath(name, new SKPoint(left, 142));
        // The shadow is cast from the letters widened by the same 9 as the halo, so it shows
        // beyond the halo's edge. The fill drawn last covers the inner half of the halo, leaving
        // about 4.5 visible around each letter.
        using var haloShape = StrokeToFill(namePath, 9);
        Shadow(c, haloShape, 4, 3, 100);
        c.DrawPath(namePath, halo);
        c.DrawPath(namePath, ink);

        using var small = new SKFont(typeface, 30);
        using var gold = Fill(kindColour);
        using var thinHalo = Stroke(Palette.Lighter(Palette.Parchment, 0.3f), 6);
        var x = left + 4;
        // Letters are placed one at a time so that 11 units can be added to each advance. That gap
        // also leaves room for the 3 units of halo outside each letter, which is painted after the
        // letter before it.
        foreach (var ch in kind)
        {
            var s = ch.ToString();
            using var letter = small.GetTextPath(s, new SKPoint(x, 190));
            c.DrawPath(letter, thinHalo);
            c.DrawPath(letter, gold);
            x += small.MeasureText(s) + 11;
        }
        // The rule starts 6 past the final pen position, which already includes the last letter's
        // gap, so a longer kind shortens it. Its right end at w - 22 runs into the star spanning
        // roughly w - 25 to w - 11; joining them gives one light outline with no seam.
        using var rule = Line(2.5f, new SKPoint(x + 6, 179), new SKPoint(w - 22, 179));
        using var dot = Girih.Khatam(w - 18, 179, 7);
        using var mark = Union(rule, dot);
        StrokePath(c, mark, Palette.Lighter(Palette.Parchment, 0.3f), 5);
        FillPath(c, mark, kindColour);
    }

    private static SKTypeface Typeface()
    {
        try
        {
            // A null from FromFile falls back to the default face without a log entry, whereas a
            // FileNotFoundException is logged first. Other exceptions reach the caller.
            return SKTypeface.FromFile(AssetPackages.FontFile("Bold")) ?? SKTypeface.Default;
        }
        catch (FileNotFoundException e)
        {
            Debug.LogWarning(">> " + e.Message + "; the logo wordmarks use the default face");
            return SKTypeface.Default;
        }
    }
}
