namespace Zelnora.Effects;

/// <summary>Where new particles appear around the emitter.</summary>
public enum ParticleShape
{
    /// <summary>At the emitter itself.</summary>
    Point,
    /// <summary>Anywhere inside a disc of the shape radius.</summary>
    Circle,
    /// <summary>Anywhere on a horizontal line as wide as twice the shape radius (rain from the top edge).</summary>
    Edge,
    /// <summary>Anywhere inside a rectangle of the shape box size.</summary>
    Box,
}
