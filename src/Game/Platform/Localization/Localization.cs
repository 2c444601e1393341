using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>
/// Text by key in the current language. Each language's table is a resource at "Texts/" + its
/// language code (a read-only dictionary from key to text, Persian in logical order); a table is
/// loaded the first time its language is used and kept.
/// </summary>
/// <remarks>
/// A key missing from the table shows as the key itself, so a gap is visible on screen rather than
/// blank, and is logged once per key so a busy screen does not flood the log.
/// State belongs to the running world, so each test host starts from Persian with nothing loaded.
/// </remarks>
public static class Localization
{
    public const string TablesFolder = "Texts";

    /// <summary>The supported cultures, in the order languages are matched.</summary>
    public static IReadOnlyList<SupportedCulture> SupportedCultures { get; } = Array.AsReadOnly(new[]
    {
        new SupportedCulture("fa-IR", "fa", "فارسی", true),
        new SupportedCulture("en-US", "en", "English", false),
        new SupportedCulture("tr-TR", "tr", "Türkçe", false),
    });

    private sealed class State
    {
        public SupportedCulture Current = SupportedCultures[0];
        public readonly Dictionary<string, IReadOnlyDictionary<string, string>> Tables = new(StringComparer.Ordinal);
        public readonly HashSet<(string language, string key)> Warned = new();
        public Action? Changed;
    }

    private static State S => World.Current.GetService(static _ => new State());

    /// <summary>Raised after every language switch.</summary>
    public static event Action? LanguageChanged
    {
        add => S.Changed += value;
        remove
        {
            // Components unsubscribe as they are destroyed, which may be after their world is gone.
            if (World.HasCurrent) S.Changed -= value;
        }
    }

    public static SupportedCulture CurrentCulture => S.Current;

    /// <summary>The current language code ("fa", "en" or "tr").</summary>
    public static string CurrentLanguage => S.Current.LanguageCode;

    public static bool IsRightToLeft => S.Current.IsRightToLeft;

    /// <summary>Switches to the culture and tells every listener, even when it was already current.</summary>
    public static void SetCulture(SupportedCulture culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var state = S;
        state.Current = culture;
        state.Changed?.Invoke();
    }

    /// <summary>Switches to the supported culture of that language code; false, changing nothing, for any other.</summary>
    public static bool SetLanguage(string languageCode)
    {
        foreach (var culture in SupportedCultures)
        {
            if (!string.Equals(culture.LanguageCode, languageCode, StringComparison.OrdinalIgnoreCase)) continue;
            SetCulture(culture);
            return true;
        }
        return false;
    }

    /// <summary>The text of a key in the current language; the key itself when the table lacks it.</summary>
    public static string Get(string key)
    {
        if (TryGet(key, out var text)) return text;
        var state = S;
        if (state.Warned.Add((state.Current.LanguageCode, key)))
            Debug.LogWarning(">> no " + state.Current.LanguageCode + " text for the key \"" + key + "\"");
        return key;
    }

    public static bool TryGet(string key, out string text) => TryGet(key, S.Current.LanguageCode, out text);

    /// <summary>The text of a key in a given language ("fa", "en" or "tr"); false, giving the key, when there is none.</summary>
    public static bool TryGet(string key, string languageCode, out string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(languageCode);
        if (Table(languageCode).TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }
        text = key;
        return false;
    }

    /// <summary>Forgets the loaded tables, so the next look-up reads them again (content that changed).</summary>
    public static void ReloadTables() => S.Tables.Clear();

    private static IReadOnlyDictionary<string, string> Table(string language)
    {
        var state = S;
        if (state.Tables.TryGetValue(language, out var table)) return table;
        table = Resources.Load<IReadOnlyDictionary<string, string>>(TablesFolder + "/" + language);
        if (table == null)
        {
            Debug.LogWarning(">> no text table at " + TablesFolder + "/" + language);
            table = new Dictionary<string, string>();
        }
        state.Tables[language] = table;
        return table;
    }
}
