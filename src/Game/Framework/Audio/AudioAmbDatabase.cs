namespace Scripts.KIV.Logic.Audio;

/// <summary>The ambient sound table: which clip file each ambient name plays.</summary>
public sealed class AudioAmbDatabase
{
    public const string Path = "Audio/AudioAmbDatabase";

    public List<AudioAmbDatabaseItem> ambDatabaseItems = new();
}
