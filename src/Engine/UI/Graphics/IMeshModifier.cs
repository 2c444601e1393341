namespace Zelnora.Engine.UI;

/// <summary>A component beside a graphic that edits its geometry after it is built (shadows, outlines).</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIGeometry geometry);
}
