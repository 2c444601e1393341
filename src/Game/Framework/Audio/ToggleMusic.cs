using KIVO.Common;
using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>Mutes the ambient loops. On means muted; the choice is kept in the profile.</summary>
public class ToggleMusic : KivToggleSprite
{
    protected override void OnEnable()
    {
        base.OnEnable();
        isOn = ProfileManager.Profile.muteMusic;
    }

    public override void Pressed()
    {
        base.Pressed();
        game?.audioManagerAMB?.Mute<AmbientSounds>(isOn);
        ProfileManager.Profile.muteMusic = isOn;
        ProfileManager.Save();
    }
}
