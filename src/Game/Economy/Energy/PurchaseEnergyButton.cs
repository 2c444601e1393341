using System.Globalization;
using KIVO.Core;
using KIVO.Common;

namespace Zelnora.Logic.Energy;

/// <summary>
/// The buy button of the energy purchase modal: a pack of energy for coins. Sits on the buy
/// button's object inside the modal and answers that button's clicks; the modal stays open.
/// </summary>
public class PurchaseEnergyButton : KivButton
{
    public const string NotEnoughCoinText = "Not enough coin";
    private const float ToastSeconds = 3f;

    public override void Pressed()
    {
        base.Pressed();
        Purchase();
    }

    /// <summary>Buys one energy pack; false when the purse was short (the player has been told).</summary>
    public bool Purchase()
    {
        var host = IEnergyHost.Current;
        var energy = host?.energySystem;
        if (host == null || energy == null)
        {
            // Checked before paying: coins must not go for energy that cannot be given.
            Log(LogLevel.Error, "## Energy cannot be bought without the game root and its energy system");
            return false;
        }
        if (!host.ConsumeCoin(EnergySetting.EnergyPackPrice))
        {
            host.ShowToast(NotEnoughCoinText, ToastSeconds);
            return false;
        }
        energy.PurchaseEnergy(EnergySetting.EnergyPackValue);
        host.ResourceEvent(ResourceFlow.Sink, "Coin", EnergySetting.EnergyPackPrice, "Energy",
            "Energy" + EnergySetting.EnergyPackPrice.ToString(CultureInfo.InvariantCulture));
        host.ResourceEvent(ResourceFlow.Source, "Energy", EnergySetting.EnergyPackValue, "Energy",
            "Energy" + EnergySetting.EnergyPackValue.ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
