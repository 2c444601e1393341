/*
 * Hides the treasury chest modal on the current window; without a window, nothing is hidden.
 */
using KIVO.Common;
using KIVO.Window;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>Closes the chest's collection.</summary>
public class CloseTreasuryModal : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        UiManager?.currentWindow?.HideModal(ModalType.TreasuryChest);
    }
}
