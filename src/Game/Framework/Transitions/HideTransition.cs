using Zelnora.Engine.Tweening;

namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>The framework's hide transition: only its slide is eased; scales and fades run evenly.</summary>
public class HideTransition : HideTransitionBase
{
    protected override Ease EaseFor(TransitionType type) => type == TransitionType.Slide ? easeType : Ease.Linear;
}
