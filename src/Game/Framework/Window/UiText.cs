using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;

namespace Zelnora.View;

/// <summary>
/// The words of the windows and modals, by localisation key in the game's current language.
/// The game root connects the localisation tables as <see cref="Source"/>; the content adds the
/// windows' own words that the shared tables do not carry yet as <see cref="Extra"/>. A key
/// without a text shows as itself (and is logged once) so a gap is seen, not hidden.
/// </summary>
public static class UiText
{
    // Kept with the running world: a test's fresh host starts without tables.
    private sealed class Slot
    {
        public Func<string, ZelGame.language, string?>? Source;
        public Func<string, ZelGame.language, string?>? Extra;
        public readonly HashSet<string> Missing = new(StringComparer.Ordinal);
    }

    private static Slot Current => Of(World.Current);

    private static Slot Of(World world) => world.GetService(static _ => new Slot());

    /// <summary>The text of a key in a language, or null when there is none.</summary>
    public static Func<string, ZelGame.language, string?>? Source
    {
        get => Current.Source;
        set => Current.Source = value;
    }

    /// <summary>Asked when <see cref="Source"/> has no text for a key.</summary>
    public static Func<string, ZelGame.language, string?>? Extra
    {
        get => Current.Extra;
        set => Current.Extra = value;
    }

    /// <summary>Connects the tables of a world as the content installs: the shared tables (until the root connects its own) and the windows' words.</summary>
    public static void Connect(World world, Func<string, ZelGame.language, string?> source, Func<string, ZelGame.language, string?> extra)
    {
        var slot = Of(world);
        slot.Source ??= source;
        slot.Extra = extra;
    }

    /// <summary>The language the texts are shown in now (the localisation's, Persian until switched).</summary>
    public static ZelGame.language Language => Enum.TryParse<ZelGame.language>(Localization.CurrentLanguage, out var l) ? l : ZelGame.language.fa;

    /// <summary>Whether the current language is written right to left.</summary>
    public static bool IsRtl => Localization.IsRightToLeft;

    public static string Get(string key) => Get(key, Language);

    /// <summary>Puts a text written by code on a label, with the language's font; Persian is fixed for display by the label.</summary>
    public static void Show(Zelnora.Engine.UI.Text? label, string text)
    {
        if (label == null || !label.IsAlive) return;
        label.text = text;
        label.rtl = RtlText.ContainsRtl(text);
        label.font = FontFor(label.font) ?? label.font;
    }

    public static string Get(string key, ZelGame.language language)
    {
        var slot = Current;
        var text = slot.Source?.Invoke(key, language) ?? slot.Extra?.Invoke(key, language);
        if (text != null) return text;
        if (slot.Missing.Add(key + "/" + language)) MonoBase.Log(MonoBase.LogLevel.Warning, "## No text for " + key + " in " + language);
        return key;
    }

    /// <summary>The font a text should use now: the root's choice, or the interface or in-game face of the language before there is a root.</summary>
    public static Font? FontFor(Font? current)
    {
        if (MonoBase.game is ZelGame root) return root.GetNewFont(current);
        var inGame = current?.Name.Contains("-ingame-", StringComparison.Ordinal) == true;
        var fa = Language == ZelGame.language.fa;
        return Resources.Load<Font>(inGame ? (fa ? ZelGame.GameFaFont : ZelGame.GameEnFont) : (fa ? ZelGame.UiFaFont : ZelGame.UiEnFont));
    }
}
