/*
 * Builds the particle effects of a level: the burst for a found object, the glitter of a hint and
 * the trail of a coin. Each method makes a main system without a parent, hangs its helper systems
 * under that system's transform, and returns the main system's object, so moving or removing that
 * one object takes the helpers along. Correct ends by itself because its systems are set up with
 * Once, while Hint and Coin set a duration and a rate and go on emitting. The two pale tints are
 * the only shared state and are computed once.
 */
using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Effects;
using Zelnora.Engine;
using static Zelnora.Content.Particles.EffectBuilder;

namespace Zelnora.Content.Particles;

/// <summary>
/// The effects that play where something is in a level, in world units (a level's camera shows
/// about a hundred pixels per unit).
/// </summary>
internal static class WorldEffects
{
    /// <summary>
    /// Tints are converted once for the type and then only read, so effects built later reuse them
    /// without repeating the palette arithmetic.
    /// </summary>
    private static readonly Color PaleSaffron = Palette.ToEngine(Palette.Lighter(Palette.Saffron, 0.6f));
    private static readonly Color PaleTurquoise = Palette.ToEngine(Palette.Lighter(Palette.Turquoise, 0.55f));

    /// <summary>A found object: a warm flash, a ring of stars thrown out and a few glints.</summary>
    public static GameObject Correct()
    {
        // The stars are the root of the effect: flash and glints are parented to them below, so
        // this system has to be made first.
        var stars = World("particles-correct", null, additive: false).Once(0.6f);
        stars.bursts.Add(new ParticleBurst(0f, 12, 15));
        stars.shapeSpread = 360f;
        stars.startSpeed = new ParticleRange(1.8f, 3.4f);
        stars.startSize = new ParticleRange(0.24f, 0.4f);
        stars.startLifetime = new ParticleRange(0.5f, 0.8f);
        stars.startRotation = new ParticleRange(0f, 360f);
        stars.angularVelocity = new ParticleRange(-240f, 240f);
        stars.drag = 3f;
        stars.gravity = new Vector3(0f, -2.5f, 0f);
        // The stars pop: they appear at half size, overshoot to 1.1 at 15% of their life, settle,
        // then shrink to a fifth. The largest therefore peaks at 0.4 × 1.1 = 0.44 units, about 44
        // pixels.
        stars.sizeOverLifetime = new ParticleCurve((0f, 0.5f), (0.15f, 1.1f), (0.6f, 1f), (1f, 0.2f));
        stars.colorOverLifetime = ParticleGradient.FadeOut(0.35f);
        stars.sprites = Sprites(ParticlePaths.Star);
        stars.maxParticles = 20;

        var flash = World("flash", stars.transform, additive: true).Once(0.6f);
        flash.bursts.Add(new ParticleBurst(0f, 1));
        flash.startSpeed = 0f;
        // With the curve below, the flash grows from 0.44 units through 1.1 to 1.65 while it
        // fades, so it seems to spread out and not just switch off. It has no speed and stays on
        // the found object.
        flash.startSize = 1.1f;
        flash.startLifetime = 0.35f;
        flash.startColor = PaleSaffron;
        flash.startColorAlt = PaleSaffron;
        flash.sizeOverLifetime = new ParticleCurve((0f, 0.4f), (0.3f, 1f), (1f, 1.5f));
        flash.colorOverLifetime = new ParticleGradient((0f, Color.white), (1f, Color.white.WithAlpha(0f)));
        flash.sprites = Sprites(ParticlePaths.Glow);
        flash.maxParticles = 2;

        var glints = World("glints", stars.transform, additive: true).Once(0.6f);
        // The glints come 0.05 s after the stars and flash, so they twinkle out of the flash
        // instead of being lost in its first moment.
        glints.bursts.Add(new ParticleBurst(0.05f, 5, 7));
        glints.shape = ParticleShape.Circle;
        glints.shapeRadius = 0.45f;
        glints.shapeSpread = 360f;
        glints.startSpeed = new ParticleRange(0.1f, 0.4f);
        glints.startSize = new ParticleRange(0.25f, 0.45f);
        glints.startLifetime = new ParticleRange(0.35f, 0.6f);
        glints.startRotation = new ParticleRange(0f, 45f);
        glints.sizeOverLifetime = new ParticleCurve((0f, 0f), (0.3f, 1f), (1f, 0f));
        glints.sprites = Sprites(ParticlePaths.Sparkle);
        glints.maxParticles = 10;
        return stars.gameObject;
    }

