using Zelnora.Content.Scenes;

namespace Zelnora.Content.Levels;

/// <summary>What goes into one mode's picture, and in which order it is placed.</summary>
internal interface ILevelRecipe
{
    /// <summary>
    /// Places the quests, then lets <paramref name="afterQuests"/> set the cover pieces before
    /// them, then as many decoys as fit; returns how many quests found a place.
    /// </summary>
    int Fill(ItemPlacer placer, PlanRandom random, CityLayout layout, int quests, int decoys, Action afterQuests);

    /// <summary>Whether the last fill had to stray from its rota, so its list may come too near another level's.</summary>
    bool SharedTooMuch => false;
}
