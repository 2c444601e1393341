namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Frame drums and the goblet drum: a skin's low body (a sine whose pitch sags as the skin
/// relaxes), its few membrane modes, a puff of noise from the hand, and for the daf its rings.
/// </summary>
internal static class FrameDrum
{
    /// <summary>The open centre stroke ("dum"): low and round.</summary>
    public static float[] Dum(int rate, SoundRandom random, float hz = 75f, float velocity = 1f, float tau = 0.22f)
    {
        var n = Mix.Samples(tau * 6, rate);
        var buffer = new float[n];
        double phase = 0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)rate;
            var f = hz * (1 + 0.6f * (float)Math.Exp(-t / 0.025f));
            phase += f / rate;
            buffer[i] = Osc.Sine(phase) * Envelope.Strike(t, 0.002f, tau) * velocity;
        }
        Span<Partial> modes =
        [
            new(hz * 1.59f, 0.25f * velocity, tau * 0.35f),
            new(hz * 2.14f, 0.15f * velocity, tau * 0.25f),
            new(hz * 2.65f, 0.08f * velocity, tau * 0.15f),
        ];
        foreach (var m in modes) Modal.AddPartial(buffer, rate, m);
        AddHandNoise(buffer, rate, random, 700, 0.012f, 0.35f * velocity);
        return buffer;
    }

    /// <summary>The edge stroke ("tak"): dry and higher, mostly the hand's slap.</summary>
    public static float[] Tak(int rate, SoundRandom random, float hz = 320f, float velocity = 1f)
    {
        var buffer = new float[Mix.Samples(0.18f, rate)];
        Span<Partial> modes =
        [
            new(hz, 0.5f * velocity, 0.035f),
            new(hz * 1.47f, 0.35f * velocity, 0.025f),
            new(hz * 2.09f, 0.2f * velocity, 0.018f),
        ];
        foreach (var m in modes) Modal.AddPartial(buffer, rate, m);
        AddHandNoise(buffer, rate, random, 2400, 0.01f, 0.6f * velocity);
        return buffer;
    }

    /// <summary>The daf's metal rings shivering after a stroke.</summary>
    public static float[] Rings(int rate, SoundRandom random, float velocity = 1f, float tau = 0.12f)
    {
        var buffer = new float[Mix.Samples(tau * 5, rate)];
        var top = rate * 0.42f;
        for (var k = 0; k < 7; k++)
        {
            var hz = Math.Min(top, random.Range(3800, 8800));
            Modal.AddPartial(buffer, rate, new Partial(hz, 0.05f * velocity, tau * random.Range(0.6f, 1.2f)));
        }
        var bp = Biquad.BandPass(Math.Min(top, 6500), 0.9f, rate);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)rate;
            // The rings chatter: a few quick re-strikes as they settle.
            var chatter = 0.6f + 0.4f * (float)Math.Abs(Math.Sin(t * 2 * Math.PI * 18));
            buffer[i] += bp.Process(random.Bipolar()) * Envelope.Strike(t, 0.001f, tau * 0.6f) * 0.35f * velocity * chatter;
        }
        return buffer;
    }

    /// <summary>The tombak's "tom": deeper and longer than a frame drum, from the goblet's air.</summary>
    public static float[] Tom(int rate, SoundRandom random, float velocity = 1f) => Dum(rate, random, 95f, velocity, 0.3f);

    /// <summary>The tombak's "bak": a finger crack on the rim.</summary>
    public static float[] Bak(int rate, SoundRandom random, float velocity = 1f)
    {
        var buffer = Tak(rate, random, 520f, velocity * 0.8f);
        AddHandNoise(buffer, rate, random, 3800, 0.006f, 0.4f * velocity);
        return buffer;
    }

    private static void AddHandNoise(float[] buffer, int rate, SoundRandom random, float hz, float tau, float gain)
    {
        var bp = Biquad.BandPass(hz, 0.8f, rate);
        var n = Math.Min(buffer.Length, Mix.Samples(tau * 7, rate));
        for (var i = 0; i < n; i++)
            buffer[i] += bp.Process(random.Bipolar()) * Envelope.Strike(i / (float)rate, 0.0008f, tau) * gain;
    }
}
