/*
 * Paints one rug per picture number, from the outside in. Paint takes a row of Looks, lays the
 * fringes, the frame and four border bands from Motifs, then the ground, and hands the inner
 * rectangle to FieldPattern for the design. Later layers cover earlier ones, so this order shapes
 * the result: the frame hides the inner ends of the fringes and the ground trims the borders.
 * Sizes derive from the constants L, R, T, B and Edge, though many offsets in the designs are
 * plain numbers chosen for that field size.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Small knotted rugs, all the same size with fringed ends and a patterned border; each has
/// its own field: a diamond medallion, a prayer arch, a garden of four beds, rows of paisleys...
/// </summary>
internal static class Carpets
{
    private enum Field { Diamond, Hexagon, Rosette, Star, Chain, Paisleys, Arch, Kilim, Garden, Tree, Tiles, Vase, Nested, Guls }

    /// <summary>
    /// Frame colours the rug's body under the border and Ground the field. Paint is the main colour
    /// of the design and the fine line round it; Accent is the second colour and also fills the
    /// border motif.
    /// </summary>
    private readonly record struct Look(Field Field, Motif Border, SKColor Ground, SKColor Frame, SKColor Paint, SKColor Accent);

    /// <summary>
    /// These four must stay above Looks: static initialisers run in textual order, and a row built
    /// earlier would pick up a transparent default colour.
    /// </summary>
    private static readonly SKColor Madder = Palette.Pomegranate;
    private static readonly SKColor Indigo = Palette.Darker(Palette.Lapis, 0.1f);
    private static readonly SKColor Ivory = Palette.Mix(Palette.Parchment, SKColors.White, 0.3f);
    private static readonly SKColor Dyed = Palette.Darker(Palette.Saffron, 0.05f);

    /// <summary>
    /// The index is the picture number, so there must be at least PairKinds.PicturesPerKind rows.
    /// Each row has a different Field, so the designs differ even where colours are close.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Field.Diamond, Motif.Dots, Madder, Indigo, Ivory, Palette.Saffron),
        new(Field.Hexagon, Motif.Zigzag, Indigo, Madder, Ivory, Palette.Turquoise),
        new(Field.Rosette, Motif.Diamonds, Palette.Emerald, Palette.Darker(Madder, 0.2f), Ivory, Palette.Saffron),
        new(Field.Star, Motif.Dots, Dyed, Indigo, Madder, Ivory),
        new(Field.Chain, Motif.Chevrons, Palette.Mix(Palette.Dusk, Madder, 0.2f), Palette.Gold, Ivory, Palette.Turquoise),
        new(Field.Paisleys, Motif.Zigzag, Palette.Darker(Madder, 0.15f), Ivory, Palette.Saffron, Indigo),
        new(Field.Arch, Motif.Dots, Palette.Darker(Palette.Emerald, 0.1f), Madder, Ivory, Palette.Saffron),
        new(Field.Kilim, Motif.Plain, Ivory, Madder, Indigo, Palette.Saffron),
        new(Field.Garden, Motif.Diamonds, Palette.Lighter(Palette.Emerald, 0.15f), Indigo, Palette.Turquoise, Palette.Pomegranate),
        new(Field.Tree, Motif.Chevrons, Ivory, Palette.Emerald, Palette.Darker(Palette.Emerald, 0.2f), Madder),
        new(Field.Tiles, Motif.Dots, Palette.Turquoise, Indigo, Ivory, Madder),
        new(Field.Vase, Motif.Zigzag, Indigo, Dyed, Madder, Ivory),
        new(Field.Nested, Motif.Dots, Palette.Mix(Palette.Saffron, Madder, 0.35f), Palette.Dusk, Ivory, Indigo),
        new(Field.Guls, Motif.Diamonds, Palette.Darker(Madder, 0.3f), Palette.Mix(Palette.Dusk, Madder, 0.3f), Palette.Mix(Madder, Ivory, 0.55f), Palette.Ink),
    ];

    /// <summary>
    /// The rug is 50 by 70 with its centre at (49, 48). Taking Edge off each side leaves a field of
    /// 36 by 56, from (31, 20) to (67, 76), and the offsets in FieldPattern have to fit inside
    /// that.
    /// </summary>
    private const float L = 24, R = 74, T = 13, B = 83, Edge = 7f;
    private const float Cx = (L + R) / 2, Cy = (T + B) / 2;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        var fringe = Palette.Mix(Ivory, Palette.Parchment, 0.5f);
        Figure.Draw(c, size, f =>
        {
            // Fringes: one strip at each end, its threads drawn in and knotted into small tassels.
            foreach (var (from, to) in new[] { (T - 6f, T + 1f), (B - 1f, B + 6f) })
            {
                // Picks the outer end of the strip: 7.5 for the top one, which runs from 7 to 14,
                // and 88.5 for the bottom one, from 82 to 89.
                var tasselY = from < T ? from + 0.5f : to - 0.5f;
                var knots = Enumerable.Range(0, 8).Select(i => P(L + 5 + i * (R - L - 10) / 7f, tasselY)).ToArray();
                f.Flat(Union(RoundRect(new SKRect(L + 3, from + 1.5f, R - 3, to - 1.5f), 0), Dots(knots, 2.2f)), fringe);
                f.Detail(Many(knots.Select(k => Line(0.9f, P(k.X, from), P(k.X, to)))), Palette.Darker(fringe, 0.25f));
            }
            f.Body(RoundRect(new SKRect(L, T, R, B), 1.5f), look.Frame);
            // The border: a band on each side with its little repeat, then a fine line.
            var field = new SKRect(L + Edge, T + Edge, R - Edge, B - Edge);
            // Seven repeats over 50 units and ten over the 70 of the long sides give steps of 7.1
            // and 7, so the motif looks the same size all round.
            f.Detail(Motifs.Band(look.Border, new SKRect(L, T + 1, R, T + Edge - 1), 7), look.Accent);
            f.Detail(Motifs.Band(look.Border, new SKRect(L, B - Edge + 1, R, B - 1), 7), look.Accent);
            // Band only draws horizontally, so the side border is built as a 70 by 5 strip across
            // the rug's centre, turned upright about that centre and then shifted 21.5 to the
            // left. That puts its middle at x = 27.5, halfway across the edge.
            f.Detail(Rotated(Motifs.Band(look.Border, new SKRect(Cx - (B - T) / 2, Cy - Edge / 2 + 1, Cx + (B - T) / 2, Cy + Edge / 2 - 1), 10), 90, Cx, Cy)
                .Offsetted(-(R - L - Edge) / 2, 0), look.Accent);
            // The right side gets the same turn and not a mirror image, so motifs with a
            // direction, such as chevrons, point down on both sides.
            f.Detail(Rotated(Motifs.Band(look.Border, new SKRect(Cx - (B - T) / 2, Cy - Edge / 2 + 1, Cx + (B - T) / 2, Cy + Edge / 2 - 1), 10), 90, Cx, Cy)
                .Offsetted((R - L - Edge) / 2, 0), look.Accent);
            // Laid after the bands so that anything of theirs reaching inwards is covered before
            // the design is drawn.
            f.Detail(RoundRect(field, 0), look.Ground);
            // One unit outside the field is where the bands end, so the line runs along their
            // inner edge.
            f.Line(RoundRect(new SKRect(field.Left - 1, field.Top - 1, field.Right + 1, field.Bottom + 1), 0), look.Paint, 1.3f);
            FieldPattern(f, look, field);
        });
    }

    private static void FieldPattern(Figure f, Look look, SKRect field)
    {
        var p = look.Paint;
        var a = look.Accent;
        // Clockwise from the top left. A shape centred on one of these points has a quarter of
        // itself inside the field, which gives the corner pieces of several designs.
        var corners = new[] { P(field.Left, field.Top), P(field.Right, field.Top), P(field.Right, field.Bottom), P(field.Left, field.Bottom) };
        switch (look.Field)
        {
            case Field.Diamond:
                f.Detail(Polygon(P(Cx, field.Top + 4), P(field.Right - 3, Cy), P(Cx, field.Bottom - 4), P(field.Left + 3, Cy)), p);
                f.Detail(Polygon(P(Cx, Cy - 12), P(Cx + 8, Cy), P(Cx, Cy + 12), P(Cx - 8, Cy)), a);
                f.Detail(Many(corners.Select(q => Circle(q.X, q.Y, 8))), p);
                break;
            case Field.Hexagon:
                // The stretch makes the hexagon fit the tall field: radius 15 becomes 22.5 up and
                // down, against a half height of 28, while the width stays at 13 each way.
                f.Detail(Scaled(Regular(Cx, Cy, 15, 6), 1, 1.5f, Cx, Cy), p);
                f.Detail(Scaled(Regular(Cx, Cy, 8, 6), 1, 1.5f, Cx, Cy), a);
                f.Detail(Many(corners.Select(q => Circle(q.X, q.Y, 7))), a);
                break;
            case Field.Rosette:
                f.Detail(Circle(Cx, Cy, 15), p);
                // The petals end at 13 on a disc of 15 and take the ground colour, so they look
                // cut out and leave a rim of 2.
                f.Detail(Rosette(Cx, Cy, 2, 13, 4, 8), look.Ground);
                f.Detail(Circle(Cx, Cy, 4), a);
                f.Detail(Dots([P(Cx, field.Top + 6), P(Cx, field.Bottom - 6)], 4), a);
                break;
            case Field.Star:
                f.Detail(Emblems.EightStar(Cx, Cy, 17), p);
                f.Detail(Emblems.EightStar(Cx, Cy, 8), a);
                // Regular starts with a corner straight up, so the turn of 45 degrees makes these
                // upright squares.
                f.Detail(Many(corners.Select(q => Regular(q.X, q.Y, 9, 4, 45))), p);
                break;
            case Field.Chain:
                for (var i = -1; i <= 1; i++)
                {
                    // Diamonds 18 high at steps of 19 leave 1 unit between links, and the outer
                    // two just reach the field's ends: 19 + 9 = 28.
                    f.Detail(Polygon(P(Cx, Cy + i * 19 - 9), P(Cx + 12, Cy + i * 19), P(Cx, Cy + i * 19 + 9), P(Cx - 12, Cy + i * 19)), i == 0 ? a : p);
                    f.Detail(Circle(Cx, Cy + i * 19, 2.6f), look.Ground);
                }
                break;
            case Field.Paisleys:
                // The colour test makes a checkerboard: the top left paisley gets Paint, the top
                // right Accent, and the middle row swaps them.
                foreach (var (x, y) in new[] { (-9f, -18f), (9f, -18f), (-9f, 0f), (9f, 0f), (-9f, 18f), (9f, 18f) })
                    f.Detail(Emblems.Boteh(Cx + x, Cy + y, 7), (x < 0) == (y == 0) ? a : p);
                break;
            case Field.Arch:
                // With the present constants these numbers are all whole, so the text holds no
                // decimal separator; interpolation would take one from the current culture, while
                // path data needs a point.
                f.Detail(PathData($"M{field.Left + 4} {field.Bottom - 4} L{field.Left + 4} {Cy - 6} Q{field.Left + 4} {field.Top + 8} {Cx} {field.Top + 4} Q{field.Right - 4} {field.Top + 8} {field.Right - 4} {Cy - 6} L{field.Right - 4} {field.Bottom - 4} Z"), p);
                // A smaller arch in the ground colour hollows out the first, leaving a frame 5
                // wide at the sides and foot and 6 at the crown.
                f.Detail(PathData($"M{field.Left + 9} {field.Bottom - 9} L{field.Left + 9} {Cy - 4} Q{field.Left + 9} {field.Top + 14} {Cx} {field.Top + 10} Q{field.Right - 9} {field.Top + 14} {field.Right - 9} {Cy - 4} L{field.Right - 9} {field.Bottom - 9} Z"), look.Ground);
                f.Detail(Emblems.Tulip(Cx, Cy + 6, 10), a);
                break;
            case Field.Kilim:
                for (var i = 0; i < 5; i++)
                {
                    // Five centres are spread over 50 units, 12.5 apart: 23, 35.5, 48 and so on.
                    // Bands 8 high leave 4.5 of ground between them.
                    var y = field.Top + 3 + i * (field.Height - 6) / 4f;
                    var band = new SKRect(field.Left, y - 4, field.Right, y + 4);
                    f.Detail(RoundRect(band, 0), i % 2 == 0 ? p : a);
                    f.Detail(Motifs.Band(Motif.Triangles, new SKRect(field.Left, y - 3, field.Right, y + 3), 5), look.Ground);
                }
                break;
            case Field.Garden:
                f.Detail(RoundRect(new SKRect(Cx - 2.5f, field.Top, Cx + 2.5f, field.Bottom), 0), p);
                f.Detail(RoundRect(new SKRect(field.Left, Cy - 2.5f, field.Right, Cy + 2.5f), 0), p);
                // An eighth of a turn is 45 degrees, so turning by half of that puts flat sides,
                // not corners, towards the arms of the cross.
                f.Detail(Regular(Cx, Cy, 7, 8, 22.5f), p);
                foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                    f.Detail(Emblems.Cypress(Cx + x * 10, Cy + y * 14, 8), Palette.Darker(Palette.Emerald, 0.3f));
                // These share their centres with two opposite trees, so they must be drawn after
                // them to be seen.
                f.Detail(Dots([P(Cx - 10, Cy - 14), P(Cx + 10, Cy + 14)], 2), a);
                break;
            case Field.Tree:
                f.Detail(Line(2.6f, P(Cx, field.Bottom - 4), P(Cx, field.Top + 6)), Wood);
                for (var i = 0; i < 4; i++)
                {
                    var y = field.Top + 10 + i * 11;
                    // A branch starts 3 below y and ends 3 above it, so it rises outwards. The
                    // reach shrinks from 13 in the top pair to 10 in the lowest.
                    f.Detail(Almond(P(Cx, y + 3), P(Cx - 13 + i, y - 3), 3.4f), p);
                    f.Detail(Almond(P(Cx, y + 3), P(Cx + 13 - i, y - 3), 3.4f), p);
                }
                f.Detail(Dots([P(Cx - 9, field.Top + 20), P(Cx + 9, field.Top + 31), P(Cx - 8, field.Top + 42)], 2.8f), a);
                break;
            case Field.Tiles:
                for (var row = 0; row < 4; row++)
                    for (var col = 0; col < 3; col++)
                    {
                        var x = field.Left + 6.3f + col * 12.7f;
                        var y = field.Top + 7.5f + row * 14.5f;
                        // Turned by 45 degrees, a radius of 5.5 gives upright squares of about 7.8
                        // a side; the parity of row plus column alternates the colours.
                        f.Detail(Regular(x, y, 5.5f, 4, 45), (row + col) % 2 == 0 ? p : a);
                    }
                break;
            case Field.Vase:
                // The curve does not reach its control points: with them 14 out from the centre,
                // the belly is about 10 out on each side.
                f.Detail(PathData($"M{Cx - 5} {Cy + 4} Q{Cx - 14} {Cy + 12} {Cx - 7} {Cy + 22} L{Cx + 7} {Cy + 22} Q{Cx + 14} {Cy + 12} {Cx + 5} {Cy + 4} Z"), p);
                f.Detail(Emblems.Tulip(Cx, Cy - 10, 10), p);
                f.Detail(Emblems.Tulip(Cx - 10, Cy - 2, 6), a);
                f.Detail(Emblems.Tulip(Cx + 10, Cy - 2, 6), a);
                break;
            case Field.Nested:
                for (var i = 0; i < 4; i++)
                {
                    // Scales of 1, 0.76, 0.52 and 0.28 give half heights of 26 down to about 7.
                    // The largest must come first, or it would hide the rest.
                    var s = 1 - i * 0.24f;
                    f.Detail(Polygon(P(Cx, Cy - 26 * s), P(Cx + 17 * s, Cy), P(Cx, Cy + 26 * s), P(Cx - 17 * s, Cy)), i % 2 == 0 ? p : a);
                }
                break;
            // Guls is drawn here, and so would be a new Field value without a case of its own.
            default:
                foreach (var y in new[] { Cy - 14, Cy + 14 })
                {
                    // Flattened to 0.85, each octagon is about 20 high, so the two, 28 apart, stay
                    // clear of each other.
                    f.Detail(Scaled(Regular(Cx, y, 13, 8, 22.5f), 1.1f, 0.85f, Cx, y), p);
                    f.Detail(Line(1.6f, P(Cx - 9, y), P(Cx + 9, y)), a);
                    f.Detail(Line(1.6f, P(Cx, y - 8), P(Cx, y + 8)), a);
                }
                break;
        }
    }

    /// <summary>
    /// Takes over the path it is called on and disposes it, so a freshly built path can be chained
    /// without a local; the caller must not use the input again.
    /// </summary>
    private static SKPath Offsetted(this SKPath path, float dx, float dy)
    {
        var moved = Moved(path, dx, dy);
        path.Dispose();
        return moved;
    }
}
