/*
 * Checks the 2D overlap, point and ray queries against colliders placed by real object transforms.
 * Each test first creates a HeadlessHost, then adds objects and asks Physics2D, which finds the
 * shapes without being handed them. The table-driven tests take their shapes from Build and probe
 * just inside and just outside an edge, so a small error in scale, turn or offset flips a result.
 * The others cover what may be hit at all, the order of hits, and what the ColliderRegistry still
 * holds after queries and destruction.
 */
using Zelnora.Tests.Support;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Physics;

namespace Zelnora.Tests.Engine.Physics;

public sealed class Collider2DTests
{
    // A U open at the top: arms x 0..1 and 2..3, base y 0..1, the notch x 1..2 above y 1.
    private static readonly Vector2[] UShape = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Needs a HeadlessHost made beforehand. An unknown name throws instead of giving null, because
    /// a null collider would let the rows that expect a miss pass without testing anything.
    /// </summary>
    private static Collider2D Build(string shape)
    {
        switch (shape)
        {
            case "circle":
                return new GameObject("c").AddComponent<CircleCollider2D>().With(c => c.radius = 1f);
            case "scaled circle":
            {
                var go = new GameObject("sc");
                // The rows probe along x, where the scale of 2 makes the radius 2: a circle of 0.5
                // at 2.4 reaches in to 1.9 and hits, while at 2.6 it reaches only 2.1 and misses.
                go.transform.localScale = new Vector3(2f, 0.5f, 1f);
                return go.AddComponent<CircleCollider2D>().With(c => c.radius = 1f);
            }
            case "rotated box":
            {
                var go = new GameObject("rb");
                go.transform.position = new Vector3(5, 5, 0);
                // Turned by 45 degrees, the box has a corner 1.414 from its centre, at x 6.414. A
                // circle of 0.5 at 6.864 reaches 6.364 and hits; at 6.964 it reaches 6.464 and
                // misses. The point (5.95, 5.95) would lie in the unturned box, but is 1.34 out
                // along the diagonal, where the turned side is only 1 away.
                go.transform.localEulerAngles = new Vector3(0, 0, 45);
                return go.AddComponent<BoxCollider2D>().With(b => b.size = new Vector2(2, 2));
            }
            case "box under scaled turned parent":
            {
                var parent = new GameObject("p");
                parent.transform.position = new Vector3(10, 0, 0);
                parent.transform.localEulerAngles = new Vector3(0, 0, 90);
                parent.transform.localScale = new Vector3(3, 1, 1);
                var child = new GameObject("child");
                // Passing false keeps the child's local values, so it takes on the parent's place,
                // turn and scale. The scale of 3 along local x ends up along world y: the unit box
                // covers x 9.5 to 10.5 and y -1.5 to 1.5. Hence the hit from y 1.9 with radius
                // 0.5, and the miss from x 10.9 with radius 0.3.
                child.transform.SetParent(parent.transform, false);
                return child.AddComponent<BoxCollider2D>();
            }
            case "box with offset":
            {
                var go = new GameObject("bo");
                go.transform.position = new Vector3(-10, 0, 0);
                // The offset puts the box's centre at (-10, 2), covering y 1.5 to 2.5, so a small
                // circle at the object's own position misses.
                return go.AddComponent<BoxCollider2D>().With(b => { b.size = new Vector2(1, 1); b.offset = new Vector2(0, 2); });
            }
            case "concave":
            {
                var go = new GameObject("u");
                // Moves the notch to x 21 to 22. Its middle is 0.5 from either arm, so a circle of
                // 0.3 at (21.5, 2.5) misses and one of 0.6 hits; a test against the convex outline
                // would wrongly hit both times.
                go.transform.position = new Vector3(20, 0, 0);
                return go.AddComponent<PolygonCollider2D>().With(p => p.points = UShape);
            }
            default: throw new ArgumentException(shape);
        }
    }

