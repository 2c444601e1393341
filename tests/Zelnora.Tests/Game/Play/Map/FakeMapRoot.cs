/*
 * Stands in for the game root in the map tests and turns most requests into short strings in
 * Calls, which tests compare by text and order. Nothing is shown or loaded, and callbacks passed
 * in are not run. Only the seeding of level records does real work, through the static profile.
 */
using KivDialogSystem.Scripts;
using KIVO.Profile;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;

namespace Zelnora.Tests.Game.Play.Map;

/// <summary>A game root that writes down what the map asked of it.</summary>
internal sealed class FakeMapRoot : KIVO.Common.Game, IMapHost
{
    /// <summary>
    /// An entry is a verb followed by the arguments worth checking, such as "scene
    /// S04_HiddenObjectSimple". Changing a format breaks the tests that match it.
    /// </summary>
    public readonly List<string> Calls = [];
    public readonly Dictionary<string, string> Texts = new();
    public int Coins;

    public LevelManager? levelManager { get; set; }
    public EnergySystem? energySystem { get; set; }
    public bool turboMode { get; set; }
    public AudioManagerSFX? audioManagerSFX => null;

    public override void OnLoadAll() { }

    /// <summary>
    /// Needs levelManager to be set first. The profile is saved only when Fill returns true.
    /// </summary>
    public void UpdateProfileLevelData()
    {
        if (LevelProfileSeed.Fill(ProfileManager.Profile, levelManager!.levelDatas)) ProfileManager.Save();
    }

    /// <summary>
    /// Coins are summed and not logged, so a payment does not disturb the order of Calls.
    /// </summary>
    public void AddCoin(int amount) => Coins += amount;
    public void GetPlayerName() => Calls.Add("name");
    public void CheckGameEnd() => Calls.Add("end");
    public void ShowToast(string text, float seconds) => Calls.Add("toast " + text);
    public void ShowModal(string modalType) => Calls.Add("modal " + modalType);
    public void HideModal(string modalType) => Calls.Add("hide " + modalType);
    public void ShowWindow(string windowType) => Calls.Add("window " + windowType);
    public void ShowPleaseWait() { }
    public void HidePleaseWait() { }
    public void LoadScene(string sceneName, Action? sceneLoadCallback) => Calls.Add("scene " + sceneName);
    public void CelebrateRain(bool is3d) => Calls.Add("rain");
    /// <summary>
    /// A key without a text comes back unchanged, which lets tests expect the key itself in a
    /// dialog.
    /// </summary>
    public string Localize(string key) => Texts.TryGetValue(key, out var t) ? t : key;
    public void DesignEvent(string eventName) { }
    public void ShowDialog(string text, string position, Action? onHidden) => Calls.Add("dialog " + position + " " + text);
    public void ShowDroppingItem() { }
    /// <summary>
    /// Only the star flag is logged; the levels and the sprite are dropped.
    /// </summary>
    public void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite) => Calls.Add("levelpack " + hasEnoughStar);
    public void ShowCompleteDialog(string text, DialogManager.DialogPosition position, DialogCharacters.CompleteCharacter speaker) =>
        Calls.Add("complete " + position + " " + speaker + " " + text);
    public void ShowStory(string text, DialogCharacters.CompleteCharacter speaker) => Calls.Add("story " + speaker + " " + text);
}
