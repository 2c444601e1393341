using KIVO.Core;
using Zelnora.Engine.Text;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Platform;

/// <summary>
/// Shows the text of a key in the current language on the text element of its object, and
/// follows language switches: the text, the font of the language, and for Persian right-to-left
/// shaping with the alignment mirrored (a label laid out to start at the left starts at the right).
/// </summary>
public class LocalizedText : MonoBase
{
    public string key = "";

    private Text? _text;
    private TextAnchor? _authoredAlignment;
    private bool _subscribed;

    public Text? textObject => _text ??= GetComponent<Text>();

    /// <summary>Shows another key at once.</summary>
    public void SetKey(string newKey)
    {
        key = newKey ?? "";
        Refresh();
    }

    protected override void OnEnable()
    {
        if (!_subscribed)
        {
            Localization.LanguageChanged += Refresh;
            _subscribed = true;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        Localization.LanguageChanged -= Refresh;
        _subscribed = false;
    }

    public void Refresh()
    {
        var text = textObject;
        if (text == null || key.Length == 0) return;
        _authoredAlignment ??= text.alignment;
        var rtl = Localization.IsRightToLeft;
        text.rtl = rtl;
        text.alignment = rtl ? Mirror(_authoredAlignment.Value) : _authoredAlignment.Value;
        if (game is { } root) text.font = root.GetNewFont(text.font);
        text.text = Localization.Get(key);
    }

    /// <summary>The same vertical place on the other side; centred stays centred.</summary>
    public static TextAnchor Mirror(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => TextAnchor.UpperRight,
        TextAnchor.UpperRight => TextAnchor.UpperLeft,
        TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
        TextAnchor.MiddleRight => TextAnchor.MiddleLeft,
        TextAnchor.LowerLeft => TextAnchor.LowerRight,
        TextAnchor.LowerRight => TextAnchor.LowerLeft,
        _ => anchor,
    };
}
