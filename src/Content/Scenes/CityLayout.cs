namespace Zelnora.Content.Scenes;

/// <summary>
/// What the level generator needs to know about a city's backdrop: where items may sit, which
/// places lie partly behind the near layer, and the tints that suit the city's light.
/// </summary>
/// <param name="Mirrored">Whether the room is seen flipped left to right (<see cref="RoomMirror"/>); the zones are then the flipped ones.</param>
public sealed record CityLayout(string City, IReadOnlyList<PlacementZone> Zones, ItemTint Tint, bool Mirrored = false)
{
    /// <summary>The zones where the near layer covers part of an item.</summary>
    public IEnumerable<PlacementZone> Behind => Zones.Where(z => z.Kind == ZoneKind.Behind);

    /// <summary>The zones where items are seen whole.</summary>
    public IEnumerable<PlacementZone> Open => Zones.Where(z => z.Kind != ZoneKind.Behind);

    /// <summary>Luma as the zones measure it (Rec. 709 weights on sRGB bytes), 0..1.</summary>
    public static float Luma(byte r, byte g, byte b) => (0.2126f * r + 0.7152f * g + 0.0722f * b) / 255f;
}
