using KIVO.Core;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View;

/// <summary>
/// A label that shows the text of its key in the current language, with the language's font
/// and direction; in Persian, left and right alignment swap so the text starts on the right.
/// It follows language changes while it is on screen.
/// </summary>
public class LocalizedText : MonoBase
{
    public string key = "";
    public Text? label;

    /// <summary>The alignment as designed for left-to-right text.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    private ZelGame.language? _shown;

    protected override void Awake() => label ??= GetComponent<Text>();

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate()
    {
        if (_shown != UiText.Language) Refresh();
    }

    public void Refresh()
    {
        if (label == null) return;
        _shown = UiText.Language;
        var rtl = UiText.IsRtl;
        label.text = key.Length > 0 ? UiText.Get(key) : label.text;
        label.rtl = rtl && RtlText.ContainsRtl(label.text);
        label.font = UiText.FontFor(label.font) ?? label.font;
        label.alignment = rtl ? Mirror(alignment) : alignment;
    }

    /// <summary>The same row, left and right swapped.</summary>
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
