using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Startup;

/// <summary>
/// The travellers of the loading picture: a caravan of camels and riders crossing the dunes in
/// front of the sleeping city, and a moonlit cloud drifting above them.
/// </summary>
internal static class CaravanArt
{
    public const int CaravanWidth = 1280;
    public const int CaravanHeight = 260;
    public const int CloudWidth = 820;
    public const int CloudHeight = 220;

    private static readonly SKColor Dune = Palette.Darker(Palette.Dusk, 0.55f);
    private static readonly SKColor DuneFar = Palette.Mix(Palette.Darker(Palette.Dusk, 0.35f), Palette.Lapis, 0.25f);
    private static readonly SKColor Silhouette = Palette.Darker(Palette.Dusk, 0.7f);

    /// <summary>
    /// The dunes under the caravan, painted into the bottom <see cref="CaravanHeight"/> pixels of the
    /// night backdrop so they are there before the travellers fade in.
    /// </summary>
    public static void PaintDunes(SKCanvas c, int w, int h)
    {
        c.Save();
        c.Translate(0, h - CaravanHeight);
        var bandHeight = CaravanHeight;
        // A far dune with a rim of moonlight, then the near dune the caravan walks on.
        using var far = DuneShape(w, bandHeight, bandHeight * 0.42f, 26, 0.9f);
        FillPath(c, far, DuneFar);
        using var rim = Stroke(Palette.WithAlpha(Palette.Lighter(Palette.Lapis, 0.45f), 110), 2.5f);
        c.DrawPath(far, rim);
        using var near = DuneShape(w, bandHeight, bandHeight * 0.62f, 18, 1.6f);
        Vertical(c, near, bandHeight * 0.5f, bandHeight, (0f, Dune), (1f, Palette.Darker(Dune, 0.4f)));
        c.Restore();
    }

    /// <summary>The travellers alone, on a clear ground, to stand on the backdrop's dunes.</summary>
    public static void PaintCaravan(SKCanvas c, int w, int h)
    {
        // Five camels walking right to left along the crest, the lantern bearer in front.
        var xs = new[] { 300f, 420f, 540f, 660f, 780f };
        for (var i = 0; i < xs.Length; i++)
        {
            var x = xs[i];
            var ground = CrestY(w, h, x);
            var scale = 1f - i * 0.04f;
            using var camel = Camel(x, ground, scale, rider: i != 2);
            FillPath(c, camel, Silhouette);
        }
        // A rope between the camels, sagging a little.
        using var rope = Stroke(Palette.WithAlpha(Silhouette, 220), 2f);
        for (var i = 0; i < xs.Length - 1; i++)
        {
            var a = new SKPoint(xs[i] + 34, CrestY(w, h, xs[i]) - 56);
            var b = new SKPoint(xs[i + 1] - 30, CrestY(w, h, xs[i + 1]) - 60);
            var rb = new SKPathBuilder();
            rb.MoveTo(a);
            rb.QuadTo((a.X + b.X) / 2, (a.Y + b.Y) / 2 + 10, b.X, b.Y);
            using var r = rb.Detach();
            c.DrawPath(r, rope);
        }
        Lantern(c, xs[0] - 30, CrestY(w, h, xs[0]) - 66);
    }

