/*
 * Blends each Euler axis separately with plain vector arithmetic; the two shared instances differ
 * only in whether AdjustEnd moves the end.
 */
using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>Euler angles in degrees; the shortest variant turns each axis at most half a turn.</summary>
public sealed class EulerPlugin : TweenPlugin<Vector3>
{
    public static readonly EulerPlugin Shortest = new(true);
    public static readonly EulerPlugin Direct = new(false);

    private readonly bool _shortest;
    private EulerPlugin(bool shortest) => _shortest = shortest;

    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;
    public override Vector3 Repeat(Vector3 change, int times) => change * times;

    /// <summary>
    /// Rebuilds the end from the start plus the wrapped difference: 350 to 10 gives -340, wrapped
    /// to 20, so the end becomes 370.
    /// </summary>
    public override Vector3 AdjustEnd(Vector3 start, Vector3 end)
    {
        if (!_shortest) return end;
        return start + new Vector3(Wrap180(end.X - start.X), Wrap180(end.Y - start.Y), Wrap180(end.Z - start.Z));
    }

    private static float Wrap180(float d)
    {
        // The remainder keeps d's sign and stays within one turn, so a single correction is
        // enough.
        d %= 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}
