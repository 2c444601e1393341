/*
 * Draws six shakers in fixed figure coordinates, and Figure.Draw receives the requested size.
 * Find25Art installs one sprite per number from 0 to Count - 1, and each sprite's callback reaches
 * Paint, which picks a private method by that number. Those methods build their shapes from
 * KindShapes around the shared upright axis Cx and layer them from back to front, so the order of
 * calls decides what covers what. Most then hand the pierced top to Holes, which has to run after
 * the cap it marks.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Salt and spice shakers of a bazaar kitchen: a clay namakdan with a brass cap, a tall wooden
/// pepper mill, a round glazed shaker, a faceted green-glass one under brass, a painted
/// dome-topped one and a copper dredger with a handle. Every one shows the pierced top that
/// makes it a shaker.
/// </summary>
internal static class Shakers
{
    /// <summary>
    /// Find25Art loops up to this number, so a new case in Paint stays unseen until it is raised.
    /// </summary>
    public const int Count = 6;
    private const float Cx = 49f;

    /// <summary>
    /// Salt colours more than salt: the band dots, the rosette, the round shaker's cap and the dome
    /// shaker's body change with it.
    /// </summary>
    private static readonly SKColor Glass = Palette.Mix(Palette.Emerald, SKColors.White, 0.55f);
    private static readonly SKColor Salt = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        // The default arm takes 5 and also any number out of range, so a wrong number paints the
        // dredger instead of failing.
        switch (n)
        {
            case 0: GlassShaker(f); break;
            case 1: PepperMill(f); break;
            case 2: RoundShaker(f); break;
            case 3: Faceted(f); break;
            case 4: Dome(f); break;
            default: Dredger(f); break;
        }
    });

    /// <summary>
    /// A count of 5 is the whole pattern, one hole in the middle and four at the corners, with the
    /// height squashed to 0.4 of the spread. Any other count is a true ring with one more hole at
    /// its centre, so 6 gives seven holes. For spread 5 at (49, 25) the corners lie at x 44 and 54,
    /// y 23 and 27.
    /// </summary>
    private static void Holes(Figure f, float cx, float cy, float spread, int count = 5)
    {
        var pts = count == 5 ? new[] { P(cx, cy), P(cx - spread, cy - spread * 0.4f), P(cx + spread, cy - spread * 0.4f), P(cx - spread, cy + spread * 0.4f), P(cx + spread, cy + spread * 0.4f) }
            : OnCircle(cx, cy, spread, count).Append(P(cx, cy)).ToArray();
        f.Detail(Dots(pts, 1.6f), Palette.Ink);
    }

    private static void GlassShaker(Figure f)
    {
        // A clay namakdan: a round-shouldered pot with a glazed band, under a pierced brass cap.
        f.Body(PathData($"M{Cx - 12} 36 C{Cx - 26} 42 {Cx - 24} 62 {Cx - 19} 78 L{Cx - 21} 90 L{Cx + 21} 90 L{Cx + 19} 78 C{Cx + 24} 62 {Cx + 26} 42 {Cx + 12} 36 Z"), Clay);
        f.Detail(RoundRect(new SKRect(Cx - 26, 54, Cx + 26, 62), 0), Palette.Turquoise);
        f.Detail(Motifs.Band(Motif.Dots, new SKRect(Cx - 26, 55, Cx + 26, 61), 4), Salt);
        f.Detail(RoundRect(new SKRect(Cx - 22, 76, Cx + 22, 79), 0), ClayDark);
        // The cap reaches down to 38, past the pot's mouth at 36, and is painted later so that it
        // hides the join.
        f.Body(PathData($"M{Cx - 14} 38 L{Cx - 14} 26 Q{Cx} 14 {Cx + 14} 26 L{Cx + 14} 38 Z"), Brass);
        f.Detail(RoundRect(new SKRect(Cx - 14, 33, Cx + 14, 35), 0), GoldDeep);
        Holes(f, Cx, 25, 5);
        f.Detail(Almond(P(Cx - 16, 44), P(Cx - 15, 74), 2), SKColors.White.WithAlpha(70));
    }

    private static void PepperMill(Figure f)
    {
        f.Body(PathData($"M{Cx - 11} 34 C{Cx - 22} 44 {Cx - 22} 60 {Cx - 13} 70 L{Cx - 17} 88 L{Cx + 17} 88 L{Cx + 13} 70 C{Cx + 22} 60 {Cx + 22} 44 {Cx + 11} 34 Z"), Wood);
        f.Body(RoundRect(new SKRect(Cx - 15, 26, Cx + 15, 36), 4), WoodDark);
        f.Body(PathData($"M{Cx - 12} 27 Q{Cx} 10 {Cx + 12} 27 Z"), Wood);
        f.Body(Circle(Cx, 12, 4.5f), WoodDark);
        f.Detail(RoundRect(new SKRect(Cx - 18, 68, Cx + 18, 71), 0), WoodDark);
        f.Detail(Almond(P(Cx - 12, 42), P(Cx - 10, 64), 2.4f), SKColors.White.WithAlpha(80));
        // The mill has two dots on its dark collar, which spans 26 to 36, in place of the Holes
        // pattern.
        f.Detail(Dots([P(Cx - 4, 32), P(Cx + 4, 32)], 1.4f), Palette.Ink);
    }

    private static void RoundShaker(Figure f)
    {
        var glaze = Palette.Lapis;
        f.Body(PathData($"M{Cx - 10} 34 C{Cx - 32} 42 {Cx - 32} 86 {Cx - 10} 88 L{Cx + 10} 88 C{Cx + 32} 86 {Cx + 32} 42 {Cx + 10} 34 Z"), glaze);
        f.Detail(Rosette(Cx, 64, 2, 12, 4, 6), Salt);
        f.Detail(Circle(Cx, 64, 3), Palette.Saffron);
        f.Body(PathData($"M{Cx - 12} 35 Q{Cx - 12} 20 {Cx} 20 Q{Cx + 12} 20 {Cx + 12} 35 Z"), Salt);
        Holes(f, Cx, 27, 5);
        f.Detail(Almond(P(Cx - 20, 50), P(Cx - 18, 76), 2.4f), SKColors.White.WithAlpha(110));
    }

    private static void Faceted(Figure f)
    {
        f.Body(Regular(Cx, 62, 26, 6, 30), Glass);
        f.Detail(Regular(Cx, 62, 20, 6, 30), Palette.Mix(Glass, Salt, 0.6f));
        // The spokes must meet the corners of the hexagon above. Regular takes 90 from its turn,
        // so its 30 becomes a start of -60 in OnCircle, and the spokes pass -60 directly. Change
        // one angle and the other has to follow.
        f.Detail(Many(OnCircle(Cx, 62, 26, 6, -60).Select(p => Line(1, P(Cx, 62), p))), Palette.Darker(Glass, 0.12f));
        f.Body(RoundRect(new SKRect(Cx - 12, 28, Cx + 12, 40), 2), Brass);
        f.Body(Rounded(PathData($"M{Cx - 12} 30 L{Cx - 9} 18 L{Cx + 9} 18 L{Cx + 12} 30 Z"), 2), GoldLight);
        Holes(f, Cx, 24, 4.5f);
        // The hexagon's flat top lies near 39.5 (62 - 26 × sin 60°), so this strip from 38 to 42
        // bridges glass and collar.
        f.Flat(RoundRect(new SKRect(Cx - 7, 38, Cx + 7, 42), 1), Brass);
    }

    private static void Dome(Figure f)
    {
        var body = Salt;
        f.Body(RoundRect(new SKRect(Cx - 17, 40, Cx + 17, 90), 8), body);
        f.Detail(Motifs.Band(Motif.Triangles, new SKRect(Cx - 17, 52, Cx + 17, 60), 4), Palette.Turquoise);
        f.Detail(Motifs.Band(Motif.Dots, new SKRect(Cx - 17, 64, Cx + 17, 72), 4), Palette.Pomegranate);
        f.Detail(RoundRect(new SKRect(Cx - 17, 76, Cx + 17, 79), 0), Palette.Turquoise);
        f.Body(PathData($"M{Cx - 17} 42 Q{Cx - 17} 16 {Cx} 16 Q{Cx + 17} 16 {Cx + 17} 42 Z"), Brass);
        f.Body(Circle(Cx, 13, 3.6f), Brass);
        // The ring of radius 6 spans y 25 to 37, inside the brass dome's 16 to 42.
        Holes(f, Cx, 31, 6, 6);
        f.Detail(Almond(P(Cx - 11, 46), P(Cx - 10, 84), 2), SKColors.White.WithAlpha(90));
    }

    private static void Dredger(Figure f)
    {
        // The sweep runs from -80 to 80 degrees, which leaves the loop open towards the can. It is
        // painted first to stay behind the can.
        f.Flat(Arc(Cx + 21, 60, 9, -80, 160, 4.4f), Copper);
        f.Body(RoundRect(new SKRect(Cx - 19, 38, Cx + 19, 88), 3), Copper);
        f.Detail(RoundRect(new SKRect(Cx - 19, 50, Cx + 19, 53), 0), Palette.Darker(Copper, 0.18f));
        f.Detail(RoundRect(new SKRect(Cx - 19, 78, Cx + 19, 81), 0), Palette.Darker(Copper, 0.18f));
        f.Body(PathData($"M{Cx - 21} 40 L{Cx - 16} 24 L{Cx + 16} 24 L{Cx + 21} 40 Z"), Brass);
        f.Body(RoundRect(new SKRect(Cx - 17, 20, Cx + 17, 26), 2.5f), Brass);
        Holes(f, Cx, 32, 7);
        f.Detail(Almond(P(Cx - 13, 56), P(Cx - 12, 84), 2), SKColors.White.WithAlpha(110));
    }
}
