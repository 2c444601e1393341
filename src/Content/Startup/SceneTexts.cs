using KIVO.Core;
using KIVO.Profile;
using Zelnora.Content.Fonts;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using L10n = Zelnora.Platform.Localization;

namespace Zelnora.Content.Startup;

/// <summary>
/// Words and fonts of the scenes that come before (or without) the localisation layer: the
/// splash and the opening cinematic run before the game root exists, so the language comes from
/// the root when there is one, else from the stored profile, else the game's own, Persian.
/// </summary>
internal static class SceneTexts
{
    /// <summary>The loading scene's line under the bar.</summary>
    public const string LoadingCaption = "loading-caption";

    // Lines the shared tables do not carry (yet); keyed like them so moving them there is a cut and paste.
    private static readonly Dictionary<string, Dictionary<string, string>> Own = new(StringComparer.Ordinal)
    {
        ["fa"] = new(StringComparer.Ordinal) { [LoadingCaption] = "سفر آماده می‌شود…" },
        ["en"] = new(StringComparer.Ordinal) { [LoadingCaption] = "Preparing the journey…" },
        ["tr"] = new(StringComparer.Ordinal) { [LoadingCaption] = "Yolculuk hazırlanıyor…" },
    };

    public static ZelGame.language Language()
    {
        if (MonoBase.game is { } root) return root.gameLanguage;
        // A stored profile is read as the root would read it; no profile means a first start.
        return ProfileManager.Exists() ? ProfileManager.Profile.language : ZelGame.language.fa;
    }

    public static bool IsRtl(ZelGame.language lang) => lang == ZelGame.language.fa;

    /// <summary>The text of a key in a language; the English text when the language lacks it, the key itself when nobody has it.</summary>
    public static string Get(string key, ZelGame.language lang)
    {
        if (TryGet(key, lang, out var text) || TryGet(key, ZelGame.language.en, out text)) return text;
        Debug.LogWarning("## No text for " + key);
        return key;
    }

    /// <summary>The text of a key in a language, when some table has it for that language.</summary>
    public static bool TryGet(string key, ZelGame.language lang, out string text)
    {
        var code = lang.ToString();
        return L10n.TryGet(key, code, out text) || Own[code].TryGetValue(key, out text!);
    }

    public static Font? UiFont(ZelGame.language lang) =>
        Resources.Load<Font>(lang == ZelGame.language.fa ? FontSet.UiFa : FontSet.UiEn);

    public static Font? TitleFont(ZelGame.language lang) =>
        Resources.Load<Font>(lang == ZelGame.language.fa ? FontSet.GameFa : FontSet.GameEn);
}
