using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>Screen-space geometry of rectangles and the easing helpers the widgets share.</summary>
internal static class UIMath
{
    /// <summary>From an element's space to screen pixels.</summary>
    public static Matrix4x4 ScreenMatrix(Transform t) => t.localToWorldMatrix * ScreenBaseOf(t);

    /// <summary>The screen base of the root canvas above a transform (identity outside any canvas).</summary>
    public static Matrix4x4 ScreenBaseOf(Transform t)
    {
        Canvas? root = null;
        for (Transform? x = t; x != null; x = x.parent)
        {
            var c = x.gameObject.GetComponent<Canvas>();
            if (c != null && c.isActiveAndEnabled) root = c;
        }
        if (root == null) return Matrix4x4.Identity;
        var p = root.transform.parent;
        return p == null ? Matrix4x4.Identity : p.worldToLocalMatrix;
    }

    /// <summary>Screen corners of a rectangle, shrunk by an inset (left, bottom, right, top): bottom-left, bottom-right, top-right, top-left.</summary>
    public static void ScreenCorners(RectTransform rt, in Matrix4x4 screenBase, Vector4 inset, Span<Vector2> corners)
    {
        var r = rt.rect;
        var m = rt.localToWorldMatrix * screenBase;
        var x0 = r.XMin + inset.X;
        var y0 = r.YMin + inset.Y;
        var x1 = r.XMax - inset.Z;
        var y1 = r.YMax - inset.W;
        corners[0] = Place(new Vector2(x0, y0), m);
        corners[1] = Place(new Vector2(x1, y0), m);
        corners[2] = Place(new Vector2(x1, y1), m);
        corners[3] = Place(new Vector2(x0, y1), m);
    }

    public static RectF ScreenBounds(RectTransform rt, in Matrix4x4 screenBase, Vector4 inset)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(rt, screenBase, inset, c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return RectF.FromMinMax(min, max);
    }

    public static bool Contains(RectTransform rt, in Matrix4x4 screenBase, Vector2 point)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        ScreenCorners(rt, screenBase, default, c);
        return InQuad(c, point);
    }

    /// <summary>Point in a convex quad (either winding; a mirrored element has the other one).</summary>
    public static bool InQuad(ReadOnlySpan<Vector2> q, Vector2 p)
    {
        var pos = false;
        var neg = false;
        for (var i = 0; i < 4; i++)
        {
            var a = q[i];
            var b = q[(i + 1) & 3];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross > 1e-4f) pos = true;
            else if (cross < -1e-4f) neg = true;
            if (pos && neg) return false;
        }
        return pos || neg; // a degenerate (zero-size) quad holds nothing
    }

    public static Vector2 Place(Vector2 p, in Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0), m);
        return new Vector2(v.X, v.Y);
    }

    /// <summary>A screen point in an element's own space; false when the element is flattened to nothing.</summary>
    public static bool ScreenToLocal(RectTransform rt, Vector2 screen, out Vector2 local)
    {
        var m = ScreenMatrix(rt);
        if (!Matrix4x4.Invert(m, out var inv))
        {
            local = default;
            return false;
        }
        var v = Vector3.Transform(new Vector3(screen, 0), inv);
        local = new Vector2(v.X, v.Y);
        return true;
    }

    /// <summary>Critically damped approach to a target (the spring of elastic scrolling).</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        if (deltaTime <= 0f) return current;
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var originalTo = target;
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (originalTo - current > 0f == output > originalTo)
        {
            output = originalTo;
            velocity = (output - originalTo) / deltaTime;
        }
        return output;
    }
}
