using System.Numerics;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Content.Map;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Map;

/// <summary>
/// A world with two levels in each of the ten cities, a new profile in a throw-away folder, the
/// root and catalogue loaded, and a scratch scene holding the map as the main scene will.
/// </summary>
internal sealed class MapRig : IDisposable
{
    public const string Scene = "MapScratch";
    public const int LevelsPerCity = 2;
    private readonly ProfileSandbox _sandbox = new();

    public MapRig(Action<Profile>? prepare = null, bool turbo = false)
    {
        Host = new HeadlessHost(step: 0.05);
        var world = Host.World;
        var cities = MapLayout.Cities.Select(c => c.City).ToArray();
        var modes = new[] { GameMode.HiddenObjectSimple, GameMode.Puzzle };
        world.Resources.RegisterInstance(LevelOrderData.ResourcePath, new LevelOrderData
        {
            levelOrders = Enumerable.Range(0, cities.Length * LevelsPerCity).Select(i => new LevelOrderItem
            {
                levelData = new LevelData { index = i, LevelPackName = cities[i / LevelsPerCity], Type = modes[i % LevelsPerCity], id = "l" + i },
            }).ToList(),
        });
        world.Scenes.Register(Scene, MapSceneBuilder.Build);

        Root = new GameObject("root").AddComponent<FakeMapRoot>();
        Root.turboMode = turbo;
        EngineObject.DontDestroyOnLoad(Root.gameObject);
        MonoBase.root = Root;
        var energy = new EnergySystem(() => new DateTime(2025, 5, 1, 12, 0, 0));
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, "2025-05-01T12:00:00Z");
        energy.Init(Root);
        energy.currentEnergy = 100;
        Root.energySystem = energy;
        Manager = Root.Register<LevelManager>(false);
        Manager.game = Root;
        Root.levelManager = Manager;
        Manager.LoadService();
        prepare?.Invoke(Profile);
        Manager.UpdateStarTrophy();

        world.Scenes.LoadScene(Scene);
        Host.Frames(2);
        Map = EngineObject.FindObjectOfType<MapDragger>()!;
    }

    public HeadlessHost Host { get; }
    public FakeMapRoot Root { get; }
    public LevelManager Manager { get; }
    public MapDragger Map { get; }
    public Profile Profile => ProfileManager.Profile;

    public LevelPack City(string name) => Manager.levelPacks.Single(p => p.levelPackType.ToString() == name);

    /// <summary>Waits out the map's opening: the moment before the glide and the glide to the current city.</summary>
    public void Settle() => Host.RunFor(1.0 + Map.startTweenDuration + 0.5);

    /// <summary>A finger pressed at the middle of the screen, moved by <paramref name="dx"/> pixels in steps, and held.</summary>
    public void Drag(float dx, int steps = 10, float startX = 640, float startY = 360)
    {
        var p = new Vector2(startX, startY);
        Host.PointerDown(p);
        Host.Frame();
        for (var i = 1; i <= steps; i++)
        {
            Host.PointerMove(p + new Vector2(dx * i / steps, 0));
            Host.Frame();
        }
    }

    public void Release()
    {
        Host.PointerUp();
        Host.Frame();
    }

    public void Dispose()
    {
        MonoBase.ResetForTests();
        _sandbox.Dispose();
    }
}
