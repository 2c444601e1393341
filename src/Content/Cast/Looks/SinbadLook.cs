/*
 * Paints the sailor for CastLook by layering shapes on an SKCanvas, with x = 0 on the midline and
 * y growing downward. Face supplies the settings for his features, and its skin colour is reused
 * for the fists and the open neck. Body paints the clothes and arms, Collar the neck opening,
 * UnderMouth the beard, OverMouth the moustache, and Head the turban. The beard and moustache are
 * separate shapes whose edges must leave a gap for the mouth. Later calls cover earlier ones, so
 * reordering statements changes what is seen.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The sailor: broad and kind, a full beard, a big cream turban and a sea-blue coat; hands on his hips.</summary>
internal sealed class SinbadLook : CastLook
{
    private static readonly SKColor Coat = new(0x1E, 0x6E, 0x9E);
    private static readonly SKColor Turban = new(0xF4, 0xEB, 0xD8);
    private static readonly SKColor Hair = new(0x4A, 0x2E, 0x1E);
    private static readonly SKColor Shirt = new(0xF1, 0xE6, 0xCF);

    public override string Id => "sinbad";

    /// <summary>
    /// The brow and smile values are equal left and right, which keeps the expression open and
    /// even.
    /// </summary>
    public override FaceStyle Face { get; } = new()
    {
        Skin = new SKColor(0xC8, 0x8A, 0x5C),
        Hair = Hair,
        Iris = new SKColor(0x3E, 0x26, 0x16),
        HalfWidth = 40f,
        BrowWeight = 3.3f,
        BrowLiftLeft = 0.6f,
        BrowLiftRight = 0.6f,
        LidDrop = 0.12f,
        SmileLeft = 1.8f,
        SmileRight = 1.8f,
        Ears = true,
        Lips = new SKColor(0xA8, 0x4A, 0x40),
    };

    public override (SKColor Inner, SKColor Outer) Backdrop => (Palette.Saffron, Palette.Pomegranate);
    /// <summary>
    /// The turban's outline passes through (0, -108), so this lies just inside the crown.
    /// </summary>
    public override float HeadTop => -106f;
    protected override float NeckHalfWidth => 17f;

    protected override void Body(SKCanvas c, bool fullLength)
    {
        // Legs are painted before the coat, so its lower edge covers the top of the trousers. The
        // boots follow the trousers and overlap them from y = 420.
        if (fullLength)
        {
            Figure.Trousers(c, 300, 430, 24, Shirt);
            foreach (var side in new[] { -1f, 1f })
            {
                using var boot = Brush.Path(p =>
                {
                    // Multiplying x by side mirrors the boot, so the toe, reaching about 58 units
                    // from the midline, points outward on both feet.
                    p.MoveTo(side * 10, 420);
                    p.LineTo(side * 38, 420);
                    p.LineTo(side * 40, 446);
                    p.CubicTo(side * 54, 446, side * 60, 452, side * 58, 458);
                    p.LineTo(side * 8, 458);
                    p.Close();
                });
                Brush.Shape(c, boot, new SKColor(0x6A, 0x3E, 0x24));
            }
        }
        // The coat is shorter in full length: it stops at 330 to show trousers and boots, while
        // the other version, which has no legs, carries the cloth down to 420.
        var hemY = fullLength ? 330f : 420f;

        // Arms first: the elbows stand out behind the coat's edge.
        foreach (var side in new[] { -1f, 1f })
        {
            // Five widths match the five points, narrowing from 36 near the shoulder to 26 at the
            // wrist. The elbow, at 90 from the midline, is the widest point of the arm's path.
            using var sleeve = Figure.Tube(
                [new SKPoint(side * 50, 94), new SKPoint(side * 78, 118), new SKPoint(side * 90, 146), new SKPoint(side * 74, 168), new SKPoint(side * 56, 178)],
                [34, 36, 34, 30, 26]);
            Brush.Shape(c, sleeve, Coat);
            Brush.InnerShade(c, sleeve, side * -6, -5, 6, Palette.Darker(Coat, 0.3f).WithAlpha(150));
            using var cuff = Figure.Tube([new SKPoint(side * 66, 174), new SKPoint(side * 56, 180)], [28, 27]);
            Brush.Shape(c, cuff, Palette.Gold);
        }

        using var coat = Figure.Robe(66, 58, 176, 72, hemY);
        Brush.Shadow(c, coat, 0, 6, 8, 60);
        Brush.Shape(c, coat, Coat);
        Brush.InnerShade(c, coat, -12, -6, 12, Palette.Darker(Coat, 0.35f).WithAlpha(170));
        // Waves embroidered along the hem.
        using (var waves = Brush.Line(Palette.Turquoise, 2.4f))
            for (var x = -64f; x < 64; x += 16)
            {
                using var w = Brush.Path(p => { p.MoveTo(x, hemY - 16); p.QuadTo(x + 8, hemY - 26, x + 16, hemY - 16); });
                c.DrawPath(w, waves);
            }
        using (var hem = Brush.Path(p => { p.MoveTo(-72, hemY - 8); p.QuadTo(0, hemY + 4, 72, hemY - 8); }))
            Brush.Gold(c, hem, 4f);

        // The open front shows the shirt.
        using (var front = Brush.Path(p => { p.MoveTo(-20, 76); p.LineTo(20, 76); p.LineTo(12, hemY + 2); p.LineTo(-12, hemY + 2); p.Close(); }))
        {
            // The shirt panel is painted over the coat, waves and hem, so the embroidery breaks
            // off at the opening.
            Brush.Shape(c, front, Shirt);
            // The two edges are separate open lines so that gold follows the slanting sides but
            // not the panel's top or bottom.
            using var edgeL = Brush.Path(p => { p.MoveTo(-20, 76); p.LineTo(-12, hemY + 2); });
            using var edgeR = Brush.Path(p => { p.MoveTo(20, 76); p.LineTo(12, hemY + 2); });
            Brush.Gold(c, edgeL, 3f);
            Brush.Gold(c, edgeR, 3f);
        }

        // A wide saffron sash with a knot.
        using (var sash = Brush.Path(p => { p.MoveTo(-60, 160); p.QuadTo(0, 170, 60, 160); p.LineTo(60, 186); p.QuadTo(0, 196, -60, 186); p.Close(); }))
        {
            // The sash is pomegranate, and the knot below uses a slightly darker mix so that the
            // hanging end stands out from it.
            Brush.Shape(c, sash, Palette.Pomegranate);
            using var stripe = Brush.Path(p => { p.MoveTo(-60, 173); p.QuadTo(0, 183, 60, 173); });
            Brush.Gold(c, stripe, 1.6f);
        }
        // The knot starts at y = 180, within the sash, so no gap shows where it hangs from the
        // cloth.
        using (var knot = Figure.Tube([new SKPoint(-22, 180), new SKPoint(-28, 214), new SKPoint(-24, 246)], [16, 14, 12]))
            Brush.Shape(c, knot, Palette.Darker(Palette.Pomegranate, 0.08f));

        // Fists on the hips.
        Figure.Hand(c, -52, 176, 70, Face.Skin, 1.15f, mirror: true);
        // Fists come last, over the cuffs and the ends of the sash. The opposite angles and the
        // mirror flag make them a pair.
        Figure.Hand(c, 52, 176, -70, Face.Skin, 1.15f);
    }

    protected override void Collar(SKCanvas c)
    {
        using var v = Brush.Path(p => { p.MoveTo(-18, 70); p.LineTo(0, 100); p.LineTo(18, 70); p.QuadTo(0, 82, -18, 70); p.Close(); });
        // This is skin seen through the open shirt. Zero is passed where other calls give an
        // outline width, and the shirt's edge colour is then stroked down the two slanting sides
        // alone, leaving the top curve without it.
        Brush.Shape(c, v, FacePainter.SkinShade(Face), 0);
        using var line = Brush.Path(p => { p.MoveTo(-18, 70); p.LineTo(0, 100); p.LineTo(18, 70); });
        using (var l = Brush.Line(Brush.EdgeOf(Shirt), 1.6f)) c.DrawPath(line, l);
    }

    protected override void UnderMouth(SKCanvas c)
    {
        // A full, rounded beard from the sideburns to below the chin, leaving the mouth clear.
        using var beard = Brush.Path(p =>
        {
            // The path goes down the outer edge, under the chin and up the other side, then
            // returns along the inner edge round the mouth. At the midline the beard runs from y =
            // 43.5 to 76. The moustache ends at 24.5 there, so 19 units stay free for the mouth;
            // moving either edge narrows or widens that gap.
            p.MoveTo(-41, -8);
            p.CubicTo(-48, 24, -44, 56, -24, 70);
            p.CubicTo(-12, 78, 12, 78, 24, 70);
            p.CubicTo(44, 56, 48, 24, 41, -8);
            p.CubicTo(37, -6, 34, 0, 33, 8);
            p.CubicTo(30, 24, 24, 40, 12, 42);
            p.QuadTo(0, 45, -12, 42);
            p.CubicTo(-24, 40, -30, 24, -33, 8);
            p.CubicTo(-34, 0, -37, -6, -41, -8);
            p.Close();
        });
        Brush.Shape(c, beard, Hair);
        Brush.InnerShade(c, beard, -5, -5, 5, Palette.Darker(Hair, 0.4f).WithAlpha(160));
        // Strands are drawn after the inner shade so that it does not dull them.
        using var strands = Brush.Line(Palette.Lighter(Hair, 0.2f), 1.4f);
        foreach (var x in new[] { -30f, -18f, -6f, 6f, 18f, 30f })
        {
            // Strands lean towards the middle and shorten at the sides. For x = -30 one runs from
            // (-30, 49) to (-24, 60); for x = 6 it runs from (6, 46.6) to (4.8, 64.8).
            using var s = Brush.Path(p => { p.MoveTo(x, 46 + MathF.Abs(x) * 0.1f); p.QuadTo(x * 0.9f + 2, 56, x * 0.8f, 66 - MathF.Abs(x) * 0.2f); });
            c.DrawPath(s, strands);
        }
    }

    protected override void OverMouth(SKCanvas c)
    {
        // The moustache sits above the lip so the mouth still shows when he talks.
        using var moustache = Brush.Path(p =>
        {
            // The right half mirrors the left in reverse order, so edit both. The hair is 4 units
            // thick in the middle and tapers to points at (-22, 30) and (22, 30).
            p.MoveTo(0, 20.5f);
            p.CubicTo(-8, 17, -18, 18, -22, 30);
            p.CubicTo(-17, 26, -9, 24.5f, 0, 24.5f);
            p.CubicTo(9, 24.5f, 17, 26, 22, 30);
            p.CubicTo(18, 18, 8, 17, 0, 20.5f);
            p.Close();
        });
        Brush.Shape(c, moustache, Hair, 1.2f);
    }

    protected override void Head(SKCanvas c)
    {
        // A big round turban, wound in cream over a turquoise cap.
        using var turban = Brush.Path(p =>
        {
            p.MoveTo(-52, -12);
            p.CubicTo(-74, -52, -62, -108, 0, -108);
            p.CubicTo(62, -108, 74, -52, 52, -12);
            p.CubicTo(32, -30, -32, -30, -52, -12);
            p.Close();
        });
        Brush.Shadow(c, turban, 0, 4, 4, 70);
        Brush.Shape(c, turban, Turban);
        c.Save();
        // The bands extend to x = -80 and 80, beyond the turban's sides, and the clip cuts them to
        // its outline.
        c.ClipPath(turban, SKClipOperation.Intersect, true);
        // The cloth wound on the slant, each turn shaded at its lower edge.
        using (var turn = Brush.Fill(Palette.Darker(Turban, 0.12f)))
        using (var fold = Brush.Line(Palette.Darker(Turban, 0.28f), 1.8f))
            for (var k = 0; k < 5; k++)
            {
                // Turns rise by 18. For k = 0, y is -26, and the fold climbs from (-80, 0) to (80,
                // -48). The band's lower edge is the same curve moved down by 6, so the tint lies
                // just beneath the fold line.
                var y = -26f - k * 18f;
                using var band = Brush.Path(p => { p.MoveTo(-80, y + 26); p.QuadTo(-10, y - 2, 80, y - 22); p.LineTo(80, y - 16); p.QuadTo(-10, y + 4, -80, y + 32); p.Close(); });
                c.DrawPath(band, turn);
                using var line = Brush.Path(p => { p.MoveTo(-80, y + 26); p.QuadTo(-10, y - 2, 80, y - 22); });
                c.DrawPath(line, fold);
            }
        // The clip has to end before the headband, whose tips at x = -54 and 54 reach past the
        // turban's corners at 52.
        c.Restore();
        Brush.InnerShade(c, turban, -8, -6, 8, Palette.Darker(Turban, 0.25f).WithAlpha(170));
        using (var edge = Brush.Line(Brush.EdgeOf(Turban), Brush.EdgeWidth)) c.DrawPath(turban, edge);
        // At the midline the headband covers y = -32 to -21, which hides the turban's lower edge
        // at -25.5.
        using (var band = Brush.Path(p => { p.MoveTo(-54, -18); p.QuadTo(0, -46, 54, -18); p.LineTo(52, -8); p.QuadTo(0, -34, -52, -8); p.Close(); }))
        {
            Brush.Shape(c, band, Palette.Turquoise);
            using var trim = Brush.Path(p => { p.MoveTo(-53, -13); p.QuadTo(0, -40, 53, -13); });
            Brush.Gold(c, trim, 1.2f);
        }
        // The brooch and a short plume.
        using (var plume = Figure.Tube([new SKPoint(0, -50), new SKPoint(8, -78), new SKPoint(20, -96)], [8, 11, 4]))
            Brush.Shape(c, plume, Palette.Lighter(Palette.Turquoise, 0.3f));
        // The brooch is drawn over the plume's root at (0, -50), which falls inside the oval's top
        // at -52.
        using (var gold = Brush.Fill(Palette.Gold)) c.DrawOval(0, -42, 9, 10, gold);
        using (var stone = Brush.Fill(Palette.Pomegranate)) c.DrawOval(0, -42, 5, 6, stone);
        using (var shine = Brush.Fill(SKColors.White.WithAlpha(200))) c.DrawCircle(-1.5f, -44, 1.5f, shine);
    }
}
