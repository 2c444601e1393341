using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The footer bar of the map: the treasury, play and shop buttons. Each button carries its own action.</summary>
public class ZelMainMenuFooter : ModalWindow
{
}
