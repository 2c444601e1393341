/*
 * Handlers for pointer and selection events only record flags, then ask for a fresh look;
 * currentSelectionState folds those flags and the interactable checks into one state, and
 * DoStateTransition draws it. Property setters and canvas group changes end in the same two steps
 * through OnSetProperty. The state is computed on demand and not stored, so a subclass that
 * changes a flag or an input must trigger a transition itself. Enabling draws the state without a
 * fade, while disabling clears the flags and removes the effect.
 */
namespace Zelnora.Engine.UI;

/// <summary>
/// Base of the interface controls: tracks whether the pointer is over it, pressing it, or it
/// holds the keyboard, and shows that by tinting its target graphic or swapping its picture.
/// A control reacts only while <see cref="interactable"/> and every canvas group above allows
/// it; otherwise it shows its disabled look.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None, ColorTint, SpriteSwap }

    protected enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private ColorBlock _colors = ColorBlock.defaultColorBlock;
    private SpriteState _spriteState;
    private Transition _transition = Transition.ColorTint;
    /// <summary>
    /// The last answer from the canvas groups, kept so that OnCanvasGroupChanged can skip a
    /// transition when the answer is the same. IsInteractable asks the groups afresh and does not
    /// read this.
    /// </summary>
    private bool _groupsAllow = true;

    public bool isPointerInside { get; private set; }
    public bool isPointerDown { get; private set; }
    public bool hasSelection { get; private set; }

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            // Stored before the selection is dropped, so a transition run during the deselection
            // already resolves to Disabled.
            _interactable = value;
            if (!value && IsAttached && EventSystem.current.currentSelectedGameObject == gameObject)
                EventSystem.current.SetSelectedGameObject(null);
            OnSetProperty();
        }
    }

    public Transition transition { get => _transition; set { _transition = value; OnSetProperty(); } }
    public ColorBlock colors { get => _colors; set { _colors = value; OnSetProperty(); } }
    public SpriteState spriteState { get => _spriteState; set { _spriteState = value; OnSetProperty(); } }

    /// <summary>The graphic the transitions act on (usually the control's background image).</summary>
    public Graphic? targetGraphic { get => _targetGraphic; set { _targetGraphic = value; OnSetProperty(); } }

    public Image? image
    {
        // Null when the target graphic is of another kind, which makes SpriteSwap do nothing for
        // it.
        get => _targetGraphic as Image;
        set => targetGraphic = value;
    }

    /// <summary>Whether the control reacts now: itself and the canvas groups above.</summary>
    public virtual bool IsInteractable() => _interactable && (!IsAttached || CanvasGroup.AllowsInteraction(transform));

    public bool IsActive() => isActiveAndEnabled;

    protected SelectionState currentSelectionState
    {
        get
        {
            // The order of these tests is the priority. A control both selected and hovered shows
            // Selected, and one held down stays Pressed after the pointer leaves, because
            // OnPointerExit does not touch isPointerDown.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (isPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    protected internal override void Awake()
    {
        UIUtil.EnsureRect(this);
        // A graphic assigned before Awake is kept; the component lookup only fills a gap.
        _targetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        _groupsAllow = CanvasGroup.AllowsInteraction(transform);
        isPointerDown = false;
        DoStateTransition(currentSelectionState, true);
    }

    protected internal override void OnDisable()
    {
        // A disabled control cannot count on receiving the matching exit, up or deselect event, so
        // the flags are dropped here and it does not come back looking pressed or selected.
        isPointerInside = false;
        isPointerDown = false;
        hasSelection = false;
        InstantClearState();
    }

    internal void OnCanvasGroupChanged()
    {
        var allow = CanvasGroup.AllowsInteraction(transform);
        if (allow == _groupsAllow) return;
        // Updated even while the control is disabled, when OnSetProperty draws nothing; OnEnable
        // then draws from current values.
        _groupsAllow = allow;
        OnSetProperty();
    }

    private void OnSetProperty()
    {
        if (IsAttached && isActiveAndEnabled) DoStateTransition(currentSelectionState, false);
    }

    /// <summary>
    /// Undoes the effect directly, since DoStateTransition returns early once the control is
    /// inactive. White is the neutral tint, and a null override brings back the image's own sprite.
    /// </summary>
    protected virtual void InstantClearState()
    {
        switch (_transition)
        {
            case Transition.ColorTint:
                _targetGraphic?.CrossFadeColor(Color.white, 0f, true, true);
                break;
            case Transition.SpriteSwap:
                if (image != null) image.overrideSprite = null;
                break;
        }
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (!isActiveAndEnabled) return;
        switch (_transition)
        {
            case Transition.ColorTint:
                var tint = state switch
                {
                    SelectionState.Highlighted => _colors.highlightedColor,
                    SelectionState.Pressed => _colors.pressedColor,
                    SelectionState.Selected => _colors.selectedColor,
                    SelectionState.Disabled => _colors.disabledColor,
                    _ => _colors.normalColor,
                };
                // The multiplier scales the chosen tint, so 2 doubles each colour component. With
                // instant set the fade lasts 0 seconds.
                _targetGraphic?.CrossFadeColor(tint * _colors.colorMultiplier, instant ? 0f : _colors.fadeDuration, true, true);
                break;
            case Transition.SpriteSwap:
                if (image == null) break;
                image.overrideSprite = state switch
                {
                    SelectionState.Highlighted => _spriteState.highlightedSprite,
                    SelectionState.Pressed => _spriteState.pressedSprite,
                    SelectionState.Selected => _spriteState.selectedSprite,
                    SelectionState.Disabled => _spriteState.disabledSprite,
                    _ => null,
                };
                break;
        }
    }

    private void Evaluate() => DoStateTransition(currentSelectionState, false);

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        Evaluate();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        Evaluate();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // Other buttons leave the pressed flag alone, here and in OnPointerUp, so releasing the
        // right button does not end a left press.
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = true;
        Evaluate();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
        Evaluate();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        Evaluate();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        Evaluate();
    }

    /// <summary>Gives this control the keyboard.</summary>
    public virtual void Select()
    {
        // Skips the request while the event system is in the middle of a selection change, as when
        // this is called from a select or deselect handler.
        if (EventSystem.current.alreadySelecting) return;
        EventSystem.current.SetSelectedGameObject(gameObject);
    }
}
