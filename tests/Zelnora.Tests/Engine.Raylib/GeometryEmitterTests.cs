using System.Numerics;
using Raylib_cs;
using Color = Zelnora.Engine.Color;
using Zelnora.Engine;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class GeometryEmitterTests
{
    private const uint Page = 7;
    private static readonly GameArea Area = new(0, 0, 1280, 720);
    private static readonly TexturePlacement OnPage = new(Page, 4096, 2048, 100, 200, 64, 64);

    private static DrawCommand Quad() => new()
    {
        Kind = DrawKind.Quad,
        P0 = new(0, 0), P1 = new(10, 0), P2 = new(10, 10), P3 = new(0, 10),
        Color = Color.black,
    };

    /// <summary>A radial fill's fan, as a hint's cooling-down shade makes it.</summary>
    private static DrawCommand Fan()
    {
        var mesh = new MeshData();
        mesh.EnsureCapacity(5, 9);
        mesh.Vertices[0] = new Vector3(5, 5, 0);
        for (var i = 1; i < 5; i++) mesh.Vertices[i] = new Vector3(5 + MathF.Cos(i), 5 + MathF.Sin(i), 0);
        mesh.Colors.AsSpan(0, 5).Fill(Color.white);
        int[] fan = [0, 1, 2, 0, 2, 3, 0, 3, 4];
        fan.CopyTo(mesh.Indices, 0);
        mesh.VertexCount = 5;
        mesh.IndexCount = 9;
        return new DrawCommand { Kind = DrawKind.Mesh, Mesh = mesh, Color = Color.white };
    }

    /// <summary>Sends one run on one page as the renderer does: the run names its page, then each command follows.</summary>
    private static RlglRecorder Send(string shapes, int batchVertices = 64)
    {
        var gl = new RlglRecorder(batchVertices);
        gl.SetTexture(Page);
        foreach (var shape in shapes)
        {
            if (shape == 'q') GeometryEmitter.Quad(ref gl, Quad(), OnPage, Area);
            else { var fan = Fan(); GeometryEmitter.Mesh(ref gl, fan, fan.Mesh!, OnPage, Area); }
        }
        return gl;
    }

    [Theory]
    // Panels and words after a radial fill on the same page: the run a hint's shade makes.
    [InlineData("mqqq")]
    [InlineData("qqmqq")]
    [InlineData("qmmq")]
    [InlineData("mqmq")]
    [InlineData("qqqq")]
    [InlineData("mm")]
    public void Every_vertex_of_a_run_is_drawn_from_the_runs_page(string shapes)
    {
        var gl = Send(shapes);
        Assert.NotEmpty(gl.Vertices);
        Assert.All(gl.Vertices, v => Assert.Equal(Page, v.Texture));
    }

    [Fact]
    public void Quads_and_triangles_land_in_calls_of_their_own_kind_across_full_batches()
    {
        // A batch of 16 vertices fills several times over: each flush carries the call on.
        var gl = Send("qmqqmqmmqqqqmq", batchVertices: 16);
        Assert.True(gl.Flushes > 2);
        Assert.All(gl.Vertices, v => Assert.Equal(Page, v.Texture));
        var quads = gl.Vertices.Count(v => v.Mode == DrawMode.Quads);
        Assert.Equal(9 * 4, quads);
        Assert.Equal(5 * 9, gl.Vertices.Count - quads);
    }
}
