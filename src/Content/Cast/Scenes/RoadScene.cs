/*
 * Paints the dawn road picture back to front in 1280 by 720 coordinates, so later calls land on
 * top of earlier ones. Paint goes from sky and birds through hills, town, road and plants to the
 * standing figure, then adds the shared caption wash, vignette and border. Birds draws on the same
 * canvas around a point it is given. Neither method keeps state between calls.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Dawn: Zelnora on the winding road out of her village, the hills ahead and the sun coming up.</summary>
internal static class RoadScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 400), new SKColor(0x4A, 0x78, 0xB8), new SKColor(0xF8, 0xC0, 0x8C), new SKColor(0xF6, 0xDC, 0xA8));
        SceneKit.Sun(c, 940, 376, 50, Palette.Saffron);
        SceneKit.Cloud(c, 250, 120, 1.1f, new SKColor(0xFB, 0xF0, 0xE0));
        SceneKit.Cloud(c, 700, 80, 0.8f, new SKColor(0xFB, 0xF0, 0xE0), 220);
        SceneKit.Cloud(c, 1110, 170, 0.9f, new SKColor(0xFB, 0xE6, 0xD2), 220);
        Birds(c, 560, 190);

        Landscape.Hills(c, 372, 22, 420, 40, new SKColor(0x9A, 0x90, 0xB8));
        Landscape.Hills(c, 420, 30, 520, 180, new SKColor(0x6C, 0xA0, 0x84));
        // Home, left behind on the hill.
        Architecture.Town(c, 40, 380, 424, 0.62f, new SKColor(0xD8, 0xB0, 0x88), Palette.Turquoise, 31);
        Landscape.Cypress(c, 400, 430, 90);
        Landscape.Cypress(c, 425, 432, 70);
        Landscape.Hills(c, 500, 26, 640, 320, new SKColor(0x4E, 0x92, 0x5E));

        Landscape.Road(c, new SKPoint(660, 730), 330, new SKPoint(960, 378), 140, new SKColor(0xE6, 0xC8, 0x96));
        foreach (var (x, y, h) in new[] { (840f, 440f, 80f), (870f, 452f, 96f), (1020f, 420f, 60f), (300f, 520f, 150f), (1180f, 540f, 190f), (1120f, 520f, 140f) })
            Landscape.Cypress(c, x, y, h);
        Landscape.RoundTree(c, 140, 600, 170, Palette.Emerald, Palette.Pomegranate, 4);
        Landscape.Meadow(c, new SKRect(20, 540, 400, 700), 60, 8, Palette.Darker(Palette.Emerald, 0.3f), Palette.Saffron);
        Landscape.Meadow(c, new SKRect(900, 560, 1260, 700), 60, 9, Palette.Darker(Palette.Emerald, 0.3f), Palette.Lighter(Palette.Pomegranate, 0.2f));

        // Feet at y 590 and a height of 300 put the top of the figure at y 290. The caption wash
        // starts at y 520 and comes later, so it also tints her lowest 70 pixels.
        SceneKit.Standing(c, CastLooks.Get(CastPaths.Zelnora), 792, 590, 300);

        SceneKit.CaptionCalm(c, new SKColor(0x1E, 0x30, 0x22), 170);
        SceneKit.Vignette(c, 90);
        SceneKit.PageBorder(c);
    }

    public static void Birds(SKCanvas c, float x, float y)
    {
        using var bird = Brush.Line(Palette.Dusk.WithAlpha(200), 2.2f);
        foreach (var (dx, dy, s) in new[] { (0f, 0f, 1f), (40f, -18f, 0.8f), (70f, 10f, 0.7f), (-36f, 22f, 0.6f) })
        {
            // Two curves meet at the bird's centre; s scales the wings but not the offsets. With x
            // 560 and y 190 the second bird centres on (600, 172), its wing tips at x 590.4 and
            // 609.6.
            using var v = Brush.Path(p =>
            {
                p.MoveTo(x + dx - 12 * s, y + dy);
                p.QuadTo(x + dx - 5 * s, y + dy - 8 * s, x + dx, y + dy);
                p.QuadTo(x + dx + 5 * s, y + dy - 8 * s, x + dx + 12 * s, y + dy);
            });
            c.DrawPath(v, bird);
        }
    }
}
