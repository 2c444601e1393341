using KivParticles.ParticleSystem;

namespace KivParticles.Modifiers;

/// <summary>A place for turning particles over their life; effects that carry it do not turn yet.</summary>
public sealed class RotationOverLife : ParticleModifier
{
    public override void Initialize() { }

    public override void modify(KivParticle kivParticle) { }
}
