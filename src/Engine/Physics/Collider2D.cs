using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>
/// A 2D touch shape on an object, in the object's x-y plane and following its world placement
/// (position, rotation, scale, parents). It takes part in queries while enabled on an object
/// active in the hierarchy, filtered by the object's layer. No dynamics: shapes only answer
/// "what is here?".
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 _offset;
    private long _epoch = -1;
    private bool _dirty = true;
    internal Vector2 _boundCenter;
    internal float _boundRadius;
    internal float _worldZ;

    /// <summary>Shift of the shape from the object's origin, in its local units.</summary>
    public Vector2 offset
    {
        get => _offset;
        set { _offset = value; MarkDirty(); }
    }

    /// <summary>Kept for scene data that marks shapes as triggers; queries see triggers and solid shapes alike.</summary>
    public bool isTrigger { get; set; }

    protected internal sealed override void OnEnable() => ColliderRegistry.For(World.Current).Add(this);

    protected internal sealed override void OnDisable() => ColliderRegistry.For(World.Current).Remove(this);

    protected internal override void OnCloned() => _dirty = true;

    private protected void MarkDirty() => _dirty = true;

    /// <summary>Whether the shape covers a world point.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Refresh();
        return Vector2.DistanceSquared(point, _boundCenter) <= _boundRadius * _boundRadius && Contains(point);
    }

    /// <summary>Whether the shape meets a world circle (touching counts).</summary>
    public bool OverlapCircle(Vector2 center, float radius)
    {
        Refresh();
        var reach = _boundRadius + radius;
        return Vector2.DistanceSquared(center, _boundCenter) <= reach * reach && OverlapsCircle(center, radius);
    }

    internal bool Accepts(int layerMask) => isActiveAndEnabled && (layerMask & (1 << gameObject.layer)) != 0;

    /// <summary>Brings the world shape up to date when any transform (or this shape) changed since it was built.</summary>
    internal void Refresh()
    {
        var epoch = Transform.Epoch;
        if (!_dirty && epoch == _epoch) return;
        _dirty = false;
        _epoch = epoch;
        var m = transform.localToWorldMatrix;
        _worldZ = m.M43;
        Build(m);
    }

    internal bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        Refresh();
        distance = 0f;
        normal = default;
        return Geometry2D.RayNearCircle(origin, dir, maxDistance, _boundCenter, _boundRadius)
               && RaycastShape(origin, dir, maxDistance, out distance, out normal);
    }

    /// <summary>Builds the world shape and sets the bounding circle.</summary>
    private protected abstract void Build(in Matrix4x4 localToWorld);

    private protected abstract bool Contains(Vector2 point);

    private protected abstract bool OverlapsCircle(Vector2 center, float radius);

    private protected abstract bool RaycastShape(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal);

    private protected static Vector2 ToWorld(Vector2 local, in Matrix4x4 m) =>
        new(local.X * m.M11 + local.Y * m.M21 + m.M41, local.X * m.M12 + local.Y * m.M22 + m.M42);

    /// <summary>Sets the bounding circle around world points: their box's middle and the farthest of them.</summary>
    private protected void BoundPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length == 0)
        {
            _boundCenter = default;
            _boundRadius = -1f;
            return;
        }
        Vector2 min = points[0], max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        _boundCenter = (min + max) * 0.5f;
        var r2 = 0f;
        foreach (var p in points) r2 = MathF.Max(r2, Vector2.DistanceSquared(p, _boundCenter));
        _boundRadius = MathF.Sqrt(r2) + 1e-5f;
    }
}
