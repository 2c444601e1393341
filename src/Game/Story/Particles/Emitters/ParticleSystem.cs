using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Effects;

/// <summary>
/// The game's particle emitter: particles are born at a rate and in bursts around the emitter,
/// fly with a start speed under gravity and drag, spin, sway, and change size and colour over
/// their life. Live particles sit by value in one buffer made once for <see cref="maxParticles"/>,
/// and a dead one's slot is reused by the next birth, so a running effect allocates nothing.
/// A <see cref="ParticleSystemRenderer"/> draws it under a camera, a <c>NewUiParticle</c> on an
/// interface layer. Sizes and speeds are in the units of the space it lives in (world units
/// under a camera, reference pixels on a canvas).
/// </summary>
public sealed partial class ParticleSystem : Component
{
    // Main
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    public bool loop = true;
    /// <summary>Plays whenever the object becomes active.</summary>
    public bool playOnAwake = true;
    /// <summary>Seconds between <see cref="Play"/> and the first birth.</summary>
    public float startDelay;
    public int maxParticles = 100;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    /// <summary>Runs on real time, so a paused game still shows the effect.</summary>
    public bool useUnscaledTime;

    // Start values
    public ParticleRange startLifetime = 1f;
    public ParticleRange startSpeed = 1f;
    public ParticleRange startSize = 0.2f;
    /// <summary>Degrees.</summary>
    public ParticleRange startRotation = 0f;
    /// <summary>Degrees per second.</summary>
    public ParticleRange angularVelocity = 0f;
    /// <summary>Each particle's colour is drawn between these two.</summary>
    public Color startColor = Color.white;
    public Color startColorAlt = Color.white;

    // Motion
    /// <summary>Acceleration in units per second squared (down is negative y).</summary>
    public Vector3 gravity;
    /// <summary>Share of the speed lost per second.</summary>
    public float drag;
    /// <summary>Sideways sway of falling paper: its width and its swings per second.</summary>
    public float swayAmplitude;
    public float swayFrequency;

    // Emission
    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10f;
    public List<ParticleBurst> bursts = new();

    // Shape
    public ParticleShape shape = ParticleShape.Point;
    public float shapeRadius;
    public Vector2 shapeBox;
    /// <summary>Heading of new particles in degrees (0 right, 90 up).</summary>
    public float shapeDirection = 90f;
    /// <summary>Spread of headings around <see cref="shapeDirection"/> in degrees (360: every way).</summary>
    public float shapeSpread = 30f;

    // Over the life
    /// <summary>Multiplies the start size; none keeps it.</summary>
    public ParticleCurve? sizeOverLifetime;
    /// <summary>Multiplies the start colour; none keeps it.</summary>
    public ParticleGradient? colorOverLifetime;

    /// <summary>The pictures particles are drawn with; each particle picks one. Empty: flat squares.</summary>
    public Sprite[] sprites = [];

    // Randomness
    /// <summary>With the auto seed each play differs; without it every play repeats <see cref="randomSeed"/>.</summary>
    public bool useAutoRandomSeed = true;
    public uint randomSeed;

    private Particle[] _particles = [];
    private int _count;
    private ParticleRandom _random;
    private bool _seeded;
    private bool _playing;
    private bool _emitting;
    private bool _emission = true;
    private float _time;
    private float _delayLeft;
    private float _rateCarry;
    private int _burstsFired;

    /// <summary>Whether births are allowed (the play cycle keeps running either way).</summary>
    public bool emissionEnabled
    {
        get => _emission;
        set => _emission = value;
    }

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, or until a single cycle's last particle died.</summary>
    public bool isPlaying => _playing;

    /// <summary>Still inside an emission cycle (looping or not yet at the end of a single one).</summary>
    public bool isEmitting => _playing && _emitting;

    public bool isStopped => !_playing && _count == 0;

    public int particleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    /// <summary>The live particles, valid until the next step.</summary>
    public ReadOnlySpan<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>Whether anything is still to be seen or to come.</summary>
    public bool IsRunning() => _playing || _count > 0;

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] into)
    {
        ArgumentNullException.ThrowIfNull(into);
        var n = Math.Min(into.Length, _count);
        Array.Copy(_particles, into, n);
        return n;
    }

    /// <summary>Starts a cycle (this emitter and those below it). Playing again while playing changes nothing.</summary>
    public void Play(bool withChildren = true)
    {
        if (!withChildren) { PlaySelf(); return; }
        foreach (var ps in GetComponentsInChildren<ParticleSystem>(true)) ps.PlaySelf();
    }

    /// <summary>Ends emission; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (!withChildren) { StopSelf(clear); return; }
        foreach (var ps in GetComponentsInChildren<ParticleSystem>(true)) ps.StopSelf(clear);
    }

    /// <summary>Switches births on or off here and below.</summary>
    public void SetEmission(bool enabled, bool withChildren = true)
    {
        if (!withChildren) { _emission = enabled; return; }
        foreach (var ps in GetComponentsInChildren<ParticleSystem>(true)) ps._emission = enabled;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Gives birth to <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        EnsureSeed();
        var world = simulationSpace == ParticleSimulationSpace.World;
        var m = world ? transform.localToWorldMatrix : Matrix4x4.Identity;
        for (var i = 0; i < count && _count < _particles.Length; i++) Birth(world, m);
    }

    private void PlaySelf()
    {
        if (_playing && _emitting) return;
        if (!useAutoRandomSeed || !_seeded) Reseed();
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateCarry = 0f;
        _burstsFired = 0;
        _delayLeft = Math.Max(0f, startDelay);
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        _emitting = false;
        if (clear) _count = 0;
    }

    private void Reseed()
    {
        var seed = useAutoRandomSeed ? (uint)HashCode.Combine(Environment.TickCount64, GetHashCode()) : randomSeed;
        _random = new ParticleRandom(seed);
        _seeded = true;
    }

    private void EnsureSeed()
    {
        if (!_seeded) Reseed();
    }

    private void EnsureBuffer()
    {
        var size = Math.Max(0, maxParticles);
        if (_particles.Length == size) return;
        var fresh = new Particle[size];
        _count = Math.Min(_count, size);
        Array.Copy(_particles, fresh, _count);
        _particles = fresh;
    }

    protected override void Awake() => EnsureBuffer();

    protected override void OnEnable()
    {
        if (playOnAwake) PlaySelf();
    }

    // A hidden effect is gone: it starts clean when it is shown again.
    protected override void OnDisable() => StopSelf(clear: true);

    protected override void Update() => Simulate(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    protected override void OnCloned()
    {
        _particles = [];
        _count = 0;
        _seeded = false;
        _playing = false;
        _emitting = false;
    }
}
