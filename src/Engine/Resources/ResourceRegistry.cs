using System.Collections.Concurrent;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine;

/// <summary>
/// Assets by path. Fixed assets are registered with a factory and made once, on first load;
/// game objects made by a factory are templates, parked outside every scene (inactive, never
/// updated) until they are instantiated. Background loads complete on a later frame.
/// Pictures (factories registered as background-safe) and objects built by providers are kept
/// only while something holds them: what a scene loaded is held until the next scene is up, then
/// it lives on only if that scene still uses it. The pictures each scene loaded are remembered
/// (<see cref="ScenePictures"/>), so the next time that scene loads they are decoded on worker
/// threads while it is read, and the scene comes up without decoding on the main thread.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly World _world;
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> _cache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WeakReference<object>> _weak = new(StringComparer.Ordinal);
    private readonly HashSet<string> _background = new(StringComparer.Ordinal);
    private readonly HashSet<string> _forgettable = new(StringComparer.Ordinal);
    private readonly HashSet<string> _templates = new(StringComparer.Ordinal);
    private readonly HashSet<object> _held = new(ReferenceEqualityComparer.Instance);
    // Templates are held by the visit that loaded them until the next scene is up, since nothing in
    // a scene holds a template (its copies are what the scene shows). Those made ahead for a scene
    // being loaded become its visit's when it starts being built.
    private HashSet<object> _visitTemplates = new(ReferenceEqualityComparer.Instance);
    private HashSet<object> _lastVisitTemplates = new(ReferenceEqualityComparer.Instance);
    private HashSet<object> _templatesAhead = new(ReferenceEqualityComparer.Instance);
    private bool _makingAhead;
    private readonly ConcurrentDictionary<string, object> _warmed = new(StringComparer.Ordinal);
    private readonly List<Task> _warmUps = new();
    private readonly List<IResourceProvider> _providers = new();
    private readonly List<ResourceRequest> _pending = new();
    private readonly List<ResourceRequest> _completing = new();

    private readonly object _gate = new();
    private volatile int _mainThread;

    internal ResourceRegistry(World world)
    {
        _world = world;
        _mainThread = Environment.CurrentManagedThreadId;
    }

    public int PendingCount => _pending.Count;

    /// <summary>The thread that runs the world: its loads make anything; other threads' only pictures.</summary>
    internal int OwnerThread
    {
        get => _mainThread;
        set => _mainThread = value;
    }

    /// <summary>A background load's worker task not yet done, or null (see <see cref="SceneManager.WaitingOn"/>).</summary>
    public Task? WaitingOn
    {
        get
        {
            foreach (var r in _pending)
                if (r.Work is { IsCompleted: false } t) return t;
            return null;
        }
    }

    /// <summary>
    /// Whether scene loads decode their pictures on worker threads first. Off unless the program
    /// turns it on, so tests step through loads frame by frame without waiting on threads.
    /// </summary>
    public bool BackgroundLoads { get; set; }

    /// <summary>Which pictures each scene loaded; kept in a file when given one.</summary>
    public ScenePictureLog ScenePictures { get; } = new();

    public void Register(string path, Func<object> factory) => Register(path, factory, background: false);

    private void Register(string path, Func<object> factory, bool background, bool forgettable = false, bool template = false)
    {
        var key = Normalize(path);
        // A worker's plan may be reading these tables.
        lock (_gate)
        {
            _factories[key] = factory;
            _cache.Remove(key);
            _weak.Remove(key);
            if (background) _background.Add(key);
            else _background.Remove(key);
            if (forgettable) _forgettable.Add(key);
            else _forgettable.Remove(key);
            if (template) _templates.Add(key);
            else _templates.Remove(key);
        }
    }

    /// <summary>
    /// Registers a template (a window, a modal, a dialog look) made on the main thread when first
    /// asked for. It is held while the scene that loaded it is up and through the next one's
    /// build, then forgotten unless that scene loads it too; the next visit of a scene makes the
    /// templates it loaded last time while it is read, under the fade, so none is built the moment
    /// a dialog opens.
    /// </summary>
    public void RegisterTemplate(string path, Func<object> factory) => Register(path, factory, background: false, forgettable: true, template: true);

    /// <summary>
    /// Registers a factory whose asset is held only while used, like a picture's, though it is made
    /// on the main thread: data that only bundles pictures a scene shows (a room's decor levels).
    /// </summary>
    public void RegisterForgettable(string path, Func<object> factory) => Register(path, factory, background: false, forgettable: true);

    /// <summary>
    /// Registers a factory that may run on a worker thread: it makes no game object and touches
    /// nothing of the world (a picture decoded or painted). Its asset is held only while used.
    /// </summary>
    public void RegisterBackground(string path, Func<object> factory) => Register(path, factory, background: true);

    /// <summary>Registers an asset that already exists.</summary>
    public void RegisterInstance(string path, object asset)
    {
        Register(path, () => asset);
        lock (_gate) _cache[Normalize(path)] = asset;
    }

    public void AddProvider(IResourceProvider provider) => _providers.Add(provider);

    /// <summary>Work scene loads wait for before they come up (the first start's painting of the art).</summary>
    public void AddWarmUp(Task work)
    {
        lock (_warmUps) _warmUps.Add(work);
    }

    public bool Exists(string path) => LoadObject(path) != null;

    /// <summary>Whether something is registered at the path, without making it (providers are asked to make theirs).</summary>
    public bool Knows(string path)
    {
        var key = Normalize(path);
        return _factories.ContainsKey(key) || (_cache.TryGetValue(key, out var made) && made != null) || LoadObject(path) != null;
    }

    public T? Load<T>(string path) where T : class => LoadObject(path) as T;

    public object? Load(string path, Type type)
    {
        var o = LoadObject(path);
        return o != null && type.IsInstanceOfType(o) ? o : null;
    }

    /// <summary>All assets of a type whose path lies under the folder (any depth), in path order.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder).TrimEnd('/') + "/";
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in _factories.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        foreach (var p in _providers)
            foreach (var key in p.List(prefix.TrimEnd('/')))
                if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        var list = new List<T>();
        foreach (var path in paths)
            if (LoadObject(path) is T t) list.Add(t);
        return list.ToArray();
    }

    public ResourceRequest LoadAsync<T>(string path) where T : class => LoadAsync(path, typeof(T));

    public ResourceRequest LoadAsync(string path, Type type)
    {
        var request = new ResourceRequest(Normalize(path), type) { AskedFrame = _world.TimeState.FrameCount };
        if (BackgroundLoads && !IsAlive(request.Path) && !_factories.ContainsKey(request.Path))
        {
            foreach (var p in _providers)
            {
                if (p is not IBackgroundResourceProvider bg || bg.Background(request.Path) is not { } work) continue;
                request.Work = Task.Run(work);
                break;
            }
        }
        _pending.Add(request);
        return request;
    }

    /// <summary>Completes the loads asked for on earlier frames; a load is never done in the frame it was asked.</summary>
    internal void Tick()
    {
        if (_pending.Count == 0) return;
        var frame = _world.TimeState.FrameCount;
        _completing.Clear();
        foreach (var r in _pending)
        {
            if (r.AskedFrame < frame && r.Work is not { IsCompleted: false }) _completing.Add(r);
        }
        foreach (var r in _completing)
        {
            _pending.Remove(r);
            var o = r.Work != null ? Finish(r) : LoadObject(r.Path);
            r.asset = o != null && r.Type.IsInstanceOfType(o) ? o : null;
            r.Complete();
        }
    }

    /// <summary>The main thread's step of a provider's background load; the asset is kept as a sync load would keep it.</summary>
    private object? Finish(ResourceRequest r)
    {
        if (IsAlive(r.Path)) return LoadObject(r.Path);
        if (r.Work!.IsFaulted)
        {
            Debug.LogError("Background load of " + r.Path + " failed: " + r.Work.Exception?.GetBaseException());
            return null;
        }
        object? made;
        _world.ParkingDepth++;
        try { made = r.Work.Result(); }
        catch (Exception e)
        {
            Debug.LogError("Background load of " + r.Path + " failed: " + e);
            made = null;
        }
        finally { _world.ParkingDepth--; }
        lock (_gate) Keep(r.Path, made, forgettable: made is GameObject);
        return made;
    }

    /// <summary>
    /// Starts decoding, on worker threads, the pictures the scene loaded last time; null when
    /// there is nothing to wait for. The scene's reading holds until the task is done.
    /// </summary>
    internal Task? WarmFor(string sceneName)
    {
        if (!BackgroundLoads) return null;
        Task[] warmUps;
        lock (_warmUps)
        {
            _warmUps.RemoveAll(t => t.IsCompleted);
            warmUps = _warmUps.ToArray();
        }
        _warmed.Clear();
        var work = new List<(string Path, Func<object> Factory)>();
        foreach (var path in ScenePictures.For(sceneName))
        {
            if (!_background.Contains(path) || IsAlive(path)) continue;
            if (_factories.TryGetValue(path, out var f)) work.Add((path, f));
        }
        if (work.Count == 0 && warmUps.Length == 0) return null;
        return Task.Run(async () =>
        {
            await Task.WhenAll(warmUps).ConfigureAwait(false);
            Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 6) }, item =>
            {
                try { _warmed[item.Path] = item.Factory(); }
                catch (Exception e) { Debug.LogWarning(">> could not load " + item.Path + " ahead: " + e.Message); }
            });
        });
    }

    /// <summary>
    /// The pictures decoded ahead for the scene being loaded that its build has not taken yet. A
    /// window hands them to the graphics side a few a frame while the old scene fades out, so the
    /// new scene's first frame does not upload them all at once.
    /// </summary>
    public IEnumerable<Texture2D> PicturesAhead()
    {
        foreach (var (path, made) in _warmed)
            if (made is Sprite { Texture: { } texture } && !_notAhead.ContainsKey(path)) yield return texture;
    }

    private readonly ConcurrentDictionary<string, bool> _notAhead = new(StringComparer.Ordinal);

    /// <summary>
    /// A picture that is made ahead for its scene but goes to the graphics side only if it is
    /// drawn: a source that the scene paints another picture from (the map's two sheets) would
    /// otherwise take room there for nothing.
    /// </summary>
    public void UploadOnlyWhenDrawn(string path) => _notAhead[path] = true;

    /// <summary>A scene starts being built: what is loaded from now on belongs to its visit.</summary>
    internal void SceneBuilding(string sceneName)
    {
        ScenePictures.BeginVisit(sceneName);
        lock (_gate)
        {
            _lastVisitTemplates = _visitTemplates;
            _visitTemplates = _templatesAhead;
            _templatesAhead = new HashSet<object>(ReferenceEqualityComparer.Instance);
        }
    }

    /// <summary>
    /// A scene is up: what the scene before it loaded is let go (it lives on where still used),
    /// and the record of the pictures scenes load is kept.
    /// </summary>
    internal void SceneActivated()
    {
        lock (_gate)
        {
            _held.Clear();
            _lastVisitTemplates.Clear();
            foreach (var key in _weak.Where(kv => !kv.Value.TryGetTarget(out _)).Select(kv => kv.Key).ToList()) _weak.Remove(key);
        }
        ScenePictures.SaveIfChanged();
        // The last scene's pictures are large arrays that only a full collection gives back; one
        // soon, while the new scene fades in, keeps the peak down (not in this frame: it built the scene).
        if (BackgroundLoads) Collection.Ask(_world.TimeState.FrameCount);
    }

    /// <summary>The collection asked for when a scene is up or many pictures were let go, run in a quiet frame.</summary>
    internal QuietCollection Collection { get; } = new();

    /// <summary>
    /// The end of a frame's tick: a collection that is due runs here, after the frame's loads
    /// and scene work (which keep to budgets of their own), not in the middle of them.
    /// </summary>
    internal void EndOfTick() => Collection.Tick(_world.TimeState.FrameCount, _world.TimeState.RealTime);

    private bool IsAlive(string key)
    {
        lock (_gate) return (_cache.TryGetValue(key, out var c) && c != null) || (_weak.TryGetValue(key, out var w) && w.TryGetTarget(out _));
    }

    private object? LoadObject(string path)
    {
        if (Environment.CurrentManagedThreadId != _mainThread) return LoadOffMain(Normalize(path));
        return LoadOnMain(Normalize(path));
    }

    /// <summary>
    /// The main thread's load. The lock guards the tables only, never a factory or provider while
    /// it runs: a worker's plan may be loading pictures at the same time, and a provider on the main
    /// thread may be waiting for that plan.
    /// </summary>
    private object? LoadOnMain(string key)
    {
        var background = _background.Contains(key);
        var template = !background && _templates.Contains(key);
        // What is made ahead for the next scene is not part of this one's visit.
        if ((background || template) && !_makingAhead) ScenePictures.Note(key);
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) return cached;
            if (_weak.TryGetValue(key, out var weak) && weak.TryGetTarget(out var alive))
            {
                _held.Add(alive);
                if (template) HoldTemplate(alive);
                return alive;
            }
        }
        object? made = null;
        var forgettable = background;
        if (background && _warmed.TryRemove(key, out var warmed))
        {
            made = warmed;
        }
        else if (_factories.TryGetValue(key, out var factory))
        {
            made = Make(factory);
            forgettable |= _forgettable.Contains(key);
        }
        else
        {
            foreach (var p in _providers)
            {
                _world.ParkingDepth++;
                try
                {
                    if (p.TryLoad(key, out made)) break;
                }
                finally { _world.ParkingDepth--; }
            }
            // A built object (a level's content) is made again if it is ever asked for after nothing
            // holds it; so is a sound, which its provider keeps if it is worth keeping.
            forgettable = made is GameObject or AudioClip;
        }
        lock (_gate)
        {
            // A worker may have made the same picture meanwhile: everyone gets one.
            if (background && _weak.TryGetValue(key, out var other) && other.TryGetTarget(out var first))
            {
                _held.Add(first);
                return first;
            }
            Keep(key, made, forgettable);
            if (template && made != null) HoldTemplate(made);
        }
        return made;
    }

    private void HoldTemplate(object template) => (_makingAhead ? _templatesAhead : _visitTemplates).Add(template);

    /// <summary>
    /// One frame's share of making, ahead, the templates a scene loaded on its last visit, within
    /// about <paramref name="budgetMilliseconds"/> (at least one a frame); true once all are made.
    /// </summary>
    internal bool MakeTemplatesAhead(string sceneName, double budgetMilliseconds = 4)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _makingAhead = true;
        try
        {
            var made = 0;
            foreach (var path in ScenePictures.For(sceneName))
            {
                if (!_templates.Contains(path) || IsAheadOrHeld(path)) continue;
                // At least one a frame, however long the frame has been held up before it.
                if (made > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budgetMilliseconds) return false;
                LoadOnMain(path);
                made++;
            }
            return true;
        }
        finally { _makingAhead = false; }
    }

    // Whether a template is alive, holding it for the scene being loaded if so.
    private bool IsAheadOrHeld(string key)
    {
        lock (_gate)
        {
            if (!_weak.TryGetValue(key, out var weak) || !weak.TryGetTarget(out var alive)) return false;
            _templatesAhead.Add(alive);
            return true;
        }
    }

    /// <summary>How many templates are registered.</summary>
    public int TemplateCount
    {
        get
        {
            lock (_gate) return _templates.Count;
        }
    }

    /// <summary>How many templates are made and not yet forgotten (held, or not yet collected).</summary>
    public int LiveTemplateCount
    {
        get
        {
            lock (_gate) return _templates.Count(key => _weak.TryGetValue(key, out var w) && w.TryGetTarget(out _));
        }
    }

    private void Keep(string key, object? made, bool forgettable)
    {
        if (forgettable && made != null)
        {
            _weak[key] = new WeakReference<object>(made);
            _held.Add(made);
        }
        else _cache[key] = made;
    }

    /// <summary>
    /// A load from a worker (a provider's background part): only pictures registered as
    /// background-safe are served; the made picture is shared with the main thread.
    /// </summary>
    private object? LoadOffMain(string key)
    {
        Func<object>? factory;
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) return cached;
            if (_weak.TryGetValue(key, out var weak) && weak.TryGetTarget(out var alive)) return alive;
            if (_warmed.TryGetValue(key, out var warmed)) return warmed;
            if (!_factories.TryGetValue(key, out factory)) return null;
            if (!_background.Contains(key))
            {
                Debug.LogWarning(">> " + key + " cannot be loaded off the main thread");
                return null;
            }
        }
        object? made;
        try { made = factory(); }
        catch (Exception e)
        {
            Debug.LogError("Resource factory failed: " + e);
            return null;
        }
        lock (_gate)
        {
            // Another thread may have made it meanwhile: everyone gets the same one.
            if (_weak.TryGetValue(key, out var weak) && weak.TryGetTarget(out var first)) return first;
            _weak[key] = new WeakReference<object>(made);
            _held.Add(made);
        }
        return made;
    }

    private object? Make(Func<object> factory)
    {
        _world.ParkingDepth++;
        try
        {
            return factory();
        }
        catch (Exception e)
        {
            Debug.LogError("Resource factory failed: " + e);
            return null;
        }
        finally { _world.ParkingDepth--; }
    }

    /// <summary>Forgets a made asset so the next load makes it again (content that changes with a setting).</summary>
    public void Evict(string path)
    {
        var key = Normalize(path);
        lock (_gate)
        {
            _cache.Remove(key);
            _weak.Remove(key);
            _warmed.TryRemove(key, out _);
        }
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
