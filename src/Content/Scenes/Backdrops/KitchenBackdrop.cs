/*
 * Paints the kitchen scene and supplies its key, lamp points, prop names and placement zones.
 * PaintFar lays down the wall, window and floor, PaintMiddle the furniture and what stands on it,
 * and PaintNear the hanging strings, flour sack and table edge in front. Later calls cover earlier
 * ones, so order within a pass is depth. The floor tiles are drawn flat in a 2000 by 400 space,
 * which InPerspective maps onto four corners that widen towards the viewer. PaintPlate and
 * PaintSamovar are placed by their bottom edge, so callers pass the height of the surface the
 * object stands on.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A warm kitchen: daylight from an arched window on the left, a tiled splashback, shelves of
/// copper and spice jars, pans on a rail, a samovar on its table and a long work table.
/// </summary>
internal sealed class KitchenBackdrop : BackdropPainter
{
    private static readonly SKColor Plaster = SKColor.Parse("#E3BE8A");
    private static readonly SKColor Terracotta = SKColor.Parse("#B8643A");
    /// <summary>
    /// Used by PaintFar alone. Furniture, sacks and zones carry their own numbers, so a new value
    /// moves the seam between wall and floor without moving them.
    /// </summary>
    private const float FloorY = 480;

    public override string City => "kitchen";

    /// <summary>
    /// The first lamp shares x 210 with the middle of the window and with the light shaft in
    /// PaintFar.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(210, 160), new(900, 420)];

    /// <summary>
    /// A hand-kept list with no link to the paint calls, so it has to follow any change to what is
    /// drawn.
    /// </summary>
    public override IReadOnlyList<string> PropNames { get; } =
        ["pot", "pan", "plate", "samovar", "shelf", "jar", "bottle", "basket", "sack", "garlic string", "chili string", "flour sack", "table", "window", "tile"];

    /// <summary>
    /// Shelf and table zones end on the surface they belong to: 92 + 76 = 168 and 206 + 76 = 282
    /// are the shelf heights in PaintMiddle, and 360 + 76 = 436 is the top of the work table. Move
    /// the furniture and these must move too.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("upper shelf", ZoneKind.Shelf, 720, 92, 500, 76, 0.59f, 0.17f, 0.8f),
        Box("lower shelf", ZoneKind.Shelf, 720, 206, 500, 76, 0.60f, 0.14f, 0.85f),
        Box("work table", ZoneKind.Table, 420, 360, 440, 76, 0.51f, 0.12f, 0.95f),
        Box("under the work table", ZoneKind.Floor, 440, 490, 400, 90, 0.41f, 0.06f, 0.95f, 0.82f),
        Box("window sill", ZoneKind.Shelf, 110, 226, 200, 70, 0.65f, 0.15f, 0.8f),
        Box("floor, left", ZoneKind.Floor, 316, 500, 124, 92, 0.40f, 0.09f, 1f, 0.86f),
        Box("floor, right", ZoneKind.Floor, 900, 500, 320, 92, 0.51f, 0.15f, 1f, 0.86f),
        Box("behind the flour sack", ZoneKind.Behind, 174, 470, 140, 120, 0.34f, 0.11f, 1f),
    ], ItemTint.Of("#FFEFD8", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        // The gradient and the rectangle both stop at FloorY, where the floor's far edge begins,
        // so wall and floor meet without overlap.
        using (var wall = Shapes.Rect(0, 0, Width, FloorY)) using (var p = Brushes.Vertical(0, FloorY, Palette.Darker(Plaster, 0.15f), Plaster)) c.DrawPath(wall, p);
        Brushes.Grain(c, SKRect.Create(0, 0, Width, FloorY), 0.03f, 40, 5);
        // Tiled splashback behind the work surfaces.
        using (var band = Shapes.Rect(0, 300, Width, 150))
        using (var g = Ornaments.Girih(50, Palette.Darker(Palette.Turquoise, 0.05f), Palette.Lighter(Palette.Turquoise, 0.15f), Palette.Mix(Palette.Turquoise, SKColor.Parse("#F6EEDC"), 0.45f), Palette.Darker(Palette.Turquoise, 0.35f)))
            Ornaments.Tiled(c, band, g);
        // The two strips straddle the band's edges at 300 and 450 (296 to 302 and 448 to 454),
        // hiding where the tile pattern is cut off.
        using (var trim = Brushes.Fill(Palette.Lapis)) { c.DrawRect(0, 296, Width, 6, trim); c.DrawRect(0, 448, Width, 6, trim); }
        // The window: daylight and a glimpse of garden.
        var win = SKRect.Create(120, 70, 180, 180);
        // Inflate returns a larger copy and leaves win unchanged, so the view below fills the
        // inner arch and 14 units of frame stay visible around it.
        using (var frame = Shapes.Arch(SKRect.Inflate(win, 14, 14))) Brushes.Solid(c, frame, SKColor.Parse("#F2E6CE"), 1.2f, 0.08f);
        using (var view = Shapes.Arch(win)) using (var sky = Brushes.Vertical(win.Top, win.Bottom, SKColor.Parse("#8CC8EC"), SKColor.Parse("#E6F2D8"))) c.DrawPath(view, sky);
        using (var treeView = Shapes.Oval(210, 230, 90, 40)) using (var tp = Brushes.Fill(SKColor.Parse("#7AAA5A"))) c.DrawPath(treeView, tp);
        // The bars follow the sky and the tree because they must cross in front of both. The
        // upright starts 10 below the arch's top.
        using (var bars = Brushes.Stroke(SKColor.Parse("#6E4A30"), 5)) { c.DrawLine(win.MidX, win.Top + 10, win.MidX, win.Bottom, bars); c.DrawLine(win.Left, 170, win.Right, 170, bars); }
        // The sill spans 250 to 266 and is painted after the frame, so it covers the frame's foot,
        // which reaches 264.
        using (var sill = Shapes.Rect(100, 250, 220, 16)) Brushes.Solid(c, sill, SKColor.Parse("#F2E6CE"), 1.2f, 0.08f);
        // Terracotta floor tiles.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 2000, 400), new(-300, FloorY), new(Width + 300, FloorY), new(Width + 900, Height + 60), new(-900, Height + 60), p =>
            Ornaments.Bricks(p, SKRect.Create(0, 0, 2000, 400), Terracotta, Palette.Darker(Terracotta, 0.35f), 81, 90, 60));
        // The strip sits just above FloorY and is drawn after the tiles, so the soft shadow can
        // fall over the seam on both sides.
        Brushes.Shadow(c, Shapes.Rect(0, FloorY - 6, Width, 6), 1.2f, 8);
        // The shaft starts inside the window, on its middle line, and has to follow wall and floor
        // to lie over them.
        Brushes.LightShaft(c, new SKPoint(210, 90), 160, 520, 80, SKColor.Parse("#FFF2C8"), 70);
        Brushes.Vignette(c, Width, Height, 60);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // Shelves of copper, jars and plates.
        Props.Shelf(c, 700, 168, 540, Props.Wood);
        Props.Shelf(c, 700, 282, 540, Props.Wood);
        // Both rows of bottles draw from this generator, one pick per bottle. Changing the five in
        // the first row therefore recolours the four in the second.
        var rng = new SceneRandom(83);
        SKColor[] spice = [Palette.Saffron, Palette.Pomegranate, SKColor.Parse("#8A5A2A"), Palette.Emerald, SKColor.Parse("#D8C080")];
        for (var i = 0; i < 5; i++) Props.Bottle(c, 730 + i * 30, 168, 24, 46, Palette.Mix(rng.Pick(spice), SKColors.White, 0.15f));
        PaintPlate(c, 930, 168, 36, Palette.Lapis);
        PaintPlate(c, 1000, 168, 32, Palette.Turquoise);
        Props.Pot(c, 1170, 168, 66, 50, Props.Copper);
        Props.Jar(c, 740, 282, 40, 56, SKColor.Parse("#E8D8B8"), Palette.Lapis);
        Props.Jar(c, 790, 282, 36, 48, Palette.Turquoise, Palette.Gold);
        Props.Pot(c, 1020, 282, 80, 56, Palette.Lighter(Props.Copper, 0.1f));
        for (var i = 0; i < 4; i++) Props.Bottle(c, 1110 + i * 28, 282, 22, 40, Palette.Mix(rng.Pick(spice), SKColors.White, 0.1f));
        // Pans hanging from a rail.
        using (var rail = Shapes.Rect(360, 90, 300, 8)) Brushes.Solid(c, rail, Props.Iron, 0.8f);
        // Each handle ends at 150 and the pan's centre lies one radius lower, so the rim meets the
        // handle whatever the size: radius 42 gives a centre at 192. Neighbours need spacing above
        // the sum of their radii, as with 80 against 34 + 42 = 76.
        foreach (var (x, r) in new[] { (400f, 34f), (480f, 42f), (570f, 30f), (630f, 24f) })
        {
            using var handle = Brushes.Stroke(Props.Copper, 6);
            c.DrawLine(x, 98, x, 150, handle);
            using var pan = Shapes.Oval(x, 150 + r, r, r);
            Brushes.Solid(c, pan, Props.Copper, 1f, 0.22f);
            using var inner = Brushes.Stroke(Palette.Darker(Props.Copper, 0.25f), 2);
            c.DrawCircle(x, 150 + r, r * 0.7f, inner);
        }
        // The samovar on its little table.
        Props.Table(c, SKRect.Create(130, 446, 160, 120), 24, Props.DarkWood, true, Palette.Pomegranate);
        // 210 is the middle of the little table (130 + 80) and 446 is its top, so the two calls
        // must change together.
        PaintSamovar(c, 210, 446);
        // The long work table: bread, a bowl and a cutting board.
        Props.Table(c, SKRect.Create(400, 436, 480, 150), 36, Props.Wood);
        // The board's lower edge is 418 + 18 = 436, level with the table top.
        using (var board = Shapes.RoundRect(430, 418, 120, 18, 6)) Brushes.Solid(c, board, SKColor.Parse("#C89A60"), 0.6f, 0.08f, true, Brushes.FineLine);
        using (var bread = Shapes.Oval(720, 416, 60, 18)) Brushes.Solid(c, bread, SKColor.Parse("#D8A05A"), 0.8f, 0.15f);
        // Five slashes, at 680 to 760 in steps of 20, stay inside the loaf, which spans 660 to
        // 780.
        using (var score = Brushes.Stroke(SKColor.Parse("#A8703A"), 2)) for (var x = 680f; x < 770; x += 20) c.DrawLine(x, 406, x + 8, 426, score);
        // Sacks and an onion basket on the floor.
        using (var sack = new SKPathBuilder())
        {
            sack.MoveTo(980, 590); sack.QuadTo(960, 520, 1000, 500); sack.LineTo(1060, 500); sack.QuadTo(1100, 520, 1080, 590); sack.Close();
            using var s = sack.Detach();
            Brushes.Solid(c, s, SKColor.Parse("#D8C49A"));
        }
        Props.Basket(c, 1160, 592, 90, 54, SKColor.Parse("#B8904A"));
        // The onions follow the basket and are spaced 26 apart with a half-width of 14, so they
        // overlap by 2 and read as a heap. The braces let each path be disposed before the next is
        // made.
        foreach (var x in new[] { 1134f, 1160f, 1186f }) { using var onion = Shapes.Oval(x, 534, 14, 12); Brushes.Solid(c, onion, SKColor.Parse("#C8784A"), 0.3f, 0.15f, true, Brushes.FineLine); }
    }

    /// <summary>
    /// The centre is lifted by r so that the plate rests on bottom: 168 with r 36 puts it at 132.
    /// Rim and star scale with r, but the rim's stroke stays 4 wide, so it looks heavier on small
    /// plates.
    /// </summary>
    private static void PaintPlate(SKCanvas c, float cx, float bottom, float r, SKColor rim)
    {
        using var plate = Shapes.Oval(cx, bottom - r, r, r);
        Brushes.Solid(c, plate, SKColor.Parse("#F6EEDC"), 0.8f, 0.08f);
        using var band = Brushes.Stroke(rim, 4);
        c.DrawCircle(cx, bottom - r, r * 0.78f, band);
        using var star = Shapes.Star(cx, bottom - r, r * 0.35f, r * 0.18f, 8);
        using var sp = Brushes.Fill(rim);
        c.DrawPath(star, sp);
    }

    /// <summary>
    /// The parts are offsets from cx and bottom and overlap slightly to hide the joints: the foot
    /// reaches up to bottom - 18 while the body is placed at bottom - 16, so the foot is painted
    /// after it.
    /// </summary>
    private static void PaintSamovar(SKCanvas c, float cx, float bottom)
    {
        using var body = Shapes.Vessel(cx, bottom - 16, 70, 96, 0.5f, 0.6f);
        Brushes.Solid(c, body, Palette.Lighter(Props.Copper, 0.08f), 1f, 0.25f);
        using var foot = Shapes.Polygon(new(cx - 22, bottom - 18), new(cx + 22, bottom - 18), new(cx + 30, bottom), new(cx - 30, bottom));
        Brushes.Solid(c, foot, Palette.Darker(Props.Copper, 0.15f), 0.5f);
        using var tap = Brushes.Stroke(Palette.Gold, 5);
        c.DrawLine(cx + 30, bottom - 50, cx + 46, bottom - 44, tap);
        using var pot = Shapes.Vessel(cx, bottom - 110, 36, 30, 0.5f, 0.5f);
        Brushes.Solid(c, pot, SKColor.Parse("#F2EEDF"), 0.6f, 0.1f, true, Brushes.FineLine);
        using var band = Brushes.Fill(Palette.Gold);
        c.DrawRect(cx - 34, bottom - 70, 68, 5, band);
    }

    protected override void PaintNear(SKCanvas c)
    {
        // Strings of garlic and chillies in the top left.
        using var cord = Brushes.Stroke(SKColor.Parse("#8A6A44"), 3);
        foreach (var (x, len, red) in new[] { (40f, 190f, false), (96f, 150f, true) })
        {
            c.DrawLine(x, 0, x, len, cord);
            for (var y = 40f; y < len; y += 22)
            {
                // Steps of 22 against a modulus of 44 alternate the sides: y 40 tilts a chilli by
                // -0.4 and 62 by +0.4, while garlic bulbs go 8 to the right, then 8 to the left.
                if (red) Foliage.LeafAt(c, new SKPoint(x, y), MathF.PI / 2 + (y % 44 < 22 ? 0.4f : -0.4f), 34, 12, Palette.Pomegranate, 0.8f);
                else { using var bulb = Shapes.Oval(x + (y % 44 < 22 ? -8 : 8), y + 10, 13, 12); Brushes.Solid(c, bulb, SKColor.Parse("#F2EEDF"), 0.8f, 0.12f, true, Brushes.FineLine); }
            }
        }
        // A sack of flour slumped on the floor at the front, leaning on whatever stands behind it.
        using (var sack = Shapes.Vessel(100, 606, 150, 136, 0.5f, 0.6f)) Brushes.Solid(c, sack, SKColor.Parse("#D8C8A4"), 1.2f, 0.14f);
        // The tie is centred on the sack's x of 100 and must follow the sack to show on its neck.
        using (var tie = Brushes.Stroke(SKColor.Parse("#8A6A44"), 5)) c.DrawLine(78, 482, 122, 482, tie);
        // The edge of a table in the foreground, under the footer.
        using (var edge = Shapes.Rect(-10, 664, Width + 20, 70)) Brushes.Solid(c, edge, Props.DarkWood, 1.4f, 0.12f);
        // The highlight shares the table edge's top at 664 and is painted over it, so both numbers
        // move together.
        using (var lit = Brushes.Fill(Palette.Lighter(Props.DarkWood, 0.3f))) c.DrawRect(0, 664, Width, 4, lit);
        PaintPlate(c, 1180, 690, 40, Palette.Pomegranate);
    }
}
