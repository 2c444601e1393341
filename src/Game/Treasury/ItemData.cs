namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>What every collectable record shares: decor items, achievements and dropped items.</summary>
public class ItemData
{
    public string id = "";

    public string title = "";

    public string description = "";

    public bool unLocked;

    /// <summary>The player has looked at the item in its modal since it was unlocked.</summary>
    public bool checkedInModal;

    public TreasuryItemType itemType;
}
