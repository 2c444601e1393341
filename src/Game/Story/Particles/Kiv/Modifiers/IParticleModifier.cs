using KivParticles.ParticleSystem;

namespace KivParticles.Modifiers;

/// <summary>Changes a live particle each frame (its path, size, speed ...).</summary>
public interface IParticleModifier
{
    void Initialize();
    void modify(KivParticle kivParticle);
}
