using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace TutorialSystem.Scripts;

/// <summary>Fitting world sprites to what a camera sees.</summary>
public static class SpriteFunctions
{
    /// <summary>
    /// Scales a sprite object so its picture spans the camera's view: the whole width over
    /// <paramref name="spriteWidthFraction"/> and the whole height over <paramref name="spriteHeightFraction"/>
    /// (a fraction of 0 leaves that axis at 1). An object without a picture, or no camera, is left alone.
    /// </summary>
    public static void ResizeSpriteToScreen(GameObject theSprite, Camera? theCamera, float spriteWidthFraction, float spriteHeightFraction)
    {
        ArgumentNullException.ThrowIfNull(theSprite);
        var sprite = theSprite.GetComponent<SpriteRenderer>()?.sprite;
        if (sprite == null || theCamera == null) return;

        theSprite.transform.localScale = Vector3.One;
        var size = sprite.WorldSize;
        if (size.X <= 0f || size.Y <= 0f) return;
        var worldHeight = theCamera.orthographicSize * 2f;
        var worldWidth = worldHeight / Math.Max(1, Screen.height) * Screen.width;

        var scale = theSprite.transform.localScale;
        if (spriteWidthFraction != 0f) scale.X = worldWidth / size.X / spriteWidthFraction;
        if (spriteHeightFraction != 0f) scale.Y = worldHeight / size.Y / spriteHeightFraction;
        theSprite.transform.localScale = scale;
    }
}
