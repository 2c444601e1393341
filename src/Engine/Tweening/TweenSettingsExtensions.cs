namespace Zelnora.Engine.Tweening;

/// <summary>
/// The chaining calls that set a tween up. Each returns the tween with its own type, so
/// <c>transform.DOMove(p, 0.3f).SetEase(Ease.OutQuart).From().OnComplete(Done)</c> reads through.
/// Set a tween up in the frame it is made: it starts playing at the next tween pass.
/// </summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t._ease = ease;
        t._easeFunction = null;
        return t;
    }

    /// <summary>A custom curve over normalised time (0..1).</summary>
    public static T SetEase<T>(this T t, Func<float, float> curve) where T : Tween
    {
        t._easeFunction = curve ?? throw new ArgumentNullException(nameof(curve));
        return t;
    }

    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (t._parent != null || t._started) return t;
        t._delay = Math.Max(0f, delay);
        return t;
    }

    /// <summary>Cycles to play; -1 loops for ever. A yoyo of 2 loops goes there and back.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (t._parent != null || t._started) return t;
        t._loops = loops < 0 ? -1 : Math.Max(1, loops);
        t._loopType = loopType;
        return t;
    }

    /// <summary>The end value is added to the value at start-up instead of being absolute.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween
    {
        if (!t._started) t._relative = isRelative;
        return t;
    }

    /// <summary>With <paramref name="isIndependentUpdate"/>, the tween runs on real time: pauses and slow motion don't touch it.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        t._unscaled = isIndependentUpdate;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t._id = id;
        return t;
    }

    /// <summary>What the tween animates; when it is an engine object, its destruction kills the tween without callbacks.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t._target = target;
        t._targetObject = target as EngineObject;
        return t;
    }

    /// <summary>Without auto-kill a finished tween stays alive (and reusable with Restart) until killed.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : Tween
    {
        t._autoKill = autoKill;
        return t;
    }

    /// <summary>Lets the runner reuse the tween once it ends: only for tweens nobody keeps a reference to.</summary>
    public static T SetRecyclable<T>(this T t, bool recyclable = true) where T : Tween
    {
        t._recyclable = recyclable;
        return t;
    }

    /// <summary>Runs once, when the tween first plays (after its delay).</summary>
    public static T OnStart<T>(this T t, Action callback) where T : Tween { t._onStart = callback; return t; }

    public static T OnPlay<T>(this T t, Action callback) where T : Tween { t._onPlay = callback; return t; }

    public static T OnPause<T>(this T t, Action callback) where T : Tween { t._onPause = callback; return t; }

    /// <summary>Runs after every step that applied a value.</summary>
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween { t._onUpdate = callback; return t; }

    /// <summary>Runs at the end of every loop cycle.</summary>
    public static T OnStepComplete<T>(this T t, Action callback) where T : Tween { t._onStepComplete = callback; return t; }

    /// <summary>Runs once, when the tween reaches its end (by playing, Complete or Kill(true)).</summary>
    public static T OnComplete<T>(this T t, Action callback) where T : Tween { t._onComplete = callback; return t; }

    /// <summary>Runs when the tween is killed, also by auto-kill after completing; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T t, Action callback) where T : Tween { t._onKill = callback; return t; }
}
