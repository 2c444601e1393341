namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Struck bodies as sums of decaying sines (bells, coins, anvils, wooden bars). Each mode is a
/// two-pole resonator run by recursion, which costs two multiplies a sample instead of a sine call.
/// </summary>
internal static class Modal
{
    public static float[] Render(int rate, ReadOnlySpan<Partial> partials, float maxSeconds)
    {
        var length = 0;
        foreach (var p in partials)
            if (p.Hz < rate * 0.45f && p.Amp > 0)
                length = Math.Max(length, (int)(p.Tau * Math.Log(Math.Max(p.Amp, 1e-4f) / 1e-4f) * rate));
        length = Math.Clamp(length, 1, Mix.Samples(maxSeconds, rate));
        var buffer = new float[length];
        foreach (var p in partials) AddPartial(buffer, rate, p);
        return buffer;
    }

    public static void AddPartial(float[] buffer, int rate, Partial p)
    {
        if (p.Hz >= rate * 0.45f || p.Amp <= 0) return;
        var w = 2 * Math.PI * p.Hz / rate;
        var r = Math.Exp(-1.0 / (p.Tau * rate));
        var c1 = 2 * r * Math.Cos(w);
        var c2 = r * r;
        var end = Math.Min(buffer.Length, (int)(p.Tau * Math.Log(p.Amp / 1e-4f) * rate) + 1);
        double y1 = 0, y2 = 0;
        // Starting the recursion with one kicked sample gives amp * r^n * sin(w n).
        var kick = p.Amp * r * Math.Sin(w);
        for (var n = 1; n < end; n++)
        {
            var y = n == 1 ? kick : c1 * y1 - c2 * y2;
            buffer[n] += (float)y;
            y2 = y1;
            y1 = y;
        }
    }

    /// <summary>A small clear bell or chime: near-harmonic low modes, a bright inharmonic top that dies first.</summary>
    public static float[] Bell(int rate, float hz, float tau = 1.2f, float brightness = 1f, float maxSeconds = 4f)
    {
        Span<Partial> p =
        [
            new(hz * 0.5f, 0.25f, tau * 1.3f),
            new(hz, 1f, tau),
            new(hz * 1.19f, 0.35f * brightness, tau * 0.7f),
            new(hz * 1.5f, 0.3f * brightness, tau * 0.55f),
            new(hz * 2.0f, 0.35f * brightness, tau * 0.45f),
            new(hz * 2.51f, 0.18f * brightness, tau * 0.3f),
            new(hz * 3.01f * 1.003f, 0.12f * brightness, tau * 0.2f),
            new(hz * 4.17f, 0.06f * brightness, tau * 0.12f),
        ];
        return Render(rate, p, maxSeconds);
    }

    /// <summary>A glockenspiel or celesta bar: free-bar ratios, crystal-clear and short.</summary>
    public static float[] Bar(int rate, float hz, float tau = 0.6f, float maxSeconds = 3f)
    {
        Span<Partial> p =
        [
            new(hz, 1f, tau),
            new(hz * 2.76f, 0.3f, tau * 0.35f),
            new(hz * 5.40f, 0.12f, tau * 0.15f),
            new(hz * 8.93f, 0.05f, tau * 0.08f),
        ];
        return Render(rate, p, maxSeconds);
    }

    /// <summary>A wooden bar or block: the wood eats the upper modes almost at once.</summary>
    public static float[] Wood(int rate, float hz, float tau = 0.06f, float hollow = 0.5f)
    {
        Span<Partial> p =
        [
            new(hz, 1f, tau),
            new(hz * 2.31f * (1 + hollow * 0.3f), 0.45f, tau * 0.45f),
            new(hz * 3.95f, 0.25f, tau * 0.25f),
            new(hz * 6.1f, 0.1f, tau * 0.12f),
        ];
        return Render(rate, p, tau * 8);
    }

    /// <summary>A coin or small brass plate: high, dense, inharmonic, quick.</summary>
    public static float[] Coin(int rate, float hz, float tau = 0.25f)
    {
        Span<Partial> p =
        [
            new(hz, 0.8f, tau),
            new(hz * 1.47f, 0.6f, tau * 0.8f),
            new(hz * 2.09f, 0.5f, tau * 0.7f),
            new(hz * 2.56f, 0.3f, tau * 0.5f),
            new(hz * 3.37f, 0.2f, tau * 0.35f),
        ];
        return Render(rate, p, tau * 7);
    }

    /// <summary>An anvil struck in the distance: a hard ring with a beating pair of modes.</summary>
    public static float[] Anvil(int rate, float hz, float tau = 0.9f)
    {
        Span<Partial> p =
        [
            new(hz, 1f, tau),
            new(hz * 1.004f, 0.6f, tau),
            new(hz * 1.62f, 0.5f, tau * 0.6f),
            new(hz * 2.27f, 0.4f, tau * 0.45f),
            new(hz * 2.93f, 0.25f, tau * 0.3f),
            new(hz * 3.76f, 0.15f, tau * 0.2f),
        ];
        return Render(rate, p, tau * 7);
    }
}
