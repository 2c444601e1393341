/*
 * Checks that a World can be built on one thread and run on another. The setting-up thread calls
 * TakeOver, works and calls HandOver; only then does the test thread call TakeOver. One test
 * covers matrices cached before the change of thread, the other which resources each thread may
 * load after it.
 */
using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Tests.Engine;

/// <summary>A world set up on one thread and then run on another, as the program does while its window opens.</summary>
public sealed class WorldHandOverTests
{
    /// <summary>
    /// Joins before returning, so the locals that work fills can be read without a lock. An
    /// exception is carried back and rethrown wrapped, since unhandled on that thread it would end
    /// the process.
    /// </summary>
    private static void OnThread(Action work)
    {
        Exception? failure = null;
        var t = new Thread(() =>
        {
            try { work(); }
            catch (Exception e) { failure = e; }
        });
        t.Start();
        t.Join();
        if (failure != null) throw new InvalidOperationException("the setting-up thread failed", failure);
    }

    [Fact]
    public void Transforms_cached_on_the_setting_up_thread_follow_moves_made_after_the_take_over()
    {
        var world = new World();
        var here = Transform.Epoch;
        Transform? parent = null, child = null;
        long there = 0;
        OnThread(() =>
        {
            world.TakeOver();
            parent = new GameObject("parent").transform;
            child = new GameObject("child").transform;
            child.SetParent(parent, false);
            child.localPosition = new Vector3(1, 0, 0);
            // That thread's count runs ahead of this one's, then the matrices are cached there.
            while (Transform.Epoch <= here + 2) Transform.Touch();
            Assert.Equal(new Vector3(1, 0, 0), child.position);
            there = Transform.Epoch;
            world.HandOver();
        });
        // This thread's count one short of where that thread cached: the next move would meet it.
        while (Transform.Epoch < there - 1) Transform.Touch();

        world.TakeOver();
        parent!.localPosition = new Vector3(10, 0, 0);

        // The parent's 10 plus the child's local 1. A matrix still trusted from the other thread
        // would give 1.
        Assert.Equal(new Vector3(11, 0, 0), child!.position);
    }

    [Fact]
    public void The_thread_that_took_the_world_over_loads_everything_and_the_one_that_handed_it_on_only_pictures()
    {
        var world = new World();
        world.Resources.Register("table/plain", () => new object());
        world.Resources.RegisterBackground("pic/a", () => new object());
        object? onSetUp = null;
        OnThread(() =>
        {
            world.TakeOver();
            onSetUp = world.Resources.Load<object>("table/plain");
            world.HandOver();
        });
        world.TakeOver();

        Assert.NotNull(onSetUp);
        Assert.Same(onSetUp, world.Resources.Load<object>("table/plain"));
        // Starts as an object so that the null asserted below must have come from Load.
        object? plainThere = new(), pictureThere = null;
        // A new key, because "table/plain" is already loaded and would not show whether that
        // thread may run a loader.
        world.Resources.Register("table/other", () => new object());
        OnThread(() =>
        {
            plainThere = world.Resources.Load<object>("table/other");
            pictureThere = world.Resources.Load<object>("pic/a");
        });
        Assert.Null(plainThere);
        Assert.NotNull(pictureThere);
    }
}
