using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The off-screen picture the game draws into, the size of the game box, copied to the window
/// letterboxed each frame; screenshots are read from it. When no render texture can be made
/// the frame is drawn straight into the window box instead.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private RenderTexture2D _texture;
    private bool _hasTexture;
    private bool _fallbackReported;

    public bool HasFrame { get; private set; }
    public GameArea Area { get; private set; }

    /// <summary>Starts drawing the game; returns where the game box lies in the target.</summary>
    public GameArea Begin(GameArea windowArea)
    {
        Area = windowArea;
        EnsureSize(windowArea.Width, windowArea.Height);
        if (_hasTexture)
        {
            RL.BeginTextureMode(_texture);
            RL.ClearBackground(Raylib_cs.Color.Black);
            return new GameArea(0, 0, windowArea.Width, windowArea.Height);
        }
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        return windowArea;
    }

    /// <summary>Finishes the frame and shows it.</summary>
    public void End()
    {
        if (_hasTexture)
        {
            RL.EndTextureMode();
            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.Black);
            // Render textures are stored bottom row first: a negative source height turns them upright.
            var src = new Rectangle(0, 0, Area.Width, -Area.Height);
            var dst = new Rectangle(Area.X, Area.Y, Area.Width, Area.Height);
            RL.DrawTexturePro(_texture.Texture, src, dst, Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        RL.EndDrawing();
        HasFrame = true;
    }

    private void EnsureSize(int width, int height)
    {
        if (_hasTexture && _texture.Texture.Width == width && _texture.Texture.Height == height) return;
        if (_hasTexture) RL.UnloadRenderTexture(_texture);
        _hasTexture = false;
        HasFrame = false;
        var rt = RL.LoadRenderTexture(width, height);
        if (!RL.IsRenderTextureValid(rt))
        {
            if (!_fallbackReported) Debug.LogWarning("no render texture: drawing straight to the window");
            _fallbackReported = true;
            return;
        }
        RL.SetTextureFilter(rt.Texture, TextureFilter.Point);
        _texture = rt;
        _hasTexture = true;
    }

    /// <summary>The last shown frame, game box only, as an upright opaque image; false when there is none.</summary>
    public bool TryCapture(out Image image)
    {
        image = default;
        if (!HasFrame || Area.IsEmpty) return false;
        if (_hasTexture)
        {
            image = RL.LoadImageFromTexture(_texture.Texture);
            if (!RL.IsImageValid(image)) return false;
            RL.ImageFlipVertical(ref image);
        }
        else
        {
            // The window's back buffer: only right after a frame was drawn, and the box cut out.
            image = RL.LoadImageFromScreen();
            if (!RL.IsImageValid(image)) return false;
            RL.ImageCrop(ref image, new Rectangle(Area.X, Area.Y, Area.Width, Area.Height));
        }
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return true;
    }

    public void Dispose()
    {
        if (_hasTexture) RL.UnloadRenderTexture(_texture);
        _hasTexture = false;
        HasFrame = false;
    }
}
