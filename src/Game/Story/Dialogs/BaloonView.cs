using KIVO.Core;
using Zelnora.Engine.Text;
using Text = Zelnora.Engine.UI.Text;

namespace KivDialogSystem.Scripts;

/// <summary>
/// The speech balloon. Its text element shapes Persian itself: it is given the logical text,
/// set right to left and aligned to the right whenever the line is written in Persian letters.
/// </summary>
public sealed class BaloonView : MonoBase
{
    public Text? _baloonText;

    /// <summary>The balloon's text, found among its children on first use when not set.</summary>
    public Text? BaloonText
    {
        get => _baloonText ??= GetComponentInChildren<Text>(true);
        set => _baloonText = value;
    }

    /// <summary>Writes a line; false (logged) when the balloon has no text element.</summary>
    public bool SetText(string dialogString)
    {
        var text = BaloonText;
        if (text == null)
        {
            Log(LogLevel.Error, "Baloon RtlText could not be found");
            return false;
        }
        var rtl = IsRightToLeft(dialogString);
        text.rtl = rtl;
        text.alignment = rtl ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (game is { } root && root.GetNewFont(text.font) is { } font) text.font = font;
        text.text = dialogString ?? "";
        return true;
    }

    /// <summary>Whether the text is written in a right-to-left script (Persian, Arabic).</summary>
    public static bool IsRightToLeft(string? s)
    {
        if (string.IsNullOrEmpty(s)) return false;
        foreach (var c in s)
        {
            if (c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF') return true;
            if (char.IsLetter(c)) return false;
        }
        return false;
    }
}
