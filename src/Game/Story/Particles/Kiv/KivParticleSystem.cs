using KivParticles.Modifiers;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace KivParticles.ParticleSystem;

/// <summary>
/// The light-weight emitter: a fixed set of <see cref="count"/> particle objects made once and
/// restarted one after another at random intervals within an emission window, each changed over
/// its life by the modifier components on the emitter's object (a curve to a target, a size
/// curve, a push). Times are real time, so a paused game keeps its effects going.
/// </summary>
public class KivParticleSystem : Component, IParticleSystem
{
    public int particleIndex;
    public List<KivParticle> particlePool = new();
    public List<IParticleModifier> modifiers = new();
    public bool uiParticle;
    public bool debugMode = true;
    public float _emmiterDuration = 5f;
    public int count = 10;
    public float minInterval = 0.1f;
    public float maxInterval = 0.3f;
    public bool playOnAwake = true;
    public bool loop = true;
    public bool isPlaying;
    public float _particleLifetime = 0.6f;
    public float _startTime;
    public Sprite? _sprite;
    public Material? _material;
    public Color _color = Color.white;
    public bool initialized;
    public int _index;
    public bool stopAfterLastParticle;

    /// <summary>Seed of the interval draws; 0 takes one from the clock.</summary>
    public uint seed;
    private ParticleRandom _random;

    public void Initialize()
    {
        modifiers.Clear();
        foreach (var m in GetComponents<IParticleModifier>()) modifiers.Add(m);
        _random = new ParticleRandom(seed != 0 ? seed : (uint)HashCode.Combine(Environment.TickCount64, GetHashCode()));
        // The set is made once: a copy of a running emitter brings its particles along.
        if (count > 0 && particlePool.Count < count)
            for (var i = particlePool.Count; i < count; i++) GenerateParticle();
        foreach (var p in particlePool) p.SetInitTransforms();
        initialized = true;
        if (playOnAwake) Play();
    }

    public KivParticle GenerateParticle()
    {
        var go = new GameObject("kiv-particle" + _index, rect: uiParticle);
        _index++;
        go.transform.SetParent(transform, false);
        var particle = go.AddComponent<KivParticle>();
        particle.isUiParticle = uiParticle;
        particle.Initialize();
        if (_sprite != null) particle.sprite = _sprite;
        if (_material != null) particle.material = _material;
        particle.color = _color;
        particle.lifeTime = _particleLifetime;
        particlePool.Add(particle);
        go.SetActive(false);
        return particle;
    }

    public List<KivParticle> GetParticles() => particlePool;

    public void Play()
    {
        particleIndex = 0;
        isPlaying = true;
        _startTime = Time.realtimeSinceStartup;
        stopAfterLastParticle = false;
    }

    /// <summary>Lets the particles in flight finish, then goes idle.</summary>
    public void onPlayStop() => stopAfterLastParticle = true;

    protected override void Update()
    {
        if (!initialized) Initialize();
        if (isPlaying) onPlayUpdate();
    }

    public void onPlayUpdate()
    {
        var now = Time.realtimeSinceStartup;
        if (now <= _startTime + _emmiterDuration && !stopAfterLastParticle)
        {
            if (particleIndex < count)
            {
                var r = _random.Range(minInterval, maxInterval);
                if (now > _startTime + r * particleIndex)
                {
                    // A particle still alive when its turn comes is left to finish its life.
                    if (particleIndex < particlePool.Count && !particlePool[particleIndex].gameObject.activeSelf)
                        particlePool[particleIndex].Reset();
                    particleIndex++;
                }
            }
            Updateparticles();
            return;
        }
        if (loop && !stopAfterLastParticle)
        {
            Play();
            return;
        }
        if (AnyActive()) Updateparticles();
        else
        {
            isPlaying = false;
            stopAfterLastParticle = false;
        }
    }

    public void Updateparticles()
    {
        var n = Math.Min(count, particlePool.Count);
        for (var i = 0; i < n; i++)
        {
            var p = particlePool[i];
            if (!p.gameObject.activeSelf) continue;
            foreach (var m in modifiers) m.modify(p);
        }
    }

    private bool AnyActive()
    {
        foreach (var p in particlePool)
            if (p.gameObject.activeSelf) return true;
        return false;
    }
}
