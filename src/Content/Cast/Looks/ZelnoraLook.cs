/*
 * Supplies the colours, face settings and painting steps that CastLook.Paint combines into one
 * figure. The base class runs the overrides from back to front: Behind, Body, Collar, Head and
 * Front, with the neck painted between Body and Collar, and the face and mouth between Collar and
 * Head. Body ends by calling Arms, while the hands wait for Front so that they can close over the
 * map. Coordinates are figure units with y growing downwards. Overlaps depend on this order, so
 * moving a piece to another step changes what it covers.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The heroine: a young traveller in a lapis dress and a saffron scarf, holding the old map.</summary>
internal sealed class ZelnoraLook : CastLook
{
    /// <summary>
    /// Colours the robe and the sleeves, and their shading is derived from it, so a change here
    /// keeps the cloth in one tone.
    /// </summary>
    private static readonly SKColor Dress = Palette.Lapis;
    private static readonly SKColor Scarf = Palette.Saffron;
    /// <summary>
    /// Also goes into Face.Hair, which FacePainter mixes with ink for brows, lashes and lid lines,
    /// so these follow the locks.
    /// </summary>
    private static readonly SKColor Hair = new(0x2A, 0x17, 0x12);

    public override string Id => "zelnora";

    /// <summary>
    /// Built once with the object. HalfWidth 37 against the usual 38 scales the widths of the face
    /// outline by about 0.97, while its heights stay as they are.
    /// </summary>
    public override FaceStyle Face { get; } = new()
    {
        Skin = new SKColor(0xF3, 0xCB, 0xA4),
        Hair = Hair,
        Iris = new SKColor(0x5A, 0x34, 0x1E),
        Lashes = true,
        EyeSize = 1.06f,
        BrowLiftLeft = 0.8f,
        BrowLiftRight = 0.8f,
        BrowWeight = 2.1f,
        SmileLeft = 1.8f,
        SmileRight = 1.8f,
        HalfWidth = 37f,
    };

    public override (SKColor Inner, SKColor Outer) Backdrop => (Palette.Turquoise, Palette.Lapis);
    public override float HeadTop => -92f;
    /// <summary>
    /// Must stay narrower than the neckline in Collar: the neck ends 13.5 units to each side, the
    /// neckline starts at 17.
    /// </summary>
    protected override float NeckHalfWidth => 12.5f;

    protected override void Body(SKCanvas c, bool fullLength)
    {
        // The robe, the gold band and the seam all take their lower end from hemY, so they move
        // together.
        var hemY = fullLength ? 452f : 420f;
        // Painted before the robe, so the cloth covers whatever part of the slippers it overlaps.
        if (fullLength) Figure.Slippers(c, 456, 20, Palette.Pomegranate);

        // The satchel at her hip, under the arm.
        using (var bag = Brush.Path(p => p.AddRoundRect(new SKRect(44, 196, 86, 240), 8, 8)))
        {
            Brush.Shape(c, bag, new SKColor(0x8A, 0x56, 0x32));
            using var flap = Brush.Path(p => { p.MoveTo(44, 204); p.LineTo(86, 204); p.LineTo(82, 220); p.QuadTo(65, 228, 48, 220); p.Close(); });
            Brush.Shape(c, flap, new SKColor(0x9E, 0x66, 0x3C));
            using var knot = Brush.Fill(Palette.Gold);
            c.DrawCircle(65, 220, 3.4f, knot);
        }

        using var dress = Figure.Robe(52, 37, 170, 86, hemY);
        // The order matters: the opaque fill would hide a pattern laid earlier, and the shade has
        // to darken the blossoms along with the cloth.
        Brush.Shadow(c, dress, 0, 6, 8, 60);
        Brush.Shape(c, dress, Dress);
        Brush.Sprinkle(c, dress, 28, 4.0f, Palette.Saffron.WithAlpha(120));
        // The copy that cuts the shade away moves 10 left and 6 up, so darkness stays along the
        // right and lower edges.
        Brush.InnerShade(c, dress, -10, -6, 10, Palette.Darker(Dress, 0.35f).WithAlpha(160));
        // Gold hem band and the front seam.
        using (var hem = Brush.Path(p => { p.MoveTo(-86, hemY - 12); p.QuadTo(0, hemY, 86, hemY - 12); }))
            Brush.Gold(c, hem, 5f);
        // Starts below the neckline, whose lowest point is y = 88, and crosses the hem band, whose
        // middle lies at hemY - 6.
        using (var seam = Brush.Path(p => { p.MoveTo(0, 94); p.LineTo(0, hemY + 4); }))
            Brush.Gold(c, seam, 1.8f);

        // Saffron sash high on the waist, one end hanging at the side.
        using (var tail = Figure.Tube([new SKPoint(-26, 166), new SKPoint(-32, 200), new SKPoint(-28, 236)], [14, 12, 10]))
            Brush.Shape(c, tail, Palette.Darker(Palette.Saffron, 0.06f));
        // Painted after the tail to cover its upper end, which starts at y = 166 within the sash.
        using (var sash = Brush.Path(p => { p.MoveTo(-41, 150); p.QuadTo(0, 160, 41, 150); p.LineTo(40, 168); p.QuadTo(0, 178, -40, 168); p.Close(); }))
        {
            Brush.Shape(c, sash, Palette.Saffron);
            // Keeps to the middle of the sash: at x = 0 the edges lie at y = 155 and 173, and this
            // line at 164.
            using var line = Brush.Path(p => { p.MoveTo(-40, 159); p.QuadTo(0, 169, 40, 159); });
            Brush.Gold(c, line, 1.4f);
        }

        // The strap of the satchel across the chest.
        using (var strap = Figure.Tube([new SKPoint(-38, 84), new SKPoint(8, 140), new SKPoint(62, 202)], [8, 8, 8]))
            Brush.Shape(c, strap, new SKColor(0x7A, 0x4A, 0x2A));

        // Last in Body, so the sleeves lie over the strap and the satchel where they meet.
        Arms(c);
    }

    private void Arms(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying x by side mirrors one set of points for both arms. The sleeve bows out
            // to 62 at y = 140 and returns to 30 at y = 184, close to where Front places the
            // hands.
            using var sleeve = Figure.Tube(
                [new SKPoint(side * 42, 86), new SKPoint(side * 58, 108), new SKPoint(side * 62, 140), new SKPoint(side * 52, 170), new SKPoint(side * 30, 184)],
                [26, 30, 29, 26, 22]);
            Brush.Shape(c, sleeve, Dress);
            // The shift also changes sign with side, so both sleeves darken along their outer
            // edge, not both on the right.
            Brush.InnerShade(c, sleeve, side * -5, -4, 6, Palette.Darker(Dress, 0.3f).WithAlpha(150));
            using var cuff = Figure.Tube([new SKPoint(side * 38, 181), new SKPoint(side * 29, 186)], [24, 23]);
            Brush.Shape(c, cuff, Palette.Saffron);
        }
    }

    protected override void Collar(SKCanvas c)
    {
        using var neckline = Brush.Path(p =>
        {
            p.MoveTo(-17, 72);
            p.QuadTo(0, 104, 17, 72);
        });
        // A crescent whose lower edge is the neckline curve. At x = 0 it spans y = 78 to 88 and so
        // overlaps the end of the neck at 82, leaving no dress showing between them.
        using var under = Brush.Path(p =>
        {
            p.MoveTo(-17, 72);
            p.QuadTo(0, 104, 17, 72);
            p.QuadTo(0, 84, -17, 72);
            p.Close();
        });
        // An edge of 0 makes Shape skip its outline; the gold neckline is the only line wanted
        // here.
        Brush.Shape(c, under, Palette.Lighter(Palette.Parchment, 0.3f), 0);
        Brush.Gold(c, neckline, 3.2f);
        // A fine chain with a turquoise drop.
        using var chain = Brush.Path(p => { p.MoveTo(-12, 66); p.QuadTo(0, 84, 12, 66); });
        Brush.Gold(c, chain, 1.2f);
        // The chain sinks to y = 75 in the middle, and an oval 4 high to each side of 79 begins
        // exactly there, so the drop hangs from it.
        using (var drop = Brush.Fill(Palette.Gold)) c.DrawOval(0, 79, 3.2f, 4f, drop);
        using (var stone = Brush.Fill(Palette.Turquoise)) c.DrawOval(0, 79, 1.7f, 2.3f, stone);
    }

    protected override void Behind(SKCanvas c, bool fullLength)
    {
        // The scarf falls from the crown down the back and spreads behind the shoulders.
        using var back = Brush.Path(p =>
        {
            p.MoveTo(0, -96);
            p.CubicTo(48, -94, 66, -50, 64, 0);
            p.CubicTo(64, 40, 74, 80, 84, 130);
            p.QuadTo(0, 150, -84, 130);
            p.CubicTo(-74, 80, -64, 40, -64, 0);
            p.CubicTo(-66, -50, -48, -94, 0, -96);
            p.Close();
        });
        // Everything painted later covers this shape, so only the parts beyond the head, neck and
        // shoulders remain visible. It ends near y = 140, so fullLength makes no difference.
        Brush.Shape(c, back, Palette.Darker(Scarf, 0.1f));
        Brush.Sprinkle(c, back, 18, 3.4f, Palette.Darker(Scarf, 0.3f).WithAlpha(120));
        Brush.InnerShade(c, back, 8, 8, 10, Palette.Darker(Scarf, 0.35f).WithAlpha(170));
        // Follows the lower edge of the scarf 4 units higher, which keeps the 3-unit gold line on
        // the cloth.
        using var hem = Brush.Path(p => { p.MoveTo(-82, 126); p.QuadTo(0, 146, 82, 126); });
        Brush.Gold(c, hem, 3f);
    }

    protected override void Head(SKCanvas c)
    {
        // Hair framing the face, parted in the middle, falling in two locks past the chin.
        using var hair = Brush.Path(p =>
        {
            // One closed outline: up over the head and down the outside, then back along the inner
            // hairline. The face, already painted, stays free inside it, and the parting at y =
            // -44 just covers the top of the forehead at -46.
            p.MoveTo(-44, 66);
            p.CubicTo(-58, 30, -58, -54, 0, -66);
            p.CubicTo(58, -54, 58, 30, 44, 66);
            p.CubicTo(40, 74, 30, 72, 33, 60);
            p.CubicTo(40, 30, 42, -12, 26, -31);
            p.QuadTo(10, -30, 1, -44);
            p.QuadTo(-10, -30, -26, -31);
            p.CubicTo(-42, -12, -40, 30, -33, 60);
            p.CubicTo(-30, 72, -40, 74, -44, 66);
            p.Close();
        });
        Brush.Shape(c, hair, Hair);
        using (var shine = Brush.Line(Palette.Lighter(Hair, 0.28f), 1.6f))
        {
            using var s1 = Brush.Path(p => { p.MoveTo(-6, -52); p.QuadTo(-28, -44, -40, -14); });
            using var s2 = Brush.Path(p => { p.MoveTo(8, -52); p.QuadTo(28, -44, 40, -16); });
            using var s3 = Brush.Path(p => { p.MoveTo(-44, 10); p.QuadTo(-46, 40, -40, 62); });
            using var s4 = Brush.Path(p => { p.MoveTo(44, 10); p.QuadTo(46, 40, 40, 62); });
            c.DrawPath(s1, shine);
            c.DrawPath(s2, shine);
            c.DrawPath(s3, shine);
            c.DrawPath(s4, shine);
        }

        // The scarf over the crown, set back so the hair shows.
        using var crown = Brush.Path(p =>
        {
            p.MoveTo(-60, 4);
            p.CubicTo(-66, -50, -44, -98, 0, -100);
            p.CubicTo(44, -98, 66, -50, 60, 4);
            p.CubicTo(58, 8, 54, 6, 52, 0);
            p.CubicTo(54, -44, 40, -68, 0, -70);
            p.CubicTo(-40, -68, -54, -44, -52, 0);
            p.CubicTo(-54, 6, -58, 8, -60, 4);
            p.Close();
        });
        // Has to come before the fill, so that only the part falling beyond the scarf, onto the
        // hair, can be seen.
        Brush.Shadow(c, crown, 0, 3, 3, 60);
        Brush.Shape(c, crown, Scarf);
        Brush.Sprinkle(c, crown, 18, 3.4f, Palette.Darker(Scarf, 0.28f).WithAlpha(120));
        Brush.InnerShade(c, crown, -5, -6, 5, Palette.Darker(Scarf, 0.25f).WithAlpha(150));
        // A fine gold border with lapis beads along its front edge.
        using var edge = Brush.Path(p =>
        {
            // Left open so that no line joins its ends across the face. Its top at y = -73 is 3
            // units inside the front edge of the scarf, leaving room for half of the 5.5-unit
            // band.
            p.MoveTo(-53, 2);
            p.CubicTo(-56, -46, -41, -71, 0, -73);
            p.CubicTo(41, -71, 56, -46, 53, 2);
        });
        using (var band = Brush.Line(Palette.Lapis, 5.5f)) c.DrawPath(edge, band);
        Brush.Gold(c, edge, 1.4f);
        // Measuring along the curve spaces the beads evenly by length: they sit at 5, 14, 23 and
        // so on until the path ends.
        using (var measure = new SKPathMeasure(edge))
        using (var dot = Brush.Fill(Palette.Lighter(Palette.Gold, 0.3f)))
            for (var d = 5f; d < measure.Length; d += 9f)
                if (measure.GetPosition(d, out var pos)) c.DrawCircle(pos, 1.3f, dot);

        // A small gold drop on the parting.
        using (var gold = Brush.Fill(Palette.Gold)) c.DrawCircle(0, -56, 3.6f, gold);
        using (var bead = Brush.Fill(Palette.Turquoise)) c.DrawCircle(0, -56, 1.8f, bead);
    }

    protected override void Front(SKCanvas c, bool fullLength)
    {
        // The rolled map held in both hands.
        using var scroll = Brush.Path(p => p.AddRoundRect(new SKRect(-56, 176, 56, 196), 9, 9));
        // The map covers the dress and sleeves because Front runs last.
        Brush.Shadow(c, scroll, 0, 4, 4, 60);
        Brush.Shape(c, scroll, Palette.Parchment);
        using (var line = Brush.Line(Palette.Darker(Palette.Parchment, 0.2f), 1.2f))
            c.DrawLine(-48, 190, 48, 190, line);
        using (var cap = Brush.Fill(Palette.Gold))
        {
            // The caps are centred 1 unit beyond the ends of the roll and reach from y = 175 to
            // 197, so they hide its rounded corners.
            c.DrawOval(-57, 186, 4, 11, cap);
            c.DrawOval(57, 186, 4, 11, cap);
        }
        using (var ribbon = Brush.Fill(Palette.Pomegranate)) c.DrawRect(-4, 175, 8, 22, ribbon);
        // Painted after the map so the hands lie over it; the second call swaps the signs of x and
        // angle and sets mirror to make the matching hand.
        Figure.Hand(c, -22, 182, -70, Face.Skin, 1.1f);
        Figure.Hand(c, 22, 182, 70, Face.Skin, 1.1f, mirror: true);
    }
}
