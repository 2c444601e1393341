/*
 * Runs rewarded video adverts through a whole started game and checks what each one pays. A test
 * registers a card template, starts the root, notes the balances, asks for an advert and then
 * moves simulated time past the card's length. Energy is read from the root's energy system and
 * coins from the profile, both compared with the values noted earlier, so the tests do not depend
 * on the starting amounts. The last test needs no card: it hands reward text straight to the
 * listener.
 */
using KivVideoAds;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Engine.UI;
using Zelnora.Platform.Adverts;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Economy.Adverts;

[Collection(ProfileStoreCollection.Name)]
public sealed class VideoAdTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // A sponsor card with a close button, as the content makes it.
    private void SponsorCardTemplate()
    {
        _rig.Host.World.Resources.Register(DesktopAdvertStandIn.CardPath, () =>
        {
            var go = new GameObject("card", rect: true);
            var button = new GameObject("close", rect: true).AddComponent<Button>();
            button.transform.SetParent(go.transform, false);
            // The button has to be reachable through this field, because the early-close test
            // clicks it there.
            go.AddComponent<SponsorCard>().closeButton = button;
            return go;
        });
    }

    /// <summary>
    /// Gives null when no toast is visible, so a missing toast fails the comparison instead of
    /// throwing.
    /// </summary>
    private string? Toast() => KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals.OfType<ToastModal>().FirstOrDefault(t => t.IsVisible)?.toastText?.text;

    [Theory]
    [InlineData(AdType.FreeEnergy, 25, 0)]
    [InlineData(AdType.ShopPeepShow, 0, 100)]
    public void A_sponsor_card_watched_to_its_end_pays_its_units_reward(AdType type, int energy, int coins)
    {
        SponsorCardTemplate();
        var root = _rig.Start();
        var energyBefore = root.energySystem!.currentEnergy;
        var coinsBefore = _rig.Profile.coin;

        KvVideoAd.ShowAd(type);
        // Stops one second short of the end, when no coins may have been paid yet; the two seconds
        // run next carry the card past it.
        _rig.Host.RunFor(SponsorCard.Seconds - 1);
        Assert.Equal(coinsBefore, _rig.Profile.coin);
        _rig.Host.RunFor(2);

        Assert.Equal(energyBefore + energy, root.energySystem.currentEnergy);
        Assert.Equal(coinsBefore + coins, _rig.Profile.coin);
        Assert.Empty(EngineObject.FindObjectsOfType<SponsorCard>());
    }

    [Fact]
    public void A_card_closed_early_pays_nothing()
    {
        SponsorCardTemplate();
        var root = _rig.Start();
        var energyBefore = root.energySystem!.currentEnergy;

        KvVideoAd.ShowAd(AdType.FreeEnergy);
        _rig.Host.RunFor(1);
        // Single() throws unless exactly one card is open. The wait that follows outlasts a full
        // card, so a reward still running after the close would show up.
        EngineObject.FindObjectsOfType<SponsorCard>().Single().closeButton!.onClick.Invoke();
        _rig.Host.RunFor(SponsorCard.Seconds + 1);

        Assert.Equal(energyBefore, root.energySystem.currentEnergy);
    }

    [Theory]
    [InlineData("NO_INTERNET_ACCESS")]
    [InlineData("BAD_TOKEN_USED")]
    [InlineData("NO_AD_READY")]
    [InlineData("SHOW:NO_AD_READY")]
    public void A_stand_in_set_to_fail_shows_the_failure_and_pays_nothing(string failure)
    {
        SponsorCardTemplate();
        var root = _rig.Start();
        PlayerPrefs.SetString(VideoAdSetting.FailureKey, failure);
        var energyBefore = root.energySystem!.currentEnergy;

        KvVideoAd.ShowAd(AdType.FreeEnergy);
        _rig.Host.RunFor(0.2);
        // Read now and compared later: only a visible toast is found, and it may be gone after the
        // long run below.
        var toast = Toast();
        _rig.Host.RunFor(SponsorCard.Seconds + 1);

        Assert.Equal(energyBefore, root.energySystem.currentEnergy);
        Assert.Empty(EngineObject.FindObjectsOfType<SponsorCard>());
        // "SHOW:NO_AD_READY" is not a member name of AdLoadStatus and would make Enum.Parse throw,
        // so that row takes its text by key.
        var expected = failure.StartsWith("SHOW:", StringComparison.Ordinal)
            ? Zelnora.View.UiText.Get("ads-notready-later")
            : KvVideoAd.LoadErrorText(Enum.Parse<AdLoadStatus>(failure));
        Assert.Equal(expected, toast);
    }

    [Fact]
    public void Rewards_are_told_apart_by_their_value_and_text_that_is_no_number_changes_nothing()
    {
        var root = _rig.Start();
        var energy = root.energySystem!.currentEnergy;
        var coins = _rig.Profile.coin;

        // The text alone picks the reward: "25" adds 25 energy and "100" adds 100 coins.
        Assert.True(KvVideoAd.OnGetRewardFinishedListener("25"));
        Assert.True(KvVideoAd.OnGetRewardFinishedListener("100"));
        Assert.False(KvVideoAd.OnGetRewardFinishedListener("lots"));
        // Double coins with no result screen open has nothing to double.
        Assert.False(KvVideoAd.OnGetRewardFinishedListener("50"));

        Assert.Equal(energy + 25, root.energySystem.currentEnergy);
        Assert.Equal(coins + 100, _rig.Profile.coin);
    }
}
