using System.Collections;
using System.Numerics;

namespace KIVO.Common;

/// <summary>Timed-action routines and the zig-zag path that flying effects follow.</summary>
public static class KivoUtils
{
    private const float MinPathLength = 0.01f;

    public static IEnumerator DelaySeconds(Action action, float delay)
    {
        yield return new Zelnora.Engine.WaitForSeconds(delay);
        action();
    }

    public static IEnumerator WaitForSeconds(float time)
    {
        yield return new Zelnora.Engine.WaitForSeconds(time);
    }

    public static IEnumerator Do(Action action)
    {
        action();
        yield return null;
    }

    /// <summary>
    /// <paramref name="pointCount"/> points zig-zagging around the line from p1 to p2, framed by
    /// p1 and p2; nothing when the two points (almost) coincide. A deviation of 0 means half a step.
    /// </summary>
    public static Vector3[]? GenerateRandomPath2D(Vector3 p1, Vector3 p2, int pointCount, float deviation)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pointCount);
        // Atan2 gives the heading of p1 -> p2 in every quadrant, straight up and down included.
        var angle = Math.Atan2(p2.Y - p1.Y, p2.X - p1.X);
        var distance = Vector3.Distance(p1, p2);
        if (distance < MinPathLength) return null;

        var step = distance / (pointCount + 1);
        if (deviation == 0) deviation = step / 2;
        var cos = Math.Cos(angle);
        var sin = Math.Sin(angle);

        var path = new Vector3[pointCount + 2];
        path[0] = p1;
        for (var i = 0; i < pointCount; i++)
        {
            var along = step * (i + 1);
            var side = i % 2 == 0 ? 1 : -1;
            var x = p1.X + along * cos - side * sin * deviation;
            var y = p1.Y + along * sin + side * cos * deviation;
            path[i + 1] = new Vector3((float)x, (float)y, p1.Z);
        }
        path[^1] = p2;
        return path;
    }
}
