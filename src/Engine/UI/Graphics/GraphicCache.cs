using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>
/// A graphic's built geometry and its screen-space draw commands, plus a running colour fade.
/// Kept in a read-only field so a clone of a graphic starts with its own, empty cache.
/// </summary>
internal sealed class GraphicCache
{
    public bool Dirty = true;
    public long Epoch = -1;
    public bool Built;
    public Matrix4x4 Matrix;
    public Matrix4x4 Base;
    public RectF Rect;
    public readonly UIGeometry Local = new();
    public DrawCommand[] Commands = new DrawCommand[2];
    public int CommandCount;
    public MeshData? Mesh;
    public int MeshCommand = -1;
    public Color MeshTint = new(-1, -1, -1, -1);
    public Canvas? Canvas;

    public bool FadeListed;
    public bool Fading;
    public Color FadeFrom;
    public Color FadeTo;
    public float FadeElapsed;
    public float FadeDuration;
    public bool FadeUnscaled;

    public void Add(in DrawCommand cmd)
    {
        if (CommandCount == Commands.Length) Array.Resize(ref Commands, Commands.Length * 2);
        Commands[CommandCount++] = cmd;
    }
}
