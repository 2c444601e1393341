/*
 * Reduces the circle to a world centre and radius stored in the base class's bounding fields, so
 * the bound is the exact shape, and the tests read it after the base class has refreshed it.
 */
using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>A circle; under uneven scale it grows with the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set { _radius = Math.Max(0f, value); MarkDirty(); }
    }

    private protected override void Build(in Matrix4x4 m)
    {
        _boundCenter = ToWorld(offset, m);
        // The first two matrix rows are the object's x and y axes in the world, and their lengths
        // in the plane are the scales. Scales 2 and 3 turn radius 0.5 into 1.5.
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        _boundRadius = _radius * scale;
    }

    private protected override bool Contains(Vector2 point) => Vector2.DistanceSquared(point, _boundCenter) <= _boundRadius * _boundRadius;

    private protected override bool OverlapsCircle(Vector2 center, float radius)
    {
        var reach = _boundRadius + radius;
        return Vector2.DistanceSquared(center, _boundCenter) <= reach * reach;
    }

    private protected override bool RaycastShape(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
        => Geometry2D.RayCircle(_boundCenter, _boundRadius, origin, dir, maxDistance, out distance, out normal);
}
