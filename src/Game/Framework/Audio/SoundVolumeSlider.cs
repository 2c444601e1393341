using KIVO.Core;
using Zelnora.Engine.UI;

namespace Scripts.KIV.Logic.Audio;

/// <summary>
/// A slider for the player's volume of the ambience (<see cref="music"/>) or of the effects. It
/// shows the stored volume when it appears and stores every change.
/// </summary>
public class SoundVolumeSlider : MonoBase
{
    public bool music;
    public Slider? slider;

    protected override void OnEnable()
    {
        slider ??= GetComponent<Slider>();
        if (slider == null) return;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        if (Manager() is { } manager) slider.SetValueWithoutNotify(manager.StoredVolumePercent() / 100f);
        slider.onValueChanged.AddListener(Changed);
    }

    protected override void OnDisable() => slider?.onValueChanged.RemoveListener(Changed);

    private void Changed(float value) => Manager()?.SetPlayerVolume(value, store: true);

    private IPlayerVolume? Manager() => music ? game?.audioManagerAMB : game?.audioManagerSFX;
}
