using System.Numerics;
using KivParticles.ParticleSystem;
using Zelnora.Effects;

namespace KivParticles.Modifiers;

/// <summary>Scales each particle by a curve of its age: full size at birth, nothing at death by default.</summary>
public sealed class SizeOverLife : ParticleModifier
{
    public ParticleCurve sizeCurve = new((0f, 1f), (1f, 0f));
    public float sizeMultiplier = 1f;
    private float _size;

    /// <summary>The size given last.</summary>
    public float size => _size;

    public override void Initialize() { }

    public override void modify(KivParticle kivParticle)
    {
        var life = kivParticle.lifeTime <= 0f ? 1f : kivParticle.ellapsedTime / kivParticle.lifeTime;
        _size = sizeCurve.Evaluate(life) * sizeMultiplier;
        kivParticle.transform.localScale = new Vector3(_size, _size, _size);
    }
}
