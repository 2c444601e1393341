/*
 * Paints the splash background twice at 1280×720, once on a bitmap with alpha and once on an
 * opaque one, and compares the two textures byte by byte.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Startup;

namespace Zelnora.Tests.Content.Startup;

public sealed class SplashArtTests
{
    [Fact]
    public void The_background_painted_without_alpha_matches_the_transparent_painting_and_is_opaque()
    {
        using var plain = ContentContext.PaintBitmap(1280, 720, SplashArt.PaintBackground);
        using var opaque = ContentContext.PaintBitmap(1280, 720, SplashArt.PaintBackground, opaque: true);
        var a = SkiaImages.ToTexture(plain).Pixels;
        var b = SkiaImages.ToTexture(opaque).Pixels;

        int worst = 0, leastAlpha = 255;
        for (var i = 0; i < a.Length; i++)
        {
            // Four bytes make a pixel, so indexes 3, 7, 11 and so on hold alpha.
            if (i % 4 == 3) leastAlpha = Math.Min(leastAlpha, b[i]);
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        }
        Assert.Equal(255, leastAlpha);
        Assert.True(worst <= 1, "largest channel difference " + worst);
    }
}
