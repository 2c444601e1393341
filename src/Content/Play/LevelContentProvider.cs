using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Play;

/// <summary>
/// Serves "games/" + city + "/" + id: the content object of a catalogue level, planned from its
/// id and built when the game first asks for it. A level whose plan cannot be made fairly is
/// logged and served as missing, so the game goes back to the map instead of showing it.
/// A background load plans on a worker (the pictures it reads are decoded there too) and only
/// builds the objects on the main thread.
/// </summary>
public sealed class LevelContentProvider(ResourceRegistry resources) : IBackgroundResourceProvider
{
    public const string Folder = "games";

    private readonly Lazy<LevelPlanner> _planner = new(() => new LevelPlanner(new LevelArt(resources)), LazyThreadSafetyMode.ExecutionAndPublication);

    // The planner's caches are not shared between threads: one plan at a time.
    private readonly object _planning = new();

    private LevelPlan Plan(LevelEntry entry)
    {
        lock (_planning) return _planner.Value.Plan(entry);
    }

    public Func<Func<object?>>? Background(string path)
    {
        var entry = EntryOf(path);
        // The mini-games build straight from their entry, quickly: their loads stay on the main thread.
        if (entry == null || entry.Mode is GameMode.FindDifference or GameMode.TwoPair or GameMode.Puzzle) return null;
        return () =>
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            LevelPlan plan;
            try
            {
                plan = Plan(entry);
            }
            catch (LevelGenerationException e)
            {
                return () =>
                {
                    Debug.LogError(">> level " + entry.Id + " could not be made: " + e.Message);
                    return null;
                };
            }
            // Planning tries thousands of placements and leaves as much garbage as the rest of the
            // heap holds; the collector would keep the room it grew to for the whole level. It is
            // handed back here, on the worker, under the fade, before the pictures come.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // The pictures the build will draw with are decoded here too, and held until it runs.
            var pictures = LevelContentBuilder.Pictures(plan).Distinct(StringComparer.Ordinal).Select(p => resources.Load<Sprite>(p)).ToList();
            var planned = started.ElapsedMilliseconds;
            return () =>
            {
                var built = System.Diagnostics.Stopwatch.StartNew();
                var asset = LevelContentBuilder.Build(entry, plan);
                GC.KeepAlive(pictures);
                Debug.Log(">> level " + entry.Id + " planned in " + planned + " ms on a worker and built in " + built.ElapsedMilliseconds + " ms (try " + plan.Attempt + ")");
                return asset;
            };
        };
    }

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
            var plan = Plan(entry);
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
