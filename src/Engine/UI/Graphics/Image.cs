/*
 * Turns a sprite, or a flat colour when there is none, into quads for the UI. Property setters
 * store a value and mark the graphic dirty only when it changes; OnPopulateMesh later reads those
 * fields and picks a generator from the type and the active sprite. The override sprite wins over
 * the plain one for drawing, sizing and hit testing alike. Simple drawing and the alpha hit test
 * share DrawingRect, so the pixel tested is the one shown there. Layout and native size go through
 * pixelsPerUnit, which depends on the canvas as well as the sprite.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// A sprite drawn in a rectangle: stretched (<see cref="Type.Simple"/>), nine-sliced from the
/// sprite's border (<see cref="Type.Sliced"/>), repeated (<see cref="Type.Tiled"/>) or partly
/// shown (<see cref="Type.Filled"/>: a bar or a clock sweep). Without a sprite it is a flat
/// colour.
/// </summary>
public partial class Image : Graphic, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }

    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    /// <summary>
    /// Member order matters in the origin enumerations: fillOrigin stores a plain int, and changing
    /// fillMethod resets it to 0, which must name a valid start in each (Left here, Bottom or
    /// BottomLeft in the others).
    /// </summary>
    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom, Left, Top, Right }

    public enum Origin360 { Bottom, Right, Top, Left }

    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private Type _type;
    private bool _preserveAspect;
    private bool _fillCenter = true;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private float _fillAmount = 1f;
    private bool _fillClockwise = true;
    private int _fillOrigin;
    /// <summary>
    /// The setter's floor of 0.01 keeps this above zero, since border and tile sizes are divided by
    /// it through multipliedPixelsPerUnit.
    /// </summary>
    private float _pixelsPerUnitMultiplier = 1f;
    private float _alphaHitTestMinimumThreshold;

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            SetAllDirty();
        }
    }

    /// <summary>Drawn instead of <see cref="sprite"/> while set (sprite-swap transitions use it).</summary>
    public Sprite? overrideSprite
    {
        get => _overrideSprite ?? _sprite;
        set
        {
            // Compares the field, not the getter, which falls back to the plain sprite. Assigning
            // null therefore ends an override, and does nothing when none is set.
            if (_overrideSprite == value) return;
            _overrideSprite = value;
            SetAllDirty();
        }
    }

    internal Sprite? activeSprite => _overrideSprite ?? _sprite;

    /// <summary>
    /// Dirties everything, not just vertices, because the type also changes the preferred size:
    /// full sprite for some types, borders only for others.
    /// </summary>
    public Type type { get => _type; set { if (_type == value) return; _type = value; SetAllDirty(); } }
    public bool preserveAspect { get => _preserveAspect; set { if (_preserveAspect == value) return; _preserveAspect = value; SetVerticesDirty(); } }
    public bool fillCenter { get => _fillCenter; set { if (_fillCenter == value) return; _fillCenter = value; SetVerticesDirty(); } }
    public FillMethod fillMethod { get => _fillMethod; set { if (_fillMethod == value) return; _fillMethod = value; _fillOrigin = 0; SetVerticesDirty(); } }
    /// <summary>
    /// Clamped before the comparison, so pushing a full bar from 1 to 1.5 causes no rebuild.
    /// </summary>
    public float fillAmount { get => _fillAmount; set { var v = Math.Clamp(value, 0f, 1f); if (_fillAmount == v) return; _fillAmount = v; SetVerticesDirty(); } }
    public bool fillClockwise { get => _fillClockwise; set { if (_fillClockwise == value) return; _fillClockwise = value; SetVerticesDirty(); } }
    /// <summary>Where the fill starts: a value of the origin enumeration that matches <see cref="fillMethod"/>.</summary>
    public int fillOrigin { get => _fillOrigin; set { if (_fillOrigin == value) return; _fillOrigin = value; SetVerticesDirty(); } }
    /// <summary>Scales the sprite's pixels per unit: above 1 draws nine-slice borders thinner.</summary>
    public float pixelsPerUnitMultiplier { get => _pixelsPerUnitMultiplier; set { var v = MathF.Max(0.01f, value); if (_pixelsPerUnitMultiplier == v) return; _pixelsPerUnitMultiplier = v; SetAllDirty(); } }

    /// <summary>Pointer hits on pixels less opaque than this fall through (0: the whole rectangle hits).</summary>
    public float alphaHitTestMinimumThreshold { get => _alphaHitTestMinimumThreshold; set => _alphaHitTestMinimumThreshold = value; }

    public bool hasBorder => activeSprite is { } s && s.Border != Vector4.Zero;

    public override Texture2D? mainTexture => activeSprite?.Texture;

    /// <summary>Sprite pixels per reference pixel of the canvas.</summary>
    public float pixelsPerUnit
    {
        get
        {
            var s = activeSprite;
            var spritePpu = s?.PixelsPerUnit ?? 100f;
            // Tries the cached canvas before the property. A missing sprite or canvas counts as
            // 100, and the floor below prevents division by zero. A sprite at 200 on a canvas at
            // 100 gives 2, so 64 sprite pixels span 32 units.
            var refPpu = (_cache.Canvas ?? canvas)?.referencePixelsPerUnit ?? 100f;
            return spritePpu / MathF.Max(refPpu, 0.0001f);
        }
    }

    /// <summary>
    /// Sets border thickness and tile size when drawing; native and preferred sizes use
    /// pixelsPerUnit without the multiplier.
    /// </summary>
    private float multipliedPixelsPerUnit => pixelsPerUnit * _pixelsPerUnitMultiplier;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        var s = activeSprite;
        if (s == null) return;
        var ppu = pixelsPerUnit;
        var rt = rectTransform;
        // Bringing the anchors together makes sizeDelta the size itself; with stretched anchors it
        // would be added to the span between them.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.Rect.Width / ppu, s.Rect.Height / ppu);
        SetAllDirty();
    }

    // Layout: a picture asks for its own size; sliced and tiled ones can shrink to their border.
    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0f;
    public virtual float minHeight => 0f;
    /// <summary>
    /// Borders of 12 and 12 at a ratio of 2 ask for 12 units. Sliced or tiled without a border asks
    /// for 0.
    /// </summary>
    public virtual float preferredWidth => activeSprite is { } s ? (_type is Type.Sliced or Type.Tiled ? (s.Border.X + s.Border.Z) : s.Rect.Width) / pixelsPerUnit : 0f;
    public virtual float preferredHeight => activeSprite is { } s ? (_type is Type.Sliced or Type.Tiled ? (s.Border.Y + s.Border.W) : s.Rect.Height) / pixelsPerUnit : 0f;
    public virtual float flexibleWidth => -1f;
    public virtual float flexibleHeight => -1f;
    public virtual int layoutPriority => 0;

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (_alphaHitTestMinimumThreshold <= 0f) return true;
        // Alpha divided by 255 never exceeds 1, so no pixel could pass such a threshold.
        if (_alphaHitTestMinimumThreshold > 1f) return false;
        var s = activeSprite;
        if (s == null || !UIMath.ScreenToLocal(rectTransform, screenPoint, out var local)) return true;
        var r = DrawingRect();
        if (r.Width <= 0 || r.Height <= 0) return false;
        var fx = Math.Clamp((local.X - r.X) / r.Width, 0f, 1f);
        var fy = Math.Clamp((local.Y - r.Y) / r.Height, 0f, 1f);
        var tex = s.Texture;
        var px = Math.Clamp((int)(s.Rect.X + fx * s.Rect.Width), 0, tex.Width - 1);
        // Local y runs up but texture rows run down, hence 1 - fy: with a sprite at Y 10 and
        // height 32, fy 0.25 reads row 34. The clamps keep the far edge, where the fraction
        // reaches a whole width or height, inside the texture.
        var py = Math.Clamp((int)(s.Rect.Y + (1f - fy) * s.Rect.Height), 0, tex.Height - 1);
        return tex.AlphaAt(px, py) / 255f >= _alphaHitTestMinimumThreshold;
    }

    protected override void OnPopulateMesh(UIGeometry geometry)
    {
        var s = activeSprite;
        if (s == null)
        {
            if (_type == Type.Filled) GenerateFilled(geometry, null);
            else GenerateSimple(geometry, null);
            return;
        }
        switch (_type)
        {
            // Without a border there is nothing to slice, so the guard fails and the sprite lands
            // in the default case as one stretched quad.
            case Type.Sliced when hasBorder:
                GenerateSliced(geometry, s);
                break;
            case Type.Tiled:
                GenerateTiled(geometry, s);
                break;
            case Type.Filled:
                GenerateFilled(geometry, s);
                break;
            default:
                GenerateSimple(geometry, s);
                break;
        }
    }

    /// <summary>The rectangle the picture covers: the element's, narrowed to the sprite's shape when keeping its aspect.</summary>
    private RectF DrawingRect()
    {
        var r = rectTransform.rect;
        var s = activeSprite;
        // Zero heights would divide by zero in the ratios below, so degenerate sizes return the
        // full rectangle.
        if (!_preserveAspect || s == null || s.Rect.Height <= 0 || r.Height <= 0 || r.Width <= 0) return r;
        var spriteRatio = s.Rect.Width / s.Rect.Height;
        var rectRatio = r.Width / r.Height;
        var pivot = rectTransform.pivot;
        // Sprite wider than the rectangle: keep the width and cut the height. A 200 by 100 sprite
        // in a 100 by 100 rectangle becomes 50 high, and pivot.Y 0.5 leaves 25 below it.
        if (spriteRatio > rectRatio)
        {
            var h = r.Width / spriteRatio;
            return new RectF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
        }
        // Otherwise the height stays and the width shrinks; pivot.X shares out the spare width, so
        // 0 keeps the picture at the left edge and 1 at the right.
        var w = r.Height * spriteRatio;
        return new RectF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
    }

    private static RectF SourceOf(Sprite? s) => s?.Rect ?? new RectF(0, 0, 1, 1);

    private void GenerateSimple(UIGeometry g, Sprite? s)
    {
        var r = DrawingRect();
        g.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMax, r.YMax, SourceOf(s), color));
    }
}
