using KIVO.Core;
using KIVO.KvSample.Scripts;

namespace Zelnora.Logic.Gameplay;

/// <summary>The main scene's own step: when it starts, the main-menu window comes up with its footer and coin display.</summary>
public class MainMenuShow : MonoBase
{
    protected override void Start()
    {
        var windows = game?.uiManager;
        if (windows == null)
        {
            Log(LogLevel.Warning, "## The main menu needs the game root's window manager; there is none");
            return;
        }
        windows.ChangeWindow(WindowType.MainMenu);
    }
}
