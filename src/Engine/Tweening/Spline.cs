using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>
/// A path through points: straight segments, or a (centripetal) Catmull-Rom curve that passes through every
/// point (the ends are extended by mirroring their neighbours, so the curve starts and ends
/// exactly on the first and last point). An arc-length table lets callers move along it at an
/// even speed.
/// </summary>
public sealed class Spline
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(ReadOnlySpan<Vector3> points, PathType type = PathType.CatmullRom, int samplesPerSegment = 32)
    {
        if (points.Length == 0) throw new ArgumentException("a path needs at least one point", nameof(points));
        _points = points.ToArray();
        Type = type;
        var segments = Math.Max(1, _points.Length - 1);
        // Straight segments are measured exactly at their corners; one sample each is enough.
        var perSegment = type == PathType.Linear ? 1 : Math.Max(2, samplesPerSegment);
        _distances = new float[segments * perSegment + 1];
        var last = _points[0];
        for (var i = 1; i < _distances.Length; i++)
        {
            var p = Evaluate(i / (float)(_distances.Length - 1));
            _distances[i] = _distances[i - 1] + Vector3.Distance(last, p);
            last = p;
        }
        Length = _distances[^1];
    }

    public PathType Type { get; }
    public int PointCount => _points.Length;
    public Vector3 GetPoint(int index) => _points[index];
    public float Length { get; }

    /// <summary>The point at <paramref name="t"/> (0..1), each segment taking an equal share of t whatever its length.</summary>
    public Vector3 Evaluate(float t)
    {
        if (_points.Length == 1) return _points[0];
        var segments = _points.Length - 1;
        var u = Math.Clamp(t, 0f, 1f) * segments;
        var i = Math.Min((int)u, segments - 1);
        return Segment(i, u - i);
    }

    /// <summary>The point a share <paramref name="t"/> (0..1) of the path's length along it: even speed.</summary>
    public Vector3 EvaluateUniform(float t) => EvaluateAtDistance(Math.Clamp(t, 0f, 1f) * Length);

    public Vector3 EvaluateAtDistance(float distance)
    {
        if (_points.Length == 1 || Length <= 0f) return _points[0];
        distance = Math.Clamp(distance, 0f, Length);
        // The last sample whose distance is at most the one asked for.
        int lo = 0, hi = _distances.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distances[mid] <= distance) lo = mid;
            else hi = mid;
        }
        var span = _distances[hi] - _distances[lo];
        var frac = span > 0f ? (distance - _distances[lo]) / span : 0f;
        return Evaluate((lo + frac) / (_distances.Length - 1));
    }

    private Vector3 Segment(int i, float s)
    {
        var p1 = _points[i];
        var p2 = _points[i + 1];
        if (Type == PathType.Linear) return Vector3.Lerp(p1, p2, s);
        var p0 = i > 0 ? _points[i - 1] : 2f * p1 - p2;
        var p3 = i + 2 < _points.Length ? _points[i + 2] : 2f * p2 - p1;
        return CatmullRom(p0, p1, p2, p3, s);
    }

    /// <summary>
    /// The centripetal Catmull-Rom curve between p1 (t = 0) and p2 (t = 1). Spacing the knots by
    /// the square root of the distances keeps unevenly spaced points from making loops and
    /// cusps, which the plain uniform form does.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        const float tiny = 1e-4f;
        var k1 = MathF.Max(tiny, MathF.Sqrt(Vector3.Distance(p0, p1)));
        var k2 = k1 + MathF.Max(tiny, MathF.Sqrt(Vector3.Distance(p1, p2)));
        var k3 = k2 + MathF.Max(tiny, MathF.Sqrt(Vector3.Distance(p2, p3)));
        var u = k1 + (k2 - k1) * t;
        var a1 = Mix(p0, p1, 0f, k1, u);
        var a2 = Mix(p1, p2, k1, k2, u);
        var a3 = Mix(p2, p3, k2, k3, u);
        var b1 = Mix(a1, a2, 0f, k2, u);
        var b2 = Mix(a2, a3, k1, k3, u);
        return Mix(b1, b2, k1, k2, u);
    }

    private static Vector3 Mix(Vector3 a, Vector3 b, float ka, float kb, float u) =>
        ((kb - u) * a + (u - ka) * b) / (kb - ka);
}
