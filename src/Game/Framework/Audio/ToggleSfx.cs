using KIVO.Common;
using KIVO.Profile;

namespace Scripts.KIV.Logic.Audio;

/// <summary>Mutes the sound effects. On means muted; the choice is kept in the profile.</summary>
public class ToggleSfx : KivToggleSprite
{
    protected override void OnEnable()
    {
        base.OnEnable();
        isOn = ProfileManager.Profile.muteSfx;
    }

    public override void Pressed()
    {
        base.Pressed();
        game?.audioManagerSFX?.Mute<SFXSound>(isOn);
        ProfileManager.Profile.muteSfx = isOn;
        ProfileManager.Save();
    }
}
