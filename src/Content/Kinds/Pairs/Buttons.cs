/*
 * Paints one sewing button per picture number. Paint looks up a row of Looks, pierces the outline,
 * then adds rim, holes, thread and shine in that order, each layer lying over the one before.
 * Outline supplies the silhouette at any scale, so the rims follow the button's own shape.
 * HoleCentres and Thread depend on each other through the order of the points.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Sewing buttons. They share size and colour families; what tells them apart is what a
/// player's eye finds on a real button: the number of holes, the outline and the rim.
/// </summary>
internal static class Buttons
{
    private enum Shape { Round, Flower, Square, Hexagon, Scallop }
    private enum Rim { Raised, Flat, Stitched, Double, Beaded }

    /// <summary>
    /// Holes may be 0, 2, 3 or 4; HoleCentres gives no points for other counts. Zero also brings in
    /// the star face in Paint.
    /// </summary>
    private readonly record struct Look(Shape Shape, int Holes, Rim Rim, SKColor Colour, bool Thread);

    /// <summary>
    /// The index is the picture number. PairKindsArt asks for 0 to PicturesPerKind - 1, so a
    /// shorter table would throw when the missing picture is painted, and reordering changes which
    /// picture a number shows.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Shape.Round, 2, Rim.Raised, Palette.Saffron, false),
        new(Shape.Round, 4, Rim.Raised, Palette.Lapis, false),
        new(Shape.Round, 2, Rim.Stitched, Palette.Pomegranate, false),
        new(Shape.Round, 4, Rim.Stitched, Palette.Emerald, true),
        new(Shape.Round, 3, Rim.Double, Palette.Turquoise, false),
        new(Shape.Flower, 4, Rim.Flat, Rose, false),
        new(Shape.Flower, 2, Rim.Raised, Palette.Lighter(Palette.Saffron, 0.2f), true),
        new(Shape.Square, 4, Rim.Raised, Wood, false),
        new(Shape.Square, 2, Rim.Stitched, Sky, false),
        new(Shape.Round, 0, Rim.Beaded, Brass, false),
        new(Shape.Round, 4, Rim.Double, Violet, true),
        new(Shape.Hexagon, 2, Rim.Raised, Palette.Darker(Palette.Turquoise, 0.15f), false),
        new(Shape.Round, 2, Rim.Beaded, Pearl, true),
        new(Shape.Scallop, 3, Rim.Flat, LeafLight, false),
    ];

    private const float Cx = 49f, Cy = 47f, R = 38f, HoleR = 5.4f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        // Made into an array because the points are walked more than once and Thread picks them by
        // index.
        var holes = HoleCentres(look.Holes).ToArray();
        using var outer = Outline(look.Shape, 1f);
        using var pierced = Dots(holes, HoleR);
        var face = Palette.Darker(look.Colour, 0.08f);
        var dark = Palette.Mix(look.Colour, Palette.Ink, 0.35f);
        // The callback uses outer and pierced, which are disposed when Paint returns, so it relies
        // on being run within this call.
        Figure.Draw(c, size, f =>
        {
            f.Body(Cut(outer, pierced), look.Colour);
            // Flat has no case and keeps the bare body colour up to the edge.
            switch (look.Rim)
            {
                case Rim.Raised:
                    f.Detail(Outline(look.Shape, 0.74f), dark);
                    // The face covers all but the edge of the dark shape, leaving a groove of 0.08
                    // of the size, about 3 units on a round button.
                    f.Detail(Outline(look.Shape, 0.66f), face);
                    break;
                case Rim.Stitched:
                    f.Detail(Outline(look.Shape, 0.7f), face);
                    using (var ring = Outline(look.Shape, 0.84f))
                    using (var dash = Stroke(SKColors.Black, 2.6f, SKStrokeCap.Round))
                    {
                        // Round caps add 1.3 to both ends of a dash, so a stitch is 7.1 long with
                        // a gap of 1.4. The black of the paint is never seen, as only the geometry
                        // is taken.
                        dash.PathEffect = SKPathEffect.CreateDash([4.5f, 4f], 0);
                        var b = new SKPathBuilder();
                        dash.GetFillPath(ring, b);
                        f.Detail(b.Detach(), Cream);
                    }
                    break;
                case Rim.Double:
                    f.Line(Outline(look.Shape, 0.86f), GoldLight, 2.6f);
                    f.Line(Outline(look.Shape, 0.7f), GoldLight, 2.6f);
                    break;
                case Rim.Beaded:
                    f.Detail(Outline(look.Shape, 0.72f), face);
                    // 0.86 is midway between the face's edge at 0.72 and the outline at 1, which
                    // centres the beads on the rim. They follow a circle whatever the shape, so
                    // this rim suits round buttons.
                    f.Detail(Dots(OnCircle(Cx, Cy, R * 0.86f, 16), 2.6f), Palette.Lighter(look.Colour, 0.45f));
                    break;
            }
            if (look.Holes == 0)
            {
                // A shank button: no holes, a domed face with a pressed star.
                f.Detail(Circle(Cx, Cy, R * 0.6f), Palette.Lighter(look.Colour, 0.15f));
                // The dark star goes down first and slightly to the lower right, so it shows as a
                // shadow beside the light one.
                f.Detail(Star(Cx + 0.8f, Cy + 1, 16, 7, 6), dark);
                f.Detail(Star(Cx, Cy, 16, 7, 6), Palette.Lighter(look.Colour, 0.4f));
            }
            // A ring of radius 7 and width 3.2 spans 5.4 to 8.6, so it starts exactly at the edge
            // of the hole.
            foreach (var h in holes) f.Detail(Ring(h.X, h.Y, HoleR + 1.6f, 3.2f), dark);
            if (look.Thread) f.Detail(Thread(holes), Cream);
            f.Detail(Arc(Cx, Cy, R - 4, 200, 60, 3.2f), Shine);
        });
    }

    /// <summary>
    /// Four holes start at -45 degrees, forming an upright square, and run round in order; Thread
    /// relies on this, since 0 and 2, like 1 and 3, must be opposite for the cross.
    /// </summary>
    private static IEnumerable<SKPoint> HoleCentres(int count) => count switch
    {
        2 => [P(Cx - 9.5f, Cy), P(Cx + 9.5f, Cy)],
        3 => OnCircle(Cx, Cy, 11f, 3),
        4 => OnCircle(Cx, Cy, 12.5f, 4, -45f),
        _ => [],
    };

    /// <summary>Thread between the holes: one bar for two holes, a cross for four, a triangle for three.</summary>
    private static SKPath Thread(SKPoint[] holes) => holes.Length switch
    {
        4 => Many(Line(3.4f, holes[0], holes[2]), Line(3.4f, holes[1], holes[3])),
        3 => Line(3f, holes[0], holes[1], holes[2], holes[0]),
        2 => Line(3.4f, holes[0], holes[1]),
        _ => new SKPath(),
    };

    private static SKPath Outline(Shape shape, float scale)
    {
        // Flower (27 + 11) and Scallop (25 + 13) both reach 38, the radius R, so the silhouettes
        // match the round button in size. Union merges their overlapping circles into one outline.
        // The unscaled path is disposed here, and the caller gets a new one.
        using var full = shape switch
        {
            Shape.Round => Circle(Cx, Cy, R),
            Shape.Square => RoundRect(new SKRect(Cx - 34, Cy - 34, Cx + 34, Cy + 34), 15),
            Shape.Hexagon => Rounded(Regular(Cx, Cy, 40, 6, 30), 7),
            Shape.Flower => Union(Circle(Cx, Cy, 31), Dots(OnCircle(Cx, Cy, 27, 8), 11)),
            _ => Union(Circle(Cx, Cy, 30), Dots(OnCircle(Cx, Cy, 25, 6), 13)),
        };
        return Scaled(full, scale, scale, Cx, Cy);
    }
}
