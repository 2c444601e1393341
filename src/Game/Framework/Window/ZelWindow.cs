using KIVO.KvSample.Scripts;
using KIVO.Window;

namespace Zelnora.View;

/// <summary>The game's window: animated by its own transition pair, opening and closing dynamic modals by type.</summary>
public class ZelWindow : KvWindow<WindowType>
{
    protected override void FindTransitions()
    {
        showTransition = GetComponent<ZelShowTransition>();
        hideTransition = GetComponent<ZelHideTransition>();
    }

    /// <summary>
    /// Shows the modal of a type over this window. A modal opened first by another window is
    /// moved over here, so that it is seen whichever window is current.
    /// </summary>
    public override ModalWindow? ShowModal(ModalType type)
    {
        var modal = ContainModal(type);
        if (modal == null)
        {
            var template = UiManager?.GetModalPrefab(type);
            if (template == null)
            {
                Log(LogLevel.Warning, "## No modal template of type " + type);
                return null;
            }
            modal = Instantiate(template, transform);
            dynamicModals.Add(modal);
        }
        else if (modal.transform.parent != transform)
        {
            modal.transform.SetParent(transform, false);
        }
        modal.Show();
        modal.transform.SetAsLastSibling();
        return modal;
    }

    public override void HideModal(ModalType type) => ContainModal(type)?.Hide();
}
