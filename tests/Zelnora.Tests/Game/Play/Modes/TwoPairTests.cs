/*
 * Tests the pairs game, where each stage shows a growing number of pictures and only two of them
 * match. Touches go through the rig, and time is run on between steps because putting picks back,
 * flying hinted pictures away and laying out the next stage take a moment. Setting playedQuests
 * and then calling SetNewQuest jumps straight to a later stage. The level reuses its item objects
 * from stage to stage, so references taken in one stage do not stand for the same pictures in the
 * next.
 */
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class TwoPairTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private TwoPair Start()
    {
        var level = _rig.Start(MiniGameKit.Pairs(_rig));
        Assert.Equal(GameMode.TwoPair, level.LevelData.Type);
        return level;
    }

    /// <summary>
    /// Relies on the first visible item being one of the pair; if a single picture stood there, the
    /// count would be 1 and the check would fail. Call it again after each stage, as the items
    /// change.
    /// </summary>
    private static (TwoPairItem a, TwoPairItem b) Pair(TwoPair level)
    {
        var pair = level._visibleItems.Where(i => i.id == level._visibleItems[0].id).ToList();
        Assert.Equal(2, pair.Count);
        return (pair[0], pair[1]);
    }

    [Fact]
    public void Each_stage_shows_its_count_of_pictures_all_different_but_for_one_pair()
    {
        var level = Start();
        // Checks one stage per round and then wins it, so the next round meets the following
        // count.
        foreach (var count in TwoPairSetting.QuestItemCounts)
        {
            Assert.Equal(count, level._visibleItems.Count);
            Assert.Equal(count, level.LevelItemList.Count(i => i.gameObject.activeSelf));
            // One picture appears twice, so there is one id fewer than pictures: 4 pictures have 3
            // ids.
            Assert.Equal(count - 1, level._visibleItems.Select(i => i.id).Distinct().Count());
            var (a, b) = Pair(level);
            _rig.TapItem(a);
            _rig.TapItem(b);
            _rig.Run(0.5);
        }
        Assert.True(level.IsFinishing);
        // Seven stages, each won within the combo's three seconds: 60 × (1 + 2 + … + 7).
        Assert.Equal(1680, level.LevelData.result.score);
    }

    [Fact]
    public void A_wrong_pick_is_put_back_after_a_moment_and_costs_nothing_and_a_second_touch_takes_a_pick_back()
    {
        var level = Start();
        var (a, _) = Pair(level);
        // First and last pick two different singles. The opening stage has just these two beside
        // its pair.
        var single = level._visibleItems.First(i => i.id != a.id);
        var other = level._visibleItems.Last(i => i.id != a.id && i != single);

        _rig.TapItem(single);
        _rig.TapItem(single);
        Assert.Empty(level._selectedItems);
        _rig.TapItem(single);
        _rig.TapItem(other);
        // The picks are forgotten at once, but the pictures still look selected until the delay is
        // over. The two states are separate, and the checks after 0.6 seconds see the second one
        // cleared.
        Assert.Empty(level._selectedItems);
        Assert.True(single.selectBehavior!.IsSelected);
        _rig.Run(0.6);

        Assert.False(single.selectBehavior.IsSelected || other.selectBehavior!.IsSelected);
        // Unlike a miss in the difference game, a mismatch leaves wrongCount at 0 and the level
        // perfect.
        Assert.Equal((0, 0, 0, true), (level.playedQuests, level.LevelData.result.score, level.wrongCount, level.perfect));
        Assert.Equal(4, level._visibleItems.Count);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 2)]
    public void The_level_finishes_after_the_last_stage_asked_for(bool turbo, int stages)
    {
        _rig.Root.turboMode = turbo;
        var level = Start();
        for (var i = 0; i < stages; i++)
        {
            Assert.False(level.IsFinishing);
            var (a, b) = Pair(level);
            _rig.TapItem(a);
            _rig.TapItem(b);
            // Gives the level time to lay out the next stage before Pair reads the visible items
            // again.
            _rig.Run(0.4);
        }
        Assert.True(level.IsFinishing);
        Assert.Equal(stages, level.playedQuests);
    }

    [Fact]
    public void A_hint_in_the_thirteen_picture_stage_takes_six_single_pictures_away_and_leaves_the_pair()
    {
        var level = Start();
        // Six stages counted as won make SetNewQuest lay out the seventh and largest.
        level.playedQuests = 6;
        level.SetNewQuest();
        Assert.Equal(13, level._visibleItems.Count);
        var (a, b) = Pair(level);

        // Read before the hint is used, since the answer depends on what is visible. The hint must
        // then remove these same items, which the check for inactive objects below confirms.
        var taken = level.GetHintItems();
        HintManager.TwoPairHint(level, new System.Numerics.Vector3(5, -3, 0));
        _rig.Run(1.5);

        Assert.Equal(6, taken.Length);
        Assert.DoesNotContain(a, taken);
        Assert.DoesNotContain(b, taken);
        Assert.All(taken, t => Assert.False(t.gameObject.activeSelf));
        // A second hint counts only what is left: seven pictures, three taken.
        Assert.Equal(3, level.GetHintItems().Length);
    }

    [Fact]
    public void Hints_taken_one_after_another_never_take_a_picture_of_the_pair_and_the_stage_can_still_be_won()
    {
        var level = Start();
        level.playedQuests = 6;
        level.SetNewQuest();
        var (a, b) = Pair(level);

        // 13 pictures: 6 taken, then 3, then 2, then nothing but the pair is left to take.
        foreach (var expected in new[] { 6, 3, 2, 0 })
        {
            // The visible pictures go 13, 7, 4, 2. Each hint takes half of them, rounded down,
            // except the last: half of 2 would be 1, but only the pair is left, so it takes none.
            var taken = level.GetHintItems();
            Assert.Equal(expected, taken.Length);
            Assert.DoesNotContain(a, taken);
            Assert.DoesNotContain(b, taken);
            HintManager.TwoPairHint(level, new System.Numerics.Vector3(5, -3, 0));
            _rig.Run(1.5);
        }
        Assert.True(a.gameObject.activeSelf && b.gameObject.activeSelf);

        _rig.TapItem(a);
        _rig.TapItem(b);
        _rig.Run(0.5);
        // Six stages were set as won beforehand, so 7 shows that the hints left this one winnable.
        Assert.Equal(7, level.playedQuests);
    }

    [Fact]
    public void A_stage_won_while_hinted_pictures_are_still_flying_lays_out_the_next_stage_whole()
    {
        var level = Start();
        level.playedQuests = 4;
        level.SetNewQuest();
        var (a, b) = Pair(level);
        HintManager.TwoPairHint(level, new System.Numerics.Vector3(5, -3, 0));
        // Short enough that the hinted pictures are still in flight when the pair is tapped.
        _rig.Run(0.2);
        // The pair is won before the taken pictures reach the button.
        _rig.TapItem(a);
        _rig.TapItem(b);
        // Runs past the end of those flights, so an arrival that still switched off a reused item
        // would be seen in the new stage.
        _rig.Run(2.0);

        Assert.Equal(5, level.playedQuests);
        Assert.Equal(TwoPairSetting.QuestItemCount(5), level._visibleItems.Count);
        // Items hinted away in the last stage may be used again here, so each must be active and
        // no longer marked as collected.
        Assert.All(level._visibleItems, i => Assert.True(i.gameObject.activeSelf && i.collectBehavior is { IsCollected: false }, i.name));
        // Winning the new stage too shows that it can be played, not only that it looks complete.
        var (c, d) = Pair(level);
        _rig.TapItem(c);
        _rig.TapItem(d);
        _rig.Run(0.5);
        Assert.Equal(6, level.playedQuests);
    }
}
