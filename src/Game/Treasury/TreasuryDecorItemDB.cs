namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>The decor catalogue as shipped ("decor-item-data"): the ten items and their levels.</summary>
public sealed class TreasuryDecorItemDB
{
    public const string ResourcePath = "decor-item-data";

    public List<TreasuryDecorItemData> decorItemDatas = [];

    /// <summary>A copy for a profile: the shipped records stay as they are.</summary>
    public List<TreasuryDecorItemData> CopyForProfile() => decorItemDatas.Select(static d => new TreasuryDecorItemData
    {
        id = d.id, title = d.title, description = d.description, unLocked = d.unLocked, itemType = TreasuryItemType.decor,
        currentLevel = d.currentLevel, decorType = d.decorType,
        levelStructList = d.levelStructList.Select(static l => new DecorDataStruct
        {
            id = l.id, level = l.level, upgradeTime = l.upgradeTime, price = l.price, shipped = l.shipped,
        }).ToList(),
    }).ToList();
}
