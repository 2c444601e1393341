namespace KIVO.Common;

/// <summary>Where the settings panel's sound choices go: the two audio managers once the game root connects them.</summary>
internal interface ISoundSettings
{
    void ApplyMute(bool muteMusic, bool muteSfx);

    /// <summary>Volumes from 0 to 1.</summary>
    void ApplyVolume(float music, float sfx);
}
