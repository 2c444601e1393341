/*
 * Draws the ornaments that lie over the rest of the map: two round emblems, ships, serpents and a
 * frame. Paint places the ornaments, and each private method draws one kind from a centre or
 * origin and a size; nothing is kept between calls. The map painter calls Paint after the terrain,
 * road and city medallions, then PaintBorder last, so the frame covers whatever reaches into its
 * band. Within a method later shapes cover earlier ones, so the order of the draw calls matters.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes.Backdrops;

namespace Zelnora.Content.Scenes.Map;

/// <summary>The map-maker's drawings in the margins: compass roses, a sailing ship, a sea serpent, and the border.</summary>
internal static class MapDecor
{
    /// <summary>
    /// Ships and serpents sit at fixed points inside the seas that MapTerrain paints: the ship at x
    /// 980 belongs to the sea from 600 to 1120, the serpent at 3000 to the one from 2640 to 3200.
    /// If a sea moves, its ornament must move with it.
    /// </summary>
    public static void Paint(SKCanvas c)
    {
        // In the rolls at both ends: a compass rose on the left, a sun rosette on the right.
        CompassRose(c, new SKPoint(175, 430), 120);
        Rosette(c, new SKPoint(MapLayout.Width - 175, 430), 110);
        Ship(c, 980, 900, 1);
        Ship(c, 160, 860, 0.7f);
        Serpent(c, 3000, 900);
        Serpent(c, 3950, 860, 0.6f);
    }

    private static void CompassRose(SKCanvas c, SKPoint o, float r)
    {
        using (var ring = Brushes.Stroke(Palette.Ink.WithAlpha(200), 3)) { c.DrawCircle(o, r * 0.8f, ring); c.DrawCircle(o, r * 0.86f, ring); }
        using var tick = Brushes.Stroke(Palette.Ink.WithAlpha(200), 2);
        for (var i = 0; i < 32; i++)
        {
            var a = i * MathF.PI / 16;
            // Ticks run inward from the ring at 0.8r, 11.25 degrees apart. Those on a 45 degree
            // step are long and end at 0.66r, just clear of the diagonal arms, which are 0.6r
            // long.
            var len = i % 4 == 0 ? 0.14f : 0.06f;
            c.DrawLine(o.X + MathF.Cos(a) * r * 0.8f, o.Y + MathF.Sin(a) * r * 0.8f, o.X + MathF.Cos(a) * r * (0.8f - len), o.Y + MathF.Sin(a) * r * (0.8f - len), tick);
        }
        // The diagonal arms go first, so the longer upright and level arms cover their inner ends.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < 4; i++)
            {
                // Angles grow clockwise because y points down, and the final quarter turn back
                // makes i = 0 point straight up in pass 1. With r = 120 that arm ends 120 px above
                // the centre, beyond the outer ring at 103.2.
                var a = i * MathF.PI / 2 + (pass == 0 ? MathF.PI / 4 : 0) - MathF.PI / 2;
                var len = pass == 0 ? r * 0.6f : r;
                var side = a + MathF.PI / 2;
                var w = r * 0.13f;
                var tip = new SKPoint(o.X + MathF.Cos(a) * len, o.Y + MathF.Sin(a) * len);
                // Each arm is two triangles that share the line from centre to tip, one lighter
                // and one darker, which makes it look folded.
                using var left = Shapes.Polygon(o, tip, new SKPoint(o.X + MathF.Cos(side) * w, o.Y + MathF.Sin(side) * w));
                using var right = Shapes.Polygon(o, tip, new SKPoint(o.X - MathF.Cos(side) * w, o.Y - MathF.Sin(side) * w));
                var colour = pass == 0 ? Palette.Lapis : (i == 0 ? Palette.Pomegranate : Palette.Gold);
                using var lp = Brushes.Fill(Palette.Lighter(colour, 0.25f));
                using var rp = Brushes.Fill(Palette.Darker(colour, 0.2f));
                using var edge = Brushes.Stroke(Palette.Ink, 1.5f);
                c.DrawPath(left, lp); c.DrawPath(right, rp);
                c.DrawPath(left, edge); c.DrawPath(right, edge);
            }
        using var hub = Brushes.Fill(Palette.Gold);
        c.DrawCircle(o, r * 0.07f, hub);
    }

    private static void Rosette(SKCanvas c, SKPoint o, float r)
    {
        // The layers shrink as they stack: the second star reaches 0.7r, inside the 0.72r notches
        // of the first, so a full saffron rim stays visible.
        using (var outer = Shapes.Star(o.X, o.Y, r, r * 0.72f, 16)) Brushes.Solid(c, outer, Palette.Saffron, 1f, 0.15f, true, 2);
        using (var mid = Shapes.Star(o.X, o.Y, r * 0.7f, r * 0.5f, 8, MathF.PI / 8)) Brushes.Solid(c, mid, Palette.Turquoise, 0, 0.15f, true, 2);
        using (var core = Shapes.Oval(o.X, o.Y, r * 0.3f, r * 0.3f)) Brushes.Solid(c, core, Palette.Gold, 0, 0.2f, true, 2);
        using var star = Shapes.Star(o.X, o.Y, r * 0.2f, r * 0.1f, 8);
        using var sp = Brushes.Fill(Palette.Pomegranate);
        c.DrawPath(star, sp);
    }

    private static void Ship(SKCanvas c, float x, float y, float s)
    {
        // The origin becomes the middle of the deck, with the mast going up into negative y. The
        // scale also thins the strokes, so at 0.7 the 4 px mast is 2.8 px wide; Restore keeps both
        // changes from reaching later drawings.
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        using (var hull = Shapes.Polygon(new(-70, 0), new(70, 0), new(50, 26), new(-50, 26))) Brushes.Solid(c, hull, SKColor.Parse("#8A5A34"), 0.6f, 0.1f, true, 2);
        using (var mast = Brushes.Stroke(Palette.Ink, 4)) c.DrawLine(0, 0, 0, -100, mast);
        using (var sail = Shapes.Polygon(new(4, -96), new(60, -20), new(4, -14))) Brushes.Solid(c, sail, Palette.Lighter(Palette.Parchment, 0.3f), 0.5f, 0.1f, true, 2);
        using (var sail2 = Shapes.Polygon(new(-4, -80), new(-4, -14), new(-46, -20))) Brushes.Solid(c, sail2, Palette.Lighter(Palette.Parchment, 0.2f), 0.5f, 0.1f, true, 2);
        using (var flag = Shapes.Polygon(new(0, -100), new(24, -94), new(0, -88))) Brushes.Solid(c, flag, Palette.Pomegranate, 0, 0.1f, true, 1.5f);
        c.Restore();
    }

    /// <summary>A sea serpent looping through the waves: humps, a finned head and a curled tail.</summary>
    private static void Serpent(SKCanvas c, float x, float y, float s = 1)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        var body = Palette.Emerald;
        // Each curve is stroked twice, 30 px in the outline colour and then 24 px in the body
        // colour, which leaves a 3 px rim on both sides. The neck uses the same pair, so it
        // matches the humps.
        using var coil = Brushes.Stroke(Brushes.OutlineOf(body), 30);
        using var fill = Brushes.Stroke(body, 24);
        using var belly = Brushes.Stroke(Palette.Lighter(body, 0.45f), 6);
        foreach (var hx in new[] { -40f, 60f })
        {
            using var hump = new SKPathBuilder();
            hump.MoveTo(hx - 40, 20);
            // The control points at y -40 only pull the curve: its crest reaches 0.25 * 20 + 0.75
            // * -40 = -25.
            hump.CubicTo(hx - 30, -40, hx + 30, -40, hx + 40, 20);
            using var hp = hump.Detach();
            c.DrawPath(hp, coil); c.DrawPath(hp, fill);
            using var bp = new SKPath(hp);
            // Offset moves a path in place, hence the copy. At the crest the stripe covers 3 to 9
            // px below the middle of the body, within its 12 px half width.
            bp.Offset(-2, 6);
            c.DrawPath(bp, belly);
        }
        // Tail curl on the right.
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(130, 20);
            tail.CubicTo(150, -20, 190, -10, 176, 14);
            using var tp = tail.Detach();
            using var thin = Brushes.Stroke(body, 14);
            using var thinEdge = Brushes.Stroke(Brushes.OutlineOf(body), 19);
            c.DrawPath(tp, thinEdge); c.DrawPath(tp, thin);
        }
        // The head rising on the left.
        using (var neck = new SKPathBuilder())
        {
            neck.MoveTo(-100, 20);
            neck.CubicTo(-110, -30, -120, -60, -140, -70);
            using var np = neck.Detach();
            c.DrawPath(np, coil); c.DrawPath(np, fill);
        }
        // The head comes after the neck to hide its blunt end at (-140, -70).
        using (var head = Shapes.Oval(-150, -76, 30, 18)) Brushes.Solid(c, head, body, 0.5f, 0.15f, true, 3);
        using (var fin = Shapes.Polygon(new(-140, -92), new(-120, -120), new(-112, -88))) Brushes.Solid(c, fin, Palette.Saffron, 0, 0.1f, true, 2);
        using (var eye = Brushes.Fill(Palette.Ink)) c.DrawCircle(-160, -80, 4, eye);
        using (var tongue = Brushes.Stroke(Palette.Pomegranate, 3)) { c.DrawLine(-178, -72, -196, -66, tongue); c.DrawLine(-196, -66, -204, -72, tongue); c.DrawLine(-196, -66, -204, -60, tongue); }
        // Water breaking around the coils.
        using var foam = Brushes.Stroke(SKColors.White.WithAlpha(200), 3);
        // The foam sits where the neck, humps and tail meet the water at y 20, and is drawn last
        // to cover their cut ends.
        foreach (var fx in new[] { -110f, -80f, 20f, 100f, 130f })
            c.DrawArc(SKRect.Create(fx - 16, 14, 32, 14), 200, 140, false, foam);
        c.Restore();
    }

    /// <summary>The ornamental border: lapis band of gold stars between ink rules, run round the whole sheet.</summary>
    public static void PaintBorder(SKCanvas c, float w, float h, float band)
    {
        using var frame = new SKPathBuilder();
        frame.AddRect(SKRect.Create(0, 0, w, h), SKPathDirection.Clockwise);
        // The inner rectangle runs the opposite way, so under the winding fill rule it cancels the
        // outer one and leaves a hole. With both in the same direction the lapis would cover the
        // whole map.
        frame.AddRect(SKRect.Create(band, band, w - 2 * band, h - 2 * band), SKPathDirection.CounterClockwise);
        using var ring = frame.Detach();
        using (var p = Brushes.Fill(Palette.Lapis)) c.DrawPath(ring, p);
        using (var rule = Brushes.Stroke(Palette.Gold, 4))
        {
            c.DrawRect(SKRect.Create(6, 6, w - 12, h - 12), rule);
            c.DrawRect(SKRect.Create(band - 6, band - 6, w - 2 * band + 12, h - 2 * band + 12), rule);
        }
        using (var ink = Brushes.Stroke(Palette.Ink, 2)) c.DrawRect(SKRect.Create(band, band, w - 2 * band, h - 2 * band), ink);
        using var star = Brushes.Fill(Palette.Gold);
        using var dot = Brushes.Fill(Palette.Turquoise);
        // The band must be wider than zero, since both loops advance by this step. For a band of
        // 46 the step is 64.4, with a dot 32.2 px after each star in the rows.
        var step = band * 1.4f;
        for (var x = band; x < w - band / 2; x += step)
        {
            foreach (var y in new[] { band / 2, h - band / 2 })
            {
                using var s = Shapes.Star(x, y, band * 0.3f, band * 0.14f, 8);
                c.DrawPath(s, star);
                c.DrawCircle(x + step / 2, y, band * 0.08f, dot);
            }
        }
        // The side columns start half a step below the band, at 78.2 for a band of 46, which keeps
        // them clear of the first star in the top row.
        for (var y = band + step / 2; y < h - band; y += step)
        {
            foreach (var x in new[] { band / 2, w - band / 2 })
            {
                using var s = Shapes.Star(x, y, band * 0.3f, band * 0.14f, 8);
                c.DrawPath(s, star);
            }
        }
    }
}
