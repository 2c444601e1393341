/*
 * Renders the watery places as seamless loops, each method laying its sounds on a LoopCanvas of
 * its own. A melody is written and played, then noise beds and scattered events are mixed in, with
 * gains set per layer. Room comes after the layers so that it covers them all, and Finish comes
 * last to turn the canvas into the returned samples. Voices draw from named forks of the random
 * source, so a layer's own draws stay on its own stream.
 */
using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>The places by water: the bath, the ship, the garden's fountain, the sea floor, the jungle's streams.</summary>
internal static class WaterLoops
{
    private const int Rate = AmbienceSynth.Rate;

    /// <summary>Tiled and steamy: drips in a big wet room, a santur in Bayat-e Esfahan.</summary>
    public static float[] Bath(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 76, 4, 8);
        var mode = PersianMode.Esfahan;
        // The 4 and 8 repeat the canvas's figures, so change them in both places or the tune no
        // longer matches its loop.
        var tune = MelodyWriter.Write(mode, 4, 8, 0.35f, -1, 9, random.Fork("tune"));
        loop.Play(tune, mode, 294f, Instruments.Santur(Rate), 0.5f, random.Fork("santur"));
        // The 1.5 is given both to the bed's maker and to AddBed; keep the two equal, as the other
        // beds do.
        loop.AddBed(Beds.Steam(loop, 1.5f, random.Fork("steam")), 0.5f, 1.5f);
        var drips = random.Fork("drips");
        // Scatter takes a function, not a finished buffer, so drops can differ. It shares the
        // drips stream with Drip, so changing the draws inside Drip can also move the drops.
        loop.Scatter(30, () => NatureSounds.Drip(Rate, drips), 0.22f, drips);
        loop.Room(1.4f, 0.87f, 0.25f, 0.55f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>On deck: surf on the hull, gulls, creaking ropes, a slow tar in Shur.</summary>
    public static float[] Ship(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 56, 4, 6);
        var mode = PersianMode.Shur;
        var tune = MelodyWriter.Write(mode, 4, 6, 0.25f, -2, 8, random.Fork("tune"));
        loop.Play(tune, mode, 147f, Instruments.SoftTar(Rate), 0.55f, random.Fork("tar"), 2.5f);
        loop.AddBed(Beds.Waves(loop, 2f, 5, random.Fork("waves")), 0.5f, 2f);
        var gulls = random.Fork("gulls");
        loop.Scatter(3, () => NatureSounds.Gull(Rate, gulls), 0.05f, gulls);
        var creaks = random.Fork("creaks");
        // A creak is sparse single-sample pulses through narrow filters and comes out faint, hence
        // a gain far above the gulls'.
        loop.Scatter(6, () => NatureSounds.Creak(Rate, creaks), 0.3f, creaks);
        loop.Room(0.7f, 0.7f, 0.5f, 0.15f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>A four-part garden: the fountain, a bird now and then, a ney in Mahur.</summary>
    public static float[] CastleGarden(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 60, 4, 6);
        var mode = PersianMode.Mahur;
        var tune = MelodyWriter.Write(mode, 4, 6, 0.3f, -1, 8, random.Fork("tune"));
        // The ney voice takes 0.3 s off the length it is given, down to a floor of 0.2 s, so a 1 s
        // note sounds for 0.7 s and leaves a breath.
        loop.Play(MelodyWriter.Held(tune), mode, 349f, Instruments.Ney(Rate), 0.35f, random.Fork("ney"), 0.6f);
        loop.AddBed(Beds.Fountain(loop, 1.5f, random.Fork("fountain")), 0.3f, 1.5f);
        var birds = random.Fork("birds");
        loop.Scatter(5, () => NatureSounds.Chirp(Rate, birds, birds.Range(2600, 4200)), 0.06f, birds);
        loop.Room(0.9f, 0.75f, 0.45f, 0.25f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>Under the sea: a deep pad in Nava, slow soft bells far off, bubbles rising.</summary>
    public static float[] UntherTheSea(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 52, 4, 6);
        var mode = PersianMode.Nava;
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, 55f, 0.3f, 3, random.Fork("pad")), 0, 0.6f);
        // Degrees count from zero, so 4 is the fifth note of the mode. The tonics 55, 110 and 220
        // Hz are octaves apart; retune them together to keep pad and melody in key.
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, mode.Hz(110f, 4), 0.2f, 2, random.Fork("pad5")), 0, 0.25f);
        var tune = MelodyWriter.Write(mode, 4, 6, 0.2f, 0, 9, random.Fork("tune"));
        // Celesta ignores the note length it is handed, so its ring is set in Instruments and not
        // by the tune.
        loop.Play(MelodyWriter.Held(tune), mode, 220f, Instruments.Celesta(Rate), 0.3f, random.Fork("bells"));
        loop.AddBed(Beds.Deep(loop, 2f, random.Fork("deep")), 1.2f, 2f);
        var bubbles = random.Fork("bubbles");
        for (var cluster = 0; cluster < 9; cluster++)
        {
            var at = bubbles.Range(0, loop.Seconds);
            var count = bubbles.Next(3, 9);
            // Each delay counts from the cluster's start, so neighbouring bubbles may swap places.
            // The eighth can fall 0.84 s after at, beyond loop.Seconds, so PlaceAtSeconds has to
            // accept such times.
            for (var k = 0; k < count; k++)
                loop.PlaceAtSeconds(NatureSounds.Bubble(Rate, bubbles, bubbles.Range(0.6f, 1.6f)), at + k * bubbles.Range(0.04f, 0.12f), 0.08f);
        }
        var lp = Biquad.LowPass(2400, 0.7f, Rate);
        // Dulls everything laid so far, so a layer added below this would stay bright. The looped
        // form is used because a filter starting from rest would leave a step at the join.
        Mix.FilterLooped(loop.Samples, ref lp, Rate);
        loop.Room(1.5f, 0.88f, 0.6f, 0.5f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>Layered green: birds all round, insects, a wooden marimba in Dashti over a frame drum.</summary>
    public static float[] Jungle(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 84, 4, 8);
        var mode = PersianMode.Dashti;
        var tune = MelodyWriter.Write(mode, 4, 8, 0.5f, -2, 9, random.Fork("tune"));
        loop.Play(MelodyWriter.Held(tune), mode, 220f, Instruments.Marimba(Rate), 0.45f, random.Fork("marimba"));
        // The two patterns have sixteen steps each and differ only in the last three, where the
        // second adds a fill.
        DrumKit.Daf(Rate, random.Fork("kit"), 68f).Play(loop, ["D..t..t.D.t.t...", "D..t..t.D.t.tTtt"], 0.4f, random.Fork("groove"));
        loop.AddBed(Beds.Insects(loop, 1.5f, random.Fork("insects")), 0.04f, 1.5f);
        loop.AddBed(Beds.Wind(loop, 1.5f, 500, 1400, 2, random.Fork("leaves")), 0.12f, 1.5f);
        // Chirps, trills and hoots share this stream, so adding or reordering one scatter changes
        // the ones after it.
        var birds = random.Fork("birds");
        loop.Scatter(12, () => NatureSounds.Chirp(Rate, birds, birds.Range(2200, 5200)), 0.07f, birds);
        loop.Scatter(4, () => NatureSounds.Trill(Rate, birds, birds.Range(2800, 4500)), 0.04f, birds);
        loop.Scatter(2, () => NatureSounds.Hoot(Rate, birds), 0.08f, birds);
        loop.Room(1f, 0.72f, 0.5f, 0.2f);
        return loop.Finish(AmbienceSynth.Peak);
    }
}
