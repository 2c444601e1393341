using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Where a picture lies on the GPU: the texture (an atlas page, or the picture's own texture)
/// and the picture's box in it, in texels from the top-left.
/// </summary>
internal readonly record struct TexturePlacement(uint Id, int PageWidth, int PageHeight, int X, int Y, int Width, int Height)
{
    /// <summary>A picture with a texture of its own.</summary>
    public static TexturePlacement Whole(uint id, int width, int height) => new(id, width, height, 0, 0, width, height);

    public bool IsWhole => X == 0 && Y == 0 && Width == PageWidth && Height == PageHeight;

    /// <summary>
    /// A source rectangle of the picture (its pixels from the top-left; empty for all of it)
    /// as (u0, v0, u1, v1) on the page, v0 being the top edge.
    /// </summary>
    public Vector4 UvBox(RectF source)
    {
        if (PageWidth <= 0 || PageHeight <= 0) return new Vector4(0, 0, 1, 1);
        float x0 = 0, y0 = 0, x1 = Width, y1 = Height;
        if (source.Width != 0 && source.Height != 0)
        {
            x0 = source.XMin; y0 = source.YMin; x1 = source.XMax; y1 = source.YMax;
        }
        return new Vector4((X + x0) / PageWidth, (Y + y0) / PageHeight, (X + x1) / PageWidth, (Y + y1) / PageHeight);
    }

    /// <summary>
    /// A mesh's texture coordinate (0..1 over the picture) on the page. On a page it is clamped
    /// to the picture first, as the picture's own texture would clamp it.
    /// </summary>
    public Vector2 MapUv(Vector2 uv)
    {
        if (IsWhole) return uv;
        var u = Math.Clamp(uv.X, 0f, 1f);
        var v = Math.Clamp(uv.Y, 0f, 1f);
        return new Vector2((X + u * Width) / PageWidth, (Y + v * Height) / PageHeight);
    }
}
