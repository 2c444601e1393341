using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>
/// Button clicks: short, quiet, wooden. The nine are picked at random on each press, so they
/// differ in wood, string and pitch while staying one family.
/// </summary>
internal static class ClickSounds
{
    private const int Rate = SfxSynth.Rate;
    private const float Level = -11f;

    public static float[] Render(string name, SoundRandom random)
    {
        if (name == "Button_Back") return Back(random);
        var which = int.Parse(name.AsSpan("Button".Length), System.Globalization.CultureInfo.InvariantCulture);
        var buffer = SfxSynth.Canvas(0.25f);
        switch (which)
        {
            case 1: // a high wood block
                Mix.Add(buffer, Modal.Wood(Rate, 1250, 0.028f, 0.3f), 0);
                Tick(buffer, random, 3500, 0.3f);
                break;
            case 2: // a lower, hollower block
                Mix.Add(buffer, Modal.Wood(Rate, 820, 0.04f, 0.9f), 0);
                Tick(buffer, random, 2200, 0.25f);
                break;
            case 3: // a santur string touched and stopped
                Mix.Add(buffer, PluckedString.Render(Rate, 880, 0.14f, StringTone.Santur, random, 0.8f), 0);
                break;
            case 4: // a muted tar pluck
                Mix.Add(buffer, PluckedString.Render(Rate, 330, 0.2f, StringTone.MutedTar, random), 0);
                Tick(buffer, random, 1800, 0.15f);
                break;
            case 5: // a fingertip on the edge of a frame drum
                Mix.Add(buffer, FrameDrum.Tak(Rate, random, 430, 0.8f), 0);
                break;
            case 6: // a knock on a gourd
                Mix.Add(buffer, Modal.Wood(Rate, 610, 0.05f, 1f), 0);
                Mix.Add(buffer, Modal.Wood(Rate, 1460, 0.015f, 0.2f), 0, 0.3f);
                break;
            case 7: // a tiny bell, touched and held
                Mix.Add(buffer, Modal.Bar(Rate, 1760, 0.05f), 0, 0.7f);
                Tick(buffer, random, 5000, 0.2f);
                break;
            case 8: // two quick taps, the second softer
                Mix.Add(buffer, Modal.Wood(Rate, 1050, 0.025f, 0.4f), 0);
                Mix.Add(buffer, Modal.Wood(Rate, 930, 0.025f, 0.4f), SfxSynth.At(0.045f), 0.6f);
                break;
            default: // a harp pizzicato over a hint of wood
                Mix.Add(buffer, PluckedString.Render(Rate, 660, 0.18f, StringTone.Harp with { Decay = 0.4f }, random), 0);
                Mix.Add(buffer, Modal.Wood(Rate, 1500, 0.012f, 0.2f), 0, 0.25f);
                break;
        }
        return SfxSynth.Finish(buffer, Level);
    }

    /// <summary>Back: lower, two notes stepping down.</summary>
    private static float[] Back(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(0.35f);
        Mix.Add(buffer, PluckedString.Render(Rate, 392, 0.12f, StringTone.MutedTar with { Decay = 0.2f }, random), 0);
        Mix.Add(buffer, Modal.Wood(Rate, 700, 0.03f, 0.6f), 0, 0.35f);
        Mix.Add(buffer, PluckedString.Render(Rate, 294, 0.2f, StringTone.MutedTar with { Decay = 0.25f }, random), SfxSynth.At(0.075f), 0.9f);
        Mix.Add(buffer, Modal.Wood(Rate, 520, 0.035f, 0.6f), SfxSynth.At(0.075f), 0.3f);
        return SfxSynth.Finish(buffer, Level);
    }

    /// <summary>The contact of the finger: a few milliseconds of band-limited noise.</summary>
    private static void Tick(float[] buffer, SoundRandom random, float hz, float gain)
    {
        var bp = Biquad.BandPass(hz, 1.2f, Rate);
        var n = SfxSynth.At(0.006f);
        for (var i = 0; i < n; i++) buffer[i] += bp.Process(random.Bipolar()) * (1 - i / (float)n) * gain;
    }
}
