/*
 * Drives the hooks Awake, OnEnable, OnDisable and OnDestroy from the current flags of components
 * and their game objects. Adding, enabling and activating all end in UpdateState, which compares
 * the wanted state with the recorded one and calls only the hooks that are due. It also feeds the
 * lists the frame loop in Tick reads: _active for updates and _pendingStart for Start. Destruction
 * is queued by RequestDestroy and carried out when Tick flushes the queue, or at once through
 * DestroyNow. A hook that throws is logged and the pass goes on.
 */
namespace Zelnora.Engine;

public sealed partial class World
{
    /// <summary>While suspended (a copy or a scene being wired), lifecycle hooks wait.</summary>
    internal void SuspendLifecycle() => _suspendDepth++;

    internal void ResumeLifecycle()
    {
        // Suspensions nest: with a depth of 2 the first resume only lowers it to 1, and the
        // waiting hooks run at the second.
        if (--_suspendDepth > 0) return;
        // Hooks may add more components; those join the list and are handled in the same pass.
        for (var i = 0; i < _suspended.Count; i++) UpdateState(_suspended[i]);
        _suspended.Clear();
    }

    internal void OnComponentAdded(Component c) => UpdateState(c);

    internal void RefreshEnabled(Component c) => UpdateState(c);

    internal void RefreshActive(GameObject go)
    {
        var t = go.transform.parent;
        // A root has no parent to ask, so it counts as active only while it belongs to a scene.
        var parentActive = t != null ? t.gameObject.activeInHierarchy : go.scene != null;
        Propagate(go, parentActive, force: true);
    }

    private void Propagate(GameObject go, bool parentActive, bool force)
    {
        var now = go.activeSelf && parentActive && !go._destroyRequested;
        var was = go.activeInHierarchy;
        // Only the top object can be forced; below it an unchanged object ends the walk, since
        // nothing its children inherit has changed.
        if (now == was && !force) return;
        go.activeInHierarchy = now;
        if (now != was)
        {
            var comps = go.ComponentList;
            for (var i = 0; i < comps.Count; i++) UpdateState(comps[i]);
            if (!now) Routines.StopAllOn(go);
        }
        var children = go.transform._children;
        for (var i = 0; i < children.Count; i++) Propagate(children[i].gameObject, now, false);
    }

    private void UpdateState(Component c)
    {
        if (c is Transform || c._destroyed) return;
        if (_suspendDepth > 0) { _suspended.Add(c); return; }
        var go = c.gameObject;
        if (go.activeInHierarchy && !c._awoken && !c._destroyRequested)
        {
            // Set before the call, so a hook that leads back here does not run Awake twice, and
            // one that throws is not tried again.
            c._awoken = true;
            try { c.Awake(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
        var shouldRun = c.enabled && go.activeInHierarchy && !c._destroyRequested;
        if (shouldRun && !c._enabledCalled)
        {
            c._enabledCalled = true;
            if (c._hooks.Any && c._loopIndex < 0)
            {
                c._loopIndex = _active.Count;
                _active.Add(c);
            }
            if (!c._started) _pendingStart.Add(c);
            try { c.OnEnable(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
        else if (!shouldRun && c._enabledCalled)
        {
            c._enabledCalled = false;
            if (c._loopIndex >= 0)
            {
                // Tick may be walking this list by index, so the slot is emptied, not removed;
                // CompactActive closes the holes at the end of the frame.
                _active[c._loopIndex] = null;
                c._loopIndex = -1;
                _holes++;
            }
            try { c.OnDisable(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
    }

    /// <summary>
    /// The mark takes effect at once, so Update and LateUpdate skip marked components for the rest
    /// of the frame, while the teardown waits in the queue.
    /// </summary>
    internal void RequestDestroy(EngineObject obj)
    {
        if (obj is GameObject go) MarkTree(go);
        else obj._destroyRequested = true;
        _destroyQueue.Add(obj);
    }

    private void FlushDestroyQueue()
    {
        // Destruction may queue more (OnDestroy destroying others): take them all, in order.
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c._destroyed) return;
        c._destroyRequested = true;
        // With the request flag set this can only switch the component off; it must come before
        // _destroyed, which makes UpdateState return at once.
        UpdateState(c);
        c._destroyed = true;
        Routines.StopAll(c);
        if (c._awoken)
        {
            try { c.OnDestroy(); }
            catch (Exception e) { Debug.LogError(e.ToString()); }
        }
        if (c.IsAttached) c.gameObject.ComponentList.Remove(c);
    }

    private void DestroyGameObject(GameObject go)
    {
        if (go._destroyed) return;
        MarkTree(go);
        // Switch the whole tree off first (disable hooks), then tear it down children first.
        var t = go.transform.parent;
        Propagate(go, t != null && t.gameObject.activeInHierarchy, force: false);
        TearDown(go);
        if (t != null) t._children.Remove(go.transform);
        else go.scene?.RemoveRoot(go);
        Transform.Touch();
    }

    private static void MarkTree(GameObject go)
    {
        go._destroyRequested = true;
        foreach (var c in go.ComponentList) c._destroyRequested = true;
        foreach (var child in go.transform._children) MarkTree(child.gameObject);
    }

    private void TearDown(GameObject go)
    {
        // Walks a copy, because OnDestroy hooks further down may change the child list.
        foreach (var child in go.transform._children.ToArray()) TearDown(child.gameObject);
        go._destroyed = true;
        Routines.StopAllOn(go);
        var comps = go.ComponentList;
        for (var i = comps.Count - 1; i >= 1; i--)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            UpdateState(c);
            c._destroyed = true;
            if (c._awoken)
            {
                try { c.OnDestroy(); }
                catch (Exception e) { Debug.LogError(e.ToString()); }
            }
        }
        go.transform._destroyed = true;
    }
}
