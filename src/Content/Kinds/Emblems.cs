/*
 * Builds silhouettes as vector paths from overlapping shapes or hand-drawn curves, with y growing
 * downwards. Offsets and sizes are multiples of r, so an emblem keeps its proportions at any
 * scale. Parts must overlap for Union to fuse them into one piece, and eyes are cut out afterwards
 * as holes that show whatever lies behind. Parts held in using variables are disposed on return,
 * while the returned path is the caller's to dispose.
 */
using SkiaSharp;
using static Zelnora.Content.Kinds.KindShapes;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// The one-colour emblems painted on plates, enamel and carpets: fish, bird, tulip,
/// pomegranate, cypress, stars and flowers. Each is centred on (cx, cy) and about 2·r across.
/// </summary>
internal static class Emblems
{
    public static SKPath Fish(float cx, float cy, float r)
    {
        using var body = Almond(P(cx - r, cy), P(cx + r * 0.55f, cy), r * 0.5f, 0.45f);
        // The tail starts at 0.4·r, inside the body that ends at 0.55·r, so the two join without a
        // gap; its third point, at 0.88·r, makes the notch.
        using var tail = Polygon(P(cx + r * 0.4f, cy), P(cx + r, cy - r * 0.45f), P(cx + r * 0.88f, cy), P(cx + r, cy + r * 0.45f));
        using var fish = Union(body, tail);
        using var eye = Circle(cx - r * 0.55f, cy - r * 0.08f, r * 0.09f);
        return Skin.SkinPainter.Cut(fish, eye);
    }

    public static SKPath Bird(float cx, float cy, float r)
    {
        using var body = Ellipse(cx, cy + r * 0.1f, r * 0.55f, r * 0.36f);
        using var head = Circle(cx - r * 0.5f, cy - r * 0.3f, r * 0.24f);
        using var beak = Polygon(P(cx - r * 0.7f, cy - r * 0.38f), P(cx - r * 0.98f, cy - r * 0.26f), P(cx - r * 0.68f, cy - r * 0.18f));
        using var tail = Polygon(P(cx + r * 0.35f, cy), P(cx + r, cy - r * 0.5f), P(cx + r * 0.9f, cy + r * 0.2f), P(cx + r * 0.4f, cy + r * 0.3f));
        // In one colour the wing shows only where it rises past the body's top edge, so it runs
        // from a root inside the body to a tip at cy - 0.55·r.
        using var wing = Almond(P(cx - r * 0.2f, cy), P(cx + r * 0.5f, cy - r * 0.55f), r * 0.2f);
        using var bird = Union(body, head, beak, tail, wing);
        using var eye = Circle(cx - r * 0.55f, cy - r * 0.33f, r * 0.07f);
        return Skin.SkinPainter.Cut(bird, eye);
    }

    public static SKPath Tulip(float cx, float cy, float r)
    {
        var b = new SKPathBuilder();
        b.MoveTo(cx - r * 0.45f, cy - r * 0.55f);
        b.LineTo(cx - r * 0.2f, cy - r * 0.25f);
        b.LineTo(cx, cy - r * 0.7f);
        b.LineTo(cx + r * 0.2f, cy - r * 0.25f);
        b.LineTo(cx + r * 0.45f, cy - r * 0.55f);
        b.CubicTo(cx + r * 0.5f, cy, cx + r * 0.3f, cy + r * 0.15f, cx, cy + r * 0.15f);
        b.CubicTo(cx - r * 0.3f, cy + r * 0.15f, cx - r * 0.5f, cy, cx - r * 0.45f, cy - r * 0.55f);
        b.Close();
        using var flower = b.Detach();
        // The cup's lowest point is cy + 0.15·r, so a stem starting at cy + 0.1·r overlaps it.
        using var stem = Line(r * 0.1f, P(cx, cy + r * 0.1f), P(cx, cy + r));
        using var leafL = Almond(P(cx, cy + r * 0.8f), P(cx - r * 0.55f, cy + r * 0.3f), r * 0.16f);
        using var leafR = Almond(P(cx, cy + r * 0.7f), P(cx + r * 0.55f, cy + r * 0.25f), r * 0.16f);
        return Union(flower, stem, leafL, leafR);
    }

