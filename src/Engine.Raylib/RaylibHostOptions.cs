namespace Zelnora.Engine.Raylib;

/// <summary>How the desktop window is opened.</summary>
public sealed record RaylibHostOptions
{
    public string Title { get; init; } = "Zelnora";
    /// <summary>Window size in pixels; the game box inside it is the largest 16:9 that fits.</summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Starts as a borderless window covering the monitor.</summary>
    public bool Fullscreen { get; init; }
    public bool VSync { get; init; } = true;
    /// <summary>Frame rate cap; 0 runs as fast as the machine allows.</summary>
    public int TargetFps { get; init; } = 60;
    /// <summary>Reports a phone to the game (the program's "--device phone").</summary>
    public bool IsPhone { get; init; }
    /// <summary>False keeps the sound device closed (silent mixer).</summary>
    public bool Audio { get; init; } = true;
    /// <summary>The clock frames are timed by; the wall clock when not given.</summary>
    public IClock? Clock { get; init; }
    /// <summary>The world to run; a fresh one when not given.</summary>
    public World? World { get; init; }
    /// <summary>
    /// When given, asked once the window and the sound device are open, before the host touches
    /// any world: the world to run. A world can so be set up on another thread while the window
    /// opens; this waits for it and hands it to the calling thread.
    /// </summary>
    public Func<World>? AwaitWorld { get; init; }
}
