using Raylib_cs;
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

/// <summary>
/// Keeps rlgl's draw-call bookkeeping as rlgl does, without a GPU: a change of primitive kind
/// begins a draw call on the default texture, naming another texture begins one keeping the kind
/// fresh entries have (quads), and a full batch is drawn and the last call's kind and texture
/// carried over. Each vertex is recorded with the texture and kind of the call it lands in.
/// </summary>
internal sealed class RlglRecorder(int batchVertices = 64) : IImmediateMode
{
    public const uint DefaultTexture = 1;

    private sealed class Call
    {
        public DrawMode Mode = DrawMode.Quads;
        public uint Texture = DefaultTexture;
        public int Vertices;
    }

    private readonly List<Call> _calls = [new()];
    private int _queued;

    public List<(uint Texture, DrawMode Mode)> Vertices { get; } = [];

    public int Flushes { get; private set; }

    private Call Current => _calls[^1];

    public bool CheckRenderBatchLimit(int vertices)
    {
        if (_queued + vertices < batchVertices) return false;
        var (mode, texture) = (Current.Mode, Current.Texture);
        _calls.Clear();
        _calls.Add(new Call { Mode = mode, Texture = texture });
        _queued = 0;
        Flushes++;
        return true;
    }

    public void Begin(DrawMode mode)
    {
        if (Current.Mode == mode) return;
        if (Current.Vertices > 0) _calls.Add(new Call());
        Current.Mode = mode;
        Current.Vertices = 0;
        Current.Texture = DefaultTexture;
    }

    public void End() { }

    public void SetTexture(uint id)
    {
        if (id == 0 || Current.Texture == id) return;
        if (Current.Vertices > 0) _calls.Add(new Call());
        Current.Texture = id;
        Current.Vertices = 0;
    }

    public void Color4ub(byte r, byte g, byte b, byte a) { }

    public void TexCoord2f(float u, float v) { }

    public void Vertex2f(float x, float y)
    {
        Current.Vertices++;
        _queued++;
        Vertices.Add((Current.Texture, Current.Mode));
    }
}
