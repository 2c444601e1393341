namespace Zelnora.Engine.Tweening;

/// <summary>How an Euler rotation tween gets to its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round on each axis (a target of 360 from 0 does not turn at all).</summary>
    Fast,
    /// <summary>Straight from the start angles to the target angles: 0 to 360 is one full turn.</summary>
    FastBeyond360,
}
