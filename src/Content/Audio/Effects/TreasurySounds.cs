using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>The treasury's magic: pops, shimmers and chimes for its panels and its worker.</summary>
internal static class TreasurySounds
{
    private const int Rate = SfxSynth.Rate;

    public static float[] Render(string name, SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(2f);
        var mode = PersianMode.Esfahan;
        switch (name)
        {
            case "Treasury_PopupModal": // a panel pops up with a three-bell flourish
                Pop(buffer, random, 0, 320, 1.0f);
                for (var k = 0; k < 3; k++)
                    Mix.Add(buffer, Modal.Bell(Rate, mode.Hz(880f, k * 2), 0.6f), SfxSynth.At(0.05f + k * 0.07f), 0.5f);
                break;
            case "Treasury_Preview": // the decor shimmers into view
                Shimmer(buffer, random, 0.9f);
                for (var k = 0; k < 8; k++)
                    Mix.Add(buffer, Modal.Bar(Rate, mode.Hz(1318.5f, random.Next(0, 7) + k / 2), 0.2f), SfxSynth.At(0.1f + k * 0.08f), 0.3f);
                break;
            case "Treasury_InstantModal": // a quick sparkle and a pop
                Pop(buffer, random, 0, 420, 0.8f);
                Mix.Add(buffer, Modal.Bar(Rate, mode.Hz(1760f, 4), 0.25f), SfxSynth.At(0.04f), 0.5f);
                Mix.Add(buffer, Modal.Bar(Rate, mode.Hz(1760f, 7), 0.3f), SfxSynth.At(0.11f), 0.45f);
                break;
            default: // "sure": a soft drum and a settled chord
                Mix.Add(buffer, FrameDrum.Dum(Rate, random, 90f, 0.8f, 0.15f), 0, 0.7f);
                foreach (var (d, k) in new[] { 0, 4, 7 }.Select((d, k) => (d, k)))
                    Mix.Add(buffer, Modal.Bell(Rate, mode.Hz(659.25f, d), 0.8f), SfxSynth.At(0.02f + k * 0.015f), 0.4f);
                Shimmer(buffer, random, 0.5f);
                break;
        }
        new Reverb(Rate, 1.2f, 0.84f, 0.3f).Apply(buffer, 0.3f);
        return SfxSynth.Finish(buffer, -5f);
    }

    /// <summary>A soft magical pop: a bubble of sine leaping up an octave and a half, and a puff.</summary>
    private static void Pop(float[] buffer, SoundRandom random, int at, float hz, float gain)
    {
        var n = SfxSynth.At(0.09f);
        double phase = 0;
        var puff = Biquad.BandPass(1800, 1f, Rate);
        for (var i = 0; i < n && at + i < buffer.Length; i++)
        {
            var t = i / (float)Rate;
            phase += hz * (1 + 2f * (1 - (float)Math.Exp(-t / 0.02f))) / Rate;
            buffer[at + i] += (Osc.Sine(phase) * 0.8f + puff.Process(random.Bipolar()) * 0.3f * (float)Math.Exp(-t / 0.01f)) * Envelope.Strike(t, 0.002f, 0.03f) * gain;
        }
    }

    /// <summary>High air glittering upward.</summary>
    private static void Shimmer(float[] buffer, SoundRandom random, float seconds)
    {
        var n = SfxSynth.At(seconds);
        var bp = new Biquad();
        for (var i = 0; i < n && i < buffer.Length; i++)
        {
            var u = i / (float)n;
            if ((i & 31) == 0) bp.SetBandPass(2500 + 6000 * u, 3f, Rate);
            var glitter = 0.6f + 0.4f * (float)Math.Sin(2 * Math.PI * 23 * u * seconds);
            buffer[i] += bp.Process(random.Bipolar()) * Envelope.Hann(u, 1f) * glitter * 0.12f;
        }
    }
}
