using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

public partial class Image
{
    // Tiling a huge area with a tiny sprite would make thousands of quads; past this the tiles grow.
    private const int MaxTiles = 4096;

    /// <summary>
    /// Nine quads: corners at their own size, edges stretched along one axis, the centre both
    /// ways. Borders too wide for the rectangle shrink together so the corners still meet.
    /// </summary>
    private void GenerateSliced(UIGeometry g, Sprite s)
    {
        var r = rectTransform.rect;
        Span<float> x = stackalloc float[4];
        Span<float> y = stackalloc float[4];
        Span<float> sx = stackalloc float[4];
        Span<float> sy = stackalloc float[4];
        Frame(r, s, x, y, sx, sy);
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            if (i == 1 && j == 1 && !_fillCenter) continue;
            if (x[i + 1] - x[i] <= 0f || y[j + 1] - y[j] <= 0f) continue;
            g.AddQuad(UIQuad.Rect(x[i], y[j], x[i + 1], y[j + 1], Source(s, sx[i], sx[i + 1], sy[j], sy[j + 1]), color));
        }
    }

    /// <summary>
    /// Positions (rectangle space, left to right and bottom to top) of the nine-slice cuts and the
    /// matching sprite-pixel offsets from the sprite's left and bottom edges.
    /// </summary>
    private void Frame(RectF r, Sprite s, Span<float> x, Span<float> y, Span<float> sx, Span<float> sy)
    {
        var b = s.Border; // left, bottom, right, top in sprite pixels
        var ppu = multipliedPixelsPerUnit;
        float l = b.X / ppu, bo = b.Y / ppu, ri = b.Z / ppu, t = b.W / ppu;
        if (l + ri > r.Width && l + ri > 0f)
        {
            var k = r.Width / (l + ri);
            l *= k;
            ri *= k;
        }
        if (bo + t > r.Height && bo + t > 0f)
        {
            var k = r.Height / (bo + t);
            bo *= k;
            t *= k;
        }
        x[0] = r.XMin; x[1] = r.XMin + l; x[2] = r.XMax - ri; x[3] = r.XMax;
        y[0] = r.YMin; y[1] = r.YMin + bo; y[2] = r.YMax - t; y[3] = r.YMax;
        sx[0] = 0; sx[1] = b.X; sx[2] = s.Rect.Width - b.Z; sx[3] = s.Rect.Width;
        sy[0] = 0; sy[1] = b.Y; sy[2] = s.Rect.Height - b.W; sy[3] = s.Rect.Height;
    }

    /// <summary>A part of the sprite given by offsets from its left and bottom edges, as a texture rectangle from the top-left.</summary>
    private static RectF Source(Sprite s, float x0, float x1, float y0, float y1)
    {
        var rect = s.Rect;
        return new RectF(rect.X + x0, rect.Y + rect.Height - y1, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The sprite repeated at its own size from the bottom-left, the last row and column cut off.
    /// A bordered sprite keeps its frame as in nine-slicing and repeats only its centre.
    /// </summary>
    private void GenerateTiled(UIGeometry g, Sprite s)
    {
        var r = rectTransform.rect;
        if (!hasBorder)
        {
            Tile(g, s, r, 0, s.Rect.Width, 0, s.Rect.Height);
            return;
        }
        Span<float> x = stackalloc float[4];
        Span<float> y = stackalloc float[4];
        Span<float> sx = stackalloc float[4];
        Span<float> sy = stackalloc float[4];
        Frame(r, s, x, y, sx, sy);
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            if (x[i + 1] - x[i] <= 0f || y[j + 1] - y[j] <= 0f) continue;
            if (i == 1 && j == 1)
            {
                if (_fillCenter) Tile(g, s, new RectF(x[1], y[1], x[2] - x[1], y[2] - y[1]), sx[1], sx[2], sy[1], sy[2]);
                continue;
            }
            g.AddQuad(UIQuad.Rect(x[i], y[j], x[i + 1], y[j + 1], Source(s, sx[i], sx[i + 1], sy[j], sy[j + 1]), color));
        }
    }

    private void Tile(UIGeometry g, Sprite s, RectF area, float sx0, float sx1, float sy0, float sy1)
    {
        var ppu = multipliedPixelsPerUnit;
        var tw = (sx1 - sx0) / ppu;
        var th = (sy1 - sy0) / ppu;
        if (tw <= 0f || th <= 0f || area.Width <= 0f || area.Height <= 0f) return;
        var count = MathF.Ceiling(area.Width / tw) * MathF.Ceiling(area.Height / th);
        if (count > MaxTiles)
        {
            var k = MathF.Sqrt(count / MaxTiles);
            tw *= k;
            th *= k;
        }
        for (var y0 = area.YMin; y0 < area.YMax - 1e-4f; y0 += th)
        {
            var fy = MathF.Min(1f, (area.YMax - y0) / th);
            for (var x0 = area.XMin; x0 < area.XMax - 1e-4f; x0 += tw)
            {
                var fx = MathF.Min(1f, (area.XMax - x0) / tw);
                var src = Source(s, sx0, sx0 + (sx1 - sx0) * fx, sy0, sy0 + (sy1 - sy0) * fy);
                g.AddQuad(UIQuad.Rect(x0, y0, x0 + tw * fx, y0 + th * fy, src, color));
            }
        }
    }
}
