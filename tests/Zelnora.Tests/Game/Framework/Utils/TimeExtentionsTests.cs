/*
 * Tests the text forms of time spans: a list of days, hours, minutes and seconds, and an age in
 * whole years.
 */
using KIVO.Extentions.Time;

namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class TimeExtentionsTests
{
    /// <summary>
    /// Parts that are zero are left out, a span with none left reads "0", and a negative part keeps
    /// its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "0")]
    [InlineData(1, 2, 0, 0, "1 d, 2 h")]
    [InlineData(0, 0, 0, 59, "59 s")]
    [InlineData(0, 1, 0, 5, "1 h, 5 s")]
    [InlineData(0, 0, 3, 0, "3 m")]
    [InlineData(2, 0, 0, 1, "2 d, 1 s")]
    [InlineData(0, 0, -3, 0, "-3 m")]
    public void Readable_durations_name_only_the_parts_that_are_there(int d, int h, int m, int s, string text)
    {
        Assert.Equal(text, new TimeSpan(d, h, m, s).ToReadableString());
    }

    [Fact]
    public void Sub_second_spans_read_zero_and_ages_are_whole_years()
    {
        // 900 milliseconds hold no whole second, so nothing is rounded up.
        Assert.Equal("0", TimeSpan.FromMilliseconds(900).ToReadableString());
        // Ten years of 365 days are 3650 days; the other 3 cover leap days.
        Assert.Equal("10", TimeSpan.FromDays(3653).ToReadableAgeString());
    }
}
