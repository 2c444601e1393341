namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>The dropped items as shipped with the game, in drop order ("dropping-item-data").</summary>
public sealed class DroppingItemDB
{
    public List<DroppingItemData> droppingItems = [];
}
