using KIVO.Window;
using Zelnora.Logic.Shop;
using Zelnora.Platform.Store;

namespace Zelnora.Logic.Gameplay;

// The store the coin packs are bought through, and the handler that credits them.
public partial class ZelGame
{
    public GameHandler? gameHandler { get; private set; }

    public StoreEventHandler? storeEventHandler { get; private set; }

    public IStoreBackend? store { get; private set; }

    private void InitStore()
    {
        // The accepted reward codes come from the settings, as hashes.
        Zelnora.RewardCodes.Configure(Zelnora.Engine.Storage.PlayerPrefs.GetString(Zelnora.RewardCodes.SettingKey));
        var sandbox = new DesktopStoreSandbox(ConfirmTestPurchase);
        store = sandbox;
        storeEventHandler = new StoreEventHandler { game = this };
        store.MarketPurchaseCompleted += (item, payload, extra) => storeEventHandler.onMarketPurchase(item, payload, extra);
        store.MarketPurchaseCompleted += (_, _, extra) =>
        {
            if (extra.TryGetValue(IStoreBackend.OrderIdKey, out var order)) ShowToast(ShopText.Format("store-sandbox-done", order), ToastSeconds);
        };
        gameHandler = new GameHandler(store);
        InitDailyReward();
    }

    /// <summary>Where the daily reward looks whether the network answers; it never waits for the answer.</summary>
    public const string ConnectivityProbeKey = "connectivityProbeUrl";
    public const string DefaultConnectivityProbe = "https://www.example.com/";

    // The day chain is read once at start-up; the panel opens from the gift on the map.
    private static void InitDailyReward()
    {
        global::DailyReward.Scripts.DailyReward._Init();
        if (Zelnora.Engine.World.Current.Host is not Zelnora.Engine.HeadlessHost)
            global::DailyReward.Scripts.DailyReward.ProbeConnectivity(Zelnora.Engine.Storage.PlayerPrefs.GetString(ConnectivityProbeKey, DefaultConnectivityProbe));
    }

    // The sandbox's question: what is bought, and that it is a test that charges nothing.
    private void ConfirmTestPurchase(KIV_SingleUseVG good, Action yes, Action no)
    {
        if (ShowModalOnCurrentWindow(ModalType.Confirm) is not ConfirmModalWindow confirm)
        {
            no();
            return;
        }
        var question = ShopText.Format("store-sandbox-confirm", ShopText.Number(StoreEventHandler.CoinsOf(good.id)));
        // A question closed without an answer is left so: the next buy asks afresh.
        confirm.SetConfirmData(question, View.UiText.Get("global-buy"), yes, View.UiText.Get("global-cancel"), no);
    }
}
