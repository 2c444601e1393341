/*
 * Checks how meshes reach the draw list, when materials and meshes are copied for one object, and
 * that rebuilding an unchanged scene allocates nothing. The drawing tests build a host, then a
 * camera, then objects, run a frame and read the commands back; the first command is the camera's
 * clear, so the first mesh is at index 1. The copying tests need no frame, because reading the
 * material or mesh property is itself what makes the copy. Pixel numbers use the fixture's 72
 * pixels per unit.
 */
using Zelnora.Tests.Support;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using static Zelnora.Tests.Engine.Rendering.RenderFixture;

namespace Zelnora.Tests.Engine.Rendering;

public sealed class MeshAndMaterialTests
{
    /// <summary>
    /// Builds a new 2×2 unit square on each call, corners running from bottom-left to bottom-right,
    /// top-right and top-left, so a test may edit its mesh without touching another's. Only vertex
    /// 1 is red, which lets a test tell vertex colours from the renderer's tint.
    /// </summary>
    private static Mesh Quad() => new("quad")
    {
        vertices = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
        uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        colors = [Color.white, Color.red, Color.white, Color.white],
        triangles = [0, 1, 2, 0, 2, 3],
    };

    private static MeshRenderer MakeMeshObject(Mesh mesh, Vector3 position)
    {
        var go = new GameObject("mesh");
        go.transform.position = position;
        // Assigning sharedMesh keeps the caller's own instance on the filter, so later edits to
        // that mesh show up in the drawing.
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void A_mesh_is_placed_on_screen_each_frame_into_the_same_buffer()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var tex = new Texture2D(4, 4, name: "map");
        var mesh = Quad();
        var mr = MakeMeshObject(mesh, new Vector3(1, 0, 0));
        mr.sharedMaterial = new Material((string?)null) { mainTexture = tex };
        mr.color = new Color(1, 1, 1, 0.5f);
        host.Frame();

        var cmd = host.DrawCommands()[1];
        Assert.Equal(DrawKind.Mesh, cmd.Kind);
        Assert.Same(tex, cmd.Texture);
        var data = cmd.Mesh!;
        Assert.Equal(4, data.VertexCount);
        Assert.Equal(6, data.IndexCount);
        // Local (-1, -1) moved by x = 1 is world (0, -1), giving 640 and 360 - 72 = 288. Vertex 2
        // is world (2, 1), giving 784 and 432.
        Near(new Vector2(640, 288), new Vector2(data.Vertices[0].X, data.Vertices[0].Y));
        Near(new Vector2(784, 432), new Vector2(data.Vertices[2].X, data.Vertices[2].Y));
        Near(new Vector2(0, 1), data.Uv[0]); // v runs down from the top in the draw list
        Near(new Vector2(1, 0), data.Uv[2]);
        // The red vertex colour is multiplied by the renderer's half-transparent white.
        Assert.Equal(new Color(1, 0, 0, 0.5f), data.Colors[1]);
        Assert.Equal(new RectF(640, 288, 144, 144), cmd.Bounds);

        // A deformer edits the vertices in place: the next frame shows it, in the same buffer.
        mesh.vertices[2] = new Vector3(2, 2, 0);
        // Writing an array element runs no property setter, so the mesh has to be told about the
        // change.
        mesh.MarkModified();
        host.Frame();
        var again = host.DrawCommands()[1];
        Assert.Same(data, again.Mesh);
        // The corner is now at world (3, 2): 640 + 216 = 856 and 360 + 144 = 504. It is read
        // through the first frame's reference, so a kept buffer changes with the next frame.
        Near(new Vector2(856, 504), new Vector2(data.Vertices[2].X, data.Vertices[2].Y));
    }

