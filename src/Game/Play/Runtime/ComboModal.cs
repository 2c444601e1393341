using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The combo meter of a level: the current multiplier and the bar that drains between finds.</summary>
public class ComboModal : ModalWindow
{
}
