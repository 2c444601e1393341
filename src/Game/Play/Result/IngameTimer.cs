using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The clock of a level: the time played so far.</summary>
public class IngameTimer : ModalWindow
{
}
