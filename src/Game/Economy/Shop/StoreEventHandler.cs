using KIVO.Core;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Platform.Store;

namespace Zelnora.Logic.Shop;

/// <summary>
/// Credits the coins of a completed market purchase, with its analytics events. Each order is
/// credited once: a second notification of the same order pays nothing.
/// </summary>
public sealed class StoreEventHandler
{
    public const string PurchasedLine = "Item Purchased!";

    public ZelGame? game;

    /// <summary>The coins each pack credits; a product missing here credits nothing.</summary>
    public static int CoinsOf(IAPProducts product) => product switch
    {
        IAPProducts.ZelCoinPack01 => ShopSetting.CoinPack1Ammount,
        IAPProducts.ZelCoinPack02 => ShopSetting.CoinPack2Ammount,
        IAPProducts.ZelCoinPack03 => ShopSetting.CoinPack3Ammount,
        IAPProducts.ZelCoinPack04 => ShopSetting.CoinPack4Ammount,
        IAPProducts.ZelCoinPack05 => ShopSetting.CoinPack5Ammount,
        _ => 0,
    };

    /// <summary>Handles one market notification; true when it credited coins.</summary>
    public bool onMarketPurchase(string itemId, string payload, IReadOnlyDictionary<string, string> extra)
    {
        game ??= MonoBase.game;
        MonoBase.Log(MonoBase.LogLevel.Info, PurchasedLine);
        if (!Enum.TryParse<IAPProducts>(itemId, out var product) || !Enum.IsDefined(product) || CoinsOf(product) == 0
            || product.ToString() != itemId)
            return false;
        extra.TryGetValue(IStoreBackend.OrderIdKey, out var order);
        if (!StoreOrders.IsValid(order))
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## A purchase of " + itemId + " came without a readable order id; nothing credited");
            return false;
        }
        if (StoreOrders.IsCredited(order!))
        {
            MonoBase.Log(MonoBase.LogLevel.Info, ">> Order " + order + " was credited before; nothing more is paid");
            return false;
        }
        if (game == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## A purchase of " + itemId + " has no game root to credit; the order stays open");
            return false;
        }
        // Kept before paying: a crash between the two can cost one pack, never pay one twice.
        StoreOrders.Remember(order!);
        var coins = CoinsOf(product);
        MonoBase.Log(MonoBase.LogLevel.Info, itemId + " purchased!");
        game.AddCoin(coins);
        Analytics.Resource(AnalyticsFlow.Source, "Coin", coins, "Bazaar", itemId);
        Analytics.Business("IRR", coins, "Coin", itemId, "IAP");
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Coin pack " + itemId + " credited once: " + coins + " coins, order " + order);
        return true;
    }
}
