using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The map unrolled on the low table: it glows, ten cities light up, and the light rises into the dark room.</summary>
internal static class GlowingMapScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, SceneKit.H), new SKColor(0x1A, 0x10, 0x1E), new SKColor(0x3A, 0x22, 0x1E), new SKColor(0x2E, 0x1A, 0x24));
        // A hint of the room: the tiled band and an arch behind her.
        using (var arch = Architecture.ArchPath(470, 30, 810, 330))
        {
            using var f = Brush.Fill(new SKColor(0x2A, 0x1A, 0x2A));
            c.DrawPath(arch, f);
            using var gold = Brush.Line(Palette.Gold.WithAlpha(120), 2f);
            c.DrawPath(arch, gold);
        }
        Brush.Glow(c, 640, 330, 560, new SKColor(0xFF, 0xC8, 0x60, 110));

        // Zelnora leans over the table, her face lit from below.
        SceneKit.Bust(c, CastLooks.Get(CastPaths.Zelnora), 640, 170, 1.0f, 330);
        Brush.Glow(c, 640, 250, 200, new SKColor(0xFF, 0xD8, 0x80, 70), SKBlendMode.Screen);

        // The table and the map on it, seen in perspective.
        using (var table = Brush.Path(p => { p.MoveTo(190, 300); p.LineTo(1090, 300); p.LineTo(1230, 600); p.LineTo(50, 600); p.Close(); }))
            Brush.Shape(c, table, new SKColor(0x5E, 0x36, 0x1E));
        using (var edge = Brush.Path(p => { p.MoveTo(50, 600); p.LineTo(1230, 600); p.LineTo(1230, 630); p.LineTo(50, 630); p.Close(); }))
            Brush.Shape(c, edge, new SKColor(0x3E, 0x22, 0x12));

        var quad = new[] { new SKPoint(270, 318), new SKPoint(1010, 318), new SKPoint(1130, 584), new SKPoint(150, 584) };
        var m = Architecture.QuadMatrix(new SKSize(1000, 560), quad);
        c.Save();
        c.Concat(in m);
        var cities = Props.Map(c, new SKRect(0, 0, 1000, 560), glowing: true);
        c.Restore();

        // Light rises from every city.
        foreach (var city in cities)
        {
            var at = m.MapPoint(city);
            SceneKit.Beam(c, at, new SKPoint(at.X + (at.X - 640) * 0.25f, at.Y - 300), 16, 70, new SKColor(0xFF, 0xE0, 0x90, 120));
            SceneKit.Twinkle(c, at.X, at.Y - 24, 9, new SKColor(0xFF, 0xF6, 0xD8));
        }
        SceneKit.Stars(c, new SKRect(200, 120, 1080, 300), 40, 23, 200);

        SceneKit.CaptionCalm(c, new SKColor(0x18, 0x0C, 0x0A), 180);
        SceneKit.Vignette(c, 150);
        SceneKit.PageBorder(c);
    }
}
