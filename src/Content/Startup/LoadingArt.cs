/*
 * Paints the still night picture behind the loading screen from back to front: sky, glow, stars,
 * moon, two rows of city roofs and last the dunes from CaravanArt. PaintBackground is the entry
 * point, which LoadingScene registers as the painter of its background sprite; it calls
 * DrawSparkle and DrawSkyline for the repeated shapes. The random generators have fixed seeds, so
 * the same size gives the same picture.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Startup;

/// <summary>The loading screen's night: a lapis sky fading to dusk, stars, a crescent, domes against the glow and the dunes before them.</summary>
internal static class LoadingArt
{
    public static void PaintBackground(SKCanvas c, int w, int h)
    {
        using var sky = new SKPaint { IsAntialias = true };
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [Palette.Darker(Palette.Lapis, 0.55f), Palette.Lapis, Palette.Mix(Palette.Dusk, Palette.Pomegranate, 0.25f)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, sky);

        // A warm glow low on the horizon, where the first city waits.
        using var glow = new SKPaint { IsAntialias = true };
        // At 1280 by 720 the centre is (640, 684) and the radius 704. Clamp holds the last colour,
        // alpha 0, beyond that circle, so filling the whole picture tints only what lies within
        // it.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.95f), w * 0.55f,
            [Palette.Saffron.WithAlpha(110), Palette.Saffron.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, glow);

        // Each star takes four values from this one sequence: x, y, radius, alpha. Adding or
        // reordering a draw changes the stars that follow.
        var random = new Random(7);
        using var star = new SKPaint { IsAntialias = true, Color = Palette.Parchment };
        for (var i = 0; i < 140; i++)
        {
            var x = (float)random.NextDouble() * w;
            // The power crowds stars towards the top: a draw of 0.5 becomes about 0.33, which at
            // height 720 gives y = 147 instead of 223.
            var y = (float)Math.Pow(random.NextDouble(), 1.6) * h * 0.62f;
            var r = 0.6f + (float)random.NextDouble() * 1.6f;
            star.Color = Palette.Parchment.WithAlpha((byte)random.Next(90, 230));
            c.DrawCircle(x, y, r, star);
        }
        DrawSparkle(c, w * 0.18f, h * 0.2f, 9);
        DrawSparkle(c, w * 0.83f, h * 0.33f, 7);
        DrawSparkle(c, w * 0.67f, h * 0.12f, 6);

        // Crescent: a bright disc with a sky-coloured disc taken out of it.
        using (var moon = new SKPaint { IsAntialias = true, Color = Palette.Lighter(Palette.Saffron, 0.55f) })
        {
            var disc = new SKPathBuilder();
            disc.AddCircle(w * 0.84f, h * 0.16f, 46);
            using var path = disc.Detach();
            var biteB = new SKPathBuilder();
            biteB.AddCircle(w * 0.84f + 20, h * 0.16f - 12, 42);
            using var bite = biteB.Detach();
            // Cutting the shape, rather than painting a second disc over it, keeps the gradient
            // and any stars visible inside the bite. The centres are about 23 apart, so the bite
            // breaks through the upper right edge and leaves about 27 at the thickest point, lower
            // left.
            using var crescent = path.Op(bite, SKPathOp.Difference);
            moon.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 14, 14, Palette.Saffron.WithAlpha(120));
            c.DrawPath(crescent, moon);
        }

        // The farther, smaller row goes first so the nearer one overlaps it, and the dunes then
        // cover the feet of both. Different seeds keep the two outlines from repeating each other.
        DrawSkyline(c, w, h, h * 0.80f, Palette.Mix(Palette.Dusk, Palette.Lapis, 0.4f), 0.9f, 11);
        DrawSkyline(c, w, h, h * 0.88f, Palette.Darker(Palette.Dusk, 0.45f), 1.15f, 23);
        CaravanArt.PaintDunes(c, w, h);
    }

    private static void DrawSparkle(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Palette.Parchment };
        var b = new SKPathBuilder();
        b.MoveTo(x, y - r);
        // All four curves use the centre as control point, which pulls the sides inwards: with r =
        // 9 the middle of a side lies 2.25 from each axis, where a straight diamond would have
        // 4.5.
        b.QuadTo(x, y, x + r, y);
        b.QuadTo(x, y, x, y + r);
        b.QuadTo(x, y, x - r, y);
        b.QuadTo(x, y, x, y - r);
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, p);
    }

    /// <summary>Domes, minarets and flat roofs along a baseline, filled to the bottom of the picture.</summary>
    private static void DrawSkyline(SKCanvas c, int w, int h, float baseY, SKColor color, float scale, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var path = new SKPathBuilder();
        path.MoveTo(0, h);
        path.LineTo(0, baseY);
        var x = 0f;
        // Each kind takes the outline from (x, baseY) to (x + width, baseY), so they can follow in
        // any order; a new kind must end there too. At scale 0.9 a building is 36 to 98 wide, and
        // this width above zero is what ends the loop.
        while (x < w)
        {
            var kind = random.Next(4);
            var width = (40 + random.Next(70)) * scale;
            var height = (20 + random.Next(40)) * scale;
            switch (kind)
            {
                case 0: // a dome on a drum
                    path.LineTo(x, baseY - height);
                    path.LineTo(x + width * 0.15f, baseY - height);
                    path.CubicTo(x + width * 0.15f, baseY - height - width * 0.55f, x + width * 0.45f, baseY - height - width * 0.6f, x + width * 0.5f, baseY - height - width * 0.82f);
                    path.CubicTo(x + width * 0.55f, baseY - height - width * 0.6f, x + width * 0.85f, baseY - height - width * 0.55f, x + width * 0.85f, baseY - height);
                    path.LineTo(x + width, baseY - height);
                    path.LineTo(x + width, baseY);
                    break;
                case 1: // a minaret
                    // The shaft's width follows the scale, not the slot. Even the narrowest slot
                    // holds it: at scale 1 the roof ends at 16 + 14 + 4 = 34 of 40.
                    var mw = 14 * scale;
                    path.LineTo(x + width * 0.4f, baseY);
                    path.LineTo(x + width * 0.4f, baseY - height * 2.6f);
                    path.LineTo(x + width * 0.4f - 4 * scale, baseY - height * 2.6f);
                    path.LineTo(x + width * 0.4f + mw / 2, baseY - height * 3.2f);
                    path.LineTo(x + width * 0.4f + mw + 4 * scale, baseY - height * 2.6f);
                    path.LineTo(x + width * 0.4f + mw, baseY - height * 2.6f);
                    path.LineTo(x + width * 0.4f + mw, baseY);
                    path.LineTo(x + width, baseY);
                    break;
                case 2: // a flat roof with a wind tower
                    path.LineTo(x, baseY - height);
                    path.LineTo(x + width * 0.6f, baseY - height);
                    path.LineTo(x + width * 0.6f, baseY - height * 1.7f);
                    path.LineTo(x + width * 0.85f, baseY - height * 1.7f);
                    path.LineTo(x + width * 0.85f, baseY - height);
                    path.LineTo(x + width, baseY - height);
                    path.LineTo(x + width, baseY);
                    break;
                default: // a cypress
                    path.LineTo(x + width * 0.3f, baseY);
                    path.CubicTo(x + width * 0.3f, baseY - height * 1.4f, x + width * 0.5f, baseY - height * 2.2f, x + width * 0.5f, baseY - height * 2.4f);
                    path.CubicTo(x + width * 0.5f, baseY - height * 2.2f, x + width * 0.7f, baseY - height * 1.4f, x + width * 0.7f, baseY);
                    path.LineTo(x + width, baseY);
                    break;
            }
            x += width;
        }
        // The last building may run past w; this comes back along the baseline, and the overshoot
        // falls outside the picture.
        path.LineTo(w, baseY);
        path.LineTo(w, h);
        path.Close();
        using var skyline = path.Detach();
        c.DrawPath(skyline, paint);

        // Lit windows, a few per stretch.
        using var window = new SKPaint { IsAntialias = true, Color = Palette.Saffron.WithAlpha(200) };
        for (var i = 0; i < 18; i++)
        {
            var wx = (float)random.NextDouble() * w;
            // Windows start at least 8 below the baseline, in the strip filled down to the bottom,
            // so they need no test against the building outlines.
            var wy = baseY + 8 + (float)random.NextDouble() * 30 * scale;
            c.DrawRoundRect(wx, wy, 5 * scale, 8 * scale, 2, 2, window);
        }
    }
}
