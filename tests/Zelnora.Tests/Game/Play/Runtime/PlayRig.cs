/*
 * Builds the surroundings a level needs to run without a screen and gives tests short ways to tap,
 * wait and look. The constructor registers resources and scenes first, then creates the root,
 * canvas, energy, level and touch services, and opens the in-game window last, since each step
 * uses what came before. A test then makes a level with LevelKit, passes it to Start and moves
 * time on with Run. Much of the state is static, so one rig must be disposed before the next is
 * built.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Content.Play;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Storage;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View;
using ProfileRecord = KIVO.Profile.Profile;

namespace Zelnora.Tests.Game.Play.Runtime;

/// <summary>
/// A headless screen for level play: the game's own in-game window (quest footer and combo
/// meter) and level modals, the touch service, a catalogue of two cities (ship 0-1, bath 2)
/// with a new profile, and a stand-in root. Frames are 1/32 s, so times add up exactly.
/// </summary>
internal sealed class PlayRig : IDisposable
{
    public const double Step = 1.0 / 32.0;
    public const string InGamePath = "View/Windows/InGame";

    /// <summary>
    /// Tests rely on these positions: level 1 is the last of its city, and each level has a
    /// different mode and therefore a different scene.
    /// </summary>
    public static readonly (int index, string city, GameMode mode, string id)[] Catalogue =
    [
        (0, "ship", GameMode.HiddenObjectSimple, "ship-01"),
        (1, "ship", GameMode.HiddenObjectFind25, "ship-02"),
        (2, "bath", GameMode.HiddenObjectSubjective, "bath-01"),
    ];

    /// <summary>
    /// A field initialiser runs before the constructor body, so the sandbox is in place before any
    /// service can touch the profile.
    /// </summary>
    private readonly ProfileSandbox _sandbox = new();

    public PlayRig(ZelGame.language language = ZelGame.language.en)
    {
        Host = new HeadlessHost(step: Step);
        var world = Host.World;
        var r = world.Resources;
        r.RegisterInstance(LevelOrderData.ResourcePath, new LevelOrderData
        {
            levelOrders = Catalogue.Select(l => new LevelOrderItem
            {
                levelData = new LevelData { index = l.index, LevelPackName = l.city, Type = l.mode, id = l.id },
            }).ToList(),
        });
        foreach (var path in new[] { ZelGame.UiFaFont, ZelGame.UiEnFont, ZelGame.GameFaFont, ZelGame.GameEnFont })
            r.Register(path, () => Font.CreatePlaceholder(path));
        r.RegisterInstance("Texts/en", Texts);
        r.RegisterInstance("Texts/fa", Texts);
        RegisterViews(r);
        // The loaders are empty: scene changes can complete by name without any content being
        // built.
        foreach (var scene in new[] { "S02_LoadingScene", LevelManager.MainSceneName, "S04_HiddenObjectSimple", "S05_HiddenObjectSubjective", "S06_HiddenObjectFind25" })
            world.Scenes.Register(scene, _ => { });
        world.Scenes.LoadScene("S02_LoadingScene");
        Localization.SetLanguage(language.ToString());

        var go = new GameObject("root");
        // Kept inactive until the component is attached, so that its start-up work waits for
        // SetActive(true).
        go.SetActive(false);
        Root = go.AddComponent<FakePlayRoot>();
        go.SetActive(true);
        MonoBase.root = Root;
        var canvas = DefaultControls.CreateCanvas("MainCanvas");
        canvas.transform.SetParent(go.transform, false);
        var ui = Root.Register<KivUiManager>(true);
        ViewBase.UiManager = ui;
        ui.MainCanvas = canvas;
        Root.uiManager = ui;

        // The clock is a fixed value, so results do not depend on the real time. The last-played
        // text has to be stored before Init, and the energy is set after it so that levels can be
        // paid for.
        Energy = new EnergySystem(() => new DateTime(2025, 5, 1, 12, 0, 0));
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, "2025-05-01T12:00:00Z");
        Energy.Init(Root);
        Energy.currentEnergy = 100;
        Root.energySystem = Energy;
        Manager = Root.Register<LevelManager>(false);
        Manager.game = Root;
        // Has to come before LoadService, because the root's UpdateProfileLevelData reads
        // levelManager without a null check.
        Root.levelManager = Manager;
        Manager.LoadService();
        // A static, set before the touch service is registered so that the service finds its root
        // from the start.
        TouchManager.game = Root;
        Touch = Root.Register<TouchManager>(true);
        ui.ChangeWindow(WindowType.InGame);
        Host.Frame();
    }

    /// <summary>The few texts the tests read, the same in every language.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>
    {
        ["global-score"] = "Score",
        ["global-combo"] = "Best combo",
        ["global-time"] = "Time",
        ["ingame-find25-footertext"] = "_x left: _y",
        ["find25_cup"] = "Cups",
        ["ingame-finddiff-footertext"] = "Differences left: _x",
        ["ingame-twopair-footertext"] = "Find the pair",
        ["ingame-puzzle-footertext"] = "Drag the pieces",
    };

    public HeadlessHost Host { get; }
    public FakePlayRoot Root { get; }
    public LevelManager Manager { get; }
    public EnergySystem Energy { get; }
    public TouchManager Touch { get; }
    /// <summary>
    /// Reads the static on each access, so a profile replaced during a test is seen at once.
    /// </summary>
    public ProfileRecord Profile => ProfileManager.Profile;
    public KivUiManager Ui => Root.uiManager!;
    public KvWindow<WindowType> Window => Ui.currentWindow!;
    public IReadOnlyList<(LogSeverity Severity, string Line)> Log => _sandbox.Log;

    /// <summary>
    /// The modal list is static and also holds hidden modals, hence the filter on visibility.
    /// </summary>
    public IEnumerable<ModalType> ShownModals() =>
        KvWindow<WindowType>.dynamicModals.Where(m => m.IsVisible).Select(m => m.ModalType);

    /// <summary>
    /// Returns the first modal of the type whether or not it is visible, and null when there is
    /// none.
    /// </summary>
    public T? Modal<T>() where T : ModalWindow => KvWindow<WindowType>.dynamicModals.OfType<T>().FirstOrDefault();

    public void Run(double seconds) => Host.RunFor(seconds);

    /// <summary>A tap on a world point, through the screen as a finger would give it.</summary>
    public void TapWorld(Vector2 world)
    {
        // Needs a main camera in the scene, so a level must exist first. Going through the camera
        // keeps the tap right under zoom and pan.
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(world, 0));
        Host.Tap(new Vector2(screen.X, screen.Y));
    }

    public void TapItem(LevelItem item) => TapWorld(new Vector2(item.transform.position.X, item.transform.position.Y));

    /// <summary>Puts a level object into the scene, makes it current and starts it, as the catalogue does.</summary>
    public T Start<T>(T level) where T : Level
    {
        // The level is made current before Init, which must return true for play to begin. Six
        // frames, under a fifth of a second, let it settle.
        Manager.CurrentLevel = level;
        Assert.True(level.Init());
        Host.Frames(6);
        return level;
    }

    private static void RegisterViews(ResourceRegistry r)
    {
        var db = new WindowDB();
        db.WindowsList.Add(new WindowKVP(WindowType.InGame, InGamePath));
        r.RegisterInstance(WindowDB.Path, db);
        r.Register(InGamePath, () =>
        {
            var go = new GameObject("InGame", rect: true);
            go.rectTransform!.Stretch();
            var window = go.AddComponent<ZelWindow>();
            window.WinType = WindowType.InGame;
            // The footer and combo templates are registered further down. That works because this
            // factory runs only when the window is loaded, by which time the loop below has
            // finished.
            foreach (var type in new[] { ModalType.InGameFooter, ModalType.Combo })
                window.StaticModals.Add(r.Load<GameObject>(ModalPaths.For(type))!.GetComponent<ModalWindow>());
            return go;
        });
        foreach (var type in new[] { ModalType.InGameFooter, ModalType.Combo, ModalType.Pause, ModalType.WaitTheFuck, ModalType.GameResult, ModalType.ToastModal })
            r.Register(ModalPaths.For(type), ModalTemplates.Builders[type]);
        new PlayViews().Install(new Zelnora.Content.ContentContext(World.Current, new Zelnora.Content.Baking.ArtCache(Path.GetTempPath())));
    }

    public void Dispose()
    {
        // Clears the static root and its kin while the sandbox still exists, and only then gives
        // the sandbox up.
        MonoBase.ResetForTests();
        _sandbox.Dispose();
    }
}
