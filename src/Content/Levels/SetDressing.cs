namespace Zelnora.Content.Levels;

/// <summary>
/// The movable things a room is dressed with besides its painted furniture: a crate, a barrel, a
/// stool, a sack, a basket, a jar, a folded cloth. Each level stands a few of them about its
/// floor in its own places, so two levels of one room never look set the same; a crate, a barrel
/// or a stool has a top that clutter may rest on. None is ever touched or asked for, and a city
/// whose items share a piece's name never gets that piece.
/// </summary>
public static class SetDressing
{
    public const string IdPrefix = "dressing-";

    /// <summary>How the places on top of a piece are named ("on the crate").</summary>
    public const string TopPrefix = "on the ";

    /// <summary>How many pieces a level stands about, fewest and most.</summary>
    public const int Fewest = 2, Most = 3;

    /// <param name="Name">The picture's name among the room's loose pieces, and what the props check compares.</param>
    /// <param name="Across">Wanted extent of the solid part at a zone of item scale 1, least and most.</param>
    /// <param name="Top">Share of the piece's height, from its top, down to where things on it stand; negative for a piece nothing rests on.</param>
    public sealed record Piece(string Name, float MinAcross, float MaxAcross, float Top);

    public static readonly IReadOnlyList<Piece> Pieces =
    [
        new("crate", 96, 128, 0.03f),
        new("barrel", 100, 124, 0.07f),
        new("stool", 84, 104, 0.1f),
        new("sack", 78, 104, -1),
        new("basket", 80, 108, -1),
        new("urn", 76, 100, -1),
        new("cloth", 84, 112, -1),
    ];

    public static Piece? ByName(string name) => Pieces.FirstOrDefault(p => p.Name == name);

    /// <summary>The piece a placed picture of the set dressing shows, from its id; null for anything else.</summary>
    public static Piece? Of(PlacedItem item) =>
        item.IsCover && item.Id.StartsWith(IdPrefix, StringComparison.Ordinal) ? ByName(item.Id[IdPrefix.Length..]) : null;
}
