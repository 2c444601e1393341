using Raylib_cs;
using Zelnora.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Frames are drawn straight into the window, letterboxed by the scissor, with no off-screen
/// copy. A screenshot draws the last frame's list again into an off-screen texture the size of
/// the game box, made for that picture and freed after it.
/// </summary>
internal sealed class FrameTarget
{
    public bool HasFrame { get; private set; }
    public GameArea Area { get; private set; }

    /// <summary>Starts a frame in the window; returns where the game box lies in it.</summary>
    public GameArea Begin(GameArea windowArea)
    {
        Area = windowArea;
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        return windowArea;
    }

    /// <summary>Finishes the frame and shows it.</summary>
    public void End()
    {
        RL.EndDrawing();
        HasFrame = true;
    }

    /// <summary>The last shown frame's list drawn again, game box only, as an upright opaque image; false when there is none.</summary>
    public bool TryCapture(DrawListRenderer renderer, DrawList list, float time, out Image image)
    {
        image = default;
        if (!HasFrame || Area.IsEmpty) return false;
        var rt = RL.LoadRenderTexture(Area.Width, Area.Height);
        if (!RL.IsRenderTextureValid(rt)) return CaptureWindow(out image);
        try
        {
            RL.BeginTextureMode(rt);
            RL.ClearBackground(Raylib_cs.Color.Black);
            // A screenshot shows every picture of the frame, however many are still to be sent.
            renderer.Textures.SpreadUploads = false;
            try { renderer.Draw(list, new GameArea(0, 0, Area.Width, Area.Height), time); }
            finally { renderer.Textures.SpreadUploads = true; }
            RL.EndTextureMode();
            image = RL.LoadImageFromTexture(rt.Texture);
        }
        finally
        {
            RL.UnloadRenderTexture(rt);
        }
        if (!RL.IsImageValid(image)) return false;
        // Render textures are stored bottom row first.
        RL.ImageFlipVertical(ref image);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return true;
    }

    /// <summary>Without render textures: the window's back buffer, the box cut out.</summary>
    private bool CaptureWindow(out Image image)
    {
        image = RL.LoadImageFromScreen();
        if (!RL.IsImageValid(image)) return false;
        RL.ImageCrop(ref image, new Rectangle(Area.X, Area.Y, Area.Width, Area.Height));
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return true;
    }
}
