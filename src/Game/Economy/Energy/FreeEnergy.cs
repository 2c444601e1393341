using KIVO.Core;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Energy;

/// <summary>
/// The free-energy advert offer: holds the video button and shows it only while the counter
/// cannot pay for a level. Sits on the button's parent, so hiding the button leaves this awake
/// to show it again next time.
/// </summary>
public class FreeEnergy : MonoBase
{
    public const string AdType = "FreeEnergy";

    /// <summary>The energy a watched free-energy video credits.</summary>
    public const int RewardEnergy = 25;

    public Button? button;

    protected override void OnEnable()
    {
        button?.onClick.AddListener(StartVideo);
        var energy = IEnergyHost.Current?.energySystem;
        if (button == null || energy == null) return;
        var show = energy.currentEnergy < EnergySetting.LevelEnergyConsume;
        if (button.gameObject.activeSelf != show) button.gameObject.SetActive(show);
    }

    protected override void OnDisable() => button?.onClick.RemoveListener(StartVideo);

    private void StartVideo() => IEnergyHost.Current?.ShowRewardedVideo(AdType);
}
