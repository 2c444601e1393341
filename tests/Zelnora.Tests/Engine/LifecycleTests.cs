/*
 * Tests how components live in the engine: hook order, activation, destruction, cloning, resource
 * templates and coroutines. Probe records the hooks it receives, and tests compare that list
 * before and after advancing the host by whole frames. Some effects come at once, such as Awake on
 * an active object, and others need a frame, such as Start, so where host.Frame is called matters.
 * A HeadlessHost must be created before any game object, because objects join the world it sets
 * up.
 */
using System.Collections;
using Zelnora.Engine;

namespace Zelnora.Tests.Engine;

public sealed class LifecycleTests
{
    /// <summary>
    /// Appends a hook's name as it is called, so comparing the whole list checks order and count
    /// together and also catches hooks that should not have run.
    /// </summary>
    private sealed class Probe : Component
    {
        public readonly List<string> Calls = new();
        public string Tag = "";
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    /// <summary>
    /// Holds one reference of each kind that cloning has to redirect: a component, a game object, a
    /// list element and a delegate bound to an instance method.
    /// </summary>
    private sealed class Holder : Component
    {
        public Probe? Target;
        public GameObject? Child;
        public List<Probe> Probes = new();
        public Action? Callback;
        public int Clicks;
        public void Click() => Clicks++;
    }

    [Fact]
    public void Hooks_run_in_order_and_an_inactive_parent_silences_children()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var p = child.AddComponent<Probe>();
        // Both hooks run inside AddComponent, before any frame, because the object is active.
        // Start is put off until the first frame.
        Assert.Equal(["Awake", "OnEnable"], p.Calls);

