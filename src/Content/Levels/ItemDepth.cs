namespace Zelnora.Content.Levels;

/// <summary>
/// Where an item is drawn among the backdrop's layers. Back to front the level draws: far layer,
/// middle layer, <see cref="Behind"/> items, <see cref="Among"/> items, near layer,
/// <see cref="Front"/> items; items of one depth in ascending <see cref="PlacedItem.Order"/>.
/// </summary>
public enum ItemDepth
{
    /// <summary>Tucked partly behind a piece of the near layer (the backdrop's "behind" places).</summary>
    Behind,
    /// <summary>On the furniture and floors among the clutter, under the near layer (which does not reach it).</summary>
    Among,
    /// <summary>Drawn over the near layer: an item before a foreground piece it would otherwise sink into.</summary>
    Front,
}
