using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>The places where people work and live: the forge, the yard, the kitchen, the bazaar.</summary>
internal static class HomeLoops
{
    private const int Rate = AmbienceSynth.Rate;

    /// <summary>The forge: fire and a low drone, the anvil ringing now and then, a tar in Homayun.</summary>
    public static float[] Blacksmith(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 72, 4, 8);
        var mode = PersianMode.Homayun;
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, 98f, 0.35f, 4, random.Fork("drone")), 0, 0.5f);
        var tune = MelodyWriter.Write(mode, 4, 8, 0.4f, -2, 8, random.Fork("tune"));
        loop.Play(tune, mode, 196f, Instruments.Tar(Rate), 0.5f, random.Fork("tar"));
        loop.AddBed(Beds.Fire(loop, 1.5f, random.Fork("fire")), 0.6f, 1.5f);
        var sparks = random.Fork("sparks");
        loop.Scatter(70, () => NatureSounds.Crackle(Rate, sparks), 0.08f, sparks);
        // The smith works in bursts: two or three blows every other bar, in time with the tune.
        var anvil = random.Fork("anvil");
        var ring = anvil.Range(1250, 1500);
        for (var bar = 1; bar < loop.Bars; bar += 2)
        {
            var blows = anvil.Next(2, 4);
            for (var b = 0; b < blows; b++)
                loop.Place(Modal.Anvil(Rate, ring * anvil.Range(0.99f, 1.01f), 0.7f), bar * 4 + b, b == 0 ? 0.18f : 0.12f);
        }
        loop.Room(0.9f, 0.78f, 0.5f, 0.3f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>A brick courtyard at noon: hens, a daf, a light santur in Bayat-e Tork.</summary>
    public static float[] Houseyard(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 84, 3, 12);
        var mode = PersianMode.BayatTork;
        var tune = MelodyWriter.Write(mode, 3, 12, 0.45f, -1, 9, random.Fork("tune"));
        loop.Play(tune, mode, 349f, Instruments.Santur(Rate), 0.45f, random.Fork("santur"));
        DrumKit.Daf(Rate, random.Fork("kit")).Play(loop, ["D.t.T.", "D.t.t.", "D.t.T.", "D.tTtt"], 0.4f, random.Fork("groove"));
        loop.AddBed(Beds.Air(loop, 1.5f, 1500, random.Fork("air")), 0.12f, 1.5f);
        var hens = random.Fork("hens");
        loop.Scatter(6, () => NatureSounds.Clucks(Rate, hens), 0.12f, hens);
        var birds = random.Fork("sparrows");
        loop.Scatter(3, () => NatureSounds.Chirp(Rate, birds, birds.Range(3000, 4500)), 0.04f, birds);
        loop.Room(0.6f, 0.7f, 0.5f, 0.15f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>Copper and spice: pots clinking, a pot simmering, a lively tar in Rast-Panjgah over a tombak.</summary>
    public static float[] Kitchen(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 104, 4, 12);
        var mode = PersianMode.RastPanjgah;
        var tune = MelodyWriter.Write(mode, 4, 12, 0.75f, -1, 9, random.Fork("tune"));
        loop.Play(tune, mode, 294f, Instruments.Tar(Rate), 0.5f, random.Fork("tar"), 0.75f);
        DrumKit.Tombak(Rate, random.Fork("kit")).Play(loop, ["D..TD.t.D..Tt.t.", "D..TD.t.D.tTtttT"], 0.4f, random.Fork("groove"));
        var pots = random.Fork("pots");
        loop.Scatter(10, () => NatureSounds.Clink(Rate, pots), 0.1f, pots);
        var simmer = random.Fork("simmer");
        loop.Scatter(90, () => NatureSounds.Bubble(Rate, simmer, simmer.Range(1.2f, 2.2f)), 0.03f, simmer);
        loop.AddBed(Beds.Air(loop, 1.5f, 1200, random.Fork("air")), 0.15f, 1.5f);
        loop.Room(0.6f, 0.72f, 0.45f, 0.18f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>The merchant's bazaar: a murmur of buyers, coins, a tar in Afshari over a tombak.</summary>
    public static float[] Shop(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 88, 4, 8);
        var mode = PersianMode.Afshari;
        var tune = MelodyWriter.Write(mode, 4, 8, 0.55f, -2, 8, random.Fork("tune"));
        loop.Play(tune, mode, 247f, Instruments.Tar(Rate), 0.5f, random.Fork("tar"));
        DrumKit.Tombak(Rate, random.Fork("kit")).Play(loop, ["D...T.t.D.t.T...", "D...T.t.D.t.TtTt"], 0.3f, random.Fork("groove"));
        loop.AddBed(Beds.Murmur(loop, 1.5f, 5, random.Fork("crowd")), 0.12f, 1.5f);
        var coins = random.Fork("coins");
        for (var k = 0; k < 5; k++)
        {
            var at = coins.Range(0, loop.Seconds);
            var count = coins.Next(2, 5);
            for (var c = 0; c < count; c++)
                loop.PlaceAtSeconds(Modal.Coin(Rate, coins.Range(2600, 3600), 0.12f), at + c * coins.Range(0.05f, 0.12f), 0.05f);
        }
        loop.Room(0.8f, 0.72f, 0.5f, 0.2f);
        return loop.Finish(AmbienceSynth.Peak);
    }
}
