using KivParticles;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using Scripts.KIV.Logic.Audio;
using TutorialSystem.Scripts;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// What level play asks of the game root: its services, the purse, the celebrations, the toast
/// and the story and tutorial steps a level starts with. The root answers each with its member
/// of the same name; tests stand in for it.
/// </summary>
public interface IPlayHost
{
    LevelManager? levelManager { get; }

    AudioManagerSFX? audioManagerSFX { get; }

    AudioManagerAMB? audioManagerAMB { get; }

    KivParticleManager? particleManager { get; }

    KivUiManager? uiManager { get; }

    /// <summary>The debug turbo mode: levels ask for only a few quests.</summary>
    bool turboMode { get; }

    /// <summary>A tutorial or a dialog balloon holds play: the combo and the level's clock stand still.</summary>
    bool PlayHeld => false;

    void AddCoin(int amount);

    void CelebrateRain(bool is3d);

    bool ShowToast(string text, float seconds);

    /// <summary>The story of a simple hidden-object level, by its dialog key (missing for levels without one).</summary>
    void HoSimpleFlow(string? dialogkey);

    /// <summary>A one-time tutorial word at the start of a level of another mode.</summary>
    void PlayTutorial(string tutorialKey);

    /// <summary>Starts a pointer tutorial; false when there is none to show, and then <paramref name="onComplete"/> does not run.</summary>
    bool ShowTutorial(TutorialManager.TutorialType type, Action onComplete);

    /// <summary>Opens the glowing-gem modal with the item the dropped-items manager drops for a first trophy.</summary>
    void ShowGlowingGem();

    /// <summary>The host of the current world's game root, if it is one.</summary>
    static IPlayHost? Current => MonoBase.root as IPlayHost;
}
