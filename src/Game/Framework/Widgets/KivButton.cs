using System.Numerics;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace KIVO.Common;

/// <summary>
/// Base of every button of the game: each press clicks (one of its sounds at random) and the
/// button squashes under the finger and springs back. A button that is not interactable is
/// drawn faint and takes no touches.
/// </summary>
public class KivButton : ViewBase, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.8f;

    public bool useBaseEffect = true;
    public Button? button;
    public Tween? scaleTween;
    protected bool _interactable = true;
    protected CanvasGroup? _canvasGroup;

    protected SFXType[] _sfxTypes =
    [
        SFXType.Button01, SFXType.Button02, SFXType.Button03, SFXType.Button04, SFXType.Button05,
        SFXType.Button06, SFXType.Button07, SFXType.Button08, SFXType.Button09,
    ];

    /// <summary>The click sounds a press picks from.</summary>
    public SFXType[] sfxTypes
    {
        get => _sfxTypes;
        set => _sfxTypes = value;
    }

    /// <summary>The platform button whose click presses this one (found on the object when not set).</summary>
    public Button? PlatformButton => button ??= GetComponent<Button>();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            var group = Group();
            group.blocksRaycasts = value;
            group.alpha = value ? 1f : 0.2f;
        }
    }

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        Interactable = _interactable;
    }

    protected override void OnEnable() => button?.onClick.AddListener(Pressed);

    protected override void OnDisable()
    {
        button?.onClick.RemoveListener(Pressed);
        // A button switched off mid-press must not come back squashed.
        if (scaleTween != null)
        {
            scaleTween.Kill();
            scaleTween = null;
            transform.localScale = Vector3.One;
        }
    }

    protected override void OnCloned() => scaleTween = null;

    /// <summary>The common press: a click. Every button adds its own action after calling this.</summary>
    public virtual void Pressed()
    {
        if (_sfxTypes.Length == 0) return;
        UiSound.Click.PlayClick(_sfxTypes[UiSound.Random.Next(_sfxTypes.Length)]);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!_interactable || !useBaseEffect) return;
        scaleTween?.Kill();
        scaleTween = transform.DOScale(new Vector3(PressedScale), 0.2f).SetEase(Ease.OutQuart);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!_interactable || !useBaseEffect) return;
        scaleTween?.Kill();
        scaleTween = transform.DOScale(Vector3.One, 0.4f).SetEase(Ease.OutElastic);
    }

    private CanvasGroup Group() => _canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
}
