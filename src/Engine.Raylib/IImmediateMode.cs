using Raylib_cs;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The immediate-mode calls the renderer's geometry is sent with. rlgl keeps a draw call per
/// run of one primitive kind and one texture, and a draw call begun by a change of primitive kind
/// starts on its default (white) texture: whatever is sent after the change must name its texture
/// again. Tests stand a recorder in for rlgl to see which texture each vertex ends up drawn with.
/// </summary>
internal interface IImmediateMode
{
    /// <summary>Makes room for this many vertices, drawing what is queued when the batch is full.</summary>
    bool CheckRenderBatchLimit(int vertices);
    void Begin(DrawMode mode);
    void End();
    void SetTexture(uint id);
    void Color4ub(byte r, byte g, byte b, byte a);
    void TexCoord2f(float u, float v);
    void Vertex2f(float x, float y);
}
