namespace Zelnora.Content.Items;

/// <summary>
/// The ten kinds asked for by the find-25 levels, in the order of their values, with the
/// Twemoji pictures of each. Only pictures a player would call by the kind's name are listed:
/// a teapot is not a pot to someone who says قوری or demlik, and a crown is not a hat.
/// </summary>
public static class Find25Kinds
{
    /// <summary>Fewest different pictures a kind needs before tint and rotation can hide repeats.</summary>
    public const int MinimumDistinct = 3;

    /// <summary>
    /// Twemoji pictures of another age: the glass salt shaker under a steel cap, the white
    /// factory coffee cup, the fondue pot, the chef's knife on a black handle, the coloured cloth
    /// hardbacks, the spiral and composition notebooks, the diving mask, the steel spoon and the
    /// lady's sun hat with its ribbon and daisy. A level shows them only when its kind has no
    /// painted pictures to stand in for them.
    /// </summary>
    public static readonly IReadOnlySet<string> OfAnotherAge = new HashSet<string>(StringComparer.Ordinal)
    {
        "1f9c2", "2615", "1fad5", "1f52a", "1f4d5", "1f4d7", "1f4d8", "1f4d9", "1f4d3", "1f4d4", "1f4d2", "1f4d6", "1f93f", "1f944", "1f452",
    };

    public static readonly IReadOnlyList<Find25Kind> All =
    [
        new("find25_separ", "سپر", "shields", "kalkan",
            ["1f6e1"],
            "Twemoji has a single shield. Paint round, kite-shaped and studded shields in forge colours."),
        new("find25_pot", "قابلمه", "pots", "tencere",
            ["1f372", "1fad5", "1f36f"],
            "Stew pot, fondue pot and honey pot (the weakest of the three). Left out: teapot 1fad6 "
            + "(players name it a teapot) and the shallow pan 1f958. Painted copper pots would help."),
        new("find25_knife", "چاقو", "knives", "bıçak",
            ["1f52a", "1f5e1"],
            "Kitchen knife and dagger only. Left out: 1f374 and 1f37d pair the knife with a fork, "
            + "2694 are swords. Paint a bread knife, a cleaver and a folding knife."),
        new("find25_book", "کتاب", "books", "kitap",
            ["1f4d5", "1f4d7", "1f4d8", "1f4d9", "1f4d3", "1f4d4", "1f4d2", "1f4d6"],
            "Eight single books. Left out: the pile 1f4da, which is several books in one find."),
        new("find25_shaker", "نمکدان", "shakers", "tuzluk",
            ["1f9c2"],
            "Twemoji has only a glass salt shaker of another age, kept for when the painted clay, wooden, brass and copper ones are missing."),
        new("find25_cup", "فنجان", "cups", "fincan",
            ["2615", "1f375", "1f9c9"],
            "Coffee cup, tea bowl, gourd cup. Left out: the bubble-tea and straw cups 1f9cb and 1f964, which belong to "
            + "another age, the milk glass 1f95b and the teapot 1fad6."),
        new("find25_hat", "کلاه", "hats", "şapka",
            ["1f452"],
            "The straw hat; the painted ones bring the turbans, caps and crowns of the story. Left out: the top hat, "
            + "the cap, the mortarboard and the two helmets (1f3a9, 1f9e2, 1f393, 26d1, 1fa96), which belong to another age, "
            + "and the crown 1f451, a throne item of its own."),
        new("find25_mask", "نقاب", "masks", "maske",
            ["1f3ad", "1f93f"],
            "Theatre masks and diving mask. 1f47a and 1f479 are masks too, but grimacing demon faces, "
            + "too frightening here. Paint masquerade and carnival masks."),
        new("find25_fish", "ماهی", "fish", "balık",
            ["1f41f", "1f420", "1f421", "1f988"],
            "Fish, angelfish, pufferfish and shark."),
        new("find25_spoon", "قاشق", "spoons", "kaşık",
            ["1f944"],
            "Twemoji has one spoon (1f963 shows it in a bowl). Paint a ladle, a wooden spoon and a teaspoon."),
    ];

    /// <summary>The kind with this value name, or null.</summary>
    public static Find25Kind? ById(string id) => All.FirstOrDefault(k => k.Id == id);

    /// <summary>The kinds' names for the localisation tables (key = the kind's value name).</summary>
    public static IEnumerable<(string key, string fa, string en, string tr)> LocalisationEntries() =>
        All.Select(k => (k.Id, k.Fa, k.En, k.Tr));
}
