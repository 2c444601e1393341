namespace Zelnora.Engine;

/// <summary>
/// Passes every call on to another mixer (a silent one unless given) and keeps a list of them,
/// so tests and the headless host can tell which sounds played, stopped or changed volume, and when.
/// Queries (playing, time) and the per-frame update are not recorded.
/// </summary>
public sealed class RecordingMixer : IAudioMixer
{
    private readonly Dictionary<int, string> _clipOf = new();
    private readonly Func<int>? _frame;

    public RecordingMixer(IAudioMixer? inner = null, Func<int>? frame = null)
    {
        Inner = inner ?? new SilentMixer();
        _frame = frame;
    }

    public IAudioMixer Inner { get; }

    public List<MixerCall> Calls { get; } = new();

    /// <summary>
    /// Off, calls are only passed on: a long run that nobody inspects (the program's headless
    /// play) would otherwise keep every call and every voice's clip name it ever made.
    /// </summary>
    public bool Recording { get; set; } = true;

    public void Clear() => Calls.Clear();

    /// <summary>Clip names of every Play, in order.</summary>
    public List<string> Played
    {
        get
        {
            var list = new List<string>();
            foreach (var c in Calls)
                if (c.Kind == MixerCallKind.Play) list.Add(c.Clip);
            return list;
        }
    }

    public int PlayCount(string clipName)
    {
        var n = 0;
        foreach (var c in Calls)
            if (c.Kind == MixerCallKind.Play && c.Clip == clipName) n++;
        return n;
    }

    /// <summary>Whether some voice of that clip is playing now.</summary>
    public bool IsClipPlaying(string clipName)
    {
        foreach (var (voice, clip) in _clipOf)
            if (clip == clipName && Inner.IsPlaying(voice)) return true;
        return false;
    }

    public string ClipOf(int voice) => _clipOf.TryGetValue(voice, out var c) ? c : "";

    public float MasterVolume
    {
        get => Inner.MasterVolume;
        set
        {
            Inner.MasterVolume = value;
            Record(new MixerCall(MixerCallKind.SetMasterVolume, 0, "", Volume: value));
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f)
    {
        var voice = Inner.Play(clip, volume, pitch, loop, startTime);
        if (Recording) _clipOf[voice] = clip.name;
        Record(new MixerCall(MixerCallKind.Play, voice, clip.name, volume, pitch, loop, startTime));
        return voice;
    }

    public void Stop(int voice) { Inner.Stop(voice); Record(new MixerCall(MixerCallKind.Stop, voice, ClipOf(voice))); }
    public void Pause(int voice) { Inner.Pause(voice); Record(new MixerCall(MixerCallKind.Pause, voice, ClipOf(voice))); }
    public void Resume(int voice) { Inner.Resume(voice); Record(new MixerCall(MixerCallKind.Resume, voice, ClipOf(voice))); }

    public void SetVolume(int voice, float volume)
    {
        Inner.SetVolume(voice, volume);
        Record(new MixerCall(MixerCallKind.SetVolume, voice, ClipOf(voice), Volume: volume));
    }

    public void SetPitch(int voice, float pitch)
    {
        Inner.SetPitch(voice, pitch);
        Record(new MixerCall(MixerCallKind.SetPitch, voice, ClipOf(voice), Pitch: pitch));
    }

    public void SetLoop(int voice, bool loop)
    {
        Inner.SetLoop(voice, loop);
        Record(new MixerCall(MixerCallKind.SetLoop, voice, ClipOf(voice), Loop: loop));
    }

    public bool IsPlaying(int voice) => Inner.IsPlaying(voice);
    public float GetTime(int voice) => Inner.GetTime(voice);
    public void Update(float deltaTime) => Inner.Update(deltaTime);

    private void Record(MixerCall call)
    {
        if (Recording) Calls.Add(call with { Frame = _frame?.Invoke() ?? 0 });
    }
}
