/*
 * Draws plants onto a canvas from a position, a size and a colour. Most shapes are closed paths
 * handed to Brushes.Solid for shadow, fill, rim and outline, with thin strokes added on top for
 * ribs and veins. LeafAt is the shared building block: Spray, Frond and Tulip call it, and Palm is
 * a trunk crowned with Frond calls. Angles are in radians and y grows downwards, so -pi / 2 points
 * up. Nothing is kept between calls; plants that vary build a generator from their seed, and the
 * order of its draws decides their look.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>Growing things: leaves, cypress, round trees, palms, flowers, kelp and coral.</summary>
internal static class Foliage
{
    public static readonly SKColor Leaf = SKColor.Parse("#3E8E4E");
    public static readonly SKColor DeepLeaf = SKColor.Parse("#1E5A3A");
    /// <summary>
    /// Shared by the trunks of Cypress and RoundTree and by the garden's plane branch; Palm has its
    /// own trunk colour.
    /// </summary>
    public static readonly SKColor Bark = SKColor.Parse("#6B4A33");

    /// <summary>A single leaf with its midrib.</summary>
    public static void LeafAt(SKCanvas c, SKPoint stalk, float angle, float length, float width, SKColor colour, float shadow = 0.6f)
    {
        using var leaf = Shapes.Leaf(stalk, angle, length, width);
        Brushes.Solid(c, leaf, colour, shadow, 0.12f, true, Brushes.FineLine);
        using var rib = Brushes.Stroke(Palette.Darker(colour, 0.3f).WithAlpha(160), 1.2f);
        // The midrib stops at 85% of the length, so it ends short of the leaf's tip.
        c.DrawLine(stalk, new SKPoint(stalk.X + MathF.Cos(angle) * length * 0.85f, stalk.Y + MathF.Sin(angle) * length * 0.85f), rib);
    }

    /// <summary>A spray of leaves fanning out from one point.</summary>
    public static void Spray(SKCanvas c, SKPoint from, float baseAngle, float fan, int count, float length, SKColor colour, int seed, float shadow = 0.6f)
    {
        var rng = new SceneRandom(seed);
        for (var i = 0; i < count; i++)
        {
            // A single leaf goes to the middle of the fan; without this case 0 / 0 would make the
            // angle NaN. A count of zero draws nothing.
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            // Leaves are spread evenly from one edge of the fan to the other, then nudged. With a
            // fan of 1.6 and 7 leaves they stand about 0.27 radians apart, and the nudge of up to
            // 0.1 keeps them in order.
            var a = baseAngle - fan / 2 + fan * t + rng.Range(-0.1f, 0.1f);
            var l = length * rng.Range(0.75f, 1.1f);
            // Two separate draws: the first picks the lighter or darker partner, the second how
            // far to mix towards it.
            var col = Palette.Mix(colour, rng.Next() < 0.5f ? Palette.Lighter(colour, 0.2f) : Palette.Darker(colour, 0.15f), rng.Next());
            LeafAt(c, from, a, l, l * 0.36f, col, shadow);
        }
    }

    /// <summary>A cypress: a tall flame of dark green, the tree of Persian gardens.</summary>
    public static void Cypress(SKCanvas c, float x, float baseY, float h, float w, SKColor colour, float shadow = 1f)
    {
        // The crown is drawn later and its lowest point is 0.03 h above the ground, so it covers
        // the top of this trunk and leaves only a short foot visible.
        using var trunk = Shapes.Rect(x - w * 0.06f, baseY - h * 0.1f, w * 0.12f, h * 0.1f);
        Brushes.Solid(c, trunk, Bark, shadow * 0.5f, 0.1f, true, Brushes.FineLine);
        using var crownBuilder = new SKPathBuilder();
        crownBuilder.MoveTo(x, baseY - h);
        // The curve never reaches its control points: the crown's half width peaks near 0.43 w,
        // not 0.62 w. The second cubic mirrors this one, so edit them as a pair.
        crownBuilder.CubicTo(x + w * 0.35f, baseY - h * 0.75f, x + w * 0.62f, baseY - h * 0.35f, x + w * 0.25f, baseY - h * 0.06f);
        crownBuilder.QuadTo(x, baseY, x - w * 0.25f, baseY - h * 0.06f);
        crownBuilder.CubicTo(x - w * 0.62f, baseY - h * 0.35f, x - w * 0.35f, baseY - h * 0.75f, x, baseY - h);
        crownBuilder.Close();
        using var crown = crownBuilder.Detach();
        Brushes.Solid(c, crown, colour, shadow, 0.18f);
        // A few tufts so the flame has foliage, not just a silhouette.
        using var tuft = Brushes.Stroke(Palette.Lighter(colour, 0.2f).WithAlpha(120), 2f);
        for (var i = 1; i < 7; i++)
        {
            var y = baseY - h * (0.1f + i * 0.12f);
            // The sine follows the crown's outline, wide in the middle and narrow towards the
            // ends. For w = 100, half is about 29 at i = 3 and 14 at i = 6, inside the silhouette.
            var half = w * 0.42f * MathF.Sin(MathF.PI * (0.12f + i * 0.12f)) * 0.7f;
            // The arc's box runs from x - half to x + 0.2 * half, which puts the tufts on the lit
            // left side. Its height of 18 does not scale with the tree.
            c.DrawArc(SKRect.Create(x - half, y - 10, half * 1.2f, 18), 200, 120, false, tuft);
        }
    }

    /// <summary>A round tree: trunk and a crown of overlapping clusters, lit on the upper left.</summary>
    public static void RoundTree(SKCanvas c, float x, float baseY, float h, float w, SKColor colour, int seed, float shadow = 1f)
    {
        var rng = new SceneRandom(seed);
        using var trunkBuilder = new SKPathBuilder();
        trunkBuilder.MoveTo(x - w * 0.07f, baseY);
        trunkBuilder.QuadTo(x - w * 0.03f, baseY - h * 0.3f, x - w * 0.05f, baseY - h * 0.55f);
        trunkBuilder.LineTo(x + w * 0.05f, baseY - h * 0.55f);
        trunkBuilder.QuadTo(x + w * 0.03f, baseY - h * 0.3f, x + w * 0.08f, baseY);
        trunkBuilder.Close();
        using var trunk = trunkBuilder.Detach();
        Brushes.Solid(c, trunk, Bark, shadow);
        // The crown's centre lies above the trunk's top at 0.55 h, and the clusters are drawn
        // afterwards, so they hide the cut end.
        var cy = baseY - h * 0.62f;
        for (var i = 0; i < 14; i++)
        {
            var a = rng.Range(0, MathF.PI * 2);
            var d = rng.Range(0, 0.32f);
            var px = x + MathF.Cos(a) * w * d;
            var py = cy + MathF.Sin(a) * h * d * 0.8f;
            var r = w * rng.Range(0.16f, 0.24f);
            // A cluster 0.2 w to the left and 0.1 h above the centre scores 0.1 + 0.06 = 0.16 and
            // is lightened by that much; the opposite spot is darkened equally.
            var light = (px - x) / w * -0.5f + (cy - py) / h * 0.6f; // lighter up and to the left
            var col = light > 0 ? Palette.Lighter(colour, Math.Min(0.25f, light)) : Palette.Darker(colour, Math.Min(0.25f, -light));
            using var blob = Shapes.Oval(px, py, r, r * 0.9f);
            // Only the first cluster casts the full shadow. The other 13 overlap it, and full
            // shadows from each would pile up into dark smudges inside the crown.
            Brushes.Solid(c, blob, col, i == 0 ? shadow : 0.3f * shadow, 0.1f, true, Brushes.FineLine);
        }
    }

    /// <summary>A palm: a leaning ringed trunk and drooping fronds.</summary>
    public static void Palm(SKCanvas c, SKPoint foot, SKPoint crown, float frond, SKColor colour, int seed)
    {
        using var trunkBuilder = new SKPathBuilder();
        // Pushing the control point 20 to the right bows the trunk. Its y stays exactly halfway,
        // which the ring loop below relies on.
        var mid = new SKPoint((foot.X + crown.X) / 2 + 20, (foot.Y + crown.Y) / 2);
        trunkBuilder.MoveTo(foot.X - 14, foot.Y);
        // The sides taper from 28 wide at the foot to 14 at the crown.
        trunkBuilder.QuadTo(mid.X - 10, mid.Y, crown.X - 7, crown.Y);
        trunkBuilder.LineTo(crown.X + 7, crown.Y);
        trunkBuilder.QuadTo(mid.X + 10, mid.Y, foot.X + 14, foot.Y);
        trunkBuilder.Close();
        using var trunk = trunkBuilder.Detach();
        Brushes.Solid(c, trunk, SKColor.Parse("#8A6A45"));
        using var ring = Brushes.Stroke(SKColor.Parse("#5E4630").WithAlpha(160), 2);
        for (var t = 0.08f; t < 0.95f; t += 0.07f)
        {
            // Because the control point's y is halfway, the curve's y is linear in t and needs no
            // quadratic. The x does, and uses the same control point so that rings follow the
            // bend.
            var y = foot.Y + (crown.Y - foot.Y) * t;
            var xx = (1 - t) * (1 - t) * foot.X + 2 * (1 - t) * t * mid.X + t * t * crown.X;
            c.DrawLine(xx - 11, y, xx + 11, y + 3, ring);
        }
        var rng = new SceneRandom(seed);
        for (var i = 0; i < 8; i++)
        {
            // Eight fronds fan symmetrically about straight up, from -1.47 to +1.47 radians before
            // jitter, so the outermost leave almost level.
            var a = -MathF.PI / 2 + (i - 3.5f) * 0.42f + rng.Range(-0.08f, 0.08f);
            Frond(c, crown, a, frond * rng.Range(0.8f, 1.05f), Palette.Mix(colour, Palette.Darker(colour, 0.2f), rng.Next()));
        }
    }

    /// <summary>A drooping frond: a curved rib with leaflets on both sides.</summary>
    public static void Frond(SKCanvas c, SKPoint from, float angle, float length, SKColor colour)
    {
        // The droop comes from halving the rise and then adding 0.35 of the length downwards. A
        // frond aimed straight up has its control point 0.7 of the length above the start but ends
        // only 0.15 above it, so it climbs and falls back.
        var end = new SKPoint(from.X + MathF.Cos(angle) * length, from.Y + MathF.Sin(angle) * length * 0.5f + length * 0.35f);
        var ctrl = new SKPoint(from.X + MathF.Cos(angle) * length * 0.6f, from.Y + MathF.Sin(angle) * length * 0.7f);
        using var rib = Brushes.Stroke(Palette.Darker(colour, 0.3f), 3);
        for (var i = 1; i <= 12; i++)
        {
            // Dividing by 13 keeps the 12 pairs of leaflets off both ends of the rib, and t + 0.02
            // below stays under 1.
            var t = i / 13f;
            var p = Quad(from, ctrl, end, t);
            // A second point slightly further along gives the rib's local direction, so leaflets
            // turn with the curve.
            var q = Quad(from, ctrl, end, t + 0.02f);
            var dir = MathF.Atan2(q.Y - p.Y, q.X - p.X);
            // Leaflets swell and then shrink towards the tip. For a length of 100 they measure
            // about 23 at i = 1, 32 at i = 5 and 6 at i = 12.
            var l = length * 0.32f * MathF.Sin(MathF.PI * (0.2f + t * 0.8f));
            LeafAt(c, p, dir - 0.9f, l, l * 0.28f, colour, 0.3f);
            LeafAt(c, p, dir + 0.9f, l, l * 0.28f, Palette.Darker(colour, 0.1f), 0.3f);
        }
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(from);
        pathBuilder.QuadTo(ctrl, end);
        using var path = pathBuilder.Detach();
        // The rib is stroked last so that it covers the leaflets' stalks.
        c.DrawPath(path, rib);
    }

    /// <summary>
    /// Point on a quadratic Bezier curve: t = 0 gives a, t = 1 gives c, and t = 0.5 weighs the
    /// three points 0.25, 0.5 and 0.25. Values of t are not clamped.
    /// </summary>
    public static SKPoint Quad(SKPoint a, SKPoint b, SKPoint c, float t) =>
        new((1 - t) * (1 - t) * a.X + 2 * (1 - t) * t * b.X + t * t * c.X, (1 - t) * (1 - t) * a.Y + 2 * (1 - t) * t * b.Y + t * t * c.Y);

    /// <summary>A tulip on its stem.</summary>
    public static void Tulip(SKCanvas c, float x, float baseY, float h, SKColor petal)
    {
        using var stem = Brushes.Stroke(Foliage.Leaf, 3);
        c.DrawLine(x, baseY, x, baseY - h, stem);
        LeafAt(c, new SKPoint(x, baseY - 4), -MathF.PI / 2 - 0.45f, h * 0.5f, h * 0.16f, Leaf, 0.2f);
        using var cupBuilder = new SKPathBuilder();
        // Here t is the y of the stem's top, not a curve parameter. The cup rises 0.3 h above it,
        // so a tulip of h = 40 stands 52 tall, and dips 0.02 h below it to cover the stem's end.
        var t = baseY - h;
        cupBuilder.MoveTo(x - h * 0.16f, t - h * 0.28f);
        cupBuilder.LineTo(x - h * 0.06f, t - h * 0.16f);
        cupBuilder.LineTo(x, t - h * 0.3f);
        cupBuilder.LineTo(x + h * 0.06f, t - h * 0.16f);
        cupBuilder.LineTo(x + h * 0.16f, t - h * 0.28f);
        cupBuilder.QuadTo(x + h * 0.2f, t + h * 0.02f, x, t + h * 0.02f);
        cupBuilder.QuadTo(x - h * 0.2f, t + h * 0.02f, x - h * 0.16f, t - h * 0.28f);
        cupBuilder.Close();
        using var cup = cupBuilder.Detach();
        Brushes.Solid(c, cup, petal, 0.4f, 0.15f, true, Brushes.FineLine);
    }

    /// <summary>A rose: a round bloom of layered petals.</summary>
    public static void Rose(SKCanvas c, float x, float y, float r, SKColor petal)
    {
        using var bloom = Shapes.Oval(x, y, r, r * 0.9f);
        Brushes.Solid(c, bloom, petal, 0.5f, 0.15f, true, Brushes.FineLine);
        using var swirl = Brushes.Stroke(Palette.Darker(petal, 0.35f), 1.4f);
        // The two arcs leave their gaps on opposite sides, the outer at the lower left and the
        // inner at the upper right, which makes them read as a spiral.
        c.DrawArc(SKRect.Create(x - r * 0.6f, y - r * 0.55f, r * 1.2f, r * 1.1f), 200, 250, false, swirl);
        c.DrawArc(SKRect.Create(x - r * 0.3f, y - r * 0.3f, r * 0.6f, r * 0.55f), 20, 260, false, swirl);
    }

    /// <summary>A ribbon of kelp swaying up from the sea floor.</summary>
    public static void Kelp(SKCanvas c, float x, float baseY, float h, float sway, float w, SKColor colour, int seed)
    {
        var rng = new SceneRandom(seed);
        using var pathBuilder = new SKPathBuilder();
        const int n = 16;
        var left = new SKPoint[n + 1];
        var right = new SKPoint[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            // Multiplying by t pins the root at x and lets the sway grow to its full size at the
            // tip. The seed shifts the wave, so neighbouring ribbons bend differently.
            var cx = x + MathF.Sin(t * 5.5f + seed) * sway * t;
            // Width starts at about 0.55 w, reaches w at t = 0.29 and settles at 0.35 w from t =
            // 0.64 upwards. The Min holds the sine at zero there; otherwise it would turn negative
            // and pinch the tip.
            var half = w * (0.35f + 0.65f * MathF.Sin(MathF.PI * Math.Min(1, t * 1.4f + 0.1f))) / 2;
            left[i] = new SKPoint(cx - half, baseY - h * t);
            right[i] = new SKPoint(cx + half, baseY - h * t);
        }
        pathBuilder.MoveTo(left[0]);
        for (var i = 1; i <= n; i++) pathBuilder.LineTo(left[i]);
        // Coming back down the right side in reverse makes one closed outline; running upwards
        // again would cross the ribbon.
        for (var i = n; i >= 0; i--) pathBuilder.LineTo(right[i]);
        pathBuilder.Close();
        using var path = pathBuilder.Detach();
        Brushes.Solid(c, path, Palette.Mix(colour, Palette.Darker(colour, 0.2f), rng.Next()), 0.5f, 0.15f, true, Brushes.FineLine);
        using var rib = Brushes.Stroke(Palette.Lighter(colour, 0.25f).WithAlpha(120), 1.5f);
        for (var i = 1; i < n; i++) c.DrawLine((left[i].X + right[i].X) / 2, left[i].Y, (left[i + 1].X + right[i + 1].X) / 2, left[i + 1].Y, rib);
    }

    /// <summary>Branching coral grown from a seed.</summary>
    public static void Coral(SKCanvas c, float x, float baseY, float size, SKColor colour, int seed)
    {
        var rng = new SceneRandom(seed);
        using var pathBuilder = new SKPathBuilder();
        // Depth 4 gives five generations of limbs. With two or three children each, that is
        // between 31 and 121 segments in one path.
        Branch(pathBuilder, rng, new SKPoint(x, baseY), -MathF.PI / 2, size * 0.45f, size * 0.11f, 4);
        using var path = pathBuilder.Detach();
        using var stroke = Brushes.Stroke(colour, size * 0.1f);
        // Four wider than the body stroke drawn over it, so an edge of 2 shows on either side.
        using var outline = Brushes.Stroke(Brushes.OutlineOf(colour), size * 0.1f + 4);
        using var lit = Brushes.Stroke(Palette.Lighter(colour, 0.3f), size * 0.035f);
        // The coral is open lines, so its shadow has to be stroked; Brushes.Shadow fills its path.
        // Save and Restore confine the offset to this pass, keeping outline and body aligned.
        using var shadowPaint = Brushes.Stroke(Brushes.ShadowColor(90), size * 0.1f);
        shadowPaint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.Save();
        c.Translate(Brushes.ShadowOffset.X, Brushes.ShadowOffset.Y);
        c.DrawPath(path, shadowPaint);
        c.Restore();
        c.DrawPath(path, outline);
        c.DrawPath(path, stroke);
        c.Save();
        c.Translate(-size * 0.02f, -size * 0.02f);
        c.DrawPath(path, lit);
        c.Restore();
    }

    /// <summary>
    /// Adds one limb to the path, then calls itself from the limb's end. Depth must start at zero
    /// or more, since only exactly zero stops the recursion, after that last twig is drawn.
    /// </summary>
    private static void Branch(SKPathBuilder path, SceneRandom rng, SKPoint from, float angle, float length, float width, int depth)
    {
        var to = new SKPoint(from.X + MathF.Cos(angle) * length, from.Y + MathF.Sin(angle) * length);
        path.MoveTo(from);
        path.QuadTo(new SKPoint((from.X + to.X) / 2 + rng.Range(-6, 6), (from.Y + to.Y) / 2), to);
        if (depth == 0) return;
        // Children are centred on the parent's direction: two turn by -0.275 and +0.275 radians,
        // three by -0.55, 0 and +0.55, before jitter.
        var kids = rng.Next() < 0.5f ? 2 : 3;
        for (var i = 0; i < kids; i++)
            Branch(path, rng, to, angle + (i - (kids - 1) / 2f) * 0.55f + rng.Range(-0.15f, 0.15f), length * rng.Range(0.55f, 0.75f), width * 0.8f, depth - 1);
    }

    /// <summary>Blades of grass along a ground line.</summary>
    public static void Grass(SKCanvas c, float x0, float x1, float y, float h, SKColor colour, int seed)
    {
        var rng = new SceneRandom(seed);
        using var blade = Brushes.Stroke(colour, 2.2f);
        for (var x = x0; x < x1; x += rng.Range(3, 7))
        {
            var lean = rng.Range(-6, 8);
            var hh = h * rng.Range(0.5f, 1f);
            // One paint serves all blades. Mixing from the colour passed in, not from the paint's
            // last colour, keeps the tint from drifting along the row.
            blade.Color = Palette.Mix(colour, Palette.Lighter(colour, 0.25f), rng.Next());
            using var pBuilder = new SKPathBuilder();
            pBuilder.MoveTo(x, y);
            pBuilder.QuadTo(x + lean * 0.3f, y - hh * 0.6f, x + lean, y - hh);
            using var p = pBuilder.Detach();
            c.DrawPath(p, blade);
        }
    }
}
