/*
 * Builds the path of a patterned ring. Around reduces the two radii to a middle radius and a
 * depth, and sizes each motif's pieces as fractions of that depth, so a pattern keeps its
 * proportions on rings of different width. Polar places the corners of the angular motifs.
 */
using SkiaSharp;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>The patterns of round borders (plate rims, enamel medallions), laid round a ring.</summary>
internal enum RingMotif { Dots, Scallops, Zigzag, Chain, Teeth, Leaves, Lines, Petals }

internal static class RingMotifs
{
    /// <summary>The motif between two radii round a centre, repeated count times.</summary>
    public static SKPath Around(RingMotif motif, float cx, float cy, float outer, float inner, int count)
    {
        var mid = (outer + inner) / 2;
        var depth = outer - inner;
        // Degrees per repeat: 12 repeats give 30. A count of zero yields infinity, not an
        // exception, and the repeated motifs then get no pieces. Lines ignores the count.
        var step = 360f / count;
        switch (motif)
        {
            case RingMotif.Dots:
                return Dots(OnCircle(cx, cy, mid, count), depth * 0.3f);
            case RingMotif.Scallops:
                return Many(Enumerable.Range(0, count).Select(i =>
                {
                    var a = (i * step - 90) * MathF.PI / 180f;
                    // Starting a quarter turn before the outward direction and sweeping 180 makes
                    // each arc bulge away from the ring's centre.
                    return Arc(cx + inner * MathF.Cos(a), cy + inner * MathF.Sin(a), depth * 0.62f, i * step - 90 - 90, 180, depth * 0.18f);
                }));
            case RingMotif.Zigzag:
                // Two corners per repeat, alternately near the outer and inner edge: 12 repeats
                // give 24 corners 15 degrees apart.
                return StrokeToFill(Polygon(Enumerable.Range(0, count * 2)
                    .Select(i => Polar(cx, cy, i % 2 == 0 ? outer - depth * 0.18f : inner + depth * 0.18f, i * step / 2)).ToArray()), depth * 0.16f);
            case RingMotif.Chain:
                return Many(OnCircle(cx, cy, mid, count).Select(p => Ring(p.X, p.Y, depth * 0.3f, depth * 0.13f)));
            case RingMotif.Teeth:
                // Each tooth has its base on the outer circle and points inwards; it spans 0.84 of
                // a step, leaving a gap to the next.
                return Many(Enumerable.Range(0, count).Select(i => Polygon(
                    Polar(cx, cy, outer, (i - 0.42f) * step), Polar(cx, cy, inner + depth * 0.1f, i * step), Polar(cx, cy, outer, (i + 0.42f) * step))));
            case RingMotif.Leaves:
                return Many(Enumerable.Range(0, count).Select(i =>
                    Almond(Polar(cx, cy, mid, (i - 0.4f) * step), Polar(cx, cy, mid, (i + 0.4f) * step), depth * 0.36f)));
            case RingMotif.Lines:
                return Many(Ring(cx, cy, outer - depth * 0.22f, depth * 0.14f), Ring(cx, cy, inner + depth * 0.22f, depth * 0.14f));
            // Petals, and also a value outside the enum.
            default:
                return Many(Enumerable.Range(0, count).Select(i => Petal(cx, cy, inner + depth * 0.05f, outer - depth * 0.05f, depth * 0.32f, i * step)));
        }
    }

    /// <summary>A point at a radius and an angle (degrees clockwise from straight up).</summary>
    public static SKPoint Polar(float cx, float cy, float r, float degreesFromUp)
    {
        // Subtracting 90 moves zero from the right to the top: 0 gives (cx, cy - r), 90 gives (cx
        // + r, cy).
        var a = (degreesFromUp - 90) * MathF.PI / 180f;
        return P(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
    }
}
