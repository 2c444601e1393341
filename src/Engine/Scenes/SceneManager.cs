namespace Zelnora.Engine;

public enum LoadSceneMode { Single, Additive }

/// <summary>
/// Scenes by name. A scene is made by the builder registered for it; loading in the background
/// spends a few frames "reading" (progress up to 0.9), waits for activation to be allowed, then
/// unloads the old scenes (single mode; objects kept across loads survive) and runs the builder.
/// </summary>
public sealed class SceneManager
{
    private const int ReadingFrames = 3;

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private readonly List<string> _order = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<PendingLoad> _pending = new();
    private Scene? _building;
    private Scene _active;

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
        _active = new Scene("Untitled", -1) { isLoaded = true };
        _loaded.Add(_active);
    }

    /// <summary>Raised after a scene was built and made active.</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;
    public event Action<Scene>? sceneUnloaded;
    public event Action<Scene, Scene>? activeSceneChanged;

    public Scene Persistent { get; }
    public IReadOnlyList<Scene> Loaded => _loaded;
    public int sceneCount => _loaded.Count;

    /// <summary>Where a game object made now belongs: the scene being built, else the active one; none while templates are built.</summary>
    internal Scene? SceneForNewObjects => _world.ParkingDepth > 0 ? null : _building ?? _active;

    public void Register(string sceneName, Action<Scene> builder)
    {
        if (!_builders.ContainsKey(sceneName)) _order.Add(sceneName);
        _builders[sceneName] = builder;
    }

    public bool IsRegistered(string sceneName) => _builders.ContainsKey(sceneName);

    /// <summary>Whether a scene asked for in the background is still to be built.</summary>
    public bool IsLoading => _pending.Count > 0;
    public int BuildIndexOf(string sceneName) => _order.IndexOf(sceneName);

    public Scene GetActiveScene() => _active;

    /// <summary>
    /// The worker task a scene load is waiting on once it has been read (its pictures being
    /// decoded), or null. A window keeps showing frames meanwhile; a headless run may simply wait.
    /// </summary>
    public Task? WaitingOn => _pending.Count > 0 && _pending[0].FramesRead >= ReadingFrames && _pending[0].Warm is { IsCompleted: false } t ? t : null;

    public bool SetActiveScene(Scene scene)
    {
        if (!_loaded.Contains(scene)) return false;
        var old = _active;
        _active = scene;
        if (old != scene) activeSceneChanged?.Invoke(old, scene);
        return true;
    }

    public Scene? GetSceneByName(string sceneName) => _loaded.FirstOrDefault(s => s.name == sceneName);

    /// <summary>Loads at once, within this call.</summary>
    public void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_builders.ContainsKey(sceneName))
        {
            Debug.LogError("Scene '" + sceneName + "' couldn't be loaded because it has not been registered");
            return;
        }
        Activate(sceneName, mode);
    }

    public AsyncOperation? LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_builders.ContainsKey(sceneName))
        {
            Debug.LogError("Scene '" + sceneName + "' couldn't be loaded because it has not been registered");
            return null;
        }
        var op = new AsyncOperation();
        _pending.Add(new PendingLoad(sceneName, mode, op));
        return op;
    }

    public AsyncOperation? UnloadSceneAsync(Scene scene)
    {
        if (!_loaded.Contains(scene)) return null;
        Unload(scene);
        var op = new AsyncOperation();
        op.Complete();
        return op;
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.transform.parent != null) return;
        var from = root.scene;
        if (from == Persistent) return;
        from?.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    /// <summary>One frame of the background loads: reading, then activation when allowed.</summary>
    internal void Tick()
    {
        if (_pending.Count == 0) return;
        // Loads proceed one at a time, in the order asked, like a single loading thread.
        var load = _pending[0];
        if (load.FramesRead == 0 && !load.WarmAsked)
        {
            load.WarmAsked = true;
            load.Warm = _world.Resources.WarmFor(load.Name);
        }
        // The templates its last visit loaded are made meanwhile, a few a frame, under the fade.
        if (!load.TemplatesMade) load.TemplatesMade = !_world.Resources.BackgroundLoads || _world.Resources.MakeTemplatesAhead(load.Name);
        // Reading ends once the scene's pictures are decoded (on workers) as well.
        if (load.FramesRead < ReadingFrames || load.Warm is { IsCompleted: false } || !load.TemplatesMade)
        {
            if (load.FramesRead >= ReadingFrames) return;
            load.FramesRead++;
            // The share first, so the ready point is exactly 0.9 and callers can wait for progress >= 0.9.
            load.Op.progress = 0.9f * ((float)load.FramesRead / ReadingFrames);
            return;
        }
        if (!load.Op.allowSceneActivation) return;
        _pending.RemoveAt(0);
        Activate(load.Name, load.Mode);
        load.Op.Complete();
    }

    private void Activate(string sceneName, LoadSceneMode mode)
    {
        _world.Resources.SceneBuilding(sceneName);
        if (mode == LoadSceneMode.Single)
            foreach (var s in _loaded.ToArray()) Unload(s);

        var scene = new Scene(sceneName, BuildIndexOf(sceneName));
        _loaded.Add(scene);
        _building = scene;
        _world.SuspendLifecycle();
        try
        {
            _builders[sceneName](scene);
        }
        catch (Exception e)
        {
            Debug.LogError("Scene '" + sceneName + "' failed to build: " + e);
        }
        finally
        {
            _building = null;
            _world.ResumeLifecycle();
        }
        scene.isLoaded = true;
        if (mode == LoadSceneMode.Single || _active is not { isLoaded: true }) SetActiveScene(scene);
        sceneLoaded?.Invoke(scene, mode);
        _world.Resources.SceneActivated();
    }

    private void Unload(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
            _world.DestroyNow(root);
        scene.isLoaded = false;
        _loaded.Remove(scene);
        sceneUnloaded?.Invoke(scene);
    }

    private sealed class PendingLoad(string name, LoadSceneMode mode, AsyncOperation op)
    {
        public string Name { get; } = name;
        public LoadSceneMode Mode { get; } = mode;
        public AsyncOperation Op { get; } = op;
        public int FramesRead { get; set; }
        public bool WarmAsked { get; set; }
        public bool TemplatesMade { get; set; }
        public Task? Warm { get; set; }
    }
}
