using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>An item the planner wants in the picture, before it has a place.</summary>
/// <param name="Across">Wanted extent of its solid part at a zone of item scale 1.</param>
/// <param name="Turn">Wanted rotation in degrees; shelves and tables soften it.</param>
internal sealed record WantedItem(string Id, string SpritePath, PictureFootprint Picture, bool IsQuest, float Across, float Turn, Color Tint)
{
    public float MinVisible => IsQuest ? FairnessRules.MinVisible : FairnessRules.MinDecoyVisible;
}
