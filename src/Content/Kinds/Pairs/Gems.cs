/*
 * Draws one of fourteen loose gems, chosen by n, on a Skia canvas. Paint pairs an outline builder
 * with a colour: the builder returns points laid out around the shared centre (Cx, Cy),
 * Facets.Scaled or Facets.Inset derives the inner outlines from them, and Facets.Cut draws the
 * result on the Figure. Pear, marquise, heart and cushion are formulas walked by Sample, while the
 * other builders place their points directly. The cabochon has no facets and draws on the Figure
 * itself.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Loose cut gems: every one has its own cut (round, emerald, pear, heart...), so the outline
/// alone tells them apart; colours repeat only across different cuts.
/// </summary>
internal static class Gems
{
    private const float Cx = 49f, Cy = 47f;

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        // Numbers 0 to 12 have a case of their own; 13 and any other number fall to the default
        // octagon, so an unknown n still draws a gem. Each Scaled cut passes true to Facets.Cut
        // and each Inset cut passes false.
        switch (n)
        {
            case 0: Facets.Cut(f, Facets.Scaled(Round(37, 37, 16), 1f, 0.78f, 0.5f), Palette.Pomegranate, true); break;
            case 1: Facets.Cut(f, Facets.Inset(Octagon(31, 38, 11), 0, 7, 13), Palette.Emerald, false); break;
            case 2: Facets.Cut(f, Facets.Scaled(Round(29, 39, 16), 1f, 0.74f, 0.48f), Palette.Lapis, true); break;
            case 3: Facets.Cut(f, Facets.Scaled(Pear(), 1f, 0.72f, 0.45f), Palette.Saffron, true); break;
            case 4: Facets.Cut(f, Facets.Scaled(Marquise(), 1f, 0.7f, 0.42f), Amethyst, true); break;
            case 5: Facets.Cut(f, Facets.Scaled(Heart(), 1f, 0.72f, 0.45f), Rose, true); break;
            case 6: Facets.Cut(f, Facets.Scaled(Square(33), 1f, 0.62f, 0.3f), Palette.Turquoise, true); break;
            case 7: Facets.Cut(f, Facets.Scaled(Trillion(), 1f, 0.66f, 0.36f), LeafLight, true); break;
            case 8: Facets.Cut(f, Facets.Scaled(Cushion(), 1f, 0.75f, 0.5f), Sky, true); break;
            case 9: Facets.Cut(f, Facets.Inset(Round(38, 38, 6, 0), 0, 8, 15), Palette.Gold, false); break;
            // An inset has to stay below the smaller half-width of its outline: here the deepest,
            // 11, is taken from a half-width of 21.
            case 10: Facets.Cut(f, Facets.Inset(Rect(21, 40), 0, 6, 11), Violet, false); break;
            case 11: Cabochon(f); break;
            // The last factor, 0.02, brings the radius of 37 down to about 0.7, so the innermost
            // outline is almost a point.
            case 12: Facets.Cut(f, Facets.Scaled(Round(37, 37, 12, -90), 1f, 0.55f, 0.02f), Palette.Darker(Palette.Pomegranate, 0.3f), true); break;
            // Eight points lie 45 degrees apart, so starting at -67.5 turns flat sides, not
            // corners, to the top, bottom, left and right.
            default: Facets.Cut(f, Facets.Inset(Round(38, 38, 8, -67.5f), 0, 8, 15), Palette.Mix(Pearl, Sky, 0.6f), false); break;
        }
    });

    /// <summary>A polished dome of turquoise: no facets, a veined matrix and one soft highlight.</summary>
    private static void Cabochon(Figure f)
    {
        var stone = Palette.Lighter(Palette.Turquoise, 0.15f);
        f.Body(Ellipse(Cx, Cy, 30, 38), stone)
            .Line(Smooth([P(28, 30), P(40, 38), P(46, 52), P(62, 58), P(74, 70)], false), Palette.Mix(stone, Wood, 0.6f), 1.5f)
            .Line(Smooth([P(48, 12), P(52, 26), P(62, 34), P(76, 38)], false), Palette.Mix(stone, Wood, 0.6f), 1.2f)
            .Detail(Ellipse(Cx - 10, Cy - 16, 9, 6), SKColors.White.WithAlpha(170));
    }

    private static SKPoint[] Round(float rx, float ry, int count, float start = -90f) =>
        OnCircle(0, 0, 1, count, start).Select(p => P(Cx + p.X * rx, Cy + p.Y * ry)).ToArray();

    /// <summary>
    /// Lists the corners clockwise from the top left. The corner cut must be smaller than both half
    /// sizes or the points cross over: with 31, 38 and 11 the top edge runs from x = 29 to x = 69.
    /// </summary>
    private static SKPoint[] Octagon(float hx, float hy, float corner) =>
    [
        P(Cx - hx + corner, Cy - hy), P(Cx + hx - corner, Cy - hy), P(Cx + hx, Cy - hy + corner), P(Cx + hx, Cy + hy - corner),
        P(Cx + hx - corner, Cy + hy), P(Cx - hx + corner, Cy + hy), P(Cx - hx, Cy + hy - corner), P(Cx - hx, Cy - hy + corner),
    ];

    private static SKPoint[] Rect(float hx, float hy) => [P(Cx - hx, Cy - hy), P(Cx + hx, Cy - hy), P(Cx + hx, Cy + hy), P(Cx - hx, Cy + hy)];

    /// <summary>
    /// Adds the middle of each side to the four corners, which gives the facets eight points to
    /// start from.
    /// </summary>
    private static SKPoint[] Square(float h) =>
    [
        P(Cx - h, Cy - h), P(Cx, Cy - h), P(Cx + h, Cy - h), P(Cx + h, Cy), P(Cx + h, Cy + h), P(Cx, Cy + h), P(Cx - h, Cy + h), P(Cx - h, Cy),
    ];

    private static SKPoint[] Pear() => Sample(t =>
    {
        // Round at the bottom, drawn out to a point at the top.
        var a = t * 2 * MathF.PI;
        // The power term is 0 at the top and 1 at the bottom, so it pinches the upper half: t = 0
        // gives the tip at (49, 10) and t = 0.5 the base at (49, 88).
        var x = MathF.Sin(a) * 44 * MathF.Pow((1 - MathF.Cos(a)) / 2, 0.8f);
        return P(Cx + x, Cy + 2 - MathF.Cos(a) * 39);
    }, 16);

    private static SKPoint[] Marquise() => Sample(t =>
    {
        var a = t * 2 * MathF.PI;
        // The absolute value is needed because a negative base with a fractional power gives NaN;
        // the plain sine in front keeps the left or right side.
        return P(Cx + MathF.Sin(a) * 25 * MathF.Pow(Math.Abs(MathF.Sin(a)), 0.2f), Cy - MathF.Cos(a) * 40);
    }, 16);

    private static SKPoint[] Heart() => Sample(t =>
    {
        var a = t * 2 * MathF.PI;
        var x = 16 * MathF.Pow(MathF.Sin(a), 3);
        // Negated because y grows downwards on the canvas. At t = 0 this is -5, the notch, and at
        // t = 0.5 it is 17, the point at the bottom.
        var y = -(13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a));
        return P(Cx + x * 2.3f, Cy - 3 + y * 2.3f);
    }, 20);

    /// <summary>A triangle with softly bowed sides and blunted corners.</summary>
    private static SKPoint[] Trillion()
    {
        var corners = OnCircle(Cx, Cy + 6, 42, 3).ToArray();
        var pts = new List<SKPoint>();
        for (var i = 0; i < 3; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 3];
            for (var k = 0; k < 4; k++)
            {
                // Gives 0.08, 0.36, 0.64 and 0.92 along the side. The corners themselves are never
                // added, and that blunts them.
                var t = 0.08f + k * 0.28f;
                var bow = MathF.Sin(t * MathF.PI) * 6f;
                var mx = a.X + (b.X - a.X) * t;
                var my = a.Y + (b.Y - a.Y) * t;
                var ox = mx - Cx;
                var oy = my - (Cy + 6);
                // Distance from the triangle's centre, used to push the point straight outwards by
                // bow. The middle of a side is 21 from the centre, so the division never meets
                // zero.
                var l = MathF.Sqrt(ox * ox + oy * oy);
                pts.Add(P(mx + ox / l * bow, my + oy / l * bow));
            }
        }
        return pts.ToArray();
    }

    private static SKPoint[] Cushion() => Sample(t =>
    {
        var a = t * 2 * MathF.PI + MathF.PI / 4;
        var cos = MathF.Cos(a);
        var sin = MathF.Sin(a);
        // A superellipse: a square with swollen sides and rounded corners.
        return P(Cx + 35 * MathF.Sign(cos) * MathF.Pow(Math.Abs(cos), 0.6f), Cy + 35 * MathF.Sign(sin) * MathF.Pow(Math.Abs(sin), 0.6f));
    }, 16);

    /// <summary>
    /// Divides by count and not by count - 1, so t stops short of 1 (0.9375 for 16 points) and the
    /// closed curve doesn't repeat its first point.
    /// </summary>
    private static SKPoint[] Sample(Func<float, SKPoint> at, int count) =>
        Enumerable.Range(0, count).Select(i => at(i / (float)count)).ToArray();
}
