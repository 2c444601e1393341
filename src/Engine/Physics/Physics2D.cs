using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>Queries against the 2D touch shapes of the current world. Results keep the order shapes were switched on, rays nearest first.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static ColliderRegistry Registry => ColliderRegistry.Current;

    /// <summary>The first shape meeting the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        var one = Registry.One;
        var found = Registry.OverlapCircle(point, radius, one, layerMask) > 0 ? one[0] : null;
        one[0] = null!;
        return found;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
        => Registry.OverlapCircleAll(point, radius, layerMask);

    /// <summary>Fills <paramref name="results"/> with shapes meeting the circle (as many as fit) and returns how many; allocates nothing.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        return Registry.OverlapCircle(point, radius, results, layerMask);
    }

    /// <summary>The first shape covering the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var one = Registry.One;
        var found = Registry.OverlapPoint(point, one, layerMask) > 0 ? one[0] : null;
        one[0] = null!;
        return found;
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) => Registry.OverlapPointAll(point, layerMask);

    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        return Registry.OverlapPoint(point, results, layerMask);
    }

    /// <summary>The nearest shape along a ray in the plane; a ray starting inside a shape hits it at distance 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => Registry.Raycast2D(origin, direction, distance, layerMask);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = Registry.Hits2D;
        hits.Clear();
        Registry.Raycast2D(origin, direction, distance, layerMask, hits);
        return ColliderRegistry.Drain(hits);
    }

    /// <summary>
    /// A 3D ray (from a camera through a screen point) against the 2D shapes, each lying in the
    /// z plane of its object; the nearest along the ray wins. <c>distance</c> is along the ray.
    /// </summary>
    public static RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => Registry.RayIntersection(ray, distance, layerMask);

    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = Registry.Hits2D;
        hits.Clear();
        Registry.RayIntersection(ray, distance, layerMask, hits);
        return ColliderRegistry.Drain(hits);
    }
}
