using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>Where a ray met a 2D touch shape; converts to false when nothing was hit, so <c>if (hit)</c> reads naturally.</summary>
public struct RaycastHit2D
{
    public Collider2D? collider;
    public Vector2 point;
    /// <summary>Unit normal of the edge hit (against the ray); zero for hits found through a 3D ray.</summary>
    public Vector2 normal;
    public float distance;
    /// <summary>Distance as a share of the ray's length (0 for rays without a length limit).</summary>
    public float fraction;

    public readonly Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
