/*
 * Paints one fan shell from a table of fourteen looks. Paint derives two darker tones from the
 * shell colour, then draws the ears, the fan, the chosen mark, the grooves, the hinge and a
 * highlight, in that order, so the grooves cross the mark and the hinge hides where the fan
 * narrows. Fan builds the outline from the same ridge count and spread that place the grooves,
 * which is how bumps and grooves line up.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Fan shells from the sea floor. All open from a hinge at the bottom; they differ in the
/// number of ridges, the ears at the hinge (two, one or none), the edge (scalloped or smooth)
/// and the marks on the fan: growth bands, spots, coloured rays or zigzags.
/// </summary>
internal static class Shells
{
    private enum Ears { Two, One, None }
    private enum Mark { Plain, Bands, Spots, Rays, Zigzags, Lip }

    /// <summary>
    /// Spread is the full opening angle in degrees, centred on straight up. Ridges is odd in each
    /// row of the table, so one ridge stands in the middle and the rays come out symmetrical.
    /// </summary>
    private readonly record struct Look(int Ridges, bool Scalloped, Ears Ears, Mark Mark, float Spread, SKColor Colour);

    private static readonly SKColor Coral = Palette.Mix(Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.5f), Palette.Parchment, 0.35f);
    private static readonly SKColor Sand = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.2f);
    private static readonly SKColor Honey = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.15f);
    private static readonly SKColor Blush = Palette.Mix(Rose, Palette.Parchment, 0.25f);
    private static readonly SKColor Lilac = Palette.Mix(Amethyst, Palette.Parchment, 0.45f);
    private static readonly SKColor Umber = Palette.Mix(Wood, Palette.Parchment, 0.2f);
    private static readonly SKColor Foam = Palette.Mix(Palette.Turquoise, Palette.Parchment, 0.55f);
    private static readonly SKColor Flame = Palette.Mix(Palette.Pomegranate, Palette.Parchment, 0.15f);

    private static readonly Look[] Looks =
    [
        new(9, true, Ears.Two, Mark.Plain, 140, Coral),
        new(5, true, Ears.Two, Mark.Bands, 140, Sand),
        new(13, false, Ears.Two, Mark.Plain, 130, Honey),
        new(7, true, Ears.None, Mark.Spots, 120, Blush),
        new(9, true, Ears.One, Mark.Rays, 140, Lilac),
        new(15, false, Ears.None, Mark.Bands, 120, Umber),
        new(5, true, Ears.None, Mark.Rays, 110, Foam),
        new(7, false, Ears.Two, Mark.Spots, 115, Flame),
        new(11, true, Ears.One, Mark.Bands, 140, Blush),
        new(9, false, Ears.None, Mark.Zigzags, 125, Honey),
        new(7, true, Ears.Two, Mark.Rays, 140, Umber),
        new(13, true, Ears.Two, Mark.Zigzags, 115, Foam),
        new(5, false, Ears.One, Mark.Spots, 130, Coral),
        new(11, true, Ears.None, Mark.Lip, 125, Lilac),
    ];

    /// <summary>
    /// The centre of the fan's edge and its radius. Angles given to Polar count from straight up,
    /// while Arc counts from the right, hence the -90 in the Arc calls below.
    /// </summary>
    private const float Hx = 49f, Hy = 72f, R = 42f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        var dark = Palette.Mix(look.Colour, Palette.Ink, 0.4f);
        // The mark colour deepens towards blue for shells with more blue than red, and towards red
        // for the others, equal channels included, so marks stay in the shell's own family of
        // hues.
        var deep = Palette.Mix(look.Colour, look.Colour.Blue > look.Colour.Red ? Palette.Lapis : Palette.Pomegranate, 0.45f);
        var half = look.Spread / 2;
        Figure.Draw(c, size, f =>
        {
            // Ears come before the fan, which then covers their inner edges. Ears.None draws
            // nothing here; Fan adds shoulders to the outline instead.
            switch (look.Ears)
            {
                case Ears.Two:
                    f.Body(Both(Rounded(Polygon(P(Hx - 2, Hy - 8), P(Hx - 19, Hy - 11), P(Hx - 16, Hy + 7), P(Hx - 2, Hy + 7)), 2), Hx), Palette.Darker(look.Colour, 0.08f));
                    break;
                case Ears.One:
                    f.Body(Rounded(Polygon(P(Hx - 2, Hy - 9), P(Hx - 25, Hy - 13), P(Hx - 21, Hy + 7), P(Hx - 2, Hy + 7)), 2), Palette.Darker(look.Colour, 0.08f));
                    f.Body(Rounded(Polygon(P(Hx + 2, Hy - 3), P(Hx + 9, Hy - 1), P(Hx + 9, Hy + 7), P(Hx + 2, Hy + 7)), 2), Palette.Darker(look.Colour, 0.08f));
                    break;
            }
            using var fan = Fan(look, half);
            // Body gets its own copy because fan is read again below by the Lip mark and is
            // disposed when the callback ends.
            f.Body(new SKPath(fan), look.Colour);
            // Angles of the borders between ridges, without the two outer edges. Five ridges over
            // 140 degrees are 28 apart, giving -42, -14, 14 and 42.
            var grooves = Enumerable.Range(1, look.Ridges - 1).Select(i => -half + i * look.Spread / look.Ridges).ToArray();
            switch (look.Mark)
            {
                case Mark.Rays:
                    // Colours every second ridge starting from the left edge: with nine ridges
                    // that is 0, 2, 4, 6 and 8, so both outermost ridges are coloured.
                    for (var i = 0; i < look.Ridges; i += 2)
                    {
                        var a0 = -half + i * look.Spread / look.Ridges;
                        f.Detail(Polygon(P(Hx, Hy + 4), RingMotifs.Polar(Hx, Hy + 4, R + 8, a0), RingMotifs.Polar(Hx, Hy + 4, R + 8, a0 + look.Spread / look.Ridges)), deep);
                    }
                    break;
                case Mark.Bands:
                    // Each arc runs 10 degrees past the fan on both sides, so the bands reach its
                    // edges without showing an end.
                    foreach (var k in new[] { 0.48f, 0.72f, 0.9f })
                        f.Detail(Arc(Hx, Hy, R * k, -90 - half - 10, look.Spread + 20, 3.2f, SKStrokeCap.Butt), deep);
                    break;
                case Mark.Spots:
                    // The seed comes from the look alone, for example 7 * 7 + 115 = 164, and not
                    // from the size or the time. Changing a look's ridges or spread therefore also
                    // rearranges its spots.
                    var scatter = new Scatter((uint)(look.Ridges * 7 + (int)look.Spread));
                    for (var i = 0; i < 16; i++)
                    {
                        // The radius is drawn before the angle; swapping the two would give
                        // another pattern. The limits keep spot centres away from the hinge and at
                        // least 6 degrees inside the fan's sides.
                        var p = RingMotifs.Polar(Hx, Hy, scatter.Range(R * 0.3f, R * 0.92f), scatter.Range(-half + 6, half - 6));
                        f.Detail(Ellipse(p.X, p.Y, 2.6f, 2f), deep);
                    }
                    break;
                case Mark.Lip:
                    // Cutting away a copy shrunk to 0.8 towards the hinge leaves a coloured
                    // border, thickest along the top at nearly 10 units and thinning towards the
                    // hinge.
                    f.Detail(Cut(fan, Scaled(fan, 0.8f, 0.8f, Hx, Hy + 4)), deep);
                    break;
                case Mark.Zigzags:
                    foreach (var k in new[] { 0.55f, 0.82f })
                    {
                        // Nineteen points make 18 strokes across the spread, alternating 2.4
                        // inside and outside the base radius. An even number of strokes makes both
                        // ends fall on the inner side.
                        var pts = Enumerable.Range(0, 19).Select(i => RingMotifs.Polar(Hx, Hy, R * k + (i % 2 == 0 ? -2.4f : 2.4f), -half + i * look.Spread / 18f)).ToArray();
                        f.Line(Open(pts), deep, 2f);
                    }
                    break;
            }
            foreach (var a in grooves)
                f.Line(Open(RingMotifs.Polar(Hx, Hy, 5, a), RingMotifs.Polar(Hx, Hy, R + 6, a)), dark, 1.6f);
            // Covers the narrow foot of the fan, whose outline closes between x = 46 and 52 at Hy
            // + 4, inside this block.
            f.Body(RoundRect(new SKRect(Hx - 6, Hy - 2, Hx + 6, Hy + 7), 3), Palette.Darker(look.Colour, 0.12f));
            f.Detail(Arc(Hx, Hy, R * 0.8f, -90 - half + 8, 28, 2.4f), SKColors.White.WithAlpha(110));
        });
    }

    /// <summary>The fan: an arc edge (bumped at every ridge when scalloped) drawn in to the hinge.</summary>
    private static SKPath Fan(Look look, float half)
    {
        var pts = new List<SKPoint> { P(Hx + 3, Hy + 4) };
        // Without ears the shell is a rounder cockle with full shoulders.
        if (look.Ears == Ears.None) pts.Add(P(Hx + 19, Hy - 3));
        // Scalloped edges need two steps per ridge, one at a border and one at its middle. A
        // smooth edge has no bumps to follow, so twelve steps are enough.
        var steps = look.Scalloped ? look.Ridges * 2 : 12;
        // Counts down so the edge runs from right to left, continuing from the first point on the
        // right of the hinge. Counting up would make the outline cross itself.
        for (var i = steps; i >= 0; i--)
        {
            var a = -half + i * look.Spread / steps;
            // Odd steps are ridge middles and bulge to 44.6, even steps are borders and dip to 41.
            // With five ridges over 140 degrees, step 1 lies at -56 and step 2 at -42, exactly on
            // the first groove.
            var r = look.Scalloped ? R + (i % 2 == 1 ? 2.6f : -1f) : R;
            pts.Add(RingMotifs.Polar(Hx, Hy, r, a));
        }
        if (look.Ears == Ears.None) pts.Add(P(Hx - 19, Hy - 3));
        pts.Add(P(Hx - 3, Hy + 4));
        return Smooth(pts);
    }
}
