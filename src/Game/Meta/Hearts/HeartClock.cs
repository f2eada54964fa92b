/// <summary>The heart times: UTC stamps, read back as UTC whatever kind of stamp the store holds.</summary>
public static class HeartClock
{
    /// <summary>Null for an empty or unreadable text.</summary>
    public static DateTime? ReadUtc(string? stamp) => TimeStamp.Read(stamp) is { } time ? AsUtc(time) : null;

    /// <summary>A stamp without a kind is taken as UTC, as the heart keys are written.</summary>
    public static DateTime AsUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => Calendar.ToUtc(time),
        DateTimeKind.Utc => time,
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };

    /// <summary>Stays within the calendar's range instead of throwing, for an end stored near either edge.</summary>
    public static DateTime Add(DateTime time, TimeSpan span)
    {
        var ticks = Int128.Clamp((Int128)time.Ticks + span.Ticks, 0, DateTime.MaxValue.Ticks);
        return new DateTime((long)ticks, DateTimeKind.Utc);
    }
}
