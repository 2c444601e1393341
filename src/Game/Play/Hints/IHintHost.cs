using KivParticles;
using KIVO.Core;
using KIVO.KvSample.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// What hints ask of the game root: the running level, the purse with its hint stock, the
/// effects and sounds, the screens and analytics. The root answers each with its member of the
/// same name; tests stand in for it.
/// </summary>
public interface IHintHost
{
    LevelManager? levelManager { get; }

    KivParticleManager? particleManager { get; }

    AudioManagerSFX? audioManagerSFX { get; }

    /// <summary>The debug turbo mode: hints never run out.</summary>
    bool turboMode { get; }

    /// <summary>Adds to (or, negative, takes from) the hint stock; returns the new stock.</summary>
    int AddHint(int amount);

    /// <summary>The root's purse: false (after telling the player and offering coins) when the coins fall short.</summary>
    bool ConsumeCoin(int amount);

    /// <summary>The glitter that celebrates hints bought.</summary>
    void CelebrateHint();

    /// <summary>Opens the modal of that modal type on the current window.</summary>
    void ShowModal(string modalType);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void DesignEvent(string eventName);

    /// <summary>The host of the current world's game root, if it is one.</summary>
    static IHintHost? Current => MonoBase.root as IHintHost;
}
