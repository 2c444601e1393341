/*
 * Paints the forge in three depths and says where items may sit in it. Paint in the base class
 * calls one of the three painting methods for each depth, and within each the later pieces cover
 * the earlier ones. Hearth ties the depths together: the fire's gradient and the glows of both the
 * far and the middle depth are placed from it. The zones in Layout rest on painted heights, such
 * as 236 for the mantel, 200 and 306 for the shelves and 440 for the anvil, so furniture and zones
 * have to move together. Random details use fixed seeds.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// The forge: dark brick lit orange by a hearth on the left, an anvil in the middle, a workbench
/// and shelves of ironwork on the right, chains from the beams.
/// </summary>
internal sealed class BlacksmithBackdrop : BackdropPainter
{
    private static readonly SKColor Brick = SKColor.Parse("#5A3328");
    private static readonly SKColor Mortar = SKColor.Parse("#2E1B17");
    private static readonly SKColor Fire = SKColor.Parse("#FF8A2A");
    /// <summary>
    /// Where wall meets floor. The chimney breast and the fire's mouth end at 470 instead, level
    /// with the foot of the skirting.
    /// </summary>
    private const float FloorY = 468;
    /// <summary>
    /// The x is the middle of the fire's mouth, 110 + 250 / 2 = 235; a mouth moved in PaintHearth
    /// needs this moved too.
    /// </summary>
    private static readonly SKPoint Hearth = new(235, 372);

    public override string City => "blacksmith";

    /// <summary>
    /// In order: the fire, the lantern hung at x 1020 in the middle depth, and the centre of the
    /// window, 1010 + 65 = 1075.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(235, 380), new(1020, 100), new(1075, 160)];

    /// <summary>
    /// A prop newly painted in any depth needs its name added here, since the names are written by
    /// hand and not taken from the drawing calls.
    /// </summary>
    public override IReadOnlyList<string> PropNames { get; } =
        ["hearth", "chimney hood", "anvil", "stump", "tongs", "lantern", "shelf", "jar", "pot", "iron bar", "crate", "basket", "workbench", "vice", "bellows", "barrel", "coal bucket", "coal", "post", "apron", "sack", "window"];

    /// <summary>
    /// Shelf and table zones end on the surface they use: the workbench zone at 350 + 72 = 422, the
    /// table's top, and its right end at 1150, where the vice begins. The hook zone instead starts
    /// at 120, just under the tool rail. Brightness and spread describe the painted far and middle
    /// depths, so they need measuring again when the paint under a zone changes.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("mantel over the hearth", ZoneKind.Shelf, 96, 170, 270, 66, 0.43f, 0.06f, 0.85f),
        Box("upper shelf", ZoneKind.Shelf, 880, 130, 330, 70, 0.23f, 0.11f, 0.85f),
        Box("lower shelf", ZoneKind.Shelf, 880, 236, 330, 70, 0.18f, 0.07f, 0.85f),
        Box("workbench", ZoneKind.Table, 900, 350, 250, 72, 0.27f, 0.15f, 0.95f),
        Box("anvil face", ZoneKind.Table, 612, 384, 170, 56, 0.21f, 0.05f, 0.9f),
        Box("pegs of the tool rail", ZoneKind.Hook, 440, 120, 150, 110, 0.27f, 0.05f, 0.85f),
        Box("floor before the forge", ZoneKind.Floor, 60, 480, 560, 112, 0.35f, 0.09f, 1f, 0.86f),
        Box("floor by the bench", ZoneKind.Floor, 620, 480, 520, 112, 0.23f, 0.10f, 1f, 0.86f),
        Box("behind the post", ZoneKind.Behind, 42, 330, 120, 150, 0.47f, 0.09f, 1f),
        Box("behind the apron", ZoneKind.Behind, 1060, 440, 108, 70, 0.14f, 0.04f, 1f),
    ], ItemTint.Of("#FFE2C4", "#FFFFFF"));

    /// <summary>
    /// Wall, window, floor and hearth go in from back to front, with the ceiling beam and the
    /// vignette over them. Bricks and flags together cover the whole canvas, split at FloorY.
    /// </summary>
    protected override void PaintFar(SKCanvas c)
    {
        // The bricks are laid at full colour, and the two gradients after them do the shading: one
        // darkens from left to right, the other fades out downwards by y 220.
        Ornaments.Bricks(c, SKRect.Create(0, 0, Width, FloorY), Brick, Mortar, 11, 52, 24);
        // The room falls into shadow away from the fire.
        using (var dark = Brushes.Horizontal(0, Width, Fire.WithAlpha(0), SKColors.Black.WithAlpha(40), SKColors.Black.WithAlpha(120)))
            c.DrawRect(0, 0, Width, FloorY, dark);
        using (var top = Brushes.Vertical(0, 220, SKColors.Black.WithAlpha(120), SKColors.Black.WithAlpha(0)))
            c.DrawRect(0, 0, Width, 220, top);

        // A small window: cool evening outside against the warm room.
        var win = SKRect.Create(1010, 84, 130, 150);
        using (var frame = Shapes.Arch(SKRect.Inflate(win, 12, 12)))
            Brushes.Solid(c, frame, SKColor.Parse("#6E4A36"), 0.6f);
        using (var sky = Shapes.Arch(win))
        using (var skyPaint = Brushes.Vertical(win.Top, win.Bottom, SKColor.Parse("#2C3E6E"), SKColor.Parse("#7A6A8E")))
            c.DrawPath(sky, skyPaint);
        using (var bars = Brushes.Stroke(SKColor.Parse("#2B1A12"), 5))
        {
            // The upright starts 8 px below the arch's tip, and the crossbar sits at 159 + 10 =
            // 169, a little under the middle because the top is rounded.
            c.DrawLine(win.MidX, win.Top + 8, win.MidX, win.Bottom, bars);
            c.DrawLine(win.Left, win.MidY + 10, win.Right, win.MidY + 10, bars);
        }

        // Floor: worn stone flags.
        Ornaments.Flags(c, SKRect.Create(0, FloorY, Width, Height - FloorY), SKColor.Parse("#4A3A32"), SKColor.Parse("#261A16"), 12, 44);
        // Darkest at the wall and lighter towards the viewer, which sets the floor back under the
        // brickwork.
        using (var floorShade = Brushes.Vertical(FloorY, Height, SKColors.Black.WithAlpha(90), SKColors.Black.WithAlpha(20)))
            c.DrawRect(0, FloorY, Width, Height - FloorY, floorShade);
        // Spans 460 to 470 and so hides the joint at 468. The hearth comes after it, or the
        // skirting would run across the fire.
        using (var skirting = Brushes.Fill(SKColor.Parse("#2A1A14"))) c.DrawRect(0, FloorY - 8, Width, 10, skirting);

        PaintHearth(c);

        // Ceiling beams, mostly under the top bar.
        using (var beam = Shapes.Rect(0, 0, Width, 40)) Brushes.Solid(c, beam, Props.DarkWood, 1.2f);
        Brushes.Vignette(c, Width, Height, 70);
    }

    /// <summary>
    /// Builds the chimney from the back: breast, hood, iron band, mantel, then the fire's mouth
    /// with coals, flames and glow. It needs the wall and the skirting already painted, since it
    /// covers part of both.
    /// </summary>
    private static void PaintHearth(SKCanvas c)
    {
        // Hood and chimney breast.
        using var breast = Shapes.Rect(70, 0, 330, 470);
        // The shadow goes down first so that the bricks cover all but what falls outside the
        // breast. They also have no outline of their own as a block, hence the stroke after them.
        Brushes.Shadow(c, breast, 1.6f, 12);
        Ornaments.Bricks(c, SKRect.Create(70, 0, 330, 470), Palette.Lighter(Brick, 0.05f), Mortar, 21, 40, 20);
        using (var edge = Brushes.Stroke(Brushes.OutlineOf(Brick), Brushes.Line)) c.DrawPath(breast, edge);
        // The hood: a plastered cone, sooty towards the flue.
        using var hood = Shapes.Polygon(new(84, 226), new(386, 226), new(330, 60), new(140, 60));
        Brushes.Solid(c, hood, SKColor.Parse("#7A5E4E"), 1.2f, 0.1f);
        using (var soot = Brushes.Vertical(60, 226, SKColor.Parse("#1E1410").WithAlpha(230), SKColor.Parse("#1E1410").WithAlpha(40)))
            c.DrawPath(hood, soot);
        using (var band = Shapes.Rect(80, 210, 310, 16)) Brushes.Solid(c, band, SKColor.Parse("#8A6A4E"), 0.6f);
        using (var rivets = Brushes.Fill(Palette.Gold.WithAlpha(200)))
            for (var x = 96f; x < 384; x += 28) c.DrawCircle(x, 218, 3, rivets);
        // Its top, 236, is where the mantel zone in Layout ends, so items there stand on this
        // board.
        using (var mantel = Shapes.Rect(80, 236, 310, 18)) Brushes.Solid(c, mantel, SKColor.Parse("#6B5A50"), 1.2f);
        // The firebox: an arched mouth full of glowing coal.
        var mouth = SKRect.Create(110, 280, 250, 190);
        using (var arch = Shapes.Arch(mouth, 0.5f))
        {
            // The gradient is centred 70 px below Hearth, at y 442, low in the mouth where the
            // coals lie, and darkens outwards.
            using var inside = Brushes.Radial(new SKPoint(Hearth.X, Hearth.Y + 70), 170, SKColor.Parse("#FFD36A"), Fire, SKColor.Parse("#7A2A10"), SKColor.Parse("#2A0E06"));
            c.DrawPath(arch, inside);
            using var rim = Brushes.Stroke(SKColor.Parse("#2A140E"), 8);
            c.DrawPath(arch, rim);
        }
        // Coals and flames take their numbers from this one generator, coals first. One more draw
        // in the coal loop would therefore change every flame as well.
        var rng = new SceneRandom(5);
        for (var i = 0; i < 26; i++)
        {
            // The 20 px margin keeps coals within the mouth's sides: the leftmost centre is 130
            // and the largest half width 16, giving 114 against an edge at 110.
            var x = rng.Range(mouth.Left + 20, mouth.Right - 20);
            var y = rng.Range(mouth.Bottom - 50, mouth.Bottom - 8);
            using var coal = Shapes.Oval(x, y, rng.Range(9, 16), rng.Range(6, 10));
            using var p = Brushes.Fill(Palette.Mix(SKColor.Parse("#3A1A10"), SKColor.Parse("#FFB040"), rng.Next()));
            c.DrawPath(coal, p);
        }
        // Flames.
        for (var i = 0; i < 7; i++)
        {
            // Flames start from x 160 to 310 in steps of 25, each shifted by up to 6 so that they
            // don't stand in an even row.
            var x = mouth.Left + 50 + i * 25 + rng.Range(-6, 6);
            var h = rng.Range(50, 95);
            // With y down, -π/2 points up, and the lean is at most 0.2 radians, about 11 degrees.
            // The tallest flame reaches 440 - 95 = 345, below the arch's top at 280.
            using var flame = Shapes.Leaf(new SKPoint(x, mouth.Bottom - 30), -MathF.PI / 2 + rng.Range(-0.2f, 0.2f), h, h * 0.4f);
            using var f = Brushes.Fill(Palette.Mix(Fire, SKColor.Parse("#FFE08A"), rng.Next()).WithAlpha(220));
            c.DrawPath(flame, f);
        }
        // The glow that lights the whole left of the room.
        Brushes.Glow(c, Hearth, 520, Fire, 150);
        Brushes.Glow(c, new SKPoint(Hearth.X, Hearth.Y + 60), 220, SKColor.Parse("#FFC060"), 120);
    }

    /// <summary>
    /// Goes from the wall to the floor: tools and shelves, then the bench with what is under and on
    /// it, the bellows, the anvil, and the tub and bucket. The firelight comes last so that it
    /// tints them too.
    /// </summary>
    protected override void PaintMiddle(SKCanvas c)
    {

        // Tools on the wall: tongs and hammers on pegs.
        PaintTongs(c, 470, 120, 0.1f);
        PaintTongs(c, 515, 118, -0.06f);
        // Its lower edge is at 118, and the zone for hanging items starts 2 px below.
        using (var rail = Shapes.Rect(440, 108, 380, 10)) Brushes.Solid(c, rail, Props.DarkWood, 0.8f);
        Props.Lantern(c, 1020, 60, 34, Props.Iron, 20, 90);

        // Shelves and their ironwork.
        Props.Shelf(c, 870, 200, 350, Props.Wood);
        // The boards stand at 200 and 306, and what is placed on them repeats these numbers, as do
        // the two shelf zones.
        Props.Shelf(c, 870, 306, 350, Props.Wood);
        Props.Jar(c, 905, 200, 34, 44, SKColor.Parse("#7A5A48"), Palette.Saffron);
        Props.Pot(c, 1045, 200, 44, 34, Props.Iron);
        // Iron bars and a strongbox on the lower board.
        for (var i = 0; i < 5; i++)
            using (var bar = Shapes.RoundRect(1110 + (i % 3) * 3, 294 - i * 7, 96, 7, 3)) Brushes.Solid(c, bar, Palette.Lighter(Props.Iron, 0.1f * (i % 2)), 0.5f, 0.1f, true, Brushes.FineLine);
        Props.Crate(c, SKRect.Create(892, 266, 54, 40), SKColor.Parse("#6E4A2E"));
        // Under the bench: horseshoes in a basket and a crate.
        Props.Basket(c, 960, 580, 80, 50, SKColor.Parse("#A07A4A"));
        // Basket and crate are painted before the workbench so that it covers them and they look
        // pushed underneath. The crate ends at 582, the same as the bench.
        Props.Crate(c, SKRect.Create(1060, 520, 76, 62), Props.DarkWood);

        // The workbench.
        Props.Table(c, SKRect.Create(880, 422, 340, 160), 34, Props.Wood);
        // Reaches 2 px below the bench top at 422, so it sits on the wood without a gap.
        using (var vice = Shapes.Rect(1150, 400, 44, 24)) Brushes.Solid(c, vice, Props.Iron, 0.8f);

        // Bellows by the hearth.
        using (var bellows = Shapes.Polygon(new(380, 470), new(470, 430), new(500, 470), new(470, 510), new(380, 510)))
            Brushes.Solid(c, bellows, SKColor.Parse("#7A4A2E"));
        // The nozzle overlaps the bellows by 4 px and ends at x 350, just inside the mouth of the
        // fire, whose right edge is 360.
        using (var nozzle = Shapes.Rect(350, 483, 34, 12)) Brushes.Solid(c, nozzle, Props.Iron, 0.6f);
        using (var pleats = Brushes.Stroke(SKColor.Parse("#4A2A18"), 2))
            for (var i = 0; i < 4; i++) c.DrawLine(410 + i * 18, 465 - i * 6, 410 + i * 18, 505, pleats);

        // The anvil on its stump.
        using (var stump = Shapes.RoundRect(640, 470, 110, 90, 10)) Brushes.Solid(c, stump, SKColor.Parse("#6B4A33"));
        // Painted after the stump, because its foot comes down to 440 + 54 = 494 and has to cover
        // the stump's top, which starts at 470.
        using (var anvil = AnvilPath(600, 440)) Brushes.Solid(c, anvil, SKColor.Parse("#3C3C44"), 1.2f, 0.25f);

        // Quench tub and the coal bucket.
        Props.Barrel(c, 540, 590, 90, 86, Props.Wood);
        // Lies over the top of the barrel, whose base is at 590 and height 86, so the water at 510
        // is just under 590 - 86 = 504.
        using (var water = Shapes.Oval(540, 510, 36, 8)) using (var w = Brushes.Fill(SKColor.Parse("#2A4A5A"))) c.DrawPath(water, w);
        using (var bucket = Shapes.Polygon(new(300, 540), new(370, 540), new(362, 596), new(308, 596))) Brushes.Solid(c, bucket, Props.Iron);
        // A generator of its own, so changes to the hearth's coals leave this heap as it is.
        var rng = new SceneRandom(31);
        for (var i = 0; i < 14; i++)
        {
            // Centres lie from 530 to 542 around the bucket's rim at 540, and the lumps are
            // painted after the bucket, so they heap up over its edge.
            using var lump = Shapes.Oval(rng.Range(306, 364), rng.Range(530, 542), rng.Range(6, 10), rng.Range(4, 7));
            using var p = Brushes.Fill(Palette.Mix(SKColor.Parse("#1A1A1E"), SKColor.Parse("#3A3A40"), rng.Next()));
            c.DrawPath(lump, p);
        }
        // Firelight on everything that faces the hearth.
        Brushes.Glow(c, Hearth, 480, Fire, 40);
    }

    /// <summary>
    /// The face runs from x to x + 190 at height top, but the horn reaches back to x - 30, so x is
    /// not the left end: at 600 the shape spans 570 to 790. Detach gives the path to the caller,
    /// who must dispose it.
    /// </summary>
    private static SKPath AnvilPath(float x, float top)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, top);
        b.LineTo(x + 190, top);
        b.LineTo(x + 180, top + 20);
        b.LineTo(x + 140, top + 26);
        b.LineTo(x + 130, top + 42);
        b.LineTo(x + 160, top + 42);
        b.LineTo(x + 165, top + 54);
        b.LineTo(x + 40, top + 54);
        b.LineTo(x + 45, top + 42);
        b.LineTo(x + 70, top + 42);
        b.LineTo(x + 60, top + 26);
        b.QuadTo(x + 20, top + 22, x - 30, top + 6);
        b.Close();
        return b.Detach();
    }

    private static void PaintTongs(SKCanvas c, float x, float y, float tilt)
    {
        c.Save();
        // Turning about (x, y) lets the tongs swing from their peg. A positive tilt moves the
        // lower end left: 0.1 over 150 px is about 15.
        c.RotateRadians(tilt, x, y);
        using var arm = Brushes.Stroke(Props.Iron, 5);
        using var shade = Brushes.Stroke(Brushes.ShadowColor(90), 6);
        // The same four lines are drawn twice, first as a shadow 5 px to the side and then in iron
        // on top. The two arms close from 6 to 3 px off the middle, then open to 10 for the jaws.
        foreach (var (p, dx) in new[] { (shade, 5f), (arm, 0f) })
        {
            c.DrawLine(x - 6 + dx, y + 6, x - 3 + dx, y + 130, p);
            c.DrawLine(x + 6 + dx, y + 6, x + 3 + dx, y + 130, p);
            c.DrawLine(x - 3 + dx, y + 130, x - 10 + dx, y + 150, p);
            c.DrawLine(x + 3 + dx, y + 130, x + 10 + dx, y + 150, p);
        }
        c.Restore();
    }

    protected override void PaintNear(SKCanvas c)
    {
        // A timber post down the left edge.
        using (var post = Shapes.Rect(-10, 40, 58, Height)) Brushes.Solid(c, post, Props.DarkWood, 1.4f);
        using (var grain = Brushes.Stroke(Palette.Darker(Props.DarkWood, 0.3f).WithAlpha(150), Brushes.FineLine))
            for (var x = 6f; x < 44; x += 9) c.DrawLine(x, 60, x + 2, Height, grain);
        using (var strap = Shapes.Rect(-4, 300, 54, 16)) Brushes.Solid(c, strap, Props.Iron, 0.6f);
        using (var brace = Shapes.Polygon(new(40, 40), new(150, 40), new(150, 52), new(48, 120))) Brushes.Solid(c, brace, Props.DarkWood, 1.2f);
        // A leather apron hanging on the right edge.
        using (var apron = new SKPathBuilder())
        {
            apron.MoveTo(1190, 300);
            apron.LineTo(1250, 300);
            apron.QuadTo(1262, 440, 1246, 560);
            apron.QuadTo(1200, 574, 1160, 556);
            // This left edge bulges to about x 1158 near y 505, so it hides up to 10 px of the
            // zone behind the apron, which ends at 1168.
            apron.QuadTo(1150, 430, 1190, 300);
            apron.Close();
            using var p = apron.Detach();
            Brushes.Solid(c, p, SKColor.Parse("#7A4A2A"), 1.3f);
            using var stitch = Brushes.Stroke(SKColor.Parse("#D8B07A").WithAlpha(170), 1.5f);
            stitch.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
            using var pocket = Shapes.RoundRect(1176, 430, 62, 50, 8);
            Brushes.Solid(c, pocket, SKColor.Parse("#6A3E22"), 0.4f, 0.08f, true, Brushes.FineLine);
            // Drawn after the pocket and 4 px inside it on every side, so the dashes lie on the
            // leather like a seam.
            c.DrawRoundRect(SKRect.Create(1180, 434, 54, 42), 6, 6, stitch);
        }
        // A heap of coal sacks along the floor line, in the footer band.
        using (var sack = Shapes.RoundRect(-20, 640, 240, 120, 40)) Brushes.Solid(c, sack, SKColor.Parse("#6B5A44"), 1.2f);
        // Both sacks start at 640 or lower, while the floor zones end at 592, so they hide no
        // place for items.
        using (var sack2 = Shapes.RoundRect(1040, 660, 260, 110, 40)) Brushes.Solid(c, sack2, SKColor.Parse("#5E4E3A"), 1.2f);
    }
}
