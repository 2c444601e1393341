using EngineTexture = Zelnora.Engine.Rendering.Texture2D;

namespace Zelnora.Engine.Raylib;

/// <summary>When a picture on the graphics side that nothing draws may give its room back.</summary>
internal static class IdleUploads
{
    /// <summary>About five seconds at 60 frames a second: longer than any fade or pause between two looks at a picture.</summary>
    public const int IdleFrames = 300;

    /// <summary>
    /// Half a second: when the pages are full, a picture not drawn for this long gives its room
    /// to a new one before a page is made for it.
    /// </summary>
    public const int PressureFrames = 30;

    /// <summary>A quarter of a second after a scene is shown: what it has not drawn by then belongs to the scene it replaced.</summary>
    public const int LeftSceneFrames = 15;

    /// <summary>
    /// True when the picture was last asked for at least <paramref name="idleFrames"/> frames ago
    /// and can be read again exactly as it was uploaded (pictures painted into, the glyph pages
    /// say, cannot, and stay).
    /// </summary>
    public static bool CanForget(EngineTexture t, int lastUsed, int frame, int idleFrames) =>
        frame - lastUsed >= idleFrames && t.PixelSource != null && t.Version == 0 && !t.HasPixels;

    /// <summary>
    /// True when the pages are full and the picture may give its room to a new one: it can come
    /// back as it was, it is not drawn in this frame, and either it has not been drawn for
    /// <see cref="PressureFrames"/>, or the scene it belonged to has been replaced (it has not been
    /// drawn since the scene now up was shown), or it was sent ahead of the scene now up, which
    /// drew everything it shows in its first frame and not this. <paramref name="shownFrame"/> is
    /// the last frame before that scene's first.
    /// </summary>
    public static bool IsSpare(EngineTexture t, int lastUsed, int frame, bool sentAheadNotDrawn, bool loading, int shownFrame)
    {
        if (lastUsed == frame || !CanForget(t, lastUsed, frame, 0)) return false;
        if (loading) return frame - lastUsed >= PressureFrames;
        if (sentAheadNotDrawn) return frame > shownFrame + 1;
        return lastUsed <= shownFrame || frame - lastUsed >= PressureFrames;
    }
}
