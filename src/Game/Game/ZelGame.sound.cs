using KIVO.Common;
using Scripts.KIV.Logic.Audio;
using Zelnora.Platform;
using Zelnora.View;

namespace Zelnora.Logic.Gameplay;

// The interface's clicks and sound settings go through the root's audio managers, and its words
// through the localisation tables.
public partial class ZelGame : IClickSound, ISoundSettings
{
    private void ConnectInterface()
    {
        UiSound.Click = this;
        UiSound.Settings = this;
        UiText.Source = static (key, lang) => Localization.TryGet(key, lang.ToString(), out var text) ? text : null;
    }

    void IClickSound.PlayClick(SFXType sound) => audioManagerSFX?.Play(sound, false);

    void ISoundSettings.ApplyMute(bool muteMusic, bool muteSfx)
    {
        audioManagerAMB?.Mute<AmbientSounds>(muteMusic);
        audioManagerSFX?.Mute<SFXSound>(muteSfx);
    }

    void ISoundSettings.ApplyVolume(float music, float sfx)
    {
        audioManagerAMB?.SetPlayerVolume(music);
        audioManagerSFX?.SetPlayerVolume(sfx);
    }
}
