using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>
/// Entry points. Any property can be tweened from a getter and a setter; an interface colour,
/// for instance: <c>Tween.To(() => image.color, c => image.color = c, Color.white, 0.3f).SetTarget(image)</c>,
/// or only its opacity: <c>Tween.ToAlpha(() => image.color, c => image.color = c, 0f, 0.3f).SetTarget(image)</c>.
/// Setting the component as target lets <see cref="Kill(object, bool)"/> find the tween and
/// ends it quietly when the component is destroyed.
/// </summary>
public abstract partial class Tween
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => To(getter, setter, endValue, duration, FloatPlugin.Instance);

    /// <summary>Whole numbers; the in-between values are rounded.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration)
        => To(getter, setter, endValue, duration, IntPlugin.Instance);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => To(getter, setter, endValue, duration, Vector2Plugin.Instance);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => To(getter, setter, endValue, duration, Vector3Plugin.Instance);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => To(getter, setter, endValue, duration, ColorPlugin.Instance);

    /// <summary>Rotations along the great arc (slerp).</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration)
        => To(getter, setter, endValue, duration, QuaternionPlugin.Instance);

    /// <summary>Any type, with its own arithmetic.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, TweenPlugin<T> plugin)
    {
        var t = TweenRunner.Current.Rent(static () => new Tweener<T>());
        t.Setup(getter, setter, endValue, duration, plugin);
        return t;
    }

    /// <summary>Any type, from a lerp function (relative tweens and incremental loops need a full <see cref="TweenPlugin{T}"/>).</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> lerp)
        => To(getter, setter, endValue, duration, new LerpPlugin<T>(lerp));

    /// <summary>Tweens only the alpha of a colour property; red, green and blue are read afresh each step and left alone.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return To(() => getter().a, a =>
        {
            var c = getter();
            c.a = a;
            setter(c);
        }, endAlpha, duration);
    }

    /// <summary>An empty sequence to append to.</summary>
    public static Sequence Sequence() => TweenRunner.Current.Rent(static () => new Sequence());

    /// <summary>Calls back after a delay, as a tween: it can be killed, found by id, or made to ignore the time scale.</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var s = Sequence().AppendInterval(delay);
        s._onComplete = callback;
        s._unscaled = ignoreTimeScale;
        return s;
    }

    /// <summary>Kills every tween of the current world; returns how many.</summary>
    public static int KillAll(bool complete = false) => TweenRunner.Current.KillAll(complete);

    /// <summary>Kills the tweens whose target (or id) is the given object; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => TweenRunner.Current.Kill(targetOrId, complete);

    public static int Complete(object targetOrId) => TweenRunner.Current.Complete(targetOrId);

    public static int Pause(object targetOrId) => TweenRunner.Current.Pause(targetOrId);

    public static int Play(object targetOrId) => TweenRunner.Current.Play(targetOrId);

    /// <summary>Whether a live tween has this target (or id); optionally only a playing one.</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false)
        => TweenRunner.Current.IsTweening(targetOrId, alsoCheckIfIsPlaying);
}
