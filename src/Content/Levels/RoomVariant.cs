using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// Which way round a level shows its city's room. The levels that show the room (the hidden-object
/// ones) take turns in the city's play order: the first sees it as painted, the next flipped left
/// to right, and so on, so two of them played one after the other never show the furniture in the
/// same places. Together with the hour (<see cref="RoomLight.ForPlace"/>) and the set dressing
/// every visit to a room looks its own.
/// </summary>
public static class RoomVariant
{
    /// <summary>Whether the level with this id in this city sees its room flipped; the same answer on every run.</summary>
    public static bool IsMirrored(string id, string city) => Turn(id, city) % 2 == 1;

    /// <summary>
    /// How many levels of the city that show its room come before this one in the city's play
    /// order; for a level the table does not hold (a test's own), its place number less one.
    /// </summary>
    public static int Turn(string id, string city)
    {
        var place = QuestRota.PlaceOf(id);
        foreach (var (name, slots) in LevelCatalogPlan.Table)
        {
            if (name != city || place > slots.Count) continue;
            return slots.Take(place - 1).Count(s => ShowsRoom(s.Mode));
        }
        return place - 1;
    }

    private static bool ShowsRoom(GameMode mode) =>
        mode is GameMode.HiddenObjectSimple or GameMode.HiddenObjectSubjective or GameMode.HiddenObjectFind25;
}
