/*
 * Draws one of seven left-facing fish, picked by index, by queuing layers in a Figure that paints
 * them after the builder returns. Tails and fins go in first so the body covers their roots, then
 * come belly, markings and finally the face. Fins are part of the silhouette too, so the Figure's
 * own clip would let markings run onto them. Several builders therefore keep the body path in a
 * using variable, give the Figure a copy and cut their markings with the original. Eye and Gill
 * add the small facial parts.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Find25;

/// <summary>
/// Fish, all facing left: a scaled sea fish, a striped clownfish, a tall angelfish, a spiny
/// puffer, a goldfish with a veil tail, a slim barred fish and a whiskered catfish.
/// </summary>
internal static class Fishes
{
    public const int Count = 7;

    /// <summary>
    /// Six cases are spelled out; index 6 and anything outside the range give the catfish.
    /// </summary>
    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        switch (n)
        {
            case 0: Sea(f); break;
            case 1: Clown(f); break;
            case 2: Angel(f); break;
            case 3: Puffer(f); break;
            case 4: Goldfish(f); break;
            case 5: Barred(f); break;
            default: Catfish(f); break;
        }
    });

    /// <summary>
    /// The pupil is moved left by 0.15 of the radius, the way the fish look. For r = 4 it is 2.2 in
    /// radius and 0.6 off centre, which keeps it well inside the white. Call it after the body and
    /// markings, or they will paint over the eye.
    /// </summary>
    private static void Eye(Figure f, float x, float y, float r)
    {
        f.Detail(Circle(x, y, r), SKColors.White);
        f.Detail(Circle(x - r * 0.15f, y, r * 0.55f), Palette.Ink);
    }

    /// <summary>
    /// The arc's centre lies 0.9 h to the left of x, so the curve bulges right to x + 0.1 h. Sea
    /// passes x 26 and h 10: the centre is at 17 and the curve peaks at 27.
    /// </summary>
    private static void Gill(Figure f, float x, float y, float h, SKColor colour) =>
        f.Detail(Arc(x - h * 0.9f, y, h, -50, 100, 1.8f), colour);

    private static void Sea(Figure f)
    {
        var blue = Palette.Mix(Palette.Lapis, Palette.Turquoise, 0.4f);
        f.Body(PathData("M70 50 L94 32 L90 50 L94 68 Z"), Palette.Darker(blue, 0.1f));
        f.Body(PathData("M38 34 Q50 20 62 34 Z"), Palette.Darker(blue, 0.1f));
        // Disposed when this method returns, before painting starts, which is why the next line
        // queues a copy and not this path.
        using var body = Ellipse(44, 50, 34, 17);
        f.Body(new SKPath(body), blue);
        f.Detail(Intersect(body, RoundRect(new SKRect(0, 53, 100, 100), 0)), Palette.Lighter(blue, 0.45f));
        // The index is split into four columns and three rows: i % 4 gives x 30, 39, 48 and 57,
        // and the whole-number division i / 4 gives y 42, 49 and 56.
        f.Detail(Many(Enumerable.Range(0, 12).Select(i => Arc(30 + i % 4 * 9, 42 + i / 4 * 7, 4, -70, 140, 1.3f))), Palette.Darker(blue, 0.2f));
        Gill(f, 26, 50, 10, Palette.Darker(blue, 0.3f));
        Eye(f, 20, 46, 4);
    }

    private static void Clown(Figure f)
    {
        var orange = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.35f);
        f.Body(PathData("M72 50 Q90 30 92 40 Q86 50 92 60 Q90 70 72 50 Z"), orange);
        f.Body(PathData("M34 36 Q48 24 64 36 Z"), orange);
        using var body = Ellipse(46, 52, 30, 19);
        f.Body(new SKPath(body), orange);
        // The stripes are tilted 8 degrees about their own middle and cut to the body, so no white
        // reaches the tail or back fin.
        foreach (var x in new[] { 30f, 50f, 68f })
            f.Detail(Intersect(body, Rotated(RoundRect(new SKRect(x - 3.5f, 20, x + 3.5f, 80), 3), 8, x, 50)), SKColors.White);
        // These outlines are one unit wider per side than the white stripes. They are not cut to
        // the body, only to the silhouette, so they can run on over the fin. The x values must
        // match the loop above.
        foreach (var x in new[] { 30f, 50f, 68f })
            f.Line(Rotated(RoundRect(new SKRect(x - 4.5f, 20, x + 4.5f, 80), 4), 8, x, 50), Palette.Ink, 1.2f);
        Eye(f, 24, 48, 3.6f);
    }

    private static void Angel(Figure f)
    {
        var body = Palette.Mix(Palette.Saffron, Palette.Parchment, 0.3f);
        // The upper and lower fins mirror each other about y 50, for example 34 against 66 and 4
        // against 96; change them as a pair.
        f.Body(PathData("M40 34 Q52 4 66 8 Q60 28 62 40 Z"), Palette.Darker(body, 0.1f));
        f.Body(PathData("M40 66 Q52 96 66 92 Q60 72 62 60 Z"), Palette.Darker(body, 0.1f));
        f.Body(PathData("M70 50 L88 38 L86 50 L88 62 Z"), Palette.Darker(body, 0.1f));
        using var shape = PathData("M14 50 Q30 24 54 28 Q74 36 74 50 Q74 64 54 72 Q30 76 14 50 Z");
        f.Body(new SKPath(shape), body);
        // Without the intersection the full-height stripes would also colour the two long fins,
        // which lie above and below at the same x.
        foreach (var x in new[] { 34f, 48f, 62f })
            f.Detail(Intersect(shape, RoundRect(new SKRect(x - 2.5f, 0, x + 2.5f, 100), 0)), Palette.Lapis);
        Eye(f, 24, 46, 3.6f);
    }

    private static void Puffer(Figure f)
    {
        var skin = Palette.Mix(Palette.Parchment, Palette.Saffron, 0.35f);
        f.Body(PathData("M76 50 L92 40 L90 50 L92 60 Z"), Palette.Darker(skin, 0.15f));
        f.Body(Rounded(Star(46, 50, 36, 28, 18), 1.2f), skin);
        // This circle has the body's own colour and covers the shade crescent that the spiny Body
        // received, so shading is left only on the spikes outside radius 28.
        f.Detail(Circle(46, 50, 28), skin);
        f.Detail(Intersect(Circle(46, 50, 28), RoundRect(new SKRect(0, 56, 100, 100), 0)), Palette.Mix(SKColors.White, skin, 0.4f));
        f.Detail(Dots(new Scatter(9).Points(new SKRect(30, 28, 66, 50), 9), 2.2f), Palette.Darker(skin, 0.35f));
        Eye(f, 30, 42, 5);
        f.Detail(Ellipse(20, 56, 3.5f, 2.5f), Palette.Darker(skin, 0.4f));
    }

    private static void Goldfish(Figure f)
    {
        var gold = Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.2f);
        f.Body(PathData("M58 48 C76 28 96 30 94 44 C90 50 94 58 96 66 C92 80 72 72 58 56 Z"), Palette.Lighter(gold, 0.25f));
        // The four rays share the root (62, 52) and fan out to y 36, 46, 56 and 66. The goldfish's
        // body, added later, hides the root.
        f.Detail(Many(Enumerable.Range(0, 4).Select(i => Line(1.2f, P(62, 52), P(90, 36 + i * 10)))), Palette.Darker(gold, 0.1f));
        f.Body(PathData("M30 38 Q40 24 50 36 Z"), Palette.Lighter(gold, 0.2f));
        f.Body(Ellipse(38, 52, 24, 16), gold);
        f.Detail(Many(Enumerable.Range(0, 6).Select(i => Arc(32 + i % 3 * 9, 47 + i / 3 * 8, 4, -70, 140, 1.3f))), Palette.Lighter(gold, 0.3f));
        Eye(f, 24, 48, 4.2f);
    }

    private static void Barred(Figure f)
    {
        var green = Palette.Mix(Palette.Emerald, Palette.Saffron, 0.3f);
        f.Body(PathData("M80 50 L96 38 L94 50 L96 62 Z"), Palette.Darker(green, 0.1f));
        f.Body(PathData("M56 42 L66 34 L70 44 Z"), Palette.Darker(green, 0.1f));
        using var body = PathData("M6 50 Q20 38 50 40 Q74 42 84 50 Q74 58 50 60 Q20 62 6 50 Z");
        f.Body(new SKPath(body), green);
        f.Detail(Intersect(body, RoundRect(new SKRect(0, 52, 100, 100), 0)), Palette.Lighter(green, 0.4f));
        // The bars stop at y 52, the line where the lighter belly begins, so the two patterns meet
        // without overlapping.
        foreach (var x in new[] { 28f, 40f, 52f, 64f })
            f.Detail(Intersect(body, RoundRect(new SKRect(x - 2, 0, x + 2, 52), 2)), Palette.Darker(green, 0.35f));
        Eye(f, 14, 48, 2.8f);
    }

    private static void Catfish(Figure f)
    {
        var grey = Palette.Mix(Palette.Dusk, Palette.Parchment, 0.4f);
        f.Body(PathData("M70 52 Q86 40 94 42 Q88 54 94 66 Q86 66 70 56 Z"), Palette.Darker(grey, 0.1f));
        f.Body(PathData("M40 42 Q46 30 56 40 Z"), Palette.Darker(grey, 0.1f));
        // The whiskers are Flat because they stick out in front of the head and would vanish as
        // Details. Their first points lie inside the body, which is painted afterwards and hides
        // where they start.
        f.Flat(Many(StrokeToFill(Smooth([P(16, 56), P(10, 64), P(4, 72)], false), 1.8f), StrokeToFill(Smooth([P(18, 58), P(16, 70), P(12, 80)], false), 1.8f),
            StrokeToFill(Smooth([P(16, 48), P(8, 44), P(4, 36)], false), 1.8f)), Palette.Darker(grey, 0.3f));
        using var body = PathData("M12 52 Q14 38 40 40 Q64 42 74 54 Q62 64 40 64 Q14 64 12 52 Z");
        f.Body(new SKPath(body), grey);
        f.Detail(Intersect(body, RoundRect(new SKRect(0, 56, 100, 100), 0)), Palette.Lighter(grey, 0.35f));
        // The dots' centres stay above y 54, so with a radius of 1.6 none reaches the pale belly
        // that begins at 56.
        f.Detail(Dots(new Scatter(4).Points(new SKRect(30, 44, 66, 54), 8), 1.6f), Palette.Darker(grey, 0.3f));
        Eye(f, 22, 48, 2.8f);
    }
}
