using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The level list of a city: its levels as buttons with their mode picture, star and trophy.</summary>
public class LevelPackModal : ModalWindow
{
}