    [Theory]
    [InlineData("circle", 1.4f, 0f, 0.5f, true)]
    [InlineData("circle", 1.6f, 0f, 0.5f, false)]
    [InlineData("scaled circle", 2.4f, 0f, 0.5f, true)]
    [InlineData("scaled circle", 2.6f, 0f, 0.5f, false)]
    [InlineData("rotated box", 6.864f, 5f, 0.5f, true)]
    [InlineData("rotated box", 6.964f, 5f, 0.5f, false)]
    [InlineData("rotated box", 5.95f, 5.95f, 0.05f, false)]
    [InlineData("rotated box", 5f, 5f, 0.01f, true)]
    [InlineData("box under scaled turned parent", 10f, 1.9f, 0.5f, true)]
    [InlineData("box under scaled turned parent", 10.9f, 0f, 0.3f, false)]
    [InlineData("box with offset", -10f, 2.6f, 0.2f, true)]
    [InlineData("box with offset", -10f, 0f, 0.2f, false)]
    [InlineData("concave", 21.5f, 2.5f, 0.3f, false)]
    [InlineData("concave", 20.5f, 2.5f, 0.1f, true)]
    [InlineData("concave", 21.5f, 2.5f, 0.6f, true)]
    [InlineData("concave", 21.5f, 0.5f, 0.1f, true)]
    public void A_circle_overlaps_each_shape_exactly(string shape, float x, float y, float radius, bool hit)
    {
        // Created for its effect alone: the objects and queries below work in the current host,
        // and a new one starts without shapes from other rows.
        new HeadlessHost();
        var collider = Build(shape);
        var found = Physics2D.OverlapCircleAll(new Vector2(x, y), radius);
        Assert.Equal(hit, found.Contains(collider));
        // The single-result query has to agree with the list. The built shape is the only one in
        // the host, so a hit can be no other collider.
        Assert.Equal(hit, Physics2D.OverlapCircle(new Vector2(x, y), radius) == collider);
    }

