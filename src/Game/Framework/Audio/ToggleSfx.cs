using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>Mutes the sound effects.</summary>
public class ToggleSfx : SoundToggle
{
    protected override bool StoredFlag
    {
        get => ProfileManager.Profile.muteSfx;
        set => ProfileManager.Profile.muteSfx = value;
    }

    protected override void ApplyMute(bool muted) => game?.audioManagerSFX?.Mute<SFXSound>(muted);
}
