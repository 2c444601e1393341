/*
 * Turns the typed text and key states of a frame into edits of _text and _caretPosition while the
 * field is focused. Typed characters go through Append, which lets onValidateInput or Validate
 * change or refuse them; these and both deletions end in ReplaceText, which redraws the label and
 * notifies listeners. Enter and Escape end the edit by giving up the selection, and
 * DeactivateInputField then restores the old text if needed and reports to onEndEdit. Validate
 * also serves text set from code, through Filter.
 */
namespace Zelnora.Engine.UI;

public partial class InputField
{
    /// <summary>
    /// In seconds: a key held from 10.0 acts at 10.0, again from 10.5, then at most every 0.05 s.
    /// </summary>
    private const double RepeatDelay = 0.5;
    private const double RepeatInterval = 0.05;

    /// <summary>
    /// One slot for the whole field: pressing a second key takes it over, and the first stops
    /// repeating even if still held.
    /// </summary>
    private KeyCode _repeatKey;
    private double _repeatAt;

    /// <summary>The keyboard of the frame, while focused.</summary>
    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!isFocused) return;
        var input = World.Current.Input;
        var typed = input.inputString;
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            // Editing keys arrive as keys; control characters in the typed text are not text.
            if (c < ' ' || c == '\u007f') continue;
            Append(c);
        }
        // Append runs onValidateInput and onValueChanged, and a listener may have ended the edit,
        // so focus is checked again before the keys act.
        if (!isFocused) return;
        if (Pressed(input, KeyCode.Backspace)) Backspace();
        if (Pressed(input, KeyCode.Delete)) ForwardDelete();
        // The caretPosition setter clamps, so stepping left from 0 stays at 0; it also restarts
        // the blink and moves the bar.
        if (Pressed(input, KeyCode.LeftArrow)) caretPosition = _caretPosition - 1;
        if (Pressed(input, KeyCode.RightArrow)) caretPosition = _caretPosition + 1;
        if (input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (input.GetKeyDown(KeyCode.End)) caretPosition = _text.Length;
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            // The newline meets the same checks as a typed character: a Pin field without its own
            // validator drops it, and so does a full one.
            if (lineType == LineType.MultiLineNewline) Append('\n');
            else
            {
                Submit();
                return;
            }
        }
        if (input.GetKeyDown(KeyCode.Escape))
        {
            // Set before the selection goes, because DeactivateInputField reads it to decide
            // whether to put _originalText back.
            _wasCanceled = true;
            EventSystem.current.SetSelectedGameObject(null);
            return;
        }
        Blink();
    }

    /// <summary>Down this frame, or held long enough to repeat.</summary>
    private bool Pressed(InputState input, KeyCode key)
    {
        var now = World.Current.TimeState.UnscaledTime;
        if (input.GetKeyDown(key))
        {
            _repeatKey = key;
            _repeatAt = now + RepeatDelay;
            return true;
        }
        if (_repeatKey != key || !input.GetKey(key)) return false;
        if (now < _repeatAt) return false;
        // Counted from now and not from the missed due time, so a slow frame yields one repeat and
        // no burst to catch up.
        _repeatAt = now + RepeatInterval;
        return true;
    }

    private void Submit()
    {
        // Listeners run while the field is still focused. If one of them moves the selection
        // elsewhere, the else branch below still ends the edit, and DeactivateInputField does
        // nothing when it has already ended.
        onSubmit.Invoke(_text);
        // Losing the selection ends the edit, which reports the text once to onEndEdit.
        if (EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
        else DeactivateInputField();
    }

    /// <summary>Types one character at the caret, if the field accepts it.</summary>
    protected virtual void Append(char input)
    {
        if (readOnly || !IsInteractable()) return;
        // A custom validator replaces the content type's rules altogether; the character limit
        // still applies to its result.
        var c = onValidateInput != null ? onValidateInput(_text, _caretPosition, input)
            : _contentType == ContentType.Standard ? input
            : Validate(_text, _caretPosition, input);
        if (c == '\0') return;
        if (_characterLimit > 0 && _text.Length >= _characterLimit) return;
        var next = _text.Insert(_caretPosition, c.ToString());
        // Moved before ReplaceText so that the redraw and the listeners see the caret behind the
        // new character: "ac" with the caret at 1 and 'b' typed gives "abc" and caret 2.
        _caretPosition++;
        ReplaceText(next);
    }

    private void Backspace()
    {
        if (readOnly || _caretPosition == 0) return;
        var at = _caretPosition - 1;
        // A surrogate pair goes as one character.
        if (at > 0 && char.IsLowSurrogate(_text[at]) && char.IsHighSurrogate(_text[at - 1])) at--;
        // With 'a' and a surrogate pair before caret 3, at drops from 2 to 1 and two chars are
        // removed.
        var next = _text.Remove(at, _caretPosition - at);
        _caretPosition = at;
        ReplaceText(next);
    }

    private void ForwardDelete()
    {
        if (readOnly || _caretPosition >= _text.Length) return;
        // The caret stays put; n is 2 when it stands right before a complete surrogate pair.
        var n = _caretPosition + 1 < _text.Length && char.IsHighSurrogate(_text[_caretPosition]) && char.IsLowSurrogate(_text[_caretPosition + 1]) ? 2 : 1;
        ReplaceText(_text.Remove(_caretPosition, n));
    }

    /// <summary>
    /// Takes text its callers have already checked: unlike SetText, it neither filters nor
    /// compares. The event comes last, so listeners find text, caret and label already updated.
    /// </summary>
    private void ReplaceText(string next)
    {
        _text = next;
        _caretPosition = Math.Clamp(_caretPosition, 0, _text.Length);
        RestartBlink();
        UpdateLabel();
        onValueChanged.Invoke(_text);
    }

    /// <summary>What a typed character becomes under the content type (0: refused).</summary>
    protected char Validate(string text, int pos, char ch)
    {
        // Here text is the content before the insertion and pos the index where ch would go;
        // Filter passes the part accepted so far, with pos at its end.
        switch (_contentType)
        {
            case ContentType.IntegerNumber:
            case ContentType.DecimalNumber:
            case ContentType.Pin:
            {
                var d = AsciiDigit(ch);
                if (d != '\0') return d;
                if (_contentType == ContentType.Pin) return '\0';
                if (ch == '-' && pos == 0 && !text.Contains('-')) return ch;
                // All three separators are stored as '.', and only one is let in: ',' typed after
                // "3" gives "3.", and another is refused.
                if (_contentType == ContentType.DecimalNumber && ch is '.' or ',' or '\u066B' && !text.Contains('.')) return '.';
                return '\0';
            }
            case ContentType.Alphanumeric:
                return ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' ? ch : '\0';
            case ContentType.Name:
                if (char.IsLetter(ch))
                {
                    // The first letter and any letter after a space become upper case, the rest
                    // lower: "mary ANN" becomes "Mary Ann".
                    var startOfWord = pos == 0 || text[pos - 1] == ' ';
                    return startOfWord ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch);
                }
                // A space may not come first or touch another space on either side.
                if (ch == ' ' && pos > 0 && text[pos - 1] != ' ' && (pos >= text.Length || text[pos] != ' ')) return ch;
                if (ch == '\'' && pos > 0 && text[pos - 1] != ' ' && !text.Contains('\'')) return ch;
                return '\0';
            case ContentType.EmailAddress:
                if (ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9') return ch;
                if (ch == '@') return text.Contains('@') ? '\0' : ch;
                if ("!#$%&'*+-/=?^_`{|}~".Contains(ch)) return ch;
                if (ch == '.')
                {
                    var prev = pos > 0 ? text[pos - 1] : ' ';
                    var next = pos < text.Length ? text[pos] : '\n';
                    return prev != '.' && next != '.' ? ch : '\0';
                }
                return '\0';
            default:
                return ch;
        }
    }

    /// <summary>Digits typed on a Persian or Arabic keyboard count as the ASCII digits.</summary>
    private static char AsciiDigit(char ch) => ch switch
    {
        >= '0' and <= '9' => ch,
        >= '\u06F0' and <= '\u06F9' => (char)('0' + (ch - '\u06F0')),
        >= '\u0660' and <= '\u0669' => (char)('0' + (ch - '\u0660')),
        _ => '\0',
    };
}
