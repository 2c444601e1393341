using System.Collections;
using System.Numerics;
using KIVO.Core;
using KivDialogSystem.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.Platform;

namespace TutorialSystem.Scripts;

/// <summary>
/// A mark on a control that a screen's tutorial explains: which screen, its place in the order,
/// the line and who says it. While its step is on, the control is drawn above the tutorial layer
/// with a pulsing rim, and the line comes up half a second after.
/// </summary>
public sealed class Tutorial : MonoBase
{
    /// <summary>Seconds between the control lighting up and its line coming in.</summary>
    public const float DialogDelay = 0.5f;

    /// <summary>Seconds each part of a line (picture, balloon) takes to come in; brisk, as the player is waiting for it.</summary>
    public const float LineSeconds = 0.25f;

    /// <summary>Seconds each part of a line takes to go: the next step is already lit meanwhile.</summary>
    public const float HideSeconds = 0.2f;

    public int index;
    public TutorialManager.TutorialType tutorialType;
    public DialogManager.DialogPosition dialogPosition;
    /// <summary>Localisation key of the line.</summary>
    public string dialogString = "";
    public DialogCharacters.MiniCharacter character = DialogCharacters.MiniCharacter.zelnora;
    public SFXType SFXType;
    public int fps = 30;
    public Pointer.Direction pointerDirection = Pointer.Direction.down;
    public Color outlineColor = new(1f, 0.92f, 0.016f, 1f);
    public float outlineThickness = 4f;
    public Ease alphaEaseType = Ease.InOutSine;
    /// <summary>One half-cycle of the pulsing, in seconds.</summary>
    public float tweenDuration = 1f;
    /// <summary>The rim's lowest opacity while it pulses.</summary>
    public float alphaMin = 0.1f;
    public Ease avatarEaseType = Ease.OutBounce;
    public Ease baloonEaseType = Ease.OutQuart;
    public Tween? alphaTween;
    public int sortingOrder;
    public DialogView? dialog;

    /// <summary>
    /// The control is painted into the scene (a city on the map) and lies under the tutorial
    /// layer: the dim opens round it instead of the control being lifted over a plate.
    /// </summary>
    public bool underLayer;

    /// <summary>How far off the control's middle the fingertip rests, in the control's heights (a round control: a little over a half).</summary>
    public float pointerReach = 1f;

    /// <summary>The dim opens round the control (a city) rather than along its edges (a picture, a grid of dishes).</summary>
    public bool roundOpening = true;

    /// <summary>
    /// The mark is for a single line said over its control (a mode's first-time word about its
    /// play area), found by its line; it is never one of its screen's steps.
    /// </summary>
    public bool lineOnly;

    // What this mark added to its control for the step, taken away again when the step is left.
    private Canvas? _layer;
    private bool _layerAdded;
    private bool _layerOverrode;
    private int _layerOrder;
    private Outline? _outline;
    private Coroutine? _pop;
    private string? _saying;

    public int Index => index;

    public TutorialManager.TutorialType Type => tutorialType;

    /// <summary>The rim on the control while its step is on.</summary>
    public Outline? outline => _outline;

    /// <summary>The control's own drawing layer while its step is on.</summary>
    public Canvas? layer => _layer;

    protected override void OnEnable()
    {
        var manager = TutorialManager.Instance;
        if (manager != null) manager.AddTutorial(this);
    }

    protected override void OnDisable()
    {
        // A control switched off mid-step cannot come back with a stale rim or a late line.
        _pop = null;
        RemoveHighlight();
    }

    // The manager outlives the scene: a mark left in it would keep the whole gone scene alive.
    protected override void OnDestroy() => TutorialManager.Instance?.RemoveTutorial(this);

    protected override void OnCloned()
    {
        alphaTween = null;
        dialog = null;
        _layer = null;
        _layerAdded = false;
        _outline = null;
        _pop = null;
    }

