namespace Scripts.KIV.Logic.Audio;

/// <summary>Volumes the audio managers start with.</summary>
public static class AudioSetting
{
    public const float MusicVolume = 1f;
    public const float SfxVolume = 1f;
}
