/*
 * Checks how wrong taps add up to a lock-out and what ends a series. The constructor starts a
 * level with four quests and one decoy, and the tests mix taps on the decoy, finds and waiting
 * time. They read the level's wrongCount and whether the count-down modal is visible.
 */
using Zelnora.Tests.Game.Framework.Profile;
using System.Numerics;
using KIVO.Window;
using Zelnora.Logic.Gameplay;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Play.Runtime;

[Collection(ProfileStoreCollection.Name)]
public sealed class WrongTapTests : IDisposable
{
    private readonly PlayRig _rig = new();
    private readonly HiddenObjectSimple _level;
    private readonly WrongItem _decoy;

    public WrongTapTests()
    {
        _rig.Root.turboMode = true;
        _level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(_level, 4);
        // The quests lie at y 0.5, from x -5.4 to -1.8, so a decoy at (0, -1.5) with radius 0.3
        // overlaps none of them. TapDecoy must use the same point.
        _decoy = LevelKit.Decoy(_level, new Vector2(0, -1.5f));
        _rig.Start(_level);
    }

    public void Dispose() => _rig.Dispose();

    private void TapDecoy() => _rig.TapWorld(new Vector2(0, -1.5f));

    private bool Locked => _rig.ShownModals().Contains(ModalType.WaitTheFuck);

    [Fact]
    public void Three_wrong_taps_each_within_a_second_lock_the_picture_once_and_start_a_new_series()
    {
        TapDecoy();
        // The second is counted from the previous wrong tap, not from the first: the third comes
        // 1.6 s after the first and still locks.
        _rig.Run(0.8);
        TapDecoy();
        _rig.Run(0.8);
        Assert.False(Locked);
        TapDecoy();
        Assert.True(Locked);
        // The lock-out uses up the series, so counting starts again from zero.
        Assert.Equal(0, _level.wrongCount);
        Assert.False(_level.perfect);
        Assert.Single(KvWindow<KIVO.KvSample.Scripts.WindowType>.dynamicModals.OfType<WaitTheFuck>());
        Assert.Equal(0, _level.LevelData.result.score);
    }

    [Fact]
    public void A_find_between_the_second_and_third_wrong_tap_ends_the_series()
    {
        TapDecoy();
        TapDecoy();
        _rig.TapItem(_level.CurrentQuestItems()[0]);
        TapDecoy();
        Assert.False(Locked);
        // The find cleared the two earlier taps; only the one after it counts.
        Assert.Equal(1, _level.wrongCount);
    }

    [Fact]
    public void Wrong_taps_more_than_a_second_apart_do_not_add_up()
    {
        for (var i = 0; i < 4; i++)
        {
            TapDecoy();
            Assert.Equal(1, _level.wrongCount);
            // 1.1 s is past the limit, so the count is back at 0 before the next tap makes it 1.
            _rig.Run(1.1);
        }
        Assert.False(Locked);
        Assert.Equal(0, _level.wrongCount);
    }

    [Fact]
    public void The_lock_out_counts_3_2_1_0_a_second_apart_keeps_touches_off_the_picture_and_then_lets_play_go_on()
    {
        TapDecoy();
        TapDecoy();
        TapDecoy();
        var wait = _rig.Modal<WaitTheFuck>()!;
        var seen = new List<int>();
        // Half a second of offset puts the samples in the middle of each number, at about 0.5,
        // 1.5, 2.5 and 3.5 s, away from the moment it changes.
        _rig.Run(0.5);
        for (var t = 0; t < 4; t++)
        {
            seen.Add(wait.Shown);
            // Under the count-down a quest is out of reach.
            if (t == 1) _rig.TapItem(_level.CurrentQuestItems()[0]);
            _rig.Run(1.0);
        }
        Assert.Equal([3, 2, 1, 0], seen);
        Assert.Equal("0", wait._countText!.text);
        // Still zero, so the tap made during the count-down did not reach the quest.
        Assert.Equal(0, _level.LevelData.result.score);
        Assert.False(Locked);

        _rig.TapItem(_level.CurrentQuestItems()[0]);
        // The same kind of tap now counts, and pays 10 as a first find at x1.
        Assert.Equal(10, _level.LevelData.result.score);
        TapDecoy();
        Assert.Equal(1, _level.wrongCount);
    }
}
