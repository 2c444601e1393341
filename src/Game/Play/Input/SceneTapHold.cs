using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// While a story line or a tutorial holds play, the level's clock and combo stand still, so a
/// touch on the picture must not find, miss, zoom, pan or spend a hint either: the tap belongs
/// to the line. A tutorial's own steps need nothing let through: its shield takes every tap and
/// moves the walk on, whatever the step lights.
/// </summary>
public static class SceneTapHold
{
    /// <summary>A level is in play and a line or a tutorial holds it.</summary>
    public static bool Holding
    {
        get
        {
            var host = IPlayHost.Current;
            if (host?.PlayHeld != true) return false;
            var level = host.levelManager?.CurrentLevel;
            return level != null && EngineObject.Alive(level) && level.IsAttached && level.isActiveAndEnabled;
        }
    }
}
