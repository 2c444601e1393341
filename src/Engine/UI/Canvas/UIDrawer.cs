using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// Writes the interface into the frame's draw list: every drawing batch (root canvases and
/// nested ones that override sorting) in order, each walked depth-first in sibling order, masks
/// as clip pushes around their children, colours multiplied by the canvas-group opacity.
/// </summary>
internal sealed class UIDrawer
{
    private readonly UIWorld _ui;
    private readonly List<Canvas> _batches = new();
    private readonly List<RectF> _clips = new();
    private DrawList _list = null!;
    private Matrix4x4 _base;
    private Canvas _canvas = null!;
    private int _order;
    private long _running;

    public UIDrawer(UIWorld ui) => _ui = ui;

    public void Draw(World world)
    {
        _ui.Canvases.CollectBatches(_batches);
        _list = world.DrawList;
        _running = 0;
        foreach (var c in _batches)
        {
            _canvas = c;
            _order = c.sortingOrder;
            _base = c.ScreenBase();
            _clips.Clear();
            // A nested batch keeps the opacity of the groups above it.
            var alpha = c.transform.parent != null && c.overrideSorting && !c.isRootCanvas ? CanvasGroup.AlphaAt(c.transform.parent) : 1f;
            Walk(c.transform, alpha, batchRoot: true);
        }
    }

    /// <summary>
    /// Overlay interface sorts above every world camera: a high key range, then the canvas
    /// order, then a running index that keeps the depth-first order across the whole frame.
    /// </summary>
    private static long SortKey(int canvasOrder, long running) => Zelnora.Engine.Rendering.SortKeys.Overlay(canvasOrder, running);

    private void Walk(Transform t, float alpha, bool batchRoot)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        Graphic? graphic = null;
        Mask? mask = null;
        RectMask2D? rectMask = null;
        var comps = go.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Graphic g when g.enabled && !g._destroyRequested: graphic = g; break;
                case Mask m when m.enabled && !m._destroyRequested: mask = m; break;
                case RectMask2D r when r.enabled && !r._destroyRequested: rectMask = r; break;
                case CanvasGroup cg when cg.enabled && !cg._destroyRequested:
                    alpha = cg.ignoreParentGroups ? cg.alpha : alpha * cg.alpha;
                    break;
                case Canvas cv when !batchRoot && cv.enabled && cv.overrideSorting && !cv._destroyRequested:
                    return; // drawn as a batch of its own
            }
        }

        if (graphic != null && (mask == null || mask.showMaskGraphic)) Emit(graphic, alpha);

        var clipped = false;
        if ((mask != null || rectMask != null) && t is RectTransform rt)
        {
            PushClip(UIMath.ScreenBounds(rt, _base, rectMask?.padding ?? default));
            clipped = true;
        }
        var children = t._children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], alpha, false);
        if (clipped) PopClip();
    }

    private void Emit(Graphic g, float alpha)
    {
        var tint = g._tint;
        var multiplier = new Color(tint.r, tint.g, tint.b, tint.a * alpha);
        if (multiplier.a <= 0f) return;
        g.Prepare(_base, _canvas, _ui.White);
        var c = g._cache;
        var clip = _clips.Count > 0 ? _clips[^1] : default;
        for (var i = 0; i < c.CommandCount; i++)
        {
            var cmd = c.Commands[i];
            if (cmd.Kind == DrawKind.Mesh) g.TintMesh(multiplier);
            else
            {
                cmd.Color = cmd.Color * multiplier;
                if (cmd.Color.a <= 0f) continue;
            }
            if (_clips.Count > 0 && !cmd.Bounds.Overlaps(clip)) continue;
            cmd.SortKey = SortKey(_order, _running++);
            _list.Add(cmd);
        }
    }

    private void PushClip(RectF r)
    {
        // Nested masks intersect here as well, so a backend that only honours the last clip is still right.
        if (_clips.Count > 0) r = r.Intersect(_clips[^1]);
        _clips.Add(r);
        _list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = r, SortKey = SortKey(_order, _running++) });
    }

    private void PopClip()
    {
        _clips.RemoveAt(_clips.Count - 1);
        _list.Add(new DrawCommand { Kind = DrawKind.PopClip, SortKey = SortKey(_order, _running++) });
    }
}
