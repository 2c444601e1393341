/*
 * Checks how StoredTime.ToUtc treats each kind of stored time: UTC is kept, unspecified is read as
 * local time in the given zone, and local is converted with its moment unchanged.
 */
using KIVO.Common;

namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class StoredTimeTests
{
    /// <summary>
    /// A fixed offset without daylight saving, so results do not depend on the machine's zone data:
    /// 05:06:07 less 3:30 is 01:36:07.
    /// </summary>
    private static readonly TimeZoneInfo Tehran = TimeZoneInfo.CreateCustomTimeZone("test +3:30", TimeSpan.FromHours(3.5), "test", "test");

    [Theory]
    [InlineData(DateTimeKind.Utc, "2025-03-04T05:06:07")]
    [InlineData(DateTimeKind.Unspecified, "2025-03-04T01:36:07")] // an older build's local time
    public void A_stored_time_becomes_the_utc_moment_it_meant(DateTimeKind kind, string utc)
    {
        var stored = new DateTime(2025, 3, 4, 5, 6, 7, kind);

        var read = StoredTime.ToUtc(stored, Tehran);

        // The kind needs its own check because DateTime equality compares ticks only.
        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTime.SpecifyKind(read, DateTimeKind.Unspecified));
    }

    [Fact]
    public void Local_times_keep_their_moment_and_the_ends_of_the_calendar_do_not_overflow()
    {
        var local = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Local);

        Assert.Equal(local.ToUniversalTime(), StoredTime.ToUtc(local));
        // Taking 3.5 hours from the minimum, or adding 12 hours some 14 minutes before the
        // maximum, would leave the calendar; the result is held at its end.
        Assert.Equal(DateTime.MinValue.Ticks, StoredTime.ToUtc(DateTime.MinValue, Tehran).Ticks);
        Assert.Equal(DateTime.MaxValue.Ticks, StoredTime.ToUtc(DateTime.MaxValue.AddDays(-0.01), TimeZoneInfo.CreateCustomTimeZone("w", TimeSpan.FromHours(-12), "w", "w")).Ticks);
    }
}
