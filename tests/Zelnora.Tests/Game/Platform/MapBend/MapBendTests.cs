/*
 * Checks the rolled-up map: first the curve that wraps flat paper round a cylinder, then the
 * meshes built from it. The curve tests call BendCurve directly with numbers. The mesh tests build
 * a map with Strip, which hangs a left and a right bend on one object, and read the vertices,
 * triangles and colours that Rebuild or a host frame leaves behind. Mesh coordinates are local to
 * the map, so a place on screen is the map's position plus the vertex. Negative z points towards
 * the viewer.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Platform.MapBend;

namespace Zelnora.Tests.Game.Platform.MapBend;

using MapBend = Zelnora.Platform.MapBend.MapBend;

public sealed class MapBendTests
{
    /// <summary>
    /// Slack for rounding where a colour is held against a computed lower bound.
    /// </summary>
    private const float Eps = 1e-4f;

    /// <summary>
    /// Before the bend point means a smaller x for the right side and a larger x for the left. The
    /// cases at 1.999 sit just short of the bend.
    /// </summary>
    [Theory]
    [InlineData(BendSide.Right, 2f, 1.999f)]
    [InlineData(BendSide.Right, 2f, -30f)]
    [InlineData(BendSide.Left, -2f, -1.999f)]
    [InlineData(BendSide.Left, -2f, 30f)]
    public void Paper_before_the_bend_point_stays_where_it_was(BendSide side, float bendPoint, float x)
    {
        var curve = new BendCurve(bendPoint, 0.5f, side);
        var p = curve.Apply(x, 3f, out var angle);
        Assert.Equal(new Vector3(x, 3f, 0f), p);
        Assert.Equal(0f, angle);
    }

    [Theory]
    [InlineData(BendSide.Right, 0.1f)]
    [InlineData(BendSide.Right, 1.3f)]
    [InlineData(BendSide.Right, 7.9f)]
    [InlineData(BendSide.Left, 0.1f)]
    [InlineData(BendSide.Left, 2.6f)]
    public void Paper_past_the_bend_point_lies_on_the_cylinder_and_keeps_its_length(BendSide side, float past)
    {
        const float r = 0.5f;
        var curve = new BendCurve(4f, r, side);
        // The side serves as a sign: 1.3 past on the right is x = 5.3, and 2.6 past on the left is
        // x = 1.4.
        var x = 4f + (float)side * past;
        var p = curve.Apply(x, -1.5f, out var angle);
        var fromAxis = new Vector2(p.X, p.Z) - curve.Axis;
        Assert.Equal(r, fromAxis.Length(), 3);
        // Arc length over radius gives the angle, so 1.3 past at radius 0.5 is 2.6 radians. It is
        // not wrapped at a full turn: 7.9 past gives 15.8.
        Assert.Equal(past / r, angle, 3);
        Assert.Equal(-1.5f, p.Y);
        Assert.True(p.Z <= 0f, "the roll lifts towards the viewer");
        // Half a round in, the paper lies on top of the roll right over the bend point.
        var top = curve.Apply(4f + (float)side * MathF.PI * r, 0f, out _);
        // Half a turn uses π × 0.5 ≈ 1.571 of paper and ends one diameter up, at z = -1, back over
        // x = 4.
        Assert.Equal(4f, top.X, 3);
        Assert.Equal(-2f * r, top.Z, 3);
    }

    [Fact]
    public void Moving_the_map_and_the_offsets_together_keeps_the_rolls_in_place_on_screen()
    {
        _ = new HeadlessHost();
        var (map, bend, left, right) = Strip();
        var before = RollEdges(map, bend);
        for (var step = 1; step <= 3; step++)
        {
            const float d = 1.7f;
            // The map and both offsets shift by the same d, so in the map's own space the bends
            // move while their world x stays put.
            map.transform.position -= new Vector3(d, 0, 0);
            left.offset -= new Vector3(d, 0, 0);
            right.offset -= new Vector3(d, 0, 0);
            bend.Rebuild();
            var after = RollEdges(map, bend);
            Assert.Equal(before.left, after.left, 3);
            Assert.Equal(before.right, after.right, 3);
        }
        // The flat part scrolled: the picture's middle column moved with the map.
        var middle = bend.PictureMesh!.vertices[bend.pictureSlices];
        // The middle column has local x 0, so its world x is the map's own shift, 3 × -1.7 = -5.1.
        // A z of 0 shows it still lies flat.
        Assert.Equal(-5.1f, map.transform.position.X + middle.X, 3);
        Assert.Equal(0f, middle.Z);
    }

    [Fact]
    public void The_slices_are_laid_again_only_after_a_bend_moved()
    {
        var host = new HeadlessHost();
        var (_, bend, _, right) = Strip();
        // The first frames let the bends settle, so the counts taken next belong to a map at rest.
        host.Frames(3);
        var count = bend.RebuildCount;
        var version = bend.PaperMesh!.Version;
        host.Frames(5);
        Assert.Equal(count, bend.RebuildCount);
        Assert.Equal(version, bend.PaperMesh.Version);

        right.offset += new Vector3(0.25f, 0, 0);
        host.Frame();
        // One moved offset costs one rebuild in the next frame.
        Assert.Equal(count + 1, bend.RebuildCount);
        Assert.NotEqual(version, bend.PaperMesh.Version);
    }

    [Fact]
    public void The_back_of_the_paper_is_drawn_only_where_a_roll_turns_towards_the_viewer()
    {
        _ = new HeadlessHost();
        var (_, bend, _, _) = Strip();
        var verts = bend.PaperMesh!.vertices;
        var tris = bend.PaperMesh.triangles;
        // There are four vertices to a column: the first 2 × columns belong to the front and the
        // rest to the back, so a triangle's first index tells its face.
        var columns = verts.Length / 4;
        var backs = 0;
        for (var t = 0; t < tris.Length; t += 3)
        {
            if (tris[t] == tris[t + 1]) continue; // unused room
            if (tris[t] < 2 * columns) continue; // a margin's front
            backs++;
            foreach (var v in new[] { tris[t], tris[t + 1], tris[t + 2] })
                Assert.True(verts[v].Z < -0.2f, "a drawn back stands up off the table");
        }
        // Without this the test would pass when no back is drawn at all.
        Assert.True(backs > 0);
        // Flat paper is never darker than the rolls' shadow allows.
        foreach (var c in bend.PictureMesh!.colors) Assert.InRange(c.r, 1f - bend.shadowStrength * 1.4f - Eps, 1f);
    }

    private static (GameObject map, MapBend bend, BendModifier left, BendModifier right) Strip()
    {
        var go = new GameObject("Map");
        var left = go.AddComponent<BendModifier>();
        left.side = BendSide.Left;
        left.origin = -26f;
        left.gizmoPos = new Vector3(0, 0.5f, 0);
        var right = go.AddComponent<BendModifier>();
        right.side = BendSide.Right;
        right.origin = 26f;
        right.gizmoPos = new Vector3(0, 0.5f, 0);
        // The offsets are set before RefreshBends and Rebuild, so the first meshes already show
        // both rolls. The origins match the paper's ends: 40 / 2 + 6 = 26 on either side.
        left.offset = new Vector3(left.OffsetFor(-8f), 0, 0);
        right.offset = new Vector3(right.OffsetFor(8f), 0, 0);
        var bend = go.AddComponent<MapBend>();
        bend.pictureWidth = 40f;
        bend.leader = 6f;
        bend.RefreshBends();
        bend.Rebuild();
        return (go, bend, left, right);
    }

    // The roll's outer edges in world x: the furthest any paper reaches on each side.
    private static (float left, float right) RollEdges(GameObject map, MapBend bend)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var v in bend.PaperMesh!.vertices)
        {
            min = MathF.Min(min, v.X);
            max = MathF.Max(max, v.X);
        }
        return (map.transform.position.X + min, map.transform.position.X + max);
    }
}
