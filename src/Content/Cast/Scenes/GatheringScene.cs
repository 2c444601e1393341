/*
 * Paints the palace garden with the whole cast by layering opaque and translucent shapes from back
 * to front, so the order of the calls is what hides one thing behind another. Paint lays down sky,
 * pavilion, hedge, lawn, trees, pool and path, then stands the five figures on the path. Petals
 * scatters ovals over that, and the caption, vignette and border go on last so that nothing covers
 * them. Nothing is kept between calls apart from what is on the canvas.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The whole cast together in the palace garden at golden hour, petals in the air.</summary>
internal static class GatheringScene
{
    public static void Paint(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, SceneKit.W, 420), new SKColor(0x6A, 0x9A, 0xC8), new SKColor(0xF6, 0xD0, 0x90), new SKColor(0xF8, 0xE4, 0xB4));
        SceneKit.Sun(c, 1000, 200, 42, Palette.Saffron);
        SceneKit.Cloud(c, 260, 110, 1.0f, new SKColor(0xFB, 0xF0, 0xE0), 225);

        // The pavilion: a row of arches under a dome.
        using (var pavilion = Brush.Path(p => p.AddRect(new SKRect(300, 250, 980, 420))))
            Brush.Shape(c, pavilion, new SKColor(0xF2, 0xE2, 0xC8));
        for (var k = 0; k < 7; k++)
        {
            // Arches are 70 wide and 94 apart: the first spans 320 to 390 and the seventh 884 to
            // 954, inside the wall's 300 to 980.
            using var arch = Architecture.ArchPath(320 + k * 94, 290, 390 + k * 94, 420);
            Brush.Shape(c, arch, new SKColor(0x3E, 0x6A, 0x8A), 1.4f);
            using var gold = Brush.Line(Palette.Gold, 2.5f);
            c.DrawPath(arch, gold);
        }
        Architecture.TileBand(c, new SKRect(300, 256, 980, 280), 24);
        Architecture.Dome(c, 640, 254, 124, Palette.Turquoise, new SKColor(0xF2, 0xE2, 0xC8));
        Architecture.Minaret(c, 290, 420, 260, new SKColor(0xF2, 0xE2, 0xC8));
        Architecture.Minaret(c, 990, 420, 260, new SKColor(0xF2, 0xE2, 0xC8));

        // Garden: hedges, cypresses, the long pool.
        // A hedge of round bushes along the garden wall.
        using (var hedge = Brush.Path(p =>
        {
            // The remainder takes the sign of x, so the bush centres wobble: x = -20, 26, 72 and
            // 118 give y = 400, 408, 404 and 406.
            for (var x = -20f; x < SceneKit.W + 40; x += 46) p.AddCircle(x, 404 + (x % 3) * 2, 30);
            p.AddRect(new SKRect(-20, 404, SceneKit.W + 20, 430));
        }))
        using (var hedgeShape = hedge.Simplify() ?? new SKPath(hedge))
        {
            // Simplify merges bushes and rectangle into one outline, so no circle edges show
            // inside the hedge. When it returns null a copy stands in, which leaves each using
            // with its own path to dispose.
            Brush.Shape(c, hedgeShape, new SKColor(0x3E, 0x74, 0x48));
            Brush.InnerShade(c, hedgeShape, -6, -6, 6, new SKColor(0x26, 0x4E, 0x2E, 170));
        }
        using (var lawn = Brush.Fill(new SKColor(0x5E, 0x9A, 0x5A))) c.DrawRect(0, 420, SceneKit.W, 300, lawn);
        foreach (var x in new[] { 80f, 200f, 1080f, 1200f })
            Landscape.Cypress(c, x, 440, 240);
        Landscape.RoundTree(c, 150, 560, 150, Palette.Emerald, Palette.Pomegranate, 12);
        Landscape.RoundTree(c, 1130, 570, 160, Palette.Emerald, Palette.Saffron, 13);
        using (var pool = Brush.Path(p => { p.MoveTo(560, 420); p.LineTo(720, 420); p.LineTo(760, 500); p.LineTo(520, 500); p.Close(); }))
        {
            Brush.Shape(c, pool, Palette.Turquoise);
            using var rim = Brush.Line(new SKColor(0xF2, 0xE2, 0xC8), 5);
            c.DrawPath(pool, rim);
        }
        using (var path = Brush.Fill(new SKColor(0xE8, 0xD2, 0xA8))) c.DrawRect(0, 540, SceneKit.W, 80, path);
        Landscape.Meadow(c, new SKRect(0, 430, 1280, 530), 90, 21, Palette.Darker(Palette.Emerald, 0.25f), Palette.Lighter(Palette.Pomegranate, 0.2f));

        // The five of them, Zelnora in the middle.
        var order = new[] { (CastPaths.Alibaba, 230f, 330f), (CastPaths.Sinbad, 430f, 350f), (CastPaths.Zelnora, 640f, 330f), (CastPaths.Sita, 840f, 310f), (CastPaths.Merchant, 1050f, 350f) };
        // The shared foot line of 600 lies within the path's band from 540 to 620. List order is
        // also paint order, so a later figure covers an earlier one where they overlap.
        foreach (var (member, x, h) in order)
            SceneKit.Standing(c, CastLooks.Get(member), x, 600, h);

        Petals(c);
        SceneKit.CaptionCalm(c, new SKColor(0x2A, 0x20, 0x14), 170);
        SceneKit.Vignette(c, 90);
        SceneKit.PageBorder(c);
    }

    private static void Petals(SKCanvas c)
    {
        var rng = new SceneRandom(99);
        for (var i = 0; i < 50; i++)
        {
            var x = rng.Range(40, 1240);
            var y = rng.Range(40, 520);
            // The oval is drawn at the origin after the move and the turn, so it spins about its
            // own centre. Without the matching Restore the transforms would pile up from petal to
            // petal.
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(rng.Range(0, 180));
            using var petal = Brush.Fill((i % 3 == 0 ? Palette.Saffron : i % 3 == 1 ? new SKColor(0xF2, 0x9C, 0xB0) : Palette.Lighter(Palette.Pomegranate, 0.3f)).WithAlpha(220));
            c.DrawOval(0, 0, 6, 3, petal);
            c.Restore();
        }
    }
}
