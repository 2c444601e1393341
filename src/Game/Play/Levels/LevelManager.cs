using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using static KIVO.Core.MonoBase;

namespace Zelnora.Logic.Levels;

/// <summary>
/// The level catalogue: every level in play order, the player's star and trophy totals, the
/// cities of the map, and loading a level into the scene of its mode.
/// </summary>
public partial class LevelManager : IService
{
    // Class-wide for the run; kept with the world so a test's fresh host starts without listeners.
    private sealed class Listeners
    {
        public LevelManagerDelegate? Star;
        public LevelManagerDelegate? Trophy;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    private List<LevelData> _levelDatas = [];
    private readonly List<LevelPack> _levelPacks = [];
    // One entry per city type, refreshed by each new map, so the star gate of a city never
    // needs the city objects of a map that is gone.
    private readonly Dictionary<Level.LevelPackType, int> _starRequirements = new();

    /// <summary>The game root; set by the root after registering the catalogue.</summary>
    public KIVO.Common.Game? game;

    /// <summary>Raised with the new star total after every recount.</summary>
    public static event LevelManagerDelegate? StarCountEvent
    {
        add => Events.Star += value;
        remove => Events.Star -= value;
    }

    /// <summary>Raised with the new trophy total after every recount, after the stars.</summary>
    public static event LevelManagerDelegate? TrophyCountEvent
    {
        add => Events.Trophy += value;
        remove => Events.Trophy -= value;
    }

    /// <summary>The catalogue: the read-only templates of "level-order-data", in its order.</summary>
    public List<LevelData> levelDatas => _levelDatas;

    /// <summary>The cities of the map, each registered by itself when created.</summary>
    public List<LevelPack> levelPacks => _levelPacks;

    public int starCount { get; private set; }

    public int trophyCount { get; private set; }

    /// <summary>The running level, or none.</summary>
    public Level? CurrentLevel { get; set; }

    /// <summary>The level last chosen in a city's level list.</summary>
    public LevelData? CurrentLevelData { get; set; }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    private ILevelHost? Host => (game ?? MonoBase.root) as ILevelHost;

    // ---- service -------------------------------------------------------------------------------

    public void Init(bool loadOnStart)
    {
        Ready = false;
        _levelDatas = [];
        // Replaces whatever was there, so filling the profile is the first thing to happen once
        // the list is in, before anyone who subscribes later hears of it.
        OnReady = OnCatalogueReady;
        if (loadOnStart) LoadService();
    }

    public void LoadService()
    {
        if (Ready) return;
        var asset = Resources.Load<LevelOrderData>(LevelOrderData.ResourcePath);
        if (asset == null)
        {
            Log(LogLevel.Error, "## The level catalogue \"" + LevelOrderData.ResourcePath + "\" is missing; no level can be played");
        }
        else
        {
            var position = 0;
            foreach (var item in asset.levelOrders ?? [])
            {
                if (item?.levelData == null)
                    Log(LogLevel.Warning, "## Level catalogue entry " + position + " has no level record; skipped");
                else
                    _levelDatas.Add(item.levelData);
                position++;
            }
        }
        OnReady?.Invoke(this);
        Ready = true;
    }

    public void Stop() { }

    public void Restart() { }

    private void OnCatalogueReady(IService _)
    {
        var host = Host;
        if (host == null)
            Log(LogLevel.Error, "## The level catalogue has no game root to fill the profile from");
        else
            host.UpdateProfileLevelData();
        UpdateStarTrophy();
    }

    // ---- totals and progress -------------------------------------------------------------------

    /// <summary>Recounts the player's stars and trophies and tells the listeners, stars first.</summary>
    public void UpdateStarTrophy()
    {
        starCount = 0;
        trophyCount = 0;
        foreach (var record in ProfileManager.Profile.levelDatas ?? [])
        {
            if (record.StarUnlocked) starCount++;
            if (record.TrophyUnlocked) trophyCount++;
        }
        Events.Star?.Invoke(starCount);
        Events.Trophy?.Invoke(trophyCount);
    }

    /// <summary>
    /// Opens the next level when the one just finished was the newest; replaying an older level
    /// opens nothing. True when the furthest level moved on (the profile is then saved).
    /// </summary>
    public bool RaiseMaxLevelIndex(int finishedIndex)
    {
        var profile = ProfileManager.Profile;
        if (finishedIndex != profile.maxLevelIndex) return false;
        profile.maxLevelIndex = finishedIndex + 1;
        ProfileManager.Save();
        return true;
    }

    // ---- look-ups ------------------------------------------------------------------------------

    /// <summary>The city of a level; <c>none</c> past the end of the catalogue.</summary>
    public Level.LevelPackType GetLevelPackType(int levelIndex)
    {
        if (levelIndex >= _levelDatas.Count) return Level.LevelPackType.none;
        var entry = FindLevel(levelIndex);
        return entry == null ? Level.LevelPackType.none : CityOf(entry.LevelPackName);
    }

    /// <summary>The first catalogue entry with that index, or none.</summary>
    public LevelData? FindLevel(int levelIndex)
    {
        foreach (var entry in _levelDatas)
            if (entry.index == levelIndex) return entry;
        return null;
    }

    /// <summary>The stars the city asks for, as the latest map set it; false before any map showed that city.</summary>
    public bool TryGetStarRequirement(Level.LevelPackType city, out int stars) => _starRequirements.TryGetValue(city, out stars);

    /// <summary>The city whose value name is exactly <paramref name="name"/> (case matters); <c>none</c> otherwise.</summary>
    internal static Level.LevelPackType CityOf(string? name)
    {
        foreach (var city in Enum.GetValues<Level.LevelPackType>())
            if (string.Equals(city.ToString(), name, StringComparison.Ordinal)) return city;
        return Level.LevelPackType.none;
    }

    internal void ForgetLevelPack(LevelPack pack) => _levelPacks.Remove(pack);

    internal void RegisterLevelPack(LevelPack pack)
    {
        // Cities of a map scene that has gone are of no use to anyone; keeping them would only
        // let a look-up land on a dead object.
        _levelPacks.RemoveAll(static p => !EngineObject.Alive(p));
        if (!_levelPacks.Contains(pack)) _levelPacks.Add(pack);
        _starRequirements[pack.levelPackType] = pack.starRequirement;
    }
}
