using SkiaSharp;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Kinds;

/// <summary>Shapes the kinds are built from, beyond the skin's circles, arcs and lines.</summary>
internal static class KindShapes
{
    public static SKPath PathData(string data) => SKPath.ParseSvgPathData(data)
        ?? throw new ArgumentException("bad path data: " + data, nameof(data));

    public static SKPath Ellipse(float cx, float cy, float rx, float ry) => Oval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));

    /// <summary>A band round a circle, as a filled shape.</summary>
    public static SKPath Ring(float cx, float cy, float r, float width) => Arc(cx, cy, r, 0, 360, width, SKStrokeCap.Butt);

    public static SKPath Rotated(SKPath path, float degrees, float cx, float cy) => Transformed(path, SKMatrix.CreateRotationDegrees(degrees, cx, cy));

    public static SKPath Scaled(SKPath path, float sx, float sy, float cx, float cy) => Transformed(path, SKMatrix.CreateScale(sx, sy, cx, cy));

    /// <summary>The shape mirrored about the vertical line x = cx.</summary>
    public static SKPath Mirrored(SKPath path, float cx) => Transformed(path, SKMatrix.CreateScale(-1, 1, cx, 0));

    /// <summary>A shape and its mirror image about x = cx, as one path.</summary>
    public static SKPath Both(SKPath path, float cx)
    {
        using var mirror = Mirrored(path, cx);
        var result = Many(path, mirror);
        path.Dispose();
        return result;
    }

    /// <summary>Several shapes as one path without merging them (cheap, for details that never overlap).</summary>
    public static SKPath Many(params SKPath[] paths)
    {
        var b = new SKPathBuilder();
        foreach (var p in paths) b.AddPath(p);
        return b.Detach();
    }

    public static SKPath Many(IEnumerable<SKPath> paths)
    {
        var b = new SKPathBuilder();
        foreach (var p in paths)
        {
            b.AddPath(p);
            p.Dispose();
        }
        return b.Detach();
    }

    /// <summary>A regular polygon with its first corner straight up (turned by the given degrees).</summary>
    public static SKPath Regular(float cx, float cy, float r, int sides, float rotationDegrees = 0f) =>
        Polygon(OnCircle(cx, cy, r, sides, rotationDegrees - 90f).ToArray());

    /// <summary>Points spread evenly round a circle, starting at an angle (degrees, clockwise from three o'clock).</summary>
    public static IEnumerable<SKPoint> OnCircle(float cx, float cy, float r, int count, float startDegrees = -90f)
    {
        for (var i = 0; i < count; i++)
        {
            var a = (startDegrees + i * 360f / count) * MathF.PI / 180f;
            yield return new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
    }

    public static SKPath Dots(IEnumerable<SKPoint> centres, float r) => Many(centres.Select(p => Circle(p.X, p.Y, r)));

    /// <summary>A closed curve through the points (Catmull-Rom turned into cubic pieces).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true)
    {
        var b = new SKPathBuilder();
        var n = pts.Count;
        b.MoveTo(pts[0]);
        var last = closed ? n : n - 1;
        for (var i = 0; i < last; i++)
        {
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            b.CubicTo(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f,
                p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f, p2.X, p2.Y);
        }
        if (closed) b.Close();
        return b.Detach();
    }

    /// <summary>A rounded pebble-like outline: an ellipse whose radius swells and dips at even steps.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, float tiltDegrees, params float[] swell)
    {
        var pts = new SKPoint[swell.Length];
        var tilt = tiltDegrees * MathF.PI / 180f;
        for (var i = 0; i < swell.Length; i++)
        {
            var a = i * 2 * MathF.PI / swell.Length;
            var x = rx * swell[i] * MathF.Cos(a);
            var y = ry * swell[i] * MathF.Sin(a);
            pts[i] = new SKPoint(cx + x * MathF.Cos(tilt) - y * MathF.Sin(tilt), cy + x * MathF.Sin(tilt) + y * MathF.Cos(tilt));
        }
        return Smooth(pts);
    }

    /// <summary>An almond (a leaf or petal) from one point to another, widest in the middle.</summary>
    public static SKPath Almond(SKPoint from, SKPoint to, float width, float bulge = 0.5f)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / len * width;
        var ny = dx / len * width;
        var mx = from.X + dx * bulge;
        var my = from.Y + dy * bulge;
        var b = new SKPathBuilder();
        b.MoveTo(from);
        b.QuadTo(mx + nx, my + ny, to.X, to.Y);
        b.QuadTo(mx - nx, my - ny, from.X, from.Y);
        b.Close();
        return b.Detach();
    }

    /// <summary>A petal pointing out from a centre at an angle (degrees, clockwise from up).</summary>
    public static SKPath Petal(float cx, float cy, float inner, float outer, float width, float angleDegrees)
    {
        var a = (angleDegrees - 90f) * MathF.PI / 180f;
        var from = new SKPoint(cx + inner * MathF.Cos(a), cy + inner * MathF.Sin(a));
        var to = new SKPoint(cx + outer * MathF.Cos(a), cy + outer * MathF.Sin(a));
        return Almond(from, to, width);
    }

    /// <summary>A flower of petals round a centre.</summary>
    public static SKPath Rosette(float cx, float cy, float inner, float outer, float width, int petals, float turnDegrees = 0f) =>
        Many(Enumerable.Range(0, petals).Select(i => Petal(cx, cy, inner, outer, width, turnDegrees + i * 360f / petals)));

    /// <summary>An open zigzag between two rows, as a polyline.</summary>
    public static SKPath Zigzag(float x0, float x1, float yTop, float yBottom, int teeth)
    {
        var b = new SKPathBuilder();
        var step = (x1 - x0) / (teeth * 2);
        b.MoveTo(x0, yBottom);
        for (var i = 1; i <= teeth * 2; i++) b.LineTo(x0 + i * step, i % 2 == 1 ? yTop : yBottom);
        return b.Detach();
    }

    /// <summary>An open wave along a row.</summary>
    public static SKPath Wave(float x0, float x1, float y, float amplitude, int waves)
    {
        var b = new SKPathBuilder();
        var step = (x1 - x0) / (waves * 2);
        b.MoveTo(x0, y);
        for (var i = 0; i < waves * 2; i++)
            b.QuadTo(x0 + (i + 0.5f) * step, y + (i % 2 == 0 ? -amplitude : amplitude) * 2, x0 + (i + 1) * step, y);
        return b.Detach();
    }

    /// <summary>An open polyline.</summary>
    public static SKPath Open(params SKPoint[] points)
    {
        var b = new SKPathBuilder();
        b.AddPoly(points, false);
        return b.Detach();
    }

    /// <summary>An open circular arc (degrees, clockwise from three o'clock).</summary>
    public static SKPath OpenArc(float cx, float cy, float rx, float ry, float start, float sweep)
    {
        var b = new SKPathBuilder();
        b.AddArc(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), start, sweep);
        return b.Detach();
    }

    public static SKPoint P(float x, float y) => new(x, y);
}
