using KIVO.Common;
using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>Leaves the game: a click, then the application ends after this frame.</summary>
public sealed class ExitGameButton : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        Log(LogLevel.Info, ">> Leaving the game");
        World.Current.Host?.Quit();
    }
}
