/*
 * Checks how energy is refilled, spent, stored and restored. Counter and refill time live as text
 * in the preference store, so a test writes them first, boots a system that restores from them,
 * then compares the live counter and the stored text. Refills come by two paths: a catch-up at
 * boot for time away, and a timer that runs during play. The two use different clocks: setting the
 * rig's Now runs no frames, and running the host does not move Now.
 */
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Energy;
using static Zelnora.Tests.Game.Economy.Energy.EnergyRig;

namespace Zelnora.Tests.Game.Economy.Energy;

public sealed class EnergySystemTests
{
    private readonly EnergyRig _rig = new();

    /// <summary>
    /// Units are the elapsed seconds divided by 45 and rounded up, limited by the cap of 100. So 46
    /// seconds pay 2 units and move the stored time by 90 seconds; 600 seconds pay 14 and move it
    /// by 630.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50, 0)] // no time passed
    [InlineData(44, 50, 51, 45)] // an interval begun already pays one unit
    [InlineData(45, 50, 51, 45)]
    [InlineData(46, 50, 52, 90)]
    [InlineData(600, 50, 64, 630)] // 10 minutes: 13.3 intervals, 14 units
    [InlineData(2 * 86400, 30, 100, 2 * 86400)] // days: up to the cap, the rest of the time is not banked
    [InlineData(600, 100, 100, 600)] // at the cap: nothing, the time while full is not banked
    [InlineData(600, 140, 140, 600)] // above the cap after a purchase: left as it is
    [InlineData(-600, 50, 50, 0)] // clock set back: nothing
    public void The_start_up_catch_up_pays_each_interval_begun_once(int elapsed, int energy, int expected, int storedAfterLast)
    {
        var last = Start;
        StoreEnergy(energy);
        StoreDate(last);
        _rig.Now = last.AddSeconds(elapsed);

        var system = _rig.Boot();

        Assert.Equal(expected, system.currentEnergy);
        Assert.Equal(expected.ToString(), StoredEnergyText);
        // The stored time can lie ahead of the clock, by 30 seconds in the 600 row. A second boot
        // then sees negative elapsed time and pays nothing, just as with a clock set back.
        Assert.Equal(Text(last.AddSeconds(storedAfterLast)), StoredDate);
        Assert.Equal(expected, _rig.Boot().currentEnergy); // a restart at the same moment pays nothing again
    }

    [Fact]
    public void A_restart_pays_only_for_time_after_the_intervals_already_paid()
    {
        StoreEnergy(50);
        StoreDate(Start);
        _rig.Now = Start.AddMinutes(10);
        Assert.Equal(64, _rig.Boot().currentEnergy); // paid up to 10:30 past the stored time

        // Exactly at the paid-up time no new interval has begun; one second later the next one
        // has, and it pays at once.
        _rig.Now = Start.AddSeconds(630);
        Assert.Equal(64, _rig.Boot().currentEnergy);
        _rig.Now = Start.AddSeconds(631);
        Assert.Equal(65, _rig.Boot().currentEnergy);
    }

    [Theory]
    [InlineData(50, 51, true)]
    [InlineData(99, 100, true)]
    [InlineData(100, 100, false)]
    [InlineData(140, 140, false)]
    public void The_timer_adds_one_unit_per_interval_of_play_while_below_the_cap(int energy, int expected, bool dateMoves)
    {
        StoreEnergy(energy);
        StoreDate(Start);
        var system = _rig.Boot();
        var heard = 0;
        // Subscribed after the boot, so changes made while restoring are not counted.
        EnergySystem.OnEnergyChanged += () => heard++;
        // Moved only after the boot, so the catch-up finds no time to pay and any unit below comes
        // from the timer.
        _rig.Now = Start.AddMinutes(3);

        // 44 seconds fall just short of the 45-second interval, and the two after them cross it.
        _rig.Host.RunFor(44);
        Assert.Equal(energy, system.currentEnergy);
        _rig.Host.RunFor(2);

        Assert.Equal(expected, system.currentEnergy);
        Assert.Equal(dateMoves ? Text(_rig.Now) : Text(Start), StoredDate);
        // Reaching the cap is announced twice: the unit, then the counter set to the cap.
        Assert.Equal(energy == 99 ? 2 : expected - energy, heard);
    }

    [Theory]
    [InlineData(19, false, 19, false)]
    [InlineData(20, true, 0, false)]
    [InlineData(140, true, 120, false)]
    [InlineData(110, true, 90, true)] // leaving the cap starts the refill clock now
    public void Spending_never_goes_below_zero_and_leaving_the_cap_restarts_the_refill_clock(int energy, bool ok, int left, bool dateMoves)
    {
        StoreEnergy(energy);
        StoreDate(Start);
        var system = _rig.Boot();
        _rig.Now = Start.AddHours(1);

        // A level costs 20: with 19 the call is refused and takes nothing, with 20 it leaves
        // exactly 0.
        Assert.Equal(ok, system.ConsumeEnergy(EnergySetting.LevelEnergyConsume));

        Assert.Equal(left, system.currentEnergy);
        // Going from 110 to 90 crosses the cap, so the refill time becomes now; otherwise the hour
        // spent full would be paid at the next boot. From 140 to 120 the counter is still above
        // the cap, and from 20 to 0 a refill was already running, so both keep the old time.
        Assert.Equal(dateMoves ? Text(_rig.Now) : Text(Start), StoredDate);
    }

