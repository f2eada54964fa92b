namespace Yumvale.Engine;

/// <summary>The date and the time of day: the machine's, until they are set; from then on they follow the run's real time.</summary>
public static class Calendar
{
    private static DateTime? utcAtStart;

    public static TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public static DateTime UtcNow
    {
        get => utcAtStart?.AddSeconds(Clock.ExactRealTime) ?? DateTime.UtcNow;
        set => utcAtStart = DateTime.SpecifyKind(value, DateTimeKind.Utc).AddSeconds(-Clock.ExactRealTime);
    }

    /// <summary>The time in <see cref="Zone"/>.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>The last midnight in <see cref="Zone"/>.</summary>
    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc) => Shift(utc, Zone.GetUtcOffset(Bare(utc, DateTimeKind.Utc)), DateTimeKind.Local);

    public static DateTime ToUtc(DateTime local) =>
        Shift(local, -Zone.GetUtcOffset(Bare(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static DateTime Bare(DateTime time, DateTimeKind kind) => DateTime.SpecifyKind(time, kind);

    private static DateTime Shift(DateTime time, TimeSpan by, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), kind);

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        utcAtStart = Runtime.Options.StartUtc;
        Zone = Runtime.Options.Zone ?? TimeZoneInfo.Local;
    }
}
