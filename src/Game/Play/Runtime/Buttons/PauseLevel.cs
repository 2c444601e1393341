using KIVO.Common;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.View.Buttons;

/// <summary>Pauses the running level; in the treasury, which plays as a level too, it leaves for the map. It makes no click of its own.</summary>
public class PauseLevel : KivButton
{
    public override void Pressed()
    {
        var level = IPlayHost.Current?.levelManager?.CurrentLevel;
        if (level == null || !Alive(level)) return;
        if (level.LevelData.Type == GameMode.Treasury)
        {
            ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
            return;
        }
        level.Pause();
    }
}
