namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Renders a babbled line: a glottal buzz in the speaker's pitch shaped by three moving vowel
/// formants (and a nasal one), with noise for the consonants. Formants glide from sound to sound
/// rather than jump, which is most of what makes it sound like speech rather than a synthesiser.
/// </summary>
internal static class Babble
{
    private const int Block = 32;

    public static float[] Render(int rate, Speaker speaker, float seconds, SoundRandom random)
    {
        var script = BabbleScript.Plan(speaker, seconds, random);
        var n = Mix.Samples(seconds, rate);
        var output = new float[n];
        var f1 = new Biquad();
        var f2 = new Biquad();
        var f3 = new Biquad();
        var nasal = Biquad.BandPass(260 * speaker.FormantScale, 4f, rate);
        var hiss = new Biquad();
        var tilt = OnePole.LowPass(500 + 2200 * speaker.Brightness, rate);
        var top = rate * 0.45f;

        var current = (float[])Vowels.Formants[script[0].Vowel].Clone();
        var target = new float[3];
        var smoothing = 1 - (float)Math.Exp(-Block / (0.022 * rate));
        double phase = 0;
        var wander = 0f;
        var index = 0;
        float voice = 0, noise = 0, nasality = speaker.Nasal, voicing = 0, noiseGain = 0;

        for (var start = 0; start < n; start += Block)
        {
            var t = start / (float)rate;
            while (index < script.Count - 1 && t >= script[index].End) index++;
            var syl = script[index];
            var u = t - syl.Start;
            var inSyllable = u >= 0 && u < syl.Length;

            // Targets for this block: the consonant's shape first, then the vowel's.
            var consonant = inSyllable && u < syl.OnsetLength;
            var vowel = Vowels.Formants[syl.Vowel];
            for (var k = 0; k < 3; k++) target[k] = vowel[k];
            if (consonant && syl.Onset is Onset.Nasal) { target[0] = 300; target[1] = 1100; target[2] = 2300; }
            if (consonant && syl.Onset is Onset.Liquid) { target[0] = 380; target[1] = 1250; target[2] = 2700; }
            for (var k = 0; k < 3; k++) current[k] += (target[k] - current[k]) * smoothing;
            f1.SetBandPass(Math.Min(top, current[0] * (0.6f + 0.4f * speaker.FormantScale)), 5f, rate);
            f2.SetBandPass(Math.Min(top, current[1] * speaker.FormantScale), 9f, rate);
            f3.SetBandPass(Math.Min(top, current[2] * speaker.FormantScale), 11f, rate);

            (voice, noise, var noiseHz) = Articulate(syl, u, inSyllable);
            if (noiseHz > 0) hiss.SetBandPass(Math.Min(top, noiseHz * speaker.FormantScale), 2.2f, rate);
            var nasalTarget = speaker.Nasal + (consonant && syl.Onset is Onset.Nasal ? 0.6f : 0);
            nasality += (nasalTarget - nasality) * smoothing;

            // Pitch: the syllable's slide, a slow wander and a little vibrato on long sounds.
            wander = wander * 0.97f + random.Range(-0.06f, 0.06f);
            var along = inSyllable ? Math.Clamp(u / syl.Length, 0, 1) : 1;
            var semis = syl.PitchFrom + (syl.PitchTo - syl.PitchFrom) * along + wander + 0.12f * (float)Math.Sin(2 * Math.PI * 5.3 * t);
            var hz = speaker.PitchHz * (float)Math.Pow(2, semis / 12);
            var end = Math.Min(n, start + Block);
            var gainStep = (voice - voicing) / (end - start);
            var noiseStep = (noise - noiseGain) / (end - start);
            var inc = hz / (double)rate;
            for (var i = start; i < end; i++)
            {
                voicing += gainStep;
                noiseGain += noiseStep;
                phase += inc;
                var buzz = tilt.LowPass(Osc.Saw(phase, inc));
                var white = random.Bipolar();
                var source = buzz * voicing + white * speaker.Breathiness * 0.5f * voicing;
                var shaped = f1.Process(source) + 0.55f * f2.Process(source) + 0.28f * f3.Process(source) + nasality * nasal.Process(source);
                output[i] = shaped + hiss.Process(white) * noiseGain;
            }
            voicing = voice;
            noiseGain = noise;
        }
        var hp = Biquad.HighPass(Math.Max(60, speaker.PitchHz * 0.6f), 0.7f, rate);
        hp.Process(output);
        return output;
    }

    /// <summary>Voicing level, consonant-noise level and its band at a moment of a syllable.</summary>
    private static (float voice, float noise, float noiseHz) Articulate(Syllable syl, float u, bool inSyllable)
    {
        if (!inSyllable) return (0, 0, 0);
        var onset = syl.OnsetLength;
        var fadeOut = Math.Clamp((syl.Length - u) / 0.035f, 0, 1);
        var vowelIn = Math.Clamp((u - onset) / 0.018f, 0, 1);
        var loud = syl.Loudness;
        switch (syl.Onset)
        {
            case Onset.Plosive:
                // A closed mouth, then a click of air as it opens.
                var burst = u > onset - 0.01f && u < onset + 0.004f ? 0.5f : 0;
                return (vowelIn * fadeOut * loud, burst * loud, 2200);
            case Onset.Sibilant:
                return (vowelIn * fadeOut * loud, u < onset ? 0.3f * loud : 0, 6500);
            case Onset.Hush:
                return (vowelIn * fadeOut * loud, u < onset ? 0.3f * loud : 0, 3000);
            case Onset.Breath:
                return (Math.Max(vowelIn, 0.15f) * fadeOut * loud, u < onset ? 0.12f * loud : 0, 1400);
            case Onset.Nasal:
                return ((u < onset ? 0.45f : 1f) * fadeOut * loud, 0, 0);
            case Onset.Liquid:
                return ((u < onset ? 0.65f : 1f) * fadeOut * loud, 0, 0);
            case Onset.Tap:
                // The tongue's flick: a brief dip in the voice.
                var dip = u > onset * 0.4f && u < onset ? 0.35f : 1f;
                return (Math.Clamp(u / 0.012f, 0, 1) * dip * fadeOut * loud, 0, 0);
            default:
                return (Math.Clamp(u / 0.025f, 0, 1) * fadeOut * loud, 0, 0);
        }
    }
}
