/*
 * Checks the particle service: loading its templates in the background, pooling the effects it
 * plays, and gliding them to an end point. Loaded registers a simple template for each type, makes
 * the root, and runs the frames that loading needs. Play then takes a free effect from the pool or
 * adds one, and the tests watch particlePool while time runs. The last test swaps the simple
 * templates for the shipped ones, painted into a temporary folder.
 */
using System.Numerics;
using KivParticles;
using Zelnora.Content;
using Zelnora.Content.Particles;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Types = KivParticles.KivParticleManager.ParticleTypes;

namespace Zelnora.Tests.Game.Story.Particles;

public sealed class KivParticleManagerTests
{
    /// <summary>
    /// The resources and the root must be there before Init. The three frames after it let the
    /// background loading finish, so callers get a service that can play at once.
    /// </summary>
    private static (HeadlessHost host, StoryRoot root, KivParticleManager service) Loaded()
    {
        var host = new HeadlessHost();
        foreach (var type in Enum.GetValues<Types>())
        {
            host.World.Resources.Register("particles/" + type, () =>
            {
                var go = new GameObject("fx-" + type);
                var ps = go.AddComponent<ParticleSystem>();
                // A steady rate gives the system something to emit, so starting and stopping the
                // emission can be told apart.
                ps.rateOverTime = 20f;
                return go;
            });
        }
        var root = StoryRoot.Make();
        var service = new KivParticleManager();
        service.Init(true);
        host.Frames(3);
        return (host, root, service);
    }

    [Fact]
    public void Every_template_loads_in_the_background_and_each_arrival_reports_ready()
    {
        var host = new HeadlessHost();
        foreach (var type in Enum.GetValues<Types>())
            host.World.Resources.Register("particles/" + type, () => new GameObject("fx"));
        StoryRoot.Make();
        var service = new KivParticleManager();
        var reports = 0;
        // Set before Init so that no arrival is missed.
        service.OnReady = _ => reports++;
        service.Init(true);

        // Right after Init nothing has arrived: the service isn't ready and a template lookup
        // gives null instead of waiting.
        Assert.False(service.Ready);
        Assert.Null(service.ParticleByEnum(Types.correct));
        host.Frames(3);
        Assert.True(service.Ready);
        // One report for each registered template, so a listener must expect several calls and not
        // a single one at the end.
        Assert.Equal(5, reports);
        Assert.All(Enum.GetValues<Types>(), t => Assert.NotNull(service.ParticleByEnum(t)));
        Assert.Throws<NotImplementedException>(service.Stop);
        Assert.Throws<NotImplementedException>(service.Restart);
    }

    [Fact]
    public void Two_quick_plays_make_two_effects_and_a_later_play_reuses_the_first_freed_one()
    {
        var (host, root, service) = Loaded();
        service.Play(Types.correct, 0.1f, new Vector3(1, 2, 0), Vector3.Zero, Ease.InOutQuad, null);
        // The first effect is still busy, so this play can't use it and the pool grows to two.
        service.Play(Types.correct, 0.1f, new Vector3(3, 4, 0), Vector3.Zero, Ease.InOutQuad, null);
        Assert.Equal(2, service.particlePool.Count);
        var first = service.particlePool[0].particle;
        Assert.Same(root.transform, first.transform.parent);
        Assert.True(service.particlePool[0].systems[0].isPlaying);

        host.RunFor(0.5);
        // The play time of 0.1 s is over and emission has stopped, but the object stays active so
        // that particles in the air can fade. Until then it isn't free, and the lookup for a free
        // effect gives null.
        Assert.Null(service.ObjectByEnum(Types.correct));
        Assert.True(first.activeSelf);
        Assert.False(service.particlePool[0].systems[0].emissionEnabled);

        // At 2.5 s the particles have gone. Both effects are free, and the lookup returns the
        // first in pool order.
        host.RunFor(2.0);
        Assert.False(first.activeSelf);
        Assert.Same(first, service.ObjectByEnum(Types.correct));

        service.Play(Types.correct, 0.1f, new Vector3(7, 7, 0), Vector3.Zero, Ease.InOutQuad, null);
        Assert.Equal(2, service.particlePool.Count);
        Assert.True(first.activeSelf);
        Assert.Equal(new Vector3(7, 7, 0), first.transform.position);
        // The earlier run switched emission off, so reuse has to turn it on again, or the effect
        // would come back empty.
        Assert.True(service.particlePool[0].systems[0].isEmitting);
    }

    [Fact]
    public void An_effect_with_an_end_glides_there_following_its_carrier_and_returns_under_the_root()
    {
        var (host, root, service) = Loaded();
        var carrier = new GameObject("carrier");
        carrier.transform.position = new Vector3(10, 0, 0);
        // Start and end are world positions although the effect hangs under the carrier. Taken
        // relative to the carrier at x = 10, the end would land at x = 20.
        service.Play(Types.coin, 0.5f, new Vector3(10, 0, 0), new Vector3(10, 5, 0), Ease.Linear, carrier.transform);
        var fx = service.particlePool.Single().particle;
        Assert.Same(carrier.transform, fx.transform.parent);

        // Half of the 0.5 s has passed, and with linear easing half of the way from 0 to 5 is 2.5.
        // The range allows for the length of a frame.
        host.RunFor(0.25);
        Assert.InRange(fx.transform.position.Y, 2f, 3f);
        host.RunFor(0.35);
        Assert.Equal(new Vector3(10, 5, 0), fx.transform.position);
        // The effect leaves the carrier when it ends, so a pooled effect isn't tied to an object
        // that may be destroyed.
        Assert.Same(root.transform, fx.transform.parent);
    }

    [Fact]
    public void The_shipped_effects_load_and_play_in_the_world_and_on_the_overlay()
    {
        var host = new HeadlessHost();
        // A fresh folder name for each run keeps parallel or earlier runs from sharing painted
        // files.
        var cache = Path.Combine(Path.GetTempPath(), "zelnora-particles-" + Guid.NewGuid().ToString("N"));
        try
        {
            new ParticleContent().Install(new ContentContext(host.World, new Zelnora.Content.Baking.ArtCache(cache)));
            StoryRoot.Make();
            var service = new KivParticleManager();
            service.Init(true);
            host.Frames(3);

            foreach (var type in Enum.GetValues<Types>())
            {
                var template = service.ParticleByEnum(type);
                Assert.NotNull(template);
                Assert.NotEmpty(template.GetComponentsInChildren<ParticleSystem>(true));
                service.Play(type, 1f, Vector3.Zero, Vector3.Zero, Ease.InOutQuad, null);
            }
            // Still inside the play time of one second, so the effects are emitting when their
            // particles are counted.
            host.RunFor(0.7);
            // The count is summed over an effect's systems, so a system that starts late doesn't
            // fail the check as long as another one shows particles.
            foreach (var pooled in service.particlePool)
                Assert.True(pooled.systems.Sum(s => s.particleCount) > 0, pooled.type + " shows nothing");
            // A texture one pixel wide would fail here, so each sprite must have a real picture
            // behind it.
            Assert.All(service.particlePool.SelectMany(p => p.systems).SelectMany(s => s.sprites), s => Assert.True(s.Texture.Width > 1));
        }
        finally
        {
            // Runs even when a check fails, so the painted files don't pile up. The folder may be
            // missing if the failure came before anything was painted.
            if (Directory.Exists(cache)) Directory.Delete(cache, true);
        }
    }
}
