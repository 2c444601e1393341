using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// A quad ready for the GPU: corners in target pixels (y down) with their texture
/// coordinates, in the order the command gives them (bottom-left, bottom-right, top-right, top-left).
/// </summary>
internal struct QuadVertices
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;

    /// <summary>
    /// Flips the command's corners from game space (y up) into the target (y down, offset by
    /// the box) and turns its source rectangle (texture pixels from the top-left) into texture
    /// coordinates. An empty source means the whole texture.
    /// </summary>
    public static QuadVertices From(in DrawCommand cmd, int textureWidth, int textureHeight, GameArea area) =>
        From(cmd, TexturePlacement.Whole(0, textureWidth, textureHeight), area);

    /// <summary>As above, for a picture lying somewhere on a (shared) GPU texture.</summary>
    public static QuadVertices From(in DrawCommand cmd, in TexturePlacement at, GameArea area)
    {
        var q = new QuadVertices
        {
            P0 = area.ToWindow(cmd.P0),
            P1 = area.ToWindow(cmd.P1),
            P2 = area.ToWindow(cmd.P2),
            P3 = area.ToWindow(cmd.P3),
        };
        var uv = at.UvBox(cmd.Source);
        // Bottom corners take the source's bottom row (the larger v: rows count from the top).
        q.Uv0 = new Vector2(uv.X, uv.W);
        q.Uv1 = new Vector2(uv.Z, uv.W);
        q.Uv2 = new Vector2(uv.Z, uv.Y);
        q.Uv3 = new Vector2(uv.X, uv.Y);
        return q;
    }
}
