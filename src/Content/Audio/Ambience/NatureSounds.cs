/*
 * Builds short one-off sounds by synthesis and returns them as sample buffers for the loops to
 * scatter or place; the firework effects use the crackle too. The methods keep no state between
 * calls: what varies comes from the SoundRandom passed in, so the order and number of draws decide
 * both this sound and whatever is drawn next from the same stream. Pitch is built by adding
 * frequency over rate to a running phase, which keeps a sweep free of jumps. Levels are not evened
 * out here, so callers choose a gain to suit.
 */
using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>The little events of a place: drips, birds, gulls, creaks, clucks, bubbles, clinks.</summary>
internal static class NatureSounds
{
    /// <summary>A water drop into a basin: a tiny rising "plink".</summary>
    public static float[] Drip(int rate, SoundRandom random)
    {
        var buffer = new float[Mix.Samples(0.14f, rate)];
        var f0 = random.Range(700, 1500);
        double phase = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)rate;
            // Climbs from f0 towards 2.2 times f0, quickly at first. With f0 at 1000 Hz it is
            // about 1760 Hz after 12 ms and close to 2200 Hz by 60 ms.
            var f = f0 * (1 + 1.2f * (1 - (float)Math.Exp(-t / 0.012f)));
            phase += f / rate;
            buffer[i] = Osc.Sine(phase) * Envelope.Strike(t, 0.001f, 0.028f);
        }
        return buffer;
    }

    /// <summary>A small bird: a few quick whistled notes, each a fast sweep.</summary>
    public static float[] Chirp(int rate, SoundRandom random, float baseHz)
    {
        var notes = random.Next(2, 7);
        var gap = random.Range(0.05f, 0.11f);
        // The 0.1 s of slack holds the last note, which lasts at most 0.07 s. Four notes 0.08 s
        // apart give 0.42 s, and the last runs from 0.24 s to 0.31 s at the latest.
        var buffer = new float[Mix.Samples(notes * gap + 0.1f, rate)];
        // Keeps both ends of a sweep below half the sample rate, where the whistle would fold back
        // as a false lower tone.
        var top = rate * 0.42f;
        // Drawn once, outside the loop, so the notes of one chirp all sweep the same way.
        var sweepDown = random.Chance(0.6f);
        for (var k = 0; k < notes; k++)
        {
            var from = Math.Min(top, baseHz * random.Range(0.9f, 1.25f));
            var to = Math.Min(top, from * (sweepDown ? random.Range(0.55f, 0.8f) : random.Range(1.15f, 1.5f)));
            var length = random.Range(0.03f, 0.07f);
            var at = Mix.Samples(k * gap, rate);
            double phase = 0;
            var n = Mix.Samples(length, rate);
            for (var i = 0; i < n && at + i < buffer.Length; i++)
            {
                var u = i / (float)n;
                phase += (from + (to - from) * u) / rate;
                // Added rather than assigned because a 0.07 s note can overlap the next when the
                // gap is 0.05 s. The level jitter draws once per sample, so the sample rate also
                // affects how far the random stream moves on.
                buffer[at + i] += (Osc.Sine(phase) + 0.15f * Osc.Sine(2 * phase)) * Envelope.Hann(u, 1f) * random.Range(0.95f, 1f);
            }
        }
        return buffer;
    }

    /// <summary>A bird's trill: one note shivering fast, rising a little.</summary>
    public static float[] Trill(int rate, SoundRandom random, float hz)
    {
        var seconds = random.Range(0.35f, 0.7f);
        var buffer = new float[Mix.Samples(seconds, rate)];
        var speed = random.Range(18f, 28f);
        double phase = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)rate;
            var u = t / seconds;
            // The pitch drifts up 15% over the note while wobbling 5% either way; the cap is the
            // same as in Chirp.
            var f = Math.Min(rate * 0.42f, hz * (1 + 0.15f * u) * (1 + 0.05f * (float)Math.Sin(2 * Math.PI * speed * t)));
            phase += f / rate;
            // Uses the same sine as the wobble, so the note is loudest when its pitch is highest.
            // Squaring narrows the pulses: halfway up, 0.5 becomes 0.25.
            var gate = 0.5f + 0.5f * (float)Math.Sin(2 * Math.PI * speed * t);
            buffer[i] = Osc.Sine(phase) * gate * gate * Envelope.Hann(u, 1f);
        }
        return buffer;
    }

    /// <summary>A gull far off: two or three nasal "kee-ow" cries.</summary>
    public static float[] Gull(int rate, SoundRandom random)
    {
        var cries = random.Next(2, 4);
        var buffer = new float[Mix.Samples(cries * 0.42f + 0.2f, rate)];
        for (var c = 0; c < cries; c++)
        {
            // The spacing is redrawn for each cry and multiplied by c, so the first starts at zero
            // and the third between 0.68 and 0.84 s. Close cries can overlap, which the += below
            // allows.
            var at = Mix.Samples(c * random.Range(0.34f, 0.42f), rate);
            var length = random.Range(0.22f, 0.32f);
            var n = Mix.Samples(length, rate);
            // The two pitch curves meet at this value when u is 0.2. A peak of 1500 Hz starts at
            // 1275, reaches 1500 and falls to 1020.
            var peak = random.Range(1300, 1650);
            // Made anew for each cry, so no ringing carries over from the one before. Their
            // centres stay put while the pitch moves.
            var bp = Biquad.BandPass(1900, 2.5f, rate);
            var body = Biquad.BandPass(1000, 2f, rate);
            double phase = 0;
            for (var i = 0; i < n && at + i < buffer.Length; i++)
            {
                var u = i / (float)n;
                // Up to the "kee" quickly, then down through the "ow".
                var f = u < 0.2f ? peak * (0.85f + 0.75f * u) : peak * (1 - 0.4f * (u - 0.2f));
                var inc = f / rate;
                phase += inc;
                var rough = 1 + 0.3f * (float)Math.Sin(2 * Math.PI * 37 * i / rate);
                var x = Osc.Saw(phase, inc) * rough;
                buffer[at + i] += (bp.Process(x) + 0.6f * body.Process(x)) * Envelope.Hann(u, 1f);
            }
        }
        return buffer;
    }

    /// <summary>A rope or a timber creaking under strain: a slow stick-slip rattle through a wooden resonance.</summary>
    public static float[] Creak(int rate, SoundRandom random)
    {
        var seconds = random.Range(0.4f, 0.9f);
        // Pulses stop at seconds; the extra 0.05 s lets the resonances ring on under the closing
        // fade.
        var buffer = new float[Mix.Samples(seconds + 0.05f, rate)];
        var body = Biquad.BandPass(random.Range(450, 850), 6f, rate);
        var overtone = Biquad.BandPass(random.Range(1300, 1900), 5f, rate);
        var next = 0.0;
        var periodStart = random.Range(0.006f, 0.012f);
        // Its lowest value is above the highest periodStart, so the rattle slows down whatever is
        // drawn.
        var periodEnd = random.Range(0.014f, 0.03f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)rate;
            var x = 0f;
            // Each slip is a single non-zero sample, and the filters turn it into a knock. With
            // periods of 10 and 20 ms, the next slip at the halfway point comes 15 ms later, give
            // or take 15%.
            if (t >= next && t < seconds)
            {
                x = random.Range(0.6f, 1f);
                var u = (float)(t / seconds);
                next = t + (periodStart + (periodEnd - periodStart) * u) * random.Range(0.85f, 1.15f);
            }
            buffer[i] = (body.Process(x) + 0.4f * overtone.Process(x)) * Envelope.Hann((float)t, seconds + 0.05f);
        }
        return buffer;
    }

    /// <summary>A hen going about the yard: "buk, buk, buk", sometimes a "ba-gawk".</summary>
    public static float[] Clucks(int rate, SoundRandom random)
    {
        var count = random.Next(2, 6);
        var buffer = new float[Mix.Samples(count * 0.22f + 0.5f, rate)];
        var t = 0f;
        for (var k = 0; k < count; k++)
        {
            // The chance is drawn only on the final cluck, because && stops early before that.
            // When it succeeds, the cluck is long and high with no further draws for length or
            // pitch.
            var last = k == count - 1 && random.Chance(0.4f);
            AddCluck(buffer, rate, random, Mix.Samples(t, rate), last ? 0.22f : random.Range(0.05f, 0.08f), last ? 620 : random.Range(380, 480));
            t += random.Range(0.12f, 0.24f);
        }
        return buffer;
    }

    /// <summary>
    /// Mixes one cluck into the shared buffer from sample at, cutting it off at the buffer's end.
    /// The pitch arches up by a quarter and back, so 400 Hz touches 500 midway.
    /// </summary>
    private static void AddCluck(float[] buffer, int rate, SoundRandom random, int at, float length, float hz)
    {
        var n = Mix.Samples(length, rate);
        var f1 = Biquad.BandPass(900, 3f, rate);
        var f2 = Biquad.BandPass(2000, 4f, rate);
        double phase = 0;
        for (var i = 0; i < n && at + i < buffer.Length; i++)
        {
            var u = i / (float)n;
            var f = hz * (1 + 0.25f * (float)Math.Sin(Math.PI * u));
            var inc = f / rate;
            phase += inc;
            var x = Osc.Pulse(phase, inc, 0.3) + random.Bipolar() * 0.3f;
            buffer[at + i] += (f1.Process(x) + 0.6f * f2.Process(x)) * Envelope.Strike(u * length, 0.005f, length * 0.4f);
        }
    }

    /// <summary>A bubble rising: its ring climbs as it shrinks.</summary>
    public static float[] Bubble(int rate, SoundRandom random, float size)
    {
        // A larger size gives a lower and longer bubble: size 2 halves the pitch and doubles tau.
        // The floor of 0.2 limits only the pitch; size must stay above zero because tau is a
        // divisor below.
        var f0 = random.Range(260, 700) / Math.Max(0.2f, size);
        var tau = random.Range(0.02f, 0.05f) * size;
        var buffer = new float[Mix.Samples(tau * 6 + 0.01f, rate)];
        double phase = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)rate;
            // The pitch rises in a straight line, doubling by 2 tau and reaching four times f0 by
            // 6 tau, about where the buffer ends.
            phase += f0 * (1 + t / (tau * 2)) / rate;
            buffer[i] = Osc.Sine(phase) * Envelope.Strike(t, 0.002f, tau);
        }
        return buffer;
    }

    /// <summary>One crackle of a fire or a firework spark.</summary>
    public static float[] Crackle(int rate, SoundRandom random)
    {
        var buffer = new float[Mix.Samples(0.012f, rate)];
        var hp = Biquad.HighPass(random.Range(1500, 3500), 0.7f, rate);
        // The decay is redrawn for every sample, which makes the fade ragged instead of smooth.
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = hp.Process(random.Bipolar()) * Envelope.Strike(i / (float)rate, 0.0003f, random.Range(0.0008f, 0.0025f));
        return buffer;
    }

    /// <summary>A pot, cup or spoon touched: copper rings low and long, a cup high and short.</summary>
    public static float[] Clink(int rate, SoundRandom random)
    {
        if (random.Chance(0.4f)) return Modal.Anvil(rate, random.Range(520, 900), random.Range(0.25f, 0.45f));
        return Modal.Coin(rate, random.Range(1700, 3200), random.Range(0.08f, 0.16f));
    }

    /// <summary>A distant call in the trees: two soft falling hoots.</summary>
    public static float[] Hoot(int rate, SoundRandom random)
    {
        // The inner loop has no bounds check, so this length must cover both hoots. The second
        // starts at 0.38 s and ends at 0.66 s; raise 0.9 if they are made later or longer.
        var buffer = new float[Mix.Samples(0.9f, rate)];
        var hz = random.Range(420, 560);
        for (var k = 0; k < 2; k++)
        {
            var at = Mix.Samples(k * 0.38f, rate);
            var n = Mix.Samples(0.28f, rate);
            double phase = 0;
            for (var i = 0; i < n; i++)
            {
                var u = i / (float)n;
                phase += hz * (1 - 0.12f * u) / rate;
                buffer[at + i] += Osc.Sine(phase) * Envelope.Hann(u, 1f) * (k == 0 ? 1f : 0.8f);
            }
        }
        return buffer;
    }
}
