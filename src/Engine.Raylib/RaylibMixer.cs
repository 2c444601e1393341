using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Plays clips through raylib's audio device, one sound alias per voice so a clip can overlap
/// itself. raylib sounds neither loop nor report their position, so the mixer restarts looping
/// voices when the device says they ended and keeps the time itself. Without a device it runs
/// silent: no raylib call at all, voices kept by the clock alone, so game code sees the same
/// playing and stopped answers.
/// </summary>
public sealed unsafe class RaylibMixer : IAudioMixer, IDisposable
{
    private readonly Dictionary<int, MixerVoice> _voices = new();
    private readonly List<int> _ended = new(8);
    // The device's copy of each clip played, held only as long as the game holds the clip: a
    // clip let go of (an ambient loop once it stops) takes its converted samples with it.
    private readonly List<(WeakReference<AudioClip> Clip, LoadedClip Loaded)> _loadedClips = new();
    private const int SweepEvery = 300;
    private int _untilSweep = SweepEvery;
    private bool _ownsDevice;
    private bool _openLater;
    private int _nextHandle;
    private float _master = 1f;

    internal RaylibMixer(bool deviceReady, bool ownsDevice = false)
    {
        HasDevice = deviceReady;
        _ownsDevice = ownsDevice;
    }

    /// <summary>Opens the sound device; with none it returns a silent mixer and logs why.</summary>
    public static RaylibMixer Open()
    {
        RL.InitAudioDevice();
        if (RL.IsAudioDeviceReady()) return new RaylibMixer(true, ownsDevice: true);
        Debug.LogWarning("no audio device: sound is off");
        return new RaylibMixer(false);
    }

    /// <summary>A mixer that never touches a device.</summary>
    public static RaylibMixer Silent() => new(false);

    /// <summary>
    /// A mixer that runs silent until <see cref="OpenDevice"/>: opening a sound device can take
    /// a while on a desktop, and the first frame need not wait for it.
    /// </summary>
    public static RaylibMixer OpenedLater() => new(false) { _openLater = true };

    /// <summary>
    /// Opens the device of a mixer made by <see cref="OpenedLater"/> (once; later calls do
    /// nothing). Voices already playing are heard from where the clock has them.
    /// </summary>
    public void OpenDevice()
    {
        if (!_openLater) return;
        _openLater = false;
        RL.InitAudioDevice();
        if (!RL.IsAudioDeviceReady())
        {
            Debug.LogWarning("no audio device: sound is off");
            return;
        }
        HasDevice = true;
        _ownsDevice = true;
        RL.SetMasterVolume(_master);
        foreach (var v in _voices.Values)
            if (v.Clip.samples > 0) StartSound(v, v.Time);
    }

    public bool HasDevice { get; private set; }
    public int VoiceCount => _voices.Count;

    private sealed class LoadedClip(Sound sound)
    {
        public readonly Sound Sound = sound;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new MixerVoice(++_nextHandle, clip)
        {
            Volume = Math.Max(0f, volume),
            Pitch = pitch,
            Loop = loop,
            Time = Math.Clamp(startTime, 0f, clip.length),
        };
        _voices[voice.Handle] = voice;
        if (HasDevice && clip.samples > 0) StartSound(voice, voice.Time);
        return voice.Handle;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return;
        v.Paused = true;
        if (v.HasSound) RL.PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        v.Paused = false;
        if (v.HasSound) RL.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Volume = Math.Max(0f, volume);
        if (v.HasSound) RL.SetSoundVolume(v.Sound, v.Volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Pitch = pitch;
        if (v.HasSound) RL.SetSoundPitch(v.Sound, DevicePitch(pitch));
    }

    public void SetLoop(int voice, bool loop)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Loop = loop;
    }

