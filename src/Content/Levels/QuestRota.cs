using Zelnora.Content.Items;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// Shares a city's items out among its list levels so that each level asks for its own things:
/// no two of them ask for more than a third of the same items. The lists of all the city's
/// levels are laid out together (<see cref="QuestLists"/>), so an item asked for twice is spread
/// over levels that have room for it rather than piling on the first ones. Depends only on the
/// city's item table and the catalogue's plan, so every level of the city works out its own
/// share without planning the others.
/// </summary>
public static class QuestRota
{
    /// <summary>The most items two levels asking for a and b things may have in common.</summary>
    public static int MaxShared(int a, int b) => Math.Min(a, b) / 3;

    /// <summary>
    /// The city's items in the order level <paramref name="place"/> should try them as quests,
    /// how many of the first are its own share, and a test of whether a fallback may join the
    /// quests already chosen. The rest are fallbacks for an item that finds no fair place: those
    /// asked for by no other level first, then those whose levels still have room to share one
    /// more; a fallback that would make the level share too much with another is passed over
    /// while any other fits. Last, the pictures its clutter should be drawn from first, chosen
    /// together with the other levels' so that each room stands on mostly its own things.
    /// </summary>
    public static (IReadOnlyList<T> order, int share, Func<IReadOnlyCollection<T>, T, bool> fits, IReadOnlyList<T> decoys) Preferred<T>(
        string city, int place, IReadOnlyList<T> items, Func<T, string> idOf)
    {
        var slots = ListPlaces(city);
        if (!slots.Any(s => s.place == place)) slots = [.. slots, (place, LevelPlanner.QuestCount(GameMode.HiddenObjectSimple))];
        var ids = items.Select(idOf).ToList();
        var lists = QuestLists(city, slots.Select(s => s.quests).ToList(), ids);
        var me = slots.FindIndex(s => s.place == place);
        var mine = lists[me];
        var share = Enumerable.Range(0, items.Count).Where(mine.Contains).OrderBy(i => Tiebreak(city, ids[i], place)).ToList();
        var rest = Enumerable.Range(0, items.Count).Where(i => !mine.Contains(i))
            .OrderBy(i => Headroom(i, me, lists, slots) >= 0 ? 0 : 1)
            .ThenBy(i => lists.Count(l => l.Contains(i)))
            .ThenByDescending(i => Headroom(i, me, lists, slots))
            .ThenBy(i => Tiebreak(city, ids[i], place));

        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < ids.Count; i++) index.TryAdd(ids[i], i);
        bool Fits(IReadOnlyCollection<T> chosen, T candidate)
        {
            if (!index.TryGetValue(idOf(candidate), out var c)) return true;
            var picked = chosen.Select(x => index.TryGetValue(idOf(x), out var k) ? k : -1).ToList();
            for (var k = 0; k < lists.Count; k++)
            {
                if (k == me) continue;
                var shared = picked.Count(lists[k].Contains) + (lists[k].Contains(c) ? 1 : 0);
                if (shared > MaxShared(slots[me].quests, slots[k].quests)) return false;
            }
            return true;
        }
        var decoys = RoomDecoyLists(city, lists, ids)[me].OrderBy(i => Tiebreak(city, ids[i], -place)).Select(i => items[i]).ToList();
        return (share.Concat(rest).Select(i => items[i]).ToList(), share.Count, Fits, decoys);
    }

    /// <summary>How many more items level <paramref name="me"/> could share with the tightest other level asking for item i.</summary>
    private static int Headroom(int i, int me, IReadOnlyList<HashSet<int>> lists, List<(int place, int quests)> slots)
    {
        var room = int.MaxValue;
        for (var k = 0; k < lists.Count; k++)
        {
            if (k == me || !lists[k].Contains(i)) continue;
            var shared = lists[k].Count(lists[me].Contains);
            room = Math.Min(room, MaxShared(slots[me].quests, slots[k].quests) - shared - 1);
        }
        return room == int.MaxValue ? 99 : room;
    }

    /// <summary>Moves tried per level while laying the city's lists out.</summary>
    private const int MovesPerList = 4000;

    /// <summary>Weight of one item over a pair's limit against the spread of the overlaps.</summary>
    private const int OverLimit = 1000;

    /// <summary>
    /// Weight of a pair sitting right at its limit: a level whose first choice finds no fair place
    /// needs room to take a fallback without going over, so pairs below the limit are preferred.
    /// </summary>
    private const int AtLimit = 40;

    /// <summary>
    /// One list of item indices per level, of the sizes asked, chosen so that every pair keeps to
    /// <see cref="MaxShared"/> when the city has enough items and shares as little and as evenly as
    /// it can when it has not. A seeded local search from the city's name: first each level takes
    /// the items asked for least so far, then single swaps that lower the overlaps are kept.
    /// </summary>
    public static IReadOnlyList<HashSet<int>> QuestLists(string city, IReadOnlyList<int> sizes, IReadOnlyList<string> ids) =>
        Spread("rota/" + city, city, sizes, ids, MaxShared, null);

    /// <summary>The most pictures two levels whose clutter draws on a and b pictures may have in common.</summary>
    public static int MaxSharedDecoys(int a, int b) => Math.Min(a, b) / 2;

    /// <summary>
    /// How many different pictures a list level's clutter is drawn from, when the city has them: each
    /// shows up once or twice at different sizes, few enough that the next level's room can stand on
    /// mostly other things.
    /// </summary>
    public const int DecoyPictures = 24;

    /// <summary>
    /// The pictures each list level's clutter should be drawn from, laid out together like the quest
    /// lists: none of a level's own quests, and no two levels sharing more than
    /// <see cref="MaxSharedDecoys"/> where the city has items enough.
    /// </summary>
    public static IReadOnlyList<HashSet<int>> DecoyLists(string city, IReadOnlyList<HashSet<int>> quests, IReadOnlyList<string> ids)
    {
        var sizes = quests.Select(q => Math.Min(DecoyPictures, ids.Count - q.Count)).ToList();
        return Spread("decoys/" + city, city, sizes, ids, MaxSharedDecoys, quests);
    }

    /// <summary>
    /// The clutter's pictures of every room of the city laid out together: the list levels' (never
    /// one of their own quests), then the find-25 levels' (never a picture that could pass for
    /// one of the kind), so that no two rooms stand on the same things.
    /// </summary>
    private static IReadOnlyList<HashSet<int>> RoomDecoyLists(string city, IReadOnlyList<HashSet<int>> quests, IReadOnlyList<string> ids)
    {
        var kept = quests.ToList();
        var sizes = quests.Select(q => Math.Min(DecoyPictures, ids.Count - q.Count)).ToList();
        foreach (var (_, kind) in Find25Places(city))
        {
            var alike = Enumerable.Range(0, ids.Count).Where(i => ItemCatalogue.ById(ids[i]) is not { } item || Find25LookAlikes.Resembles(kind, item.Emoji)).ToHashSet();
            kept.Add(alike);
            sizes.Add(Math.Min(Find25DecoyPictures, ids.Count - alike.Count));
        }
        return Spread("decoys/" + city, city, sizes, ids, MaxSharedDecoys, kept);
    }

    /// <summary>
    /// A find-25 room draws its clutter from fewer pictures than a list room: twenty-five members
    /// already fill much of it, and fewer pictures leave the other rooms of the city their own.
    /// </summary>
    public const int Find25DecoyPictures = 14;

    /// <summary>
    /// The pictures find-25 level <paramref name="place"/> of the city should draw its clutter from
    /// first, laid out with the list levels'; <paramref name="ids"/> are the city's pictured items
    /// in the order the list levels are laid out from. Empty for a place that is not find-25.
    /// </summary>
    public static IReadOnlyList<string> Find25Decoys(string city, int place, IReadOnlyList<string> ids)
    {
        var rooms = Find25Places(city);
        var me = rooms.FindIndex(r => r.place == place);
        if (me < 0) return [];
        var slots = ListPlaces(city);
        var lists = QuestLists(city, slots.Select(s => s.quests).ToList(), ids);
        return RoomDecoyLists(city, lists, ids)[slots.Count + me].OrderBy(i => Tiebreak(city, ids[i], -place)).Select(i => ids[i]).ToList();
    }

    /// <summary>The city's find-25 levels in play order: place number and kind.</summary>
    private static List<(int place, string kind)> Find25Places(string city)
    {
        var list = new List<(int, string)>();
        foreach (var (c, slots) in LevelCatalogPlan.Table)
        {
            if (c != city) continue;
            for (var k = 0; k < slots.Count; k++)
                if (slots[k] is { Mode: GameMode.HiddenObjectFind25, Find25Kind: { } kind }) list.Add((k + 1, kind));
        }
        return list;
    }

    /// <summary>
    /// The local search behind both layouts: lists of the sizes asked from n items, never holding an
    /// item its level forbids, every pair kept to its limit where it can be and the overlaps even.
    /// </summary>
    private static List<HashSet<int>> Spread(string seed, string city, IReadOnlyList<int> sizes, IReadOnlyList<string> ids,
        Func<int, int, int> maxShared, IReadOnlyList<HashSet<int>>? forbidden)
    {
        var n = ids.Count;
        var count = sizes.Count;
        var random = new PlanRandom(LevelSeed.Of(seed));
        var lists = new List<HashSet<int>>();
        var used = new int[n];
        foreach (var size in sizes)
        {
            var banned = forbidden?[lists.Count];
            var list = Enumerable.Range(0, n).Where(i => banned == null || !banned.Contains(i))
                .OrderBy(i => used[i]).ThenBy(i => Tiebreak(city, ids[i], lists.Count)).Take(size).ToHashSet();
            foreach (var i in list) used[i]++;
            lists.Add(list);
        }
        if (count < 2) return lists;

        var limit = new int[count, count];
        var shared = new int[count, count];
        for (var a = 0; a < count; a++)
            for (var b = 0; b < count; b++)
                if (a != b)
                {
                    limit[a, b] = maxShared(sizes[a], sizes[b]);
                    shared[a, b] = lists[a].Count(lists[b].Contains);
                }

        var members = lists.Select(l => l.ToList()).ToList();
        for (var move = 0; move < MovesPerList * count; move++)
        {
            var l = random.Between(0, count - 1);
            if (members[l].Count == 0 || members[l].Count >= n) continue;
            var outIndex = random.Between(0, members[l].Count - 1);
            var x = members[l][outIndex];
            var y = random.Between(0, n - 1);
            if (lists[l].Contains(y) || forbidden != null && forbidden[l].Contains(y)) continue;
            var delta = 0;
            for (var b = 0; b < count; b++)
            {
                if (b == l) continue;
                var before = shared[l, b];
                var after = before - (lists[b].Contains(x) ? 1 : 0) + (lists[b].Contains(y) ? 1 : 0);
                if (after == before) continue;
                delta += (Math.Max(0, after - limit[l, b]) - Math.Max(0, before - limit[l, b])) * OverLimit
                    + (Math.Max(0, after - limit[l, b] + 1) - Math.Max(0, before - limit[l, b] + 1)) * AtLimit
                    + after * after - before * before;
            }
            if (delta > 0) continue;
            lists[l].Remove(x);
            lists[l].Add(y);
            members[l][outIndex] = y;
            for (var b = 0; b < count; b++)
            {
                if (b == l) continue;
                var after = shared[l, b] - (lists[b].Contains(x) ? 1 : 0) + (lists[b].Contains(y) ? 1 : 0);
                shared[l, b] = shared[b, l] = after;
            }
        }
        return lists;
    }

    // Mixed, so that ids differing in their last letters still fall in unrelated orders.
    private static ulong Tiebreak(string city, string id, int place) => LevelSeed.Retry(LevelSeed.Of(city + "/" + id + "/" + place), 1);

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
