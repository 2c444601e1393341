using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The worker's progress on a decor: the time left until it is installed.</summary>
public class PopUpUpgradeProgress : ModalWindow
{
}
