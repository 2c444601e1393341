/*
 * Turns requests that level, energy and map logic make with plain strings into calls on the window
 * manager, scene manager, dialogs, analytics and adverts. Modal, window, scene, dialog position
 * and advert names are parsed into enums by exact, case-sensitive spelling, so renaming an enum
 * member breaks callers that pass its old name. A name that does not parse never throws; the
 * request is dropped, in some methods with a log line. The level and energy services held here
 * stay null until start-up creates them.
 */
using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using KivDialogSystem.Scripts;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

// What the level catalogue and the energy system ask of the root, by the names of screens and scenes.
public partial class ZelGame : ILevelHost, IEnergyHost, Zelnora.Logic.Map.IMapHost
{
    public LevelManager? levelManager { get; private set; }

    public EnergySystem? energySystem { get; private set; }

    /// <summary>
    /// Brings the profile in line with the catalogue; does nothing until the level manager is
    /// registered.
    /// </summary>
    public void UpdateProfileLevelData()
    {
        if (levelManager == null) return;
        var filled = LevelProfileSeed.Fill(profile, levelManager.levelDatas);
        // A damaged or hand-edited file must still open on a city the player can play.
        var clamped = KIVO.Profile.ProfileRanges.ClampLevelIndices(profile, levelManager.levelDatas.Count) > 0;
        // Both steps have already run here, so a freshly filled list still gets its indices
        // clamped, and an unchanged profile costs no write.
        if (filled || clamped) KIVO.Profile.ProfileManager.Save();
    }

    /// <summary>
    /// Explicit because the root's own ShowToast returns whether the toast was shown, a result this
    /// interface does not take.
    /// </summary>
    void ILevelHost.ShowToast(string text, float seconds) => ShowToast(text, seconds);

    void IEnergyHost.ShowToast(string text, float seconds) => ShowToast(text, seconds);

    public void ShowModal(string modalType)
    {
        if (Enum.TryParse<ModalType>(modalType, out var type)) uiManager?.currentWindow?.ShowModal(type);
        else KIVO.Core.MonoBase.Log(KIVO.Core.MonoBase.LogLevel.Warning, "## No such modal: " + modalType);
    }

    public void HideModal(string modalType)
    {
        if (Enum.TryParse<ModalType>(modalType, out var type)) uiManager?.currentWindow?.HideModal(type);
    }

    public void ShowWindow(string windowType)
    {
        if (Enum.TryParse<WindowType>(windowType, out var type)) uiManager?.ChangeWindow(type);
    }

    public void ShowPleaseWait() => ShowPleaseWait(null);

    public void HidePleaseWait() => HidePleaseWait(null);

    public void LoadScene(string sceneName, Action? sceneLoadCallback)
    {
        if (!Enum.TryParse<ZelSceneType>(sceneName, out var type))
        {
            KIVO.Core.MonoBase.Log(KIVO.Core.MonoBase.LogLevel.Error, "## No such scene: " + sceneName);
            return;
        }
        // Stored before the load starts, so the scene manager already holds it; after an unknown
        // name it is neither stored nor run.
        ZelSceneManager.sceneLoadCallback = sceneLoadCallback;
        ZelSceneManager.LoadScene(type);
    }

    public string Localize(string key) => Localization.Get(key);

    public void DesignEvent(string eventName) => Analytics.Design(eventName);

    /// <summary>
    /// Any flow other than Source is reported as a sink.
    /// </summary>
    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Analytics.Resource(flow == ResourceFlow.Source ? AnalyticsFlow.Source : AnalyticsFlow.Sink, currency, amount, itemType, itemId);

    public void ShowDialog(string text, string position, Action? onHidden)
    {
        // When no dialog can appear, onHidden runs at once, so a sequence waiting on it still
        // moves on.
        if (dialogManager == null || !Enum.TryParse<DialogManager.DialogPosition>(position, out var at)) { onHidden?.Invoke(); return; }
        var view = dialogManager.Dialog(at, text, DialogCharacters.MiniCharacter.zelnora);
        if (view == null) { onHidden?.Invoke(); return; }
        // Attached before Show, so a hide cannot come before the listener.
        if (onHidden != null) view.OnHideComplete += onHidden;
        view.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);
    }

    public void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite) =>
        Zelnora.View.Modals.LevelPackModal.Open(levels, hasEnoughStar, panelSprite);

    bool Zelnora.Logic.Map.IMapHost.turboMode => turboMode;

    public void ShowCompleteDialog(string text, DialogManager.DialogPosition position, DialogCharacters.CompleteCharacter speaker) =>
        dialogManager?.Dialog(position, text, speaker)?.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);

    public void ShowStory(string text, DialogCharacters.CompleteCharacter speaker) =>
        dialogManager?.ShowStory(text, speaker)?.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);

    /// <summary>Starts a rewarded video of that advert type ("FreeEnergy", "DoubleScore", "ShopPeepShow").</summary>
    public void ShowRewardedVideo(string adType)
    {
        // TryParse also accepts numeric text such as "99", so IsDefined turns away numbers that
        // match no advert type.
        if (Enum.TryParse<KivVideoAds.AdType>(adType, out var type) && Enum.IsDefined(type)) KivVideoAds.KvVideoAd.ShowAd(type);
        else KIVO.Core.MonoBase.Log(KIVO.Core.MonoBase.LogLevel.Warning, "## No such advert type: " + adType);
    }
}
