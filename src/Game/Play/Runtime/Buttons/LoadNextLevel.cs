using KIVO.Common;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>Goes on to the player's newest level, or back to the map when it lies in another city.</summary>
public class LoadNextLevel : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        IPlayHost.Current?.levelManager?.LoadNextLevel();
    }
}
