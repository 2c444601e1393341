/*
 * Builds the hint effects as mono sample arrays. Render picks a recipe by name, and each recipe
 * mixes plucked strings or struck bars and bells into a fixed-length canvas, adds reverb, then
 * returns what SfxSynth.Finish gives back. Reverb comes before Finish because Finish sets the peak
 * and trims the tail. All draws come from the one random source passed in, so reordering them
 * changes the later ones.
 */
using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>Hints: a harp sweeping up, a twinkle of bells, a sparkle that reveals.</summary>
internal static class HintSounds
{
    private const int Rate = SfxSynth.Rate;

    /// <summary>
    /// An unmatched name is not an error: "Hint_Hidden" itself arrives through the default arm.
    /// </summary>
    public static float[] Render(string name, SoundRandom random) => name switch
    {
        "Hint_Harp" => Harp(random),
        "Hint_Mini" => Mini(random),
        _ => Hidden(random),
    };

    /// <summary>A harp glissando up two octaves of Mahur with a bell on the top note.</summary>
    private static float[] Harp(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(2.2f);
        var tone = StringTone.Harp with { Brightness = 0.7f };
        const int notes = 13;
        for (var k = 0; k < notes; k++)
        {
            var hz = PersianMode.Mahur.Hz(392f, k);
            var at = SfxSynth.At(k * 0.038f);
            // 0.25f * k is evaluated first, so the division stays in floats: 0.75 rises to about
            // 0.98 at k = 12.
            Mix.Add(buffer, PluckedString.Render(Rate, hz, 1.2f, tone, random, 0.75f + 0.25f * k / notes), at, 0.7f);
        }
        // Lands one step after the last pluck: 0.494 s against 0.456 s.
        Mix.Add(buffer, Modal.Bell(Rate, PersianMode.Mahur.Hz(784f, 7), 0.7f), SfxSynth.At(notes * 0.038f), 0.3f);
        new Reverb(Rate, 1.1f, 0.82f, 0.3f).Apply(buffer, 0.3f);
        return SfxSynth.Finish(buffer, -4f);
    }

    /// <summary>Three little bells, up.</summary>
    private static float[] Mini(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(1.3f);
        // The start shifts the whole figure: degrees 0, 2, 4 or 1, 3, 5.
        var start = random.Pick([0, 1]);
        for (var k = 0; k < 3; k++)
        {
            var hz = PersianMode.Mahur.Hz(1046.5f, start + k * 2);
            Mix.Add(buffer, Modal.Bar(Rate, hz, 0.4f), SfxSynth.At(k * 0.085f), 1f - k * 0.1f);
        }
        new Reverb(Rate, 0.9f, 0.8f, 0.3f).Apply(buffer, 0.25f);
        return SfxSynth.Finish(buffer, -5f);
    }

    /// <summary>A shimmer of tiny bells rising out of a soft harp chord: something hidden shows itself.</summary>
    private static float[] Hidden(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(2f);
        var tone = StringTone.Harp with { Brightness = 0.5f };
        foreach (var (degree, k) in new[] { 0, 4, 7 }.Select((d, k) => (d, k)))
            Mix.Add(buffer, PluckedString.Render(Rate, PersianMode.Mahur.Hz(392f, degree), 1.2f, tone, random, 0.6f), SfxSynth.At(k * 0.02f), 0.5f);
        for (var k = 0; k < 12; k++)
        {
            // Integer division lifts the random degree by one every three bells, from 0 up to 3.
            var hz = PersianMode.Mahur.Hz(1568f, random.Next(0, 5) + k / 3);
            // The jitter stays below the 0.045 s step, so bells keep their order.
            Mix.Add(buffer, Modal.Bar(Rate, hz, 0.18f), SfxSynth.At(0.05f + k * 0.045f + random.Range(0, 0.015f)), 0.35f * random.Range(0.6f, 1f));
        }
        AddAir(buffer, random);
        new Reverb(Rate, 1.2f, 0.84f, 0.25f).Apply(buffer, 0.35f);
        return SfxSynth.Finish(buffer, -5f);
    }

    /// <summary>A breath of high air rising with the sparkle.</summary>
    private static void AddAir(float[] buffer, SoundRandom random)
    {
        var n = SfxSynth.At(0.7f);
        var bp = new Biquad();
        // No bounds check here: the buffer must hold at least 0.7 s.
        for (var i = 0; i < n; i++)
        {
            var u = i / (float)n;
            // Retunes every 32 samples, and at i = 0 before the first Process call.
            if ((i & 31) == 0) bp.SetBandPass(3000 + 5000 * u, 2f, Rate);
            buffer[i] += bp.Process(random.Bipolar()) * Envelope.Hann(u, 1f) * 0.06f;
        }
    }
}
