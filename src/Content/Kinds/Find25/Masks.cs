/*
 * Draws six masks as vector shapes, with Paint choosing one by number for Find25Art. The masks
 * stand upright and are built symmetrically about x = Cx, so most left-hand numbers have a
 * mirrored partner that must change with them. The usual path is to build an outline, cut the eye
 * shapes out of it, paint the result as the body, and then lay details on top. Eyes and Face
 * supply the shared geometry, while the carved mask, eye mask and fox bring outlines of their own.
 * Paths held in using variables are only inputs to Cut and are released when the method ends.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Masks of the witch's room: a smiling theatre mask, a feathered eye mask, a long carved
/// wooden mask, a white and gold Venetian face, a fox and a horned mask. Each has eye holes
/// cut through, which is what makes a mask read as a mask.
/// </summary>
internal static class Masks
{
    /// <summary>
    /// Find25Art makes one sprite for each number below this, so a new mask needs a higher count as
    /// well as a case before the default.
    /// </summary>
    public const int Count = 6;
    private const float Cx = 49f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Theatre(f); break;
            case 1: EyeMask(f); break;
            case 2: Carved(f); break;
            case 3: Venetian(f); break;
            case 4: Fox(f); break;
            default: Horned(f); break;
        }
    });

    /// <summary>
    /// Makes a mirrored pair of ellipses, dx to each side of Cx, each turned about its own centre
    /// by opposite angles. A positive tilt lifts the outer corners, as on the fox; a negative one
    /// lifts the inner corners, as on the theatre mask. There, y = 40 and dx = 13 put the centres
    /// at (36, 40) and (62, 40).
    /// </summary>
    private static SKPath Eyes(float y, float dx, float rx, float ry, float tilt = 12) =>
        Many(Rotated(Ellipse(Cx - dx, y, rx, ry), tilt, Cx - dx, y), Rotated(Ellipse(Cx + dx, y, rx, ry), -tilt, Cx + dx, y));

    /// <summary>
    /// Builds the outline from four curves, down the right side and back up the left. The sides
    /// join the jaw at 62% of the height and 0.86 of half: Face(10, 88, 36) joins at y = 58.4, x =
    /// 18 and 80. half is the reach of the control points, not the real half width, which peaks at
    /// about 0.93 of it, here 33.
    /// </summary>
    private static SKPath Face(float top, float bottom, float half) =>
        PathData($"M{Cx} {top} C{Cx + half} {top} {Cx + half} {top + (bottom - top) * 0.45f} {Cx + half * 0.86f} {top + (bottom - top) * 0.62f} C{Cx + half * 0.6f} {bottom} {Cx + 8} {bottom} {Cx} {bottom} C{Cx - 8} {bottom} {Cx - half * 0.6f} {bottom} {Cx - half * 0.86f} {top + (bottom - top) * 0.62f} C{Cx - half} {top + (bottom - top) * 0.45f} {Cx - half} {top} {Cx} {top} Z");

    private static void Theatre(Figure f)
    {
        using var face = Face(10, 88, 36);
        using var eyes = Eyes(40, 13, 7, 5, -15);
        // Two curves between the same corners form the smile. A quadratic curve goes only halfway
        // to its control point, so the lower edge reaches y = 70 and the upper one 65, an opening
        // 5 deep in the middle.
        using var mouth = PathData($"M{Cx - 18} 60 Q{Cx} 80 {Cx + 18} 60 Q{Cx} 70 {Cx - 18} 60 Z");
        f.Body(Cut(Cut(face, eyes), mouth), Palette.Saffron);
        // The brows mirror each other: an angle a becomes 180 - a, so 200 to 310 on the left turns
        // into 230 to 340 on the right.
        f.Detail(Many(Arc(Cx - 13, 33, 9, 200, 110, 2.4f), Arc(Cx + 13, 33, 9, 230, 110, 2.4f)), Palette.Darker(Palette.Saffron, 0.35f));
        f.Detail(Dots([P(Cx - 24, 56), P(Cx + 24, 56)], 4), Palette.Lighter(Palette.Pomegranate, 0.3f));
    }

    private static void EyeMask(Figure f)
    {
        var velvet = Palette.Mix(Palette.Dusk, Palette.Pomegranate, 0.35f);
        // The feathers go first because their roots at y = 46 lie inside the band, which then
        // covers them.
        f.Body(Union(Almond(P(Cx + 18, 46), P(Cx + 30, 8), 6), Almond(P(Cx + 22, 46), P(Cx + 42, 14), 5)), Palette.Turquoise);
        using var band = PathData($"M{Cx - 40} 46 C{Cx - 36} 32 {Cx - 14} 32 {Cx} 42 C{Cx + 14} 32 {Cx + 36} 32 {Cx + 40} 46 C{Cx + 36} 66 {Cx + 16} 68 {Cx} 58 C{Cx - 16} 68 {Cx - 36} 66 {Cx - 40} 46 Z");
        using var eyes = Eyes(49, 17, 8.5f, 5.5f, 8);
        f.Body(Cut(band, eyes), velvet);
        f.Detail(Dots(new[] { P(Cx - 30, 42), P(Cx - 17, 40), P(Cx, 48), P(Cx + 17, 40), P(Cx + 30, 42) }, 1.8f), Palette.Gold);
        // The stick starts at 58, a few units above the lower edge of the band there, so the two
        // overlap and no gap shows.
        f.Body(RoundRect(new SKRect(Cx - 31, 58, Cx - 27, 94), 2), Palette.Gold);
    }

    private static void Carved(Figure f)
    {
        using var face = RoundRect(new SKRect(Cx - 20, 8, Cx + 20, 92), 18);
        using var eyes = Many(RoundRect(new SKRect(Cx - 15, 32, Cx - 5, 38), 3), RoundRect(new SKRect(Cx + 5, 32, Cx + 15, 38), 3));
        using var mouth = RoundRect(new SKRect(Cx - 8, 68, Cx + 8, 76), 3);
        f.Body(Cut(Cut(face, eyes), mouth), Wood);
        f.Detail(RoundRect(new SKRect(Cx - 3, 40, Cx + 3, 60), 2), WoodDark);
        // The two bands span 14 to 24 and 80 to 88, clear of the eyes at 32 to 38 and the mouth at
        // 68 to 76, so no pattern falls across a hole.
        f.Detail(Motifs.Band(Motif.Triangles, new SKRect(Cx - 20, 14, Cx + 20, 24), 4), Palette.Pomegranate);
        f.Detail(Motifs.Band(Motif.Triangles, new SKRect(Cx - 20, 80, Cx + 20, 88), 4), WoodLight);
        f.Detail(Many(Line(2, P(Cx - 17, 46), P(Cx - 10, 54)), Line(2, P(Cx + 17, 46), P(Cx + 10, 54))), Palette.Parchment);
    }

    private static void Venetian(Figure f)
    {
        var white = Palette.Mix(Palette.Parchment, SKColors.White, 0.65f);
        using var face = Face(12, 90, 30);
        using var eyes = Eyes(42, 12, 7.5f, 4.5f, 10);
        f.Body(Cut(face, eyes), white);
        // Upper half circles around the same centres as the eyes, Cx ± 12 and 42. Radius 11 leaves
        // a white margin around the 7.5 wide eyes; if the eyes move, these must follow.
        f.Detail(Many(Arc(Cx - 12, 42, 11, 180, 180, 2.4f), Arc(Cx + 12, 42, 11, 180, 180, 2.4f)), Palette.Gold);
        f.Detail(Rosette(Cx, 22, 1, 7, 2.4f, 5), Palette.Gold);
        f.Detail(PathData($"M{Cx - 6} 72 Q{Cx} 76 {Cx + 6} 72 Q{Cx} 70 {Cx - 6} 72 Z"), Palette.Pomegranate);
        f.Detail(Line(1.6f, P(Cx, 46), P(Cx - 2, 60), P(Cx + 2, 62)), Palette.Darker(white, 0.2f));
        f.Detail(Many(Star(Cx + 18, 60, 3.5f, 1.5f, 4), Star(Cx - 20, 62, 2.5f, 1.1f, 4)), Palette.Gold);
    }

    private static void Fox(Figure f)
    {
        var fur = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.4f);
        using var head = PathData($"M{Cx - 36} 14 L{Cx - 14} 32 Q{Cx} 28 {Cx + 14} 32 L{Cx + 36} 14 L{Cx + 34} 52 Q{Cx + 20} 76 {Cx} 88 Q{Cx - 20} 76 {Cx - 34} 52 Z");
        using var eyes = Eyes(50, 14, 6.5f, 3.8f, 18);
        f.Body(Cut(head, eyes), fur);
        f.Detail(PathData($"M{Cx - 30} 20 L{Cx - 16} 33 L{Cx - 29} 40 Z"), Palette.Mix(fur, Palette.Ink, 0.4f));
        f.Detail(PathData($"M{Cx + 30} 20 L{Cx + 16} 33 L{Cx + 29} 40 Z"), Palette.Mix(fur, Palette.Ink, 0.4f));
        // The muzzle ends in the same point as the head, (Cx, 88). Its top edge lies between 58
        // and 60, just below the eye holes, which reach down to about 54.
        f.Detail(PathData($"M{Cx - 24} 60 Q{Cx} 56 {Cx + 24} 60 Q{Cx + 16} 76 {Cx} 88 Q{Cx - 16} 76 {Cx - 24} 60 Z"), Palette.Mix(Palette.Parchment, SKColors.White, 0.4f));
        f.Detail(Ellipse(Cx, 84, 4.5f, 3.2f), Palette.Ink);
    }

    private static void Horned(Figure f)
    {
        var skin = Palette.Mix(Palette.Dusk, Palette.Emerald, 0.3f);
        var horn = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.25f);
        // Both horns are painted before the face, whose forehead then hides their roots.
        f.Body(PathData($"M{Cx - 22} 30 C{Cx - 36} 24 {Cx - 42} 12 {Cx - 38} 4 C{Cx - 32} 14 {Cx - 24} 18 {Cx - 14} 22 Z"), horn);
        f.Body(PathData($"M{Cx + 22} 30 C{Cx + 36} 24 {Cx + 42} 12 {Cx + 38} 4 C{Cx + 32} 14 {Cx + 24} 18 {Cx + 14} 22 Z"), horn);
        using var face = Face(18, 90, 34);
        using var eyes = Eyes(46, 14, 8, 4.5f, -20);
        f.Body(Cut(face, eyes), skin);
        f.Detail(Many(Line(3, P(Cx - 24, 36), P(Cx - 6, 42)), Line(3, P(Cx + 24, 36), P(Cx + 6, 42))), Palette.Darker(skin, 0.4f));
        f.Detail(PathData($"M{Cx - 14} 70 L{Cx + 14} 70 L{Cx + 10} 76 L{Cx - 10} 76 Z"), Palette.Ink);
        // The teeth hang from the upper edge of the mouth at 70 and stop at 75, inside its lower
        // edge at 76, so they have to be painted after it.
        f.Detail(Many(Polygon(P(Cx - 10, 70), P(Cx - 6, 70), P(Cx - 8, 75)), Polygon(P(Cx + 6, 70), P(Cx + 10, 70), P(Cx + 8, 75))), horn);
    }
}