    /// <summary>The glitter over the object a hint points at: soft glints rising for as long as it plays.</summary>
    public static GameObject Hint()
    {
        // Without Once the system keeps emitting, so whoever shows the hint also has to end it. At
        // 16 a second and at most 1 s of life about 16 glints are alive, half the cap of 32.
        var glints = World("particles-hint", null, additive: true);
        glints.duration = 1f;
        glints.rateOverTime = 16f;
        glints.shape = ParticleShape.Circle;
        glints.shapeRadius = 0.6f;
        glints.shapeSpread = 40f;
        glints.startSpeed = new ParticleRange(0.15f, 0.45f);
        glints.startSize = new ParticleRange(0.22f, 0.42f);
        glints.startLifetime = new ParticleRange(0.6f, 1f);
        glints.startRotation = new ParticleRange(0f, 45f);
        glints.angularVelocity = new ParticleRange(-60f, 60f);
        glints.startColor = Color.white;
        glints.startColorAlt = PaleSaffron;
        glints.sizeOverLifetime = new ParticleCurve((0f, 0f), (0.3f, 1f), (1f, 0f));
        glints.sprites = Sprites(ParticlePaths.Sparkle);
        glints.maxParticles = 32;

        var halo = World("halo", glints.transform, additive: true);
        halo.duration = 1f;
        // A new halo comes every 0.4 s and lives 0.9 s, so two or three overlap and their fades
        // blend into a steady glow. A rate below about 1.1 a second would leave dark gaps between
        // them.
        halo.rateOverTime = 2.5f;
        halo.startSpeed = 0f;
        halo.startSize = 1.6f;
        halo.startLifetime = 0.9f;
        halo.startColor = PaleTurquoise.WithAlpha(0.55f);
        halo.startColorAlt = halo.startColor;
        halo.sizeOverLifetime = new ParticleCurve((0f, 0.6f), (1f, 1.1f));
        halo.colorOverLifetime = ParticleGradient.FadeInOut(0.3f, 0.5f);
        halo.sprites = Sprites(ParticlePaths.Glow);
        halo.maxParticles = 4;
        return glints.gameObject;
    }

    /// <summary>A coin trail: a puff of coins where it starts and sparkling coins left behind as it glides.</summary>
    public static GameObject Coin()
    {
        var coins = World("particles-coin", null, additive: false);
        // Simulating in world space leaves each coin where it was born while the emitter glides
        // on; in the emitter's own space the coins would travel with it and draw no trail.
        coins.simulationSpace = ParticleSimulationSpace.World;
        coins.duration = 1f;
        coins.rateOverTime = 30f;
        // The burst makes the puff at the start, and the rate above lays the trail. Together they
        // keep about 30 × 0.7 + 8 = 29 coins alive, well under the cap of 60.
        coins.bursts.Add(new ParticleBurst(0f, 6, 8));
        coins.shape = ParticleShape.Circle;
        coins.shapeRadius = 0.15f;
        coins.shapeSpread = 360f;
        coins.startSpeed = new ParticleRange(0.3f, 1.2f);
        coins.startSize = new ParticleRange(0.2f, 0.32f);
        coins.startLifetime = new ParticleRange(0.4f, 0.7f);
        coins.startRotation = new ParticleRange(-20f, 20f);
        coins.gravity = new Vector3(0f, -3f, 0f);
        coins.sizeOverLifetime = new ParticleCurve((0f, 1f), (1f, 0.4f));
        coins.colorOverLifetime = ParticleGradient.FadeOut(0.4f);
        coins.sprites = Sprites(ParticlePaths.Coin);
        coins.maxParticles = 60;

        var sparks = World("sparks", coins.transform, additive: true);
        // World space has to be set here too, since being a child of the coins only makes the
        // emitter follow them; the sparks already born must stay behind.
        sparks.simulationSpace = ParticleSimulationSpace.World;
        sparks.duration = 1f;
        sparks.rateOverTime = 20f;
        sparks.shape = ParticleShape.Circle;
        sparks.shapeRadius = 0.2f;
        sparks.shapeSpread = 360f;
        sparks.startSpeed = new ParticleRange(0.05f, 0.3f);
        sparks.startSize = new ParticleRange(0.15f, 0.3f);
        sparks.startLifetime = new ParticleRange(0.3f, 0.5f);
        sparks.startColor = PaleSaffron;
        sparks.startColorAlt = Color.white;
        sparks.sizeOverLifetime = new ParticleCurve((0f, 0f), (0.25f, 1f), (1f, 0f));
        sparks.sprites = Sprites(ParticlePaths.Sparkle);
        sparks.maxParticles = 30;
        return coins.gameObject;
    }
}
