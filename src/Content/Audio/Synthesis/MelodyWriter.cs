namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// Writes a short tune the way a player improvises on a mode: a motif that circles the
/// mode's focal note, answered and varied, closing back on the tonic before the loop turns.
/// Rhythms are whole cells of the beat, so the tune fits the loop's bars exactly.
/// </summary>
internal static class MelodyWriter
{
    private static readonly double[][] Cells =
    [
        [1.0],
        [0.5, 0.5],
        [0.75, 0.25],
        [0.25, 0.25, 0.5],
        [1.5, 0.5],
        [0.5, 0.25, 0.25],
        [2.0],
    ];

    /// <param name="mode">the scale and its focal note</param>
    /// <param name="beatsPerBar">beats in a bar</param>
    /// <param name="bars">bars in the loop</param>
    /// <param name="density">0..1: a sparse, meditative line to a busy one</param>
    /// <param name="low">lowest degree allowed</param>
    /// <param name="high">highest degree allowed</param>
    /// <param name="random">the loop's random stream</param>
    public static List<MelodyNote> Write(PersianMode mode, int beatsPerBar, int bars, float density, int low, int high, SoundRandom random)
    {
        var notes = new List<MelodyNote>();
        var phraseBars = bars >= 8 ? 4 : 2;
        var motif = Motif(mode, beatsPerBar * 2, density, low, high, random);
        for (var start = 0; start < bars; start += phraseBars)
        {
            var phraseIndex = start / phraseBars;
            var isLast = start + phraseBars >= bars;
            // Statement, an answer a step away, and on every second phrase a freer variation.
            var shift = phraseIndex % 2 == 0 ? 0 : random.Pick([-2, -1, 1, 2]);
            var part = phraseIndex % 3 == 2 ? Motif(mode, beatsPerBar * 2, density, low, high, random) : motif;
            var offset = start * beatsPerBar;
            foreach (var n in part)
                notes.Add(n with { Beat = n.Beat + offset, Degree = Math.Clamp(n.Degree + shift, low, high) });
            var tailStart = offset + beatsPerBar * 2;
            var tailBeats = (phraseBars - 2) * beatsPerBar;
            if (tailBeats > 0)
                notes.AddRange(Cadence(mode, tailStart, tailBeats, isLast, density, low, high, random));
            else if (isLast && notes.Count > 0)
            {
                // Two-bar phrases: end the loop's last one firmly on the tonic.
                var lastNote = notes[^1];
                notes[^1] = lastNote with { Degree = Math.Clamp(0, low, high) };
            }
        }
        // A short last phrase must not spill over the loop point into the first.
        notes.RemoveAll(n => n.Beat >= bars * beatsPerBar - 0.01);
        return notes;
    }

    /// <summary>The tune for an instrument that cannot play a riz (winds, bells, bars): held notes instead.</summary>
    public static List<MelodyNote> Held(List<MelodyNote> tune) => tune.Select(n => n with { Tremolo = false }).ToList();

    private static List<MelodyNote> Motif(PersianMode mode, int beats, float density, int low, int high, SoundRandom random)
    {
        var notes = new List<MelodyNote>();
        var degree = Math.Clamp(mode.Shahed + random.Next(-1, 2), low, high);
        double beat = 0;
        while (beat < beats - 0.01)
        {
            var cell = random.Chance(0.35f + 0.5f * density) ? Cells[random.Next(Math.Min(Cells.Length, 2 + (int)(density * 5)))] : Cells[random.Next(4, Cells.Length)];
            foreach (var len in cell)
            {
                if (beat + len > beats + 0.001)
                {
                    // The cell does not fit: the motif ends with a breath.
                    beat = beats;
                    break;
                }
                if (!random.Chance(0.15f + 0.2f * (1 - density)))
                {
                    var tremolo = len >= 1.5 && random.Chance(0.2f);
                    notes.Add(new MelodyNote(beat, len, degree, Velocity(beat, random), tremolo));
                }
                beat += len;
                degree = Step(mode, degree, low, high, random);
            }
        }
        return notes;
    }

    private static List<MelodyNote> Cadence(PersianMode mode, double start, int beats, bool last, float density, int low, int high, SoundRandom random)
    {
        var notes = new List<MelodyNote>();
        // A descent from the focal note, resting on the tonic (or, mid-loop, on the focal note).
        var goal = Math.Clamp(last ? 0 : mode.Shahed, low, high);
        var from = Math.Clamp(goal + random.Next(2, 5), low, high);
        var steps = Math.Max(1, from - goal);
        var room = Math.Max(1.0, beats - 2.0);
        var each = Math.Max(0.5, Math.Round(room / steps * 2) / 2);
        var beat = start;
        for (var d = from; d > goal && beat + each <= start + beats - 1; d--)
        {
            notes.Add(new MelodyNote(beat, each, d, Velocity(beat, random) * 0.9f, false));
            beat += each;
        }
        var hold = start + beats - beat - (density > 0.5f ? 0.5 : 1.0);
        if (hold > 0.2) notes.Add(new MelodyNote(beat, hold, goal, 0.85f, hold >= 2 && random.Chance(0.5f)));
        return notes;
    }

    private static int Step(PersianMode mode, int degree, int low, int high, SoundRandom random)
    {
        var r = random.NextFloat();
        var move = r < 0.38f ? -1 : r < 0.72f ? 1 : r < 0.82f ? 0 : r < 0.91f ? -2 : r < 0.97f ? 2 : random.Pick([-3, 3, 4]);
        // A pull back toward the focal note keeps the line in the mode's home register.
        if (Math.Abs(degree + move - mode.Shahed) > 4) move = -Math.Sign(degree - mode.Shahed);
        return Math.Clamp(degree + move, low, high);
    }

    private static float Velocity(double beat, SoundRandom random)
    {
        var onBeat = Math.Abs(beat - Math.Round(beat)) < 0.01;
        return (onBeat ? 0.85f : 0.65f) + random.Range(-0.08f, 0.08f);
    }
}
