/*
 * Supplies the patterned surfaces that the scene painters lay into their pictures. Bricks, Planks
 * and Flags work alike: save the canvas, clip to the area, paint units that may overrun it,
 * restore. Their variation comes from a generator made from the caller's seed, so the order of
 * draws is part of the look. Girih builds a repeating shader that Tiled then pours into a path,
 * and the caller disposes the shader afterwards. InPerspective wraps any of these painters so that
 * flat art lands on a slanted quadrilateral.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>Patterned surfaces: brick, girih tiles, carpets, planks, stone flags.</summary>
internal static class Ornaments
{
    /// <summary>A brick wall in running bond, each brick a touch different, lit on its upper edge.</summary>
    public static void Bricks(SKCanvas c, SKRect area, SKColor brick, SKColor mortar, int seed, float bw = 48, float bh = 22)
    {
        // Each brick takes two draws, one for darker or lighter and one for how much. Any
        // additional draw shifts the shade of all later bricks.
        var rng = new SceneRandom(seed);
        c.Save();
        // The loops start bricks that overrun the area, and the clip trims them. The Restore at
        // the end gives the caller its own clip back.
        c.ClipRect(area);
        // Mortar is painted as a full background, and the joints are simply where no brick covers
        // it.
        using (var m = Brushes.Fill(mortar)) c.DrawRect(area, m);
        using var fill = Brushes.Fill(brick);
        using var lit = Brushes.Fill(Palette.Lighter(brick, 0.25f).WithAlpha(90));
        var row = 0;
        // Both loops advance by the brick size, so bw and bh must be above zero for them to end.
        for (var y = area.Top; y < area.Bottom; y += bh, row++)
        {
            // Odd rows start half a brick to the left, which staggers the joints; with bw 44 they
            // begin 22 before the area, and the clip removes the outer half.
            var shift = row % 2 == 0 ? 0 : bw / 2;
            for (var x = area.Left - shift; x < area.Right; x += bw)
            {
                fill.Color = Palette.Mix(brick, rng.Next() < 0.5f ? Palette.Darker(brick, 0.25f) : Palette.Lighter(brick, 0.12f), rng.Next() * 0.8f);
                // An inset of 1.5 on each side leaves joints 3 wide between neighbours, so bricks
                // must be larger than that in both directions.
                var r = SKRect.Create(x + 1.5f, y + 1.5f, bw - 3, bh - 3);
                c.DrawRoundRect(r, 2.5f, 2.5f, fill);
                c.DrawRect(SKRect.Create(r.Left + 2, r.Top, r.Width - 4, 2.5f), lit);
            }
        }
        c.Restore();
    }

    /// <summary>
    /// A field of eight-point stars and crosses (the khatam of tiled walls): star, cross and the
    /// glaze between them.
    /// </summary>
    public static SKShader Girih(float size, SKColor ground, SKColor star, SKColor cross, SKColor line)
    {
        // One square cell is recorded as a picture and then repeated. Everything in it has to
        // match up across opposite edges, or seams would show in the tiling.
        using var recorder = new SKPictureRecorder();
        var c = recorder.BeginRecording(SKRect.Create(0, 0, size, size));
        using (var g = Brushes.Fill(ground)) c.DrawRect(0, 0, size, size, g);
        var h = size / 2;
        // Crosses sit on the tile's corners and edge midpoints between the stars.
        using (var crossPath = CrossAt(0, 0, size))
        using (var crossFill = Brushes.Fill(cross))
        {
            // A whole cross is drawn at each of the four corners, but the cell keeps a quarter of
            // each. Where four cells meet, the quarters join into one full cross. The path is
            // built around the origin, so a translation is enough to reuse it.
            foreach (var (x, y) in new[] { (0f, 0f), (size, 0f), (0f, size), (size, size) })
            {
                c.Save();
                c.Translate(x, y);
                c.DrawPath(crossPath, crossFill);
                c.Restore();
            }
        }
        // The star reaches 0.42 of the cell from its centre, short of the edge at 0.5, so it is
        // not cut: in a cell of 40 that is 16.8 of 20. The outline is a fortieth of the cell but
        // at least 1, which keeps it visible in small cells.
        using (var starPath = Shapes.Star(h, h, size * 0.42f, size * 0.3f, 8, MathF.PI / 8))
        using (var starFill = Brushes.Fill(star))
        using (var stroke = Brushes.Stroke(line, Math.Max(1f, size / 40)))
        {
            c.DrawPath(starPath, starFill);
            c.DrawPath(starPath, stroke);
            using var inner = Shapes.Star(h, h, size * 0.18f, size * 0.12f, 8, MathF.PI / 8);
            using var innerFill = Brushes.Fill(Palette.Lighter(star, 0.35f));
            c.DrawPath(inner, innerFill);
        }
        using var picture = recorder.EndRecording();
        // The tile rectangle equals the recorded bounds, so copies meet without gap or overlap.
        // The shader holds its own reference to the picture, which may therefore be disposed on
        // return.
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, SKMatrix.Identity, SKRect.Create(0, 0, size, size));
    }

    private static SKPath CrossAt(float cx, float cy, float size)
    {
        // a is the length of an arm from the centre and b half its thickness; for a size of 40
        // they are 8 and 2.8. The twelve corners run clockwise from the top of the upper arm, and
        // the caller disposes the path.
        var a = size * 0.2f;
        var b = size * 0.07f;
        return Shapes.Polygon(
            new(cx - b, cy - a), new(cx + b, cy - a), new(cx + b, cy - b), new(cx + a, cy - b), new(cx + a, cy + b), new(cx + b, cy + b),
            new(cx + b, cy + a), new(cx - b, cy + a), new(cx - b, cy + b), new(cx - a, cy + b), new(cx - a, cy - b), new(cx - b, cy - b));
    }

    /// <summary>Fills a path with a tile shader under the canvas's current transform.</summary>
    public static void Tiled(SKCanvas c, SKPath area, SKShader shader, SKPoint origin = default)
    {
        // The pattern is anchored to the canvas origin plus the given offset, not to the path, so
        // separate paths filled with one shader line up with each other.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader.WithLocalMatrix(SKMatrix.CreateTranslation(origin.X, origin.Y)) };
        c.DrawPath(area, paint);
    }

    /// <summary>A carpet painted flat onto the given rectangle: field, borders, medallion and corner pieces.</summary>
    public static void Carpet(SKCanvas c, SKRect r, SKColor field, SKColor border, SKColor accent, int seed)
    {
        var rng = new SceneRandom(seed);
        using (var p = Brushes.Fill(border)) c.DrawRect(r, p);
        // The border is 12% of the shorter side and sets the scale of nearly all the ornament. A
        // carpet of 300 by 200 gets a band of 24 and a field of 252 by 152. Both sides must be
        // above zero, because the diamond loops advance by a share of this value.
        var band = Math.Min(r.Width, r.Height) * 0.12f;
        var inner = SKRect.Inflate(r, -band, -band);
        using (var p = Brushes.Fill(field)) c.DrawRect(inner, p);
        // A running line of small diamonds along the border band.
        using (var dia = Brushes.Fill(accent))
        {
            var step = band * 0.9f;
            for (var x = r.Left + step / 2; x < r.Right; x += step)
            {
                c.DrawPath(Diamond(x, r.Top + band / 2, band * 0.28f), dia);
                c.DrawPath(Diamond(x, r.Bottom - band / 2, band * 0.28f), dia);
            }
            // The side runs begin one band below the top and stop one band above the bottom,
            // leaving the corners to the horizontal runs so that diamonds do not pile up there.
            for (var y = r.Top + band + step / 2; y < r.Bottom - band; y += step)
            {
                c.DrawPath(Diamond(r.Left + band / 2, y, band * 0.28f), dia);
                c.DrawPath(Diamond(r.Right - band / 2, y, band * 0.28f), dia);
            }
        }
        using (var edge = Brushes.Stroke(Palette.Lighter(accent, 0.3f), band * 0.1f))
            c.DrawRect(SKRect.Inflate(inner, band * 0.15f, band * 0.15f), edge);
        // The medallion and its pendants.
        var cx = inner.MidX; var cy = inner.MidY;
        // Medallion size, from the shorter side of the field: 152 gives about 54.7. The stretch of
        // 1.5 makes it about 82 to either side of the centre.
        var mr = Math.Min(inner.Width, inner.Height) * 0.36f;
        using (var med = Brushes.Fill(border)) c.DrawPath(Diamond(cx, cy, mr, 1.5f), med);
        using (var med = Brushes.Fill(accent)) c.DrawPath(Diamond(cx, cy, mr * 0.62f, 1.5f), med);
        using (var star = Brushes.Fill(field)) c.DrawPath(Shapes.Star(cx, cy, mr * 0.36f, mr * 0.22f, 8), star);
        using (var spot = Brushes.Fill(Palette.Mix(field, accent, 0.45f)))
        {
            for (var i = 0; i < 14; i++)
            {
                var x = rng.Range(inner.Left + band * 0.5f, inner.Right - band * 0.5f);
                var y = rng.Range(inner.Top + band * 0.5f, inner.Bottom - band * 0.5f);
                // Spots that would fall on the medallion are dropped, not retried, so a carpet may
                // show fewer than 14. Both coordinates are drawn before the test, so a dropped
                // spot uses as many draws as a painted one.
                if (MathF.Abs(x - cx) < mr * 1.6f && MathF.Abs(y - cy) < mr) continue;
                c.DrawPath(Shapes.Star(x, y, band * 0.3f, band * 0.14f, 4), spot);
            }
        }
    }

    /// <summary>
    /// r is the half-height and r * stretch the half-width, so stretch widens the shape without
    /// making it taller.
    /// </summary>
    public static SKPath Diamond(float cx, float cy, float r, float stretch = 1f) =>
        Shapes.Polygon(new(cx, cy - r), new(cx + r * stretch, cy), new(cx, cy + r), new(cx - r * stretch, cy));

    /// <summary>Runs a painting into a quadrilateral: flat art laid onto a floor in perspective.</summary>
    public static void InPerspective(SKCanvas c, SKRect flat, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl, Action<SKCanvas> paint)
    {
        c.Save();
        // Maps the corners of the flat rectangle to the four points in the order top left, top
        // right, bottom right, bottom left. The callback then paints in flat coordinates.
        c.Concat(Shapes.RectToQuad(flat, tl, tr, br, bl));
        // Runs once, before the method returns. The Restore that follows undoes one Save, so the
        // callback has to balance its own.
        paint(c);
        c.Restore();
    }

    /// <summary>Wooden planks, horizontal, with seams and a few knots.</summary>
    public static void Planks(SKCanvas c, SKRect area, SKColor wood, float plank, int seed, bool vertical = false)
    {
        var rng = new SceneRandom(seed);
        c.Save();
        c.ClipRect(area);
        using var fill = Brushes.Fill(wood);
        using var seam = Brushes.Stroke(Brushes.OutlineOf(wood).WithAlpha(170), Brushes.FineLine);
        using var knot = Brushes.Stroke(Palette.Darker(wood, 0.3f).WithAlpha(140), Brushes.FineLine);
        // Rounds up so that a partial plank fills the remainder: 100 at 30 per plank gives four,
        // the last clipped to 10. The plank width must be above zero.
        var count = (int)MathF.Ceiling((vertical ? area.Width : area.Height) / plank);
        for (var i = 0; i < count; i++)
        {
            // Neighbours alternate between lighter and darker, and the random draw sets how
            // strongly, so adjoining boards tend to differ.
            fill.Color = Palette.Mix(wood, i % 2 == 0 ? Palette.Lighter(wood, 0.1f) : Palette.Darker(wood, 0.1f), rng.Next());
            var r = vertical ? SKRect.Create(area.Left + i * plank, area.Top, plank, area.Height) : SKRect.Create(area.Left, area.Top + i * plank, area.Width, plank);
            c.DrawRect(r, fill);
            if (vertical) c.DrawLine(r.Left, r.Top, r.Left, r.Bottom, seam); else c.DrawLine(r.Left, r.Top, r.Right, r.Top, seam);
            // Butt joints and knots so the planks read as boards, not stripes.
            var along = vertical ? area.Height : area.Width;
            for (var j = 0; j < 2; j++)
            {
                // Joints stay between 10% and 90% of the length, clear of the ends of the area.
                var t = rng.Range(0.1f, 0.9f) * along;
                if (vertical) c.DrawLine(r.Left, area.Top + t, r.Right, area.Top + t, seam);
                else c.DrawLine(area.Left + t, r.Top, area.Left + t, r.Bottom, seam);
            }
            // About half the planks get a knot, and the position is drawn just for those, so the
            // number of draws varies from plank to plank.
            if (rng.Next() < 0.5f)
            {
                var t = rng.Range(0.05f, 0.95f) * along;
                var k = vertical ? new SKPoint(r.MidX, area.Top + t) : new SKPoint(area.Left + t, r.MidY);
                c.DrawOval(k, new SKSize(plank * 0.22f, plank * 0.12f), knot);
            }
        }
        c.Restore();
    }

    /// <summary>Stone flags in rows of random lengths.</summary>
    public static void Flags(SKCanvas c, SKRect area, SKColor stone, SKColor joint, int seed, float rowHeight = 40)
    {
        var rng = new SceneRandom(seed);
        c.Save();
        c.ClipRect(area);
        using (var j = Brushes.Fill(joint)) c.DrawRect(area, j);
        using var fill = Brushes.Fill(stone);
        for (var y = area.Top; y < area.Bottom; y += rowHeight)
        {
            // Each row starts up to 60 before the area, so the upright joints of successive rows
            // do not line up; the clip hides the overhang.
            var x = area.Left - rng.Range(0, 60);
            while (x < area.Right)
            {
                // Lengths run from 1.4 to 3 row heights, 56 to 120 at the default of 40. The row
                // height must be above zero, as both loops advance by it or by a multiple.
                var w = rng.Range(rowHeight * 1.4f, rowHeight * 3f);
                fill.Color = Palette.Mix(stone, rng.Next() < 0.5f ? Palette.Darker(stone, 0.18f) : Palette.Lighter(stone, 0.1f), rng.Next());
                // The 2-unit inset on each side lets 4 units of the joint colour show between
                // stones.
                c.DrawRoundRect(SKRect.Create(x + 2, y + 2, w - 4, rowHeight - 4), 5, 5, fill);
                x += w;
            }
        }
        c.Restore();
    }
}
