/*
 * Runs a KivSimpleParticle emitter in a headless engine and checks its cycle of births, skipped
 * turns, stops and modifiers. Each test creates the host first, builds its emitter through the
 * shared helper, then advances time with the host and reads the particle pool. Timings follow from
 * the helper's three particles, 0.1 s spacing and 0.25 s life unless a test overrides them.
 */
using System.Numerics;
using KivParticles.Modifiers;
using KivParticles.ParticleSystem;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Story.Particles;

public sealed class KivParticleSystemTests
{
    /// <summary>
    /// The object stays inactive until setup has run, so the emitter is activated with its final
    /// settings. Setup comes after the defaults and can override them.
    /// </summary>
    private static KivParticleSystem Emitter(Action<KivParticleSystem> setup)
    {
        var go = new GameObject("emitter");
        go.SetActive(false);
        var e = go.AddComponent<KivSimpleParticle>();
        e.seed = 5;
        e.count = 3;
        e.minInterval = e.maxInterval = 0.1f;
        e._particleLifetime = 0.25f;
        setup(e);
        go.SetActive(true);
        return e;
    }

    private static int Alive(KivParticleSystem e) => e.GetParticles().Count(p => p.gameObject.activeSelf);

    [Fact]
    public void A_single_window_emits_its_particles_in_turn_and_goes_idle_when_the_last_dies()
    {
        var host = new HeadlessHost();
        var e = Emitter(x => { x.loop = false; x._emmiterDuration = 0.5f; });
        host.Frame();
        Assert.True(e.initialized);
        Assert.Equal(3, e.GetParticles().Count);
        Assert.True(e.isPlaying);

        // Births 0.1 s apart have used all three turns by now. At 0.45 s the 0.5 s window is still
        // open; by 0.85 s the window and the last 0.25 s life are both over. Dead particles are
        // only deactivated, so the pool still counts three.
        host.RunFor(0.3);
        Assert.Equal(3, e.particleIndex);
        Assert.True(Alive(e) > 0);
        host.RunFor(0.15);
        Assert.True(e.isPlaying);
        host.RunFor(0.4);
        Assert.Equal(0, Alive(e));
        Assert.False(e.isPlaying);
        Assert.Equal(3, e.GetParticles().Count);
    }

    [Fact]
    public void A_soft_stop_ends_a_looping_emitter_once_its_particles_are_gone()
    {
        var host = new HeadlessHost();
        var e = Emitter(x => { x.loop = true; x._emmiterDuration = 0.4f; });
        host.RunFor(1.5);
        Assert.True(e.isPlaying);
        e.onPlayStop();
        // Half a second outlasts both the 0.25 s life and the 0.4 s window. The stop request must
        // also be cleared by then.
        host.RunFor(0.5);
        Assert.False(e.isPlaying);
        Assert.False(e.stopAfterLastParticle);
        Assert.Equal(0, Alive(e));
    }

    [Fact]
    public void A_particle_still_alive_at_its_turn_is_skipped_in_that_cycle()
    {
        var host = new HeadlessHost();
        var e = Emitter(x => { x.count = 1; x._particleLifetime = 10f; x._emmiterDuration = 0.2f; x.loop = true; });
        host.RunFor(0.1);
        var p = e.GetParticles()[0];
        var born = p.startTime;
        // About five 0.2 s windows pass within the 10 s life; an unchanged startTime shows the
        // particle was not restarted.
        host.RunFor(1.0);
        Assert.True(p.gameObject.activeSelf);
        Assert.Equal(born, p.startTime);
    }

    [Fact]
    public void Modifiers_shrink_particles_over_their_life_and_fly_them_to_the_target()
    {
        var host = new HeadlessHost();
        var target = new GameObject("target");
        target.transform.position = new Vector3(4, 3, 0);
        var e = Emitter(x => { x.count = 1; x._particleLifetime = 1f; x._emmiterDuration = 5f; x.loop = false; });
        e.gameObject.AddComponent<SizeOverLife>();
        var curve = e.gameObject.AddComponent<MoveOnCurveModifier>();
        curve.seed = 3;
        curve.target = target.transform;
        Assert.Equal(4, curve.paths.Count);

        // Just past half of a 1 s life, so the scale should be near one half and the flight under
        // way.
        host.RunFor(0.55);
        var p = e.GetParticles()[0];
        Assert.InRange(p.transform.localScale.X, 0.4f, 0.6f);
        Assert.InRange(p.transform.position.X, 0.5f, 3.9f);
        host.RunFor(0.45);
        Assert.True(Vector3.Distance(new Vector3(4, 3, 0), p.transform.position) < 0.3f);
    }
}
