/*
 * Checks the window that lists a city's levels, and the play button that opens the newest one. The
 * constructor prepares a profile with two earned levels, builds the window from its template and
 * runs a frame so that it is ready. Tests then fill it with SetData, press its buttons, and read
 * the slots or the calls noted by the fake root. With two levels in each city, the blacksmith
 * holds indexes 0 and 1, the ship 2 and 3, and the bath 4 and 5.
 */
using Zelnora;
using Zelnora.Content.Map;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Play.Map;

[Collection(ProfileStoreCollection.Name)]
public sealed class LevelPackModalTests : IDisposable
{
    private readonly MapRig _rig;
    private readonly LevelPackModal _modal;

    public LevelPackModalTests()
    {
        _rig = new MapRig(p =>
        {
            // Newest level 2 opens the ship's first level and leaves its second, index 3, out of
            // reach.
            p.maxLevelIndex = 2;
            // Level 0 gets a trophy score and level 1 only a star score, so the two slots must
            // differ in their trophy mark. StarUnlocked on both gives the star total of 2 that the
            // play button test needs.
            p.levelDatas.Single(l => l.index == 0).HighScore = Setting.TrophyScore(GameMode.HiddenObjectSimple);
            p.levelDatas.Single(l => l.index == 1).HighScore = Setting.StarScore(GameMode.Puzzle);
            foreach (var l in p.levelDatas.Where(l => l.index < 2)) l.StarUnlocked = true;
        });
        _rig.Root.Texts["global-noenoughstars"] = "More stars needed!";
        _rig.Root.Texts["level-blacksmith"] = "The Smithy";
        _rig.Root.Texts["description_ship"] = "A ship's tale";
        var canvas = DefaultControls.CreateCanvas("Modals");
        _modal = EngineObject.Instantiate(LevelPackTemplate.Build(), canvas.transform).GetComponent<LevelPackModal>()!;
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The list comes from the live pack on the map, so the window gets the same data as in play.
    /// </summary>
    private List<LevelData> Levels(string city) => _rig.City(city).levelDataList!;

    /// <summary>
    /// Reads a slot as (open, star, trophy, locked). It uses activeSelf, so the marks are judged by
    /// their own switch and not by whether the window is visible.
    /// </summary>
    private static (bool open, bool star, bool trophy, bool locked) State(MinigameButton slot) =>
        (slot.Interactable, slot._starImage!.gameObject.activeSelf, slot._trophyImage!.gameObject.activeSelf, slot._lockImage!.gameObject.activeSelf);

    [Fact]
    public void Slots_show_each_level_with_what_was_earned_and_stay_shut_beyond_reach()
    {
        Assert.Equal(LevelPackTemplate.Slots, _modal._levelButtons.Count);
        _modal.SetData(Levels("blacksmith"), true, null);
        var s = _modal._levelButtons;
        Assert.Equal((true, true, true, false), State(s[0]));
        Assert.Equal((true, true, false, false), State(s[1]));
        Assert.Same(_modal.hoSimple, s[0].miniGameImage!.sprite);
        Assert.Same(_modal.puzzle, s[1].miniGameImage!.sprite);
        // More slots than levels: the rest are empty and shut.
        foreach (var empty in s.Skip(2))
        {
            // An empty slot shows no lock either, which sets it apart from a level that exists but
            // is out of reach.
            Assert.Equal((false, false, false, false), State(empty));
            Assert.Null(empty._levelToLoad);
            Assert.Same(empty.minigameSprite, empty.miniGameImage!.sprite);
        }
        Assert.Equal("The Smithy", _modal.levelRibbonText!.text);

        _modal.SetData(Levels("ship"), true, null);
        Assert.Equal((true, false, false, false), State(s[0]));
        // Level 3 is past the newest: its picture shows, but it is shut and locked.
        Assert.Equal((false, false, false, true), State(s[1]));
        Assert.Same(_modal.puzzle, s[1].miniGameImage!.sprite);
    }

    [Fact]
    public void Without_the_city_stars_every_slot_is_shut_and_the_ribbon_tells_no_story()
    {
        // The blacksmith's levels are both within reach and earned, so the false star flag alone
        // must shut the slots.
        _modal.SetData(Levels("blacksmith"), false, null);
        Assert.All(_modal._levelButtons, b => Assert.False(b.Interactable));
        Assert.Equal("More stars needed!", _modal.levelRibbonText!.text);
        _modal.levelButton!.onClick.Invoke();
        Assert.DoesNotContain(_rig.Root.Calls, c => c.StartsWith("story") || c.StartsWith("complete"));
    }

    /// <summary>
    /// The blacksmith's tale goes through ShowStory, the others through ShowCompleteDialog. Rows
    /// for cities without a registered text stop at the speaker, which is why the check is only on
    /// the start of the call.
    /// </summary>
    [Theory]
    [InlineData("blacksmith", "story sinbad")]
    [InlineData("ship", "complete Middleright sinbad A ship's tale")]
    [InlineData("bath", "complete Middleright alibaba")]
    [InlineData("witchroom", "complete Middleright zelnora")]
    public void The_ribbon_tells_the_city_story_by_its_speaker_until_the_window_closes(string city, string call)
    {
        _modal.SetData(Levels(city), true, null);
        _modal.levelButton!.onClick.Invoke();
        Assert.StartsWith(call, _rig.Root.Calls.Last());

        // Counted before Hide, so neither closing the window nor pressing the ribbon afterwards
        // may add a call.
        var before = _rig.Root.Calls.Count;
        _modal.Hide();
        _modal.levelButton.onClick.Invoke();
        Assert.Equal(before, _rig.Root.Calls.Count);
    }

    [Fact]
    public void A_record_of_an_unknown_mode_keeps_its_picture_and_is_logged()
    {
        // Only the profile's record is changed. SetData has no picture for this mode, so the slot
        // keeps its default sprite and the log names the mode and index.
        _rig.Profile.levelDatas.Single(l => l.index == 0).Type = GameMode.Treasury;
        using var log = Debug.Capture();
        _modal.SetData(Levels("blacksmith"), true, null);
        Assert.Same(_modal._levelButtons[0].minigameSprite, _modal._levelButtons[0].miniGameImage!.sprite);
        Assert.Contains(log.Lines, l => l.line.EndsWith("Level Type is Wrong : Treasury - 0"));
        // The marks still follow the score.
        Assert.True(_modal._levelButtons[0]._trophyImage!.gameObject.activeSelf);
    }

    [Fact]
    public void Pressing_an_open_slot_closes_the_list_and_loads_its_level()
    {
        _modal.SetData(Levels("ship"), true, null);
        // Slot 1 is level 3, past the newest level 2, so the press must load nothing. Slot 0 is
        // level 2 and goes through.
        _modal._levelButtons[1].Pressed();
        Assert.DoesNotContain(_rig.Root.Calls, c => c.StartsWith("scene"));

        _modal._levelButtons[0].Pressed();
        Assert.Contains("hide LevelPack", _rig.Root.Calls);
        Assert.Contains("scene S04_HiddenObjectSimple", _rig.Root.Calls);
        Assert.Equal(2, _rig.Manager.CurrentLevelData!.index);
    }

    [Fact]
    public void The_play_button_opens_the_newest_level_only_when_its_city_has_its_stars()
    {
        var play = new GameObject("Play").AddComponent<PlayButton>();
        // Two stars: enough for the ship, not for the bath, which asks for four.
        Assert.Equal(2, _rig.Manager.starCount);
        // Index 4 is the bath's first level. No text is registered for the message, so the key
        // itself appears in the call.
        _rig.Profile.maxLevelIndex = 4;
        play.Pressed();
        Assert.Equal("complete Bottomright alibaba " + PlayButton.NeedsStarsKey, _rig.Root.Calls.Last());
        Assert.DoesNotContain(_rig.Root.Calls, c => c.StartsWith("scene"));

        _rig.Profile.maxLevelIndex = 2;
        play.Pressed();
        Assert.Equal("scene S04_HiddenObjectSimple", _rig.Root.Calls.Last());
    }
}
