using Zelnora.Engine.Rendering;
using Zelnora.Logic.Energy;

namespace Zelnora.Logic.Levels;

/// <summary>
/// What the level catalogue and the cities ask of the game root: its services, the scene
/// change, the screens and the story. The root implements it by passing each call to the service
/// of the same name; tests stand in for it. Screens and scenes are named by the names of their
/// window, modal and scene types ("InGame", "PurchaseEnergy", "S03_MainScene").
/// </summary>
public interface ILevelHost
{
    LevelManager? levelManager { get; }

    EnergySystem? energySystem { get; }

    /// <summary>The root's own step that fills the profile's level list from the catalogue.</summary>
    void UpdateProfileLevelData();

    /// <summary>The toast modal on the current window with <paramref name="text"/>, for <paramref name="seconds"/>.</summary>
    void ShowToast(string text, float seconds);

    /// <summary>Opens the modal of that modal type on the current window.</summary>
    void ShowModal(string modalType);

    void HideModal(string modalType);

    /// <summary>Changes to the window of that window type.</summary>
    void ShowWindow(string windowType);

    void ShowPleaseWait();

    void HidePleaseWait();

    /// <summary>
    /// Changes to the scene under the black fade; <paramref name="sceneLoadCallback"/> runs once
    /// when the new scene has loaded, while the old one is still on screen under the fade.
    /// </summary>
    void LoadScene(string sceneName, Action? sceneLoadCallback);

    void CelebrateRain(bool is3d);

    /// <summary>The text of a localisation key in the current language.</summary>
    string Localize(string key);

    /// <summary>An analytics design event.</summary>
    void DesignEvent(string eventName);

    /// <summary>
    /// A dialog by the heroine's small portrait at a dialog position ("Topright", "Middleright"),
    /// eased in and out with the quartic ease-out; <paramref name="onHidden"/> runs when it has been hidden.
    /// </summary>
    void ShowDialog(string text, string position, Action? onHidden);

    /// <summary>Opens the dropping-item modal with the item the achievement manager drops and shows it.</summary>
    void ShowDroppingItem();

    /// <summary>
    /// Opens the level-pack modal; with <paramref name="levels"/> it is filled for one city,
    /// without (a city that never got its list) it opens empty.
    /// </summary>
    void ShowLevelPackModal(List<LevelData>? levels, bool hasEnoughStar, Sprite? panelSprite);
}
