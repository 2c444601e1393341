/*
 * Draws buildings, tiled bands, carpets and lamps straight onto the caller's canvas, with later
 * shapes covering earlier ones. Sizes are mostly fractions of one width or height argument, so a
 * part keeps its proportions at any scale. Town is the largest composition: it places houses along
 * a base line and calls ArchPath for doors and Dome or Minaret for some roofs. Carpet works
 * differently, drawing in a fixed 1000 by 600 space that QuadMatrix bends onto four canvas
 * corners. No state is kept between calls; what varies in a town comes from the seed passed in.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>Domes, minarets, pointed arches, tiled bands, carpets and lanterns.</summary>
internal static class Architecture
{
    /// <summary>The pointed Persian arch over a rectangle.</summary>
    public static SKPath ArchPath(float left, float top, float right, float bottom)
    {
        // The curve takes up 0.55 of the width, measured down from the tip at top, and straight
        // sides fill the rest. With left 900, right 960 and top 392 the width is 60 and the sides
        // end at 425. The height must therefore exceed 0.55 of the width, or the sides would run
        // the wrong way and the outline would fold. The caller owns the returned path and disposes
        // it.
        var w = right - left;
        var spring = top + w * 0.55f;
        var mid = (left + right) / 2;
        return Brush.Path(p =>
        {
            p.MoveTo(left, bottom);
            p.LineTo(left, spring);
            p.CubicTo(left, top + w * 0.2f, mid - w * 0.15f, top + w * 0.08f, mid, top);
            p.CubicTo(mid + w * 0.15f, top + w * 0.08f, right, top + w * 0.2f, right, spring);
            p.LineTo(right, bottom);
            p.Close();
        });
    }

    /// <summary>An onion dome on a drum, with a gold finial.</summary>
    public static void Dome(SKCanvas c, float x, float baseY, float w, SKColor colour, SKColor drum)
    {
        // The dome stands on baseY and rises 1.6 widths: 0.35 of drum, 1.05 of dome and 0.2 of
        // finial. For w 70 and baseY 410 the drum starts at 385.5, the dome's tip is at 312 and
        // the finial ends at 298, so leave that much room above.
        var drumH = w * 0.35f;
        using (var d = Brush.Path(p => p.AddRect(new SKRect(x - w * 0.42f, baseY - drumH, x + w * 0.42f, baseY))))
        {
            Brush.Shape(c, d, drum);
            using var band = Brush.Fill(Palette.Turquoise);
            c.DrawRect(x - w * 0.42f, baseY - drumH * 0.8f, w * 0.84f, drumH * 0.22f, band);
        }
        var top = baseY - drumH - w * 1.05f;
        using var dome = Brush.Path(p =>
        {
            p.MoveTo(x - w * 0.45f, baseY - drumH);
            // The control points lie wider (0.62) than the foot (0.45), which makes the sides
            // swell before they draw in to the tip. The foot in turn overhangs the drum, whose
            // half width is 0.42.
            p.CubicTo(x - w * 0.62f, baseY - drumH - w * 0.45f, x - w * 0.3f, baseY - drumH - w * 0.75f, x, top);
            p.CubicTo(x + w * 0.3f, baseY - drumH - w * 0.75f, x + w * 0.62f, baseY - drumH - w * 0.45f, x + w * 0.45f, baseY - drumH);
            p.Close();
        });
        Brush.Shape(c, dome, colour);
        Brush.InnerShade(c, dome, -w * 0.12f, -w * 0.05f, w * 0.08f, Palette.Darker(colour, 0.3f).WithAlpha(170));
        using var rib = Brush.Line(Palette.Gold.WithAlpha(170), Math.Max(1f, w * 0.015f));
        c.DrawLine(x, top + 2, x, baseY - drumH, rib);
        using var finial = Brush.Fill(Palette.Gold);
        c.DrawCircle(x, top - w * 0.05f, w * 0.04f, finial);
        c.DrawRect(x - w * 0.01f, top - w * 0.2f, w * 0.02f, w * 0.18f, finial);
    }

    public static void Minaret(SKCanvas c, float x, float baseY, float height, SKColor colour)
    {
        // Here w is half the width of the foot, not the full width. A height of 100 gives a foot
        // 18 wide that narrows to 13.5 at the top of the shaft. The height includes the cap, whose
        // tip lies exactly at baseY - height.
        var w = height * 0.09f;
        using (var shaft = Brush.Path(p => { p.MoveTo(x - w, baseY); p.LineTo(x - w * 0.75f, baseY - height * 0.82f); p.LineTo(x + w * 0.75f, baseY - height * 0.82f); p.LineTo(x + w, baseY); p.Close(); }))
        {
            Brush.Shape(c, shaft, colour);
            Brush.InnerShade(c, shaft, -w * 0.4f, 0, w * 0.3f, Palette.Darker(colour, 0.25f).WithAlpha(160));
        }
        using var band = Brush.Fill(Palette.Turquoise);
        c.DrawRect(x - w * 0.9f, baseY - height * 0.45f, w * 1.8f, height * 0.03f, band);
        // The balcony spans 0.79 to 0.84 of the height and so hides the shaft's end at 0.82; the
        // cap then starts at 0.84, on the balcony's upper edge.
        using (var balcony = Brush.Path(p => p.AddRect(new SKRect(x - w * 1.3f, baseY - height * 0.84f, x + w * 1.3f, baseY - height * 0.79f))))
            Brush.Shape(c, balcony, Palette.Lighter(colour, 0.1f));
        using (var cap = Brush.Path(p => { p.MoveTo(x - w * 0.8f, baseY - height * 0.84f); p.QuadTo(x - w * 0.8f, baseY - height * 0.95f, x, baseY - height); p.QuadTo(x + w * 0.8f, baseY - height * 0.95f, x + w * 0.8f, baseY - height * 0.84f); p.Close(); }))
            Brush.Shape(c, cap, Palette.Turquoise);
    }

    /// <summary>A walled town: a row of houses with arched doors, domes and minarets.</summary>
    public static void Town(SKCanvas c, float left, float right, float baseY, float scale, SKColor wall, SKColor dome, uint seed)
    {
        // The order of draws matters: width, height, tone, then the roof roll, for each house. An
        // extra draw in the loop shifts the values that later houses receive and so changes the
        // look of existing scenes, even with the same seed.
        var rng = new SceneRandom(seed);
        var x = left;
        // The test looks at a house's left edge, so the last one can reach past right; a caller
        // that needs a sharp end has to clip. The scale must be above zero, because it sizes both
        // the house and the step to the next one, and at zero x would never advance.
        while (x < right)
        {
            var w = rng.Range(50, 90) * scale;
            var h = rng.Range(40, 90) * scale;
            var tone = Palette.Mix(wall, Palette.Parchment, rng.Range(0f, 0.35f));
            using (var house = Brush.Path(p => p.AddRect(new SKRect(x, baseY - h, x + w, baseY))))
            {
                Brush.Shape(c, house, tone);
                Brush.InnerShade(c, house, -4 * scale, 0, 3 * scale, Palette.Darker(tone, 0.2f).WithAlpha(150));
            }
            using (var door = ArchPath(x + w * 0.35f, baseY - h * 0.55f, x + w * 0.65f, baseY))
                Brush.Shape(c, door, Palette.Darker(tone, 0.45f), 1f);
            // Low houses get no window, as it would crowd the door; the limit is scaled like the
            // height, so the same houses qualify at any scale.
            using (var win = Brush.Fill(Palette.Darker(tone, 0.4f)))
                if (h > 55 * scale) c.DrawRect(x + w * 0.15f, baseY - h * 0.85f, w * 0.14f, h * 0.18f, win);
            // Below 0.3 the house carries a dome, from 0.3 up to 0.42 a minaret, and otherwise its
            // roof stays flat. Both stand on the roof at baseY - h, so a house 80 high with a
            // minaret of 128 reaches 208 above the base line.
            var roll = rng.Next();
            if (roll < 0.3f) Dome(c, x + w / 2, baseY - h, w * 0.7f, dome, tone);
            else if (roll < 0.42f) Minaret(c, x + w * 0.8f, baseY - h, h * 1.6f, Palette.Lighter(tone, 0.1f));
            // Neighbours overlap by two scaled units so that no gap shows between their walls.
            x += w - 2 * scale;
        }
    }

    /// <summary>A band of tiles: turquoise and lapis stars on white, with gold rules.</summary>
    public static void TileBand(SKCanvas c, SKRect band, float step)
    {
        using (var bg = Brush.Fill(new SKColor(0xF4, 0xEE, 0xE0))) c.DrawRect(band, bg);
        c.Save();
        // The clip cuts the tiles and dots that cross the band's ends, which lets the loop run a
        // step too far instead of fitting a whole number of tiles. The step must be above zero for
        // the loop to end.
        c.ClipRect(band);
        for (var x = band.Left; x < band.Right + step; x += step)
        {
            var cx = x + step / 2;
            var cy = band.MidY;
            using var star = Brush.Path(p =>
            {
                for (var k = 0; k < 16; k++)
                {
                    var a = k * MathF.PI / 8;
                    // Sixteen corners, 22.5 degrees apart, alternate between a long and a short
                    // radius and give eight points. The star is 0.92 of a step across, so a band
                    // lower than that cuts its tips.
                    var r = k % 2 == 0 ? step * 0.46f : step * 0.24f;
                    var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                    if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
                }
                p.Close();
            });
            Brush.Shape(c, star, Palette.Turquoise, 1f);
            using var heart = Brush.Fill(Palette.Lapis);
            c.DrawCircle(cx, cy, step * 0.14f, heart);
            using var cross = Brush.Fill(Palette.Lapis);
            c.DrawCircle(x, band.Top + 2, step * 0.1f, cross);
            c.DrawCircle(x, band.Bottom - 2, step * 0.1f, cross);
        }
        c.Restore();
        // The gold rules wait until the clip is gone; inside it, the outer half of their stroke
        // would be lost.
        using var rule = Brush.Line(Palette.Gold, 2f);
        c.DrawLine(band.Left, band.Top, band.Right, band.Top, rule);
        c.DrawLine(band.Left, band.Bottom, band.Right, band.Bottom, rule);
    }

    /// <summary>A carpet seen flat or in perspective (a quad), with border bands and a medallion.</summary>
    public static void Carpet(SKCanvas c, SKPoint[] quad, SKColor field, SKColor border, bool medallion = true)
    {
        // Drawn on a unit rectangle mapped onto the quad.
        var m = QuadMatrix(new SKSize(1000, 600), quad);
        c.Save();
        // From here to Restore, coordinates are carpet units, and the far side shrinks together
        // with its line widths and dots. The 1000 by 600 size given to QuadMatrix must match the
        // rectangles below, or the carpet misses its corners.
        c.Concat(in m);
        using (var f = Brush.Fill(border)) c.DrawRect(0, 0, 1000, 600, f);
        using (var f = Brush.Fill(field)) c.DrawRect(70, 70, 860, 460, f);
        using (var gold = Brush.Line(Palette.Gold, 6f))
        {
            c.DrawRect(30, 30, 940, 540, gold);
            c.DrawRect(70, 70, 860, 460, gold);
        }
        using var dots = Brush.Fill(Palette.Parchment.WithAlpha(200));
        for (var x = 50f; x < 960; x += 40)
        {
            c.DrawCircle(x, 50, 7, dots);
            c.DrawCircle(x, 550, 7, dots);
        }
        if (medallion) Medallion(c);
        using (var inner = Brush.Path(p => p.AddRect(new SKRect(80, 80, 920, 520))))
            Brush.Sprinkle(c, inner, 70, 12, Palette.Lighter(field, 0.3f).WithAlpha(160));
        c.Restore();
    }

    private static void Medallion(SKCanvas c)
    {
        using var medallion = Brush.Path(p =>
        {
            for (var k = 0; k < 24; k++)
            {
                var a = k * MathF.PI / 12;
                // Twelve points alternate with twelve notches, stretched 1.4 times sideways. The
                // tips reach x 220 to 780 and y 100 to 500, inside the field of 70 to 930 by 70 to
                // 530.
                var r = k % 2 == 0 ? 200f : 150f;
                var pt = new SKPoint(500 + MathF.Cos(a) * r * 1.4f, 300 + MathF.Sin(a) * r);
                if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        });
        Brush.Shape(c, medallion, Palette.Lapis, 4);
        using (var inner = Brush.Fill(Palette.Saffron)) c.DrawOval(500, 300, 90, 64, inner);
        using (var core = Brush.Fill(Palette.Pomegranate)) c.DrawOval(500, 300, 44, 30, core);
    }

    /// <summary>The perspective matrix taking a rectangle at the origin onto four corners (top-left, top-right, bottom-right, bottom-left).</summary>
    public static SKMatrix QuadMatrix(SKSize size, SKPoint[] q)
    {
        // Solve the projective map from the unit square, then scale the square to 1000×600.
        float x0 = q[0].X, y0 = q[0].Y, x1 = q[1].X, y1 = q[1].Y, x2 = q[2].X, y2 = q[2].Y, x3 = q[3].X, y3 = q[3].Y;
        var dx1 = x1 - x2; var dx2 = x3 - x2; var dx3 = x0 - x1 + x2 - x3;
        var dy1 = y1 - y2; var dy2 = y3 - y2; var dy3 = y0 - y1 + y2 - y3;
        // This becomes zero when the edges meeting at the third corner are parallel, for example
        // with three corners on one line; the float divisions then give infinity or NaN rather
        // than an exception. For a parallelogram dx3 and dy3 are zero, so g and h are too, and the
        // map has no perspective.
        var den = dx1 * dy2 - dx2 * dy1;
        var g = (dx3 * dy2 - dx2 * dy3) / den;
        var h = (dx1 * dy3 - dx3 * dy1) / den;
        var a = x1 - x0 + g * x1; var b = x3 - x0 + h * x3; var cc = x0;
        var d = y1 - y0 + g * y1; var e = y3 - y0 + h * y3; var f = y0;
        var square = new SKMatrix(a, b, cc, d, e, f, g, h, 1);
        var unit = SKMatrix.CreateScale(1 / size.Width, 1 / size.Height);
        // The right-hand matrix acts first: a point is shrunk to the unit square, then projected.
        // With corners (200,488), (1080,488), (1250,660), (30,660), h is about -0.279 and the
        // carpet's middle line lands near y 560, not at the halfway 574, which gives the depth.
        return SKMatrix.Concat(square, unit);
    }

    /// <summary>A hanging lantern of pierced brass with a warm light.</summary>
    public static void Lantern(SKCanvas c, float x, float y, float size, float chainTop)
    {
        using (var chain = Brush.Line(Palette.Darker(Palette.Gold, 0.3f), Math.Max(1f, size * 0.05f))) c.DrawLine(x, chainTop, x, y - size * 0.6f, chain);
        // The glow goes down before the brass, so the body stays crisp over its own light. The
        // point x, y is the centre of the body, which reaches 0.6 of size up and down.
        Brush.Glow(c, x, y, size * 2.6f, new SKColor(0xFF, 0xC8, 0x60, 110));
        using var body = Brush.Path(p =>
        {
            p.MoveTo(x, y - size * 0.6f);
            p.CubicTo(x + size * 0.6f, y - size * 0.3f, x + size * 0.5f, y + size * 0.4f, x, y + size * 0.6f);
            p.CubicTo(x - size * 0.5f, y + size * 0.4f, x - size * 0.6f, y - size * 0.3f, x, y - size * 0.6f);
            p.Close();
        });
        Brush.Shape(c, body, Palette.Gold, Math.Max(1f, size * 0.05f));
        using var light = Brush.Fill(new SKColor(0xFF, 0xE6, 0x9A));
        foreach (var (dx, dy) in new[] { (0f, -0.2f), (-0.22f, 0.05f), (0.22f, 0.05f), (0f, 0.3f) })
            c.DrawCircle(x + dx * size, y + dy * size, size * 0.08f, light);
        using var tip = Brush.Fill(Palette.Darker(Palette.Gold, 0.2f));
        c.DrawCircle(x, y + size * 0.7f, size * 0.08f, tip);
    }

    /// <summary>A slim column with a capital and a base.</summary>
    public static void Pillar(SKCanvas c, float x, float top, float bottom, float w, SKColor colour)
    {
        using (var shaft = Brush.Path(p => p.AddRect(new SKRect(x - w / 2, top, x + w / 2, bottom))))
        {
            Brush.Shape(c, shaft, colour);
            Brush.InnerShade(c, shaft, -w * 0.25f, 0, w * 0.15f, Palette.Darker(colour, 0.3f).WithAlpha(170));
        }
        using var gold = Brush.Line(Palette.Gold.WithAlpha(200), Math.Max(1f, w * 0.06f));
        // Slanting strokes suggest a gold band wound round the shaft. They keep one width away
        // from both ends, so a pillar no taller than two widths gets none; w must be above zero or
        // y would not advance.
        for (var y = top + w; y < bottom - w; y += w * 1.1f)
            c.DrawLine(x - w / 2, y, x + w / 2, y + w * 0.5f, gold);
        using (var cap = Brush.Path(p => p.AddRoundRect(new SKRect(x - w * 0.8f, top - w * 0.35f, x + w * 0.8f, top + w * 0.15f), w * 0.1f, w * 0.1f)))
            Brush.Shape(c, cap, Palette.Gold);
        using (var foot = Brush.Path(p => p.AddRoundRect(new SKRect(x - w * 0.8f, bottom - w * 0.2f, x + w * 0.8f, bottom + w * 0.2f), w * 0.1f, w * 0.1f)))
            Brush.Shape(c, foot, Palette.Gold);
    }
}
