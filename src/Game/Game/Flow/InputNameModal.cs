using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The question of the first start: the player's name.</summary>
public class InputNameModal : ModalWindow
{
}
