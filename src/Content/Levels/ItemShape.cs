using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// A picture's solid pixels as drawn at one size and rotation, on the 1280×720 reference grid,
/// relative to a centre on a pixel corner. Centres are whole pixels, so one shape serves every
/// position by plain translation.
/// </summary>
internal sealed class ItemShape
{
    private readonly bool[] _bits;

    private ItemShape(int dx0, int dy0, int width, int height, bool[] bits)
    {
        Dx0 = dx0;
        Dy0 = dy0;
        Width = width;
        Height = height;
        _bits = bits;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue, count = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (!bits[y * width + x]) continue;
            count++;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
        }
        Count = count;
        Solid = count == 0 ? new RectF(0, 0, 0, 0) : new RectF(dx0 + minX, dy0 + minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>Offset of the raster's first column and row from the centre.</summary>
    public int Dx0 { get; }
    public int Dy0 { get; }
    public int Width { get; }
    public int Height { get; }
    public int Count { get; }

    /// <summary>Tight bounds of the solid pixels relative to the centre.</summary>
    public RectF Solid { get; }

    /// <summary>Longer side of the solid part: how big the item looks.</summary>
    public float Across => MathF.Max(Solid.Width, Solid.Height);

    public bool this[int x, int y] => _bits[y * Width + x];

    /// <summary>Whether the shape placed at centre (cx, cy) is solid at picture pixel (px, py).</summary>
    public bool Covers(int cx, int cy, int px, int py)
    {
        var x = px - cx - Dx0;
        var y = py - cy - Dy0;
        return (uint)x < (uint)Width && (uint)y < (uint)Height && _bits[y * Width + x];
    }

    /// <summary>The solid bounds with the centre at (cx, cy).</summary>
    public RectF SolidAt(int cx, int cy) => new(cx + Solid.X, cy + Solid.Y, Solid.Width, Solid.Height);

    /// <summary>
    /// Rasterises a picture drawn <paramref name="size"/> px wide, turned <paramref name="rotation"/>
    /// degrees counter-clockwise on screen, sampling the nearest texture pixel at each pixel centre.
    /// </summary>
    public static ItemShape Of(PictureFootprint picture, float size, float rotation)
    {
        var scale = size / picture.Width;
        var rad = rotation * Math.PI / 180.0;
        var cos = (float)Math.Cos(rad);
        var sin = (float)Math.Sin(rad);
        // Solid rectangle relative to the picture's centre, in reference pixels before turning.
        float hw = picture.Width / 2f, hh = picture.Height / 2f;
        var o = picture.Opaque;
        float lx0 = (o.XMin - hw) * scale, lx1 = (o.XMax - hw) * scale, ly0 = (o.YMin - hh) * scale, ly1 = (o.YMax - hh) * scale;
        float bx0 = float.MaxValue, by0 = float.MaxValue, bx1 = float.MinValue, by1 = float.MinValue;
        foreach (var (lx, ly) in new[] { (lx0, ly0), (lx1, ly0), (lx1, ly1), (lx0, ly1) })
        {
            // On a y-down picture a counter-clockwise turn maps (x, y) to (x cos + y sin, -x sin + y cos).
            var rx = lx * cos + ly * sin;
            var ry = -lx * sin + ly * cos;
            bx0 = MathF.Min(bx0, rx); bx1 = MathF.Max(bx1, rx);
            by0 = MathF.Min(by0, ry); by1 = MathF.Max(by1, ry);
        }
        int dx0 = (int)MathF.Floor(bx0) - 1, dy0 = (int)MathF.Floor(by0) - 1;
        int width = (int)MathF.Ceiling(bx1) + 1 - dx0, height = (int)MathF.Ceiling(by1) + 1 - dy0;
        var bits = new bool[width * height];
        var inv = 1f / scale;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            float rx = dx0 + x + 0.5f, ry = dy0 + y + 0.5f;
            // Back to the unturned picture: the inverse turn.
            var lx = rx * cos - ry * sin;
            var ly = rx * sin + ry * cos;
            var tx = (int)MathF.Floor(lx * inv + hw);
            var ty = (int)MathF.Floor(ly * inv + hh);
            bits[y * width + x] = picture.IsSolid(tx, ty);
        }
        return new ItemShape(dx0, dy0, width, height, bits);
    }
}
