namespace Zelnora.Engine.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;

    /// <summary>The mesh as assigned, possibly shared with other objects.</summary>
    public Mesh? sharedMesh
    {
        get => _mesh;
        set => _mesh = value;
    }

    /// <summary>This object's own mesh: on first read a copy of the shared one (or an empty one), so edits touch nothing else.</summary>
    public Mesh mesh
    {
        get
        {
            if (_mesh == null || !ReferenceEquals(_mesh.Owner, this))
            {
                _mesh = _mesh?.Clone() ?? new Mesh();
                _mesh.Owner = this;
            }
            return _mesh;
        }
        set => _mesh = value;
    }
}
