namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>A collectable dropped after a first trophy; shown in the treasury chest.</summary>
public class DroppingItemData : ItemData
{
    public int price;

    public Rarity rarity;

    public bool sold;
}
