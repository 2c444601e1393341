/*
 * Runs the base press handling, then opens the modal on the current window, if there is one.
 */
using KIVO.Common;
using KIVO.Window;

namespace Zelnora.View.Buttons;

/// <summary>Opens the list of achievements.</summary>
public class ShowLeaderboard : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        UiManager?.currentWindow?.ShowModal(ModalType.AchievementModal);
    }
}
