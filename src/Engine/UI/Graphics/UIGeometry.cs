using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// What a graphic draws, in its own rectangle space: quads, and optionally one triangle mesh
/// (the radial fill) drawn after them. Buffers grow and are reused, so rebuilding costs no
/// allocation once warm. Mesh effects (<see cref="Shadow"/>, <see cref="Outline"/>) edit it.
/// </summary>
public sealed class UIGeometry
{
    private UIQuad[] _quads = new UIQuad[4];
    private Vector2[] _positions = [];
    private Vector2[] _uvs = [];
    private Color[] _colors = [];
    private int[] _indices = [];

    public int QuadCount { get; private set; }
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>Texture of the mesh part (null: the graphic's own).</summary>
    public Texture2D? MeshTexture { get; set; }

    public ref UIQuad Quad(int i)
    {
        if ((uint)i >= (uint)QuadCount) throw new ArgumentOutOfRangeException(nameof(i));
        return ref _quads[i];
    }

    public ref Vector2 Position(int i) => ref _positions[Check(i)];
    /// <summary>Texture coordinate of a mesh vertex: 0..1, v down.</summary>
    public ref Vector2 Uv(int i) => ref _uvs[Check(i)];
    public ref Color VertexColor(int i) => ref _colors[Check(i)];
    public int Index(int i) => _indices[i];

    public void Clear()
    {
        QuadCount = 0;
        VertexCount = 0;
        IndexCount = 0;
        MeshTexture = null;
    }

    public void AddQuad(in UIQuad q)
    {
        if (QuadCount == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        _quads[QuadCount++] = q;
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        if (VertexCount == _positions.Length)
        {
            var n = Math.Max(8, _positions.Length * 2);
            Array.Resize(ref _positions, n);
            Array.Resize(ref _uvs, n);
            Array.Resize(ref _colors, n);
        }
        _positions[VertexCount] = position;
        _uvs[VertexCount] = uv;
        _colors[VertexCount] = color;
        return VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (IndexCount + 3 > _indices.Length) Array.Resize(ref _indices, Math.Max(24, _indices.Length * 2));
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }

    /// <summary>Moves the last <paramref name="count"/> quads to the front, keeping both runs in order (effects draw under the original).</summary>
    public void MoveQuadsToFront(int count)
    {
        if (count <= 0 || count >= QuadCount) return;
        Rotate(_quads.AsSpan(0, QuadCount), QuadCount - count);
    }

    /// <summary>Moves the last <paramref name="count"/> indices (whole triangles) to the front.</summary>
    public void MoveIndicesToFront(int count)
    {
        if (count <= 0 || count >= IndexCount) return;
        Rotate(_indices.AsSpan(0, IndexCount), IndexCount - count);
    }

    // Left rotation by k through three reversals: in place, no allocation.
    private static void Rotate<T>(Span<T> s, int k)
    {
        s[..k].Reverse();
        s[k..].Reverse();
        s.Reverse();
    }

    private int Check(int i) => (uint)i < (uint)VertexCount ? i : throw new ArgumentOutOfRangeException(nameof(i));
}
