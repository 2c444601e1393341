using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// A texture drawn in a rectangle without a sprite: <see cref="uvRect"/> picks the part shown,
/// normalised with the origin at the bottom-left (values past 1 need a repeating backend).
/// </summary>
public class RawImage : Graphic
{
    private Texture2D? _texture;
    private RectF _uvRect = new(0, 0, 1, 1);

    public Texture2D? texture
    {
        get => _texture;
        set
        {
            if (_texture == value) return;
            _texture = value;
            SetVerticesDirty();
        }
    }

    public RectF uvRect
    {
        get => _uvRect;
        set
        {
            if (_uvRect == value) return;
            _uvRect = value;
            SetVerticesDirty();
        }
    }

    public override Texture2D? mainTexture => _texture;

    /// <summary>Sizes the rectangle to the texture's pixels times the shown part.</summary>
    public void SetNativeSize()
    {
        if (_texture == null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new System.Numerics.Vector2(_texture.Width * _uvRect.Width, _texture.Height * _uvRect.Height);
    }

    protected override void OnPopulateMesh(UIGeometry geometry)
    {
        var r = rectTransform.rect;
        float w = _texture?.Width ?? 1, h = _texture?.Height ?? 1;
        var uv = _uvRect;
        // Normalised from the bottom-left to texture pixels from the top-left.
        var src = new RectF(uv.X * w, (1f - uv.Y - uv.Height) * h, uv.Width * w, uv.Height * h);
        geometry.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMax, r.YMax, src, color));
    }
}
