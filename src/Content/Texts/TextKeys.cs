namespace Zelnora.Content.Texts;

/// <summary>
/// Every key of the text tables, grouped by the screen that shows it, so that whoever builds a
/// screen can find its words and a table can be checked for gaps. Item names and descriptions
/// (the item's id, and id + "-desc") and the cinematic captions live in their own tables.
/// Keys built from the game's names (cities, find-25 kinds) are spelled through the helpers
/// below, letter for letter as the game builds them.
/// </summary>
public static class TextKeys
{
    /// <summary>The ten cities, as the game's city enumeration names them, in map order.</summary>
    public static IReadOnlyList<string> Cities { get; } = Array.AsReadOnly(
        ["blacksmith", "ship", "bath", "jungle", "castlegarden", "houseyard", "kitchen", "underthesea", "witchroom", "throne"]);

    /// <summary>The find-25 kinds, as the game's kind enumeration names them; each name is the key of the kind's name.</summary>
    public static IReadOnlyList<string> Find25Kinds { get; } = Array.AsReadOnly(
        ["find25_separ", "find25_pot", "find25_knife", "find25_book", "find25_shaker", "find25_cup", "find25_hat", "find25_mask", "find25_fish", "find25_spoon"]);

    /// <summary>The story sequence of the first start, played before the player names themselves.</summary>
    public const string IntroSequence = "dialog-intro";

    /// <summary>The number of lines of each story sequence, in the order the sequences are written.</summary>
    public static IReadOnlyList<(string Sequence, int Lines)> SequenceLines { get; } = Array.AsReadOnly(new (string, int)[]
    {
        (IntroSequence, 5),
        ("dialog-story-blacksmith", 4), ("dialog-story-ship", 4), ("dialog-story-bath", 4), ("dialog-story-jungle", 4),
        ("dialog-story-castlegarden", 4), ("dialog-story-houseyard", 4), ("dialog-story-kitchen", 4),
        ("dialog-story-underthesea", 4), ("dialog-story-witchroom", 4), ("dialog-story-throne", 5),
    });

    /// <summary>A city's name on the map ribbon and in the unlock dialog.</summary>
    public static string City(string city) => "level-" + city;

    /// <summary>What a city's host says when its ribbon is tapped.</summary>
    public static string CityDescription(string city) => "description_" + city;

    /// <summary>The story sequence the first level of a city plays (the level's dialog key).</summary>
    public static string StorySequence(string city) => "dialog-story-" + city;

    /// <summary>Line n (from 1) of a story sequence.</summary>
    public static string SequenceLine(string sequence, int n) => sequence + "-" + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A reward kind's name ("coin", "hint", "energy", "nothing") as the reward text fills it in.</summary>
    public static string RewardKind(string kind) => "global-" + kind;

    /// <summary>The title and description keys of global achievement n (1 to 30).</summary>
    public static (string Title, string Description) Achievement(int n)
    {
        var id = "achievement" + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return (id + "-title", id + "-desc");
    }

