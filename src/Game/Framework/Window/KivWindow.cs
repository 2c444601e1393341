using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;

namespace KIVO.KvSample.Scripts;

/// <summary>The framework's sample window: it switches with the framework transitions and opens no modals.</summary>
public class KivWindow : KvWindow<WindowType>
{
    protected override void FindTransitions()
    {
        showTransition = GetComponent<ShowTransition>();
        hideTransition = GetComponent<HideTransition>();
    }

    public override ModalWindow? ShowModal(ModalType type) => throw new NotImplementedException();

    public override void HideModal(ModalType type) => throw new NotImplementedException();
}
