namespace Scripts.KIV.Logic.Audio;

/// <summary>The player's stored volume of a sound manager.</summary>
public interface IPlayerVolume
{
    float playerVolume { get; }
    int StoredVolumePercent();
    void SetPlayerVolume(float volume, bool store = false);
}
