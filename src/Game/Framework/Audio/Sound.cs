using KIVO.Core;
using Zelnora.Engine;

namespace Scripts.KIV.Logic.Audio;

/// <summary>
/// One named sound: an object with an audio source that plays the clip the sound table gives
/// for its name. The clip is loaded on the first play and kept.
/// </summary>
/// <remarks>
/// The volume the game asks for is kept apart from the player's volume for the whole class of
/// sound, and the source plays at their product: a scene that ducks the music and then restores
/// it to full restores it to the player's level, not past it.
/// </remarks>
public abstract class Sound<T> : MonoBase, ISound<T> where T : struct, Enum
{
    private AudioSource? _audio;
    private string? _loadedFor;
    private float? _volume;
    private float _playerVolume = 1f;

    /// <summary>The resource folder of this kind of sound's clips.</summary>
    public abstract string clipsRoot { get; }

    public string clipname { get; set; } = "";

    public T Type { get; set; }

    public virtual bool isMusic => false;

    public AudioSource? source => _audio ??= GetComponent<AudioSource>();

    public bool isPlaying => source is { isPlaying: true };

    public AudioClip? Clip => source?.clip;

    /// <summary>The volume asked for, before the player's volume; starts at the template's.</summary>
    public float volume => _volume ??= source?.volume ?? 1f;

    protected override void Awake()
    {
        if (source != null) source.playOnAwake = false;
    }

    public bool Play(bool loop)
    {
        var src = source;
        if (src == null)
        {
            Log(LogLevel.Error, "No audio source on the sound " + Type);
            return false;
        }
        EnsureClip(src);
        if (src.isPlaying) return false;
        src.loop = loop;
        src.Play();
        return true;
    }

    public bool Play(string name, bool loop)
    {
        clipname = name;
        return Play(loop);
    }

    public void Pause()
    {
        if (isPlaying) source!.Pause();
    }

    public void Stop()
    {
        if (source is not { } src) return;
        src.Stop();
        if (!KeepClipWhenStopped)
        {
            // Loaded again on the next play.
            src.clip = null;
            _loadedFor = null;
        }
    }

    /// <summary>Whether the clip stays loaded once stopped; long sounds that come back seldom let go of theirs.</summary>
    protected virtual bool KeepClipWhenStopped => true;

    public bool Mute(bool state)
    {
        var src = source;
        if (src == null) return false;
        src.mute = state;
        return src.mute;
    }

    public void SetVolume(float value)
    {
        _volume = Math.Clamp(value, 0f, 1f);
        Apply();
    }

    /// <summary>The player's volume for this class of sound, 0 to 1.</summary>
    public void SetPlayerVolume(float value)
    {
        _ = volume;
        _playerVolume = Math.Clamp(value, 0f, 1f);
        Apply();
    }

    /// <summary>The clip's length in seconds, loading the clip when it was never played.</summary>
    public float ClipLength()
    {
        var src = source;
        if (src == null) return 0f;
        EnsureClip(src);
        return src.clip?.length ?? 0f;
    }

    private void Apply()
    {
        if (source != null) source.volume = volume * _playerVolume;
    }

    private void EnsureClip(AudioSource src)
    {
        if (src.clip != null && _loadedFor == clipname) return;
        var path = clipsRoot + "/" + clipname;
        var clip = Resources.Load<AudioClip>(path);
        if (clip == null)
        {
            Log(LogLevel.Error, string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Failed to load audio clip for {0} at path: [{1}]", Type, path));
            return;
        }
        src.clip = clip;
        _loadedFor = clipname;
    }
}
