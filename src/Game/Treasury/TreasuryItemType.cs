namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>Which collection an item record belongs to.</summary>
public enum TreasuryItemType
{
    decor = 0,
    achievement = 1,
    dropping = 2,
}
