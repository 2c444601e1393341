namespace ResManager;

/// <summary>A sprite table asset: sprites with their keys.</summary>
public sealed class ResSpriteDb
{
    public List<SpriteItem> spriteList = new();
}
