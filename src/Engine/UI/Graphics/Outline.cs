using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>Four offset copies of the graphic around it (a rim in <see cref="Shadow.effectColor"/>).</summary>
public class Outline : Shadow
{
    public override void ModifyMesh(UIGeometry geometry)
    {
        var quads = geometry.QuadCount;
        var verts = geometry.VertexCount;
        var indices = geometry.IndexCount;
        var d = effectDistance;
        AddCopy(geometry, new Vector2(d.X, d.Y), quads, verts, indices);
        AddCopy(geometry, new Vector2(d.X, -d.Y), quads, verts, indices);
        AddCopy(geometry, new Vector2(-d.X, d.Y), quads, verts, indices);
        AddCopy(geometry, new Vector2(-d.X, -d.Y), quads, verts, indices);
    }
}
