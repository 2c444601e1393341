namespace Zelnora.Engine.Tweening;

/// <summary>A plugin for any type, from a lerp function (and, when relative or incremental tweens are wanted, add and subtract).</summary>
public sealed class LerpPlugin<T>(Func<T, T, float, T> lerp, Func<T, T, T>? add = null, Func<T, T, T>? subtract = null) : TweenPlugin<T>
{
    public override T Lerp(T from, T to, float t) => lerp(from, to, t);
    public override T Add(T a, T b) => add != null ? add(a, b) : base.Add(a, b);
    public override T Subtract(T to, T from) => subtract != null ? subtract(to, from) : base.Subtract(to, from);

    public override T Repeat(T change, int times)
    {
        if (add == null) return base.Repeat(change, times);
        if (times <= 0) return subtract != null ? subtract(change, change) : base.Repeat(change, times);
        var r = change;
        for (var i = 1; i < times; i++) r = add(r, change);
        return r;
    }
}
