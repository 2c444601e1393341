using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>Triangles with per-vertex position, texture coordinate (0..1, v down) and colour.</summary>
public sealed class MeshData
{
    public Vector3[] Vertices = [];
    public Vector2[] Uv = [];
    public Color[] Colors = [];
    public int[] Indices = [];
    /// <summary>Number of vertices in use (arrays may be larger, for reuse without allocation).</summary>
    public int VertexCount;
    public int IndexCount;

    public void EnsureCapacity(int vertices, int indices)
    {
        if (Vertices.Length < vertices)
        {
            Array.Resize(ref Vertices, vertices);
            Array.Resize(ref Uv, vertices);
            Array.Resize(ref Colors, vertices);
        }
        if (Indices.Length < indices) Array.Resize(ref Indices, indices);
    }
}
