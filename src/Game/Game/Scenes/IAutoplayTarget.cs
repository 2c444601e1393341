using System.Numerics;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Something on screen that waits for the player to tap it: a cinematic frame, a dialog balloon,
/// a toast. The autoplay bot asks the active ones and taps where they say, through the same
/// input a player's finger goes through, so nothing is called behind the game's back.
/// </summary>
public interface IAutoplayTarget
{
    /// <summary>True when a tap is awaited now, with where to tap in screen pixels (origin bottom-left, y up).</summary>
    bool WantsTap(out Vector2 screenPos);
}
