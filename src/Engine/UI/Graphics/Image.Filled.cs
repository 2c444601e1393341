/*
 * Builds the geometry of a partly filled image: a strip cut from one side, or a sweep around a
 * point of the rectangle. GenerateFilled emits a single quad where that is enough and otherwise
 * calls FillRadial, which takes centre and angles from RadialFrame and the ray ends from Edge.
 * Vertices must be added before the triangles that use them, because the winding is worked out
 * from their stored positions.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

public partial class Image
{
    private void GenerateFilled(UIGeometry g, Sprite? s)
    {
        var amount = _fillAmount;
        if (amount <= 0f) return;
        var r = DrawingRect();
        var src = SourceOf(s);
        switch (_fillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Rectangle and source are cut by the same fraction, so the picture is uncovered,
                // not squeezed: at 0.25 a 200-wide rectangle shows a 50-wide strip.
                var w = r.Width * amount;
                var sw = src.Width * amount;
                if (_fillOrigin == (int)OriginHorizontal.Right)
                    g.AddQuad(UIQuad.Rect(r.XMax - w, r.YMin, r.XMax, r.YMax, new RectF(src.XMax - sw, src.Y, sw, src.Height), color));
                else
                    g.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMin + w, r.YMax, new RectF(src.X, src.Y, sw, src.Height), color));
                break;
            }
            case FillMethod.Vertical:
            {
                // Source y runs down from the top, so a fill from the bottom starts at src.YMax -
                // sh to take the lowest rows.
                var h = r.Height * amount;
                var sh = src.Height * amount;
                if (_fillOrigin == (int)OriginVertical.Top)
                    g.AddQuad(UIQuad.Rect(r.XMin, r.YMax - h, r.XMax, r.YMax, new RectF(src.X, src.Y, src.Width, sh), color));
                else
                    g.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMax, r.YMin + h, new RectF(src.X, src.YMax - sh, src.Width, sh), color));
                break;
            }
            default:
                // A finished quarter or half sweep covers the whole rectangle, so one quad will
                // do.
                if (amount >= 1f && _fillMethod != FillMethod.Radial360)
                    g.AddQuad(UIQuad.Rect(r.XMin, r.YMin, r.XMax, r.YMax, src, color));
                else
                    FillRadial(g, r, s);
                break;
        }
    }

    /// <summary>
    /// The sweep as a triangle fan from its centre: the centre (a corner, an edge midpoint or the
    /// middle) and the range of angles it sweeps, by method and origin; clockwise sweeps start
    /// from the high end of the range.
    /// </summary>
    private void FillRadial(UIGeometry g, RectF r, Sprite? s)
    {
        var (centre, lo, hi) = RadialFrame();
        var sweep = (hi - lo) * _fillAmount;
        var start = _fillClockwise ? hi : lo;
        var dir = _fillClockwise ? -1f : 1f;
        var c = new Vector2(r.X + centre.X * r.Width, r.Y + centre.Y * r.Height);

        // Rectangle corners the sweep passes, in sweep order.
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<float> at = stackalloc float[4];
        var n = 0;
        Span<Vector2> rc = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)];
        foreach (var p in rc)
        {
            var v = p - c;
            if (v.LengthSquared() < 1e-8f) continue;
            var a = MathF.Atan2(v.Y, v.X) * MathUtil.Rad2Deg;
            // Degrees travelled from the start to this corner, wrapped because % keeps the sign:
            // clockwise from 90, a corner at 45 gives 45, and one at 135 gives -45, so 315.
            var t = ((a - start) * dir % 360f + 360f) % 360f;
            // Corners on the first or last ray are skipped, since Edge supplies those points.
            if (t <= 1e-3f || t >= sweep - 1e-3f) continue;
            var k = n++;
            // Insertion sort by angle, moving both spans in step.
            while (k > 0 && at[k - 1] > t)
            {
                at[k] = at[k - 1];
                corners[k] = corners[k - 1];
                k--;
            }
            at[k] = t;
            corners[k] = p;
        }

        var tex = s?.Texture;
        var src = SourceOf(s);
        g.MeshTexture = null;
        var centreIndex = AddMeshPoint(g, c, r, src, tex);
        var prev = AddMeshPoint(g, Edge(c, r, start), r, src, tex);
        // n corners make n + 1 triangles. Half of a clockwise Radial360 from the top of a square
        // passes two corners, at 45 and 135, and ends at the bottom midpoint: three triangles.
        for (var i = 0; i <= n; i++)
        {
            var p = i < n ? corners[i] : Edge(c, r, start + dir * sweep);
            var next = AddMeshPoint(g, p, r, src, tex);
            AddCounterClockwise(g, centreIndex, prev, next);
            prev = next;
        }
    }

    /// <summary>
    /// Centres are fractions of the rectangle with y up; angles run counter-clockwise from the
    /// right. For Radial360 both ends point the same way, a turn apart (-270 and 90 are both up),
    /// so either direction starts at the origin side.
    /// </summary>
    private (Vector2 centre, float lo, float hi) RadialFrame() => _fillMethod switch
    {
        FillMethod.Radial90 => (Origin90)(_fillOrigin & 3) switch
        {
            Origin90.TopLeft => (new Vector2(0, 1), -90f, 0f),
            Origin90.TopRight => (new Vector2(1, 1), -180f, -90f),
            Origin90.BottomRight => (new Vector2(1, 0), 90f, 180f),
            _ => (new Vector2(0, 0), 0f, 90f),
        },
        FillMethod.Radial180 => (Origin180)(_fillOrigin & 3) switch
        {
            Origin180.Left => (new Vector2(0, 0.5f), -90f, 90f),
            Origin180.Top => (new Vector2(0.5f, 1), -180f, 0f),
            Origin180.Right => (new Vector2(1, 0.5f), 90f, 270f),
            _ => (new Vector2(0.5f, 0), 0f, 180f),
        },
        _ => (Origin360)(_fillOrigin & 3) switch
        {
            Origin360.Right => (new Vector2(0.5f, 0.5f), -360f, 0f),
            Origin360.Top => (new Vector2(0.5f, 0.5f), -270f, 90f),
            Origin360.Left => (new Vector2(0.5f, 0.5f), -180f, 180f),
            _ => (new Vector2(0.5f, 0.5f), -450f, -90f),
        },
    };

    /// <summary>Where a ray from the centre at an angle (degrees) leaves the rectangle.</summary>
    private static Vector2 Edge(Vector2 c, RectF r, float degrees)
    {
        var rad = degrees * MathUtil.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var t = float.MaxValue;
        // The nearer side ends the ray. Tiny components count as zero: the cosine of 90 degrees
        // comes out slightly off zero, and from a centre on the left edge that could give t = 0
        // and collapse the ray.
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.XMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.YMin - c.Y) / d.Y);
        if (t == float.MaxValue || t < 0f) t = 0f;
        var p = c + d * t;
        return new Vector2(Math.Clamp(p.X, r.XMin, r.XMax), Math.Clamp(p.Y, r.YMin, r.YMax));
    }

    private int AddMeshPoint(UIGeometry g, Vector2 p, RectF r, RectF src, Texture2D? tex)
    {
        var fx = r.Width > 0 ? (p.X - r.X) / r.Width : 0f;
        var fy = r.Height > 0 ? (p.Y - r.Y) / r.Height : 0f;
        float tw = tex?.Width ?? 1, th = tex?.Height ?? 1;
        // The height fraction is inverted because v, like source y, grows downwards.
        var uv = new Vector2((src.X + fx * src.Width) / tw, (src.Y + (1f - fy) * src.Height) / th);
        return g.AddVertex(p, uv, color);
    }

    private static void AddCounterClockwise(UIGeometry g, int a, int b, int c)
    {
        var pa = g.Position(a);
        var pb = g.Position(b);
        var pc = g.Position(c);
        var cross = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        // Slivers without area are dropped; a negative cross product means clockwise, so b and c
        // swap.
        if (MathF.Abs(cross) < 1e-6f) return;
        if (cross > 0f) g.AddTriangle(a, b, c);
        else g.AddTriangle(a, c, b);
    }
}
