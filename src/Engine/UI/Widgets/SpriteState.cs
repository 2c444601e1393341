using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>The pictures a selectable swaps its image to, one per state (null keeps the image's own).</summary>
public struct SpriteState
{
    public Sprite? highlightedSprite;
    public Sprite? pressedSprite;
    public Sprite? selectedSprite;
    public Sprite? disabledSprite;
}
