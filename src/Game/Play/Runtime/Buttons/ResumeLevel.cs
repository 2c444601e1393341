/*
 * Resumes the host's current level after the base press, doing nothing when that level is missing
 * or no longer alive.
 */
using KIVO.Common;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Buttons;

/// <summary>Goes on with the paused level.</summary>
public class ResumeLevel : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        var level = IPlayHost.Current?.levelManager?.CurrentLevel;
        if (level != null && Alive(level)) level.Resume();
    }
}
