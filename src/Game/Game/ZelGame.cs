using KIVO.Common;
using KivDialogSystem.Scripts;
using KivParticles;
using KIVO.Core;
using KIVO.Profile;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The one long-lived object of the game: the service host, placed in the loading scene and kept
/// across every scene change. It hands out the services, keeps the coin and hint purse, switches
/// language and fonts, and carries the celebrations and the debug turbo mode.
/// </summary>
public partial class ZelGame : Game
{
    public const string LoadingSceneName = "S02_LoadingScene";
    public const string MainSceneName = "S03_MainScene";
    public const string ClosingCinematicSceneName = "S15_Cinematic02";

    public language gameLanguage;

    /// <summary>Debug turbo mode; on by class default, off on the shipped root object.</summary>
    public bool turboMode = true;

    public ProfileManager? profileManager { get; private set; }
    public AudioManagerAMB? audioManagerAMB { get; private set; }
    public AudioManagerSFX? audioManagerSFX { get; private set; }
    public KivParticleManager? particleManager { get; private set; }
    public DialogManager? dialogManager { get; private set; }
    public TutorialManager? tutorialManager { get; private set; }

    /// <summary>The player's profile (the one the profile manager holds now).</summary>
    public KIVO.Profile.Profile profile => ProfileManager.Profile;

    /// <summary>The supported cultures, taken when the root starts.</summary>
    public List<SupportedCulture> cults = new();

    /// <summary>The debug overlay of turbo mode; desktops only.</summary>
    public CheatManager? cheatManager { get; private set; }

    protected override void OnCreate()
    {
        World.Current.Scenes.sceneLoaded += OnSceneLoaded;
        Screen.sleepTimeout = -1;
        MonoBase.game = this;
        RegisterServices();
        ConnectInterface();
        LoadAll();
        LoadBlockingCanvas();
        energySystem = new Zelnora.Logic.Energy.EnergySystem();
        energySystem.Init(this);
        GameFlow.GrantFirstEnergy(energySystem);
        WatchSaves();
        InitStore();
        if (World.Current.Host?.IsPhone != true) cheatManager = CheatManager.Create(this);
    }

    private void RegisterServices()
    {
        RegisterWindows();
        CreateAchievementTracker();
        profileManager = Register<ProfileManager>(false);
        _ = ProfileManager.Profile;
        RegisterKeepsakes();
        levelManager = Register<Zelnora.Logic.Levels.LevelManager>(false);
        levelManager.game = this;
        audioManagerAMB = Register<AudioManagerAMB>(false);
        audioManagerAMB.game = this;
        audioManagerSFX = Register<AudioManagerSFX>(false);
        audioManagerSFX.game = this;
        DialogManager.game = this;
        dialogManager = Register<DialogManager>(false);
        TutorialManager.game = this;
        tutorialManager = Register<TutorialManager>(false);
        KivParticleManager.game = this;
        particleManager = Register<KivParticleManager>(false);
        EffectPlayer = particleManager.PlayCelebration;
        RegisterTouch();
        RegisterDecor();
    }

    protected override void Start()
    {
        cults = new List<SupportedCulture>(Localization.SupportedCultures);
        ChangeLanguage(profile.language);
    }

    protected override void OnDestroy()
    {
        if (World.HasCurrent) World.Current.Scenes.sceneLoaded -= OnSceneLoaded;
        StopWatchingSaves();
    }

    public override void OnLoadAll()
    {
        var active = World.Current.Scenes.GetActiveScene().name;
        if (active == LoadingSceneName && World.Current.Scenes.IsRegistered(MainSceneName))
            ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
    }
}
