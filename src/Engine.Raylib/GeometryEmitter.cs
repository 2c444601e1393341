using Raylib_cs;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Sends one command's quad or mesh as immediate-mode geometry. Each primitive names its
/// texture right after it begins: a run on one atlas page can mix quads and meshes (a radial
/// fill beside panels and words), and the first quad after a mesh begins a new draw call, which
/// would otherwise take the default white texture and draw every panel and glyph after it as
/// flat white and flat text colour.
/// </summary>
internal static class GeometryEmitter
{
    public static void Quad<TGl>(ref TGl gl, in DrawCommand cmd, in TexturePlacement at, GameArea area) where TGl : IImmediateMode
    {
        var q = QuadVertices.From(cmd, at, area);
        gl.CheckRenderBatchLimit(4);
        gl.Begin(DrawMode.Quads);
        gl.SetTexture(at.Id);
        SetColor(ref gl, cmd.Color);
        gl.TexCoord2f(q.Uv0.X, q.Uv0.Y); gl.Vertex2f(q.P0.X, q.P0.Y);
        gl.TexCoord2f(q.Uv1.X, q.Uv1.Y); gl.Vertex2f(q.P1.X, q.P1.Y);
        gl.TexCoord2f(q.Uv2.X, q.Uv2.Y); gl.Vertex2f(q.P2.X, q.P2.Y);
        gl.TexCoord2f(q.Uv3.X, q.Uv3.Y); gl.Vertex2f(q.P3.X, q.P3.Y);
        gl.End();
    }

    public static void Mesh<TGl>(ref TGl gl, in DrawCommand cmd, MeshData mesh, in TexturePlacement at, GameArea area) where TGl : IImmediateMode
    {
        var tint = cmd.Color;
        var vCount = Math.Min(mesh.VertexCount, mesh.Vertices.Length);
        var hasUv = mesh.Uv.Length >= vCount;
        var hasColors = mesh.Colors.Length >= vCount;
        var iCount = Math.Min(mesh.IndexCount, mesh.Indices.Length) / 3 * 3;
        gl.Begin(DrawMode.Triangles);
        gl.SetTexture(at.Id);
        for (var i = 0; i < iCount; i += 3)
        {
            // rlgl splits a full batch itself, but only between whole triangles: ask before each one.
            gl.CheckRenderBatchLimit(3);
            for (var k = 0; k < 3; k++)
            {
                var v = mesh.Indices[i + k];
                if ((uint)v >= (uint)vCount) v = 0;
                var c = hasColors ? mesh.Colors[v] * tint : tint;
                var uv = at.MapUv(hasUv ? mesh.Uv[v] : System.Numerics.Vector2.Zero);
                var p = area.ToWindow(new System.Numerics.Vector2(mesh.Vertices[v].X, mesh.Vertices[v].Y));
                SetColor(ref gl, c);
                gl.TexCoord2f(uv.X, uv.Y);
                gl.Vertex2f(p.X, p.Y);
            }
        }
        gl.End();
    }

    /// <summary>Colours are clamped here: rlgl would wrap a channel above 1 round to black.</summary>
    private static void SetColor<TGl>(ref TGl gl, Color c) where TGl : IImmediateMode
    {
        var rgba = c.ToRgba32();
        gl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }
}
