using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>Paper: the map unfolding and rolling under the finger. Rustle is many tiny grains of filtered noise.</summary>
internal static class PaperSounds
{
    private const int Rate = SfxSynth.Rate;

    public static float[] Render(string name, SoundRandom random) => name switch
    {
        "Paper_Open" => Open(random),
        "Paper_Roll1" => Roll(random, 1.3f, 2600, 9),
        _ => Roll(random, 1.5f, 3400, 7),
    };

    /// <summary>A sheet lifted and shaken open, ending in a soft flap.</summary>
    private static float[] Open(SoundRandom random)
    {
        var buffer = SfxSynth.Canvas(0.75f);
        Rustle(buffer, random, 0, SfxSynth.At(0.55f), 3000, 140, u => Envelope.Hann(u, 1f));
        Crackles(buffer, random, 0, SfxSynth.At(0.5f), 18);
        var flap = Biquad.LowPass(380, 0.8f, Rate);
        var at = SfxSynth.At(0.45f);
        var n = SfxSynth.At(0.12f);
        for (var i = 0; i < n; i++)
            buffer[at + i] += flap.Process(random.Bipolar()) * Envelope.Strike(i / (float)Rate, 0.004f, 0.03f) * 1.6f;
        return SfxSynth.Finish(buffer, -7f);
    }

    /// <summary>A roll of paper turning: a steady rustle with a slow rhythm of the turns.</summary>
    private static float[] Roll(SoundRandom random, float seconds, float hz, int turnsPerSecond)
    {
        var buffer = SfxSynth.Canvas(seconds);
        Rustle(buffer, random, 0, buffer.Length, hz, 90, u =>
            Math.Min(1, u * 12) * Math.Min(1, (1 - u) * 8) * (0.7f + 0.3f * (float)Math.Sin(2 * Math.PI * turnsPerSecond * u * seconds)));
        Crackles(buffer, random, 0, buffer.Length, (int)(seconds * 14));
        return SfxSynth.Finish(buffer, -8f);
    }

    /// <summary>Grains of band-passed noise, each a few milliseconds, packed at the given density a second.</summary>
    private static void Rustle(float[] buffer, SoundRandom random, int from, int to, float hz, int grainsPerSecond, Func<float, float> shape)
    {
        var count = (int)((to - from) / (float)Rate * grainsPerSecond);
        var bp = Biquad.BandPass(hz, 0.8f, Rate);
        var hp = Biquad.HighPass(900, 0.7f, Rate);
        for (var g = 0; g < count; g++)
        {
            var at = from + random.Next(to - from);
            var length = SfxSynth.At(random.Range(0.004f, 0.03f));
            var level = shape((at - from) / (float)(to - from)) * random.Range(0.3f, 1f);
            for (var i = 0; i < length && at + i < buffer.Length; i++)
                buffer[at + i] += random.Bipolar() * Envelope.Hann(i, length) * level * 0.5f;
        }
        var soft = Biquad.LowPass(9000, 0.7f, Rate);
        for (var i = from; i < to; i++) buffer[i] = soft.Process(hp.Process(bp.Process(buffer[i]) * 1.5f + buffer[i] * 0.08f));
    }

    /// <summary>The sharp little cracks of a crease giving way.</summary>
    private static void Crackles(float[] buffer, SoundRandom random, int from, int to, int count)
    {
        var crack = Biquad.BandPass(4500, 0.9f, Rate);
        for (var k = 0; k < count; k++)
        {
            var at = from + random.Next(to - from);
            var length = SfxSynth.At(0.003f);
            var level = random.Range(0.4f, 1.1f);
            for (var i = 0; i < length && at + i < buffer.Length; i++)
                buffer[at + i] += crack.Process(random.Bipolar()) * (1 - i / (float)length) * level;
        }
    }
}
