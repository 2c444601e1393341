using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// The world's cameras and renderers, and the pass that turns them into draw commands each
/// frame: camera by camera in depth order, an optional clear of the viewport, then every
/// renderer the camera's mask lets through that lands inside its viewport. Made on the first
/// camera or renderer enabled in a world; its buffers are reused so a still frame allocates nothing.
/// </summary>
public sealed class RenderSystem
{
    private readonly World _world;
    private readonly List<Camera> _cameras = new(4);
    private readonly List<Camera> _ordered = new(4);
    private readonly List<Renderer?> _renderers = new(256);
    private readonly RenderContext _context;
    private bool _orderDirty;
    private int _holes;

    private RenderSystem(World world)
    {
        _world = world;
        WhiteTexture = Texture2D.CreateWhite();
        _context = new RenderContext(world.DrawList, WhiteTexture);
        world.AddSystem(FramePhase.Render, Render);
    }

    public static RenderSystem For(World world) => world.GetService(static w => new RenderSystem(w));

    public Texture2D WhiteTexture { get; }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Enabled cameras in drawing order (by depth).</summary>
    public IReadOnlyList<Camera> CamerasInDrawOrder
    {
        get
        {
            EnsureOrder();
            return _ordered;
        }
    }

    public int RendererCount => _renderers.Count - _holes;

    /// <summary>Frames drawn so far.</summary>
    public int FrameIndex => _context.FrameIndex;

    internal void Add(Camera camera)
    {
        _cameras.Add(camera);
        _orderDirty = true;
    }

    internal void Remove(Camera camera)
    {
        _cameras.Remove(camera);
        camera._slot = -1;
        _orderDirty = true;
    }

    internal void MarkCameraOrderDirty() => _orderDirty = true;

    internal int SlotOf(Camera camera)
    {
        EnsureOrder();
        return camera._slot;
    }

    internal void Add(Renderer renderer)
    {
        renderer._index = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer._index < 0 || renderer._index >= _renderers.Count || _renderers[renderer._index] != renderer) return;
        _renderers[renderer._index] = null;
        renderer._index = -1;
        _holes++;
    }

    private void EnsureOrder()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        _ordered.Clear();
        // Insertion keeps cameras of equal depth in the order they were enabled.
        foreach (var c in _cameras)
        {
            var i = _ordered.Count;
            while (i > 0 && _ordered[i - 1].depth > c.depth) i--;
            _ordered.Insert(i, c);
        }
        for (var i = 0; i < _ordered.Count; i++) _ordered[i]._slot = Math.Min(i, SortKeys.MaxCameraSlot);
    }

    private void Compact()
    {
        if (_holes == 0) return;
        var w = 0;
        for (var r = 0; r < _renderers.Count; r++)
        {
            var x = _renderers[r];
            if (x == null) continue;
            x._index = w;
            _renderers[w++] = x;
        }
        _renderers.RemoveRange(w, _renderers.Count - w);
        _holes = 0;
    }

    private void Render(World world)
    {
        _context.FrameIndex++;
        Compact();
        EnsureOrder();
        for (var i = 0; i < _ordered.Count; i++) RenderCamera(_ordered[i]);
    }

    private void RenderCamera(Camera camera)
    {
        var view = camera.pixelRect;
        if (view.Width <= 0 || view.Height <= 0) return;
        var ctx = _context;
        ctx.Camera = camera;
        ctx.CameraSlot = camera._slot;
        ctx.ViewRect = view;
        ctx.WorldToScreen = camera.WorldToScreenMatrix;
        var list = ctx.DrawList;

        // A camera that covers part of the screen must not spill outside its viewport.
        var partial = view.X > 0 || view.Y > 0 || view.XMax < _world.ScreenWidth || view.YMax < _world.ScreenHeight;
        if (partial) list.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = view, SortKey = SortKeys.CameraStart(ctx.CameraSlot) });
        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad,
                Texture = WhiteTexture,
                Source = new RectF(0, 0, 1, 1),
                P0 = view.Min,
                P1 = new Vector2(view.XMax, view.YMin),
                P2 = view.Max,
                P3 = new Vector2(view.XMin, view.YMax),
                Color = camera.backgroundColor,
                SortKey = SortKeys.CameraStart(ctx.CameraSlot),
            });
        }

        var mask = camera.cullingMask;
        var count = _renderers.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _renderers[i];
            if (r == null || (mask & (1 << (r.gameObject.layer & 31))) == 0) continue;
            try { r.Submit(ctx); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }

        if (partial) list.Add(new DrawCommand { Kind = DrawKind.PopClip, Clip = view, SortKey = SortKeys.CameraEnd(ctx.CameraSlot) });
    }
}
