namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Amplitude shapes over time in seconds.</summary>
internal static class Envelope
{
    /// <summary>Attack, decay to sustain, hold until <paramref name="noteOff"/>, then release.</summary>
    public static float Adsr(float t, float attack, float decay, float sustain, float release, float noteOff)
    {
        if (t < 0) return 0;
        float level;
        if (t < attack) level = t / attack;
        else if (t < attack + decay) level = 1 - (1 - sustain) * (t - attack) / decay;
        else level = sustain;
        if (t < noteOff) return level;
        var held = Adsr(noteOff, attack, decay, sustain, release, float.MaxValue);
        var r = (t - noteOff) / release;
        return r >= 1 ? 0 : held * (1 - r);
    }

    /// <summary>A struck or plucked decay: a short linear attack, then e^(-t/tau).</summary>
    public static float Strike(float t, float attack, float tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return (float)Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Raised-cosine bump from 0 up to 1 and back over the span: grains, swells.</summary>
    public static float Hann(float t, float span)
    {
        if (t <= 0 || t >= span) return 0;
        return 0.5f - 0.5f * (float)Math.Cos(2 * Math.PI * t / span);
    }

    /// <summary>Multiplies the start and the end of a buffer by short ramps so it neither clicks on nor off.</summary>
    public static void Fade(float[] buffer, int rate, float inSeconds, float outSeconds)
    {
        var n = Math.Min(buffer.Length, (int)(inSeconds * rate));
        for (var i = 0; i < n; i++) buffer[i] *= i / (float)n;
        var m = Math.Min(buffer.Length, (int)(outSeconds * rate));
        for (var i = 0; i < m; i++) buffer[buffer.Length - 1 - i] *= i / (float)m;
    }
}
