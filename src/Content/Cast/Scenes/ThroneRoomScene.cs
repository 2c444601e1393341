/*
 * Paints the throne room from the back wall forward, relying on draw order alone for depth. Paint
 * lays the wall, arch, windows and light beams down to y 500, then the floor, carpet and dais, and
 * calls Throne to build the seat and crown on the dais. Pillars, lanterns and jewels go over that,
 * and the caption wash, vignette and border close the picture. Nearly everything is placed around
 * the centre line x 640, so moving one side means moving its mirror too.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The throne room restored: pomegranate walls and gold, lanterns lit, light falling on the empty throne.</summary>
internal static class ThroneRoomScene
{
    public static void Paint(SKCanvas c)
    {
        var wall = Palette.Pomegranate;
        // The middle colour is the last argument, so the darkening factor runs 0.55 at the top,
        // 0.3 at y 250 and 0.1 at y 500.
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 500), Palette.Darker(wall, 0.55f), Palette.Darker(wall, 0.1f), Palette.Darker(wall, 0.3f));
        using (var wallArea = Brush.Path(p => p.AddRect(new SKRect(0, 0, SceneKit.W, 500))))
            Brush.Sprinkle(c, wallArea, 46, 8, Palette.Gold.WithAlpha(70));

        // The great arch behind the throne, tiled inside.
        using (var iwan = Architecture.ArchPath(430, 60, 850, 500))
        {
            Brush.Shape(c, iwan, Palette.Darker(Palette.Lapis, 0.2f));
            // The clip holds the sprinkle and tile bands inside the arch. It must be undone by the
            // matching Restore, or everything painted afterwards would be cropped to the arch as
            // well.
            c.Save();
            c.ClipPath(iwan, SKClipOperation.Intersect, true);
            using (var field = Brush.Path(p => p.AddRect(new SKRect(430, 60, 850, 500))))
                Brush.Sprinkle(c, field, 36, 9, Palette.Gold.WithAlpha(120));
            foreach (var y in new[] { 150f, 330f })
                Architecture.TileBand(c, new SKRect(430, y, 850, y + 28), 28);
            c.Restore();
            // The frame is stroked after Restore because a 10 pixel line straddles the path, and
            // the clip would cut away its outer 5 pixels.
            using var frame = Brush.Line(Palette.Gold, 10);
            c.DrawPath(iwan, frame);
        }
        // High windows throw light across the room.
        foreach (var x in new[] { 180f, 1100f })
        {
            using var win = Architecture.ArchPath(x - 40, 70, x + 40, 210);
            using var light = Brush.Fill(new SKColor(0xFF, 0xE8, 0xB0));
            c.DrawPath(win, light);
            using var gold = Brush.Line(Palette.Gold, 3);
            c.DrawPath(win, gold);
            // Both beams lean towards the throne: the target keeps a tenth of the window's
            // distance from x 640, so 180 aims at 594 and 1100 at 686. The floor is painted next
            // and covers the part below y 500.
            SceneKit.Beam(c, new SKPoint(x, 150), new SKPoint(640 + (x - 640) * 0.1f, 560), 70, 260, new SKColor(0xFF, 0xE0, 0xA0, 90));
        }

        // Floor and a long carpet leading to the dais.
        SceneKit.Gradient(c, new SKRect(0, 500, SceneKit.W, SceneKit.H), new SKColor(0x6A, 0x1A, 0x16), new SKColor(0x2A, 0x0A, 0x0A));
        using (var tiles = Brush.Line(Palette.Gold.WithAlpha(60), 1.4f))
        {
            for (var k = -12; k <= 12; k++) c.DrawLine(640 + k * 40, 500, 640 + k * 140, 720, tiles);
            // Each row's distance from y 490 grows by 1.35, giving 510, 517, 526.45 and so on, so
            // rows widen towards the viewer. The start must stay below the y 490 line on screen,
            // since a step of zero or less would never reach 720.
            for (var y = 510f; y < 720; y += (y - 490) * 0.35f) c.DrawLine(0, y, SceneKit.W, y, tiles);
        }
        Architecture.Carpet(c, [new SKPoint(560, 500), new SKPoint(720, 500), new SKPoint(900, 720), new SKPoint(380, 720)], Palette.Pomegranate, Palette.Lapis, medallion: false);

        // The dais and the throne.
        using (var dais = Brush.Path(p => { p.MoveTo(480, 470); p.LineTo(800, 470); p.LineTo(830, 510); p.LineTo(450, 510); p.Close(); }))
            Brush.Shape(c, dais, Palette.Gold);
        // The base is the dais's top edge, y 470, so the legs end exactly on it.
        Throne(c, 640, 470);

        foreach (var x in new[] { 90f, 330f, 950f, 1190f })
            Architecture.Pillar(c, x, 60, 560, 46, Palette.Darker(Palette.Gold, 0.05f));
        foreach (var (x, y) in new[] { (230f, 250f), (1050f, 250f), (420f, 180f), (860f, 180f) })
            Architecture.Lantern(c, x, y, 30, 0);

        // Jewels on the steps, catching the light.
        foreach (var (x, y, col) in new[] { (520f, 500f, Palette.Emerald), (760f, 500f, Palette.Lapis), (580f, 504f, Palette.Saffron) })
            Props.Jewel(c, x, y, 9, col);

        SceneKit.CaptionCalm(c, new SKColor(0x1A, 0x06, 0x06), 170);
        SceneKit.Vignette(c, 130);
        SceneKit.PageBorder(c);
    }

    /// <summary>
    /// (x, baseY) is the middle of the foot, and every part is measured upwards from it; the back
    /// peaks 300 pixels above, at y 170 for a base of 470.
    /// </summary>
    private static void Throne(SKCanvas c, float x, float baseY)
    {
        Brush.Glow(c, x, baseY - 120, 240, new SKColor(0xFF, 0xD8, 0x80, 90));
        using var back = Brush.Path(p =>
        {
            p.MoveTo(x - 90, baseY - 60);
            p.LineTo(x - 90, baseY - 190);
            p.CubicTo(x - 90, baseY - 250, x - 30, baseY - 260, x, baseY - 300);
            p.CubicTo(x + 30, baseY - 260, x + 90, baseY - 250, x + 90, baseY - 190);
            p.LineTo(x + 90, baseY - 60);
            p.Close();
        });
        Brush.Shadow(c, back, 0, 8, 10, 100);
        Brush.Shape(c, back, Palette.Gold, 2);
        using (var inner = Architecture.ArchPath(x - 62, baseY - 260, x + 62, baseY - 70))
        {
            Brush.Shape(c, inner, Palette.Pomegranate, 1.6f);
            Brush.Sprinkle(c, inner, 24, 5, Palette.Gold.WithAlpha(150));
        }
        // The seat spans 80 to 40 above the base and is drawn after the back, hiding the back's
        // lower edge at 60.
        using (var seat = Brush.Path(p => p.AddRoundRect(new SKRect(x - 110, baseY - 80, x + 110, baseY - 40), 10, 10)))
            Brush.Shape(c, seat, Palette.Gold, 2);
        using (var cushion = Brush.Path(p => p.AddRoundRect(new SKRect(x - 96, baseY - 96, x + 96, baseY - 70), 12, 12)))
            Brush.Shape(c, cushion, Palette.Lapis, 1.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The leg starts 4 pixels inside the seat's lower edge, which leaves no gap between
            // them.
            using var leg = Brush.Path(p => p.AddRect(new SKRect(x + side * 100 - 10, baseY - 44, x + side * 100 + 10, baseY)));
            Brush.Shape(c, leg, Palette.Darker(Palette.Gold, 0.15f), 1.6f);
            using var knob = Brush.Fill(Palette.Gold);
            c.DrawCircle(x + side * 100, baseY - 196, 12, knob);
        }
        // The crown, back where it belongs.
        using var crown = Brush.Path(p =>
        {
            p.MoveTo(x - 26, baseY - 100);
            p.LineTo(x - 30, baseY - 132);
            p.LineTo(x - 14, baseY - 116);
            p.LineTo(x, baseY - 140);
            p.LineTo(x + 14, baseY - 116);
            p.LineTo(x + 30, baseY - 132);
            p.LineTo(x + 26, baseY - 100);
            p.Close();
        });
        Brush.Shape(c, crown, Palette.Saffron, 1.6f);
        Props.Jewel(c, x, baseY - 112, 6, Palette.Pomegranate);
        SceneKit.Twinkle(c, x + 22, baseY - 138, 10, SKColors.White);
        SceneKit.Twinkle(c, x - 50, baseY - 240, 8, SKColors.White);
    }
}
