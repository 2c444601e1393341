using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>A collectible found after a first trophy, shown with its name before it goes to the chest.</summary>
public class DroppingItemModal : ModalWindow
{
}
