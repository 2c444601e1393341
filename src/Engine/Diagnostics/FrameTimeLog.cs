using System.Globalization;

namespace Zelnora.Engine;

/// <summary>
/// Frame times of a run, reported to the log every <see cref="Period"/> seconds of wall time as
/// percentiles of that stretch, so a player or tester sees how the game runs on their machine.
/// The whole run's longest frame and its slowest stretch are kept for the closing line.
/// </summary>
public sealed class FrameTimeLog
{
    private readonly List<double> _window = new(4096);
    private double _windowStart = double.NaN;
    private long _frames;
    private double _runP99;
    private double _sumMs;
    private long _peakHeap;
    private int _stretches;
    private const int MemoryEvery = 6;

    /// <summary>A frame this long is a visible stall.</summary>
    public const double LongFrameMs = 50;

    public FrameTimeLog(double period = 10.0) => Period = period;

    public double Period { get; }
    /// <summary>The longest frame of the whole run, in milliseconds.</summary>
    public double LongestMs { get; private set; }
    /// <summary>The highest p99 of any reported stretch.</summary>
    public double WorstP99Ms => _runP99;
    public long Frames => _frames;

    /// <summary>One frame took <paramref name="frameMs"/>; <paramref name="now"/> is wall time in seconds. True when a line was written.</summary>
    public bool Record(double frameMs, double now)
    {
        if (double.IsNaN(_windowStart)) _windowStart = now;
        _window.Add(frameMs);
        _frames++;
        _sumMs += frameMs;
        if (frameMs > LongestMs) LongestMs = frameMs;
        if (now - _windowStart < Period) return false;
        Flush(now);
        return true;
    }

    /// <summary>Writes what is left of the current stretch and the run's summary.</summary>
    public void Finish(double now)
    {
        if (_window.Count > 0) Flush(now);
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $">> fps: run of {_frames} frames, mean {(_frames == 0 ? 0 : _sumMs / _frames):0.00} ms, worst p99 {_runP99:0.00} ms, longest {LongestMs:0.0} ms"));
        Debug.Log(MemoryReport.Describe(_peakHeap));
    }

    private void Flush(double now)
    {
        var span = Math.Max(1e-6, now - _windowStart);
        var line = Describe(_window, span);
        var p99 = Percentile(_window, 0.99);
        if (p99 > _runP99) _runP99 = p99;
        Debug.Log(line);
        // A minute's memory now and then, so a long run shows whether it grows.
        if (++_stretches % MemoryEvery == 0) Debug.Log(MemoryReport.DescribeNow());
        _peakHeap = Math.Max(_peakHeap, GC.GetTotalMemory(false));
        _window.Clear();
        _windowStart = now;
    }

    /// <summary>The log line of one stretch of frames: count, rate, p50/p90/p99 and the longest.</summary>
    public static string Describe(List<double> frames, double seconds)
    {
        frames.Sort();
        var max = frames.Count == 0 ? 0 : frames[^1];
        return string.Create(CultureInfo.InvariantCulture,
            $">> fps: {frames.Count} frames in {seconds:0.0} s ({frames.Count / seconds:0} a second); p50 {Percentile(frames, 0.5):0.00} ms, p90 {Percentile(frames, 0.9):0.00} ms, p99 {Percentile(frames, 0.99):0.00} ms, longest {max:0.0} ms");
    }

    /// <summary>Nearest-rank percentile of a sorted list (0 for none).</summary>
    public static double Percentile(List<double> sorted, double p)
    {
        if (sorted.Count == 0) return 0;
        var rank = (int)Math.Ceiling(p * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
