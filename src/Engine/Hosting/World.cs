using Zelnora.Engine.Rendering;
using Zelnora.Engine.Storage;

namespace Zelnora.Engine;

/// <summary>
/// The object world of one run: scenes and their objects, the frame loop, routines, resources,
/// input, the key-value store and the frame's draw list. Game code reaches it through the static
/// facades (<see cref="Time"/>, <see cref="Resources"/>, <see cref="Input"/> ...), which read
/// <see cref="Current"/>; a test makes a fresh world (a fresh host) and nothing leaks between tests.
/// </summary>
public sealed partial class World
{
    // One world per thread: the game runs on one thread, and tests running side by side stay apart.
    [ThreadStatic] private static World? _current;

    private readonly List<Component?> _active = new(256);
    private readonly List<Component> _pendingStart = new(64);
    private readonly List<Component> _startBatch = new(64);
    private readonly List<Component> _suspended = new(64);
    private readonly List<EngineObject> _destroyQueue = new(32);
    private readonly List<Action<World>>[] _byPhase;
    // The order of each system in _byPhase, side by side with it.
    private readonly List<int>[] _ordersByPhase;
    private int _holes;
    private int _suspendDepth;
    private double _lastRealNow = double.NaN;

    public World()
    {
        _byPhase = new List<Action<World>>[Enum.GetValues<FramePhase>().Length];
        _ordersByPhase = new List<int>[_byPhase.Length];
        for (var i = 0; i < _byPhase.Length; i++)
        {
            _byPhase[i] = new List<Action<World>>();
            _ordersByPhase[i] = new List<int>();
        }
        TimeState = new TimeState();
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Resources = new ResourceRegistry(this);
        Input = new InputState();
        InputFrame = new InputFrame();
        Prefs = new KeyValueStore();
        DrawList = new DrawList();
        _current = this;
    }

    /// <summary>The world game code talks to; made on first use when no host made one.</summary>
    public static World Current => _current ??= new World();

    public static bool HasCurrent => _current != null;

    /// <summary>Forgets the current world (tests).</summary>
    public static void ResetForTests() => _current = null;

    public void MakeCurrent() => _current = this;

    public TimeState TimeState { get; }
    public SceneManager Scenes { get; }
    public RoutineRunner Routines { get; }
    public ResourceRegistry Resources { get; }
    public InputState Input { get; }
    /// <summary>Filled by the host before each frame.</summary>
    public InputFrame InputFrame { get; }
    public KeyValueStore Prefs { get; set; }
    public DrawList DrawList { get; }
    public IHost? Host { get; set; }
    /// <summary>Told as each step of a tick ends, when something times them (a frame trace); null otherwise.</summary>
    public Action<TickStep>? TickSteps { get; set; }
    /// <summary>The sound device (or a silent stand-in); set by the host.</summary>
    public IAudioMixer? Mixer { get; set; }
    /// <summary>Asked by the gesture layer whether a screen point is over interface that takes pointer input; set by the interface event system.</summary>
    public Func<System.Numerics.Vector2, bool>? PointerOverInterface { get; set; }
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Holds per-world services of engine subsystems (tween runner, event system ...), by type.</summary>
    private readonly Dictionary<Type, object> _services = new();

    public T GetService<T>(Func<World, T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create(this);
        _services[typeof(T)] = made;
        return made;
    }

    public T? FindService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal int ParkingDepth;

    /// <summary>Runs engine code (a tween runner, the interface event system) at a point of every frame.</summary>
    public void AddSystem(FramePhase phase, Action<World> run, int order = 0)
    {
        // After every system of its phase with the same or a lower order, so equal orders run in
        // the order they were added. (A plain insert: the first system of a start would otherwise
        // compile a sorting query over tuples on the way to the first frame.)
        var list = _byPhase[(int)phase];
        var orders = _ordersByPhase[(int)phase];
        var at = orders.Count;
        while (at > 0 && orders[at - 1] > order) at--;
        orders.Insert(at, order);
        list.Insert(at, run);
    }

    /// <summary>Number of components that take part in the frame loop.</summary>
    public int ActiveComponentCount => _active.Count - _holes;

    /// <summary>
    /// One frame: stand-in input, input, background loads, scene loads, early systems, starts, fixed steps,
    /// updates, routines, post-update systems (tweens), late updates, pre-render systems,
    /// end-of-frame routines and systems, then deferred destruction and the settings flush.
    /// </summary>
    public void Tick(double realNow)
    {
        var delta = double.IsNaN(_lastRealNow) ? 1.0 / 60.0 : realNow - _lastRealNow;
        _lastRealNow = realNow;
        TimeState.Advance(delta, realNow);

        RunSystems(FramePhase.Input);
        Input.Apply(InputFrame);
        InputFrame.ClearEvents();
        TickSteps?.Invoke(TickStep.Input);
        Resources.Tick();
        TickSteps?.Invoke(TickStep.Resources);
        Scenes.Tick();
        TickSteps?.Invoke(TickStep.Scenes);
        RunSystems(FramePhase.EarlyUpdate);
        TickSteps?.Invoke(TickStep.EarlyUpdate);
        RunStarts();
        RunFixed();
        TickSteps?.Invoke(TickStep.Starts);

        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c == null || !c._hooks.Update || !c._started || c._destroyRequested) continue;
            try { c.Update(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }

        TickSteps?.Invoke(TickStep.Update);
        Routines.Tick();
        RunSystems(FramePhase.PostUpdate);
        TickSteps?.Invoke(TickStep.Routines);

        count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _active[i];
            if (c == null || !c._hooks.LateUpdate || !c._started || c._destroyRequested) continue;
            try { c.LateUpdate(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }

        TickSteps?.Invoke(TickStep.LateUpdate);
        RunSystems(FramePhase.PreRender);
        Routines.EndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        FlushDestroyQueue();
        CompactActive();
        Prefs.Tick();
        Resources.EndOfTick();
        TickSteps?.Invoke(TickStep.EndOfFrame);
    }

    /// <summary>Builds and sorts the frame's draw list.</summary>
    public DrawList BuildDrawList()
    {
        DrawList.Clear();
        RunSystems(FramePhase.Render);
        DrawList.Sort();
        return DrawList;
    }

    private void RunSystems(FramePhase phase)
    {
        var list = _byPhase[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            try { list[i](this); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startBatch.Clear();
        _startBatch.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var c in _startBatch)
        {
            if (c._started || !c.isActiveAndEnabled) continue;
            c._started = true;
            try { c.Start(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
    }

    private void RunFixed()
    {
        TimeState.FixedAccumulator += TimeState.DeltaTime;
        var steps = 0;
        while (TimeState.FixedAccumulator >= TimeState.FixedDeltaTime && steps < 8)
        {
            TimeState.FixedAccumulator -= TimeState.FixedDeltaTime;
            steps++;
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var c = _active[i];
                if (c == null || !c._hooks.FixedUpdate || !c._started) continue;
                try { c.FixedUpdate(); }
                catch (Exception e) { Debug.LogError(e.ToString()); }
            }
        }
        if (steps == 8) TimeState.FixedAccumulator = 0;
    }

    private void CompactActive()
    {
        if (_holes == 0) return;
        var w = 0;
        for (var r = 0; r < _active.Count; r++)
        {
            var c = _active[r];
            if (c == null) continue;
            c._loopIndex = w;
            _active[w++] = c;
        }
        _active.RemoveRange(w, _active.Count - w);
        _holes = 0;
    }
}
