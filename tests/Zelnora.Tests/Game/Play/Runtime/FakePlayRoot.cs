/*
 * Stands in for the game root during level play and keeps an ordered text record of the requests
 * tests care about. Coins and hints really change the static profile, hiding a modal reaches the
 * real window, and scene changes run as a coroutine; several other requests are only noted or do
 * nothing. PlayRig creates it and fills in the manager, energy and UI properties before play
 * begins.
 */
using System.Collections;
using KivParticles;
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Play.Runtime;

/// <summary>
/// A game root for level play that writes down what it was asked for: the window service and
/// the catalogue are real, sounds and effects are left out, and scene changes go the way the
/// game's scene manager takes them (callback at the ready point, scene let in after).
/// </summary>
internal sealed class FakePlayRoot : KIVO.Common.Game, IPlayHost, ILevelHost, IHintHost
{
    /// <summary>
    /// Each entry is a short verb followed by its arguments. Tests compare these strings literally,
    /// so changing a wording here means changing the asserts too.
    /// </summary>
    public readonly List<string> Calls = [];

    /// <summary>What the root answers when play asks whether a tutorial or dialog holds it.</summary>
    public bool PlayHeld { get; set; }

    public LevelManager? levelManager { get; set; }
    public EnergySystem? energySystem { get; set; }
    public AudioManagerSFX? audioManagerSFX => null;
    public AudioManagerAMB? audioManagerAMB => null;
    public KivParticleManager? particleManager => null;
    public KivUiManager? uiManager { get; set; }
    public bool turboMode { get; set; }

    public override void OnLoadAll() { }

    /// <summary>
    /// Saves the profile at once, whereas AddHint and ConsumeCoin change it only in memory.
    /// </summary>
    public void AddCoin(int amount)
    {
        ProfileManager.Profile.coin += amount;
        ProfileManager.Save();
        Calls.Add("coin " + amount);
    }

    public void CelebrateRain(bool is3d) => Calls.Add("rain " + is3d);

    public int AddHint(int amount)
    {
        ProfileManager.Profile.hint += amount;
        Calls.Add("hint " + amount);
        return ProfileManager.Profile.hint;
    }

    public bool ConsumeCoin(int amount)
    {
        // An exact balance is enough: 100 coins pay a price of 100 and leave 0. When short, the
        // balance stays untouched and the refusal is noted.
        if (ProfileManager.Profile.coin < amount)
        {
            Calls.Add("short of coins " + amount);
            return false;
        }
        ProfileManager.Profile.coin -= amount;
        Calls.Add("pay " + amount);
        return true;
    }

    public void CelebrateHint() => Calls.Add("celebrate hint");

    public void ResourceEvent(Zelnora.Logic.Energy.ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Calls.Add("resource " + flow + " " + currency + " " + amount + " " + itemId);
    public bool ShowToast(string text, float seconds)
    {
        Calls.Add("toast " + text);
        return true;
    }
    /// <summary>
    /// ILevelHost wants a void method where the public one returns bool. C# cannot overload on
    /// return type alone, so this explicit version forwards to it.
    /// </summary>
    void ILevelHost.ShowToast(string text, float seconds) => ShowToast(text, seconds);
    public void HoSimpleFlow(string? dialogkey) => Calls.Add("story " + dialogkey);
    public void PlayTutorial(string tutorialKey) => Calls.Add("tutorial " + tutorialKey);
    public bool ShowTutorial(TutorialManager.TutorialType type, Action onComplete)
    {
        Calls.Add("pointer tutorial " + type);
        // Reports that no tutorial was shown and leaves onComplete uncalled, so play goes on
        // without a walk-through.
        return false;
    }
    public void ShowGlowingGem() => Calls.Add("gem");

    public void UpdateProfileLevelData()
    {
        // Needs levelManager to be set already. The profile is written only when Fill returns
        // true.
        if (LevelProfileSeed.Fill(ProfileManager.Profile, levelManager!.levelDatas)) ProfileManager.Save();
    }

    public void ShowModal(string modalType) => Calls.Add("modal " + modalType);
    public void HideModal(string modalType)
    {
        Calls.Add("hide " + modalType);
        // The name is turned into a ModalType; one that does not parse, or a call with no current
        // window, is noted and otherwise ignored.
        if (Enum.TryParse<KIVO.Window.ModalType>(modalType, out var type)) uiManager?.currentWindow?.HideModal(type);
    }
    public void ShowWindow(string windowType) => Calls.Add("window " + windowType);
    public void ShowPleaseWait() { }
    public void HidePleaseWait() { }
    public string Localize(string key) => key;
    public void DesignEvent(string eventName) { }
    public void ShowDialog(string text, string position, Action? onHidden) { }
    public void ShowDroppingItem() { }
    public void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite) { }

    public void LoadScene(string sceneName, Action? sceneLoadCallback)
    {
        Calls.Add("scene " + sceneName);
        StartCoroutine(ChangeScene(sceneName, sceneLoadCallback));
    }

    private static IEnumerator ChangeScene(string sceneName, Action? callback)
    {
        // Waits a frame first, so the load does not begin inside the caller's own call.
        yield return null;
        var op = World.Current.Scenes.LoadSceneAsync(sceneName)!;
        // Activation is held back while progress climbs to 0.9. The callback then runs before the
        // new scene is let in, an order that callers of LoadScene can rely on.
        op.allowSceneActivation = false;
        while (op.progress < 0.9f) yield return null;
        callback?.Invoke();
        op.allowSceneActivation = true;
    }
}
