namespace Zelnora.Effects;

/// <summary>Whether live particles move with the emitter or stay where they were born.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>Particles follow the emitter (a burst on an object that moves).</summary>
    Local,
    /// <summary>Particles stay in the world (a trail behind a flying coin).</summary>
    World,
}
