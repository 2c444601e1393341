using Zelnora.Engine;

namespace Scripts.KIV.Logic.Audio;

/// <summary>One named sound object: its source, its clip and what it is doing.</summary>
public interface ISound<T> where T : struct, Enum
{
    T Type { get; set; }
    string clipname { get; set; }
    bool isPlaying { get; }
    /// <summary>Music takes the music volume; everything else the effect volume.</summary>
    bool isMusic { get; }

    bool Play(bool loop);
    /// <summary>Plays another clip of the same folder on this sound object.</summary>
    bool Play(string name, bool loop);
    void Pause();
    void Stop();
    bool Mute(bool state);
    void SetVolume(float volume);
    AudioClip? Clip { get; }
}
