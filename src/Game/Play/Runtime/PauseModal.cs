using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The pause panel of a level: go on, start over or go back to the map.</summary>
public class PauseModal : ModalWindow
{
}
