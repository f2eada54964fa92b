using System.Globalization;

/// <summary>The time left of a seasonal event, as its countdowns show it.</summary>
public static class SeasonCountdown
{
    public const string ExpiredText = "Expired";

    /// <summary>"1d 2h 30m", "3h 5m", "4m 9s", "45s"; "Expired" at or below zero.</summary>
    public static string Format(TimeSpan left) =>
        left <= TimeSpan.Zero ? ExpiredText
        : left.Days > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}h {2}m", left.Days, left.Hours, left.Minutes)
        : left.Hours > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", left.Hours, left.Minutes)
        : left.Minutes > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}m {1}s", left.Minutes, left.Seconds)
        : string.Format(CultureInfo.InvariantCulture, "{0}s", left.Seconds);

    /// <summary>From the current UTC time to the end; zero once it is reached.</summary>
    public static TimeSpan Until(DateTime endUtc) => endUtc - Calendar.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;
}
