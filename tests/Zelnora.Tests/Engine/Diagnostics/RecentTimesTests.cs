using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Diagnostics;

public sealed class RecentTimesTests
{
    [Theory]
    // Fewer than it holds: every time counts.
    [InlineData(5, 4, 0.5, 2)]
    [InlineData(5, 4, 1.0, 4)]
    // More than it holds: only the latest five (6..10) count, the early ones are forgotten.
    [InlineData(5, 10, 0.0, 6)]
    [InlineData(5, 10, 0.5, 8)]
    [InlineData(5, 10, 1.0, 10)]
    public void Percentiles_come_from_the_latest_times(int capacity, int added, double p, double expected)
    {
        var times = new RecentTimes(capacity);
        for (var i = 1; i <= added; i++) times.Add(i);

        Assert.Equal(Math.Min(capacity, added), times.Count);
        Assert.Equal(expected, times.Percentile(p));
    }

    [Fact]
    public void None_held_reads_as_nothing() => Assert.Equal(0, new RecentTimes(8).Percentile(0.99));
}
