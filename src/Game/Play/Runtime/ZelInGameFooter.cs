using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The quest footer of a level: the things still to find, the hint button and the pause button.</summary>
public class ZelInGameFooter : ModalWindow
{
}
