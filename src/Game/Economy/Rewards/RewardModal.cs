using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>A reward won from the wheel, the jackpot or the daily chain: what it is and how much.</summary>
public class RewardModal : ModalWindow
{
}
