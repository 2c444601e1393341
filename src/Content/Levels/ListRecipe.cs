using Zelnora.Content.Items;
using Zelnora.Content.Scenes;

namespace Zelnora.Content.Levels;

/// <summary>
/// The simple and the description modes: as many different items of the city as there are
/// quests, taken in the order the city's rota prefers for this level (so its levels ask for
/// different things), then decoys from the city's other items, each picture used a few times at
/// different sizes when the city has fewer than the clutter needs. Only a city short of items
/// lends a quest's own picture to a decoy, and then far from its twin.
/// </summary>
internal sealed class ListRecipe(
    IReadOnlyList<(ItemDef item, PictureFootprint picture)> preferred,
    int firstChoices,
    Func<IReadOnlyCollection<(ItemDef item, PictureFootprint picture)>, (ItemDef item, PictureFootprint picture), bool>? fits = null,
    IReadOnlyList<(ItemDef item, PictureFootprint picture)>? decoyPictures = null) : ILevelRecipe
{
    /// <summary>How many times the decoy pictures are gone through before the clutter counts as full.</summary>
    private const int DecoyRounds = 5;

    /// <summary>So many decoys in a row finding no room means the room is full.</summary>
    internal const int FullAfter = 14;

    /// <summary>Whether the last fill had to leave out one of the rota's first choices or take a stand-in that brings its list near another level's.</summary>
    public bool SharedTooMuch { get; private set; }

    public int Fill(ItemPlacer placer, PlanRandom random, CityLayout layout, int quests, int decoys, Action afterQuests)
    {
        // The rota's first choices in a shuffled order (where each lands varies), then the rest.
        var head = preferred.Take(firstChoices).ToList();
        random.Shuffle(head);
        var order = head.Concat(preferred.Skip(firstChoices)).ToList();
        var chosen = new List<(ItemDef item, PictureFootprint picture)>();
        var refused = new List<(ItemDef item, PictureFootprint picture)>();
        var next = 0;
        while (chosen.Count < quests && next < firstChoices && next < order.Count)
        {
            var candidate = order[next++];
            if (TryQuest(placer, candidate, random, layout)) chosen.Add(candidate);
            else refused.Add(candidate);
        }
        // A first choice refused here may well be taken by another level as its stand-in.
        SharedTooMuch = refused.Count > 0;
        // A first choice that found no fair place is stood in for by a fallback that keeps this
        // level's list apart from the city's other levels; only when none fits is one taken anyway.
        var fallbacks = order.Skip(next).ToList();
        foreach (var keepApart in new[] { true, false })
            for (var k = 0; k < fallbacks.Count && chosen.Count < quests; k++)
            {
                var candidate = fallbacks[k];
                var apart = fits == null || fits(chosen, candidate);
                if (keepApart && !apart) continue;
                fallbacks.RemoveAt(k--);
                if (TryQuest(placer, candidate, random, layout))
                {
                    chosen.Add(candidate);
                    SharedTooMuch |= !apart;
                }
                else refused.Add(candidate);
            }
        if (chosen.Count < quests) return chosen.Count;
        afterQuests();

        // The rota's clutter for this level first, so the city's rooms stand on different things;
        // the rest of the city's items only when those leave the room short.
        var asked = chosen.Select(c => c.item.Id).ToHashSet(StringComparer.Ordinal);
        var own = (decoyPictures ?? []).Where(d => !asked.Contains(d.item.Id)).ToList();
        random.Shuffle(own);
        var mine = own.Select(d => d.item.Id).ToHashSet(StringComparer.Ordinal);
        // Items that could not be quests (too like their ground) still make honest clutter.
        var others = fallbacks.Concat(refused).Where(d => !mine.Contains(d.item.Id)).ToList();
        random.Shuffle(others);
        var pool = others.ToList();
        // Only a city short of items lends a quest's own picture to a decoy, and then far from its twin.
        if (own.Count + others.Count < decoys / 4)
        {
            var twins = chosen.ToList();
            random.Shuffle(twins);
            pool.AddRange(twins);
        }
        PlaceDecoys(placer, own, random, layout, decoys);
        PlaceDecoys(placer, pool, random, layout, decoys);
        return chosen.Count;
    }

    private static void PlaceDecoys(ItemPlacer placer, List<(ItemDef item, PictureFootprint picture)> pool, PlanRandom random, CityLayout layout, int decoys)
    {
        var misses = 0;
        for (var round = 0; round < DecoyRounds && placer.DecoyCount < decoys && pool.Count > 0 && misses < FullAfter; round++)
            foreach (var other in pool)
            {
                if (placer.DecoyCount >= decoys || misses >= FullAfter) break;
                misses = placer.TryPlace(Wanted(other, false, random, layout)) ? 0 : misses + 1;
            }
    }

    /// <summary>Tries a quest that finds no fair place at its first size again a little smaller and in another light.</summary>
    private const int QuestRetries = 2;

    private static bool TryQuest(ItemPlacer placer, (ItemDef item, PictureFootprint picture) candidate, PlanRandom random, CityLayout layout)
    {
        var wanted = Wanted(candidate, true, random, layout);
        for (var r = 0; r <= QuestRetries; r++)
        {
            if (placer.TryPlace(wanted)) return true;
            wanted = wanted with { Across = MathF.Max(48, MathF.Round(wanted.Across * 0.88f)), Tint = LevelPlanner.CityLight(layout, random) };
        }
        return false;
    }

    private static WantedItem Wanted((ItemDef item, PictureFootprint picture) c, bool quest, PlanRandom random, CityLayout layout) =>
        new(c.item.Id, ItemArt.PathOf(c.item.Id), c.picture, quest,
            MathF.Round(quest ? random.Range(48, 70) : random.Range(42, 64)),
            random.Between(-12, 12),
            LevelPlanner.CityLight(layout, random));
}
