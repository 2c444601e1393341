/*
 * Paints one cinematic picture in fixed scene coordinates, 1280 by 720, from back to front: wall,
 * arched window with its sunset, floor and shelf, then the figure, the desk and the things lying
 * on it. Later layers hide earlier ones, so the order of the calls is what puts the desk before
 * the figure and the hand over its sleeve. The canvas is the only state shared between steps; each
 * clip or transform is undone before the next step goes back to scene coordinates. The caption
 * wash, vignette and border go on last, over the finished picture.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Sunset: at her desk by the great window, Zelnora writes the story down beside the old map.</summary>
internal static class WritingScene
{
    public static void Paint(SKCanvas c)
    {
        var wall = new SKColor(0x8A, 0x4A, 0x3A);
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 460), Palette.Darker(wall, 0.45f), wall);

        // The great window and the sun going down over the hills.
        var win = new SKRect(360, 40, 920, 470);
        // The surround is a larger filled arch painted first; the window then covers its middle
        // and leaves a rim 22 units wide at the sides.
        using (var frame = Architecture.ArchPath(win.Left - 22, win.Top - 20, win.Right + 22, win.Bottom + 10))
            Brush.Shape(c, frame, new SKColor(0xA0, 0x62, 0x44));
        using (var arch = Architecture.ArchPath(win.Left, win.Top, win.Right, win.Bottom))
        {
            c.Save();
            c.ClipPath(arch, SKClipOperation.Intersect, true);
            // The last colour is the middle stop, so the sky runs from violet through red-orange
            // to pale orange at the sill.
            SceneKit.Gradient(c, win, new SKColor(0x5A, 0x3A, 0x78), new SKColor(0xF6, 0xB0, 0x60), new SKColor(0xE8, 0x6A, 0x4A));
            SceneKit.Sun(c, 810, 356, 46, new SKColor(0xF8, 0x9A, 0x40));
            SceneKit.Cloud(c, 520, 170, 0.8f, new SKColor(0xF8, 0xC8, 0xB0), 210);
            SceneKit.Cloud(c, 800, 230, 0.6f, new SKColor(0xF8, 0xC8, 0xB0), 200);
            Landscape.Hills(c, 380, 14, 260, 30, new SKColor(0x8A, 0x5A, 0x7A));
            Architecture.Town(c, win.Left, win.Right, 410, 0.55f, new SKColor(0x6A, 0x3E, 0x5A), new SKColor(0x4A, 0x4A, 0x7A), 61);
            Landscape.Hills(c, 440, 12, 300, 120, new SKColor(0x5A, 0x3A, 0x4E));
            RoadScene.Birds(c, 760, 140);
            // The clip ends before the gold outline is drawn; inside it, the outer half of the
            // 4-unit line would be cut away.
            c.Restore();
            using var gold = Brush.Line(Palette.Gold, 4);
            c.DrawPath(arch, gold);
        }
        // Warm light falls in through the window.
        SceneKit.Beam(c, new SKPoint(640, 300), new SKPoint(640, 620), 300, 800, new SKColor(0xFF, 0xC0, 0x70, 80));
        // The floor starts at 488, where the tile band ends, and the wall stops at 460, where the
        // band begins, so the three meet without a gap.
        SceneKit.Gradient(c, new SKRect(0, 488, SceneKit.W, SceneKit.H), new SKColor(0x4A, 0x26, 0x1C), new SKColor(0x1E, 0x0E, 0x0A));
        Architecture.TileBand(c, new SKRect(0, 460, SceneKit.W, 488), 28);
        Architecture.Lantern(c, 200, 200, 32, 0);
        Shelf(c);

        // Zelnora at her desk, the desk hiding her below the waist.
        SceneKit.Bust(c, CastLooks.Get(CastPaths.Zelnora), 640, 290, 1.0f, 456);
        using (var desk = Brush.Path(p => { p.MoveTo(240, 450); p.LineTo(1040, 450); p.LineTo(1100, 560); p.LineTo(180, 560); p.Close(); }))
            Brush.Shape(c, desk, Props.Wood);
        using (var front = Brush.Path(p => p.AddRect(new SKRect(180, 560, 1100, 640))))
        {
            Brush.Shape(c, front, Props.DarkWood);
            using var inlay = Brush.Line(Palette.Gold.WithAlpha(160), 2);
            c.DrawRect(200, 572, 880, 56, inlay);
        }

        // The map spread out and warmed by the sun, the book she writes in, ink and pen.
        var quad = new[] { new SKPoint(300, 462), new SKPoint(560, 462), new SKPoint(580, 548), new SKPoint(250, 548) };
        // The map is drawn flat at 1000 by 560 and this matrix bends it onto the desk; the corners
        // run clockwise from the top left.
        var m = Architecture.QuadMatrix(new SKSize(1000, 560), quad);
        c.Save();
        c.Concat(in m);
        Props.Map(c, new SKRect(0, 0, 1000, 560), glowing: false);
        c.Restore();
        Brush.Glow(c, 420, 500, 200, new SKColor(0xFF, 0xB0, 0x60, 80), SKBlendMode.Screen);
        Props.Book(c, 770, 470, 230, 0.34f);
        // Her writing hand with a reed pen.
        using (var sleeve = Figure.Tube([new SKPoint(700, 440), new SKPoint(730, 480), new SKPoint(760, 500)], [30, 28, 24]))
            Brush.Shape(c, sleeve, Palette.Lapis);
        // The skin comes from the same look as the bust, so hand and face match. At -70 degrees
        // the hand points right and slightly down, towards the book.
        Figure.Hand(c, 770, 500, -70, CastLooks.Get(CastPaths.Zelnora).Face.Skin, 1.0f);
        using (var pen = Brush.Line(new SKColor(0x8A, 0x62, 0x3C), 3)) c.DrawLine(776, 506, 812, 462, pen);
        using (var inkwell = Brush.Path(p => p.AddRoundRect(new SKRect(930, 470, 964, 500), 6, 6))) Brush.Shape(c, inkwell, Palette.Lapis);

        // The wash begins at y = 520, so it also dims the front of the desk; the border follows it
        // to keep its gold bright.
        SceneKit.CaptionCalm(c, new SKColor(0x1E, 0x0E, 0x0A), 180);
        SceneKit.Vignette(c, 130);
        SceneKit.PageBorder(c);
    }

    private static void Shelf(SKCanvas c)
    {
        using var niche = Architecture.ArchPath(1000, 120, 1180, 420);
        Brush.Shape(c, niche, new SKColor(0x5A, 0x2E, 0x22));
        using (var gold = Brush.Line(Palette.Gold, 2)) c.DrawPath(niche, gold);
        // Keepsakes of the journey.
        Props.Vessel(c, 1050, 420, 80, Palette.Turquoise);
        Props.Vessel(c, 1130, 420, 60, Palette.Gold);
        using (var shelf = Brush.Fill(Props.Wood)) c.DrawRect(1000, 300, 180, 8, shelf);
        // Each book is 24 wide on a step of 30, leaving gaps of 6, and ends at y = 300, the top of
        // the board.
        foreach (var (x, col) in new[] { (1030f, Palette.Pomegranate), (1060f, Palette.Emerald), (1090f, Palette.Lapis) })
        {
            using var book = Brush.Path(p => p.AddRect(new SKRect(x, 240, x + 24, 300)));
            Brush.Shape(c, book, col);
        }
        Props.Coin(c, 1140, 290, 12);
    }
}
