/*
 * Checks that the pause panel stops the combo's countdown and that its Resume and Replay buttons
 * work. One level is played through PlayRig: a find raises the combo, the panel is opened, and
 * Press taps its buttons by name.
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
        // The pause modal must already have been opened, otherwise there is no button to find.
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
        Assert.Equal(2, combo.combo);

        var pause = Level.Footer!.transform.FindDeep("Pause")!;
        _rig.Host.Tap(RectTransformUtility.GetScreenRect((Zelnora.Engine.RectTransform)pause).Center);
        Assert.Contains(ModalType.Pause, _rig.ShownModals());
        // Five seconds exceed the three-second combo step, so a countdown running under the panel
        // would show as 1 here.
        _rig.Run(5);
        Assert.Equal(2, combo.combo);

        Press("Resume");
        Assert.DoesNotContain(ModalType.Pause, _rig.ShownModals());
        // Once resumed, 3.5 s are enough for one step, from 2 to 1.
        _rig.Run(3.5);
        Assert.Equal(1, combo.combo);

        // Opened through the level this time instead of the footer button.
        level.Pause();
        Press("Replay");
        Assert.DoesNotContain(ModalType.Pause, _rig.ShownModals());
        Assert.Contains("scene S04_HiddenObjectSimple", _rig.Root.Calls);
    }
}
