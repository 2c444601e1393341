namespace Zelnora.Engine.Tweening;

/// <summary>
/// Moves one value of type <typeparamref name="T"/> through a getter and a setter. The start
/// value is read when the tween first plays (after its delay), so tweens queued one after
/// another on the same property each start where the previous one left it.
/// </summary>
public class Tweener<T> : Tween
{
    internal Func<T>? _getter;
    internal Action<T>? _setter;
    internal TweenPlugin<T> _plugin = null!;
    internal T _startValue = default!;
    internal T _endValue = default!;
    internal T _change = default!;
    internal bool _startGiven;
    internal bool _isFrom;

    internal Tweener() { }

    /// <summary>The value at the start (known once the tween has started, or after <see cref="From(bool)"/>).</summary>
    public T startValue => _startValue;

    /// <summary>The target value (made absolute once a relative tween has started).</summary>
    public T endValue => _endValue;

    internal void Setup(Func<T> getter, Action<T> setter, T endValue, float duration, TweenPlugin<T> plugin)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _plugin = plugin ?? throw new ArgumentNullException(nameof(plugin));
        _endValue = endValue;
        _duration = Math.Max(0f, duration);
    }

    /// <summary>
    /// Turns the tween round: the value is set at once to the given end value (or the current
    /// value plus it, when <paramref name="isRelative"/>) and tweens back to the current value.
    /// </summary>
    public Tweener<T> From(bool isRelative = false)
    {
        if (!CanChangeStart(nameof(From))) return this;
        var current = _getter!();
        var from = isRelative ? _plugin.Add(current, _endValue) : _endValue;
        _startValue = from;
        _endValue = current;
        _startGiven = true;
        _isFrom = true;
        _setter!(from);
        return this;
    }

    /// <summary>Starts from the given value (or the current value plus it) instead of the value at start-up.</summary>
    public Tweener<T> From(T fromValue, bool setImmediately = true, bool isRelative = false)
    {
        if (!CanChangeStart(nameof(From))) return this;
        _startValue = isRelative ? _plugin.Add(_getter!(), fromValue) : fromValue;
        _startGiven = true;
        if (setImmediately) _setter!(_startValue);
        return this;
    }

    /// <summary>A new target; with <paramref name="snapStartValue"/> the tween also restarts its way from the current value.</summary>
    public Tweener<T> ChangeEndValue(T newEndValue, bool snapStartValue = false)
    {
        if (!_active) return this;
        _endValue = newEndValue;
        _isFrom = false;
        if (!_started) return this;
        if (snapStartValue) _startValue = _getter!();
        _endValue = _plugin.AdjustEnd(_startValue, newEndValue);
        if (_loopType == LoopType.Incremental) _change = _plugin.Subtract(_endValue, _startValue);
        return this;
    }

    private bool CanChangeStart(string what)
    {
        if (!_active) return false;
        if (!_started) return true;
        Debug.LogWarning("## " + what + " ignored: the tween has already started");
        return false;
    }

    internal override void OnStartup()
    {
        if (!_startGiven) _startValue = _getter!();
        _endValue = _relative && !_isFrom ? _plugin.Add(_startValue, _endValue) : _plugin.AdjustEnd(_startValue, _endValue);
        if (_loopType == LoopType.Incremental) _change = _plugin.Subtract(_endValue, _startValue);
    }

    internal override void ApplyCycle(int loop, float cyclePosition, bool callbacks)
    {
        var t = _duration > 0f ? cyclePosition / _duration : 1f;
        // A yoyo cycle going back is the forward cycle played in reverse, ease included.
        if (_loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        _setter!(ValueAt(EasedAt(t), _loopType == LoopType.Incremental ? loop : 0));
    }

    /// <summary>The value at an eased time, <paramref name="cycles"/> incremental loops on.</summary>
    internal virtual T ValueAt(float eased, int cycles)
    {
        if (cycles == 0) return _plugin.Lerp(_startValue, _endValue, eased);
        var offset = _plugin.Repeat(_change, cycles);
        return _plugin.Lerp(_plugin.Add(_startValue, offset), _plugin.Add(_endValue, offset), eased);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _getter = null;
        _setter = null;
        _plugin = null!;
        _startValue = default!;
        _endValue = default!;
        _change = default!;
        _startGiven = false;
        _isFrom = false;
    }
}
