/*
 * Tests the purchase button and the energy counter view against a small fake root that holds coins
 * and writes down each request. The components find that root through the static MonoBase.root, so
 * the constructor sets it before any of them is made and Dispose resets it. Clicks are invoked
 * directly, and results are read from the energy system, the coin count and the list of calls.
 */
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Energy;

namespace Zelnora.Tests.Game.Economy.Energy;

public sealed class PurchaseEnergyTests : IDisposable
{
    private sealed class Root : KIVO.Common.Game, IEnergyHost
    {
        public int coins;
        /// <summary>
        /// Toasts, modals, resource reports and videos share this one list, so comparing it checks
        /// their order and that nothing else was requested.
        /// </summary>
        public readonly List<string> Calls = [];

        public EnergySystem? energySystem { get; set; }

        public override void OnLoadAll() { }

        /// <summary>
        /// All or nothing: with 1199 coins a price of 1200 returns false and leaves the coins
        /// untouched.
        /// </summary>
        public bool ConsumeCoin(int amount)
        {
            if (coins < amount) return false;
            coins -= amount;
            return true;
        }

        public void ShowToast(string text, float seconds) => Calls.Add("toast " + text + " " + seconds);
        public void ShowModal(string modalType) => Calls.Add("modal " + modalType);
        public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
            Calls.Add($"{flow} {currency} {amount} {itemType} {itemId}");
        public void ShowRewardedVideo(string adType) => Calls.Add("video " + adType);
    }

    private readonly EnergyRig _rig = new();
    private readonly Root _root;

    public PurchaseEnergyTests()
    {
        // The rig's field initialiser has already constructed the host by now, so this object has
        // a world to live in.
        _root = new GameObject("root").AddComponent<Root>();
        MonoBase.root = _root;
        _root.energySystem = _rig.Boot();
        _root.energySystem.currentEnergy = 30;
    }

    public void Dispose() => MonoBase.ResetForTests();

    /// <summary>
    /// No listener is added here: PurchaseEnergyButton connects itself to the Button on the same
    /// object, which is therefore added first.
    /// </summary>
    private static Button Buy()
    {
        var go = new GameObject("buy");
        var button = go.AddComponent<Button>();
        go.AddComponent<PurchaseEnergyButton>();
        return button;
    }

    [Fact]
    public void A_pack_bought_with_coins_adds_fifty_energy_and_reports_both_sides()
    {
        _root.coins = 1200;

        Buy().onClick.Invoke();

        Assert.Equal(80, _root.energySystem!.currentEnergy);
        Assert.Equal(0, _root.coins);
        Assert.Equal(["Sink Coin 1200 Energy Energy1200", "Source Energy 50 Energy Energy50"], _root.Calls);
    }

    [Fact]
    public void Without_the_coins_the_player_is_told_and_nothing_changes()
    {
        _root.coins = 1199;

        Buy().onClick.Invoke();

        Assert.Equal(30, _root.energySystem!.currentEnergy);
        Assert.Equal(1199, _root.coins);
        Assert.Equal(["toast Not enough coin 3"], _root.Calls);
    }

    [Fact]
    public void The_counter_follows_the_energy_while_shown_and_opens_the_purchase_modal()
    {
        var go = new GameObject("energy");
        // Kept inactive during assembly, so that the label is assigned before the view becomes
        // active and fills it.
        go.SetActive(false);
        var button = go.AddComponent<Button>();
        var view = go.AddComponent<EnergyButtonView>();
        view.energyText = new GameObject("label").AddComponent<Text>();
        go.SetActive(true);
        Assert.Equal("30", view.energyText.text);

        _root.energySystem!.PurchaseEnergy(5);
        Assert.Equal("35", view.energyText.text);
        go.SetActive(false);
        // 35 − 20 leaves 15, but the hidden view keeps showing 35 and catches up only when it is
        // activated again.
        _root.energySystem.ConsumeEnergy(20);
        Assert.Equal("35", view.energyText.text);

        go.SetActive(true);
        Assert.Equal("15", view.energyText.text);
        button.onClick.Invoke();
        Assert.Equal(["modal PurchaseEnergy"], _root.Calls);
    }
}
