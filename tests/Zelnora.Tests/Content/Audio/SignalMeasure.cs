namespace Zelnora.Tests.Content.Audio;

/// <summary>Rough ears for the tests: level, zero crossings and an autocorrelation pitch.</summary>
internal static class SignalMeasure
{
    public static double Rms(ReadOnlySpan<short> s)
    {
        if (s.Length == 0) return 0;
        double sum = 0;
        foreach (var x in s) sum += (x / 32768.0) * (x / 32768.0);
        return Math.Sqrt(sum / s.Length);
    }

    /// <summary>Sign changes a second: for a tone, about twice its dominant frequency.</summary>
    public static double ZeroCrossingsPerSecond(ReadOnlySpan<short> s, int rate)
    {
        var count = 0;
        for (var i = 1; i < s.Length; i++)
            if ((s[i - 1] < 0) != (s[i] < 0)) count++;
        return count * (double)rate / Math.Max(1, s.Length);
    }

    /// <summary>The period between the limits, by normalised autocorrelation; 0 when nothing is periodic.</summary>
    public static double Pitch(ReadOnlySpan<short> s, int rate, double minHz, double maxHz)
    {
        var minLag = (int)(rate / maxHz);
        var maxLag = Math.Min(s.Length / 2, (int)(rate / minHz));
        var r = new double[maxLag + 1];
        double best = 0;
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            double num = 0, e1 = 0, e2 = 0;
            for (var i = 0; i + lag < s.Length; i++)
            {
                num += s[i] * (double)s[i + lag];
                e1 += s[i] * (double)s[i];
                e2 += s[i + lag] * (double)s[i + lag];
            }
            r[lag] = num / Math.Sqrt(e1 * e2 + 1e-9);
            best = Math.Max(best, r[lag]);
        }
        if (best < 0.5) return 0;
        // The first peak nearly as good as the best: twice the period correlates as well, and is an octave wrong.
        for (var lag = minLag + 1; lag < maxLag; lag++)
            if (r[lag] >= best * 0.9 && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                // A parabola through the peak and its neighbours finds the period between samples.
                var bend = r[lag - 1] - 2 * r[lag] + r[lag + 1];
                var shift = bend < 0 ? 0.5 * (r[lag - 1] - r[lag + 1]) / bend : 0;
                return rate / (lag + shift);
            }
        return 0;
    }

    /// <summary>The median pitch over the frames of a sound that are loud and periodic (voiced speech).</summary>
    public static double MedianPitch(short[] s, int rate, double minHz, double maxHz)
    {
        var frame = rate / 25;
        var overall = Rms(s);
        var pitches = new List<double>();
        for (var at = 0; at + frame <= s.Length; at += frame)
        {
            var span = s.AsSpan(at, frame);
            if (Rms(span) < overall * 0.7) continue;
            var p = Pitch(span, rate, minHz, maxHz);
            if (p > 0) pitches.Add(p);
        }
        pitches.Sort();
        return pitches.Count == 0 ? 0 : pitches[pitches.Count / 2];
    }
}
