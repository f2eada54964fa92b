using System.Globalization;

/// <summary>
/// How times are stored: the decimal text of 64 bits, two for the kind above 62 of ticks. A local time is stored as its UTC
/// instant with the top bit set, and read back in the calendar's zone.
/// </summary>
public static class TimeStamp
{
    private const long UtcBit = 1L << 62;
    private const long LocalBit = long.MinValue;
    private const long TickBits = UtcBit - 1;

    public static string Write(DateTime time) => (time.Kind switch
    {
        DateTimeKind.Local => Calendar.ToUtc(time).Ticks | LocalBit,
        DateTimeKind.Utc => time.Ticks | UtcBit,
        _ => time.Ticks,
    }).ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is no stamp.</summary>
    public static DateTime? Read(string? stamp)
    {
        if (!long.TryParse(stamp, CultureInfo.InvariantCulture, out var bits) || (bits & TickBits) > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        var time = new DateTime(bits & TickBits, (bits & ~TickBits) == 0 ? DateTimeKind.Unspecified : DateTimeKind.Utc);
        return (bits & LocalBit) == 0 ? time : Calendar.ToLocal(time);
    }
}
