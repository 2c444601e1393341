using System.Numerics;

namespace Zelnora.Engine.Rendering;

/// <summary>
/// What a renderer needs while one camera draws: where the world lands on the screen, the
/// viewport to cull against, the draw list to add to and the camera's slot for sort keys.
/// One instance per world, refilled for each camera.
/// </summary>
public sealed class RenderContext
{
    internal RenderContext(DrawList drawList, Texture2D white)
    {
        DrawList = drawList;
        WhiteTexture = white;
    }

    public Camera Camera { get; internal set; } = null!;
    public int CameraSlot { get; internal set; }
    /// <summary>World point to (screen x, screen y, distance along the view).</summary>
    public Matrix4x4 WorldToScreen { get; internal set; }
    /// <summary>The camera's viewport in screen pixels.</summary>
    public RectF ViewRect { get; internal set; }
    public DrawList DrawList { get; }
    /// <summary>A 1×1 white texture for flat colour.</summary>
    public Texture2D WhiteTexture { get; }
    /// <summary>Counts the frames drawn in this world.</summary>
    public int FrameIndex { get; internal set; }

    public bool IsVisible(in RectF screenBounds) => screenBounds.Overlaps(ViewRect);

    /// <summary>The sort key of a renderer at a distance from this camera.</summary>
    public long SortKey(Renderer renderer, float distance) =>
        SortKeys.World(CameraSlot, renderer.sortingLayerID, renderer.sortingOrder, distance);
}
