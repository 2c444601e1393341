namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Waveforms by phase in cycles (0..1 repeating).</summary>
internal static class Osc
{
    public static float Sine(double phase) => (float)Math.Sin(2.0 * Math.PI * phase);

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>
    /// A sawtooth with its jump rounded off (polyBLEP), so high notes do not fold back into
    /// the audible range as whistles. <paramref name="increment"/> is the phase step per sample.
    /// </summary>
    public static float Saw(double phase, double increment)
    {
        var p = phase - Math.Floor(phase);
        var v = 2 * p - 1;
        return (float)(v - PolyBlep(p, increment));
    }

    /// <summary>A pulse with rounded edges; width 0.5 is a square.</summary>
    public static float Pulse(double phase, double increment, double width)
    {
        var p = phase - Math.Floor(phase);
        var v = p < width ? 1.0 : -1.0;
        v += PolyBlep(p, increment);
        var q = p - width;
        if (q < 0) q += 1;
        v -= PolyBlep(q, increment);
        return (float)v;
    }

    private static double PolyBlep(double p, double dt)
    {
        if (dt <= 0) return 0;
        if (p < dt)
        {
            var t = p / dt;
            return t + t - t * t - 1;
        }
        if (p > 1 - dt)
        {
            var t = (p - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
