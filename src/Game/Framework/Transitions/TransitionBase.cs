using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Transform;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>
/// What show and hide transitions share: the settings, the designed place and size captured
/// when the object is created, and the reset to them. Each show starts from the designed place
/// and each hide ends there, so an object can come and go any number of times.
/// </summary>
public abstract class TransitionBase : ViewBase, ITransition
{
    public float duration = 0.3f;
    public Ease easeType = Ease.OutQuart;
    public SlideDirection slideDirection = SlideDirection.Right;
    public TransitionType transitionType = TransitionType.Slide;
    public Tween? tween;
    public CanvasGroup? canvasGroup;
    public Vector3 startPos;
    public Vector3 startScale = Vector3.One;

    private bool _captured;

    public Action? OnFinished { get; set; }

    /// <summary>Shows stop the hides on the same object, and hides stop the shows.</summary>
    protected abstract bool IsShow { get; }

    public abstract void Play();

    public void Stop()
    {
        tween?.Kill();
        tween = null;
    }

    protected override void Awake() => Capture();

    protected override void OnCloned()
    {
        // A copy of a live object starts with its own animation state.
        tween = null;
        _captured = false;
    }

    /// <summary>The anchored position for an interface rectangle, else the world position; and the local scale.</summary>
    protected void Capture()
    {
        if (_captured) return;
        _captured = true;
        startPos = transform is RectTransform rt ? rt.anchoredPosition3D : transform.position;
        startScale = transform.localScale;
        canvasGroup ??= GetComponent<CanvasGroup>();
    }

    protected void StopPartners()
    {
        foreach (var other in GetComponents<TransitionBase>())
            if (other != this && other.IsShow != IsShow) other.Stop();
    }

    protected void ResetObject()
    {
        Capture();
        transform.localScale = startScale;
        if (transform is RectTransform rt) rt.anchoredPosition3D = startPos;
        else transform.position = startPos;
        // The partner transition may have added the group since this one was created.
        canvasGroup ??= GetComponent<CanvasGroup>();
        if (canvasGroup != null) canvasGroup.alpha = 1f;
    }

    protected CanvasGroup Group() => canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected Tweener<float> FadeTo(float alpha)
    {
        var group = Group();
        return Tween.To(() => group.alpha, a => group.alpha = a, alpha, duration).SetTarget(group);
    }
}
