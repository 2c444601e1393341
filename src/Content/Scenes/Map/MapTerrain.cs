/*
 * Paints the landscape under the road and the city medallions, working from the back forward:
 * seas, colour washes, mountains, trees, towns and a river. Paint holds the whole arrangement as
 * fixed coordinates, and the helpers turn each entry into shapes. The helpers that vary their
 * shapes make their own SceneRandom from a fixed seed, because the colour and grey maps are
 * separate runs of this painting and have to agree. The three ink colours are the only shared
 * state and do not change.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes.Backdrops;

namespace Zelnora.Content.Scenes.Map;

/// <summary>The lands between the cities, drawn like an old illuminated map: seas, hills, woods, towns.</summary>
internal static class MapTerrain
{
    /// <summary>
    /// The inks are mixed with the paper colour so the land looks printed on the parchment and
    /// stays quieter than the medallions.
    /// </summary>
    private static readonly SKColor SeaInk = Palette.Mix(Palette.Lapis, Palette.Parchment, 0.45f);
    private static readonly SKColor HillInk = SKColor.Parse("#A88A5A");
    private static readonly SKColor WoodInk = Palette.Mix(Palette.Emerald, Palette.Parchment, 0.25f);

    /// <summary>
    /// Later calls cover earlier ones. The ships and serpents in MapDecor are placed by hand to
    /// float on these seas, so changing a sea's range or coast affects them too.
    /// </summary>
    public static void Paint(SKCanvas c)
    {
        // Seas along the bottom under the port and the drowned city, and a strip at each roll.
        Sea(c, 600, 1120, 760, 1);
        Sea(c, 2640, 3200, 760, 2);
        Sea(c, -40, 300, 700, 3);
        Sea(c, 3800, 4140, 700, 4);
        // Lands: soft green and ochre washes behind the drawings.
        Wash(c, 1532, 820, 360, 160, Palette.Emerald, 50);
        Wash(c, 1876, 200, 320, 130, Palette.Emerald, 40);
        Wash(c, 500, 180, 340, 120, SKColor.Parse("#A86A3A"), 40);
        Wash(c, 3252, 190, 320, 130, Palette.Dusk, 45);
        Wash(c, 2220, 830, 300, 120, Palette.Saffron, 40);
        // Hills and mountains.
        Mountains(c, 360, 250, 6, 70, HillInk, 11);
        Mountains(c, 3080, 250, 7, 80, Palette.Mix(Palette.Dusk, HillInk, 0.4f), 12);
        Mountains(c, 2400, 240, 4, 56, HillInk, 13);
        Mountains(c, 1280, 860, 3, 50, HillInk, 14);
        // Woods: palms and round trees by the jungle, cypress rows by the garden.
        for (var i = 0; i < 9; i++) Foliage.RoundTree(c, 1380 + i * 38, 880 + (i % 2) * 24, 70, 56, WoodInk, 30 + i, 0.4f);
        for (var i = 0; i < 5; i++) Foliage.Palm(c, new SKPoint(1420 + i * 70, 250), new SKPoint(1430 + i * 70, 180), 44, WoodInk, 40 + i);
        for (var i = 0; i < 8; i++) Foliage.Cypress(c, 1730 + i * 40, 262, 90, 28, Palette.Darker(WoodInk, 0.2f), 0.4f);
        for (var i = 0; i < 6; i++) Foliage.RoundTree(c, 3420 + i * 40, 900 + (i % 2) * 20, 66, 50, Palette.Mix(WoodInk, Palette.Dusk, 0.4f), 50 + i, 0.4f);
        // Towns: clusters of domes and houses.
        Town(c, 1120, 230, 5, 1);
        Town(c, 2100, 880, 4, 2);
        Town(c, 2680, 230, 4, 3);
        Town(c, 3700, 240, 6, 4);
        // A river from the northern hills down to the drowned city's sea.
        using var river = new SKPathBuilder();
        river.MoveTo(2460, 250);
        // The river starts among the mountains at x 2400 and ends at y 780, 20 px below the coast
        // height of the sea it runs into, so no gap shows at the mouth.
        river.CubicTo(2520, 420, 2700, 480, 2720, 780);
        using var rp = river.Detach();
        using var water = Brushes.Stroke(SeaInk, 10);
        c.DrawPath(rp, water);
        using var bank = Brushes.Stroke(Palette.Darker(SeaInk, 0.3f), 2);
        c.DrawPath(rp, bank);
    }

    private static void Wash(SKCanvas c, float x, float y, float rx, float ry, SKColor colour, byte alpha)
    {
        // The blur softens the oval well beyond its radii, so a wash has no visible edge. Alphas
        // of 40 to 50 out of 255 give a tint of about 16 to 20 percent.
        using var p = new SKPaint { IsAntialias = true, Color = colour.WithAlpha(alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40) };
        c.DrawOval(x, y, rx, ry, p);
    }

    /// <summary>A sea coming up from the bottom edge with a wavy coast and rows of wave marks.</summary>
    private static void Sea(SKCanvas c, float x0, float x1, float coastY, int seed)
    {
        // One generator serves the coast first and the wave marks after it, so an added or removed
        // draw changes everything that follows in this sea.
        var rng = new SceneRandom(seed);
        using var b = new SKPathBuilder();
        // The coast rises from the bottom edge at both ends, so the sea reads as a bay.
        b.MoveTo(x0, MapLayout.Height);
        const int steps = 10;
        var depth = MapLayout.Height - coastY;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var x = x0 + (x1 - x0) * t;
            // The factor 2.4 with the cap at 1 gives steep ends and a flat middle: at t = 0.1 the
            // coast has 74 percent of its depth, and from 0.2 to 0.8 all of it, before the jitter.
            // Max stops a tiny negative sine at t = 1, and the last point gets no jitter, so the
            // shape ends on the bottom edge.
            var y = MapLayout.Height - depth * MathF.Min(1, 2.4f * MathF.Max(0, MathF.Sin(MathF.PI * t))) + (i < steps ? rng.Range(-14, 14) : 0);
            b.QuadTo(x - (x1 - x0) / steps / 2, y + rng.Range(-16, 16), x, y);
        }
        b.LineTo(x1, MapLayout.Height);
        b.Close();
        using var sea = b.Detach();
        using (var p = Brushes.Vertical(coastY, MapLayout.Height, Palette.Lighter(SeaInk, 0.2f), SeaInk)) c.DrawPath(sea, p);
        using (var coast = Brushes.Stroke(Palette.Darker(SeaInk, 0.35f), 3)) c.DrawPath(sea, coast);
        // The old map-maker's hatching along the shore.
        using (var hatch = Brushes.Stroke(Palette.Darker(SeaInk, 0.2f).WithAlpha(120), 2))
        {
            c.Save();
            c.ClipPath(sea, antialias: true);
            for (var k = 1; k < 4; k++)
            {
                // Copies of the outline shifted down by 16, 32 and 48 px become lines that follow
                // the shore. The clip removes what falls outside the sea, and must be undone
                // before anything else is drawn.
                using var ring = new SKPath(sea);
                ring.Offset(0, k * 16);
                c.DrawPath(ring, hatch);
            }
            c.Restore();
        }
        using var wave = Brushes.Stroke(Palette.Lighter(SeaInk, 0.5f), 3);
        // This counts tries, not marks: a sea 520 px wide gets 13 and one 340 px wide gets 9, and
        // some may be skipped below.
        for (var i = 0; i < (x1 - x0) / 40; i++)
        {
            var x = rng.Range(x0 + 30, x1 - 60);
            var y = rng.Range(coastY + 120, MapLayout.Height - 70);
            using var probe = new SKPath(sea);
            // The point 20 px above the mark has to be water, which keeps marks off the sloping
            // ends of the bay.
            if (!probe.Contains(x, y - 20)) continue;
            c.DrawArc(SKRect.Create(x, y, 26, 14), 200, 140, false, wave);
            c.DrawArc(SKRect.Create(x + 22, y, 26, 14), 200, 140, false, wave);
        }
    }

    private static void Mountains(SKCanvas c, float x, float baseY, int count, float height, SKColor ink, int seed)
    {
        var rng = new SceneRandom(seed);
        for (var i = 0; i < count; i++)
        {
            var h = height * rng.Range(0.7f, 1.2f);
            // Peaks stand 0.85 of the nominal height apart while a hill is 1.6h wide, so
            // neighbours overlap and the right one lies in front. For a height of 70 that is 59.5
            // px between hills 78 to 134 px wide.
            var cx = x + i * height * 0.85f + rng.Range(-10, 10);
            var by = baseY + rng.Range(-10, 14);
            // The shade and snow below repeat corners of this outline, so a change of shape has to
            // be made in all three.
            using var hill = Shapes.Polygon(new(cx - h * 0.8f, by), new(cx - h * 0.1f, by - h), new(cx + h * 0.05f, by - h * 0.96f), new(cx + h * 0.8f, by));
            Brushes.Solid(c, hill, Palette.Mix(ink, Palette.Parchment, 0.35f), 0.5f, 0.1f, true, 2);
            // Shade on the far (right) flank, as if lit from the upper left.
            using var shade = Shapes.Polygon(new(cx + h * 0.05f, by - h * 0.96f), new(cx + h * 0.8f, by), new(cx + h * 0.15f, by));
            using var sp = Brushes.Fill(Palette.Darker(ink, 0.2f).WithAlpha(120));
            c.DrawPath(shade, sp);
            // The cap stays inside the slopes: its lower left corner is at -0.22h, where the flank
            // is at about -0.31h. It is drawn after the shade to cover its top.
            using var snow = Shapes.Polygon(new(cx - h * 0.22f, by - h * 0.7f), new(cx - h * 0.1f, by - h), new(cx + h * 0.05f, by - h * 0.96f), new(cx + h * 0.16f, by - h * 0.72f));
            using var sn = Brushes.Fill(Palette.Lighter(Palette.Parchment, 0.5f));
            c.DrawPath(snow, sn);
        }
    }

    private static void Town(SKCanvas c, float x, float baseY, int count, int seed)
    {
        // Adding 60 keeps towns 1 to 4 from sharing seeds with seas 1 to 4.
        var rng = new SceneRandom(seed + 60);
        for (var i = 0; i < count; i++)
        {
            var w = rng.Range(26, 40);
            var h = rng.Range(26, 44);
            // Houses are 26 to 40 px wide on a 34 px step, so they crowd or leave small gaps, but
            // all stand on the same base line.
            var cx = x + i * 34 + rng.Range(-4, 4);
            using var house = Shapes.Rect(cx - w / 2, baseY - h, w, h);
            Brushes.Solid(c, house, SKColor.Parse("#EFE2C6"), 0.5f, 0.08f, true, 2);
            // Every second house gets a dome, starting with the first, so a town of five has
            // three.
            if (i % 2 == 0)
            {
                using var dome = Shapes.Dome(cx, baseY - h, w * 0.9f, w * 0.8f);
                Brushes.Solid(c, dome, Palette.Turquoise, 0.3f, 0.15f, true, 2);
            }
            using var door = Brushes.Fill(Palette.Darker(SKColor.Parse("#A88A5A"), 0.2f));
            c.DrawRect(cx - 4, baseY - 12, 8, 12, door);
        }
    }
}
