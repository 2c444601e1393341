/*
 * Supplies float arithmetic for tweens; t is not clamped, so 0 to 10 at t = 1.1 gives 11.
 */
namespace Zelnora.Engine.Tweening;

public sealed class FloatPlugin : TweenPlugin<float>
{
    public static readonly FloatPlugin Instance = new();
    public override float Lerp(float from, float to, float t) => from + (to - from) * t;
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float to, float from) => to - from;
    public override float Repeat(float change, int times) => change * times;
}
