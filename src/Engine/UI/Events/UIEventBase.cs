namespace Zelnora.Engine.UI;

/// <summary>
/// A list of listeners a widget calls (a button's click, a toggle's change). Listeners added
/// while it runs wait for the next call; one that throws is logged and the rest still run.
/// A template copied with its widget gives the copy its own list, with listeners that were
/// bound to components of the template bound to the copy's components instead.
/// </summary>
public abstract class UIEventBase<TDelegate> : ICloneOwned where TDelegate : Delegate
{
    private readonly List<TDelegate> _listeners = new();
    private TDelegate[] _snapshot = [];
    private bool _changed;

    public int listenerCount => _listeners.Count;

    public void AddListener(TDelegate call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _listeners.Add(call);
        _changed = true;
    }

    public void RemoveListener(TDelegate call)
    {
        // Delegates compare by target and method, so a method group removes what it added.
        if (_listeners.Remove(call)) _changed = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    /// <summary>The listeners as they stand now; rebuilt only after a change, so a call allocates nothing.</summary>
    protected TDelegate[] Listeners()
    {
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _changed = false;
        }
        return _snapshot;
    }

    protected static void Report(Exception e) => Debug.LogError(e.ToString());

    public object CloneFor(Func<object?, object?> remap)
    {
        var copy = (UIEventBase<TDelegate>)Activator.CreateInstance(GetType(), nonPublic: true)!;
        foreach (var l in _listeners) copy._listeners.Add(Rebind(l, remap));
        copy._changed = true;
        return copy;
    }

    private static TDelegate Rebind(TDelegate d, Func<object?, object?> remap)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
        {
            var target = single.Target;
            // Only listeners on engine objects move to the copy; closures and plain objects stay shared.
            var moved = target is EngineObject ? remap(target) : target;
            result = Delegate.Combine(result, moved != null && !ReferenceEquals(moved, target)
                ? Delegate.CreateDelegate(single.GetType(), moved, single.Method)
                : single);
        }
        return (TDelegate)result!;
    }
}
