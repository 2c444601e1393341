namespace Zelnora.Engine.Tweening;

/// <summary>
/// Plays the tweens of one world: once a frame, after the updates and routines, every playing
/// tween advances by the frame's game time (or real time, for tweens set to ignore the time
/// scale). Tweens made or killed inside a tween callback take effect from the next frame.
/// The pass reuses its lists and allocates nothing.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new(256);
    private readonly List<Tween> _toRecycle = new();
    private readonly Dictionary<Type, Stack<Tween>> _pools = new();
    private int _shakeSeed = 1;

    public TweenRunner(World world)
    {
        World = world;
        world.AddSystem(FramePhase.PostUpdate, Update);
    }

    /// <summary>The runner of the current world, made on first use.</summary>
    public static TweenRunner Current => For(World.Current);

    public static TweenRunner For(World world) => world.GetService(static w => new TweenRunner(w));

    public World World { get; }

    /// <summary>The ease new tweens get.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>
    /// Whether new tweens go back to a pool when they end. Off by default: a recycled tween may
    /// already be playing something else when old code calls it, so only code that lets go of
    /// its tweens should turn it on (or use <see cref="TweenSettingsExtensions.SetRecyclable{T}"/>).
    /// </summary>
    public bool RecycleByDefault { get; set; }

    /// <summary>Tweens that are alive and not inside a sequence.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
                if (t._active && t._parent == null) n++;
            return n;
        }
    }

    public int PooledCount
    {
        get
        {
            var n = 0;
            foreach (var pool in _pools.Values) n += pool.Count;
            return n;
        }
    }

    internal int NextShakeSeed() => _shakeSeed++;

    /// <summary>A tween ready to be set up: fresh or from the pool, alive, playing, and in this runner.</summary>
    internal T Rent<T>(Func<T> make) where T : Tween
    {
        T t = _pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : make();
        t._runner = this;
        t._active = true;
        t._playing = true;
        t._ease = DefaultEase;
        t._recyclable = RecycleByDefault;
        _tweens.Add(t);
        return t;
    }

    internal void OnKilled(Tween t)
    {
        if (t._recyclable) _toRecycle.Add(t);
    }

    private void Update(World world)
    {
        var scaled = world.TimeState.DeltaTime;
        var unscaled = world.TimeState.UnscaledDeltaTime;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t._active || t._parent != null) continue;
            if (t._targetObject is { } target && !EngineObject.Alive(target))
            {
                t.KillInternal(callbacks: false);
                continue;
            }
            try { t.Advance(t._unscaled ? unscaled : scaled); }
            catch (Exception e)
            {
                // A setter that throws would throw every frame: log it once and end the tween.
                Debug.LogError(e.ToString());
                t.KillInternal(callbacks: false);
            }
        }
        Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (!t._active || t._parent != null) continue;
            _tweens[w++] = t;
        }
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
        if (_toRecycle.Count == 0) return;
        // Only now is no list of ours holding them: safe to hand out again.
        foreach (var t in _toRecycle)
        {
            var type = t.GetType();
            t.ResetForReuse();
            if (!_pools.TryGetValue(type, out var pool)) _pools[type] = pool = new Stack<Tween>();
            pool.Push(t);
        }
        _toRecycle.Clear();
    }

    /// <summary>Kills every tween (completing each first when <paramref name="complete"/>); returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        var n = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t._active || t._parent != null) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        var n = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!Matches(t, targetOrId)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public int Complete(object targetOrId)
    {
        var n = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!Matches(t, targetOrId)) continue;
            t.Complete();
            n++;
        }
        return n;
    }

    public int Pause(object targetOrId)
    {
        var n = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (Matches(t, targetOrId) && t._playing) { t.Pause(); n++; }
        }
        return n;
    }

    public int Play(object targetOrId)
    {
        var n = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (Matches(t, targetOrId) && !t._playing) { t.Play(); n++; }
        }
        return n;
    }

    public bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false)
    {
        foreach (var t in _tweens)
            if (Matches(t, targetOrId) && (!alsoCheckIfIsPlaying || t._playing)) return true;
        return false;
    }

    private static bool Matches(Tween t, object targetOrId) =>
        t._active && t._parent == null
        && (ReferenceEquals(t._target, targetOrId) || (t._id != null && t._id.Equals(targetOrId)));
}
