using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Startup;

/// <summary>
/// The splash's warm paper with a soft light in the middle and tile stars at the corners, and the
/// title card that follows the logos: a lapis arch framed in gold, the game's name written over it live.
/// </summary>
internal static class SplashArt
{
    public const int ArchWidth = 560;
    public const int ArchHeight = 640;

    public static void PaintBackground(SKCanvas c, int w, int h)
    {
        using var ground = new SKPaint { IsAntialias = true };
        ground.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.46f), w * 0.72f,
            [Palette.Lighter(Palette.Parchment, 0.45f), Palette.Parchment, Palette.Mix(Palette.Parchment, Palette.Saffron, 0.32f)],
            [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, ground);

        // Faint tile stars in the corners, fading towards the middle where the logos sit.
        var star = Palette.WithAlpha(Palette.Mix(Palette.Gold, Palette.Parchment, 0.35f), 70);
        var line = Palette.WithAlpha(Palette.Darker(Palette.Gold, 0.2f), 60);
        foreach (var (x, y) in new[] { (0f, 0f), (w - 300f, 0f), (0f, h - 300f), (w - 300f, h - 300f) })
        {
            c.Save();
            using var fade = new SKPaint();
            var cx = x < w / 2f ? 0f : w;
            var cy = y < h / 2f ? 0f : h;
            c.SaveLayer(new SKRect(x, y, x + 300, y + 300), null);
            Girih.StarField(c, new SKRect(x, y, x + 300, y + 300), 60, star, line, 1.5f);
            fade.BlendMode = SKBlendMode.DstIn;
            fade.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 300,
                [SKColors.White, SKColors.White.WithAlpha(0)], [0.2f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(x, y, 300, 300, fade);
            c.Restore();
            c.Restore();
        }

        // A thin gold rule round the page.
        using var rule = Stroke(Palette.WithAlpha(Palette.Gold, 150), 3);
        c.DrawRoundRect(new SKRect(18, 18, w - 18, h - 18), 14, 14, rule);
    }

    /// <summary>A pointed arch of lapis tiles in a gold frame, room for the title in its middle.</summary>
    public static void PaintArch(SKCanvas c, int w, int h)
    {
        // Room all round for the soft shadow, so it fades out inside the picture.
        using var outer = Arch(new SKRect(34, 24, w - 34, h - 48));
        Shadow(c, outer, 10, 14, 120);
        Vertical(c, outer, 24, h - 48, (0f, Palette.Lighter(Palette.Gold, 0.25f)), (1f, Palette.Darker(Palette.Gold, 0.2f)));
        using var inner = Arch(new SKRect(54, 48, w - 54, h - 68));
        Vertical(c, inner, 48, h - 68, (0f, Palette.Darker(Palette.Lapis, 0.25f)), (1f, Palette.Lapis));
        c.Save();
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        Girih.StarField(c, new SKRect(54, 48, w - 54, h - 68), 64,
            Palette.Lighter(Palette.Lapis, 0.08f), Palette.WithAlpha(Palette.Turquoise, 90), 1.5f);
        // A glow behind the title, so the letters stand clear of the tiles.
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.56f), w * 0.42f,
            [Palette.WithAlpha(Palette.Darker(Palette.Lapis, 0.45f), 235), Palette.WithAlpha(Palette.Darker(Palette.Lapis, 0.45f), 0)],
            SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, glow);
        c.Restore();
        StrokePath(c, inner, Palette.Darker(Palette.Gold, 0.35f), 3);
        StrokePath(c, outer, Palette.Darker(Palette.Gold, 0.45f), 3);
        Girih.Rosette(c, w * 0.5f, 118, 28, Palette.Gold, Palette.Turquoise, Palette.Darker(Palette.Gold, 0.4f), Palette.Pomegranate);
    }

    // Straight jambs rising to two arcs that meet in a point, as in the old iwans.
    private static SKPath Arch(SKRect r)
    {
        var spring = r.Top + r.Height * 0.36f;
        var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left, spring);
        b.CubicTo(r.Left, spring - r.Height * 0.2f, r.MidX - r.Width * 0.16f, r.Top + r.Height * 0.06f, r.MidX, r.Top);
        b.CubicTo(r.MidX + r.Width * 0.16f, r.Top + r.Height * 0.06f, r.Right, spring - r.Height * 0.2f, r.Right, spring);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        return b.Detach();
    }
}
