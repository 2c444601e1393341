using System.Security.Cryptography;
using KIVO.Core;
using Zelnora.Logic.Shop;

namespace Zelnora.Platform.Store;

/// <summary>
/// The store on the desktop, where no app market sells anything: a test purchase. The player is
/// asked to confirm it, and told no money is charged; a yes completes it with an order id of its
/// own, reported the way a market reports a purchase, so the game's crediting is the one a market
/// would drive.
/// </summary>
public sealed class DesktopStoreSandbox : IStoreBackend
{
    public const string OrderPrefix = "SANDBOX-";

    /// <summary>Asks the player: the item id, then what to do on yes and on no.</summary>
    public delegate void ConfirmPurchase(KIV_SingleUseVG good, Action yes, Action no);

    private readonly ConfirmPurchase _confirm;
    private StoreAssets? _assets;

    public DesktopStoreSandbox(ConfirmPurchase confirm) => _confirm = confirm;

    public event MarketPurchase? MarketPurchaseCompleted;

    public void Initialize(StoreAssets assets)
    {
        _assets = assets;
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Store: desktop sandbox with " + assets.Goods.Count + " goods; purchases are tests and charge nothing");
    }

    public bool Buy(string itemId)
    {
        var good = _assets?.Find(itemId);
        if (good == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## Store: no such good: " + itemId);
            return false;
        }
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Store: test purchase of " + itemId + " started");
        _confirm(good, () => Complete(good), () => Cancel(good));
        return true;
    }

    private void Complete(KIV_SingleUseVG good)
    {
        var order = NewOrderId();
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Store: test purchase of " + good.ItemId + " completed, order " + order);
        MarketPurchaseCompleted?.Invoke(good.ItemId, "", new Dictionary<string, string> { [IStoreBackend.OrderIdKey] = order });
    }

    private void Cancel(KIV_SingleUseVG good)
    {
        MonoBase.Log(MonoBase.LogLevel.Info, ">> Store: test purchase of " + good.ItemId + " cancelled");
    }

    /// <summary>An order id no earlier order has had.</summary>
    public static string NewOrderId() => OrderPrefix + Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
}
