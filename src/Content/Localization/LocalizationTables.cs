using System.Collections.Frozen;
using Zelnora.Content.Cast;
using Zelnora.Content.Items;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using L10n = Zelnora.Platform.Localization;

namespace Zelnora.Content.Localization;

/// <summary>
/// The text tables "Texts/fa", "Texts/en" and "Texts/tr": every text source of the game merged
/// into one key-to-text table per language, made when the language is first used.
/// </summary>
/// <remarks>
/// Sources are listed in order of authority: when two give the same key, the earlier one wins,
/// and a clash with a different text is logged so it can be settled in the data.
/// </remarks>
public sealed class LocalizationTables : IContentSet
{
    public static IReadOnlyList<string> Languages { get; } =
        L10n.SupportedCultures.Select(c => c.LanguageCode).ToArray();

    /// <summary>
    /// Every text source, the most authoritative first. The find-25 kinds' names are not listed:
    /// the words table carries them under the same keys.
    /// </summary>
    public static IReadOnlyList<(string name, TextSource source)> Sources { get; } =
    [
        ("words", language => TextTables.For(language)),
        ("items", Rows(ItemCatalogue.LocalisationEntries)),
        ("cinematic captions", language => CinematicScript.Captions(language)),
        ("dialogs", Zelnora.Content.Dialogs.DialogTexts.For),
        ("windows", Rows(Zelnora.Content.Views.ViewTexts.Rows)),
    ];

    /// <summary>A source written as rows of a key and its three texts.</summary>
    public static TextSource Rows(Func<IEnumerable<(string key, string fa, string en, string tr)>> rows) => language =>
        rows().Select(r => new KeyValuePair<string, string>(r.key, language switch
        {
            "fa" => r.fa,
            "en" => r.en,
            "tr" => r.tr,
            _ => throw new ArgumentOutOfRangeException(nameof(language), language, "no such language"),
        }));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<IReadOnlyDictionary<string, string>>> Ahead = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts merging a language's table on a worker while the game sets itself up; the table's
    /// first load takes that merge instead of doing it on the thread that asks (the first scene's
    /// build). An unknown language is ignored.
    /// </summary>
    public static void ReadAhead(string language)
    {
        if (!Languages.Contains(language) || Ahead.ContainsKey(language)) return;
        Ahead.TryAdd(language, Task.Run(() => Merge(language, Sources)));
    }

    public void Install(ContentContext context)
    {
        foreach (var language in Languages)
            context.Resources.Register(L10n.TablesFolder + "/" + language,
                () => Ahead.TryRemove(language, out var merging) ? merging.GetAwaiter().GetResult() : Merge(language, Sources));
    }

    /// <summary>One language's table from the sources; a source that fails is logged and left out.</summary>
    public static IReadOnlyDictionary<string, string> Merge(string language, IEnumerable<(string name, TextSource source)> sources)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var owner = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, source) in sources)
        {
            List<KeyValuePair<string, string>> entries;
            try
            {
                entries = source(language).ToList();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException or InvalidDataException or ArgumentException)
            {
                Debug.LogError(">> the text source " + name + " could not be read for " + language + ": " + e.Message);
                continue;
            }
            foreach (var (key, text) in entries)
            {
                if (string.IsNullOrEmpty(key) || text == null) continue;
                if (table.TryGetValue(key, out var kept))
                {
                    if (kept != text)
                        Debug.LogWarning(">> the " + language + " text of \"" + key + "\" from " + name + " differs from the one of " + owner[key] + "; keeping " + owner[key]);
                    continue;
                }
                table[key] = text;
                owner[key] = name;
            }
        }
        return table.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
