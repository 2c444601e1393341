namespace Zelnora.Engine.UI;

/// <summary>
/// How a canvas is placed. The game only draws overlay canvases; the other modes are accepted
/// so content written for them loads, and are drawn as overlays too.
/// </summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}
