/*
 * Paints a pebble, one of fourteen looks held in a fixed table. Paint picks a look by index,
 * derives a lighter and a darker tone from its colour, then adds to the figure in a set order:
 * body, marking, highlight. Marking chooses its strokes and shapes by the look's mark, except for
 * the hole, which Paint has to cut out of the body itself. Turn, OpenArcBand and Spiral build
 * paths for these steps, and nothing here changes between calls.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// River pebbles of about one size. Each carries its own marking, the thing a collector looks
/// at: a single band, crossed veins, an eye, a fossil, a hole worn through.
/// </summary>
internal static class Stones
{
    private enum Mark { Band, TwoBands, Cross, Eye, Speckles, Ammonite, Crack, Agate, TwoTone, Pits, Wavy, Fossil, Hole, Stripes }

    /// <summary>
    /// Tilt is in degrees and is used twice: it shapes the outline in Paint, and Marking turns the
    /// bands, waves and stripes by it so that they follow the stone. Swell holds factors close to 1
    /// that make the oval uneven.
    /// </summary>
    private readonly record struct Look(Mark Mark, SKColor Colour, float Rx, float Ry, float Tilt, float[] Swell);

    private static readonly SKColor Grey = Palette.Mix(Palette.Parchment, Palette.Dusk, 0.42f);
    private static readonly SKColor Sand = Palette.Darker(Palette.Mix(Palette.Parchment, Palette.Saffron, 0.3f), 0.08f);
    private static readonly SKColor Slate = Palette.Lighter(Palette.Mix(Palette.Lapis, Palette.Dusk, 0.5f), 0.22f);
    private static readonly SKColor Jade = Palette.Mix(Palette.Emerald, Palette.Parchment, 0.35f);
    private static readonly SKColor Granite = Palette.Mix(Rose, Palette.Parchment, 0.3f);
    private static readonly SKColor Tan = Palette.Mix(Ochre, Wood, 0.45f);
    private static readonly SKColor Basalt = Palette.Lighter(Palette.Mix(Palette.Dusk, Palette.Ink, 0.3f), 0.12f);
    private static readonly SKColor Carnelian = Palette.Mix(Palette.Pomegranate, Palette.Saffron, 0.35f);
    private static readonly SKColor Lava = Palette.Lighter(Palette.Mix(Palette.Pomegranate, Palette.Ink, 0.55f), 0.1f);
    private static readonly SKColor Blue = Palette.Mix(Palette.Lapis, Palette.Parchment, 0.48f);
    private static readonly SKColor Chalk = Palette.Mix(Palette.Parchment, Ochre, 0.22f);
    private static readonly SKColor Moss = Palette.Mix(Sage, Palette.Dusk, 0.28f);
    private static readonly SKColor Dove = Palette.Mix(Palette.Dusk, Palette.Parchment, 0.38f);

    /// <summary>
    /// Static fields initialise in textual order, so the colours must stay above this table; below
    /// it, the rows would copy default, transparent colours. A row's position is the n that Paint
    /// takes, so reordering rows changes which pebble a number gives.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Mark.Band, Grey, 39, 30, -12, [1, 1.02f, 0.97f, 1, 1.03f, 0.98f, 1, 1]),
        new(Mark.TwoBands, Sand, 36, 33, 8, [1.02f, 0.97f, 1, 1.03f, 0.98f, 1, 1.02f, 0.96f]),
        new(Mark.Cross, Slate, 34, 36, 20, [1, 1.04f, 0.96f, 1, 1.02f, 0.97f, 1.03f, 1]),
        new(Mark.Eye, Jade, 40, 30, -5, [0.98f, 1.02f, 1, 0.97f, 1.03f, 1, 0.98f, 1.02f]),
        new(Mark.Speckles, Granite, 36, 34, 0, [1, 0.98f, 1.02f, 1, 0.97f, 1.03f, 1, 0.99f]),
        new(Mark.Ammonite, Tan, 38, 34, 10, [1, 1, 1, 1, 1, 1, 1, 1]),
        new(Mark.Crack, Basalt, 40, 29, 14, [1.02f, 0.96f, 1.02f, 1, 1.02f, 0.96f, 1.03f, 1]),
        new(Mark.Agate, Carnelian, 37, 32, -18, [1, 1.03f, 0.97f, 1.01f, 1, 1.02f, 0.96f, 1]),
        new(Mark.TwoTone, Grey, 37, 33, 30, [0.97f, 1.02f, 1.02f, 0.98f, 1, 1.03f, 0.98f, 1]),
        new(Mark.Pits, Lava, 38, 32, -8, [1.04f, 0.95f, 1.02f, 0.98f, 1.04f, 0.96f, 1, 0.98f]),
        new(Mark.Wavy, Blue, 33, 38, -25, [1, 0.98f, 1.02f, 1, 1, 0.97f, 1.03f, 1]),
        new(Mark.Fossil, Chalk, 41, 29, 4, [1, 1.02f, 0.98f, 1, 1, 1.02f, 0.98f, 1]),
        new(Mark.Hole, Moss, 38, 33, -15, [1.02f, 0.98f, 1, 1.03f, 0.97f, 1, 1.02f, 0.98f]),
        new(Mark.Stripes, Dove, 36, 34, 35, [1, 1.03f, 0.97f, 1, 1.02f, 0.98f, 1, 1.01f]),
    ];

    /// <summary>
    /// The common centre of outline, highlight and turned lines. Cross, Crack, TwoTone, Pits and
    /// Fossil use absolute coordinates instead, so they would stay behind if this point moved.
    /// </summary>
    private const float Cx = 49f, Cy = 48f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        // n must be 0 to 13; another value throws here, before anything is drawn.
        var look = Looks[n];
        var light = Palette.Lighter(look.Colour, 0.55f);
        var dark = Palette.Mix(look.Colour, Palette.Ink, 0.45f);
        Figure.Draw(c, size, f =>
        {
            using var pebble = Blob(Cx, Cy, look.Rx, look.Ry, look.Tilt, look.Swell);
            if (look.Mark == Mark.Hole)
            {
                // The hole, its dark rim and the light arc repeat one centre, (57, 44), so the
                // three must be moved together.
                using var hole = Ellipse(Cx + 8, Cy - 4, 11, 10);
                f.Body(Cut(pebble, hole), look.Colour);
                f.Detail(Ring(Cx + 8, Cy - 4, 12.5f, 4), dark);
                f.Detail(OpenArcBand(Cx + 8, Cy - 4, 15.5f, 200, 100, 2.4f), light);
            }
            else f.Body(new SKPath(pebble), look.Colour);
            Marking(f, look, light, dark, pebble);
            // Added last so that it lies over the marking, which still shows through at alpha 90
            // of 255. For the first look the centre is 49 - 39 * 0.45 = 31.45 across and 48 - 30 *
            // 0.5 = 33 down.
            f.Detail(Ellipse(Cx - look.Rx * 0.45f, Cy - look.Ry * 0.5f, 7, 4), SKColors.White.WithAlpha(90));
        });
    }

    private static void Marking(Figure f, Look look, SKColor light, SKColor dark, SKPath pebble)
    {
        var turn = look.Tilt;
        // Hole has no case because Paint has already drawn it. A new mark without a case would
        // leave a plain pebble and raise no error.
        switch (look.Mark)
        {
            case Mark.Band:
                // The ends lie about 49 and 51 from the centre, beyond this stone's radius of 39,
                // so the band still reaches both edges after the turn.
                f.Line(Turn(Open(P(0, Cy + 2), P(100, Cy - 4)), turn), light, 7);
                break;
            case Mark.TwoBands:
                f.Line(Turn(Open(P(0, Cy - 8), P(100, Cy - 6)), turn), light, 4);
                f.Line(Turn(Open(P(0, Cy + 6), P(100, Cy + 8)), turn), light, 4);
                break;
            case Mark.Cross:
                f.Line(Open(P(18, 22), P(80, 76)), light, 4);
                f.Line(Open(P(80, 20), P(20, 78)), light, 4);
                break;
            case Mark.Eye:
                f.Detail(Ring(Cx, Cy, 15, 4.5f), light);
                f.Detail(Circle(Cx, Cy, 6.5f), dark);
                break;
            case Mark.Speckles:
                // The fixed seed gives the same speckles on each paint. Both calls draw from one
                // stream, so changing the first count also moves the light dots.
                var scatter = new Scatter(7);
                f.Detail(Dots(scatter.Points(new SKRect(8, 8, 92, 90), 46), 1.9f), dark);
                f.Detail(Dots(scatter.Points(new SKRect(8, 8, 92, 90), 30), 1.6f), light);
                break;
            case Mark.Ammonite:
                f.Line(Spiral(Cx, Cy, 25, 2.6f), dark, 3.2f);
                // Ribs across the shell. Angle and radius repeat the curve in Spiral (start 2.2,
                // decay 0.18, radius 25), so each rib's outer end sits on the spiral; change both
                // together. The last rib, i = 13, is 7.15 radians along, where the radius has
                // shrunk to about 6.9. Ribs stop at 0.72 of the radius, short of the next whorl at
                // about 0.32.
                for (var i = 0; i < 14; i++)
                {
                    var a = i * 0.55f + 2.2f;
                    var r = 25 * MathF.Exp(-0.18f * (a - 2.2f));
                    f.Line(Open(P(Cx + r * 0.72f * MathF.Cos(a), Cy + r * 0.72f * MathF.Sin(a)), P(Cx + r * MathF.Cos(a), Cy + r * MathF.Sin(a))), dark, 1.5f);
                }
                break;
            case Mark.Crack:
                f.Line(Open(P(12, 38), P(28, 52), P(38, 40), P(52, 58), P(62, 44), P(76, 58), P(90, 50)), light, 3.4f);
                break;
            case Mark.Agate:
                // Copies of the outline at 0.8, 0.6, 0.4 and 0.2, largest first, so each covers
                // the middle of the one before and leaves a ring. Light and stone colour
                // alternate, starting with light.
                for (var i = 1; i <= 4; i++)
                {
                    var s = 1 - i * 0.2f;
                    f.Detail(Scaled(pebble, s, s, Cx + 3, Cy + 2), i % 2 == 1 ? light : look.Colour);
                }
                break;
            case Mark.TwoTone:
                f.Detail(Smooth([P(100, 20), P(55, 26), P(42, 50), P(52, 70), P(36, 100), P(100, 100)]), Palette.Mix(Wood, look.Colour, 0.2f));
                // Repeats the four left-hand points of the patch above to trace its seam, so both
                // lists must change together.
                f.Line(Smooth([P(55, 26), P(42, 50), P(52, 70), P(36, 100)], false), light, 2.4f);
                break;
            case Mark.Pits:
                foreach (var (x, y, r) in new[] { (34f, 38f, 5f), (58f, 34f, 3.6f), (50f, 56f, 6f), (68f, 52f, 4f), (30f, 58f, 3.4f), (46f, 26f, 2.8f), (70f, 38f, 2.6f) })
                {
                    f.Detail(Circle(x, y, r), dark);
                    // The darker floor is shifted by a quarter radius on both axes yet stays
                    // inside the pit: for r = 6 it reaches 2.12 + 3.6 = 5.72 from the pit's
                    // centre.
                    f.Detail(Circle(x - r * 0.25f, y - r * 0.25f, r * 0.6f), Palette.Mix(dark, Palette.Ink, 0.5f));
                }
                break;
            case Mark.Wavy:
                // With this look's tilt of -25 the wave ends up turned by only 5 degrees.
                f.Line(Turn(Wave(0, 100, Cy, 3.5f, 3), turn + 30), light, 4.4f);
                break;
            case Mark.Fossil:
                var leaf = Almond(P(24, 62), P(76, 34), 12);
                f.Detail(leaf, Palette.Mix(look.Colour, Wood, 0.35f));
                f.Line(Open(P(20, 64), P(76, 34)), dark, 2f);
                for (var i = 1; i <= 5; i++)
                {
                    // Sixths of the way along the leaf from (24, 62) to (76, 34), leaving out both
                    // tips; i = 3 gives the middle, (50, 48). Two veins start from each point.
                    var t = i / 6f;
                    var x = 24 + 52 * t;
                    var y = 62 - 28 * t;
                    f.Line(Open(P(x, y), P(x + 3, y - 9)), dark, 1.4f);
                    f.Line(Open(P(x, y), P(x + 8, y + 4)), dark, 1.4f);
                }
                break;
            case Mark.Stripes:
                for (var i = -1; i <= 1; i++)
                    f.Line(Turn(Open(P(0, Cy + i * 13), P(100, Cy + i * 13)), turn), i == 0 ? dark : light, 3.4f);
                break;
        }
    }

    /// <summary>
    /// Takes over the path it is given: the input is disposed and a rotated one returned, so
    /// callers must pass a path they no longer need.
    /// </summary>
    private static SKPath Turn(SKPath open, float degrees)
    {
        var turned = Rotated(open, degrees, Cx, Cy);
        open.Dispose();
        return turned;
    }

    private static SKPath OpenArcBand(float cx, float cy, float r, float start, float sweep, float width) => Arc(cx, cy, r, start, sweep, width);

    /// <summary>
    /// A curve shrinking inwards from radius r, sampled every 15 degrees, 24 points to a turn. For
    /// 2.6 turns i runs from 0 to 62, and the radius falls from 25 to about 1.35.
    /// </summary>
    private static SKPath Spiral(float cx, float cy, float r, float turns)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= turns * 24; i++)
        {
            var a = i * MathF.PI / 12f;
            var rr = r * MathF.Exp(-0.18f * a);
            pts.Add(P(cx + rr * MathF.Cos(a + 2.2f), cy + rr * MathF.Sin(a + 2.2f)));
        }
        return Smooth(pts, false);
    }
}
