using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Game;

[Collection(ProfileStoreCollection.Name)]
public sealed class ZelGamePurseTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // What the file holds, as written: a load would bring a negative purse back to zero.
    private static int SavedCoins() => Saved().coin;

    private static KIVO.Profile.Profile Saved() => ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(ProfileManager.profilePath)!;

    [Theory]
    [InlineData(120, 120, true, 0)]
    [InlineData(120, 121, false, 120)]
    [InlineData(0, 0, true, 0)]
    [InlineData(0, 1, false, 0)]
    public void Consuming_takes_exactly_what_the_purse_holds_and_not_a_coin_more(int balance, int price, bool paid, int left)
    {
        _rig.Profile.coin = balance;
        var root = _rig.Start();
        // A refused purchase need not write anything, so the starting balance is stored first for
        // SavedCoins to find.
        ProfileManager.Save();
        var raised = 0;
        ZelGame.CoinAddedEvent += _ => raised++;

        Assert.Equal(paid, root.ConsumeCoin(price));

        Assert.Equal(left, root.profile.coin);
        Assert.Equal(left, SavedCoins());
        Assert.Equal(0, raised);
        Assert.Equal(paid ? [] : [ModalType.ToastModal, ModalType.CoinBundle], _rig.ShownModals());
        if (!paid)
        {
            var toast = (ToastModal)KvWindow<WindowType>.dynamicModals.First(m => m.ModalType == ModalType.ToastModal);
            Assert.Equal("## NOT ENOUGH COINS", toast.toastText!.text);
            // Checking at 2.9 s and again at 3.1 s brackets the toast's lifetime of about three
            // seconds.
            _rig.Host.RunFor(2.9);
            Assert.True(toast.IsVisible);
            _rig.Host.RunFor(0.2);
            Assert.False(toast.IsVisible);
        }
    }

    [Fact]
    public void Adding_a_negative_amount_goes_below_zero_saves_and_tells_the_new_total()
    {
        _rig.Profile.coin = 5;
        var root = _rig.Start();
        var totals = new List<int>();
        ZelGame.CoinAddedEvent += totals.Add;

        root.AddCoin(-20);
        root.AddCoin(3);

        // 5 - 20 = -15, then -15 + 3 = -12: there is no floor at zero, and each call raises one
        // event.
        Assert.Equal([-15, -12], totals);
        Assert.Equal(-12, SavedCoins());
    }

    [Fact]
    public void A_hint_spent_at_zero_leaves_minus_one_and_waits_for_the_next_save()
    {
        _rig.Profile.hint = 0;
        var root = _rig.Start();
        ProfileManager.Save();

        Assert.Equal(-1, root.AddHint(-1));
        Assert.Equal(0, Saved().hint);
        ProfileManager.Save();
        Assert.Equal(-1, Saved().hint);
    }

    [Fact]
    public void The_coin_display_counts_from_the_old_total_to_the_new_one_over_a_second()
    {
        _rig.Profile.coin = 100;
        var root = _rig.Start();
        var label = root.FindPropertyModal()!.coinText!;

        root.AddCoin(60);
        _rig.Host.RunFor(0.5);
        var halfway = int.Parse(label.text);
        _rig.Host.RunFor(0.8);

        // An even count from 100 to 160 would stand at 130 after half a second; the range leaves
        // room for uneven steps.
        Assert.InRange(halfway, 115, 145);
        Assert.Equal("160", label.text);
        Assert.Equal(160, root.CurCoins);
        Assert.Equal(1f, label.transform.localScale.X, 3);
    }

    [Fact]
    public void Without_a_coin_display_the_coins_still_change_and_the_miss_is_logged()
    {
        var root = _rig.Start();
        // The modal can only be removed after Start, which shows the main menu that carries it.
        EngineObject.DestroyImmediate(root.FindPropertyModal()!.gameObject);
        using var log = Debug.Capture();

        root.AddCoin(10);

        Assert.Equal(10, SavedCoins());
        Assert.Contains(log.Warnings, l => l.EndsWith("PropertyModal Could not be found", StringComparison.Ordinal));
    }
}
