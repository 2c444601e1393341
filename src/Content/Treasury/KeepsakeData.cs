using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Items;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>The keepsakes and badges of the game: what drops, in which order, and what each badge shows.</summary>
internal static class KeepsakeData
{
    /// <summary>The dropped items in drop order: catalogue items worth keeping, with a price and a rarity.</summary>
    public static readonly (string id, int price, Rarity rarity)[] Drops =
    [
        ("oil-lamp", 40, Rarity.common), ("compass", 40, Rarity.common), ("teapot", 45, Rarity.common),
        ("seashell", 45, Rarity.common), ("hand-fan", 50, Rarity.common), ("clay-vase", 60, Rarity.uncommon),
        ("hourglass", 60, Rarity.uncommon), ("telescope", 70, Rarity.uncommon), ("violin", 80, Rarity.uncommon),
        ("scroll", 90, Rarity.uncommon), ("lantern", 90, Rarity.uncommon), ("evil-eye-bead", 100, Rarity.rare),
        ("medal", 110, Rarity.uncommon), ("potion", 120, Rarity.rare), ("peacock", 130, Rarity.rare),
        ("ring", 150, Rarity.rare), ("trident", 160, Rarity.rare), ("magic-wand", 180, Rarity.rare),
        ("crystal-ball", 200, Rarity.rare), ("money-bag", 220, Rarity.rare), ("painting", 240, Rarity.uncommon),
        ("clock", 250, Rarity.uncommon), ("fountain-pen", 260, Rarity.common), ("scales", 280, Rarity.uncommon),
        ("flute", 300, Rarity.common), ("chess-pawn", 320, Rarity.common), ("gift", 340, Rarity.uncommon),
        ("diamond", 400, Rarity.rare), ("crown", 500, Rarity.rare), ("old-key", 600, Rarity.rare),
    ];

    /// <summary>The cities that open after the first, in map order, each with the picture of its keepsake.</summary>
    public static readonly (string city, string item)[] Cities =
    [
        ("ship", "sailboat"), ("bath", "jug"), ("jungle", "palm-tree"), ("castlegarden", "fountain"),
        ("houseyard", "rooster"), ("kitchen", "teapot"), ("underthesea", "dolphin"), ("witchroom", "crystal-ball"),
        ("throne", "crown"),
    ];

    public static string CityAchievementId(string city) => "achievement-city-" + city;

    /// <summary>What each of the thirty badges shows: a Twemoji stem and the colour of its enamel.</summary>
    public static (string stem, SKColor enamel) Badge(int index) => index switch
    {
        < 4 => ("1f525", Tint(Palette.Pomegranate, index)),   // combos: fire
        4 => ("1f3a1", Palette.Turquoise),                       // the wheel
        5 => (Emoji("diamond"), Palette.Emerald),                // first keepsake
        < 10 => ("2b50", Tint(Palette.Lapis, index - 6)),       // stars
        < 20 => ("1f3c6", Tint(Palette.Emerald, (index - 10) / 3)), // trophies
        < 26 => ("1f3db", Tint(Palette.Dusk, index - 20)),     // the room, level by level
        26 => ("1fa99", Palette.Saffron),                       // coins
        27 => (Emoji("hammer"), Palette.Darker(Palette.Saffron, 0.3f)),
        28 => (Emoji("map"), Palette.Turquoise),
        _ => ("1f441", Palette.Lapis),                           // a perfect eye
    };

    public static string Emoji(string itemId) => ItemCatalogue.ById(itemId)?.Emoji ?? "2b50";

    private static SKColor Tint(SKColor c, int step) => Palette.Lighter(c, Math.Min(0.5f, step * 0.12f));
}
