using Raylib_cs;

namespace Zelnora.Engine.Raylib;

/// <summary>The immediate-mode calls as rlgl itself takes them (a struct, so the calls inline).</summary>
internal readonly struct RlglImmediate : IImmediateMode
{
    public bool CheckRenderBatchLimit(int vertices) => Rlgl.CheckRenderBatchLimit(vertices);
    public void Begin(DrawMode mode) => Rlgl.Begin(mode);
    public void End() => Rlgl.End();
    public void SetTexture(uint id) => Rlgl.SetTexture(id);
    public void Color4ub(byte r, byte g, byte b, byte a) => Rlgl.Color4ub(r, g, b, a);
    public void TexCoord2f(float u, float v) => Rlgl.TexCoord2f(u, v);
    public void Vertex2f(float x, float y) => Rlgl.Vertex2f(x, y);
}
