/*
 * Tests ray casts against 3D box colliders: distance, hit point, normal, ordering and filtering.
 * The tests build boxes with Box and shoot rays along +z with Forward, so expected distances can
 * be read straight off the z coordinates. The discarded HeadlessHost in most tests still matters:
 * it gives the test an empty world of its own, which the boxes join.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Physics3D = Zelnora.Engine.Physics.Physics;

namespace Zelnora.Tests.Engine.Physics;

public sealed class BoxColliderTests
{
    /// <summary>
    /// Makes a cube with side 2, so an unscaled, unturned box reaches 1 from its center on each
    /// axis. A null angle or scale leaves the transform's default.
    /// </summary>
    private static BoxCollider Box(Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var go = new GameObject("box");
        go.transform.position = position;
        if (euler is { } e) go.transform.localEulerAngles = e;
        if (scale is { } s) go.transform.localScale = s;
        return go.AddComponent<BoxCollider>().With(b => b.size = new Vector3(2, 2, 2));
    }

    private static Ray Forward(float x = 0f, float y = 0f) => new(new Vector3(x, y, 0), Vector3.UnitZ);

    /// <summary>
    /// The box is centered at z 10 and reaches 1 toward the ray, so the entry face is at 9. Its
    /// normal points back at the ray.
    /// </summary>
    [Fact]
    public void A_ray_hits_the_face_it_enters_at_its_distance()
    {
        new HeadlessHost();
        var box = Box(new Vector3(0, 0, 10));
        Assert.True(Physics3D.Raycast(Forward(0.5f, -0.5f), out var hit));
        Assert.Same(box, hit.collider);
        Assert.Equal(9f, hit.distance, 4);
        Assert.Equal(new Vector3(0.5f, -0.5f, 9f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.Same(box.transform, hit.transform);
    }

    /// <summary>
    /// The first row passes at x 1.5, beyond the half width of 1; the second stops at 8.5, short of
    /// the face at 9.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0f, 100f)]
    [InlineData(0f, 0f, 8.5f)]
    public void A_ray_beside_the_box_or_too_short_misses(float x, float y, float maxDistance)
    {
        new HeadlessHost();
        Box(new Vector3(0, 0, 10));
        Assert.False(Physics3D.Raycast(Forward(x, y), out _, maxDistance));
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_edge_and_a_scaled_one_on_its_grown_face()
    {
        new HeadlessHost();
        var turned = Box(new Vector3(0, 0, 10), euler: new Vector3(0, 45, 0));
        Assert.True(Physics3D.Raycast(Forward(), out var hit));
        Assert.Same(turned, hit.collider);
        // Turned by 45 degrees, the cube shows an edge half a diagonal from its center: 10 - 1.414
        // = 8.586.
        Assert.Equal(10f - MathF.Sqrt(2f), hit.distance, 3);
        // Beside the unturned box's face, but inside the turned one's reach.
        Assert.True(Physics3D.Raycast(Forward(1.2f), out _));

        // Scaling gives half sizes of 3, 1 and 0.5. The box spans x 17 to 23, so 22.5 hits at 10 -
        // 0.5 = 9.5, while y 1.5 passes above it.
        var scaled = Box(new Vector3(20, 0, 10), scale: new Vector3(3, 1, 0.5f));
        Assert.True(Physics3D.Raycast(Forward(22.5f), out hit));
        Assert.Same(scaled, hit.collider);
        Assert.Equal(9.5f, hit.distance, 4);
        Assert.False(Physics3D.Raycast(Forward(20f, 1.5f)));
    }

    [Fact]
    public void A_ray_starting_inside_a_box_does_not_hit_it()
    {
        new HeadlessHost();
        // The box spans z -0.5 to 1.5 around the ray's origin, and its far face must not count as
        // a hit either.
        Box(new Vector3(0, 0, 0.5f));
        Assert.False(Physics3D.Raycast(Forward(), out _));
    }

    [Fact]
    public void RaycastAll_returns_every_box_along_the_ray_nearest_first_and_respects_layers_and_switches()
    {
        var host = new HeadlessHost();
        // The farthest box is created first, so the expected order can only come from sorting by
        // distance.
        var far = Box(new Vector3(0, 0, 30));
        var near = Box(new Vector3(0, 0, 10));
        var hidden = Box(new Vector3(0, 0, 20));
        hidden.gameObject.layer = 3;
        Assert.Equal([near, hidden, far], Physics3D.RaycastAll(Forward()).Select(h => h.collider));
        // The mask has a bit per layer; ~(1 << 3) keeps all but layer 3, which drops the middle
        // box.
        Assert.Equal([near, far], Physics3D.RaycastAll(Forward(), 100f, ~(1 << 3)).Select(h => h.collider));

        near.enabled = false;
        far.gameObject.SetActive(false);
        Assert.True(Physics3D.Raycast(Forward(), out var hit));
        Assert.Same(hidden, hit.collider);

        var results = new RaycastHit[4];
        near.enabled = true;
        // The far box is still inactive, so two of the four slots are used. The return value tells
        // how many entries are valid.
        Assert.Equal(2, Physics3D.RaycastNonAlloc(Forward(), results));
        Assert.Same(near, results[0].collider);
        EngineObject.Destroy(near.gameObject);
        host.Frame();
        Assert.Equal(1, Physics3D.RaycastNonAlloc(Forward(), results));
    }

    [Fact]
    public void A_box_flattened_to_nothing_is_never_hit()
    {
        new HeadlessHost();
        // Scale 0 on z leaves a flat sheet facing the ray, 2 units wide and high. It must be left
        // out, not reported at distance 10.
        Box(new Vector3(0, 0, 10), scale: new Vector3(1, 1, 0));
        Assert.False(Physics3D.Raycast(Forward()));
    }
}
