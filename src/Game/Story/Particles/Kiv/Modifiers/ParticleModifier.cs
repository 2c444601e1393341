using KivParticles.ParticleSystem;
using Zelnora.Engine;

namespace KivParticles.Modifiers;

/// <summary>Base of the modifier components an emitter collects from its own object.</summary>
public abstract class ParticleModifier : Component, IParticleModifier
{
    public abstract void Initialize();

    public abstract void modify(KivParticle kivParticle);

    protected override void Awake() => Initialize();
}
