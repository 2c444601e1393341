/*
 * Checks the way from a purchase to coins at both of its ends. The crediting tests hand a product
 * name and an order id to the store handler of a started game, then look at the profile's coins,
 * the analytics lines in the log or the record of credited orders. The last test leaves the game
 * out and drives the desktop sandbox, which asks for a yes or no and reports a completed purchase
 * through an event.
 */
using KIVO.Window;
using Zelnora.Logic.Shop;
using Zelnora.Platform.Store;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;

namespace Zelnora.Tests.Game.Economy.Shop;

[Collection(ProfileStoreCollection.Name)]
public sealed class StoreTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static Dictionary<string, string> Order(string id) => new() { [IStoreBackend.OrderIdKey] = id };

    private IEnumerable<string> Analytics() => _rig.Sandbox.Log.Select(l => l.Line).Where(l => l.Contains(">> Analytics ", StringComparison.Ordinal));

    [Theory]
    [InlineData("ZelCoinPack01", 2000)]
    [InlineData("ZelCoinPack02", 4000)]
    [InlineData("ZelCoinPack03", 6000)]
    [InlineData("ZelCoinPack04", 10000)]
    [InlineData("ZelCoinPack05", 25000)]
    public void Each_pack_credits_its_coins_with_one_resource_and_one_business_event(string product, int coins)
    {
        var root = _rig.Start();
        // A balance that is not zero tells adding from overwriting: the first pack must give 2005.
        _rig.Profile.coin = 5;

        Assert.True(root.storeEventHandler!.onMarketPurchase(product, "", Order("GPA.1")));

        Assert.Equal(5 + coins, _rig.Profile.coin);
        // The marker ">> Analytics " is 13 characters long, so the slice leaves only the event
        // text. The comparison also fixes the order, resource before business, and allows no third
        // event.
        Assert.Equal([$"Resource Source Coin {coins} Bazaar {product}", $"Business IRR {coins} Coin {product} IAP"],
            Analytics().Select(l => l[(l.IndexOf(">> Analytics ", StringComparison.Ordinal) + 13)..]));
    }

    /// <summary>
    /// Names must match exactly. A different case is refused, and so is "0", which .NET enum
    /// parsing would accept as a number.
    /// </summary>
    [Theory]
    [InlineData("Coin_Pack200")]
    [InlineData("ZelCoinPack06")]
    [InlineData("zelcoinpack01")]
    [InlineData("0")]
    public void Goods_that_credit_nothing_change_nothing(string product)
    {
        var root = _rig.Start();
        _rig.Profile.coin = 5;

        Assert.False(root.storeEventHandler!.onMarketPurchase(product, "", Order("GPA.2")));

        Assert.Equal(5, _rig.Profile.coin);
        Assert.Empty(Analytics());
        // A refused product leaves its order id unrecorded, so that id does not count as already
        // credited.
        Assert.False(StoreOrders.IsCredited("GPA.2"));
    }

    [Fact]
    public void The_same_order_delivered_twice_credits_once_even_after_a_restart_of_the_handler()
    {
        var root = _rig.Start();
        _rig.Profile.coin = 0;

        Assert.True(root.storeEventHandler!.onMarketPurchase("ZelCoinPack03", "", Order("GPA.7")));
        Assert.False(root.storeEventHandler.onMarketPurchase("ZelCoinPack03", "", Order("GPA.7")));
        // A new handler knows nothing of the earlier calls, so the record of credited orders has
        // to live outside the handler.
        Assert.False(new StoreEventHandler { game = root }.onMarketPurchase("ZelCoinPack03", "", Order("GPA.7")));
        Assert.True(root.storeEventHandler.onMarketPurchase("ZelCoinPack03", "", Order("GPA.8")));

        // Four deliveries but two order ids, so 6000 is paid twice.
        Assert.Equal(12000, _rig.Profile.coin);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("bad\nid")]
    public void A_purchase_without_a_readable_order_id_is_not_credited(string? order)
    {
        var root = _rig.Start();
        _rig.Profile.coin = 0;
        // The null row sends no order entry at all; the other rows send one with unusable text.
        var extra = order == null ? new Dictionary<string, string>() : Order(order);

        Assert.False(root.storeEventHandler!.onMarketPurchase("ZelCoinPack01", "", extra));
        Assert.Equal(0, _rig.Profile.coin);
    }

    [Fact]
    public void The_sandbox_asks_first_and_only_a_yes_completes_the_purchase_each_time_with_a_fresh_order_id()
    {
        Action? yes = null, no = null;
        // Keeps the answers instead of giving one, so the test decides when each purchase is
        // confirmed or declined.
        var sandbox = new DesktopStoreSandbox((_, y, n) => { yes = y; no = n; });
        var reports = new List<(string item, string order)>();
        sandbox.MarketPurchaseCompleted += (item, _, extra) => reports.Add((item, extra[IStoreBackend.OrderIdKey]));
        var handler = new GameHandler(sandbox);

        Assert.False(sandbox.Buy("NoSuchPack"));
        // True means only that the purchase was asked for; nothing is reported until the yes
        // callback runs.
        Assert.True(handler.BuyGame(IAPProducts.ZelCoinPack02));
        Assert.Empty(reports);
        no!();
        Assert.Empty(reports);

        handler.BuyGame(IAPProducts.ZelCoinPack02);
        yes!();
        handler.BuyGame(IAPProducts.ZelCoinPack05);
        yes!();

        Assert.Equal(["ZelCoinPack02", "ZelCoinPack05"], reports.Select(r => r.item));
        Assert.All(reports, r => Assert.StartsWith(DesktopStoreSandbox.OrderPrefix, r.order));
        Assert.NotEqual(reports[0].order, reports[1].order);
        // The goods on offer must list each product of the enum, in the enum's value order.
        Assert.Equal(Enum.GetNames<IAPProducts>(), handler.singleUseVgList.Select(g => g.ItemId));
    }
}
