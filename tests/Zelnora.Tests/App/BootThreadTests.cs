/*
 * Pins down what WindowedRun relies on when it opens the window while a BootThread prepares the
 * game. The first delegate makes the world and the second sets it up, both away from the caller's
 * thread. Join then makes the world current on the calling thread and returns it, or throws there
 * what either delegate threw.
 */
using Zelnora.App;
using Zelnora.Engine;

namespace Zelnora.Tests.App;

/// <summary>The set-up that runs while the window opens hands its world, or its failure, to the main thread.</summary>
public sealed class BootThreadTests
{
    [Fact]
    public void The_world_set_up_on_the_boot_thread_is_current_on_the_joining_thread_with_its_first_scene()
    {
        World? world = null;
        int? madeOn = null, bootThread = null;
        var boot = new BootThread(() =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            return world = new World();
        }, w =>
        {
            bootThread = Environment.CurrentManagedThreadId;
            // A failure in here is not lost on the other thread: like any exception of the set-up,
            // it comes out of Join and fails the test.
            Assert.Same(w, World.Current);
            w.Scenes.Register("First", _ => new GameObject("splash"));
            w.Scenes.LoadScene("First");
        });
        World.ResetForTests();
        boot.Start();

        // Joined first: the world is only made once the boot thread has run.
        var joined = boot.Join();
        Assert.Same(world, joined);
        Assert.NotEqual(Environment.CurrentManagedThreadId, bootThread);
        // With the line above, shows that both delegates ran on one thread and that it was not the
        // test's.
        Assert.Equal(bootThread, madeOn);
        Assert.Same(world, World.Current);
        Assert.Equal("First", joined.Scenes.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("splash"));
    }

    [Fact]
    public void A_failed_set_up_is_thrown_on_the_joining_thread_which_still_holds_the_world()
    {
        var world = new World();
        var boot = new BootThread(() => world, _ => throw new InvalidDataException("settings unreadable"));
        boot.Start();

        var e = Assert.Throws<InvalidDataException>(() => boot.Join());
        Assert.Equal("settings unreadable", e.Message);
        // The world is handed over even though Join threw.
        Assert.Same(world, World.Current);
    }

    [Fact]
    public void A_world_that_could_not_be_made_is_reported_on_the_joining_thread()
    {
        // Were the second delegate called, its failure would reach Join as another exception type
        // and break the check below.
        var boot = new BootThread(() => throw new OutOfMemoryException("no room"), _ => Assert.Fail("set up without a world"));
        boot.Start();

        var e = Assert.Throws<OutOfMemoryException>(() => boot.Join());
        Assert.Equal("no room", e.Message);
    }
}
