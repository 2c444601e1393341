/*
 * Checks that PlayHeld on the game root stops taps and the hint key from reaching the level, and
 * that play resumes once it is cleared. The constructor builds a hidden-object level with 20 items
 * and a decoy, then starts the rig on it, so the tests begin in running play. One test holds play
 * by hand and compares the level's state before and after. The other adds the dialog and tutorial
 * managers and lets a tutorial step take the tap instead.
 */
using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Input;

/// <summary>
/// The art folder fixture is created once and shared by the tests of this class, while the rig and
/// level are new for each test.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class SceneTapHoldTests : IDisposable, IClassFixture<Zelnora.Tests.Game.Story.Dialogs.ArtFolder>
{
    private readonly string _art;

    /// <summary>
    /// A tap here would count as a miss in normal play, which makes it a probe for taps that get
    /// through.
    /// </summary>
    private static readonly Vector2 DecoyAt = new(0, -1.5f);

    private readonly PlayRig _rig = new();
    private readonly HiddenObjectSimple _level;

    public SceneTapHoldTests(Zelnora.Tests.Game.Story.Dialogs.ArtFolder art)
    {
        _art = art.Path;
        _level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(_level, 20);
        LevelKit.Decoy(_level, DecoyAt);
        _rig.Start(_level);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void While_a_line_holds_play_taps_on_the_picture_find_and_miss_nothing_and_the_hint_waits()
    {
        _rig.Profile.hint = 3;
        // One real find first, so that the combo and score hold values a leaked tap would change.
        _rig.TapItem(_level.CurrentQuestItems()[0]);
        _rig.Host.Frame();
        var combo = _level.comboModal!;
        Assert.Equal(2, combo.combo);
        var score = _level.LevelData.result.score;

        _rig.Root.PlayHeld = true;
        // Picks an item that is asked for and not yet found, so that the tap on it would count if
        // play were not held.
        var asked = _level.CurrentQuestItems().First(i => !i.collectBehavior!.IsCollected);
        _rig.TapItem(asked);
        _rig.TapWorld(DecoyAt);
        _rig.Host.PressKey(KeyCode.H);
        _rig.Run(0.5);
        Assert.False(asked.collectBehavior!.IsCollected);
        Assert.Contains(asked, _level.CurrentQuestItems());
        Assert.Equal(score, _level.LevelData.result.score);
        // The decoy tap would show up here and in perfect, the H key in the hint count.
        Assert.Equal(0, _level.wrongCount);
        Assert.True(_level.perfect);
        Assert.Equal(3, _rig.Profile.hint);
        Assert.Equal(2, combo.combo);

        // The line gone, the same tap finds the item and the combo goes on.
        _rig.Root.PlayHeld = false;
        _rig.TapItem(asked);
        _rig.Host.Frame();
        Assert.True(asked.collectBehavior.IsCollected);
        Assert.True(_level.LevelData.result.score > score);
        // The combo goes from 2 to 3, so the held time did not break it.
        Assert.Equal(3, combo.combo);
    }

    [Fact]
    public void A_tutorial_step_lighting_an_item_of_the_picture_takes_the_tap_on_it_and_the_item_waits_for_the_walk_to_end()
    {
        var world = _rig.Host.World;
        var context = new Zelnora.Content.ContentContext(world, new Zelnora.Content.Baking.ArtCache(_art));
        new Zelnora.Content.Skin.SkinArt().Install(context);
        new Zelnora.Content.Cast.CastArt().Install(context);
        new Zelnora.Content.Dialogs.DialogContent().Install(context);
        new Zelnora.Content.Tutorials.TutorialContent().Install(context);
        // Both managers reach the game through a static field, which is set before they are
        // registered.
        KivDialogSystem.Scripts.DialogManager.game = _rig.Root;
        TutorialManager.game = _rig.Root;
        _rig.Root.Register<KivDialogSystem.Scripts.DialogManager>(true);
        var tutorials = _rig.Root.Register<TutorialManager>(true);
        // The managers get a few frames to start, and ShowLine is called once the tutorials are
        // ready.
        _rig.Host.Frames(4);
        Assert.True(tutorials.Ready);

        // The step's balloon sits top right: the lit item is the one furthest left.
        var item = _level.CurrentQuestItems().Where(i => !i.collectBehavior!.IsCollected).OrderBy(i => i.transform.position.X).First();
        var at = Camera.main!.WorldToScreenPoint(item.transform.position);
        // The area is given y down, the screen point y up.
        var area = new Zelnora.Engine.Rendering.RectF(at.X - 40, Screen.height - at.Y - 40, 80, 80);
        var step = Zelnora.Content.Tutorials.TutorialMarks.Piece;
        var mark = Zelnora.Content.Play.MiniGames.MiniGameKit.AreaMark(_level.transform, "Piece", area, step).GetComponent<Tutorial>()!;
        _rig.Root.PlayHeld = true;
        tutorials.ShowLine(mark, step.Key);
        // Runs just past the pointer delay, so that the tap comes when the step is fully shown.
        _rig.Run(TutorialManager.PointerDelay + 0.1);
        Assert.Same(mark, tutorials._currentTutorial);

        _rig.TapItem(item);
        Assert.True(_rig.Host.RunUntil(() => !tutorials.Running, 60));
        // The tap ended the step without reaching the picture: the item is not found and no miss
        // is counted.
        Assert.False(item.collectBehavior!.IsCollected);
        Assert.True(_level.perfect);

        _rig.Root.PlayHeld = false;
        _rig.TapItem(item);
        Assert.True(item.collectBehavior.IsCollected);
    }
}
