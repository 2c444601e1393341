/*
 * Draws one cast member as vector shapes, through overrides that supply colours and measures and
 * paint the body, collar, facial hair and headgear. They share one coordinate space: x = 0 is the
 * middle of the figure and y grows downwards, from the turban near -98 to the soles at 458. Within
 * each method later shapes cover earlier ones, so the order of the calls is the layering. The
 * static colours and Face tie the parts together, since hands, throat, beard and curls take their
 * tones from them.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The quick one: a young merchant-adventurer with a raised brow and a smirk, an emerald vest, arms crossed.</summary>
internal sealed class AlibabaLook : CastLook
{
    private static readonly SKColor Vest = Palette.Emerald;
    /// <summary>
    /// Sleeves, folds and the collar line derive their shades from this colour, so changing it
    /// recolours them together.
    /// </summary>
    private static readonly SKColor Shirt = new(0xF5, 0xEC, 0xDA);
    /// <summary>
    /// Shared by the face style, beard, moustache and temple curls, which would stop matching if
    /// one had its own value.
    /// </summary>
    private static readonly SKColor Hair = new(0x22, 0x15, 0x0F);
    private static readonly SKColor Wrap = Palette.Saffron;

    public override string Id => "alibaba";

    /// <summary>
    /// The left and right values differ on purpose: brow lifts of 5 and -0.8 raise one brow, and
    /// smiles of 0.3 and 2.8 pull up one corner of the mouth. Equal pairs would lose the
    /// expression.
    /// </summary>
    public override FaceStyle Face { get; } = new()
    {
        Skin = new SKColor(0xDC, 0xA4, 0x76),
        Hair = Hair,
        Iris = new SKColor(0x3A, 0x22, 0x12),
        HalfWidth = 38f,
        BrowWeight = 3.0f,
        BrowLiftLeft = 5f,
        BrowLiftRight = -0.8f,
        SmileLeft = 0.3f,
        SmileRight = 2.8f,
        Glance = 0.9f,
        Ears = true,
        Lips = new SKColor(0xB4, 0x50, 0x46),
    };

    public override (SKColor Inner, SKColor Outer) Backdrop => (Palette.Lighter(Palette.Dusk, 0.38f), Palette.Dusk);
    /// <summary>
    /// Just above the turban's crown, which Head draws at y = -98; a taller turban needs a smaller
    /// value here.
    /// </summary>
    public override float HeadTop => -100f;
    /// <summary>
    /// The collar opening in Collar runs from x = -16 to 16, one unit wider on each side than this
    /// neck.
    /// </summary>
    protected override float NeckHalfWidth => 15f;

    /// <summary>
    /// Paints from back to front: trousers, shoes, the arm on the hip, shirt, vest, sash, purse,
    /// and last the raised arm with its coin. The flag decides only whether the shoes are drawn.
    /// </summary>
    protected override void Body(SKCanvas c, bool fullLength)
    {
        Figure.Trousers(c, 236, 436, 24, new SKColor(0x4E, 0x36, 0x5A));
        if (fullLength)
        {
            // One outline serves both feet: multiplying x by side mirrors it, so the toe at 62
            // becomes -62 for the other shoe.
            foreach (var side in new[] { -1f, 1f })
            {
                using var shoe = Brush.Path(p =>
                {
                    p.MoveTo(side * 6, 446);
                    p.CubicTo(side * 20, 434, side * 40, 440, side * 50, 448);
                    p.QuadTo(side * 64, 446, side * 62, 434);
                    p.QuadTo(side * 70, 448, side * 56, 458);
                    p.LineTo(side * 6, 458);
                    p.Close();
                });
                Brush.Shape(c, shoe, Palette.Pomegranate);
            }
        }

        // The arm on the hip goes behind the tunic's edge.
        using (var hipArm = Figure.Tube(
            [new SKPoint(-48, 94), new SKPoint(-76, 118), new SKPoint(-88, 146), new SKPoint(-72, 168), new SKPoint(-54, 178)],
            [30, 32, 30, 27, 24]))
        {
            // Filled before the shirt and vest so that they overlap its inner edge; the hand
            // belonging to it is drawn much later, on top of them.
            Brush.Shape(c, hipArm, Shirt);
            Brush.InnerShade(c, hipArm, 6, -5, 6, Palette.Darker(Shirt, 0.2f).WithAlpha(170));
        }

        // A loose shirt to the thigh under a short emerald vest.
        using var shirt = Figure.Robe(60, 50, 180, 60, 268);
        // The shadow goes down first, so the shirt covers all of it but the part that spills past
        // its outline.
        Brush.Shadow(c, shirt, 0, 6, 8, 60);
        Brush.Shape(c, shirt, Shirt);
        Brush.InnerShade(c, shirt, -10, -6, 10, Palette.Darker(Shirt, 0.18f).WithAlpha(170));

        // Each pass draws one front panel. The inner edges stay at 18 and -18 by the neck and 14
        // and -14 at the hem, which leaves a strip of shirt showing between them.
        foreach (var side in new[] { -1f, 1f })
        {
            using var vest = Brush.Path(p =>
            {
                p.MoveTo(side * 18, 72);
                p.LineTo(side * 40, 72);
                p.CubicTo(side * 60, 80, side * 64, 104, side * 62, 126);
                p.CubicTo(side * 56, 160, side * 56, 200, side * 60, 238);
                p.QuadTo(side * 40, 250, side * 14, 244);
                p.CubicTo(side * 12, 200, side * 20, 130, side * 18, 72);
                p.Close();
            });
            Brush.Shape(c, vest, Vest);
            // The horizontal offset changes sign with the side, so the shading is mirrored like
            // the panels.
            Brush.InnerShade(c, vest, side * -6, -6, 8, Palette.Darker(Vest, 0.3f).WithAlpha(160));
            Brush.Sprinkle(c, vest, 22, 3.6f, Palette.Gold.WithAlpha(150));
            using var trim = Brush.Path(p =>
            {
                // Follows the panel's inner edge and hem about 2 units inside them (74 for 72, 242
                // for 244). The path is left open, so no gold line runs back up across the panel.
                p.MoveTo(side * 18, 74);
                p.CubicTo(side * 20, 130, side * 12, 200, side * 14, 242);
                p.QuadTo(side * 40, 248, side * 58, 236);
            });
            Brush.Gold(c, trim, 3.2f);
        }

        using (var sash = Brush.Path(p => { p.MoveTo(-56, 190); p.QuadTo(0, 200, 56, 190); p.LineTo(56, 212); p.QuadTo(0, 222, -56, 212); p.Close(); }))
        {
            // Drawn after both panels so that it crosses them in one piece; the stripe at 201 lies
            // midway between its edges at 190 and 212.
            Brush.Shape(c, sash, Palette.Pomegranate);
            using var stripe = Brush.Path(p => { p.MoveTo(-56, 201); p.QuadTo(0, 211, 56, 201); });
            Brush.Gold(c, stripe, 1.4f);
        }
        // A coin purse at the sash, his trade.
        using (var purse = Brush.Path(p => { p.MoveTo(22, 208); p.CubicTo(4, 216, 6, 248, 24, 250); p.CubicTo(40, 248, 42, 216, 26, 208); p.Close(); }))
        {
            // The purse starts at y = 208, above the sash's lower edge, so it overlaps the sash
            // and seems to hang from it.
            Brush.Shape(c, purse, new SKColor(0x8A, 0x56, 0x32));
            using var tie = Brush.Line(Palette.Gold, 2.2f);
            c.DrawLine(16, 216, 32, 216, tie);
        }
        // Placed beside the end of the hip arm at (-54, 178), but painted after vest and sash so
        // the fingers rest on the clothes. Moving the arm means moving this too.
        Figure.Hand(c, -52, 176, 70, Face.Skin, 1.1f, mirror: true);

        // The other hand is up, a gold coin between the fingers: he has a plan.
        using (var upper = Figure.Tube([new SKPoint(48, 94), new SKPoint(74, 124), new SKPoint(84, 150)], [30, 31, 29]))
        {
            // The upper arm ends at (84, 150) and the forearm starts at (86, 150), so the two
            // overlap at the elbow and leave no gap there.
            Brush.Shape(c, upper, Shirt);
            Brush.InnerShade(c, upper, -5, -4, 5, Palette.Darker(Shirt, 0.2f).WithAlpha(170));
        }
        using (var fore = Figure.Tube([new SKPoint(86, 150), new SKPoint(84, 126), new SKPoint(79, 104)], [27, 25, 22]))
        {
            // Falls on the upper arm already painted; with the lighter fill that follows, it
            // separates two sleeves of nearly the same colour.
            Brush.Shadow(c, fore, -3, 3, 4, 60);
            Brush.Shape(c, fore, Palette.Lighter(Shirt, 0.3f));
            Brush.InnerShade(c, fore, -4, 0, 4, Palette.Darker(Shirt, 0.15f).WithAlpha(150));
        }
        using (var cuff = Figure.Tube([new SKPoint(80, 108), new SKPoint(77, 98)], [24, 23]))
            Brush.Shape(c, cuff, Palette.Emerald);
        // The hand comes after the cuff, and the coin after the hand, so each covers the end of
        // the one before.
        Figure.Hand(c, 77, 96, 180, Face.Skin, 1.1f);
        // Coin, rim and inner ring share the centre (77, 72), and the glow sits 5 left of it and 6
        // above; move all four together.
        using (var coin = Brush.Fill(Palette.Saffron)) c.DrawCircle(77, 72, 10, coin);
        using (var rim = Brush.Line(Palette.Darker(Palette.Gold, 0.3f), 1.6f)) c.DrawCircle(77, 72, 10, rim);
        using (var star = Brush.Line(Palette.Lighter(Palette.Saffron, 0.5f), 1.4f)) c.DrawCircle(77, 72, 5.5f, star);
        Brush.Glow(c, 72, 66, 8, SKColors.White.WithAlpha(150));
    }

    protected override void Collar(SKCanvas c)
    {
        // Filled with the shaded skin tone, so the V reads as bare throat and not as cloth.
        using var v = Brush.Path(p => { p.MoveTo(-16, 70); p.LineTo(0, 96); p.LineTo(16, 70); p.QuadTo(0, 80, -16, 70); p.Close(); });
        Brush.Shape(c, v, FacePainter.SkinShade(Face), 0);
        // A second, open path strokes just the two slanted sides; a closed one would draw a line
        // across the throat.
        using var line = Brush.Path(p => { p.MoveTo(-16, 70); p.LineTo(0, 96); p.LineTo(16, 70); });
        using (var l = Brush.Line(Brush.EdgeOf(Shirt), 1.6f)) c.DrawPath(line, l);
    }

    protected override void UnderMouth(SKCanvas c)
    {
        // A small tuft under the lip and a neat short beard along the chin.
        using var beard = Brush.Path(p =>
        {
            // The beard stays between y = 37.5 and 53, well below the moustache, which ends at 26.
            p.MoveTo(-5, 39);
            p.QuadTo(0, 37.5f, 5, 39);
            p.CubicTo(5, 46, 2, 52, 0, 53);
            p.CubicTo(-2, 52, -5, 46, -5, 39);
            p.Close();
        });
        Brush.Shape(c, beard, Palette.Lighter(Hair, 0.1f), 1.1f);
    }

    protected override void OverMouth(SKCanvas c)
    {
        // A thin moustache with lifted ends.
        using var m = Brush.Path(p =>
        {
            // The right tip is at y = 22 and the left at 24, so the right end sits higher, in line
            // with the larger SmileRight. Mirroring one half would lose that.
            p.MoveTo(0, 23.5f);
            p.CubicTo(-7, 21, -13, 22, -17, 24);
            p.CubicTo(-12, 24.5f, -6, 25.5f, 0, 26);
            p.CubicTo(6, 25.5f, 12, 24.5f, 17, 22);
            p.CubicTo(13, 21, 7, 21, 0, 23.5f);
            p.Close();
        });
        Brush.Shape(c, m, Hair, 1.0f);
    }

    protected override void Head(SKCanvas c)
    {
        // The loose end of the cloth hangs behind one ear.
        using (var tail = Figure.Tube([new SKPoint(40, -46), new SKPoint(56, -30), new SKPoint(60, -6)], [24, 22, 18]))
        {
            // Painted before the turban, which then hides the upper end of the cloth where it
            // starts at (40, -46).
            Brush.Shape(c, tail, Palette.Darker(Wrap, 0.1f));
            using var stripe = Brush.Line(Palette.Pomegranate, 3f);
            c.DrawLine(50, -8, 68, -6, stripe);
        }
        // Curls at the temples under a small wrapped turban worn at a tilt.
        using (var curls = Brush.Fill(Hair))
        {
            // Each entry is x, y and radius. The turban covers the upper curls, and the sides
            // differ slightly so they don't look mirrored.
            foreach (var (x, y, r) in new[] { (-40f, -20f, 9f), (-42f, -6f, 8f), (-36f, -30f, 8f), (40f, -22f, 9f), (41f, -8f, 7f), (35f, -32f, 8f) })
                c.DrawCircle(x, y, r, curls);
        }
        // Everything up to the last Restore is tilted 6 degrees about (0, -40): the left brim
        // corner drops from -20 to about -15 and the right one rises to about -25. The tail and
        // curls are already drawn and stay upright.
        c.Save();
        c.RotateDegrees(-6, 0, -40);
        using var turban = Brush.Path(p =>
        {
            p.MoveTo(-48, -20);
            p.CubicTo(-62, -58, -42, -98, 0, -98);
            p.CubicTo(42, -98, 62, -58, 48, -20);
            p.CubicTo(28, -34, -28, -34, -48, -20);
            p.Close();
        });
        Brush.Shadow(c, turban, 0, 4, 4, 70);
        Brush.Shape(c, turban, Wrap);
        // A second save holds only the clip. The stripes run from x = -70 to 70, beyond the cloth,
        // and the clip cuts them to the turban's outline.
        c.Save();
        c.ClipPath(turban, SKClipOperation.Intersect, true);
        using (var stripes = Brush.Line(Palette.Pomegranate, 4.5f))
        using (var fold = Brush.Line(Palette.Darker(Wrap, 0.25f), 1.6f))
        {
            // Each pass draws a stripe and, 10 units lower, its fold line; for y = -34 the stripe
            // climbs from -14 on the left to -48 on the right.
            foreach (var y in new[] { -34f, -54f, -74f })
            {
                using var s = Brush.Path(p => { p.MoveTo(-70, y + 20); p.QuadTo(0, y - 6, 70, y - 14); });
                c.DrawPath(s, stripes);
                using var f = Brush.Path(p => { p.MoveTo(-70, y + 30); p.QuadTo(0, y + 4, 70, y - 4); });
                c.DrawPath(f, fold);
            }
        }
        // Removes the clip but keeps the tilt, so the jewel and outline still line up with the
        // cloth.
        c.Restore();
        Brush.InnerShade(c, turban, -7, -6, 7, Palette.Darker(Wrap, 0.25f).WithAlpha(170));
        // Stroked after the stripes and shading, which reach right up to the rim, and outside the
        // clip, which would cut off the outer half of the line.
        using (var edge = Brush.Line(Brush.EdgeOf(Wrap), Brush.EdgeWidth)) c.DrawPath(turban, edge);
        // The gold disc of 5.5 under a stone of 3 leaves a setting 2.5 units wide.
        using (var gold = Brush.Fill(Palette.Gold)) c.DrawCircle(-8, -40, 5.5f, gold);
        using (var stone = Brush.Fill(Palette.Emerald)) c.DrawCircle(-8, -40, 3f, stone);
        c.Restore();
    }
}
