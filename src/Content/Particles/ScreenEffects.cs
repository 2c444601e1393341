/*
 * Builds two full-screen particle celebrations: a fall of confetti with stars, and a volley of
 * five firework shells. Rain and Celebrate first make a canvas with Overlay, then hang particle
 * systems on it through EffectBuilder's Screen, and return the canvas as the one handle to the
 * whole effect. Celebrate leaves each firework to Shell, which staggers them by start delay alone,
 * so no timer runs here. The canvas has to come first, because the systems are parented to its
 * transform and placed by anchors within it.
 */
using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using static Zelnora.Content.Particles.EffectBuilder;

namespace Zelnora.Content.Particles;

/// <summary>
/// The celebrations that cover the whole screen, on an overlay above windows, modals and
/// dialogs, in reference pixels of the 1280×720 layout. They take no touches.
/// </summary>
internal static class ScreenEffects
{
    /// <summary>Above the dialog layer and every window.</summary>
    public const int SortingOrder = 800;

    /// <summary>The level's end: paper confetti and a few stars falling and fluttering from the top edge.</summary>
    public static GameObject Rain()
    {
        var canvas = Overlay("particles-rain");
        var top = new Vector2(0.5f, 1f);

        // The anchor is the middle of the top edge and the offset lifts the emitter 30 units above
        // it, so the pieces start beyond the edge and drift in. Emission lasts 2.6 s, but the last
        // piece can live another 5.5 s, so the screen may take about 8.1 s to clear.
        var paper = Screen("confetti", canvas.transform, top, new Vector2(0, 30), additive: false).Once(2.6f, rate: 85f);
        paper.bursts.Add(new ParticleBurst(0f, 30));
        paper.shape = ParticleShape.Edge;
        paper.shapeRadius = 700f;
        paper.shapeDirection = -90f;
        paper.shapeSpread = 40f;
        paper.startSpeed = new ParticleRange(110f, 260f);
        paper.startSize = new ParticleRange(18f, 30f);
        paper.startLifetime = new ParticleRange(4f, 5.5f);
        paper.startRotation = new ParticleRange(0f, 360f);
        paper.angularVelocity = new ParticleRange(-320f, 320f);
        paper.gravity = new Vector3(0f, -90f, 0f);
        paper.drag = 0.35f;
        paper.swayAmplitude = 28f;
        paper.swayFrequency = 0.7f;
        paper.colorOverLifetime = ParticleGradient.FadeOut(0.15f);
        paper.sprites = Sprites(ParticlePaths.Confetti.ToArray());
        // The cap has to hold all that can be alive together: 85 × 2.6 = 221 from the rate plus 30
        // from the burst makes 251. They do overlap, since the shortest life of 4 s outlasts the
        // emission; check this sum again when changing the rate or duration.
        paper.maxParticles = 420;

        var stars = Screen("stars", canvas.transform, top, new Vector2(0, 30), additive: false).Once(2.2f, rate: 9f);
        stars.shape = ParticleShape.Edge;
        stars.shapeRadius = 640f;
        stars.shapeDirection = -90f;
        stars.shapeSpread = 20f;
        stars.startSpeed = new ParticleRange(140f, 220f);
        stars.startSize = new ParticleRange(26f, 40f);
        stars.startLifetime = new ParticleRange(4f, 5f);
        stars.startRotation = new ParticleRange(0f, 360f);
        stars.angularVelocity = new ParticleRange(-90f, 90f);
        stars.gravity = new Vector3(0f, -70f, 0f);
        stars.drag = 0.3f;
        stars.swayAmplitude = 14f;
        stars.swayFrequency = 0.5f;
        stars.colorOverLifetime = ParticleGradient.FadeOut(0.15f);
        stars.sprites = Sprites(ParticlePaths.Star);
        stars.maxParticles = 40;
        return canvas;
    }