    /// <summary>Every key, each once.</summary>
    public static IReadOnlyList<string> All { get; } = Array.AsReadOnly<string>(
    [
        // Words shared by many screens: the purse, the result labels, common buttons, shortage messages.
        "global-gametitle", "global-coin", "global-hint", "global-energy", "global-nothing", "global-stars", "global-trophies",
        "global-score", "global-combo", "global-time", "global-coincount",
        "global-yes", "global-no", "global-ok", "global-cancel", "global-close", "global-buy", "global-sure", "global-play",
        "global-new", "global-skip", "global-taptocontinue", "global-pleasewait",
        "global-noenoughstars", "global-noenoughcoin", "global-noenoughenergy", "global-shop-lowcoin", "global-nointernet",

        // Settings panel, its language picker and the reward-code window (Alibaba answers a code).
        "setting-title", "setting-music", "setting-sound", "setting-language",
        "setting-language-en", "setting-language-fa", "setting-language-tr",
        "setting-credits", "setting-rewardcode", "setting-share", "setting-notification", "setting-rate", "setting-exit",
        "setting-rewardcode-title", "setting-rewardcode-placeholder", "setting-rewardcode-submit",
        "setting-correctcode", "setting-wrongcode", "setting-usedcode",

        // Scrolling credits.
        "credits-title", "credits-text",

        // Exit window (back key) and the back-to-map question.
        "exit-title", "exit-text", "exit-yes", "exit-no", "back-title",

        // Map: menu buttons, city ribbons and level slots, city descriptions, unlock and star-gate dialogs.
        "map-treasury", "map-shop", "levelpack-level",
        .. Cities.Select(City),
        .. Cities.Select(CityDescription),
        "dialog-unlock-city", "dialog-city-locked", "dialog-lastcity-needstars",

        // A level: quest footers, find-25 kinds, the lock-out after quick wrong taps, the pause window.
        "ingame-find25-footertext", "ingame-finddiff-footertext", "ingame-twopair-footertext", "ingame-puzzle-footertext",
        .. Find25Kinds,
        "ingame-wait-title", "ingame-wait-text",
        "pause-title", "pause-resume", "pause-replay", "pause-map",

        // The toast of a save that could not be written.
        "profile-save-failed",

        // A level: the heroine's one-time how-to-play balloon of each mode.
        "tutorial-gameplay-hosubjective", "tutorial-gameplay-hofind25", "tutorial-gameplay-puzzle",
        "tutorial-gameplay-finddiff", "tutorial-gameplay-twopair",

        // Pointer tutorial of the map.
        "tutorial-mainmenu-map", "tutorial-mainmenu-city", "tutorial-mainmenu-play", "tutorial-mainmenu-energy",
        "tutorial-mainmenu-coins", "tutorial-mainmenu-stars", "tutorial-mainmenu-treasury", "tutorial-mainmenu-shop",

        // Pointer tutorial of a level's footer (the simple hidden-object mode's how-to-play).
        "tutorial-ingamefooter-list", "tutorial-ingamefooter-hint", "tutorial-ingamefooter-combo", "tutorial-ingamefooter-pause",

        // Pointer tutorial of the result screen.
        "tutorial-gameresult-score", "tutorial-gameresult-bar", "tutorial-gameresult-buttons", "tutorial-gameresult-video",

        // First start: the tutorial question, the help button, the name window.
        "tutorial-ask", "tutorial-ask-yes", "tutorial-ask-no", "tutorial-button",
        "inputname-title", "inputname-placeholder", "inputname-ok",

        // Result screen.
        "result-title", "result-replay", "result-next", "result-map", "result-video",
        "time-unit-d", "time-unit-h", "time-unit-m", "time-unit-s",

        // Energy purchase window.
        "energy-title", "energy-text", "energy-buy", "energy-free",

        // Shop room, hint and coin bundles, lucky wheel, jackpot, the reward window.
        "shop-title", "shop-peepshow", "shop-coins-title", "shop-hints-title", "shop-buyhint",
        "luckywheel-title", "luckywheel-spin", "luckywheel-tryagain",
        "jackpot-title", "jackpot-pull", "jackpot-price",
        "reward-title", "reward-description",
        // The desktop's test store.
        "store-sandbox-confirm", "store-sandbox-done", "shop-coins-note",
        // The desktop's sponsored video.
        "ads-sponsor-title", "ads-sponsor-text", "ads-sponsor-wait",
        // The daily reward.
        "daily-title", "daily-today", "daily-claimed", "daily-next", "daily-claim", "daily-day",

        // Video advert toasts.
        "ads-nointernet", "ads-error", "ads-notready", "ads-notready-later", "ads-watchwhole",

        // Treasury room: decorating, the worker, the chest, the glowing gem, a found item, sharing.
        "treasury-title", "treasury-edit", "treasury-editdone", "treasury-equipped", "treasury-free",
        "treasury-worker", "treasury-instant", "treasury-cancel", "treasury-chest-title", "treasury-chest-empty",
        "gem-title", "gem-text", "item-title", "item-tapclose", "share-text",
        "treasury-levels", "treasury-levels-hint", "treasury-level", "treasury-price", "treasury-buy", "treasury-equip",
        "treasury-sure", "treasury-installing", "item-new", "item-none", "item-none-note", "item-city-desc",
        "rarity-common", "rarity-uncommon", "rarity-rare",
        .. new[] { "walls", "ground", "windows", "paintingframe", "achievementslot", "carpet", "column", "lights", "accessory", "cage" }.Select(d => "decor-" + d),
        .. new[] { "ship", "bath", "jungle", "castlegarden", "houseyard", "kitchen", "underthesea", "witchroom", "throne" }.Select(c => "achievement-city-" + c),

        // Achievement list and the unlock toast.
        "achievements-title",
        .. Enumerable.Range(1, 30).SelectMany(n => new[] { Achievement(n).Title, Achievement(n).Description }),

        // Story: the goal balloon in the treasury, and every line of every sequence.
        "dialog-treasury-intro",
        .. SequenceLines.SelectMany(s => Enumerable.Range(1, s.Lines).Select(n => SequenceLine(s.Sequence, n))),
    ]);
}
