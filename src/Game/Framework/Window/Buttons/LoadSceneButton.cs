using KIVO.KvSample.Scripts;
using KIVO.Common;
using Zelnora.Logic.Gameplay;

namespace KIVO.Window;

/// <summary>Goes to a scene of the game; the scene's own window comes up with it.</summary>
public class LoadSceneButton : KivButton
{
    public ZelSceneType sceneType;

    public override void Pressed()
    {
        base.Pressed();
        ZelSceneManager.LoadScene(sceneType);
        UiManager?.ChangeWindow(WindowType.Noone);
    }
}
