/*
 * Tests how a KVCore root registers services and loads them one after another. MakeRoot activates
 * a Root whose OnCreate runs the test's registrations; with preload on, loading then advances as
 * the host runs frames, reports progress through the static KVCore.OnProgress and finishes in
 * OnLoadAll. The fake services record when and how often they were loaded and can misbehave on
 * request. The service table and the progress event are static, so each test starts with a new
 * HeadlessHost, which clears them.
 */
using KIVO.Core;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Framework.Core;

public sealed class KVCoreTests
{
    /// <summary>
    /// How a fake answers LoadService: report ready once, report ready twice in a row, or never
    /// report. The last two check that counting survives a noisy or a silent service.
    /// </summary>
    private enum Behaviour { ReadyOnLoad, FireTwice, NeverReady }

    private abstract class FakeService : IService
    {
        public Behaviour Behaviour = Behaviour.ReadyOnLoad;
        public int Inits;
        public int Loads;
        /// <summary>
        /// Stays at -1, like LoadedFrame, until a load happens while a world exists.
        /// </summary>
        public double LoadedAt = -1;
        public int LoadedFrame = -1;
        public bool Ready { get; private set; }
        public Action<IService>? OnReady { get; set; }

        /// <summary>
        /// With loadOnStart the service loads inside this call, which means during registration and
        /// ahead of its turn in the loading sequence.
        /// </summary>
        public void Init(bool loadOnStart)
        {
            Inits++;
            Ready = false;
            if (loadOnStart) LoadService();
        }

        /// <summary>
        /// Counts the call before looking at Behaviour, so even a service that never becomes ready
        /// shows that it was asked. Ready is set before OnReady fires, so a handler that checks it
        /// sees true.
        /// </summary>
        public void LoadService()
        {
            Loads++;
            if (World.HasCurrent) { LoadedAt = Time.timeAsDouble; LoadedFrame = Time.frameCount; }
            if (Behaviour == Behaviour.NeverReady) return;
            Ready = true;
            OnReady?.Invoke(this);
            if (Behaviour == Behaviour.FireTwice) OnReady?.Invoke(this);
        }

        public void Stop() => throw new NotImplementedException();
        public void Restart() => throw new NotImplementedException();
    }

    /// <summary>
    /// Twelve separate types are needed because the table holds one service per type; registering
    /// S01 twice would give back the first instance.
    /// </summary>
    private sealed class S01 : FakeService;
    private sealed class S02 : FakeService;
    private sealed class S03 : FakeService;
    private sealed class S04 : FakeService;
    private sealed class S05 : FakeService;
    private sealed class S06 : FakeService;
    private sealed class S07 : FakeService;
    private sealed class S08 : FakeService;
    private sealed class S09 : FakeService;
    private sealed class S10 : FakeService;
    private sealed class S11 : FakeService;
    private sealed class S12 : FakeService;

    private sealed class Root : KVCore
    {
        public Action<Root>? Registering;
        public readonly List<string> Order = new();
        public int LoadAllCalls;
        public int LoadAllFrame = -1;
        public int LoadsSeenAtEnd = -1;

        protected override void OnCreate()
        {
            Order.Add("create");
            Registering?.Invoke(this);
        }

        /// <summary>
        /// Sums the loads at the moment the sequence ends, so 12 shows that none of the twelve
        /// services was still waiting when this was called.
        /// </summary>
        public override void OnLoadAll()
        {
            LoadAllCalls++;
            LoadAllFrame = Time.frameCount;
            LoadsSeenAtEnd = services.Sum(s => ((FakeService)s.service).Loads);
        }
    }

    /// <summary>
    /// The object stays inactive until preload and registering are set, because activation is what
    /// triggers OnCreate. Adding the component to an active object would run OnCreate with no
    /// registrations.
    /// </summary>
    private static Root MakeRoot(Action<Root> registering, bool preload = true)
    {
        var go = new GameObject("root");
        go.SetActive(false);
        var root = go.AddComponent<Root>();
        root.preload = preload;
        root.Registering = registering;
        go.SetActive(true);
        return root;
    }

    private static FakeService[] RegisterTwelve(Root r) =>
    [
        r.Register<S01>(false), r.Register<S02>(false), r.Register<S03>(false), r.Register<S04>(false),
        r.Register<S05>(false), r.Register<S06>(false), r.Register<S07>(false), r.Register<S08>(false),
        r.Register<S09>(false), r.Register<S10>(false), r.Register<S11>(false), r.Register<S12>(false),
    ];

