namespace Zelnora.Engine.UI;

/// <summary>
/// The enabled canvases of a world and the order they draw in. A root canvas, or a nested one
/// that overrides sorting, is drawn as a batch of its own; other nested canvases draw inline
/// with their parent.
/// </summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _canvases = new();
    private long _nextRegistration;

    public int Count => _canvases.Count;

    public void Add(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c._registration = _nextRegistration++;
        _canvases.Add(c);
    }

    public void Remove(Canvas c) => _canvases.Remove(c);

    /// <summary>Sizes every root canvas to the screen; touches transforms only when something changed.</summary>
    public void RefreshRoots(World world)
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.isActiveAndEnabled && c.isRootCanvas) c.RefreshRoot(world.ScreenWidth, world.ScreenHeight);
        }
    }

    /// <summary>
    /// The drawing batches, lowest first: by sorting order, then nesting depth (a nested canvas
    /// with the same order draws over its parent), then the order the canvases were enabled.
    /// </summary>
    public void CollectBatches(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _canvases)
        {
            if (!c.isActiveAndEnabled) continue;
            c._depth = c.NestingDepth();
            if (c._depth == 0 || c.overrideSorting) into.Add(c);
        }
        // Insertion sort: a handful of canvases, and no allocation.
        for (var i = 1; i < into.Count; i++)
        {
            var x = into[i];
            var j = i - 1;
            while (j >= 0 && Before(x, into[j]))
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = x;
        }
    }

    private static bool Before(Canvas a, Canvas b)
    {
        var oa = a.sortingOrder;
        var ob = b.sortingOrder;
        if (oa != ob) return oa < ob;
        if (a._depth != b._depth) return a._depth < b._depth;
        return a._registration < b._registration;
    }
}
