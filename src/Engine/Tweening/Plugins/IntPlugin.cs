namespace Zelnora.Engine.Tweening;

/// <summary>Whole numbers (counters, scores): the in-between value is rounded to the nearest integer.</summary>
public sealed class IntPlugin : TweenPlugin<int>
{
    public static readonly IntPlugin Instance = new();
    public override int Lerp(int from, int to, float t) => (int)MathF.Round(from + (to - (float)from) * t);
    public override int Add(int a, int b) => a + b;
    public override int Subtract(int to, int from) => to - from;
    public override int Repeat(int change, int times) => change * times;
}
