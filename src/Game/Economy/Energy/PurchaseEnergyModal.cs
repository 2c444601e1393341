using System.Globalization;
using KIVO.Window;
using Zelnora.Logic.Energy;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// Energy running low: the counter as it is now, how energy comes back, a pack to buy with
/// coins and, while the counter cannot pay for a level, a video for some. The words carry the
/// tuning values, so they are filled in here rather than kept as fixed labels.
/// </summary>
public class PurchaseEnergyModal : ModalWindow
{
    public Text? energyText;
    public Text? infoText;
    public Text? buyText;
    public Text? freeText;

    private bool _subscribed;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_subscribed)
        {
            EnergySystem.OnEnergyChanged += RefreshCount;
            Zelnora.Platform.Localization.LanguageChanged += Refresh;
            _subscribed = true;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_subscribed) return;
        EnergySystem.OnEnergyChanged -= RefreshCount;
        Zelnora.Platform.Localization.LanguageChanged -= Refresh;
        _subscribed = false;
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        _subscribed = false;
    }

    public void Refresh()
    {
        RefreshCount();
        Show(infoText, "energy-text", EnergySetting.LevelEnergyConsume, (int)EnergySetting.IntervalDuration);
        Show(buyText, "energy-buy", EnergySetting.EnergyPackValue, EnergySetting.EnergyPackPrice);
        Show(freeText, "energy-free", FreeEnergy.RewardEnergy);
    }

    private void RefreshCount() => EnergyButtonView.ShowCount(energyText);

    private static void Show(Text? label, string key, params object[] values)
    {
        if (label != null) label.persianDigits = UiText.IsRtl;
        UiText.Show(label, string.Format(CultureInfo.InvariantCulture, UiText.Get(key), values));
    }
}
