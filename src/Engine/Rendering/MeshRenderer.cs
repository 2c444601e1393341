using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with the material's main texture.
/// Every frame the vertices are placed on the screen into buffers this renderer keeps (one per
/// camera that sees it), so the draw list never holds a half-updated mesh and nothing is
/// allocated once the buffers have grown. Vertex colours in the emitted data already include
/// the renderer's colour and the material tint; the command's own colour stays white.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private readonly List<MeshData> _buffers = new(1);
    private int _bufferFrame = -1;
    private int _buffersUsed;
    private Mesh? _checkedMesh;
    private int _checkedVersion = -1;
    private bool _checkedValid;

    protected internal override void Submit(RenderContext ctx)
    {
        var filter = GetComponent<MeshFilter>();
        var mesh = filter?.sharedMesh;
        if (mesh == null || mesh.vertexCount == 0 || mesh.triangles.Length == 0 || !IsValid(mesh)) return;

        var m = transform.localToWorldMatrix * ctx.WorldToScreen;
        if (!BoundsVisible(ctx, mesh, m, out var bounds)) return;

        var data = NextBuffer(ctx.FrameIndex);
        var verts = mesh.vertices;
        var uv = mesh.uv;
        var colors = mesh.colors;
        var tris = mesh.triangles;
        data.EnsureCapacity(verts.Length, tris.Length);
        var tint = FinalColor;
        for (var i = 0; i < verts.Length; i++)
        {
            data.Vertices[i] = Vector3.Transform(verts[i], m);
            // Meshes are modelled with v up; the draw list's coordinates run down from the top.
            data.Uv[i] = i < uv.Length ? new Vector2(uv[i].X, 1f - uv[i].Y) : Vector2.Zero;
            data.Colors[i] = (i < colors.Length ? colors[i] : Color.white) * tint;
        }
        Array.Copy(tris, data.Indices, tris.Length);
        data.VertexCount = verts.Length;
        data.IndexCount = tris.Length;

        var cmd = NewCommand(ctx, DrawKind.Mesh, m.M43);
        var texture = sharedMaterial?.mainTexture ?? ctx.WhiteTexture;
        cmd.Texture = texture;
        cmd.Source = new RectF(0, 0, texture.Width, texture.Height);
        cmd.Mesh = data;
        cmd.Color = Color.white;
        cmd.P0 = bounds.Min;
        cmd.P1 = new Vector2(bounds.XMax, bounds.YMin);
        cmd.P2 = bounds.Max;
        cmd.P3 = new Vector2(bounds.XMin, bounds.YMax);
        ctx.DrawList.Add(cmd);
        MarkVisible(ctx);
    }

    private bool IsValid(Mesh mesh)
    {
        if (!ReferenceEquals(mesh, _checkedMesh) || mesh.Version != _checkedVersion)
        {
            _checkedMesh = mesh;
            _checkedVersion = mesh.Version;
            _checkedValid = mesh.Validate();
        }
        return _checkedValid;
    }

    private static bool BoundsVisible(RenderContext ctx, Mesh mesh, in Matrix4x4 m, out RectF screen)
    {
        var lo = mesh.boundsMin;
        var hi = mesh.boundsMax;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var k = 0; k < 8; k++)
        {
            var corner = new Vector3((k & 1) == 0 ? lo.X : hi.X, (k & 2) == 0 ? lo.Y : hi.Y, (k & 4) == 0 ? lo.Z : hi.Z);
            var p = Vector3.Transform(corner, m);
            var p2 = new Vector2(p.X, p.Y);
            min = Vector2.Min(min, p2);
            max = Vector2.Max(max, p2);
        }
        screen = RectF.FromMinMax(min, max);
        return ctx.IsVisible(screen);
    }

    private MeshData NextBuffer(int frame)
    {
        if (frame != _bufferFrame)
        {
            _bufferFrame = frame;
            _buffersUsed = 0;
        }
        if (_buffersUsed == _buffers.Count) _buffers.Add(new MeshData());
        return _buffers[_buffersUsed++];
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        _bufferFrame = -1;
        _buffersUsed = 0;
        _checkedMesh = null;
        _checkedVersion = -1;
    }
}
