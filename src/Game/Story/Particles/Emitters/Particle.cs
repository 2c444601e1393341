using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Effects;

/// <summary>
/// One live particle, kept by value in its emitter's buffer. Positions are in the emitter's
/// simulation space; <see cref="size"/> and <see cref="color"/> are what it looks like this frame.
/// </summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Degrees, clockwise on screen.</summary>
    public float rotation;
    /// <summary>Degrees per second.</summary>
    public float angularVelocity;
    public float startSize;
    public float size;
    public Color startColor;
    public Color color;
    public float startLifetime;
    public float remainingLifetime;
    /// <summary>Which picture of the emitter's sprite sheet it shows.</summary>
    public int spriteIndex;
    /// <summary>Where in its sideways sway it started (radians).</summary>
    public float swayPhase;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => startLifetime <= 0f ? 1f : 1f - remainingLifetime / startLifetime;
}
