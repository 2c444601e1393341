using System.Text.Json;
using Zelnora.Engine;

namespace Zelnora.Content.Items;

/// <summary>
/// The findable items of the hidden-object levels, read once from the table shipped inside this
/// assembly (Items/items.json). Level content picks a city's items from here; the text tables
/// take every name and clue through <see cref="LocalisationEntries"/>.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>The level pack names of the ten cities, in map order.</summary>
    public static readonly IReadOnlyList<string> Cities =
    [
        "blacksmith", "ship", "bath", "jungle", "castlegarden",
        "houseyard", "kitchen", "underthesea", "witchroom", "throne",
    ];

    /// <summary>Appended to an item's id to make the key of its description clue.</summary>
    public const string DescSuffix = "-desc";

    internal const string ResourceName = "Zelnora.Content.Items.items.json";

    private static readonly Lazy<Table> Loaded = new(LoadEmbedded);

    /// <summary>Every item, in table order.</summary>
    public static IReadOnlyList<ItemDef> All => Loaded.Value.Items;

    /// <summary>The items a city's pictures may hold, in table order; empty for an unknown city.</summary>
    public static IReadOnlyList<ItemDef> ForCity(string city) =>
        Loaded.Value.ByCity.TryGetValue(city, out var list) ? list : [];

    /// <summary>The item with this id, or null.</summary>
    public static ItemDef? ById(string id) =>
        Loaded.Value.ById.TryGetValue(id, out var item) ? item : null;

    /// <summary>
    /// One entry per name (key = id) and one per clue (key = id + "-desc"), in the three
    /// languages, ready for the localisation tables.
    /// </summary>
    public static IEnumerable<(string key, string fa, string en, string tr)> LocalisationEntries()
    {
        foreach (var item in All)
        {
            yield return (item.Id, item.Fa, item.En, item.Tr);
            yield return (item.DescKey, item.FaDesc, item.EnDesc, item.TrDesc);
        }
    }

    /// <summary>
    /// Parses an item table. False (with the reason) for text that is not a complete table;
    /// duplicate ids are reported too, since a picture name must lead to one item only.
    /// </summary>
    internal static bool TryParse(string json, out IReadOnlyList<ItemDef> items, out string error)
    {
        items = [];
        List<ItemDef>? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, ItemJson.Default.ListItemDef);
        }
        catch (JsonException e)
        {
            error = "item table is not valid: " + e.Message;
            return false;
        }
        if (parsed == null)
        {
            error = "item table is empty";
            return false;
        }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in parsed)
        {
            if (!seen.Add(item.Id))
            {
                error = "item id used twice: " + item.Id;
                return false;
            }
        }
        items = parsed;
        error = "";
        return true;
    }

    private static Table LoadEmbedded()
    {
        using var stream = typeof(ItemCatalogue).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null)
        {
            Debug.LogError(">> item table missing from the assembly: " + ResourceName);
            return new Table([]);
        }
        using var reader = new StreamReader(stream);
        if (!TryParse(reader.ReadToEnd(), out var items, out var error))
        {
            Debug.LogError(">> " + error);
            return new Table([]);
        }
        return new Table(items);
    }

    private sealed class Table
    {
        public readonly IReadOnlyList<ItemDef> Items;
        public readonly Dictionary<string, ItemDef> ById;
        public readonly Dictionary<string, IReadOnlyList<ItemDef>> ByCity;

        public Table(IReadOnlyList<ItemDef> items)
        {
            Items = items;
            ById = items.ToDictionary(i => i.Id, StringComparer.Ordinal);
            ByCity = items.SelectMany(i => i.Cities.Select(c => (city: c, item: i)))
                .GroupBy(p => p.city, StringComparer.Ordinal)
                .ToDictionary(g => g.Key, g => (IReadOnlyList<ItemDef>)g.Select(p => p.item).ToList(), StringComparer.Ordinal);
        }
    }
}
