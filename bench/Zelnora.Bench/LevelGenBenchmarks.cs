using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Engine;

namespace Zelnora.Bench;

/// <summary>
/// What it costs to plan one level on a later start: a fresh world reads the level's item
/// pictures and near layer back from the art cache, measures them and places every item.
/// One level of each mode, the kitchen, whose table is the longest, and a level that sees its
/// room flipped (blacksmith-02) beside one that sees it as painted (blacksmith-01).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Percentiles))]
public class LevelGenBenchmarks
{
    private string _cache = "";

    [Params("blacksmith-01", "blacksmith-02", "ship-02", "bath-03", "kitchen-01")]
    public string Level { get; set; } = "";

    [GlobalSetup]
    public void Bake()
    {
        _cache = Directory.CreateTempSubdirectory("zel-bench-levels").FullName;
        var (_, art) = World();
        // Plan once so that every picture this level touches is in the cache folder.
        new LevelPlanner(art).Plan(LevelCatalogPlan.ById(Level)!);
    }

    [GlobalCleanup]
    public void Clean() => Directory.Delete(_cache, true);

    [Benchmark(Description = "plan one level, art from the cache")]
    public LevelPlan PlanFromCache()
    {
        var (_, art) = World();
        return new LevelPlanner(art).Plan(LevelCatalogPlan.ById(Level)!);
    }

    private (ContentContext, LevelArt) World()
    {
        var host = new HeadlessHost();
        var context = new ContentContext(host.World, new ArtCache(_cache));
        new ItemArt().Install(context);
        new SceneArt().Install(context);
        return (context, new LevelArt(host.World.Resources));
    }

    private sealed class Percentiles : ManualConfig
    {
        public Percentiles() => AddColumn(StatisticColumn.P95);
    }
}
