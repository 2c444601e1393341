using KIVO.Core;

namespace Zelnora.Logic.Energy;

/// <summary>
/// What the energy views ask of the game root: the energy system, the purse, the screens and
/// analytics. The root implements it by passing each call to the service of the same name;
/// tests stand in for it. Modals are named by the names of their modal types ("PurchaseEnergy").
/// </summary>
public interface IEnergyHost
{
    EnergySystem? energySystem { get; }

    /// <summary>The root's purse: false (after telling the player) when the coins fall short.</summary>
    bool ConsumeCoin(int amount);

    /// <summary>The toast modal on the current window with <paramref name="text"/>, for <paramref name="seconds"/>.</summary>
    void ShowToast(string text, float seconds);

    /// <summary>Opens the modal of that modal type on the current window.</summary>
    void ShowModal(string modalType);

    /// <summary>An analytics resource event.</summary>
    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <summary>Starts a rewarded video of that advert type ("FreeEnergy").</summary>
    void ShowRewardedVideo(string adType);

    /// <summary>The host of the current world's game root, if it is one.</summary>
    static IEnergyHost? Current => MonoBase.root as IEnergyHost;
}
