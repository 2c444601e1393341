/*
 * Answers containment, overlap and ray questions about plane outlines and circles, holding no
 * state between calls. Outlines are vertex spans whose last point joins back to the first, so each
 * loop pairs vertex i with its predecessor j. The circle and ray tests on polygons first ask the
 * even-odd test about the interior, then walk the edges. Ray distances are in multiples of dir,
 * which is expected to have unit length. A miss leaves distance 0 and a default normal.
 */
using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>Exact tests between points, circles, rays and polygons (convex or not) in the plane.</summary>
internal static class Geometry2D
{
    /// <summary>Even-odd rule: works for concave outlines.</summary>
    public static bool PointInPolygon(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // The first test passes only when the edge straddles p.Y, so the division never meets
            // a horizontal edge. A vertex exactly at p.Y counts as below, which keeps two edges
            // sharing it from being counted inconsistently.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Clamping keeps the nearest point between the ends: with a=(0,0), b=(4,0), p=(6,0), 24/16
        // becomes 1 and the result is 4. A zero-length edge is measured from a, avoiding 0/0.
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    /// <summary>Touching counts: a circle meeting an edge overlaps.</summary>
    public static bool CircleOverlapsPolygon(ReadOnlySpan<Vector2> poly, Vector2 center, float radius)
    {
        if (poly.Length < 3) return false;
        // A centre deep inside a large outline can be farther than the radius from every edge, so
        // the edge loop alone would miss it.
        if (PointInPolygon(poly, center)) return true;
        var r2 = radius * radius;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            if (DistanceSquaredToSegment(center, poly[j], poly[i]) <= r2) return true;
        return false;
    }

    /// <summary>A ray starting inside hits at distance 0, its normal facing back along the ray.</summary>
    public static bool RayPolygon(ReadOnlySpan<Vector2> poly, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        if (poly.Length < 3) return false;
        if (PointInPolygon(poly, origin))
        {
            normal = -dir;
            return true;
        }
        var best = float.PositiveInfinity;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[j];
            var edge = poly[i] - a;
            var denominator = Cross(dir, edge);
            // An edge parallel to the ray has no single crossing and would divide by almost zero.
            if (MathF.Abs(denominator) < 1e-12f) continue;
            var toA = a - origin;
            // Solves origin + dir * t = a + edge * s. From (-2,0) along (1,0), the edge from
            // (-0.5,0.5) to (-0.5,-0.5) gives t = 1.5 and s = 0.5.
            var t = Cross(toA, edge) / denominator;
            var s = Cross(toA, dir) / denominator;
            if (t < 0f || t > maxDistance || s < 0f || s > 1f || t >= best) continue;
            best = t;
            var n = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            // Flipping the normal against the ray makes the result independent of the outline's
            // winding.
            normal = Vector2.Dot(n, dir) > 0f ? -n : n;
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        return true;
    }

    public static bool RayCircle(Vector2 center, float radius, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0f)
        {
            normal = -dir;
            return true;
        }
        var b = Vector2.Dot(m, dir);
        // The origin is outside by now, so a ray heading away from the centre cannot meet the
        // circle.
        if (b > 0f) return false;
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        // The smaller root of t² + 2bt + c = 0 is the entry point; the missing t² factor relies on
        // a unit dir. Radius 1 at the origin, seen from (-3,0) along (1,0), gives b = -3, c = 8, t
        // = 2.
        var t = -b - MathF.Sqrt(discriminant);
        if (t > maxDistance) return false;
        distance = MathF.Max(0f, t);
        normal = Vector2.Normalize(origin + dir * distance - center);
        return true;
    }

    /// <summary>Cheap reject: can the ray's segment come within <paramref name="radius"/> of <paramref name="center"/>?</summary>
    public static bool RayNearCircle(Vector2 origin, Vector2 dir, float maxDistance, Vector2 center, float radius)
    {
        // Math.Clamp throws when maxDistance is negative; infinity is fine.
        var along = Math.Clamp(Vector2.Dot(center - origin, dir), 0f, maxDistance);
        return Vector2.DistanceSquared(origin + dir * along, center) <= radius * radius;
    }

    public static Vector2 ToPlane(Vector3 v) => new(v.X, v.Y);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
