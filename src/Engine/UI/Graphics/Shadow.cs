using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// Draws the graphic a second time under itself, offset and in a darker colour: text stays
/// readable on busy pictures.
/// </summary>
public class Shadow : Component, IMeshModifier
{
    private Color _effectColor = new(0f, 0f, 0f, 0.5f);
    private Vector2 _effectDistance = new(1f, -1f);
    private bool _useGraphicAlpha = true;

    public Color effectColor { get => _effectColor; set { _effectColor = value; Dirty(); } }
    /// <summary>Offset in reference pixels (x right, y up).</summary>
    public Vector2 effectDistance { get => _effectDistance; set { _effectDistance = value; Dirty(); } }
    /// <summary>Whether the copy's opacity follows the graphic's own.</summary>
    public bool useGraphicAlpha { get => _useGraphicAlpha; set { _useGraphicAlpha = value; Dirty(); } }

    public virtual void ModifyMesh(UIGeometry geometry) => AddCopy(geometry, _effectDistance);

    protected internal override void OnEnable() => Dirty();

    protected internal override void OnDisable() => Dirty();

    protected void Dirty() => (IsAttached ? GetComponent<Graphic>() : null)?.SetVerticesDirty();

    /// <summary>Adds one offset copy of the original geometry drawn before everything already there.</summary>
    protected void AddCopy(UIGeometry g, Vector2 offset, int originalQuads = -1, int originalVertices = -1, int originalIndices = -1)
    {
        var quads = originalQuads < 0 ? g.QuadCount : originalQuads;
        var verts = originalVertices < 0 ? g.VertexCount : originalVertices;
        var indices = originalIndices < 0 ? g.IndexCount : originalIndices;
        // Originals sit at the end once earlier copies were moved to the front.
        var q0 = g.QuadCount - quads;
        for (var i = 0; i < quads; i++)
        {
            var q = g.Quad(q0 + i);
            q.P0 += offset; q.P1 += offset; q.P2 += offset; q.P3 += offset;
            q.Color = Tint(q.Color);
            g.AddQuad(q);
        }
        g.MoveQuadsToFront(quads);

        if (indices == 0) return;
        var vBase = g.VertexCount;
        for (var i = 0; i < verts; i++)
            g.AddVertex(g.Position(i) + offset, g.Uv(i), Tint(g.VertexColor(i)));
        var i0 = g.IndexCount - indices;
        for (var i = 0; i < indices; i += 3)
            g.AddTriangle(Remap(g.Index(i0 + i)), Remap(g.Index(i0 + i + 1)), Remap(g.Index(i0 + i + 2)));
        g.MoveIndicesToFront(indices);

        int Remap(int v) => v < verts ? vBase + v : v;
    }

    private Color Tint(Color original) =>
        _useGraphicAlpha ? new Color(_effectColor.r, _effectColor.g, _effectColor.b, _effectColor.a * original.a) : _effectColor;
}
