/*
 * Paints one of seven hats, chosen by number, through the callback that Paint gives to
 * Figure.Draw. The hat methods set their shapes around the centre line Cx from back to front, so a
 * brim drawn before its crown seems to pass behind it, and trimmings come late. Squash flattens
 * the round rings of the straw brim. Scattered and repeated marks are gathered with Many and
 * painted by one call.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Hats: a fez with its tassel, a tall lambskin kolah, a starry wizard's hat, a jewelled turban, a straw
/// sun hat, a felt dome hat and a sailor's tricorn.
/// </summary>
internal static class Hats
{
    /// <summary>
    /// Cases 0 to 5 and the default make seven; a new hat changes both the switch and this number.
    /// </summary>
    public const int Count = 7;
    private const float Cx = 49f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Fez(f); break;
            case 1: LambskinHat(f); break;
            case 2: Wizard(f); break;
            case 3: Turban(f); break;
            case 4: Straw(f); break;
            case 5: Felt(f); break;
            // Any n outside 0 to 6 ends here as well.
            default: Tricorn(f); break;
        }
    });

    private static void Fez(Figure f)
    {
        var red = Palette.Pomegranate;
        f.Body(PathData($"M{Cx - 24} 80 L{Cx - 18} 26 Q{Cx} 20 {Cx + 18} 26 L{Cx + 24} 80 Q{Cx} 88 {Cx - 24} 80 Z"), red);
        f.Detail(Ellipse(Cx, 26, 18, 4), Palette.Darker(red, 0.2f));
        f.Flat(StrokeToFill(Smooth([P(Cx, 25), P(Cx + 14, 24), P(Cx + 24, 34), P(Cx + 26, 48)], false), 1.8f), Palette.Ink);
        // The tassel begins at y 46, 2 units above the end of the cord at (Cx + 26, 48), and is
        // centred on the same x, so no gap can open between them.
        f.Body(PathData($"M{Cx + 23} 46 L{Cx + 29} 46 L{Cx + 32} 64 L{Cx + 20} 64 Z"), Palette.Ink);
        // Drawn after the cord to cover the point where it starts, at (Cx, 25).
        f.Flat(Circle(Cx, 25, 3), Palette.Ink);
        f.Detail(Almond(P(Cx - 14, 34), P(Cx - 17, 76), 2.4f), SKColors.White.WithAlpha(70));
    }

    private static void LambskinHat(Figure f)
    {
        // A tall brimless kolah of black lambskin, the curls of the fleece showing all over it.
        var black = Palette.Mix(Palette.Ink, Palette.Dusk, 0.4f);
        f.Body(PathData($"M{Cx - 24} 84 L{Cx - 19} 22 Q{Cx} 12 {Cx + 19} 22 L{Cx + 24} 84 Q{Cx} 90 {Cx - 24} 84 Z"), black);
        // Each scattered point becomes a small ring, and Many joins the 34 rings for a single
        // Detail call. The flat top is drawn next and covers the curls that reach up into it.
        f.Detail(Many(new Scatter(7).Points(new SKRect(Cx - 20, 24, Cx + 20, 84), 34).Select(p => Ring(p.X, p.Y, 2.2f, 1.1f))), Palette.Lighter(black, 0.25f));
        f.Detail(Ellipse(Cx, 21, 17, 3.6f), Palette.Lighter(black, 0.15f));
        f.Detail(Almond(P(Cx - 15, 28), P(Cx - 17, 76), 2.4f), SKColors.White.WithAlpha(50));
    }

    private static void Wizard(Figure f)
    {
        var cloth = Palette.Lapis;
        f.Body(Ellipse(Cx, 80, 42, 9), Palette.Darker(cloth, 0.1f));
        // The foot of the cone lies on y 80, the middle row of the brim, so the brim shows on both
        // sides and in front. The tip leans to x 63.
        f.Body(PathData($"M{Cx - 26} 80 C{Cx - 16} 56 {Cx - 6} 28 {Cx + 14} 8 C{Cx + 10} 30 {Cx + 18} 56 {Cx + 26} 80 Z"), cloth);
        f.Detail(Star(Cx - 4, 52, 6, 2.5f, 5), Palette.Saffron);
        f.Detail(Star(Cx + 10, 36, 4.5f, 2, 5), Palette.Saffron);
        f.Detail(Emblems.Crescent(Cx + 8, 66, 5), Palette.Saffron);
        f.Detail(RoundRect(new SKRect(Cx - 30, 70, Cx + 30, 77), 0), Palette.Gold);
    }

    private static void Turban(Figure f)
    {
        var cloth = Palette.Mix(Palette.Parchment, SKColors.White, 0.4f);
        // Kept for the whole method because every wrap is cut to it. Body therefore gets a copy,
        // and the using releases the original at the end.
        using var dome = Union(Ellipse(Cx, 62, 38, 22), Ellipse(Cx, 46, 30, 26));
        f.Body(new SKPath(dome), cloth);
        // The wraps: broad bands crossing the dome on a slant, every other one in shade.
        for (var i = 0; i < 5; i++)
        {
            // Bands are 7 units high and 13 apart, which leaves 6 units of light cloth between
            // them: 20 to 27 for the first, 72 to 79 for the last. They are made wider than the
            // dome so that, once turned, Intersect and not their own ends shapes them.
            using var band = Rotated(RoundRect(new SKRect(0, 20 + i * 13, 100, 27 + i * 13), 0), -18, Cx, 50);
            f.Detail(Intersect(dome, band), Palette.Darker(cloth, 0.13f));
        }
        f.Body(Almond(P(Cx, 30), P(Cx, 54), 8, 0.6f), Palette.Gold);
        f.Detail(Circle(Cx, 45, 4.5f), Palette.Emerald);
        // The plume starts at y 32, 2 units below the top of the gold setting, so the two join.
        f.Body(PathData($"M{Cx - 3} 32 Q{Cx - 6} 14 {Cx + 4} 6 Q{Cx + 2} 18 {Cx + 4} 32 Z"), Palette.Lighter(Palette.Pomegranate, 0.2f));
    }

    private static void Straw(Figure f)
    {
        var straw = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.45f);
        f.Body(Ellipse(Cx, 66, 46, 16), straw);
        // Rings of radius 24, 31 and 38 are flattened by 0.35, close to the brim's own ratio of 16
        // to 46. They come before the crown, which stands on the innermost ring and hides the back
        // of it.
        f.Detail(Many(Enumerable.Range(0, 3).Select(i => Ring(Cx, 66, 24 + i * 7, 1.2f).Squash(Cx, 66, 0.35f))), Palette.Darker(straw, 0.15f));
        f.Body(PathData($"M{Cx - 24} 66 C{Cx - 24} 30 {Cx + 24} 30 {Cx + 24} 66 Z"), straw);
        f.Detail(PathData($"M{Cx - 24} 66 L{Cx - 23} 56 L{Cx + 23} 56 L{Cx + 24} 66 Z"), Palette.Emerald);
        // Both ribbon tails start from (Cx + 18, 60), on the hat band, and part from there.
        f.Body(Union(Almond(P(Cx + 18, 60), P(Cx + 32, 78), 4), Almond(P(Cx + 18, 60), P(Cx + 36, 70), 3.5f)), Palette.Emerald);
        // Straw lines spread as they fall, 10 units apart at the top and 12 at the bottom,
        // following the widening crown. They stop at y 55, just above the ribbon.
        f.Detail(Many(Enumerable.Range(0, 4).Select(i => Line(1, P(Cx - 16 + i * 10, 40), P(Cx - 18 + i * 12, 55)))), Palette.Darker(straw, 0.12f));
    }

    private static void Felt(Figure f)
    {
        var felt = Palette.Mix(Wood, Palette.Parchment, 0.35f);
        f.Body(PathData($"M{Cx - 30} 76 C{Cx - 32} 30 {Cx - 14} 18 {Cx} 18 C{Cx + 14} 18 {Cx + 32} 30 {Cx + 30} 76 Q{Cx} 84 {Cx - 30} 76 Z"), felt);
        // Wider than the dome and drawn over it, so it hides the curved lower edge, which dips to
        // y 80.
        f.Body(RoundRect(new SKRect(Cx - 36, 70, Cx + 36, 82), 6), Palette.Darker(felt, 0.2f));
        f.Detail(Motifs.Band(Motif.Zigzag, new SKRect(Cx - 26, 56, Cx + 26, 64), 5), Palette.Pomegranate);
        f.Detail(Almond(P(Cx - 18, 32), P(Cx - 24, 60), 2.4f), SKColors.White.WithAlpha(70));
    }

    private static void Tricorn(Figure f)
    {
        var black = Palette.Mix(Palette.Ink, Palette.Lapis, 0.25f);
        f.Body(PathData($"M{Cx - 44} 48 Q{Cx - 30} 64 {Cx} 60 Q{Cx + 30} 64 {Cx + 44} 48 Q{Cx + 34} 80 {Cx} 80 Q{Cx - 34} 80 {Cx - 44} 48 Z"), black);
        f.Body(PathData($"M{Cx - 26} 62 C{Cx - 26} 34 {Cx + 26} 34 {Cx + 26} 62 Z"), Palette.Lighter(black, 0.1f));
        // Follows the brim's upper edge 2 units further down and in: (Cx - 44, 48) becomes (Cx -
        // 42, 50). A change to that edge has to be made here too.
        f.Line(PathData($"M{Cx - 42} 50 Q{Cx - 30} 66 {Cx} 62 Q{Cx + 30} 66 {Cx + 42} 50"), Palette.Gold, 2.2f);
        f.Detail(Circle(Cx, 64, 6), Palette.Parchment);
        f.Detail(Emblems.EightStar(Cx, 64, 4), Palette.Pomegranate);
    }

    /// <summary>
    /// Scales the height only, about (cx, cy), and disposes the path it was given, so pass one that
    /// nothing else holds.
    /// </summary>
    private static SKPath Squash(this SKPath path, float cx, float cy, float sy)
    {
        var s = Scaled(path, 1, sy, cx, cy);
        path.Dispose();
        return s;
    }
}
