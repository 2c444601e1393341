using EngineTexture = Zelnora.Engine.Rendering.Texture2D;

namespace Zelnora.Engine.Raylib;

/// <summary>When a picture on the graphics side that nothing draws may give its room back.</summary>
internal static class IdleUploads
{
    /// <summary>About five seconds at 60 frames a second: longer than any fade or pause between two looks at a picture.</summary>
    public const int IdleFrames = 300;

    /// <summary>
    /// True when the picture was last asked for at least <paramref name="idleFrames"/> frames ago
    /// and can be read again exactly as it was uploaded (pictures painted into, the glyph pages
    /// say, cannot, and stay).
    /// </summary>
    public static bool CanForget(EngineTexture t, int lastUsed, int frame, int idleFrames) =>
        frame - lastUsed >= idleFrames && t.PixelSource != null && t.Version == 0 && !t.HasPixels;
}
