using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>
/// A one-line (or multi-line) text entry. A press focuses it and places the caret; typed
/// characters (the frame's <see cref="Input.inputString"/>) go in at the caret, filtered by
/// <see cref="contentType"/> and cut at <see cref="characterLimit"/>; Backspace, Delete, the arrows,
/// Home and End edit; Enter submits (<see cref="onSubmit"/>, then <see cref="onEndEdit"/>) and
/// Escape restores the text the edit began with. The text is kept in logical order; a
/// right-to-left text component shows it fixed for display.
/// </summary>
public partial class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler
{
    public enum ContentType { Standard, Autocorrected, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin, Custom }

    public enum LineType { SingleLine, MultiLineSubmit, MultiLineNewline }

    /// <summary>What an input field calls with its text.</summary>
    public sealed class OnChangeEvent : UIEvent<string> { }

    /// <summary>What an input field calls with its text when editing ends or is submitted.</summary>
    public sealed class SubmitEvent : UIEvent<string> { }

    /// <summary>Decides what a typed character becomes (0 drops it), given the text and the caret.</summary>
    public delegate char OnValidateInput(string text, int charIndex, char addedChar);

    private string _text = "";
    private Text? _textComponent;
    private Graphic? _placeholder;
    private ContentType _contentType;
    private int _characterLimit;
    private InputCaret? _caret;

    public OnChangeEvent onValueChanged { get; set; } = new();
    public SubmitEvent onEndEdit { get; set; } = new();
    public SubmitEvent onSubmit { get; set; } = new();
    public OnValidateInput? onValidateInput { get; set; }

    public LineType lineType { get; set; } = LineType.SingleLine;
    public bool readOnly { get; set; }
    /// <summary>Blinks per second.</summary>
    public float caretBlinkRate { get; set; } = 0.85f;
    public int caretWidth { get; set; } = 1;
    public Color caretColor { get; set; } = new(0.196f, 0.196f, 0.196f, 1f);
    public char asteriskChar { get; set; } = '*';

    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty (a hint such as "Your name").</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public ContentType contentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            SetText(_text, true);
        }
    }

    /// <summary>Most characters the text may hold (0: no limit).</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, true);
        }
    }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Whether the field has the keyboard.</summary>
    public bool isFocused { get; private set; }

    public int caretPosition
    {
        get => _caretPosition;
        set
        {
            _caretPosition = Math.Clamp(value, 0, _text.Length);
            RestartBlink();
            UpdateCaret();
        }
    }

    private int _caretPosition;
    private string _originalText = "";
    private bool _wasCanceled;
    private double _blinkStart;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    /// <summary>Gives the field the keyboard: the caret goes to the end and the edit begins.</summary>
    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable() || _textComponent == null) return;
        if (EventSystem.current.currentSelectedGameObject != gameObject && !EventSystem.current.alreadySelecting)
        {
            // Selecting comes back here through OnSelect.
            EventSystem.current.SetSelectedGameObject(gameObject);
            return;
        }
        if (isFocused) return;
        isFocused = true;
        _originalText = _text;
        _wasCanceled = false;
        _caretPosition = _text.Length;
        RestartBlink();
        UpdateLabel();
    }

    /// <summary>Ends the edit (restoring the original text when it was cancelled) and reports the text to <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        if (_wasCanceled) SetText(_originalText, true);
        _wasCanceled = false;
        UpdateLabel();
        onEndEdit.Invoke(_text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsActive() || !IsInteractable() || eventData.button != PointerEventData.InputButton.Left) return;
        if (EventSystem.current.currentSelectedGameObject != gameObject) EventSystem.current.SetSelectedGameObject(gameObject, eventData);
        else ActivateInputField();
        if (isFocused) caretPosition = CaretIndexAt(eventData.position);
    }

    public virtual void OnPointerClick(PointerEventData eventData) { }

    private void SetText(string? value, bool sendCallback)
    {
        value ??= "";
        if (_contentType != ContentType.Standard || _characterLimit > 0) value = Filter(value);
        if (value == _text) return;
        _text = value;
        _caretPosition = Math.Clamp(_caretPosition, 0, _text.Length);
        UpdateLabel();
        if (sendCallback) onValueChanged.Invoke(_text);
    }

    /// <summary>The characters a field of this type accepts, one by one, within the limit.</summary>
    private string Filter(string value)
    {
        var sb = new System.Text.StringBuilder(value.Length);
        foreach (var ch in value)
        {
            if (_characterLimit > 0 && sb.Length >= _characterLimit) break;
            var c = _contentType == ContentType.Standard ? ch : Validate(sb.ToString(), sb.Length, ch);
            if (c != '\0') sb.Append(c);
        }
        return sb.ToString();
    }

    private void RestartBlink() => _blinkStart = World.Current.TimeState.UnscaledTime;

    private void UpdateLabel()
    {
        if (!IsAttached) return;
        if (_placeholder != null && _placeholder.IsAlive) _placeholder.enabled = _text.Length == 0;
        if (_textComponent == null || !_textComponent.IsAlive) return;
        _textComponent.text = _contentType == ContentType.Password ? new string(asteriskChar, _text.Length) : _text;
        UpdateCaret();
    }

    private void UpdateCaret()
    {
        if (_textComponent == null || !_textComponent.IsAlive) return;
        if (!isFocused)
        {
            if (_caret != null && _caret.IsAlive) _caret.enabled = false;
            return;
        }
        var caret = EnsureCaret();
        caret.enabled = true;
        caret.color = caretColor;
        var size = _textComponent.resolvedFontSize > 0 ? _textComponent.resolvedFontSize : _textComponent.fontSize;
        caret.Place(_textComponent.GetCaretLocalPosition(_caretPosition), size, caretWidth);
        Blink();
    }

    // Blinking only changes the caret's tint: nothing is measured or rebuilt.
    private void Blink()
    {
        if (_caret == null || !_caret.IsAlive || !_caret.enabled) return;
        var period = caretBlinkRate > 0 ? 1.0 / caretBlinkRate : double.PositiveInfinity;
        var t = World.Current.TimeState.UnscaledTime - _blinkStart;
        var visible = double.IsPositiveInfinity(period) || t % period < period / 2;
        _caret.CrossFadeAlpha(visible ? 1f : 0f, 0f, true);
    }

    private InputCaret EnsureCaret()
    {
        if (_caret != null && _caret.IsAlive && _caret.transform.parent == _textComponent!.transform) return _caret;
        var go = new GameObject(name + " Input Caret", rect: true);
        go.transform.SetParent(_textComponent!.transform, false);
        ((RectTransform)go.transform).Stretch();
        var rt = (RectTransform)go.transform;
        rt.pivot = _textComponent.rectTransform.pivot;
        _caret = go.AddComponent<InputCaret>();
        return _caret;
    }

    /// <summary>The caret index nearest a screen point on the text.</summary>
    private int CaretIndexAt(Vector2 screen)
    {
        if (_textComponent == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(_textComponent.rectTransform, screen, null, out var local))
            return _text.Length;
        var best = _text.Length;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= _text.Length; i++)
        {
            var d = MathF.Abs(_textComponent.GetCaretLocalPosition(i).X - local.X);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }
}
