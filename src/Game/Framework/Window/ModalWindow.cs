using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace KIVO.Window;

/// <summary>
/// A panel shown over a window. It animates in and out with the game's transition pair on its
/// object, and may close itself when the player presses outside its rectangle.
/// </summary>
public abstract class ModalWindow : GenericWindow
{
    /// <summary>The kind of modal this template is; windows look modals up by it.</summary>
    public ModalType ModalType;

    /// <summary>A press outside <see cref="rect"/> closes the modal.</summary>
    public bool hideOnTapOut;

    public ITransition? showTransition;
    public ITransition? hideTransition;
    public bool initialized;
    private int _shownAtFrame = -1;

    /// <summary>The modal's rectangle for tap-out: its panel, not the veil behind it. The whole object when unset.</summary>
    public RectTransform? rect;

    private bool _hiding;

    /// <summary>Active and not on its way out.</summary>
    public bool IsVisible => IsAttached && gameObject.activeSelf && !_hiding;

    /// <summary>The rectangle a press must land in to keep the modal open.</summary>
    public RectTransform? TapArea => rect != null && rect.IsAlive ? rect : rectTransform;

    protected override void Awake()
    {
        initialized = false;
        Init();
    }

    /// <summary>Takes the transitions on the modal's object (either may be missing).</summary>
    public virtual void Init()
    {
        showTransition = GetComponent<ZelShowTransition>();
        hideTransition = GetComponent<ZelHideTransition>();
        initialized = true;
    }

    /// <summary>Shows the modal; a modal already up plays its show animation again.</summary>
    public override WindowResult Show()
    {
        if (!initialized) Init();
        _hiding = false;
        _shownAtFrame = Time.frameCount;
        // A hide still running would switch the modal off under the new show.
        hideTransition?.Stop();
        if (showTransition != null)
        {
            showTransition.OnFinished = OnShowCallback;
            showTransition.Play();
        }
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        return WindowResult.Success;
    }

    public override WindowResult Hide()
    {
        if (!initialized) Init();
        if (hideTransition != null)
        {
            _hiding = true;
            hideTransition.OnFinished = FinishHide;
            hideTransition.Play();
        }
        else
        {
            OnHideCallback?.Invoke();
            gameObject.SetActive(false);
        }
        return WindowResult.Success;
    }

    /// <summary>Switches the modal off at once: no animation, no callback (its window is going away).</summary>
    public void HideImmediate()
    {
        if (!initialized) Init();
        showTransition?.Stop();
        hideTransition?.Stop();
        _hiding = false;
        gameObject.SetActive(false);
    }

    private void FinishHide()
    {
        _hiding = false;
        OnHideCallback?.Invoke();
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        // The press that opened the modal (a finger down on something in the world) is not a tap outside it.
        if (!hideOnTapOut || _hiding || !Input.GetMouseButtonDown(0) || Time.frameCount == _shownAtFrame) return;
        var area = TapArea;
        if (area == null) return;
        if (!RectTransformUtility.RectangleContainsScreenPoint(area, Input.mousePosition)) Hide();
    }
}
