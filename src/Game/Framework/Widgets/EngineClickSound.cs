using KIVO.Core;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;

namespace KIVO.Common;

/// <summary>
/// Clicks played on one kept sound source, at the stored effects volume and silent while the
/// player has muted effects; what buttons use when no effects manager is connected.
/// </summary>
internal sealed class EngineClickSound : IClickSound
{
    public const string ClipFolder = "Audio/SfxClips/";

    private AudioSource? _source;

    public void PlayClick(SFXType sound)
    {
        if (MonoBase.game is ZelGame { profile: { muteSfx: true } }) return;
        var clip = Resources.Load<AudioClip>(ClipFolder + sound);
        if (clip == null) return;
        if (_source == null || !_source.IsAlive)
        {
            var holder = new GameObject("_UiSounds");
            EngineObject.DontDestroyOnLoad(holder);
            _source = holder.AddComponent<AudioSource>();
            _source.playOnAwake = false;
        }
        _source.PlayOneShot(clip, PlayerPrefs.GetInt(SettingPrefs.SfxVolume, 100) / 100f);
    }
}
