/*
 * Stands in for the game root in level tests: requests to show something become text lines in
 * Calls, in order, for a test to compare. Scene changes are really carried out, by a coroutine
 * that needs host frames to advance. Callbacks and lists that a line cannot hold are kept in
 * fields, and profile seeding goes through the real LevelProfileSeed.
 */
using System.Collections;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Play.Levels;

/// <summary>
/// A game root that writes down what it was asked to show, and changes scenes the way the
/// game's scene manager does: the callback at the load's ready point, the scene let in after.
/// </summary>
internal sealed class FakeLevelRoot : KIVO.Common.Game, ILevelHost
{
    public readonly List<string> Calls = [];
    public readonly Dictionary<string, string> Texts = new();
    public Action? DialogHidden;
    public List<LevelData>? ShownLevels;

    public LevelManager? levelManager { get; set; }
    public EnergySystem? energySystem { get; set; }

    public override void OnLoadAll() { }

    public void UpdateProfileLevelData()
    {
        // Saves when Fill reports a change, so a profile that is already complete is not written
        // again. levelManager must be set before this runs.
        if (LevelProfileSeed.Fill(ProfileManager.Profile, levelManager!.levelDatas)) ProfileManager.Save();
    }

    public void ShowToast(string text, float seconds) => Calls.Add("toast " + text + " " + seconds);
    public void ShowModal(string modalType) => Calls.Add("modal " + modalType);
    public void HideModal(string modalType) => Calls.Add("hide " + modalType);
    public void ShowWindow(string windowType) => Calls.Add("window " + windowType);
    public void ShowPleaseWait() => Calls.Add("wait");
    public void HidePleaseWait() => Calls.Add("unwait");
    public void CelebrateRain(bool is3d) => Calls.Add("rain " + is3d);
    /// <summary>
    /// A key without an entry in Texts comes back as itself, so tests can match on keys.
    /// </summary>
    public string Localize(string key) => Texts.TryGetValue(key, out var t) ? t : key;
    public void DesignEvent(string eventName) => Calls.Add("design " + eventName);
    public void ShowDroppingItem() => Calls.Add("drop");

    public void ShowDialog(string text, string position, Action? onHidden)
    {
        Calls.Add("dialog " + position + " " + text);
        // Stored and not called, so the dialog counts as open until a test invokes it.
        DialogHidden = onHidden;
    }

    public void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite)
    {
        Calls.Add("levelpack " + hasEnoughStar);
        ShownLevels = levels;
    }

    public void LoadScene(string sceneName, Action? sceneLoadCallback)
    {
        // Noted before the coroutine starts, so this line precedes whatever the caller asks for
        // next.
        Calls.Add("scene " + sceneName);
        StartCoroutine(ChangeScene(sceneName, sceneLoadCallback));
    }

    private static IEnumerator ChangeScene(string sceneName, Action? callback)
    {
        // Gives the caller a frame to finish its own work before the load begins.
        yield return null;
        var op = World.Current.Scenes.LoadSceneAsync(sceneName)!;
        // With activation held back the load stops at 0.9, so the callback runs while the old
        // scene is still active.
        op.allowSceneActivation = false;
        while (op.progress < 0.9f) yield return null;
        callback?.Invoke();
        op.allowSceneActivation = true;
    }
}
