/*
 * Draws six of the room's decor pieces from vector shapes, sized from the canvas width and height
 * and dressed by the flags of a DecorLook. Paint picks the method for the item; Vase and Cage in
 * turn call Flowers and Bird for the layer behind them. No state is kept between calls. Depth
 * comes only from drawing order, since later shapes cover earlier ones, so shadows go down first
 * and jewels go on last.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast.Painting;
using Zelnora.Content.Cast.Scenes;

namespace Zelnora.Content.Treasury;

// The furniture standing in the room: the shelf, the carpet, the columns, the lights, the vase and the cage.
internal static partial class DecorPainter
{
    private static void Shelf(SKCanvas c, DecorLook look, float w, float h)
    {
        // Worn wins over the level test. Levels 1 to 4 keep plain wood, and from level 5 the body
        // takes the darkened base colour. The niche, and the boards until they turn gold, are
        // mixed from this tone and follow it.
        var wood = look.Worn ? new SKColor(0x6A, 0x50, 0x3C) : look.Level >= 5 ? Palette.Darker(look.Base, 0.3f) : Props.Wood;
        using var body = Architecture.ArchPath(6, 6, w - 6, h - 6);
        Brush.Shadow(c, body, 4, 6, 6, 100);
        Brush.Shape(c, body, wood, 2.5f);
        using var inner = Architecture.ArchPath(22, 24, w - 22, h - 18);
        Brush.Shape(c, inner, Palette.Darker(wood, 0.45f), 1.5f);
        // Sprinkles the same arch as the niche, and has to run before the boards so that they
        // cover the pattern.
        if (look.Pattern)
            using (var back = Architecture.ArchPath(22, 24, w - 22, h - 18))
                Brush.Sprinkle(c, back, 40, 6, look.Accent.WithAlpha(60));
        // Board widths follow w but their heights are fixed, so the slot must be taller than 290,
        // the lower edge of the last board.
        foreach (var y in new[] { 100f, 190f, 280f })
        {
            using var board = Brush.Path(p => p.AddRect(new SKRect(18, y, w - 18, y + 10)));
            Brush.Shape(c, board, look.Gold ? Palette.Gold : Palette.Lighter(wood, 0.15f), 1.5f);
        }
        if (look.Gold) Brush.Gold(c, body, 4);
        // Centres the row on w / 2: two jewels sit at -12 and +12, four at -36, -12, 12 and 36.
        // The catalogue's top level, 6, gives four jewels, so j stays within the five gems; levels
        // beyond 7 would need more gems.
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w / 2 + (j - (look.Jewels - 1) / 2f) * 24, 16, 7, DecorLook.Gems[j]);
    }

    private static void Carpet(SKCanvas c, DecorLook look, float w, float h)
    {
        // The upper edge is narrower than the lower one, which makes the carpet seem to lie on the
        // floor. The corners run clockwise from the top left, so the polygon does not cross
        // itself.
        SKPoint[] quad = [new(w * 0.14f, 8), new(w * 0.86f, 8), new(w - 6, h - 8), new(6, h - 8)];
        using (var shadow = Brush.Path(p => p.AddPoly(quad)))
            Brush.Shadow(c, shadow, 0, 6, 8, 90);
        var field = look.Worn ? new SKColor(0x7A, 0x5E, 0x50) : look.Base;
        var border = look.Worn ? new SKColor(0x5A, 0x48, 0x3E) : look.Gold ? Palette.Darker(Palette.Saffron, 0.2f) : Palette.Darker(look.Base, 0.35f);
        Architecture.Carpet(c, quad, field, border, medallion: look.Pattern);
        if (look.Worn)
        {
            // Part-transparent holes, drawn after the carpet so that its weave still shows through
            // them.
            using var hole = Brush.Fill(new SKColor(0x3A, 0x2A, 0x20, 160));
            c.DrawOval(w * 0.3f, h * 0.6f, 30, 10, hole);
            c.DrawOval(w * 0.7f, h * 0.4f, 22, 8, hole);
        }
    }

    private static void Column(SKCanvas c, DecorLook look, float w, float h)
    {
        var stone = look.Worn ? new SKColor(0x8A, 0x80, 0x74) : Palette.Lighter(look.Base, 0.35f);
        Architecture.Pillar(c, w / 2, 40, h - 30, w * 0.45f, stone);
        if (look.Worn)
        {
            // The two strokes share the point at 0.55w, 0.42h, so they read as one bent crack.
            using var crack = Brush.Line(Palette.Darker(stone, 0.5f), 2.5f);
            c.DrawLine(w * 0.45f, h * 0.3f, w * 0.55f, h * 0.42f, crack);
            c.DrawLine(w * 0.55f, h * 0.42f, w * 0.48f, h * 0.55f, crack);
        }
        if (look.Pattern)
        {
            using var band = Brush.Path(p => p.AddRect(new SKRect(w * 0.27f, h * 0.45f, w * 0.73f, h * 0.5f)));
            Brush.Shape(c, band, look.Gold ? Palette.Gold : Palette.Turquoise, 1.5f);
        }
        // Divides the height by the number of jewels, not by the gaps, so the column's foot stays
        // free: with four, the last sits three quarters of the way from 60 to h - 60.
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w / 2, 60 + j * (h - 120) / Math.Max(1, look.Jewels), 8, DecorLook.Gems[j]);
    }

    private static void Lights(SKCanvas c, DecorLook look, float w, float h)
    {
        if (look.Worn)
        {
            // A bare candle on a hook.
            using var chain = Brush.Line(new SKColor(0x5A, 0x4A, 0x3A), 3);
            c.DrawLine(w / 2, 0, w / 2, h * 0.55f, chain);
            Brush.Glow(c, w / 2, h * 0.6f, 30, new SKColor(0xFF, 0xC8, 0x60, 90));
            using var candle = Brush.Path(p => p.AddRect(new SKRect(w / 2 - 7, h * 0.6f, w / 2 + 7, h * 0.85f)));
            Brush.Shape(c, candle, Palette.Parchment, 1.5f);
            using var flame = Brush.Fill(Palette.Saffron);
            c.DrawOval(w / 2, h * 0.56f, 5, 9, flame);
            return;
        }
        // Integer division keeps the count odd, so one lamp hangs in the middle: level 1 gives 1,
        // levels 2 and 3 give 3, levels 4 and 5 give 5, and level 6 would give 7 but is capped at
        // 5.
        var lamps = Math.Min(5, 1 + look.Level / 2 * 2);
        if (lamps > 1)
        {
            using var bar = Brush.Line(look.Metal, 4);
            c.DrawLine(w * 0.1f, h * 0.38f, w * 0.9f, h * 0.38f, bar);
            c.DrawLine(w / 2, 0, w / 2, h * 0.38f, bar);
        }
        for (var i = 0; i < lamps; i++)
        {
            // A single lamp is placed by itself because the spread divides by lamps - 1. Otherwise
            // the lamps run from 0.12w to 0.88w, with every second one hanging lower.
            var x = lamps == 1 ? w / 2 : w * 0.12f + i * (w * 0.76f) / (lamps - 1);
            var y = h * (lamps == 1 ? 0.55f : i % 2 == 0 ? 0.62f : 0.72f);
            Architecture.Lantern(c, x, y, lamps == 1 ? 34 : 24, lamps == 1 ? 0 : h * 0.38f);
        }
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w * 0.2f + j * w * 0.6f / Math.Max(1, look.Jewels - 1), h * 0.38f, 6, DecorLook.Gems[j]);
    }

    private static void Vase(SKCanvas c, DecorLook look, float w, float h)
    {
        var metal = look.Worn ? new SKColor(0x9A, 0x7A, 0x60) : look.Gold ? Palette.Gold : look.Base;
        // The flowers go first so that the vessel is painted over the stems.
        if (look.Level >= 2) Flowers(c, look, w, h);
        Props.Vessel(c, w / 2, h - 10, h * 0.62f, metal);
        if (look.Pattern)
        {
            using var band = Brush.Line(look.Accent, 4);
            c.DrawLine(w * 0.3f, h * 0.7f, w * 0.7f, h * 0.7f, band);
        }
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w / 2 + (j - (look.Jewels - 1) / 2f) * 18, h * 0.78f, 6, DecorLook.Gems[j]);
    }

    private static void Flowers(SKCanvas c, DecorLook look, float w, float h)
    {
        using var stem = Brush.Line(Palette.Emerald, 3);
        var count = 2 + look.Level;
        for (var i = 0; i < count; i++)
        {
            // Fans the stems from -0.9 to 0.9 radians. The sine spreads them sideways, and the
            // outermost blossoms sit 18 lower than the centre of the fan.
            var a = -0.9f + 1.8f * i / Math.Max(1, count - 1);
            var x = w / 2 + MathF.Sin(a) * w * 0.35f;
            var y = h * 0.2f + MathF.Abs(a) * 20;
            c.DrawLine(w / 2, h * 0.5f, x, y, stem);
            Brush.Blossom(c, x, y, 12, DecorLook.Gems[i % DecorLook.Gems.Length]);
        }
    }

    private static void Cage(SKCanvas c, DecorLook look, float w, float h)
    {
        var metal = look.Worn ? new SKColor(0x6A, 0x5A, 0x4A) : look.Metal;
        var top = 30f;
        var bottom = h - 24;
        // Painted before the bars, which puts the bird inside the cage.
        if (look.Level >= 2) Bird(c, look, w, h);
        using var bars = Brush.Line(metal, look.Gold ? 3.5f : 2.5f);
        using var dome = Brush.Path(p =>
        {
            // The curve only reaches halfway to its control point: its ends are at y 90, the
            // control point is at -10, and the peak is at 40.
            p.MoveTo(12, top + 60);
            p.QuadTo(w / 2, top - 40, w - 12, top + 60);
        });
        c.DrawPath(dome, bars);
        var count = look.Worn ? 6 : 9;
        for (var i = 0; i < count; i++)
        {
            var x = 12 + i * (w - 24) / (count - 1);
            // A sine arc that stays just under the dome: the middle of the span gives 42 against
            // the dome's 40, and both ends give 90.
            var yTop = top + 60 - MathF.Sin(MathF.PI * i / (count - 1)) * 48;
            if (look.Worn && i == 3) continue; // a bent, missing bar
            c.DrawLine(x, yTop, x, bottom, bars);
        }
        using var foot = Brush.Path(p => p.AddRoundRect(new SKRect(4, bottom - 6, w - 4, bottom + 14), 6, 6));
        Brush.Shape(c, foot, look.Worn ? Props.DarkWood : look.Gold ? Palette.Gold : Props.Wood, 1.5f);
        using var hook = Brush.Line(metal, 3);
        c.DrawCircle(w / 2, top - 8, 8, hook);
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, 24 + j * (w - 48) / Math.Max(1, look.Jewels - 1), bottom + 4, 5, DecorLook.Gems[j]);
    }

    private static void Bird(SKCanvas c, DecorLook look, float w, float h)
    {
        // Dove at levels 2 and 3, parrot at 4, peacock from 5. An id missing from the item
        // catalogue yields the star stem instead.
        var stem = look.Level >= 5 ? KeepsakeData.Emoji("peacock") : KeepsakeData.Emoji(look.Level >= 4 ? "parrot" : "dove");
        var svg = Packages.AssetPackages.TwemojiSvg(stem);
        // Without a picture in the package the perch is left out too; if only the rendering fails,
        // the perch is still drawn.
        if (svg == null) return;
        var size = (int)(w * 0.6f);
        using var bird = SvgRaster.Render(svg, size, shadow: true);
        if (bird != null) c.DrawBitmap(bird, SKRect.Create((w - size) / 2f, h * 0.42f, size, size), new SKSamplingOptions(SKFilterMode.Linear), null);
        using var perch = Brush.Line(Props.Wood, 3);
        c.DrawLine(w * 0.25f, h * 0.42f + size * 0.92f, w * 0.75f, h * 0.42f + size * 0.92f, perch);
    }
}