    /// <summary>A city opens: four firework shells in the palette's colours, one after another across the sky.</summary>
    public static GameObject Celebrate()
    {
        var canvas = Overlay("particles-celebrate");
        // Anchors are fractions of the canvas, so (0.28, 0.66) lies about 358 across and 475 up in
        // 1280×720. The last shell starts at 1.4 s and its sparks live up to 1.5 s, which ends the
        // show near 2.9 s.
        Shell(canvas.transform, new Vector2(0.28f, 0.66f), 0f, Palette.Saffron);
        Shell(canvas.transform, new Vector2(0.70f, 0.74f), 0.35f, Palette.Turquoise);
        Shell(canvas.transform, new Vector2(0.46f, 0.82f), 0.75f, Palette.Lighter(Palette.Pomegranate, 0.25f));
        Shell(canvas.transform, new Vector2(0.82f, 0.55f), 1.1f, Palette.Lighter(Palette.Emerald, 0.2f));
        Shell(canvas.transform, new Vector2(0.16f, 0.80f), 1.4f, Palette.Gold);
        return canvas;
    }

    /// <summary>
    /// One firework is two systems sharing an anchor and a delay; give them different delays and
    /// the flash no longer marks the moment of the burst.
    /// </summary>
    private static void Shell(Transform parent, Vector2 anchor, float delay, SkiaSharp.SKColor colour)
    {
        var tint = Palette.ToEngine(colour);
        var pale = Palette.ToEngine(Palette.Lighter(colour, 0.6f));

        var sparks = Screen("shell", parent, anchor, Vector2.Zero, additive: true).Once(1.6f);
        sparks.startDelay = delay;
        sparks.bursts.Add(new ParticleBurst(0f, 54, 64));
        sparks.shapeSpread = 360f;
        sparks.startSpeed = new ParticleRange(190f, 330f);
        sparks.startSize = new ParticleRange(14f, 24f);
        sparks.startLifetime = new ParticleRange(1.0f, 1.5f);
        sparks.startRotation = new ParticleRange(0f, 45f);
        // Strong drag brakes the fast sparks soon after the burst, which leaves gravity to make
        // them sag.
        sparks.drag = 1.7f;
        sparks.gravity = new Vector3(0f, -110f, 0f);
        sparks.startColor = tint;
        sparks.startColorAlt = pale;
        sparks.sizeOverLifetime = new ParticleCurve((0f, 1f), (0.7f, 0.8f), (1f, 0f));
        sparks.colorOverLifetime = ParticleGradient.FadeOut(0.4f);
        sparks.sprites = Sprites(ParticlePaths.Sparkle, ParticlePaths.Glow);
        sparks.maxParticles = 70;

        var bloom = Screen("bloom", parent, anchor, Vector2.Zero, additive: true).Once(1.6f);
        bloom.startDelay = delay;
        bloom.bursts.Add(new ParticleBurst(0f, 1));
        bloom.startSpeed = 0f;
        bloom.startSize = 220f;
        bloom.startLifetime = 0.5f;
        bloom.startColor = pale.WithAlpha(0.7f);
        // Equal start colours leave no range to vary in, so the flash keeps one tint. The copy
        // must follow the line that sets startColor.
        bloom.startColorAlt = bloom.startColor;
        // The curve scales the start size of 220: 44 at birth, 220 after a quarter of the 0.5 s
        // life, 264 as it vanishes.
        bloom.sizeOverLifetime = new ParticleCurve((0f, 0.2f), (0.25f, 1f), (1f, 1.2f));
        bloom.colorOverLifetime = new ParticleGradient((0f, Color.white), (1f, Color.white.WithAlpha(0f)));
        bloom.sprites = Sprites(ParticlePaths.Glow);
        bloom.maxParticles = 2;
    }

    private static GameObject Overlay(string name)
    {
        var go = new GameObject(name, rect: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        go.AddComponent<CanvasScaler>();
        return go;
    }
}
