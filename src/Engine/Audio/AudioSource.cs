namespace Zelnora.Engine;

/// <summary>
/// Plays clips on the world's mixer (a silent one is made when the host set none). One main
/// voice for <see cref="Play"/>, any number of <see cref="PlayOneShot"/> voices beside it.
/// Muting sets the volume to 0 but lets the sound run on, so unmuting picks up where it would
/// be; disabling or destroying the source stops everything it plays. <see cref="isPlaying"/>
/// and <see cref="time"/> speak of the main voice.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(int voice, float scale)> _oneShots = new(2);
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    // Run-time state (reset on copies): the mixer the voices live on, the main voice, its pause.
    private IAudioMixer? _mixer;
    private int _voice;
    private bool _paused;
    private float _startTime;

    public bool playOnAwake { get; set; } = true;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            StopMain();
            _clip = value;
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, -3f, 3f);
            if (_mixer == null) return;
            if (_voice != 0) _mixer.SetPitch(_voice, _pitch);
            foreach (var (v, _) in _oneShots) _mixer.SetPitch(v, _pitch);
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != 0) _mixer?.SetLoop(_voice, value);
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            ApplyVolume();
        }
    }

    public bool isPlaying => _voice != 0 && !_paused && _mixer!.IsPlaying(_voice);

    /// <summary>Position of the main voice in seconds; set while stopped, the next <see cref="Play"/> starts there.</summary>
    public float time
    {
        get
        {
            if (_voice == 0) return _startTime;
            return _paused || _mixer!.IsPlaying(_voice) ? _mixer!.GetTime(_voice) : 0f;
        }
        set
        {
            var t = Math.Clamp(value, 0f, _clip?.length ?? 0f);
            if (_voice != 0 && (_paused || _mixer!.IsPlaying(_voice)))
            {
                // The mixer cannot seek: restart the voice at the new place, paused if it was.
                var mixer = _mixer!;
                mixer.Stop(_voice);
                _voice = mixer.Play(_clip!, EffectiveVolume(1f), _pitch, _loop, t);
                if (_paused) mixer.Pause(_voice);
            }
            else
            {
                _voice = 0;
                _startTime = t;
            }
        }
    }

    /// <summary>Starts the clip from the start (or from a set <see cref="time"/>); on a paused source, resumes it.</summary>
    public void Play()
    {
        if (_clip == null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning("Can not play a disabled audio source");
            return;
        }
        if (_voice != 0 && _paused)
        {
            UnPause();
            return;
        }
        var mixer = MixerForNewVoice();
        if (_voice != 0 && mixer.IsPlaying(_voice)) mixer.Stop(_voice);
        _voice = mixer.Play(_clip, EffectiveVolume(1f), _pitch, _loop, _startTime);
        _startTime = 0f;
        _paused = false;
    }

    /// <summary>Plays a clip once beside whatever this source plays, at its volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning("Can not play a disabled audio source");
            return;
        }
        var mixer = MixerForNewVoice();
        for (var i = _oneShots.Count - 1; i >= 0; i--)
            if (!mixer.IsPlaying(_oneShots[i].voice) && !_paused) _oneShots.RemoveAt(i);
        var scale = MathF.Max(0f, volumeScale);
        _oneShots.Add((mixer.Play(oneShot, EffectiveVolume(scale), _pitch, false), scale));
    }

    public void Pause()
    {
        if (_mixer == null || _paused) return;
        if (_voice != 0 && !_mixer.IsPlaying(_voice) && _oneShots.Count == 0) return;
        _paused = true;
        if (_voice != 0) _mixer.Pause(_voice);
        foreach (var (v, _) in _oneShots) _mixer.Pause(v);
    }

    public void UnPause()
    {
        if (_mixer == null || !_paused) return;
        _paused = false;
        if (_voice != 0) _mixer.Resume(_voice);
        foreach (var (v, _) in _oneShots) _mixer.Resume(v);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        if (_mixer != null)
            foreach (var (v, _) in _oneShots)
                if (_paused || _mixer.IsPlaying(v)) _mixer.Stop(v);
        _oneShots.Clear();
        _paused = false;
    }

    private void StopMain()
    {
        // A voice that ran out by itself needs no stop.
        if (_voice != 0 && _mixer != null && (_paused || _mixer.IsPlaying(_voice))) _mixer.Stop(_voice);
        _voice = 0;
        _startTime = 0f;
        if (_oneShots.Count == 0) _paused = false;
    }

    private float EffectiveVolume(float scale) => _mute ? 0f : _volume * scale;

    private void ApplyVolume()
    {
        if (_mixer == null) return;
        if (_voice != 0) _mixer.SetVolume(_voice, EffectiveVolume(1f));
        foreach (var (v, s) in _oneShots) _mixer.SetVolume(v, EffectiveVolume(s));
    }

    private IAudioMixer MixerForNewVoice()
    {
        // Keep to the mixer that holds live voices; otherwise follow the world's current one.
        if (_mixer != null && (_voice != 0 || _oneShots.Count > 0)) return _mixer;
        var world = World.Current;
        world.Mixer ??= new SilentMixer();
        AudioSystem.Ensure(world);
        return _mixer = world.Mixer;
    }

    protected internal override void OnEnable()
    {
        AudioSystem.Ensure(World.Current);
        if (playOnAwake && _clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCloned()
    {
        _mixer = null;
        _voice = 0;
        _paused = false;
    }
}
