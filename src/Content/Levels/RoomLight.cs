using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>
/// The light of one hour laid over a whole level (backdrop, items and all), so that two levels
/// of one room look like two visits to it: a morning, a noon, an evening, a lamp-lit night.
/// </summary>
/// <param name="Name">The hour, for the plan's text and the figures.</param>
/// <param name="Wash">The colour laid over the picture, with its strength as alpha (0 for none).</param>
public sealed record RoomLight(string Name, Color Wash)
{
    public static readonly RoomLight Day = new("day", new Color(1, 1, 1, 0));
    public static readonly RoomLight Morning = new("morning", new Color(1f, 0.86f, 0.55f, 0.10f));
    public static readonly RoomLight Evening = new("evening", new Color(0.95f, 0.5f, 0.35f, 0.13f));
    public static readonly RoomLight Night = new("night", new Color(0.18f, 0.24f, 0.55f, 0.20f));
    public static readonly RoomLight Lamplight = new("lamplight", new Color(1f, 0.62f, 0.2f, 0.14f));

    /// <summary>The hours in the order a city's levels visit them.</summary>
    public static readonly IReadOnlyList<RoomLight> Hours = [Day, Evening, Morning, Night, Lamplight];

    /// <summary>The light of a city's level by its place number (1 for the first).</summary>
    public static RoomLight ForPlace(int place) => Hours[(Math.Max(place, 1) - 1) % Hours.Count];
}
