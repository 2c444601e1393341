using System.Numerics;
using KivParticles.ParticleSystem;

namespace KivParticles.Modifiers;

/// <summary>Pushes each particle by a fixed step every frame.</summary>
public sealed class VelocityOverLife : ParticleModifier
{
    /// <summary>Added to the local position each frame.</summary>
    public Vector3 velocity;

    public override void Initialize() { }

    public override void modify(KivParticle kivParticle) => kivParticle.transform.localPosition += velocity;
}
