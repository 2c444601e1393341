namespace KIVO.Common;

/// <summary>
/// Every timer of the game counts in UTC, so moving to another time zone between two starts
/// neither grants nor withholds anything. Older builds stored local times; those are read as the
/// local time they were.
/// </summary>
public static class StoredTime
{
    /// <summary>The UTC instant of a stored time: UTC as it is, local (or unmarked, as older builds wrote them) through the zone.</summary>
    public static DateTime ToUtc(DateTime stored, TimeZoneInfo? zone = null)
    {
        if (stored.Kind == DateTimeKind.Utc) return stored;
        if (stored == DateTime.MinValue || stored == DateTime.MaxValue) return DateTime.SpecifyKind(stored, DateTimeKind.Utc);
        zone ??= TimeZoneInfo.Local;
        var unmarked = DateTime.SpecifyKind(stored, DateTimeKind.Unspecified);
        // A time in the hour skipped when clocks go forward cannot be converted; the hour before it stands in.
        if (zone.IsInvalidTime(unmarked)) unmarked = unmarked.AddHours(-1);
        var offset = zone.GetUtcOffset(unmarked);
        var ticks = Math.Clamp(unmarked.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Utc);
    }
}
