namespace Zelnora.Content.Scenes;

/// <summary>
/// How an item rests in a placement zone. Every kind is something a thing can lie on, hang from
/// or float in, so nothing is ever stuck on a bare wall or left in the air.
/// </summary>
public enum ZoneKind
{
    /// <summary>A shelf board, ledge or niche: the item stands on the zone's lower edge.</summary>
    Shelf,
    /// <summary>A table, counter or other raised top: the item stands on the zone's lower edge.</summary>
    Table,
    /// <summary>Floor, ground, deck or sand: the item lies anywhere inside, smaller further back.</summary>
    Floor,
    /// <summary>A row of pegs, hooks or a rail: the item hangs from the zone's upper edge.</summary>
    Hook,
    /// <summary>Open water: the item swims anywhere inside and casts no shadow.</summary>
    Water,
    /// <summary>A surface partly behind the near layer: the item stands on the lower edge and is partly covered, never more than the fair share.</summary>
    Behind,
}
