using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>An outline of local points (convex or not, not crossing itself), following its object's placement.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    private Vector2[] _world = new Vector2[4];

    /// <summary>A copy of the outline; set a new array to change it (fewer than three points never hit).</summary>
    public Vector2[] points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _points = (Vector2[])value.Clone();
            if (_world.Length != _points.Length) _world = new Vector2[_points.Length];
            MarkDirty();
        }
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        _world = new Vector2[_points.Length];
    }

    private protected override void Build(in Matrix4x4 m)
    {
        var o = offset;
        for (var i = 0; i < _points.Length; i++) _world[i] = ToWorld(_points[i] + o, m);
        BoundPoints(_world);
    }

    private protected override bool Contains(Vector2 point) => _world.Length >= 3 && Geometry2D.PointInPolygon(_world, point);

    private protected override bool OverlapsCircle(Vector2 center, float radius) => Geometry2D.CircleOverlapsPolygon(_world, center, radius);

    private protected override bool RaycastShape(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
        => Geometry2D.RayPolygon(_world, origin, dir, maxDistance, out distance, out normal);
}
