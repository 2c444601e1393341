namespace Zelnora.Engine.Physics;

/// <summary>
/// Ray queries against the 3D touch shapes of the current world. (Inside the engine's own
/// namespaces <c>Physics</c> names this namespace: write <c>Physics.Physics.Raycast</c> or use an alias there.)
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static ColliderRegistry Registry => ColliderRegistry.Current;

    /// <summary>The nearest shape the ray enters within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        => Registry.Raycast3D(ray, out hitInfo, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        => Registry.Raycast3D(ray, out _, maxDistance, layerMask);

    /// <summary>Every shape the ray enters, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = Registry.Hits3D;
        hits.Clear();
        Registry.Raycast3D(ray, maxDistance, layerMask, hits);
        return ColliderRegistry.Drain(hits);
    }

    /// <summary>Fills <paramref name="results"/> with the nearest hits (as many as fit) and returns how many; allocates nothing once warm.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        var hits = Registry.Hits3D;
        hits.Clear();
        var n = Math.Min(Registry.Raycast3D(ray, maxDistance, layerMask, hits), results.Length);
        for (var i = 0; i < n; i++) results[i] = hits[i];
        hits.Clear();
        return n;
    }
}
