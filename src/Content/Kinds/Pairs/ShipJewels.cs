/*
 * Paints one of fourteen gold jewels. Unlike a table of looks, each picture is its own case in
 * Paint, which sets the zoom, builds the gold setting from Body shapes, engraves it with Detail
 * shapes and then adds stones and pearls on top. Stone and Pearls are the shared helpers that keep
 * cut and light the same across the pictures; Octagon serves the one large amethyst, which is cut
 * by Facets instead of Stone.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Treasure from a ship's chest: gold brooches and amulets set with a stone. Each has its own
/// setting (a pearl ring, a star, a ship's wheel, an anchor, a compass rose...) so the shape
/// of the gold tells it apart before the colour of the stone does.
/// </summary>
internal static class ShipJewels
{
    private static readonly SKColor GoldBody = Palette.Mix(Palette.Gold, Palette.Saffron, 0.3f);
    private static readonly SKColor Engraved = Palette.Darker(Palette.Gold, 0.35f);

    private const float Cx = 49f, Cy = 47f;

    /// <summary>Per-picture size, so that open settings (an anchor, a wheel) and solid ones cover alike.</summary>
    private static readonly float[] Zooms = [0.92f, 1f, 1f, 1.04f, 1f, 1f, 0.9f, 1f, 1.04f, 1.06f, 1.06f, 1.1f, 0.9f, 1.08f];

    public static void Paint(SKCanvas c, int size, int n) => Figure.Draw(c, size, f =>
    {
        // Set before any shape is drawn. The lookup also guards the switch: n outside 0 to 13
        // throws here, so the default case below stands for picture 13 alone. A new picture needs
        // an entry in Zooms as well as a case.
        f.Zoom = Zooms[n];
        switch (n)
        {
            case 0:
                f.Body(Circle(Cx, Cy, 30), GoldBody);
                // Centred at 33 on a disc of radius 30, the pearls straddle the edge. Sixteen of
                // them stand about 12.9 apart and are 9.2 wide, which leaves small gaps.
                Pearls(f, OnCircle(Cx, Cy, 33, 16), 4.6f);
                f.Detail(Ring(Cx, Cy, 24, 1.6f), Engraved);
                Stone(f, Cx, Cy, 17, Palette.Pomegranate);
                break;
            case 1:
                f.Body(Ellipse(Cx, Cy, 28, 37), GoldBody);
                // Stretching the ring by 1.3 in height alone turns radius 24 into 24 by 31.2,
                // close to the proportions of the oval brooch.
                f.Detail(Scaled(Ring(Cx, Cy, 24, 1.6f), 1, 1.3f, Cx, Cy), Engraved);
                // Points on a unit circle are scaled separately to 26 and 34.5, so the dots follow
                // the oval just inside its edge of 28 by 37.
                f.Detail(Dots(OnCircle(0, 0, 1, 20).Select(p => P(Cx + p.X * 26, Cy + p.Y * 34.5f)), 1.2f), Engraved);
                Stone(f, Cx, Cy, 17, Palette.Emerald, 0.72f);
                break;
            case 2:
                f.Body(Rounded(Star(Cx, Cy, 41, 24, 8), 2), GoldBody);
                f.Detail(Rounded(Star(Cx, Cy, 34, 20, 8), 1.5f), Palette.Lighter(GoldBody, 0.2f));
                Stone(f, Cx, Cy, 15, Palette.Lapis);
                break;
            case 3:
                f.Body(Almond(P(Cx, 8), P(Cx, 76), 38, 0.62f), GoldBody);
                f.Detail(Almond(P(Cx, 15), P(Cx, 71), 29, 0.62f), Engraved);
                Stone(f, Cx, 51, 17, Palette.Saffron);
                Pearls(f, [P(Cx - 13, 81), P(Cx, 85), P(Cx + 13, 81)], 5.2f);
                break;
            case 4:
                f.Body(Rounded(Regular(Cx, Cy, 40, 4), 4), GoldBody);
                f.Detail(Rounded(Regular(Cx, Cy, 32, 4), 3), Palette.Lighter(GoldBody, 0.2f));
                foreach (var p in OnCircle(Cx, Cy, 30, 4))
                    Stone(f, p.X, p.Y, 5.5f, Palette.Pomegranate);
                Stone(f, Cx, Cy, 14, Palette.Turquoise);
                break;
            case 5:
                // As the coordinates are whole numbers, the interpolated path text contains no
                // decimal separator that could vary with the current culture.
                f.Body(PathData($"M{Cx - 32} 14 L{Cx + 32} 14 L{Cx + 30} 46 Q{Cx + 26} 72 {Cx} 86 Q{Cx - 26} 72 {Cx - 30} 46 Z"), GoldBody);
                f.Detail(Dots(Enumerable.Range(0, 9).Select(i => P(Cx - 24 + i * 6, 20)), 1.9f), Engraved);
                // The middle dot sits lowest, at y = 76, and each step outwards rises by 3,
                // following the pointed foot of the shield.
                f.Detail(Dots(Enumerable.Range(0, 5).Select(i => P(Cx - 12 + i * 6, 76 - Math.Abs(i - 2) * 3)), 1.7f), Engraved);
                Stone(f, Cx, 48, 16, Palette.Pomegranate, 1.2f);
                break;
            case 6:
                f.Body(Rounded(Regular(Cx, Cy, 39, 8, 22.5f), 3), GoldBody);
                // The studs start at -67.5 and the octagons are turned by 22.5. The two differ by
                // 90 degrees, two steps of 45, so the studs sit at the corners.
                f.Detail(Many(OnCircle(Cx, Cy, 35, 8, -67.5f).Select(p => Circle(p.X, p.Y, 2))), Engraved);
                f.Detail(Regular(Cx, Cy, 27, 8, 22.5f), Engraved);
                Facets.Cut(f, Facets.Inset(Octagon(25), 0, 7, 13), Amethyst, false);
                break;
            case 7:
                f.Body(Union(Circle(Cx, Cy, 24), Dots(OnCircle(Cx, Cy, 25, 6), 12)), GoldBody);
                // The pearls share the six directions of the lobes but sit 2 units further out,
                // leaving a rim of gold around them.
                Pearls(f, OnCircle(Cx, Cy, 27, 6), 6.5f);
                Stone(f, Cx, Cy, 14, Palette.Emerald);
                break;
            case 8:
                // A ship's wheel: spokes with handles round a rim, a sapphire at the hub.
                f.Body(Many(Enumerable.Range(0, 8).Select(i => Rotated(RoundRect(new SKRect(Cx - 3, Cy - 41, Cx + 3, Cy - 20), 2.5f), i * 45, Cx, Cy))), GoldBody);
                // The bars reach from 20 to 41 units from the centre. Drawing the rim over them
                // hides their inner ends and leaves the handles standing outside.
                f.Body(Ring(Cx, Cy, 24, 7), GoldBody);
                f.Detail(Ring(Cx, Cy, 24, 1.4f), Engraved);
                f.Body(Circle(Cx, Cy, 11), GoldBody);
                Stone(f, Cx, Cy, 8.5f, Palette.Lapis);
                break;
            case 9:
                f.Body(Ring(Cx, 16, 6, 4), GoldBody);
                f.Body(RoundRect(new SKRect(Cx - 5.5f, 20, Cx + 5.5f, 80), 3), GoldBody);
                f.Body(RoundRect(new SKRect(Cx - 22, 29, Cx + 22, 38), 4f), GoldBody);
                // The arms sweep from 25 to 155 degrees, through the lowest point at y = 82, where
                // they meet the foot of the shank. The two triangles mirror each other about Cx
                // and overlap the arc's ends, so the union gives one solid outline with pointed
                // tips.
                f.Body(Union(Arc(Cx, 52, 30, 25, 130, 10), Polygon(P(Cx - 34, 62), P(Cx - 24, 58), P(Cx - 30, 70)), Polygon(P(Cx + 34, 62), P(Cx + 24, 58), P(Cx + 30, 70))), GoldBody);
                Stone(f, Cx, 33.5f, 6.5f, Palette.Pomegranate);
                Stone(f, Cx, 80, 6, Palette.Pomegranate);
                break;
            case 10:
                f.Body(Circle(Cx, Cy, 28), GoldBody);
                f.Body(Rounded(Star(Cx, Cy, 42, 11, 4), 1.5f), Palette.Lighter(GoldBody, 0.15f));
                // The second star is turned by 45 degrees, so its points fall between the four
                // large ones and give the eight directions of the rose.
                f.Detail(Star(Cx, Cy, 34, 9, 4, 45), Engraved);
                f.Detail(Ring(Cx, Cy, 20, 1.4f), Engraved);
                Stone(f, Cx, Cy, 9, Palette.Turquoise);
                break;
            case 11:
                f.Body(Rotated(Emblems.Crescent(Cx, Cy + 2, 36), -35, Cx, Cy + 2), GoldBody);
                f.Detail(Dots(OnCircle(Cx - 6, Cy + 6, 27, 9, 95), 1.6f), Engraved);
                Pearls(f, [P(Cx + 14, Cy - 6)], 7);
                Stone(f, Cx - 14, Cy + 20, 7, Palette.Lapis);
                break;
            case 12:
                f.Body(Rounded(Star(Cx, Cy, 42, 31, 16), 1.5f), GoldBody);
                f.Detail(Ring(Cx, Cy, 25, 1.6f), Engraved);
                // Sixteen strokes at steps of 22.5 degrees match the sixteen points of the star.
                // They run from 28 to 36, between the engraved ring and the edge.
                f.Detail(Many(Enumerable.Range(0, 16).Select(i => Line(1.2f, RingMotifs.Polar(Cx, Cy, 28, i * 22.5f), RingMotifs.Polar(Cx, Cy, 36, i * 22.5f)))), Engraved);
                Stone(f, Cx, Cy, 18, Palette.Saffron, 0.8f);
                break;
            default:
                // Concat applies its second matrix first: the outline is enlarged around its own
                // origin and then moved. In the other order the move would be enlarged too and the
                // jewel would land off centre.
                f.Body(Transformed(PathData("M0 -9 C-3 -25 -30 -23 -28 -3 C-26 14 -5 22 0 32 C5 22 26 14 28 -3 C30 -23 3 -25 0 -9 Z"), SKMatrix.Concat(SKMatrix.CreateTranslation(Cx, Cy - 4), SKMatrix.CreateScale(1.15f, 1.15f))), GoldBody);
                Pearls(f, [P(Cx - 16, Cy - 19), P(Cx + 16, Cy - 19), P(Cx, Cy + 25)], 4.2f);
                Stone(f, Cx, Cy - 1, 13, Rose);
                break;
        }
    });

    /// <summary>A round cut stone in a bezel; squash stretches it into an oval.</summary>
    private static void Stone(Figure f, float x, float y, float r, SKColor colour, float squash = 1f)
    {
        // The bezel is 2 units larger than the stone and shifted slightly down and right, so it
        // looks thicker on the shaded side.
        f.Detail(Ellipse(x + 0.6f, y + 0.8f, r * squash + 2, r + 2), Engraved);
        // squash scales the width alone: 0.72 with r = 17 gives a half width of about 12.2 and an
        // upright oval, while 1.2 gives a wide one.
        var girdle = OnCircle(0, 0, 1, 12).Select(p => P(x + p.X * r * squash, y + p.Y * r)).ToArray();
        // Two outlines with the same number of corners: the girdle at full size and, in rings[1],
        // the flat top at 0.55. Matching corners let the loop join them into facets.
        var rings = Facets.Scaled(girdle, 1f, 0.55f);
        var deep = Palette.Mix(colour, Palette.Ink, 0.45f);
        var light = Palette.Mix(colour, SKColors.White, 0.3f);
        f.Detail(Polygon(girdle), deep);
        for (var i = 0; i < 12; i++)
        {
            // Wraps round so that the last facet joins corner 11 back to corner 0.
            var j = (i + 1) % 12;
            // A facet is lit when the middle of its outer edge lies to the left of the centre, or
            // more than 0.3r above it. For r = 17 that is 5.1 units up, so the shaded facets
            // gather at the lower right.
            var lit = (girdle[i].X + girdle[j].X) / 2 < x + 0.1f || (girdle[i].Y + girdle[j].Y) / 2 < y - r * 0.3f;
            f.Detail(Polygon(girdle[i], girdle[j], rings[1][j], rings[1][i]), lit ? light : colour);
        }
        f.Detail(Polygon(rings[1]), Palette.Mix(colour, SKColors.White, 0.12f));
        f.Detail(Star(x - r * 0.35f * squash, y - r * 0.4f, r * 0.42f, r * 0.1f, 4), SKColors.White.WithAlpha(220));
    }

    private static void Pearls(Figure f, IEnumerable<SKPoint> centres, float r)
    {
        foreach (var p in centres)
        {
            f.Body(Circle(p.X, p.Y, r), Pearl);
            // The glint is offset by 0.35r each way with a radius of 0.3r. It reaches about 0.8r
            // from the centre and so stays within the pearl at any size.
            f.Detail(Circle(p.X - r * 0.35f, p.Y - r * 0.35f, r * 0.3f), SKColors.White);
        }
    }

    /// <summary>
    /// h is the distance to the corners, not to the sides. Starting 22.5 degrees off the axis puts
    /// flat sides at the top, bottom, left and right.
    /// </summary>
    private static SKPoint[] Octagon(float h) => OnCircle(Cx, Cy, h, 8, -67.5f).ToArray();
}
