using Zelnora.App.Autoplay;

namespace Zelnora.Tests.App;

public sealed class AutoplayWatchdogTests
{
    // (progress, game time) steps; the last step's answer is checked.
    [Theory]
    [InlineData(new long[] { 0, 0 }, new double[] { 0, 3599 }, false)]
    [InlineData(new long[] { 0, 0 }, new double[] { 0, 3600 }, true)]
    [InlineData(new long[] { 0, 1, 1 }, new double[] { 0, 3000, 6599 }, false)]
    [InlineData(new long[] { 0, 1, 1 }, new double[] { 0, 3000, 6600 }, true)]
    // A long wait that ends in a tap starts the count again.
    [InlineData(new long[] { 5, 5, 6, 6 }, new double[] { 10, 3500, 3501, 7000 }, false)]
    public void A_bot_is_stuck_only_after_an_hour_of_game_time_without_any_move(long[] progress, double[] times, bool stalled)
    {
        var dog = new AutoplayWatchdog();
        var answer = false;
        for (var i = 0; i < progress.Length; i++) answer = dog.Stalled(progress[i], times[i]);
        Assert.Equal(stalled, answer);
    }
}
