/*
 * Paints one of six cooking pots, chosen by number, through the callback that Paint gives to
 * Figure.Draw. The pot methods place their shapes around the centre line Cx and work from back to
 * front, so handles, legs and lugs mostly come before the body that hides their inner ends. Tub
 * supplies the straight-sided bodies and Lid the covers, while the rounder pots spell out their
 * own curves. No state passes from one call to the next.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Cooking pots of the kitchen: a long-handled brass saucepan, a lidded copper stock pot, a stone dizi pot,
/// a three-legged cauldron, a glazed earthenware casserole and a hammered copper pot.
/// </summary>
internal static class CookPots
{
    /// <summary>
    /// Cases 0 to 4 and the default make six; raise it together with the switch when a pot is
    /// added.
    /// </summary>
    public const int Count = 6;
    private const float Cx = 49f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Saucepan(f); break;
            case 1: StockPot(f); break;
            case 2: Dizi(f); break;
            case 3: Cauldron(f); break;
            case 4: Casserole(f); break;
            // Also catches any n outside 0 to 5.
            default: CopperPot(f); break;
        }
    });

    /// <summary>A straight-sided pot body from its rim row to its base row, slightly rounded below.</summary>
    private static SKPath Tub(float halfTop, float halfBottom, float top, float bottom, float round) =>
        PathData($"M{Cx - halfTop} {top} L{Cx + halfTop} {top} L{Cx + halfBottom} {bottom - round} Q{Cx + halfBottom} {bottom} {Cx + halfBottom - round} {bottom} L{Cx - halfBottom + round} {bottom} Q{Cx - halfBottom} {bottom} {Cx - halfBottom} {bottom - round} Z");

    /// <summary>
    /// Draws dome, band and knob for a pot whose rim lies near row y. Call it after the body, so
    /// that the band, from y - 2 to y + 2.5 and 2 units wider than the dome on each side, covers
    /// the pot's top edge.
    /// </summary>
    private static void Lid(Figure f, float half, float y, SKColor metal, SKColor knob)
    {
        // A quadratic curve climbs only half way to its control point, so the dome peaks at y - 8,
        // not y - 16: row 25 for the stock pot, where y is 33.
        f.Body(PathData($"M{Cx - half} {y} Q{Cx} {y - 16} {Cx + half} {y} Z"), metal);
        f.Body(RoundRect(new SKRect(Cx - half - 2, y - 2, Cx + half + 2, y + 2.5f), 1.5f), Palette.Darker(metal, 0.1f));
        f.Body(Union(RoundRect(new SKRect(Cx - 3, y - 15, Cx + 3, y - 9), 1), Ellipse(Cx, y - 15, 6, 3.5f)), knob);
    }

    private static void Saucepan(Figure f)
    {
        // Shifts the pot left, to a middle of x 41, to make room for the handle, which reaches x
        // 93. Each shape below has to add it.
        const float x = -8f;
        f.Body(RoundRect(new SKRect(Cx + x + 28, 40, Cx + x + 52, 48), 4), WoodDark);
        f.Detail(Circle(Cx + x + 47, 44, 2), Palette.Parchment);
        // Tub builds around Cx and takes no offset, so the shift is applied to the finished path.
        f.Body(Transformed(Tub(30, 28, 36, 80, 9), SKMatrix.CreateTranslation(x, 0)), Brass);
        f.Body(RoundRect(new SKRect(Cx + x - 33, 32, Cx + x + 33, 38.5f), 3), GoldLight);
        f.Detail(RoundRect(new SKRect(Cx + x - 26, 48, Cx + x + 26, 50.5f), 1), GoldDeep);
        f.Detail(Almond(P(Cx + x - 20, 44), P(Cx + x - 18, 74), 2.6f), SKColors.White.WithAlpha(120));
    }

    private static void StockPot(Figure f)
    {
        // Two loops that bulge away from the pot. The right one sweeps 160 degrees from -80 to 80,
        // the left one from 100 to 260, its mirror image.
        foreach (var side in new[] { -1, 1 })
            f.Flat(Arc(Cx + side * 31, 44, 6, side > 0 ? -80 : 100, 160, 4), Palette.Darker(Copper, 0.25f));
        f.Body(Tub(30, 30, 34, 86, 6), Copper);
        f.Detail(RoundRect(new SKRect(Cx - 30, 40, Cx + 30, 43), 0), Palette.Darker(Copper, 0.2f));
        f.Detail(Almond(P(Cx - 22, 46), P(Cx - 21, 80), 2.6f), SKColors.White.WithAlpha(120));
        Lid(f, 31, 33, Brass, WoodDark);
    }

    private static void Dizi(Figure f)
    {
        var stone = Palette.Mix(Palette.Dusk, Palette.Parchment, 0.45f);
        f.Body(PathData($"M{Cx - 20} 36 C{Cx - 36} 44 {Cx - 34} 80 {Cx - 20} 86 L{Cx + 20} 86 C{Cx + 34} 80 {Cx + 36} 44 {Cx + 20} 36 Z"), stone);
        f.Body(RoundRect(new SKRect(Cx - 23, 31, Cx + 23, 38), 3), Palette.Lighter(stone, 0.1f));
        f.Detail(Dots(new Scatter(11).Points(new SKRect(Cx - 28, 42, Cx + 28, 82), 22), 1f), Palette.Darker(stone, 0.3f));
        f.Body(PathData($"M{Cx - 20} 31 Q{Cx} 14 {Cx + 20} 31 Z"), Palette.Darker(stone, 0.1f));
        // The lid curve peaks at y 22.5, half way from 31 to its control point at 14. The knob
        // reaches down to 23.5 and so overlaps it by one unit.
        f.Body(Circle(Cx, 19, 4.5f), Palette.Darker(stone, 0.15f));
        f.Detail(Almond(P(Cx - 22, 48), P(Cx - 20, 76), 2.4f), SKColors.White.WithAlpha(90));
    }

    private static void Cauldron(Figure f)
    {
        var black = Palette.Mix(Palette.Dusk, Palette.Ink, 0.4f);
        // Starting at 180 degrees and sweeping 180 carries the handle over the top of the pot. Its
        // ends, at y 44, come to lie under the rim ellipse drawn later.
        f.Flat(OpenArcBand(Cx, 44, 30, 180, 180, 2.6f), Steel);
        // Legs go before the belly, which hides their upper parts. The belly reaches y 86 in the
        // middle, so 4 units of the centre leg show, and more of the outer two, where the belly
        // curves up.
        foreach (var x in new[] { Cx - 22, Cx, Cx + 22 })
            f.Body(Polygon(P(x - 4, 72), P(x + 4, 72), P(x + 2, 90), P(x - 2, 90)), black);
        f.Body(PathData($"M{Cx - 34} 46 C{Cx - 38} 74 {Cx - 20} 86 {Cx} 86 C{Cx + 20} 86 {Cx + 38} 74 {Cx + 34} 46 Z"), Palette.Lighter(black, 0.12f));
        f.Body(Ellipse(Cx, 46, 35, 6), Palette.Lighter(black, 0.2f));
        f.Detail(Ellipse(Cx, 46.5f, 29, 3.8f), Palette.Mix(Palette.Emerald, Palette.Turquoise, 0.4f));
        f.Detail(Dots([P(Cx - 10, 45.5f), P(Cx + 6, 46.5f), P(Cx + 16, 45.8f)], 1.6f), Palette.Lighter(Palette.Emerald, 0.5f));
        f.Detail(Almond(P(Cx - 26, 54), P(Cx - 18, 76), 2.4f), SKColors.White.WithAlpha(70));
    }

    /// <summary>
    /// Hands its arguments unchanged to Arc and shows their order: centre, radius, start angle,
    /// sweep, band width.
    /// </summary>
    private static SKPath OpenArcBand(float cx, float cy, float r, float start, float sweep, float width) => Arc(cx, cy, r, start, sweep, width);

    private static void Casserole(Figure f)
    {
        // A low earthenware pot for slow stews, glazed turquoise about the rim, with a clay lid.
        var glaze = Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.15f);
        foreach (var side in new[] { -1, 1 })
            f.Body(RoundRect(new SKRect(side < 0 ? Cx - 44 : Cx + 34, 55, side < 0 ? Cx - 34 : Cx + 44, 62), 3), ClayDark);
        f.Body(Tub(36, 32, 50, 82, 10), Clay);
        f.Detail(RoundRect(new SKRect(Cx - 36, 50, Cx + 36, 60), 0), glaze);
        f.Line(Wave(Cx - 34, Cx + 34, 55, 1.1f, 6), Palette.Lighter(glaze, 0.5f), 1.2f);
        f.Detail(Dots([P(Cx - 20, 70), P(Cx, 71), P(Cx + 20, 70)], 2.2f), ClayDark);
        f.Detail(Almond(P(Cx - 26, 62), P(Cx - 24, 78), 2.2f), SKColors.White.WithAlpha(90));
        Lid(f, 37, 49, Palette.Lighter(Clay, 0.08f), glaze);
    }

    private static void CopperPot(Figure f)
    {
        foreach (var side in new[] { -1, 1 })
            f.Flat(Arc(Cx + side * 34, 52, 6.5f, side > 0 ? -80 : 100, 160, 4), Brass);
        f.Body(PathData($"M{Cx - 24} 40 C{Cx - 40} 50 {Cx - 36} 82 {Cx - 22} 88 L{Cx + 22} 88 C{Cx + 36} 82 {Cx + 40} 50 {Cx + 24} 40 Z"), Copper);
        f.Body(RoundRect(new SKRect(Cx - 27, 36, Cx + 27, 43), 3), Palette.Lighter(Copper, 0.1f));
        // Hammer marks: the mark of a coppersmith's pot.
        var marks = new Scatter(5).Points(new SKRect(Cx - 30, 48, Cx + 30, 84), 18);
        f.Detail(Many(marks.Select(p => Ellipse(p.X, p.Y, 2.2f, 1.6f))), Palette.Lighter(Copper, 0.1f));
        // Follows the hammer marks so that the brass band runs over them unbroken.
        f.Detail(RoundRect(new SKRect(Cx - 34, 60, Cx + 34, 63), 0), Brass);
        f.Detail(Almond(P(Cx - 24, 50), P(Cx - 22, 80), 2.4f), SKColors.White.WithAlpha(100));
    }
}
