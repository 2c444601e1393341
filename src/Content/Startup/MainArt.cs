using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Startup;

/// <summary>
/// The main scene's ground: old paper with a soft grain, darker at the edges, a faint compass rose
/// and a gold rule round it; the corners stay plain for the coin display and the settings button.
/// </summary>
internal static class MainArt
{
    public static void PaintBackground(SKCanvas c, int w, int h)
    {
        using var paper = new SKPaint { IsAntialias = true };
        paper.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.52f), w * 0.7f,
            [Palette.Lighter(Palette.Parchment, 0.25f), Palette.Parchment, Palette.Mix(Palette.Parchment, Palette.Gold, 0.35f)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, paper);

        // Grain: short fibres and specks, seeded so the paper is the same every time.
        var random = new Random(31);
        using var fibre = Stroke(Palette.WithAlpha(Palette.Darker(Palette.Parchment, 0.3f), 40), 1.2f);
        for (var i = 0; i < 900; i++)
        {
            var x = (float)random.NextDouble() * w;
            var y = (float)random.NextDouble() * h;
            var a = (float)(random.NextDouble() * Math.PI);
            var l = 3 + (float)random.NextDouble() * 9;
            c.DrawLine(x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, fibre);
        }

        Compass(c, w * 0.5f, h * 0.56f, 190);

        using var rule = Stroke(Palette.WithAlpha(Palette.Darker(Palette.Gold, 0.15f), 170), 3);
        c.DrawRoundRect(new SKRect(16, 16, w - 16, h - 16), 12, 12, rule);
        using var inner = Stroke(Palette.WithAlpha(Palette.Darker(Palette.Gold, 0.15f), 110), 1.5f);
        c.DrawRoundRect(new SKRect(26, 26, w - 26, h - 26), 8, 8, inner);
    }

    /// <summary>A sixteen-point rose in faded ink, like those drawn on old sea charts.</summary>
    private static void Compass(SKCanvas c, float cx, float cy, float r)
    {
        var ink = Palette.WithAlpha(Palette.Mix(Palette.Ink, Palette.Gold, 0.45f), 46);
        using var ring = Stroke(ink, 2);
        c.DrawCircle(cx, cy, r, ring);
        c.DrawCircle(cx, cy, r * 0.82f, ring);
        using var rays = Stroke(Palette.WithAlpha(ink, 30), 1);
        for (var i = 0; i < 32; i++)
        {
            var a = i * MathF.PI / 16;
            c.DrawLine(cx, cy, cx + MathF.Cos(a) * r * 1.6f, cy + MathF.Sin(a) * r * 1.6f, rays);
        }
        using var big = Star(cx, cy, r * 0.95f, r * 0.16f, 4);
        FillPath(c, big, ink);
        using var small = Star(cx, cy, r * 0.6f, r * 0.12f, 4, 45);
        FillPath(c, small, Palette.WithAlpha(ink, 34));
    }
}
