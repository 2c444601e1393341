using KivDialogSystem.Scripts;
using KIVO.Core;
using KIVO.Profile;
using KIVO.Window;
using KIVO.KvSample.Scripts;
using TutorialSystem.Scripts;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;
using Zelnora.Platform;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

// What the level catalogue and level play ask of the root: the catalogue, the energy and the
// touch services, scene changes through the scene manager, and the screens by their type names.
public partial class ZelGame : ILevelHost, IPlayHost, IMapHost
{
    public LevelManager? levelManager { get; private set; }
    public TouchManager? touchManager { get; private set; }
    public EnergySystem? energySystem { get; private set; }

    bool IPlayHost.turboMode => turboMode;

    bool IMapHost.turboMode => turboMode;

    private void RegisterCatalogue()
    {
        levelManager = Register<LevelManager>(false);
        levelManager.game = this;
    }

    private void RegisterTouch()
    {
        TouchManager.game = this;
        touchManager = Register<TouchManager>(false);
    }

    private void CreateEnergy()
    {
        energySystem = new EnergySystem();
        energySystem.Init(this);
    }

    public void UpdateProfileLevelData()
    {
        if (levelManager != null && LevelProfileSeed.Fill(profile, levelManager.levelDatas)) ProfileManager.Save();
    }

    void ILevelHost.ShowToast(string text, float seconds) => ShowToast(text, seconds);

    public void ShowModal(string modalType)
    {
        if (Enum.TryParse<ModalType>(modalType, out var type)) CurrentWindow?.ShowModal(type);
        else MonoBase.Log(MonoBase.LogLevel.Error, "## No modal type " + modalType);
    }

    public void HideModal(string modalType)
    {
        if (Enum.TryParse<ModalType>(modalType, out var type)) CurrentWindow?.HideModal(type);
    }

    public void ShowWindow(string windowType)
    {
        if (Enum.TryParse<WindowType>(windowType, out var type)) uiManager?.ChangeWindow(type);
        else MonoBase.Log(MonoBase.LogLevel.Error, "## No window type " + windowType);
    }

    void ILevelHost.ShowPleaseWait() => ShowPleaseWait(null);

    void ILevelHost.HidePleaseWait() => HidePleaseWait(null);

    public void LoadScene(string sceneName, Action? sceneLoadCallback)
    {
        if (!Enum.TryParse<ZelSceneType>(sceneName, out var type))
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## No scene type " + sceneName);
            return;
        }
        ZelSceneManager.sceneLoadCallback = sceneLoadCallback;
        ZelSceneManager.LoadScene(type);
    }

    public string Localize(string key) => Localization.Get(key);

    public void DesignEvent(string eventName) => Analytics.Design(eventName);

    public void ShowDialog(string text, string position, Action? onHidden)
    {
        if (!Enum.TryParse<DialogManager.DialogPosition>(position, out var at)) at = DialogManager.DialogPosition.Topright;
        var view = dialogManager?.Dialog(at, text, DialogCharacters.MiniCharacter.zelnora);
        if (view == null)
        {
            onHidden?.Invoke();
            return;
        }
        view.OnHideComplete = onHidden;
        view.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);
    }

    public void ShowDroppingItem() => MonoBase.Log(MonoBase.LogLevel.Info, ">> no dropped-items service yet: nothing drops");

    public void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite) => LevelPackModal.Open(levels, hasEnoughStar, panelSprite);

    public void ShowCompleteDialog(string text, DialogManager.DialogPosition position, DialogCharacters.CompleteCharacter speaker) =>
        dialogManager?.Dialog(position, text, speaker)?.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);

    public void ShowStory(string text, DialogCharacters.CompleteCharacter speaker) =>
        dialogManager?.ShowStory(text, speaker)?.Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);

    public void HoSimpleFlow(string? dialogkey) => MonoBase.Log(MonoBase.LogLevel.Verbos, ">> no story flow yet for " + dialogkey);

    public void PlayTutorial(string tutorialKey) => MonoBase.Log(MonoBase.LogLevel.Verbos, ">> no tutorial flow yet for " + tutorialKey);

    public bool ShowTutorial(TutorialManager.TutorialType type, Action onComplete) => false;

    public void ShowGlowingGem() => MonoBase.Log(MonoBase.LogLevel.Info, ">> no dropped-items service yet: the first trophy drops nothing");
}
