namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Mixing, measuring and levelling of mono float buffers (full scale = 1).</summary>
internal static class Mix
{
    public static int Samples(float seconds, int rate) => Math.Max(1, (int)Math.Round(seconds * rate));

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="at"/>; what falls past the end is dropped.</summary>
    public static void Add(float[] target, float[] source, int at, float gain = 1f)
    {
        var start = Math.Max(0, -at);
        var end = Math.Min(source.Length, target.Length - at);
        for (var i = start; i < end; i++) target[at + i] += source[i] * gain;
    }

    /// <summary>Adds with wrap-around: what falls past the end comes in again at the start (loops).</summary>
    public static void AddWrapped(float[] target, float[] source, int at, float gain = 1f)
    {
        var n = target.Length;
        var pos = ((at % n) + n) % n;
        for (var i = 0; i < source.Length; i++)
        {
            target[pos] += source[i] * gain;
            if (++pos == n) pos = 0;
        }
    }

    public static float Peak(float[] buffer)
    {
        var peak = 0f;
        foreach (var x in buffer) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> buffer)
    {
        if (buffer.Length == 0) return 0;
        double sum = 0;
        foreach (var x in buffer) sum += x * x;
        return (float)Math.Sqrt(sum / buffer.Length);
    }

    public static void Scale(float[] buffer, float gain)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peak"/> (silence stays silence).</summary>
    public static void NormalizePeak(float[] buffer, float peak)
    {
        var p = Peak(buffer);
        if (p > 1e-9f) Scale(buffer, peak / p);
    }

    public static float Db(float db) => (float)Math.Pow(10, db / 20);

    /// <summary>
    /// Rounds off peaks above <paramref name="knee"/> smoothly towards 1, so the odd stacked
    /// transient is tamed rather than clipped; below the knee nothing changes.
    /// </summary>
    public static void SoftLimit(float[] buffer, float knee = 0.8f)
    {
        var room = 1 - knee;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i];
            var a = Math.Abs(x);
            if (a <= knee) continue;
            var over = (a - knee) / room;
            var shaped = knee + room * (float)Math.Tanh(over);
            buffer[i] = x < 0 ? -shaped : shaped;
        }
    }

    /// <summary>Cuts the quiet end of a one-shot sound (below -60 dB of its peak) and fades the cut.</summary>
    public static float[] TrimTail(float[] buffer, int rate, float minSeconds = 0.05f)
    {
        var floor = Peak(buffer) * 0.001f;
        var end = buffer.Length;
        while (end > 1 && Math.Abs(buffer[end - 1]) < floor) end--;
        end = Math.Min(buffer.Length, Math.Max(end + rate / 100, Samples(minSeconds, rate)));
        var trimmed = buffer.AsSpan(0, end).ToArray();
        Envelope.Fade(trimmed, rate, 0, 0.01f);
        return trimmed;
    }

    /// <summary>
    /// Filters a loop so that its state at the start is the one it has at the end: it first
    /// hears the loop's last second, far longer than these filters remember.
    /// </summary>
    public static void FilterLooped(float[] loop, ref Biquad filter, int rate)
    {
        for (var i = Math.Max(0, loop.Length - rate); i < loop.Length; i++) filter.Process(loop[i]);
        filter.Process(loop);
    }

    /// <summary>16-bit samples, rounded, with the last safety clamp.</summary>
    public static short[] ToPcm16(float[] buffer)
    {
        var pcm = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
            pcm[i] = (short)Math.Clamp(Math.Round(buffer[i] * 32767.0), -32767, 32767);
        return pcm;
    }
}
