using Zelnora.Content.Items;
using Zelnora.Content.Scenes;
using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>
/// The find-25 mode: twenty-five members of the kind, its pictures taken in turn, each with its
/// own size, turn and faint colour cast, then decoys from the city's items that look like none of
/// them: the room's own share of those first, the others only when the room is still short.
/// </summary>
internal sealed class Find25Recipe(
    IReadOnlyList<(string id, string path, PictureFootprint picture)> pictures,
    IReadOnlyList<(ItemDef item, PictureFootprint picture)> decoyItems,
    IReadOnlyList<(ItemDef item, PictureFootprint picture)>? spareDecoys = null) : ILevelRecipe
{
    /// <summary>A member that finds no place is tried this many times, a little smaller and in another light each time.</summary>
    private const int Retries = 3;

    /// <summary>
    /// Decoys in a row that may find no room before the clutter counts as full: twenty-five
    /// members already take much of the room, so a decoy needs more tries here than in a list level.
    /// </summary>
    private const int FullAfter = 30;

    public int Fill(ItemPlacer placer, PlanRandom random, CityLayout layout, int quests, int decoys, Action afterQuests)
    {
        var order = pictures.ToList();
        random.Shuffle(order);
        var wanted = new List<WantedItem>(quests);
        for (var i = 0; i < quests; i++)
        {
            var (id, path, picture) = order[i % order.Count];
            wanted.Add(new WantedItem(id, path, picture, true, MathF.Round(random.Range(48, 80)), random.Between(-15, 15), Cast(layout, random)));
        }
        // The big ones first: they need the room, the small ones fit in between.
        wanted = wanted.OrderByDescending(w => w.Across).ToList();

        var placed = 0;
        foreach (var w in wanted)
        {
            if (!TryMember(placer, random, layout, w, order)) return placed;
            placed++;
        }

        afterQuests();
        PlaceDecoys(placer, random, layout, decoyItems, decoys);
        PlaceDecoys(placer, random, layout, spareDecoys ?? [], decoys);
        return placed;
    }

    private static void PlaceDecoys(ItemPlacer placer, PlanRandom random, CityLayout layout, IReadOnlyList<(ItemDef item, PictureFootprint picture)> pool, int decoys)
    {
        var others = pool.ToList();
        random.Shuffle(others);
        var misses = 0;
        for (var round = 0; round < 5 && placer.DecoyCount < decoys && others.Count > 0 && misses < FullAfter; round++)
            foreach (var (item, picture) in others)
            {
                if (placer.DecoyCount >= decoys || misses >= FullAfter) break;
                misses = placer.TryPlace(new WantedItem(item.Id, ItemArt.PathOf(item.Id), picture, false, MathF.Round(random.Range(42, 62)), random.Between(-12, 12), LevelPlanner.CityLight(layout, random))) ? 0 : misses + 1;
            }
    }

    /// <summary>
    /// Places one member; when its picture finds no room (or no ground it stands out from) any
    /// other picture of the kind may take its turn, a little smaller each round.
    /// </summary>
    private static bool TryMember(ItemPlacer placer, PlanRandom random, CityLayout layout, WantedItem w, List<(string id, string path, PictureFootprint picture)> order)
    {
        var first = order.FindIndex(p => p.path == w.SpritePath);
        var attempt = w;
        for (var r = 0; r <= Retries; r++)
        {
            for (var k = 0; k < order.Count; k++)
            {
                var (id, path, picture) = order[(first + k) % order.Count];
                if (placer.TryPlace(attempt with { Id = id, SpritePath = path, Picture = picture })) return true;
            }
            attempt = attempt with { Across = MathF.Round(attempt.Across * 0.88f), Tint = Cast(layout, random) };
        }
        return false;
    }

    private static Color Cast(CityLayout layout, PlanRandom random)
    {
        var cast = LevelPlanner.Casts[random.Between(0, LevelPlanner.Casts.Length - 1)];
        var mix = Color.Lerp(Color.white, cast, random.Range(0.1f, 0.3f));
        return LevelPlanner.Bytes(LevelPlanner.CityLight(layout, random) * mix);
    }
}
