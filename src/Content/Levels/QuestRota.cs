using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// Shares a city's items out among its list levels so that each level asks for its own things:
/// the levels are gone through in play order, each taking the items asked for least so far and
/// never one that would make it share more than a third of its list with an earlier level.
/// Depends only on the city's item table and the catalogue's plan, so every level of the city
/// can work out its own share without planning the others.
/// </summary>
public static class QuestRota
{
    /// <summary>The most items two levels asking for a and b things may have in common.</summary>
    public static int MaxShared(int a, int b) => Math.Min(a, b) / 3;

    /// <summary>
    /// The city's items in the order level <paramref name="place"/> should try them as quests,
    /// and how many of the first are its own share (the rest are fallbacks, least shared first).
    /// </summary>
    public static (IReadOnlyList<T> order, int share) Preferred<T>(string city, int place, IReadOnlyList<T> items, Func<T, string> idOf)
    {
        var slots = ListPlaces(city);
        if (!slots.Any(s => s.place == place)) slots = [.. slots, (place, LevelPlanner.QuestCount(GameMode.HiddenObjectSimple))];
        var used = new int[items.Count];
        var picks = new List<(int quests, HashSet<int> set)>();
        foreach (var (p, quests) in slots)
        {
            var candidates = Enumerable.Range(0, items.Count)
                .OrderBy(i => used[i]).ThenBy(i => LevelSeed.Of(city + "/" + idOf(items[i]) + "/" + p)).ToList();
            var chosen = new HashSet<int>();
            foreach (var i in candidates)
            {
                if (chosen.Count == quests) break;
                if (picks.All(k => k.set.Count(chosen.Contains) + (k.set.Contains(i) ? 1 : 0) <= MaxShared(quests, k.quests))) chosen.Add(i);
            }
            // A city too small to keep every list apart shares as little as it can.
            foreach (var i in candidates.Where(i => !chosen.Contains(i))
                         .OrderBy(i => picks.Count(k => k.set.Contains(i))))
            {
                if (chosen.Count == quests) break;
                chosen.Add(i);
            }
            if (p == place)
            {
                var share = candidates.Where(chosen.Contains).ToList();
                var rest = candidates.Where(i => !chosen.Contains(i)).OrderBy(i => picks.Count(k => k.set.Contains(i)));
                return (share.Concat(rest).Select(i => items[i]).ToList(), share.Count);
            }
            foreach (var i in chosen) used[i]++;
            picks.Add((quests, chosen));
        }
        return (items, 0);
    }

    /// <summary>The city's list levels (simple and description) in play order: place number and quest count.</summary>
    private static List<(int place, int quests)> ListPlaces(string city)
    {
        var list = new List<(int, int)>();
        foreach (var (c, slots) in LevelCatalogPlan.Table)
        {
            if (c != city) continue;
            for (var k = 0; k < slots.Count; k++)
                if (slots[k].Mode is GameMode.HiddenObjectSimple or GameMode.HiddenObjectSubjective)
                    list.Add((k + 1, LevelPlanner.QuestCount(slots[k].Mode)));
        }
        return list;
    }

    /// <summary>The place number in a level id ("ship-03" is 3); 1 when the id carries none.</summary>
    public static int PlaceOf(string id)
    {
        var dash = id.LastIndexOf('-');
        return dash >= 0 && int.TryParse(id.AsSpan(dash + 1), out var n) && n > 0 ? n : 1;
    }
}
