/*
 * Builds leaf outlines and veins as paths from a base point, a heading, a length and a width.
 * Along turns heading and distance into a point, and Shape, Serrated and Veins place their points
 * with it. Called with the same base, heading and length, Veins lands on the leaf that Shape made.
 * On finds a place and heading on a stem line in the same degrees, so its result can be passed
 * straight to Shape.
 */
using SkiaSharp;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>Leaf outlines, pointing from a base point in a direction (degrees clockwise from up).</summary>
internal enum LeafShape { Ovate, Lance, Serrated, Round, Heart, Needle, Lobed }

internal static class Leaves
{
    public static SKPoint Along(SKPoint from, float degrees, float distance)
    {
        // Cos and Sin count from three o'clock, so 90 is taken off to make 0 mean up: from (50,
        // 50), heading 0 and distance 10 give (50, 40).
        var a = (degrees - 90) * MathF.PI / 180f;
        return P(from.X + distance * MathF.Cos(a), from.Y + distance * MathF.Sin(a));
    }

    public static SKPath Shape(LeafShape shape, SKPoint b, float degrees, float length, float width)
    {
        var tip = Along(b, degrees, length);
        switch (shape)
        {
            case LeafShape.Ovate: return Almond(b, tip, width, 0.42f);
            case LeafShape.Lance: return Almond(b, tip, width * 0.55f, 0.45f);
            // The floor of 1.4 keeps thin needles visible; it takes over when width is below about
            // 6.4.
            case LeafShape.Needle: return Almond(b, tip, Math.Max(1.4f, width * 0.22f), 0.5f);
            case LeafShape.Round:
            {
                // Centre at 0.55 and radius 0.45 of the length put the far edge exactly at the
                // tip: for length 20, 11 + 9 = 20. The line to the centre forms the stalk.
                var c = Along(b, degrees, length * 0.55f);
                return Union(Circle(c.X, c.Y, length * 0.45f), Line(1.6f, b, c));
            }
            case LeafShape.Heart:
            {
                var pts = new List<SKPoint>();
                for (var i = 0; i < 24; i++)
                {
                    var t = i / 24f * 2 * MathF.PI;
                    var x = 16 * MathF.Pow(MathF.Sin(t), 3);
                    // On this curve y runs from about 12 at the lobes to -17 at the point. After
                    // the scaling below, the point lies 23/19, about 1.2 lengths, from the base,
                    // and the lobes reach about 0.3 lengths behind it.
                    var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
                    // Heart point towards the tip, lobes at the base.
                    pts.Add(P(x / 17f * width, (6 - y) / 19f * length));
                }
                using var heart = Smooth(pts);
                // The rotation applies first, about the origin where the curve was built, and then
                // the move to the base. The extra 180 is needed because the heart was built
                // pointing down.
                var m = SKMatrix.Concat(SKMatrix.CreateTranslation(b.X, b.Y), SKMatrix.CreateRotationDegrees(degrees + 180));
                return Transformed(heart, m);
            }
            case LeafShape.Lobed:
                return Union(Serrated(b, degrees, length, width * 0.7f), Serrated(b, degrees - 48, length * 0.7f, width * 0.5f), Serrated(b, degrees + 48, length * 0.7f, width * 0.5f));
            default:
                return Serrated(b, degrees, length, width);
        }
    }

    /// <summary>A leaf with a toothed edge: the teeth show at small sizes where veins do not.</summary>
    private static SKPath Serrated(SKPoint b, float degrees, float length, float width)
    {
        const int teeth = 12;
        var pts = new List<SKPoint>();
        foreach (var side in new[] { 1, -1 })
        {
            for (var k = 0; k <= teeth; k++)
            {
                // One side runs base to tip and the other tip to base, so the points go round the
                // outline without crossing.
                var i = side > 0 ? k : teeth - k;
                var t = i / (float)teeth;
                // In float, Sin(PI) comes out slightly below zero, and a negative number to the
                // power 0.8 is NaN, hence the Max. Odd steps shrink to 0.78 to form the notches:
                // step 6 of 12 gives 0.875 of width to each side.
                var w = width * MathF.Pow(Math.Max(0f, MathF.Sin(MathF.PI * t)), 0.8f) * (1 - 0.25f * t) * (i % 2 == 0 ? 1f : 0.78f);
                var along = Along(b, degrees, length * t);
                pts.Add(Along(along, degrees + 90 * side, w));
            }
        }
        // Both sides meet at base and tip, where w is 0; Distinct drops those repeats, leaving 24
        // of the 26 points.
        return Polygon(pts.Distinct().ToArray());
    }

    /// <summary>The midrib and, when asked, side veins at an angle.</summary>
    public static SKPath Veins(SKPoint b, float degrees, float length, float width, bool sideVeins)
    {
        var list = new List<SKPath> { Line(1.2f, Along(b, degrees, length * 0.05f), Along(b, degrees, length * 0.85f)) };
        if (sideVeins)
            for (var i = 1; i <= 3; i++)
            {
                var on = Along(b, degrees, length * (0.18f + i * 0.18f));
                foreach (var side in new[] { -1, 1 })
                    list.Add(Line(0.9f, on, Along(on, degrees + side * 50, width * 0.7f)));
            }
        return Many(list);
    }

    /// <summary>A point and the heading (degrees from up) at a fraction of a polyline's length.</summary>
    public static (SKPoint at, float heading) On(IReadOnlyList<SKPoint> line, float t)
    {
        var lengths = new float[line.Count - 1];
        for (var i = 0; i < lengths.Length; i++) lengths[i] = SKPoint.Distance(line[i], line[i + 1]);
        var goal = lengths.Sum() * Math.Clamp(t, 0, 1);
        for (var i = 0; i < lengths.Length; i++)
        {
            // With segments of 10 and 30 and t = 0.5, the goal is 20: the first segment uses up 10
            // and the point falls a third along the second. The last segment accepts whatever
            // rounding leaves over.
            if (goal <= lengths[i] || i == lengths.Length - 1)
            {
                var f = lengths[i] == 0 ? 0 : Math.Min(goal / lengths[i], 1);
                var a = line[i];
                var c = line[i + 1];
                // Adding 90 turns an angle from three o'clock into one from up: a segment running
                // right gives 90, one running up gives 0.
                var heading = MathF.Atan2(c.Y - a.Y, c.X - a.X) * 180f / MathF.PI + 90;
                return (P(a.X + (c.X - a.X) * f, a.Y + (c.Y - a.Y) * f), heading);
            }
            goal -= lengths[i];
        }
        // Reached only when the line is a single point, which has no direction.
        return (line[^1], 0);
    }
}
