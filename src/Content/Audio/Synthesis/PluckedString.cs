namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Karplus-Strong strings: a burst of shaped noise circulating in a tuned delay line that loses a
/// little of its top on every pass. A fractional all-pass keeps high notes in tune.
/// </summary>
internal static class PluckedString
{
    public static float[] Render(int rate, float hz, float seconds, in StringTone tone, SoundRandom random, float velocity = 1f)
    {
        // A string's ring shortens as it rises; stopping at -60 dB saves work on long notes.
        var t60 = tone.Decay * (float)Math.Pow(220.0 / hz, 0.45);
        var length = Mix.Samples(Math.Min(seconds, t60 * 1.05f + 0.02f), rate);
        var output = new float[length];
        var courses = Math.Max(1, tone.Courses);
        for (var c = 0; c < courses; c++)
        {
            var spread = courses == 1 ? 0 : c - (courses - 1) / 2f;
            var f = hz * (1 + tone.Detune * spread);
            AddCourse(output, rate, f, t60, tone, random, velocity, 1f / courses);
        }
        ApplyBody(output, rate, tone.Body);
        // Cut notes shorter than their ring with a brief release, as a player's damping finger would.
        if (seconds < t60) Envelope.Fade(output, rate, 0, Math.Min(0.08f, seconds * 0.3f));
        return output;
    }

    private static void AddCourse(float[] output, int rate, float hz, float t60, in StringTone tone, SoundRandom random, float velocity, float share)
    {
        var damping = Math.Clamp(tone.Damping, 0.02f, 0.98f) * 0.5f;
        // Loop delay = whole samples + the averaging filter's delay + the all-pass's fraction.
        var period = rate / (double)hz;
        var whole = (int)Math.Floor(period - damping - 0.1);
        if (whole < 2) return;
        var frac = period - damping - whole;
        var ap = (float)((1 - frac) / (1 + frac));
        var line = new float[whole];

        // Excitation: noise, softened by a low-pass as brightness falls, with the pluck point's comb.
        // Two gentle poles: a felt hammer or a plectrum has no hiss above its brightness.
        var cutoff = 300 + 7000 * tone.Brightness * tone.Brightness * velocity;
        var lp1 = OnePole.LowPass(cutoff, rate);
        var lp2 = OnePole.LowPass(cutoff, rate);
        for (var i = 0; i < whole; i++) line[i] = lp2.LowPass(lp1.LowPass(random.Bipolar()));
        var pick = Math.Clamp((int)(whole * tone.PickPosition), 1, whole - 1);
        var excitation = (float[])line.Clone();
        for (var i = 0; i < whole; i++) line[i] = excitation[i] - excitation[(i + pick) % whole];
        var mean = 0f;
        foreach (var x in line) mean += x;
        mean /= whole;
        for (var i = 0; i < whole; i++) line[i] = (line[i] - mean) * velocity * share;

        var loss = (float)Math.Pow(10, -3.0 / (hz * t60));
        float previous = 0, apIn = 0, apOut = 0;
        var index = 0;
        for (var n = 0; n < output.Length; n++)
        {
            var current = line[index];
            output[n] += current;
            var filtered = loss * ((1 - damping) * current + damping * previous);
            previous = current;
            var y = ap * filtered + apIn - ap * apOut;
            apIn = filtered;
            apOut = y;
            line[index] = y;
            if (++index == whole) index = 0;
        }
    }

    private static void ApplyBody(float[] buffer, int rate, StringBody body)
    {
        switch (body)
        {
            case StringBody.Santur:
            {
                var box = Biquad.Peak(480, 1.2f, 3f, rate);
                var soft = Biquad.LowPass(8500, 0.7f, rate);
                var hp = Biquad.HighPass(110, 0.7f, rate);
                for (var i = 0; i < buffer.Length; i++) buffer[i] = hp.Process(soft.Process(box.Process(buffer[i])));
                break;
            }
            case StringBody.Tar:
            {
                // The skin belly gives the tar its nasal middle; the small bowl has little bass.
                var skin = Biquad.Peak(1600, 1.6f, 5f, rate);
                var bowl = Biquad.Peak(260, 1.4f, 3.5f, rate);
                var soft = Biquad.LowPass(6500, 0.7f, rate);
                var hp = Biquad.HighPass(90, 0.7f, rate);
                for (var i = 0; i < buffer.Length; i++) buffer[i] = hp.Process(soft.Process(bowl.Process(skin.Process(buffer[i]))));
                break;
            }
            default:
            {
                var soft = Biquad.LowPass(6000, 0.7f, rate);
                var hp = Biquad.HighPass(70, 0.7f, rate);
                for (var i = 0; i < buffer.Length; i++) buffer[i] = hp.Process(soft.Process(buffer[i]));
                break;
            }
        }
    }
}
