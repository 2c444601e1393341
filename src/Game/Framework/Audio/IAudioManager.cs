namespace Scripts.KIV.Logic.Audio;

/// <summary>What the game asks of a sound manager: sounds by name.</summary>
public interface IAudioManager<T> where T : struct, Enum
{
    bool Play(T name, bool loop);
    bool Pause(T name);
    bool PauseAll();
    bool Stop(T name);
    bool StopAll();
    bool Mute(T name, bool state);
}
