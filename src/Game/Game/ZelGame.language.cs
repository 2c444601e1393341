using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Gameplay;

// The language enumeration is stored in the profile as part of the type's full name.
public partial class ZelGame
{
#pragma warning disable CS8981 // lower-case type name
    /// <summary>The game's languages; the names are matched against the localisation package's codes.</summary>
    public enum language
    {
        fa = 0,
        en = 1,
        tr = 2,
    }
#pragma warning restore CS8981

    public const string UiFaFont = "font/font-ui-fa";
    public const string GameFaFont = "font/font-ingame-fa";
    public const string UiEnFont = "font/font-ui-en";
    public const string GameEnFont = "font/font-ingame-en";

    private Font? _uiFa, _gameFa, _uiEn, _gameEn;

    public Font? ui_fa => _uiFa ??= Resources.Load<Font>(UiFaFont);
    public Font? game_fa => _gameFa ??= Resources.Load<Font>(GameFaFont);
    public Font? ui_en => _uiEn ??= Resources.Load<Font>(UiEnFont);
    public Font? game_en => _gameEn ??= Resources.Load<Font>(GameEnFont);

    /// <summary>
    /// Stores the language in the profile and switches the texts to the first supported culture
    /// whose code contains the language's name; without one the texts keep their language.
    /// </summary>
    public void ChangeLanguage(language lang)
    {
        gameLanguage = lang;
        profile.language = lang;
        ProfileManager.Save();
        Text.defaultFont = GetNewFont(null);
        var name = lang.ToString();
        foreach (var culture in cults.Count > 0 ? cults : Localization.SupportedCultures)
        {
            if (!culture.Code.Contains(name, StringComparison.OrdinalIgnoreCase)) continue;
            Localization.SetCulture(culture);
            return;
        }
    }

    /// <summary>
    /// The font a text should use in the current language: the in-game font when its present font
    /// is an in-game one, the interface font otherwise. Turkish is written in Latin letters and
    /// takes the English fonts.
    /// </summary>
    public Font? GetNewFont(Font? font)
    {
        var inGame = font != null && font.Name.Contains("-ingame-", StringComparison.Ordinal);
        return gameLanguage == language.fa
            ? (inGame ? game_fa : ui_fa)
            : (inGame ? game_en : ui_en);
    }
}
