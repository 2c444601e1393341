using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>Energy running low: buy a refill with coins or watch a video for some.</summary>
public class PurchaseEnergyModal : ModalWindow
{
}
