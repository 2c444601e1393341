using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Skin;

/// <summary>
/// Brushes and shapes shared by every painter of the interface skin. The light comes from the
/// top-left: shadows fall down and a little to the right, highlights sit on the upper-left, so
/// every panel, button and icon looks lit by the same lamp.
/// </summary>
internal static class SkinPainter
{
    /// <summary>Sideways drift of a shadow for each pixel it drops.</summary>
    public const float ShadowSlant = 0.3f;

    /// <summary>A warm, dusky shadow: plain black turns the parchment muddy.</summary>
    public static readonly SKColor ShadowColour = Palette.Mix(Palette.Dusk, SKColors.Black, 0.45f);

    /// <summary>The warm white of glyphs and light labels.</summary>
    public static readonly SKColor Cream = SKColor.Parse("#FFF8EA");

    /// <summary>The outline around every icon and glyph, the same brown as the text ink.</summary>
    public static readonly SKColor Outline = Palette.Ink;

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = colour,
        StrokeWidth = width,
        StrokeCap = cap,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var b = new SKPathBuilder();
        b.AddCircle(cx, cy, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Oval(SKRect rect)
    {
        var b = new SKPathBuilder();
        b.AddOval(rect, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var b = new SKPathBuilder();
        b.AddPoly(points, true);
        return b.Detach();
    }

    /// <summary>A regular star: points alternate between the outer and the inner radius; the first points straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDegrees = 0f)
    {
        var pts = new SKPoint[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDegrees - 90f + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(pts);
    }

    /// <summary>The filled outline of a stroke, so lines can join silhouettes and cast shadows.</summary>
    public static SKPath StrokeToFill(SKPath path, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = Stroke(SKColors.Black, width, cap);
        var b = new SKPathBuilder();
        paint.GetFillPath(path, b);
        return b.Detach();
    }

    /// <summary>A line (open polyline or arc) as a filled shape.</summary>
    public static SKPath Line(float width, params SKPoint[] points)
    {
        var b = new SKPathBuilder();
        b.AddPoly(points, false);
        using var open = b.Detach();
        return StrokeToFill(open, width);
    }

    /// <summary>An arc of a circle as a filled band; angles in degrees, clockwise from three o'clock.</summary>
    public static SKPath Arc(float cx, float cy, float r, float startDegrees, float sweepDegrees, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        var b = new SKPathBuilder();
        b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startDegrees, sweepDegrees);
        using var open = b.Detach();
        return StrokeToFill(open, width, cap);
    }

    /// <summary>The shape with its sharp corners rounded off (arrow heads, triangles).</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var paint = Fill(SKColors.Black);
        paint.PathEffect = SKPathEffect.CreateCorner(radius);
        var b = new SKPathBuilder();
        paint.GetFillPath(path, b);
        return b.Detach();
    }

    public static SKPath Union(params SKPath[] paths)
    {
        var result = new SKPath();
        foreach (var p in paths)
        {
            var next = result.Op(p, SKPathOp.Union) ?? new SKPath(result);
            result.Dispose();
            result = next;
        }
        return result;
    }

    public static SKPath Cut(SKPath from, SKPath hole) => from.Op(hole, SKPathOp.Difference) ?? new SKPath(from);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var copy = new SKPath(path);
        copy.Offset(dx, dy);
        return copy;
    }

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(in matrix);
        return copy;
    }

    /// <summary>A soft shadow under a shape, dropped by <paramref name="drop"/> pixels along the light.</summary>
    public static void Shadow(SKCanvas canvas, SKPath shape, float drop, float blur, byte alpha = 120)
    {
        using var paint = Fill(ShadowColour.WithAlpha(alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, blur));
        using var moved = Moved(shape, drop * ShadowSlant, drop);
        canvas.DrawPath(moved, paint);
    }

    /// <summary>Fills a shape with a top-to-bottom gradient between the rows top and bottom.</summary>
    public static void Vertical(SKCanvas canvas, SKPath shape, float top, float bottom, params (float at, SKColor colour)[] stops)
    {
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            stops.Select(s => s.colour).ToArray(), stops.Select(s => s.at).ToArray(), SKShaderTileMode.Clamp);
        canvas.DrawPath(shape, paint);
    }

    public static void FillPath(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        using var paint = Fill(colour);
        canvas.DrawPath(shape, paint);
    }

    public static void StrokePath(SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A soft darkening along the inside of a shape's edge (paper edges, inset tracks).</summary>
    public static void InnerShade(SKCanvas canvas, SKPath shape, SKColor colour, float width, float blur, float dx = 0, float dy = 0)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var paint = Stroke(colour, width * 2);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, blur));
        using var moved = Moved(shape, dx, dy);
        canvas.DrawPath(moved, paint);
        canvas.Restore();
    }

    /// <summary>The colour with its saturation scaled towards grey (0 keeps it, 1 makes it grey).</summary>
    public static SKColor Desaturate(SKColor c, float amount)
    {
        var grey = (byte)Math.Clamp(0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue, 0, 255);
        return Palette.Mix(c, new SKColor(grey, grey, grey, c.Alpha), amount);
    }
}
