/*
 * Paints the palace garden in passes that lie over one another: PaintFar lays sky, hills, ground
 * and pavilion, PaintMiddle adds trees, flowers, pool and bench, and PaintNear frames the view
 * with foliage and the balustrade. Within a pass later drawing covers earlier, so the order of
 * statements is the order of depth. Layout names boxes in the same picture space, matched by hand
 * to the painted props, so a prop that moves needs its box moved too.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A four-part palace garden seen from its terrace: a domed pavilion at the far end, water
/// channels crossing at a fountain pool, lawns with tulip and rose beds, rows of cypress.
/// </summary>
internal sealed class CastleGardenBackdrop : BackdropPainter
{
    private static readonly SKColor Lawn = SKColor.Parse("#6FA552");
    /// <summary>
    /// Also the source of the channel edges (darkened) and the pavilion steps (lightened), so a new
    /// value shifts all three.
    /// </summary>
    private static readonly SKColor Path = SKColor.Parse("#E2CFA4");
    private static readonly SKColor Water = SKColor.Parse("#4FA8C8");
    /// <summary>
    /// The y where ground meets sky. The hills close on it and the perspective plane hangs its far
    /// edge from it.
    /// </summary>
    private const float Horizon = 250;

    public override string City => "castlegarden";

    /// <summary>
    /// The first lamp shares x 1171 with the lantern and its post in PaintMiddle; keep them
    /// together.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(1171, 320), new(640, 300), new(200, 200)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["pavilion", "lantern", "rose", "tulip", "cypress", "hedge", "fountain", "pool", "balustrade", "bench", "bird", "cloud", "mountain", "plane branch", "flower bed"];

    /// <summary>
    /// The bench shows how boxes fit the picture: it spans x 150 to 290 like the painted seat, and
    /// ends at y 444 (380 + 64), just inside the seat that starts at 440.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("lawn, back left", ZoneKind.Floor, 250, 330, 300, 76, 0.62f, 0.15f, 0.8f, 0.7f),
        Box("lawn, back right", ZoneKind.Floor, 740, 330, 290, 76, 0.62f, 0.15f, 0.8f, 0.7f),
        Box("lawn, front left", ZoneKind.Floor, 140, 470, 330, 110, 0.48f, 0.08f, 1f, 0.86f),
        Box("lawn, front right", ZoneKind.Floor, 810, 470, 330, 110, 0.48f, 0.07f, 1f, 0.86f),
        Box("path before the pool", ZoneKind.Floor, 480, 480, 320, 110, 0.65f, 0.12f, 1f, 0.86f),
        Box("pool rim", ZoneKind.Shelf, 540, 380, 200, 70, 0.70f, 0.12f, 0.9f),
        Box("pavilion steps", ZoneKind.Shelf, 560, 240, 160, 70, 0.53f, 0.26f, 0.75f),
        Box("bench", ZoneKind.Table, 150, 380, 140, 64, 0.59f, 0.15f, 0.9f),
        Box("behind the rose bush", ZoneKind.Behind, 120, 440, 150, 140, 0.49f, 0.12f, 1f),
    ], ItemTint.Of("#FFF8E6", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        // The sky is asked for 20 below the horizon so no gap can show there; the lawn drawn from
        // Horizon down covers the surplus.
        Outdoors.Sky(c, Width, Horizon + 20);
        Outdoors.Cloud(c, 760, 120, 240, 220);
        Outdoors.Cloud(c, 330, 90, 180, 200);
        // Blue mountains far away.
        using (var hills = Shapes.Polygon(new(0, Horizon), new(0, 190), new(160, 140), new(300, 190), new(460, 130), new(620, 180), new(820, 120), new(1000, 180), new(1140, 140), new(Width, 180), new(Width, Horizon)))
        using (var hp = Brushes.Vertical(120, Horizon, SKColor.Parse("#9DB4CE"), SKColor.Parse("#C8D4DC")))
            c.DrawPath(hills, hp);
        // The garden plane in perspective, on a lawn that reaches the frame.
        using (var lawn = Brushes.Fill(Palette.Darker(Lawn, 0.05f))) c.DrawRect(0, Horizon, Width, Height - Horizon, lawn);
        // A plan of the garden seen from above. Inside the callback all coordinates are these 1000
        // by 1000 units, not picture pixels.
        var plane = SKRect.Create(0, 0, 1000, 1000);
        // The far edge runs from x 200 to 1080, centred on 640 like the pavilion and pool. The
        // near edge lies well outside the frame, so the plane's lower corners never show.
        Ornaments.InPerspective(c, plane, new(200, Horizon), new(1080, Horizon), new(Width + 700, Height + 300), new(-700, Height + 300), p =>
        {
            using (var g = Brushes.Fill(Lawn)) p.DrawRect(plane, g);
            // Grain goes on before paths and water, so only the grass is textured.
            Brushes.Grain(p, plane, 0.05f, 40, 8);
            using var path = Brushes.Fill(Path);
            p.DrawRect(440, 0, 120, 1000, path); // the long axis
            p.DrawRect(0, 320, 1000, 90, path);  // the cross axis
            using var water = Brushes.Fill(Water);
            // Both paths are already down, so neither cuts across a channel. The long channel, 478
            // to 522, leaves 38 of path on each side; the cross channel, 348 to 382, leaves 28.
            p.DrawRect(478, 0, 44, 1000, water);
            p.DrawRect(0, 348, 1000, 34, water);
            // The width of 3 is in plan units, so the perspective thins the line with distance.
            using var edge = Brushes.Stroke(Palette.Darker(Path, 0.3f), 3);
            p.DrawRect(478, 0, 44, 1000, edge);
            p.DrawRect(0, 348, 1000, 34, edge);
            // Flower beds set into the four lawns.
            using var bed = Brushes.Fill(Palette.Darker(Lawn, 0.2f));
            // Each bed is 240 wide: 120 to 360 and 640 to 880 both stop 80 short of the long path
            // at 440 to 560.
            foreach (var (x, y) in new[] { (120f, 100f), (640f, 100f), (120f, 520f), (640f, 520f) })
                p.DrawRoundRect(SKRect.Create(x, y, 240, 150), 30, 30, bed);
        });
        // Strongest at the horizon and gone 120 lower. It precedes the pavilion, which therefore
        // stays crisp.
        using (var haze = Brushes.Vertical(Horizon, Horizon + 120, SKColor.Parse("#E8EEE0").WithAlpha(120), SKColors.Transparent))
            c.DrawRect(0, Horizon, Width, 120, haze);
        PaintPavilion(c);
        // Last in this pass, so it darkens the corners of everything above but not what later
        // passes draw.
        Brushes.Vignette(c, Width, Height, 50);
    }

    /// <summary>
    /// Heights follow the body rectangle, but dome, drum, arches and steps have literal x values
    /// around 640; shifting the pavilion sideways means changing them all.
    /// </summary>
    private static void PaintPavilion(SKCanvas c)
    {
        // The foot is at y 300, 50 below the horizon, so the building stands on the lawn instead
        // of on its edge.
        var body = SKRect.Create(500, 140, 280, 160);
        using (var b = Shapes.Rect(body.Left, body.Top, body.Width, body.Height)) Brushes.Solid(c, b, SKColor.Parse("#F0E4CC"), 1.2f, 0.08f);
        using (var dome = Shapes.Dome(640, body.Top + 4, 150, 110)) Brushes.Solid(c, dome, Palette.Turquoise, 1f, 0.2f);
        // Drawn after the dome to hide the joint between dome and body.
        using (var drum = Shapes.Rect(570, body.Top - 8, 140, 14)) Brushes.Solid(c, drum, Palette.Gold, 0.4f, 0.1f);
        // Starts at the dome's top: its base is 4 below body.Top and it is 110 high, hence 106
        // above. The tip ends at y 10, close to the frame.
        using (var tip = Brushes.Stroke(Palette.Gold, 3)) c.DrawLine(640, body.Top - 106, 640, body.Top - 130, tip);
        // One gradient spans the whole body, so arches of different height share the same shading
        // at the same level.
        using var archFill = Brushes.Vertical(body.Top, body.Bottom, Palette.Darker(Palette.Lapis, 0.2f), Palette.Lapis);
        for (var i = 0; i < 3; i++)
        {
            var w = i == 1 ? 70f : 50f;
            // The middle arch is centred on 640 (605 + 35); the side arches are centred on 547 and
            // 733, each 93 away.
            var x = i == 1 ? 605f : (i == 0 ? 522f : 708f);
            // The height subtracts the same offset that lowers the top, so all arches end at
            // body.Bottom: the middle one runs from 170 to 300, the others from 190.
            using var arch = Shapes.Arch(SKRect.Create(x, body.Top + (i == 1 ? 30 : 50), w, body.Bottom - body.Top - (i == 1 ? 30 : 50)));
            c.DrawPath(arch, archFill);
            using var trim = Brushes.Stroke(Palette.Gold, 2);
            c.DrawPath(arch, trim);
        }
        // Covers y 150 to 160, clear of the tallest arch, which begins at 170.
        using (var frieze = Brushes.Fill(Palette.Turquoise)) c.DrawRect(body.Left, body.Top + 10, body.Width, 10, frieze);
        // Steps down to the garden.
        for (var i = 0; i < 3; i++)
            using (var step = Shapes.Rect(560 - i * 12, body.Bottom + i * 8, 160 + i * 24, 8)) Brushes.Solid(c, step, Palette.Lighter(Path, 0.2f), 0.4f, 0.05f, true, Brushes.FineLine);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // Rows of cypress along both sides, smaller further back.
        foreach (var (x, y, s) in new[] { (330f, 270f, 0.5f), (950f, 270f, 0.5f), (270f, 310f, 0.65f), (1010f, 310f, 0.65f), (190f, 360f, 0.8f), (1090f, 360f, 0.8f) })
            Foliage.Cypress(c, x, y, 240 * s, 70 * s, SKColor.Parse("#2E6A44"), s);
        // Clipped hedges along the lawns.
        foreach (var r in new[] { SKRect.Create(250, 404, 290, 18), SKRect.Create(740, 404, 290, 18), SKRect.Create(130, 580, 350, 20), SKRect.Create(800, 580, 350, 20) })
            using (var hedge = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, 9)) Brushes.Solid(c, hedge, SKColor.Parse("#3E7A40"), 1f, 0.15f);
        // Tulips and roses in the beds.
        var rng = new SceneRandom(17);
        SKColor[] petals = [Palette.Pomegranate, SKColor.Parse("#E85A8A"), Palette.Saffron, SKColor.Parse("#F2EEDF")];
        // Each row is start x, end x, base y and scale. The scale also sets the spacing: 20.4
        // apart in the back rows, 34 in the front.
        foreach (var (x0, x1, y, s) in new[] { (290f, 520f, 360f, 0.6f), (760f, 1000f, 360f, 0.6f), (170f, 450f, 520f, 1f), (830f, 1110f, 520f, 1f) })
            for (var x = x0; x < x1; x += 34 * s)
            {
                // Every flower draws kind, then height jitter, then colour from the one generator,
                // so adding a flower or a draw changes all the flowers after it. A rose is placed
                // 20 * s higher than a tulip.
                if (rng.Next() < 0.5f) Foliage.Tulip(c, x, y + rng.Range(-6, 6), 40 * s, rng.Pick(petals));
                else Foliage.Rose(c, x, y - 20 * s + rng.Range(-6, 6), 9 * s, rng.Pick(petals));
            }
        // The fountain pool where the channels cross.
        using (var rim = Shapes.Oval(640, 440, 130, 34)) Brushes.Solid(c, rim, SKColor.Parse("#EFE6D2"), 1.2f, 0.08f);
        // Smaller than the rim by 18 at the sides and 8 above and below. The gradient's 414 to 466
        // is the oval's own extent, 440 plus and minus 26.
        using (var pool = Shapes.Oval(640, 440, 112, 26)) using (var w = Brushes.Vertical(414, 466, Palette.Lighter(Water, 0.3f), Water)) c.DrawPath(pool, w);
        using (var jet = Brushes.Stroke(SKColors.White.WithAlpha(210), 4))
        {
            c.DrawLine(640, 440, 640, 380, jet);
            // Angles run clockwise from the right, so 200 to 280 is the upper left of its oval;
            // the next arc's 260 to 340 is the mirror image.
            c.DrawArc(SKRect.Create(600, 372, 40, 60), 200, 80, false, jet);
            c.DrawArc(SKRect.Create(640, 372, 40, 60), 260, 80, false, jet);
        }
        // A marble bench and a lantern on its post.
        using (var seat = Shapes.Rect(150, 440, 140, 14)) Brushes.Solid(c, seat, SKColor.Parse("#EFE6D2"), 1f, 0.06f);
        // The legs start at 454, the seat's lower edge, and are inset 14 from either end.
        using (var legs = Brushes.Fill(SKColor.Parse("#CFC4AE"))) { c.DrawRect(164, 454, 14, 26, legs); c.DrawRect(262, 454, 14, 26, legs); }
        // Its middle is 1166 + 5 = 1171, the lantern's x; the lantern follows so that it covers
        // the post.
        using (var post = Shapes.Rect(1166, 330, 10, 150)) Brushes.Solid(c, post, Props.Iron, 1f);
        Props.Lantern(c, 1171, 300, 30, Props.Iron, 0, 70);
        // Birds on the wing.
        using var bird = Brushes.Stroke(SKColor.Parse("#3A4A5A"), 2.2f);
        foreach (var (x, y) in new[] { (420f, 150f), (446f, 138f), (880f, 190f) })
        {
            // Two wings 10 wide, one on each side of x. Sweeping from 200 to 340 degrees keeps
            // only the upper curve of each oval.
            c.DrawArc(SKRect.Create(x - 10, y, 10, 8), 200, 140, false, bird);
            c.DrawArc(SKRect.Create(x, y, 10, 8), 200, 140, false, bird);
        }
    }

    protected override void PaintNear(SKCanvas c)
    {
        // A rose bush spilling in from the lower left.
        Foliage.Spray(c, new SKPoint(-20, 600), -0.7f, 1.6f, 7, 130, SKColor.Parse("#2E6A36"), 31, 1.2f);
        // Drawn after the spray, so the blossoms sit on top of the leaves.
        foreach (var (x, y) in new[] { (40f, 470f), (90f, 520f), (30f, 560f), (140f, 580f) })
            Foliage.Rose(c, x, y, 18, Palette.Pomegranate);
        // A branch of plane tree across the top right.
        using (var limb = Brushes.Stroke(Foliage.Bark, 14)) c.DrawLine(Width + 10, 30, 1080, 60, limb);
        // With y growing downwards, an angle of PI / 2 points down, so the leaves hang from the
        // limb.
        Foliage.Spray(c, new SKPoint(1100, 60), MathF.PI / 2, 2.4f, 7, 80, SKColor.Parse("#3E7A3E"), 33, 1f);
        Foliage.Spray(c, new SKPoint(1220, 40), MathF.PI / 2, 2f, 5, 90, SKColor.Parse("#366E38"), 34, 1f);
        // The terrace balustrade along the bottom.
        using (var rail = Shapes.Rect(0, 640, Width, 16)) Brushes.Solid(c, rail, SKColor.Parse("#EFE6D2"), 1.2f, 0.08f);
        using var baluster = Brushes.Fill(SKColor.Parse("#E2D6BC"));
        // A step of 40 against a width of 24 leaves gaps of 16. The balusters stand on Height
        // while the rail has a literal y, so a new frame height would part them.
        for (var x = 10f; x < Width; x += 40)
            using (var b = Shapes.Vessel(x + 12, Height, 24, 64, 0.5f, 0.5f)) Brushes.Solid(c, b, SKColor.Parse("#E2D6BC"), 0.6f, 0.1f, true, Brushes.FineLine);
    }
}
