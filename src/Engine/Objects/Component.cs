namespace Zelnora.Engine;

/// <summary>
/// A behaviour attached to a game object. The engine calls the lifecycle hooks in this order:
/// <see cref="Awake"/> (once, the first time the object is active), <see cref="OnEnable"/>,
/// <see cref="Start"/> (once, before the first update), then <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame while enabled and active in the hierarchy,
/// <see cref="OnDisable"/> when switched off, <see cref="OnDestroy"/> when destroyed.
/// An inactive parent silences all its children.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    internal bool _awoken;
    internal bool _started;
    internal bool _enabledCalled;
    internal int _loopIndex = -1;
    internal readonly LifecycleFlags _hooks;

    protected Component()
    {
        _hooks = LifecycleFlags.Of(GetType());
    }

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;
    public RectTransform? rectTransform => gameObject.transform as RectTransform;
    public new string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool IsAttached => _gameObject != null;

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && _gameObject is { activeInHierarchy: true } && !_destroyRequested;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.Current.RefreshEnabled(this);
        }
    }

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>
    /// A fresh instance (constructor and field initialisers run, so read-only containers are its
    /// own) with every writable field copied from this one; the cloner then remaps references.
    /// </summary>
    internal Component CloneInto()
    {
        var copy = (Component)Activator.CreateInstance(GetType(), nonPublic: true)!;
        copy._enabled = _enabled;
        CloneFields.Copy(this, copy);
        return copy;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type t) => gameObject.GetComponent(t);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    // Routines run on their owner: they pause with it and end when it is disabled or destroyed.
    public Coroutine StartCoroutine(System.Collections.IEnumerator routine) => World.Current.Routines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => World.Current.Routines.Stop(routine);
    public void StopCoroutine(System.Collections.IEnumerator? routine) => World.Current.Routines.Stop(routine);
    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls a method later, by delay in seconds of game time.</summary>
    public void Invoke(Action action, float delay) => StartCoroutine(InvokeLater(action, delay));

    private static System.Collections.IEnumerator InvokeLater(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on a fresh clone after <see cref="EngineObject.Instantiate{T}(T)"/> copied the fields, before Awake.</summary>
    protected internal virtual void OnCloned() { }
}
