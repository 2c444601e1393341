/*
 * Checks how trusted time is worked out from two readings, the device clock and a steady counter,
 * and how its latest value lasts in the key-value store. The tests swap both readings for fields,
 * so moving _device or _steady and asking for the time again plays out a clock change without
 * waiting. A second Boot stands for a restart: the new object meets the old one through the same
 * readings and store.
 */
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Platform;

namespace Zelnora.Tests.Game.Platform.DeviceTime;

public sealed class DeviceTimeTests
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost _host = new();
    private DateTime _device = Noon;
    private double _steady;

    /// <summary>A fresh start of the game reading the same key-value store.</summary>
    private Zelnora.Platform.DeviceTime Boot() => new() { DeviceUtc = () => _device, SteadySeconds = () => _steady };

    [Fact]
    public void With_the_clock_set_back_time_still_runs_at_the_steady_pace()
    {
        var clock = Boot();
        Assert.Equal(Noon, clock.GetUtcNow());
        _device = Noon.AddHours(-1);
        _steady += 90;
        // The device now reads an hour early, so the 90 steady seconds alone carry the time on.
        Assert.Equal(Noon.AddSeconds(90), clock.GetUtcNow());
        _device = Noon.AddHours(-1).AddSeconds(100);
        _steady += 100;
        // 90 + 100 = 190 s: while the device is still behind, the steady seconds add up over both
        // steps.
        Assert.Equal(Noon.AddSeconds(190), clock.GetUtcNow());
    }

    [Fact]
    public void Setting_the_clock_back_never_moves_trusted_time_back_within_a_run_or_across_restarts()
    {
        var first = Boot();
        Assert.Equal(Noon, first.GetUtcNow());

        _device = Noon.AddHours(-1);
        Assert.Equal(Noon, first.GetUtcNow());
        // Offset is trusted time minus device time: 12:00 - 11:00 = 1 h.
        Assert.Equal(TimeSpan.FromHours(1), first.Offset);

        var again = Boot();
        Assert.Equal(Noon, again.GetUtcNow());

        _device = Noon.AddMinutes(5);
        // The device has passed the stored time, so its own reading serves again and Offset falls
        // to zero.
        Assert.Equal(Noon.AddMinutes(5), again.GetUtcNow());
        Assert.Equal(TimeSpan.Zero, again.Offset);
    }

    [Fact]
    public void The_latest_time_is_kept_at_once_when_remembered_and_every_half_minute_otherwise()
    {
        var clock = Boot();
        clock.GetUtcNow();
        _device = Noon.AddSeconds(10);
        clock.GetUtcNow();
        // Ten seconds is under the half minute, so the store still holds the first reading.
        Assert.Equal(Noon, StoredLatest());

        Assert.Equal(Noon.AddSeconds(10), clock.Keep());
        Assert.Equal(Noon.AddSeconds(10), StoredLatest());

        _device = Noon.AddSeconds(45);
        clock.GetUtcNow();
        // This is 35 s after the value Keep stored, so a plain read writes again.
        Assert.Equal(Noon.AddSeconds(45), StoredLatest());
    }

    /// <summary>
    /// The entries fail in three ways: not a number, a negative number, and one too large for a
    /// long.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("99999999999999999999999")]
    public void A_damaged_entry_is_logged_and_the_device_clock_serves(string stored)
    {
        PlayerPrefs.SetString(Zelnora.Platform.DeviceTime.LATEST_TIME_KEY, stored);
        using var log = Debug.Capture();

        Assert.Equal(Noon, Boot().GetUtcNow());

        Assert.Single(log.Warnings, l => l.Contains("Trusted time", StringComparison.Ordinal));
        Assert.Equal(Noon, StoredLatest());
    }

    [Fact]
    public void Local_device_times_are_read_as_the_same_instant()
    {
        _device = Noon.ToLocalTime();
        Assert.Equal(Noon, Boot().GetUtcNow());
        Assert.Equal(DateTimeKind.Utc, Zelnora.Platform.DeviceTime.UtcNow.Kind);
    }

    /// <summary>
    /// The entry is UTC ticks written as decimal text, parsed the same under any culture.
    /// </summary>
    private static DateTime StoredLatest() =>
        new(long.Parse(PlayerPrefs.GetString(Zelnora.Platform.DeviceTime.LATEST_TIME_KEY), System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
}
