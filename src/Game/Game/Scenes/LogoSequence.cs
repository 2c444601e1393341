/*
 * Plays the splash as one tween sequence. Awake makes both logos transparent and switches the
 * starter canvas off before Start queues the fades. The sequence's completion runs Finish, which
 * hands over to SplashScreen.StartGame, so the next scene waits on the fades. _sequence is set
 * only while the run is pending, and OnDestroy relies on that.
 */
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The splash: the publisher's logo fades in and out, then the developer's, then the starter
/// canvas comes up and the splash screen decides where the game goes next.
/// </summary>
public class LogoSequence : MonoBase
{
    public Image? _publisherLogo;
    public Image? _developerLogo;
    public GameObject? _starterCanvas;
    public SplashScreen? _splashScreen;

    public float fadeInTime = 2f;
    public float fadeOutTime = 1f;

    private static readonly Color Hidden = new(1f, 1f, 1f, 0f);

    private Sequence? _sequence;

    protected override void Awake()
    {
        if (_publisherLogo != null) _publisherLogo.color = Hidden;
        if (_developerLogo != null) _developerLogo.color = Hidden;
        if (_starterCanvas != null && _starterCanvas.activeSelf) _starterCanvas.SetActive(false);
    }

    protected override void Start()
    {
        _sequence = Tween.Sequence().SetTarget(this);
        AppendLogo(_sequence, _publisherLogo);
        AppendLogo(_sequence, _developerLogo);
        _sequence.OnComplete(Finish);
    }

    private void AppendLogo(Sequence sequence, Image? logo)
    {
        // An unassigned logo adds no steps, so the splash gets shorter instead of stopping; at the
        // default times each logo takes 2 + 1 = 3 seconds, both 6.
        if (logo == null) return;
        sequence.Append(Tween.ToAlpha(() => logo.color, c => logo.color = c, 1f, fadeInTime).SetTarget(logo));
        sequence.Append(Tween.ToAlpha(() => logo.color, c => logo.color = c, 0f, fadeOutTime).SetTarget(logo));
    }

    private void Finish()
    {
        _sequence = null;
        if (_starterCanvas != null) _starterCanvas.SetActive(true);
        if (_splashScreen != null) _splashScreen.StartGame();
        else Log(LogLevel.Error, "## The splash has no splash screen to start the game");
    }

    protected override void OnDestroy()
    {
        // Null once Finish has run; otherwise the fades must stop with their owner.
        _sequence?.Kill();
        _sequence = null;
    }
}
