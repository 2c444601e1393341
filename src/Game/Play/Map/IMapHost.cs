using KivDialogSystem.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Map;

/// <summary>
/// What the map and its level list ask of the game root beyond what the cities need: the purse
/// and the debug turbo mode, the start-up steps, the large-portrait dialogs and the effect sounds.
/// The root implements it by handing each call to the service of the same name; tests stand in
/// for it.
/// </summary>
public interface IMapHost : ILevelHost
{
    bool turboMode { get; }

    AudioManagerSFX? audioManagerSFX { get; }

    void AddCoin(int amount);

    /// <summary>Starts the intro flow when the player has no name yet.</summary>
    void GetPlayerName();

    /// <summary>Plays the closing cinematic once every level is done.</summary>
    void CheckGameEnd();

    /// <summary>A dialog by a speaker's large portrait, eased in and out with the quartic ease-out.</summary>
    void ShowCompleteDialog(string text, DialogManager.DialogPosition position, DialogCharacters.CompleteCharacter speaker);

    /// <summary>A story page told by a speaker's large portrait.</summary>
    void ShowStory(string text, DialogCharacters.CompleteCharacter speaker);
}