    [Fact]
    public void Two_cameras_seeing_one_mesh_get_separate_buffers()
    {
        var host = new HeadlessHost();
        MakeCamera();
        MakeCamera(size: 10).depth = 1;
        MakeMeshObject(Quad(), Vector3.Zero);
        host.Frame();
        var meshes = host.DrawCommands().Where(c => c.Kind == DrawKind.Mesh).ToArray();
        Assert.Equal(2, meshes.Length);
        Assert.NotSame(meshes[0].Mesh, meshes[1].Mesh);
        // At size 5 vertex 0 falls on (568, 288), at size 10 on (604, 324). With one buffer the
        // second camera would overwrite the first one's vertices before they were drawn.
        Assert.NotEqual(meshes[0].Mesh!.Vertices[0], meshes[1].Mesh!.Vertices[0]);
    }

    [Fact]
    public void A_mesh_with_a_bad_index_is_skipped_with_one_log_line()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var mesh = Quad();
        // The quad has four vertices, so index 7 is out of range.
        mesh.triangles = [0, 1, 7];
        MakeMeshObject(mesh, Vector3.Zero);
        using var log = Debug.Capture();
        host.Frames(3);
        // Only the camera's clear is left, and three frames together logged a single error.
        Assert.Single(host.DrawCommands());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Reading_material_makes_an_instance_and_leaves_the_shared_one_alone()
    {
        var host = new HeadlessHost();
        var shared = new Material("Shine");
        shared.SetFloat("_Speed", 1f);
        var a = MakeSpriteObject("a", Vector3.Zero);
        var b = MakeSpriteObject("b", Vector3.Zero);
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        var own = a.material;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        // The instance also replaces the shared material on this renderer, which is why a second
        // read returns the same object.
        Assert.Same(own, a.sharedMaterial);
        own.SetFloat("_Speed", 3f);
        own.effect = "Burn";
        Assert.Equal(1f, shared.GetFloat("_Speed"));
        Assert.Equal("Shine", b.sharedMaterial!.effect);

        // A copy of the object shares the instance until it asks for its own.
        var copy = EngineObject.Instantiate(a.gameObject).GetComponent<SpriteRenderer>()!;
        // This must be checked before copy.material is read, since that read gives the copy its
        // own instance.
        Assert.Same(own, copy.sharedMaterial);
        Assert.NotSame(own, copy.material);
        Assert.Equal(3f, copy.material.GetFloat("_Speed"));
    }

    [Fact]
    public void Reading_mesh_makes_a_copy_for_the_object()
    {
        var host = new HeadlessHost();
        var shared = Quad();
        var filter = new GameObject("m").AddComponent<MeshFilter>();
        filter.sharedMesh = shared;
        var own = filter.mesh;
        Assert.NotSame(shared, own);
        Assert.Same(own, filter.mesh);
        // Editing an element shows that the vertex array was copied too, not just the mesh object
        // around it.
        own.vertices[0] = new Vector3(9, 9, 9);
        Assert.Equal(new Vector3(-1, -1, 0), shared.vertices[0]);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var partial = MakeCamera(size: 3);
        partial.depth = 2;
        partial.rect = new RectF(0, 0, 0.5f, 0.5f);
        for (var i = 0; i < 50; i++) MakeSpriteObject("s" + i, new Vector3(i % 10 - 5, i / 10 - 2, i * 0.1f));
        var sliced = MakeSpriteObject("sliced", Vector3.Zero, MakeSprite("sliced", border: new Vector4(10, 10, 10, 10)));
        sliced.drawMode = SpriteDrawMode.Sliced;
        sliced.size = new Vector2(3, 2);
        sliced.material.SetFloat("_Glow", 1);
        MakeMeshObject(Quad(), new Vector3(2, 2, 0));
        // Warm-up frames let buffers and per-object instances be created before allocations are
        // measured.
        host.Frames(3);

        var world = host.World;
        Assert.Equal(0, Allocations.Steady(() => { for (var i = 0; i < 20; i++) world.BuildDrawList(); }));
        // Guards against a zero measured on an empty list: the full-screen camera alone should
        // give 1 clear + 50 sprites + 9 slices + 1 mesh = 61 commands.
        Assert.True(world.DrawList.Count > 60);
    }
}
