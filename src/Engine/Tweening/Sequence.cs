namespace Zelnora.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween: appended one after another, joined
/// to run together, or inserted at a time. Tweens put in a sequence belong to it (their own
/// delay becomes their offset in it) and can no longer be controlled alone. A sequence is
/// built before it first plays; it cannot change afterwards.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = new();
    private float _lastStart;
    // Last local time applied; below zero before the first, so callbacks at 0 fire.
    private float _local = -1f;

    internal Sequence() { }

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Add(_duration, tween, setLast: true);

    /// <summary>Adds a tween at the start, pushing everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdopt(tween)) return this;
        var length = LengthInSequence(tween);
        Shift(length);
        return Add(0f, tween, setLast: true, first: true);
    }

    /// <summary>Adds a tween at the same start as the last thing appended, joined or inserted.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween, setLast: false);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float atPosition, Tween tween) => Add(Math.Max(0f, atPosition), tween, setLast: true);

    public Sequence AppendInterval(float interval)
    {
        if (!CanChange()) return this;
        _lastStart = _duration;
        _duration += Math.Max(0f, interval);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        if (!CanChange()) return this;
        Shift(Math.Max(0f, interval));
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(_duration, callback, first: false);

    public Sequence PrependCallback(Action callback) => AddCallback(0f, callback, first: true);

    public Sequence InsertCallback(float atPosition, Action callback) => AddCallback(Math.Max(0f, atPosition), callback, first: false);

    private Sequence AddCallback(float at, Action callback, bool first)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanChange()) return this;
        var item = new SequenceItem { Start = at, Callback = callback };
        if (first) _items.Insert(0, item);
        else _items.Add(item);
        _lastStart = at;
        return this;
    }

    private Sequence Add(float at, Tween tween, bool setLast, bool first = false)
    {
        if (!CanAdopt(tween)) return this;
        if (tween._loops < 0)
        {
            Debug.LogWarning("## An endless loop cannot be part of a sequence: it plays once");
            tween._loops = 1;
        }
        var start = at + tween._delay;
        tween._delay = 0f;
        tween._delayElapsed = 0f;
        tween._parent = this;
        var item = new SequenceItem { Start = start, Tween = tween };
        if (first) _items.Insert(0, item);
        else _items.Add(item);
        _duration = Math.Max(_duration, start + tween.FullDuration);
        if (setLast) _lastStart = at;
        return this;
    }

    private static float LengthInSequence(Tween t) => t._delay + (t._loops < 0 ? t._duration : t.FullDuration);

    private void Shift(float by)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.Start += by;
            _items[i] = item;
        }
        _duration += by;
        _lastStart += by;
    }

    private bool CanChange()
    {
        if (!_active) return false;
        if (!_started) return true;
        Debug.LogWarning("## A sequence cannot change once it has started");
        return false;
    }

    private bool CanAdopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!CanChange()) return false;
        if (ReferenceEquals(tween, this)) throw new ArgumentException("a sequence cannot contain itself", nameof(tween));
        if (!tween._active || tween._parent != null || tween._started)
        {
            Debug.LogWarning("## Only a fresh tween that is not in another sequence can join a sequence");
            return false;
        }
        return true;
    }

    internal override void ApplyCycle(int loop, float cyclePosition, bool callbacks)
    {
        var local = _loopType == LoopType.Yoyo && (loop & 1) == 1 ? _duration - cyclePosition : cyclePosition;
        MoveTo(local, callbacks);
    }

    internal override void OnCycleEnd(int loop)
    {
        if (_loopType == LoopType.Yoyo) return;
        // The next cycle starts afresh: put everything back quietly, and let callbacks at 0 fire again.
        MoveTo(0f, callbacks: false);
        _local = -1f;
    }

    internal override void OnRewound() => _local = -1f;

    /// <summary>
    /// Brings every entry to a local time. Forward moves visit entries in timeline order and
    /// backward moves in reverse, so tweens of one property chained in the sequence leave it as
    /// the earliest (going back) or latest (going forward) of them says.
    /// </summary>
    private void MoveTo(float local, bool callbacks)
    {
        var previous = _local;
        _local = local;
        var forward = local >= previous;
        var n = _items.Count;
        for (var k = 0; k < n; k++)
        {
            var item = _items[forward ? k : n - 1 - k];
            if (item.Tween == null)
            {
                if (!callbacks) continue;
                var crossed = forward
                    ? previous < item.Start && item.Start <= local
                    : local <= item.Start && item.Start < previous;
                if (crossed) Fire(item.Callback);
            }
            else
            {
                var child = item.Tween;
                if (!child._active || child._targetObject is { } o && !EngineObject.Alive(o)) continue;
                var childLocal = local - item.Start;
                if (!child._started && childLocal < 0f) continue;
                var clamped = Math.Clamp(childLocal, 0f, child.FullDuration);
                if (child._started && clamped == child._position) continue;
                child.GotoPosition(clamped, callbacks);
            }
            if (!_active) return;
        }
    }

    internal override void OnKilled()
    {
        for (var i = 0; i < _items.Count; i++) _items[i].Tween?.KillInternal(callbacks: false);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _items.Clear();
        _lastStart = 0f;
        _local = -1f;
    }
}
