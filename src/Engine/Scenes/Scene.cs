/*
 * Keeps an ordered list of root objects without duplicates; AddRoot and RemoveRoot also update the
 * object's own scene reference.
 */
namespace Zelnora.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }
    public IReadOnlyList<GameObject> Roots => _roots;
    public int rootCount => _roots.Count;

    /// <summary>
    /// A copy, so a caller can destroy roots while looping over it.
    /// </summary>
    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
        go.scene = this;
    }

    internal void RemoveRoot(GameObject go)
    {
        _roots.Remove(go);
        // An object that now has a parent, or already points to another scene, keeps its
        // reference.
        if (go.transform.parent == null && go.scene == this) go.scene = null;
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        // Removal comes first, so the clamp uses the shortened list: with three roots, index 5
        // becomes 2, the end.
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => name;
}
