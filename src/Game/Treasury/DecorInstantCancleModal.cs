using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>A decor being installed: finish it at once for coins, or cancel it for the coins back.</summary>
public class DecorInstantCancleModal : ModalWindow
{
}
