namespace Zelnora.Logic.Shop;

/// <summary>One good of the catalogue: a product bought once per purchase. The market holds the real price.</summary>
public sealed class KIV_SingleUseVG
{
    public IAPProducts id;
    public double price;

    /// <summary>The item id the store and the market know the good by.</summary>
    public string ItemId => id.ToString();
}
