namespace Zelnora.Engine.Tweening;

/// <summary>How a looping tween begins its next cycle.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,
    /// <summary>Plays forward, then backward, then forward...</summary>
    Yoyo,
    /// <summary>Each cycle starts where the last one ended, adding the same change again.</summary>
    Incremental,
}
