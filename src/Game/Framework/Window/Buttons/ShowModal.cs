using KIVO.Common;

namespace KIVO.Window;

/// <summary>Opens a modal type over the current window.</summary>
public class ShowModal : KivButton
{
    public ModalType type;

    public override void Pressed()
    {
        base.Pressed();
        UiManager?.currentWindow?.ShowModal(type);
    }
}
