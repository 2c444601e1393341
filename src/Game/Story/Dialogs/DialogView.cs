using System.Numerics;
using KIVO.Core;
using KIVO.Extentions.Transform;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace KivDialogSystem.Scripts;

/// <summary>
/// One dialog on the screen: the speaker's picture and a balloon with the line. It comes in
/// with the picture first and the balloon after, waits for a tap anywhere, and goes out the
/// other way round. Views are pooled by the dialog service: switched off, never destroyed.
/// </summary>
public sealed partial class DialogView : MonoBase
{
    public enum DialogSize
    {
        Mini = 0,
        Complete = 1,
    }

    public AvatarView? _avatar;
    public BaloonView? _baloon;
    /// <summary>Set on the template.</summary>
    public DialogSize _size;
    /// <summary>The place this view's look was made for; set on the template, never changed by code.</summary>
    public DialogManager.DialogPosition position;
    public DialogData? _dialogData;

    public Vector3 _avatartLocalScale = Vector3.One;
    public Vector3 _baloonLocalScale = Vector3.One;
    public Vector3 _avatartStartPos;
    public Vector3 _baloonStartPos;
    public float _showDuration = 0.5f;

    /// <summary>
    /// A tap anywhere sends the line away once it is in. A caller that walks its own steps (a
    /// tutorial) turns this off and moves the line on itself; every placing turns it back on.
    /// </summary>
    public bool tapToDismiss = true;

    public HorizontalTransitionPoint _baloonHorizontalTransitionPoint = HorizontalTransitionPoint.Center;
    public VerticalTransitionPoint _baloonVerticalTransitionPoint = VerticalTransitionPoint.Middle;
    public TransitionEffect _baloonTransitionEffect = TransitionEffect.Scale;
    public HorizontalTransitionPoint _avatarHorizontalTransitionPoint = HorizontalTransitionPoint.Left;
    public VerticalTransitionPoint _avatarVerticalTransitionPoint = VerticalTransitionPoint.Middle;
    public TransitionEffect _avatarTransitionEffect = TransitionEffect.Fade;

    /// <summary>The on-screen layer that holds every dialog; given by the dialog service.</summary>
    public GameObject? dialogLayer;

    private RectTransform? _rect;
    private bool _remembered;

    /// <summary>The view's rectangle, fetched on first use.</summary>
    public RectTransform? rect => _rect ??= transform as RectTransform;

    /// <summary>The dialog layer's rectangle, as of the last positioning.</summary>
    public RectF parentRect { get; private set; }

    public DialogData? dialogData => _dialogData;

    /// <summary>Runs once when the balloon has come in, then is cleared.</summary>
    public Action? OnShowComplete { get; set; }

    /// <summary>Runs once when the dialog has gone, then is cleared; without it the view shuts down.</summary>
    public Action? OnHideComplete { get; set; }

    protected override void Awake() => Remember();

    private void Remember()
    {
        if (_remembered) return;
        _remembered = true;
        if (_avatar != null)
        {
            _avatartLocalScale = _avatar.transform.localScale;
            _avatartStartPos = AnchoredOf(_avatar.transform);
            _avatarHome = _avatartStartPos;
        }
        if (_baloon != null)
        {
            _baloonLocalScale = _baloon.transform.localScale;
            _baloonStartPos = AnchoredOf(_baloon.transform);
        }
    }

    public DialogView SetDialogData(DialogData dialogData, AvatarData? avatarData, DialogManager.DialogPosition dialogPosition, float showDuration)
    {
        Remember();
        _dialogData = dialogData;
        _showDuration = showDuration;
        tapToDismiss = true;
        if (_avatar == null) Log(LogLevel.Error, "Could not get AvatarView From childrens");
        else
        {
            _avatar.SetAvatarData(avatarData);
            _avatar.transform.localScale = _avatartLocalScale;
        }
        if (_baloon == null) Log(LogLevel.Error, "Could not get BaloonView From childrens");
        else
        {
            _baloon.SetText(dialogData.DialogString);
            _baloon.transform.localScale = _baloonLocalScale;
        }
        SetPosition(dialogPosition);
        if (_size == DialogSize.Mini) SetDirection(dialogPosition);
        StandClearOfButtons();
        return this;
    }

    /// <summary>Names the speaker on the ribbon (none hides it).</summary>
    public DialogView SetSpeaker(string? character)
    {
        GetComponentInChildren<SpeakerRibbon>(true)?.SetSpeaker(character);
        return this;
    }

