/*
 * Lets the particle service pick a free effect by kind and drive its emitters without searching
 * the object again.
 */
using Zelnora.Engine;
using EffectSystem = Zelnora.Effects.ParticleSystem;

namespace KivParticles;

/// <summary>One effect object the particle service made, with its kind and its emitters.</summary>
public sealed class PooledParticle
{
    public PooledParticle(KivParticleManager.ParticleTypes type, GameObject particle)
    {
        this.type = type;
        this.particle = particle;
        // Gathered once; the service plays and stops each emitter without its children, so nested
        // ones must be listed here.
        systems = particle.GetComponentsInChildren<EffectSystem>(true);
    }

    public readonly KivParticleManager.ParticleTypes type;
    public readonly GameObject particle;
    public readonly EffectSystem[] systems;

    /// <summary>
    /// A single playing emitter keeps the effect from reuse even when its object is inactive; with
    /// no emitters this is false.
    /// </summary>
    public bool isPlaying
    {
        get
        {
            foreach (var s in systems)
                if (s.isPlaying) return true;
            return false;
        }
    }
}