    public static SKPath Pomegranate(float cx, float cy, float r)
    {
        using var fruit = Circle(cx, cy + r * 0.12f, r * 0.78f);
        // The crown's base corners sit at cy - 0.55·r, just inside the fruit, whose edge there is
        // near cy - 0.6·r; raising them would open gaps.
        using var crown = Polygon(P(cx - r * 0.3f, cy - r * 0.55f), P(cx - r * 0.36f, cy - r * 0.95f), P(cx - r * 0.12f, cy - r * 0.72f),
            P(cx, cy - r), P(cx + r * 0.12f, cy - r * 0.72f), P(cx + r * 0.36f, cy - r * 0.95f), P(cx + r * 0.3f, cy - r * 0.55f));
        return Union(fruit, crown);
    }

    public static SKPath Cypress(float cx, float cy, float r)
    {
        var b = new SKPathBuilder();
        b.MoveTo(cx, cy - r);
        // The right side runs down to a trunk 0.2·r wide and the left side mirrors it back up, so
        // change both curves together to keep the tree symmetrical.
        b.CubicTo(cx + r * 0.5f, cy - r * 0.4f, cx + r * 0.45f, cy + r * 0.5f, cx + r * 0.1f, cy + r * 0.8f);
        b.LineTo(cx + r * 0.1f, cy + r);
        b.LineTo(cx - r * 0.1f, cy + r);
        b.LineTo(cx - r * 0.1f, cy + r * 0.8f);
        b.CubicTo(cx - r * 0.45f, cy + r * 0.5f, cx - r * 0.5f, cy - r * 0.4f, cx, cy - r);
        b.Close();
        return b.Detach();
    }

    /// <summary>An eight-pointed star of two crossed squares.</summary>
    public static SKPath EightStar(float cx, float cy, float r) => Union(Regular(cx, cy, r, 4, 0), Regular(cx, cy, r, 4, 45));

    /// <summary>A star polygon {points/skip}: the girih star of tiles.</summary>
    public static SKPath StarPolygon(float cx, float cy, float r, int points, float innerRatio) => Star(cx, cy, r, r * innerRatio, points);

    public static SKPath Quatrefoil(float cx, float cy, float r) => Union(Dots(OnCircle(cx, cy, r * 0.45f, 4, -90), r * 0.5f), Circle(cx, cy, r * 0.5f));

    public static SKPath Sun(float cx, float cy, float r) => Union(Circle(cx, cy, r * 0.5f), Star(cx, cy, r, r * 0.55f, 12));

    /// <summary>Commas whirling round a centre.</summary>
    public static SKPath Swirl(float cx, float cy, float r, int arms) => Many(Enumerable.Range(0, arms).Select(i =>
    {
        using var arm = Arc(cx + r * 0.45f, cy, r * 0.5f, 180, 150, r * 0.18f);
        // 360f keeps the division in floating point: with seven arms the second turns by about
        // 51.43 degrees, where integers would give 51 and space the arms unevenly.
        return Rotated(arm, i * 360f / arms, cx, cy);
    }));

    public static SKPath Crescent(float cx, float cy, float r)
    {
        using var disc = Circle(cx, cy, r);
        // The bite's centre lies about 0.45·r off and its radius is 0.82·r, so it reaches 1.27·r
        // and breaks through the rim; a reach below r would leave a ring instead of two horns.
        using var bite = Circle(cx + r * 0.4f, cy - r * 0.2f, r * 0.82f);
        return Skin.SkinPainter.Cut(disc, bite);
    }

    /// <summary>The paisley (boteh): a teardrop whose tip curls over.</summary>
    public static SKPath Boteh(float cx, float cy, float r)
    {
        var b = new SKPathBuilder();
        b.MoveTo(cx + r * 0.35f, cy - r);
        b.CubicTo(cx + r * 0.1f, cy - r * 0.55f, cx + r * 0.75f, cy - r * 0.3f, cx + r * 0.62f, cy + r * 0.3f);
        // The control points at cy + r only pull the curve, and the belly bottoms out near cy +
        // 0.81·r.
        b.CubicTo(cx + r * 0.5f, cy + r, cx - r * 0.62f, cy + r, cx - r * 0.62f, cy + r * 0.2f);
        b.CubicTo(cx - r * 0.62f, cy - r * 0.5f, cx, cy - r * 0.5f, cx + r * 0.35f, cy - r);
        b.Close();
        return b.Detach();
    }
}
