using System.Numerics;

namespace Zelnora.Engine.Physics;

/// <summary>
/// The touch shapes of one world that can be hit right now, in the order they were switched
/// on. Shapes join when enabled and leave when disabled or destroyed. Queries visit every
/// shape, rejecting most by a bounding circle or sphere before the exact test.
/// </summary>
public sealed class ColliderRegistry
{
    private readonly List<Collider2D> _shapes2D = new(64);
    private readonly List<Collider> _shapes3D = new(16);
    private readonly List<Collider2D> _scratch2D = new(16);
    private readonly List<RaycastHit2D> _hits2D = new(16);
    private readonly List<RaycastHit> _hits3D = new(16);

    public ColliderRegistry(World world) => World = world;

    public static ColliderRegistry Current => For(World.Current);

    /// <summary>
    /// The static lambda captures nothing, so a lookup allocates no closure.
    /// </summary>
    public static ColliderRegistry For(World world) => world.GetService(static w => new ColliderRegistry(w));

    public World World { get; }

    public int Count2D => _shapes2D.Count;
    public int Count3D => _shapes3D.Count;

    internal void Add(Collider2D c) => _shapes2D.Add(c);
    /// <summary>
    /// Removal keeps the order of the rest; a shape enabled again goes to the end, which changes
    /// who wins a tie.
    /// </summary>
    internal void Remove(Collider2D c) => _shapes2D.Remove(c);
    internal void Add(Collider c) => _shapes3D.Add(c);
    internal void Remove(Collider c) => _shapes3D.Remove(c);

