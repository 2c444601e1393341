/*
 * Draws the throne room in three passes, far, middle and near, and describes the same room in
 * numbers for the code that places items. CityBackdrops.Painter creates an instance for the name
 * "throne", and its callers read the layout or the lamps from it. Within a pass later shapes cover
 * earlier ones, so the order of statements is the order of depth. The zones and lamps repeat the
 * coordinates of the painted furniture as separate literals, so moving a piece means editing both
 * places.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// The throne hall in pomegranate and gold: patterned walls between tall windows, a carpet up
/// to the dais, the throne under a canopy, pillars, hanging lanterns and side tables of treasure.
/// </summary>
internal sealed class ThroneBackdrop : BackdropPainter
{
    private static readonly SKColor Wall = SKColor.Parse("#8E2A22");
    private static readonly SKColor Marble = SKColor.Parse("#E8DCC6");
    /// <summary>
    /// Where wall meets floor. The wall, the far edges of the marble and carpet, and the contact
    /// shadow derive from it, but the furniture and zones use literal heights that do not follow a
    /// change here.
    /// </summary>
    private const float FloorY = 450;

    /// <summary>
    /// Must equal the key in the CityBackdrops.Painter switch, since Layout passes it on as the
    /// city's name.
    /// </summary>
    public override string City => "throne";

    /// <summary>
    /// The first two share x 270 and 1010 with the hanging lanterns in PaintMiddle and lie 20 px
    /// below the y given there; the third lies in front of the throne.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(270, 140), new(1010, 140), new(640, 330)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["throne", "cushion", "table", "lantern", "urn", "column", "chest", "carpet", "drapery", "window", "dais"];

    /// <summary>
    /// Box takes name, kind, left, top, width and height first. The bottoms follow the painted
    /// surfaces: a side table zone ends at 368 + 70 = 438, the y of the table tops. The floor zones
    /// join without a gap, 60 + 370 = 430 and 430 + 420 = 850.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("dais steps", ZoneKind.Shelf, 470, 400, 340, 70, 0.69f, 0.15f, 0.9f),
        Box("throne seat", ZoneKind.Table, 590, 296, 100, 60, 0.29f, 0.12f, 0.8f),
        Box("table, left", ZoneKind.Table, 110, 368, 200, 70, 0.38f, 0.15f, 0.9f),
        Box("table, right", ZoneKind.Table, 970, 368, 200, 70, 0.36f, 0.14f, 0.9f),
        Box("carpet", ZoneKind.Floor, 430, 480, 420, 112, 0.37f, 0.24f, 1f, 0.86f),
        Box("floor, left", ZoneKind.Floor, 60, 480, 370, 112, 0.69f, 0.21f, 1f, 0.86f),
        Box("floor, right", ZoneKind.Floor, 850, 480, 370, 112, 0.69f, 0.21f, 1f, 0.86f),
        Box("behind the left drape", ZoneKind.Behind, 52, 90, 140, 130, 0.69f, 0.22f, 0.85f),
        Box("behind the right drape", ZoneKind.Behind, 1092, 90, 140, 130, 0.67f, 0.24f, 0.85f),
    ], ItemTint.Of("#FFEBD6", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        using (var wall = Shapes.Rect(0, 0, Width, FloorY))
        using (var g = Ornaments.Girih(72, Wall, Palette.Darker(Palette.Gold, 0.1f), Palette.Darker(Wall, 0.25f), Palette.Darker(Wall, 0.4f)))
            Ornaments.Tiled(c, wall, g);
        // Alpha 150 of 255 lays about 59% of plain wall colour over the pattern to quieten it. It
        // has to come before the windows, or it would dull them as well.
        using (var calm = Brushes.Fill(Wall.WithAlpha(150))) c.DrawRect(0, 0, Width, FloorY, calm);
        // Tall windows with daylight, the left ones brightest.
        foreach (var x in new[] { 60f, 420f, 760f, 1120f })
        {
            // The frame is 10 px larger than the glass on each side, so painting the glass over it
            // leaves a 10 px gold border.
            using var frame = Shapes.Arch(SKRect.Create(x - 10, 70, 120, 320));
            Brushes.Solid(c, frame, Palette.Gold, 1f, 0.12f);
            using var glass = Shapes.Arch(SKRect.Create(x, 80, 100, 300));
            using var sky = Brushes.Vertical(80, 380, SKColor.Parse("#FFF0C8"), SKColor.Parse("#F4B860"));
            c.DrawPath(glass, sky);
            using var lattice = Brushes.Stroke(Palette.Darker(Palette.Gold, 0.3f), 2);
            // The clip keeps the lattice inside the pane. Clips only ever narrow, so without the
            // Restore the next window's lattice would be cut away entirely.
            c.Save(); c.ClipPath(glass, antialias: true);
            // Each step draws a falling and a rising diagonal, 300 px across and 300 px down.
            // Starting at -300 lets lines that begin left of the pane still cross its lower part.
            for (var d = -300f; d < 300; d += 22) { c.DrawLine(x + d, 80, x + d + 300, 380, lattice); c.DrawLine(x + d + 300, 80, x + d, 380, lattice); }
            c.Restore();
        }
        // The canopy wall behind the throne: a tapestry.
        using (var tapestry = Shapes.Arch(SKRect.Create(520, 60, 240, 340))) Brushes.Solid(c, tapestry, Palette.Lapis, 1.2f, 0.1f);
        c.Save();
        // Inset 16 px at the sides and top of the tapestry, so a lapis border stays visible around
        // the carpet pattern.
        using (var clip = Shapes.Arch(SKRect.Create(536, 76, 208, 320))) c.ClipPath(clip, antialias: true);
        Ornaments.Carpet(c, SKRect.Create(536, 76, 208, 320), Palette.Lapis, Palette.Darker(Palette.Lapis, 0.3f), Palette.Gold, 111);
        c.Restore();
        // Marble floor with the carpet running up to the dais.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 2000, 500), new(-300, FloorY), new(Width + 300, FloorY), new(Width + 900, Height + 60), new(-900, Height + 60), p =>
        {
            // Drawn in flat 2000 by 500 space and then mapped onto a trapezoid, 1880 px wide at
            // FloorY and 3080 px at its near edge. That edge lies 60 px below the picture, so the
            // slanted sides never show.
            using var tiles = Shapes.Rect(0, 0, 2000, 500);
            using var shader = Ornaments.Girih(120, Marble, Palette.Darker(Marble, 0.12f), Palette.Lighter(Marble, 0.3f), Palette.Darker(Marble, 0.25f));
            Ornaments.Tiled(p, tiles, shader);
        });
        // Laid over the marble, so it must follow it. It widens from 280 px at the wall to 520 px
        // at the bottom edge, centred on x 640 like the throne.
        Ornaments.InPerspective(c, SKRect.Create(0, 0, 300, 500), new(500, FloorY), new(780, FloorY), new(900, Height), new(380, Height), p =>
            Ornaments.Carpet(p, SKRect.Create(0, 0, 300, 500), Palette.Pomegranate, Palette.Darker(Palette.Pomegranate, 0.35f), Palette.Gold, 112));
        Brushes.Shadow(c, Shapes.Rect(0, FloorY - 6, Width, 6), 1.2f, 8);
        // These are the centres of the two left windows, 60 + 50 and 420 + 50, so the shafts seem
        // to fall from them. Move them together with the windows.
        foreach (var x in new[] { 110f, 470f })
            Brushes.LightShaft(c, new SKPoint(x, 120), 90, 460, 60, SKColor.Parse("#FFE8B0"), 55);
        Brushes.Vignette(c, Width, Height, 80);
    }

    /// <summary>
    /// The pillars, 44 px wide from x 360 and 880, stand clear of the window frames. Each dais step
    /// is 40 px wider and 26 px lower than the one above, running from y 396 to 474.
    /// </summary>
    protected override void PaintMiddle(SKCanvas c)
    {
        // Pillars between the windows.
        foreach (var x in new[] { 360f, 880f })
            Props.Column(c, SKRect.Create(x, 40, 44, 430), Marble, Palette.Gold);
        // Lanterns hanging from the vault.
        foreach (var (x, y) in new[] { (270f, 120f), (1010f, 120f) })
            Props.Lantern(c, x, y, 36, Palette.Gold, 80, 110);
        // The dais and its steps.
        for (var i = 0; i < 3; i++)
            using (var step = Shapes.Rect(480 - i * 20, 396 + i * 26, 320 + i * 40, 26)) Brushes.Solid(c, step, i == 0 ? Palette.Gold : Marble, 1f, 0.08f);
        // The throne.
        using (var back = Shapes.Arch(SKRect.Create(570, 150, 140, 200))) Brushes.Solid(c, back, Palette.Gold, 1.3f, 0.2f);
        using (var inner = Shapes.Arch(SKRect.Create(590, 176, 100, 170))) Brushes.Solid(c, inner, Palette.Pomegranate, 0, 0.15f);
        using (var medallion = Shapes.Star(640, 230, 24, 16, 8)) Brushes.Solid(c, medallion, Palette.Gold, 0.4f, 0.1f, true, Brushes.FineLine);
        using (var gem = Shapes.Oval(640, 230, 8, 8)) Brushes.Solid(c, gem, Palette.Turquoise, 0, 0.2f, true, Brushes.FineLine);
        // The throne is built back to front and mirrored about x 640. The cushion comes after the
        // seat to lie on it, and its 120 px width fills the gap between the arms, 580 to 700.
        using (var seat = Shapes.RoundRect(560, 346, 160, 26, 8)) Brushes.Solid(c, seat, Palette.Gold, 1f, 0.15f);
        Props.Cushion(c, 640, 340, 120, 26, Palette.Pomegranate, Palette.Gold);
        using (var armL = Shapes.RoundRect(556, 300, 24, 70, 10)) Brushes.Solid(c, armL, Palette.Gold, 0.8f, 0.15f);
        using (var armR = Shapes.RoundRect(700, 300, 24, 70, 10)) Brushes.Solid(c, armR, Palette.Gold, 0.8f, 0.15f);
        // The legs start at the seat's lower edge, 346 + 26 = 372, and end at 396, the top of the
        // highest step.
        using (var legs = Brushes.Fill(Palette.Darker(Palette.Gold, 0.2f))) { c.DrawRect(568, 372, 16, 24, legs); c.DrawRect(696, 372, 16, 24, legs); }
        // Side tables with treasure chests, urns and cushions.
        foreach (var x in new[] { 100f, 960f })
        {
            Props.Table(c, SKRect.Create(x, 438, 220, 140), 28, SKColor.Parse("#5A2A1A"), true, Palette.Lapis);
            Props.Jar(c, x + 180, 438, 36, 54, Palette.Gold, Palette.Pomegranate);
        }
        // The chest stands on the left table only, its base at 404 + 34 = 438. The lid overlaps it
        // by 6 px, which hides the seam.
        using (var chest = Shapes.RoundRect(130, 404, 70, 34, 4)) Brushes.Solid(c, chest, SKColor.Parse("#6A3A22"), 0.8f);
        using (var lid = Shapes.RoundRect(126, 394, 78, 16, 7)) Brushes.Solid(c, lid, Palette.Gold, 0.4f, 0.1f, true, Brushes.FineLine);
        Props.Cushion(c, 250, 590, 110, 34, Palette.Saffron, Palette.Pomegranate);
        Props.Cushion(c, 1040, 590, 110, 34, Palette.Turquoise, Palette.Gold);
    }

    protected override void PaintNear(SKCanvas c)
    {
        // Swags of drapery at both top corners.
        foreach (var left in new[] { true, false })
        {
            using var b = new SKPathBuilder();
            // Mirrors x for the right-hand swag, so X(300) is 300 on the left and 980 on the
            // right, and one set of numbers shapes both.
            float X(float x) => left ? x : Width - x;
            b.MoveTo(X(-10), -10); b.LineTo(X(300), -10);
            b.QuadTo(X(200), 90, X(60), 80);
            b.QuadTo(X(40), 200, X(36), 360);
            b.LineTo(X(-10), 360);
            b.Close();
            using var drape = b.Detach();
            Brushes.Solid(c, drape, Palette.Darker(Palette.Pomegranate, 0.1f), 1.4f, 0.15f);
            using var fringe = Brushes.Stroke(Palette.Gold, 5);
            // Confines the folds to the cloth. It is lifted before the fringe, which straddles the
            // hem and would otherwise lose its outer half.
            c.Save(); c.ClipPath(drape, antialias: true);
            using var folds = Brushes.Stroke(Palette.Darker(Palette.Pomegranate, 0.45f).WithAlpha(150), 3);
            // The four folds start 60 px apart at the top and gather at X(20), ending at y 110,
            // 160, 210 and 260.
            for (var i = 1; i < 5; i++) { using var f = new SKPathBuilder(); f.MoveTo(X(i * 60), -10); f.QuadTo(X(i * 30), 60, X(20), 60 + i * 50); using var fp = f.Detach(); c.DrawPath(fp, folds); }
            c.Restore();
            using var edge = new SKPathBuilder();
            // Repeats the first curve of the drape's outline, so a change to one must be made to
            // the other.
            edge.MoveTo(X(300), -10); edge.QuadTo(X(200), 90, X(60), 80);
            using var ep = edge.Detach();
            c.DrawPath(ep, fringe);
            using var tassel = Shapes.Oval(X(52), 370, 12, 22);
            Brushes.Solid(c, tassel, Palette.Gold, 0.8f, 0.1f, true, Brushes.FineLine);
        }
    }
}
