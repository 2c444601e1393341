namespace Zelnora.Content.Scenes;

/// <summary>How an item sits in a placement zone.</summary>
public enum ZoneKind
{
    /// <summary>A shelf board or ledge: the item stands on the zone's lower edge.</summary>
    Shelf,
    /// <summary>A table, counter or other raised top: the item stands on the zone's lower edge.</summary>
    Table,
    /// <summary>Floor, ground, deck or sand: the item lies anywhere inside.</summary>
    Floor,
    /// <summary>A wall, a sail, open water: the item hangs or floats anywhere inside.</summary>
    Wall,
    /// <summary>Partly behind the near layer: some of an item here is covered, never more than the fair share.</summary>
    Behind,
}
