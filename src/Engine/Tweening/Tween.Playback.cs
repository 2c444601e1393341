namespace Zelnora.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Applies the value of one loop cycle at a time within it (0..duration, before yoyo mirroring).</summary>
    internal abstract void ApplyCycle(int loop, float cyclePosition, bool callbacks);

    /// <summary>Captures start values; runs once, when the tween first plays after its delay.</summary>
    internal virtual void OnStartup() { }

    /// <summary>Called between two cycles, after the first one has been applied at its end.</summary>
    internal virtual void OnCycleEnd(int loop) { }

    internal virtual void OnKilled() { }

    /// <summary>Called after a silent jump back to the start (restart, rewind).</summary>
    internal virtual void OnRewound() { }

    internal float EasedAt(float t) => _easeFunction != null ? _easeFunction(t) : EaseFunctions.Evaluate(_ease, t);

    /// <summary>One frame: the delay first, then the tween itself.</summary>
    internal void Advance(float dt)
    {
        if (!_playing) return;
        dt *= timeScale;
        if (_delayElapsed < _delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < _delay) return;
            dt = _delayElapsed - _delay;
            _delayElapsed = _delay;
        }
        GotoPosition(_position + dt, callbacks: true);
    }

    /// <summary>
    /// Moves to a time of the whole tween (loops included, delay excluded) and applies it.
    /// Crossing cycle ends on the way forward applies each end first, so step callbacks,
    /// incremental offsets and sequence callbacks at the end of a cycle are never skipped.
    /// Any callback may kill the tween; every step after one checks.
    /// </summary>
    internal void GotoPosition(double to, bool callbacks)
    {
        if (!_started)
        {
            _started = true;
            if (_loops < 0 && _duration <= 0f) _loops = 1;
            OnStartup();
            if (callbacks) Fire(_onStart);
            if (!_active) return;
        }

        var wasComplete = _complete;
        var completes = _loops >= 0 && to >= FullDuration;
        int newLoop;
        float cyclePosition;
        if (completes)
        {
            to = FullDuration;
            newLoop = Math.Max(0, _loops - 1);
            cyclePosition = _duration;
        }
        else if (_duration <= 0f)
        {
            to = 0;
            newLoop = 0;
            cyclePosition = 0f;
        }
        else
        {
            if (to < 0) to = 0;
            var cycles = Math.Floor(to / _duration);
            newLoop = cycles >= int.MaxValue - 1 ? int.MaxValue - 2 : (int)cycles;
            cyclePosition = (float)(to - (double)newLoop * _duration);
        }

        // Each loop boundary we pass (at most the last two: a huge step skips the rest unseen).
        for (var k = Math.Max(_loop, newLoop - 2); k < newLoop; k++)
        {
            _loop = k;
            ApplyCycle(k, _duration, callbacks);
            if (!_active) return;
            if (callbacks)
            {
                Fire(_onStepComplete);
                if (!_active) return;
            }
            OnCycleEnd(k);
        }

        _loop = newLoop;
        _position = to;
        _complete = completes;
        ApplyCycle(newLoop, cyclePosition, callbacks);
        if (!_active) return;
        if (callbacks) Fire(_onUpdate);
        if (!completes || wasComplete || !_active) return;

        if (callbacks)
        {
            Fire(_onStepComplete);
            if (!_active || !_complete) return;
            Fire(_onComplete);
            // OnComplete may have restarted or killed the tween: then it is no longer ours to end.
            if (!_active || !_complete) return;
        }
        if (_autoKill && _parent == null) KillInternal(callbacks);
    }

    internal void KillInternal(bool callbacks)
    {
        if (!_active) return;
        _active = false;
        _playing = false;
        OnKilled();
        if (callbacks) Fire(_onKill);
        _runner?.OnKilled(this);
    }

    internal static void Fire(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogError(e.ToString()); }
    }
}
