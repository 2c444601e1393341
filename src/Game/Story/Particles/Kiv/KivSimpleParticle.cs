namespace KivParticles.ParticleSystem;

/// <summary>The plain emitter, for effects that need nothing beyond it.</summary>
public sealed class KivSimpleParticle : KivParticleSystem;
