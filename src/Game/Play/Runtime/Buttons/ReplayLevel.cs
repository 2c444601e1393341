using KIVO.Common;
using KIVO.Window;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>Plays the current level again from the start (paying its energy again), from the result or the pause panel.</summary>
public class ReplayLevel : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        var host = IPlayHost.Current;
        var window = host?.uiManager?.currentWindow;
        window?.HideModal(ModalType.GameResult);
        // The in-game window stays for the new play, and the pause panel with it unless it goes now.
        window?.HideModal(ModalType.Pause);
        var manager = host?.levelManager;
        var level = manager?.CurrentLevel;
        if (manager != null && level != null && Alive(level)) manager.Load(level.LevelData);
    }
}