    /// <summary>Playing means started, not yet ended and not paused.</summary>
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public float GetTime(int voice) => _voices.TryGetValue(voice, out var v) ? (float)v.Time : 0f;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(value, 0f, 1f);
            if (HasDevice) RL.SetMasterVolume(_master);
        }
    }

    public void Update(float deltaTime)
    {
        _ended.Clear();
        foreach (var v in _voices.Values)
        {
            if (v.Paused) continue;
            var alive = v.Advance(deltaTime, deviceDecidesEnd: v.HasSound);
            if (v.HasSound && !RL.IsSoundPlaying(v.Sound))
            {
                if (v.Loop) { Restart(v); continue; }
                alive = false;
            }
            if (!alive) _ended.Add(v.Handle);
        }
        foreach (var h in _ended) Stop(h);
        if (--_untilSweep <= 0) SweepLetGoClips();
    }

    /// <summary>Unloads the device's copies of clips the game no longer holds; the count unloaded.</summary>
    public int SweepLetGoClips()
    {
        _untilSweep = SweepEvery;
        var gone = 0;
        for (var i = _loadedClips.Count - 1; i >= 0; i--)
        {
            if (_loadedClips[i].Clip.TryGetTarget(out _)) continue;
            RL.UnloadSound(_loadedClips[i].Loaded.Sound);
            _loadedClips.RemoveAt(i);
            gone++;
        }
        return gone;
    }

    private void Restart(MixerVoice v)
    {
        // A voice that started late played its own cut; the next rounds play the whole clip.
        if (v.OwnsSamples) { Release(v); StartSound(v, 0); }
        else RL.PlaySound(v.Sound);
        v.Time = 0;
    }

    private void StartSound(MixerVoice v, double startTime)
    {
        var clip = v.Clip;
        var startFrame = (int)(startTime * clip.frequency);
        if (startFrame >= clip.samples) return;
        Sound sound;
        if (startFrame <= 0)
        {
            var loaded = Load(clip);
            if (loaded == null) return;
            sound = RL.LoadSoundAlias(loaded.Sound);
            v.OwnsSamples = false;
        }
        else
        {
            // raylib cannot seek a sound: a late start plays the rest of the clip as a sound of its own.
            sound = FromSamples(clip, startFrame);
            v.OwnsSamples = true;
        }
        if (!RL.IsSoundValid(sound)) return;
        v.Sound = sound;
        v.HasSound = true;
        RL.SetSoundVolume(sound, v.Volume);
        RL.SetSoundPitch(sound, DevicePitch(v.Pitch));
        RL.PlaySound(sound);
        if (v.Paused) RL.PauseSound(sound);
    }

    private LoadedClip? Load(AudioClip clip)
    {
        if (clip.BackendHandle is LoadedClip known) return known;
        var sound = FromSamples(clip, 0);
        if (!RL.IsSoundValid(sound))
        {
            Debug.LogWarning($"sound \"{clip.name}\" could not be loaded");
            return null;
        }
        var loaded = new LoadedClip(sound);
        clip.BackendHandle = loaded;
        _loadedClips.Add((new WeakReference<AudioClip>(clip), loaded));
        return loaded;
    }

    private static Sound FromSamples(AudioClip clip, int startFrame)
    {
        var frames = clip.samples - startFrame;
        fixed (short* p = clip.Samples)
        {
            // raylib converts the samples to the device's format, so the array need only be pinned for the call.
            var wave = new Wave
            {
                SampleCount = (uint)frames,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = (uint)clip.channels,
                Data = p + startFrame * clip.channels,
            };
            return RL.LoadSoundFromWave(wave);
        }
    }

    private static float DevicePitch(float pitch) => Math.Max(0.01f, pitch);

    private static void Release(MixerVoice v)
    {
        if (!v.HasSound) return;
        RL.StopSound(v.Sound);
        if (v.OwnsSamples) RL.UnloadSound(v.Sound);
        else RL.UnloadSoundAlias(v.Sound);
        v.HasSound = false;
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) Release(v);
        _voices.Clear();
        foreach (var (weak, loaded) in _loadedClips)
        {
            RL.UnloadSound(loaded.Sound);
            if (weak.TryGetTarget(out var clip)) clip.BackendHandle = null;
        }
        _loadedClips.Clear();
        if (_ownsDevice) RL.CloseAudioDevice();
    }
}
