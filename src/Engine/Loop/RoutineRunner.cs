using System.Collections;

namespace Zelnora.Engine;

/// <summary>
/// Runs routines on the frame loop. A routine runs synchronously up to its first wait when it
/// starts, then resumes on later frames; a nested iterator runs inside its parent; a routine
/// that throws is logged and ended, the rest of the game goes on.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Coroutine> _running = new(64);
    private bool _dirty;

    internal RoutineRunner(World world) => _world = world;

    public int Count => _running.Count;

    /// <summary>Starts a routine owned by a component (null: owned by nobody, ends only by itself or Stop).</summary>
    public Coroutine Start(Component? owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        if (owner != null && !owner.gameObject.activeInHierarchy)
        {
            Debug.LogError("Coroutine couldn't be started because the game object '" + owner.name + "' is inactive!");
            co.IsDone = true;
            return co;
        }
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine? co)
    {
        if (co == null || co.IsDone) return;
        co.IsDone = true;
        _dirty = true;
    }

    public void Stop(IEnumerator? routine)
    {
        if (routine == null) return;
        foreach (var co in _running)
            if (!co.IsDone && ReferenceEquals(co.Root, routine)) Stop(co);
    }

    public void StopAll(Component owner)
    {
        foreach (var co in _running)
            if (!co.IsDone && ReferenceEquals(co.Owner, owner)) Stop(co);
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var co in _running)
            if (!co.IsDone && co.Owner != null && ReferenceEquals(co.Owner.gameObject, go)) Stop(co);
    }

    internal void StopEverything()
    {
        foreach (var co in _running) co.IsDone = true;
        _running.Clear();
    }

    /// <summary>The pass after the updates: resumes every routine whose wait is over.</summary>
    internal void Tick()
    {
        var frame = _world.TimeState.FrameCount;
        // Routines started during this pass run on their own first step; only those present now are visited.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (co.IsDone || co.EndOfFrame || co.StepFrame == frame) continue;
            if (Ready(co)) Step(co);
        }
        Compact();
    }

    internal void EndOfFrame()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (co.IsDone || !co.EndOfFrame) continue;
            co.EndOfFrame = false;
            Step(co);
        }
        Compact();
    }

    private bool Ready(Coroutine co)
    {
        switch (co.Wait)
        {
            case null:
                return true;
            case WaitForSeconds:
                return _world.TimeState.Time + 1e-6 >= co.WakeAt;
            case WaitForSecondsRealtime:
                return _world.TimeState.UnscaledTime + 1e-6 >= co.WakeAt;
            case IYieldWait w:
                return !w.KeepWaiting;
            default:
                return true;
        }
    }

    private void Step(Coroutine co)
    {
        co.StepFrame = _world.TimeState.FrameCount;
        co.Wait = null;
        try
        {
            while (co.Stack.Count > 0)
            {
                if (co.IsDone) return;
                var top = co.Stack.Peek();
                if (!top.MoveNext())
                {
                    co.Stack.Pop();
                    continue;
                }
                var current = top.Current;
                if (current is IEnumerator nested)
                {
                    co.Stack.Push(nested);
                    continue;
                }
                Arm(co, current);
                return;
            }
            co.IsDone = true;
            _dirty = true;
        }
        catch (Exception e)
        {
            Debug.LogError(e.ToString());
            co.IsDone = true;
            _dirty = true;
        }
    }

    private void Arm(Coroutine co, object? wait)
    {
        co.Wait = wait;
        switch (wait)
        {
            case WaitForSeconds s:
                co.WakeAt = _world.TimeState.Time + s.Seconds;
                break;
            case WaitForSecondsRealtime r:
                co.WakeAt = _world.TimeState.UnscaledTime + r.Seconds;
                break;
            case WaitForEndOfFrame:
                co.EndOfFrame = true;
                break;
        }
    }

    private void Compact()
    {
        if (!_dirty) return;
        _running.RemoveAll(static c => c.IsDone);
        _dirty = false;
    }
}
