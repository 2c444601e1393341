/*
 * Builds the witch's room from a dusky stone wall, furniture lit by several sources, and a
 * curtain, candles and cobweb in front. Light is laid on by hand: each glow is painted over what
 * it should brighten, so moving a glow earlier in a method changes what it lights. Lamps lists
 * matching light points, and Layout lists the surfaces that can hold items, both as literals to be
 * updated along with the painting. CityBackdrops reaches the class through the name "witchroom".
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A witch's room at dusk: purple stone under a round moon window, candlelight, shelves of
/// potions and books, a cauldron on its fire, a table with a crystal ball, herbs and a broom.
/// </summary>
internal sealed class WitchRoomBackdrop : BackdropPainter
{
    private static readonly SKColor Stone = SKColor.Parse("#4A3A5E");
    /// <summary>
    /// Colours the floor and, darkened, the Ground override, so both change together.
    /// </summary>
    private static readonly SKColor Boards = SKColor.Parse("#4A3428");
    private const float FloorY = 470;

    protected override SKColor Ground => Palette.Darker(Boards, 0.4f);

    public override string City => "witchroom";

    /// <summary>
    /// In order: the candle on the left shelf, the midpoint of the two table candles (830 and 860
    /// give 845), the pair of near candles, the fire under the cauldron and the moon. The last two
    /// repeat the centres of painted glows.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(320, 322), new(845, 420), new(1200, 600), new(300, 560), new(530, 130)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["candle", "shelf", "bottle", "book", "table", "jar", "cauldron", "scrying crystal", "rug", "mask", "curtain", "broom", "window", "moon"];

    /// <summary>
    /// Shelf and table zones end exactly on their boards: 110 + 76 = 186, 230 + 76 = 306, 250 + 72
    /// = 322 and 356 + 76 = 432. Moving a board in PaintMiddle without its zone leaves items
    /// floating or sunk.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("upper shelf", ZoneKind.Shelf, 860, 110, 360, 76, 0.27f, 0.11f, 0.8f),
        Box("lower shelf", ZoneKind.Shelf, 860, 230, 360, 76, 0.30f, 0.16f, 0.85f),
        Box("left shelf", ZoneKind.Shelf, 100, 250, 240, 72, 0.29f, 0.14f, 0.85f),
        Box("table", ZoneKind.Table, 800, 356, 330, 76, 0.38f, 0.15f, 0.95f),
        Box("floor by the cauldron", ZoneKind.Floor, 120, 490, 500, 102, 0.22f, 0.07f, 1f, 0.86f),
        Box("floor, middle", ZoneKind.Floor, 620, 490, 480, 102, 0.29f, 0.15f, 1f, 0.86f),
        Box("behind the curtain", ZoneKind.Behind, 38, 328, 150, 110, 0.24f, 0.05f, 0.85f),
        Box("behind the candles", ZoneKind.Behind, 1112, 420, 102, 128, 0.22f, 0.04f, 1f),
    ], ItemTint.Of("#F2E2FF", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        Ornaments.Flags(c, SKRect.Create(0, 0, Width, FloorY), Stone, Palette.Darker(Stone, 0.45f), 101, 52);
        // Fades from about 59% cover at the ceiling to 16% at the floor. Painted before the
        // window, so moon and stars keep their full brightness.
        using (var dusk = Brushes.Vertical(0, FloorY, Palette.Dusk.WithAlpha(150), Palette.Dusk.WithAlpha(40))) c.DrawRect(0, 0, Width, FloorY, dusk);
        // The round window with the moon, high on the left where the light comes from.
        var centre = new SKPoint(560, 150);
        using (var frame = Shapes.Oval(centre.X, centre.Y, 96, 96)) Brushes.Solid(c, frame, SKColor.Parse("#5A4636"), 1.2f);
        // The gradient runs from 70 to 230, the exact height of the pane, 150 plus and minus 80.
        // The frame's radius is 16 px larger and shows as a ring.
        using (var night = Shapes.Oval(centre.X, centre.Y, 80, 80)) using (var np = Brushes.Vertical(70, 230, SKColor.Parse("#1E2A5A"), SKColor.Parse("#5A4A8A"))) c.DrawPath(night, np);
        // Needs no clip: its centre is about 36 px from the window's, and with its radius of 30 it
        // reaches 66, inside the pane's 80.
        using (var moon = Brushes.Fill(SKColor.Parse("#FFF2C8"))) c.DrawCircle(530, 130, 30, moon);
        // Not clipped either, so the moonlight spills over the frame onto the stones. The stars
        // follow it and stay crisp.
        Brushes.Glow(c, new SKPoint(530, 130), 200, SKColor.Parse("#C8C8FF"), 60);
        using (var stars = Brushes.Fill(SKColors.White))
            foreach (var (x, y) in new[] { (590f, 110f), (610f, 180f), (500f, 190f), (580f, 200f) }) c.DrawCircle(x, y, 2, stars);
        // The bars are painted last in the window so that they pass in front of the moon. They end
        // 80 px from the centre, at the edge of the glass.
        using (var cross = Brushes.Stroke(SKColor.Parse("#3A2A22"), 6)) { c.DrawLine(centre.X - 80, centre.Y, centre.X + 80, centre.Y, cross); c.DrawLine(centre.X, centre.Y - 80, centre.X, centre.Y + 80, cross); }
        // The floor: dark boards.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 1600, 500), new(-200, FloorY), new(Width + 200, FloorY), new(Width + 800, Height + 100), new(-800, Height + 100), p =>
            Ornaments.Planks(p, SKRect.Create(0, 0, 1600, 500), Boards, 60, 102, vertical: true));
        Brushes.Shadow(c, Shapes.Rect(0, FloorY - 6, Width, 6), 1.2f, 8);
        // A rug on the boards.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 400, 200), new(520, 500), new(960, 500), new(1040, 600), new(440, 600), p =>
            Ornaments.Carpet(p, SKRect.Create(0, 0, 400, 200), SKColor.Parse("#5A2A5A"), SKColor.Parse("#2E1E3E"), Palette.Saffron, 103));
        // Belongs to the far layer, so it darkens the wall, floor and rug but not the furniture
        // painted in PaintMiddle.
        Brushes.Vignette(c, Width, Height, 110);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // Shelves of potions and books on the right wall.
        Props.Shelf(c, 850, 186, 380, Props.DarkWood);
        Props.Shelf(c, 850, 306, 380, Props.DarkWood);
        SKColor[] glass = [SKColor.Parse("#8A4AC8"), SKColor.Parse("#4AC88A"), Palette.Pomegranate, SKColor.Parse("#4A8AE8"), Palette.Saffron];
        // Shared by both rows of bottles. Adding one to the upper shelf therefore changes the
        // heights and colours on the lower shelf too.
        var rng = new SceneRandom(104);
        // Arguments are evaluated from left to right, so each bottle draws its height first and
        // its colour second. The bottles stand at x 880, 914, 948 and 982, clear of the books from
        // 1070.
        for (var i = 0; i < 4; i++) Props.Bottle(c, 880 + i * 34, 186, 26, rng.Range(40, 58), rng.Pick(glass));
        Props.Books(c, 1070, 186, 7, 105, 64);
        Props.Books(c, 870, 306, 6, 106, 60);
        using (var skull = Shapes.Oval(1050, 286, 20, 18)) Brushes.Solid(c, skull, SKColor.Parse("#E8E0CC"), 0.6f, 0.1f, true, Brushes.FineLine);
        for (var i = 0; i < 3; i++) Props.Bottle(c, 1120 + i * 36, 306, 28, rng.Range(42, 56), rng.Pick(glass));
        // A small shelf on the left with jars and hanging herbs under it.
        Props.Shelf(c, 90, 322, 260, Props.DarkWood);
        Props.Jar(c, 120, 322, 36, 48, SKColor.Parse("#6A8A5A"), Palette.Gold);
        Props.Candle(c, 320, 322, 14, 40, 90);
        using (var twine = Brushes.Stroke(SKColor.Parse("#8A7A5A"), 2))
            foreach (var x in new[] { 150f, 200f, 250f })
            {
                c.DrawLine(x, 336, x, 370, twine);
                // With y pointing down, an angle of half pi makes the herbs hang from the end of
                // the twine. The x value is passed on as a whole number, so each bunch gets a
                // different one: 150, 200 or 250.
                Foliage.Spray(c, new SKPoint(x, 370), MathF.PI / 2, 0.9f, 4, 34, SKColor.Parse("#6A8A4A"), (int)x, 0.4f);
            }
        // The cauldron over its fire.
        Brushes.Glow(c, new SKPoint(300, 560), 220, SKColor.Parse("#FF8A3A"), 120);
        // Minus half pi points the flames upwards from y 600, each 0.45 times as wide as it is
        // high, so 80 gives 36. The pot is painted afterwards and covers their upper parts.
        foreach (var (x, h) in new[] { (260f, 60f), (300f, 80f), (340f, 56f) })
            using (var flame = Shapes.Leaf(new SKPoint(x, 600), -MathF.PI / 2, h, h * 0.45f)) using (var f = Brushes.Fill(SKColor.Parse("#FFA040"))) c.DrawPath(flame, f);
        using (var pot = Shapes.Vessel(300, 580, 190, 130, 0.85f, 0.45f)) Brushes.Solid(c, pot, SKColor.Parse("#2E2A36"), 1.3f, 0.2f);
        // Lies across the pot's mouth, so it must follow the pot; the green glow then covers both.
        using (var brew = Shapes.Oval(300, 456, 74, 14)) using (var bp = Brushes.Fill(SKColor.Parse("#6AE88A"))) c.DrawPath(brew, bp);
        Brushes.Glow(c, new SKPoint(300, 440), 140, SKColor.Parse("#6AE88A"), 90);
        // The bubbles shrink as they rise: radius 8 at y 420, 6 at 396 and 4 at 372.
        using (var bubble = Brushes.Stroke(SKColor.Parse("#B8FFC8").WithAlpha(200), 2)) { c.DrawCircle(280, 420, 8, bubble); c.DrawCircle(312, 396, 6, bubble); c.DrawCircle(296, 372, 4, bubble); }
        // The table with a crystal ball and candles.
        Props.Table(c, SKRect.Create(790, 432, 350, 150), 30, SKColor.Parse("#5A3A2A"), true, SKColor.Parse("#3E2A5A"));
        using (var stand = Shapes.Polygon(new(1010, 432), new(1050, 432), new(1042, 414), new(1018, 414))) Brushes.Solid(c, stand, Palette.Gold, 0.5f, 0.1f, true, Brushes.FineLine);
        // The ball reaches down to 390 + 28 = 418, 4 px into the stand, so it looks seated. The
        // gradient's centre is shifted 10 px up and left, putting the highlight on the moon's
        // side.
        using (var ball = Shapes.Oval(1030, 390, 28, 28)) using (var bp = Brushes.Radial(new SKPoint(1020, 380), 34, SKColor.Parse("#E8D8FF"), SKColor.Parse("#8A6AC8"), SKColor.Parse("#4A3A8A"))) c.DrawPath(ball, bp);
        Brushes.Glow(c, new SKPoint(1030, 390), 90, SKColor.Parse("#B89AFF"), 80);
        Props.Candle(c, 830, 432, 14, 50, 110);
        Props.Candle(c, 860, 432, 12, 34, 0);
        // A broom against the wall.
        using (var stick = Brushes.Stroke(SKColor.Parse("#8A6A44"), 7)) c.DrawLine(700, 200, 760, 520, stick);
        // Painted over the stick, whose lower end at (760, 520) disappears inside the bristles.
        using (var bristles = Shapes.Polygon(new(742, 470), new(770, 462), new(800, 580), new(730, 590))) Brushes.Solid(c, bristles, SKColor.Parse("#C8A45A"));
        // A mask on the wall.
        using (var mask = Shapes.Oval(470, 380, 34, 44)) Brushes.Solid(c, mask, SKColor.Parse("#C8A060"), 1f, 0.15f);
        using (var eyes = Brushes.Fill(SKColor.Parse("#2B2118"))) { c.DrawOval(458, 370, 8, 5, eyes); c.DrawOval(482, 370, 8, 5, eyes); }
        // Last in this method, so the warm light falls over the furniture already painted.
        Brushes.Glow(c, new SKPoint(830, 380), 380, SKColor.Parse("#FFB060"), 40);
    }

    protected override void PaintNear(SKCanvas c)
    {
        // A heavy curtain drawn back at the top left.
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(-10, 0); b.LineTo(230, 0);
            // The open edge sweeps in from x 230 at the top to 60 at y 200, then falls almost
            // straight to 30 at the hem. The remaining sides run 10 px outside the picture.
            b.CubicTo(190, 60, 90, 90, 60, 200);
            b.QuadTo(40, 300, 30, 420);
            b.LineTo(-10, 420);
            b.Close();
            using var curtain = b.Detach();
            Brushes.Solid(c, curtain, SKColor.Parse("#6A2A4A"), 1.4f, 0.15f);
            using var fold = Brushes.Stroke(SKColor.Parse("#3E1A2E").WithAlpha(160), 3);
            c.Save(); c.ClipPath(curtain, antialias: true);
            // Folds are 40 px apart at the top and 8 px at the hem, which gathers the cloth. The
            // clip trims whatever leaves the curtain's curved edge.
            for (var i = 0; i < 5; i++) c.DrawLine(20 + i * 40, 0, 6 + i * 8, 420, fold);
            c.Restore();
            // Drawn once the clip is lifted, because it straddles the curtain's edge and would be
            // cut off.
            using var tassel = Shapes.Oval(48, 230, 12, 22);
            Brushes.Solid(c, tassel, Palette.Gold, 0.8f, 0.1f, true, Brushes.FineLine);
        }
        // Melted candles on the near right and a cobweb in the corner.
        Props.Candle(c, 1224, Height - 80, 26, 150, 150);
        Props.Candle(c, 1180, Height - 80, 20, 90, 100);
        using (var web = Brushes.Stroke(SKColors.White.WithAlpha(110), 1.2f))
        {
            // Five threads of 200 px fan out from the top right corner, from along the top edge at
            // angle 0 to 1.4 radians, about 80 degrees, almost straight down.
            for (var a = 0; a < 5; a++) c.DrawLine(Width, 0, Width - 200 * MathF.Cos(a * 0.35f), 200 * MathF.Sin(a * 0.35f), web);
            // Quarter circles about the same corner at radius 40, 80, 120 and 160. Sweeping from
            // 90 to 180 degrees, from straight down to left, covers the quarter that lies inside
            // the picture.
            for (var r = 40f; r < 200; r += 40) c.DrawArc(SKRect.Create(Width - r, -r, r * 2, r * 2), 90, 90, false, web);
        }
    }
}
