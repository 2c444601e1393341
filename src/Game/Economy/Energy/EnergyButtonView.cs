using System.Globalization;
using KIVO.Common;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Energy;

/// <summary>
/// The energy counter in the header: shows the counter while active and opens the purchase
/// modal when pressed.
/// </summary>
public class EnergyButtonView : KivButton
{
    /// <summary>The label showing the counter; may be absent.</summary>
    public Text? energyText;

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
        EnergySystem.OnEnergyChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EnergySystem.OnEnergyChanged -= Refresh;
    }

    public void Refresh() => ShowCount(energyText);

    /// <summary>Writes the counter on a label, in the digits of the language on screen.</summary>
    public static void ShowCount(Text? label)
    {
        var energy = IEnergyHost.Current?.energySystem;
        if (label == null || !label.IsAlive || energy == null) return;
        label.persianDigits = UiText.IsRtl;
        label.text = energy.currentEnergy.ToString(CultureInfo.InvariantCulture);
    }

    public override void Pressed()
    {
        base.Pressed();
        IEnergyHost.Current?.ShowModal("PurchaseEnergy");
    }
}
