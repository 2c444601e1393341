using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// One textured quad of a graphic, in the graphic's own rectangle space. Corners go
/// bottom-left, bottom-right, top-right, top-left; <see cref="Source"/> is in texture pixels
/// from the top-left; a null texture means the graphic's own.
/// </summary>
public struct UIQuad
{
    public Vector2 P0, P1, P2, P3;
    public RectF Source;
    public Color Color;
    public Texture2D? Texture;

    public static UIQuad Rect(float x0, float y0, float x1, float y1, RectF source, Color color, Texture2D? texture = null) => new()
    {
        P0 = new Vector2(x0, y0),
        P1 = new Vector2(x1, y0),
        P2 = new Vector2(x1, y1),
        P3 = new Vector2(x0, y1),
        Source = source,
        Color = color,
        Texture = texture,
    };
}