    public int OverlapCircle(Vector2 center, float radius, Span<Collider2D> results, int layerMask)
    {
        var n = 0;
        foreach (var c in _shapes2D)
        {
            // A full span ends the search, so the caller gets the shapes enabled first, not the
            // nearest. An empty span gives 0.
            if (n == results.Length) break;
            if (c.Accepts(layerMask) && c.OverlapCircle(center, radius)) results[n++] = c;
        }
        return n;
    }

    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask)
    {
        _scratch2D.Clear();
        foreach (var c in _shapes2D)
            if (c.Accepts(layerMask) && c.OverlapCircle(center, radius)) _scratch2D.Add(c);
        return Drain(_scratch2D);
    }

    public int OverlapPoint(Vector2 point, Span<Collider2D> results, int layerMask)
    {
        var n = 0;
        foreach (var c in _shapes2D)
        {
            if (n == results.Length) break;
            if (c.Accepts(layerMask) && c.OverlapPoint(point)) results[n++] = c;
        }
        return n;
    }

    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask)
    {
        _scratch2D.Clear();
        foreach (var c in _shapes2D)
            if (c.Accepts(layerMask) && c.OverlapPoint(point)) _scratch2D.Add(c);
        return Drain(_scratch2D);
    }

    /// <summary>Every 2D shape along a ray in the plane, nearest first.</summary>
    public int Raycast2D(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> into)
    {
        // Hits are appended: entries already in the list stay in front, unsorted, and are not
        // counted in the result.
        var start = into.Count;
        var length = direction.Length();
        if (length < 1e-12f) return 0;
        // With a unit direction the distances are world units: direction (0, 5) with distance 10
        // reaches 10 units, not 50.
        var dir = direction / length;
        foreach (var c in _shapes2D)
        {
            if (!c.Accepts(layerMask) || !c.Raycast(origin, dir, distance, out var d, out var normal)) continue;
            // The fraction is the share of the allowed distance, 3 out of 12 giving 0.25. It is
            // set to 0 for an unlimited ray, and for a zero distance, which would divide by zero.
            into.Add(new RaycastHit2D
            {
                collider = c, point = origin + dir * d, normal = normal, distance = d,
                fraction = float.IsPositiveInfinity(distance) || distance <= 0f ? 0f : d / distance,
            });
        }
        SortByDistance(into, start);
        return into.Count - start;
    }

    public RaycastHit2D Raycast2D(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        _hits2D.Clear();
        var hit = Raycast2D(origin, direction, distance, layerMask, _hits2D) > 0 ? _hits2D[0] : default;
        _hits2D.Clear();
        return hit;
    }

    /// <summary>A 3D ray against the 2D shapes, each lying in the z plane of its object; nearest first.</summary>
    public int RayIntersection(Ray ray, float distance, int layerMask, List<RaycastHit2D> into)
    {
        var start = into.Count;
        var o = ray.origin;
        var d = ray.direction;
        // A ray parallel to the z planes crosses none of them at a single point.
        if (MathF.Abs(d.Z) < 1e-9f) return 0;
        foreach (var c in _shapes2D)
        {
            if (!c.Accepts(layerMask)) continue;
            // _worldZ is read before OverlapPoint would refresh it, so the shape must be brought
            // up to date here.
            c.Refresh();
            // Solves o.Z + d.Z * t = _worldZ: from z -10 with d.Z 1, a shape at z 0 is met at t =
            // 10. Negative t lies behind the origin.
            var t = (c._worldZ - o.Z) / d.Z;
            if (t < 0f || t > distance) continue;
            var p = new Vector2(o.X + d.X * t, o.Y + d.Y * t);
            if (!c.OverlapPoint(p)) continue;
            // The normal keeps its default value, as this query computes none.
            into.Add(new RaycastHit2D
            {
                collider = c, point = p, distance = t,
                fraction = float.IsPositiveInfinity(distance) || distance <= 0f ? 0f : t / distance,
            });
        }
        SortByDistance(into, start);
        return into.Count - start;
    }

    public RaycastHit2D RayIntersection(Ray ray, float distance, int layerMask)
    {
        _hits2D.Clear();
        var hit = RayIntersection(ray, distance, layerMask, _hits2D) > 0 ? _hits2D[0] : default;
        _hits2D.Clear();
        return hit;
    }

    /// <summary>Every 3D shape a ray enters within the distance; nearest first.</summary>
    public int Raycast3D(Ray ray, float maxDistance, int layerMask, List<RaycastHit> into)
    {
        var start = into.Count;
        foreach (var c in _shapes3D)
            if (c.Accepts(layerMask) && c.RaycastQuick(ray, maxDistance, out var hit)) into.Add(hit);
        // Sorts only the hits added by this call, with the same stable insertion as
        // SortByDistance.
        for (var i = start + 1; i < into.Count; i++)
        {
            var h = into[i];
            var j = i - 1;
            while (j >= start && into[j].distance > h.distance) { into[j + 1] = into[j]; j--; }
            into[j + 1] = h;
        }
        return into.Count - start;
    }

    public bool Raycast3D(Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var found = false;
        foreach (var c in _shapes3D)
        {
            if (!c.Accepts(layerMask) || !c.RaycastQuick(ray, maxDistance, out var h)) continue;
            // Keeps the nearest hit without filling a list; at equal distance the shape enabled
            // earlier stays.
            if (found && h.distance >= hit.distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    /// <summary>
    /// The same list the single-hit 2D queries clear, so read its contents before calling one of
    /// those.
    /// </summary>
    internal List<RaycastHit2D> Hits2D => _hits2D;
    internal Collider2D[] One { get; } = new Collider2D[1];
    internal List<RaycastHit> Hits3D => _hits3D;

    /// <summary>
    /// The scratch list's contents, and the list emptied: a hit left in it would keep its shape,
    /// and with it a whole scene that has gone, alive until the next query.
    /// </summary>
    internal static T[] Drain<T>(List<T> scratch)
    {
        var all = scratch.ToArray();
        scratch.Clear();
        return all;
    }

    // Insertion sort: stable (equal distances keep the order shapes were switched on) and allocation-free.
    private static void SortByDistance(List<RaycastHit2D> hits, int start)
    {
        for (var i = start + 1; i < hits.Count; i++)
        {
            var h = hits[i];
            var j = i - 1;
            // The strict comparison keeps ties in order, where >= would reverse them: distances 4,
            // 2, 4 become 2, 4, 4 with the first 4 still ahead. The bound at start protects the
            // caller's earlier entries.
            while (j >= start && hits[j].distance > h.distance) { hits[j + 1] = hits[j]; j--; }
            hits[j + 1] = h;
        }
    }
}
