using KIVO.Profile;

namespace Zelnora.Logic.Levels;

/// <summary>How the player's level records start out: one copy of every catalogue entry.</summary>
public static class LevelProfileSeed
{
    /// <summary>
    /// Fills an empty or missing level list of the profile with copies of the catalogue, in
    /// catalogue order; true when it did (the caller saves). A profile that already holds records
    /// keeps them as they are, even when the catalogue has grown, so no progress is ever replaced.
    /// </summary>
    public static bool Fill(Profile profile, IReadOnlyList<LevelData> catalogue)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(catalogue);
        if (profile.levelDatas is { Count: > 0 }) return false;
        var records = new List<LevelData>(catalogue.Count);
        foreach (var entry in catalogue)
            records.Add(new LevelData(entry));
        profile.levelDatas = records;
        return true;
    }
}
