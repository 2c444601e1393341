using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>Mutes the ambient loops.</summary>
public class ToggleMusic : SoundToggle
{
    protected override bool StoredFlag
    {
        get => ProfileManager.Profile.muteMusic;
        set => ProfileManager.Profile.muteMusic = value;
    }

    protected override void ApplyMute(bool muted) => game?.audioManagerAMB?.Mute<AmbientSounds>(muted);
}
