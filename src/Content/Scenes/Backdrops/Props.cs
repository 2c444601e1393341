/*
 * Draws single pieces of furniture and vessels straight onto the caller's canvas, each from a
 * position, a size and a base colour. A method takes its outlines from Shapes or builds its own
 * path, then paints them back to front with paints from Brushes, deriving shades from the base
 * colour through Palette. Details that must follow an outline are drawn inside a Save, ClipPath
 * and Restore group, and parts that stick out of it come after the Restore. Nothing is remembered
 * between calls, so the order of calls alone decides which prop covers which.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>Furniture and vessels shared by the places: shelves, tables, barrels, jars, books, candles.</summary>
internal static class Props
{
    public static readonly SKColor Wood = SKColor.Parse("#8A5A36");
    public static readonly SKColor DarkWood = SKColor.Parse("#5C3A24");
    public static readonly SKColor Copper = SKColor.Parse("#C0703A");
    public static readonly SKColor Iron = SKColor.Parse("#4A4A52");

    /// <summary>A wall shelf: a board with its top at y, two brackets and the shadow it casts on the wall.</summary>
    public static void Shelf(SKCanvas c, float x, float y, float w, SKColor wood, float thickness = 14)
    {
        using var board = Shapes.Rect(x, y, w, thickness);
        // The shadow goes down first, then the brackets, then the board, so the board's edge
        // covers the joints.
        Brushes.Shadow(c, board, 1.3f, 9);
        foreach (var bx in new[] { x + w * 0.12f, x + w * 0.88f })
        {
            // The lower edge slants: the bracket hangs 30 below the board on its right side and 8
            // on its left. With w = 200 the two brackets are centred at x + 24 and x + 176.
            using var bracket = Shapes.Polygon(new(bx - 5, y + thickness), new(bx + 5, y + thickness), new(bx + 5, y + thickness + 30), new(bx - 5, y + thickness + 8));
            Brushes.Solid(c, bracket, Palette.Darker(wood, 0.2f), 0.8f);
        }
        Brushes.Solid(c, board, wood, 0, 0.1f);
        using var top = Brushes.Fill(Palette.Lighter(wood, 0.3f));
        c.DrawRect(x + 2, y + 1.5f, w - 4, 3, top);
    }

    /// <summary>A table or counter seen from slightly above: a top of the given depth, an apron and legs.</summary>
    public static void Table(SKCanvas c, SKRect front, float depth, SKColor wood, bool cloth = false, SKColor? clothColor = null)
    {
        // front: the front edge of the top (Top = top surface front line), down to the floor (Bottom).
        var topY = front.Top;
        var inset = depth * 0.5f;
        // The back edge is raised by depth and drawn in by half of it at each end, which gives the
        // view from above. A depth of 40 puts it 40 higher and 20 shorter on either side.
        using var surface = Shapes.Polygon(new(front.Left + inset, topY - depth), new(front.Right - inset, topY - depth), new(front.Right, topY), new(front.Left, topY));
        using var apron = Shapes.Rect(front.Left, topY, front.Width, 22);
        var legW = 16f;
        using var legsBuilder = new SKPathBuilder();
        // The legs start at topY + 20 while the apron reaches topY + 22, so the later apron
        // overlaps them and no gap shows.
        legsBuilder.AddRect(SKRect.Create(front.Left + 10, topY + 20, legW, front.Bottom - topY - 20));
        legsBuilder.AddRect(SKRect.Create(front.Right - 10 - legW, topY + 20, legW, front.Bottom - topY - 20));
        using var floorShadow = Shapes.Oval(front.MidX + 14, front.Bottom, front.Width * 0.52f, 12);
        Brushes.Shadow(c, floorShadow, 1.2f, 10, new SKPoint(0, 0));
        using var legs = legsBuilder.Detach();
        Brushes.Solid(c, legs, Palette.Darker(wood, 0.15f), 0.6f);
        // Both the flag and a colour are needed. With cloth set but clothColor null, the table is
        // drawn as bare wood.
        if (cloth && clothColor is { } cc)
        {
            using var drapeBuilder = new SKPathBuilder();
            drapeBuilder.MoveTo(front.Left - 6, topY - 2);
            drapeBuilder.LineTo(front.Right + 6, topY - 2);
            drapeBuilder.LineTo(front.Right + 8, topY + 50);
            // Runs right to left because the path has just come down the right side. Each of the
            // seven scallops ends at a seventh of the width, with its control point midway and 12
            // lower, so the hem sags by 6. With a width of 700, i = 6 curves from the right corner
            // to Left + 600. The last one goes 8 further left to match the flare on the right.
            for (var i = 6; i >= 0; i--) drapeBuilder.QuadTo(front.Left + front.Width * (i + 0.5f) / 7, topY + 62, front.Left + front.Width * i / 7 - (i == 0 ? 8 : 0), topY + 50);
            drapeBuilder.Close();
            Brushes.Solid(c, surface, Palette.Lighter(cc, 0.08f), 0, 0.05f);
            using var drape = drapeBuilder.Detach();
            Brushes.Solid(c, drape, cc, 1f);
        }
        else
        {
            Brushes.Solid(c, surface, Palette.Lighter(wood, 0.12f), 0, 0.06f);
            // The apron is drawn only here, since the drape already covers that strip in the cloth
            // case.
            Brushes.Solid(c, apron, wood, 0.8f);
        }
    }

    /// <summary>
    /// Draws the body, then hoops and staves clipped to it, then the lid. The w given is nominal:
    /// the ends are 0.84 w wide, and the curved sides swell to about 1.05 w at mid-height, so leave
    /// a little room at the sides.
    /// </summary>
    public static void Barrel(SKCanvas c, float cx, float bottom, float w, float h, SKColor wood)
    {
        var top = bottom - h;
        using var bodyBuilder = new SKPathBuilder();
        bodyBuilder.MoveTo(cx - w * 0.42f, top + w * 0.08f);
        bodyBuilder.CubicTo(cx - w * 0.56f, top + h * 0.35f, cx - w * 0.56f, bottom - h * 0.35f, cx - w * 0.42f, bottom);
        bodyBuilder.LineTo(cx + w * 0.42f, bottom);
        bodyBuilder.CubicTo(cx + w * 0.56f, bottom - h * 0.35f, cx + w * 0.56f, top + h * 0.35f, cx + w * 0.42f, top + w * 0.08f);
        bodyBuilder.Close();
        using var body = bodyBuilder.Detach();
        Brushes.Solid(c, body, wood);
        using var hoop = Brushes.Stroke(Palette.Mix(Iron, wood, 0.2f), 6);
        c.Save();
        // The hoops run from cx - w to cx + w, well past the body, and rely on this clip to end
        // exactly at the curved sides.
        c.ClipPath(body, antialias: true);
        foreach (var t in new[] { 0.16f, 0.84f })
        {
            var y = top + h * t;
            c.DrawLine(cx - w, y, cx + w, y, hoop);
        }
        using var stave = Brushes.Stroke(Brushes.OutlineOf(wood).WithAlpha(120), Brushes.FineLine);
        // The staves spread from 0.17 w apart at the top to 0.19 w at the bottom.
        for (var i = -2; i <= 2; i++) c.DrawLine(cx + i * w * 0.17f, top, cx + i * w * 0.19f, bottom, stave);
        c.Restore();
        // Centred on the body's flat top edge and equally wide, so it hides that edge. It rises
        // 0.02 w above top, so it must be drawn after the clip is restored.
        using var lid = Shapes.Oval(cx, top + w * 0.08f, w * 0.42f, w * 0.1f);
        Brushes.Solid(c, lid, Palette.Lighter(wood, 0.12f), 0, 0.05f);
    }

    /// <summary>
    /// Draws a box with an inner frame and one diagonal brace from top left to bottom right. The
    /// inset comes from the shorter side, so the frame is equally wide all round: a 100 by 80 crate
    /// gets 9.6 on each side.
    /// </summary>
    public static void Crate(SKCanvas c, SKRect r, SKColor wood)
    {
        using var box = Shapes.Rect(r.Left, r.Top, r.Width, r.Height);
        Brushes.Solid(c, box, wood);
        using var slat = Brushes.Stroke(Brushes.OutlineOf(wood), Brushes.Line);
        c.Save();
        c.ClipPath(box);
        var inset = Math.Min(r.Width, r.Height) * 0.12f;
        c.DrawRect(SKRect.Inflate(r, -inset, -inset), slat);
        c.DrawLine(r.Left + inset, r.Top + inset, r.Right - inset, r.Bottom - inset, slat);
        c.Restore();
    }

    /// <summary>A glazed jar or jug with a painted band.</summary>
    public static void Jar(SKCanvas c, float cx, float bottom, float w, float h, SKColor glaze, SKColor band, float neck = 0.38f)
    {
        using var body = Shapes.Vessel(cx, bottom, w, h, neck);
        Brushes.Solid(c, body, glaze);
        c.Save();
        // The band is a plain rectangle twice as wide as the jar, and the clip cuts it to the
        // outline. It covers 0.62 h down to 0.5 h above the base, just below the 0.63 h where
        // Shapes.Vessel joins belly and shoulder by default.
        c.ClipPath(body, antialias: true);
        using var b = Brushes.Fill(band);
        c.DrawRect(cx - w, bottom - h * 0.62f, w * 2, h * 0.12f, b);
        using var gloss = Brushes.Fill(SKColors.White.WithAlpha(70));
        c.DrawOval(cx - w * 0.22f, bottom - h * 0.55f, w * 0.07f, h * 0.16f, gloss);
        c.Restore();
    }

    /// <summary>A glass potion or spice bottle with a cork and a highlight.</summary>
    public static void Bottle(SKCanvas c, float cx, float bottom, float w, float h, SKColor glass)
    {
        using var bodyBuilder = new SKPathBuilder();
        var bodyH = h * 0.62f;
        bodyBuilder.AddRoundRect(SKRect.Create(cx - w / 2, bottom - bodyH, w, bodyH), w * 0.35f, w * 0.35f);
        // The parts overlap slightly so that no gap opens. With h = 100 the body reaches 62 above
        // the base, the neck runs from 60 to 90 and the cork from 88 to 100.
        bodyBuilder.AddRect(SKRect.Create(cx - w * 0.17f, bottom - h * 0.9f, w * 0.34f, h * 0.3f));
        using var body = bodyBuilder.Detach();
        // Joins body and neck into one outline, so no line is drawn where they cross. The fallback
        // copies the path because both variables are disposed.
        using var simple = body.Simplify() ?? new SKPath(body);
        Brushes.Solid(c, simple, glass, 0.8f, 0.2f);
        using var cork = Shapes.Rect(cx - w * 0.2f, bottom - h, w * 0.4f, h * 0.12f);
        Brushes.Solid(c, cork, SKColor.Parse("#B08458"), 0, 0.05f, true, Brushes.FineLine);
        using var gloss = Brushes.Fill(SKColors.White.WithAlpha(110));
        c.DrawRoundRect(SKRect.Create(cx - w * 0.32f, bottom - bodyH * 0.85f, w * 0.1f, bodyH * 0.5f), 3, 3, gloss);
    }

    /// <summary>A row of book spines standing on a line; the odd one leans.</summary>
    public static float Books(SKCanvas c, float x, float bottom, int count, int seed, float maxH = 60)
    {
        // Each book draws width, height and cover in that order, so reordering these calls changes
        // the picture for an existing seed.
        var rng = new SceneRandom(seed);
        SKColor[] covers = [Palette.Pomegranate, Palette.Lapis, Palette.Emerald, SKColor.Parse("#7A4A2A"), Palette.Dusk, SKColor.Parse("#8C6A2A")];
        for (var i = 0; i < count; i++)
        {
            var w = rng.Range(12, 20);
            var h = rng.Range(maxH * 0.7f, maxH);
            var colour = Palette.Darker(rng.Pick(covers), 0.1f);
            using var spine = Shapes.Rect(x, bottom - h, w, h);
            // The test on i comes first, so the extra random number is drawn only for the last
            // book.
            if (i == count - 1 && rng.Next() < 0.6f)
            {
                c.Save();
                // Pivots on the bottom-left corner, which stays on the shelf line, while the top
                // swings left over the neighbouring book. A leaning book gets no gilt bands.
                c.RotateDegrees(-16, x, bottom);
                Brushes.Solid(c, spine, colour, 0.6f, 0.1f, true, Brushes.FineLine);
                c.Restore();
                x += w + h * 0.28f;
                continue;
            }
            Brushes.Solid(c, spine, colour, 0.6f, 0.1f, true, Brushes.FineLine);
            using var gilt = Brushes.Fill(Palette.Gold.WithAlpha(200));
            c.DrawRect(x + 2, bottom - h * 0.8f, w - 4, 3, gilt);
            c.DrawRect(x + 2, bottom - h * 0.25f, w - 4, 3, gilt);
            x += w + 1;
        }
        // The x where the next object can start, so rows can be chained. A count of zero returns x
        // unchanged.
        return x;
    }

    /// <summary>A candle with its flame and glow.</summary>
    public static void Candle(SKCanvas c, float cx, float bottom, float w, float h, float glow = 90)
    {
        using var wax = Shapes.RoundRect(cx - w / 2, bottom - h, w, h, 3);
        Brushes.Solid(c, wax, SKColor.Parse("#EFE2C2"), 0.6f, 0.12f, true, Brushes.FineLine);
        // The angle of minus a quarter turn points the leaf upwards, since y grows downwards. With
        // w = 10 the flame starts 2 above the wax and is 13 long.
        using var flame = Shapes.Leaf(new SKPoint(cx, bottom - h - 2), -MathF.PI / 2, w * 1.3f, w * 0.7f);
        using var f = Brushes.Fill(SKColor.Parse("#FFD25A"));
        c.DrawPath(flame, f);
        // Centred near the middle of the flame and drawn over it. A glow of zero or less leaves
        // the halo out.
        if (glow > 0) Brushes.Glow(c, new SKPoint(cx, bottom - h - w * 0.6f), glow, SKColor.Parse("#FFB347"), 120);
    }

    /// <summary>A copper pot with handles and a lid knob.</summary>
    public static void Pot(SKCanvas c, float cx, float bottom, float w, float h, SKColor metal)
    {
        using var handles = Brushes.Stroke(Palette.Darker(metal, 0.35f), 5);
        // The handles come first so that the body hides their ends. With w = 100 the arcs end 47
        // from the centre, while the body is about 49 to 50 wide on each side at those heights.
        c.DrawArc(SKRect.Create(cx - w * 0.62f, bottom - h * 0.8f, w * 0.3f, h * 0.35f), 90, 180, false, handles);
        c.DrawArc(SKRect.Create(cx + w * 0.32f, bottom - h * 0.8f, w * 0.3f, h * 0.35f), -90, 180, false, handles);
        using var bodyBuilder = new SKPathBuilder();
        bodyBuilder.MoveTo(cx - w / 2, bottom - h * 0.82f);
        bodyBuilder.LineTo(cx + w / 2, bottom - h * 0.82f);
        bodyBuilder.CubicTo(cx + w * 0.52f, bottom - h * 0.2f, cx + w * 0.4f, bottom, cx, bottom);
        bodyBuilder.CubicTo(cx - w * 0.4f, bottom, cx - w * 0.52f, bottom - h * 0.2f, cx - w / 2, bottom - h * 0.82f);
        bodyBuilder.Close();
        using var body = bodyBuilder.Detach();
        Brushes.Solid(c, body, metal, 1, 0.2f);
        // Slightly wider than the body, so it overhangs the rim and hides the straight top edge.
        // The knob in turn overlaps the lid.
        using var lid = Shapes.Oval(cx, bottom - h * 0.84f, w * 0.52f, h * 0.1f);
        Brushes.Solid(c, lid, Palette.Lighter(metal, 0.1f), 0, 0.1f);
        using var knob = Shapes.Oval(cx, bottom - h * 0.96f, w * 0.07f, h * 0.06f);
        Brushes.Solid(c, knob, Palette.Darker(metal, 0.2f), 0, 0.1f, true, Brushes.FineLine);
        using var gloss = Brushes.Fill(SKColors.White.WithAlpha(80));
        c.DrawOval(cx - w * 0.28f, bottom - h * 0.5f, w * 0.05f, h * 0.18f, gloss);
    }

    /// <summary>A woven basket.</summary>
    public static void Basket(SKCanvas c, float cx, float bottom, float w, float h, SKColor straw)
    {
        using var body = Shapes.Polygon(new(cx - w / 2, bottom - h), new(cx + w / 2, bottom - h), new(cx + w * 0.4f, bottom), new(cx - w * 0.4f, bottom));
        Brushes.Solid(c, body, straw);
        using var weave = Brushes.Stroke(Palette.Darker(straw, 0.3f).WithAlpha(150), Brushes.FineLine);
        c.Save();
        c.ClipPath(body, antialias: true);
        // Strand spacing is fixed, not scaled, so a larger basket shows more strands. Both sets of
        // lines overshoot the sides and depend on the clip.
        for (var y = bottom - h + 7; y < bottom; y += 8) c.DrawLine(cx - w, y, cx + w, y, weave);
        for (var x = cx - w; x < cx + w; x += 10) c.DrawLine(x, bottom - h, x + 3, bottom, weave);
        c.Restore();
        // Straddles the top edge, 5 above and 5 below, and is wider than the body, so it has to
        // follow the Restore.
        using var rim = Shapes.RoundRect(cx - w * 0.53f, bottom - h - 5, w * 1.06f, 10, 5);
        Brushes.Solid(c, rim, Palette.Darker(straw, 0.1f), 0, 0.1f);
    }

    /// <summary>A chain of links hanging between two points with a sag.</summary>
    public static void Chain(SKCanvas c, SKPoint a, SKPoint b, float sag, float link = 14)
    {
        // Only an estimate of the curve's length, good enough to choose a link count. Points 100
        // apart with a sag of 20 give 120 / 11.2, cut down to 10 links. At least two are drawn,
        // and link must be above zero because it divides.
        var length = SKPoint.Distance(a, b) + sag;
        var n = Math.Max(2, (int)(length / (link * 0.8f)));
        using var stroke = Brushes.Stroke(Palette.Lighter(Iron, 0.15f), 3.2f);
        using var dark = Brushes.Stroke(Brushes.OutlineOf(Iron), 5.5f);
        // All the dark, wider strokes go down before any metal. In a single pass each link's
        // outline would cut across the metal of the link before it.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                var t = (i + 0.5f) / n;
                // The term 4t(1 - t) is 0 at both ends and 1 at the middle, so the chain drops by
                // the full sag halfway along.
                var p = new SKPoint(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t + sag * 4 * t * (1 - t));
                // The next link's centre sets the direction of this one. For the last link t2
                // passes 1 and the same formula carries the curve on, so no special case is
                // needed.
                var t2 = (i + 1.5f) / n;
                var q = new SKPoint(a.X + (b.X - a.X) * t2, a.Y + (b.Y - a.Y) * t2 + sag * 4 * t2 * (1 - t2));
                var angle = MathF.Atan2(q.Y - p.Y, q.X - p.X) * 180 / MathF.PI;
                c.Save();
                c.Translate(p.X, p.Y);
                c.RotateDegrees(angle);
                // Even links are ovals seen from the front and odd ones are bars seen edge-on. An
                // oval is 1.1 links long on a spacing of about 0.8, so neighbours overlap.
                if (i % 2 == 0) c.DrawOval(0, 0, link * 0.55f, link * 0.3f, pass == 0 ? dark : stroke);
                else c.DrawLine(-link * 0.5f, 0, link * 0.5f, 0, pass == 0 ? dark : stroke);
                c.Restore();
            }
        }
    }

    /// <summary>A pierced metal lantern hanging from a cord, glowing.</summary>
    public static void Lantern(SKCanvas c, float cx, float top, float size, SKColor metal, float cord = 40, byte glow = 130)
    {
        using var hanger = Brushes.Stroke(Palette.Darker(metal, 0.4f), 2);
        c.DrawLine(cx, top - cord, cx, top, hanger);
        // The glow lies behind the lantern, so it is painted before body and cap.
        Brushes.Glow(c, new SKPoint(cx, top + size * 0.7f), size * 2.6f, SKColor.Parse("#FFC05A"), glow);
        using var cap = Shapes.Dome(cx, top + size * 0.3f, size * 0.8f, size * 0.3f);
        // The body hangs from 0.3 to 1.3 sizes below top, and the cap fills the space above it.
        // With size = 50 the cap takes 0 to 15 and the body 15 to 65. The metal colour does not
        // tint the body, only cord, holes and cap.
        using var body = Shapes.Vessel(cx, top + size * 1.3f, size * 0.8f, size, 0.6f, 0.5f);
        Brushes.Solid(c, body, Palette.Lighter(Palette.Saffron, 0.2f), 0.7f, 0.2f);
        using var holes = Brushes.Fill(Palette.Darker(metal, 0.2f).WithAlpha(150));
        c.Save();
        c.ClipPath(body, antialias: true);
        for (var i = 0; i < 4; i++)
        for (var j = 0; j < 3; j++)
            c.DrawPath(Ornaments.Diamond(cx - size * 0.3f + i * size * 0.2f, top + size * (0.6f + j * 0.22f), size * 0.05f), holes);
        c.Restore();
        Brushes.Solid(c, cap, metal, 0, 0.15f);
    }

    /// <summary>A round cushion with tassels (pomegranate, lapis ...).</summary>
    public static void Cushion(SKCanvas c, float cx, float cy, float w, float h, SKColor cloth, SKColor trim)
    {
        using var body = Shapes.RoundRect(cx - w / 2, cy - h / 2, w, h, h * 0.45f);
        Brushes.Solid(c, body, cloth);
        using var band = Brushes.Stroke(trim, 3);
        // Here cx and cy are the centre, not the base. The trim line runs 6 inside the edge, so w
        // and h must exceed 12 for it to have any area.
        c.DrawRoundRect(SKRect.Create(cx - w / 2 + 6, cy - h / 2 + 6, w - 12, h - 12), h * 0.3f, h * 0.3f, band);
        using var centre = Shapes.Star(cx, cy, h * 0.22f, h * 0.11f, 8);
        using var fill = Brushes.Fill(trim);
        c.DrawPath(centre, fill);
    }

    /// <summary>A column with base and capital; round shaft shading from the light on the left.</summary>
    public static void Column(SKCanvas c, SKRect r, SKColor stone, SKColor trim)
    {
        var capH = r.Width * 0.5f;
        // Capital and foot each take half the width in height, so r must be taller than it is
        // wide. A 60 by 300 column has two blocks of 30 and a shaft of 240.
        using var shaft = Shapes.Rect(r.Left + r.Width * 0.12f, r.Top + capH, r.Width * 0.76f, r.Height - capH * 2);
        Brushes.Shadow(c, shaft, 1.4f, 10);
        using (var p = Brushes.Horizontal(r.Left, r.Right, Palette.Lighter(stone, 0.25f), stone, Palette.Darker(stone, 0.3f))) c.DrawPath(shaft, p);
        using (var o = Brushes.Stroke(Brushes.OutlineOf(stone))) c.DrawPath(shaft, o);
        using var cap = Shapes.Polygon(new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right - r.Width * 0.1f, r.Top + capH), new(r.Left + r.Width * 0.1f, r.Top + capH));
        Brushes.Solid(c, cap, trim, 0.5f);
        using var foot = Shapes.Polygon(new(r.Left + r.Width * 0.1f, r.Bottom - capH), new(r.Right - r.Width * 0.1f, r.Bottom - capH), new(r.Right, r.Bottom), new(r.Left, r.Bottom));
        Brushes.Solid(c, foot, trim, 0.5f);
    }

    /// <summary>A coil of rope lying on the floor.</summary>
    public static void RopeCoil(SKCanvas c, float cx, float cy, float r, SKColor rope)
    {
        using var disc = Shapes.Oval(cx, cy, r, r * 0.45f);
        Brushes.Solid(c, disc, rope, 1, 0.05f);
        using var turn = Brushes.Stroke(Palette.Darker(rope, 0.35f), 2);
        // Gives four rings, at 0.85, 0.68, 0.51 and 0.34 of the radius. Their centres drift right
        // and down as they shrink.
        for (var k = 0.85f; k > 0.2f; k -= 0.17f) c.DrawOval(cx + (1 - k) * r * 0.1f, cy + (1 - k) * r * 0.05f, r * k, r * 0.45f * k, turn);
        using var twist = Brushes.Stroke(Palette.Lighter(rope, 0.3f).WithAlpha(140), 1.2f);
        for (var i = 0; i < 24; i++)
        {
            // Places 24 strokes 15 degrees apart between the outer ring and the rim. Each ends 0.1
            // radians further round than it starts, which slants it like twisted strands.
            var a = i * MathF.PI / 12;
            c.DrawLine(cx + MathF.Cos(a) * r * 0.88f, cy + MathF.Sin(a) * r * 0.4f, cx + MathF.Cos(a + 0.1f) * r * 0.98f, cy + MathF.Sin(a + 0.1f) * r * 0.44f, twist);
        }
    }
}
