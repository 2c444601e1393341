/*
 * Supplies componentwise Vector2 arithmetic for tweens; t is not clamped, so an overshooting ease
 * passes the end along the same straight line.
 */
using System.Numerics;

namespace Zelnora.Engine.Tweening;

public sealed class Vector2Plugin : TweenPlugin<Vector2>
{
    public static readonly Vector2Plugin Instance = new();
    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Subtract(Vector2 to, Vector2 from) => to - from;
    public override Vector2 Repeat(Vector2 change, int times) => change * times;
}
