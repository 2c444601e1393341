using Zelnora.Content.Audio.Ambience;
using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>Fireworks and the result's flourish.</summary>
internal static class CelebrationSounds
{
    private const int Rate = SfxSynth.Rate;

    /// <summary>
    /// firework1: a rocket's whoosh, a soft bang, a shower of crackles. firework2: two bursts.
    /// firework3: the rain of sparks alone, glittering (it plays first, with firework1 after).
    /// </summary>
    public static float[] Firework(string name, SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(3.2f);
        switch (name)
        {
            case "firework1":
                Whoosh(buffer, random, 0, 0.7f);
                Burst(buffer, random, SfxSynth.At(0.7f), 1f);
                break;
            case "firework2":
                Whoosh(buffer, random, 0, 0.5f);
                Burst(buffer, random, SfxSynth.At(0.5f), 0.9f);
                Whoosh(buffer, random, SfxSynth.At(0.6f), 0.45f);
                Burst(buffer, random, SfxSynth.At(1.05f), 0.75f);
                break;
            default:
                Sparks(buffer, random, 0, 1.6f, 140);
                for (var k = 0; k < 14; k++)
                    Mix.Add(buffer, Modal.Bar(Rate, random.Range(2500, 5000), 0.15f), SfxSynth.At(random.Range(0.02f, 1.5f)), random.Range(0.08f, 0.18f));
                break;
        }
        // Far off and soft: the sparks' sizzle rolled off above the sparkle of the bells.
        var distance = Biquad.LowPass(9000, 0.7f, Rate);
        distance.Process(buffer);
        new Reverb(Rate, 1.4f, 0.86f, 0.45f).Apply(buffer, 0.35f);
        return SfxSynth.Finish(buffer, -4f);
    }

    /// <summary>A short celebratory santur run up to a tremolo top note and a final chord.</summary>
    public static float[] Result(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(3f);
        var mode = PersianMode.Mahur;
        const float tonic = 392f;
        var santur = StringTone.Santur;
        int[] run = [0, 2, 4, 5, 7];
        for (var k = 0; k < run.Length; k++)
            Mix.Add(buffer, PluckedString.Render(Rate, mode.Hz(tonic, run[k]), 0.5f, santur, random, 0.8f), SfxSynth.At(k * 0.09f), 0.7f);
        // The riz on the top note...
        var top = SfxSynth.At(run.Length * 0.09f);
        for (var s = 0; s < 8; s++)
            Mix.Add(buffer, PluckedString.Render(Rate, mode.Hz(tonic, 9), 0.2f, santur, random, s % 2 == 0 ? 0.7f : 0.5f), top + SfxSynth.At(s * 0.055f), 0.55f);
        // ...resolved on a full chord with the frame drum under it.
        var chord = top + SfxSynth.At(8 * 0.055f + 0.05f);
        foreach (var d in new[] { 0, 4, 7, 9 })
            Mix.Add(buffer, PluckedString.Render(Rate, mode.Hz(tonic, d), 1.6f, santur, random, 0.9f), chord + SfxSynth.At(random.Range(0, 0.012f)), 0.5f);
        Mix.Add(buffer, FrameDrum.Dum(Rate, random, 80f), chord, 0.6f);
        Mix.Add(buffer, FrameDrum.Rings(Rate, random, 0.5f), chord, 0.3f);
        Mix.Add(buffer, FrameDrum.Tak(Rate, random, 330f, 0.6f), 0, 0.4f);
        new Reverb(Rate, 1f, 0.8f, 0.35f).Apply(buffer, 0.22f);
        return SfxSynth.Finish(buffer, -4f);
    }

    private static void Whoosh(float[] buffer, SoundRandom random, int at, float seconds)
    {
        var n = SfxSynth.At(seconds);
        var bp = new Biquad();
        for (var i = 0; i < n && at + i < buffer.Length; i++)
        {
            var u = i / (float)n;
            if ((i & 31) == 0) bp.SetBandPass(500 + 3500 * u * u, 3f, Rate);
            buffer[at + i] += bp.Process(random.Bipolar()) * u * u * 0.5f;
        }
    }

    private static void Burst(float[] buffer, SoundRandom random, int at, float size)
    {
        Mix.Add(buffer, FrameDrum.Dum(Rate, random, 48f, size, 0.25f), at, 0.9f);
        var lp = Biquad.LowPass(1400, 0.7f, Rate);
        var n = SfxSynth.At(0.35f);
        for (var i = 0; i < n && at + i < buffer.Length; i++)
            buffer[at + i] += lp.Process(random.Bipolar()) * Envelope.Strike(i / (float)Rate, 0.002f, 0.06f) * 0.9f * size;
        Sparks(buffer, random, at + SfxSynth.At(0.05f), 1.5f, (int)(110 * size));
    }

    /// <summary>Crackles thinning out as the sparks burn away.</summary>
    private static void Sparks(float[] buffer, SoundRandom random, int at, float seconds, int count)
    {
        for (var k = 0; k < count; k++)
        {
            var u = random.NextFloat();
            var t = seconds * u * u;
            var spark = NatureSounds.Crackle(Rate, random);
            Mix.Add(buffer, spark, at + SfxSynth.At(t), random.Range(0.2f, 0.7f) * (1 - 0.6f * u));
        }
    }
}
