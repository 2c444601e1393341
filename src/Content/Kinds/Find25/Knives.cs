/*
 * Paints one of six knives, chosen by number, through the callback that Paint gives to
 * Figure.Draw. The knives are laid out flat along the row Cy with the handle on the left, and T
 * turns each part by the same angle about the centre, so shapes can be written as if the knife lay
 * level. Blades come first, and the fittings drawn later cover the joints. Handle serves the three
 * knives with a plain riveted grip; the others shape their own.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Knives, all lying at one slant with the handle down-left: a chef's knife, a curved khanjar,
/// a serrated bread knife, a cleaver, a small bone-handled paring knife and a pointed kard.
/// </summary>
internal static class Knives
{
    /// <summary>
    /// Cases 0 to 4 and the default make six; keep it in step with the switch.
    /// </summary>
    public const int Count = 6;
    /// <summary>
    /// Cy is the long axis of a knife before turning. Minus 40 degrees swings the left end down and
    /// the right end up: the point (4, 50) lands near (15, 80).
    /// </summary>
    private const float Cy = 50f, Turn = -40f;

    private static readonly SKColor Blade = Palette.Lighter(Steel, 0.25f);
    private static readonly SKColor Edge = Palette.Lighter(Steel, 0.55f);

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Chef(f); break;
            case 1: Khanjar(f); break;
            case 2: Bread(f); break;
            case 3: Cleaver(f); break;
            case 4: Paring(f); break;
            // Any n outside 0 to 5 also gives the kard.
            default: Kard(f); break;
        }
    });

    /// <summary>
    /// Turns a part into its final slant and disposes the level path, so hand it a fresh one. A
    /// part drawn without T would stay level while the rest of the knife slants.
    /// </summary>
    private static SKPath T(SKPath path)
    {
        var turned = Rotated(path, Turn, 50, 50);
        path.Dispose();
        return turned;
    }

    /// <summary>A handle from x0 to x1 with its rivets.</summary>
    private static void Handle(Figure f, float x0, float x1, float half, SKColor colour, int rivets)
    {
        f.Body(T(RoundRect(new SKRect(x0, Cy - half, x1, Cy + half), half * 0.8f)), colour);
        for (var i = 0; i < rivets; i++)
        {
            // Spaces the rivets evenly with a gap at both ends. For x0 = 4, x1 = 37 and 3 rivets
            // the steps are 33 / 4, giving 12.25, 20.5 and 28.75. With 0 rivets the loop does not
            // run.
            var x = x0 + (x1 - x0) * (i + 1) / (rivets + 1);
            f.Detail(T(Circle(x, Cy, 1.8f)), GoldLight);
        }
        // A light strip along the upper side, inset 3 units at each end. With a half of 5 it
        // covers rows 46.5 to 48, just clear of the rivets, which start at 48.2.
        f.Detail(T(RoundRect(new SKRect(x0 + 3, Cy - half + 1.5f, x1 - 3, Cy - half + 3), 1)), Palette.Lighter(colour, 0.25f));
    }

    private static void Chef(Figure f)
    {
        f.Body(T(PathData($"M40 {Cy - 6} L84 {Cy - 6} Q94 {Cy - 6} 99 {Cy - 3} Q93 {Cy + 9} 76 {Cy + 11} L40 {Cy + 11} Z")), Blade);
        // Shares the lower curve and tip side of the blade path above, so the two must be edited
        // together or the bright edge leaves the blade.
        f.Detail(T(PathData($"M40 {Cy + 7} L76 {Cy + 7} Q90 {Cy + 5} 98 {Cy - 2} Q93 {Cy + 9} 76 {Cy + 11} L40 {Cy + 11} Z")), Edge);
        f.Body(T(RoundRect(new SKRect(36, Cy - 7, 42, Cy + 8), 1.5f)), Brass);
        Handle(f, 4, 37, 5, WoodDark, 3);
    }

    private static void Khanjar(Figure f)
    {
        f.Body(T(PathData($"M44 {Cy - 5} C62 {Cy - 8} 80 {Cy - 10} 96 {Cy - 24} C90 {Cy - 4} 74 {Cy + 7} 44 {Cy + 6} Z")), Blade);
        f.Detail(T(StrokeToFill(PathData($"M46 {Cy} C64 {Cy - 1} 80 {Cy - 6} 94 {Cy - 21}"), 1.4f)), Palette.Darker(Steel, 0.1f));
        // The guard spans x 38 to 45 and so covers both the end of the grip at 38 and the start of
        // the blade at 44.
        f.Body(T(RoundRect(new SKRect(38, Cy - 11, 45, Cy + 11), 3)), Palette.Gold);
        f.Body(T(PathData($"M10 {Cy - 6} Q24 {Cy - 3} 38 {Cy - 5} L38 {Cy + 5} Q24 {Cy + 3} 10 {Cy + 6} Z")), Palette.Pomegranate);
        f.Body(T(Circle(8, Cy, 6)), Palette.Gold);
        f.Detail(T(Circle(8, Cy, 2.8f)), Palette.Turquoise);
        f.Detail(T(Dots([P(22, Cy), P(30, Cy)], 1.8f)), Palette.Gold);
    }

    private static void Bread(Figure f)
    {
        // Thirteen pairs, a point on the edge and then a notch 2.4 units up, stepping 4 units left
        // each time: (92, 56), (90, 53.6) down to (44, 56), (42, 53.6). They run right to left
        // because the outline has come along the back and round the tip; reversed, it would cross
        // itself.
        var teeth = Enumerable.Range(0, 13).SelectMany(i => new[] { P(92 - i * 4, Cy + 6), P(90 - i * 4, Cy + 3.6f) }).ToArray();
        f.Body(T(Polygon(new[] { P(40, Cy - 5), P(90, Cy - 5), P(96, Cy + 0.5f), P(94, Cy + 6) }.Concat(teeth).Append(P(40, Cy + 6)).ToArray())), Blade);
        f.Detail(T(RoundRect(new SKRect(42, Cy - 1, 88, Cy + 1), 1)), Palette.Darker(Steel, 0.05f));
        Handle(f, 6, 40, 5, WoodLight, 2);
    }

    private static void Cleaver(Figure f)
    {
        // The hole is cut out of the blade path itself, not painted on, so what lies behind the
        // knife shows through.
        f.Body(T(Cut(RoundRect(new SKRect(40, Cy - 18, 94, Cy + 10), 3), Circle(86, Cy - 11, 3.5f))), Blade);
        f.Detail(T(RoundRect(new SKRect(40, Cy + 5, 94, Cy + 10), 2)), Edge);
        f.Detail(T(RoundRect(new SKRect(40, Cy - 18, 94, Cy - 14), 2)), Palette.Darker(Steel, 0.1f));
        Handle(f, 8, 41, 5, Wood, 3);
    }

    private static void Paring(Figure f)
    {
        var bone = Palette.Mix(Palette.Parchment, SKColors.White, 0.35f);
        f.Body(T(PathData($"M48 {Cy - 4} L72 {Cy - 4} Q80 {Cy - 3} 86 {Cy - 6} Q80 {Cy + 5} 70 {Cy + 6} L48 {Cy + 6} Z")), Blade);
        f.Detail(T(PathData($"M48 {Cy + 3} L70 {Cy + 3} Q79 {Cy + 1} 85 {Cy - 4} Q80 {Cy + 5} 70 {Cy + 6} L48 {Cy + 6} Z")), Edge);
        // The grip swells towards the blade, so it has its own curve in place of the straight one
        // from Handle. The brass collar that follows ends at x 48, where blade and bone meet.
        f.Body(T(PathData($"M14 {Cy - 6} Q30 {Cy - 8} 48 {Cy - 5} L48 {Cy + 6} Q30 {Cy + 9} 14 {Cy + 6} Q10 {Cy} 14 {Cy - 6} Z")), bone);
        f.Detail(T(RoundRect(new SKRect(44, Cy - 6, 48, Cy + 7), 1)), Brass);
        f.Detail(T(Line(1.2f, P(20, Cy - 3), P(42, Cy - 3))), Palette.Darker(bone, 0.2f));
    }

    private static void Kard(Figure f)
    {
        // A kard: a straight single-edged blade drawn to a fine point, on a haft of dark horn
        // with a brass cap at its end.
        var horn = Palette.Mix(Palette.Ink, Palette.Dusk, 0.3f);
        f.Body(T(PathData($"M44 {Cy - 4} L70 {Cy - 4} Q88 {Cy - 3} 99 {Cy} Q86 {Cy + 5} 70 {Cy + 5} L44 {Cy + 5} Z")), Blade);
        // Ends at the same tip, (99, Cy), and repeats the blade's lower curve, so both paths
        // change together.
        f.Detail(T(PathData($"M44 {Cy + 2} L70 {Cy + 2} Q88 {Cy + 1} 99 {Cy} Q86 {Cy + 5} 70 {Cy + 5} L44 {Cy + 5} Z")), Edge);
        f.Body(T(RoundRect(new SKRect(40, Cy - 6, 45, Cy + 7), 1.5f)), Brass);
        f.Body(T(PathData($"M12 {Cy - 5} Q26 {Cy - 7} 40 {Cy - 5} L40 {Cy + 6} Q26 {Cy + 8} 12 {Cy + 6} Z")), horn);
        // Half a unit below Cy because the haft's end runs from Cy - 5 to Cy + 6, which puts its
        // middle there.
        f.Body(T(Circle(10, Cy + 0.5f, 5)), Brass);
        f.Detail(T(Line(1.2f, P(16, Cy - 3), P(37, Cy - 3))), Palette.Lighter(horn, 0.3f));
    }
}
