using System.Numerics;
using KIVO.Common;
using KIVO.Extentions.Transform;
using KivParticles.ParticleSystem;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace KivParticles.Modifiers;

/// <summary>
/// Flies every particle from the emitter to a target along one of a few random curves made
/// once, arriving as its life ends; each new life picks a curve afresh.
/// </summary>
public sealed class MoveOnCurveModifier : ParticleModifier
{
    public Ease easeType = Ease.InOutSine;
    public int curveCount = 4;
    public int curvePoints = 2;
    public float deviation = 1f;
    public List<Vector3[]> paths = new();
    public List<KivParticle> particles = new();
    public Transform? _targetManipulator;
    /// <summary>The particles flying now, with the start of the life they fly in.</summary>
    public Dictionary<KivParticle, float> tweens = new();

    /// <summary>Seed of the curve draws; 0 takes one from the clock.</summary>
    public uint seed;
    private ParticleRandom _random;

    /// <summary>Where the particles go; setting it makes new curves.</summary>
    public Transform? target
    {
        get => _targetManipulator;
        set
        {
            _targetManipulator = value;
            Initialize();
        }
    }

    public override void Initialize()
    {
        _random = new ParticleRandom(seed != 0 ? seed : (uint)HashCode.Combine(Environment.TickCount64, GetHashCode()));
        paths.Clear();
        if (_targetManipulator == null)
        {
            _targetManipulator = transform;
            return;
        }
        var d = deviation / 3f;
        for (var i = 0; i < curveCount; i++)
        {
            var path = KivoUtils.GenerateRandomPath2D(transform.position, _targetManipulator.position, curvePoints, _random.Range(d - d / 2f, d + d / 2f));
            if (path != null) paths.Add(path);
        }
    }

    public override void modify(KivParticle kivParticle)
    {
        // A particle seen in an earlier life is forgotten once that life is over.
        if (tweens.TryGetValue(kivParticle, out var bornAt))
        {
            if (bornAt == kivParticle.startTime && Time.realtimeSinceStartup <= kivParticle.startTime + kivParticle.lifeTime) return;
            tweens.Remove(kivParticle);
            particles.Remove(kivParticle);
            if (bornAt == kivParticle.startTime) return;
        }
        var goal = (_targetManipulator ?? transform).position;
        var path = paths.Count > 0 ? paths[_random.Next(paths.Count)] : null;
        kivParticle.transform.positionCurveTo(goal, kivParticle.lifeTime, path)?.SetEase(easeType);
        particles.Add(kivParticle);
        tweens[kivParticle] = kivParticle.startTime;
    }
}
