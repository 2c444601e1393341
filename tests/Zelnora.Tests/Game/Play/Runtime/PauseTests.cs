/*
 * Checks that the combo and the level clock stop while play is held, either by the pause panel or
 * by a tutorial or dialog. Each test taps one item to raise the combo, holds play for longer than
 * the combo would last, then lets go and sees it fall. Buttons are pressed through the touch path
 * at their place on screen.
 */
using KIVO.Window;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Level = Zelnora.Logic.Levels.Level;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Play.Runtime;

[Collection(ProfileStoreCollection.Name)]
public sealed class PauseTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private void Press(string name)
    {
        // The pause modal must already have been opened, since the button is looked up by name
        // inside it.
        var button = _rig.Modal<PauseModal>()!.transform.FindDeep(name)!;
        _rig.Host.Tap(RectTransformUtility.GetScreenRect((Zelnora.Engine.RectTransform)button).Center);
    }

    [Fact]
    public void The_pause_panel_holds_the_combo_and_goes_on_or_starts_over_from_itself()
    {
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(level, 20);
        _rig.Start(level);
        _rig.TapItem(level.CurrentQuestItems()[0]);
        _rig.Host.Frame();
        var combo = level.comboModal!;
        // One find lifts the combo from 1 to 2.
        Assert.Equal(2, combo.combo);

        var pause = Level.Footer!.transform.FindDeep("Pause")!;
        _rig.Host.Tap(RectTransformUtility.GetScreenRect((Zelnora.Engine.RectTransform)pause).Center);
        Assert.Contains(ModalType.Pause, _rig.ShownModals());
        // Five seconds would be enough to lose the combo in play, as the 3.5 seconds after Resume
        // show, so the unchanged 2 proves the hold.
        _rig.Run(5);
        Assert.Equal(2, combo.combo);

        Press("Resume");
        Assert.DoesNotContain(ModalType.Pause, _rig.ShownModals());
        _rig.Run(3.5);
        Assert.Equal(1, combo.combo);

        level.Pause();
        Press("Replay");
        Assert.DoesNotContain(ModalType.Pause, _rig.ShownModals());
        Assert.Contains("scene S04_HiddenObjectSimple", _rig.Root.Calls);
    }

    [Fact]
    public void While_a_tutorial_or_dialog_holds_play_the_combo_and_the_clock_stand_still()
    {
        var level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(level, 20);
        // Read before Start, so it can serve as the beginning of the time played.
        var started = _rig.Host.World.TimeState.UnscaledTime;
        _rig.Start(level);
        _rig.TapItem(level.CurrentQuestItems()[0]);
        _rig.Host.Frame();
        var combo = level.comboModal!;
        Assert.Equal(2, combo.combo);

        _rig.Root.PlayHeld = true;
        _rig.Run(10);
        Assert.Equal(2, combo.combo);
        _rig.Root.PlayHeld = false;
        _rig.Run(3.5);
        Assert.Equal(1, combo.combo);

        // The copy lets a tap change the quest list while the loop is running. Finding items
        // brings in new ones, so the outer loop repeats until the level finishes or none are left.
        foreach (var item in level.CurrentQuestItems().ToList()) _rig.TapItem(item);
        while (!level.IsFinishing && level.CurrentQuestItems().Count > 0)
            foreach (var item in level.CurrentQuestItems().ToList()) _rig.TapItem(item);
        // The ten held seconds do not count.
        var played = _rig.Host.World.TimeState.UnscaledTime - started - 10;
        // With 30 seconds gone by since the start, 20 count as played, and a result from 19.5 to
        // 20.1 is accepted.
        Assert.InRange(level._leveldata!.result.time.TotalSeconds, played - 0.5, played + 0.1);
    }
}
