namespace Scripts.KIV.Logic.Audio;

/// <summary>The effect sound table: which clip file each effect name plays.</summary>
public sealed class AudioSfxbDatabase
{
    public const string Path = "Audio/AudioSfxbDatabase";

    public List<AudioSfxDatabaseItem> sfxDatabaseItems = new();
}
