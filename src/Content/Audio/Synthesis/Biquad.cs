/*
 * Filters audio sample by sample with a recurrence over the last two inputs and outputs. A factory
 * or Set method derives the coefficients through Prepare and Set, then Process applies them.
 * Coefficients and history live in the struct, so a copy runs on separately; pass it by ref to
 * share state.
 */
namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Second-order filter after the well-known audio cookbook formulas.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    /// <summary>
    /// Retuning leaves this history alone, so a filter can glide between blocks without restarting.
    /// </summary>
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(float hz, float q, int rate)
    {
        var f = new Biquad();
        f.SetLowPass(hz, q, rate);
        return f;
    }

    public static Biquad HighPass(float hz, float q, int rate)
    {
        var f = new Biquad();
        f.SetHighPass(hz, q, rate);
        return f;
    }

    public static Biquad BandPass(float hz, float q, int rate)
    {
        var f = new Biquad();
        f.SetBandPass(hz, q, rate);
        return f;
    }

    public static Biquad Peak(float hz, float q, float gainDb, int rate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        // Divides by 40, not 20, because the centre gain is a squared: +6 dB gives a ≈ 1.41 and a
        // gain of about 2.
        var a = (float)Math.Pow(10, gainDb / 40);
        var f = new Biquad();
        f.Set(1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a);
        return f;
    }

    public void SetLowPass(float hz, float q, int rate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(float hz, float q, int rate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre, so formants and noise bands keep their level.</summary>
    public void SetBandPass(float hz, float q, int rate)
    {
        var (cos, alpha) = Prepare(hz, q, rate);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // Shift the older slot first, or both would hold the newest sample.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    public void Process(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = Process(buffer[i]);
    }

    private static (float cos, float alpha) Prepare(float hz, float q, int rate)
    {
        // Keeps the frequency below half the rate: at 44100 Hz the ceiling is 19845 Hz. The floor
        // on q prevents division by zero.
        var w = 2 * Math.PI * Math.Clamp(hz, 10f, rate * 0.45f) / rate;
        return ((float)Math.Cos(w), (float)(Math.Sin(w) / (2 * Math.Max(q, 0.05f))));
    }

    private void Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 makes its coefficient 1, so Process needs no division.
        _b0 = (float)(b0 / a0);
        _b1 = (float)(b1 / a0);
        _b2 = (float)(b2 / a0);
        _a1 = (float)(a1 / a0);
        _a2 = (float)(a2 / a0);
    }
}
