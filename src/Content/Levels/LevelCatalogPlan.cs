using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// The play order of the whole game: six levels a city, the cities in map order, new modes
/// brought in one city at a time. The table below holds all sixty places; the catalogue is made
/// of the places whose mode can be played so far (<see cref="PlayableModes"/>), numbered 0..N-1
/// without gaps. Ids follow the place, not the index, so a level keeps its id (and its picture)
/// when the other modes' levels are filled in around it.
/// </summary>
public static class LevelCatalogPlan
{
    /// <summary>A city asks for this share (per cent) of the stars that can be earned before it, rounded down.</summary>
    public const int StarPercent = 70;

    public const int SlotsPerCity = 6;

    public static readonly IReadOnlySet<GameMode> PlayableModes = new HashSet<GameMode>
    {
        GameMode.HiddenObjectSimple, GameMode.HiddenObjectSubjective, GameMode.HiddenObjectFind25,
        GameMode.TwoPair, GameMode.FindDifference, GameMode.Puzzle,
    };

    private static readonly LevelSlot S = new(GameMode.HiddenObjectSimple);
    private static readonly LevelSlot U = new(GameMode.HiddenObjectSubjective);
    private static readonly LevelSlot P = new(GameMode.TwoPair);
    private static readonly LevelSlot D = new(GameMode.FindDifference);
    private static readonly LevelSlot Z = new(GameMode.Puzzle);

    private static LevelSlot F(string kind) => new(GameMode.HiddenObjectFind25, kind);

    /// <summary>
    /// Simple lists alone in the first city; descriptions from the second; find-25 from the
    /// third; pairs, differences and the puzzle from the fourth, fifth and sixth; a mix after.
    /// Each find-25 kind is one the city's room would hold.
    /// </summary>
    public static readonly IReadOnlyList<(string City, IReadOnlyList<LevelSlot> Slots)> Table =
    [
        ("blacksmith", [S, S, S, S, S, S]),
        ("ship", [S, U, S, U, S, U]),
        ("bath", [S, U, F("find25_cup"), S, U, S]),
        ("jungle", [S, P, U, F("find25_mask"), P, S]),
        ("castlegarden", [S, D, U, P, F("find25_hat"), D]),
        ("houseyard", [S, Z, U, D, F("find25_pot"), P]),
        ("kitchen", [S, U, F("find25_shaker"), P, D, Z]),
        ("underthesea", [S, F("find25_fish"), U, Z, D, P]),
        ("witchroom", [U, S, F("find25_book"), D, P, Z]),
        ("throne", [S, U, F("find25_separ"), Z, P, D]),
    ];

    private static readonly Lazy<(IReadOnlyList<LevelEntry> levels, IReadOnlyList<CityPlan> cities)> Built = new(Build);

    /// <summary>Every level of the catalogue in play order.</summary>
    public static IReadOnlyList<LevelEntry> Levels => Built.Value.levels;

    /// <summary>The cities in map order with their runs and star requirements.</summary>
    public static IReadOnlyList<CityPlan> Cities => Built.Value.cities;

    /// <summary>The levels of the three hidden-object modes, the ones the level planner lays out.</summary>
    public static IEnumerable<LevelEntry> HiddenObjectLevels => Levels.Where(static l =>
        l.Mode is GameMode.HiddenObjectSimple or GameMode.HiddenObjectSubjective or GameMode.HiddenObjectFind25);

    public static LevelEntry? ById(string id) => Levels.FirstOrDefault(l => l.Id == id);

    public static CityPlan? City(string city) => Cities.FirstOrDefault(c => c.City == city);

    /// <summary>The templates for the level order asset, in catalogue order.</summary>
    public static IEnumerable<LevelData> LevelDatas() => Levels.Select(l => l.ToLevelData());

    private static (IReadOnlyList<LevelEntry>, IReadOnlyList<CityPlan>) Build() => Build(PlayableModes);

    /// <summary>The catalogue made of the places whose mode is among <paramref name="modes"/>, numbered without gaps.</summary>
    public static (IReadOnlyList<LevelEntry> Levels, IReadOnlyList<CityPlan> Cities) Build(IReadOnlySet<GameMode> modes)
    {
        var levels = new List<LevelEntry>();
        var cities = new List<CityPlan>();
        foreach (var (city, slots) in Table)
        {
            var first = levels.Count;
            for (var k = 0; k < slots.Count; k++)
            {
                if (!modes.Contains(slots[k].Mode)) continue;
                levels.Add(new LevelEntry(levels.Count, city + "-" + (k + 1).ToString("00"), city, k + 1, slots[k].Mode, slots[k].Find25Kind));
            }
            // One star per level at most, so the stars on offer before a city are the levels before it.
            cities.Add(new CityPlan(city, first, levels.Count - first, first * StarPercent / 100));
        }
        return (levels, cities);
    }
}
