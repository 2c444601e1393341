namespace Zelnora.Engine;

/// <summary>
/// Assets by path. Fixed assets are registered with a factory and made once, on first load;
/// game objects made by a factory are templates, parked outside every scene (inactive, never
/// updated) until they are instantiated. Background loads complete on a later frame.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly World _world;
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> _cache = new(StringComparer.Ordinal);
    private readonly List<IResourceProvider> _providers = new();
    private readonly List<ResourceRequest> _pending = new();
    private readonly List<ResourceRequest> _completing = new();

    internal ResourceRegistry(World world) => _world = world;

    public int PendingCount => _pending.Count;

    public void Register(string path, Func<object> factory)
    {
        _factories[Normalize(path)] = factory;
        _cache.Remove(Normalize(path));
    }

    /// <summary>Registers an asset that already exists.</summary>
    public void RegisterInstance(string path, object asset)
    {
        _factories[Normalize(path)] = () => asset;
        _cache[Normalize(path)] = asset;
    }

    public void AddProvider(IResourceProvider provider) => _providers.Add(provider);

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
            if (r.AskedFrame < frame) _completing.Add(r);
        }
        foreach (var r in _completing)
        {
            _pending.Remove(r);
            var o = LoadObject(r.Path);
            r.asset = o != null && r.Type.IsInstanceOfType(o) ? o : null;
            r.Complete();
        }
    }

    private object? LoadObject(string path)
    {
        var key = Normalize(path);
        if (_cache.TryGetValue(key, out var cached)) return cached;
        object? made = null;
        if (_factories.TryGetValue(key, out var factory))
        {
            made = Make(factory);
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
        }
        _cache[key] = made;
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
    public void Evict(string path) => _cache.Remove(Normalize(path));

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
