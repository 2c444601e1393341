using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>
/// Voice lines: a babble in the speaker's own voice, not words, so one line serves every
/// language. The speaker is named in the line's name; the merchant's lines are the shop's.
/// </summary>
internal static class VoiceLines
{
    private const int Rate = SfxSynth.Rate;

    public static Speaker? SpeakerOf(string name)
    {
        if (name.StartsWith("Shop_gharoun_", StringComparison.Ordinal)) return Speaker.Merchant;
        if (name.Contains("Zelnora", StringComparison.Ordinal)) return Speaker.Zelnora;
        if (name.Contains("Sinbad", StringComparison.Ordinal)) return Speaker.Sinbad;
        if (name.Contains("Alibaba", StringComparison.Ordinal)) return Speaker.Alibaba;
        if (name.Contains("Sita", StringComparison.Ordinal)) return Speaker.Sita;
        return null;
    }

    public static float[] Render(string name, Speaker speaker, SoundRandom random)
    {
        // Tutorial lines explain, so they run long; the merchant takes his time; the rest vary.
        var seconds = name.StartsWith("Tut_", StringComparison.Ordinal) ? random.Range(1.8f, 2.5f)
            : speaker == Speaker.Merchant ? random.Range(1.2f, 2.5f)
            : random.Range(0.9f, 2.3f);
        // A line's own voice: a touch higher or lower each time, as moods differ.
        var voice = speaker with { PitchHz = speaker.PitchHz * random.Range(0.96f, 1.04f) };
        var line = Babble.Render(Rate, voice, seconds, random);
        if (speaker == Speaker.Merchant && random.Chance(0.5f)) AddChuckle(line, voice, random);
        if (speaker == Speaker.Sinbad)
        {
            // A warm chest: a little more body low down.
            var chest = Biquad.Peak(220, 0.9f, 3f, Rate);
            chest.Process(line);
        }
        var tail = new float[line.Length + SfxSynth.At(0.25f)];
        Mix.Add(tail, line, 0);
        new Reverb(Rate, 0.45f, 0.6f, 0.5f).Apply(tail, 0.12f);
        return SfxSynth.Finish(tail, -3f);
    }

    /// <summary>The merchant's sly "heh-heh" over the end of his line.</summary>
    private static void AddChuckle(float[] line, Speaker merchant, SoundRandom random)
    {
        var start = line.Length - SfxSynth.At(0.42f);
        if (start < 0) return;
        var formant = Biquad.BandPass(600 * merchant.FormantScale, 3f, Rate);
        var upper = Biquad.BandPass(1700 * merchant.FormantScale, 5f, Rate);
        double phase = 0;
        for (var k = 0; k < 2; k++)
        {
            var at = start + SfxSynth.At(k * 0.16f);
            var n = SfxSynth.At(0.11f);
            for (var i = 0; i < n && at + i < line.Length; i++)
            {
                var u = i / (float)n;
                var inc = merchant.PitchHz * (1.1f - 0.15f * u) / Rate;
                phase += inc;
                var source = Osc.Saw(phase, inc) * 0.4f + random.Bipolar() * 0.6f;
                line[at + i] += (formant.Process(source) + 0.5f * upper.Process(source)) * Envelope.Hann(u, 1f) * (k == 0 ? 0.5f : 0.4f);
            }
        }
    }
}
