using Zelnora.Content;
using Zelnora.Content.Items;
using Zelnora.Content.Localization;
using Zelnora.Content.Texts;
using Zelnora.Engine;

namespace Zelnora.Tests.Content;

/// <summary>Every key any content uses has a text in all three languages of the game's tables.</summary>
public sealed class LocalisationKeysTests
{
    [Fact]
    public void Every_key_of_every_source_is_in_all_three_merged_tables()
    {
        var tables = LocalizationTables.Languages.ToDictionary(l => l, l => LocalizationTables.Merge(l, LocalizationTables.Sources));
        var keys = new SortedSet<string>(tables.Values.SelectMany(t => t.Keys), StringComparer.Ordinal);
        // Keys content looks up without listing them in a table of its own.
        foreach (var seq in TextTables.DialogSequences())
            foreach (var line in seq.Lines) keys.Add(line.DialogKey);
        foreach (var item in ItemCatalogue.All) { keys.Add(item.Id); keys.Add(item.DescKey); }
        foreach (var city in ItemCatalogue.Cities) { keys.Add("level-" + city); keys.Add("description_" + city); }
        foreach (var kind in Find25Kinds.All) keys.Add(kind.Id);

        var missing = new List<string>();
        foreach (var (lang, table) in tables)
            foreach (var key in keys)
                if (!table.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text)) missing.Add(lang + ":" + key);
        Assert.True(keys.Count > 900, "too few keys: " + keys.Count);
        Assert.True(missing.Count == 0, "missing texts: " + string.Join(", ", missing.Take(40)));
    }
}