    /// <summary>
    /// The turned box has its top corner at y 6.414, so (5, 6.3) is inside, while (6, 6) is 1.414
    /// out along the diagonal, past the side at 1. In the U, x 21.5 is in the notch and 22.5 in the
    /// right arm.
    /// </summary>
    [Theory]
    [InlineData("rotated box", 5f, 6.3f, true)]
    [InlineData("rotated box", 6f, 6f, false)]
    [InlineData("concave", 21.5f, 2f, false)]
    [InlineData("concave", 22.5f, 2f, true)]
    public void A_point_is_inside_or_not(string shape, float x, float y, bool inside)
    {
        new HeadlessHost();
        var collider = Build(shape);
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) == collider);
    }

    [Fact]
    public void Switched_off_shapes_and_inactive_objects_are_never_hit()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var go = new GameObject("item");
        go.transform.SetParent(parent.transform);
        var c = go.AddComponent<CircleCollider2D>();
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));

        c.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        c.enabled = true;
        // The collider itself stays enabled and its own object active; switching off the parent
        // alone must hide it from overlaps and rays.
        parent.SetActive(false);
        Assert.Empty(Physics2D.OverlapCircleAll(Vector2.Zero, 5f));
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX));
        parent.SetActive(true);
        Assert.Same(c, Physics2D.OverlapPoint(Vector2.Zero));

        // Queries must stop finding the shape as soon as Destroy is called, before any frame has
        // run. The registry's count is checked only after the next frame.
        EngineObject.Destroy(go);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        host.Frame();
        Assert.Equal(0, ColliderRegistry.Current.Count2D);
    }

    [Fact]
    public void The_layer_mask_picks_shapes_by_their_object_layer()
    {
        new HeadlessHost();
        var a = new GameObject("a").AddComponent<CircleCollider2D>();
        var b = new GameObject("b") { layer = 5 }.AddComponent<CircleCollider2D>();
        // Both circles sit at the origin and come back in the order they were added. Without a
        // mask both layers count; 1 << 5 selects layer 5 alone, and its complement everything but
        // layer 5.
        Assert.Equal([a, b], Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f));
        Assert.Equal([b], Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f, 1 << 5));
        Assert.Equal([a], Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f, ~(1 << 5)));
    }

    [Fact]
    public void The_non_allocating_overlap_fills_what_fits_and_allocates_nothing()
    {
        new HeadlessHost();
        var shapes = new List<Collider2D>();
        for (var i = 0; i < 3; i++)
        {
            var go = new GameObject("s" + i);
            go.transform.position = new Vector3(i * 0.1f, 0, 0);
            shapes.Add(go.AddComponent<CircleCollider2D>());
        }
        var results = new Collider2D[2];
        // All three circles touch the query, but the array has two slots, so the return value is
        // the number stored, not the number found.
        Assert.Equal(2, Physics2D.OverlapCircleNonAlloc(Vector2.Zero, 0.25f, results));
        Assert.Equal(shapes.Take(2), results);

        Assert.Equal(0, Allocations.Steady(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // Moving a shape before each query brings the cost of following a changed
                // transform into the measurement, not just repeated queries on a still scene.
                shapes[0].transform.position = new Vector3(i * 0.001f, 0, 0);
                Physics2D.OverlapCircleNonAlloc(new Vector2(0.2f, 0), 0.25f, results);
            }
        }));
    }

    [Fact]
    public void A_moved_object_takes_its_shape_along()
    {
        new HeadlessHost();
        var box = new GameObject("moving").AddComponent<BoxCollider2D>();
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.Zero));
        // No frame runs between the move and the query, so the query has to see the new transform
        // by itself.
        box.transform.position = new Vector3(3, 0, 0);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(3, 0)));
        // Eight wide around x 3, the box covers x -1 to 7 and reaches the origin again: a changed
        // size must take effect at once too.
        box.size = new Vector2(8, 1);
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_copy_of_a_shape_has_its_own_place()
    {
        new HeadlessHost();
        var original = new GameObject("orig").AddComponent<PolygonCollider2D>();
        // Instantiating the component gives the matching component on a new object, so moving it
        // must leave the original answering at the origin.
        var copy = EngineObject.Instantiate(original);
        copy.transform.position = new Vector3(5, 0, 0);
        Assert.Same(original, Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Same(copy, Physics2D.OverlapPoint(new Vector2(5, 0)));
        Assert.Equal(2, ColliderRegistry.Current.Count2D);
    }

    [Fact]
    public void A_ray_in_the_plane_hits_the_nearest_shape_with_distance_and_normal()
    {
        new HeadlessHost();
        var box = new GameObject("box").AddComponent<BoxCollider2D>().With(b => b.size = new Vector2(2, 2));
        var far = new GameObject("far");
        far.transform.position = new Vector3(5, 0, 0);
        var circle = far.AddComponent<CircleCollider2D>();

        // The direction has length 3 on purpose: distance is in world units, not multiples of the
        // direction. From x -5 to the box's left side at -1 is 4.
        var hit = Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX * 3f);
        Assert.Same(box, hit.collider);
        Assert.Equal(4f, hit.distance, 4);
        Assert.Equal(new Vector2(-1, 0), hit.point);
        Assert.Equal(-Vector2.UnitX, hit.normal);

        // The limit of 3.5 ends the ray before the side at distance 4.
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX, 3.5f));
        // Coming from the right, the circle is nearer than the box; its edge is at 5.5, which is
        // 3.5 from the start at 9.
        var back = Physics2D.Raycast(new Vector2(9, 0), -Vector2.UnitX);
        Assert.Same(circle, back.collider);
        Assert.Equal(3.5f, back.distance, 4);
        Assert.Equal(Vector2.UnitX, back.normal);

        // A ray that starts inside a shape reports that shape at distance 0 instead of passing out
        // through it.
        var inside = Physics2D.Raycast(new Vector2(0.5f, 0.5f), Vector2.UnitY);
        Assert.Same(box, inside.collider);
        Assert.Equal(0f, inside.distance);
        Assert.Equal([box, circle], Physics2D.RaycastAll(new Vector2(-5, 0), Vector2.UnitX).Select(h => h.collider));
    }

    [Fact]
    public void A_camera_ray_meets_2d_shapes_on_their_own_z_plane_nearest_first()
    {
        new HeadlessHost();
        var back = new GameObject("back");
        back.transform.position = new Vector3(1, 0.5f, 2);
        var behind = back.AddComponent<BoxCollider2D>();
        var front = new GameObject("front");
        front.transform.position = new Vector3(1, 0.5f, -1);
        var inFront = front.AddComponent<CircleCollider2D>().With(c => c.radius = 0.3f);

        // From a camera at z -10 through the world point (1, 0.5, 0).
        var ray = new Ray(new Vector3(0, 0, -10), new Vector3(1, 0.5f, 10));
        var hit = Physics2D.GetRayIntersection(ray);
        Assert.Same(inFront, hit.collider);
        // From z -10 to the circle's plane at z -1 is 9 units of depth. Dividing by the
        // direction's z and multiplying by its length turns depth into distance along the slanted
        // ray, whether or not Ray normalises its direction.
        Assert.Equal(9f * ray.direction.Length() / ray.direction.Z, hit.distance, 3);
        // At z -1 the ray has covered nine tenths of the way to (1, 0.5), so the hit is at (0.9,
        // 0.45), not at the circle's centre.
        Assert.True(Vector2.Distance(new Vector2(0.9f, 0.45f), hit.point) < 1e-5f);
        Assert.Equal([inFront, behind], Physics2D.GetRayIntersectionAll(ray).Select(h => h.collider));

        front.SetActive(false);
        Assert.Same(behind, Physics2D.GetRayIntersection(ray).collider);
        // This ray points away from both planes, so nothing behind its start may count.
        Assert.False(Physics2D.GetRayIntersection(new Ray(new Vector3(0, 0, -10), new Vector3(0, 0, -1))));
        // A limit of 5 stops short of the nearest plane, at least 9 away.
        Assert.False(Physics2D.GetRayIntersection(ray, 5f));
    }

    [Fact]
    public void Queries_leave_no_hit_behind_that_would_keep_a_gone_scene_alive()
    {
        new HeadlessHost();
        var go = new GameObject("city");
        go.AddComponent<BoxCollider2D>();
        var box = new GameObject("box");
        // A 3D collider beside the 2D one, so that the 3D queries below also have a hit to leave
        // behind.
        box.AddComponent<BoxCollider>();
        var ray = new Ray(new Vector3(0, 0, -10), new Vector3(0, 0, 1));
        var registry = ColliderRegistry.Current;

        Assert.Single(Physics2D.GetRayIntersectionAll(ray));
        Assert.True(Physics2D.GetRayIntersection(ray));
        Assert.Single(Physics2D.RaycastAll(new Vector2(-5, 0), Vector2.UnitX));
        Assert.True(Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX));
        // Written with its full namespace because plain Physics would mean the enclosing test
        // namespace here.
        Assert.Single(Zelnora.Engine.Physics.Physics.RaycastAll(ray));
        Assert.Equal(1, Zelnora.Engine.Physics.Physics.RaycastNonAlloc(ray, new RaycastHit[4]));
        Assert.Single(Physics2D.OverlapPointAll(Vector2.Zero));

        // The registry outlasts a single query. A hit left in its lists would still refer to a
        // collider, and through it to the objects of a scene that has gone.
        Assert.Empty(registry.Hits2D);
        Assert.Empty(registry.Hits3D);
    }
}
