using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The lucky wheel: a spin for coins, hints or energy, once in a while.</summary>
public class LuckyWheelLogic : ModalWindow
{
}
