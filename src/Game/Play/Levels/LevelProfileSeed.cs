using KIVO.Profile;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Logic.Levels;

/// <summary>
/// How the player's level records follow the catalogue: a new profile gets one copy of every
/// catalogue entry; a profile written by an older build keeps every record's progress while the
/// records take the catalogue's order and indices, matched by the level's id.
/// </summary>
public static class LevelProfileSeed
{
    /// <summary>
    /// Brings the profile's level records in line with the catalogue; true when anything changed
    /// (the caller saves). An empty or missing list becomes a copy of the catalogue. Otherwise
    /// each record whose id the catalogue knows keeps its stars, trophy, scores and figures and
    /// takes the catalogue's index, city and mode; catalogue levels the profile lacks are added
    /// as new records; <c>maxLevelIndex</c> and <c>currentLevelIndex</c> move with the levels
    /// they pointed at. Records of ids the catalogue does not know are kept as they are, after
    /// the catalogue's own, so nothing the player earned is ever dropped.
    /// </summary>
    public static bool Fill(Profile profile, IReadOnlyList<LevelData> catalogue)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(catalogue);
        if (profile.levelDatas is not { Count: > 0 } old)
        {
            var records = new List<LevelData>(catalogue.Count);
            foreach (var entry in catalogue)
                records.Add(new LevelData(entry));
            profile.levelDatas = records;
            return true;
        }
        return Migrate(profile, old, catalogue);
    }

    private static bool Migrate(Profile profile, List<LevelData> old, IReadOnlyList<LevelData> catalogue)
    {
        // The ids the two pointers named before anything moves (the first record of an index wins,
        // as every look-up by index does).
        var idAt = new Dictionary<int, string>();
        foreach (var record in old)
            if (record != null) idAt.TryAdd(record.index, record.id ?? "");

        var byId = new Dictionary<string, LevelData>(StringComparer.Ordinal);
        foreach (var record in old)
            if (record?.id is { Length: > 0 } id) byId.TryAdd(id, record);

        var changed = false;
        var merged = new List<LevelData>(Math.Max(old.Count, catalogue.Count));
        var taken = new HashSet<LevelData>(ReferenceEqualityComparer.Instance);
        var newIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in catalogue)
        {
            newIndex.TryAdd(entry.id, entry.index);
            if (byId.TryGetValue(entry.id, out var mine) && taken.Add(mine))
            {
                changed |= mine.index != entry.index || mine.LevelPackName != entry.LevelPackName || mine.Type != entry.Type;
                mine.index = entry.index;
                mine.LevelPackName = entry.LevelPackName;
                mine.Type = entry.Type;
                mine.result ??= new Result();
                merged.Add(mine);
            }
            else
            {
                merged.Add(new LevelData(entry));
                changed = true;
            }
        }
        foreach (var record in old)
            if (record != null && !taken.Contains(record)) merged.Add(record);
            else if (record == null) changed = true;

        for (var i = 0; !changed && i < merged.Count; i++)
            changed = !ReferenceEquals(merged[i], old[i]);
        if (!changed) return false;

        profile.maxLevelIndex = Follow(profile.maxLevelIndex, idAt, newIndex);
        profile.currentLevelIndex = Follow(profile.currentLevelIndex, idAt, newIndex);
        profile.levelDatas = merged;
        return true;
    }

    // A pointer at a known level moves with it; a pointer just past a known level (a run finished
    // to its end) stays just past it, so the levels that came after it are next; anything else stays.
    private static int Follow(int pointer, Dictionary<int, string> idAt, Dictionary<string, int> newIndex)
    {
        if (idAt.TryGetValue(pointer, out var id) && newIndex.TryGetValue(id, out var moved)) return moved;
        if (!idAt.ContainsKey(pointer) && idAt.TryGetValue(pointer - 1, out var before) && newIndex.TryGetValue(before, out var last))
            return last + 1;
        return pointer;
    }
}
