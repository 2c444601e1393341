using System.Globalization;
using KIVO.Core;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Energy;

/// <summary>
/// The energy counter in the header: shows the counter while active and opens the purchase
/// modal when pressed. Sits on the counter's button object and answers that button's clicks.
/// </summary>
public class EnergyButtonView : MonoBase
{
    /// <summary>The label showing the counter; may be absent.</summary>
    public Text? energyText;

    private Button? _button;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _button?.onClick.AddListener(Pressed);
    }

    protected override void OnEnable()
    {
        Refresh();
        EnergySystem.OnEnergyChanged += Refresh;
    }

    protected override void OnDisable() => EnergySystem.OnEnergyChanged -= Refresh;

    protected override void OnDestroy() => _button?.onClick.RemoveListener(Pressed);

    public void Refresh()
    {
        var energy = IEnergyHost.Current?.energySystem;
        if (energyText != null && energy != null)
            energyText.text = energy.currentEnergy.ToString(CultureInfo.InvariantCulture);
    }

    public void Pressed() => IEnergyHost.Current?.ShowModal("PurchaseEnergy");
}
