namespace Zelnora.Engine;

/// <summary>Where an engine system runs inside a frame (see <see cref="World.Tick"/>).</summary>
public enum FramePhase
{
    /// <summary>After input is read, before any update: interface ray casts, gestures.</summary>
    EarlyUpdate,
    /// <summary>After updates and routines: tweens.</summary>
    PostUpdate,
    /// <summary>After late updates: layout and canvas rebuilds.</summary>
    PreRender,
    /// <summary>Last thing of the frame, after end-of-frame routines.</summary>
    EndOfFrame,
    /// <summary>Draw list building (called by the host after the frame).</summary>
    Render,
    /// <summary>
    /// First thing of the frame, after the host filled <see cref="World.InputFrame"/> and before
    /// it is read: stand-in input (a bot, a replay) takes the place of the host's here.
    /// </summary>
    Input,
}
