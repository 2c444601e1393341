/*
 * Paints the ship's deck scene and supplies its key, lamp points, prop names and placement zones.
 * PaintFar builds from sky and sea up to the bulwark and planks, PaintMiddle adds rigging, sail
 * and cargo, and PaintNear puts shrouds, a furled sail and a cask in front. Within a pass, later
 * calls cover earlier ones, and several shapes rely on that to hide their joints. The planks are
 * drawn flat and then mapped by InPerspective onto a four-cornered area that widens towards the
 * viewer. The zones repeat painted coordinates as plain numbers, so art and Layout must be edited
 * together.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A sunlit deck at sea: lapis water and a far white town behind the rail, a canvas sail on the
/// mast, barrels, crates, a chart table and coils of rope on the planks.
/// </summary>
internal sealed class ShipBackdrop : BackdropPainter
{
    private static readonly SKColor Deck = SKColor.Parse("#B88A5A");
    private static readonly SKColor Hull = SKColor.Parse("#7A4E30");
    /// <summary>
    /// This is the sailcloth colour, not a drawing surface; the surface is the parameter c in each
    /// method.
    /// </summary>
    private static readonly SKColor Canvas = SKColor.Parse("#EFE0BE");
    /// <summary>
    /// These rise down the picture: sea from 300, bulwark from 392 to 452, then deck. PaintFar
    /// derives its bands from them and the rigging ends follow RailTop, but cargo and zones use
    /// literals and will not follow a change.
    /// </summary>
    private const float Horizon = 300, RailTop = 392, DeckY = 452;

    /// <summary>
    /// Derived from the deck colour, so it follows if Deck is changed.
    /// </summary>
    protected override SKColor Ground => Palette.Darker(Deck, 0.4f);

    public override string City => "ship";

    /// <summary>
    /// The first lamp shares x 372 with the lantern and its hook in PaintMiddle.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(372, 345), new(1080, 150)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["mast", "yard", "sail", "rope ladder", "barrel", "crate", "rope coil", "chart table", "map", "lantern", "sea chest", "bucket", "water cask", "bulwark", "gull", "cloud", "sea"];

    /// <summary>
    /// Several zones end on a painted top: the rail zones at 330 + 62 = 392, which is RailTop, the
    /// chart table at 420 + 66 = 486, the chest lid at 436 + 70 = 506 and the crate at 290 + 70 =
    /// 360.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("rail, left", ZoneKind.Shelf, 450, 330, 300, 62, 0.32f, 0.08f, 0.85f),
        Box("rail, right", ZoneKind.Shelf, 800, 330, 160, 62, 0.33f, 0.08f, 0.85f),
        Box("barrel tops", ZoneKind.Table, 1000, 400, 180, 60, 0.33f, 0.05f, 0.9f),
        Box("chart table", ZoneKind.Table, 620, 420, 200, 66, 0.46f, 0.24f, 0.95f),
        Box("chest lid", ZoneKind.Table, 416, 436, 140, 70, 0.36f, 0.07f, 0.95f),
        Box("crate top", ZoneKind.Table, 1154, 290, 94, 70, 0.47f, 0.17f, 0.85f),
        Box("deck, middle", ZoneKind.Floor, 560, 480, 440, 112, 0.41f, 0.10f, 1f, 0.86f),
        Box("deck by the mast", ZoneKind.Floor, 60, 480, 500, 112, 0.40f, 0.09f, 1f, 0.86f),
        Box("behind the shrouds", ZoneKind.Behind, 34, 180, 130, 200, 0.69f, 0.24f, 1f),
        Box("behind the water cask", ZoneKind.Behind, 1016, 500, 160, 90, 0.46f, 0.04f, 1f),
    ], ItemTint.Of("#FFF4DE", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        Outdoors.Sky(c, Width, Horizon);
        Outdoors.Cloud(c, 420, 150, 220);
        Outdoors.Cloud(c, 780, 110, 300);
        Outdoors.Cloud(c, 1100, 190, 180, 210);
        // The extra 20 carries the water down to 412, behind the bulwark painted later, so no
        // strip of background can show between them.
        Outdoors.Sea(c, SKRect.Create(0, Horizon, Width, RailTop - Horizon + 20), 7);
        Outdoors.Shore(c, 820, 1200, Horizon + 1, 34, SKColor.Parse("#9FB7C8"), 3);
        // Gulls.
        using (var gull = Brushes.Stroke(SKColor.Parse("#4A5A6A"), 2.2f))
            foreach (var (x, y) in new[] { (640f, 200f), (672f, 184f), (980f, 240f) })
            {
                // Angles run clockwise from the right, so 200 sweeping 140 draws the upper part of
                // each oval. The two boxes meet at x, which joins the arcs into a pair of wings.
                c.DrawArc(SKRect.Create(x - 10, y, 10, 8), 200, 140, false, gull);
                c.DrawArc(SKRect.Create(x, y, 10, 8), 200, 140, false, gull);
            }

        // The bulwark: a painted rail along the horizon of the deck.
        using (var bulwark = Shapes.Rect(0, RailTop, Width, DeckY - RailTop)) Brushes.Solid(c, bulwark, Hull, 0, 0.1f);
        using (var stripe = Brushes.Fill(Palette.Turquoise)) c.DrawRect(0, RailTop + 20, Width, 8, stripe);
        using (var gold = Brushes.Fill(Palette.Gold)) c.DrawRect(0, RailTop + 30, Width, 3, gold);
        // The cap spans 382 to 396 and is painted over the bulwark's top edge at 392, hiding it.
        using (var cap = Shapes.Rect(0, RailTop - 10, Width, 14)) Brushes.Solid(c, cap, Palette.Lighter(Hull, 0.15f), 0.6f, 0.1f);
        // Each post runs from 368 to 398, and coming after the cap it passes in front and ends
        // just below it.
        for (var x = 60f; x < Width; x += 150)
            using (var post = Shapes.Rect(x, RailTop - 24, 16, 30)) Brushes.Solid(c, post, Palette.Darker(Hull, 0.1f), 0.6f);

        // The deck in perspective: planks converging on a point far ahead.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 1600, 600), new(-200, DeckY), new(Width + 200, DeckY), new(Width + 900, Height + 200), new(-900, Height + 200),
            p => Ornaments.Planks(p, SKRect.Create(0, 0, 1600, 600), Deck, 50, 9, vertical: true));
        // The shade is strongest at the far end of the deck and fades to nothing at the bottom,
        // which adds depth; it must follow the planks to darken them.
        using (var shade = Brushes.Vertical(DeckY, Height, SKColors.Black.WithAlpha(70), SKColors.Black.WithAlpha(0)))
            c.DrawRect(0, DeckY, Width, Height - DeckY, shade);
        Brushes.Shadow(c, Shapes.Rect(0, DeckY - 6, Width, 6), 1.2f, 8);
        Brushes.Vignette(c, Width, Height, 50);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // Rigging first, behind everything on deck.
        using (var rope = Brushes.Stroke(SKColor.Parse("#6E5A40"), 3))
        {
            // The ropes start at about the mast's middle, so the mast painted next hides their
            // upper ends. The lower ends stop at 384, on the rail cap.
            c.DrawLine(330, 40, 620, RailTop - 8, rope);
            c.DrawLine(330, 40, 760, RailTop - 8, rope);
            c.DrawLine(330, 60, 980, RailTop - 8, rope);
        }
        // The mast, its yard and the sail bellied by the wind.
        using (var mast = Shapes.Rect(312, 0, 38, 560)) Brushes.Solid(c, mast, SKColor.Parse("#8A5E38"), 1.4f);
        // The bands repeat the mast's x of 312 and width of 38, so they need the same change if it
        // moves.
        using (var band = Brushes.Fill(Props.Iron)) { c.DrawRect(312, 300, 38, 8, band); c.DrawRect(312, 420, 38, 8, band); }
        using (var yard = Shapes.RoundRect(120, 70, 420, 16, 8)) Brushes.Solid(c, yard, SKColor.Parse("#7A5030"), 1f);
        using (var sb = new SKPathBuilder())
        {
            // The head lies at 84, just over the yard's lower edge at 86. The side curves swing
            // out past the head's corners, and the foot sags to about 305 in the middle.
            sb.MoveTo(140, 84);
            sb.LineTo(520, 84);
            sb.CubicTo(560, 160, 540, 260, 500, 290);
            sb.QuadTo(330, 320, 160, 290);
            sb.CubicTo(120, 250, 110, 160, 140, 84);
            sb.Close();
            using var sail = sb.Detach();
            Brushes.Solid(c, sail, Canvas, 1.2f, 0.14f);
            using var seam = Brushes.Stroke(Palette.Darker(Canvas, 0.2f), Brushes.FineLine);
            c.Save();
            // Seams run down to 320, below the sail's foot, and this clip trims them to the cloth.
            // The Save and Restore around it must stay paired, or the lantern and cargo drawn
            // later would be clipped to the sail too.
            c.ClipPath(sail, antialias: true);
            for (var x = 190f; x < 520; x += 55) c.DrawLine(x, 84, x - 8, 320, seam);
            // An eight-pointed star repeats every PI / 4, so PI / 8 turns it by half a step.
            using var emblem = Shapes.Star(330, 180, 46, 32, 8, MathF.PI / 8);
            using var em = Brushes.Fill(Palette.Pomegranate.WithAlpha(200));
            c.DrawPath(emblem, em);
            c.Restore();
        }
        Props.Lantern(c, 372, 330, 26, Props.Iron, 10, 60);
        // The arm starts at 350, the mast's right edge (312 + 38), and reaches the lantern's x.
        using (var hookArm = Brushes.Stroke(Props.Iron, 4)) c.DrawLine(350, 318, 372, 318, hookArm);

        // Chart table with a spread map.
        Props.Table(c, SKRect.Create(610, 486, 220, 96), 30, SKColor.Parse("#7A5036"));
        using (var chart = Shapes.Polygon(new(650, 462), new(790, 460), new(804, 484), new(640, 488)))
            Brushes.Solid(c, chart, Palette.Parchment, 0.4f, 0.05f, true, Brushes.FineLine);
        using (var ink = Brushes.Stroke(SKColor.Parse("#8A6A4A"), 1.5f))
        {
            // Dashes of 5 with gaps of 4 apply to both lines below, which share the point (720,
            // 468) and so read as one course.
            ink.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
            c.DrawLine(664, 480, 720, 468, ink);
            c.DrawLine(720, 468, 780, 478, ink);
        }
        // A sea chest.
        using (var chest = Shapes.RoundRect(410, 522, 150, 66, 6)) Brushes.Solid(c, chest, SKColor.Parse("#6A3A22"));
        // The lid overhangs the chest by 6 on each side and overlaps its top by 10, so it has to
        // be painted second.
        using (var lid = Shapes.RoundRect(404, 506, 162, 26, 10)) Brushes.Solid(c, lid, SKColor.Parse("#7E4A2A"), 0.5f);
        // The straps run 82 down from the lid's top to 588, the chest's bottom, and the clasp is
        // centred on the chest at 485.
        using (var straps = Brushes.Fill(Palette.Gold)) { c.DrawRect(436, 506, 8, 82, straps); c.DrawRect(526, 506, 8, 82, straps); c.DrawRect(478, 530, 14, 16, straps); }

        // Barrels and crates on the right.
        Props.Crate(c, SKRect.Create(1150, 360, 100, 100), SKColor.Parse("#9A6A40"));
        Props.Barrel(c, 1050, 462, 96, 110, SKColor.Parse("#8E5A34"));
        Props.Barrel(c, 1150, 468, 90, 100, SKColor.Parse("#7E4E2C"));
        Props.RopeCoil(c, 880, 560, 56, SKColor.Parse("#C8A46A"));
        Props.RopeCoil(c, 240, 570, 44, SKColor.Parse("#B8945A"));
        // A bucket and a mop by the mast.
        using (var bucket = Shapes.Polygon(new(150, 510), new(210, 510), new(204, 560), new(156, 560))) Brushes.Solid(c, bucket, SKColor.Parse("#8A6A44"));
        // The hoop ends are inset to follow the bucket's taper: 152 to 208 near the top, 155 to
        // 205 lower down.
        using (var hoops = Brushes.Stroke(Props.Iron, 3)) { c.DrawLine(152, 522, 208, 522, hoops); c.DrawLine(155, 548, 205, 548, hoops); }
    }

    protected override void PaintNear(SKCanvas c)
    {
        // The shrouds: a rope ladder up the left edge.
        using var rope = Brushes.Stroke(SKColor.Parse("#5A4630"), 5);
        using var ropeLit = Brushes.Stroke(SKColor.Parse("#A88A60"), 2);
        // The whole ladder is drawn twice along the same lines, dark and 5 wide, then light and 2
        // wide, which leaves a lit core with dark edges. Swapping the order would bury the light
        // strokes.
        foreach (var p in new[] { rope, ropeLit })
        {
            c.DrawLine(0, 60, 80, Height, p);
            c.DrawLine(60, 0, 150, Height, p);
            // Rung ends are interpolated from the height so that they widen with the ropes, plus 4
            // of overhang: halfway down, a rung runs from 36 to 109.
            for (var y = 90f; y < Height; y += 60)
                c.DrawLine(y / Height * 80 - 4, y, 60 + y / Height * 90 + 4, y - 8, p);
        }
        // A yard and furled sail across the top right corner.
        using (var furl = Shapes.RoundRect(880, -20, 460, 66, 30)) Brushes.Solid(c, furl, Palette.Darker(Canvas, 0.06f), 1.3f);
        // The ties end at 46, the furled sail's lower edge (-20 + 66), and start above the canvas.
        using (var ties = Brushes.Stroke(SKColor.Parse("#6E5A40"), 4))
            for (var x = 940f; x < 1280; x += 80) c.DrawLine(x, -10, x + 6, 46, ties);
        // A water cask in the bottom right corner.
        Props.Barrel(c, 1210, Height + 40, 170, 190, SKColor.Parse("#6E4428"));
    }
}
