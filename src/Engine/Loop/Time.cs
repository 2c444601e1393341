namespace Zelnora.Engine;

/// <summary>Game time of the current frame, read by game code; the world writes it.</summary>
public static class Time
{
    private static TimeState S => World.Current.TimeState;

    public static float deltaTime => S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float time => (float)S.Time;
    public static double timeAsDouble => S.Time;
    public static float unscaledTime => (float)S.UnscaledTime;
    public static float realtimeSinceStartup => (float)S.RealTime;
    public static int frameCount => S.FrameCount;
    public static float fixedDeltaTime { get => S.FixedDeltaTime; set => S.FixedDeltaTime = value; }
    public static float timeScale { get => S.TimeScale; set => S.TimeScale = Math.Max(0f, value); }
    public static float maximumDeltaTime { get => S.MaximumDeltaTime; set => S.MaximumDeltaTime = value; }
}

/// <summary>The numbers behind <see cref="Time"/>, one set per world.</summary>
public sealed class TimeState
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public double Time;
    public double UnscaledTime;
    public double RealTime;
    public int FrameCount;
    public float FixedDeltaTime = 0.02f;
    public float TimeScale = 1f;
    /// <summary>A hitch longer than this is not passed on whole, so nothing jumps across the screen.</summary>
    public float MaximumDeltaTime = 1f / 3f;
    internal double FixedAccumulator;

    internal void Advance(double realDelta, double realNow)
    {
        RealTime = realNow;
        var unscaled = (float)Math.Clamp(realDelta, 0, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * TimeScale;
        Time += DeltaTime;
        UnscaledTime += unscaled;
        FrameCount++;
    }
}
