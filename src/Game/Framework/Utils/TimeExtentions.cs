/*
 * Formats a time span as invariant-culture text, either its non-zero units or an age in years.
 */
using System.Globalization;

namespace KIVO.Extentions.Time;

/// <summary>Durations as short readable text ("1 h, 5 s").</summary>
public static class TimeExtentions
{
    public static string ToReadableString(this TimeSpan span)
    {
        // Only the tests use the absolute value; printed parts keep their sign, so minus 90
        // seconds gives "-1 m, -30 s".
        var whole = span.Duration();
        var text = string.Concat(
            whole.Days > 0 ? Part("{0:0} d{1}, ", span.Days) : "",
            whole.Hours > 0 ? Part("{0:0} h{1}, ", span.Hours) : "",
            whole.Minutes > 0 ? Part("{0:0} m{1}, ", span.Minutes) : "",
            whole.Seconds > 0 ? Part("{0:0} s{1}", span.Seconds) : "");
        // Exactly one hour leaves "1 h, " here, cut to "1 h".
        if (text.EndsWith(", ", StringComparison.Ordinal)) text = text[..^2];
        return text.Length == 0 ? "0" : text;
    }

    /// <summary>
    /// Rounds to whole years: 200 days give "1".
    /// </summary>
    public static string ToReadableAgeString(this TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}", span.Days / 365.25);

    private static string Part(string format, int value) =>
        string.Format(CultureInfo.InvariantCulture, format, value, string.Empty);
}
