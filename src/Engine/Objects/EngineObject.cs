namespace Zelnora.Engine;

/// <summary>
/// Base of everything that lives in the object world: game objects and their components.
/// Destruction is deferred to the end of the frame, as game code expects ("destroyed" objects
/// still answer this frame but compare equal to null through <see cref="IsAlive"/>).
/// </summary>
public abstract class EngineObject
{
    public string name { get; set; } = "";

    /// <summary>False once destroyed (or scheduled for destruction).</summary>
    public bool IsAlive => !_destroyRequested;

    internal bool _destroyRequested;
    internal bool _destroyed;

    public static bool Alive(EngineObject? o) => o is { _destroyRequested: false };

    /// <summary>Clones a template (or any live object) with its whole hierarchy into the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, true);

    /// <summary>Clones under a parent; the clone keeps its local placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Cloner.Instantiate(original, parent, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
        => Cloner.Instantiate(original, parent, worldPositionStays);

    public static void Destroy(EngineObject? obj)
    {
        if (obj == null || obj._destroyRequested) return;
        World.Current.RequestDestroy(obj);
    }

    /// <summary>Destroys now, not at the end of the frame (tests and editor-time building).</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null) return;
        World.Current.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go == null) return;
        World.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    public static T? FindObjectOfType<T>() where T : class => World.Current.FindObjectOfType<T>(false);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => World.Current.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => name;
}
