namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>One decor item of the treasury with its levels.</summary>
public class TreasuryDecorItemData : ItemData
{
    /// <summary>The level shown in the room; an index into <see cref="levelStructList"/>.</summary>
    public int currentLevel;

    /// <summary>The item's levels, in level order.</summary>
    public List<DecorDataStruct> levelStructList = [];

    public TreasuryDecorType decorType;
}
