using System.Numerics;

namespace Zelnora.Engine.Gestures;

/// <summary>
/// Turns the world's touches into <see cref="Finger"/>s and raises finger events, once a frame
/// after input is read (after the interface's own pass, which runs earlier in the same phase).
/// Per frame the events go: down, update (each held finger), old, up, tap, then the gesture of
/// all held fingers. A tap is a release within <see cref="TapThreshold"/> seconds of going down
/// that never strayed <see cref="TapMoveThreshold"/> scaled pixels from where it started.
/// One per world: made by <see cref="For"/>, reached from game code through <see cref="TouchGestures"/>.
/// </summary>
public sealed class GestureSystem
{
    /// <summary>After the interface event system, which takes the same phase at order 0.</summary>
    public const int FrameOrder = 100;

    private readonly List<Finger> _fingers = new(4);
    private readonly List<Finger> _spare = new(4);
    private readonly List<Finger> _held = new(4);
    private readonly List<Finger> _query = new(4);
    private readonly List<TouchGestures> _components = new(1);
    private bool _warned;

    private GestureSystem(World world)
    {
        World = world;
        world.AddSystem(FramePhase.EarlyUpdate, Tick, FrameOrder);
    }

    public static GestureSystem For(World world) => world.GetService(static w => new GestureSystem(w));

    public World World { get; }

    /// <summary>Longest press, in seconds, that still counts as a tap.</summary>
    public float TapThreshold { get; set; } = 0.25f;
    /// <summary>How far, in scaled pixels, a tap may wander from where it went down.</summary>
    public float TapMoveThreshold { get; set; } = 12f;
    /// <summary>Screen height that scaled pixels refer to, so limits feel the same in any window size.</summary>
    public float ReferenceHeight { get; set; } = 720f;

    public float ScalingFactor => ReferenceHeight / Math.Max(1, World.ScreenHeight);

    /// <summary>Fingers held now, and those released this frame.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerUpdate;
    public event Action<Finger>? FingerOld;
    public event Action<Finger>? FingerUp;
    public event Action<Finger>? FingerTap;
    /// <summary>Every frame at least one finger is held, with the held fingers.</summary>
    public event Action<List<Finger>>? Gesture;

    /// <summary>Held fingers, optionally without those over interface; a list reused by the next call.</summary>
    public List<Finger> GetFingers(bool ignoreIfStartedOverGui = false, bool ignoreIfOverGui = false)
    {
        _query.Clear();
        foreach (var f in _fingers)
        {
            if (!f.Set) continue;
            if (ignoreIfStartedOverGui && f.StartedOverGui) continue;
            if (ignoreIfOverGui && f.IsOverGui) continue;
            _query.Add(f);
        }
        return _query;
    }

    internal bool IsOverInterface(Vector2 screen) => World.PointerOverInterface?.Invoke(screen) ?? false;

    internal Camera? CameraOrMain(Camera? camera)
    {
        var cam = camera ?? Camera.main;
        if (cam == null && !_warned)
        {
            _warned = true;
            Debug.LogWarning("Finger positions need a camera to reach the world; there is none");
        }
        return cam;
    }

    internal void Register(TouchGestures component)
    {
        if (!_components.Contains(component)) _components.Add(component);
    }

    internal void Unregister(TouchGestures component) => _components.Remove(component);

    private void Tick(World world)
    {
        // Fingers released last frame go back to the spares.
        for (var i = _fingers.Count - 1; i >= 0; i--)
            if (!_fingers[i].Set)
            {
                _spare.Add(_fingers[i]);
                _fingers.RemoveAt(i);
            }
        foreach (var f in _fingers)
        {
            f.LastSet = f.Set;
            f.LastScreenPosition = f.ScreenPosition;
            f.Tap = false;
            f.Seen = false;
        }

        var touches = world.Input.touches;
        var dt = world.TimeState.UnscaledDeltaTime;
        for (var i = 0; i < touches.Count; i++) Apply(touches[i], dt);
        // A held finger the input no longer reports (focus lost) ends without a tap.
        foreach (var f in _fingers)
            if (f is { Set: true, Seen: false }) Release(f, canceled: true, dt);
        Raise();
    }

    private void Apply(in Touch touch, float dt)
    {
        var f = Find(touch.fingerId);
        var ending = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (f != null) f.Seen = true;
        if (f == null || touch.phase == TouchPhase.Began)
        {
            if (ending) return; // nothing of it was seen going down
            if (f != null) Release(f, canceled: true, dt); // a new press on a finger we still held
            Begin(touch);
            return;
        }
        f.ScreenPosition = touch.position;
        f.Age += dt;
        var travel = Vector2.Distance(f.ScreenPosition, f.StartScreenPosition) * ScalingFactor;
        if (travel > f.MaxScaledTravel) f.MaxScaledTravel = travel;
        if (ending) Release(f, touch.phase == TouchPhase.Canceled, 0f);
    }

    private void Begin(in Touch touch)
    {
        Finger f;
        if (_spare.Count > 0)
        {
            f = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
        }
        else f = new Finger(this);
        f.Index = touch.fingerId;
        f.Age = 0;
        f.Set = true;
        f.LastSet = false;
        f.Tap = false;
        f.Old = false;
        f.Canceled = false;
        f.MaxScaledTravel = 0;
        f.ScreenPosition = f.LastScreenPosition = f.StartScreenPosition = touch.position;
        f.StartedOverGui = IsOverInterface(touch.position);
        f.Seen = true;
        _fingers.Add(f);
    }

    private void Release(Finger f, bool canceled, float dt)
    {
        f.Age += dt;
        f.Set = false;
        f.Canceled = canceled;
        f.Tap = !canceled && f.Age <= TapThreshold && f.MaxScaledTravel < TapMoveThreshold;
    }

    private Finger? Find(int index)
    {
        foreach (var f in _fingers)
            if (f.Index == index && f.Set) return f;
        return null;
    }

    private void Raise()
    {
        if (_fingers.Count == 0) return;
        _held.Clear();
        foreach (var f in _fingers)
            if (f.Down) Send(FingerEventKind.Down, f);
        foreach (var f in _fingers)
            if (f.Set)
            {
                _held.Add(f);
                Send(FingerEventKind.Update, f);
            }
        foreach (var f in _fingers)
            if (f.Set && !f.Old && f.Age > TapThreshold)
            {
                f.Old = true;
                Send(FingerEventKind.Old, f);
            }
        foreach (var f in _fingers)
            if (f.Up) Send(FingerEventKind.Up, f);
        foreach (var f in _fingers)
            if (f.Up && f.Tap) Send(FingerEventKind.Tap, f);
        if (_held.Count == 0) return;
        try { Gesture?.Invoke(_held); }
        catch (Exception e) { Debug.LogError(e.ToString()); }
        for (var i = 0; i < _components.Count; i++)
        {
            try { _components[i].RaiseGesture(_held); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
    }

    // One handler's failure must not keep the finger from the others.
    private void Send(FingerEventKind kind, Finger f)
    {
        var handlers = kind switch
        {
            FingerEventKind.Down => FingerDown,
            FingerEventKind.Update => FingerUpdate,
            FingerEventKind.Old => FingerOld,
            FingerEventKind.Up => FingerUp,
            _ => FingerTap,
        };
        try { handlers?.Invoke(f); }
        catch (Exception e) { Debug.LogError(e.ToString()); }
        for (var i = 0; i < _components.Count; i++)
        {
            try { _components[i].Raise(kind, f); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
    }
}
