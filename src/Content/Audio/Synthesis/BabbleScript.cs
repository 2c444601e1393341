namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Plans a babbled line: words of one to four syllables, a stressed syllable in each, breaths
/// between phrases, the pitch drifting down through the line and ending in a fall (a statement)
/// or a lift (a question or a cheerful call), each in the speaker's own pace and range.
/// </summary>
internal static class BabbleScript
{
    private static readonly Onset[] Onsets =
        [Onset.None, Onset.Plosive, Onset.Plosive, Onset.Sibilant, Onset.Hush, Onset.Breath, Onset.Nasal, Onset.Nasal, Onset.Liquid, Onset.Tap, Onset.Tap];

    public static List<Syllable> Plan(Speaker speaker, float seconds, SoundRandom random)
    {
        var syllables = new List<Syllable>();
        var t = 0.04f;
        var beat = 1f / speaker.SyllablesPerSecond;
        var rising = random.Chance(speaker.LiftChance);
        var spokenEnd = seconds - 0.12f;
        while (t < spokenEnd - beat * 0.8f)
        {
            var wordLength = random.Next(1, 5);
            var stressed = random.Next(wordLength);
            for (var s = 0; s < wordLength && t < spokenEnd - beat * 0.8f; s++)
            {
                var stress = s == stressed;
                var length = beat * random.Range(0.75f, 1.25f) * (stress ? 1.2f : 1f);
                var progress = t / seconds;
                var drift = -speaker.PitchRange * 0.45f * progress;
                var accent = stress ? speaker.PitchRange * random.Range(0.3f, 0.6f) : speaker.PitchRange * random.Range(-0.25f, 0.2f);
                var slide = speaker.Glide * random.Range(-1.5f, 1.5f) - (stress ? 0.8f : 0.2f);
                var onset = random.Chance(0.15f) ? Onset.None : Onsets[random.Next(Onsets.Length)];
                var loudness = (stress ? 1f : 0.72f) * random.Range(0.9f, 1.05f);
                syllables.Add(new Syllable(t, length, onset, Vowels.Pick(random), loudness, drift + accent, drift + accent + slide));
                t += length;
            }
            // A short gap between most words, a breath now and then.
            t += random.Chance(0.55f) ? random.Range(0.04f, 0.11f) * speaker.PauseScale : 0.01f;
            if (random.Chance(0.12f) && t < spokenEnd - 0.6f) t += random.Range(0.18f, 0.28f) * speaker.PauseScale;
        }
        if (syllables.Count == 0)
            syllables.Add(new Syllable(0.04f, Math.Max(0.15f, seconds - 0.2f), Onset.None, 0, 1f, 0, -1));
        // The last syllable is drawn out and carries the line's tune: a fall, or a lift.
        var last = syllables[^1];
        var room = Math.Max(0, seconds - 0.08f - last.End);
        var lengthened = last.Length + Math.Min(room, last.Length * 0.6f);
        var end = rising ? last.PitchFrom + speaker.PitchRange * 0.6f : last.PitchFrom - speaker.PitchRange * 0.7f;
        syllables[^1] = last with { Length = lengthened, PitchTo = end };
        return syllables;
    }
}
