namespace Zelnora.Logic.Shop;

/// <summary>The catalogue handed to the store: one single-use good per coin pack, in catalogue order; no currencies or categories.</summary>
public sealed class StoreAssets
{
    public StoreAssets(IEnumerable<KIV_SingleUseVG> goods) => Goods = goods.ToList().AsReadOnly();

    public int Version => 0;

    public IReadOnlyList<KIV_SingleUseVG> Goods { get; }

    /// <summary>The good sold under an item id, or none.</summary>
    public KIV_SingleUseVG? Find(string itemId) => Goods.FirstOrDefault(g => g.ItemId == itemId);
}
