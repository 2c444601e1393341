/*
 * Draws an old key whose bow, bit and metal are all worked out from n by remainders, with no table
 * of keys. Each part is built lying flat, the bow on the left at Bx and the bit on the right, and
 * T then tilts and enlarges it about one shared pivot, so the parts keep fitting together. Paint
 * layers them as bit, shaft, bow, collars and highlights.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Old door and chest keys, all lying at one slant. A key is read by its bow and its bit: seven
/// bows and seven bits are paired so that two keys with the same bow never share a bit.
/// </summary>
internal static class Keys
{
    /// <summary>
    /// Paint casts remainders to these enums, so their order decides which parts meet, and a new
    /// member needs the sevens in Paint changed as well.
    /// </summary>
    private enum Bow { Ring, Trefoil, Heart, Diamond, Square, Eight, Scalloped }
    private enum Bit { Flag, Double, Comb, Steps, Notch, Cross, Ward }

    private static readonly SKColor[] Metals = [Brass, Iron, Silver, Copper, Palette.Gold, Palette.Mix(Wood, Copper, 0.5f), Steel];

    private const float Bx = 22f, Cy = 50f, Turn = -38f, PivotX = 52f, PivotY = 48f;

    public static void Paint(SKCanvas c, int size, int n)
    {
        var bow = (Bow)(n % 7);
        // Integer division shifts the bit by 3 for each further seven keys: keys 0 and 7 both have
        // the ring, with Flag and Steps. A pairing first repeats at n = 49.
        var bit = (Bit)((n + n / 7 * 3) % 7);
        var metal = Metals[(n * 3 + n / 7) % Metals.Length];
        var dark = Palette.Mix(metal, Palette.Ink, 0.4f);
        Figure.Draw(c, size, f =>
        {
            f.Body(T(BitShape(bit)), metal);
            // Starts at x = 30, just beyond the ring's hole, which ends at 29.5. The hole is cut
            // only from the bow's own path, so a longer shaft would show through it.
            f.Body(T(RoundRect(new SKRect(Bx + 8, Cy - 4.2f, 88, Cy + 4.2f), 3.5f)), metal);
            f.Body(T(BowShape(bow)), metal);
            // The second seven keys get two collars, one more difference between keys with the
            // same bow.
            var collars = n < 7 ? 1 : 2;
            for (var i = 0; i < collars; i++)
                f.Body(T(RoundRect(new SKRect(38 + i * 7, Cy - 6, 42 + i * 7, Cy + 6), 1.5f)), Palette.Lighter(metal, 0.1f));
            f.Detail(T(Line(1.6f, P(Bx + 12, Cy - 1.6f), P(86, Cy - 1.6f))), Palette.Lighter(metal, 0.45f));
            f.Detail(T(Circle(87, Cy, 1.6f)), dark);
        });
    }

    /// <summary>
    /// Takes over the path it is given and disposes it, so pass a path that nothing else uses. Both
    /// matrices share a pivot and the scale is uniform, so their order doesn't matter.
    /// </summary>
    private static SKPath T(SKPath path)
    {
        var m = SKMatrix.Concat(SKMatrix.CreateRotationDegrees(Turn, PivotX, PivotY), SKMatrix.CreateScale(1.08f, 1.08f, PivotX, PivotY));
        var turned = Transformed(path, m);
        path.Dispose();
        return turned;
    }

    private static SKPath BowShape(Bow bow)
    {
        switch (bow)
        {
            case Bow.Ring:
                return Cut(Circle(Bx, Cy, 14), Circle(Bx, Cy, 7.5f));
            case Bow.Trefoil:
                return Cut(Union(Dots(OnCircle(Bx, Cy, 8, 3, 180), 8), Circle(Bx, Cy, 7)), Circle(Bx, Cy, 4));
            case Bow.Heart:
            {
                using var heart = PathData("M0 -5 C-2 -17 -19 -15 -17 -2 C-15 8 -3 13 0 18 C3 13 15 8 17 -2 C19 -15 2 -17 0 -5 Z");
                using var hole = PathData("M0 1 C-1 -4 -7 -4 -6.5 1 C-6 4 -1 6 0 8 C1 6 6 4 6.5 1 C7 -4 1 -4 0 1 Z");
                using var shape = Cut(heart, hole);
                // The rotation is applied first, about the origin the path data is drawn around,
                // and the move second. It turns the point of the heart from downwards to the
                // right, into the shaft.
                var m = SKMatrix.Concat(SKMatrix.CreateTranslation(Bx - 1, Cy), SKMatrix.CreateRotationDegrees(-90));
                return Transformed(shape, m);
            }
            case Bow.Diamond:
                return Cut(Rounded(Regular(Bx, Cy, 16, 4), 2.5f), Rounded(Regular(Bx, Cy, 7.5f, 4), 1));
            case Bow.Square:
                return Cut(RoundRect(new SKRect(Bx - 12, Cy - 12, Bx + 12, Cy + 12), 5), Emblems.Quatrefoil(Bx, Cy, 8));
            case Bow.Eight:
                // The two circles overlap by only 1 unit at Cy, so the small rectangle is what
                // joins them to the shaft.
                return Cut(Union(Circle(Bx, Cy - 8, 8.5f), Circle(Bx, Cy + 8, 8.5f), RoundRect(new SKRect(Bx, Cy - 4, Bx + 10, Cy + 4), 2)),
                    Dots([P(Bx, Cy - 8), P(Bx, Cy + 8)], 4));
            default:
                return Cut(Union(Circle(Bx, Cy, 11.5f), Dots(OnCircle(Bx, Cy, 11.5f, 8), 3.8f)), Dots(OnCircle(Bx, Cy, 5, 4, -45), 2.6f));
        }
    }

    /// <summary>
    /// Apart from Cross, which passes through the shaft, the bits start on its centre line, so its
    /// lower half covers their top 4.2 units and no gap shows. Cuts begin below that: the notch at
    /// 6, the hole in Ward at 5.4.
    /// </summary>
    private static SKPath BitShape(Bit bit)
    {
        switch (bit)
        {
            case Bit.Flag:
                return RoundRect(new SKRect(72, Cy, 84, Cy + 17), 1.5f);
            case Bit.Double:
                return Union(RoundRect(new SKRect(69, Cy, 75, Cy + 17), 1.5f), RoundRect(new SKRect(79, Cy, 85, Cy + 17), 1.5f));
            case Bit.Comb:
                return Many(Enumerable.Range(0, 3).Select(i => RoundRect(new SKRect(68 + i * 6.5f, Cy, 71.5f + i * 6.5f, Cy + 17), 1.2f)));
            case Bit.Steps:
                // The teeth deepen towards the tip in steps of 6, 11 and 18.
                return Rounded(Polygon(P(66, Cy), P(86, Cy), P(86, Cy + 18), P(80, Cy + 18), P(80, Cy + 11), P(73, Cy + 11), P(73, Cy + 6), P(66, Cy + 6)), 1.2f);
            case Bit.Notch:
                return Cut(RoundRect(new SKRect(68, Cy, 86, Cy + 17), 1.5f), RoundRect(new SKRect(75, Cy + 6, 79, Cy + 17), 1));
            case Bit.Cross:
                return RoundRect(new SKRect(74, Cy - 15, 83, Cy + 15), 1.5f);
            default:
                return Cut(RoundRect(new SKRect(69, Cy, 86, Cy + 18), 2), Circle(77.5f, Cy + 9, 3.6f));
        }
    }
}
