using System.Numerics;
using Zelnora.Logic.Gameplay;

namespace TutorialSystem.Scripts;

// The autoplay bot's view of a tutorial: once a step's pointer is up and taps count, it waits for
// a tap, and the tap goes on the dimmed side of the screen, where it only moves the tutorial on.
public sealed partial class Pointer : IAutoplayTarget
{
    public bool WantsTap(out Vector2 screenPos)
    {
        var manager = TutorialManager.Instance;
        screenPos = manager?.HarmlessTapPoint() ?? default;
        return manager is { Running: true, inTween: false } && ReferenceEquals(manager.pointer, this) && gameObject.activeInHierarchy;
    }
}
