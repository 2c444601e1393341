using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// The root of a piece of interface. A root canvas covers the screen: its rectangle measures the
/// screen in reference pixels (screen size over the scale factor) and its scale is the factor,
/// so children are laid out in reference pixels and land in screen pixels. Canvases draw over
/// every world camera, in <see cref="sortingOrder"/>; a nested canvas draws with its parent
/// unless it sets <see cref="overrideSorting"/>.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;
    private bool _overrideSorting;
    private float _scaleFactor = 1f;
    internal long _registration;
    internal int _depth;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Drawing order among canvases (higher draws later, on top); nested canvases report their parent's unless overriding.</summary>
    public int sortingOrder
    {
        get
        {
            if (_overrideSorting) return _sortingOrder;
            var parent = ParentCanvas();
            return parent != null ? parent.sortingOrder : _sortingOrder;
        }
        set => _sortingOrder = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    public bool overrideSorting
    {
        get => _overrideSorting;
        set => _overrideSorting = value;
    }

    /// <summary>Reference pixels to screen pixels; a canvas scaler sets it, otherwise it stays as written.</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? _scaleFactor : rootCanvas._scaleFactor;
        set => _scaleFactor = MathF.Max(value, 0.0001f);
    }

    /// <summary>Sprite pixels per reference pixel are sprite pixels-per-unit over this.</summary>
    public float referencePixelsPerUnit { get; set; } = 100f;

    public bool isRootCanvas => ParentCanvas() == null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas(); p != null; p = p.ParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>The screen area the canvas covers, in screen pixels.</summary>
    public RectF pixelRect
    {
        get
        {
            var w = World.Current;
            return new RectF(0, 0, w.ScreenWidth, w.ScreenHeight);
        }
    }

    /// <summary>Runs pending layout and places root canvases now, as code that measures interface right after building it expects.</summary>
    public static void ForceUpdateCanvases() => UIWorld.Current.ForceUpdate();

    protected internal override void Awake() => UIUtil.EnsureRect(this);

    protected internal override void OnEnable()
    {
        UIUtil.EnsureRect(this);
        var ui = UIWorld.Of(World.Current);
        ui.Canvases.Add(this);
        if (isRootCanvas) RefreshRoot(World.Current.ScreenWidth, World.Current.ScreenHeight);
    }

    protected internal override void OnDisable() => UIWorld.Of(World.Current).Canvases.Remove(this);

    internal Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c != null && c.isActiveAndEnabled) return c;
        }
        return null;
    }

    internal int NestingDepth()
    {
        var d = 0;
        for (var p = ParentCanvas(); p != null; p = p.ParentCanvas()) d++;
        return d;
    }

    /// <summary>
    /// From this canvas's space to screen pixels. A root canvas placed under ordinary objects
    /// (the game root keeps its layers there) still covers the screen: the parent's placement is
    /// cancelled out.
    /// </summary>
    internal Matrix4x4 ScreenBase()
    {
        var root = rootCanvas;
        var p = root.transform.parent;
        return p == null ? Matrix4x4.Identity : p.worldToLocalMatrix;
    }

    internal void RefreshRoot(int screenWidth, int screenHeight)
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && scaler.enabled) scaler.Apply(this, screenWidth, screenHeight);
        var rt = (RectTransform)transform;
        var s = _scaleFactor;
        var w = screenWidth / s;
        var h = screenHeight / s;
        var pivot = rt.pivot;
        // The rectangle is in reference pixels, but the element's position is taken from its
        // corner plus the pivot share of the size; shifting the corner puts the pivot at the same
        // share of the screen, so the scaled rectangle covers the screen exactly.
        var want = new RectF(pivot.X * (screenWidth - w), pivot.Y * (screenHeight - h), w, h);
        if (rt.DrivenRootRect != want)
        {
            rt.DrivenRootRect = want;
            Transform.Touch();
        }
        var scale = new Vector3(s, s, 1f);
        if (rt.localScale != scale) rt.localScale = scale;
        if (rt.localRotation != Quaternion.Identity) rt.localRotation = Quaternion.Identity;
    }
}
