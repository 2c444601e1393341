namespace Zelnora.Engine;

/// <summary>
/// A mixer with no device: voices keep time as a real one would (a clip ends after its length
/// over its pitch, a looping one wraps), so code that waits for a sound to finish behaves the
/// same with or without a sound card. Time moves only in <see cref="Update"/>.
/// </summary>
public sealed class SilentMixer : IAudioMixer
{
    private sealed class Voice
    {
        public int Id;
        public double Length;
        public double Time;
        public float Pitch;
        public float Volume;
        public bool Loop;
        public bool Paused;
    }

    private readonly List<Voice> _voices = new(16);
    private int _nextId;

    public float MasterVolume { get; set; } = 1f;

    /// <summary>Voices that are playing or paused.</summary>
    public int VoiceCount => _voices.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var v = new Voice
        {
            Id = ++_nextId,
            Length = clip.length,
            Time = Math.Clamp(startTime, 0f, clip.length),
            Pitch = pitch,
            Volume = volume,
            Loop = loop,
        };
        _voices.Add(v);
        return v.Id;
    }

    public void Stop(int voice)
    {
        var i = IndexOf(voice);
        if (i >= 0) _voices.RemoveAt(i);
    }

    public void Pause(int voice) { if (Find(voice) is { } v) v.Paused = true; }
    public void Resume(int voice) { if (Find(voice) is { } v) v.Paused = false; }
    public void SetVolume(int voice, float volume) { if (Find(voice) is { } v) v.Volume = volume; }
    public void SetPitch(int voice, float pitch) { if (Find(voice) is { } v) v.Pitch = pitch; }
    public void SetLoop(int voice, bool loop) { if (Find(voice) is { } v) v.Loop = loop; }

    public bool IsPlaying(int voice) => Find(voice) is { Paused: false };

    public float GetTime(int voice) => Find(voice) is { } v ? (float)v.Time : 0f;

    /// <summary>The volume a voice was last given (0 for none); lets tests see what a device would hear.</summary>
    public float GetVolume(int voice) => Find(voice)?.Volume ?? 0f;

    public void Update(float deltaTime)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Paused) continue;
            v.Time += deltaTime * v.Pitch;
            if (v.Time < v.Length && v.Time >= 0) continue;
            if (v.Loop && v.Length > 0)
            {
                v.Time %= v.Length;
                if (v.Time < 0) v.Time += v.Length;
            }
            else _voices.RemoveAt(i);
        }
    }

    private Voice? Find(int voice)
    {
        var i = IndexOf(voice);
        return i >= 0 ? _voices[i] : null;
    }

    private int IndexOf(int voice)
    {
        if (voice == 0) return -1;
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i].Id == voice) return i;
        return -1;
    }
}
