/*
 * Draws small particle pictures onto a canvas the caller supplies, using the shape and fill
 * helpers of SkinPainter. The painters share one signature, canvas then width and height, so they
 * can be passed as callbacks; PaintConfetti takes a colour and returns such a callback. Each
 * picture is layered from back to front, so the order of the fills matters. The round and star
 * shapes take their scale from the width alone and so expect a square canvas.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Particles;

/// <summary>
/// Painters of the particle pictures. Glows and glints are white so each effect tints them to
/// its own colour; stars, coins and confetti carry their colours, as confetti of one tint reads
/// as a mistake.
/// </summary>
internal static class ParticleArt
{
    public static void PaintGlow(SKCanvas c, int w, int h)
    {
        var r = w / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        // The alpha falls quickly, then slowly: at width 64 it is 255 in the middle, 150 at 8
        // pixels, 40 at about 19 and 0 at 32. Reaching 0 exactly at the circle's edge avoids a
        // visible rim.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)],
            [0f, 0.25f, 0.6f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r, paint);
    }

    public static void PaintSparkle(SKCanvas c, int w, int h)
    {
        var m = w / 2f;
        using (var halo = new SKPaint { IsAntialias = true })
        {
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m * 0.55f,
                [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(m, m, m * 0.55f, halo);
        }
        // Long vertical and horizontal rays, shorter diagonal ones: the glint of light on metal.
        using var rays = Star(m, m, m * 0.98f, m * 0.12f, 4);
        FillPath(c, rays, SKColors.White);
        // Turned by 45 degrees to fall between the long rays, with about half their reach.
        using var small = Star(m, m, m * 0.5f, m * 0.1f, 4, 45f);
        FillPath(c, small, SKColors.White.WithAlpha(200));
        using var core = Circle(m, m, m * 0.12f);
        FillPath(c, core, SKColors.White);
    }

    public static void PaintStar(SKCanvas c, int w, int h)
    {
        var m = w / 2f;
        // This larger star shows around the face as a rim. All the stars here share the centre m +
        // 2, so moving one means moving them all.
        using var star = Rounded(Star(m, m + 2, m * 0.92f, m * 0.42f, 5), 2.5f);
        FillPath(c, star, Palette.Darker(Palette.Gold, 0.1f));
        using var face = Star(m, m + 2, m * 0.74f, m * 0.34f, 5);
        FillPath(c, face, Palette.Saffron);
        using var left = Polygon(new SKPoint(0, 0), new SKPoint(m, 0), new SKPoint(m, h), new SKPoint(0, h));
        // Clipping the left half to the face keeps the lighter tone off the rim and the
        // transparent background.
        using var lit = Intersect(face, left);
        FillPath(c, lit, Palette.Lighter(Palette.Saffron, 0.35f));
        using var heart = Star(m, m + 2, m * 0.26f, m * 0.12f, 5);
        FillPath(c, heart, Palette.Lighter(Palette.Saffron, 0.7f));
    }

    public static void PaintCoin(SKCanvas c, int w, int h)
    {
        var m = w / 2f;
        using var rim = Circle(m, m, m * 0.9f);
        FillPath(c, rim, Palette.Darker(Palette.Gold, 0.12f));
        using var face = Circle(m, m, m * 0.72f);
        FillPath(c, face, Palette.Mix(Palette.Saffron, Palette.Gold, 0.2f));
        using var star = Star(m, m + 1, m * 0.38f, m * 0.17f, 5);
        FillPath(c, star, Palette.Lighter(Palette.Saffron, 0.45f));
        // Runs at 0.8 of the half width, between the face's edge at 0.72 and the rim's at 0.9, so
        // the highlight lies on the raised ring.
        using var shine = Arc(m, m, m * 0.8f, 200, 70, m * 0.12f);
        FillPath(c, shine, SKColors.White.WithAlpha(170));
    }

    /// <summary>
    /// The colour is captured by the returned painter, so one method serves every confetti sprite.
    /// </summary>
    public static Action<SKCanvas, int, int> PaintConfetti(SKColor colour) => (c, w, h) =>
    {
        using var strip = RoundRect(new SKRect(2, 3, w - 2, h - 3), 3);
        FillPath(c, strip, colour);
        // A fold across the strip catches the light, so a turning piece flickers like paper.
        using var fold = RoundRect(new SKRect(w * 0.5f, 3, w - 2, h - 3), 3);
        FillPath(c, fold, Palette.Lighter(colour, 0.28f));
    };

    /// <summary>
    /// ParticleContent pairs these by index with ParticlePaths.Confetti and loops over the paths.
    /// Keep both lists in the same order, and this one at least as long, or the index runs out of
    /// range.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> ConfettiColours = Array.AsReadOnly(new[]
    {
        Palette.Saffron, Palette.Turquoise, Palette.Pomegranate, Palette.Emerald, Palette.Lapis, Palette.Gold,
    });
}
