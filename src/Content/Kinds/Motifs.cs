/*
 * Fills a rectangle with a repeating pattern and returns it as a single path, so a painter can
 * colour a whole border with one draw. Band splits the width into equal steps, one per repeat, and
 * measures thickness and margins as fractions of the height, so a motif adapts to the band it is
 * given. Motifs made of separate pieces go through the KindShapes.Many overload that disposes each
 * piece once it has been added.
 */
using SkiaSharp;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>The running patterns of painted bands (pots, plates, carpets, enamel).</summary>
internal enum Motif { Zigzag, Dots, Wave, Triangles, Stripes, Checker, Chevrons, Scales, Leaves, Diamonds, Plain }

/// <summary>Draws a motif as filled shapes within a band; the caller clips it to the object.</summary>
internal static class Motifs
{
    public static SKPath Band(Motif motif, SKRect band, int repeats)
    {
        var h = band.Height;
        var step = band.Width / repeats;
        var mid = band.MidY;
        switch (motif)
        {
            case Motif.Zigzag:
                // An open line has no area to fill, so it is widened into a shape. The 0.2 inset
                // leaves room for half of the 0.22 stroke.
                return StrokeToFill(Zigzag(band.Left, band.Right, band.Top + h * 0.2f, band.Bottom - h * 0.2f, repeats), h * 0.22f);
            case Motif.Dots:
                // The second limit keeps neighbours apart, as a dot is at most 0.64 of a step
                // across. A band 50 wide and 5 high with 7 repeats has steps of 7.1, so the height
                // decides: radius 1.4.
                return Dots(Enumerable.Range(0, repeats).Select(i => P(band.Left + (i + 0.5f) * step, mid)), Math.Min(h * 0.28f, step * 0.32f));
            case Motif.Wave:
                // The wave swings 0.14 of the height and half the stroke adds 0.11, so the pattern
                // stays within a quarter of the height either side of the middle.
                return StrokeToFill(Wave(band.Left, band.Right, mid, h * 0.14f, repeats), h * 0.22f);
            case Motif.Triangles:
                return KindShapes.Many(Enumerable.Range(0, repeats).Select(i =>
                    Polygon(P(band.Left + i * step, band.Bottom), P(band.Left + (i + 0.5f) * step, band.Top + h * 0.1f), P(band.Left + (i + 1) * step, band.Bottom))));
            case Motif.Stripes:
                // Repeats play no part here: two stripes of 0.24 of the height lie 0.12 from the
                // edges, with 0.28 between them.
                return Rects(new SKRect(band.Left, band.Top + h * 0.12f, band.Right, band.Top + h * 0.36f), new SKRect(band.Left, band.Bottom - h * 0.36f, band.Right, band.Bottom - h * 0.12f));
            case Motif.Checker:
                return KindShapes.Many(Enumerable.Range(0, repeats * 2).Select(i =>
                {
                    var x = band.Left + i * step / 2;
                    // Even cells fill the upper half and odd ones the lower, so two half-step
                    // cells make up one repeat.
                    var top = i % 2 == 0 ? band.Top : mid;
                    return RoundRect(new SKRect(x, top, x + step / 2, top + h / 2), 0);
                }));
            case Motif.Chevrons:
                return KindShapes.Many(Enumerable.Range(0, repeats).Select(i =>
                {
                    var x = band.Left + i * step;
                    return Line(h * 0.2f, P(x + step * 0.2f, band.Top + h * 0.25f), P(x + step * 0.55f, mid), P(x + step * 0.2f, band.Bottom - h * 0.25f));
                }));
            case Motif.Scales:
                return KindShapes.Many(Enumerable.Range(0, repeats).Select(i =>
                    Arc(band.Left + (i + 0.5f) * step, band.Top + h * 0.2f, step * 0.45f, 20, 140, h * 0.16f)));
            case Motif.Leaves:
                return KindShapes.Many(Enumerable.Range(0, repeats).Select(i =>
                {
                    var x = band.Left + (i + 0.5f) * step;
                    return Almond(P(x - step * 0.42f, mid + h * 0.2f), P(x + step * 0.42f, mid - h * 0.2f), h * 0.26f);
                }));
            case Motif.Diamonds:
                return KindShapes.Many(Enumerable.Range(0, repeats).Select(i =>
                {
                    var x = band.Left + (i + 0.5f) * step;
                    return Polygon(P(x, band.Top + h * 0.1f), P(x + step * 0.4f, mid), P(x, band.Bottom - h * 0.1f), P(x - step * 0.4f, mid));
                }));
            default:
                // Plain ends here with an empty path, not null, so callers can draw the result
                // without a check.
                return new SKPath();
        }
    }

    private static SKPath Rects(params SKRect[] rects)
    {
        var b = new SKPathBuilder();
        foreach (var r in rects) b.AddRect(r);
        return b.Detach();
    }
}
