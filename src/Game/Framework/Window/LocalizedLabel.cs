using KIVO.Core;
using Zelnora.Engine.Text;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View;

/// <summary>
/// A label of a window or modal: the text of its key in the current language (the windows' own
/// words included), with the language's font and direction; in Persian, left and right
/// alignment swap so the text starts on the right. It follows language switches.
/// </summary>
public class LocalizedLabel : LanguageFollower
{
    public string key = "";
    public Text? label;

    /// <summary>The alignment as designed for left-to-right text.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    protected override void Awake() => label ??= GetComponent<Text>();

    protected override void FollowLanguage() => Refresh();

    public void Refresh()
    {
        if (label == null || !label.IsAlive) return;
        var rtl = UiText.IsRtl;
        if (key.Length > 0) label.text = UiText.Get(key);
        label.rtl = rtl && RtlText.ContainsRtl(label.text);
        label.font = UiText.FontFor(label.font) ?? label.font;
        label.alignment = rtl ? LocalizedText.Mirror(alignment) : alignment;
    }
}
