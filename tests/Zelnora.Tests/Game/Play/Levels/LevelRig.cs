/*
 * Builds the in-memory game that level tests run against, without a window or real player files.
 * The constructor registers level order, level content and empty scenes with a headless host,
 * loads the start scene, then wires a fake root, energy and a level manager together before
 * letting the manager load. Tests read the live objects through the properties and set up progress
 * with Award and Running. Profile and root are reached through statics, so a rig must be disposed
 * before the next one is made.
 */
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Levels;

/// <summary>
/// A world with a small catalogue (ship: levels 0 to 2, bath: 3 and 4), the level content and
/// the scenes of every mode, a new profile in a throw-away folder, and the root and catalogue
/// loaded as at start-up.
/// </summary>
internal sealed class LevelRig : IDisposable
{
    public const string StartScene = "S02_LoadingScene";

    /// <summary>
    /// Each index equals the entry's position, and Award looks records up by that number. The id
    /// and city also form the resource path of the content, such as games/ship/ship-01.
    /// </summary>
    public static readonly (int index, string city, GameMode mode, string id)[] Catalogue =
    [
        (0, "ship", GameMode.HiddenObjectSimple, "ship-01"),
        (1, "ship", GameMode.Puzzle, "ship-02"),
        (2, "ship", GameMode.TwoPair, "ship-03"),
        (3, "bath", GameMode.FindDifference, "bath-01"),
        (4, "bath", GameMode.HiddenObjectFind25, "bath-02"),
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so the sandbox exists before the manager
    /// loads a profile.
    /// </summary>
    private readonly ProfileSandbox _sandbox = new();

    public LevelRig()
    {
        Host = new HeadlessHost(step: 0.05);
        var world = Host.World;
        world.Resources.RegisterInstance(LevelOrderData.ResourcePath, new LevelOrderData
        {
            levelOrders = Catalogue.Select(l => new LevelOrderItem
            {
                levelData = new LevelData { index = l.index, LevelPackName = l.city, Type = l.mode, id = l.id },
            }).ToList(),
        });
        foreach (var (_, city, _, id) in Catalogue)
        {
            // Resolved once per entry and captured by the factory below, which builds a new object
            // on each call.
            var pack = LevelManager.CityOf(city);
            world.Resources.Register("games/" + city + "/" + id, () =>
            {
                var go = new GameObject(id);
                go.AddComponent<TestLevel>().levelPackType = pack;
                return go;
            });
        }
        foreach (var scene in new[] { StartScene, LevelManager.MainSceneName, "S04_HiddenObjectSimple", "S05_HiddenObjectSubjective",
                     "S06_HiddenObjectFind25", "S07_TwoPair", "S08_Puzzle", "S09_FindDiff", "S12_Treasury" })
            world.Scenes.Register(scene, _ => { });
        world.Scenes.LoadScene(StartScene);

        Root = new GameObject("root").AddComponent<FakeLevelRoot>();
        MonoBase.root = Root;
        // A constant clock, paired with a saved last-played time of the same hour, keeps energy
        // independent of when the tests run.
        Energy = new EnergySystem(() => new DateTime(2025, 5, 1, 12, 0, 0));
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, "2025-05-01T12:00:00Z");
        Energy.Init(Root);
        // Set after Init, so the tests start from 100 whatever Init worked out.
        Energy.currentEnergy = 100;
        Root.energySystem = Energy;
        Manager = Root.Register<LevelManager>(false);
        Manager.game = Root;
        Root.levelManager = Manager;
        // Comes last because the catalogue, root and energy must be in place by then.
        Manager.LoadService();
    }

    public HeadlessHost Host { get; }
    public FakeLevelRoot Root { get; }
    public LevelManager Manager { get; }
    public EnergySystem Energy { get; }
    public Profile Profile => ProfileManager.Profile;

    public string ActiveScene => Host.World.Scenes.GetActiveScene().name;

    /// <summary>Marks stars and trophies on the player's records by index.</summary>
    public void Award(IEnumerable<int> stars, IEnumerable<int> trophies)
    {
        // Single throws when an index has no record or more than one, so a mistyped index fails
        // the test at once. Flags are only set, never cleared.
        foreach (var i in stars) Profile.levelDatas.Single(r => r.index == i).StarUnlocked = true;
        foreach (var i in trophies) Profile.levelDatas.Single(r => r.index == i).TrophyUnlocked = true;
    }

    /// <summary>A running level of a city, as a level scene holds one.</summary>
    public TestLevel Running(Level.LevelPackType city)
    {
        var level = new GameObject("running").AddComponent<TestLevel>();
        level.levelPackType = city;
        // Replaces whatever level was current. Init is not called here, so inits is still the
        // test's to count.
        Manager.CurrentLevel = level;
        return level;
    }

    public void Dispose()
    {
        MonoBase.ResetForTests();
        _sandbox.Dispose();
    }
}
