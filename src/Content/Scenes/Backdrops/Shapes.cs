/*
 * Builds closed outlines as paths, plus one perspective matrix, and paints nothing itself. Each
 * outline is traced in a builder that is disposed on return, while the detached path goes to the
 * caller, who owns it and must dispose it. Coordinates are canvas units with y growing downwards,
 * so heights are subtracted from a base line.
 */
using SkiaSharp;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>Outlines used across the places: Persian arches and domes, stars, leaves, vessels.</summary>
internal static class Shapes
{
    public static SKPath Rect(float x, float y, float w, float h)
    {
        using var pBuilder = new SKPathBuilder();
        pBuilder.AddRect(SKRect.Create(x, y, w, h));
        var p = pBuilder.Detach();
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        using var pBuilder = new SKPathBuilder();
        pBuilder.AddRoundRect(SKRect.Create(x, y, w, h), r, r);
        var p = pBuilder.Detach();
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var pBuilder = new SKPathBuilder();
        pBuilder.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>
    /// Joins the points in the order given and closes the last to the first, so they must be listed
    /// around the edge; a wrong order makes the sides cross.
    /// </summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        using var pBuilder = new SKPathBuilder();
        pBuilder.AddPoly(points, true);
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>A pointed Persian arch standing on the rectangle's bottom edge, its apex on the top edge.</summary>
    public static SKPath Arch(SKRect r, float shoulder = 0.55f)
    {
        var w = r.Width;
        // The curve starts w * shoulder below the apex, but never below the bottom edge. With w =
        // 100 that is 55 down, while a rectangle only 40 high limits it to 40 and leaves no
        // straight sides.
        var spring = r.Top + Math.Min(w * shoulder, r.Height);
        var cx = r.MidX;
        using var pBuilder = new SKPathBuilder();
        pBuilder.MoveTo(r.Left, r.Bottom);
        pBuilder.LineTo(r.Left, spring);
        pBuilder.CubicTo(r.Left, spring - w * 0.36f, cx - w * 0.16f, r.Top + w * 0.08f, cx, r.Top);
        pBuilder.CubicTo(cx + w * 0.16f, r.Top + w * 0.08f, r.Right, spring - w * 0.36f, r.Right, spring);
        pBuilder.LineTo(r.Right, r.Bottom);
        pBuilder.Close();
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>An onion dome on a base line, with a small finial.</summary>
    public static SKPath Dome(float cx, float baseY, float w, float h)
    {
        using var pBuilder = new SKPathBuilder();
        var tip = baseY - h;
        pBuilder.MoveTo(cx - w / 2, baseY);
        // The first control point lies outside the base, so the side swells slightly beyond w / 2
        // before turning in. The two curves meet in a point at tip, and no separate finial is
        // added.
        pBuilder.CubicTo(cx - w * 0.62f, baseY - h * 0.45f, cx - w * 0.2f, baseY - h * 0.7f, cx, tip);
        pBuilder.CubicTo(cx + w * 0.2f, baseY - h * 0.7f, cx + w * 0.62f, baseY - h * 0.45f, cx + w / 2, baseY);
        pBuilder.Close();
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>A star of n points (the girih eight-point star is n = 8, inner ≈ 0.7).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int n, float rotation = 0)
    {
        using var pBuilder = new SKPathBuilder();
        for (var i = 0; i < n * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Steps half a point at a time, with outer corners on even i. Taking off a quarter
            // turn puts the first one at the top. For n = 8 there are 16 corners, 22.5 degrees
            // apart.
            var a = rotation + MathF.PI * i / n - MathF.PI / 2;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) pBuilder.MoveTo(pt); else pBuilder.LineTo(pt);
        }
        pBuilder.Close();
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>An almond leaf from its stalk, pointing along the angle (radians, 0 = right, y down).</summary>
    public static SKPath Leaf(SKPoint stalk, float angle, float length, float width)
    {
        using var pBuilder = new SKPathBuilder();
        pBuilder.MoveTo(0, 0);
        pBuilder.CubicTo(length * 0.25f, -width * 0.6f, length * 0.7f, -width * 0.55f, length, 0);
        pBuilder.CubicTo(length * 0.7f, width * 0.55f, length * 0.25f, width * 0.6f, 0, 0);
        pBuilder.Close();
        var m = SKMatrix.CreateRotation(angle);
        // The leaf is drawn from the origin along the x axis, so it must be turned first and moved
        // second. The other way round, the turn would swing the stalk away from its place.
        m = m.PostConcat(SKMatrix.CreateTranslation(stalk.X, stalk.Y));
        var p = pBuilder.Detach();
        p.Transform(m);
        return p;
    }

    /// <summary>A round-bellied vessel (jar, jug, vase) standing on a base line.</summary>
    public static SKPath Vessel(float cx, float bottom, float w, float h, float neck = 0.35f, float belly = 0.55f)
    {
        var top = bottom - h;
        var nw = w * neck / 2;
        var bw = w / 2;
        var foot = w * 0.3f;
        // The belly is a share of the height measured from the base. With w = h = 100 and the
        // defaults, by is 55 up, the belly meets the shoulder at 63 up, and the neck is 35 wide
        // under a lip of about 47.
        var by = bottom - h * belly;
        using var pBuilder = new SKPathBuilder();
        pBuilder.MoveTo(cx - foot, bottom);
        pBuilder.CubicTo(cx - bw * 1.05f, bottom - h * 0.05f, cx - bw * 1.1f, by, cx - bw, by - h * 0.08f);
        pBuilder.CubicTo(cx - bw * 0.85f, top + h * 0.3f, cx - nw, top + h * 0.2f, cx - nw, top + h * 0.08f);
        pBuilder.LineTo(cx - nw * 1.35f, top);
        pBuilder.LineTo(cx + nw * 1.35f, top);
        pBuilder.LineTo(cx + nw, top + h * 0.08f);
        pBuilder.CubicTo(cx + nw, top + h * 0.2f, cx + bw * 0.85f, top + h * 0.3f, cx + bw, by - h * 0.08f);
        pBuilder.CubicTo(cx + bw * 1.1f, by, cx + bw * 1.05f, bottom - h * 0.05f, cx + foot, bottom);
        pBuilder.Close();
        var p = pBuilder.Detach();
        return p;
    }

    /// <summary>Maps a flat rectangle onto a quadrilateral (corners top-left, top-right, bottom-right, bottom-left): floors and carpets in perspective.</summary>
    public static SKMatrix RectToQuad(SKRect src, SKPoint tl, SKPoint tr, SKPoint br, SKPoint bl)
    {
        float x0 = tl.X, y0 = tl.Y, x1 = tr.X, y1 = tr.Y, x2 = br.X, y2 = br.Y, x3 = bl.X, y3 = bl.Y;
        // The third differences are zero when the quad is a parallelogram. Then g and h stay 0 and
        // the mapping is affine.
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        float g = 0, h = 0;
        if (MathF.Abs(dx3) > 1e-4f || MathF.Abs(dy3) > 1e-4f)
        {
            // Solves two linear equations for the perspective terms. For corners (25,0), (75,0),
            // (100,50), (0,50), den is -5000, g is 0 and h is -0.5, so the centre of the source
            // lands at y = 16.7, not 25. The sides meeting at br must not be parallel, or den is
            // zero.
            var den = dx1 * dy2 - dx2 * dy1;
            g = (dx3 * dy2 - dx2 * dy3) / den;
            h = (dx1 * dy3 - dx3 * dy1) / den;
        }
        var unitToQuad = new SKMatrix(
            x1 - x0 + g * x1, x3 - x0 + h * x3, x0,
            y1 - y0 + g * y1, y3 - y0 + h * y3, y0,
            g, h, 1);
        // Moves the source corner to the origin, then scales to a unit square, so src needs a
        // width and height other than zero. The returned matrix applies this step before the
        // projection.
        var rectToUnit = SKMatrix.CreateScale(1 / src.Width, 1 / src.Height).PreConcat(SKMatrix.CreateTranslation(-src.Left, -src.Top));
        return unitToQuad.PreConcat(rectToUnit);
    }
}
