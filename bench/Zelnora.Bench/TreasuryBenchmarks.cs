using BenchmarkDotNet.Attributes;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Content;
using Zelnora.Content.Treasury;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Bench;

/// <summary>
/// The treasury as a player who has done everything sees it: every decor item at its last level,
/// every city keepsake on the shelf, edit mode with all markers and the worker's countdown up;
/// one frame of the world and its draw list. And the save of that player's profile: the shipped
/// decor catalogue, every dropped item and city keepsake owned, and a worker at work.
/// </summary>
[MemoryDiagnoser]
public class TreasuryBenchmarks
{
    private World _world = null!;
    private HeadlessHost _host = null!;
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, _data) = BenchGame.ToTheMap("treasury");
        _world = _host.World;
        var root = (ZelGame)MonoBase.game!;
        Furnish(root.profile);
        ZelSceneManager.LoadScene(ZelSceneType.S12_Treasury);
        if (!_host.RunUntil(() => TreasuryGame.Current is { initialized: true }, 20_000))
            throw new InvalidOperationException("the treasury never opened");
        _host.RunFor(2);
        var last = root.profile.decorItemDatas![0].levelStructList[^1];
        root.worker = new Worker { decorDataStruct = last, state = Worker.State.working, startTime = DateTime.UtcNow, endTime = DateTime.UtcNow.AddHours(9) };
        TreasuryGame.Current!.SetMode(TreasuryMode.Edit);
        _host.RunFor(1);
        _host.Frame();
        Console.WriteLine($"// treasury frame: {_world.DrawList.Count} draw commands, {TreasuryGame.Current.DecorItems.Count} decor pictures");
    }

    // Everything owned and installed, the last level shown.
    private static void Furnish(Profile profile)
    {
        profile.decorItemDatas = DecorCatalog.Build().CopyForProfile();
        foreach (var item in profile.decorItemDatas)
        {
            foreach (var level in item.levelStructList) level.shipped = true;
            item.currentLevel = item.levelStructList.Count - 1;
        }
        foreach (var drop in profile.droppingItems ?? []) drop.unLocked = true;
        foreach (var city in profile.achievementItemDatas ?? []) city.unLocked = true;
        ProfileManager.Save();
    }

    [GlobalCleanup]
    public void Clean()
    {
        ProfileManager.Flush();
        Directory.Delete(_data, true);
    }

    [Benchmark(Description = "treasury frame, all decor, edit mode: World.Tick + BuildDrawList")]
    public int Frame()
    {
        _host.Frame();
        return _world.DrawList.Count;
    }

    [Benchmark(Description = "save of the furnished profile with a worker, to memory")]
    public long SaveToMemory()
    {
        using var stream = new MemoryStream();
        ProfileRecords.Contract.Write(stream, ProfileManager.Profile);
        return stream.Length;
    }
}
