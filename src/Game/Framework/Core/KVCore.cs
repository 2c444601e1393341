using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Zelnora.Engine;
using Debug = Zelnora.Engine.Debug;

namespace KIVO.Core;

/// <summary>
/// The service host: creates the game's long-lived services on registration, keeps them in one
/// ordered table, and later loads them one by one, a tenth of a second apart, telling listeners
/// how far it got. The game root derives from it.
/// </summary>
public abstract class KVCore : Component
{
    private const float ServiceLoadInterval = 0.1f;

    // Class-wide for the whole run. Kept with the running world so a test's fresh host starts
    // with an empty table; the game has exactly one world, so this is the process's table.
    private sealed class HostTable
    {
        public readonly List<(Type type, IService service)> Services = new();
        public Action<float, string>? OnProgress;
    }

    private static HostTable Table => World.Current.GetService(static _ => new HostTable());

    /// <summary>When set, the host starts loading by itself once it is created. Off on the game root, which starts loading itself.</summary>
    protected bool _preload;

    /// <summary>Readiness notifications received so far.</summary>
    public float elapsed;

    public bool preload
    {
        get => _preload;
        set => _preload = value;
    }

    /// <summary>Share of registered services that reported ready.</summary>
    public float progress { get; set; }

    private static List<(Type type, IService service)> _services => Table.Services;

    /// <summary>Loading-progress listeners: (share of services started, label of the step).</summary>
    public static Action<float, string>? OnProgress
    {
        get => Table.OnProgress;
        set => Table.OnProgress = value;
    }

    /// <summary>The service table in registration order.</summary>
    public static IReadOnlyList<(Type type, IService service)> services => _services;

    // The root's own creation handler (registering services) runs before the host's step.
    protected override void Awake()
    {
        OnCreate();
        if (_preload) LoadAll();
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>The root's creation handler: registers its services and starts loading.</summary>
    protected virtual void OnCreate() { }

    public T Register<T>(bool initOnRegister) where T : class, IService, new()
    {
        var existing = GetService<T>();
        if (existing != null) return existing;

        var service = new T();
        _services.Add((service.GetType(), service));
        OnServiceInit(service);
        if (initOnRegister) service.OnReady += OnServiceReady;
        service.Init(initOnRegister);
        return service;
    }

    /// <summary>The registered service of exactly this type, or null.</summary>
    public T? GetService<T>() where T : class, IService
    {
        foreach (var (type, service) in _services)
            if (type == typeof(T)) return (T)service;
        return null;
    }

    public bool Contains(Type type)
    {
        foreach (var (t, _) in _services)
            if (t == type) return true;
        return false;
    }

    public void LoadAll() => StartCoroutine(LoadAllServices());

    /// <summary>Called once the loading routine has walked the whole table.</summary>
    public abstract void OnLoadAll();

    protected virtual void OnServiceInit(IService service) { }

    protected virtual void OnServiceReady(IService service)
    {
        service.OnReady -= OnServiceReady;
        elapsed += 1;
        progress = elapsed / _services.Count;
    }

    // The routine never waits for a service to become ready: slow services report later
    // through OnReady, which only moves the progress.
    private IEnumerator LoadAllServices()
    {
        var i = 0;
        if (_services.Count == 0)
        {
            OnLoadAll();
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(ServiceLoadInterval);
            var service = _services[i].service;
            if (!service.Ready)
            {
                service.OnReady += OnServiceReady;
                var typeName = service.GetType().FullName;
                Debug.Log(string.Format(CultureInfo.InvariantCulture, " >> Loading... {0}", typeName));
                var watch = Stopwatch.StartNew();
                service.LoadService();
                watch.Stop();
                var label = i + " - " + typeName;
                Debug.Log(string.Format(CultureInfo.InvariantCulture, "{0} [{1}/{2}] {3}ms.",
                    label, i + 1, _services.Count, watch.Elapsed.TotalMilliseconds));
                OnProgress?.Invoke((float)(i + 1) / _services.Count, label);
            }
            i++;
            if (i >= _services.Count)
            {
                OnLoadAll();
                yield break;
            }
        }
    }

    /// <summary>Empties the table and drops the progress listeners of the current world.</summary>
    internal static void ResetForTests()
    {
        if (!World.HasCurrent) return;
        var table = Table;
        table.Services.Clear();
        table.OnProgress = null;
    }
}
