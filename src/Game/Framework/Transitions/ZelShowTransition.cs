using KIVO.KvSample.Scripts.Transitions;

namespace Zelnora.View;

/// <summary>The show transition every window and modal of the game carries.</summary>
public class ZelShowTransition : ShowTransitionBase
{
}
