/*
 * Paints the night voyage from the sky down to the ship. One arc path serves both the blurred glow
 * and the twinkles spaced along it, and the sea is painted after them. The moon's reflection, the
 * ship and its two figures follow, then the caption wash, vignette and border. The scattered
 * details take fixed seeds, so the picture does not change from run to run.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Night at sea: the ship under full sail follows a road of starlight laid across the sky by the map.</summary>
internal static class VoyageScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 420), new SKColor(0x0C, 0x16, 0x36), new SKColor(0x4A, 0x46, 0x8A), Palette.Lapis);
        SceneKit.Stars(c, new SKRect(0, 0, SceneKit.W, 380), 140, 41);
        SceneKit.Moon(c, 190, 120, 40);
        SceneKit.Cloud(c, 420, 250, 0.8f, new SKColor(0x6A, 0x6A, 0xA8), 200);
        SceneKit.Cloud(c, 1060, 300, 0.7f, new SKColor(0x6A, 0x6A, 0xA8), 180);

        // The road of light: a bright dotted arc towards the far horizon.
        using var arc = Brush.Path(p => { p.MoveTo(700, 300); p.CubicTo(820, 120, 1060, 120, 1230, 404); });
        using (var glow = Brush.Line(new SKColor(0xFF, 0xD8, 0x80, 90), 26))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
            // Screen blending only lightens, so the stars under the glow stay visible.
            glow.BlendMode = SKBlendMode.Screen;
            c.DrawPath(arc, glow);
        }
        // Walks the arc in steps of 26. The cast applies to d before the division, so distances 0,
        // 26, 52 and 78 give sizes 11, 6, 6 and 11.
        using (var measure = new SKPathMeasure(arc))
            for (var d = 0f; d < measure.Length; d += 26)
                if (measure.GetPosition(d, out var pt))
                    SceneKit.Twinkle(c, pt.X, pt.Y, (int)d / 26 % 3 == 0 ? 11 : 6, new SKColor(0xFF, 0xF0, 0xC0));

        Landscape.Sea(c, 404, SceneKit.H, new SKColor(0x2A, 0x4A, 0x8A), new SKColor(0x0E, 0x1E, 0x44), 9, new SKColor(0x9A, 0xB8, 0xE8));
        // The moon on the water.
        using (var shimmer = Brush.Line(new SKColor(0xFF, 0xF0, 0xC8, 150), 3))
        {
            var rng = new SceneRandom(3);
            for (var y = 412f; y < 560; y += 9)
            {
                // The streaks widen with distance from the horizon at 404: half is 12 at y 412 and
                // 48 at the last row, y 556.
                var half = 10 + (y - 404) * 0.25f;
                var x = 190 + rng.Range(-10, 10);
                c.DrawLine(x - half, y, x + half * rng.Range(0.3f, 1f), y, shimmer);
            }
        }

        Props.Ship(c, 600, 520, 0.78f, new SKColor(0xF0, 0xE2, 0xC4), lanterns: true);
        // Two small figures at the bow, looking ahead.
        SceneKit.Standing(c, CastLooks.Get(CastPaths.Sinbad), 700, 484, 92);
        SceneKit.Standing(c, CastLooks.Get(CastPaths.Zelnora), 748, 480, 82);

        SceneKit.CaptionCalm(c, new SKColor(0x06, 0x0C, 0x20), 170);
        SceneKit.Vignette(c, 130);
        SceneKit.PageBorder(c);
    }
}
