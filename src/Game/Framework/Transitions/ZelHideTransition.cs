using KIVO.KvSample.Scripts.Transitions;
using Zelnora.Engine.Tweening;

namespace Zelnora.View;

/// <summary>The hide transition every window and modal of the game carries; every kind follows its ease.</summary>
public class ZelHideTransition : HideTransitionBase
{
    protected override Ease EaseFor(TransitionType type) => easeType;
}
