/*
 * Paints one complete frame in depth order: sky and sun, far hills, smoke, the city, nearer hills
 * and road, then the hilltop with its plants and the two figures. City and Smoke are helpers that
 * work in fixed canvas coordinates, so the smoke columns, towers, pennants and wall agree only
 * through matching numbers. When one of them moves, the others need checking by hand.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Morning: from a hilltop Zelnora and Sinbad see the city of smiths, smoke and fire-glow over its walls.</summary>
internal static class ForgeScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 430), new SKColor(0x6C, 0x8C, 0xC0), new SKColor(0xF4, 0xA8, 0x6A), new SKColor(0xF8, 0xD2, 0x9A));
        SceneKit.Sun(c, 600, 330, 44, Palette.Saffron);
        SceneKit.Cloud(c, 180, 120, 0.9f, new SKColor(0xFB, 0xE8, 0xD4), 220);

        Landscape.Hills(c, 400, 18, 460, 10, new SKColor(0xB0, 0x8A, 0x9A));
        // Smoke rises from the forges before the city is drawn over it.
        foreach (var (x, h) in new[] { (760f, 300f), (880f, 340f), (1010f, 280f), (1120f, 320f) })
            Smoke(c, x, 360, h);
        City(c);
        Landscape.Hills(c, 470, 20, 700, 200, new SKColor(0xA0, 0x7A, 0x50));
        Landscape.Road(c, new SKPoint(430, 720), 260, new SKPoint(930, 432), -160, new SKColor(0xD8, 0xB0, 0x7A));

        // The hilltop where they stand.
        using (var hill = Brush.Path(p => { p.MoveTo(0, 520); p.CubicTo(180, 470, 460, 480, 640, 580); p.CubicTo(720, 630, 780, 690, 820, 720); p.LineTo(0, 720); p.Close(); }))
        {
            Brush.Shape(c, hill, new SKColor(0x6E, 0x8A, 0x4A));
            Brush.InnerShade(c, hill, 0, 10, 10, new SKColor(0x4A, 0x62, 0x30, 180));
        }
        Landscape.Rock(c, 90, 540, 120, 70, new SKColor(0x9A, 0x82, 0x6A));
        Landscape.Meadow(c, new SKRect(10, 520, 600, 690), 70, 14, new SKColor(0x3E, 0x5A, 0x26), Palette.Saffron);
        Landscape.Cypress(c, 560, 560, 160);

        SceneKit.Standing(c, CastLooks.Get(CastPaths.Sinbad), 250, 592, 330);
        SceneKit.Standing(c, CastLooks.Get(CastPaths.Zelnora), 410, 596, 290);

        SceneKit.CaptionCalm(c, new SKColor(0x2A, 0x1E, 0x12), 170);
        SceneKit.Vignette(c, 100);
        SceneKit.PageBorder(c);
    }

    private static void City(SKCanvas c)
    {
        var brick = new SKColor(0x94, 0x4E, 0x36);
        // Towers and chimneys behind the wall.
        foreach (var (x, w, h) in new[] { (700f, 40f, 120f), (780f, 26f, 150f), (880f, 30f, 170f), (960f, 50f, 110f), (1010f, 26f, 140f), (1120f, 30f, 160f), (1180f, 44f, 100f) })
        {
            // Towers end at 430, behind the wall that is painted later from 380 to 440, so their
            // feet need no finish.
            using var tower = Brush.Path(p => p.AddRect(new SKRect(x - w / 2, 430 - h, x + w / 2, 430)));
            Brush.Shape(c, tower, Palette.Darker(brick, 0.15f));
            Brush.Glow(c, x, 430 - h, 34, new SKColor(0xFF, 0x8A, 0x30, 170));
            using var mouth = Brush.Fill(new SKColor(0xFF, 0xB0, 0x40));
            c.DrawRect(x - w / 4, 430 - h - 2, w / 2, 6, mouth);
        }
        // The drums begin at 385.5 and 386.5 and are almost wholly hidden by the wall; what shows
        // above it is the domes themselves.
        Architecture.Dome(c, 1060, 410, 70, new SKColor(0x2E, 0x6E, 0x6A), brick);
        Architecture.Dome(c, 730, 404, 50, new SKColor(0x2E, 0x6E, 0x6A), brick);
        // Pennants over the tallest towers.
        foreach (var (x, top) in new[] { (880f, 260f), (1120f, 270f) })
        {
            using var pole = Brush.Line(Props.DarkWood, 2.5f);
            c.DrawLine(x, top, x, top - 40, pole);
            using var flag = Brush.Path(p => { p.MoveTo(x, top - 40); p.LineTo(x + 30, top - 33); p.LineTo(x, top - 26); p.Close(); });
            Brush.Shape(c, flag, Palette.Pomegranate, 1.2f);
        }
        // The wall with its battlements and the great gate.
        using var wall = Brush.Path(p =>
        {
            p.MoveTo(640, 440);
            // A step of 28 makes a raised block 16 wide at y 380 and a gap 12 wide at 390. The
            // last block starts at 1256 and its gap ends at 1284, just past the right edge of the
            // frame, before the outline returns to 1280.
            for (var x = 640f; x < 1280; x += 28)
            {
                p.LineTo(x, 380);
                p.LineTo(x + 16, 380);
                p.LineTo(x + 16, 390);
                p.LineTo(x + 28, 390);
            }
            p.LineTo(1280, 440);
            p.Close();
        });
        Brush.Shape(c, wall, brick);
        using (var course = Brush.Line(Palette.Darker(brick, 0.3f), 1.2f))
            for (var y = 408f; y < 440; y += 10) c.DrawLine(640, y, 1280, y, course);
        Architecture.TileBand(c, new SKRect(640, 392, 1280, 402), 10);
        // The gate is drawn over the tile band and brick lines, which run the whole width without
        // a break for it.
        using (var gate = Architecture.ArchPath(900, 392, 960, 440))
        {
            Brush.Shape(c, gate, new SKColor(0x2A, 0x14, 0x0E));
            Brush.Glow(c, 930, 426, 40, new SKColor(0xFF, 0x90, 0x30, 170));
        }
        // Forge light in the windows.
        using var window = Brush.Fill(new SKColor(0xFF, 0xB8, 0x50));
        // These positions keep clear of the gate between 900 and 960. At y 404 to 416 the windows
        // cross a brick line, so they have to be painted after it.
        foreach (var x in new[] { 690f, 760f, 840f, 1010f, 1090f, 1160f, 1230f })
            c.DrawRect(x, 404, 8, 12, window);
    }

    private static void Smoke(SKCanvas c, float x, float baseY, float h)
    {
        // The column's x serves as the seed, so columns differ from one another while the seed for
        // a given column stays the same.
        var rng = new SceneRandom((uint)x);
        for (var k = 0; k < 9; k++)
        {
            // Nine puffs divided by 8 take t from exactly 0 to 1, so the count and the divisor
            // must change together. Along the way the radius grows from 16 to 56, the blur from 3
            // to 9, and the alpha falls from 200 to 80, which stays within a byte.
            var t = k / 8f;
            // The sine sways the column, with x shifting its phase so that neighbours don't move
            // alike, and t * 60 lets it drift to the right as it rises.
            var px = x + MathF.Sin(t * 4 + x) * 20 + t * 60;
            var py = baseY - t * h;
            var r = 16 + t * 40;
            using var puff = Brush.Fill(Palette.Mix(new SKColor(0x6A, 0x58, 0x54), new SKColor(0xD8, 0xC8, 0xC0), t).WithAlpha((byte)(200 - t * 120)));
            puff.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3 + t * 6);
            c.DrawCircle(px + rng.Range(-6, 6), py, r, puff);
        }
    }
}
