/*
 * Tests how hints are spent, cooled down, refused and bought. Hints are asked for by key, by
 * pressing the footer button or straight through HintManager, and each test then reads the stock
 * in the rig's profile and what happened in the level. Time has to be run on after a request,
 * since a hint takes effect only later. The last test needs no level and builds a purchase offer
 * by hand.
 */
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class HintTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looks the button up under the current level's footer, so a level must have been started
    /// first.
    /// </summary>
    private HintButton Button() => Level.Footer!.GetComponentInChildren<HintButton>()!;

    /// <summary>
    /// The array holds the stock expected after each of the three presses. Without turbo, 3 becomes
    /// 2, the press at 1.2 seconds changes nothing, and the third press makes it 1.
    /// </summary>
    [Theory]
    [InlineData(false, 3, new[] { 2, 2, 1 })] // the second press cools; after ten seconds it works again
    [InlineData(true, 3, new[] { 999, 999, 999 })] // turbo: never cools, the stock is topped up before each use
    public void The_h_key_spends_a_hint_and_the_button_then_cools_for_ten_seconds(bool turbo, int stock, int[] after)
    {
        _rig.Root.turboMode = turbo;
        _rig.Profile.hint = stock;
        // Six pieces are more than the two hints that take effect can place, so without turbo the
        // level is still open at the end.
        var level = _rig.Start(MiniGameKit.Puzzle(6));
        var button = Button();
        Assert.Equal(stock.ToString(), button.hintText!.text);

        _rig.Host.PressKey(KeyCode.H);
        Assert.Equal(after[0], _rig.Profile.hint);
        Assert.True(button.cooling);
        _rig.Run(1.2);
        _rig.Host.PressKey(KeyCode.H);
        Assert.Equal(after[1], _rig.Profile.hint);
        // Counted from the first press, 1.2 seconds more than the cooling time have now passed, so
        // the button must be ready again and its fill back at full.
        _rig.Run(Setting.HintCoolTime);
        Assert.False(button.cooling);
        Assert.Equal(HintButton.CoolFull, button.CoolFill, 3);
        _rig.Host.PressKey(KeyCode.H);
        Assert.Equal(after[2], _rig.Profile.hint);
        Assert.Equal(after[2].ToString(), button.hintText.text);
        _rig.Run(1.2);
        // Every hint spent placed a piece; in turbo the second piece already ended the level.
        Assert.Equal(2, level.playedCount);
        Assert.Equal(turbo, level.IsFinishing);
    }

    [Fact]
    public void Out_of_hints_the_button_offers_the_hint_packs_and_spends_nothing()
    {
        _rig.Profile.hint = 0;
        var level = _rig.Start(MiniGameKit.Puzzle());
        Button().Pressed();
        Assert.Contains("modal " + HintButton.BundleModal, _rig.Root.Calls);
        Assert.DoesNotContain(_rig.Root.Calls, c => c.StartsWith("hint ", StringComparison.Ordinal));
        // Longer than the second a hint needs to place a piece, so a hint wrongly started would
        // show up in playedCount.
        _rig.Run(1.5);
        Assert.Equal(0, level.playedCount);
    }

    [Fact]
    public void A_hidden_object_hint_points_at_the_first_listed_item_without_finding_it()
    {
        _rig.Profile.hint = 1;
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(level, 8);
        _rig.Start(level);
        Assert.True(HintManager.Hint(System.Numerics.Vector2.Zero));
        Assert.Same(level.GetHintItem(), HintManager.hintItem);
        _rig.Run(1.5);
        // The only hint is spent, but the score stays at 0 because pointing at an item does not
        // collect it. With the stock at 0 the next request returns false.
        Assert.Equal((0, 0), (_rig.Profile.hint, level.LevelData.result.score));
        Assert.False(HintManager.Hint(System.Numerics.Vector2.Zero));
    }

    /// <summary>
    /// The price is 300: 500 coins leave 200 and bring 3 hints, while 299 is one coin short and
    /// changes neither purse nor stock.
    /// </summary>
    [Theory]
    [InlineData(500, true, 3, 200)]
    [InlineData(299, false, 0, 299)]
    public void A_hint_pack_is_paid_through_the_purse_or_stays_turned_over(int coins, bool bought, int hints, int coinsAfter)
    {
        _rig.Profile.coin = coins;
        _rig.Profile.hint = 0;
        var go = new GameObject("offer", rect: true);
        // Kept inactive until the counts and both faces are set, so the offer never becomes active
        // half filled in.
        go.SetActive(false);
        var front = new GameObject("Front", rect: true);
        front.transform.SetParent(go.transform, false);
        var back = new GameObject("Back", rect: true);
        back.transform.SetParent(go.transform, false);
        var offer = go.AddComponent<BuyHint>();
        offer.hintCount = 3;
        offer.coinCount = 300;
        offer.front = front;
        offer.back = back;
        go.SetActive(true);
        _rig.Host.Frames(2);

        offer.Pressed();
        _rig.Host.Frames(8);
        Assert.True(offer.Flipped);
        Assert.Equal(bought, offer.Comfirm());
        _rig.Host.Frames(8);

        Assert.Equal((hints, coinsAfter), (_rig.Profile.hint, _rig.Profile.coin));
        Assert.Equal(!bought, offer.Flipped);
        Assert.Equal(bought, _rig.Root.Calls.Contains("celebrate hint"));
        // After a refused purchase this turns the offer back to its front; after a successful one
        // it is there already and must stay there.
        offer.Cancle();
        _rig.Host.Frames(8);
        Assert.False(offer.Flipped);
    }
}
