using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>The rooms of state and of magic, and the games between them.</summary>
internal static class HallLoops
{
    private const int Rate = AmbienceSynth.Rate;

    /// <summary>The throne room: a stately drum, a brassy pad in Chahargah, a long hall.</summary>
    public static float[] Throne(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 66, 4, 8);
        var mode = PersianMode.Chahargah;
        var tonic = 131f;
        // The pad holds the tonic and fifth under a slow horn line an octave up.
        var pad = random.Fork("pad");
        for (var bar = 0; bar < loop.Bars; bar += 2)
        {
            var seconds = (float)(loop.BeatSeconds * 8);
            loop.Place(WindVoices.Brass(Rate, mode.Hz(tonic, bar % 4 == 0 ? 0 : -3), seconds, pad, 0.7f), bar * 4, 0.25f);
            loop.Place(WindVoices.Brass(Rate, mode.Hz(tonic, bar % 4 == 0 ? 4 : 2), seconds, pad, 0.5f), bar * 4, 0.2f);
        }
        var tune = MelodyWriter.Write(mode, 4, 8, 0.15f, 0, 9, random.Fork("tune"));
        loop.Play(MelodyWriter.Held(tune), mode, tonic * 2, Instruments.Brass(Rate), 0.2f, random.Fork("horn"), 0.5f);
        DrumKit.Naqareh(Rate, random.Fork("kit")).Play(loop, ["D.......T.......", "D.......T...t.r.", "D.......T.......", "D...T...D..rt.rr"], 0.55f, random.Fork("groove"));
        loop.AddBed(Beds.Air(loop, 1.5f, 600, random.Fork("air")), 0.2f, 1.5f);
        loop.Room(1.5f, 0.86f, 0.4f, 0.4f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>The witch's room: low drones, slightly wrong bells in Segah, a cauldron and a moan of wind.</summary>
    public static float[] WitchRoom(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 56, 4, 6);
        var mode = PersianMode.Segah;
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, 73.4f, 0.25f, 2, random.Fork("drone")), 0, 0.6f);
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, mode.Hz(73.4f, 2), 0.15f, 3, random.Fork("drone3")), 0, 0.25f);
        var tune = MelodyWriter.Write(mode, 4, 6, 0.2f, 0, 9, random.Fork("tune"));
        loop.Play(MelodyWriter.Held(tune), mode, 294f, Instruments.EerieBells(Rate), 0.22f, random.Fork("bells"));
        loop.AddBed(Beds.Wind(loop, 2f, 250, 700, 3, random.Fork("wind")), 0.35f, 2f);
        var cauldron = random.Fork("cauldron");
        loop.Scatter(40, () => NatureSounds.Bubble(Rate, cauldron, cauldron.Range(1.5f, 3f)), 0.05f, cauldron);
        loop.Room(1.3f, 0.87f, 0.55f, 0.5f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>The treasury: celesta arpeggios in Bayat-e Esfahan over a shimmering pad, sparkles in the air.</summary>
    public static float[] Treasury(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 70, 4, 8);
        var mode = PersianMode.Esfahan;
        var tonic = 220f;
        Mix.Add(loop.Samples, WindVoices.LoopDrone(Rate, loop.Length, tonic, 0.6f, 4, random.Fork("pad")), 0, 0.25f);
        var tune = MelodyWriter.Write(mode, 4, 8, 0.55f, 0, 10, random.Fork("tune"));
        loop.Play(MelodyWriter.Held(tune), mode, tonic * 2, Instruments.Celesta(Rate), 0.4f, random.Fork("celesta"));
        // A rising broken chord at each phrase's start, like light catching gold.
        var harp = Instruments.Harp(Rate);
        var strum = random.Fork("harp");
        for (var bar = 0; bar < loop.Bars; bar += 4)
            foreach (var (d, k) in new[] { 0, 2, 4, 7 }.Select((d, k) => (d, k)))
                loop.Place(harp(mode.Hz(tonic, d), 2.5f, 0.6f, strum), bar * 4 + k * 0.25, 0.3f);
        var sparkle = random.Fork("sparkle");
        loop.Scatter(24, () => Modal.Bar(Rate, sparkle.Range(2400, 4200), 0.25f), 0.05f, sparkle);
        loop.Room(1.4f, 0.87f, 0.3f, 0.45f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>A bright, quick santur in Mahur over a busy daf, with a bell on the downbeats.</summary>
    public static float[] MiniGame1(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 116, 4, 12);
        var mode = PersianMode.Mahur;
        var tonic = 392f;
        var tune = MelodyWriter.Write(mode, 4, 12, 0.85f, -2, 8, random.Fork("tune"));
        loop.Play(tune, mode, tonic, Instruments.Santur(Rate), 0.45f, random.Fork("santur"), 0.75f);
        // A bass answer on the tonic and fifth keeps the feet moving.
        var bass = Instruments.PizzicatoTar(Rate);
        var low = random.Fork("bass");
        for (var beat = 0; beat < loop.Beats; beat += 2)
            loop.Place(bass(mode.Hz(tonic / 4, beat % 4 == 0 ? 0 : 4), 0.4f, 0.8f, low), beat, 0.35f);
        DrumKit.Daf(Rate, random.Fork("kit")).Play(loop, ["D.tTD.tT", "D.tTDtTt"], 0.35f, random.Fork("groove"));
        loop.AddBed(Beds.Air(loop, 1.5f, 1200, random.Fork("air")), 0.08f, 1.5f);
        var bells = random.Fork("bells");
        for (var bar = 0; bar < loop.Bars; bar += 2)
            loop.Place(Modal.Bell(Rate, mode.Hz(tonic * 2, bells.Pick([0, 2, 4])), 0.5f), bar * 4, 0.12f);
        loop.Room(0.7f, 0.72f, 0.45f, 0.15f);
        return loop.Finish(AmbienceSynth.Peak);
    }

    /// <summary>A bouncy three-time tune in Abu Ata: pizzicato tar, tombak, glockenspiel answers.</summary>
    public static float[] MiniGame2(SoundRandom random)
    {
        var loop = new LoopCanvas(Rate, 126, 3, 16);
        var mode = PersianMode.AbuAta;
        var tonic = 330f;
        var tune = MelodyWriter.Write(mode, 3, 16, 0.7f, -2, 8, random.Fork("tune"));
        loop.Play(tune, mode, tonic, Instruments.PizzicatoTar(Rate), 0.5f, random.Fork("tar"), 0.25f);
        var answers = MelodyWriter.Write(mode, 3, 16, 0.3f, 2, 9, random.Fork("answers"));
        loop.Play(MelodyWriter.Held(answers).Where(n => ((int)n.Beat / 6) % 2 == 1), mode, tonic, Instruments.Celesta(Rate), 0.25f, random.Fork("glock"));
        DrumKit.Tombak(Rate, random.Fork("kit")).Play(loop, ["D.T.t.", "D.TtT.", "D.T.t.", "DtTtTt"], 0.4f, random.Fork("groove"));
        loop.AddBed(Beds.Air(loop, 1.5f, 1200, random.Fork("air")), 0.08f, 1.5f);
        loop.Room(0.6f, 0.7f, 0.5f, 0.14f);
        return loop.Finish(AmbienceSynth.Peak);
    }
}
