/*
 * Plays an exit. Play halts the opposite transitions and its own running tween, makes sure the
 * designed pose is recorded, then animates from the current pose to the end that transitionType
 * picks, with the ease EaseFor returns. Completion runs Finished, which notifies, restores and
 * deactivates.
 */
using System.Numerics;
using KIVO.Extentions.Transform;
using Zelnora.Engine.Tweening;

namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>Takes the object out: animated off-screen, to nothing or clear, then put back in its designed place and switched off.</summary>
public abstract class HideTransitionBase : TransitionBase
{
    protected override bool IsShow => false;

    /// <summary>The ease of one kind of animation.</summary>
    protected abstract Ease EaseFor(TransitionType type);

    public override void Play()
    {
        StopPartners();
        Stop();
        Capture();
        Tween? started;
        switch (transitionType)
        {
            case TransitionType.Slide:
                // The target is one screen from the current position: x 500 on a 1080-wide screen
                // ends at 1580 for Right.
                started = transform.DOMove(transform.GetSlidePosition(slideDirection), duration);
                break;
            case TransitionType.Scale:
                started = transform.DOScale(Vector3.Zero, duration);
                break;
            case TransitionType.ScaleX:
                started = transform.DOScale(new Vector3(0, 1, 0), duration);
                break;
            case TransitionType.ScaleY:
                started = transform.DOScale(new Vector3(1, 0, 0), duration);
                break;
            case TransitionType.Fade:
                started = FadeTo(0f);
                break;
            default:
                return;
        }
        tween = started.SetEase(EaseFor(transitionType)).OnComplete(Finished);
    }

    private void Finished()
    {
        tween = null;
        // Handlers run while the object is still active and in its end pose.
        OnFinished?.Invoke();
        ResetObject();
        gameObject.SetActive(false);
    }
}
