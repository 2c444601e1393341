using System.Globalization;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.View.Modals;

/// <summary>
/// The desktop's pause between two spins: the moment of the last spin in the key-value store,
/// and the time left until the wheel may turn again.
/// </summary>
public static class LuckyWheelCooldown
{
    public const string LUCKYWHEEL_TIME = "luckywheelTime";

    public static TimeSpan Interval => TimeSpan.FromMinutes(LuckyWheelSetting.PlayableInterval);

    /// <summary>The last spin, or none when the wheel was never turned (or the entry is not a time).</summary>
    public static DateTime? LastSpin()
    {
        if (!PlayerPrefs.HasKey(LUCKYWHEEL_TIME)) return null;
        return long.TryParse(PlayerPrefs.GetString(LUCKYWHEEL_TIME), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
               && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
    }

    /// <summary>Time left before the next spin at <paramref name="now"/>; zero when the wheel is ready. Never more than one interval.</summary>
    public static TimeSpan Remaining(DateTime now)
    {
        var last = LastSpin();
        if (last == null) return TimeSpan.Zero;
        var elapsed = now - last.Value;
        if (elapsed == TimeSpan.Zero) return TimeSpan.Zero;
        var remaining = Interval - elapsed;
        // A last spin stored ahead of now (a clock that was fast) waits one interval at most.
        if (remaining > Interval) remaining = Interval;
        return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
    }

    /// <summary>Starts a spin at <paramref name="now"/> when the wheel is ready (storing the moment); false with the time left otherwise.</summary>
    public static bool TryStart(DateTime now, out TimeSpan remaining)
    {
        remaining = Remaining(now);
        if (remaining > TimeSpan.Zero) return false;
        PlayerPrefs.SetString(LUCKYWHEEL_TIME, now.ToUniversalTime().Ticks.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
        return true;
    }
}
