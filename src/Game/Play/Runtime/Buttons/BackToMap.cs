using KIVO.Common;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>Leaves for the map; from the jackpot it goes back to the shop instead, and on the map it does nothing.</summary>
public class BackToMap : KivButton
{
    public const string BackLine = "Back To Map";

    public override void Pressed()
    {
        base.Pressed();
        var active = World.Current.Scenes.GetActiveScene().name;
        if (active == nameof(ZelSceneType.S10_Jackpot))
        {
            ZelSceneManager.LoadScene(ZelSceneType.S13_Shop);
            return;
        }
        if (active == nameof(ZelSceneType.S03_MainScene)) return;
        Log(LogLevel.Info, BackLine);
        var window = IPlayHost.Current?.uiManager?.currentWindow;
        window?.HideModal(ModalType.Pause);
        window?.HideModal(ModalType.GameResult);
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
    }
}
