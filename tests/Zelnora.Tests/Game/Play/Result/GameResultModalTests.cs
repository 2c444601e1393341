/*
 * Opens the real result window on a PlayRig and checks what a finished level shows, pays and
 * unlocks. Finish writes a result into the profile's record, makes the level current, shows the
 * window and lets its animations end; ShowForANewPlayer stops before the first frame so the
 * tutorial's timing can be followed. Outcomes are read from the profile, the window's controls and
 * the calls noted by FakePlayRoot. The profile is reached through a static, so the class shares a
 * test collection with others that use it.
 */
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Play.Result;

[Collection(ProfileStoreCollection.Name)]
public sealed class GameResultModalTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Level <paramref name="index"/> has just been played to <paramref name="score"/>; the result opens.</summary>
    private GameResultModal Finish(int index, int score, int maxLevelIndex = 0)
    {
        // Must be set before the window opens, because the window compares the finished index with
        // it to decide whether the next level unlocks.
        _rig.Profile.maxLevelIndex = maxLevelIndex;
        var record = _rig.Profile.levelDatas.Single(r => r.index == index);
        record.result.score = score;
        record.result.maxCombo = 7;
        record.result.time = TimeSpan.FromSeconds(95);
        var level = LevelKit.Level<HiddenObjectSimple>(index);
        // LevelKit gives the level a bare record holding only an index. Putting the profile's own
        // record in its place makes stars and trophies land where Record looks for them.
        level._leveldata = record;
        _rig.Manager.CurrentLevel = level;
        var modal = (GameResultModal)_rig.Window.ShowModal(ModalType.GameResult)!;
        // Nine simulated seconds bring the score count, the bar and the buttons to their end
        // state, which callers assert on.
        _rig.Run(9);
        return modal;
    }

    private LevelData Record(int index) => _rig.Profile.levelDatas.Single(r => r.index == index);

    // The simple mode: star at 1200, trophy at 1710, coins capped at 200.
    [Theory]
    [InlineData(150, false, false, true, 150, 0.0625f)]
    [InlineData(599, false, false, true, 200, 0.2496f)]
    [InlineData(600, false, false, false, 200, 0.25f)]
    [InlineData(1199, false, false, false, 200, 0.4996f)]
    [InlineData(1200, true, false, false, 200, 0.7018f)]
    [InlineData(1709, true, false, false, 200, 0.9994f)]
    [InlineData(1710, true, true, false, 200, 1f)]
    public void Star_trophy_video_coins_and_bar_follow_the_score(int score, bool star, bool trophy, bool video, int coins, float bar)
    {
        var modal = Finish(0, score);
        var record = Record(0);
        Assert.Equal((star, trophy), (record.StarUnlocked, record.TrophyUnlocked));
        // The video line is logged for 150 and 599 but not from 600 on, which is half the star
        // score.
        Assert.Equal(video, _rig.Log.Any(l => l.Line.EndsWith(GameResultModal.VideoLine, StringComparison.Ordinal)));
        Assert.Equal(coins, _rig.Profile.coin);
        // Below the star the bar is score / 2400, so 150 gives 0.0625 and 1199 gives 0.4996. From
        // 1200 it is score / 1710, so it jumps to 0.7018 as the star is reached and is full at
        // 1710.
        Assert.Equal(bar, modal.progressImage!.transform.localScale.X, 3);
        Assert.Equal(star ? modal.filledSprite : modal.emptyStar, modal.starImage!.sprite);
        Assert.Equal(trophy ? modal.filledTrophy : modal.emptyTrophy, modal.trophyImage!.sprite);
        Assert.Equal(trophy, _rig.Root.Calls.Contains("gem"));
        Assert.Equal("Score : " + score, modal.gameResultCoin!.text);
        Assert.Equal("Best combo : 7", modal.gameResultCombo!.text);
        // 95 seconds split into 1 minute and 35 seconds; the hour part is left out when it is
        // zero.
        Assert.Equal("Time : 1 m, 35 s", modal.gameTimeText!.text);
        Assert.Equal(star ? 1 : 0, _rig.Manager.starCount);
        Assert.All(new[] { modal.replyButton!, modal.nextButton!, modal.homeButton! }, b => Assert.Equal(1f, b.transform.localScale.Y));
    }

    // The result of level 0 for a player who has not been walked through one yet, shown without
    // running any frames, so the walk-through's moment can be watched.
    private GameResultModal ShowForANewPlayer(int score)
    {
        // The flag and the empty list together make the profile one that has not yet seen any
        // walk-through.
        _rig.Profile.showTutorial = true;
        _rig.Profile.tutorialTypes = [];
        var record = Record(0);
        record.result.score = score;
        _rig.Manager.CurrentLevel = LevelKit.Level<HiddenObjectSimple>(0);
        _rig.Manager.CurrentLevel._leveldata = record;
        return (GameResultModal)_rig.Window.ShowModal(ModalType.GameResult)!;
    }

    [Fact]
    public void The_result_tutorial_comes_after_the_score_has_counted_up_and_the_buttons_are_up()
    {
        var modal = ShowForANewPlayer(1300);
        const string asked = "pointer tutorial GameResult";
        // Moves on a quarter second at a time, so an early request is caught at whatever point of
        // the count-up it comes.
        while (modal.nextButton!.transform.localScale.Y < 0.99f)
        {
            Assert.DoesNotContain(asked, _rig.Root.Calls);
            _rig.Run(0.25);
        }
        Assert.Equal("Score : 1300", modal.gameResultCoin!.text);
        _rig.Run(2);
        Assert.Single(_rig.Root.Calls, asked);
        // FakePlayRoot answers false and never runs onComplete, so the type has to be recorded
        // without waiting for either.
        Assert.Contains(TutorialSystem.Scripts.TutorialManager.TutorialType.GameResult, _rig.Profile.tutorialTypes);
    }

    [Fact]
    public void A_result_left_before_its_tutorial_starts_asks_for_none_and_the_next_result_still_walks_through()
    {
        var modal = ShowForANewPlayer(1300);
        while (modal.nextButton!.transform.localScale.Y < 0.99f) _rig.Run(0.25);
        // The player taps on while the walk is still waiting; the result takes its time to go.
        modal.hideTransition = new SlowHide();
        _rig.Window.HideModal(ModalType.GameResult);
        // The hide is still open during these three seconds, so a tutorial left waiting would have
        // time to start and be noted.
        _rig.Run(3);
        const string asked = "pointer tutorial GameResult";
        Assert.DoesNotContain(asked, _rig.Root.Calls);
        Assert.DoesNotContain(TutorialSystem.Scripts.TutorialManager.TutorialType.GameResult, _rig.Profile.tutorialTypes);

        ((SlowHide)modal.hideTransition).OnFinished?.Invoke();
        modal.hideTransition = null;
        // The first visit left GameResult out of tutorialTypes, so this result still owes the
        // walk-through and asks for it exactly once.
        Finish(0, 1300);
        _rig.Run(4);
        Assert.Single(_rig.Root.Calls, asked);
    }

    // A hide that lasts until the test ends it.
    private sealed class SlowHide : KIVO.Window.ITransition
    {
        /// <summary>
        /// Leaves OnFinished uncalled, which keeps the window in its hiding state until the test
        /// invokes the callback itself.
        /// </summary>
        public void Play() { }
        public void Stop() { }
        public Action? OnFinished { get; set; }
    }

    [Fact]
    public void Finishing_the_newest_level_opens_the_next_even_without_a_star_and_a_replay_opens_nothing()
    {
        // A score of 10 is far below the star at 1200, yet finishing index 0 while the furthest is
        // 0 moves it to 1. With the furthest at 2 the same level is a replay and changes nothing.
        Finish(0, 10);
        Assert.Equal(1, _rig.Profile.maxLevelIndex);
        _rig.Window.HideModal(ModalType.GameResult);
        _rig.Run(1);
        Finish(0, 10, maxLevelIndex: 2);
        Assert.Equal(2, _rig.Profile.maxLevelIndex);
    }

    [Fact]
    public void A_trophy_earned_before_flips_again_but_drops_nothing_and_a_weaker_play_keeps_star_and_trophy()
    {
        Record(0).StarUnlocked = true;
        Record(0).TrophyUnlocked = true;
        var modal = Finish(0, 1710);
        // The gem is tied to the moment a trophy is first won, so a record that already has one
        // shows the filled sprite without it.
        Assert.DoesNotContain("gem", _rig.Root.Calls);
        Assert.Equal(modal.filledTrophy, modal.trophyImage!.sprite);
        _rig.Window.HideModal(ModalType.GameResult);
        _rig.Run(1);
        Finish(0, 100);
        Assert.True(Record(0).StarUnlocked && Record(0).TrophyUnlocked);
    }

    [Fact]
    public void The_time_takes_the_language_s_unit_words_where_the_texts_have_them()
    {
        // Only minutes and seconds get words here, so the hour has to fall back to its built-in
        // "h".
        World.Current.Resources.RegisterInstance("Texts/tr", new Dictionary<string, string> { ["time-unit-m"] = "dk", ["time-unit-s"] = "sn" });
        Zelnora.Platform.Localization.SetLanguage("tr");
        Assert.Equal("1 h, 2 dk, 3 sn", GameResultModal.ReadableTime(new TimeSpan(1, 2, 3)));
        Zelnora.Platform.Localization.SetLanguage("en");
        Assert.Equal("1 h, 2 m, 3 s", GameResultModal.ReadableTime(new TimeSpan(1, 2, 3)));
    }

    [Theory]
    [InlineData(1, "S03_MainScene")]
    [InlineData(0, "S06_HiddenObjectFind25")]
    public void Next_goes_to_the_newest_level_of_the_city_and_to_the_map_after_the_city_s_last(int finished, string scene)
    {
        // Level 1 is the last of the ship city, so Next leads to the map; after level 0 it leads
        // to level 1, whose mode is Find25.
        var modal = Finish(finished, 300, maxLevelIndex: finished);
        var next = RectTransformUtility.GetScreenRect(modal.nextButton!.rectTransform!).Center;
        _rig.Host.Tap(next);
        Assert.DoesNotContain(ModalType.GameResult, _rig.ShownModals());
        // LoadScene notes the name before its coroutine starts, so the request can be checked
        // without waiting for the scene.
        Assert.Equal("scene " + scene, _rig.Root.Calls.Last(c => c.StartsWith("scene ", StringComparison.Ordinal)));
    }
}
