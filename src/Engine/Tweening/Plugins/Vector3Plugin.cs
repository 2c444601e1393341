/*
 * Supplies componentwise Vector3 arithmetic for tweens, unclamped in t; PathTweener also passes it
 * to Setup, though it takes its positions from a Spline.
 */
using System.Numerics;

namespace Zelnora.Engine.Tweening;

public sealed class Vector3Plugin : TweenPlugin<Vector3>
{
    public static readonly Vector3Plugin Instance = new();
    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;
    public override Vector3 Repeat(Vector3 change, int times) => change * times;
}
