using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The reward-code window: a code to type and the answer to it.</summary>
public class RewardCodeModal : ModalWindow
{
}
