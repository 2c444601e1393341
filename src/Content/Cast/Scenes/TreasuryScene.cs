/*
 * Paints the treasury in layers: wall, three niches filled by one loop, the crown, then the floor
 * with its chests and loose coins. Paint does the layout and calls Crown for the piece shown in
 * front of the middle niche. The niche contents are sized as fractions of each niche's rectangle,
 * while the floor pieces use fixed positions. Sparkles and lanterns follow, and the caption wash,
 * vignette and border come last so that they lie over the finished scene.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The treasury full again: lapis walls, niches of gold vessels, chests brimming with coins.</summary>
internal static class TreasuryScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 520), Palette.Darker(Palette.Lapis, 0.5f), Palette.Lapis, Palette.Darker(Palette.Lapis, 0.2f));
        using (var wall = Brush.Path(p => p.AddRect(new SKRect(0, 0, SceneKit.W, 520))))
            Brush.Sprinkle(c, wall, 40, 7, Palette.Gold.WithAlpha(60));

        // Three niches, each glowing with treasure.
        var niches = new[] { new SKRect(110, 120, 370, 450), new SKRect(510, 80, 770, 450), new SKRect(910, 120, 1170, 450) };
        // Advances once per niche, so the three coin heaps receive seeds 1, 2 and 3; the floor
        // heaps use 21 to 24.
        var seed = 1u;
        foreach (var r in niches)
        {
            using var arch = Architecture.ArchPath(r.Left, r.Top, r.Right, r.Bottom);
            Brush.Shape(c, arch, new SKColor(0x3A, 0x1E, 0x1A));
            c.Save();
            c.ClipPath(arch, SKClipOperation.Intersect, true);
            // The glow is wider than the niche: for a width of 260 its radius is 234 against a
            // half width of 130. The arch clip stops it spilling onto the wall.
            Brush.Glow(c, r.MidX, r.Bottom - 60, r.Width * 0.9f, new SKColor(0xFF, 0xC8, 0x60, 150));
            // Two shelves of vessels and a heap of coins at the foot.
            using (var shelf = Brush.Fill(Props.DarkWood)) c.DrawRect(r.Left, r.Top + r.Height * 0.52f, r.Width, 10, shelf);
            // Shelf and vessels share this height. The side niches get 120 + 330 * 0.52 = 291.6
            // and the taller middle one 272.4.
            var top = r.Top + r.Height * 0.52f;
            Props.Vessel(c, r.Left + r.Width * 0.28f, top, 90, Palette.Gold);
            Props.Vessel(c, r.Left + r.Width * 0.55f, top, 70, new SKColor(0xC8, 0x78, 0x48));
            Props.Vessel(c, r.Left + r.Width * 0.78f, top, 80, Palette.Gold);
            Props.Coins(c, r.MidX, r.Bottom, r.Width * 0.9f, 70, seed++);
            foreach (var (dx, col) in new[] { (-0.3f, Palette.Emerald), (0.1f, Palette.Pomegranate), (0.32f, Palette.Turquoise) })
                Props.Jewel(c, r.MidX + dx * r.Width, r.Bottom - 30, 10, col);
            c.Restore();
            // Stroked once the clip is gone, so the full 6 pixel width shows on both sides of the
            // arch's edge.
            using var gold = Brush.Line(Palette.Gold, 6);
            c.DrawPath(arch, gold);
        }
        // Comes after the loop because it overlaps the middle niche's shelf, which would otherwise
        // be drawn across it.
        Crown(c, 640, 250);

        // The floor and the chests in front.
        SceneKit.Gradient(c, new SKRect(0, 520, SceneKit.W, SceneKit.H), new SKColor(0x4A, 0x2A, 0x1A), new SKColor(0x1E, 0x10, 0x0A));
        // The band runs from y 500 to 526 and hides the seam between wall and floor at 520, so it
        // has to follow both.
        Architecture.TileBand(c, new SKRect(0, 500, SceneKit.W, 526), 26);
        Props.Coins(c, 300, 610, 360, 80, 21);
        Props.Chest(c, new SKRect(120, 500, 400, 600), open: true, glow: new SKColor(0xFF, 0xD0, 0x70, 170));
        // Drawn after the chest, with y only 6 pixels below the chest's top edge, so these coins
        // lie over it; the heap before the chest lies behind.
        Props.Coins(c, 260, 506, 240, 46, 22);
        Props.Chest(c, new SKRect(880, 506, 1160, 606), open: true, glow: new SKColor(0xFF, 0xD0, 0x70, 170));
        Props.Coins(c, 1020, 512, 240, 50, 23);
        Props.Coins(c, 640, 612, 420, 60, 24);
        foreach (var (x, y, col) in new[] { (560f, 590f, Palette.Emerald), (700f, 596f, Palette.Pomegranate), (640f, 580f, Palette.Lapis), (1000f, 496f, Palette.Emerald) })
            Props.Jewel(c, x, y, 12, col);
        foreach (var (x, y) in new[] { (300f, 460f), (980f, 470f), (640f, 520f), (200f, 560f), (1060f, 560f) })
            SceneKit.Twinkle(c, x, y, 12, SKColors.White);
        Architecture.Lantern(c, 440, 150, 34, 0);
        Architecture.Lantern(c, 840, 150, 34, 0);

        SceneKit.CaptionCalm(c, new SKColor(0x14, 0x0A, 0x06), 180);
        SceneKit.Vignette(c, 140);
        SceneKit.PageBorder(c);
    }

    private static void Crown(SKCanvas c, float x, float y)
    {
        // The cushion's top is at y + 10 and the crown's foot at y + 14, so the crown, drawn
        // later, overlaps it by 4 pixels.
        using var cushion = Brush.Path(p => p.AddRoundRect(new SKRect(x - 70, y + 10, x + 70, y + 42), 14, 14));
        Brush.Shape(c, cushion, Palette.Pomegranate);
        using var crown = Brush.Path(p =>
        {
            p.MoveTo(x - 50, y + 14);
            p.LineTo(x - 58, y - 44);
            p.LineTo(x - 28, y - 14);
            p.LineTo(x, y - 58);
            p.LineTo(x + 28, y - 14);
            p.LineTo(x + 58, y - 44);
            p.LineTo(x + 50, y + 14);
            p.Close();
        });
        // The order matters here: the shadow goes under the fill, and the inner shade over it,
        // where the fill cannot cover it.
        Brush.Shadow(c, crown, 0, 6, 6, 100);
        Brush.Shape(c, crown, Palette.Saffron, 2);
        Brush.InnerShade(c, crown, -6, -4, 5, Palette.Darker(Palette.Saffron, 0.3f).WithAlpha(170));
        Props.Jewel(c, x, y - 6, 10, Palette.Pomegranate);
        Props.Jewel(c, x - 32, y, 7, Palette.Emerald);
        Props.Jewel(c, x + 32, y, 7, Palette.Emerald);
        SceneKit.Twinkle(c, x + 40, y - 50, 12, SKColors.White);
    }
}
