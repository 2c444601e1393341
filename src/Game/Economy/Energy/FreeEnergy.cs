using KIVO.Core;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Energy;

/// <summary>The free-energy advert button: offered only while the counter cannot pay for a level.</summary>
public class FreeEnergy : MonoBase
{
    public const string AdType = "FreeEnergy";

    public Button? button;

    protected override void Awake() => button?.onClick.AddListener(StartVideo);

    protected override void OnEnable()
    {
        var energy = IEnergyHost.Current?.energySystem;
        if (button == null || energy == null) return;
        var show = energy.currentEnergy < EnergySetting.LevelEnergyConsume;
        if (button.gameObject.activeSelf != show) button.gameObject.SetActive(show);
    }

    protected override void OnDestroy() => button?.onClick.RemoveListener(StartVideo);

    private void StartVideo() => IEnergyHost.Current?.ShowRewardedVideo(AdType);
}
