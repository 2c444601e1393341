/*
 * Plays an entry. Play halts the opposite transitions and its own running tween, activates and
 * resets the object, then animates from the start that transitionType picks to the designed pose.
 * Completion runs Finished, which clears the tween before notifying and leaves the object active.
 */
using System.Numerics;
using KIVO.Extentions.Transform;
using Zelnora.Engine.Tweening;

namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>Brings the object in: switched on, put back in its designed place, then animated from off-screen, nothing or clear.</summary>
public abstract class ShowTransitionBase : TransitionBase
{
    protected override bool IsShow => true;

    public override void Play()
    {
        StopPartners();
        Stop();
        gameObject.SetActive(true);
        // Must precede the switch, which reads the current position, scale and alpha as end
        // values: after a hide stopped at scale 0.4, the object would otherwise grow only to 0.4.
        ResetObject();
        Tween? started;
        switch (transitionType)
        {
            case TransitionType.Slide:
                started = transform.DOMove(transform.position, duration).From(transform.GetSlidePosition(slideDirection));
                break;
            case TransitionType.Scale:
                started = transform.DOScale(transform.localScale, duration).From(Vector3.Zero);
                break;
            case TransitionType.ScaleX:
                started = transform.DOScale(transform.localScale, duration).From(new Vector3(0, 1, 0));
                break;
            case TransitionType.ScaleY:
                started = transform.DOScale(transform.localScale, duration).From(new Vector3(1, 0, 0));
                break;
            case TransitionType.Fade:
                started = FadeTo(Group().alpha).From(0f);
                break;
            default:
                return;
        }
        tween = started.SetEase(easeType).OnComplete(Finished);
    }

    private void Finished()
    {
        tween = null;
        OnFinished?.Invoke();
    }
}
