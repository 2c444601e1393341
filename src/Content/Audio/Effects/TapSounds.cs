using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>
/// Right and wrong taps. A right tap is a bright plucked arpeggio climbing to a ringing top
/// note with a bell on it; a wrong tap falls, muffled, over a thud and a low buzz.
/// </summary>
internal static class TapSounds
{
    private const int Rate = SfxSynth.Rate;

    // Rising figures in Mahur degrees, one per variant, all ending high.
    private static readonly int[][] Rising = [[0, 2, 4, 7], [0, 4, 7], [2, 4, 5, 7, 9], [0, 2, 4, 6, 7]];

    // Falling pairs (from, to) as frequencies: a step, a third, a tritone and a fourth down.
    private static readonly (float from, float to)[] Falling = [(330f, 294f), (311f, 247f), (294f, 208f), (277f, 208f)];

    public static float[] Render(string name, SoundRandom random)
    {
        var which = name[^1] - '1';
        return name.StartsWith("Select_True", StringComparison.Ordinal) ? Right(which, random) : Wrong(which, random);
    }

    private static float[] Right(int which, SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(1f);
        var figure = Rising[which];
        var tonic = which % 2 == 0 ? 523.25f : 587.33f;
        var tone = which == 2 ? StringTone.Tar with { Brightness = 0.9f } : which == 1 ? StringTone.Harp with { Brightness = 0.8f } : StringTone.Santur;
        var gap = which == 3 ? 0.045f : 0.06f;
        for (var k = 0; k < figure.Length; k++)
        {
            var last = k == figure.Length - 1;
            var hz = PersianMode.Mahur.Hz(tonic, figure[k]);
            // The passing notes are stopped short so the ear follows the climb to the last one.
            var length = last ? 0.7f : gap * 1.6f;
            var note = PluckedString.Render(Rate, hz, length, tone, random, last ? 1f : 0.7f);
            Mix.Add(buffer, note, SfxSynth.At(k * gap), last ? 1f : 0.75f);
            if (last) Mix.Add(buffer, Modal.Bar(Rate, hz * 2, 0.35f), SfxSynth.At(k * gap), 0.35f);
        }
        return SfxSynth.Finish(buffer, -5f);
    }

    private static float[] Wrong(int which, SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(0.6f);
        var (from, to) = Falling[which];
        var dull = StringTone.MutedTar with { Decay = 0.3f, Brightness = 0.35f };
        Mix.Add(buffer, PluckedString.Render(Rate, from, 0.16f, dull, random), 0, 0.8f);
        var second = SfxSynth.At(0.13f);
        Mix.Add(buffer, PluckedString.Render(Rate, to, 0.32f, dull with { Brightness = 0.25f }, random), second, 0.9f);
        Mix.Add(buffer, FrameDrum.Dum(Rate, random, 85f, 0.8f, 0.08f), second, 0.7f);
        AddBuzz(buffer, random, second, to / 2);
        var muffle = Biquad.LowPass(1600, 0.7f, Rate);
        muffle.Process(buffer);
        return SfxSynth.Finish(buffer, -6f);
    }

    /// <summary>A low reed-like buzz sagging in pitch, the "uh-oh" under the notes.</summary>
    private static void AddBuzz(float[] buffer, SoundRandom random, int at, float hz)
    {
        var n = SfxSynth.At(0.3f);
        var lp = Biquad.LowPass(420, 0.9f, Rate);
        double phase = random.NextFloat();
        for (var i = 0; i < n && at + i < buffer.Length; i++)
        {
            var u = i / (float)n;
            var inc = hz * (1 - 0.18f * u) / Rate;
            phase += inc;
            buffer[at + i] += lp.Process(Osc.Saw(phase, inc)) * Envelope.Adsr(u * 0.3f, 0.015f, 0.05f, 0.7f, 0.12f, 0.18f) * 0.35f;
        }
    }
}
