/*
 * Plays the simple hidden-object mode on PlayRig's headless screen and checks the footer, the
 * score, the combo and the end of a level. Start builds a six-quest level with LevelKit and hands
 * it to the rig; the tests then tap items, let game time pass and read the level, the combo meter
 * or the profile record. A find scores at the tap, but its label changes only after the item's
 * flight, so the footer is read about 1.2 s later.
 */
using Zelnora.Tests.Game.Framework.Profile;
using KIVO.Window;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Play.Runtime;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Play.Modes;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because the profile
/// and the list of dynamic modals behind the rig are static.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class HiddenObjectSimpleTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>The simple mode with six quests instead of twenty, so a whole level fits a test.</summary>
    private sealed class SixQuests : HiddenObjectSimple
    {
        protected override int TotalQuestCount => 6;
    }

    private (SixQuests level, List<HiddenObjectSimpleItem> items) Start()
    {
        // The item count matches TotalQuestCount, and the items hang under the level before the
        // rig starts it, since the quest lists are read straight after the start.
        var level = LevelKit.Level<SixQuests>(0);
        var items = LevelKit.Items<HiddenObjectSimpleItem>(level, 6);
        _rig.Start(level);
        return (level, items);
    }

    /// <summary>A listed quest that is not already on its way to the footer.</summary>
    private static LevelItem Next(HiddenObjectSimple level) => level.CurrentQuestItems().First(i => !i.collectBehavior!.IsCollected);

    private static List<string> Labels() =>
        Zelnora.Logic.Levels.Level.Footer!.QuestItems().Where(l => l.gameObject.activeSelf).Select(l => l.Text).ToList();

    [Fact]
    public void The_footer_lists_the_first_four_quests_and_a_found_one_gives_its_place_in_the_row_to_the_next()
    {
        var (level, _) = Start();
        // Copies, because the level changes both lists as quests are found while the expected rows
        // below refer to the starting order.
        var visible = level._visibleQuestItemList.ToList();
        var waiting = level._remainingQuestItemList.ToList();
        Assert.Equal(visible.Select(i => i.id), Labels());
        Assert.Equal(2, waiting.Count);

        _rig.TapItem(visible[1]);
        _rig.Run(1.2);
        Assert.Equal([visible[0].id, waiting[0].id, visible[2].id, visible[3].id], Labels());

        _rig.TapItem(visible[3]);
        _rig.Run(1.2);
        Assert.Equal([visible[0].id, waiting[0].id, visible[2].id, waiting[1].id], Labels());

        // Nothing is left to take the next free label: it goes.
        _rig.TapItem(visible[0]);
        _rig.Run(1.2);
        Assert.Equal([waiting[0].id, visible[2].id, waiting[1].id], Labels());
    }

    [Fact]
    public void A_quest_not_yet_listed_is_a_wrong_tap_and_the_level_finishes_on_the_last_flight_then_shows_the_result()
    {
        var (level, _) = Start();
        var waiting = level._remainingQuestItemList[0];
        // The wrong tap costs the perfect mark but leaves the item in the picture, as it must
        // still be found in the loop below.
        _rig.TapItem(waiting);
        Assert.Equal(1, level.wrongCount);
        Assert.False(level.perfect);
        Assert.True(waiting.gameObject.activeSelf);

        for (var found = 0; found < 6; found++)
        {
            Assert.False(level.IsFinishing);
            // Half a second is shorter than a flight, so the previous find can still be listed
            // here; Next skips it through IsCollected.
            _rig.TapItem(Next(level));
            _rig.Run(0.5);
        }
        // The sixth find is 0.5 s old and still flying. Another 0.6 s, 1.1 s in all, lands it and
        // starts the finish.
        Assert.False(level.IsFinishing);
        _rig.Run(0.6);
        Assert.True(level.IsFinishing);
        Assert.Empty(Labels());
        Assert.Contains("rain False", _rig.Root.Calls);
        Assert.DoesNotContain(ModalType.GameResult, _rig.ShownModals());
        _rig.Run(3.1);
        Assert.Contains(ModalType.GameResult, _rig.ShownModals());
        // The six rounds of 0.5 s alone make 3 s, so the recorded time has to be longer.
        Assert.True(level.LevelData.result.time > TimeSpan.FromSeconds(3));
    }

    [Fact]
    public void Finds_at_0_2_and_4_seconds_score_10_20_30_and_one_4_seconds_later_30_more()
    {
        var (level, _) = Start();
        var record = level.LevelData;
        var scores = new List<int>();
        foreach (var gap in new[] { 2.0, 2.0, 4.0, 0.0 })
        {
            _rig.TapItem(Next(level));
            // A find pays ten times the combo and then raises it: 1, 2 and 3 pay 10, 20 and 30,
            // for totals of 10, 30 and 60 and a combo of 4. The 4 s gap takes one step off, so the
            // last find pays 3 x 10, making 90, and lifts the combo back to its maximum of 4.
            scores.Add(record.result.score);
            // Two frames are held back for the tap itself, so a gap of 2 s runs for 1.9375 s.
            _rig.Run(gap - 2 * PlayRig.Step);
        }
        Assert.Equal([10, 30, 60, 90], scores);
        Assert.Equal(90, record.HighScore);
        Assert.Equal(90, _rig.Profile.levelDatas.Single(r => r.index == 0).HighScore);
        Assert.Equal(4, _rig.Profile.levelDatas.Single(r => r.index == 0).result.maxCombo);
    }

    [Fact]
    public void Two_quests_done_in_one_frame_raise_the_combo_once()
    {
        var (level, _) = Start();
        var combo = level.comboModal!;
        // Calling QuestDone directly puts both finds into one frame. Both pay at x1, 10 + 10 = 20,
        // and the combo goes from 1 to 2 rather than to 3.
        level.QuestDone(level.CurrentQuestItems()[0]);
        level.QuestDone(level.CurrentQuestItems()[1]);
        _rig.Host.Frame();
        Assert.Equal(2, combo.combo);
        Assert.Equal(20, level.LevelData.result.score);
    }

    [Fact]
    public void The_combo_falls_back_one_step_per_three_seconds_without_a_find_and_then_shows_the_multiplication_sign()
    {
        var (level, _) = Start();
        var combo = level.comboModal!;
        Assert.Equal("x1", combo._comboText!.text);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            _rig.TapItem(Next(level));
            _rig.Host.Frame();
        }
        Assert.Equal(4, combo.combo);
        var seen = new List<int>();
        for (var t = 0; t < 10; t++)
        {
            _rig.Run(1);
            seen.Add(combo.combo);
        }
        // Sampled once a second, the steps down fall at 3, 6 and 9 s, and the combo stops at 1.
        Assert.Equal([4, 4, 3, 3, 3, 2, 2, 2, 1, 1], seen);
        Assert.Equal("\u00d71", combo._comboText.text);
        Assert.Equal(1f, combo.comboTransform!.localScale.X, 3);
    }

    [Fact]
    public void A_new_play_empties_the_combo_and_the_score_but_keeps_the_best_score_and_combo()
    {
        var (level, _) = Start();
        foreach (var _ in Enumerable.Range(0, 2)) _rig.TapItem(Next(level));
        _rig.Host.Frame();
        var record = _rig.Profile.levelDatas.Single(r => r.index == 0);
        Assert.Equal((30, 30, 3), (record.result.score, record.HighScore, record.result.maxCombo));

        var again = LevelKit.Level<SixQuests>(0);
        // This row lies at -1.5 instead of the default 0.5, apart from the first level's items.
        LevelKit.Items<HiddenObjectSimpleItem>(again, 6, y: -1.5f);
        _rig.Start(again);
        // LevelKit gave the level a new record holding only the index; after the start it uses the
        // profile's own record for that index, which is how the bests survive.
        Assert.Same(record, again.LevelData);
        Assert.Equal((0, 30, 3), (record.result.score, record.HighScore, record.result.maxCombo));
        Assert.Equal(1, again.comboModal!.combo);
        Assert.Equal("x1", again.comboModal._comboText!.text);
        Assert.Equal(4, Labels().Count);
    }
}