        host.Frame();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], p.Calls);

        p.Calls.Clear();
        parent.SetActive(false);
        host.Frame();
        // Switching off the parent disables the child and also keeps Update and LateUpdate from
        // running in the frame that follows. The child's own activeSelf flag is untouched.
        Assert.Equal(["OnDisable"], p.Calls);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);

        p.Calls.Clear();
        parent.SetActive(true);
        host.Frame();
        // Start is missing here because it runs once in a component's life, not at each enabling.
        Assert.Equal(["OnEnable", "Update", "LateUpdate"], p.Calls);

        p.Calls.Clear();
        EngineObject.Destroy(parent);
        // The child's component counts as dead as soon as its parent is destroyed, before the
        // frame that follows.
        Assert.False(p.IsAlive);
        host.Frame();
        Assert.Equal(["OnDisable", "OnDestroy"], p.Calls);
    }

    [Fact]
    public void Awake_waits_until_the_object_is_first_active()
    {
        var host = new HeadlessHost();
        var go = new GameObject("off");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        host.Frame();
        Assert.Empty(p.Calls);
        // Activation runs Awake and OnEnable at once; no frame is needed between this call and the
        // check.
        go.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], p.Calls);
    }

    /// <summary>
    /// References that point inside the copied tree must lead to the copies, or changes to a clone
    /// would reach its source.
    /// </summary>
    [Fact]
    public void Instantiate_copies_the_tree_and_points_inner_references_at_the_copies()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        var probe = child.AddComponent<Probe>();
        probe.Tag = "x";
        var holder = root.AddComponent<Holder>();
        holder.Target = probe;
        holder.Child = child;
        holder.Probes.Add(probe);
        holder.Callback = holder.Click;

        var copy = EngineObject.Instantiate(root);
        var copyHolder = copy.GetComponent<Holder>()!;
        var copyProbe = copy.transform.Find("child")!.GetComponent<Probe>()!;

        Assert.NotSame(holder, copyHolder);
        Assert.Same(copyProbe, copyHolder.Target);
        Assert.Same(copyProbe.gameObject, copyHolder.Child);
        Assert.Same(copyProbe, Assert.Single(copyHolder.Probes));
        Assert.NotSame(holder.Probes, copyHolder.Probes);
        Assert.Equal("x", copyProbe.Tag);
        // The delegate was bound to the source's Click. Calling it through the copy must raise
        // only the copy's counter, which shows that its target was redirected too.
        copyHolder.Callback!();
        Assert.Equal(1, copyHolder.Clicks);
        Assert.Equal(0, holder.Clicks);
        // The source's list already held these two names. Had the copy taken over or shared that
        // list, four entries would appear here.
        Assert.Equal(["Awake", "OnEnable"], copyProbe.Calls);
    }

    /// <summary>
    /// A factory's AddComponent runs no hooks, unlike the same call outside one: the template has
    /// no scene, is inactive in the hierarchy and stays silent through two frames. Instantiating it
    /// gives a live object.
    /// </summary>
    [Fact]
    public void Templates_built_by_a_resource_factory_stay_parked_until_instantiated()
    {
        var host = new HeadlessHost();
        Probe? templateProbe = null;
        host.World.Resources.Register("View/thing", () =>
        {
            var go = new GameObject("thing");
            templateProbe = go.AddComponent<Probe>();
            return go;
        });
        var template = Resources.Load<GameObject>("View/thing")!;
        host.Frames(2);
        Assert.Null(template.scene);
        Assert.False(template.activeInHierarchy);
        Assert.Empty(templateProbe!.Calls);

        var live = EngineObject.Instantiate(template);
        host.Frame();
        Assert.True(live.activeInHierarchy);
        Assert.Contains("Update", live.GetComponent<Probe>()!.Calls);
        // A second load returns the same template, so changing a loaded template would affect
        // later clones.
        Assert.Same(template, Resources.Load<GameObject>("View/thing"));
    }

    /// <summary>
    /// Completion waits for a frame even though the resource is registered already, so callers
    /// can't count on a result right after the request. A wrong type and an unknown path both yield
    /// null without throwing.
    /// </summary>
    [Fact]
    public void Async_loads_complete_on_a_later_frame_and_missing_paths_give_null()
    {
        var host = new HeadlessHost();
        host.World.Resources.RegisterInstance("data/a", "hello");
        var ok = Resources.LoadAsync<string>("data/a");
        var wrongType = Resources.LoadAsync<GameObject>("data/a");
        var missing = Resources.LoadAsync<string>("data/none");
        Assert.False(ok.isDone);
        host.Frame();
        Assert.True(ok.isDone);
        Assert.Equal("hello", ok.asset);
        Assert.Null(wrongType.asset);
        Assert.Null(missing.asset);
    }

    [Fact]
    public void Routines_wait_seconds_frames_and_nested_routines()
    {
        var host = new HeadlessHost();
        var go = new GameObject("r");
        var p = go.AddComponent<Probe>();
        var log = new List<string>();

        IEnumerator Inner()
        {
            log.Add("inner@" + Time.frameCount);
            yield return null;
            log.Add("inner-done@" + Time.frameCount);
        }

        IEnumerator Outer()
        {
            log.Add("start@" + Time.frameCount);
            yield return new WaitForSeconds(0.1f);
            log.Add("waited@" + Time.frameCount);
            yield return Inner();
            log.Add("end@" + Time.frameCount);
        }

        var co = p.StartCoroutine(Outer());
        // StartCoroutine runs the routine up to its first yield at once, hence frame 0.
        Assert.Equal(["start@0"], log);
        host.Frames(7);
        // At 1/60 s a frame, 0.1 s takes 6 frames. The inner routine starts in the frame that
        // resumes the outer one, waits one frame, and the outer one continues in the same frame 7
        // in which the inner ends.
        Assert.Equal(["start@0", "waited@6", "inner@6", "inner-done@7", "end@7"], log);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines()
    {
        var host = new HeadlessHost();
        var go = new GameObject("r");
        var p = go.AddComponent<Probe>();
        var ticks = 0;
        IEnumerator Loop() { while (true) { ticks++; yield return null; } }
        p.StartCoroutine(Loop());
        host.Frames(3);
        go.SetActive(false);
        // The count is taken while the object is off. Reactivating it must not resume the loop, so
        // a component that needs its routine again has to start it anew.
        var at = ticks;
        go.SetActive(true);
        host.Frames(3);
        Assert.Equal(at, ticks);
    }
}
