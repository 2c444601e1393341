using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>
/// The decor catalogue "decor-item-data": ten items of seven levels each. Level 0 is the room as
/// found, worn and plain; every level after it costs more and takes the worker longer.
/// </summary>
internal static class DecorCatalog
{
    public const int Levels = 7;

    public static readonly TreasuryDecorType[] Items =
    [
        TreasuryDecorType.walls, TreasuryDecorType.ground, TreasuryDecorType.windows, TreasuryDecorType.paintingframe,
        TreasuryDecorType.achievementslot, TreasuryDecorType.carpet, TreasuryDecorType.column, TreasuryDecorType.lights,
        TreasuryDecorType.accessory, TreasuryDecorType.cage,
    ];

    private static readonly int[] Prices = [0, 100, 250, 450, 700, 1000, 1400];
    private static readonly int[] Seconds = [0, 20, 60, 180, 600, 1800, 3600];

    public static TreasuryDecorItemDB Build() => new()
    {
        decorItemDatas = Items.Select(type => new TreasuryDecorItemData
        {
            id = type.ToString(),
            title = "decor-" + type,
            description = "",
            unLocked = true,
            itemType = TreasuryItemType.decor,
            decorType = type,
            currentLevel = 0,
            levelStructList = Enumerable.Range(0, Levels).Select(level => new DecorDataStruct
            {
                id = type.ToString(),
                level = level,
                price = Prices[level],
                upgradeTime = Seconds[level],
                shipped = level == 0,
            }).ToList(),
        }).ToList(),
    };
}
