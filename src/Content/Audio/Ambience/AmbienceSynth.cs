using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>Makes the ambient loop of a name: mono, 22,050 Hz, peaks about 12 dB under full scale.</summary>
internal static class AmbienceSynth
{
    /// <summary>Background loops are soft and dark enough that half the effects' rate loses nothing.</summary>
    public const int Rate = 22050;

    /// <summary>-12 dBFS: under the effects and the voices, never competing with them.</summary>
    public const float Peak = 0.25f;

    public static float[] Render(string name)
    {
        var random = SoundRandom.ForName("amb/" + name);
        return name switch
        {
            "bath" => WaterLoops.Bath(random),
            "blacksmith" => HomeLoops.Blacksmith(random),
            "CastleGarden" => WaterLoops.CastleGarden(random),
            "Houseyard" => HomeLoops.Houseyard(random),
            "Jungle" => WaterLoops.Jungle(random),
            "Kitchen" => HomeLoops.Kitchen(random),
            "Ship" => WaterLoops.Ship(random),
            "Throne" => HallLoops.Throne(random),
            "UntherTheSea" => WaterLoops.UntherTheSea(random),
            "WitchRoom" => HallLoops.WitchRoom(random),
            // "No ambience": a second of silence, so a stray play of it is quiet rather than an error.
            "Noone" => new float[Rate],
            "MiniGame1" => HallLoops.MiniGame1(random),
            "MiniGame2" => HallLoops.MiniGame2(random),
            "Shop" => HomeLoops.Shop(random),
            "Treasury" => HallLoops.Treasury(random),
            _ => throw new ArgumentException("No ambient loop is called " + name, nameof(name)),
        };
    }
}
