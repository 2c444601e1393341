using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>
/// A 3D touch shape on an object, following its world placement; hit by rays while enabled on
/// an object active in the hierarchy, filtered by the object's layer. A ray that starts inside
/// a shape does not hit it.
/// </summary>
public abstract class Collider : Component
{
    private long _epoch = -1;
    private bool _dirty = true;
    internal Vector3 _boundCenter;
    internal float _boundRadius;

    /// <summary>Kept for scene data that marks shapes as triggers; rays hit triggers too.</summary>
    public bool isTrigger { get; set; }

    protected internal sealed override void OnEnable() => ColliderRegistry.For(World.Current).Add(this);

    protected internal sealed override void OnDisable() => ColliderRegistry.For(World.Current).Remove(this);

    protected internal override void OnCloned() => _dirty = true;

    private protected void MarkDirty() => _dirty = true;

    /// <summary>This shape alone against a ray.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!isActiveAndEnabled) return false;
        Refresh();
        return RayNearSphere(ray, maxDistance) && RaycastShape(ray, maxDistance, out hitInfo);
    }

    internal bool Accepts(int layerMask) => isActiveAndEnabled && (layerMask & (1 << gameObject.layer)) != 0;

    internal bool RaycastQuick(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        Refresh();
        hit = default;
        return RayNearSphere(ray, maxDistance) && RaycastShape(ray, maxDistance, out hit);
    }

    private void Refresh()
    {
        var epoch = Transform.Epoch;
        if (!_dirty && epoch == _epoch) return;
        _dirty = false;
        _epoch = epoch;
        Build(transform.localToWorldMatrix);
    }

    private bool RayNearSphere(in Ray ray, float maxDistance)
    {
        var along = Math.Clamp(Vector3.Dot(_boundCenter - ray.origin, ray.direction), 0f, maxDistance);
        return Vector3.DistanceSquared(ray.GetPoint(along), _boundCenter) <= _boundRadius * _boundRadius;
    }

    /// <summary>Builds the world shape and sets the bounding sphere.</summary>
    private protected abstract void Build(in Matrix4x4 localToWorld);

    private protected abstract bool RaycastShape(in Ray ray, float maxDistance, out RaycastHit hit);
}
