using System.Collections;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using static KIVO.Core.MonoBase;

namespace Zelnora.Logic.Levels;

// Loading a level: pay its energy, change to the scene of its mode, and put its content there.
public partial class LevelManager
{
    public const string MainSceneName = "S03_MainScene";
    public const string NotEnoughEnergyText = "## NOT ENOUGH ENERGY!";
    private const float ToastSeconds = 3f;

    // Indexed by mode 1 to 7. The scene numbers do not follow the mode numbers: the puzzle has
    // scene 8 and the pairs scene 7.
    private static readonly string[] ModeScenes =
    [
        "",
        "S04_HiddenObjectSimple",
        "S05_HiddenObjectSubjective",
        "S06_HiddenObjectFind25",
        "S08_Puzzle",
        "S09_FindDiff",
        "S07_TwoPair",
        "S12_Treasury",
    ];

    /// <summary>The scene a level of the mode plays in; none for modes the catalogue cannot load.</summary>
    public static string? SceneOfMode(GameMode mode) =>
        mode is >= GameMode.HiddenObjectSimple and <= GameMode.Treasury ? ModeScenes[(int)mode] : null;

    /// <summary>The content path of a level: "games/" + city + "/" + id.</summary>
    public static string ContentPath(LevelData level) => "games/" + level.LevelPackName + "/" + level.id;

    /// <summary>Loads the level of that record (by its index, as every load goes).</summary>
    public bool Load(LevelData levelData)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        Log(LogLevel.Info, ">> Loading >>" + levelData.index);
        return Load(levelData.index);
    }

    /// <summary>
    /// Pays the level's energy and starts loading it; false when nothing was started. Without
    /// enough energy the player is told and offered energy, and nothing else changes.
    /// </summary>
    public bool Load(int levelIndex)
    {
        var host = Host;
        var energy = host?.energySystem;
        if (host == null || energy == null)
        {
            Log(LogLevel.Error, "## A level cannot be loaded without the game root and its energy system");
            return false;
        }
        var level = FindLevel(levelIndex);
        if (level == null)
        {
            // Checked before paying: a level that does not exist must not cost anything.
            Log(LogLevel.Error, "## No level has the index " + levelIndex);
            return false;
        }
        if (!energy.ConsumeEnergy(EnergySetting.LevelEnergyConsume))
        {
            host.ShowToast(NotEnoughEnergyText, ToastSeconds);
            host.ShowModal("PurchaseEnergy");
            return false;
        }
        var sceneName = SceneOfMode(level.Type);
        if (sceneName == null)
        {
            Log(LogLevel.Warning, "Level data type is not set, Why?");
            return false;
        }
        host.LoadScene(sceneName, () => OnLevelSceneLoaded(level, sceneName));
        host.ShowPleaseWait();
        return true;
    }

    /// <summary>
    /// After a result screen: the player's newest level when it lies in the city just played,
    /// otherwise (another city, or no level left) back to the map.
    /// </summary>
    public void LoadNextLevel()
    {
        var host = Host;
        var newest = ProfileManager.Profile.maxLevelIndex;
        var city = GetLevelPackType(newest);
        if (city != Level.LevelPackType.none && CurrentLevel != null && city == CurrentLevel.levelPackType)
        {
            // Short of energy the result stays where it is, with the offer over it: bought or
            // closed, its buttons still lead on (next again, replay or the map).
            if (host?.energySystem is { } energy && energy.currentEnergy < EnergySetting.LevelEnergyConsume)
            {
                host.ShowToast(NotEnoughEnergyText, ToastSeconds);
                host.ShowModal("PurchaseEnergy");
                return;
            }
            host?.HideModal("GameResult");
            Load(newest);
            return;
        }
        host?.HideModal("GameResult");
        host?.LoadScene(MainSceneName, null);
    }

    private void OnLevelSceneLoaded(LevelData level, string sceneName)
    {
        var path = ContentPath(level);
        Log(LogLevel.Info, ">> Loading >>" + path);
        var root = game ?? MonoBase.root;
        if (root == null || !root.IsAttached)
        {
            Log(LogLevel.Error, "## No game root to load " + path + " on");
            return;
        }
        // The scene still showing may have the same name (the next level of the same mode); the
        // new one is told apart from it by being another scene.
        root.StartCoroutine(LoadContent(path, level, sceneName, World.Current.Scenes.GetActiveScene()));
    }

    private IEnumerator LoadContent(string path, LevelData level, string sceneName, Scene leaving)
    {
        var request = Resources.LoadAsync(path, typeof(EngineObject));
        while (!request.isDone) yield return null;
        var template = request.asset switch
        {
            Level l => l,
            GameObject go => go.GetComponent<Level>(),
            _ => null,
        };
        if (template == null)
        {
            // Broken content: leave the empty level scene rather than keep the player waiting for ever.
            Log(LogLevel.Error, "## No level content at " + path);
            Host?.HidePleaseWait();
            Host?.LoadScene(MainSceneName, null);
            yield break;
        }

        // The scene change reports in while the scene being left is still showing; a copy made
        // now would go down with it.
        while (World.Current.Scenes.GetActiveScene() is var active && (ReferenceEquals(active, leaving) || active.name != sceneName))
            yield return null;

        var copy = request.asset is GameObject templateObject
            ? EngineObject.Instantiate(templateObject).GetComponent<Level>()!
            : EngineObject.Instantiate(template);
        Log(LogLevel.Info, copy.name);
        CurrentLevel = copy;
        var host = Host;
        host?.HidePleaseWait();
        if (level.Type != GameMode.Treasury) host?.ShowWindow("InGame");
        copy.Init();
    }
}
