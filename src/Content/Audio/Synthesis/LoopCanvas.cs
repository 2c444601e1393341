namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// A loop being built: a whole number of bars at a tempo. Everything placed on it wraps round
/// its end, so a note that rings over the loop point finishes at the start and the loop has no
/// seam; steady beds are crossfaded end into start.
/// </summary>
internal sealed class LoopCanvas
{
    public LoopCanvas(int rate, float bpm, int beatsPerBar, int bars)
    {
        Rate = rate;
        BeatSeconds = 60.0 / bpm;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        Samples = new float[(int)Math.Round(Beats * BeatSeconds * rate)];
    }

    public int Rate { get; }
    public double BeatSeconds { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public int Beats => BeatsPerBar * Bars;
    public float[] Samples { get; }
    public int Length => Samples.Length;
    public float Seconds => Length / (float)Rate;

    public int SampleAt(double beat) => (int)Math.Round(beat * BeatSeconds * Rate);

    public void Place(float[] sound, double beat, float gain = 1f) => Mix.AddWrapped(Samples, sound, SampleAt(beat), gain);

    public void PlaceAtSeconds(float[] sound, double seconds, float gain = 1f) =>
        Mix.AddWrapped(Samples, sound, (int)Math.Round(seconds * Rate), gain);

    /// <summary>
    /// A steady texture (surf, wind, a fountain): <paramref name="bed"/> holds the loop plus a
    /// crossfade's worth more, and that extra end is faded in over the start under equal power.
    /// </summary>
    public void AddBed(float[] bed, float gain, float crossfadeSeconds)
    {
        var fade = Math.Min(bed.Length - Length, Mix.Samples(crossfadeSeconds, Rate));
        if (fade < 0) throw new ArgumentException("A bed must be longer than the loop.", nameof(bed));
        for (var i = 0; i < Length; i++)
        {
            var x = bed[i];
            if (i < fade)
            {
                var a = (float)(Math.PI / 2 * i / fade);
                x = bed[i] * MathF.Sin(a) + bed[Length + i] * MathF.Cos(a);
            }
            Samples[i] += x * gain;
        }
    }

    /// <summary>Samples a bed needs for <see cref="AddBed"/>.</summary>
    public int BedLength(float crossfadeSeconds) => Length + Mix.Samples(crossfadeSeconds, Rate);

    /// <summary>Plays a tune on an instrument, each note a hair early or late as a player's are.</summary>
    public void Play(IEnumerable<MelodyNote> tune, PersianMode mode, float tonic, NoteVoice voice, float gain, SoundRandom random, float ringBeats = 1.5f)
    {
        foreach (var note in tune)
        {
            var hz = mode.Hz(tonic, note.Degree);
            var beatsLong = note.Beats + ringBeats;
            var seconds = (float)(beatsLong * BeatSeconds);
            var late = random.Range(-0.012f, 0.012f);
            if (!note.Tremolo)
            {
                PlaceAtSeconds(voice(hz, seconds, note.Velocity, random), note.Beat * BeatSeconds + Math.Max(0, late), gain);
                continue;
            }
            // The riz: quick strokes through the note's length, the last one left to ring.
            var strokes = Math.Max(3, (int)(note.Beats * BeatSeconds / 0.075));
            var gap = note.Beats * BeatSeconds / strokes;
            for (var s = 0; s < strokes; s++)
            {
                var lastStroke = s == strokes - 1;
                var v = note.Velocity * (s % 2 == 0 ? 0.6f : 0.45f);
                var len = lastStroke ? seconds : (float)gap * 2.5f;
                PlaceAtSeconds(voice(hz, len, v, random), note.Beat * BeatSeconds + s * gap, gain);
            }
        }
    }

    /// <summary>Scatters a number of events at random moments round the loop, each a little louder or softer.</summary>
    public void Scatter(int count, Func<float[]> make, float gain, SoundRandom random)
    {
        for (var i = 0; i < count; i++)
            PlaceAtSeconds(make(), random.Range(0, Seconds), gain * random.Range(0.6f, 1.1f));
    }

    /// <summary>Puts the loop in a room; the room's echoes at the start are those of the loop's end.</summary>
    public void Room(float size, float decay, float damping, float wet, float dry = 1f) =>
        new Reverb(Rate, size, decay, damping).ApplyLooped(Samples, Rate, wet, dry);

    /// <summary>
    /// Finishes the loop: rumble and offset removed, the odd stacked transient rounded off, and
    /// the whole brought to a quiet background level.
    /// </summary>
    public float[] Finish(float peak)
    {
        var hp = Biquad.HighPass(35, 0.7f, Rate);
        Mix.FilterLooped(Samples, ref hp, Rate);
        var rms = Mix.Rms(Samples);
        if (rms > 1e-9f)
        {
            // Keep the crest within about 15 dB so the bed, not a lone drip, sets the level.
            var knee = 0.8f;
            Mix.Scale(Samples, knee / (rms * 6));
            Mix.SoftLimit(Samples, knee);
        }
        Mix.NormalizePeak(Samples, peak);
        return StartAtQuietMoment(Samples, Rate);
    }

    /// <summary>
    /// Turns the loop so it begins in a quiet, even stretch: the first play then starts softly
    /// instead of on a drum stroke, and the moments either side of the loop point match.
    /// A loop turned is still the same loop.
    /// </summary>
    private static float[] StartAtQuietMoment(float[] loop, int rate)
    {
        var step = Math.Max(1, rate / 100);
        var blocks = loop.Length / step;
        var energy = new double[blocks];
        for (var b = 0; b < blocks; b++)
        {
            double sum = 0;
            for (var i = b * step; i < (b + 1) * step; i++) sum += loop[i] * loop[i];
            energy[b] = sum + 1e-12;
        }
        // Compare the 100 ms before each candidate start with the 100 ms after it.
        var half = Math.Max(1, rate / 10 / step);
        double before = 0, after = 0;
        for (var b = 0; b < half; b++)
        {
            before += energy[(blocks - half + b) % blocks];
            after += energy[b % blocks];
        }
        var floor = energy.Sum() / blocks * half * 0.05;
        var best = double.MaxValue;
        var bestStart = 0;
        for (var b = 0; b < blocks; b++)
        {
            // Quiet counts, but evenness more: in a near-silent gap a fading note can still be
            // several times louder than the silence after it.
            var b0 = before + floor;
            var a0 = after + floor;
            var score = (b0 + a0) * (1 + 8 * Math.Abs(Math.Log(b0 / a0)));
            if (score < best)
            {
                best = score;
                bestStart = b;
            }
            before += energy[b] - energy[(b - half + blocks) % blocks];
            after += energy[(b + half) % blocks] - energy[b];
        }
        var offset = bestStart * step;
        var turned = new float[loop.Length];
        Array.Copy(loop, offset, turned, 0, loop.Length - offset);
        Array.Copy(loop, 0, turned, loop.Length - offset, offset);
        return turned;
    }
}
