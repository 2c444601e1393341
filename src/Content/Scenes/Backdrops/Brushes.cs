using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// The shared hand of every backdrop: one light high on the left (so shadows fall down and to the
/// right), one outline width, one soft shadow. Props drawn through <see cref="Solid"/> all carry
/// the same rim light and shade, which is what makes ten places look painted by one painter.
/// </summary>
internal static class Brushes
{
    public static readonly SKPoint ShadowOffset = new(7, 9);
    public const float ShadowBlur = 7f;
    /// <summary>Outline of props.</summary>
    public const float Line = 2.5f;
    /// <summary>Inner details: seams, ribs, grooves.</summary>
    public const float FineLine = 1.5f;

    /// <summary>Shadows are dusk, not black: warm storybook shade.</summary>
    public static SKColor ShadowColor(byte alpha = 120) => Palette.Darker(Palette.Dusk, 0.45f).WithAlpha(alpha);

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width = Line) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Vertical(float y0, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Horizontal(float x0, float x1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x1, 0), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>The outline colour of a fill: the same hue, much darker, as in the miniatures.</summary>
    public static SKColor OutlineOf(SKColor fill) => Palette.Mix(Palette.Darker(fill, 0.55f), Palette.Ink, 0.25f);

    /// <summary>A soft shadow of a shape, cast down and to the right.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float strength = 1f, float blur = ShadowBlur, SKPoint? offset = null)
    {
        var o = offset ?? ShadowOffset;
        using var paint = Fill(ShadowColor((byte)Math.Clamp(120 * strength, 0, 255)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.Save();
        c.Translate(o.X * strength, o.Y * strength);
        c.DrawPath(path, paint);
        c.Restore();
    }

    /// <summary>
    /// A prop in the house style: soft shadow, a fill lit from the upper left, a rim of light on
    /// the lit edges, shade on the far edges and a dark outline.
    /// </summary>
    public static void Solid(SKCanvas c, SKPath path, SKColor fill, float shadow = 1f, float shade = 0.12f, bool outline = true, float line = Line)
    {
        if (shadow > 0) Shadow(c, path, shadow);
        var b = path.Bounds;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.35f, b.Bottom),
                [Palette.Lighter(fill, shade), Palette.Darker(fill, shade)], null, SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }
        Rim(c, path, fill);
        if (outline)
        {
            using var stroke = Stroke(OutlineOf(fill), line);
            c.DrawPath(path, stroke);
        }
    }

    /// <summary>Light along the upper-left edges and shade along the lower-right ones.</summary>
    public static void Rim(SKCanvas c, SKPath path, SKColor fill, float depth = 4f)
    {
        var size = Math.Min(path.Bounds.Width, path.Bounds.Height);
        var d = Math.Min(depth, size * 0.2f);
        if (d < 0.8f) return;
        using var lit = new SKPath(path);
        lit.Offset(d, d);
        using var litRim = path.Op(lit, SKPathOp.Difference);
        if (litRim != null)
        {
            using var p = Fill(Palette.Lighter(fill, 0.35f).WithAlpha(110));
            c.DrawPath(litRim, p);
        }
        using var dark = new SKPath(path);
        dark.Offset(-d * 1.3f, -d * 1.3f);
        using var darkRim = path.Op(dark, SKPathOp.Difference);
        if (darkRim != null)
        {
            using var p = Fill(Palette.Darker(fill, 0.4f).WithAlpha(90));
            c.DrawPath(darkRim, p);
        }
    }

    /// <summary>Additive light: a forge glow, a candle, a shaft of sun.</summary>
    public static void Glow(SKCanvas c, SKPoint at, float radius, SKColor color, byte alpha = 160)
    {
        using var paint = Radial(at, radius, color.WithAlpha(alpha), color.WithAlpha((byte)(alpha / 3)), color.WithAlpha(0));
        paint.BlendMode = SKBlendMode.Screen;
        c.DrawCircle(at, radius, paint);
    }

    /// <summary>Fine paper-and-plaster grain over an area, so flat fields are not dead flat.</summary>
    public static void Grain(SKCanvas c, SKPath area, float frequency = 0.05f, byte alpha = 28, int seed = 1)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, seed);
        // Noise to a dark, grey veil: its luma becomes alpha, so it only darkens a little.
        paint.ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0.12f,
            0, 0, 0, 0, 0.08f,
            0, 0, 0, 0, 0.06f,
            alpha / 255f * 2.2f, 0, 0, 0, -alpha / 255f * 0.8f,
        ]);
        c.DrawPath(area, paint);
    }

    public static void Grain(SKCanvas c, SKRect area, float frequency = 0.05f, byte alpha = 28, int seed = 1)
    {
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.AddRect(area);
        using var path = pathBuilder.Detach();
        Grain(c, path, frequency, alpha, seed);
    }

    /// <summary>A soft band of light falling from the upper left (windows, skylights, the sea surface).</summary>
    public static void LightShaft(SKCanvas c, SKPoint top, float topWidth, float length, float spread, SKColor color, byte alpha = 70)
    {
        // Shafts lean the way the light travels: down and to the right.
        const float lean = 0.35f;
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(top.X - topWidth / 2, top.Y);
        pathBuilder.LineTo(top.X + topWidth / 2, top.Y);
        pathBuilder.LineTo(top.X + topWidth / 2 + spread + length * lean, top.Y + length);
        pathBuilder.LineTo(top.X - topWidth / 2 - spread + length * lean, top.Y + length);
        pathBuilder.Close();
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        paint.Shader = SKShader.CreateLinearGradient(top, new SKPoint(top.X + length * lean, top.Y + length),
            [color.WithAlpha(alpha), color.WithAlpha((byte)(alpha / 3)), color.WithAlpha(0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        using var path = pathBuilder.Detach();
        c.DrawPath(path, paint);
    }

    /// <summary>Darkens the frame's corners: keeps the eye in the middle of the picture.</summary>
    public static void Vignette(SKCanvas c, int width, int height, byte alpha = 90)
    {
        var centre = new SKPoint(width / 2f, height * 0.45f);
        using var paint = Radial(centre, width * 0.72f, SKColors.Transparent, SKColors.Transparent, ShadowColor(alpha));
        paint.Shader = SKShader.CreateRadialGradient(centre, width * 0.72f, [SKColors.Transparent, SKColors.Transparent, ShadowColor(alpha)], [0, 0.62f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, width, height, paint);
    }
}
