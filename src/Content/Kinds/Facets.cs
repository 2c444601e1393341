using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>
/// Cut stones drawn as flat facets: rings of polygons from the girdle in to the table, each
/// facet lit by how its outer edge faces the lamp at the top-left. Brilliant cuts split every
/// facet in two for the sparkle, step cuts keep plain bands.
/// </summary>
internal static class Facets
{
    private static readonly SKPoint Light = Normal(-0.55f, -0.83f);

    /// <summary>A cut: the girdle outline and the rings inside it, as point lists of equal length.</summary>
    public static void Cut(Figure f, IReadOnlyList<SKPoint[]> rings, SKColor colour, bool brilliant)
    {
        var girdle = rings[0];
        f.Flat(Skin.SkinPainter.Polygon(girdle), Palette.Darker(colour, 0.2f));
        var centre = Centre(girdle);
        var deep = Palette.Mix(colour, Palette.Ink, 0.5f);
        var light = Palette.Mix(colour, SKColors.White, 0.34f);
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            var o = rings[r];
            var t = rings[r + 1];
            var lift = r * 0.14f;
            for (var i = 0; i < o.Length; i++)
            {
                var j = (i + 1) % o.Length;
                var mid = new SKPoint((o[i].X + o[j].X) / 2 - centre.X, (o[i].Y + o[j].Y) / 2 - centre.Y);
                var face = Tone(deep, light, Lit(mid) * (1 - lift) + lift);
                if (brilliant)
                {
                    f.Detail(Skin.SkinPainter.Polygon(o[i], o[j], t[i]), face);
                    f.Detail(Skin.SkinPainter.Polygon(t[i], o[j], t[j]), Palette.Mix(face, light, 0.25f));
                }
                else f.Detail(Skin.SkinPainter.Polygon(o[i], o[j], t[j], t[i]), face);
            }
        }
        var table = rings[^1];
        if (table.Length >= 3 && Area(table) > 1f)
            f.Detail(Skin.SkinPainter.Polygon(table), Palette.Mix(colour, SKColors.White, 0.1f));
        // Facet edges as fine light lines keep the cut crisp at small sizes.
        for (var r = 0; r < rings.Count; r++)
            f.Line(Closed(rings[r]), light.WithAlpha(110), 0.8f);
        for (var i = 0; i < girdle.Length; i++)
            f.Line(KindShapes.Open(girdle[i], rings[1][i]), light.WithAlpha(90), 0.7f);
        var glint = Skin.SkinPainter.Star(centre.X - 9, centre.Y - 10, 8.5f, 1.8f, 4);
        f.Detail(glint, SKColors.White.WithAlpha(230));
    }

    /// <summary>Rings made by shrinking the girdle towards its centre.</summary>
    public static SKPoint[][] Scaled(SKPoint[] girdle, params float[] scales)
    {
        var c = Centre(girdle);
        return scales.Select(s => girdle.Select(p => new SKPoint(c.X + (p.X - c.X) * s, c.Y + (p.Y - c.Y) * s)).ToArray()).ToArray();
    }

    /// <summary>Rings made by moving every edge of a convex girdle inwards by a distance (even bands for step cuts).</summary>
    public static SKPoint[][] Inset(SKPoint[] girdle, params float[] distances) =>
        distances.Select(d => d == 0 ? girdle : InsetBy(girdle, d)).ToArray();

    private static SKPoint[] InsetBy(SKPoint[] pts, float d)
    {
        var n = pts.Length;
        var clockwise = SignedArea(pts) > 0;
        var result = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            var prev = pts[(i - 1 + n) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            var n1 = EdgeNormal(prev, cur, clockwise);
            var n2 = EdgeNormal(cur, next, clockwise);
            var bis = Normal(n1.X + n2.X, n1.Y + n2.Y);
            var cos = bis.X * n1.X + bis.Y * n1.Y;
            var k = d / Math.Max(cos, 0.3f);
            result[i] = new SKPoint(cur.X + bis.X * k, cur.Y + bis.Y * k);
        }
        return result;
    }

    /// <summary>The inward normal of an edge.</summary>
    private static SKPoint EdgeNormal(SKPoint a, SKPoint b, bool clockwise)
    {
        var e = Normal(b.X - a.X, b.Y - a.Y);
        return clockwise ? new SKPoint(-e.Y, e.X) : new SKPoint(e.Y, -e.X);
    }

    private static float SignedArea(SKPoint[] pts)
    {
        var a = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }

    private static float Area(SKPoint[] pts) => Math.Abs(SignedArea(pts));

    public static SKPoint Centre(SKPoint[] pts) => new(pts.Average(p => p.X), pts.Average(p => p.Y));

    private static float Lit(SKPoint outward)
    {
        var n = Normal(outward.X, outward.Y);
        return (n.X * Light.X + n.Y * Light.Y + 1) / 2;
    }

    private static SKColor Tone(SKColor deep, SKColor light, float t) => Palette.Mix(deep, light, t);

    private static SKPoint Normal(float x, float y)
    {
        var l = MathF.Sqrt(x * x + y * y);
        return l < 1e-5f ? new SKPoint(0, 0) : new SKPoint(x / l, y / l);
    }

    private static SKPath Closed(SKPoint[] pts)
    {
        var b = new SKPathBuilder();
        b.AddPoly(pts, true);
        return b.Detach();
    }
}
