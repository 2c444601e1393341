using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>The shop's machines and the coin counter, each timed to the motion it goes with.</summary>
internal static class GameSounds
{
    private const int Rate = SfxSynth.Rate;

    /// <summary>
    /// Coins counted onto a pile, made to loop: a whole number of chimes round a short loop, each
    /// chime's ring wrapping into the start, so it repeats for as long as the count runs.
    /// </summary>
    public static float[] CoinLoop(SoundRandom random)
    {
        const int ticks = 8;
        const float gap = 0.08f;
        var loop = new float[SfxSynth.At(ticks * gap)];
        float[] pitches = [3100, 3500, 3300, 3900, 3100, 3600, 3300, 4100];
        for (var k = 0; k < ticks; k++)
        {
            var coin = Modal.Coin(Rate, pitches[k] * random.Range(0.99f, 1.01f), 0.09f);
            Mix.AddWrapped(loop, coin, SfxSynth.At(k * gap), k % 4 == 0 ? 1f : 0.75f);
            if (k % 3 == 1) Mix.AddWrapped(loop, Modal.Coin(Rate, pitches[k] * 1.26f, 0.06f), SfxSynth.At(k * gap + 0.022f), 0.4f);
        }
        var hp = Biquad.HighPass(200, 0.7f, Rate);
        Mix.FilterLooped(loop, ref hp, Rate);
        Mix.NormalizePeak(loop, Mix.Db(-8f));
        return loop;
    }

    /// <summary>
    /// The jackpot's spin: its length is the reels' running time, so the bells tick with their
    /// speed (slow, fast, slow: the reels ease in and out) and land on a bright chord as they stop.
    /// </summary>
    public static float[] Jackpot(SoundRandom random)
    {
        const float seconds = 3.4f;
        var buffer = SfxSynth.Canvas(seconds + 0.2f);
        var mode = PersianMode.Mahur;
        const float items = 150f;
        var passed = 0;
        var stopAt = seconds * 0.86f;
        for (var i = 0; i < SfxSynth.At(stopAt); i += 64)
        {
            var x = i / (float)Rate / seconds;
            var p = x < 0.5f ? 4 * x * x * x : 1 - (float)Math.Pow(-2 * x + 2, 3) / 2;
            // One bell for every third item going past the pay line.
            var count = (int)(p * items / 3);
            if (count <= passed) continue;
            passed = count;
            var hz = mode.Hz(784f, count % 8);
            Mix.Add(buffer, Modal.Bar(Rate, hz, 0.12f), i, 0.45f);
        }
        var landing = SfxSynth.At(stopAt);
        foreach (var (d, k) in new[] { 0, 4, 7, 9, 14 }.Select((d, k) => (d, k)))
            Mix.Add(buffer, Modal.Bell(Rate, mode.Hz(523.25f, d), 1.1f), landing + SfxSynth.At(k * 0.03f), 0.45f);
        for (var c = 0; c < 10; c++)
            Mix.Add(buffer, Modal.Coin(Rate, random.Range(2800, 4200), 0.1f), landing + SfxSynth.At(0.05f + random.Range(0, 0.35f)), 0.25f);
        new Reverb(Rate, 1f, 0.8f, 0.35f).Apply(buffer, 0.22f);
        var hp = Biquad.HighPass(30, 0.7f, Rate);
        hp.Process(buffer);
        Mix.NormalizePeak(buffer, Mix.Db(-4f));
        return buffer;
    }

    /// <summary>
    /// The lucky wheel's pointer clicking over the pegs through the three turns of a spin: a
    /// wind-up, two seconds at full speed, two seconds slowing to rest.
    /// </summary>
    public static float[] LuckyWheel(SoundRandom random)
    {
        const float spin = 6f;
        var buffer = SfxSynth.Canvas(spin + 0.3f);
        var click = new[] { Peg(random, 2100), Peg(random, 2250), Peg(random, 1980) };
        var whoosh = Biquad.BandPass(900, 0.8f, Rate);
        var lastPeg = (int)Math.Floor(Angle(0) / 36);
        var lastClick = -Rate;
        var minGap = SfxSynth.At(0.014f);
        var previous = Angle(0);
        for (var i = 0; i < SfxSynth.At(spin); i++)
        {
            var angle = Angle(i / (double)Rate);
            var speed = Math.Abs(angle - previous) * Rate;
            previous = angle;
            buffer[i] += whoosh.Process(random.Bipolar()) * (float)Math.Min(1, speed / 3000) * 0.08f;
            var peg = (int)Math.Floor(angle / 36);
            if (peg == lastPeg) continue;
            lastPeg = peg;
            // At full speed the pointer only catches some pegs; it rattles rather than buzzes.
            if (i - lastClick < minGap) continue;
            lastClick = i;
            Mix.Add(buffer, click[random.Next(click.Length)], i, random.Range(0.8f, 1f));
        }
        var hp = Biquad.HighPass(60, 0.7f, Rate);
        hp.Process(buffer);
        Mix.NormalizePeak(buffer, Mix.Db(-8f));
        return Mix.TrimTail(buffer, Rate);
    }

    /// <summary>The wheel's angle in degrees at a time of the spin, for a typical spin's targets.</summary>
    private static double Angle(double t)
    {
        const double start = 270, middle = 110 * 36, stop = 30 * 36;
        if (t < 2)
        {
            const double s = 1.70158;
            var x = t / 2;
            return start * x * x * ((s + 1) * x - s);
        }
        if (t < 4) return start + (middle - start) * (t - 2) / 2;
        var u = Math.Min(1, (t - 4) / 2);
        return middle + (stop - middle) * (1 - Math.Pow(2, -10 * u));
    }

    private static float[] Peg(SoundRandom random, float hz)
    {
        var click = Modal.Wood(Rate, hz, 0.006f, 0.2f);
        var n = Math.Min(click.Length, SfxSynth.At(0.002f));
        for (var i = 0; i < n; i++) click[i] += random.Bipolar() * 0.5f * (1 - i / (float)n);
        return click;
    }
}
