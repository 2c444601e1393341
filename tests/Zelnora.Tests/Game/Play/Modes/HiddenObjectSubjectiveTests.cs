/*
 * Checks the clue mode's footer and score, and the story, ambience and profile index set when a
 * simple level starts. Both tests build a level with LevelKit, start it on PlayRig and read what
 * FakePlayRoot wrote into Calls.
 */
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class HiddenObjectSubjectiveTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Two_clues_are_shown_at_a_time_each_find_scores_15_and_the_next_clue_takes_the_label()
    {
        var level = LevelKit.Level<HiddenObjectSubjective>(2, Level.LevelPackType.bath);
        LevelKit.Items<HiddenObjectSubjectiveItem>(level, 15);
        _rig.Start(level);
        Assert.Equal(GameMode.HiddenObjectSubjective, level.LevelData.Type);
        Assert.Contains("tutorial " + HiddenObjectSubjective.TutorialKey, _rig.Root.Calls);
        var labels = Level.Footer!.QuestItems();
        // The rig's texts have no entries for these keys, so a label shows the key itself, the
        // item's id plus "-desc".
        Assert.Equal(level._visibleQuestItemList.Select(i => i.id + "-desc"), labels.Select(l => l.Text));
        var next = level._remainingQuestItemList[0];

        _rig.TapItem(level._visibleQuestItemList[0]);
        // The score is read right after the tap, the label only after 1.2 s, when the flight is
        // over and the next clue has moved in.
        Assert.Equal(15, level.LevelData.result.score);
        _rig.Run(1.2);
        Assert.Equal(next.id + "-desc", labels[0].Text);
        Assert.Equal(next.id, labels[0].id);
    }

    [Fact]
    public void The_simple_mode_tells_the_story_of_its_city_and_the_city_s_ambience_is_chosen()
    {
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        // Set before the start, because the story is asked for while the level starts.
        level.dialogkey = "dialog-story-ship";
        LevelKit.Items<HiddenObjectSimpleItem>(level, 20);
        _rig.Start(level);
        Assert.Contains("story dialog-story-ship", _rig.Root.Calls);
        Assert.Equal(Scripts.KIV.Logic.Audio.AMBType.Ship, level.ambientType);
        Assert.Equal(0, _rig.Profile.currentLevelIndex);
        Assert.Same(level, _rig.Manager.CurrentLevel);
    }
}
