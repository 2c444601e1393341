using Zelnora.Engine.Rendering;

namespace ResManager;

/// <summary>One sprite of a sprite table, with its key.</summary>
public sealed class SpriteItem
{
    public string id = "";
    public Sprite? sprite;
}
