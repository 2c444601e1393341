/*
 * Paints one round plate from a table of fourteen looks. Paint works from the outside in: the
 * body, the rim motif, the shading and gold line that mark the well, then CentrePicture for the
 * motif in the middle, and last a highlight across the rim. Later shapes lie over earlier ones, so
 * the order of the calls matters. The look's Ground colours the body, Paint colours the rim and
 * the main picture, and Accent serves for second details.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Painted plates seen from above. They share the round silhouette (a few have a lobed edge);
/// the eye tells them apart by the picture in the well (a star, a fish, a tulip...) and the
/// border round the rim.
/// </summary>
internal static class Plates
{
    private enum Centre { Star, Rosette, Rings, Fish, Swirl, Tulip, Girih, Bird, Quatrefoil, Sun, Lattice, Pomegranate, Crescent, Cypress }

    private readonly record struct Look(Centre Centre, RingMotif Rim, bool Lobed, SKColor Ground, SKColor Paint, SKColor Accent);

    private static readonly SKColor Porcelain = Palette.Mix(Palette.Parchment, SKColors.White, 0.55f);
    private static readonly SKColor Cobalt = Palette.Lapis;
    private static readonly SKColor Tile = Palette.Turquoise;

    /// <summary>
    /// Paint indexes this table directly, so n must be 0 to 13; anything else throws. The colour
    /// fields above have to be initialised first, because the rows copy their values.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Centre.Star, RingMotif.Dots, false, Porcelain, Cobalt, Palette.Turquoise),
        new(Centre.Rosette, RingMotif.Scallops, false, Tile, Porcelain, Palette.Lapis),
        new(Centre.Rings, RingMotif.Zigzag, false, Ochre, Palette.Pomegranate, Palette.Ink),
        new(Centre.Fish, RingMotif.Lines, false, Porcelain, Cobalt, Palette.Turquoise),
        new(Centre.Swirl, RingMotif.Chain, true, Palette.Lighter(Palette.Emerald, 0.1f), Porcelain, Palette.Saffron),
        new(Centre.Tulip, RingMotif.Leaves, false, Porcelain, Palette.Pomegranate, Palette.Emerald),
        new(Centre.Girih, RingMotif.Teeth, false, Cobalt, Porcelain, Palette.Saffron),
        new(Centre.Bird, RingMotif.Dots, true, Porcelain, Palette.Turquoise, Cobalt),
        new(Centre.Quatrefoil, RingMotif.Petals, false, Palette.Saffron, Palette.Lighter(Palette.Lapis, 0.05f), Porcelain),
        new(Centre.Sun, RingMotif.Zigzag, true, Cobalt, Palette.Saffron, Porcelain),
        new(Centre.Lattice, RingMotif.Scallops, false, Porcelain, Palette.Emerald, Palette.Pomegranate),
        new(Centre.Pomegranate, RingMotif.Chain, false, Porcelain, Palette.Pomegranate, Palette.Gold),
        new(Centre.Crescent, RingMotif.Teeth, false, Tile, Palette.Lighter(Palette.Saffron, 0.2f), Porcelain),
        new(Centre.Cypress, RingMotif.Leaves, true, Ochre, Palette.Emerald, Palette.Darker(Palette.Emerald, 0.3f)),
    ];

    /// <summary>
    /// R is the outer radius of a plain plate and Well that of the sunken middle. Rim, line and
    /// highlight radii are derived from these two, so changing either moves them together.
    /// </summary>
    private const float Cx = 49f, Cy = 47f, R = 40f, Well = 26f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        Figure.Draw(c, size, f =>
        {
            // The lobed edge is a core of radius 37 joined with twelve circles of radius 6 centred
            // at 35. They reach 41, and because neighbouring centres are about 18 apart the core
            // shows between them, giving bumps 4 units high around the plain radius of 40.
            f.Body(look.Lobed ? Union(Circle(Cx, Cy, R - 3), Dots(OnCircle(Cx, Cy, R - 5, 12), 6)) : Circle(Cx, Cy, R), look.Ground);
            // The motif is placed between radii 37.5 and 28. Chains and dots are given a count of
            // 14, the other motifs 12.
            f.Detail(RingMotifs.Around(look.Rim, Cx, Cy, R - 2.5f, Well + 2, look.Rim is RingMotif.Chain or RingMotif.Dots ? 14 : 12), look.Paint);
            // The well sits a little lower than the rim: a soft shaded ring marks its edge.
            f.Detail(Ring(Cx + 0.6f, Cy + 1, Well + 0.5f, 3.2f), Palette.Mix(look.Ground, KindColours.ShadeTint, 0.25f));
            // At radius 28.4 and width 1.6 the gold line covers the inner limit of the rim motif
            // at 28, so it has to be drawn after it.
            f.Line(Circle(Cx, Cy, Well + 2.4f), GoldLine, 1.6f);
            CentrePicture(f, look);
            // Arc angles run clockwise from the right, so 200 to 255 degrees is the upper left. It
            // is drawn last to lie over the rim paint like a reflection on glaze.
            f.Detail(Arc(Cx, Cy, R - 3.5f, 200, 55, 2.6f), SKColors.White.WithAlpha(120));
        });
    }

    /// <summary>
    /// Draws the picture in the well. Detail returns the figure, so calls are chained, and the
    /// later shape in a chain lies on top: accents follow the main shape they sit on.
    /// </summary>
    private static void CentrePicture(Figure f, Look look)
    {
        var p = look.Paint;
        var a = look.Accent;
        // Nominal radius of the pictures, kept below Well (26) so that plain ground remains
        // between the picture and the gold line.
        const float r = 19f;
        switch (look.Centre)
        {
            case Centre.Star:
                f.Detail(Emblems.EightStar(Cx, Cy, r), p).Detail(Emblems.EightStar(Cx, Cy, r * 0.5f), a);
                break;
            case Centre.Rosette:
                f.Detail(Rosette(Cx, Cy, 3, r, 5.5f, 6), p).Detail(Circle(Cx, Cy, 5), a);
                break;
            case Centre.Rings:
                f.Detail(Ring(Cx, Cy, r * 0.85f, 4), p).Detail(Ring(Cx, Cy, r * 0.5f, 4), a).Detail(Circle(Cx, Cy, 3.5f), p);
                break;
            case Centre.Fish:
                f.Detail(Emblems.Fish(Cx, Cy + 1, r), p).Detail(Dots([P(Cx - 13, Cy - 9), P(Cx - 9, Cy - 14)], 1.8f), a);
                break;
            case Centre.Swirl:
                f.Detail(Emblems.Swirl(Cx, Cy, r, 5), p).Detail(Circle(Cx, Cy, 4), a);
                break;
            case Centre.Tulip:
                f.Detail(Emblems.Tulip(Cx, Cy - 2, r), p);
                break;
            case Centre.Girih:
                f.Detail(Emblems.StarPolygon(Cx, Cy, r, 10, 0.62f), p).Detail(Regular(Cx, Cy, r * 0.42f, 10), a);
                break;
            case Centre.Bird:
                f.Detail(Emblems.Bird(Cx, Cy, r), p);
                break;
            case Centre.Quatrefoil:
                f.Detail(Emblems.Quatrefoil(Cx, Cy, r), p).Detail(Circle(Cx, Cy, 5), a);
                break;
            case Centre.Sun:
                f.Detail(Emblems.Sun(Cx, Cy, r), p).Detail(Circle(Cx, Cy, r * 0.3f), a);
                break;
            case Centre.Lattice:
                // The clip circle has radius 23, three less than the well, so the lattice ends
                // short of the shaded edge.
                using (var well = Circle(Cx, Cy, Well - 3))
                {
                    // Seven offsets from -24 to 24 in steps of 8, each with one line per diagonal,
                    // make 14 lines. They end 30 units above and below the centre, outside the
                    // clip circle, so their ends are cut away and do not show.
                    var lines = Many(Enumerable.Range(-3, 7).SelectMany(i => new[]
                    {
                        Line(2.2f, P(Cx + i * 8 - 30, Cy - 30), P(Cx + i * 8 + 30, Cy + 30)),
                        Line(2.2f, P(Cx + i * 8 + 30, Cy - 30), P(Cx + i * 8 - 30, Cy + 30)),
                    }));
                    // Intersect builds a new path and leaves its inputs to the caller. That is why
                    // both are disposed here, and why lines can be freed only after this call.
                    f.Detail(Intersect(lines, well), p);
                    lines.Dispose();
                }
                f.Detail(Circle(Cx, Cy, 4.5f), a);
                break;
            case Centre.Pomegranate:
                // The seeds take the porcelain colour instead of the accent, so they read as holes
                // through to the ground of this plate, which is porcelain too.
                f.Detail(Emblems.Pomegranate(Cx, Cy, r), p).Detail(Dots(OnCircle(Cx, Cy + 3, 7, 5), 1.8f), Porcelain);
                break;
            case Centre.Crescent:
                f.Detail(Emblems.Crescent(Cx - 3, Cy, r * 0.9f), p).Detail(Star(Cx + 8, Cy - 2, 7, 3, 5), p);
                break;
            // Draws the cypress, the one Centre value without a case of its own. A new value added
            // to the enum without a case would also come out as a cypress.
            default:
                f.Detail(Emblems.Cypress(Cx, Cy, r), p).Detail(Line(2f, P(Cx, Cy - 8), P(Cx, Cy + 16)), a);
                break;
        }
    }
}