    /// <summary>
    /// Decoding is not enough for a value to be accepted: "abc" is no number, "-5" is negative and
    /// "999999999999" is too large for an int.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("YWJj")] // "abc"
    [InlineData("LTU=")] // "-5"
    [InlineData("OTk5OTk5OTk5OTk5")] // "999999999999"
    [InlineData("")]
    public void An_unreadable_counter_is_logged_and_starts_at_the_cap(string stored)
    {
        PlayerPrefs.SetString(EnergySystem.CURRENT_ENERGY_STRING, stored);
        StoreDate(Start);
        using var log = Debug.Capture();

        var system = _rig.Boot();

        Assert.Equal(EnergySetting.MaxIntervalEnergy, system.currentEnergy);
        Assert.Equal("100", StoredEnergyText);
        Assert.Contains(log.Warnings, l => l.Contains("unreadable", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second row has the right shape but impossible fields; the third is a real date in
    /// another layout than the stored one, and it is refused too.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("2025-13-45 99:99:99")]
    [InlineData("01/05/2025 12:00:00")]
    public void An_unreadable_refill_time_is_logged_and_counts_as_now(string stored)
    {
        StoreEnergy(50);
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, stored);
        _rig.Now = Start.AddDays(3);
        using var log = Debug.Capture();

        var system = _rig.Boot();

        // Had the bad time counted as long ago, three days would have filled the counter to the
        // cap.
        Assert.Equal(50, system.currentEnergy);
        Assert.Equal(Text(_rig.Now), StoredDate);
        Assert.Contains(log.Warnings, l => l.Contains("unreadable", StringComparison.Ordinal));
        _rig.Now = _rig.Now.AddSeconds(45);
        Assert.Equal(51, _rig.Boot().currentEnergy);
    }

    [Fact]
    public void A_fresh_install_starts_empty_and_stores_the_time()
    {
        var system = _rig.Boot();

        // No stored counter gives 0, unlike an unreadable one, which gives the cap.
        Assert.Equal(0, system.currentEnergy);
        Assert.Equal(Text(Start), StoredDate);
    }

    /// <summary>
    /// Builds a zone with a fixed offset and no daylight saving, so the tests do not depend on the
    /// machine's zone data.
    /// </summary>
    private static TimeZoneInfo Zone(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone("test " + hours, TimeSpan.FromHours(hours), "test " + hours, "test " + hours);

    [Theory]
    [InlineData(3.5)]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(14)]
    public void A_local_time_stored_by_an_older_build_is_read_as_the_moment_it_was(double zoneHours)
    {
        StoreEnergy(50);
        // Noon on the wall clock where the older build ran, 90 seconds ago.
        PlayerPrefs.SetString(EnergySystem.LAST_PLAYED_DATE_STRING, "2025-05-01 12:00:00");
        // Noon local time minus the offset is the stored moment in UTC. With 3.5 hours that is
        // 08:30:00, the clock reads 08:31:30, and 90 seconds pay two units in each zone.
        var utcNow = new DateTime(2025, 5, 1, 12, 0, 0, DateTimeKind.Utc).AddHours(-zoneHours).AddSeconds(90);
        var system = new EnergySystem(() => utcNow, Zone(zoneHours));

        system.Init(_rig.Holder);

        Assert.Equal(52, system.currentEnergy);
        Assert.Equal(Text(utcNow), StoredDate);
        // The rewritten time carries the UTC mark, which the older text lacks, so it can be told
        // from a local one.
        Assert.EndsWith("Z", StoredDate);
    }

    [Fact]
    public void Moving_to_another_time_zone_between_two_starts_grants_nothing_and_withholds_nothing()
    {
        StoreEnergy(50);
        var utc = new DateTime(2025, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        // Finds no stored time, so it pays nothing and only stores 08:00 UTC as the base for the
        // loop.
        new EnergySystem(() => utc, Zone(3.5)).Init(_rig.Holder);

        // Each pass adds 45 seconds and one unit: 51, 52, 53. Compared as local times, the move to
        // -10 would look like a clock set back and the move to 12 like almost a day gone by.
        foreach (var hours in new[] { -10.0, 12, 0 })
        {
            utc = utc.AddSeconds(45);
            var moved = new EnergySystem(() => utc, Zone(hours));
            moved.Init(_rig.Holder);
            Assert.Equal(50 + (int)((utc - new DateTime(2025, 5, 1, 8, 0, 0, DateTimeKind.Utc)).TotalSeconds / 45), moved.currentEnergy);
        }
    }

    [Fact]
    public void The_machines_clock_is_read_in_utc()
    {
        StoreEnergy(50);
        new EnergySystem().Init(_rig.Holder);

        // Without AdjustToUniversal, Parse would turn the text into local time, and the
        // subtraction below ignores the kind of a DateTime, so it would be off by the zone.
        var stored = DateTime.Parse(StoredDate, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.InRange((DateTime.UtcNow - stored).TotalMinutes, -1, 1);
    }
}
