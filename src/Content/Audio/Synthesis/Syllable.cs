namespace Zelnora.Content.Audio.Synthesis;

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
