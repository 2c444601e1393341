using KIVO.Window;

namespace KIVO.KvSample.Scripts;

/// <summary>The game's window manager, over the game's window types.</summary>
public class KivUiManager : WindowManager<WindowType>
{
}
