using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>Where a ray met a 3D touch shape.</summary>
public struct RaycastHit
{
    public Collider collider;
    public Vector3 point;
    /// <summary>Unit normal of the face the ray entered through.</summary>
    public Vector3 normal;
    public float distance;

    public readonly Transform? transform => collider?.transform;
}
