using KIVO.Core;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Platform;

/// <summary>
/// The language choice of the settings: English, Farsi and Turkish, in that order. The current
/// language is marked when the picker appears; a press switches the game to that language.
/// </summary>
public class LanguagePicker : MonoBase
{
    /// <summary>The languages of the options, in their order on screen.</summary>
    public static readonly IReadOnlyList<ZelGame.language> Options = [ZelGame.language.en, ZelGame.language.fa, ZelGame.language.tr];

    /// <summary>One button per option, in the order of <see cref="Options"/>.</summary>
    public List<Button> buttons = new();

    /// <summary>The mark shown on the chosen option (one per option; may be empty).</summary>
    public List<Image> marks = new();

    private readonly List<Action> _handlers = new();

    protected override void OnEnable()
    {
        _handlers.Clear();
        for (var i = 0; i < buttons.Count && i < Options.Count; i++)
        {
            var lang = Options[i];
            Action handler = () => Choose(lang);
            _handlers.Add(handler);
            buttons[i].onClick.AddListener(handler);
        }
        ShowChosen(game?.gameLanguage ?? ZelGame.language.fa);
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < _handlers.Count && i < buttons.Count; i++) buttons[i].onClick.RemoveListener(_handlers[i]);
        _handlers.Clear();
    }

    public void Choose(ZelGame.language lang)
    {
        game?.ChangeLanguage(lang);
        ShowChosen(lang);
    }

    private void ShowChosen(ZelGame.language lang)
    {
        for (var i = 0; i < marks.Count && i < Options.Count; i++)
            if (marks[i] != null) marks[i].enabled = Options[i] == lang;
    }
}
