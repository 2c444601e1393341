using KIVO.Common;

namespace KIVO.Window;

/// <summary>
/// Opens a modal type in place of the modal the button sits on (the credits from the settings):
/// one panel on screen at a time, with one close cross.
/// </summary>
public class SwapModal : KivButton
{
    public ModalType type;

    public override void Pressed()
    {
        base.Pressed();
        GetComponentInParent<ModalWindow>()?.Hide();
        UiManager?.currentWindow?.ShowModal(type);
    }
}
