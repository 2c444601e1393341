namespace Zelnora.Engine.UI;

/// <summary>
/// The layout roots waiting for layout, and the layout groups watched for changes no setter
/// reports (children added, removed, switched on or off, reordered, resized by code). Each
/// frame the watch compares a cheap signature per group; the layout itself runs only for
/// marked roots.
/// </summary>
internal sealed class LayoutQueue
{
    private readonly List<RectTransform> _dirty = new();
    private readonly List<RectTransform> _running = new();
    private readonly List<LayoutGroup> _watched = new();

    public int PendingCount => _dirty.Count;

    public void Watch(LayoutGroup g)
    {
        if (!_watched.Contains(g)) _watched.Add(g);
    }

    public void Unwatch(LayoutGroup g) => _watched.Remove(g);

    public void Mark(RectTransform rect)
    {
        if (rect._destroyRequested) return;
        var root = rect;
        while (root.parent is RectTransform p && HasGroup(p)) root = p;
        if (root == rect && !HasController(rect)) return;
        if (!_dirty.Contains(root)) _dirty.Add(root);
    }

    public void Run()
    {
        foreach (var g in _watched)
            if (g.isActiveAndEnabled && g.Signature() != g._signature) Mark(g.rectTransform);
        // A pass can mark more (a fitter resizing a group's parent); run until settled, within reason.
        for (var pass = 0; pass < 4 && _dirty.Count > 0; pass++)
        {
            _running.Clear();
            _running.AddRange(_dirty);
            _dirty.Clear();
            foreach (var root in _running)
                if (!root._destroyRequested && root.gameObject.activeInHierarchy) Rebuild(root);
        }
        _dirty.Clear();
        foreach (var g in _watched)
            if (g.isActiveAndEnabled) g._signature = g.Signature();
    }

    private static bool HasGroup(RectTransform t)
    {
        var comps = t.gameObject.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutGroup && comps[i].isActiveAndEnabled) return true;
        return false;
    }

    private static bool HasController(RectTransform t)
    {
        var comps = t.gameObject.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutController && comps[i].isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Widths bottom-up then top-down, then heights the same way (a height can depend on the width, as wrapped text does).</summary>
    public static void Rebuild(RectTransform root)
    {
        Calculate(root, horizontal: true);
        Control(root, horizontal: true);
        Calculate(root, horizontal: false);
        Control(root, horizontal: false);
    }

    private static void Calculate(RectTransform rect, bool horizontal)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        var comps = rect.gameObject.ComponentList;
        if (HasGroup(rect))
        {
            var children = rect._children;
            for (var i = 0; i < children.Count; i++)
                if (children[i] is RectTransform c) Calculate(c, horizontal);
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || !comps[i].isActiveAndEnabled) continue;
            if (horizontal) e.CalculateLayoutInputHorizontal();
            else e.CalculateLayoutInputVertical();
        }
    }

    private static void Control(RectTransform rect, bool horizontal)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        var comps = rect.gameObject.ComponentList;
        // An object sizes itself before it places its children.
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutController c || !comps[i].isActiveAndEnabled) continue;
            if ((c is ILayoutSelfController) != (pass == 0)) continue;
            if (horizontal) c.SetLayoutHorizontal();
            else c.SetLayoutVertical();
        }
        var children = rect._children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, horizontal);
    }
}
