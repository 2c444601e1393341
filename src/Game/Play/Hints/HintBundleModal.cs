using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The hint packs on sale for coins.</summary>
public class HintBundleModal : ModalWindow
{
}
