namespace Zelnora.Engine;

/// <summary>
/// Plays clips on voices. The backend implements it over its sound device; with no device (or
/// headless) a silent mixer keeps time so that game code sees the same playing/stopped answers.
/// Voice handles are small integers; 0 means none.
/// </summary>
public interface IAudioMixer
{
    /// <summary>Starts a clip on a new voice and returns its handle.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetLoop(int voice, bool loop);
    bool IsPlaying(int voice);
    /// <summary>Playback position in seconds.</summary>
    float GetTime(int voice);
    /// <summary>Volume applied to every voice (the settings' master volume).</summary>
    float MasterVolume { get; set; }
    /// <summary>Advances voices that the mixer drives itself (silent mixer); called once a frame.</summary>
    void Update(float deltaTime);
}
