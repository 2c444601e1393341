/*
 * Carries out a change of mode. SetMode records the mode in the shared State, where the chest and
 * the mode button read it, and then runs the matching method. Entering edit mode shows the markers
 * and any running countdown; leaving it hides both and ends a preview still on show.
 */
using KIVO.Window;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay.Treasury;

// Normal and edit mode.
public partial class TreasuryGame
{
    public void SetMode(TreasuryMode mode)
    {
        State.Mode = mode;
        if (mode == TreasuryMode.Edit) TreasuryEditMode();
        else TreasuryNomalMode();
    }

    /// <summary>Markers on, and the countdown while the worker is busy.</summary>
    public void TreasuryEditMode()
    {
        EnableEditButtons(true);
        ResumeProgress();
    }

    public void TreasuryNomalMode()
    {
        EnableEditButtons(false);
        HideProgress();
        Preview(null);
    }

    public void EnableEditButtons(bool state)
    {
        foreach (var marker in _editModeSlotList)
            if (state) marker.Show();
            else marker.Hide();
    }

    public void HideProgress() => game?.HideModal(nameof(ModalType.UpgradeProgressbar));

    /// <summary>
    /// Does nothing unless the worker is working. The window is shown first, and Init then receives
    /// the worker only if it really opened as a PopUpUpgradeProgress.
    /// </summary>
    public void ResumeProgress()
    {
        if (game?.worker is not { state: Worker.State.working } worker) return;
        if (game.ShowModalOnCurrentWindow(ModalType.UpgradeProgressbar) is PopUpUpgradeProgress progress) progress.Init(worker);
    }
}
