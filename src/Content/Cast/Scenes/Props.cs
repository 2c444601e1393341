/*
 * Draws the story's objects onto the caller's canvas from simple paths, with fills, shades and
 * highlights laid over one another in paint order. Chest and Map fit a rectangle, Ship works in
 * its own scaled coordinates, and the smaller pieces are placed by a point and a size. Map also
 * returns where its cities are, so that a scene can add effects to them, and Coins calls Coin for
 * the pieces on its heap. The wood colours are the shared values; everything else a drawing needs
 * comes in as arguments.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The things the story turns on: the chest, the map, the ship, lamps, treasure and books.</summary>
internal static class Props
{
    /// <summary>
    /// PortScene paints its barrels with this colour and its bollard with DarkWood, so a change
    /// here shows there as well.
    /// </summary>
    public static readonly SKColor Wood = new(0x8A, 0x52, 0x2E);
    public static readonly SKColor DarkWood = new(0x5E, 0x36, 0x1E);

    /// <summary>Grandmother's chest, its lid open and leaning back; the front face spans the rectangle.</summary>
    public static void Chest(SKCanvas c, SKRect front, bool open, SKColor? glow = null)
    {
        var lidH = front.Height * 0.55f;
        // A closed chest is just the box with its fittings: no lid is drawn and glow has no
        // effect.
        if (open)
        {
            // The lid goes on before the box, so that the box and its rim cover the hinge line. It
            // widens from 6 inside the front's edges at the hinge to 10 outside them at the top,
            // which makes it seem to lean.
            using var lid = Brush.Path(p =>
            {
                p.MoveTo(front.Left + 6, front.Top);
                p.LineTo(front.Left - 10, front.Top - lidH);
                p.QuadTo(front.MidX, front.Top - lidH - 40, front.Right + 10, front.Top - lidH);
                p.LineTo(front.Right - 6, front.Top);
                p.Close();
            });
            Brush.Shape(c, lid, DarkWood);
            using var inside = Brush.Path(p =>
            {
                p.MoveTo(front.Left + 18, front.Top - 4);
                p.LineTo(front.Left + 4, front.Top - lidH + 14);
                p.QuadTo(front.MidX, front.Top - lidH - 22, front.Right - 4, front.Top - lidH + 14);
                p.LineTo(front.Right - 18, front.Top - 4);
                p.Close();
            });
            Brush.Shape(c, inside, Palette.Pomegranate, 1.2f);
            Brush.Sprinkle(c, inside, 26, 6, Palette.Gold.WithAlpha(120));
            // The glow is centred on the hinge line and painted before the box, so the box hides
            // its lower part and the light seems to come from inside.
            if (glow is { } g) Brush.Glow(c, front.MidX, front.Top, front.Width * 0.7f, g);
        }
        using var box = Brush.Path(p => p.AddRoundRect(front, 6, 6));
        Brush.Shadow(c, box, 0, 10, 12, 110);
        Brush.Shape(c, box, Wood);
        Brush.InnerShade(c, box, -12, -8, 10, Palette.Darker(Wood, 0.35f).WithAlpha(170));
        // Planks and the brass bands.
        using (var plank = Brush.Line(Palette.Darker(Wood, 0.3f), 1.4f))
            for (var y = front.Top + front.Height / 3; y < front.Bottom - 4; y += front.Height / 3)
                c.DrawLine(front.Left + 4, y, front.Right - 4, y, plank);
        foreach (var x in new[] { front.Left + front.Width * 0.16f, front.Right - front.Width * 0.16f })
        {
            // The bands are 24 wide whatever the size of the chest; only their distance from the
            // sides, 16 percent of the width, scales.
            using var band = Brush.Path(p => p.AddRect(new SKRect(x - 12, front.Top, x + 12, front.Bottom)));
            Brush.Shape(c, band, Palette.Gold, 1.2f);
            using var rivet = Brush.Fill(Palette.Darker(Palette.Gold, 0.35f));
            // Rivets sit 22 apart from 12 below the top: a front 100 high gets four, at 12, 34, 56
            // and 78.
            for (var y = front.Top + 12; y < front.Bottom - 6; y += 22) c.DrawCircle(x, y, 2.6f, rivet);
        }
        using (var rim = Brush.Path(p => p.AddRect(new SKRect(front.Left - 4, front.Top - 6, front.Right + 4, front.Top + 10))))
            Brush.Shape(c, rim, Palette.Gold, 1.2f);
        // The plate hangs from the lower edge of the rim and ends 60 below the top, in fixed
        // pixels, so the front has to be at least that high to hold it.
        using (var plate = Brush.Path(p => p.AddRoundRect(new SKRect(front.MidX - 22, front.Top + 10, front.MidX + 22, front.Top + 60), 8, 8))) Brush.Shape(c, plate, Palette.Gold, 1.2f);
        using (var hole = Brush.Fill(Palette.Ink)) { c.DrawCircle(front.MidX, front.Top + 30, 5, hole); c.DrawRect(front.MidX - 2, front.Top + 30, 4, 16, hole); }
    }

    /// <summary>The old map: parchment with hills, a river, a winding dotted road and ten cities.</summary>
    public static SKPoint[] Map(SKCanvas c, SKRect rect, bool glowing, uint seed = 7)
    {
        // The seed places only the groves and the small hills. The cities and the road come from a
        // formula, so they stay put when the seed changes.
        var rng = new SceneRandom(seed);
        using var sheet = Brush.Path(p =>
        {
            // The edges bow a little past the rectangle and the corners are uneven, so the sheet
            // looks hand-cut; a caller that clips to the rectangle would trim it.
            p.MoveTo(rect.Left, rect.Top + 6);
            p.QuadTo(rect.MidX, rect.Top - 8, rect.Right, rect.Top + 4);
            p.QuadTo(rect.Right + 6, rect.MidY, rect.Right - 2, rect.Bottom);
            p.QuadTo(rect.MidX, rect.Bottom + 10, rect.Left + 2, rect.Bottom - 4);
            p.QuadTo(rect.Left - 6, rect.MidY, rect.Left, rect.Top + 6);
            p.Close();
        });
        Brush.Shadow(c, sheet, 0, 10, 14, 120);
        using (var paper = new SKPaint { IsAntialias = true })
        {
            // The plain parchment tone sits at 0.6 of the radius. On a sheet of 1000 by 560 the
            // radius is 700 and the corners are about 573 from the centre, so they darken without
            // reaching the darkest tone.
            paper.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), rect.Width * 0.7f,
                [Palette.Lighter(Palette.Parchment, 0.3f), Palette.Parchment, Palette.Darker(Palette.Parchment, 0.16f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(sheet, paper);
        }
        using (var edge = Brush.Line(Palette.Darker(Palette.Parchment, 0.4f), 2f)) c.DrawPath(sheet, edge);
        // A ruled margin with gold corners, as on a drawn chart.
        var margin = new SKRect(rect.Left + rect.Width * 0.03f, rect.Top + rect.Height * 0.05f, rect.Right - rect.Width * 0.03f, rect.Bottom - rect.Height * 0.05f);
        using (var rule = Brush.Line(Palette.Mix(Palette.Pomegranate, Palette.Parchment, 0.3f).WithAlpha(200), rect.Width * 0.003f))
            c.DrawRect(margin, rule);
        using (var corner = Brush.Fill(Palette.Gold))
            foreach (var pt in new[] { new SKPoint(margin.Left, margin.Top), new SKPoint(margin.Right, margin.Top), new SKPoint(margin.Left, margin.Bottom), new SKPoint(margin.Right, margin.Bottom) })
                Brush.Blossom(c, pt.X, pt.Y, rect.Width * 0.018f, Palette.Gold);

        var ink = Palette.Mix(Palette.Ink, Palette.Parchment, 0.35f);
        // A river and a sea corner.
        using (var river = Brush.Line(Palette.Turquoise.WithAlpha(200), rect.Width * 0.008f))
        {
            using var r = Brush.Path(p => { p.MoveTo(rect.Left + rect.Width * 0.05f, rect.Top + rect.Height * 0.3f); p.CubicTo(rect.Left + rect.Width * 0.3f, rect.Top + rect.Height * 0.45f, rect.Left + rect.Width * 0.45f, rect.Top + rect.Height * 0.1f, rect.Left + rect.Width * 0.7f, rect.Top + rect.Height * 0.25f); });
            c.DrawPath(r, river);
        }
        using (var sea = Brush.Fill(Palette.Turquoise.WithAlpha(90)))
        {
            // The shape is tied to the bottom right corner of the rectangle, and its low alpha
            // lets the parchment show through.
            using var s = Brush.Path(p => { p.MoveTo(rect.Right - rect.Width * 0.22f, rect.Bottom); p.QuadTo(rect.Right - rect.Width * 0.18f, rect.Bottom - rect.Height * 0.35f, rect.Right, rect.Bottom - rect.Height * 0.42f); p.LineTo(rect.Right, rect.Bottom); p.Close(); });
            c.DrawPath(s, sea);
        }
        // Groves: little round trees in clusters.
        using (var tree = Brush.Fill(Palette.Emerald.WithAlpha(170)))
            for (var i = 0; i < 24; i++)
            {
                // The inset is 40 pixels at any scale, so the map has to be more than 80 wide and
                // high.
                var x = rng.Range(rect.Left + 40, rect.Right - 40);
                var y = rng.Range(rect.Top + 40, rect.Bottom - 40);
                c.DrawCircle(x, y, rect.Width * 0.007f, tree);
            }
        // Little hills.
        using (var hill = Brush.Line(ink.WithAlpha(170), 1.6f))
            for (var i = 0; i < 14; i++)
            {
                // The right inset is twice the left because the pair of humps is lopsided: it
                // reaches s to the left of x but 2 s to the right. At width 1000, s is 20 and the
                // furthest hump ends at 980.
                var x = rng.Range(rect.Left + 30, rect.Right - 60);
                var y = rng.Range(rect.Top + 30, rect.Bottom - 30);
                var s = rect.Width * 0.02f;
                using var h = Brush.Path(p => { p.MoveTo(x - s, y); p.QuadTo(x, y - s * 1.3f, x + s, y); p.MoveTo(x + s * 0.4f, y); p.QuadTo(x + s * 1.2f, y - s, x + s * 2, y); });
                c.DrawPath(h, hill);
            }
        // The road through ten cities.
        var cities = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Dividing by 9 puts the tenth city at t = 1; the divisor, the array length and the
            // two loop limits have to change together.
            var t = i / 9f;
            var x = rect.Left + rect.Width * (0.1f + 0.8f * t);
            // The sine keeps the cities between 22 and 78 percent of the height and runs through
            // 1.1 cycles. For a map of 1000 by 560 at the origin the first city is at about (100,
            // 341) and the last at about (900, 414).
            var y = rect.Top + rect.Height * (0.5f + 0.28f * MathF.Sin(t * MathF.PI * 2.2f + 0.4f));
            cities[i] = new SKPoint(x, y);
        }
        using (var road = Brush.Line((glowing ? Palette.Saffron : Palette.Pomegranate).WithAlpha(220), rect.Width * 0.005f))
        {
            // Dashes scale with the map: at width 1000 they are 12 long with gaps of 10.
            road.PathEffect = SKPathEffect.CreateDash([rect.Width * 0.012f, rect.Width * 0.01f], 0);
            using var path = Brush.Path(p =>
            {
                p.MoveTo(cities[0]);
                for (var i = 1; i < 10; i++)
                {
                    var a = cities[i - 1];
                    var b = cities[i];
                    // Raising the control point by 6 percent of the height lifts the middle of the
                    // stretch by half of that, while the curve still passes through both cities.
                    p.QuadTo((a.X + b.X) / 2, (a.Y + b.Y) / 2 - rect.Height * 0.06f, b.X, b.Y);
                }
            });
            c.DrawPath(path, road);
        }
        // Cities are painted after the road, so the domes cover its joints.
        foreach (var city in cities)
        {
            var s = rect.Width * 0.024f;
            if (glowing)
            {
                // Both glows come before the dome and so lie behind it: a wide amber one and a
                // tighter pale one that brightens the centre.
                Brush.Glow(c, city.X, city.Y, s * 3.2f, new SKColor(0xFF, 0xA8, 0x30, 130));
                Brush.Glow(c, city.X, city.Y, s * 1.4f, new SKColor(0xFF, 0xF0, 0xB0, 200), SKBlendMode.Screen);
            }
            using var dome = Brush.Path(p =>
            {
                // The city's point is the middle of the dome's base, not its centre; the dome
                // rises 2 s above it, which is 48 at width 1000.
                p.MoveTo(city.X - s, city.Y);
                p.LineTo(city.X - s, city.Y - s * 0.6f);
                p.CubicTo(city.X - s, city.Y - s * 1.5f, city.X, city.Y - s * 1.4f, city.X, city.Y - s * 2f);
                p.CubicTo(city.X, city.Y - s * 1.4f, city.X + s, city.Y - s * 1.5f, city.X + s, city.Y - s * 0.6f);
                p.LineTo(city.X + s, city.Y);
                p.Close();
            });
            Brush.Shape(c, dome, glowing ? Palette.Saffron : Palette.Lapis, 1.4f);
        }
        // A compass rose in the corner.
        var rose = new SKPoint(rect.Left + rect.Width * 0.1f, rect.Bottom - rect.Height * 0.18f);
        var rs = rect.Width * 0.05f;
        using (var ring = Brush.Line(Palette.Gold, rs * 0.08f)) c.DrawCircle(rose, rs * 0.62f, ring);
        using (var star = Brush.Path(p =>
        {
            for (var k = 0; k < 16; k++)
            {
                // Starting a quarter turn back puts the first vertex at the top, and the 16
                // vertices follow every 22.5 degrees.
                var a = k * MathF.PI / 8 - MathF.PI / 2;
                // Multiples of 4 give the four long points, the other even steps the four shorter
                // ones, and the odd steps the notches between them.
                var r = k % 4 == 0 ? rs : k % 2 == 0 ? rs * 0.6f : rs * 0.2f;
                var pt = new SKPoint(rose.X + MathF.Cos(a) * r, rose.Y + MathF.Sin(a) * r);
                if (k == 0) p.MoveTo(pt); else p.LineTo(pt);
            }
            p.Close();
        }))
            Brush.Shape(c, star, Palette.Gold, 1.2f);
        // The points run from left to right along the road and are in the rectangle's own
        // coordinates, without the canvas transform. GlowingMapScene draws the map through a
        // perspective matrix and therefore maps them with the same matrix before adding its beams.
        return cities;
    }

    /// <summary>A dhow: a curved hull, a lateen sail on a raked yard, pennant at the masthead.</summary>
    public static void Ship(SKCanvas c, float x, float waterY, float scale, SKColor sail, bool lanterns = false)
    {
        c.Save();
        // From here on the numbers are ship units, with the origin amidships at the waterline: the
        // hull reaches 20 below it, and the bow is on the right at (250, -100). At scale 0.82 the
        // hull is about 394 pixels long.
        c.Translate(x, waterY);
        c.Scale(scale);
        using var hull = Brush.Path(p =>
        {
            p.MoveTo(-230, -70);
            p.QuadTo(-120, -50, 0, -52);
            p.QuadTo(150, -54, 250, -100);
            p.QuadTo(210, 10, 120, 20);
            p.LineTo(-150, 20);
            p.QuadTo(-210, 0, -230, -70);
            p.Close();
        });
        Brush.Shadow(c, hull, 0, 10, 10, 80);
        Brush.Shape(c, hull, Wood, 2);
        Brush.InnerShade(c, hull, 0, -12, 10, Palette.Darker(Wood, 0.4f).WithAlpha(180));
        // The stripe follows the hull's top edge 14 units lower along its first curve and part of
        // the second, so the two have to be reshaped together.
        using (var stripe = Brush.Line(Palette.Gold, 5)) { using var s = Brush.Path(p => { p.MoveTo(-222, -56); p.QuadTo(-120, -36, 0, -38); p.QuadTo(150, -40, 240, -84); }); c.DrawPath(s, stripe); }
        using (var band = Brush.Line(Palette.Turquoise, 7)) { using var s = Brush.Path(p => { p.MoveTo(-200, -20); p.QuadTo(0, -14, 200, -40); }); c.DrawPath(s, band); }
        // Seven portholes from -150 to 150, climbing gently from y = 5.5 to -9.5 towards the bow.
        using (var port = Brush.Fill(Palette.Darker(Wood, 0.5f)))
            for (var px = -150f; px < 180; px += 50) c.DrawCircle(px, -2 - px * 0.05f, 6, port);
        // Mast, yard and sail.
        using (var mast = Brush.Path(p => p.AddRect(new SKRect(-8, -420, 8, -50))))
            Brush.Shape(c, mast, DarkWood, 1.6f);
        using var sailPath = Brush.Path(p =>
        {
            p.MoveTo(-200, -110);
            p.LineTo(150, -440);
            p.QuadTo(170, -250, 140, -100);
            p.QuadTo(-40, -70, -200, -110);
            p.Close();
        });
        Brush.Shadow(c, sailPath, 6, 8, 10, 70);
        Brush.Shape(c, sailPath, sail, 2);
        Brush.InnerShade(c, sailPath, 14, 6, 16, Palette.Darker(sail, 0.22f).WithAlpha(170));
        using (var seam = Brush.Line(Palette.Darker(sail, 0.2f), 2))
            for (var k = 1; k < 5; k++)
            {
                // The upper end lies exactly on the sail's straight edge: t = 0.2 gives (-130,
                // -176). The lower end only approximates the curved foot, at (-112, -102).
                var t = k / 5f;
                c.DrawLine(-200 + 350 * t, -110 - 330 * t, -200 + 340 * t + 20, -104 + 10 * t, seam);
            }
        // Drawn after the sail, so it lies on top, and run past both ends of the sail's long edge.
        using (var yard = Brush.Line(DarkWood, 7)) c.DrawLine(-214, -98, 160, -452, yard);
        using (var rope = Brush.Line(Palette.Darker(Palette.Parchment, 0.35f), 2))
        {
            // Both ropes and the pennant start at (0, -420), the top of the mast, so a taller mast
            // means changing all three.
            c.DrawLine(0, -420, 240, -96, rope);
            c.DrawLine(0, -420, -226, -72, rope);
        }
        using (var pennant = Brush.Path(p => { p.MoveTo(0, -420); p.LineTo(54, -432); p.LineTo(0, -442); p.Close(); }))
            Brush.Shape(c, pennant, Palette.Pomegranate, 1.4f);
        if (lanterns)
            foreach (var lx in new[] { -200f, 230f })
            {
                Brush.Glow(c, lx, -96, 60, new SKColor(0xFF, 0xC8, 0x60, 150));
                using var l = Brush.Fill(new SKColor(0xFF, 0xE0, 0x90));
                c.DrawCircle(lx, -96, 7, l);
            }
        // Undoes the move and the scaling, so the caller goes on drawing in its own coordinates.
        c.Restore();
    }

    /// <summary>A heap of gold coins.</summary>
    public static void Coins(SKCanvas c, float x, float baseY, float w, float h, uint seed)
    {
        using var heap = Brush.Path(p => { p.MoveTo(x - w / 2, baseY); p.QuadTo(x - w * 0.3f, baseY - h, x, baseY - h); p.QuadTo(x + w * 0.3f, baseY - h, x + w / 2, baseY); p.Close(); });
        Brush.Shape(c, heap, Palette.Darker(Palette.Saffron, 0.1f));
        var rng = new SceneRandom(seed);
        // Coins have a radius of at least 5, which applies up to a heap width of 100.
        var r = Math.Max(5f, w * 0.05f);
        // The number of tries follows the size of the heap: w = 200 and h = 60 give r = 10 and 40
        // tries.
        for (var i = 0; i < (int)(w * h / (r * r * 3)); i++)
        {
            var px = rng.Range(x - w / 2 + r, x + w / 2 - r);
            var py = rng.Range(baseY - h, baseY - r * 0.5f);
            // A centre outside the heap uses up its try, so fewer coins than tries may appear.
            // Only the centre is tested, so a coin can overhang the slope.
            if (!heap.Contains(px, py)) continue;
            Coin(c, px, py, r);
        }
        Brush.Glow(c, x - w * 0.1f, baseY - h * 0.7f, w * 0.3f, new SKColor(0xFF, 0xF0, 0xB0, 120), SKBlendMode.Screen);
    }

    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        using var face = Brush.Fill(Palette.Saffron);
        // The height is 0.6 of the width, so the coin looks as if it were lying flat; the rim and
        // the highlight are flattened too.
        c.DrawOval(x, y, r, r * 0.6f, face);
        using var rim = Brush.Line(Palette.Darker(Palette.Gold, 0.35f), Math.Max(1f, r * 0.15f));
        c.DrawOval(x, y, r, r * 0.6f, rim);
        using var hi = Brush.Fill(Palette.Lighter(Palette.Saffron, 0.5f));
        c.DrawOval(x - r * 0.25f, y - r * 0.15f, r * 0.35f, r * 0.18f, hi);
    }

    /// <summary>A tall ewer or vase in gold or copper.</summary>
    public static void Vessel(SKCanvas c, float x, float baseY, float h, SKColor metal)
    {
        using var body = Brush.Path(p =>
        {
            p.MoveTo(x - h * 0.12f, baseY);
            // The right side mirrors this curve in reverse. The sides are widest below mid-height,
            // and the mouth is at 0.92 h, so the vessel is a little shorter than h.
            p.CubicTo(x - h * 0.4f, baseY - h * 0.25f, x - h * 0.32f, baseY - h * 0.62f, x - h * 0.08f, baseY - h * 0.72f);
            p.LineTo(x - h * 0.1f, baseY - h * 0.92f);
            p.LineTo(x + h * 0.1f, baseY - h * 0.92f);
            p.LineTo(x + h * 0.08f, baseY - h * 0.72f);
            p.CubicTo(x + h * 0.32f, baseY - h * 0.62f, x + h * 0.4f, baseY - h * 0.25f, x + h * 0.12f, baseY);
            p.Close();
        });
        Brush.Shape(c, body, metal);
        Brush.InnerShade(c, body, -h * 0.06f, 0, h * 0.05f, Palette.Darker(metal, 0.35f).WithAlpha(180));
        using var band = Brush.Line(Palette.Turquoise, Math.Max(1.5f, h * 0.03f));
        // At 0.4 h the body is about 0.3 h wide on either side, so the band ends at its edges; a
        // change to the belly curve needs new ends here.
        c.DrawLine(x - h * 0.3f, baseY - h * 0.4f, x + h * 0.3f, baseY - h * 0.4f, band);
        using var hi = Brush.Fill(SKColors.White.WithAlpha(110));
        c.DrawOval(x - h * 0.12f, baseY - h * 0.45f, h * 0.03f, h * 0.12f, hi);
    }

    public static void Jewel(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        // A kite whose widest line is 0.2 r above the centre, leaving a short crown and a long
        // point below.
        using var gem = Brush.Path(p => { p.MoveTo(x, y - r); p.LineTo(x + r, y - r * 0.2f); p.LineTo(x, y + r); p.LineTo(x - r, y - r * 0.2f); p.Close(); });
        Brush.Shape(c, gem, colour, 1.2f);
        using var facet = Brush.Fill(Palette.Lighter(colour, 0.45f));
        // The light facet shares the top point and the widest line of the stone, but spans just
        // 0.4 r to either side.
        using var f = Brush.Path(p => { p.MoveTo(x, y - r); p.LineTo(x + r * 0.4f, y - r * 0.2f); p.LineTo(x - r * 0.4f, y - r * 0.2f); p.Close(); });
        c.DrawPath(f, facet);
    }

    /// <summary>An oil lamp on a tall brass stand, lit.</summary>
    public static void OilLamp(SKCanvas c, float x, float baseY, float h)
    {
        // Painted first so that the stand, bowl and flame stay crisp on top of the light.
        Brush.Glow(c, x, baseY - h - 8, h * 1.6f, new SKColor(0xFF, 0xB8, 0x50, 120));
        using (var stand = Brush.Line(Palette.Darker(Palette.Gold, 0.2f), Math.Max(2f, h * 0.04f))) c.DrawLine(x, baseY, x, baseY - h, stand);
        using (var foot = Brush.Path(p => { p.MoveTo(x - h * 0.18f, baseY); p.QuadTo(x, baseY - h * 0.12f, x + h * 0.18f, baseY); p.Close(); })) Brush.Shape(c, foot, Palette.Gold);
        using (var bowl = Brush.Path(p => { p.MoveTo(x - h * 0.2f, baseY - h); p.QuadTo(x, baseY - h * 0.85f, x + h * 0.26f, baseY - h * 1.02f); p.LineTo(x - h * 0.2f, baseY - h); p.Close(); })) Brush.Shape(c, bowl, Palette.Gold);
        // The flame stands by the spout on the right, not over the stand: at h = 100 its foot is
        // 22 to the right and 104 up, and its tip 122 up.
        using var flame = Brush.Path(p => { var fx = x + h * 0.22f; var fy = baseY - h * 1.04f; p.MoveTo(fx, fy); p.QuadTo(fx - h * 0.06f, fy - h * 0.08f, fx + h * 0.01f, fy - h * 0.18f); p.QuadTo(fx + h * 0.07f, fy - h * 0.08f, fx, fy); p.Close(); });
        using (var fp = Brush.Fill(new SKColor(0xFF, 0xD8, 0x6A))) c.DrawPath(flame, fp);
    }

    /// <summary>An open book with lines of writing (no readable text).</summary>
    public static void Book(SKCanvas c, float x, float y, float w, float depth = 0.62f)
    {
        var h = w * depth;
        // The sign mirrors one page outline about the spine at x, so w is the width of both pages
        // together and y is the level of their outer top corners.
        foreach (var side in new[] { -1f, 1f })
        {
            using var page = Brush.Path(p =>
            {
                p.MoveTo(x, y + h * 0.05f);
                p.QuadTo(x + side * w * 0.25f, y - h * 0.06f, x + side * w * 0.5f, y);
                p.LineTo(x + side * w * 0.5f, y + h);
                p.QuadTo(x + side * w * 0.25f, y + h * 0.94f, x, y + h * 1.04f);
                p.Close();
            });
            Brush.Shape(c, page, Palette.Lighter(Palette.Parchment, 0.35f), 1.4f);
            using var line = Brush.Line(Palette.Mix(Palette.Ink, Palette.Parchment, 0.45f), 1.2f);
            for (var k = 1; k < 8; k++)
            {
                var ly = y + h * (0.1f + k * 0.1f);
                if (ly > y + h * 0.92f) break;
                // The left page has full lines throughout, while the right one shortens from the
                // fifth on, like the end of a passage. At w = 200 lines start 12 from the spine
                // and end at 88, the short ones at 52.
                var len = side < 0 || k < 5 ? 0.38f : 0.2f;
                c.DrawLine(x + side * w * 0.06f, ly, x + side * w * (0.06f + len), ly, line);
            }
        }
        using var cover = Brush.Line(Palette.Pomegranate, 4);
        c.DrawLine(x - w * 0.5f, y + h + 3, x + w * 0.5f, y + h + 3, cover);
    }
}
