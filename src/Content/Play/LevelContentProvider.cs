using Zelnora.Content.Levels;
using Zelnora.Engine;

namespace Zelnora.Content.Play;

/// <summary>
/// Serves "games/" + city + "/" + id: the content object of a catalogue level, planned from its
/// id and built when the game first asks for it. A level whose plan cannot be made fairly is
/// logged and served as missing, so the game goes back to the map instead of showing it.
/// </summary>
public sealed class LevelContentProvider(ResourceRegistry resources) : IResourceProvider
{
    public const string Folder = "games";

    private LevelPlanner? _planner;

    private LevelPlanner Planner => _planner ??= new LevelPlanner(new LevelArt(resources));

    public bool TryLoad(string path, out object? asset)
    {
        asset = null;
        var entry = EntryOf(path);
        if (entry == null) return false;
        try
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            if (MiniGames.MiniGameContent.TryBuild(entry, out var miniGame))
            {
                asset = miniGame;
                Debug.Log(">> level " + entry.Id + " built in " + started.ElapsedMilliseconds + " ms");
                return true;
            }
            var plan = Planner.Plan(entry);
            asset = LevelContentBuilder.Build(entry, plan);
            Debug.Log(">> level " + entry.Id + " planned and built in " + started.ElapsedMilliseconds + " ms (try " + plan.Attempt + ")");
            return true;
        }
        catch (LevelGenerationException e)
        {
            Debug.LogError(">> level " + entry.Id + " could not be made: " + e.Message);
            return false;
        }
    }

    public IEnumerable<string> List(string folder)
    {
        var prefix = folder.Trim('/');
        foreach (var entry in LevelCatalogPlan.Levels)
            if (entry.ContentPath.StartsWith(prefix + "/", StringComparison.Ordinal) || prefix.Length == 0)
                yield return entry.ContentPath;
    }

    /// <summary>The catalogue level of a content path, or none.</summary>
    public static LevelEntry? EntryOf(string path)
    {
        var parts = path.Trim('/').Split('/');
        if (parts.Length != 3 || parts[0] != Folder) return null;
        var entry = LevelCatalogPlan.ById(parts[2]);
        return entry != null && entry.City == parts[1] ? entry : null;
    }
}
