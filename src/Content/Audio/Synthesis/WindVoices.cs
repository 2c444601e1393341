namespace Zelnora.Content.Audio.Synthesis;

/// <summary>Breath-blown and sustained voices: the ney, soft pads and the low drones under a loop.</summary>
internal static class WindVoices
{
    /// <summary>
    /// A ney note: a breathy, hollow tone with little but the odd harmonics, breath noise around
    /// it, and a vibrato that arrives late as a player's does.
    /// </summary>
    public static float[] Ney(int rate, float hz, float seconds, SoundRandom random, float velocity = 1f)
    {
        var n = Mix.Samples(seconds + 0.15f, rate);
        var buffer = new float[n];
        var breath = Biquad.BandPass(hz * 2, 1.2f, rate);
        var hiss = Biquad.BandPass(Math.Min(rate * 0.4f, 5000), 0.7f, rate);
        var vibratoRate = random.Range(4.5f, 5.5f);
        double phase = random.NextFloat();
        // Breath, vibrato and envelope move slowly: work them out every few samples, not every one.
        const int block = 16;
        for (var from = 0; from < n; from += block)
        {
            var t = from / (float)rate;
            var vib = 1 + 0.006f * Math.Min(1, t / 0.5f) * (float)Math.Sin(2 * Math.PI * vibratoRate * t);
            // Notes are scooped into from a little below, as breath finds the pitch.
            var scoop = 1 - 0.02f * (float)Math.Exp(-t / 0.05f);
            var inc = hz * vib * scoop / rate;
            var to = Math.Min(n, from + block);
            // The level glides across the block so its steps never buzz.
            var env = Envelope.Adsr(t, 0.09f, 0.2f, 0.8f, 0.15f, seconds) * velocity;
            var envStep = (Envelope.Adsr(to / (float)rate, 0.09f, 0.2f, 0.8f, 0.15f, seconds) * velocity - env) / block;
            var chiff = (float)Math.Exp(-t / 0.04f) * 0.5f;
            for (var i = from; i < to; i++, env += envStep)
            {
                phase += inc;
                // The harmonics follow from the fundamental's sine and cosine (multiple-angle identities).
                var angle = 2 * Math.PI * phase;
                var s1 = (float)Math.Sin(angle);
                var c1 = (float)Math.Cos(angle);
                var s3 = s1 * (3 - 4 * s1 * s1);
                var s5 = s1 * (5 - 20 * s1 * s1 + 16 * s1 * s1 * s1 * s1);
                var tone = s1 + 0.22f * (2 * s1 * c1) + 0.12f * s3 + 0.05f * s5;
                var noise = random.Bipolar();
                var air = breath.Process(noise) * 0.9f + hiss.Process(noise) * 0.12f;
                buffer[i] = (tone * 0.7f + air * (0.35f + chiff)) * env;
            }
        }
        return buffer;
    }

    /// <summary>
    /// A brassy swell (the karna's colour) from a few soft sawtooths, the filter opening with
    /// the breath.
    /// </summary>
    public static float[] Brass(int rate, float hz, float seconds, SoundRandom random, float velocity = 1f)
    {
        var n = Mix.Samples(seconds + 0.4f, rate);
        var buffer = new float[n];
        var lp = Biquad.LowPass(hz * 3, 0.8f, rate);
        double p1 = random.NextFloat(), p2 = random.NextFloat(), p3 = random.NextFloat();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)rate;
            var env = Envelope.Adsr(t, 0.25f, 0.3f, 0.85f, 0.4f, seconds);
            if ((i & 31) == 0) lp.SetLowPass(hz * (1.5f + 3.5f * env), 0.9f, rate);
            var inc = hz / (double)rate;
            p1 += inc;
            p2 += inc * 1.004;
            p3 += inc * 0.997;
            var x = Osc.Saw(p1, inc) + Osc.Saw(p2, inc) * 0.7f + Osc.Saw(p3, inc) * 0.7f;
            buffer[i] = lp.Process(x) * env * 0.4f * velocity;
        }
        return buffer;
    }

    /// <summary>
    /// A drone that repeats exactly over <paramref name="loopSamples"/>: every frequency, the
    /// breathing of its level and the sweep of its filter make whole cycles per loop.
    /// </summary>
    public static float[] LoopDrone(int rate, int loopSamples, float hz, float brightness, int swellsPerLoop, SoundRandom random)
    {
        var buffer = new float[loopSamples];
        var seconds = loopSamples / (double)rate;
        double Snap(double f) => Math.Max(1, Math.Round(f * seconds)) / seconds;
        var voices = new[] { Snap(hz), Snap(hz * 1.003), Snap(hz * 1.5), Snap(hz * 2 * 0.998) };
        var gains = new[] { 1f, 0.8f, 0.35f * brightness, 0.3f * brightness };
        var phases = voices.Select(_ => (double)random.NextFloat()).ToArray();
        var lp = Biquad.LowPass(hz * (2 + 4 * brightness), 0.7f, rate);
        for (var i = 0; i < loopSamples; i++)
        {
            var x = 0f;
            for (var v = 0; v < voices.Length; v++)
            {
                var inc = voices[v] / rate;
                x += Osc.Saw(phases[v] + inc * i, inc) * gains[v];
            }
            var swell = 0.75f + 0.25f * (float)Math.Sin(2 * Math.PI * swellsPerLoop * i / loopSamples);
            buffer[i] = x * swell * 0.3f;
        }
        Mix.FilterLooped(buffer, ref lp, rate);
        return buffer;
    }
}
