using KIVO.Core;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>One quest label of the footer: what to find, standing for the item or quest of <see cref="id"/>.</summary>
public class FooterQuestItem : MonoBase
{
    public const string NoTextLine = "Item Text is null";

    public string id = "";
    public Text? _itemText;
    public LayoutElement? _layoutElement;

    /// <summary>Writes the text in the language's font and direction; the label takes the room the text asks for.</summary>
    public void SetText(string text)
    {
        if (_itemText == null)
        {
            Log(LogLevel.Warning, NoTextLine);
            return;
        }
        _itemText.font = UiText.FontFor(_itemText.font) ?? _itemText.font;
        _itemText.rtl = UiText.IsRtl && RtlText.ContainsRtl(text);
        _itemText.persianDigits = UiText.IsRtl;
        _itemText.text = text;
        if (_layoutElement != null) _layoutElement.flexibleWidth = _itemText.preferredWidth;
    }

    public void SetFontSize(int size)
    {
        if (_itemText == null) return;
        _itemText.fontSize = size;
        // Best fit would otherwise keep its own ceiling and ignore the size asked for.
        if (_itemText.resizeTextForBestFit) _itemText.resizeTextMaxSize = size;
        if (_layoutElement != null) _layoutElement.flexibleWidth = _itemText.preferredWidth;
    }

    /// <summary>Room the chip keeps round its words for its corner ornaments.</summary>
    public const float ChipPadding = 76f;

    private float? _designedPreferred;

    // A label left alone in the row keeps the width its words ask for instead of taking the whole
    // footer; when others join it again it shares the row by its words' lengths as before.
    protected override void LateUpdate()
    {
        if (_layoutElement == null || _itemText == null || transform.parent == null) return;
        var lone = true;
        foreach (var sibling in transform.parent.Children)
            if (!ReferenceEquals(sibling, transform) && sibling.gameObject.activeInHierarchy && sibling.GetComponent<FooterQuestItem>() != null)
            {
                lone = false;
                break;
            }
        if (lone)
        {
            _designedPreferred ??= _layoutElement.preferredWidth;
            _layoutElement.flexibleWidth = 0;
            _layoutElement.preferredWidth = MathF.Max(_layoutElement.minWidth, _itemText.preferredWidth + ChipPadding);
        }
        else if (_designedPreferred is { } designed)
        {
            _layoutElement.preferredWidth = designed;
            _layoutElement.flexibleWidth = _itemText.preferredWidth;
            _designedPreferred = null;
        }
    }

    /// <summary>The text shown now; empty without a text widget.</summary>
    public string Text => _itemText?.text ?? "";
}
