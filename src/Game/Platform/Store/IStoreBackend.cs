using Zelnora.Logic.Shop;

namespace Zelnora.Platform.Store;

/// <summary>
/// The in-app store the game sells its coin packs through: it takes the catalogue, buys an item by
/// its id, and reports a completed purchase later. Other notifications of a market (cancelled,
/// refunded, billing unsupported) change nothing in the game and are only logged.
/// </summary>
public interface IStoreBackend
{
    /// <summary>The key of the order id among a purchase's extra texts.</summary>
    const string OrderIdKey = "orderId";

    void Initialize(StoreAssets assets);

    /// <summary>Asks to buy the item; false when the store cannot sell it now (not initialised, unknown item, a purchase already under way).</summary>
    bool Buy(string itemId);

    /// <summary>Raised on the main thread when the market reports a completed purchase.</summary>
    event MarketPurchase? MarketPurchaseCompleted;
}