    public static void PaintCloud(SKCanvas c, int w, int h)
    {
        // Long soft wisps, as night clouds lie across the sky: dusk in the body, a moonlit upper edge.
        var wisps = new (float x, float y, float rx, float ry, byte alpha)[]
        {
            (0.42f, 0.52f, 0.34f, 0.13f, 200), (0.62f, 0.40f, 0.26f, 0.11f, 185), (0.28f, 0.64f, 0.24f, 0.1f, 170),
            (0.70f, 0.62f, 0.22f, 0.09f, 160), (0.50f, 0.30f, 0.16f, 0.08f, 150),
        };
        foreach (var (x, y, rx, ry, alpha) in wisps)
        {
            var rect = new SKRect((x - rx) * w, (y - ry) * h, (x + rx) * w, (y + ry) * h);
            using var body = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                [Palette.WithAlpha(Palette.Mix(Palette.Lighter(Palette.Dusk, 0.55f), Palette.Saffron, 0.12f), alpha),
                 Palette.WithAlpha(Palette.Mix(Palette.Dusk, Palette.Lapis, 0.5f), (byte)(alpha * 0.8f))],
                SKShaderTileMode.Clamp);
            c.DrawOval(rect, body);
            using var rim = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f,
                Color = Palette.WithAlpha(Palette.Lighter(Palette.Saffron, 0.7f), (byte)(alpha * 0.45f)),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
            };
            c.Save();
            c.ClipRect(new SKRect(rect.Left, rect.Top - 8, rect.Right, rect.MidY - ry * h * 0.3f));
            c.DrawOval(rect, rim);
            c.Restore();
        }
    }

    private static float CrestY(int w, int h, float x) =>
        h * 0.62f - 18 * MathF.Sin(x / w * MathF.PI * 1.6f + 0.6f) - 8 * MathF.Sin(x / w * MathF.PI * 4.1f);

    private static SKPath DuneShape(int w, int h, float baseY, float amplitude, float waves)
    {
        var b = new SKPathBuilder();
        b.MoveTo(0, h);
        for (var x = 0; x <= w; x += 8)
        {
            var y = baseY - amplitude * MathF.Sin(x / (float)w * MathF.PI * waves + 0.6f) - amplitude * 0.45f * MathF.Sin(x / (float)w * MathF.PI * waves * 2.6f);
            b.LineTo(x, y);
        }
        b.LineTo(w, h);
        b.Close();
        return b.Detach();
    }

    /// <summary>A camel facing left, feet on <paramref name="ground"/>, about 96 px tall at scale 1, with or without a rider.</summary>
    private static SKPath Camel(float x, float ground, float scale, bool rider)
    {
        SKPoint P(float dx, float dy) => new(x + dx * scale, ground - dy * scale);
        var b = new SKPathBuilder();
        // Body, hump and neck in one outline, from the tail round over the hump to the head.
        b.MoveTo(P(34, 52));
        b.CubicTo(P(38, 66), P(28, 80), P(12, 86));
        b.CubicTo(P(0, 92), P(-14, 86), P(-20, 72));
        b.CubicTo(P(-26, 76), P(-32, 84), P(-36, 92));
        b.CubicTo(P(-38, 98), P(-46, 100), P(-52, 96));
        b.LineTo(P(-58, 92));
        b.LineTo(P(-56, 88));
        b.CubicTo(P(-48, 88), P(-44, 84), P(-42, 78));
        b.CubicTo(P(-40, 66), P(-36, 58), P(-28, 50));
        b.CubicTo(P(-18, 44), P(20, 42), P(34, 52));
        b.Close();
        using var body = b.Detach();
        var legs = new SKPathBuilder();
        foreach (var (lx, lean) in new[] { (-22f, -4f), (-12f, 3f), (18f, -3f), (28f, 4f) })
        {
            legs.MoveTo(P(lx - 3, 50));
            legs.LineTo(P(lx + lean - 2.5f, 0));
            legs.LineTo(P(lx + lean + 2.5f, 0));
            legs.LineTo(P(lx + 4, 50));
            legs.Close();
        }
        using var legShape = legs.Detach();
        var tail = Line(2.5f * scale, P(34, 56), P(40, 40));
        var parts = new List<SKPath> { body, legShape, tail };
        if (rider)
        {
            var r = new SKPathBuilder();
            r.MoveTo(P(-2, 84));
            r.CubicTo(P(-6, 100), P(-4, 110), P(2, 114));
            r.CubicTo(P(8, 110), P(12, 100), P(10, 84));
            r.Close();
            parts.Add(r.Detach());
            parts.Add(Circle(P(3, 120).X, P(3, 120).Y, 6.5f * scale));
            // The turban's tail, lifted by the wind.
            parts.Add(Line(2.5f * scale, P(8, 122), P(18, 118), P(24, 121)));
        }
        else
        {
            // A pack saddle with bundles.
            var pack = new SKPathBuilder();
            pack.AddRoundRect(new SKRect(P(-10, 98).X, P(-10, 98).Y, P(22, 80).X, P(22, 80).Y), 6 * scale, 6 * scale);
            parts.Add(pack.Detach());
        }
        var shape = Union(parts.ToArray());
        foreach (var p in parts) if (!ReferenceEquals(p, body) && !ReferenceEquals(p, legShape)) p.Dispose();
        return shape;
    }

    /// <summary>A lit lantern hanging from the lead camel's saddle, throwing a warm glow.</summary>
    private static void Lantern(SKCanvas c, float x, float y)
    {
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y + 14), 52,
            [Palette.WithAlpha(Palette.Saffron, 140), Palette.WithAlpha(Palette.Saffron, 0)], SKShaderTileMode.Clamp);
        c.DrawCircle(x, y + 14, 52, glow);
        using var cord = Line(2, new SKPoint(x, y - 8), new SKPoint(x, y + 4));
        FillPath(c, cord, Silhouette);
        using var cap = Polygon(new SKPoint(x - 7, y + 6), new SKPoint(x + 7, y + 6), new SKPoint(x, y));
        FillPath(c, cap, Silhouette);
        using var body = RoundRect(new SKRect(x - 6, y + 6, x + 6, y + 22), 4);
        FillPath(c, body, Palette.Lighter(Palette.Saffron, 0.35f));
        StrokePath(c, body, Silhouette, 2);
    }
}
