using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>An item the planner wants in the picture, before it has a place.</summary>
/// <param name="Across">Wanted extent of its solid part at a zone of item scale 1.</param>
/// <param name="Turn">Wanted rotation in degrees; shelves, tables and hooks soften it.</param>
/// <param name="IsCover">A piece of the room (a cloth, a crate) set before other things: never touched, never asked for.</param>
internal sealed record WantedItem(string Id, string SpritePath, PictureFootprint Picture, bool IsQuest, float Across, float Turn, Color Tint, bool IsCover = false)
{
    public float MinVisible => IsQuest ? FairnessRules.MinVisible : FairnessRules.MinDecoyVisible;
}
