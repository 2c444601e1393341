using KIVO.Common;

namespace KIVO.Window;

/// <summary>Closes a modal: the one of <see cref="modalWindow"/>'s type on the current window (the close cross of a modal points at its own modal).</summary>
public class HideModal : KivButton
{
    public ModalWindow? modalWindow;

    public override void Pressed()
    {
        base.Pressed();
        if (modalWindow == null) return;
        var window = UiManager?.currentWindow;
        if (window != null && window.ContainModal(modalWindow.ModalType) == modalWindow) window.HideModal(modalWindow.ModalType);
        else modalWindow.Hide();
    }
}
