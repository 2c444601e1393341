/*
 * Follows a decor purchase from payment to installation, cancellation or refusal. Equip takes the
 * price and starts a worker, which needs an open room; the work then ends through CancelWork,
 * InstantFinish or the room's own frames once its time is up. Tests move the rig's Now and Steady
 * instead of waiting, and compare the coins, root.worker and the saved profile. The static profile
 * store is shared, hence the common test collection.
 */
using KIVO.Profile;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Treasury;

[Collection(ProfileStoreCollection.Name)]
public sealed class WorkerTests : IDisposable
{
    private readonly TreasuryRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Boots, sets the coins, opens the room and buys one level, in that order because Equip fails
    /// without a room. The returned coinsBefore is the balance before the price was taken, and
    /// level is an index into levelStructList, where 0 is the starting level.
    /// </summary>
    private (DecorDataStruct level, int coinsBefore) Buy(string id = "carpet", int level = 1, int coins = 5000)
    {
        var root = _rig.Boot();
        root.profile.coin = coins;
        _rig.OpenRoom();
        var entry = _rig.Item(id).levelStructList[level];
        Assert.True(_rig.Decor.Equip(entry));
        return (entry, coins);
    }

    /// <summary>
    /// Level 1 takes 5000 coins down to 4900 and level 3 down to 4550; cancelling brings both back
    /// to 5000. The worker must also be gone from the saved profile, or it would return on the next
    /// load.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(3, 450)]
    public void Cancelling_refunds_exactly_the_price_and_leaves_the_level_not_installed(int level, int price)
    {
        var (entry, before) = Buy(level: level);
        Assert.Equal(before - price, _rig.Root.profile.coin);
        Assert.True(_rig.Decor.CancelWork());
        Assert.Equal(before, _rig.Root.profile.coin);
        Assert.Null(ProfileManager.Load()!.worker);
        Assert.False(entry.shipped);
        Assert.Equal(0, _rig.Item("carpet").currentLevel);
    }

    /// <summary>
    /// Equip takes the price once and InstantFinish takes it again, hence twice the price in total.
    /// </summary>
    [Fact]
    public void Finishing_at_once_costs_the_price_again_and_installs_the_level()
    {
        var (entry, before) = Buy(level: 2);
        Assert.True(_rig.Decor.InstantFinish());
        Assert.Equal(before - 2 * entry.price, _rig.Root.profile.coin);
        Assert.True(entry.shipped);
        Assert.Equal(2, ProfileManager.Load()!.decorItemDatas!.Find(d => d.id == "carpet")!.currentLevel);
        Assert.Null(_rig.Root.worker);
    }

    [Fact]
    public void Short_of_coins_nothing_is_bought_and_the_instant_finish_leaves_the_work_going()
    {
        var root = _rig.Boot();
        root.profile.coin = 99;
        _rig.OpenRoom();
        Assert.False(_rig.Decor.Equip(_rig.Item("walls").levelStructList[1]));
        Assert.Equal(99, root.profile.coin);
        Assert.Null(root.worker);

        // Equip refuses at 99 and accepts at 100, so this purchase uses up the whole balance and
        // nothing is left to pay for the instant finish.
        root.profile.coin = 100;
        Assert.True(_rig.Decor.Equip(_rig.Item("walls").levelStructList[1]));
        Assert.False(_rig.Decor.InstantFinish());
        Assert.NotNull(root.worker);
    }

    [Fact]
    public void A_purchase_paid_where_no_work_can_start_is_given_back()
    {
        // OpenRoom is left out on purpose: the 500 coins cover the price, so the refusal comes
        // from the missing room and not from the balance.
        var root = _rig.Boot();
        root.profile.coin = 500;
        Assert.False(_rig.Decor.Equip(_rig.Item("walls").levelStructList[1]));
        Assert.Equal(500, root.profile.coin);
        Assert.Null(root.worker);
    }

    [Fact]
    public void Equipping_an_installed_level_is_free_and_starts_no_worker()
    {
        var (entry, _) = Buy();
        _rig.Decor.InstantFinish();
        // Read after InstantFinish, which costs coins itself, so that only the switch back to
        // level 0 is measured. Level 1 stays shipped although it is no longer the current one.
        var coins = _rig.Root.profile.coin;
        Assert.True(_rig.Decor.Equip(_rig.Item("carpet").levelStructList[0]));
        Assert.Equal(coins, _rig.Root.profile.coin);
        Assert.Equal(0, _rig.Item("carpet").currentLevel);
        Assert.Null(_rig.Root.worker);
        Assert.True(entry.shipped);
    }

    [Fact]
    public void The_room_finishes_the_work_on_the_frame_its_time_is_up()
    {
        Buy(level: 1);
        // Level 1 takes 20 seconds: at 19 the worker is still there, at 20 it is gone. The frames
        // are needed because the room checks the time as it runs.
        _rig.Now = TreasuryRig.Start.AddSeconds(19);
        _rig.Rig.Host.Frames(2);
        Assert.NotNull(_rig.Root.worker);
        _rig.Now = TreasuryRig.Start.AddSeconds(20);
        _rig.Rig.Host.Frames(2);
        Assert.Null(_rig.Root.worker);
        Assert.Equal(1, ProfileManager.Load()!.decorItemDatas!.Find(d => d.id == "carpet")!.currentLevel);
    }

    [Fact]
    public void With_the_clock_set_back_an_hour_after_a_restart_the_work_runs_on_to_its_own_end()
    {
        var (entry, _) = Buy(level: 4);
        var end = _rig.Root.worker!.endTime;
        Assert.Equal(TreasuryRig.Start.AddSeconds(600), end);

        // The game is closed; the computer's clock goes back an hour; the game starts again.
        _rig.Now = TreasuryRig.Start.AddHours(-1);
        _rig.RestartClock();
        // The end is 10:10 and the clock now says 09:00, so plain subtraction would give 4200
        // seconds. The expected 600 shows that the time left does not follow the clock set back;
        // the 3 is the number of decimals compared.
        Assert.Equal(600, _rig.Decor.GetWorkerRemaining(), 3);
        _rig.OpenRoom();
        Assert.NotNull(_rig.Root.worker);

        // Real time passes at the game's steady pace, whatever the clock says.
        _rig.Steady += 300;
        _rig.Now = _rig.Now.AddSeconds(300);
        Assert.Equal(300, _rig.Decor.GetWorkerRemaining(), 3);
        Assert.False(entry.shipped);
        // Only Steady moves this time and Now stays at 09:05, so steady time alone completes the
        // 600 seconds.
        _rig.Steady += 300;
        _rig.Rig.Host.Frames(2);
        Assert.Null(_rig.Root.worker);
        Assert.True(entry.shipped);
    }

    [Fact]
    public void With_the_clock_moved_past_the_end_the_work_is_done_on_opening_the_room()
    {
        var (entry, _) = Buy(level: 5);
        var room = TreasuryGame.Current!;
        // The old room is removed before the clock jumps, so the worker is still present at the
        // check below and it is the newly opened room that finishes the work.
        Zelnora.Engine.EngineObject.Destroy(room.gameObject);
        _rig.Rig.Host.Frames(1);

        _rig.Now = TreasuryRig.Start.AddHours(2);
        _rig.RestartClock();
        Assert.NotNull(_rig.Root.worker);
        _rig.OpenRoom();
        Assert.Null(_rig.Root.worker);
        Assert.True(entry.shipped);
        Assert.Equal(5, _rig.Item("carpet").currentLevel);
    }
}
