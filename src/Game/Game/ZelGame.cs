using KIVO.Common;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The one long-lived object of the game: the service host, placed in the loading scene and kept
/// across every scene change. Services register here in their fixed order as they are built.
/// </summary>
public partial class ZelGame : Game
{
    public const string LoadingSceneName = "S02_LoadingScene";
    public const string MainSceneName = "S03_MainScene";

    public language gameLanguage;

    /// <summary>Debug turbo mode; on by class default, off on the shipped root object.</summary>
    public bool turboMode = true;

    public ProfileManager? profileManager { get; private set; }

    public KIVO.Profile.Profile profile { get; private set; } = null!;

    protected override void OnCreate()
    {
        Screen.sleepTimeout = -1;
        MonoBase.game = this;
        profileManager = Register<ProfileManager>(false);
        profile = ProfileManager.Profile;
        LoadAll();
    }

    protected override void Start()
    {
        ChangeLanguage(profile.language);
    }

    /// <summary>Switches the language and keeps it in the profile (the first save of a new profile).</summary>
    public void ChangeLanguage(language lang)
    {
        gameLanguage = lang;
        profile.language = lang;
        ProfileManager.Save();
    }

    public override void OnLoadAll()
    {
        var active = World.Current.Scenes.GetActiveScene().name;
        if (active == LoadingSceneName && World.Current.Scenes.IsRegistered(MainSceneName))
            World.Current.Scenes.LoadScene(MainSceneName);
    }
}
