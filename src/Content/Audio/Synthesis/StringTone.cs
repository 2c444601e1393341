namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// How a plucked or struck string sounds. <see cref="Brightness"/> (0..1) is how sharp the
/// attack is; <see cref="Damping"/> (0..1) how fast the upper harmonics die in the loop;
/// <see cref="PickPosition"/> the fraction of the string where it is plucked (small = nasal);
/// <see cref="Decay"/> the time in seconds to fall by 60 dB at 220 Hz (higher strings ring shorter);
/// <see cref="Courses"/> the strings per note (santur 3, tar 2), each detuned by <see cref="Detune"/>.
/// </summary>
internal readonly record struct StringTone(
    float Brightness,
    float Damping,
    float PickPosition,
    float Decay,
    int Courses,
    float Detune,
    StringBody Body)
{
    /// <summary>Hammered, three strings a course, bright and long ringing.</summary>
    public static readonly StringTone Santur = new(0.8f, 0.4f, 0.22f, 2.6f, 3, 0.0016f, StringBody.Santur);

    /// <summary>Plucked near the bridge with a plectrum over a skin belly: nasal and warm.</summary>
    public static readonly StringTone Tar = new(0.7f, 0.5f, 0.11f, 1.5f, 2, 0.0011f, StringBody.Tar);

    /// <summary>A harp string: round and clear, one string a note.</summary>
    public static readonly StringTone Harp = new(0.55f, 0.3f, 0.3f, 1.8f, 1, 0f, StringBody.Open);

    /// <summary>A tar with the palm on the strings: a soft wooden plonk.</summary>
    public static readonly StringTone MutedTar = new(0.45f, 0.7f, 0.13f, 0.12f, 1, 0f, StringBody.Tar);
}
