/*
 * Holds the component list and the active flag of one scene node and answers component queries
 * over the node, its children or its parents. The constructor needs a current World, because it
 * asks for the scene that new objects join. Changes go through SetActive and AddComponent, which
 * update the local state first and then tell the World. Queries read the list directly and pass
 * over components already marked for destruction. Slot 0 of the list is the transform, a rule the
 * cloner relies on.
 */
namespace Zelnora.Engine;

/// <summary>
/// A named node of the scene tree carrying a transform and components. A game object made with
/// <c>new</c> joins the active scene; templates made by the content layer are built the same way
/// and then parked (inactive, outside every scene) by the resource registry.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public GameObject() : this("GameObject") { }

    /// <summary>
    /// With no scene for new objects, the object starts outside every scene and counts as inactive
    /// in the hierarchy, although its own flag is true.
    /// </summary>
    public GameObject(string name, bool rect = false)
    {
        this.name = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.Attach(this);
        _components.Add(transform);
        var home = World.Current.Scenes.SceneForNewObjects;
        home?.AddRoot(this);
        activeInHierarchy = home != null;
    }

    /// <summary>
    /// Any rectangle type in the list picks the kind of transform up front; transform types are
    /// then skipped, since adding a plain one would throw.
    /// </summary>
    public GameObject(string name, params Type[] components) : this(name, components.Any(t => typeof(RectTransform).IsAssignableFrom(t)))
    {
        foreach (var t in components)
            if (!typeof(Transform).IsAssignableFrom(t)) AddComponent(t);
    }

    public Transform transform { get; private set; }
    public RectTransform? rectTransform => transform as RectTransform;
    public int layer { get; set; }
    public string tag { get; set; } = "Untagged";
    public bool activeSelf => _activeSelf;
    /// <summary>
    /// A stored result, not worked out from the parents on reading, so whoever changes parents or
    /// flags has to refresh it.
    /// </summary>
    public bool activeInHierarchy { get; internal set; } = true;
    public GameObject gameObject => this;

    /// <summary>Scene that owns this root (null for parked templates). Children report their root's scene.</summary>
    public Scene? scene
    {
        // A child ignores its own field and asks the root, so moving a root to another scene needs
        // no update below it.
        get => transform.parent == null ? _scene : transform.root.gameObject._scene;
        internal set => _scene = value;
    }
    private Scene? _scene;

    internal List<Component> ComponentList => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        // The flag is set beforehand so that the refresh sees the new value; setting the same
        // value again does nothing.
        World.Current.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException(type + " is not a component", nameof(type));
        // Needs a public constructor without parameters; otherwise Activator throws.
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// All ways of adding a component end here, the cloner's included. A RectTransform replaces a
    /// plain transform in slot 0 and returns early, without OnComponentAdded; on an object that
    /// already has a rectangle it reaches the throw below.
    /// </summary>
    internal Component AddComponent(Component c)
    {
        if (c is RectTransform && transform is not RectTransform)
        {
            // Interface objects swap their plain transform for a rectangle, keeping placement and children.
            var rt = (RectTransform)c;
            rt.Attach(this);
            rt.TakeOver(transform);
            _components[0] = rt;
            transform = rt;
            return rt;
        }
        if (c is Transform) throw new InvalidOperationException("a game object has exactly one transform");
        // Attached before the World is told, because a component's gameObject throws until then.
        c.Attach(this);
        _components.Add(c);
        World.Current.OnComponentAdded(c);
        return c;
    }

    /// <summary>
    /// Returns the first match in the order of adding; T may also be an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyRequested) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c._destroyRequested) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component != null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// The array is a snapshot, so the caller may add components while going through it.
    /// </summary>
    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c._destroyRequested) list.Add(t);
        return list.ToArray();
    }

    /// <summary>
    /// Searches depth first, the object itself before its children. Without includeInactive an
    /// inactive object ends its whole branch, but a disabled component on an active object still
    /// counts.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// Appends to one shared list, parents before children, so the recursion makes no array per
    /// level.
    /// </summary>
    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c._destroyRequested) into.Add(t);
        foreach (var child in transform.Children)
            child.gameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>
    /// Starts at the object itself and climbs to the root, inactive parents included.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    public static GameObject? Find(string name) => World.Current.FindByName(name);
}
