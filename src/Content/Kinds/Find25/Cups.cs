/*
 * Paints one of six drinking vessels, chosen by number, through the callback that Paint gives to
 * Figure.Draw. The vessel methods build outwards from the centre line Cx, back to front: saucer or
 * foot and handle first, then the body, then the drink and the ornament. Three small extension
 * methods at the end reshape a path and dispose the one they were given, which lets a path be made
 * and reshaped in a single expression.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Cups: a teacup on its saucer, a glazed earthenware mug, a Persian tea glass, a goblet, a coffee cup in a
/// holder and a handleless tea bowl.
/// </summary>
internal static class Cups
{
    /// <summary>
    /// Cases 0 to 4 and the default make six; the switch and this number change together.
    /// </summary>
    public const int Count = 6;
    private const float Cx = 48f;

    private static readonly SKColor China = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);
    private static readonly SKColor Tea = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.4f);

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Teacup(f); break;
            case 1: Mug(f); break;
            case 2: TeaGlass(f); break;
            case 3: Goblet(f); break;
            case 4: CoffeeCup(f); break;
            // Also reached by any n outside 0 to 5, which therefore paints a tea bowl and does not
            // throw.
            default: TeaBowl(f); break;
        }
    });

    private static void Teacup(Figure f)
    {
        f.Body(Ellipse(Cx, 78, 40, 8), China);
        // A round ring flattened to match the saucer seen at an angle: 36 * 0.19 gives a half
        // height of about 6.8, close to the saucer's own ratio of 8 to 40. Scaling about the
        // ring's centre keeps it in place.
        f.Detail(Ring(Cx, 78, 36, 1.6f).Squashed(Cx, 78, 0.19f), Palette.Gold);
        // The handle goes before the cup, whose side covers both ends of the arc.
        f.Flat(Arc(Cx + 28, 54, 10, -90, 200, 4.5f), China);
        f.Body(PathData($"M{Cx - 30} 40 L{Cx + 30} 40 C{Cx + 30} 64 {Cx + 18} 76 {Cx} 76 C{Cx - 18} 76 {Cx - 30} 64 {Cx - 30} 40 Z"), China);
        f.Detail(Ellipse(Cx, 40, 30, 5), Palette.Darker(China, 0.08f));
        // One unit lower and 4 narrower than the ellipse above, which leaves the inside wall of
        // the cup showing around the tea.
        f.Detail(Ellipse(Cx, 41, 26, 3.4f), Tea);
        f.Detail(Motifs.Band(Motif.Scales, new SKRect(Cx - 30, 48, Cx + 30, 56), 6), Palette.Lapis);
        f.Line(Open(P(Cx - 30, 45), P(Cx + 30, 45)), Palette.Gold, 1.4f);
    }

    private static void Mug(Figure f)
    {
        // An earthenware mug, the upper half dipped in green glaze that runs down in drips.
        var glaze = Palette.Emerald;
        // The handle is a full closed loop from x 64 to 86. The mug drawn next hides its left
        // side, so only the part beyond the wall remains in view.
        f.Flat(RoundRect(new SKRect(Cx + 16, 34, Cx + 38, 72), 10).Ringed(5), Palette.Darker(glaze, 0.1f));
        f.Body(PathData($"M{Cx - 22} 26 L{Cx + 20} 26 C{Cx + 26} 50 {Cx + 26} 74 {Cx + 20} 88 L{Cx - 22} 88 C{Cx - 28} 74 {Cx - 28} 50 {Cx - 22} 26 Z"), Clay);
        // The lower edge of the glaze runs from right to left along y 54, with one drip down to
        // 62, a longer one to 66, and a last short fall to 58 at the left side.
        f.Detail(PathData($"M{Cx - 28} 24 L{Cx + 26} 24 L{Cx + 26} 54 C{Cx + 20} 54 {Cx + 18} 62 {Cx + 14} 62 C{Cx + 10} 62 {Cx + 10} 54 {Cx + 4} 54 "
            + $"C{Cx - 2} 54 {Cx - 4} 66 {Cx - 8} 66 C{Cx - 12} 66 {Cx - 12} 54 {Cx - 18} 54 C{Cx - 22} 54 {Cx - 24} 58 {Cx - 28} 58 Z"), glaze);
        // Centred one unit left of Cx because the rim runs from Cx - 22 to Cx + 20.
        f.Detail(Ellipse(Cx - 1, 28, 20, 3.6f), Palette.Darker(glaze, 0.35f));
        f.Detail(Dots([P(Cx - 14, 76), P(Cx - 1, 78), P(Cx + 12, 76)], 1.8f), ClayDark);
        f.Detail(Almond(P(Cx - 17, 34), P(Cx - 16, 52), 2.2f), SKColors.White.WithAlpha(110));
    }

    private static void TeaGlass(Figure f)
    {
        var glass = Palette.Mix(Palette.Turquoise, SKColors.White, 0.75f);
        f.Body(Ellipse(Cx, 84, 30, 7), Palette.Gold);
        f.Detail(Ellipse(Cx, 83, 22, 4), Palette.Lighter(Palette.Gold, 0.25f));
        // The waisted estekan: narrow in the middle, flaring at lip and foot.
        using var shape = PathData($"M{Cx - 17} 20 L{Cx + 17} 20 C{Cx + 9} 40 {Cx + 9} 52 {Cx + 16} 80 L{Cx - 16} 80 C{Cx - 9} 52 {Cx - 9} 40 {Cx - 17} 20 Z");
        // Body gets a copy, so whatever it does with its path, shape stays usable for the two
        // Intersect calls below and is released once, at the end of the method.
        f.Body(new SKPath(shape), glass);
        // The rectangle is wider than the glass, so the waisted walls alone bound the tea at the
        // sides. Its top, y 30, is the level of the drink, 10 units below the lip; the lighter
        // surface band below repeats that number and must follow it.
        f.Detail(Intersect(shape, RoundRect(new SKRect(0, 30, 100, 80), 0)), Tea);
        f.Detail(Intersect(shape, RoundRect(new SKRect(0, 30, 100, 34), 0)), Palette.Lighter(Tea, 0.25f));
        f.Detail(Line(2, P(Cx - 11, 24), P(Cx - 6, 50), P(Cx - 9, 76)), SKColors.White.WithAlpha(170));
        f.Flat(Ellipse(Cx, 20, 17, 2.6f), glass);
    }

    private static void Goblet(Figure f)
    {
        var metal = Brass;
        f.Body(Ellipse(Cx, 86, 20, 5), metal);
        f.Body(RoundRect(new SKRect(Cx - 3.5f, 54, Cx + 3.5f, 86), 2), metal);
        f.Body(Ellipse(Cx, 64, 6, 4), Palette.Darker(metal, 0.1f));
        // Comes after the stem, whose top at y 54 disappears behind the bowl's lowest point at 56.
        f.Body(PathData($"M{Cx - 26} 14 L{Cx + 26} 14 C{Cx + 26} 40 {Cx + 16} 56 {Cx} 56 C{Cx - 16} 56 {Cx - 26} 40 {Cx - 26} 14 Z"), metal);
        f.Detail(Ellipse(Cx, 14, 26, 4.5f), Palette.Darker(metal, 0.3f));
        f.Detail(Many(new[] { -12f, 0f, 12f }.Select(dx => Circle(Cx + dx, 32, 3.6f))), Palette.Pomegranate);
        f.Detail(Dots([P(Cx - 6, 40), P(Cx + 6, 40)], 2.4f), Palette.Turquoise);
        f.Detail(Almond(P(Cx - 19, 20), P(Cx - 14, 44), 2.4f), SKColors.White.WithAlpha(120));
    }

    private static void CoffeeCup(Figure f)
    {
        var holder = Copper;
        f.Body(Ellipse(Cx, 82, 30, 6), holder);
        f.Flat(Arc(Cx + 20, 58, 8, -90, 190, 4), holder);
        f.Body(PathData($"M{Cx - 20} 42 L{Cx + 20} 42 L{Cx + 16} 78 L{Cx - 16} 78 Z"), holder);
        f.Detail(Many(Enumerable.Range(0, 3).Select(i => Ring(Cx - 8 + i * 8, 60, 3.4f, 1.4f))), Palette.Lighter(holder, 0.3f));
        // The cup goes over the holder and overlaps its top edge, at y 42, by 2 units, so it seems
        // to sit inside.
        f.Body(PathData($"M{Cx - 22} 36 L{Cx + 22} 36 L{Cx + 20} 44 L{Cx - 20} 44 Z"), China);
        f.Detail(Ellipse(Cx, 36, 22, 3.4f), Palette.Mix(Palette.Ink, Wood, 0.4f));
        // A thread of steam: coffee is served hot.
        f.Flat(StrokeToFill(Smooth([P(Cx - 2, 31), P(Cx + 4, 24), P(Cx - 3, 17), P(Cx + 3, 9)], false), 2.6f), Palette.Mix(China, Palette.Parchment, 0.4f));
    }

    private static void TeaBowl(Figure f)
    {
        var glaze = Palette.Mix(Palette.Turquoise, Palette.Lapis, 0.35f);
        // The foot is drawn first; the bowl's lowest point at y 78 hides its upper 4 units there.
        f.Body(RoundRect(new SKRect(Cx - 12, 74, Cx + 12, 84), 3), Palette.Darker(glaze, 0.2f));
        f.Body(PathData($"M{Cx - 38} 38 C{Cx - 36} 66 {Cx - 20} 78 {Cx} 78 C{Cx + 20} 78 {Cx + 36} 66 {Cx + 38} 38 Z"), glaze);
        f.Detail(Ellipse(Cx, 38, 38, 7), Palette.Lighter(glaze, 0.2f));
        f.Detail(Ellipse(Cx, 39, 33, 5), Palette.Mix(Palette.Emerald, Palette.Saffron, 0.4f));
        f.Detail(Wave(Cx - 38, Cx + 38, 56, 2.4f, 4).Stroked(2.4f), China);
        f.Detail(Almond(P(Cx - 28, 48), P(Cx - 20, 68), 2.4f), SKColors.White.WithAlpha(110));
    }

    /// <summary>
    /// Scales the height only, about (cx, cy), and takes over the path: the input is disposed once
    /// the scaled one exists. Call it on a path nothing else will use again.
    /// </summary>
    private static SKPath Squashed(this SKPath path, float cx, float cy, float sy)
    {
        var s = Scaled(path, 1, sy, cx, cy);
        path.Dispose();
        return s;
    }

    /// <summary>
    /// Replaces a closed outline by a band of the given width along it, leaving the middle open.
    /// The input is disposed, as in Squashed.
    /// </summary>
    private static SKPath Ringed(this SKPath path, float width)
    {
        var ring = StrokeToFill(path, width);
        path.Dispose();
        return ring;
    }

    /// <summary>
    /// Takes the same steps as Ringed, here for an open line such as the wave on the tea bowl, and
    /// likewise disposes its input.
    /// </summary>
    private static SKPath Stroked(this SKPath open, float width)
    {
        var band = StrokeToFill(open, width);
        open.Dispose();
        return band;
    }
}
