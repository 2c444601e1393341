using KIVO.Common;
using KIVO.Window;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>Plays the current level again from the start (paying its energy again).</summary>
public class ReplayLevel : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        var host = IPlayHost.Current;
        host?.uiManager?.currentWindow?.HideModal(ModalType.GameResult);
        var manager = host?.levelManager;
        var level = manager?.CurrentLevel;
        if (manager != null && level != null && Alive(level)) manager.Load(level.LevelData);
    }
}
