/*
 * Checks how long the ResourceRegistry keeps what scenes load and how it makes pictures ahead of a
 * scene's next visit. Tests register factories that count their calls or note their thread, switch
 * scenes, and compare the counts, threads and weak references. A visit leaves a record in
 * ScenePictures, and a later LoadSceneAsync uses it to decode on workers before the scene is
 * built. BackgroundLoads is switched on before any load that should work this way, and the async
 * tests have to step frames themselves until the load is done.
 */
using System.Runtime.CompilerServices;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine;

/// <summary>Pictures live as long as a scene uses them, and a scene's pictures are decoded ahead on its next load.</summary>
public sealed class ResourceLifetimeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder, deleted by Dispose.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-res").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    private static Sprite Picture(string name) => new(new Texture2D(4, 4, name: name), name);

    /// <summary>
    /// Kept out of line so that the strong reference ends with this call. Inlined, it could linger
    /// in the test's own frame and keep the picture alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Probe(ResourceRegistry r, string path) => new(r.Load<Sprite>(path));

    [Fact]
    public void What_no_scene_holds_is_let_go_after_the_next_scene_is_up_and_made_again_when_asked()
    {
        var host = new HeadlessHost();
        var r = host.World.Resources;
        var made = new Dictionary<string, int>();
        foreach (var p in new[] { "pic/loose", "pic/kept", "pic/fixed", "pic/bundle" })
        {
            made[p] = 0;
            // Counts each making by path, so a second load can be told apart from a picture that
            // was still held.
            Func<object> f = () => { made[p]++; return Picture(p); };
            // Three ways of registering: the fixed one must survive without a user, while the
            // forgettable and background ones may go.
            if (p == "pic/fixed") r.Register(p, f);
            else if (p == "pic/bundle") r.RegisterForgettable(p, f);
            else r.RegisterBackground(p, f);
        }
        host.World.Scenes.Register("A", _ =>
        {
            var keeper = new GameObject("keeper");
            keeper.AddComponent<SpriteRenderer>().sprite = r.Load<Sprite>("pic/kept");
            // The keeper crosses into scene B with its sprite, so pic/kept still has a user when
            // the unused pictures are let go.
            EngineObject.DontDestroyOnLoad(keeper);
        });
        host.World.Scenes.Register("B", _ => { });
        host.World.Scenes.LoadScene("A");
        // Loaded after scene A was built and given to no object, so only the registry can be
        // keeping these alive during the visit.
        var loose = Probe(r, "pic/loose");
        var fixedOne = Probe(r, "pic/fixed");
        var bundle = Probe(r, "pic/bundle");

        // Still held while the scene that loaded it is showing.
        GC.Collect();
        Assert.True(loose.IsAlive);
        Assert.True(bundle.IsAlive);

        host.World.Scenes.LoadScene("B");
        // The first collection may leave objects waiting for their finalizers; the second takes
        // those that the finalizers have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(loose.IsAlive);
        Assert.False(bundle.IsAlive);
        Assert.True(fixedOne.IsAlive);
        // The registry has to find the picture the keeper still shows, not make a twin; the count
        // of 1 below confirms it.
        Assert.Same(GameObject.Find("keeper")!.GetComponent<SpriteRenderer>()!.sprite, r.Load<Sprite>("pic/kept"));
        Assert.NotNull(r.Load<Sprite>("pic/loose"));
        Assert.Equal(2, made["pic/loose"]);
        Assert.NotNull(r.Load<Sprite>("pic/bundle"));
        Assert.Equal(2, made["pic/bundle"]);
        Assert.Equal(1, made["pic/kept"]);
        Assert.Equal(1, made["pic/fixed"]);
    }

    /// <summary>
    /// Out of line for the same reason as Probe: the template must not stay referenced from the
    /// test's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ProbeTemplate(ResourceRegistry r, string path) => new(r.Load<GameObject>(path));

    private static void CollectAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void A_template_lives_through_the_visit_that_used_it_is_forgotten_after_and_is_made_while_its_scene_loads_again()
    {
        var host = new HeadlessHost();
        var r = host.World.Resources;
        r.BackgroundLoads = true;
        var made = 0;
        r.RegisterTemplate("View/Dialog", () => { made++; return new GameObject("dialog"); });
        host.World.Scenes.Register("Map", _ => { });
        host.World.Scenes.Register("Level", _ => { });
        host.World.Scenes.LoadScene("Map");

        var first = ProbeTemplate(r, "View/Dialog"); // a dialog opens on the map
        CollectAll();
        Assert.True(first.IsAlive); // nothing of the map holds a template: the visit does
        Assert.Equal(1, r.LiveTemplateCount);

        host.World.Scenes.LoadScene("Level");
        CollectAll();
        Assert.False(first.IsAlive);
        Assert.Equal(0, r.LiveTemplateCount);

        // The first visit to Map left a record that it used the dialog, which is why this load
        // makes it without being asked.
        var op = host.World.Scenes.LoadSceneAsync("Map")!;
        host.Frame();
        Assert.Equal(2, made); // made under the loading, before the map is built
        for (var i = 0; i < 600 && !op.isDone; i++)
        {
            // Waits for the outstanding background work, if there is any, instead of spinning
            // through frames. The cap of 600 frames turns a load that never ends into a failed
            // test.
            host.World.Scenes.WaitingOn?.Wait(5_000);
            host.Frame();
        }
        Assert.True(op.isDone);
        CollectAll();
        Assert.NotNull(r.Load<GameObject>("View/Dialog"));
        Assert.Equal(2, made); // so the dialog opens without a build
    }

    [Fact]
    public void A_scene_loaded_again_has_its_pictures_decoded_on_a_worker_before_it_is_built()
    {
        var host = new HeadlessHost();
        var r = host.World.Resources;
        r.BackgroundLoads = true;
        var main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        r.RegisterBackground("pic/backdrop", () =>
        {
            // Decoding may run on several workers, and List is not safe for adding from more than
            // one thread.
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            return Picture("backdrop");
        });
        host.World.Scenes.Register("Level", _ => new GameObject("bg").AddComponent<SpriteRenderer>().sprite = r.Load<Sprite>("pic/backdrop"));
        host.World.Scenes.Register("Map", _ => { });
        // This plain load records that Level uses the backdrop; the record is then read once Map
        // has taken over.
        host.World.Scenes.LoadScene("Level");
        host.World.Scenes.LoadScene("Map");
        Assert.Equal(["pic/backdrop"], r.ScenePictures.For("Level"));
        // As if collected: the next load has it to make again.
        r.Evict("pic/backdrop");
        // Drops the thread noted during the first visit, so that only the reload is judged.
        threads.Clear();

        var op = host.World.Scenes.LoadSceneAsync("Level")!;
        for (var i = 0; i < 600 && !op.isDone; i++)
        {
            host.World.Scenes.WaitingOn?.Wait(5_000);
            host.Frame();
        }
        Assert.True(op.isDone);
        // Needed beside the next check, which an empty list would pass as well.
        Assert.NotEmpty(threads);
        Assert.DoesNotContain(main, threads);
    }

    [Fact]
    public void A_first_visit_decodes_the_expected_pictures_on_a_worker_and_the_visit_then_takes_their_place()
    {
        var host = new HeadlessHost();
        var r = host.World.Resources;
        r.BackgroundLoads = true;
        var main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        r.RegisterBackground("pic/map", () =>
        {
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            return Picture("map");
        });
        r.RegisterBackground("pic/lock", () => Picture("lock"));
        // Stands in for a record before any visit. The unregistered path must be passed over
        // without failing the load.
        r.ScenePictures.Expect("Map", ["pic/map", "pic/unknown"]);
        host.World.Scenes.Register("Map", _ =>
        {
            var go = new GameObject("map");
            go.AddComponent<SpriteRenderer>().sprite = r.Load<Sprite>("pic/map");
            go.AddComponent<SpriteRenderer>().sprite = r.Load<Sprite>("pic/lock");
        });
        host.World.Scenes.Register("Level", _ => { });

        var op = host.World.Scenes.LoadSceneAsync("Map")!;
        for (var i = 0; i < 600 && !op.isDone; i++)
        {
            host.World.Scenes.WaitingOn?.Wait(5_000);
            host.Frame();
        }
        Assert.True(op.isDone);
        // Made once, ahead, off the main thread; the build then found it made.
        Assert.NotEqual(main, Assert.Single(threads));
        // Leaving Map replaces the expected list with what the visit really loaded: pic/lock comes
        // in and pic/unknown drops out.
        host.World.Scenes.LoadScene("Level");
        Assert.Equal(["pic/lock", "pic/map"], r.ScenePictures.For("Map").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Pictures_decoded_ahead_are_offered_while_the_scene_is_held_and_gone_once_its_build_took_them()
    {
        var host = new HeadlessHost();
        var r = host.World.Resources;
        r.BackgroundLoads = true;
        // One instance made beforehand, so the test can recognise its texture among those offered.
        var picture = Picture("map");
        r.RegisterBackground("pic/map", () => picture);
        // A source the scene only paints from is made ahead too, but not offered for upload.
        r.RegisterBackground("pic/sheet", () => Picture("sheet"));
        r.UploadOnlyWhenDrawn("pic/sheet");
        r.ScenePictures.Expect("Map", ["pic/map", "pic/sheet"]);
        host.World.Scenes.Register("Map", _ => new GameObject("map").AddComponent<SpriteRenderer>().sprite = r.Load<Sprite>("pic/map"));

        var op = host.World.Scenes.LoadSceneAsync("Map")!;
        // Holds the scene just before its build, so that what was decoded stays on offer; a held
        // load stops at a progress of 0.9, which ends the loop below.
        op.allowSceneActivation = false;
        for (var i = 0; i < 600 && op.progress < 0.9f; i++)
        {
            host.World.Scenes.WaitingOn?.Wait(5_000);
            host.Frame();
        }
        // The reading frames are over; the decoding on workers may still be finishing.
        host.World.Scenes.WaitingOn?.Wait(5_000);
        Assert.True(host.World.Scenes.IsLoading);
        Assert.Same(picture.Texture, Assert.Single(r.PicturesAhead()));

        op.allowSceneActivation = true;
        // A single frame is enough to build the scene, whose Load takes the picture and so removes
        // it from the offer.
        host.Frame();
        Assert.True(op.isDone);
        Assert.False(host.World.Scenes.IsLoading);
        Assert.Empty(r.PicturesAhead());
    }

    [Fact]
    public void The_record_of_scene_pictures_survives_a_restart_and_a_damaged_file_is_an_empty_record()
    {
        var file = Path.Combine(_dir, "scene-pictures.txt");
        var host = new HeadlessHost();
        var r = host.World.Resources;
        r.ScenePictures.File = file;
        r.RegisterBackground("pic/a", () => Picture("a"));
        host.World.Scenes.Register("A", _ => r.Load<Sprite>("pic/a"));
        host.World.Scenes.Register("B", _ => { });
        host.World.Scenes.LoadScene("A");
        host.World.Scenes.LoadScene("B");
        // Polls for up to five seconds, as the file may be written some time after LoadScene
        // returns.
        SpinWait.SpinUntil(() => File.Exists(file) && File.ReadAllText(file).Contains("pic/a"), 5_000);

        // A new host plays the restart: it has loaded no scene, so what it knows of A can only
        // come from the file.
        var again = new HeadlessHost().World.Resources;
        again.ScenePictures.File = file;
        Assert.Equal(["pic/a"], again.ScenePictures.For("A"));

        // The damage mixes a byte that is never valid in UTF-8, a line that starts with a tab and
        // one that ends in a tab. Reading it must neither throw nor count any scene.
        File.WriteAllBytes(file, [0xFF, 0x00, (byte)'\n', (byte)'\t', (byte)'x', (byte)'\n', (byte)'B', (byte)'\t']);
        var damaged = new HeadlessHost().World.Resources;
        damaged.ScenePictures.File = file;
        Assert.Equal(0, damaged.ScenePictures.Count);
    }
}