    /// <summary>Lifts the control above the tutorial layer, starts the rim pulsing and, shortly after, the line.</summary>
    public void DisplayTutorial(int sortingOrder) => DisplayTutorial(sortingOrder, null);

    /// <summary>As <see cref="DisplayTutorial(int)"/>, saying the line of <paramref name="lineKey"/> instead of the mark's own when given.</summary>
    public void DisplayTutorial(int sortingOrder, string? lineKey)
    {
        _saying = lineKey ?? dialogString;
        this.sortingOrder = sortingOrder;
        dialog = null;
        TutorialUI();
        alphaTween?.Kill();
        var rim = _outline;
        if (rim != null)
            alphaTween = Tween.ToAlpha(() => rim.effectColor, c => rim.effectColor = c, alphaMin, tweenDuration)
                .SetEase(alphaEaseType).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        if (_pop != null) StopCoroutine(_pop);
        _pop = StartCoroutine(PopAfterDelay());
    }

    /// <summary>The control's own drawing layer, ordered above its parents', and the rim around it.</summary>
    public void TutorialUI()
    {
        if (_layer == null)
        {
            var own = GetComponent<Canvas>();
            _layerAdded = own == null;
            _layer = own ?? AddComponent<Canvas>();
            _layerOverrode = _layer.overrideSorting;
            _layerOrder = _layer.sortingOrder;
        }
        _layer.overrideSorting = true;
        _layer.sortingOrder = sortingOrder;

        _outline ??= AddComponent<Outline>();
        _outline.effectDistance = new Vector2(outlineThickness, outlineThickness);
        _outline.effectColor = outlineColor;
    }

    /// <summary>Prepares the mark's line as a mini dialog and brings it in.</summary>
    public void PopDialog()
    {
        var dialogs = game?.dialogManager ?? FindDialogs();
        if (dialogs == null)
        {
            Log(LogLevel.Warning, "## No dialog service: the tutorial line " + dialogString + " is not said");
            return;
        }
        var view = dialogs.Dialog(dialogPosition, Localization.Get(_saying ?? dialogString), character);
        dialog = view;
        if (view == null) return;
        // The tutorial moves its lines on itself; a line that has gone leaves the dialog layer
        // (and the next step's line, maybe already coming in) alone.
        view.tapToDismiss = false;
        view._showDuration = LineSeconds;
        view.OnHideComplete = () => view.gameObject.SetActive(false);
        view.Show(Ease.OutQuart, Ease.OutQuart);
    }

    /// <summary>
    /// Ends the step on this control: the rim and the own layer go, and the line (when one is up)
    /// goes out; <paramref name="OnHide"/> runs once it has gone, or at once when there was no line.
    /// </summary>
    public void HideDialog(Action? OnHide)
    {
        if (_pop != null)
        {
            StopCoroutine(_pop);
            _pop = null;
        }
        RemoveHighlight();
        var view = dialog;
        if (view != null && view.IsAttached && view.gameObject.activeInHierarchy)
        {
            view.Hide(avatarEaseType, baloonEaseType, () =>
            {
                if (ReferenceEquals(dialog, view)) dialog = null;
                OnHide?.Invoke();
            }, HideSeconds);
            return;
        }
        dialog = null;
        OnHide?.Invoke();
    }

    private IEnumerator PopAfterDelay()
    {
        yield return new WaitForSeconds(DialogDelay);
        _pop = null;
        PopDialog();
    }

    private void RemoveHighlight()
    {
        alphaTween?.Kill();
        alphaTween = null;
        if (_outline != null)
        {
            Destroy(_outline);
            _outline = null;
        }
        if (_layer != null)
        {
            if (_layerAdded) Destroy(_layer);
            else
            {
                _layer.overrideSorting = _layerOverrode;
                _layer.sortingOrder = _layerOrder;
            }
            _layer = null;
        }
    }

    private static DialogManager? FindDialogs()
    {
        foreach (var (_, service) in KVCore.services)
            if (service is DialogManager d) return d;
        return null;
    }
}
