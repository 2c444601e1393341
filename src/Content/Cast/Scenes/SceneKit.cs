using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>
/// The sky, the light and the finishing touches shared by the cinematic frames, and the cast
/// placed into a scene at any size.
/// </summary>
internal static class SceneKit
{
    public const float W = 1280f;
    public const float H = 720f;
    /// <summary>Top of the band the captions are drawn over; it is kept calm.</summary>
    public const float CaptionTop = H - 140f;

    public static void Gradient(SKCanvas c, SKRect rect, SKColor top, SKColor bottom, SKColor? middle = null)
    {
        using var p = new SKPaint { IsAntialias = true };
        SKColor[] colours = middle is { } m ? [top, m, bottom] : [top, bottom];
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colours, SKShaderTileMode.Clamp);
        c.DrawRect(rect, p);
    }

    public static void Stars(SKCanvas c, SKRect area, int count, uint seed, byte alpha = 230)
    {
        var rng = new SceneRandom(seed);
        using var p = Brush.Fill(new SKColor(0xFF, 0xF4, 0xD6, alpha));
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            var r = rng.Range(0.8f, 2.2f);
            c.DrawCircle(x, y, r, p);
            if (r > 1.9f) Twinkle(c, x, y, r * 3.2f, p.Color);
        }
    }

    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var star = Brush.Path(p =>
        {
            for (var k = 0; k < 8; k++)
            {
                var a = k * MathF.PI / 4;
                var rr = k % 2 == 0 ? r : r * 0.22f;
                var pt = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
                if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        using var f = Brush.Fill(colour);
        c.DrawPath(star, f);
    }

    public static void Moon(SKCanvas c, float x, float y, float r)
    {
        Brush.Glow(c, x, y, r * 3.2f, new SKColor(0xFF, 0xF0, 0xC8, 70));
        using var disc = Brush.Path(p => p.AddCircle(x, y, r));
        using var bite = Brush.Path(p => p.AddCircle(x + r * 0.42f, y - r * 0.22f, r * 0.86f));
        using var crescent = disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc);
        using var moon = Brush.Fill(new SKColor(0xFB, 0xEE, 0xC8));
        c.DrawPath(crescent, moon);
    }

    public static void Sun(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        Brush.Glow(c, x, y, r * 4.5f, colour.WithAlpha(90));
        Brush.Glow(c, x, y, r * 2.2f, Palette.Lighter(colour, 0.3f).WithAlpha(150));
        using var disc = Brush.Fill(Palette.Lighter(colour, 0.45f));
        c.DrawCircle(x, y, r, disc);
        using var rim = Brush.Line(Palette.Gold.WithAlpha(200), 2f);
        c.DrawCircle(x, y, r, rim);
    }

    /// <summary>A curling miniature cloud: a row of puffs with a gold edge, flat underneath.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float scale, SKColor colour, byte alpha = 235)
    {
        using var cloud = Brush.Path(p =>
        {
            p.MoveTo(x - 90 * scale, y);
            p.CubicTo(x - 100 * scale, y - 30 * scale, x - 60 * scale, y - 40 * scale, x - 45 * scale, y - 24 * scale);
            p.CubicTo(x - 40 * scale, y - 62 * scale, x + 10 * scale, y - 66 * scale, x + 16 * scale, y - 32 * scale);
            p.CubicTo(x + 34 * scale, y - 52 * scale, x + 76 * scale, y - 40 * scale, x + 66 * scale, y - 14 * scale);
            p.CubicTo(x + 96 * scale, y - 18 * scale, x + 104 * scale, y, x + 88 * scale, y);
            p.Close();
        });
        using (var f = Brush.Fill(colour.WithAlpha(alpha))) c.DrawPath(cloud, f);
        using var curl = Brush.Line(Palette.Gold.WithAlpha((byte)(alpha * 0.8f)), 1.8f);
        c.DrawPath(cloud, curl);
        using var swirl = Brush.Path(p =>
        {
            p.MoveTo(x - 30 * scale, y - 10 * scale);
            p.QuadTo(x - 20 * scale, y - 26 * scale, x - 4 * scale, y - 18 * scale);
            p.QuadTo(x + 6 * scale, y - 10 * scale, x - 4 * scale, y - 6 * scale);
        });
        c.DrawPath(swirl, curl);
    }

    /// <summary>Darkens the edges softly, which holds the eye in the middle of the picture.</summary>
    public static void Vignette(SKCanvas c, byte alpha = 120)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2, H * 0.42f), W * 0.72f,
            [SKColors.Transparent, SKColors.Transparent, Palette.Ink.WithAlpha(alpha)], [0f, 0.62f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, H, p);
    }

    /// <summary>
    /// Calms the caption band: a soft dark wash from a little above the band to the bottom edge,
    /// so live text over it reads at any point of the picture.
    /// </summary>
    public static void CaptionCalm(SKCanvas c, SKColor tint, byte alpha = 150)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, CaptionTop - 60), new SKPoint(0, H),
            [tint.WithAlpha(0), tint.WithAlpha((byte)(alpha * 0.75f)), tint.WithAlpha(alpha)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, CaptionTop - 60, W, H - CaptionTop + 60, p);
    }

    /// <summary>The page's frame: a fine double gold rule, like the margin of a manuscript.</summary>
    public static void PageBorder(SKCanvas c)
    {
        using var outer = Brush.Line(Palette.Gold, 3f);
        c.DrawRect(10, 10, W - 20, H - 20, outer);
        using var inner = Brush.Line(Palette.Gold.WithAlpha(170), 1.2f);
        c.DrawRect(17, 17, W - 34, H - 34, inner);
        using var corner = Brush.Fill(Palette.Gold);
        foreach (var (x, y) in new[] { (13.5f, 13.5f), (W - 13.5f, 13.5f), (13.5f, H - 13.5f), (W - 13.5f, H - 13.5f) })
        {
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(45);
            c.DrawRect(-5, -5, 10, 10, corner);
            c.Restore();
        }
    }

    /// <summary>Light falling in a soft beam from a point, widening as it goes.</summary>
    public static void Beam(SKCanvas c, SKPoint from, SKPoint to, float startWidth, float endWidth, SKColor colour)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / len;
        var ny = dx / len;
        using var beam = Brush.Path(p =>
        {
            p.MoveTo(from.X + nx * startWidth / 2, from.Y + ny * startWidth / 2);
            p.LineTo(to.X + nx * endWidth / 2, to.Y + ny * endWidth / 2);
            p.LineTo(to.X - nx * endWidth / 2, to.Y - ny * endWidth / 2);
            p.LineTo(from.X - nx * startWidth / 2, from.Y - ny * startWidth / 2);
            p.Close();
        });
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        paint.Shader = SKShader.CreateLinearGradient(from, to, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawPath(beam, paint);
    }

    /// <summary>A cast member standing with the feet at (x, groundY), the whole figure <paramref name="height"/> pixels tall.</summary>
    public static void Standing(SKCanvas c, CastLook look, float x, float groundY, float height, bool mirror = false)
    {
        const float feet = 460f;
        var scale = height / (feet - look.HeadTop);
        c.Save();
        c.Translate(x, groundY - feet * scale);
        c.Scale(mirror ? -scale : scale, scale);
        Figure.GroundShadow(c, feet - 2, 70);
        look.Paint(c, MouthShape.Closed, fullLength: true);
        c.Restore();
    }

    /// <summary>A cast member from the waist up, the middle of the head at (x, headY), for people behind a chest or a desk.</summary>
    public static void Bust(SKCanvas c, CastLook look, float x, float headY, float scale, float cutY)
    {
        c.Save();
        c.ClipRect(new SKRect(0, 0, W, cutY));
        c.Translate(x, headY);
        c.Scale(scale);
        look.Paint(c, MouthShape.Closed, fullLength: false);
        c.Restore();
    }
}
