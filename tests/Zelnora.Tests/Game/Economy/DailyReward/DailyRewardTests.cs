/*
 * Replays starts of the game on chosen dates and checks which day of the reward chain each one
 * reports and pays. All starts in a test share one sandboxed store, and the checkpoint file in it
 * carries the chain from one start to the next. The chain itself is static, so the order of the
 * starts decides the result.
 */
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Tests.Game.Framework.Profile;
using Chain = DailyReward.Scripts.DailyReward;

namespace Zelnora.Tests.Game.Economy.DailyReward;

[Collection(ProfileStoreCollection.Name)]
public sealed class DailyRewardTests : IDisposable
{
    private readonly ProfileSandbox _sandbox = new();
    private DateTime _now = new(2027, 1, 31, 9, 30, 0);

    public void Dispose() => _sandbox.Dispose();

    // A start of the game on that day: a fresh world reads the checkpoint the last start left.
    private (int day, int reward) StartOn(DateTime now)
    {
        _now = now;
        _ = new HeadlessHost();
        // The clock is set before _Init, and the pending work is waited for so that Show does not
        // run ahead of it.
        Chain.Now = () => _now;
        Chain._Init();
        Chain.Pending?.Wait();
        // Stays (0, 0) if Show never calls back, which differs from a first day's (0, 10).
        var result = (0, 0);
        Chain.Show((d, r) => result = (d, r), showOnce: true);
        return result;
    }

    [Fact]
    public void The_chain_grows_by_a_day_in_a_row_and_starts_again_after_a_missed_day()
    {
        Assert.Equal((0, 10), StartOn(_now));
        Assert.Equal((0, 10), StartOn(_now.AddHours(5)));
        // Days are counted by calendar date: only 9 hours 35 minutes have passed since the last
        // start, yet it is the next day.
        Assert.Equal((1, 20), StartOn(new DateTime(2027, 2, 1, 0, 5, 0)));
        // A repeat on this day reports -1 with the reward unchanged, while the repeat on the first
        // day reported 0.
        Assert.Equal((-1, 20), StartOn(new DateTime(2027, 2, 1, 23, 0, 0)));
        Assert.Equal((2, 30), StartOn(new DateTime(2027, 2, 2, 8, 0, 0)));
        // Two days later the chain has broken.
        Assert.Equal((0, 10), StartOn(new DateTime(2027, 2, 4, 8, 0, 0)));
        // The start was at 8:00 but the checkpoint holds midnight, so only the date is kept.
        Assert.Equal(new DateTime(2027, 2, 4), FileUtils.LoadBin<global::DailyReward.Scripts.TimeData>(Chain.DataPath)!.Time);
    }

    [Fact]
    public void Seven_days_in_a_row_pay_the_last_reward_and_the_next_start_begins_again()
    {
        // These starts cover days 0 to 6. Day 7 then pays 70, not the 80 that ten more per day
        // would give.
        for (var d = 0; d < 7; d++) StartOn(new DateTime(2027, 3, 1 + d, 10, 0, 0));
        Assert.Equal((7, 70), StartOn(new DateTime(2027, 3, 8, 10, 0, 0)));
        Assert.Equal((0, 10), StartOn(new DateTime(2027, 3, 9, 10, 0, 0)));
    }

    [Fact]
    public void Each_day_is_claimed_once_and_the_countdown_runs_to_the_next_midnight()
    {
        StartOn(new DateTime(2027, 1, 31, 22, 0, 0));
        Assert.True(Chain.CanClaim);
        Assert.True(Chain.Claim());
        Assert.False(Chain.Claim());
        Assert.False(Chain.CanClaim);
        StartOn(new DateTime(2027, 2, 1, 7, 0, 0));
        Assert.True(Chain.CanClaim);
        Assert.Equal(new DateTime(2027, 2, 2), Chain.Checkpoint!.Time.AddDays(1));
    }

    [Theory]
    [InlineData(new byte[] { 0, 1, 2, 3 })]
    [InlineData(new byte[0])]
    public void A_damaged_checkpoint_is_set_aside_and_the_chain_starts_again(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Chain.DataPath)!);
        File.WriteAllBytes(Chain.DataPath, bytes);

        Assert.Equal((0, 10), StartOn(_now));

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Chain.DataPath)!, "reward.bin.corrupt-*"));
        Assert.Equal(0, FileUtils.LoadBin<global::DailyReward.Scripts.TimeData>(Chain.DataPath)!.ChainDay);
        Assert.Contains(_sandbox.Log, l => l.Severity == LogSeverity.Warning && l.Line.Contains("could not be read", StringComparison.Ordinal));
    }
}
