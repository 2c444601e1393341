using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// A region of a texture drawn as a picture. <see cref="Rect"/> is in texture pixels with the
/// origin at the top-left; <see cref="Pivot"/> is normalised (0,0 bottom-left, 1,1 top-right);
/// <see cref="Border"/> (left, bottom, right, top, in pixels) is the nine-slice frame.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string name = "")
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = name;
    }

    public Sprite(Texture2D texture, string name = "") : this(texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), 100f, default, name) { }

    public string Name { get; set; }
    public Texture2D Texture { get; }
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }

    /// <summary>Size in world units (pixels over pixels per unit).</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
    public float Width => Rect.Width;
    public float Height => Rect.Height;
}
