/*
 * Paints the trader for CastLook as stacked shapes on an SKCanvas. Face holds the settings for his
 * features, while Body, Collar, UnderMouth, OverMouth and Head paint the robe, neck, beard,
 * moustache and turban. These methods share the static colours and Face, and keep no state between
 * calls. Coordinates are fixed numbers with x = 0 on the midline and y growing downward, so the
 * turban's crown lies near -126 and the full-length hem at 452. Inside a method a later call
 * covers an earlier one, so the order of statements is the layering.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The bazaar trader: slow and sly, heavy-lidded, a big curled moustache, a dusk-purple robe and a grand turban.</summary>
internal sealed class MerchantLook : CastLook
{
    private static readonly SKColor Robe = new(0x5A, 0x3A, 0x6E);
    private static readonly SKColor Turban = Palette.Dusk;
    /// <summary>
    /// The beard tuft, moustache and sideburns use this colour as well as Face. Face can read it in
    /// its initialiser because static fields are set before instance ones.
    /// </summary>
    private static readonly SKColor Hair = new(0x3E, 0x30, 0x2A);
    private static readonly SKColor Inner = Palette.Saffron;

    /// <summary>
    /// CastLooks.Get compares this with ==, so case matters, and its First call throws when no look
    /// matches.
    /// </summary>
    public override string Id => "merchant";

    /// <summary>
    /// The left and right values differ on purpose of expression: one brow is set at 2.4 against
    /// -0.2, and the smile at 0.2 against 2.4. Making the pairs equal would lose the lopsided, sly
    /// look.
    /// </summary>
    public override FaceStyle Face { get; } = new()
    {
        Skin = new SKColor(0xD8, 0xA0, 0x72),
        Hair = Hair,
        Iris = new SKColor(0x40, 0x2A, 0x18),
        HalfWidth = 44f,
        BrowWeight = 3.6f,
        BrowLiftLeft = 2.4f,
        BrowLiftRight = -0.2f,
        LidDrop = 0.5f,
        SmileLeft = 0.2f,
        SmileRight = 2.4f,
        Glance = 2.2f,
        Lips = new SKColor(0xA8, 0x48, 0x44),
        Ears = true,
    };

    public override (SKColor Inner, SKColor Outer) Backdrop => (Palette.Lighter(Palette.Gold, 0.4f), Palette.Darker(Palette.Gold, 0.28f));
    /// <summary>
    /// The dome drawn in Head peaks at y = -126, halfway between its shoulders at -122 and its
    /// control point at -130, so this sits two units above it.
    /// </summary>
    public override float HeadTop => -128f;
    protected override float NeckHalfWidth => 22f;

    protected override void Body(SKCanvas c, bool fullLength)
    {
        // Only the hem and the slippers depend on fullLength. The sash, sleeves and hands use
        // fixed heights, so the upper body is the same in both versions.
        var hemY = fullLength ? 452f : 420f;
        // Slippers go down first so that the robe falls over them.
        if (fullLength) Figure.Slippers(c, 456, 24, Palette.Saffron);

        using var robe = Figure.Robe(70, 80, 196, 88, hemY, belly: 30);
        Brush.Shadow(c, robe, 0, 6, 9, 70);
        Brush.Shape(c, robe, Robe);
        Brush.Sprinkle(c, robe, 30, 4.4f, Palette.Gold.WithAlpha(110));
        // The shade comes after the sprinkled pattern, so the pattern darkens with the cloth.
        Brush.InnerShade(c, robe, -12, -8, 12, Palette.Darker(Robe, 0.35f).WithAlpha(170));

        // The saffron under-robe shows down the front, edged in gold.
        using (var front = Brush.Path(p => { p.MoveTo(-22, 76); p.LineTo(22, 76); p.CubicTo(30, 160, 26, 300, 30, hemY + 4); p.LineTo(-30, hemY + 4); p.CubicTo(-26, 300, -30, 160, -22, 76); p.Close(); }))
        {
            Brush.Shape(c, front, Inner);
            Brush.Sprinkle(c, front, 14, 3f, Palette.Darker(Inner, 0.25f).WithAlpha(150), blossoms: false);
            foreach (var side in new[] { -1f, 1f })
            {
                // These curves repeat the panel's two long sides with the same control points,
                // leaving its top and bottom ungilded. Change the panel and its edges together.
                using var edge = Brush.Path(p => { p.MoveTo(side * 22, 76); p.CubicTo(side * 30, 160, side * 26, 300, side * 30, hemY + 4); });
                Brush.Gold(c, edge, 4.5f);
            }
        }
        // The curve's middle is halfway between its ends and its control point: with hemY = 452
        // the ends are at 442 and the middle at 448.
        using (var hem = Brush.Path(p => { p.MoveTo(-88, hemY - 10); p.QuadTo(0, hemY + 2, 88, hemY - 10); }))
            Brush.Gold(c, hem, 5f);

        // A sash strained round the belly.
        using (var sash = Brush.Path(p => { p.MoveTo(-84, 176); p.QuadTo(0, 194, 84, 176); p.LineTo(82, 200); p.QuadTo(0, 218, -82, 200); p.Close(); }))
        {
            Brush.Shape(c, sash, Palette.Turquoise);
            // The stripe runs midway down the sash: its ends at 188 lie between 176 and 200, and
            // its control point at 206 between 194 and 218.
            using var stripe = Brush.Path(p => { p.MoveTo(-83, 188); p.QuadTo(0, 206, 83, 188); });
            Brush.Gold(c, stripe, 1.6f);
        }

        // Wide sleeves; the hands rest one on the other over the belly.
        foreach (var side in new[] { -1f, 1f })
        {
            // The list gives one width for each point. Multiplying x by side mirrors the sleeve,
            // and the shade below flips its sideways offset in the same way.
            using var sleeve = Figure.Tube(
                [new SKPoint(side * 62, 88), new SKPoint(side * 86, 126), new SKPoint(side * 78, 160), new SKPoint(side * 36, 172)],
                [36, 40, 42, 40]);
            Brush.Shape(c, sleeve, Robe);
            Brush.InnerShade(c, sleeve, side * -6, -5, 7, Palette.Darker(Robe, 0.3f).WithAlpha(160));
            using var cuff = Figure.Tube([new SKPoint(side * 44, 170), new SKPoint(side * 32, 173)], [40, 40]);
            Brush.Shape(c, cuff, Palette.Gold);
        }
        // Hands folded one over the other, a ring on show.
        Figure.Hand(c, -20, 172, -90, Face.Skin, 1.6f, mirror: true);
        // Drawn second and 6 units higher, this hand lies on top of the other. The ring must
        // follow both hands, or they would cover it.
        Figure.Hand(c, 20, 166, 90, Face.Skin, 1.6f);
        using (var ring = Brush.Fill(Palette.Gold)) c.DrawCircle(4, 162, 3.6f, ring);
        // The stone's radius of 1.9 inside the ring's 3.6 leaves a gold rim 1.7 wide.
        using (var stone = Brush.Fill(Palette.Emerald)) c.DrawCircle(4, 162, 1.9f, stone);
    }

    protected override void Collar(SKCanvas c)
    {
        // The fold of a full chin.
        using var fold = Brush.Path(p => { p.MoveTo(-18, 56); p.QuadTo(0, 64, 18, 56); });
        // The fold's middle is at y = 60, and the collar's upper edge dips to 68, so the crease
        // stays visible above the cloth.
        using (var l = Brush.Line(Brush.EdgeOf(Face.Skin).WithAlpha(150), 1.4f)) c.DrawPath(fold, l);
        // A high collar: a heavy man's short neck.
        using var collar = Brush.Path(p => { p.MoveTo(-30, 62); p.QuadTo(0, 74, 30, 62); p.LineTo(32, 76); p.QuadTo(0, 90, -32, 76); p.Close(); });
        Brush.Shape(c, collar, Robe);
        using var neckline = Brush.Path(p => { p.MoveTo(-30, 62); p.QuadTo(0, 74, 30, 62); });
        Brush.Gold(c, neckline, 3.5f);
    }

    protected override void UnderMouth(SKCanvas c)
    {
        // A small pointed beard under the lip.
        using var tuft = Brush.Path(p =>
        {
            // The tip at x = 2 is slightly off the midline, so the two sides are not mirror
            // images.
            p.MoveTo(-8, 40);
            p.CubicTo(-6, 50, -2, 58, 2, 64);
            p.CubicTo(4, 56, 8, 48, 8, 40);
            p.QuadTo(0, 43, -8, 40);
            p.Close();
        });
        Brush.Shape(c, tuft, Hair, 1.2f);
    }

    protected override void OverMouth(SKCanvas c)
    {
        // The big moustache above the lip, its ends curled up.
        using var m = Brush.Path(p =>
        {
            // The left half is drawn outward along the top, round the curl and back beneath; the
            // right half repeats it in reverse order with x negated. An edit to one half needs the
            // matching edit in the other. At the middle the hair is 4 units thick, from y = 20 to
            // 24.
            p.MoveTo(0, 20);
            p.CubicTo(-10, 15, -26, 16, -36, 22);
            p.CubicTo(-44, 26, -50, 18, -46, 10);
            p.CubicTo(-44, 6, -38, 6, -38, 12);
            p.CubicTo(-38, 16, -42, 16, -42, 13);
            p.CubicTo(-40, 20, -34, 26, -24, 26);
            p.CubicTo(-14, 26, -6, 24.5f, 0, 24);
            p.CubicTo(6, 24.5f, 14, 26, 24, 26);
            p.CubicTo(34, 26, 40, 20, 42, 13);
            p.CubicTo(42, 16, 38, 16, 38, 12);
            p.CubicTo(38, 6, 44, 6, 46, 10);
            p.CubicTo(50, 18, 44, 26, 36, 22);
            p.CubicTo(26, 16, 10, 15, 0, 20);
            p.Close();
        });
        Brush.Shadow(c, m, 0, 2, 2, 60);
        Brush.Shape(c, m, Hair, 1.3f);
        using var shine = Brush.Line(Palette.Lighter(Hair, 0.3f), 1.2f);
        using var s = Brush.Path(p => { p.MoveTo(-6, 20); p.QuadTo(-20, 18, -30, 22); });
        c.DrawPath(s, shine);
        using var s2 = Brush.Path(p => { p.MoveTo(6, 20); p.QuadTo(20, 18, 30, 22); });
        c.DrawPath(s2, shine);
    }

    protected override void Head(SKCanvas c)
    {
        // Grey sideburns below the turban.
        using (var temples = Brush.Fill(Palette.Mix(Hair, new SKColor(0xB8, 0xB0, 0xA8), 0.45f)))
        {
            // The sideburns are painted before the turban so that its cloth lies over them where
            // they meet.
            foreach (var side in new[] { -1f, 1f })
            {
                using var burn = Brush.Path(p => { p.MoveTo(side * 46, -22); p.LineTo(side * 38, -22); p.QuadTo(side * 38, -6, side * 42, 4); p.QuadTo(side * 46, -6, side * 46, -22); p.Close(); });
                c.DrawPath(burn, temples);
            }
        }
        // A grand turban: a tall dome of dusk cloth with saffron turns.
        using var turban = Brush.Path(p =>
        {
            p.MoveTo(-56, -16);
            p.CubicTo(-86, -50, -78, -112, -30, -122);
            p.QuadTo(0, -130, 30, -122);
            p.CubicTo(78, -112, 86, -50, 56, -16);
            p.CubicTo(32, -32, -32, -32, -56, -16);
            p.Close();
        });
        Brush.Shadow(c, turban, 0, 4, 5, 80);
        Brush.Shape(c, turban, Turban);
        c.Save();
        // The winding curves run out to x = -90 and 90, past the dome, so the clip trims them to
        // the cloth.
        c.ClipPath(turban, SKClipOperation.Intersect, true);
        using (var turn = Brush.Line(Palette.Saffron, 3.4f))
        using (var fold = Brush.Line(Palette.Darker(Turban, 0.35f), 2f))
            for (var k = 0; k < 5; k++)
            {
                // The rows climb by 20. For k = 1, y is -50, the curve's ends are at -22 and its
                // middle at -40. Even k takes the saffron line and odd k the dark fold.
                var y = -30f - k * 20f;
                using var a = Brush.Path(p => { p.MoveTo(-90, y + 28); p.QuadTo(0, y - 8, 90, y + 28); });
                c.DrawPath(a, k % 2 == 0 ? turn : fold);
            }
        // The clip must be lifted here, because the plume rises to y = -140, above the dome.
        c.Restore();
        Brush.InnerShade(c, turban, -9, -7, 9, Palette.Darker(Turban, 0.35f).WithAlpha(180));
        // The outline is stroked after the folds and shade, which paint right up to the edge and
        // would cover its inner half.
        using (var edge = Brush.Line(Brush.EdgeOf(Turban), Brush.EdgeWidth)) c.DrawPath(turban, edge);
        using (var plume = Figure.Tube([new SKPoint(4, -70), new SKPoint(14, -110), new SKPoint(32, -140)], [10, 13, 5]))
            Brush.Shape(c, plume, Palette.Saffron);
        // The jewel follows the plume and hides its root: (4, -70) lies inside this oval, which
        // reaches up to -74.
        using (var gold = Brush.Fill(Palette.Gold)) c.DrawOval(2, -62, 11, 12, gold);
        using (var stone = Brush.Fill(Palette.Emerald)) c.DrawOval(2, -62, 6.5f, 7.5f, stone);
        using (var shine = Brush.Fill(SKColors.White.WithAlpha(200))) c.DrawCircle(0, -65, 1.8f, shine);
        using var pearls = Brush.Fill(new SKColor(0xF7, 0xF1, 0xE6));
        for (var a = 0; a < 12; a++)
        {
            // Twelve pearls stand 30 degrees apart on an oval round the jewel. For a = 3 the angle
            // is 90 degrees, which gives (2, -47), below the jewel because y grows downward. Radii
            // of 14 and 15 less the pearl's 1.6 clear the gold oval's 11 and 12.
            var t = a * MathF.PI * 2 / 12;
            c.DrawCircle(2 + MathF.Cos(t) * 14, -62 + MathF.Sin(t) * 15, 1.6f, pearls);
        }
    }
}
