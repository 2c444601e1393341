using KIVO.Core;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Platform;

/// <summary>
/// Keeps the font of the text element on its object in the current language: the in-game or the
/// interface font, chosen by whether its present font is an in-game one.
/// </summary>
public class FontFixer : MonoBase
{
    public Text? textObject;

    private bool _subscribed;

    protected override void Awake()
    {
        textObject ??= GetComponent<Text>();
        Localization.LanguageChanged += OnChangeLanguage;
        _subscribed = true;
    }

    protected override void Start() => OnChangeLanguage();

    public void OnChangeLanguage()
    {
        if (textObject != null && game is { } root) textObject.font = root.GetNewFont(textObject.font);
    }

    protected override void OnDestroy()
    {
        if (!_subscribed) return;
        Localization.LanguageChanged -= OnChangeLanguage;
        _subscribed = false;
    }
}
