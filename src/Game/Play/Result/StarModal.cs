using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The player's star count, beside the result and on the map.</summary>
public class StarModal : ModalWindow
{
}
