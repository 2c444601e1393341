using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Effects;

/// <summary>Makes the sound effect of a name: mono, 44,100 Hz, each kind at its own level.</summary>
internal static class SfxSynth
{
    /// <summary>Effects keep the full rate: bells, coins and sparkles live in the top octave.</summary>
    public const int Rate = 44100;

    public static float[] Render(string name)
    {
        var random = SoundRandom.ForName("sfx/" + name);
        if (name == "Noone") return new float[Rate / 10];
        if (name.StartsWith("Button", StringComparison.Ordinal)) return ClickSounds.Render(name, random);
        if (name.StartsWith("Select_", StringComparison.Ordinal)) return TapSounds.Render(name, random);
        if (name.StartsWith("Hint_", StringComparison.Ordinal)) return HintSounds.Render(name, random);
        if (name.StartsWith("Paper_", StringComparison.Ordinal)) return PaperSounds.Render(name, random);
        if (name.StartsWith("Treasury_", StringComparison.Ordinal)) return TreasurySounds.Render(name, random);
        if (name.StartsWith("firework", StringComparison.Ordinal)) return CelebrationSounds.Firework(name, random);
        if (VoiceLines.SpeakerOf(name) is { } speaker) return VoiceLines.Render(name, speaker, random);
        return name switch
        {
            "CoinLoop" => GameSounds.CoinLoop(random),
            "jackpot" => GameSounds.Jackpot(random),
            "luckywheel" => GameSounds.LuckyWheel(random),
            "Result" => CelebrationSounds.Result(random),
            _ => throw new ArgumentException("No sound effect is called " + name, nameof(name)),
        };
    }

    /// <summary>Brings a one-shot sound to its level and cuts its silent tail.</summary>
    public static float[] Finish(float[] buffer, float peakDb)
    {
        var hp = Biquad.HighPass(30, 0.7f, Rate);
        hp.Process(buffer);
        Mix.NormalizePeak(buffer, Mix.Db(peakDb));
        return Mix.TrimTail(buffer, Rate);
    }

    /// <summary>An empty buffer to build a sound of about the given length in.</summary>
    public static float[] Canvas(float seconds) => new float[Mix.Samples(seconds, Rate)];

    public static int At(float seconds) => Mix.Samples(seconds, Rate);
}
