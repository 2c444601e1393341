/*
 * Checks the percentile arithmetic on its own, then the lines a FrameTimeLog writes as frames are
 * recorded and the run is finished. Debug.Capture has to be in place before the first line is
 * written.
 */
using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Diagnostics;

public sealed class FrameTimeLogTests
{
    [Theory]
    [InlineData(0.5, 50)]
    [InlineData(0.9, 90)]
    [InlineData(0.99, 99)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 1)]
    public void Percentiles_are_nearest_rank(double p, double expected)
    {
        // With the values 1 to 100 a value equals its rank, so 0.9 gives 90, and 0.0 gives rank 1.
        var frames = Enumerable.Range(1, 100).Select(i => (double)i).ToList();
        Assert.Equal(expected, FrameTimeLog.Percentile(frames, p));
    }

    [Fact]
    public void A_line_every_period_and_the_run_summary_keep_the_longest_frame()
    {
        using var log = Debug.Capture();
        var fps = new FrameTimeLog(period: 10);
        var written = 0;
        // 25 s of 60 frames a second, one 40 ms frame in the second stretch.
        for (var i = 0; i <= 1500; i++)
            if (fps.Record(i == 900 ? 40 : 2, i / 60.0)) written++;
        fps.Finish(1500 / 60.0);
        // Record writes at two period ends; Finish adds the other two lines, the run summary last.
        Assert.Equal(2, written);
        var lines = log.Lines.Select(l => l.line).Where(l => l.StartsWith(">> fps:")).ToList();
        Assert.Equal(4, lines.Count);
        Assert.Contains("longest 2.0 ms", lines[0]);
        Assert.Contains("longest 40.0 ms", lines[1]);
        Assert.Contains("run of 1501 frames", lines[3]);
        Assert.Equal(40, fps.LongestMs);
        // One 40 ms frame among some 600 lies above the 99th percentile.
        Assert.Equal(2, fps.WorstP99Ms);
    }

    [Fact]
    public void An_empty_run_still_says_so()
    {
        using var log = Debug.Capture();
        new FrameTimeLog().Finish(0);
        Assert.Contains(log.Lines, l => l.line.Contains("run of 0 frames"));
    }
}
