using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Levels;

/// <summary>
/// Bakes the item pictures and near layers once for the tests of this folder and plans every
/// level of the catalogue once (painting and planning are the slow parts).
/// </summary>
public sealed class LevelArtFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-levels").FullName;
    private readonly Lazy<IReadOnlyDictionary<string, LevelPlan>> _plans;

    public LevelArtFixture()
    {
        var host = new HeadlessHost();
        Context = new ContentContext(host.World, new ArtCache(_dir));
        new ItemArt().Install(Context);
        new SceneArt().Install(Context);
        Art = new LevelArt(host.World.Resources);
        Planner = new LevelPlanner(Art);
        _plans = new(() => LevelCatalogPlan.HiddenObjectLevels.ToDictionary(l => l.Id, l => Planner.Plan(l)));
    }

    public string CacheRoot => _dir;
    public ContentContext Context { get; }
    public LevelArt Art { get; }
    public LevelPlanner Planner { get; }

    /// <summary>Every catalogue level's plan, by id.</summary>
    public IReadOnlyDictionary<string, LevelPlan> Plans => _plans.Value;

    public void Dispose() => Directory.Delete(_dir, true);
}
