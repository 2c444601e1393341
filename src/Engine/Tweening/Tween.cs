namespace Zelnora.Engine.Tweening;

/// <summary>
/// A running animation: a <see cref="Tweener{T}"/> moving one value, or a <see cref="Sequence"/>
/// of them. Made through <see cref="To(Func{float}, Action{float}, float, float)"/>, the
/// shortcut extensions (<c>transform.DOMove(...)</c>) or <see cref="Sequence()"/>, set up with the
/// chaining calls of <see cref="TweenSettingsExtensions"/>, and played by the world's
/// <see cref="TweenRunner"/> from the next frame pass on. A finished or killed tween is inert:
/// every call on it is ignored, so game code may keep a reference and call <see cref="Kill"/> freely.
/// </summary>
public abstract partial class Tween
{
    // Settings, written by the chaining calls.
    internal float _duration;
    internal float _delay;
    internal Ease _ease = Ease.OutQuad;
    internal Func<float, float>? _easeFunction;
    internal int _loops = 1;
    internal LoopType _loopType;
    internal bool _relative;
    internal bool _unscaled;
    internal bool _autoKill = true;
    internal bool _recyclable;
    internal object? _id;
    internal object? _target;
    internal EngineObject? _targetObject;
    internal Action? _onStart, _onPlay, _onPause, _onUpdate, _onStepComplete, _onComplete, _onKill;

    // Playback state.
    internal TweenRunner? _runner;
    internal Sequence? _parent;
    internal bool _active;
    internal bool _playing;
    internal bool _started;
    internal bool _complete;
    internal float _delayElapsed;
    internal double _position;
    internal int _loop;
    internal int _generation;
    private TweenWait? _completionWait;
    private TweenWait? _killWait;

    private protected Tween() { }

    /// <summary>Set with <see cref="TweenSettingsExtensions.SetId{T}"/>; <see cref="Kill(object, bool)"/> and friends find tweens by it.</summary>
    public object? id => _id;

    /// <summary>What the tween animates (the transform of a shortcut); a destroyed target kills its tweens silently.</summary>
    public object? target => _target;

    /// <summary>Playback speed of this tween alone (1 = normal).</summary>
    public float timeScale { get; set; } = 1f;

    /// <summary>False once killed or, with auto-kill (the default), once complete.</summary>
    public bool IsActive() => _active;

    public bool IsPlaying() => _active && _playing;

    public bool IsComplete() => _complete;

    /// <summary>True inside a sequence: the sequence alone controls it.</summary>
    public bool IsNested() => _parent != null;

    /// <summary>Seconds played, without the delay; with <paramref name="includeLoops"/> false, within the current loop only.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        if (includeLoops) return (float)_position;
        return _complete ? _duration : (float)(_position - (double)_loop * _duration);
    }

    /// <summary>Elapsed time as a share (0..1) of the whole tween or, with <paramref name="includeLoops"/> false, of the current loop.</summary>
    public float ElapsedPercentage(bool includeLoops = true)
    {
        var whole = Duration(includeLoops);
        if (float.IsPositiveInfinity(whole)) whole = _duration;
        return whole <= 0f ? (_complete ? 1f : 0f) : Math.Clamp(Elapsed(includeLoops) / whole, 0f, 1f);
    }

    /// <summary>Length in seconds without the delay; infinite for endless loops when <paramref name="includeLoops"/>.</summary>
    public float Duration(bool includeLoops = true) => includeLoops ? FullDuration : _duration;

    public float Delay() => _delay;

    public int Loops() => _loops;

    public int CompletedLoops() => _complete ? _loops : _loop;

    public void Play()
    {
        if (!Controllable(nameof(Play)) || _playing) return;
        _playing = true;
        Fire(_onPlay);
    }

    public void Pause()
    {
        if (!Controllable(nameof(Pause)) || !_playing) return;
        _playing = false;
        Fire(_onPause);
    }

    public void TogglePause()
    {
        if (_playing) Pause();
        else Play();
    }

    /// <summary>Back to the start values and playing again, with the delay unless told otherwise.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!Controllable(nameof(Restart))) return;
        if (_started) { GotoPosition(0, callbacks: false); OnRewound(); }
        _complete = false;
        _delayElapsed = includeDelay ? 0f : _delay;
        if (!_playing) Play();
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind()
    {
        if (!Controllable(nameof(Rewind))) return;
        if (_started) { GotoPosition(0, callbacks: false); OnRewound(); }
        _complete = false;
        _delayElapsed = 0f;
        Pause();
    }

    /// <summary>Jumps to a time (seconds after the delay, loops included) and applies it.</summary>
    public void Goto(float to, bool andPlay = false)
    {
        if (!Controllable(nameof(Goto))) return;
        _delayElapsed = _delay;
        GotoPosition(Math.Max(0f, to), callbacks: true);
        if (!_active) return;
        if (andPlay) Play();
        else Pause();
    }

    /// <summary>
    /// Jumps to the end, runs the update and completion callbacks, and (with auto-kill) ends the
    /// tween. An endless loop finishes the cycle it is in.
    /// </summary>
    public void Complete()
    {
        if (!Controllable(nameof(Complete)) || _complete) return;
        _delayElapsed = _delay;
        if (_loops < 0) _loops = Math.Max(1, _loop + 1);
        GotoPosition(FullDuration, callbacks: true);
    }

    /// <summary>Ends the tween where it is (running OnKill), or first completes it when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (!Controllable(nameof(Kill))) return;
        if (complete)
        {
            Complete();
            if (!_active) return;
        }
        KillInternal(callbacks: true);
    }

    /// <summary>For <c>yield return</c> in a routine: resumes once the tween is complete or killed.</summary>
    public IYieldWait WaitForCompletion() => _completionWait ??= new TweenWait(this, untilKilled: false);

    /// <summary>For <c>yield return</c> in a routine: resumes once the tween is killed (complete auto-killed tweens included).</summary>
    public IYieldWait WaitForKill() => _killWait ??= new TweenWait(this, untilKilled: true);

    internal float FullDuration => _loops < 0 ? float.PositiveInfinity : _duration * _loops;

    private bool Controllable(string what)
    {
        if (!_active) return false;
        if (_parent == null) return true;
        Debug.LogWarning("## " + what + " ignored on a tween inside a sequence: control the sequence instead");
        return false;
    }

    /// <summary>Puts the tween in its just-made state for another use (recycling).</summary>
    internal virtual void ResetForReuse()
    {
        _duration = 0f; _delay = 0f; _ease = Ease.OutQuad; _easeFunction = null;
        _loops = 1; _loopType = LoopType.Restart; _relative = false; _unscaled = false;
        _autoKill = true; _recyclable = false; _id = null; _target = null; _targetObject = null;
        _onStart = _onPlay = _onPause = _onUpdate = _onStepComplete = _onComplete = _onKill = null;
        _runner = null; _parent = null; _active = false; _playing = false; _started = false;
        _complete = false; _delayElapsed = 0f; _position = 0; _loop = 0;
        timeScale = 1f;
        _completionWait = null; _killWait = null;
        _generation++;
    }
}
