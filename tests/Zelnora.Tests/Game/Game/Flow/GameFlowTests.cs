/*
 * Plays the first start of the game and the one-time stories and tutorials of a level, answering
 * them as a player would. The constructor installs content and starts the root; tests then call
 * GameFlow or the root, find open modals with Shown and dialog balloons with Balloon, and tap them
 * away. What has been seen is remembered in the profile and, for some steps, in PlayerPrefs as
 * well, and much of the checking is about which of the two prevents a repeat. Simulated time must
 * pass between steps, because questions and balloons come in with delays.
 */
using System.Numerics;
using KivDialogSystem.Scripts;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Story.Dialogs;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Game.Flow;

/// <summary>The first start and the one-time moments of a level start, with the real dialogs and question modals.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class GameFlowTests : IDisposable, IClassFixture<ArtFolder>
{
    private const string Story = "dialog-story-blacksmith";
    private const string Find25Tutorial = "tutorial-gameplay-hofind25";

    private readonly RootRig _rig = new();
    private readonly ZelGame _root;

    /// <summary>
    /// The art folder is a class fixture, made once and shared by the tests. Dialog content and the
    /// two modal templates go in before Start, so the root finds them when it loads.
    /// </summary>
    public GameFlowTests(ArtFolder art)
    {
        DialogRig.InstallContent(_rig.Host.World, art.Path);
        foreach (var type in new[] { ModalType.ShowTutorialConfirm, ModalType.InputName })
            _rig.Host.World.Resources.Register(ModalPaths.For(type), ModalTemplates.Builders[type]);
        _root = _rig.Start();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// True while the canvas that holds back the player's input is active.
    /// </summary>
    private bool Blocked => _root.blockingCanvas!.gameObject.activeSelf;

    /// <summary>
    /// Looks through the shared list of dynamic modals, where closed ones stay for reuse, so the
    /// check on IsVisible is what leaves those out.
    /// </summary>
    private T? Shown<T>() where T : ModalWindow =>
        KvWindow<WindowType>.dynamicModals.OfType<T>().FirstOrDefault(m => m.IsVisible);

    /// <summary>The balloon that waits for a tap now, if any (waiting up to a few seconds for it to come in).</summary>
    private DialogView? Balloon(double patience = 3)
    {
        // Looks before it waits, so a patience of 0 means one look. A miss still moves time on by
        // 0.1 s, even then.
        for (var waited = 0.0; waited <= patience; waited += 0.1)
        {
            foreach (var view in EngineObject.FindObjectsOfType<DialogView>())
                if (view.isActiveAndEnabled && view.WantsTap(out _)) return view;
            _rig.Host.RunFor(0.1);
        }
        return null;
    }

    private void Dismiss(DialogView view)
    {
        Assert.True(view.WantsTap(out var at));
        // The balloon itself says where it wants the tap. The second that follows lets it leave
        // and lets the next step begin.
        _rig.Host.Tap(at);
        _rig.Host.RunFor(1.0);
    }

    /// <summary>Taps through balloons until none comes; returns how many there were.</summary>
    private int DismissAll()
    {
        var count = 0;
        // Ends when no balloon has come for the full patience of Balloon, about three seconds, so
        // a short pause between two lines does not end the count early.
        while (Balloon() is { } view)
        {
            Dismiss(view);
            count++;
        }
        return count;
    }

    /// <summary>
    /// The starting amounts 0, 37 and 250 must all end at the same number, so the energy is set to
    /// a full bar and not added to.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(250)]
    public void Declining_tutorials_grants_exactly_a_full_bar_and_asks_nothing_more_ever(int before)
    {
        _root.energySystem!.currentEnergy = before;

        GameFlow.IntroFlow();
        _rig.Host.RunFor(0.5);
        var question = Shown<ShowTutorialModal>();
        Assert.NotNull(question);
        // The energy and the mark that the question was asked are both in place before any answer,
        // so closing the game at this point would not bring the question back.
        Assert.Equal(EnergySetting.MaxIntervalEnergy, _root.energySystem.currentEnergy);
        Assert.Equal(1, PlayerPrefs.GetInt(GameFlow.ASKED_TO_SHOW_TUTORIAL, 0));

        question.noButton!.onClick.Invoke();
        _rig.Host.RunFor(2);
        Assert.False(ProfileManager.Profile.showTutorial);
        Assert.Null(Shown<ShowTutorialModal>());
        Assert.Null(Shown<InputNameModal>());
        Assert.Null(Balloon(1));
        Assert.False(Blocked);

        // An amount unlike a full bar: if the second IntroFlow granted energy again, the 5 would
        // be overwritten.
        _root.energySystem.currentEnergy = 5;
        GameFlow.IntroFlow();
        _rig.Host.RunFor(0.5);
        Assert.Null(Shown<ShowTutorialModal>());
        Assert.Equal(5, _root.energySystem.currentEnergy);
    }

    [Fact]
    public void Accepting_plays_the_intro_asks_the_name_tells_the_goal_and_then_frees_the_map()
    {
        using var log = Debug.Capture();
        GameFlow.IntroFlow();
        _rig.Host.RunFor(0.5);
        Shown<ShowTutorialModal>()!.button!.onClick.Invoke();
        _rig.Host.RunFor(0.5);
        Assert.True(ProfileManager.Load()!.showTutorial);
        Assert.Contains(log.Lines, l => l.line.Contains("Need Tutorial", StringComparison.Ordinal));
        Assert.True(Blocked);

        var intro = _root.dialogManager!.FindSequence(GameFlow.IntroSequenceName)!;
        // One balloon is tapped away for each line of the intro, and the name question must not
        // come before the last one is gone.
        for (var line = 0; line < intro.dialogSeq.Count; line++)
        {
            Assert.Null(Shown<InputNameModal>());
            Dismiss(Balloon()!);
        }
        var name = Shown<InputNameModal>();
        Assert.NotNull(name);
        // Input has to be free here, or the player could not type a name.
        Assert.False(Blocked);

        // An empty or blank entry is not a name: the modal stays and nothing is kept.
        foreach (var blank in new[] { "", "   " })
        {
            name.inputField!.text = blank;
            name.okButton!.onClick.Invoke();
            _rig.Host.RunFor(0.5);
            Assert.NotNull(Shown<InputNameModal>());
        }
        Assert.True(string.IsNullOrEmpty(ProfileManager.Profile.displayName));

        name.inputField!.text = "آوا";
        name.okButton!.onClick.Invoke();
        _rig.Host.RunFor(0.5);
        Assert.Null(Shown<InputNameModal>());
        Assert.Equal("آوا", ProfileManager.Load()!.displayName);
        // Blocked again for the balloon that tells the goal, until the map is handed over.
        Assert.True(Blocked);

        var goal = Balloon()!;
        Assert.Equal(Zelnora.View.UiText.Get(GameFlow.TreasuryGoalKey), goal.dialogData!.DialogString);
        Dismiss(goal);
        // The map tutorial comes a second later; once it is over, the player has the map.
        _rig.Host.RunFor(2);
        Assert.False(Blocked);

        // A later hide of the name modal starts nothing again.
        _root.ShowModalOnCurrentWindow(ModalType.InputName)!.Hide();
        _rig.Host.RunFor(1);
        Assert.Null(Balloon(1));
    }

    [Fact]
    public void A_story_plays_on_the_first_start_of_its_level_only_and_a_device_that_saw_it_is_spared()
    {
        _root.HoSimpleFlow(Story);
        _rig.Host.RunFor(0.3);
        // The story starts after a delay, so nothing waits for a tap yet.
        Assert.Null(Balloon(0));
        Assert.True(DismissAll() > 1);
        Assert.Contains(Story, ProfileManager.Load()!.playedDialogSequences);
        // The story is marked in two places: in the profile and, under its own key, on the device.
        Assert.Equal(1, PlayerPrefs.GetInt(Story, 0));

        _root.HoSimpleFlow(Story);
        Assert.Equal(0, DismissAll());

        // A fresh profile on the same device: the story is marked again, but not replayed.
        ProfileManager.Profile.playedDialogSequences.Clear();
        _root.HoSimpleFlow(Story);
        Assert.Equal(0, DismissAll());
        Assert.Contains(Story, ProfileManager.Profile.playedDialogSequences);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_level_without_a_story_key_says_so_and_plays_nothing(string? key)
    {
        // The capture starts before the call, so that the error logged by it is caught.
        using var log = Debug.Capture();
        _root.HoSimpleFlow(key);
        Assert.Equal(0, DismissAll());
        Assert.Contains(log.Errors, l => l.Contains(GameFlow.MissingStoryKeyError, StringComparison.Ordinal));
    }

    [Fact]
    public void A_modes_tutorial_balloon_holds_input_until_dismissed_and_comes_once_per_profile()
    {
        _root.PlayTutorial(Find25Tutorial);
        var balloon = Balloon()!;
        Assert.True(Blocked);
        Assert.Equal(Zelnora.View.UiText.Get(Find25Tutorial), balloon.dialogData!.DialogString);
        Dismiss(balloon);
        Assert.False(Blocked);
        Assert.Contains(Find25Tutorial, ProfileManager.Load()!.oneTimeDialogs);

        _root.PlayTutorial(Find25Tutorial);
        Assert.Null(Balloon(1));
        Assert.False(Blocked);

        // Clearing the profile's list is enough to bring the tutorial back, so unlike a story it
        // is not held back by a mark on the device.
        ProfileManager.Profile.oneTimeDialogs.Clear();
        _root.PlayTutorial(Find25Tutorial);
        Assert.Equal(1, DismissAll());
    }

    [Fact]
    public void Turbo_mode_skips_the_story()
    {
        _root.turboMode = true;
        using var log = Debug.Capture();
        _root.HoSimpleFlow(Story);
        Assert.Equal(0, DismissAll());
        Assert.Contains(log.Lines, l => l.line.Contains("[TurboMode] Skipping: Playing Story", StringComparison.Ordinal));
        // A skipped story is not marked as played in the profile.
        Assert.Empty(ProfileManager.Profile.playedDialogSequences);
    }
}