    [Fact]
    public void Twelve_services_load_a_tenth_apart_and_the_end_follows_the_twelfth_at_once()
    {
        var host = new HeadlessHost();
        var reports = new List<(float progress, string label)>();
        FakeService[] all = [];
        var root = MakeRoot(r =>
        {
            all = RegisterTwelve(r);
            KVCore.OnProgress += (p, label) => reports.Add((p, label));
        });

        Assert.All(all, s => Assert.Equal(0, s.Loads));
        Assert.True(host.RunUntil(() => root.LoadAllCalls > 0));
        // Runs on past the end so that a second OnLoadAll call would show up in the count below.
        host.Frames(30);

        Assert.Equal(1, root.LoadAllCalls);
        Assert.Equal(12, root.LoadsSeenAtEnd);
        // The end must fall in the very frame of the twelfth load, with no further tenth of a
        // second added.
        Assert.Equal(all[11].LoadedFrame, root.LoadAllFrame);
        for (var i = 0; i < 12; i++)
        {
            Assert.Equal(1, all[i].Loads);
            // Service i + 1 may load no earlier than 0.1 * (i + 1) seconds: the first at 0.1, the
            // twelfth at 1.2. The small allowance absorbs floating-point rounding.
            Assert.True(all[i].LoadedAt >= 0.1 * (i + 1) - 1e-6, $"service {i + 1} loaded at {all[i].LoadedAt}");
        }
        Assert.Equal(Enumerable.Range(1, 12).Select(i => i / 12f), reports.Select(r => r.progress));
        // The number in a label is the zero-based position, so the fourth service is reported as
        // 3.
        Assert.Equal("3 - " + typeof(S04).FullName, reports[3].label);
        Assert.Equal(1f, root.progress);
        Assert.Same(host.World.Scenes.Persistent, root.gameObject.scene);
    }

    [Fact]
    public void A_service_ready_before_its_turn_is_skipped_without_a_word()
    {
        var host = new HeadlessHost();
        using var log = Debug.Capture();
        var reports = new List<float>();
        FakeService a = null!, b = null!, c = null!;
        var root = MakeRoot(r =>
        {
            a = r.Register<S01>(false);
            // Passing true loads this one during registration, so it is already ready when the
            // sequence reaches it and its load count must stay at 1.
            b = r.Register<S02>(true);
            c = r.Register<S03>(false);
            KVCore.OnProgress += (p, _) => reports.Add(p);
        });

        Assert.Equal(1, b.Loads);
        Assert.True(host.RunUntil(() => root.LoadAllCalls > 0));

        // The early service sends no report of its own: it is absent from the first value, 1/3,
        // and included in the next, which jumps to 3/3.
        Assert.Equal([1 / 3f, 3 / 3f], reports);
        Assert.Equal(1, b.Loads);
        Assert.Equal(3f, root.elapsed);
        Assert.DoesNotContain(log.Lines, l => l.line.Contains(typeof(S02).FullName!));
        // Lines ending in "ms." carry a changing duration, so they are cut two characters from the
        // last closing bracket on, which keeps the bracket and the space after it.
        Assert.Equal(
        [
            " >> Loading... " + typeof(S01).FullName,
            "0 - " + typeof(S01).FullName + " [1/3] ",
            " >> Loading... " + typeof(S03).FullName,
            "2 - " + typeof(S03).FullName + " [3/3] ",
        ], log.Lines.Select(l => l.line.EndsWith("ms.") ? l.line[..(l.line.LastIndexOf(']') + 2)] : l.line));
    }

    [Fact]
    public void Progress_counts_each_service_once_and_a_silent_one_leaves_it_short()
    {
        var host = new HeadlessHost();
        var root = MakeRoot(r =>
        {
            r.Register<S01>(false).Behaviour = Behaviour.FireTwice;
            r.Register<S02>(false).Behaviour = Behaviour.NeverReady;
            r.Register<S03>(false);
            r.Register<S04>(false).Behaviour = Behaviour.FireTwice;
        });

        Assert.True(host.RunUntil(() => root.LoadAllCalls > 0));

        Assert.Equal(3f, root.elapsed);
        // Four services with one silent leave 3 / 4 = 0.75. The two that report twice add one
        // each, and the silent one does not keep OnLoadAll from being reached.
        Assert.Equal(0.75f, root.progress);
    }

    [Fact]
    public void Registering_twice_gives_the_first_service_and_an_empty_table_ends_at_once()
    {
        var host = new HeadlessHost();
        FakeService first = null!, second = null!;
        var root = MakeRoot(r =>
        {
            Assert.Null(r.GetService<S01>());
            first = r.Register<S01>(false);
            // The second registration asks for loading on start, yet it only returns the existing
            // service: Init is not run again and Loads stays 0.
            second = r.Register<S01>(true);
        }, preload: false);

        Assert.Same(first, second);
        Assert.Equal(1, first.Inits);
        Assert.Single(KVCore.services);
        Assert.True(root.Contains(typeof(S01)));
        Assert.False(root.Contains(typeof(S02)));
        Assert.Same(first, root.GetService<S01>());
        Assert.Null(root.GetService<S02>());
        Assert.Equal(["create"], root.Order);
        host.Frames(20);
        Assert.Equal(0, first.Loads);

        // With the table emptied, LoadAll has to reach OnLoadAll within the call itself, as no
        // frame is run before the check.
        KVCore.ResetForTests();
        root.LoadAll();
        Assert.Equal(1, root.LoadAllCalls);
    }

    [Fact]
    public void A_fresh_world_starts_with_an_empty_table()
    {
        // The first host and root only leave an entry behind; creating the second host is the step
        // under test.
        _ = new HeadlessHost();
        MakeRoot(r => r.Register<S01>(false), preload: false);
        Assert.Single(KVCore.services);

        _ = new HeadlessHost();
        Assert.Empty(KVCore.services);
        Assert.Null(KVCore.OnProgress);
    }

    [Fact]
    public void The_framework_game_root_does_not_say_what_follows_loading()
    {
        _ = new HeadlessHost();
        var go = new GameObject("game");
        var game = go.AddComponent<KIVO.Common.Game>();
        Assert.Throws<NotImplementedException>(game.OnLoadAll);
    }
}
