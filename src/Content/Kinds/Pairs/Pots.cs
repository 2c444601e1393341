/*
 * Paints one clay pot from a table of fourteen looks. A look pairs a Vessel, which supplies the
 * outlines and measurements, with a handle style, a band motif and two colours. Paint goes from
 * back to front: handles and foot, the body over them, the painted band with its edge lines, and
 * then the lip, mouth and highlight. Everything is placed from the vessel's measurements, so one
 * routine fits all the bodies.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Clay pots from the yard and the kitchen: four bodies, two necks, four ways of holding them
/// and a painted band round the belly. No two share body, handles and band all at once.
/// </summary>
internal static class Pots
{
    private enum Hold { None, Ears, Loops, Jug }

    private readonly record struct Look(Vessel Vessel, Hold Hold, Motif Band, SKColor Glaze, SKColor Paint);

    /// <summary>
    /// In these four builders narrow changes the leading arguments alone, here 12 to 8 and 22 to 16
    /// (Tall changes just the first). The rest stay fixed, so both versions keep the same lower
    /// proportions.
    /// </summary>
    private static Vessel Round(bool narrow) => new(narrow ? 8 : 12, narrow ? 16 : 22, 24, 36, 34, 58, 15);
    private static Vessel Tall(bool narrow) => new(narrow ? 7 : 11, 14, 20, 30, 27, 54, 13);
    private static Vessel Squat(bool narrow) => new(narrow ? 8 : 13, narrow ? 28 : 32, 30, 44, 40, 64, 22);
    private static Vessel Pear(bool narrow) => new(narrow ? 7 : 10, narrow ? 16 : 20, 15, 38, 34, 66, 19);

    private static readonly SKColor Glazed = Palette.Darker(Palette.Turquoise, 0.05f);
    private static readonly SKColor Blue = Palette.Lighter(Palette.Lapis, 0.08f);
    private static readonly SKColor Green = Palette.Lighter(Palette.Emerald, 0.05f);
    private static readonly SKColor Pale = Palette.Mix(Palette.Parchment, SKColors.White, 0.3f);

    /// <summary>
    /// The index is the picture number, so n must be 0 to 13. Rows copy the colour fields above,
    /// which therefore have to be initialised before this table.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(Round(false), Hold.None, Motif.Zigzag, Clay, Pale),
        new(Round(false), Hold.Ears, Motif.Dots, Glazed, Pale),
        new(Tall(true), Hold.Loops, Motif.Wave, Clay, Palette.Ink),
        new(Squat(false), Hold.Loops, Motif.Triangles, Blue, Pale),
        new(Pear(true), Hold.None, Motif.Stripes, Ochre, ClayDark),
        new(Round(true), Hold.Jug, Motif.Checker, Pale, Palette.Lapis),
        new(Tall(false), Hold.Ears, Motif.Chevrons, ClayDark, Ochre),
        new(Squat(false), Hold.None, Motif.Diamonds, Green, Pale),
        new(Pear(false), Hold.Loops, Motif.Zigzag, Glazed, Palette.Lapis),
        new(Round(false), Hold.Loops, Motif.Leaves, Pale, Palette.Emerald),
        new(Tall(true), Hold.None, Motif.Triangles, Palette.Lighter(Clay, 0.2f), ClayDark),
        new(Squat(true), Hold.Jug, Motif.Wave, Ochre, Palette.Pomegranate),
        new(Pear(true), Hold.Ears, Motif.Scales, Blue, Pale),
        new(Round(true), Hold.Loops, Motif.Stripes, ClayDark, Pale),
    ];

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        var v = look.Vessel;
        var rim = Palette.Darker(look.Glaze, 0.12f);
        Figure.Draw(c, size, f =>
        {
            // Handles are drawn first so that the body covers the places where they join it.
            // Hold.None matches no case and leaves the pot bare.
            switch (look.Hold)
            {
                case Hold.Ears: f.Flat(v.Ears(), rim); break;
                case Hold.Loops: f.Flat(v.Loops(4.6f), rim); break;
                case Hold.Jug: f.Flat(v.Jug(5f), rim); break;
            }
            f.Flat(v.Foot(), rim);
            f.Body(v.Body(), look.Glaze);
            var band = v.Band(15);
            // A light tint of the paint colour over the glaze sets the band apart before the motif
            // goes on in the full paint colour.
            var ground = Palette.Mix(look.Glaze, look.Paint, 0.18f);
            f.Detail(Skin.SkinPainter.RoundRect(band, 0), ground);
            f.Detail(Motifs.Band(look.Band, band, look.Band is Motif.Checker ? 7 : 6), look.Paint);
            // Gold edge lines go with the three glazed colours; earthen and pale pots repeat their
            // paint. A Glazed pot gets GoldLight, while the Pale one with the jug handle gets
            // Lapis.
            var edge = IsGlazed(look.Glaze) ? GoldLight : look.Paint;
            f.Line(Open(P(band.Left, band.Top), P(band.Right, band.Top)), edge, 1.8f);
            f.Line(Open(P(band.Left, band.Bottom), P(band.Right, band.Bottom)), edge, 1.8f);
            f.Line(Open(P(Vessel.Cx - v.ShoulderW - 4, v.ShoulderY + 3), P(Vessel.Cx + v.ShoulderW + 4, v.ShoulderY + 3)), edge.WithAlpha(200), 1.4f);
            f.Body(v.Lip(), rim);
            // The dark strip is the opening of the pot. It must follow the lip, which would
            // otherwise cover it.
            f.Detail(Skin.SkinPainter.RoundRect(new SKRect(Vessel.Cx - v.NeckW - 2, v.NeckTop - 3, Vessel.Cx + v.NeckW + 2, v.NeckTop - 1), 1), Palette.Mix(look.Glaze, Palette.Ink, 0.5f));
            // A slanted highlight on the left of the belly, 28 units tall. Its alpha of 80 out of
            // 255 lets the band show through where they cross.
            f.Detail(Almond(P(Vessel.Cx - v.BellyW * 0.62f, v.BellyY - 14), P(Vessel.Cx - v.BellyW * 0.5f, v.BellyY + 14), 3.2f), SKColors.White.WithAlpha(80));
        });
    }

    /// <summary>
    /// Compares colour values, which works because the looks use these same fields. A new glaze
    /// colour has to be added here to get gold edges; a lightened or darkened copy does not match.
    /// </summary>
    private static bool IsGlazed(SKColor c) => c == Glazed || c == Blue || c == Green;
}
