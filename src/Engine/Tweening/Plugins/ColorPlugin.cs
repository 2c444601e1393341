/*
 * Does colour arithmetic for tweens channel by channel, alpha included; nothing here clamps, so an
 * ease that overshoots can carry channels past the end colours.
 */
namespace Zelnora.Engine.Tweening;

public sealed class ColorPlugin : TweenPlugin<Color>
{
    public static readonly ColorPlugin Instance = new();
    public override Color Lerp(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);
    public override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public override Color Subtract(Color to, Color from) => new(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a);
    public override Color Repeat(Color change, int times) => change * times;
}
