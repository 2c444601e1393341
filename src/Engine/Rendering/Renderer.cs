using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// Base of everything a camera draws: drawing layer and order, tint and material. While enabled
/// (and its object active) it is known to the world's <see cref="RenderSystem"/>, which asks it
/// to <see cref="Submit"/> its commands once per camera per frame. Subclasses that override
/// <see cref="OnEnable"/> or <see cref="OnDisable"/> call the base.
/// </summary>
public abstract class Renderer : Component
{
    private int _sortingLayer;
    private int _sortingOrder;
    private Material? _material;
    private RenderSystem? _system;
    private int _visibleFrame = -1;
    internal int _index = -1;

    /// <summary>Drawing layer by id (its place in <see cref="SortingLayer.layers"/>).</summary>
    public int sortingLayerID
    {
        get => _sortingLayer;
        set
        {
            if (!SortingLayer.IsValid(value))
            {
                Debug.LogWarning($"Sorting layer id {value} does not exist; {name} draws on Default");
                value = 0;
            }
            _sortingLayer = value;
        }
    }

    public string sortingLayerName
    {
        get => SortingLayer.IDToName(_sortingLayer);
        set
        {
            var id = SortingLayer.NameToID(value);
            if (id < 0)
            {
                Debug.LogWarning($"Sorting layer \"{value}\" does not exist; {name} draws on Default");
                id = 0;
            }
            _sortingLayer = id;
        }
    }

    /// <summary>Order inside the layer: higher draws on top. Kept within a 16-bit signed range.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    public virtual Color color { get; set; } = Color.white;

    /// <summary>The material as assigned, possibly shared with other renderers; null draws plainly.</summary>
    public Material? sharedMaterial
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>
    /// This renderer's own material: on first read a copy of the shared one (or a plain one) is
    /// made for it, so changes here touch no other renderer.
    /// </summary>
    public Material material
    {
        get
        {
            if (_material == null || !ReferenceEquals(_material.Owner, this))
            {
                _material = _material == null ? new Material((string?)null) : new Material(_material);
                _material.Owner = this;
            }
            return _material;
        }
        set => _material = value;
    }

    /// <summary>Drawn by some camera in the last frame.</summary>
    public bool isVisible => _system != null && _visibleFrame == _system.FrameIndex;

    /// <summary>Adds this renderer's commands for the camera in <paramref name="ctx"/>.</summary>
    protected internal abstract void Submit(RenderContext ctx);

    /// <summary>The renderer's colour times the material's tint.</summary>
    protected Color FinalColor => _material == null ? color : color * _material.color;

    protected void MarkVisible(RenderContext ctx) => _visibleFrame = ctx.FrameIndex;

    /// <summary>A command with the colour, effect and sort key of this renderer filled in.</summary>
    protected DrawCommand NewCommand(RenderContext ctx, DrawKind kind, float distance)
    {
        var cmd = new DrawCommand { Kind = kind, Color = FinalColor, SortKey = ctx.SortKey(this, distance) };
        if (_material is { effect: { } fx } m)
        {
            cmd.Effect = fx;
            cmd.EffectParams = m.EffectParams;
        }
        return cmd;
    }

    /// <summary>
    /// Adds a textured quad given by its corners in the object's space (bottom-left, bottom-right,
    /// top-right, top-left of the source picture), placed with the full object-to-screen matrix;
    /// false when it falls outside the viewport.
    /// </summary>
    protected bool AddQuad(RenderContext ctx, ref DrawCommand cmd, in Matrix4x4 objectToScreen, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl)
    {
        cmd.P0 = Project(bl, objectToScreen);
        cmd.P1 = Project(br, objectToScreen);
        cmd.P2 = Project(tr, objectToScreen);
        cmd.P3 = Project(tl, objectToScreen);
        if (!ctx.IsVisible(cmd.Bounds)) return false;
        ctx.DrawList.Add(cmd);
        MarkVisible(ctx);
        return true;
    }

    private static Vector2 Project(Vector2 p, in Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0f), m);
        return new Vector2(v.X, v.Y);
    }

    protected internal override void OnEnable()
    {
        _system = RenderSystem.For(World.Current);
        _system.Add(this);
    }

    protected internal override void OnDisable() => _system?.Remove(this);

    protected internal override void OnCloned()
    {
        // The copy joins the render list on its own enable; it shares no slot with the original.
        _index = -1;
        _system = null;
        _visibleFrame = -1;
    }
}
