namespace Zelnora.Content.Audio.Synthesis;

/// <summary>How a syllable opens.</summary>
internal enum Onset { None, Plosive, Sibilant, Hush, Breath, Nasal, Liquid, Tap }

/// <summary>
/// One syllable of babble: start and length in seconds, how it opens, its vowel (an index into
/// <see cref="Vowels"/>), its loudness, and its pitch at start and end in semitones from the voice's own.
/// </summary>
internal readonly record struct Syllable(float Start, float Length, Onset Onset, int Vowel, float Loudness, float PitchFrom, float PitchTo)
{
    public float End => Start + Length;

    /// <summary>Seconds the opening consonant takes before the vowel sounds.</summary>
    public float OnsetLength => Onset switch
    {
        Onset.Plosive => 0.035f,
        Onset.Sibilant => 0.075f,
        Onset.Hush => 0.07f,
        Onset.Breath => 0.05f,
        Onset.Nasal => 0.055f,
        Onset.Liquid => 0.045f,
        Onset.Tap => 0.03f,
        _ => 0f,
    };
}

/// <summary>Vowel formants (Hz, an adult man's; voices scale them): a, â, e, i, o, u.</summary>
internal static class Vowels
{
    public static readonly float[][] Formants =
    [
        [730, 1150, 2450],
        [640, 960, 2450],
        [520, 1800, 2500],
        [280, 2250, 2950],
        [530, 860, 2400],
        [320, 850, 2250],
    ];

    /// <summary>Persian leans on â and a; i and e follow; o and u are rarer.</summary>
    public static readonly float[] Weights = [0.24f, 0.22f, 0.18f, 0.16f, 0.12f, 0.08f];

    public static int Pick(SoundRandom random)
    {
        var r = random.NextFloat();
        for (var i = 0; i < Weights.Length; i++)
        {
            r -= Weights[i];
            if (r < 0) return i;
        }
        return 0;
    }
}
