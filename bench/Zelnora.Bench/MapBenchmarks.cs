using BenchmarkDotNet.Attributes;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Map;

namespace Zelnora.Bench;

/// <summary>
/// The map of the main scene, one frame of the world and its draw list: at rest, and while a
/// finger drags it (every city rescales, every tally, name plate and roll follows).
/// </summary>
[MemoryDiagnoser]
public class MapBenchmarks
{
    private World _world = null!;
    private HeadlessHost _host = null!;
    private MapDragger _map = null!;
    private string _data = "";
    private float _step = 0.05f;

    [GlobalSetup]
    public void Setup()
    {
        (_host, _data) = BenchGame.ToTheMap("map");
        _world = _host.World;
        _host.RunFor(4);
        _map = EngineObject.FindObjectOfType<MapDragger>()!;
        _host.Frame();
        Console.WriteLine($"// map frame: {_world.DrawList.Count} draw commands");
    }

    [GlobalCleanup]
    public void Clean()
    {
        MapDragger.Selected = false;
        Directory.Delete(_data, true);
    }

    [Benchmark(Description = "map frame at rest: World.Tick + BuildDrawList")]
    public int Rest()
    {
        MapDragger.Selected = false;
        _host.Frame();
        return _world.DrawList.Count;
    }

    [Benchmark(Description = "map frame while dragged: World.Tick + BuildDrawList")]
    public int Dragged()
    {
        // To and fro inside the bound, as a finger would.
        var x = _map.transform.position.X;
        if (MathF.Abs(x - _step) > _map.boundX - 1f) _step = -_step;
        MapDragger.Selected = true;
        _map.MoveMap(_step);
        _host.Frame();
        return _world.DrawList.Count;
    }
}
