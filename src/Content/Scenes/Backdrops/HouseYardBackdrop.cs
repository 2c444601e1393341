/*
 * Paints a brick courtyard from back to front: PaintFar builds sky, wall, openings and paving,
 * PaintMiddle furnishes the yard, and PaintNear puts a large pot and a fruiting branch close to
 * the viewer. WallTop and FloorY fix the wall and the paving, while most props use literal
 * coordinates that were fitted to them. Layout's boxes rest on those same props, so geometry has
 * to change in both places. PaintPomegranate serves both the tree and the near branch.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A brick courtyard at noon: an arched iwan and latticed windows, a wind-catcher against the
/// sky, a tiled pool in the middle, a wooden bed with a carpet, a pomegranate tree and laundry.
/// </summary>
internal sealed class HouseYardBackdrop : BackdropPainter
{
    /// <summary>
    /// Base tone of the whole masonry: tower, coping, frame, sills, niche and paving are lighter or
    /// darker mixes of it.
    /// </summary>
    private static readonly SKColor Brick = SKColor.Parse("#C8955E");
    private static readonly SKColor Mortar = SKColor.Parse("#E6CFA6");
    /// <summary>
    /// The wall fills y 150 to 440 and the paving begins at FloorY. The iwan, windows and furniture
    /// don't follow these values.
    /// </summary>
    private const float WallTop = 150, FloorY = 440;

    public override string City => "houseyard";

    /// <summary>
    /// The centres of the two windows (860 + 65 and 1070 + 65, at 200 + 60) and of the door (560 +
    /// 80, 250 + 100).
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(925, 260), new(1135, 260), new(640, 350)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["pomegranate tree", "geranium pot", "jar", "jug", "cushion", "basket", "laundry", "iwan", "lattice window", "pool", "wooden bed", "cloud", "brick"];

    /// <summary>
    /// Boxes end where a painted surface begins: the bed at 366 + 70 = 436, the top of its frame;
    /// the niche at 208 + 76 = 284, its sill; the pool edge at 400 + 66 = 466, the rim.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("wooden bed", ZoneKind.Table, 90, 366, 300, 70, 0.48f, 0.18f, 0.95f),
        Box("window ledge", ZoneKind.Shelf, 850, 250, 150, 70, 0.42f, 0.19f, 0.8f),
        Box("wall niche", ZoneKind.Shelf, 230, 208, 110, 76, 0.37f, 0.09f, 0.8f),
        Box("pool edge", ZoneKind.Shelf, 470, 400, 340, 66, 0.49f, 0.16f, 0.9f),
        Box("courtyard, front", ZoneKind.Floor, 420, 470, 470, 122, 0.57f, 0.14f, 1f, 0.86f),
        Box("under the tree", ZoneKind.Floor, 890, 462, 340, 130, 0.64f, 0.11f, 1f, 0.86f),
        Box("yard by the bed", ZoneKind.Floor, 200, 480, 220, 112, 0.61f, 0.12f, 1f, 0.86f),
        Box("behind the pot", ZoneKind.Behind, 142, 440, 130, 150, 0.60f, 0.15f, 1f),
    ], ItemTint.Of("#FFF6E0", "#FFFFFF"));

    /// <summary>
    /// The order hides the joints: the wall covers the foot of the tower and sky, and the paving
    /// covers the foot of the iwan. The shade goes on the bare wall, before the openings, so door
    /// and windows keep their full colour.
    /// </summary>
    protected override void PaintFar(SKCanvas c)
    {
        Outdoors.Sky(c, Width, WallTop + 20, SKColor.Parse("#4E9ED8"), SKColor.Parse("#CFE6F2"));
        Outdoors.Cloud(c, 560, 90, 200, 220);
        // A wind-catcher tower standing above the roofs.
        using (var tower = Shapes.Rect(860, 20, 90, 140)) Brushes.Solid(c, tower, Palette.Lighter(Brick, 0.1f), 1f, 0.1f);
        // Four slots, at 870, 888, 906 and 924; the last ends at 933, inside the tower's right
        // edge at 950.
        using (var slots = Brushes.Fill(Palette.Darker(Brick, 0.45f)))
            for (var x = 870f; x < 940; x += 18) c.DrawRect(x, 34, 9, 60, slots);
        Ornaments.Bricks(c, SKRect.Create(0, WallTop, Width, FloorY - WallTop), Brick, Mortar, 61, 44, 18);
        // Straddles WallTop, from 140 to 154, and so masks the edge between bricks and sky.
        using (var coping = Shapes.Rect(0, WallTop - 10, Width, 14)) Brushes.Solid(c, coping, Palette.Lighter(Brick, 0.15f), 1f, 0.08f);
        // Noon sun falls from the upper left: the wall's right part lies in the shade of the roof.
        using (var shade = Brushes.Horizontal(0, Width, SKColors.Transparent, SKColors.Transparent, Brushes.ShadowColor(60)))
            c.DrawRect(0, WallTop, Width, FloorY - WallTop, shade);
        // The iwan with its wooden door.
        using (var frame = Shapes.Arch(SKRect.Create(470, 160, 340, 290))) Brushes.Solid(c, frame, Palette.Lighter(Brick, 0.18f), 1.2f, 0.08f);
        // Inset 20 from the frame at the top and sides, but ending at the same y of 450, which
        // leaves a brick border and no strip underneath.
        using (var tiles = Shapes.Arch(SKRect.Create(490, 180, 300, 270)))
        using (var g = Ornaments.Girih(40, Palette.Darker(Palette.Turquoise, 0.15f), Palette.Lighter(Palette.Turquoise, 0.2f), SKColor.Parse("#F2EEDF"), Palette.Lapis))
            Ornaments.Tiled(c, tiles, g);
        // Reaches 450, 10 below FloorY; the paving laid later trims it to the ground line.
        using (var door = Shapes.Arch(SKRect.Create(560, 250, 160, 200))) Brushes.Solid(c, door, SKColor.Parse("#7A4A2A"), 0.8f, 0.12f);
        // Splits the door at its middle, 560 + 80, and the studs keep 40 to either side of it.
        using (var seam = Brushes.Stroke(SKColor.Parse("#4A2A18"), 2)) c.DrawLine(640, 262, 640, 450, seam);
        using (var studs = Brushes.Fill(Palette.Gold))
            for (var y = 300f; y < 440; y += 30) { c.DrawCircle(600, y, 3, studs); c.DrawCircle(680, y, 3, studs); }
        // Latticed windows on both sides and a niche.
        foreach (var x in new[] { 860f, 1070f })
        {
            using var win = Shapes.Arch(SKRect.Create(x, 200, 130, 120));
            Brushes.Solid(c, win, SKColor.Parse("#5A3A22"), 0.8f);
            using var glass = Brushes.Stroke(SKColor.Parse("#E8C070"), 2);
            // The lattice lines overrun the opening, so they are clipped to the arch. The clip
            // must be lifted before the sill, which is wider than the window.
            c.Save();
            c.ClipPath(win, antialias: true);
            // Diagonals in both directions, 18 apart. Offsets from -140 to 130 are needed to fill
            // a window 130 wide, because each line also travels 140 sideways on its way down.
            for (var d = -140f; d < 140; d += 18) { c.DrawLine(x + d, 200, x + d + 140, 340, glass); c.DrawLine(x + d + 140, 200, x + d, 340, glass); }
            c.Restore();
            // Projects 10 beyond the window on each side and overlaps its foot at 320 by 2.
            using var sill = Shapes.Rect(x - 10, 318, 150, 12);
            Brushes.Solid(c, sill, Palette.Lighter(Brick, 0.2f), 1f, 0.08f);
        }
        // A flat dark fill without the shadow, rim light and outline of Solid, so it reads as a
        // hollow and not as a raised prop.
        using (var niche = Shapes.Arch(SKRect.Create(230, 196, 110, 90))) using (var n = Brushes.Fill(Palette.Darker(Brick, 0.35f))) c.DrawPath(niche, n);
        using (var nicheSill = Shapes.Rect(222, 284, 126, 10)) Brushes.Solid(c, nicheSill, Palette.Lighter(Brick, 0.2f), 1f, 0.08f);
        // Brick paving, sunlit.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 2000, 500), new(-300, FloorY), new(Width + 300, FloorY), new(Width + 900, Height + 60), new(-900, Height + 60), p =>
            Ornaments.Bricks(p, SKRect.Create(0, 0, 2000, 500), Palette.Lighter(Brick, 0.1f), Palette.Lighter(Mortar, 0.1f), 62, 60, 30));
        // The strip itself is not drawn, only its shadow. At strength 1.2 the offset is 9 * 1.2 =
        // 10.8 down, which drops it from 434 onto the paving, so it has to come after the paving.
        Brushes.Shadow(c, Shapes.Rect(0, FloorY - 6, Width, 6), 1.2f, 8);
        Brushes.Vignette(c, Width, Height, 40);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // Laundry on a line across the yard.
        using (var line = Brushes.Stroke(SKColor.Parse("#5A4A3A"), 2)) c.DrawArc(SKRect.Create(140, 100, 820, 80), 10, 160, false, line);
        // Sheets take width, height and colour from this one generator in turn, so an extra draw
        // alters every later sheet.
        var rng = new SceneRandom(63);
        SKColor[] cloth = [SKColor.Parse("#F2EEDF"), Palette.Lapis, Palette.Pomegranate, Palette.Saffron, Palette.Turquoise];
        // Six sheets, from 230 to 780. The step of 110 exceeds the greatest width of about 80, so
        // neighbours don't touch.
        for (var x = 230f; x < 880; x += 110)
        {
            // Position along the line as a fraction: 0 at its left end, x 140, and 1 at its right
            // end, 960.
            var t = (x - 140) / 820;
            // A sine stands in for the sag of the line: about 149 at x 230 and 174 at x 560. It is
            // not computed from the arc, so a changed line needs 140, 820 and 38 changed with it.
            var y = 140 + 38 * MathF.Sin(MathF.PI * t) - 4;
            var w = rng.Range(56, 80);
            var h = rng.Range(60, 100);
            // The lower corners are drawn in by 4 and the middle of the hem is lifted by 8, so the
            // cloth doesn't look like a stiff rectangle.
            using var sheet = Shapes.Polygon(new(x, y), new(x + w, y + 2), new(x + w - 4, y + h), new(x + w * 0.5f, y + h - 8), new(x + 4, y + h + 2));
            Brushes.Solid(c, sheet, rng.Pick(cloth), 1.1f, 0.1f);
            using var peg = Brushes.Fill(SKColor.Parse("#8A6A44"));
            // Pegs reach 6 above and below the cloth's top edge and are drawn after it, so they
            // appear to grip it.
            c.DrawRect(x + 6, y - 6, 5, 12, peg);
            c.DrawRect(x + w - 12, y - 6, 5, 12, peg);
        }
        // The pool, tiled turquoise, with a jug by it.
        using (var rim = Shapes.Rect(450, 466, 380, 90)) Brushes.Solid(c, rim, SKColor.Parse("#E8DCC2"), 1.2f, 0.06f);
        // Leaves 16 of rim at the sides, 12 at the back and 14 in front; the gradient covers
        // exactly the water's height.
        using (var water = Shapes.Rect(466, 478, 348, 64)) using (var w = Brushes.Vertical(478, 542, Palette.Lighter(Palette.Turquoise, 0.25f), Palette.Darker(Palette.Turquoise, 0.1f))) c.DrawPath(water, w);
        using (var glint = Brushes.Stroke(SKColors.White.WithAlpha(150), 2)) { c.DrawLine(500, 496, 560, 496, glint); c.DrawLine(700, 520, 760, 520, glint); }
        Props.Jar(c, 860, 560, 48, 64, SKColor.Parse("#C0703A"), Palette.Lapis);
        // The wooden bed with its carpet and cushions.
        using (var frame = Shapes.Rect(70, 436, 340, 24)) Brushes.Solid(c, frame, Props.Wood, 1.2f);
        // Inset 12 from both ends of the frame and starting at 460, its lower edge.
        using (var legs = Brushes.Fill(Props.DarkWood)) { c.DrawRect(82, 460, 18, 44, legs); c.DrawRect(380, 460, 18, 44, legs); }
        // The near edge matches the frame's 70 to 410 and lies 2 below its top, so the carpet must
        // follow the frame to overlap it. The callback draws in its own 300 by 200 units.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 300, 200), new(110, 400), new(380, 400), new(410, 438), new(70, 438), p =>
            Ornaments.Carpet(p, SKRect.Create(0, 0, 300, 200), Palette.Pomegranate, Palette.Lapis, Palette.Saffron, 64));
        // Cushions come after the carpet, at the y of its far edge, so they lean at the back of
        // the bed.
        Props.Cushion(c, 130, 400, 70, 40, Palette.Saffron, Palette.Pomegranate);
        Props.Cushion(c, 360, 400, 70, 40, Palette.Turquoise, Palette.Gold);
        // Pots along the wall, a basket and a bucket.
        foreach (var (x, col) in new[] { (440f, SKColor.Parse("#B8643A")), (1000f, SKColor.Parse("#A85A34")) })
        {
            Props.Jar(c, x, 450, 46, 46, col, Palette.Turquoise, 0.8f);
            // The spray starts near the jar's mouth and points up, as -PI / 2 does with y growing
            // downwards. (int)x passes a different number for each pot.
            Foliage.Spray(c, new SKPoint(x, 408), -MathF.PI / 2, 2f, 5, 30, Foliage.Leaf, (int)x, 0.3f);
            Foliage.Rose(c, x - 8, 390, 7, Palette.Pomegranate);
            Foliage.Rose(c, x + 10, 396, 7, Palette.Pomegranate);
        }
        Props.Basket(c, 760, 590, 70, 44, SKColor.Parse("#C8A060"));
        using (var bucket = Shapes.Polygon(new(320, 540), new(380, 540), new(372, 592), new(328, 592))) Brushes.Solid(c, bucket, SKColor.Parse("#8A8C92"));
        // The upper half of an oval centred on y 540, so both ends of the handle meet the bucket's
        // rim.
        using (var handle = Brushes.Stroke(Props.Iron, 2.5f)) c.DrawArc(SKRect.Create(322, 520, 56, 40), 180, 180, false, handle);
        // The pomegranate tree.
        Foliage.RoundTree(c, 1070, 500, 380, 280, SKColor.Parse("#3E7E3A"), 65);
        // Fruit positions are literals within the crown drawn just before; moving the tree means
        // moving them as well.
        foreach (var (x, y) in new[] { (1000f, 280f), (1060f, 250f), (1120f, 300f), (1150f, 240f), (1030f, 330f), (1110f, 350f) })
            PaintPomegranate(c, x, y, 13);
    }

    /// <summary>
    /// x and y are the centre, and every size but the outline scales with r. The rim light reaches
    /// its full depth of 4 from a radius of about 10.5, so the radii used here, 13, 18 and 20, all
    /// get the same rim.
    /// </summary>
    internal static void PaintPomegranate(SKCanvas c, float x, float y, float r)
    {
        using var fruit = Shapes.Oval(x, y, r, r * 0.95f);
        Brushes.Solid(c, fruit, Palette.Pomegranate, 0.6f, 0.2f, true, Brushes.FineLine);
        // Centred at the top of the fruit, so its lower points overlap the skin. For r = 20 the
        // star's radii are 8 and 3.6.
        using var crown = Shapes.Star(x, y - r, r * 0.4f, r * 0.18f, 5);
        using var cp = Brushes.Fill(Palette.Darker(Palette.Pomegranate, 0.3f));
        c.DrawPath(crown, cp);
    }

    protected override void PaintNear(SKCanvas c)
    {
        // A big pot of geraniums in the lower left.
        Props.Jar(c, 60, 700, 170, 190, SKColor.Parse("#B05A30"), Palette.Turquoise, 0.9f);
        // Begins at 520, inside the mouth of the tall jar, and fans upwards; the blossoms follow
        // so that leaves don't cover them.
        Foliage.Spray(c, new SKPoint(60, 520), -MathF.PI / 2, 2.6f, 8, 90, SKColor.Parse("#3E7A3E"), 71, 1f);
        foreach (var (x, y) in new[] { (20f, 460f), (70f, 440f), (110f, 470f) }) Foliage.Rose(c, x, y, 14, Palette.Pomegranate);
        // A fruiting branch across the top right.
        using (var limb = Brushes.Stroke(Foliage.Bark, 12)) c.DrawLine(Width + 10, 40, 1060, 76, limb);
        Foliage.Spray(c, new SKPoint(1080, 76), MathF.PI / 2, 2.4f, 7, 70, SKColor.Parse("#2E6E36"), 72, 1f);
        Foliage.Spray(c, new SKPoint(1210, 50), MathF.PI / 2, 2f, 5, 80, SKColor.Parse("#2A6432"), 73, 1f);
        // Painted last, so the fruit hangs in front of limb and leaves.
        PaintPomegranate(c, 1150, 110, 20);
        PaintPomegranate(c, 1230, 96, 18);
    }
}
