using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The treasury chest: the collectibles the player has found so far.</summary>
public class TreasuryChestModal : ModalWindow
{
}
