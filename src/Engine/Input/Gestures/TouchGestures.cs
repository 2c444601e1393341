using System.Numerics;

namespace Zelnora.Engine.Gestures;

/// <summary>
/// The central touch component: placed on an object, it switches finger tracking on for the
/// world and raises the finger events on itself while enabled. The class-wide events and helpers
/// speak for the current world's <see cref="GestureSystem"/>, so every world (every test) has its own.
/// </summary>
public sealed class TouchGestures : Component
{
    private static GestureSystem Current => GestureSystem.For(World.Current);

    // Class-wide events of the current world.
    public static event Action<Finger>? OnFingerDown { add => Current.FingerDown += value; remove => Current.FingerDown -= value; }
    public static event Action<Finger>? OnFingerUp { add => Current.FingerUp += value; remove => Current.FingerUp -= value; }
    public static event Action<Finger>? OnFingerTap { add => Current.FingerTap += value; remove => Current.FingerTap -= value; }
    public static event Action<Finger>? OnFingerUpdate { add => Current.FingerUpdate += value; remove => Current.FingerUpdate -= value; }
    /// <summary>A held finger has passed the tap time: from now on it is a long press.</summary>
    public static event Action<Finger>? OnFingerOld { add => Current.FingerOld += value; remove => Current.FingerOld -= value; }
    /// <summary>Every frame some finger is held, with all held fingers.</summary>
    public static event Action<List<Finger>>? OnGesture { add => Current.Gesture += value; remove => Current.Gesture -= value; }

    // The same events, raised on this component while it is enabled.
    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerUp;
    public event Action<Finger>? FingerTap;
    public event Action<Finger>? FingerUpdate;
    public event Action<Finger>? FingerOld;
    public event Action<List<Finger>>? Gesture;

    /// <summary>Longest press in seconds that counts as a tap (for the whole world).</summary>
    public float TapThreshold { get => Current.TapThreshold; set => Current.TapThreshold = value; }
    /// <summary>How far in scaled pixels a tap may wander (for the whole world).</summary>
    public float TapMoveThreshold { get => Current.TapMoveThreshold; set => Current.TapMoveThreshold = value; }

    /// <summary>Fingers held now.</summary>
    public static List<Finger> Fingers => Current.GetFingers();

    public static List<Finger> GetFingers(bool ignoreIfStartedOverGui = false, bool ignoreIfOverGui = false) =>
        Current.GetFingers(ignoreIfStartedOverGui, ignoreIfOverGui);

    public static float ScalingFactor => Current.ScalingFactor;

    /// <summary>Average movement of the fingers since last frame, in screen pixels.</summary>
    public static Vector2 GetScreenDelta(IReadOnlyList<Finger> fingers)
    {
        if (fingers.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++) sum += fingers[i].ScreenDelta;
        return sum / fingers.Count;
    }

    /// <summary>Average movement since last frame in scaled pixels.</summary>
    public static Vector2 GetScaledDelta(IReadOnlyList<Finger> fingers) => GetScreenDelta(fingers) * Current.ScalingFactor;

    public static Vector2 GetScreenCenter(IReadOnlyList<Finger> fingers) => Center(fingers, last: false);

    public static Vector2 GetLastScreenCenter(IReadOnlyList<Finger> fingers) => Center(fingers, last: true);

    /// <summary>Average distance of the fingers from their centre, now.</summary>
    public static float GetScreenDistance(IReadOnlyList<Finger> fingers) => Spread(fingers, last: false);

    public static float GetLastScreenDistance(IReadOnlyList<Finger> fingers) => Spread(fingers, last: true);

    /// <summary>How much the fingers spread apart since last frame: above 1 apart, below 1 together, 1 with fewer than two.</summary>
    public static float GetPinchScale(IReadOnlyList<Finger> fingers)
    {
        var now = Spread(fingers, last: false);
        var before = Spread(fingers, last: true);
        return now > 0 && before > 0 ? now / before : 1f;
    }

    /// <summary>The inverse of <see cref="GetPinchScale"/>: what a camera's size is multiplied by to follow a pinch.</summary>
    public static float GetPinchRatio(IReadOnlyList<Finger> fingers)
    {
        var scale = GetPinchScale(fingers);
        return scale > 0 ? 1f / scale : 1f;
    }

    /// <summary>
    /// Moves an object by a screen-space delta: its position goes to the screen, moves there and
    /// comes back into the world at the same depth. False without a camera.
    /// </summary>
    public static bool Translate(Transform target, Vector2 screenDelta, Camera? camera = null)
    {
        var cam = camera ?? Camera.main;
        if (cam == null)
        {
            Debug.LogWarning("Cannot move " + target.name + " by a screen delta: there is no camera");
            return false;
        }
        var screen = cam.WorldToScreenPoint(target.position);
        target.position = cam.ScreenToWorldPoint(screen + new Vector3(screenDelta, 0f));
        return true;
    }

    private static Vector2 Center(IReadOnlyList<Finger> fingers, bool last)
    {
        if (fingers.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++) sum += last ? fingers[i].LastScreenPosition : fingers[i].ScreenPosition;
        return sum / fingers.Count;
    }

    private static float Spread(IReadOnlyList<Finger> fingers, bool last)
    {
        if (fingers.Count < 2) return 0f;
        var c = Center(fingers, last);
        var sum = 0f;
        for (var i = 0; i < fingers.Count; i++)
            sum += Vector2.Distance(last ? fingers[i].LastScreenPosition : fingers[i].ScreenPosition, c);
        return sum / fingers.Count;
    }

    internal void Raise(FingerEventKind kind, Finger f)
    {
        var handlers = kind switch
        {
            FingerEventKind.Down => FingerDown,
            FingerEventKind.Update => FingerUpdate,
            FingerEventKind.Old => FingerOld,
            FingerEventKind.Up => FingerUp,
            _ => FingerTap,
        };
        handlers?.Invoke(f);
    }

    internal void RaiseGesture(List<Finger> fingers) => Gesture?.Invoke(fingers);

    protected internal override void OnEnable() => Current.Register(this);

    protected internal override void OnDisable() => GestureSystem.For(World.Current).Unregister(this);
}
