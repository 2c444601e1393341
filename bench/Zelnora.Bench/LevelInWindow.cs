using KIVO.Core;
using KIVO.Profile;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Bench;

/// <summary>
/// The real game in a real window, uncapped, with a running hidden-object level on screen:
/// the root and services, the level's picture, its items and the in-game window.
/// Game time moves a fixed 1/60 s a frame, so every frame shows the same amount of play.
/// </summary>
internal sealed class LevelInWindow : IDisposable
{
    private readonly FakeClock _clock = new();
    private readonly string _data = Directory.CreateTempSubdirectory("zel-bench-window").FullName;

    /// <summary>With <paramref name="openLevel"/> false the frame is the map's, with the level's city in view.</summary>
    public LevelInWindow(int levelIndex, int width = 1280, int height = 720, bool openLevel = true)
    {
        var world = new World();
        var options = new RaylibHostOptions { Width = width, Height = height, VSync = false, TargetFps = 0, Audio = false, Clock = _clock, World = world };
        if (!RaylibHost.TryCreate(options, out var host, out var error) || host == null)
            throw new InvalidOperationException(error);
        Host = host;
        world.MakeCurrent();
        PersistentData.Path = _data;
        world.Prefs = new KeyValueStore(Path.Combine(_data, "settings.json"));
        // The art cache outlives the run (it is keyed by content version), so a second run measures, not paints.
        ContentPack.Install(world, Path.Combine(Path.GetTempPath(), "zel-bench-art"));
        ProfileManager.Profile.maxLevelIndex = levelIndex;
        world.Scenes.LoadScene("S02_LoadingScene");
        if (!RunUntil(() => world.Scenes.GetActiveScene().name == "S03_MainScene", 20_000))
            throw new InvalidOperationException("the map never came");
        if (!openLevel)
        {
            for (var i = 0; i < 300; i++) Frame();
            return;
        }
        OpenLevel(levelIndex);
    }

    /// <summary>Opens a level (from the map or from the level on screen) and runs past its fade.</summary>
    public void OpenLevel(int levelIndex)
    {
        var root = (ZelGame)MonoBase.game!;
        ProfileManager.Profile.maxLevelIndex = Math.Max(ProfileManager.Profile.maxLevelIndex, levelIndex);
        root.energySystem!.currentEnergy = 100;
        var before = root.levelManager!.CurrentLevel;
        root.levelManager.Load(levelIndex);
        if (!RunUntil(() => root.levelManager.CurrentLevel is { } l && !ReferenceEquals(l, before) && EngineObject.Alive(l) && l.LevelItemList.Count > 0, 20_000))
            throw new InvalidOperationException($"level {levelIndex} never started");
        // Past the fade, the labels' layout and the first flights' aim.
        for (var i = 0; i < 180; i++) Frame();
    }

    public RaylibHost Host { get; }
    public World World => Host.World;

    public void Frame()
    {
        _clock.Advance(1.0 / 60.0);
        Host.Frame();
    }

    private bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
