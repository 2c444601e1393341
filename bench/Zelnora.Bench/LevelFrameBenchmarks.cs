using BenchmarkDotNet.Attributes;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Bench;

/// <summary>
/// One frame of a full level of each kind as the game runs it: the real root and services, the
/// in-game window with its footer and combo meter, and the level's picture with every item and
/// decoy. The world's tick (updates, routines, tweens, input, layout) and its draw list.
/// </summary>
[MemoryDiagnoser]
public class LevelFrameBenchmarks
{
    private World _world = null!;
    private HeadlessHost _host = null!;
    private string _data = "";

    // Simple, find-25, pairs (jungle-02), differences (castlegarden-02), puzzle (houseyard-02).
    [Params(0, 14, 19, 25, 31)]
    public int LevelIndex { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        (_host, _data) = BenchGame.ToTheMap("frame", () => ProfileManager.Profile.maxLevelIndex = LevelIndex);
        _world = _host.World;
        var root = (ZelGame)MonoBase.game!;
        root.energySystem!.currentEnergy = 100;
        root.levelManager!.Load(LevelIndex);
        if (!_host.RunUntil(() => root.levelManager.CurrentLevel is { } l && EngineObject.Alive(l) && l.LevelItemList.Count > 0, 20_000))
            throw new InvalidOperationException("the level never started");
        // Past the fade, the labels' layout and the first flights' aim.
        _host.RunFor(3);
    }

    [GlobalCleanup]
    public void Clean() => Directory.Delete(_data, true);

    [Benchmark(Description = "level frame: World.Tick + BuildDrawList")]
    public int Frame()
    {
        _host.Frame();
        return _world.DrawList.Count;
    }
}
