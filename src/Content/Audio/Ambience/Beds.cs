using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>
/// Steady textures under a loop. Each is noise, never periodic, so a bed is made a crossfade
/// longer than the loop (see <see cref="LoopCanvas.AddBed"/>); anything that swells does so a
/// whole number of times per loop (index taken modulo the loop), so head and tail match.
/// </summary>
internal static class Beds
{
    /// <summary>Surf against a hull: pink noise that swells and opens with each wave.</summary>
    public static float[] Waves(LoopCanvas loop, float fade, int waves, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var pink = new PinkNoise();
        var lp = new Biquad();
        for (var i = 0; i < n; i++)
        {
            var u = (i % loop.Length) / (double)loop.Length;
            var swell = 0.5 + 0.35 * Math.Sin(2 * Math.PI * waves * u) + 0.15 * Math.Sin(2 * Math.PI * (waves + 1) * u + 1.3);
            var s = (float)(swell * swell);
            if ((i & 31) == 0) lp.SetLowPass(250 + 1400 * s, 0.6f, loop.Rate);
            bed[i] = lp.Process(pink.Next(random)) * (0.25f + s);
        }
        return bed;
    }

    /// <summary>A fountain: a bright splash that flutters, over a low gurgle.</summary>
    public static float[] Fountain(LoopCanvas loop, float fade, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var splash = Biquad.BandPass(2600, 0.6f, loop.Rate);
        var gurgle = Biquad.LowPass(420, 1.5f, loop.Rate);
        var flutter = OnePole.LowPass(25, loop.Rate);
        var pink = new PinkNoise();
        for (var i = 0; i < n; i++)
        {
            var f = 0.55f + 1.6f * Math.Abs(flutter.LowPass(random.Bipolar()));
            bed[i] = splash.Process(random.Bipolar()) * 0.35f * f + gurgle.Process(pink.Next(random)) * 0.9f;
        }
        return bed;
    }

    /// <summary>Wind through a room or over water: a band of pink noise that wanders up and down.</summary>
    public static float[] Wind(LoopCanvas loop, float fade, float lowHz, float highHz, int gusts, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var bp = new Biquad();
        var pink = new PinkNoise();
        for (var i = 0; i < n; i++)
        {
            var u = (i % loop.Length) / (double)loop.Length;
            var g = (float)(0.5 + 0.5 * Math.Sin(2 * Math.PI * gusts * u));
            if ((i & 31) == 0) bp.SetBandPass(lowHz + (highHz - lowHz) * g, 1.6f, loop.Rate);
            bed[i] = bp.Process(pink.Next(random)) * (0.4f + 0.6f * g);
        }
        return bed;
    }

    /// <summary>Crickets and cicadas: narrow bands of noise pulsing fast.</summary>
    public static float[] Insects(LoopCanvas loop, float fade, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var top = loop.Rate * 0.42f;
        var a = Biquad.BandPass(Math.Min(top, 4300), 9f, loop.Rate);
        var b = Biquad.BandPass(Math.Min(top, 6100), 9f, loop.Rate);
        // Pulse rates of whole cycles per loop, so the chirping never stumbles at the loop point.
        var rateA = Math.Round(31.0 * loop.Seconds) / loop.Seconds;
        var rateB = Math.Round(23.0 * loop.Seconds) / loop.Seconds;
        for (var i = 0; i < n; i++)
        {
            var t = (i % loop.Length) / (double)loop.Rate;
            var gateA = Math.Max(0, Math.Sin(2 * Math.PI * rateA * t));
            var gateB = Math.Max(0, Math.Sin(2 * Math.PI * rateB * t)) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * 3 * t / loop.Seconds));
            bed[i] = (float)(a.Process(random.Bipolar()) * gateA + b.Process(random.Bipolar()) * gateB * 0.7);
        }
        return bed;
    }

    /// <summary>Deep water: a heavy, slow, muffled roar.</summary>
    public static float[] Deep(LoopCanvas loop, float fade, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var lp = Biquad.LowPass(260, 0.7f, loop.Rate);
        var brown = 0f;
        for (var i = 0; i < n; i++)
        {
            var u = (i % loop.Length) / (double)loop.Length;
            brown = brown * 0.995f + random.Bipolar() * 0.05f;
            bed[i] = lp.Process(brown) * (float)(0.8 + 0.2 * Math.Sin(2 * Math.PI * 3 * u));
        }
        return bed;
    }

    /// <summary>Near silence with air in it: the room a sound sits in.</summary>
    public static float[] Air(LoopCanvas loop, float fade, float hz, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var lp = Biquad.LowPass(hz, 0.7f, loop.Rate);
        var pink = new PinkNoise();
        for (var i = 0; i < n; i++) bed[i] = lp.Process(pink.Next(random));
        return bed;
    }

    /// <summary>Steam: a soft hiss over the low hum of a big warm room.</summary>
    public static float[] Steam(LoopCanvas loop, float fade, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var hiss = Biquad.BandPass(Math.Min(loop.Rate * 0.4f, 5500), 0.8f, loop.Rate);
        var hum = Biquad.LowPass(350, 0.7f, loop.Rate);
        var pink = new PinkNoise();
        for (var i = 0; i < n; i++) bed[i] = hiss.Process(random.Bipolar()) * 0.12f + hum.Process(pink.Next(random)) * 0.2f;
        return bed;
    }

    /// <summary>A fire's low roar, breathing slowly.</summary>
    public static float[] Fire(LoopCanvas loop, float fade, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        var lp = Biquad.LowPass(180, 0.8f, loop.Rate);
        var flicker = OnePole.LowPass(3, loop.Rate);
        var pink = new PinkNoise();
        for (var i = 0; i < n; i++)
            bed[i] = lp.Process(pink.Next(random)) * (1.2f + 6f * Math.Abs(flicker.LowPass(random.Bipolar())));
        return bed;
    }

    /// <summary>A bazaar's murmur: many people talking at once, out of earshot of the words.</summary>
    public static float[] Murmur(LoopCanvas loop, float fade, int talkers, SoundRandom random)
    {
        var n = loop.BedLength(fade);
        var bed = new float[n];
        Speaker[] crowd = [Speaker.Sinbad, Speaker.Alibaba, Speaker.Merchant, Speaker.Sita, Speaker.Zelnora];
        for (var k = 0; k < talkers; k++)
        {
            var speaker = crowd[k % crowd.Length];
            var t = random.Range(0f, 1.5f);
            while (t < n / (float)loop.Rate)
            {
                var seconds = random.Range(1.0f, 2.4f);
                var line = Babble.Render(loop.Rate, speaker with { PitchHz = speaker.PitchHz * random.Range(0.85f, 1.15f) }, seconds, random);
                Mix.Add(bed, line, Mix.Samples(t, loop.Rate), random.Range(0.5f, 1f));
                t += seconds + random.Range(0.2f, 1.2f);
            }
        }
        var lp = Biquad.LowPass(1500, 0.7f, loop.Rate);
        lp.Process(bed);
        return bed;
    }
}
