/*
 * Paints one complete frame from back to front: wall and lamplight, window, lantern and niche,
 * then floor and carpet, then the chest with its silks and letters, and last the figure. Paint
 * fixes the layout in canvas coordinates and hands rectangles or points to the private helpers,
 * which place their details relative to them. Moving an object therefore mostly means changing its
 * rectangle in Paint, but its glows and neighbours have positions of their own. The order of calls
 * decides what covers what.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Night in grandmother's room: the old chest stands open and Zelnora holds the map she found in it.</summary>
internal static class ChestScene
{
    public static void Paint(SKCanvas c)
    {
        const float floorY = 470f;
        var wallTop = new SKColor(0x4A, 0x2A, 0x26);
        var wall = new SKColor(0xB0, 0x6E, 0x48);
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, floorY), wallTop, Palette.Darker(wall, 0.1f), wall);
        // Lamplight warms the wall round the lamp and the chest.
        Brush.Glow(c, 1000, 330, 520, new SKColor(0xFF, 0xB0, 0x60, 70));
        Brush.Glow(c, 480, 380, 460, new SKColor(0xFF, 0xC0, 0x60, 60));

        Window(c, new SKRect(80, 70, 290, 400));
        Architecture.Lantern(c, 560, 150, 30, 0);
        Niche(c, new SKRect(1010, 110, 1190, 340));
        // The tiles come after the window because its sill reaches down to 414 and the band starts
        // at 408, so the band covers the sill's lowest six units.
        Architecture.TileBand(c, new SKRect(0, 408, SceneKit.W, 440), 32);
        SceneKit.Gradient(c, new SKRect(0, 440, SceneKit.W, floorY), Palette.Darker(wall, 0.25f), Palette.Darker(wall, 0.45f));

        using (var floor = Brush.Fill(new SKColor(0x4A, 0x2C, 0x20))) c.DrawRect(0, floorY, SceneKit.W, SceneKit.H - floorY, floor);
        // Corners go far left, far right, near right, near left, as QuadMatrix expects; another
        // order would twist or mirror the carpet. The far edge is 880 wide and the near one 1220,
        // which makes it lie on the floor.
        Architecture.Carpet(c, [new SKPoint(200, 488), new SKPoint(1080, 488), new SKPoint(1250, 660), new SKPoint(30, 660)],
            Palette.Pomegranate, Palette.Lapis);

        Props.OilLamp(c, 1080, 560, 150);

        // The chest with its lid open, silks spilling over the edge, letters beside it.
        var front = new SKRect(300, 420, 640, 566);
        Props.Chest(c, front, open: true, glow: new SKColor(0xFF, 0xD2, 0x70, 150));
        Silk(c, front);
        Letters(c, 250, 582);

        SceneKit.Standing(c, CastLooks.Get(CastPaths.Zelnora), 820, 590, 420);
        // The map in her hands has begun to shine.
        Brush.Glow(c, 820, 460, 120, new SKColor(0xFF, 0xE0, 0x90, 90), SKBlendMode.Screen);

        SceneKit.CaptionCalm(c, new SKColor(0x24, 0x12, 0x10), 170);
        SceneKit.Vignette(c, 140);
        SceneKit.PageBorder(c);
    }

    private static void Window(SKCanvas c, SKRect r)
    {
        using var arch = Architecture.ArchPath(r.Left, r.Top, r.Right, r.Bottom);
        // The frame is a larger arch painted first; the view then covers its middle and leaves a
        // rim about 16 wide at the sides.
        using (var frame = Architecture.ArchPath(r.Left - 16, r.Top - 18, r.Right + 16, r.Bottom + 10))
            Brush.Shape(c, frame, new SKColor(0x8A, 0x52, 0x36));
        c.Save();
        // Sky, town and lattice are all cut to the arch, so they can be drawn as plain rectangles
        // and overrun it. The town is given ten extra units on both sides so that its ends stay
        // out of sight.
        c.ClipPath(arch, SKClipOperation.Intersect, true);
        SceneKit.Gradient(c, r, new SKColor(0x0E, 0x1E, 0x44), Palette.Lapis);
        SceneKit.Stars(c, r, 40, 11);
        SceneKit.Moon(c, r.Left + r.Width * 0.62f, r.Top + 110, 26);
        // Distant roofs under the night sky.
        Architecture.Town(c, r.Left - 10, r.Right + 10, r.Bottom, 0.55f, new SKColor(0x2A, 0x30, 0x58), new SKColor(0x24, 0x40, 0x70), 5);
        // The lattice of the window.
        using var lattice = Brush.Line(new SKColor(0x6A, 0x3E, 0x28), 5);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, lattice);
        c.DrawLine(r.Left, r.Top + r.Height * 0.55f, r.Right, r.Top + r.Height * 0.55f, lattice);
        c.Restore();
        // Stroked after Restore, since the clip would remove the outer half of the line. The sill
        // follows and covers the frame's lower edge, which ends 10 below the opening while the
        // sill reaches 14.
        using (var gold = Brush.Line(Palette.Gold, 2.5f)) c.DrawPath(arch, gold);
        using (var sill = Brush.Path(p => p.AddRect(new SKRect(r.Left - 26, r.Bottom, r.Right + 26, r.Bottom + 14))))
            Brush.Shape(c, sill, new SKColor(0x9A, 0x60, 0x40));
    }

    private static void Niche(SKCanvas c, SKRect r)
    {
        using var arch = Architecture.ArchPath(r.Left, r.Top, r.Right, r.Bottom);
        Brush.Shape(c, arch, new SKColor(0x6A, 0x3A, 0x2A));
        Brush.InnerShade(c, arch, 10, 10, 10, new SKColor(0x3A, 0x1E, 0x16, 200));
        using (var gold = Brush.Line(Palette.Gold, 2f)) c.DrawPath(arch, gold);
        Props.Vessel(c, r.MidX - 40, r.Bottom - 4, 90, new SKColor(0xC0, 0x70, 0x40));
        Props.Vessel(c, r.MidX + 36, r.Bottom - 4, 64, Palette.Turquoise);
        // The shelf's top edge is at r.Bottom - 4, the same y the vessels were given, and it is
        // painted after them so that its outline closes the line where they meet.
        using (var shelf = Brush.Path(p => p.AddRect(new SKRect(r.Left - 8, r.Bottom - 4, r.Right + 8, r.Bottom + 8))))
            Brush.Shape(c, shelf, new SKColor(0x9A, 0x60, 0x40));
    }

    private static void Silk(SKCanvas c, SKRect front)
    {
        using var saffron = Brush.Path(p =>
        {
            p.MoveTo(front.Left + 40, front.Top - 10);
            p.CubicTo(front.Left + 70, front.Top + 30, front.Left + 50, front.Top + 80, front.Left + 72, front.Top + 110);
            p.LineTo(front.Left + 120, front.Top + 96);
            p.CubicTo(front.Left + 110, front.Top + 60, front.Left + 130, front.Top + 20, front.Left + 130, front.Top - 10);
            p.Close();
        });
        Brush.Shape(c, saffron, Palette.Saffron);
        Brush.Sprinkle(c, saffron, 16, 4, Palette.Pomegranate.WithAlpha(150), blossoms: false);
        using var turquoise = Brush.Path(p =>
        {
            p.MoveTo(front.Right - 150, front.Top - 12);
            p.CubicTo(front.Right - 120, front.Top + 10, front.Right - 140, front.Top + 40, front.Right - 110, front.Top + 62);
            p.LineTo(front.Right - 70, front.Top + 50);
            p.CubicTo(front.Right - 80, front.Top + 20, front.Right - 70, front.Top, front.Right - 80, front.Top - 14);
            p.Close();
        });
        Brush.Shape(c, turquoise, Palette.Turquoise);
        using (var fringe = Brush.Line(Palette.Gold, 2))
            for (var x = front.Left + 74f; x < front.Left + 120; x += 6)
                c.DrawLine(x, front.Top + 104 - (x - front.Left - 74) * 0.3f, x + 1, front.Top + 114 - (x - front.Left - 74) * 0.3f, fringe);
    }

    private static void Letters(SKCanvas c, float x, float y)
    {
        foreach (var (dx, dy, a) in new[] { (0f, 0f, -12f), (60f, 8f, 8f) })
        {
            c.Save();
            c.Translate(x + dx, y + dy);
            // Rotating after the move turns the letter about its own centre, as its rectangle is
            // centred on zero. Save and Restore keep the first letter's position from adding to
            // the second's.
            c.RotateDegrees(a);
            using var letter = Brush.Path(p => p.AddRect(new SKRect(-34, -22, 34, 22)));
            Brush.Shadow(c, letter, 0, 3, 3, 90);
            Brush.Shape(c, letter, Palette.Lighter(Palette.Parchment, 0.2f), 1.2f);
            using var fold = Brush.Line(Palette.Darker(Palette.Parchment, 0.25f), 1.2f);
            c.DrawLine(-34, -22, 0, 2, fold);
            c.DrawLine(34, -22, 0, 2, fold);
            using var seal = Brush.Fill(Palette.Pomegranate);
            // The seal sits at the point where the two fold lines meet and hides their joint.
            c.DrawCircle(0, 2, 6, seal);
            c.Restore();
        }
    }
}
