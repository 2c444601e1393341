using SkiaSharp;

namespace Zelnora.Content.Cast.Painting;

/// <summary>Body shapes the looks share: robes, limbs, hands and shoes, in figure units.</summary>
internal static class Figure
{
    /// <summary>
    /// A limb or a cloth tube along a centre line, with a width at every point; the outline is
    /// smoothed through the midpoints so a few points give a soft shape.
    /// </summary>
    public static SKPath Tube(ReadOnlySpan<SKPoint> points, ReadOnlySpan<float> widths)
    {
        var n = points.Length;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            var a = points[Math.Max(0, i - 1)];
            var b = points[Math.Min(n - 1, i + 1)];
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
            var nx = -dy / len * widths[i] * 0.5f;
            var ny = dx / len * widths[i] * 0.5f;
            left[i] = new SKPoint(points[i].X + nx, points[i].Y + ny);
            right[i] = new SKPoint(points[i].X - nx, points[i].Y - ny);
        }
        using var path = new SKPathBuilder();
        // Both ends are rounded, so a tube can start inside or outside another shape.
        var start = points[0];
        var first = new SKPoint(points[1].X - start.X, points[1].Y - start.Y);
        var fl = MathF.Max(0.001f, MathF.Sqrt(first.X * first.X + first.Y * first.Y));
        var startCap = widths[0] * 0.45f;
        path.MoveTo(right[0]);
        path.QuadTo(start.X - first.X / fl * startCap * 1.2f, start.Y - first.Y / fl * startCap * 1.2f, left[0].X, left[0].Y);
        Smooth(path, left);
        // Round the far end.
        var end = points[n - 1];
        var dir = new SKPoint(end.X - points[n - 2].X, end.Y - points[n - 2].Y);
        var dl = MathF.Max(0.001f, MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y));
        var cap = widths[n - 1] * 0.45f;
        path.QuadTo(end.X + dir.X / dl * cap * 1.2f, end.Y + dir.Y / dl * cap * 1.2f, right[n - 1].X, right[n - 1].Y);
        Array.Reverse(right);
        Smooth(path, right);
        path.Close();
        return path.Detach();
    }

    private static void Smooth(SKPathBuilder path, SKPoint[] pts)
    {
        for (var i = 1; i < pts.Length - 1; i++)
        {
            var mid = new SKPoint((pts[i].X + pts[i + 1].X) / 2, (pts[i].Y + pts[i + 1].Y) / 2);
            path.QuadTo(pts[i], i == pts.Length - 2 ? pts[i + 1] : mid);
        }
        if (pts.Length == 2) path.LineTo(pts[1]);
    }

    /// <summary>
    /// A front-view garment from the shoulders down: the shoulder line, a waist, and a hem that
    /// flares out (a robe, a coat or a dress).
    /// </summary>
    public static SKPath Robe(float shoulder, float waist, float waistY, float hem, float hemY, float belly = 0)
    {
        return Brush.Path(p =>
        {
            // Shoulders slope down from the neck and round off into the arms.
            p.MoveTo(-shoulder * 0.32f, 70);
            p.QuadTo(0, 64, shoulder * 0.32f, 70);
            p.CubicTo(shoulder * 0.72f, 72, shoulder + 1, 80, shoulder + 4, 102);
            p.QuadTo(shoulder + 5, 112, shoulder + 3, 122);
            p.CubicTo(shoulder + belly, waistY - 60, waist + belly, waistY - 20, waist, waistY);
            p.CubicTo(waist + (hem - waist) * 0.3f, waistY + (hemY - waistY) * 0.4f, hem, hemY - 60, hem, hemY);
            p.QuadTo(0, hemY + 12, -hem, hemY);
            p.CubicTo(-hem, hemY - 60, -waist - (hem - waist) * 0.3f, waistY + (hemY - waistY) * 0.4f, -waist, waistY);
            p.CubicTo(-waist - belly, waistY - 20, -shoulder - belly, waistY - 60, -shoulder - 3, 122);
            p.QuadTo(-shoulder - 5, 112, -shoulder - 4, 102);
            p.CubicTo(-shoulder - 1, 80, -shoulder * 0.72f, 72, -shoulder * 0.32f, 70);
            p.Close();
        });
    }

    /// <summary>A soft mitten-like hand (the style never draws fingers one by one).</summary>
    public static void Hand(SKCanvas c, float x, float y, float angleDegrees, SKColor skin, float size = 1f, bool mirror = false)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angleDegrees);
        c.Scale(mirror ? -size : size, size);
        using var palm = Brush.Path(p =>
        {
            p.MoveTo(-7, -6);
            p.CubicTo(-9, 4, -7, 13, 0, 14);
            p.CubicTo(7, 14, 9, 5, 8, -6);
            p.Close();
        });
        using var thumb = Brush.Path(p =>
        {
            p.MoveTo(6, -3);
            p.CubicTo(13, -1, 14, 6, 10, 8);
            p.CubicTo(8, 6, 7, 3, 5, 2);
            p.Close();
        });
        Brush.Shape(c, palm, skin, 1.3f);
        Brush.Shape(c, thumb, skin, 1.3f);
        c.Restore();
    }

    /// <summary>Pointed slippers under a hem, a little turned out.</summary>
    public static void Slippers(SKCanvas c, float y, float spread, SKColor colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var shoe = Brush.Path(p =>
            {
                var x = side * spread;
                p.MoveTo(x - side * 12, y - 8);
                p.CubicTo(x + side * 4, y - 12, x + side * 20, y - 4, x + side * 30, y - 10);
                p.CubicTo(x + side * 26, y + 2, x + side * 10, y + 6, x - side * 10, y + 4);
                p.Close();
            });
            Brush.Shape(c, shoe, colour);
        }
    }

    /// <summary>Loose trousers from the hips to the ankles, gathered at the ankle.</summary>
    public static void Trousers(SKCanvas c, float topY, float ankleY, float spread, SKColor colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var leg = Tube(
                [new SKPoint(side * (spread - 6), topY), new SKPoint(side * (spread + 4), (topY + ankleY) / 2), new SKPoint(side * spread, ankleY)],
                [52, 50, 24]);
            Brush.Shape(c, leg, colour);
        }
    }

    /// <summary>The soft shadow on the ground under a full-length figure.</summary>
    public static void GroundShadow(SKCanvas c, float y, float halfWidth)
    {
        using var p = Brush.Fill(Zelnora.Content.Art.Palette.Ink.WithAlpha(70));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawOval(0, y, halfWidth, 16, p);
    }
}
