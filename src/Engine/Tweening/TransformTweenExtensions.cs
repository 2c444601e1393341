/*
 * Builds tweens over a transform's properties from a getter and a setter closed over that
 * transform. Plain value changes go through Tween.To, and the Euler rotations also pass a plugin
 * that decides which way round to turn. Punches, shakes and paths instead rent a specialised
 * tweener from TweenRunner.Current, set it up, and only then attach the target and return it. The
 * uniform scale and single-strength shake overloads widen their number to a vector and forward to
 * the vector forms.
 */
using System.Numerics;

namespace Zelnora.Engine.Tweening;

/// <summary>
/// Tweens of a transform's placement, each targeting the transform (so <c>Tween.Kill(transform)</c>
/// finds them and destroying the object ends them). Positions without "Local" are world positions.
/// </summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// Writes x, y and z together, so a DOMoveX, DOMoveY or DOMoveZ running on the same transform
    /// would have its axis overwritten, or overwrite this one.
    /// </summary>
    public static Tweener<Vector3> DOMove(this Transform t, Vector3 endValue, float duration)
        => Tween.To(() => t.position, v => t.position = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// The setter fetches the position anew at each write, changes x in that copy and assigns the
    /// whole vector back. Keeping y and z current lets separate axis tweens run side by side; a
    /// vector captured once would undo their progress.
    /// </summary>
    public static Tweener<float> DOMoveX(this Transform t, float endValue, float duration)
        => Tween.To(() => t.position.X, x => { var p = t.position; p.X = x; t.position = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> DOMoveY(this Transform t, float endValue, float duration)
        => Tween.To(() => t.position.Y, y => { var p = t.position; p.Y = y; t.position = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> DOMoveZ(this Transform t, float endValue, float duration)
        => Tween.To(() => t.position.Z, z => { var p = t.position; p.Z = z; t.position = p; }, endValue, duration).SetTarget(t);

    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 endValue, float duration)
        => Tween.To(() => t.localPosition, v => t.localPosition = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// The axis is the local one: under a rotated parent, a change of local x can move the object
    /// along several world axes.
    /// </summary>
    public static Tweener<float> DOLocalMoveX(this Transform t, float endValue, float duration)
        => Tween.To(() => t.localPosition.X, x => { var p = t.localPosition; p.X = x; t.localPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> DOLocalMoveY(this Transform t, float endValue, float duration)
        => Tween.To(() => t.localPosition.Y, y => { var p = t.localPosition; p.Y = y; t.localPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<float> DOLocalMoveZ(this Transform t, float endValue, float duration)
        => Tween.To(() => t.localPosition.Z, z => { var p = t.localPosition; p.Z = z; t.localPosition = p; }, endValue, duration).SetTarget(t);

    public static Tweener<Vector3> DOScale(this Transform t, Vector3 endValue, float duration)
        => Tween.To(() => t.localScale, v => t.localScale = v, endValue, duration).SetTarget(t);

    /// <summary>The same scale on all three axes.</summary>
    public static Tweener<Vector3> DOScale(this Transform t, float endValue, float duration)
        => t.DOScale(new Vector3(endValue), duration);

    /// <summary>
    /// Only x changes in the copied scale: from (1, 2, 3), writing 5 stores (5, 2, 3).
    /// </summary>
    public static Tweener<float> DOScaleX(this Transform t, float endValue, float duration)
        => Tween.To(() => t.localScale.X, x => { var s = t.localScale; s.X = x; t.localScale = s; }, endValue, duration).SetTarget(t);

    public static Tweener<float> DOScaleY(this Transform t, float endValue, float duration)
        => Tween.To(() => t.localScale.Y, y => { var s = t.localScale; s.Y = y; t.localScale = s; }, endValue, duration).SetTarget(t);

    /// <summary>World Euler angles in degrees. <see cref="RotateMode.FastBeyond360"/> makes 0 to 360 a full turn.</summary>
    public static Tweener<Vector3> DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => Tween.To(() => t.eulerAngles, v => t.eulerAngles = v, endValue, duration, EulerFor(mode)).SetTarget(t);

    /// <summary>
    /// The mode matters once a difference exceeds half a turn: from 0 to 270, Fast wraps the change
    /// to -90 and turns back a quarter, while FastBeyond360 sweeps forward through all 270 degrees.
    /// </summary>
    public static Tweener<Vector3> DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => Tween.To(() => t.localEulerAngles, v => t.localEulerAngles = v, endValue, duration, EulerFor(mode)).SetTarget(t);

    /// <summary>
    /// Reads and writes the rotation as a quaternion, so no Euler angles are involved and there is
    /// no RotateMode to choose; a full turn cannot be asked for through the end value.
    /// </summary>
    public static Tweener<Quaternion> DORotateQuaternion(this Transform t, Quaternion endValue, float duration)
        => Tween.To(() => t.rotation, q => t.rotation = q, endValue, duration).SetTarget(t);

    public static Tweener<Quaternion> DOLocalRotateQuaternion(this Transform t, Quaternion endValue, float duration)
        => Tween.To(() => t.localRotation, q => t.localRotation = q, endValue, duration).SetTarget(t);

    /// <summary>Bumps the scale by <paramref name="punch"/> and springs back to it, <paramref name="vibrato"/> swings over the tween.</summary>
    public static Tweener<Vector3> DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tw = TweenRunner.Current.Rent(static () => new VibrationTweener());
        tw.SetupPunch(() => t.localScale, v => t.localScale = v, punch, duration, vibrato, elasticity);
        return tw.SetTarget(t);
    }

    /// <summary>
    /// Works on localPosition although the name has no "Local", so the punch is an offset in the
    /// parent's space, not in world space.
    /// </summary>
    public static Tweener<Vector3> DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tw = TweenRunner.Current.Rent(static () => new VibrationTweener());
        tw.SetupPunch(() => t.localPosition, v => t.localPosition = v, punch, duration, vibrato, elasticity);
        return tw.SetTarget(t);
    }

    /// <summary>Shakes the local position in the screen plane (x and y) and settles back; <paramref name="vibrato"/> shakes per second.</summary>
    public static Tweener<Vector3> DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => t.DOShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position with a strength per axis and settles back.</summary>
    public static Tweener<Vector3> DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        // The static lambda captures nothing, so the factory handed to Rent needs no new closure
        // per call; the getter and setter do capture the transform.
        var tw = TweenRunner.Current.Rent(static () => new VibrationTweener());
        tw.SetupShake(() => t.localPosition, v => t.localPosition = v, strength, duration, vibrato, randomness, fadeOut);
        return tw.SetTarget(t);
    }

    /// <summary>
    /// Moves along a path from where the object is at start-up through <paramref name="path"/>
    /// (world positions); linear ease and even speed unless changed.
    /// </summary>
    public static Tweener<Vector3> DOPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, bool constantSpeed = true)
    {
        // SetupPath throws on a null path, copies the array, so later edits by the caller have no
        // effect, and sets the linear ease. An empty path leaves just the starting point, so the
        // object stays where it is.
        var tw = TweenRunner.Current.Rent(static () => new PathTweener());
        tw.SetupPath(() => t.position, v => t.position = v, path, duration, pathType, constantSpeed);
        return tw.SetTarget(t);
    }

    /// <summary>
    /// Same as DOPath, but the points are local positions. With constantSpeed and linear ease, legs
    /// of 1 and 9 units are covered in proportion to length, so half time is 5 units along; without
    /// it each leg takes half the time, and half time is at the corner.
    /// </summary>
    public static Tweener<Vector3> DOLocalPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, bool constantSpeed = true)
    {
        var tw = TweenRunner.Current.Rent(static () => new PathTweener());
        tw.SetupPath(() => t.localPosition, v => t.localPosition = v, path, duration, pathType, constantSpeed);
        return tw.SetTarget(t);
    }

    /// <summary>
    /// Any mode other than Fast selects the direct plugin, so a new RotateMode value would turn
    /// straight to its angles unless handled here.
    /// </summary>
    private static EulerPlugin EulerFor(RotateMode mode) => mode == RotateMode.Fast ? EulerPlugin.Shortest : EulerPlugin.Direct;
}
