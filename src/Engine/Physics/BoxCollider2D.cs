/*
 * Holds the rectangle as four world-space corners, rebuilt by Build when the base class finds the
 * shape or a transform changed. The base class refreshes before each test, and the tests pass the
 * corners to Geometry2D as a polygon, so skew needs no special case.
 */
using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>A rectangle centred on the offset; rotated, scaled (even skewed by parents) with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private readonly Vector2[] _corners = new Vector2[4];

    public Vector2 size
    {
        get => _size;
        set { _size = Vector2.Abs(value); MarkDirty(); }
    }

    private protected override void Build(in Matrix4x4 m)
    {
        var h = _size * 0.5f;
        var o = offset;
        // Corners run around the outline, not across it, so neighbours form edges. Size (2, 1)
        // with offset (1, 0) spans x 0 to 2 and y -0.5 to 0.5.
        _corners[0] = ToWorld(o + new Vector2(-h.X, -h.Y), m);
        _corners[1] = ToWorld(o + new Vector2(h.X, -h.Y), m);
        _corners[2] = ToWorld(o + new Vector2(h.X, h.Y), m);
        _corners[3] = ToWorld(o + new Vector2(-h.X, h.Y), m);
        BoundPoints(_corners);
    }

    private protected override bool Contains(Vector2 point) => Geometry2D.PointInPolygon(_corners, point);

    private protected override bool OverlapsCircle(Vector2 center, float radius) => Geometry2D.CircleOverlapsPolygon(_corners, center, radius);

    private protected override bool RaycastShape(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
        => Geometry2D.RayPolygon(_corners, origin, dir, maxDistance, out distance, out normal);
}
