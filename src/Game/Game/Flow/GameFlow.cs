using System.Collections;
using KivDialogSystem.Scripts;
using KivLog;
using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The scripted moments of the game: the first start (the tutorial question, the intro, the
/// player's name, the trip to the treasury and the map tutorial) and, when a level starts, its
/// story once, the footer tutorial once and each mode's tutorial balloon once. Each step starts
/// the next from the previous one's end: a modal hidden, a sequence over, a scene in, a balloon
/// dismissed, a tutorial done.
/// </summary>
public static class GameFlow
{
    public const string ASKED_TO_SHOW_TUTORIAL = "AskedToShowTutorial";
    public const string IntroSequenceName = "dialog-intro";
    public const string TreasuryGoalKey = "dialog-treasury-intro";
    public const string MissingStoryKeyError = "Dialog key for Hidden Object simple is null.";

    private const float StoryDelay = 0.5f;
    private const float FooterTutorialDelay = 0.5f;
    private const float MapTutorialDelay = 1f;
    private const float MapTutorialWait = 8f;
    private const float StoryAmbientVolume = 0.7f;

    private static ZelGame? Root => MonoBase.game;

    // ---- First start ----

    /// <summary>The first start: asks once whether to show tutorials and grants a full energy bar.</summary>
    public static void IntroFlow()
    {
        if (PlayerPrefs.GetInt(ASKED_TO_SHOW_TUTORIAL, 0) != 0) return;
        var root = Root;
        if (root == null) return;
        var modal = root.ShowModalOnCurrentWindow(ModalType.ShowTutorialConfirm);
        GrantFirstEnergy(root.energySystem);
        if (modal != null) modal.OnHideCallback = AfterTutorialQuestion;
        else MonoBase.Log(MonoBase.LogLevel.Warning, "## The tutorial question has no modal to be asked in");
        PlayerPrefs.SetInt(ASKED_TO_SHOW_TUTORIAL, 1);
    }

    /// <summary>
    /// A new player's full bar of energy, exactly <see cref="EnergySetting.MaxIntervalEnergy"/>.
    /// The root grants it as soon as the counter is read, so the map's very first frame already
    /// shows the bar the player starts with; the tutorial question grants it again, which changes
    /// nothing then. Once the question has been asked it is never granted again.
    /// </summary>
    public static void GrantFirstEnergy(Zelnora.Logic.Energy.EnergySystem? energy)
    {
        if (energy == null || PlayerPrefs.GetInt(ASKED_TO_SHOW_TUTORIAL, 0) != 0) return;
        if (energy.currentEnergy == EnergySetting.MaxIntervalEnergy) return;
        energy.ConsumeEnergy(energy.currentEnergy);
        energy.PurchaseEnergy(EnergySetting.MaxIntervalEnergy);
    }

    private static void AfterTutorialQuestion()
    {
        // The callback has done its work; the modal may be shown again later (the settings' help).
        if (Root?.FindDynamicModal(ModalType.ShowTutorialConfirm) is { } asked) asked.OnHideCallback = null;
        if (!ProfileManager.Profile.showTutorial) return;
        var root = Root;
        if (root == null) return;
        root.bGameFlow = true;
        var dialogs = root.dialogManager;
        var intro = dialogs?.FindSequence(IntroSequenceName);
        if (dialogs == null || intro == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## No dialog sequence " + IntroSequenceName);
            ShowInputNameModal();
            return;
        }
        dialogs.ShowDialogSequence(intro, ShowInputNameModal, 0);
    }

    /// <summary>Asks the player's name; input is free again so that they can type.</summary>
    public static void ShowInputNameModal()
    {
        var root = Root;
        if (root == null) return;
        root.bGameFlow = false;
        var modal = root.ShowModalOnCurrentWindow(ModalType.InputName);
        if (modal != null) modal.OnHideCallback = GotoTreasury;
        else GotoTreasury();
    }

    /// <summary>Takes the new player to the treasury to be told what the game is about.</summary>
    public static void GotoTreasury()
    {
        var root = Root;
        if (root == null) return;
        root.bGameFlow = true;
        // Hiding the name modal again later must not start the trip a second time.
        if (root.FindDynamicModal(ModalType.InputName) is { } named) named.OnHideCallback = null;
        if (World.Current.Scenes.IsRegistered(nameof(ZelSceneType.S12_Treasury)))
        {
            ZelSceneManager.sceneLoadCallback = ShowGameGoalDialog;
            ZelSceneManager.LoadScene(ZelSceneType.S12_Treasury);
        }
        else
        {
            // Without a treasury room to visit, the goal is told over the map, and the map tutorial follows.
            ShowBalloon(DialogManager.DialogPosition.Bottomright, TreasuryGoalKey, ShowMapTutorial);
        }
    }

    /// <summary>Zelnora tells what the treasury is for; the way back to the map follows.</summary>
    public static void ShowGameGoalDialog() => ShowBalloon(DialogManager.DialogPosition.Bottomright, TreasuryGoalKey, GoBackToMap);

    public static void GoBackToMap()
    {
        ZelSceneManager.sceneLoadCallback = ShowMapTutorial;
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
    }

    /// <summary>A moment after the map is in, walks the player through it; input comes back at the end.</summary>
    public static void ShowMapTutorial()
    {
        var root = Root;
        if (root == null) return;
        root.StartCoroutine(MapTutorialAfterDelay(root));
    }

    private static IEnumerator MapTutorialAfterDelay(ZelGame root)
    {
        yield return new WaitForSeconds(MapTutorialDelay);
        // The map may still be unrolling: the walk waits (a while at most) until the city and
        // every button it names are on screen, so no step is passed over for want of its control.
        var waited = 0f;
        while (waited < MapTutorialWait && root.tutorialManager is { } tutorials && !tutorials.AllShown(TutorialManager.TutorialType.MainMenu))
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (!root.ShowTutorial(TutorialManager.TutorialType.MainMenu, OnTutprialComplete)) OnTutprialComplete();
    }

    public static void OnTutprialComplete()
    {
        if (Root is { } root) root.bGameFlow = false;
    }

    // ---- Level starts ----

    /// <summary>A simple hidden-object level has set up: its story, once, then the footer tutorial.</summary>
    public static void HoSimpleFlow(string? dialogkey) => Root?.StartCoroutine(CheckStory(dialogkey));

    private static IEnumerator CheckStory(string? dialogkey)
    {
        yield return new WaitForSeconds(StoryDelay);
        var root = Root;
        if (root == null) yield break;
        if (root.turboMode)
        {
            Logger.SkipTurboMode("Playing Story");
            yield break;
        }
        if (string.IsNullOrEmpty(dialogkey))
        {
            MonoBase.Log(MonoBase.LogLevel.Error, MissingStoryKeyError);
            yield break;
        }
        var profile = ProfileManager.Profile;
        if (profile.playedDialogSequences.Contains(dialogkey))
        {
            ShowInGameFooterTotorial();
            yield break;
        }
        profile.playedDialogSequences.Add(dialogkey);
        ProfileManager.Save();
        PlayStory(dialogkey);
    }

    /// <summary>Plays a story's dialog sequence unless this device has played it before, then the footer tutorial.</summary>
    public static void PlayStory(string dialogkey)
    {
        var root = Root;
        if (root == null) return;
        if (PlayerPrefs.GetInt(dialogkey, 0) != 0)
        {
            root.StartCoroutine(FooterTutorialAfterDelay());
            return;
        }
        var ambience = root.audioManagerAMB;
        var volume = ambience?.MusicVolume ?? 1f;
        ambience?.SetVolume(StoryAmbientVolume);
        var dialogs = root.dialogManager;
        var story = dialogs?.FindSequence(dialogkey);
        if (dialogs != null && story != null)
        {
            dialogs.ShowDialogSequence(story, () =>
            {
                ambience?.SetVolume(volume);
                if (Root is { } r) r.StartCoroutine(FooterTutorialAfterDelay());
            }, 0);
        }
        else
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## No dialog sequence " + dialogkey);
            ambience?.SetVolume(volume);
        }
        PlayerPrefs.SetInt(dialogkey, 1);
    }

    private static IEnumerator FooterTutorialAfterDelay()
    {
        yield return new WaitForSeconds(FooterTutorialDelay);
        ShowInGameFooterTotorial();
    }

    /// <summary>The footer's tutorial, once per profile, for a player who asked for tutorials.</summary>
    public static void ShowInGameFooterTotorial()
    {
        var profile = ProfileManager.Profile;
        if (!profile.showTutorial || profile.tutorialTypes.Contains(TutorialManager.TutorialType.IngameFooter)) return;
        var root = Root;
        if (root == null) return;
        if (root.turboMode)
        {
            Logger.SkipTurboMode("GetPlayerName");
            return;
        }
        root.ShowTutorial(TutorialManager.TutorialType.IngameFooter, static () => { });
        profile.tutorialTypes.Add(TutorialManager.TutorialType.IngameFooter);
        ProfileManager.Save();
    }

    /// <summary>A mode's one-time tutorial balloon; input is held while it is up.</summary>
    public static void PlayTutorial(string tutorialKey)
    {
        var profile = ProfileManager.Profile;
        if (profile.oneTimeDialogs.Contains(tutorialKey)) return;
        var root = Root;
        if (root == null) return;
        root.bGameFlow = true;
        profile.oneTimeDialogs.Add(tutorialKey);
        ProfileManager.Save();
        // The word about a list is said over the footer's list; a mini-game's over the area its
        // own mark lights (the two pictures, the dishes, a piece).
        var over = tutorialKey is HiddenObjectSubjective.TutorialKey or HiddenObjectFind25.TutorialKey ? ListStepKey : tutorialKey;
        root.StartCoroutine(SaidOver(root, over, tutorialKey));
    }

    /// <summary>The localisation key of the footer tutorial's step on the list, whose control a mode's word about its list lights too.</summary>
    public const string ListStepKey = "tutorial-ingamefooter-list";

    private const float ListWait = 3f;

    // A mode's first-time word is said over what it speaks of (the list with clues instead of
    // names, the count of twenty-five, the pictures of a mini-game), lit and pointed at, once that
    // is on screen; without a mark to light, as a plain balloon.
    private static IEnumerator SaidOver(ZelGame root, string markKey, string key)
    {
        var tutorials = root.tutorialManager;
        var list = tutorials is { Ready: true } ? tutorials.FindMark(markKey) : null;
        var waited = 0f;
        while (list != null && waited < ListWait && !TutorialManager.Shows(list))
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (tutorials != null && list != null && TutorialManager.Shows(list) && !tutorials.Running)
        {
            TutorialManager.onTutprialComplete += OnTutprialComplete;
            tutorials.ShowLine(list, key);
            yield break;
        }
        ShowBalloon(DialogManager.DialogPosition.Topright, key, OnTutprialComplete);
    }

    // A balloon of Zelnora's; when it cannot be shown, the flow goes on as if it had been dismissed.
    private static void ShowBalloon(DialogManager.DialogPosition position, string key, Action then)
    {
        var view = Root?.dialogManager?.Dialog(position, Zelnora.View.UiText.Get(key), DialogCharacters.MiniCharacter.zelnora);
        if (view == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## No dialog balloon for " + key);
            then();
            return;
        }
        view.OnHideComplete = then;
        view.Show(Ease.OutQuart, Ease.OutQuart);
    }
}
