using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// Draws a sprite around its pivot, tinted, optionally mirrored, and either at the sprite's own
/// size or nine-sliced to <see cref="size"/>. The quad's corners go through the object's full 3D
/// placement, so turning it about y narrows it on screen as a card flip should.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? sprite { get; set; }
    /// <summary>Mirrors the picture about the pivot, left to right.</summary>
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public SpriteDrawMode drawMode { get; set; }

    /// <summary>Size in world units used by sliced drawing; the sprite's own size until set.</summary>
    public Vector2 size
    {
        get => _size ?? sprite?.WorldSize ?? Vector2.Zero;
        set => _size = value;
    }

    protected internal override void Submit(RenderContext ctx)
    {
        var s = sprite;
        if (s == null) return;
        var m = transform.localToWorldMatrix * ctx.WorldToScreen;
        var cmd = NewCommand(ctx, DrawKind.Quad, m.M43);
        cmd.Texture = s.Texture;
        if (drawMode == SpriteDrawMode.Sliced && s.Border != Vector4.Zero) SubmitSliced(ctx, s, ref cmd, m);
        else
        {
            var w = s.WorldSize;
            var x0 = -s.Pivot.X * w.X;
            var y0 = -s.Pivot.Y * w.Y;
            cmd.Source = s.Rect;
            Piece(ctx, ref cmd, m, x0, y0, x0 + w.X, y0 + w.Y);
        }
    }

    private void SubmitSliced(RenderContext ctx, Sprite s, ref DrawCommand cmd, in Matrix4x4 m)
    {
        var sz = size;
        var ppu = s.PixelsPerUnit;
        var b = s.Border; // left, bottom, right, top in pixels
        float l = b.X / ppu, bo = b.Y / ppu, r = b.Z / ppu, t = b.W / ppu;
        // Borders wider than the requested size shrink together rather than overlap.
        if (l + r > sz.X && l + r > 0) { var k = sz.X / (l + r); l *= k; r *= k; }
        if (bo + t > sz.Y && bo + t > 0) { var k = sz.Y / (bo + t); bo *= k; t *= k; }

        var x0 = -s.Pivot.X * sz.X;
        var y0 = -s.Pivot.Y * sz.Y;
        Span<float> xs = [x0, x0 + l, x0 + sz.X - r, x0 + sz.X];
        Span<float> ys = [y0, y0 + bo, y0 + sz.Y - t, y0 + sz.Y];
        var src = s.Rect;
        Span<float> sx = [src.X, src.X + b.X, src.XMax - b.Z, src.XMax];
        // Source rows run from the top of the texture: the bottom row of the picture is the last one.
        Span<float> sy = [src.YMax, src.YMax - b.Y, src.Y + b.W, src.Y];

        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var srcW = sx[col + 1] - sx[col];
            var srcH = sy[row] - sy[row + 1];
            if (srcW <= 0 || srcH <= 0 || xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row]) continue;
            cmd.Source = new RectF(sx[col], sy[row + 1], srcW, srcH);
            Piece(ctx, ref cmd, m, xs[col], ys[row], xs[col + 1], ys[row + 1]);
        }
    }

    private void Piece(RenderContext ctx, ref DrawCommand cmd, in Matrix4x4 m, float x0, float y0, float x1, float y1)
    {
        // Mirroring about the pivot moves each corner of the picture to the other side, so the
        // source's left edge ends up on the right: the texture coordinates swap with it.
        var fx = flipX ? -1f : 1f;
        var fy = flipY ? -1f : 1f;
        AddQuad(ctx, ref cmd, m,
            new Vector2(x0 * fx, y0 * fy), new Vector2(x1 * fx, y0 * fy),
            new Vector2(x1 * fx, y1 * fy), new Vector2(x0 * fx, y1 * fy));
    }
}