    public DialogView SetTransition(TransitionEffect baloonEffect, HorizontalTransitionPoint baloonHPoint, VerticalTransitionPoint baloonVPoint,
        TransitionEffect avatarEffect, HorizontalTransitionPoint avatarHPoint, VerticalTransitionPoint avatarVPoint)
    {
        _baloonTransitionEffect = baloonEffect;
        _baloonHorizontalTransitionPoint = baloonHPoint;
        _baloonVerticalTransitionPoint = baloonVPoint;
        _avatarTransitionEffect = avatarEffect;
        _avatarHorizontalTransitionPoint = avatarHPoint;
        _avatarVerticalTransitionPoint = avatarVPoint;
        return this;
    }

    public DialogView SetAudio(SFXType audioType)
    {
        (_dialogData ??= new DialogData("")).AudioType = audioType;
        return this;
    }

    /// <summary>Switches off the view and the whole dialog layer with it (every other dialog too).</summary>
    public DialogView ShutDown()
    {
        dialogLayer?.SetActive(false);
        gameObject.SetActive(false);
        return this;
    }

    /// <summary>Puts the view in a corner, at a side's middle, by its own size inside the layer.</summary>
    public void SetPosition(DialogManager.DialogPosition dialogPosition)
    {
        parentRect = LayerRect();
        var size = rect?.rect ?? new RectF(0, 0, 0, 0);
        var dx = parentRect.Width / 2f - size.Width / 2f;
        var dy = parentRect.Height / 2f - size.Height / 2f;
        Vector3? at = dialogPosition switch
        {
            DialogManager.DialogPosition.Topleft => new Vector3(-dx, dy, 0),
            DialogManager.DialogPosition.Topright => new Vector3(dx, dy, 0),
            DialogManager.DialogPosition.Bottomleft => new Vector3(-dx, -dy, 0),
            DialogManager.DialogPosition.Bottomright => new Vector3(dx, -dy, 0),
            DialogManager.DialogPosition.Middleleft => new Vector3(-dx, 0, 0),
            DialogManager.DialogPosition.Middleright => new Vector3(dx, 0, 0),
            _ => null,
        };
        if (at is { } p) transform.localPosition = p;
    }

    /// <summary>
    /// A mini dialog faces its speaker's side: on the left it is mirrored, and every text in it
    /// is mirrored back so the words still read the right way round.
    /// </summary>
    public void SetDirection(DialogManager.DialogPosition dialogPosition)
    {
        bool left;
        switch (dialogPosition)
        {
            case DialogManager.DialogPosition.Topleft:
            case DialogManager.DialogPosition.Bottomleft:
            case DialogManager.DialogPosition.Middleleft:
                left = true;
                break;
            case DialogManager.DialogPosition.Topright:
            case DialogManager.DialogPosition.Bottomright:
            case DialogManager.DialogPosition.Middleright:
                left = false;
                break;
            default:
                return;
        }
        transform.localScale = left ? new Vector3(-1, 1, 1) : Vector3.One;
        foreach (var text in GetComponentsInChildren<Text>(true))
        {
            var s = text.transform.localScale;
            s.X = left ? -MathF.Abs(s.X) : MathF.Abs(s.X);
            text.transform.localScale = s;
        }
    }

    /// <summary>
    /// The layer's rectangle as it will be when shown. A switched-off canvas keeps the size it had
    /// when last on (none at all before its first frame), so a screen-wide layer is measured
    /// from the screen and its scaler instead.
    /// </summary>
    private RectF LayerRect()
    {
        var layer = transform.parent as RectTransform;
        if (layer == null) return new RectF(-Screen.width / 2f, -Screen.height / 2f, Screen.width, Screen.height);
        var canvas = layer.GetComponent<Canvas>();
        if (canvas == null || layer.parent is RectTransform) return layer.rect;
        var scaler = layer.GetComponent<CanvasScaler>();
        var s = scaler != null && scaler.enabled ? scaler.ComputeScaleFactor(Screen.width, Screen.height) : canvas.scaleFactor;
        if (s <= 0f) s = 1f;
        float w = Screen.width / s, h = Screen.height / s;
        return new RectF(-layer.pivot.X * w, -layer.pivot.Y * h, w, h);
    }

    private static Vector3 AnchoredOf(Transform t) => t is RectTransform r ? r.anchoredPosition3D : t.localPosition;

    private static void PlaceAt(Transform t, Vector3 anchored)
    {
        if (t is RectTransform r) r.anchoredPosition3D = anchored;
        else t.localPosition = anchored;
    }
}
