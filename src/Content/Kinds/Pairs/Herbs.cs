/*
 * Draws one of fourteen herb sprigs, chosen by n, from a row of the Looks table. Paint lays down a
 * shared slanting stem, walks up it placing leaves on one or both sides, and finishes the tip with
 * a last leaf or a flower head. Three rows leave that path early by their number: 5 goes to
 * BayLeaf and 11 to Chives before the stem is drawn, and 10 goes to Clover after a shortened one.
 * Later shapes are drawn over earlier ones, so the order of calls decides what covers what.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Kinds.KindColours;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds.Pairs;

/// <summary>
/// Sprigs of kitchen and garden herbs on one slanting stem. Told apart as a cook would: by the
/// leaf (toothed mint, round thyme, needled rosemary, lobed parsley), how the leaves sit on the
/// stem, their veins and any flowers.
/// </summary>
internal static class Herbs
{
    private enum Crown { None, Spike, Umbel, Buds, Cluster }

    /// <summary>
    /// One herb. Length and Width are those of the lowest leaf, since leaves shrink towards the
    /// tip; Opposite puts a leaf on both sides at each step, otherwise the sides alternate. Chives
    /// reads Pairs as its number of blades and Width as their thickness.
    /// </summary>
    private readonly record struct Look(LeafShape Leaf, int Pairs, bool Opposite, float Length, float Width, bool SideVeins, SKColor Colour, Crown Crown, SKColor Flower);

    /// <summary>
    /// Lavender and Bloom must stay above Looks: static fields are set in the order they are
    /// written, and the table would otherwise copy them while still transparent.
    /// </summary>
    private static readonly SKColor Lavender = Palette.Lighter(Amethyst, 0.25f);
    private static readonly SKColor Bloom = Palette.Mix(Palette.Parchment, SKColors.White, 0.5f);

    /// <summary>
    /// The position of a row is its n, and Paint tests 5, 10 and 11 and picks the zoom by number,
    /// so moving or inserting a row means changing those tests too. An n outside 0 to 13 throws.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(LeafShape.Serrated, 3, true, 20, 9, true, Leaf, Crown.None, default),
        new(LeafShape.Ovate, 2, true, 26, 12, false, LeafLight, Crown.None, default),
        new(LeafShape.Ovate, 2, true, 24, 11, true, Basil, Crown.Spike, Amethyst),
        new(LeafShape.Needle, 9, true, 15, 6, false, LeafDeep, Crown.Buds, Sky),
        new(LeafShape.Lance, 4, false, 24, 12, true, Sage, Crown.None, default),
        new(LeafShape.Lance, 1, false, 56, 34, true, Olive, Crown.None, default),
        new(LeafShape.Lobed, 3, false, 20, 11, false, Leaf, Crown.None, default),
        new(LeafShape.Round, 7, true, 9.5f, 4, false, Palette.Darker(Olive, 0.1f), Crown.Buds, Rose),
        new(LeafShape.Needle, 4, true, 16, 8, false, Sage, Crown.Spike, Lavender),
        new(LeafShape.Ovate, 4, true, 15, 8, false, LeafLight, Crown.Cluster, Bloom),
        new(LeafShape.Heart, 3, false, 22, 11, false, Palette.Lighter(Leaf, 0.1f), Crown.None, default),
        new(LeafShape.Needle, 5, false, 62, 5, false, Palette.Mix(Leaf, LeafLight, 0.5f), Crown.Cluster, Amethyst),
        new(LeafShape.Needle, 6, false, 22, 5, false, Palette.Mix(Leaf, Sage, 0.3f), Crown.Umbel, Palette.Saffron),
        new(LeafShape.Lance, 5, false, 27, 8, false, LeafDeep, Crown.None, default),
    ];

    /// <summary>
    /// Runs from the root at the lower left to the tip at the upper right. Clover uses only the
    /// first three points and so ends at (47, 53).
    /// </summary>
    private static readonly SKPoint[] Stem = [P(32, 90), P(39, 71), P(47, 53), P(56, 36), P(62, 24)];

    public static void Paint(SKCanvas c, int size, int n)
    {
        var look = Looks[n];
        var stemColour = Palette.Mix(look.Colour, Wood, 0.35f);
        var vein = Palette.Lighter(look.Colour, 0.4f);
        Figure.Draw(c, size, f =>
        {
            // Sparse sprigs are drawn a little larger and bushy ones smaller, so all cover alike.
            f.Zoom = n switch { 0 or 10 or 11 => 0.9f, 5 or 7 or 8 or 9 or 13 => 1.08f, _ => 1f };
            // These two draw their own stalk or root, so they must leave before the shared stem is
            // laid down.
            if (n == 5) { BayLeaf(f, look, vein, stemColour); return; }
            if (n == 11) { Chives(f, look); return; }
            var clover = n == 10;
            var top = clover ? 0.55f : 1f;
            var stem = Stem.Take(clover ? 3 : 5).ToArray();
            f.Flat(StrokeToFill(Smooth(stem, false), 2.6f), stemColour);
            if (clover) { Clover(f, look, vein); return; }
            for (var i = 0; i < look.Pairs; i++)
            {
                // Spreads the leaves from 0.22 to 0.92 of the stem, leaving the foot bare: three
                // pairs sit at 0.22, 0.57 and 0.92. Max keeps a single pair from dividing by zero.
                var t = 0.22f + 0.7f * i / Math.Max(1, look.Pairs - 1) * top;
                var (at, heading) = Leaves.On(stem, look.Pairs == 1 ? 0.5f : t);
                // Divides by Pairs, not Pairs - 1, so the top leaf never gets as small as 0.75:
                // three pairs give 1, 0.92 and 0.83, and the end leaf follows at 0.7.
                var shrink = 1 - 0.25f * i / Math.Max(1, look.Pairs);
                // Without Opposite, even steps take side -1 and odd steps side 1.
                var sides = look.Opposite ? new[] { -1, 1 } : [i % 2 == 0 ? -1 : 1];
                foreach (var side in sides)
                {
                    var angle = heading + side * (look.Leaf == LeafShape.Needle ? 62 : 52);
                    f.Body(Leaves.Shape(look.Leaf, at, angle, look.Length * shrink, look.Width * shrink), look.Colour);
                    // Needle and round leaves carry no veins.
                    if (look.Leaf is not (LeafShape.Needle or LeafShape.Round))
                        f.Detail(Leaves.Veins(at, angle, look.Length * shrink, look.Width * shrink, look.SideVeins), vein);
                }
            }
            var (tip, tipHeading) = Leaves.On(stem, 1f);
            switch (look.Crown)
            {
                case Crown.None:
                    if (look.Leaf != LeafShape.Needle)
                        f.Body(Leaves.Shape(look.Leaf, tip, tipHeading, look.Length * 0.7f, look.Width * 0.7f), look.Colour);
                    break;
                case Crown.Spike:
                    for (var k = 0; k < 6; k++)
                    {
                        // Six steps of 3.4 carry the spike 17 units beyond the tip. Each step has
                        // two florets, the right one 1 unit lower, which breaks the symmetry.
                        var p = Leaves.Along(tip, tipHeading, k * 3.4f);
                        f.Flat(Ellipse(p.X - 2.4f, p.Y, 2.6f, 2.2f), look.Flower).Flat(Ellipse(p.X + 2.4f, p.Y + 1, 2.6f, 2.2f), look.Flower);
                    }
                    break;
                case Crown.Buds:
                    f.Flat(Dots([Leaves.Along(tip, tipHeading - 30, 3), Leaves.Along(tip, tipHeading + 40, 4), tip], 3.2f), look.Flower);
                    break;
                case Crown.Cluster:
                    f.Flat(Rosette(tip.X, tip.Y - 2, 1, 7, 3, 5), look.Flower).Detail(Circle(tip.X, tip.Y - 2, 1.8f), Palette.Saffron);
                    break;
                case Crown.Umbel:
                    // Five rays, 30 degrees apart, fan out around the direction in which the stem
                    // ends.
                    foreach (var a in new[] { -60f, -30f, 0f, 30f, 60f })
                    {
                        var end = Leaves.Along(tip, tipHeading + a, 13);
                        f.Flat(Line(1.4f, tip, end), stemColour).Flat(Circle(end.X, end.Y, 3.2f), look.Flower);
                    }
                    break;
            }
        });
    }

    /// <summary>A single bay leaf with a short stalk: the one herb of the set that is not a sprig.</summary>
    private static void BayLeaf(Figure f, Look look, SKColor vein, SKColor stalk)
    {
        // The stalk climbs 8 while moving 6 to the right, about 37 degrees off vertical, and the
        // heading of 36 lets the leaf carry on nearly the same line.
        var b = P(30, 80);
        const float heading = 36f;
        f.Flat(Line(2.6f, P(24, 88), b), stalk);
        f.Body(Leaves.Shape(LeafShape.Lance, b, heading, look.Length + 10, look.Width), look.Colour);
        f.Detail(Leaves.Veins(b, heading, look.Length + 10, look.Width * 0.6f, true), vein);
    }

    /// <summary>Chives: a bunch of hollow blades from one root, one carrying a round flower head.</summary>
    private static void Chives(Figure f, Look look)
    {
        var root = P(36, 88);
        for (var i = 0; i < look.Pairs; i++)
        {
            var heading = 8f + i * 9f;
            // The middle blade is the longest. With five blades and a length of 62 this gives 50,
            // 56, 62, 56 and 50; the 2 is the middle index, so another number of blades would need
            // another value.
            var tip = Leaves.Along(root, heading, look.Length - Math.Abs(i - 2) * 6);
            var bend = Leaves.Along(root, heading - 4, look.Length * 0.5f);
            f.Body(StrokeToFill(Smooth([root, bend, tip], false), look.Width), look.Colour);
        }
        // Heading 26 is that of the middle blade (8 + 2 * 9), and 4 extra units set the head just
        // past its tip.
        var head = Leaves.Along(root, 26, look.Length + 4);
        f.Body(Union(Circle(head.X, head.Y, 9), Dots(OnCircle(head.X, head.Y, 8, 9), 3.2f)), look.Flower);
        f.Detail(Dots(OnCircle(head.X, head.Y, 4.5f, 5), 1.6f), Palette.Lighter(look.Flower, 0.4f));
        // Drawn last so that it covers the point where the blades meet.
        f.Flat(RoundRect(new SKRect(root.X - 4, root.Y - 3, root.X + 9, root.Y + 3), 2.5f), Palette.Mix(Palette.Parchment, look.Colour, 0.3f));
    }

    /// <summary>Three heart leaflets on one stalk, like a clover.</summary>
    private static void Clover(Figure f, Look look, SKColor vein)
    {
        // Must take as many points as Paint does for the clover stem, or the leaflets come away
        // from its end.
        var (at, heading) = Leaves.On(Stem.Take(3).ToArray(), 1f);
        foreach (var a in new[] { -115f, 0f, 115f })
        {
            // Clover leaflets have their notch outwards and their point at the centre; each
            // starts a little out from the centre so the three stay apart.
            var b = Leaves.Along(at, heading + a, 4);
            // The heart is placed from its outer end, 4 + 26.4 units from the centre, and turned
            // by 180 degrees to grow back inwards, while the veins start at b and run outwards.
            var outer = Leaves.Along(b, heading + a, look.Length * 1.2f);
            f.Body(Leaves.Shape(LeafShape.Heart, outer, heading + a + 180, look.Length, look.Width), look.Colour);
            f.Detail(Leaves.Veins(b, heading + a, look.Length * 0.9f, look.Width, false), vein);
        }
        f.Detail(Circle(at.X, at.Y, 2.4f), Palette.Lighter(look.Colour, 0.25f));
    }
}
