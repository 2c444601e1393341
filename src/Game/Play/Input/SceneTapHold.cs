using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// While a story line or a tutorial holds play, the level's clock and combo stand still, so a
/// touch on the picture must not find, miss, zoom or pan either: the tap belongs to the line.
/// The one touch let through is on the control a tutorial step lights in the scene itself (its
/// dim is opened over it), since that step is asking for exactly that touch.
/// </summary>
public static class SceneTapHold
{
    /// <summary>A touch at <paramref name="screen"/> (origin bottom-left) is kept from the level's picture now.</summary>
    public static bool Holds(Vector2 screen)
    {
        if (!Holding) return false;
        return TutorialManager.Instance is not { } tutorials || !tutorials.LitInScene(screen);
    }

    /// <summary>
    /// A press of a level's own control (the hint) is kept back now: a line holds play, and no
    /// tutorial step is lighting that very control to ask for the press.
    /// </summary>
    public static bool HoldsControl(GameObject control)
    {
        if (!Holding) return false;
        var step = TutorialManager.Instance is { Running: true } tutorials ? tutorials._currentTutorial : null;
        return step == null || !EngineObject.Alive(step) || !ReferenceEquals(step.gameObject, control);
    }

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
