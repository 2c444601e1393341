namespace Zelnora.App.Autoplay;

/// <summary>
/// Tells a bot that has stopped getting anywhere: no tap, drag or result for a long stretch of
/// game time. The longest honest pause is waiting on the map for the energy of one level, a
/// quarter of an hour of game time; an hour without a single move means the bot is stuck, and a
/// run that was asked to end should say so and end rather than wait forever.
/// </summary>
internal sealed class AutoplayWatchdog(double stallSeconds = AutoplayWatchdog.DefaultStallSeconds)
{
    public const double DefaultStallSeconds = 3600;

    private long _lastProgress = -1;
    private double _since;

    /// <summary>True once <paramref name="progress"/> (taps and results made so far) has not moved for the stall time.</summary>
    public bool Stalled(long progress, double gameTime)
    {
        if (progress != _lastProgress)
        {
            _lastProgress = progress;
            _since = gameTime;
            return false;
        }
        return gameTime - _since >= stallSeconds;
    }
}
