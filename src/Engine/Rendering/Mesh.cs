using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// Triangles in an object's own space: positions, texture coordinates (0..1, v up as modelling
/// tools write them), vertex colours (white where missing) and three indices per triangle.
/// Assigning an array counts as a change; code that edits an array in place (a bend deformer)
/// calls <see cref="MarkModified"/> afterwards.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[] _triangles = [];
    private Vector3 _boundsMin, _boundsMax;
    private int _boundsVersion = -1;

    public Mesh(string name = "")
    {
        this.name = name;
    }

    public string name { get; set; }

    public Vector3[] vertices { get => _vertices; set { _vertices = value ?? []; MarkModified(); } }
    public Vector2[] uv { get => _uv; set { _uv = value ?? []; MarkModified(); } }
    public Color[] colors { get => _colors; set { _colors = value ?? []; MarkModified(); } }
    public int[] triangles { get => _triangles; set { _triangles = value ?? []; MarkModified(); } }

    public int vertexCount => _vertices.Length;

    /// <summary>Moves on with every change.</summary>
    public int Version { get; private set; }

    /// <summary>The mesh filter this mesh was copied for (null for a shared mesh).</summary>
    internal object? Owner { get; set; }

    public void MarkModified() => Version++;

    public void Clear()
    {
        _vertices = [];
        _uv = [];
        _colors = [];
        _triangles = [];
        MarkModified();
    }

    /// <summary>Smallest corner of the box around the vertices.</summary>
    public Vector3 boundsMin { get { UpdateBounds(); return _boundsMin; } }
    public Vector3 boundsMax { get { UpdateBounds(); return _boundsMax; } }

    /// <summary>False (and a log line) when a triangle index points past the vertices.</summary>
    public bool Validate()
    {
        if (_triangles.Length % 3 != 0)
        {
            Debug.LogError($"Mesh {name}: {_triangles.Length} indices do not make whole triangles");
            return false;
        }
        foreach (var i in _triangles)
            if (i < 0 || i >= _vertices.Length)
            {
                Debug.LogError($"Mesh {name}: index {i} is outside its {_vertices.Length} vertices");
                return false;
            }
        return true;
    }

    public Mesh Clone() => new(name)
    {
        _vertices = (Vector3[])_vertices.Clone(),
        _uv = (Vector2[])_uv.Clone(),
        _colors = (Color[])_colors.Clone(),
        _triangles = (int[])_triangles.Clone(),
    };

    private void UpdateBounds()
    {
        if (_boundsVersion == Version) return;
        _boundsVersion = Version;
        if (_vertices.Length == 0) { _boundsMin = _boundsMax = Vector3.Zero; return; }
        var min = _vertices[0];
        var max = min;
        for (var i = 1; i < _vertices.Length; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }
        _boundsMin = min;
        _boundsMax = max;
    }
}
