using KIVO.Common;
using KIVO.Window;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>The result's home button: closes the result and goes back to the map.</summary>
public class GameResultOkButton : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        IPlayHost.Current?.uiManager?.currentWindow?.HideModal(ModalType.GameResult);
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
    }
}
