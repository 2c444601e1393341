namespace Zelnora.Content.Audio.Synthesis;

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
