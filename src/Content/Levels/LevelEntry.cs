using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>One level of the catalogue, in play order.</summary>
/// <param name="Index">Place in the global play order, 0 first, no gaps.</param>
/// <param name="Id">Unique content name inside the city folder: city + "-" + the slot's number ("ship-03").</param>
/// <param name="City">The city, spelled as a <see cref="Level.LevelPackType"/> value name.</param>
/// <param name="Slot">1..6: the level's place among its city's six.</param>
public sealed record LevelEntry(int Index, string Id, string City, int Slot, GameMode Mode, string? Find25Kind)
{
    /// <summary>Where the level's content object is loaded from.</summary>
    public string ContentPath => "games/" + City + "/" + Id;

    /// <summary>The catalogue template of the level, as the level order asset carries it.</summary>
    public LevelData ToLevelData() => new()
    {
        index = Index,
        LevelPackName = City,
        Type = Mode,
        id = Id,
    };
}
