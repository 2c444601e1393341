using Zelnora.Content.Items;
using Zelnora.Content.Scenes;

namespace Zelnora.Content.Levels;

/// <summary>
/// The simple and the description modes: as many different items of the city as there are
/// quests, then decoys from the city's other items. Only a city short of items lends a quest's
/// own picture to a decoy, and then far from its twin.
/// </summary>
internal sealed class ListRecipe(IReadOnlyList<(ItemDef item, PictureFootprint picture)> pictured) : ILevelRecipe
{
    public int Fill(ItemPlacer placer, PlanRandom random, CityLayout layout, int quests, int decoys)
    {
        var order = pictured.ToList();
        random.Shuffle(order);
        var chosen = new List<(ItemDef item, PictureFootprint picture)>();
        var refused = new List<(ItemDef item, PictureFootprint picture)>();
        var next = 0;
        while (chosen.Count < quests && next < order.Count)
        {
            var candidate = order[next++];
            if (placer.TryPlace(Wanted(candidate, true, random, layout))) chosen.Add(candidate);
            else refused.Add(candidate);
        }
        if (chosen.Count < quests) return chosen.Count;

        // Items that could not be quests (too like their ground) still make honest clutter.
        var others = order.Skip(next).Concat(refused).ToList();
        var placed = 0;
        foreach (var other in others)
        {
            if (placed == decoys) break;
            if (placer.TryPlace(Wanted(other, false, random, layout))) placed++;
        }
        if (others.Count < decoys)
        {
            var twins = chosen.ToList();
            random.Shuffle(twins);
            foreach (var twin in twins)
            {
                if (placed == decoys) break;
                if (placer.TryPlace(Wanted(twin, false, random, layout))) placed++;
            }
        }
        return chosen.Count;
    }

    private static WantedItem Wanted((ItemDef item, PictureFootprint picture) c, bool quest, PlanRandom random, CityLayout layout) =>
        new(c.item.Id, ItemArt.PathOf(c.item.Id), c.picture, quest,
            MathF.Round(quest ? random.Range(48, 72) : random.Range(46, 68)),
            random.Between(-12, 12),
            LevelPlanner.CityLight(layout, random));
}
