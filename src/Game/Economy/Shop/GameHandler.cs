using KIVO.Core;
using Zelnora.Platform.Store;

namespace Zelnora.Logic.Shop;

/// <summary>The shop's link to the store: the catalogue of coin packs, and buying one by its product.</summary>
public sealed class GameHandler
{
    public readonly List<KIV_SingleUseVG> singleUseVgList = new();

    private readonly IStoreBackend _store;

    public GameHandler(IStoreBackend store)
    {
        _store = store;
        foreach (var product in Enum.GetValues<IAPProducts>()) singleUseVgList.Add(new KIV_SingleUseVG { id = product });
        _store.Initialize(new StoreAssets(singleUseVgList));
    }

    /// <summary>Asks the store to buy the product; the coins come later, with the market's report.</summary>
    public bool BuyGame(IAPProducts product)
    {
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Buying " + product);
        return _store.Buy(product.ToString());
    }
}
