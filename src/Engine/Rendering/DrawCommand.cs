using System.Numerics;

namespace Zelnora.Engine.Rendering;

public enum DrawKind : byte
{
    /// <summary>A textured quad given by its four screen corners.</summary>
    Quad,
    /// <summary>A textured triangle mesh already placed in screen space.</summary>
    Mesh,
    /// <summary>Start clipping later commands to <see cref="DrawCommand.Clip"/> (nested clips intersect).</summary>
    PushClip,
    PopClip,
}

/// <summary>
/// One entry of the frame's draw list, in screen pixels with the origin at the bottom-left of
/// the game area and y up. Corners go bottom-left, bottom-right, top-right, top-left; the
/// source rectangle is in texture pixels from the top-left. A backend draws the sorted list as it is.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D? Texture;
    public RectF Source;
    public Vector2 P0, P1, P2, P3;
    public Color Color;
    public MeshData? Mesh;
    public RectF Clip;
    /// <summary>Shader effect by name (null: plain textured drawing) and its parameters.</summary>
    public string? Effect;
    public Vector4 EffectParams;
    /// <summary>Ordering: lower first. Ties keep the order of submission.</summary>
    public long SortKey;
    internal int Sequence;

    public readonly RectF Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(P0, P1), Vector2.Min(P2, P3));
            var max = Vector2.Max(Vector2.Max(P0, P1), Vector2.Max(P2, P3));
            return RectF.FromMinMax(min, max);
        }
    }
}
