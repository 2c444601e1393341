/*
 * Draws six spoons, chosen by number in Paint. Five are laid out flat along the row Cy, handle
 * left and bowl right, and each piece then goes through T, which turns it to the common slant; the
 * ladle is laid out standing and goes through Upright instead. All pieces of one spoon need the
 * same turn to stay joined. Handles are painted before bowls so that the bowl covers the joint. T,
 * Upright and Flattened dispose the path they are given, so they should be handed fresh shapes.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Spoons lying at one slant, bowl up-right: a deep copper ladle on a brass hook, a brass teaspoon, a wooden
/// spoon, a brass skimmer, a wide china soup spoon and an ornate silver spoon.
/// </summary>
internal static class Spoons
{
    public const int Count = 6;
    /// <summary>
    /// Cy matches the pivot (50, 50) written out in T, so the spoon's long axis turns about a point
    /// on itself.
    /// </summary>
    private const float Cy = 50f, Turn = -42f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Ladle(f); break;
            case 1: Teaspoon(f); break;
            case 2: Wooden(f); break;
            case 3: Slotted(f); break;
            case 4: Soup(f); break;
            default: Ornate(f); break;
        }
    });

    /// <summary>
    /// A negative angle turns anticlockwise on a canvas whose y grows downwards: a bowl centre at
    /// (74, 50) lands near (67.8, 33.9), up and to the right. The input is disposed here, so the
    /// caller must not use it again.
    /// </summary>
    private static SKPath T(SKPath path)
    {
        var turned = Rotated(path, Turn, 50, 50);
        path.Dispose();
        return turned;
    }

    /// <summary>A handle that narrows from its end towards the bowl.</summary>
    private static SKPath Handle(float x0, float x1, float endHalf, float neckHalf) =>
        PathData($"M{x0} {Cy - endHalf} Q{x0 - endHalf} {Cy} {x0} {Cy + endHalf} L{x1} {Cy + neckHalf} L{x1} {Cy - neckHalf} Z");

    /// <summary>
    /// Shared by the teaspoon and the ornate spoon, and called after their handles. The handles end
    /// at x 62 while the bowl starts at 74 - 15 = 59, which gives three units of overlap. The
    /// hollow sits slightly right and below, the gleam left and above, both measured before the
    /// turn.
    /// </summary>
    private static void Bowl(Figure f, float cx, float rx, float ry, SKColor metal)
    {
        f.Body(T(Ellipse(cx, Cy, rx, ry)), metal);
        f.Detail(T(Ellipse(cx + rx * 0.08f, Cy + ry * 0.08f, rx * 0.78f, ry * 0.72f)), Palette.Darker(metal, 0.12f));
        f.Detail(T(Ellipse(cx - rx * 0.3f, Cy - ry * 0.35f, rx * 0.28f, ry * 0.16f)), SKColors.White.WithAlpha(170));
    }

    /// <summary>A ladle stands upright, hook at the top: seen from the side its deep bowl is what names it.</summary>
    private static void Ladle(Figure f)
    {
        f.Flat(Upright(Arc(62, 13, 5.5f, 180, 200, 3)), Brass);
        // The handle's foot at y 64 lies below the rim at 62, so the copper cup painted next hides
        // its end.
        f.Body(Upright(StrokeToFill(Smooth([P(68, 64), P(66, 40), P(57, 14)], false), 6.5f)), Brass);
        f.Body(Upright(PathData("M22 62 L68 62 C68 80 58 90 45 90 C32 90 22 80 22 62 Z")), Copper);
        // The half width 23 about x 45 gives 22 to 68, the ends of the cup's rim; a wider cup
        // needs a wider ellipse.
        f.Detail(Upright(Ellipse(45, 62, 23, 5)), Palette.Darker(Copper, 0.35f));
        f.Detail(Upright(Almond(P(28, 68), P(34, 84), 2.4f)), SKColors.White.WithAlpha(140));
        f.Detail(Upright(StrokeToFill(Smooth([P(64.5f, 58), P(63.5f, 40), P(57, 20)], false), 1.2f)), Palette.Lighter(Brass, 0.4f));
    }

    private static void Teaspoon(Figure f)
    {
        f.Body(T(Handle(16, 62, 4.4f, 2f)), Brass);
        f.Detail(T(Line(1.2f, P(18, Cy - 1.2f), P(58, Cy - 0.6f))), SKColors.White.WithAlpha(170));
        f.Detail(T(Circle(17, Cy, 1.8f)), Palette.Turquoise);
        Bowl(f, 74, 15, 10, Brass);
    }

    private static void Wooden(Figure f)
    {
        f.Body(T(PathData($"M4 {Cy - 4} Q2 {Cy} 4 {Cy + 4} L58 {Cy + 3} L58 {Cy - 3} Z")), Wood);
        f.Detail(T(Line(1.2f, P(8, Cy - 1.5f), P(54, Cy - 1))), WoodLight);
        f.Detail(T(Circle(9, Cy, 1.8f)), WoodDark);
        f.Body(T(Ellipse(74, Cy, 19, 12)), WoodLight);
        f.Detail(T(Ellipse(75, Cy + 1, 14, 8)), Wood);
        // Centres move right by 4 while radii shrink by 2, so the left edges of the three grain
        // lines fall at 61, 67 and 73.
        f.Detail(T(Many(Enumerable.Range(0, 3).Select(i => Arc(70 + i * 4, Cy + 1, 9 - i * 2, 100, 140, 0.9f)))), WoodDark);
    }

    private static void Slotted(Figure f)
    {
        // A kafgir: a brass skimmer pierced with round holes, on a handle ending in wood.
        f.Body(T(Handle(8, 58, 4.2f, 2.6f)), Brass);
        f.Body(T(RoundRect(new SKRect(4, Cy - 6, 18, Cy + 6), 5)), WoodDark);
        using var bowl = Ellipse(74, Cy, 20, 14);
        using var holes = Dots([P(74, Cy), .. OnCircle(74, Cy, 8, 6)], 1.9f);
        // The seven holes are cut out of the shape, so they are real openings and not dark dots.
        f.Body(T(Cut(bowl, holes)), Brass);
        // The ring is squashed by 14 / 20, the bowl's own proportion, which makes it 17 by 11.9
        // inside 20 by 14. Squashing must come before T, or it would act down the canvas instead
        // of across the spoon.
        f.Detail(T(Ring(74, Cy, 17, 1.4f).Flattened(74, Cy, 14f / 20)), GoldDeep);
    }

    private static void Soup(Figure f)
    {
        var china = Palette.Mix(Palette.Parchment, SKColors.White, 0.6f);
        f.Body(T(PathData($"M10 {Cy - 5} Q8 {Cy} 10 {Cy + 5} L54 {Cy + 6} L54 {Cy - 6} Z")), china);
        f.Body(T(Ellipse(72, Cy, 22, 15)), china);
        f.Detail(T(Ellipse(73, Cy + 0.5f, 17, 11)), Palette.Darker(china, 0.08f));
        f.Detail(T(Rosette(69, Cy, 1, 7, 2.6f, 5)), Palette.Lapis);
        f.Detail(T(Line(1.6f, P(14, Cy), P(46, Cy))), Palette.Lapis);
    }

    private static void Ornate(Figure f)
    {
        // Handle and quatrefoil are joined into one body. The colour mix is repeated for the bowl
        // below, and the two should stay equal.
        f.Body(T(Union(Handle(18, 62, 4, 1.8f), Emblems.Quatrefoil(14, Cy, 9))), Palette.Mix(Silver, Palette.Gold, 0.15f));
        f.Detail(T(Circle(14, Cy, 3)), Palette.Pomegranate);
        // Each bead turns 45 degrees about its own centre, so the row stays on the axis, at x 28,
        // 34.5, 41, 47.5 and 54.
        f.Detail(T(Many(Enumerable.Range(0, 5).Select(i => Rotated(Ellipse(28 + i * 6.5f, Cy, 2.4f, 1.3f), 45, 28 + i * 6.5f, Cy)))), Palette.Darker(Silver, 0.25f));
        Bowl(f, 74, 15, 10, Palette.Mix(Silver, Palette.Gold, 0.15f));
        // This line starts at 61, inside the bowl's edge at 59, so it has to follow Bowl.
        f.Detail(T(Line(1.2f, P(61, Cy), P(66, Cy))), GoldLine);
    }

    /// <summary>The ladle's slight lean from upright.</summary>
    private static SKPath Upright(SKPath path)
    {
        // Ten degrees clockwise carries the top to the right: the handle's end at (57, 14) moves
        // to about (63.1, 15.8).
        var turned = Rotated(path, 10, 50, 50);
        path.Dispose();
        return turned;
    }

    private static SKPath Flattened(this SKPath path, float cx, float cy, float sy)
    {
        var s = Scaled(path, 1, sy, cx, cy);
        path.Dispose();
        return s;
    }
}
