/*
 * Checks the engine's ParticleSystem in two ways: by stepping Simulate by hand to test births,
 * ageing, seeding, buffer limits and stopping, and by drawing a host frame to test where the quads
 * land. Each test creates a HeadlessHost before any GameObject, even where it is discarded because
 * time is advanced by hand. The shared helper gives a fixed seed and no continuous emission, so
 * particles come only from what the test adds.
 */
using System.Numerics;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Tests.Support;

namespace Zelnora.Tests.Game.Story.Particles;

public sealed class ParticleSystemTests
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Builds an emitter whose object is inactive until the seed and settings are in place. The
    /// rate is zero, so without a burst, an Emit call or an overridden rate nothing is born. Setup
    /// runs after the defaults and therefore wins over them.
    /// </summary>
    private static ParticleSystem Emitter(uint seed = 7, Action<ParticleSystem>? setup = null)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = seed;
        ps.rateOverTime = 0f;
        ps.startLifetime = 0.5f;
        ps.shapeSpread = 360f;
        ps.startSpeed = new ParticleRange(1f, 3f);
        ps.startSize = new ParticleRange(0.1f, 0.3f);
        setup?.Invoke(ps);
        go.SetActive(true);
        return ps;
    }

    private static void Run(ParticleSystem ps, float seconds)
    {
        // The small tolerance keeps float rounding from adding a step: 0.5 s should be 30 steps,
        // but a sum of sixtieths that lands just under 0.5 would otherwise give 31.
        for (var t = 0f; t < seconds - 1e-4f; t += Step) ps.Simulate(Step);
    }

    [Fact]
    public void A_burst_is_born_at_once_ages_and_dies_and_a_single_cycle_then_stops()
    {
        _ = new HeadlessHost();
        var ps = Emitter(setup: p => { p.loop = false; p.duration = 0.2f; p.bursts.Add(new ParticleBurst(0f, 12)); });

        ps.Simulate(Step);
        Assert.Equal(12, ps.particleCount);
        // One step of 1/60 s out of a 0.5 s life is an age of about 0.033.
        Assert.All(ps.particles.ToArray(), p => Assert.InRange(p.NormalizedAge, 0.01f, 0.05f));

        // At about 0.417 s the 0.2 s cycle is over but the 0.5 s lives are not, so the system
        // still plays without emitting. The next run reaches about 0.617 s, after the last death,
        // and only then does it stop.
        Run(ps, 0.4f);
        Assert.Equal(12, ps.particleCount);
        Assert.True(ps.isPlaying);
        Assert.False(ps.isEmitting);

        Run(ps, 0.2f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles_and_another_seed_does_not()
    {
        _ = new HeadlessHost();
        // The burst size is itself a range, 5 to 9, so the seed has to reproduce the count as well
        // as positions and sizes. Ten steps are about 0.17 s, well inside the 0.5 s life, so no
        // particle has died before the comparison.
        static Particle[] Shot(uint seed)
        {
            var ps = Emitter(seed, p => p.bursts.Add(new ParticleBurst(0f, 5, 9)));
            for (var i = 0; i < 10; i++) ps.Simulate(Step);
            return ps.particles.ToArray();
        }

        var a = Shot(11);
        var b = Shot(11);
        var c = Shot(12);
        Assert.Equal(a.Select(p => (p.position, p.size)), b.Select(p => (p.position, p.size)));
        Assert.NotEqual(a.Select(p => p.position), c.Select(p => p.position));
    }

    [Fact]
    public void A_looping_rate_keeps_a_steady_population_in_a_fixed_buffer_and_bursts_repeat_every_cycle()
    {
        _ = new HeadlessHost();
        var ps = Emitter(setup: p => { p.rateOverTime = 60f; p.maxParticles = 100; p.duration = 0.5f; });

        Run(ps, 0.5f);
        // Sixty a second, each living half a second: thirty in the air, give or take the frame edges.
        Assert.InRange(ps.particleCount, 28, 31);
        Run(ps, 3f);
        Assert.InRange(ps.particleCount, 28, 31);

        // With a 10 s life nothing dies during the run, so the count adds up the bursts. Cycles of
        // 0.25 s fire at about 0.1, 0.35, 0.6 and 0.85 s: four bursts of four make 16.
        var bursting = Emitter(setup: p => { p.duration = 0.25f; p.startLifetime = 10f; p.bursts.Add(new ParticleBurst(0.1f, 4)); });
        Run(bursting, 1f);
        Assert.Equal(16, bursting.particleCount);
    }

    [Fact]
    public void A_full_buffer_drops_births_and_reuses_the_slots_of_the_dead()
    {
        _ = new HeadlessHost();
        // Unlimited, 600 a second living 0.2 s would hold about 120 particles, six times the
        // buffer. Ten births a step fill the 20 slots almost at once, and the two-second run spans
        // ten lifetimes, so the buffer can only stay full if the slots of the dead are used again.
        var ps = Emitter(setup: p => { p.rateOverTime = 600f; p.maxParticles = 20; p.startLifetime = 0.2f; });
        for (var i = 0; i < 120; i++)
        {
            ps.Simulate(Step);
            Assert.InRange(ps.particleCount, 0, 20);
        }
        Assert.Equal(20, ps.particleCount);
        // The exposed particles must all be living ones; an expired particle left among them would
        // fail here.
        Assert.All(ps.particles.ToArray(), p => Assert.True(p.remainingLifetime > 0f));
    }

    [Fact]
    public void Running_a_busy_emitter_allocates_nothing()
    {
        _ = new HeadlessHost();
        var ps = Emitter(setup: p =>
        {
            p.rateOverTime = 200f;
            p.maxParticles = 300;
            p.bursts.Add(new ParticleBurst(0.5f, 30));
            p.gravity = new Vector3(0, -5, 0);
            p.drag = 1f;
            p.swayAmplitude = 0.2f;
            p.swayFrequency = 1f;
            p.sizeOverLifetime = ParticleCurve.Linear(1f, 0f);
            p.colorOverLifetime = ParticleGradient.FadeOut();
        });
        // The first second brings the emitter to its steady population before measuring. At 200 a
        // second and 0.5 s of life that is about 100, plus up to 30 from a burst, so the 300 limit
        // is not what keeps it steady.
        Run(ps, 1f);
        Assert.Equal(0, Allocations.Steady(() => { for (var i = 0; i < 60; i++) ps.Simulate(Step); }));
    }

    [Fact]
    public void Stopping_lets_particles_finish_clearing_removes_them_and_emission_off_only_stops_births()
    {
        _ = new HeadlessHost();
        var ps = Emitter(setup: p => p.rateOverTime = 100f);
        Run(ps, 0.2f);
        var flying = ps.particleCount;
        Assert.True(flying > 0);

        // A plain stop ends playing at once, yet Simulate must go on ageing what is in the air.
        // The count may fall but not rise, and 0.6 s more outlasts the 0.5 s life.
        ps.Stop();
        Assert.False(ps.isPlaying);
        ps.Simulate(Step);
        Assert.InRange(ps.particleCount, 1, flying);
        Run(ps, 0.6f);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        ps.emissionEnabled = false;
        Run(ps, 0.2f);
        Assert.Equal(0, ps.particleCount);
        // Emit works although emission is switched off; the switch holds back only the automatic
        // births. Clearing takes effect without another Simulate.
        ps.Emit(3);
        Assert.Equal(3, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Size_and_colour_follow_their_curves_over_the_life()
    {
        _ = new HeadlessHost();
        var ps = Emitter(setup: p =>
        {
            p.startLifetime = 1f;
            p.startSize = 2f;
            p.startSpeed = 0f;
            // Both start colours are set alike, so a choice between them cannot change the result.
            p.startColor = p.startColorAlt = new Color(1f, 0.5f, 0f, 1f);
            p.sizeOverLifetime = ParticleCurve.Linear(1f, 0f);
            p.colorOverLifetime = new ParticleGradient((0f, Color.white), (1f, Color.white.WithAlpha(0f)));
        });
        ps.Emit(1);
        Run(ps, 0.5f);
        var p = ps.particles[0];
        // Halfway through a 1 s life the curve gives 0.5, so size is 2 × 0.5 = 1. Colour
        // multiplies the start colour by the gradient: alpha 1 × 0.5 = 0.5, while green stays 0.5
        // × 1.
        Assert.Equal(1f, p.size, 0.05f);
        Assert.Equal(0.5f, p.color.a, 0.05f);
        Assert.Equal(0.5f, p.color.g, 0.01f);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    public void Local_particles_move_with_the_emitter_and_world_particles_stay_where_they_were_born(ParticleSimulationSpace space, float expectedX)
    {
        var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographicSize = 3.6f;
        cam.transform.position = new Vector3(0, 0, -10);
        var ps = Emitter(setup: p => { p.simulationSpace = space; p.startSpeed = 0f; p.startLifetime = 5f; });
        ps.gameObject.AddComponent<ParticleSystemRenderer>();
        ps.Emit(1);
        // The emitter moves only after the birth, which is what separates the two spaces: a local
        // particle is drawn at 640 + 5 × 100 = 1140, a world one stays at 640.
        ps.transform.position = new Vector3(5f, 0f, 0f);
        host.Frame();

        // Picks the particle out of everything drawn by its one-pixel-wide texture, visible alpha
        // and small bounds; exactly one command may match. The midpoint of opposite corners P0 and
        // P2 is its centre.
        var quad = Assert.Single(host.DrawCommands(), c => c.Kind == DrawKind.Quad && c.Texture != null && c.Texture.Width == 1 && c.Color.a > 0 && c.Bounds.Width < 100);
        // 100 pixels to the unit with this camera, the screen centre at (640, 360).
        Assert.Equal(640f + expectedX * 100f, (quad.P0.X + quad.P2.X) / 2f, 1f);
    }

    [Fact]
    public void On_a_canvas_every_particle_is_one_additive_quad_turned_by_its_rotation()
    {
        var host = new HeadlessHost();
        var canvasGo = new GameObject("overlay", rect: true);
        canvasGo.AddComponent<Zelnora.Engine.UI.Canvas>();
        var go = new GameObject("fx", rect: true);
        go.SetActive(false);
        go.transform.SetParent(canvasGo.transform, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.rateOverTime = 0f;
        ps.startSpeed = 0f;
        ps.startSize = 40f;
        ps.startRotation = 90f;
        ps.startLifetime = 5f;
        var ui = go.AddComponent<StaticAssets.NewUiParticle>();
        ui.effectName = ParticleSystemRenderer.AdditiveEffect;
        go.SetActive(true);
        ps.Emit(3);
        host.Frame();

        var quads = host.DrawCommands().Where(c => c.Effect == ParticleSystemRenderer.AdditiveEffect).ToArray();
        Assert.Equal(3, quads.Length);
        var q = quads[0];
        // The corners lie 20 pixels either side of the centre for a size of 40. Unturned, P0 would
        // be at (620, 340).
        Assert.Equal(new Vector2(640, 360), (q.P0 + q.P2) / 2f);
        // A quarter turn clockwise: the picture's bottom-left corner ends at the top-left.
        Assert.Equal(620f, q.P0.X, 0.5f);
        Assert.Equal(380f, q.P0.Y, 0.5f);

        ps.Stop(clear: true);
        host.Frame();
        Assert.DoesNotContain(host.DrawCommands(), c => c.Effect == ParticleSystemRenderer.AdditiveEffect);
    }
}
