using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// Finds the graphics under a screen point: batches from the highest sorting order down, each
/// walked from the last-drawn element back (children before their parent), so the first hit
/// is the one drawn on top. Canvas groups that do not block ray casts hide their graphics, and
/// a point outside a mask reaches nothing inside it.
/// </summary>
internal sealed class UIRaycaster
{
    private readonly UIWorld _ui;
    private readonly List<Canvas> _batches = new();
    private List<RaycastResult>? _sink;
    private RaycastResult _first;
    private Vector2 _point;
    private System.Numerics.Matrix4x4 _base;
    private GraphicRaycaster? _module;
    private Canvas? _canvas;
    private int _depth;

    public UIRaycaster(UIWorld ui) => _ui = ui;

    /// <summary>The top-most hit at a screen point (invalid when nothing is there).</summary>
    public RaycastResult RaycastFirst(Vector2 point)
    {
        _sink = null;
        _first = default;
        Run(point, null);
        return _first;
    }

    /// <summary>All hits at a screen point, top-most first.</summary>
    public void RaycastAll(Vector2 point, List<RaycastResult> into)
    {
        _sink = into;
        _first = default;
        Run(point, null);
        _sink = null;
    }

    public void RaycastCanvas(Canvas canvas, Vector2 point, List<RaycastResult> into)
    {
        _sink = into;
        _first = default;
        Run(point, canvas);
        _sink = null;
    }

    private void Run(Vector2 point, Canvas? only)
    {
        _point = point;
        _ui.Canvases.CollectBatches(_batches);
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var c = _batches[i];
            if (only != null && c != only && c.rootCanvas != only) continue;
            var module = ModuleFor(c);
            if (module == null) continue;
            _module = module;
            _canvas = c;
            _base = c.ScreenBase();
            _depth = 0;
            var blocks = c.isRootCanvas || c.transform.parent == null || CanvasGroup.AllowsRaycasts(c.transform.parent);
            if (Walk(c.transform, blocks, batchRoot: true)) return;
        }
    }

    private static GraphicRaycaster? ModuleFor(Canvas c)
    {
        for (Canvas? x = c; x != null; x = x.ParentCanvas())
        {
            var r = x.GetComponent<GraphicRaycaster>();
            if (r != null && r.isActiveAndEnabled) return r;
        }
        return null;
    }

    /// <summary>True when the search is over (a first hit was asked for and found).</summary>
    private bool Walk(Transform t, bool blocks, bool batchRoot)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return false;
        Graphic? graphic = null;
        var clips = false;
        var inset = default(Vector4);
        var comps = go.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Graphic g when g.enabled && !g._destroyRequested: graphic = g; break;
                case Mask m when m.enabled && !m._destroyRequested: clips = true; break;
                case RectMask2D r when r.enabled && !r._destroyRequested:
                    clips = true;
                    inset = r.padding;
                    break;
                case CanvasGroup cg when cg.enabled && !cg._destroyRequested:
                    blocks = cg.ignoreParentGroups ? cg.blocksRaycasts : blocks && cg.blocksRaycasts;
                    break;
                case Canvas cv when !batchRoot && cv.enabled && cv.overrideSorting && !cv._destroyRequested:
                    return false; // searched as a batch of its own
            }
        }
        var rt = t as RectTransform;
        var inside = !clips || rt == null || InClip(rt, inset);
        if (inside)
        {
            var children = t._children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (Walk(children[i], blocks, false)) return true;
        }
        if (graphic != null && blocks && graphic.raycastTarget && rt != null && Hits(graphic, rt))
        {
            var hit = new RaycastResult
            {
                gameObject = go,
                module = _module,
                graphic = graphic,
                depth = _depth++,
                sortingOrder = _canvas!.sortingOrder,
                screenPosition = _point,
            };
            if (_sink == null)
            {
                _first = hit;
                return true;
            }
            hit.index = _sink.Count;
            _sink.Add(hit);
        }
        return false;
    }

    private bool InClip(RectTransform rt, Vector4 inset) => UIMath.ScreenBounds(rt, _base, inset).Contains(_point);

    private bool Hits(Graphic g, RectTransform rt)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        UIMath.ScreenCorners(rt, _base, default, c);
        if (!UIMath.InQuad(c, _point)) return false;
        if (_module!.ignoreReversedGraphics && Winding(c) < 0) return false;
        return g.IsRaycastLocationValid(_point);
    }

    private static float Winding(ReadOnlySpan<Vector2> c) =>
        (c[1].X - c[0].X) * (c[3].Y - c[0].Y) - (c[1].Y - c[0].Y) * (c[3].X - c[0].X);
}
