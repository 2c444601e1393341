/*
 * Tests how a singleton component finds, makes and loses its instance. Each new HeadlessHost gives
 * a fresh world, so a test creates one first and creates another to start over. The captured log
 * is checked along with the instance, because several outcomes differ only in what they report.
 */
using KIVO.Common;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class SingletonTests
{
    /// <summary>
    /// Static state in a generic class is separate for each type argument, so this private type
    /// shares none with the game's own singletons.
    /// </summary>
    private sealed class Keeper : Singleton<Keeper>;

    [Fact]
    public void The_instance_is_found_or_made_once_and_not_made_again_during_shutdown()
    {
        var host = new HeadlessHost();
        using var log = Debug.Capture();

        var first = Keeper.Instance!;
        Assert.Same(first, Keeper.Instance);
        Assert.Equal("(singleton) Keeper", first.gameObject.name);
        // An instance made on demand goes into the persistent scene, not the current one.
        Assert.Same(host.World.Scenes.Persistent, first.gameObject.scene);

        EngineObject.Destroy(first.gameObject);
        // The frame lets the destruction take effect; from then on reading the instance gives null
        // and a warning instead of a new object.
        host.Frame();
        Assert.Null(Keeper.Instance);
        Assert.Equal(["[Singleton] Instance 'Keeper' already destroyed on application quit. Won't create again - returning null."], log.Warnings);

        // A new host lifts the shutdown state, so the next read makes an instance again.
        _ = new HeadlessHost();
        Assert.NotNull(Keeper.Instance);
    }

    [Fact]
    public void A_scene_instance_is_used_and_two_of_them_are_reported()
    {
        _ = new HeadlessHost();
        var placed = new GameObject("placed").AddComponent<Keeper>();
        // The capture ends with this block, so the lines logged here do not mix with those of the
        // second world below.
        using (var log = Debug.Capture())
        {
            Assert.Same(placed, Keeper.Instance);
            Assert.Contains("[Singleton] Using instance already created: placed", log.Lines.Select(l => l.line));
        }

        _ = new HeadlessHost();
        var one = new GameObject("one").AddComponent<Keeper>();
        new GameObject("two").AddComponent<Keeper>();
        using (var log = Debug.Capture())
        {
            // With two instances present the first one is still returned, so the error is a report
            // and not a failure for the caller.
            Assert.Same(one, Keeper.Instance);
            Assert.Equal(["[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."], log.Errors);
        }
    }
}
