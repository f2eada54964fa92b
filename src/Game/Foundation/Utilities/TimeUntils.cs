/*
 * Measures how long remains until a stored time plus an offset, and turns spans into text. The
 * string overloads parse the stamp and pass it to the DateTime ones, which add the offset and let
 * Until subtract the current time. A positive span is time left; zero or less means the moment has
 * come.
 */
namespace OrvelEngine;

/// <summary>Countdowns to a <see cref="TimeStamp"/> on the local clock, and their texts.</summary>
public static class TimeUntils
{
    /// <summary>
    /// Counts whole 24-hour days from the stamp, not calendar days: a stamp of 10:00 with one day
    /// is reached at 10:00 the next day.
    /// </summary>
    public static bool CheckReachTimeByDay(string stamp, int days) => GetDiffTimeDay(days, stamp) <= TimeSpan.Zero;

    public static bool CheckReachTimeByMinutes(string stamp, int minutes, out string remaining) =>
        IsReached(GetDiffTimeMinutes(minutes, stamp), @"mm\:ss", out remaining);

    public static bool CheckReachTimeBySecond(string stamp, int seconds, out string remaining) =>
        IsReached(Until(Parse(stamp).AddSeconds(seconds)), "ss", out remaining);

    /// <summary>
    /// Drops the fraction and lets minutes pass 59: 125.9 gives "02:05" and 3725 gives "62:05".
    /// </summary>
    public static string ConvertSecondsToMinutesAndSeconds(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public static TimeSpan GetDiffTimeDay(int days, string stamp) => GetDiffTimeDay(days, Parse(stamp));

    public static TimeSpan GetDiffTimeDay(int days, DateTime time) => Until(time.AddDays(days));

    public static TimeSpan GetDiffTimeHour(int hours, string stamp) => GetDiffTimeHour(hours, Parse(stamp));

    public static TimeSpan GetDiffTimeHour(int hours, DateTime time) => Until(time.AddHours(hours));

    public static TimeSpan GetDiffTimeMinutes(int minutes, string stamp) => getDiffTimeMinutes(minutes, Parse(stamp));

    public static TimeSpan getDiffTimeMinutes(int minutes, DateTime time) => Until(time.AddMinutes(minutes));

    /// <summary>"02D05H" above a day, else "03:05:09"; empty once the span has run out.</summary>
    public static string GetTimeInString(TimeSpan span) =>
        LongOrOver(span) ?? $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>"02D05H" above a day, "03h:05m" above an hour, else "05m:09s"; empty once the span has run out.</summary>
    public static string GetTimeInString2(TimeSpan span) => LongOrOver(span) ?? (span.TotalHours > 1
        ? $"{(int)span.TotalHours:00}h:{span.Minutes:00}m"
        : $"{(int)span.TotalMinutes:00}m:{span.Seconds:00}s");

    /// <summary>
    /// Null tells the caller to use its own shorter format. Exactly one day is not above a day, so
    /// GetTimeInString shows it as "24:00:00".
    /// </summary>
    private static string? LongOrOver(TimeSpan span) =>
        span <= TimeSpan.Zero ? "" : span.TotalDays > 1 ? $"{span.Days:00}D{span.Hours:00}H" : null;

    private static bool IsReached(TimeSpan left, string format, out string remaining)
    {
        remaining = left > TimeSpan.Zero ? left.ToString(format) : "";
        return left <= TimeSpan.Zero;
    }

    /// <summary>
    /// Subtracting DateTimes ignores their kind, so the clock is chosen to match; otherwise the
    /// result would be off by the zone's offset.
    /// </summary>
    private static TimeSpan Until(DateTime time) => time - (time.Kind == DateTimeKind.Utc ? Calendar.UtcNow : Calendar.Now);

    /// <summary>
    /// Text that is no stamp throws, so callers need a valid stamp before they ask.
    /// </summary>
    private static DateTime Parse(string stamp) => TimeStamp.Read(stamp) ?? throw new FormatException($"'{stamp}' is no time stamp.");
}
