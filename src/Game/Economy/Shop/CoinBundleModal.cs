using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The coin packs on sale, with their prices.</summary>
public class CoinBundleModal : ModalWindow
{
}
