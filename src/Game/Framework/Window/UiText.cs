using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View;

/// <summary>
/// The words of the windows and modals, by localisation key in the game's current language.
/// The content connects the text tables as <see cref="Source"/>; a key without a text shows as
/// itself (and is logged once) so a gap is seen, not hidden.
/// </summary>
public static class UiText
{
    public const string UiFontFa = "font/font-ui-fa";
    public const string UiFontEn = "font/font-ui-en";
    public const string GameFontFa = "font/font-ingame-fa";
    public const string GameFontEn = "font/font-ingame-en";

    // Kept with the running world: a test's fresh host starts without tables.
    private sealed class Slot
    {
        public Func<string, ZelGame.language, string?>? Source;
        public readonly HashSet<string> Missing = new(StringComparer.Ordinal);
    }

    private static Slot Current => World.Current.GetService(static _ => new Slot());

    /// <summary>The text of a key in a language, or null when there is none.</summary>
    public static Func<string, ZelGame.language, string?>? Source
    {
        get => Current.Source;
        set => Current.Source = value;
    }

    /// <summary>The game's language: the root's, or Persian (the game's own) before there is a root.</summary>
    public static ZelGame.language Language => MonoBase.game is ZelGame root ? root.gameLanguage : ZelGame.language.fa;

    /// <summary>Whether the current language is written right to left.</summary>
    public static bool IsRtl => Language == ZelGame.language.fa;

    public static string Get(string key) => Get(key, Language);

    public static string Get(string key, ZelGame.language language)
    {
        var text = Current.Source?.Invoke(key, language);
        if (text != null) return text;
        if (Current.Missing.Add(key + "/" + language)) MonoBase.Log(MonoBase.LogLevel.Warning, "## No text for " + key + " in " + language);
        return key;
    }

    /// <summary>The font a text should use now: the in-game or interface face of the language (Turkish reads with the Latin faces).</summary>
    public static Font? FontFor(Font? current)
    {
        var inGame = current?.Name.Contains("-ingame-", StringComparison.Ordinal) == true;
        var fa = Language == ZelGame.language.fa;
        return Resources.Load<Font>(inGame ? (fa ? GameFontFa : GameFontEn) : (fa ? UiFontFa : UiFontEn));
    }
}
