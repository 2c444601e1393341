using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The credits panel; its text scrolls by itself (<see cref="CreditScroller"/>).</summary>
public class CreditsModal : ModalWindow
{
}
