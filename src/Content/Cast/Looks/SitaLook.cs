/*
 * Paints the girl for CastLook in layers on an SKCanvas, with x = 0 on the midline and y growing
 * downward. Face gives the settings for her features and the skin colour for her arms and hands.
 * Behind paints the braid, Body the sari, arms and flower, Collar the neckline and necklace, and
 * Head the hair and jewellery. Body calls Lotus between the arms and the hands, so that the hands
 * can lie over the flower. Positions are fixed numbers, so shapes that touch must be moved
 * together.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The Indian girl: light and graceful, a pomegranate sari with a gold border, a lotus in her hands.</summary>
internal sealed class SitaLook : CastLook
{
    private static readonly SKColor Sari = Palette.Pomegranate;
    private static readonly SKColor Blouse = Palette.Saffron;
    private static readonly SKColor Hair = new(0x1E, 0x12, 0x0E);
    private static readonly SKColor Border = Palette.Gold;

    public override string Id => "sita";

    /// <summary>
    /// LidDrop and Glance, which the merchant's face sets, are left at FaceStyle's own values here.
    /// </summary>
    public override FaceStyle Face { get; } = new()
    {
        Skin = new SKColor(0xBE, 0x80, 0x56),
        Hair = Hair,
        Iris = new SKColor(0x2E, 0x1A, 0x10),
        Lashes = true,
        EyeSize = 1.08f,
        HalfWidth = 36f,
        BrowWeight = 2.1f,
        BrowLiftLeft = 1.2f,
        BrowLiftRight = 1.2f,
        SmileLeft = 2.0f,
        SmileRight = 2.0f,
        Ears = true,
        Lips = new SKColor(0xB8, 0x40, 0x48),
    };

    public override (SKColor Inner, SKColor Outer) Backdrop => (Palette.Lighter(Palette.Emerald, 0.3f), Palette.Darker(Palette.Emerald, 0.15f));
    /// <summary>
    /// The hair's outline peaks at y = -71, one unit below this.
    /// </summary>
    public override float HeadTop => -72f;
    protected override float NeckHalfWidth => 12f;

    protected override void Behind(SKCanvas c, bool fullLength)
    {
        // The long braid, with jasmine, falls behind her to one side.
        var braid = new SKPoint[] { new(-30, 20), new(-52, 80), new(-62, 150), new(-60, 220) };
        using var b = Figure.Tube(braid, [26, 22, 18, 12]);
        Brush.Shape(c, b, Hair);
        using var jasmine = Brush.Fill(new SKColor(0xFB, 0xF6, 0xEC));
        // The blossoms are placed by hand along the braid's middle line, such as (-62, 150), which
        // is also one of its points. If the braid moves, these must move too.
        foreach (var (x, y) in new[] { (-44f, 60f), (-52f, 88f), (-58f, 118f), (-62f, 150f) })
            Brush.Blossom(c, x, y, 6, new SKColor(0xFB, 0xF6, 0xEC));
        using var tassel = Brush.Fill(Palette.Gold);
        c.DrawOval(-60, 226, 5, 8, tassel);
    }

    protected override void Body(SKCanvas c, bool fullLength)
    {
        // The hem, its border and the pleats follow this value; the blouse, arms and flower stay
        // at fixed heights.
        var hemY = fullLength ? 452f : 420f;
        if (fullLength) Figure.Slippers(c, 456, 18, Palette.Gold);

        // The sari's skirt, with pleats in front and a gold border at the hem.
        using var skirt = Figure.Robe(48, 34, 168, 82, hemY);
        Brush.Shadow(c, skirt, 0, 6, 8, 60);
        Brush.Shape(c, skirt, Sari);
        Brush.Sprinkle(c, skirt, 26, 3.8f, Palette.Gold.WithAlpha(150));
        Brush.InnerShade(c, skirt, -10, -6, 10, Palette.Darker(Sari, 0.35f).WithAlpha(160));
        using (var pleats = Brush.Line(Palette.Darker(Sari, 0.3f), 1.6f))
            foreach (var x in new[] { -14f, -4f, 6f, 16f })
                c.DrawLine(x * 0.6f, 200, x * 1.6f, hemY - 4, pleats);
        using (var hem = Brush.Path(p => { p.MoveTo(-82, hemY - 10); p.QuadTo(0, hemY + 2, 82, hemY - 10); }))
        {
            using var band = Brush.Line(Border, 10f);
            // The same curve is stroked twice, 10 wide in gold and then 1.2 wide in a darker tone,
            // which leaves a thin line along the middle of the border.
            c.DrawPath(hem, band);
            using var inner = Brush.Line(Palette.Darker(Border, 0.3f), 1.2f);
            c.DrawPath(hem, inner);
        }

        // The blouse.
        using (var blouse = Brush.Path(p =>
        {
            p.MoveTo(-40, 76);
            p.QuadTo(0, 68, 40, 76);
            p.CubicTo(52, 82, 52, 100, 48, 118);
            p.LineTo(38, 140);
            p.QuadTo(0, 148, -38, 140);
            p.LineTo(-48, 118);
            p.CubicTo(-52, 100, -52, 82, -40, 76);
            p.Close();
        }))
        {
            Brush.Shape(c, blouse, Blouse);
            Brush.InnerShade(c, blouse, -6, -4, 6, Palette.Darker(Blouse, 0.25f).WithAlpha(150));
        }

        // The loose end of the sari across the body and over the left shoulder.
        using (var pallu = Brush.Path(p =>
        {
            p.MoveTo(-46, 184);
            p.CubicTo(-20, 150, 10, 110, 30, 72);
            p.LineTo(52, 80);
            p.CubicTo(56, 120, 44, 170, 38, 200);
            p.QuadTo(0, 196, -46, 184);
            p.Close();
        }))
        {
            Brush.Shadow(c, pallu, 0, 3, 4, 60);
            // The cloth is a touch lighter than the skirt, and together with the shadow this keeps
            // the two layers of the same sari apart.
            Brush.Shape(c, pallu, Palette.Lighter(Sari, 0.06f));
            Brush.Sprinkle(c, pallu, 20, 3.2f, Palette.Gold.WithAlpha(160));
            // The gold follows the slanting front edge but is moved about 2 units inward, so that
            // most of the 7-wide stroke lies on the cloth.
            using var edge = Brush.Path(p => { p.MoveTo(-44, 181); p.CubicTo(-18, 148, 12, 108, 32, 74); });
            using (var band = Brush.Line(Border, 7f)) c.DrawPath(edge, band);
        }

        // Bare arms with bangles; the hands meet round a lotus.
        foreach (var side in new[] { -1f, 1f })
        {
            // The arms come after the sari's loose end, so they pass in front of it. The blouse
            // sleeve is then painted over the top of the arm, hiding where it starts.
            using var arm = Figure.Tube(
                [new SKPoint(side * 46, 100), new SKPoint(side * 56, 130), new SKPoint(side * 46, 156), new SKPoint(side * 16, 164)],
                [20, 19, 17, 15]);
            Brush.Shape(c, arm, Face.Skin);
            Brush.InnerShade(c, arm, side * -4, -3, 4, FacePainter.SkinShade(Face).WithAlpha(150));
            using var sleeve = Figure.Tube([new SKPoint(side * 36, 82), new SKPoint(side * 50, 106)], [22, 26]);
            Brush.Shape(c, sleeve, Blouse);
            using var bangle = Brush.Line(Palette.Gold, 2.6f);
            // Each bangle is a short line across the forearm, about 18 long against an arm 15 to
            // 17 wide, so it spans the whole width.
            c.DrawLine(side * 26, 154, side * 24, 172, bangle);
            c.DrawLine(side * 31, 153, side * 29, 171, bangle);
        }
        Lotus(c, 0, 146);
        Figure.Hand(c, -12, 160, -80, Face.Skin, 1.0f);
        Figure.Hand(c, 12, 160, 80, Face.Skin, 1.0f, mirror: true);
    }

    /// <summary>
    /// Draws one petal shape turned to five angles about (x, y), the base of the flower, then
    /// covers the meeting point with a saffron dot. With y = 146 the upright petal's tip is at y =
    /// 120.
    /// </summary>
    private static void Lotus(SKCanvas c, float x, float y)
    {
        var petal = new SKColor(0xF2, 0x9C, 0xB0);
        // Zero comes last so that the upright petal lies over its neighbours; it also gets the
        // lighter colour through the a == 0 test.
        foreach (var a in new[] { -60f, -30f, 30f, 60f, 0f })
        {
            // Save and Restore confine the move and turn to one petal. Without them the angles
            // would add up, and the second petal would stand at -90 instead of -30. Translating
            // before rotating makes the petal's base the pivot.
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(a);
            using var p = Brush.Path(b => { b.MoveTo(0, 4); b.CubicTo(-10, -4, -7, -20, 0, -26); b.CubicTo(7, -20, 10, -4, 0, 4); b.Close(); });
            Brush.Shape(c, p, a == 0 ? Palette.Lighter(petal, 0.25f) : petal, 1.2f);
            c.Restore();
        }
        using var heart = Brush.Fill(Palette.Saffron);
        c.DrawCircle(x, y - 4, 3.5f, heart);
    }

    protected override void Collar(SKCanvas c)
    {
        using var line = Brush.Path(p => { p.MoveTo(-20, 73); p.QuadTo(0, 94, 20, 73); });
        Brush.Gold(c, line, 3f);
        // A gold necklace with small drops.
        using var chain = Brush.Path(p => { p.MoveTo(-13, 62); p.QuadTo(0, 80, 13, 62); });
        Brush.Gold(c, chain, 2.4f);
        using var drop = Brush.Fill(Palette.Gold);
        // The middle drop hangs 2 units lower because the chain sags to its lowest point, y = 71,
        // at the midline.
        foreach (var x in new[] { -8f, 0f, 8f })
            c.DrawOval(x, 73 + (x == 0 ? 2 : 0), 2.2f, 3f, drop);
    }

    protected override void Head(SKCanvas c)
    {
        // Smooth hair parted in the middle and drawn back behind the ears.
        using var hair = Brush.Path(p =>
        {
            // The outline runs over the crown from one side to the other, then back along the
            // hairline, which rises to the parting at y = -40. The halves mirror each other, so
            // change them together.
            p.MoveTo(-44, 6);
            p.CubicTo(-50, -44, -34, -70, 0, -71);
            p.CubicTo(34, -70, 50, -44, 44, 6);
            p.CubicTo(42, 0, 40, -8, 38, -12);
            p.CubicTo(34, -28, 20, -36, 1, -40);
            p.LineTo(-1, -40);
            p.CubicTo(-20, -36, -34, -28, -38, -12);
            p.CubicTo(-40, -8, -42, 0, -44, 6);
            p.Close();
        });
        Brush.Shape(c, hair, Hair);
        using (var shine = Brush.Line(Palette.Lighter(Hair, 0.3f), 1.6f))
        {
            using var s1 = Brush.Path(p => { p.MoveTo(-4, -62); p.QuadTo(-30, -56, -40, -20); });
            using var s2 = Brush.Path(p => { p.MoveTo(4, -62); p.QuadTo(30, -56, 40, -20); });
            c.DrawPath(s1, shine);
            c.DrawPath(s2, shine);
        }
        // The red parting goes down before the gold chain, which covers most of it and leaves red
        // showing from y = -70 to -64.
        using (var part = Brush.Line(Palette.Pomegranate, 1.6f)) c.DrawLine(0, -70, 0, -42, part);
        // The forehead jewel on its chain, the bindi and the nose stud.
        using (var chain = Brush.Line(Palette.Gold, 1.3f)) c.DrawLine(0, -64, 0, -38, chain);
        // The pendant's top at y = -39 covers the chain's end at -38, so the two join without a
        // gap.
        using (var gold = Brush.Fill(Palette.Gold)) c.DrawOval(0, -34, 4, 5, gold);
        using (var ruby = Brush.Fill(Palette.Pomegranate)) c.DrawOval(0, -34, 2, 2.6f, ruby);
        using (var bindi = Brush.Fill(Palette.Pomegranate)) c.DrawCircle(0, -13.5f, 2.2f, bindi);
        // The bindi and stud positions are not derived from Face, so they need moving by hand if
        // the features shift.
        using (var stud = Brush.Fill(Palette.Lighter(Palette.Gold, 0.3f))) c.DrawCircle(-4.5f, 18.5f, 1.5f, stud);
        // Bell earrings.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * 43;
            // The bell's curve peaks at y = 18, halfway from 24 to its control point at 12, so the
            // hook ending at 17 meets it.
            using var bell = Brush.Path(p => { p.MoveTo(x - 5, 24); p.QuadTo(x, 12, x + 5, 24); p.Close(); });
            Brush.Shape(c, bell, Palette.Gold, 1f);
            using var hook = Brush.Line(Palette.Gold, 1.4f);
            c.DrawLine(x, 12, x, 17, hook);
            using var beads = Brush.Fill(Palette.Lighter(Palette.Gold, 0.4f));
            foreach (var dx in new[] { -4f, 0f, 4f }) c.DrawCircle(x + dx, 26, 1.3f, beads);
        }
    }
}
