using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Items;
using Zelnora.Content.Kinds;
using Zelnora.Content.Levels;
using Zelnora.Content.Play.MiniGames;
using Zelnora.Content.Scenes;
using Zelnora.Engine;

namespace Zelnora.Bench;

/// <summary>
/// What it costs to make one mini-game level on a later start: a fresh world reads the city's
/// flattened picture and the level's item or pair pictures back from the art cache and builds
/// the content object. One level of each mini-game.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Percentiles))]
public class MiniGameGenBenchmarks
{
    private string _cache = "";

    [Params("jungle-02", "castlegarden-02", "houseyard-02")]
    public string Level { get; set; } = "";

    [GlobalSetup]
    public void Bake()
    {
        _cache = Directory.CreateTempSubdirectory("zel-bench-minigames").FullName;
        // Build once so that every picture this level touches is in the cache folder.
        Build();
    }

    [GlobalCleanup]
    public void Clean() => Directory.Delete(_cache, true);

    [Benchmark(Description = "build one mini-game level, art from the cache")]
    public GameObject? Build()
    {
        var host = new HeadlessHost();
        var context = new ContentContext(host.World, new ArtCache(_cache));
        new ItemArt().Install(context);
        new SceneArt().Install(context);
        new PairKindsArt().Install(context);
        new MiniGameArt().Install(context);
        MiniGameContent.TryBuild(LevelCatalogPlan.ById(Level)!, out var content);
        return content;
    }

    private sealed class Percentiles : ManualConfig
    {
        public Percentiles() => AddColumn(StatisticColumn.P95);
    }
}
