namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>
/// One level of one decor item. A class, not a value: the worker holds the very record of its
/// item's level list, so marking the worker's record installed marks the catalogue entry.
/// </summary>
public class DecorDataStruct
{
    /// <summary>The decor item's id, the name of its <see cref="TreasuryDecorType"/>.</summary>
    public string id = "";

    /// <summary>The level number, equal to the record's index in its item's list.</summary>
    public int level;

    /// <summary>Installation time in seconds.</summary>
    public int upgradeTime;

    /// <summary>Price in coins.</summary>
    public int price;

    /// <summary>Installed and owned.</summary>
    public bool shipped;
}
