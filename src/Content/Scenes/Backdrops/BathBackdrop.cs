/*
 * Paints the bath house in three depths and says where items may sit in it. The base class's Paint
 * picks PaintFar, PaintMiddle or PaintNear for the depth asked for, and each lays its pieces from
 * back to front, so the order of the calls decides what covers what. The depths share no drawing
 * state, but they do share coordinates: jars, towels and zones rest on heights painted elsewhere,
 * such as 290 for the niche ledges and 436 for the benches. Moving a surface therefore means
 * moving what stands on it and its zone in Layout.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A bath house: turquoise girih tiles under a dome pierced by star skylights, three arches with
/// niches, an octagonal pool with a fountain, marble benches with towels, basins and jugs, steam.
/// </summary>
internal sealed class BathBackdrop : BackdropPainter
{
    private static readonly SKColor Marble = SKColor.Parse("#E8E0D2");
    private static readonly SKColor Tile = SKColor.Parse("#2BA8A0");
    /// <summary>
    /// FloorY is where wall meets floor, and the arches are sized to end on it; DadoY is where the
    /// tiles give way to marble.
    /// </summary>
    private const float FloorY = 470, DadoY = 330;

    public override string City => "bath";

    /// <summary>
    /// The x values are those of the three skylights in PaintFar, so they move together.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(260, 300), new(640, 260), new(1020, 300)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["arch", "tile", "towel", "basin", "jar", "pot", "pillar", "pool", "fountain", "bench", "skylight", "dome", "steam"];

    /// <summary>
    /// Zones are x, y, width and height, and those on furniture end at the painted surface: the
    /// left bench zone ends at 360 + 76 = 436, the top of the bench. The two numbers after the size
    /// are the mean and spread of the luma of the far and middle depths there, so repainting either
    /// under a zone makes them stale. Floor zones also pass a back scale; the others leave it at 0.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("left niche", ZoneKind.Shelf, 138, 214, 124, 80, 0.38f, 0.09f, 0.85f),
        Box("right niche", ZoneKind.Shelf, 1018, 214, 124, 80, 0.47f, 0.16f, 0.85f),
        Box("bench, left", ZoneKind.Table, 70, 360, 300, 76, 0.53f, 0.21f, 0.95f),
        Box("bench, right", ZoneKind.Table, 910, 360, 300, 76, 0.52f, 0.17f, 0.95f),
        Box("pool rim", ZoneKind.Shelf, 470, 402, 340, 70, 0.48f, 0.14f, 0.9f),
        Box("floor before the pool", ZoneKind.Floor, 440, 496, 400, 96, 0.6f, 0.15f, 1f, 0.88f),
        Box("floor, left", ZoneKind.Floor, 90, 490, 330, 102, 0.67f, 0.15f, 1f, 0.86f),
        Box("floor, right", ZoneKind.Floor, 860, 490, 330, 102, 0.63f, 0.17f, 1f, 0.86f),
        Box("behind the left pillar", ZoneKind.Behind, 30, 480, 110, 110, 0.73f, 0.10f, 1f),
        Box("behind the right pillar", ZoneKind.Behind, 1142, 480, 110, 110, 0.71f, 0.11f, 1f),
    ], ItemTint.Of("#E6FFF8", "#FFFFFF"));

    /// <summary>
    /// Covers every pixel: tiles down to 330, marble from there to 470 and floor to 720. Arches
    /// come after the wall so that they cut through the dado, and the light shafts and vignette
    /// come last so that they fall on everything.
    /// </summary>
    protected override void PaintFar(SKCanvas c)
    {
        // Tiled walls in girih stars.
        using (var wall = Shapes.Rect(0, 0, Width, DadoY))
        using (var girih = Ornaments.Girih(64, Palette.Darker(Tile, 0.2f), Palette.Lighter(Tile, 0.05f), Palette.Mix(Tile, SKColor.Parse("#F2EEDF"), 0.6f), Palette.Darker(Tile, 0.45f)))
            Ornaments.Tiled(c, wall, girih, new SKPoint(8, 0));
        // The dome's underside darkens the top; its skylights are stars of daylight.
        using (var vault = Brushes.Vertical(0, 200, Palette.Darker(Palette.Lapis, 0.3f).WithAlpha(230), Palette.Lapis.WithAlpha(60)))
            c.DrawRect(0, 0, Width, 200, vault);
        using (var light = Brushes.Fill(SKColor.Parse("#FFF6D8")))
            foreach (var x in new[] { 260f, 640f, 1020f })
            {
                // These x values are repeated for the light shafts, which start at y 50, within
                // the star centred at 42.
                using var star = Shapes.Star(x, 42, 16, 9, 8);
                c.DrawPath(star, light);
            }
        // Marble dado and its tile border.
        using (var dado = Shapes.Rect(0, DadoY, Width, FloorY - DadoY)) Brushes.Solid(c, dado, Marble, 0, 0.06f);
        // Runs from 320 to 334 and so hides the seam between tiles and marble at 330; the gold
        // line starts right below it.
        using (var border = Brushes.Fill(Palette.Lapis)) c.DrawRect(0, DadoY - 10, Width, 14, border);
        using (var gold = Brushes.Fill(Palette.Gold)) c.DrawRect(0, DadoY + 4, Width, 3, gold);

        // Three arches: niches on the sides, the fountain's iwan in the middle.
        PaintArch(c, SKRect.Create(110, 120, 180, 350), true);
        PaintArch(c, SKRect.Create(990, 120, 180, 350), true);
        // All three arches end at 470, but their frames reach 16 px further, to 486. The floor is
        // painted next and covers that part, so it has to stay after them.
        PaintArch(c, SKRect.Create(480, 100, 320, 370), false);

        // The floor: marble with a turquoise octagon pattern in perspective.
        using (var floor = Shapes.Rect(0, FloorY, Width, Height - FloorY)) Brushes.Solid(c, floor, Palette.Darker(Marble, 0.04f), 0, 0.05f, false);
        // The pattern is drawn flat, 2200 by 500, and mapped onto a four-cornered shape: 1880 px
        // wide at the wall and 3080 px at y 800. That makes the tiles grow towards the viewer, and
        // the shape overshoots the canvas so that no edge of it shows.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 2200, 500), new(-300, FloorY), new(Width + 300, FloorY), new(Width + 900, Height + 80), new(-900, Height + 80), p =>
        {
            using var floorTiles = Shapes.Rect(0, 0, 2200, 500);
            using var shader = Ornaments.Girih(100, Palette.Darker(Marble, 0.08f), Palette.Lighter(Tile, 0.35f), Palette.Darker(Marble, 0.02f), Palette.Darker(Marble, 0.3f));
            Ornaments.Tiled(p, floorTiles, shader);
        });
        using (var wet = Brushes.Vertical(FloorY, Height, SKColors.White.WithAlpha(0), Palette.Lapis.WithAlpha(40)))
            c.DrawRect(0, FloorY, Width, Height - FloorY, wet);
        Brushes.Shadow(c, Shapes.Rect(0, FloorY - 5, Width, 5), 1.2f, 8);
        // Shafts of daylight from the skylights.
        foreach (var x in new[] { 260f, 640f, 1020f })
            Brushes.LightShaft(c, new SKPoint(x, 50), 30, 460, 60, SKColor.Parse("#FFF3D0"), 60);
        Brushes.Vignette(c, Width, Height, 60);
    }

    /// <summary>
    /// Draws the marble frame, the dark opening and the gold edge for every arch; niche chooses
    /// between a ledge for jugs and a tiled, dimmed back wall.
    /// </summary>
    private static void PaintArch(SKCanvas c, SKRect r, bool niche)
    {
        using var frame = Shapes.Arch(SKRect.Inflate(r, 16, 16));
        Brushes.Solid(c, frame, Marble, 1.2f, 0.08f);
        using var inner = Shapes.Arch(r);
        using (var deep = Brushes.Vertical(r.Top, r.Bottom, Palette.Darker(Tile, 0.45f), Palette.Darker(Tile, 0.15f))) c.DrawPath(inner, deep);
        if (niche)
        {
            // A muqarnas hint at the top and a marble ledge for jugs.
            using var hood = Brushes.Fill(Palette.Lighter(Tile, 0.2f).WithAlpha(120));
            // Four circles at 0.2, 0.4, 0.6 and 0.8 of the width: for the left arch x is 146, 182,
            // 218 and 254, at y 120 + 81 = 201.
            for (var i = 0; i < 4; i++) c.DrawCircle(r.Left + r.Width * (0.2f + i * 0.2f), r.Top + r.Width * 0.45f, 14, hood);
            // For the side arches the top is 120 + 170 = 290, the height at which PaintMiddle
            // stands its two niche jars.
            using var ledge = Shapes.Rect(r.Left - 6, r.Top + 170, r.Width + 12, 14);
            Brushes.Solid(c, ledge, Marble, 1.2f, 0.1f);
        }
        else
        {
            using var girih = Ornaments.Girih(48, Palette.Darker(Palette.Lapis, 0.1f), Palette.Saffron, Palette.Lighter(Tile, 0.3f), Palette.Darker(Palette.Lapis, 0.4f));
            c.Save();
            // The tiles and the dimming are rectangles, so the clip gives them the arch's shape.
            // It must be undone before the gold edge, or the outer half of that 3 px line would be
            // cut away.
            c.ClipPath(inner, antialias: true);
            using var panel = Shapes.Rect(r.Left, r.Top, r.Width, r.Height);
            Ornaments.Tiled(c, panel, girih, new SKPoint(r.Left, r.Top));
            using var dim = Brushes.Fill(Palette.Darker(Palette.Lapis, 0.3f).WithAlpha(120));
            c.DrawRect(r, dim);
            c.Restore();
        }
        using var edge = Brushes.Stroke(Palette.Gold, 3);
        c.DrawPath(inner, edge);
    }

    /// <summary>
    /// Benches come first, then what lies on them, then the pool and the floor pieces. Whatever is
    /// not painted stays transparent and shows the far depth.
    /// </summary>
    protected override void PaintMiddle(SKCanvas c)
    {
        // Marble benches along both walls.
        foreach (var x in new[] { 60f, 900f })
        {
            // The front is inset 8 px at each end and painted before the top, so the slab
            // overhangs it.
            using var top = Shapes.Rect(x, 436, 320, 18);
            using var front = Shapes.Rect(x + 8, 454, 304, 60);
            Brushes.Solid(c, front, Palette.Darker(Marble, 0.08f), 1.2f, 0.06f);
            using (var inlay = Brushes.Stroke(Tile, 3)) c.DrawRect(x + 24, 466, 272, 36, inlay);
            Brushes.Solid(c, top, Marble, 0.8f, 0.05f);
        }
        // Folded towels, a basin and jugs on the benches.
        PaintTowels(c, 90, 436, Palette.Pomegranate);
        PaintTowels(c, 1150, 436, Palette.Lapis);
        PaintBowl(c, 320, 436, 60);
        // The two niche jars below stand at 290 on the ledges from PaintArch; this one stands on
        // the right bench at 436.
        Props.Jar(c, 960, 436, 44, 62, Palette.Lighter(Palette.Turquoise, 0.1f), Palette.Gold);
        Props.Jar(c, 200, 290, 40, 60, SKColor.Parse("#C0703A"), Palette.Lapis);
        Props.Jar(c, 1080, 290, 44, 56, SKColor.Parse("#E8D8B8"), Palette.Turquoise, 0.5f);

        // The octagonal pool with a fountain.
        using (var rim = Shapes.Polygon(new(500, 472), new(780, 472), new(860, 500), new(860, 560), new(780, 588), new(500, 588), new(420, 560), new(420, 500)))
            Brushes.Solid(c, rim, Marble, 1.3f, 0.08f);
        // The water lies 12 px inside the rim at the top, 14 at the bottom and 20 at the sides,
        // and that band is the marble that stays visible.
        using (var water = Shapes.Polygon(new(512, 484), new(768, 484), new(840, 506), new(840, 552), new(768, 574), new(512, 574), new(440, 552), new(440, 506)))
        using (var wp = Brushes.Vertical(484, 574, Palette.Lighter(Palette.Turquoise, 0.3f), Palette.Darker(Palette.Turquoise, 0.2f)))
            c.DrawPath(water, wp);
        using (var ripple = Brushes.Stroke(SKColors.White.WithAlpha(120), 2))
            for (var i = 0; i < 3; i++) c.DrawOval(640, 530, 40 + i * 40, 10 + i * 9, ripple);
        using (var basin = Shapes.Polygon(new(610, 470), new(670, 470), new(660, 520), new(620, 520))) Brushes.Solid(c, basin, Marble, 1f);
        using (var jet = Brushes.Stroke(SKColors.White.WithAlpha(200), 4))
        {
            // Skia counts degrees clockwise from the right, so 270 is the top of the oval. The
            // left arc runs from 200 to 270 and the right one from 270 to 340, mirror images about
            // x 640.
            c.DrawArc(SKRect.Create(580, 440, 60, 80), 200, 70, false, jet);
            c.DrawArc(SKRect.Create(640, 440, 60, 80), 270, 70, false, jet);
        }
        // A copper basin and a stool on the floor.
        Props.Pot(c, 1060, 590, 110, 62, Props.Copper);
        using (var stool = Shapes.RoundRect(160, 540, 100, 18, 6)) Brushes.Solid(c, stool, Props.Wood);
        using (var legs = Brushes.Stroke(Props.DarkWood, 8)) { c.DrawLine(176, 558, 172, 590, legs); c.DrawLine(244, 558, 248, 590, legs); }
        // Steam drifting up from the pool.
        using var steam = Brushes.Fill(SKColors.White.WithAlpha(40));
        // The blur belongs to the paint, so it has to be set before the circles are drawn. At
        // alpha 40 they add up where they overlap.
        steam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24);
        foreach (var (x, y, r) in new[] { (560f, 440f, 70f), (700f, 410f, 90f), (640f, 330f, 80f), (420f, 380f, 60f), (880f, 360f, 70f) })
            c.DrawCircle(x, y, r, steam);
    }

    private static void PaintTowels(SKCanvas c, float x, float bottom, SKColor colour)
    {
        // Each towel starts 3 px further in and is 6 px narrower, so the pile stays centred on x +
        // 43. Three of 16 px reach 48 above bottom, and the middle one is off-white.
        for (var i = 0; i < 3; i++)
        {
            using var t = Shapes.RoundRect(x + i * 3, bottom - 16 * (i + 1), 86 - i * 6, 16, 7);
            Brushes.Solid(c, t, i % 2 == 0 ? colour : SKColor.Parse("#F2EEDF"), 0.6f, 0.1f, true, Brushes.FineLine);
        }
    }

    /// <summary>
    /// Size follows from w alone: at 60 the bowl is 24 high and its rim oval has a half width of
    /// 30. The curves' control points lie level with bottom, so the two halves meet there without a
    /// corner.
    /// </summary>
    private static void PaintBowl(SKCanvas c, float cx, float bottom, float w)
    {
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(cx - w / 2, bottom - w * 0.4f);
        bowl.LineTo(cx + w / 2, bottom - w * 0.4f);
        bowl.QuadTo(cx + w * 0.45f, bottom, cx, bottom);
        bowl.QuadTo(cx - w * 0.45f, bottom, cx - w / 2, bottom - w * 0.4f);
        bowl.Close();
        using var p = bowl.Detach();
        Brushes.Solid(c, p, Props.Copper, 0.8f, 0.2f);
        using var rim = Shapes.Oval(cx, bottom - w * 0.4f, w / 2, w * 0.08f);
        Brushes.Solid(c, rim, Palette.Lighter(Props.Copper, 0.2f), 0, 0.05f, true, Brushes.FineLine);
    }

    /// <summary>
    /// This depth is drawn over the items, so what is opaque here hides them.
    /// </summary>
    protected override void PaintNear(SKCanvas c)
    {
        // Tiled pillars framing both sides.
        foreach (var x in new[] { -14f, Width - 38f })
        {
            // The pillars cover x -14 to 38 and 1242 to 1294, so 38 px of each show and the outer
            // edges fall off the canvas. The left one hides 8 px of the zone behind it, which
            // starts at x 30, and the right one 10 px of its own.
            using var pillar = Shapes.Rect(x, 0, 52, Height);
            Brushes.Shadow(c, pillar, 1.5f, 12);
            using var shader = Ornaments.Girih(30, Palette.Darker(Palette.Lapis, 0.15f), Palette.Turquoise, SKColor.Parse("#F2EEDF"), Palette.Darker(Palette.Lapis, 0.4f));
            Ornaments.Tiled(c, pillar, shader, new SKPoint(x, 0));
            using (var round = Brushes.Horizontal(x, x + 52, SKColors.White.WithAlpha(40), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(110))) c.DrawPath(pillar, round);
            using (var edge = Brushes.Stroke(Palette.Gold, 3)) c.DrawPath(pillar, edge);
        }
        // A towel hung over a rail across the top left, and steam along the floor.
        using (var towel = new SKPathBuilder())
        {
            towel.MoveTo(40, 60);
            towel.QuadTo(180, 90, 320, 56);
            towel.LineTo(300, 120);
            towel.QuadTo(190, 150, 60, 118);
            towel.Close();
            using var p = towel.Detach();
            Brushes.Solid(c, p, SKColor.Parse("#F2EEDF"), 1.3f, 0.1f);
            using var stripe = Brushes.Stroke(Palette.Pomegranate, 5);
            c.Save();
            // The stripes run from 40 to 320 while the towel narrows downwards, so the clip trims
            // their ends to its slanting sides.
            c.ClipPath(p, antialias: true);
            c.DrawLine(40, 106, 320, 96, stripe);
            c.DrawLine(40, 92, 320, 82, stripe);
            c.Restore();
        }
        // Starts clear at 600, the top of the footer band, and reaches alpha 80 at most, under the
        // 128 from which BackdropMetrics counts a pixel as hiding.
        using var mist = Brushes.Vertical(600, Height, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(80));
        mist.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        c.DrawRect(0, 600, Width, 120, mist);
    }
}
