using System.Numerics;
using KIVO.Extentions.Transform;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Platform;

namespace KivDialogSystem.Scripts;

// Coming in, going out, and the tap that dismisses.
public sealed partial class DialogView
{
    private const string SilentLanguage = "en";

    public Sequence? transitionTweenChain;
    public bool inTween;

    private Tween? _showTimer;
    private Tween? _hideTimer;
    private Tween? _baloonTween;
    private Tween? _avatarTween;

    /// <summary>
    /// The picture comes in, then the balloon; the balloon appears (and the voice starts) once
    /// the picture is in. Taps are ignored until both are in.
    /// </summary>
    public DialogView Show(Ease avatarEaseType, Ease baloonEaseType)
    {
        dialogLayer?.SetActive(true);
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        KillHide();
        ResetParts(opaque: true);
        inTween = true;

        _baloon?.gameObject.SetActive(false);
        var chain = Tween.Sequence().SetTarget(this);
        if (_avatar != null)
            chain.Append(_avatar.transform.Show(_showDuration, _avatarHorizontalTransitionPoint, _avatarVerticalTransitionPoint, _avatarTransitionEffect, avatarEaseType, null));
        else
            chain.AppendInterval(_showDuration);
        if (_baloon != null)
            chain.Append(_baloon.transform.Show(_showDuration, _baloonHorizontalTransitionPoint, _baloonVerticalTransitionPoint, _baloonTransitionEffect, baloonEaseType, null));
        chain.OnComplete(() => inTween = false);
        transitionTweenChain = chain;

        _showTimer?.Kill();
        _showTimer = transform.DOMove(Vector3.Zero, _showDuration).SetRelative().OnComplete(BaloonArrived);
        return this;
    }

    private void BaloonArrived()
    {
        _showTimer = null;
        _baloon?.gameObject.SetActive(true);
        var voice = _dialogData?.AudioType ?? SFXType.Noone;
        if (voice != SFXType.Noone && Localization.CurrentLanguage != SilentLanguage) game?.audioManagerSFX?.Play(voice, false);
        var done = OnShowComplete;
        OnShowComplete = null;
        done?.Invoke();
    }

    /// <summary>
    /// The balloon goes, then the picture. Afterwards <paramref name="onComplete"/> runs (without
    /// it the view shuts down), then <see cref="OnHideComplete"/> (without it the view shuts down).
    /// </summary>
    public DialogView Hide(Ease avatarEaseType, Ease baloonEaseType, Action? onComplete) => Hide(avatarEaseType, baloonEaseType, onComplete, _showDuration);

    /// <summary>As <see cref="Hide(Ease, Ease, Action?)"/>, each part going in <paramref name="seconds"/>.</summary>
    public DialogView Hide(Ease avatarEaseType, Ease baloonEaseType, Action? onComplete, float seconds)
    {
        // A show still running ends first, so its voice cannot start after the stop below.
        if (transitionTweenChain is { } chain && chain.IsActive()) chain.Complete();
        _showTimer?.Complete();
        var voice = _dialogData?.AudioType ?? SFXType.Noone;
        if (voice != SFXType.Noone) game?.audioManagerSFX?.Stop(voice);
        KillHide();
        inTween = true;

        if (_baloon != null)
            _baloonTween = _baloon.transform.Hide(seconds, _baloonHorizontalTransitionPoint, _baloonVerticalTransitionPoint, _baloonTransitionEffect, baloonEaseType, null);
        _hideTimer = transform.DOMove(Vector3.Zero, seconds).SetRelative().OnComplete(() =>
        {
            _baloon?.gameObject.SetActive(false);
            if (_avatar != null)
                _avatarTween = _avatar.transform.Hide(seconds, _avatarHorizontalTransitionPoint, _avatarVerticalTransitionPoint, _avatarTransitionEffect, avatarEaseType, null);
            _hideTimer = transform.DOMove(Vector3.Zero, seconds).SetRelative().OnComplete(() => Gone(onComplete));
        });
        return this;
    }

    /// <summary>Dismissal by a tap: linear eases, nothing to run afterwards.</summary>
    public DialogView HideIfClickedOutside() => Hide(Ease.Linear, Ease.Linear, null);

    private void Gone(Action? onComplete)
    {
        _hideTimer = null;
        inTween = false;
        ResetParts(opaque: false);
        _baloon?.gameObject.SetActive(true);
        if (onComplete != null) onComplete();
        else ShutDown();
        var after = OnHideComplete;
        OnHideComplete = null;
        if (after != null) after();
        else ShutDown();
    }

    // Any tap on the screen, once the dialog is fully in.
    protected override void Update()
    {
        if (tapToDismiss && Input.GetMouseButtonDown(0) && !inTween) HideIfClickedOutside();
    }

    protected override void OnDisable()
    {
        // A view switched off mid-way (its layer shut by another dialog) starts clean next time.
        KillHide();
        transitionTweenChain?.Kill();
        transitionTweenChain = null;
        _showTimer?.Kill();
        _showTimer = null;
        inTween = false;
    }

    private void KillHide()
    {
        _hideTimer?.Kill();
        _hideTimer = null;
        _baloonTween?.Kill();
        _baloonTween = null;
        _avatarTween?.Kill();
        _avatarTween = null;
    }

    private void ResetParts(bool opaque)
    {
        if (_avatar != null)
        {
            _avatar.transform.localScale = _avatartLocalScale;
            PlaceAt(_avatar.transform, _avatartStartPos);
            if (opaque) Opaque(_avatar.gameObject);
        }
        if (_baloon != null)
        {
            _baloon.transform.localScale = _baloonLocalScale;
            PlaceAt(_baloon.transform, _baloonStartPos);
            if (opaque) Opaque(_baloon.gameObject);
        }
    }

    // A fade-out leaves its part clear; the next show must start from a visible part.
    private static void Opaque(GameObject part)
    {
        if (part.GetComponent<Zelnora.Engine.UI.CanvasGroup>() is { } group) group.alpha = 1f;
    }
}
