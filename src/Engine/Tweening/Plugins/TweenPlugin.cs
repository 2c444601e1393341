namespace Zelnora.Engine.Tweening;

/// <summary>
/// The arithmetic a tween needs for its value type. <see cref="Lerp"/> is all a plain tween
/// uses; relative tweens also need <see cref="Add"/>, incremental loops also need
/// <see cref="Subtract"/> and <see cref="Repeat"/>. One shared instance per type: plugins hold no state.
/// </summary>
public abstract class TweenPlugin<T>
{
    /// <summary>The value at <paramref name="t"/> between the ends; t may leave 0..1 (back and elastic eases overshoot).</summary>
    public abstract T Lerp(T from, T to, float t);

    public virtual T Add(T a, T b) => throw new NotSupportedException(GetType().Name + " cannot add values (relative tweens need it)");

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public virtual T Subtract(T to, T from) => throw new NotSupportedException(GetType().Name + " cannot subtract values (incremental loops need it)");

    /// <summary>A change applied <paramref name="times"/> times over.</summary>
    public virtual T Repeat(T change, int times) => throw new NotSupportedException(GetType().Name + " cannot repeat a change (incremental loops need it)");

    /// <summary>Lets a plugin move the end once the start is known (shortest-way rotations).</summary>
    public virtual T AdjustEnd(T start, T end) => end;
}
