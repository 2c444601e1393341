namespace Zelnora.Engine;

/// <summary>
/// The latest <see cref="Capacity"/> durations of something that happens often (a save, a load),
/// for percentiles at the end of a run in bounded memory however long the run.
/// </summary>
public sealed class RecentTimes(int capacity)
{
    private readonly double[] _times = new double[Math.Max(1, capacity)];
    private long _count;

    public int Capacity => _times.Length;

    /// <summary>How many are held (at most <see cref="Capacity"/>).</summary>
    public int Count => (int)Math.Min(_count, _times.Length);

    public void Add(double milliseconds) => _times[_count++ % _times.Length] = milliseconds;

    /// <summary>The nearest-rank percentile of the held times (0 for none); <paramref name="p"/> from 0 to 1.</summary>
    public double Percentile(double p)
    {
        List<double> held = [.. _times.AsSpan(0, Count)];
        held.Sort();
        return FrameTimeLog.Percentile(held, p);
    }
}
