namespace Zelnora.Engine;

/// <summary>The steps of a world's tick, in order, for a frame trace to say where a long tick went.</summary>
public enum TickStep
{
    Input,
    Resources,
    Scenes,
    EarlyUpdate,
    Starts,
    Update,
    Routines,
    LateUpdate,
    EndOfFrame,
}
