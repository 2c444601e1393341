using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// Base of everything an interface draws. A graphic fills its rectangle with geometry built by
/// <see cref="OnPopulateMesh"/>; the geometry is rebuilt only when marked dirty or when the
/// rectangle changes, and re-placed only when the placement changes. The drawn colour is
/// <see cref="color"/> times the cross-fade tint (what selectable transitions animate) times
/// the opacity of the canvas groups above.
/// </summary>
public abstract class Graphic : Component
{
    private Color _color = Color.white;
    private bool _raycastTarget = true;
    private string? _effectName;
    private Vector4 _effectParams;
    internal Color _tint = Color.white;
    internal readonly GraphicCache _cache = new();

    public Color color
    {
        get => _color;
        set
        {
            if (_color == value) return;
            _color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether the pointer can hit this graphic (an invisible graphic that is a target still catches it).</summary>
    public bool raycastTarget { get => _raycastTarget; set => _raycastTarget = value; }

    /// <summary>Shader effect the backend draws this graphic with (null: plain), and its parameters.</summary>
    public string? effectName { get => _effectName; set { _effectName = value; SetVerticesDirty(); } }
    public Vector4 effectParams { get => _effectParams; set { _effectParams = value; SetVerticesDirty(); } }

    /// <summary>The cross-fade tint (white when no transition has run).</summary>
    public Color tintColor => _tint;

    public new RectTransform rectTransform => UIUtil.EnsureRect(this);

    /// <summary>The nearest enabled canvas above (or on) this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (Transform? t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null && c.isActiveAndEnabled) return c;
            }
            return null;
        }
    }

    /// <summary>The texture drawn (null: the shared white texture, a flat colour).</summary>
    public virtual Texture2D? mainTexture => null;

    public void SetVerticesDirty() => _cache.Dirty = true;

    public void SetLayoutDirty()
    {
        if (IsAttached && transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    public void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    /// <summary>Fades the tint towards a colour over a duration (instant when the duration is 0 or the graphic is inactive).</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha, bool useRGB = true)
    {
        if (!useRGB && !useAlpha) return;
        var target = targetColor;
        if (!useRGB) target = new Color(_tint.r, _tint.g, _tint.b, targetColor.a);
        else if (!useAlpha) target = new Color(targetColor.r, targetColor.g, targetColor.b, _tint.a);
        var c = _cache;
        if (duration <= 0f || !isActiveAndEnabled)
        {
            c.Fading = false;
            _tint = target;
            return;
        }
        if (c.Fading && c.FadeTo == target) return;
        c.Fading = true;
        c.FadeFrom = _tint;
        c.FadeTo = target;
        c.FadeElapsed = 0f;
        c.FadeDuration = duration;
        c.FadeUnscaled = ignoreTimeScale;
        UIWorld.Current.StartFade(this);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, useAlpha: true, useRGB: false);

    /// <summary>Whether a screen point that lies inside the rectangle really hits (a picture may refuse its clear pixels).</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Builds the geometry in rectangle space. The default fills the rectangle with the colour.</summary>
    protected virtual void OnPopulateMesh(UIGeometry geometry)
    {
        var r = rectTransform.rect;
        geometry.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMax, r.YMax, new RectF(0, 0, 1, 1), color));
    }

    protected internal override void Awake() => UIUtil.EnsureRect(this);

    protected internal override void OnEnable()
    {
        UIUtil.EnsureRect(this);
        SetAllDirty();
    }

    protected internal override void OnDisable()
    {
        // A fade cut short by hiding ends where it was heading, as if it had run.
        if (_cache.Fading) _tint = _cache.FadeTo;
        _cache.Fading = false;
        MarkParentLayoutDirty();
    }

    protected internal override void OnDestroy() => MarkParentLayoutDirty();

    private void MarkParentLayoutDirty()
    {
        if (IsAttached && transform.parent is RectTransform p) LayoutRebuilder.MarkLayoutForRebuild(p);
    }

    internal bool TickFade(float scaled, float unscaled)
    {
        var c = _cache;
        if (!c.Fading) return false;
        c.FadeElapsed += c.FadeUnscaled ? unscaled : scaled;
        var t = c.FadeDuration <= 0f ? 1f : Math.Clamp(c.FadeElapsed / c.FadeDuration, 0f, 1f);
        _tint = Color.Lerp(c.FadeFrom, c.FadeTo, t);
        if (t >= 1f) c.Fading = false;
        return c.Fading;
    }

    /// <summary>
    /// Brings the screen-space commands up to date: geometry rebuilt when dirty or resized,
    /// corners re-placed when the placement changed, nothing at all while the world's
    /// transforms have not moved.
    /// </summary>
    internal void Prepare(in Matrix4x4 screenBase, Canvas canvas, Texture2D white)
    {
        var c = _cache;
        c.Canvas = canvas;
        BeforePrepare(canvas);
        if (!c.Dirty && c.Built && c.Epoch == Transform.Epoch && c.Base == screenBase) return;
        var rt = rectTransform;
        var m = rt.localToWorldMatrix * screenBase;
        var r = rt.rect;
        c.Epoch = Transform.Epoch;
        c.Base = screenBase;
        var rebuild = c.Dirty || !c.Built || r != c.Rect;
        if (!rebuild && m == c.Matrix) return;
        if (rebuild)
        {
            c.Local.Clear();
            c.Rect = r;
            OnPopulateMesh(c.Local);
            var comps = gameObject.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is IMeshModifier mod && comps[i].isActiveAndEnabled) mod.ModifyMesh(c.Local);
            c.Dirty = false;
            c.Built = true;
        }
        c.Matrix = m;
        ToScreen(c, m, mainTexture ?? white);
    }

    /// <summary>A chance to mark the geometry dirty for reasons the rectangle does not show (a text's raster scale).</summary>
    internal virtual void BeforePrepare(Canvas canvas) { }

    private void ToScreen(GraphicCache c, in Matrix4x4 m, Texture2D tex)
    {
        c.CommandCount = 0;
        c.MeshCommand = -1;
        var g = c.Local;
        for (var i = 0; i < g.QuadCount; i++)
        {
            ref var q = ref g.Quad(i);
            c.Add(new DrawCommand
            {
                Kind = DrawKind.Quad,
                Texture = q.Texture ?? tex,
                Source = q.Source,
                P0 = Place(q.P0, m),
                P1 = Place(q.P1, m),
                P2 = Place(q.P2, m),
                P3 = Place(q.P3, m),
                Color = q.Color,
                Effect = _effectName,
                EffectParams = _effectParams,
            });
        }
        if (g.IndexCount == 0) return;
        var mesh = c.Mesh ??= new MeshData();
        mesh.EnsureCapacity(g.VertexCount, g.IndexCount);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < g.VertexCount; i++)
        {
            var p = Place(g.Position(i), m);
            mesh.Vertices[i] = new Vector3(p, 0);
            mesh.Uv[i] = g.Uv(i);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        for (var i = 0; i < g.IndexCount; i++) mesh.Indices[i] = g.Index(i);
        mesh.VertexCount = g.VertexCount;
        mesh.IndexCount = g.IndexCount;
        c.MeshTint = new Color(-1, -1, -1, -1);
        c.MeshCommand = c.CommandCount;
        c.Add(new DrawCommand
        {
            Kind = DrawKind.Mesh,
            Texture = g.MeshTexture ?? tex,
            Mesh = mesh,
            P0 = min,
            P1 = new Vector2(max.X, min.Y),
            P2 = max,
            P3 = new Vector2(min.X, max.Y),
            Color = Color.white,
            Effect = _effectName,
            EffectParams = _effectParams,
        });
    }

    /// <summary>Mesh vertex colours carry the final colour, so backends that only read vertex colours fade it too.</summary>
    internal void TintMesh(Color multiplier)
    {
        var c = _cache;
        if (c.Mesh == null || c.MeshCommand < 0 || c.MeshTint == multiplier) return;
        c.MeshTint = multiplier;
        var g = c.Local;
        for (var i = 0; i < g.VertexCount; i++) c.Mesh.Colors[i] = g.VertexColor(i) * multiplier;
    }

    private static Vector2 Place(Vector2 p, in Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0), m);
        return new Vector2(v.X, v.Y);
    }
}
