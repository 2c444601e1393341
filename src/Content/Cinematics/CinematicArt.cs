using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Cinematics;

/// <summary>The shade the captions are read on: clear at the top, deep dusk at the foot of the screen.</summary>
internal static class CinematicArt
{
    public const int BandWidth = 64;
    public const int BandHeight = 180;

    public static void PaintCaptionBand(SKCanvas c, int w, int h)
    {
        var dusk = Palette.Darker(Palette.Dusk, 0.55f);
        using var band = new SKPaint { IsAntialias = true };
        band.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [dusk.WithAlpha(0), dusk.WithAlpha(185), dusk.WithAlpha(225)], [0f, 0.42f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, band);
    }
}
