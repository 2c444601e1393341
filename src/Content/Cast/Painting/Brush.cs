using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Cast.Painting;

/// <summary>
/// The few strokes every cast and scene painter shares, so that one hand shows everywhere:
/// flat fills edged by a fine line a shade darker than the fill, fine gold trims, soft
/// blurred shadows and glows.
/// </summary>
internal static class Brush
{
    /// <summary>Width of the edge line around every shape, in figure units.</summary>
    public const float EdgeWidth = 1.6f;

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Line(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The edge colour of a fill: darker and drawn towards ink, never black.</summary>
    public static SKColor EdgeOf(SKColor fill) => Palette.Mix(Palette.Darker(fill, 0.42f), Palette.Ink, 0.35f);

    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float edge = EdgeWidth)
    {
        using (var p = Fill(fill)) canvas.DrawPath(path, p);
        if (edge > 0)
            using (var p = Line(EdgeOf(fill), edge)) canvas.DrawPath(path, p);
    }

    public static void Gold(SKCanvas canvas, SKPath path, float width = 1.8f)
    {
        using var p = Line(Palette.Gold, width);
        canvas.DrawPath(path, p);
    }

    /// <summary>A blurred copy of the shape, offset, under whatever is painted next.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, byte alpha, SKColor? tint = null)
    {
        using var p = Fill((tint ?? Palette.Ink).WithAlpha(alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, blur));
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, p);
        canvas.Restore();
    }

    /// <summary>
    /// Shading inside a shape: the shape is darkened where a copy shifted towards the light
    /// does not reach, which gives the soft crescent shadows of the style.
    /// </summary>
    public static void InnerShade(SKCanvas canvas, SKPath path, float dx, float dy, float blur, SKColor shade)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var layerPaint = new SKPaint();
        canvas.SaveLayer(layerPaint);
        using (var p = Fill(shade)) canvas.DrawPath(path, p);
        using (var cut = Fill(SKColors.Black))
        {
            cut.BlendMode = SKBlendMode.DstOut;
            cut.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, blur));
            canvas.Translate(dx, dy);
            canvas.DrawPath(path, cut);
        }
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>A round soft light (radial fade to nothing).</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var p = new SKPaint { IsAntialias = true, BlendMode = mode };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, p);
    }

    /// <summary>A little four-petal gold flower, the motif sprinkled over cloth and panels.</summary>
    public static void Blossom(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        using var p = Fill(color);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            canvas.DrawOval(x + MathF.Cos(a) * size * 0.55f, y + MathF.Sin(a) * size * 0.55f, size * 0.42f, size * 0.42f, p);
        }
        using var c = Fill(Palette.Lighter(color, 0.5f));
        canvas.DrawCircle(x, y, size * 0.3f, c);
    }

    /// <summary>Motifs on a staggered grid, kept inside the shape.</summary>
    public static void Sprinkle(SKCanvas canvas, SKPath inside, float spacing, float size, SKColor color, bool blossoms = true)
    {
        var b = inside.Bounds;
        canvas.Save();
        canvas.ClipPath(inside, SKClipOperation.Intersect, true);
        using var dot = Fill(color);
        var row = 0;
        for (var y = b.Top + spacing * 0.5f; y < b.Bottom + spacing; y += spacing * 0.87f, row++)
            for (var x = b.Left + (row % 2 == 0 ? 0 : spacing * 0.5f); x < b.Right + spacing; x += spacing)
            {
                if (blossoms) Blossom(canvas, x, y, size, color);
                else canvas.DrawCircle(x, y, size * 0.5f, dot);
            }
        canvas.Restore();
    }

    public static SKPath Path(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }
}
