/*
 * Checks the text form of a time: a 64-bit number holding the UTC ticks, with the kind of the time
 * marked in its two highest bits. Text without such a mark reads as null.
 */
namespace Yumvale.Tests;

public class TimeStampTests
{
    /// <summary>
    /// A fixed zone keeps the result independent of the machine: 19:00 here is 12:00 UTC.
    /// </summary>
    private static readonly TimeZoneInfo Hanoi = TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), "UTC+7", "UTC+7");

    [Fact]
    public void LocalStampsAreNegativeAndComeBackInTheCalendarsZone()
    {
        using var run = new TestRun(options => options with { Zone = Hanoi });
        var local = new DateTime(2027, 3, 10, 19, 0, 0, DateTimeKind.Local);
        var utc = new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

        var localStamp = TimeStamp.Write(local);
        Assert.StartsWith("-", localStamp);
        // Bit 63 is the sign bit, which makes local stamps negative.
        Assert.Equal(((1L << 63) | utc.Ticks).ToString(System.Globalization.CultureInfo.InvariantCulture), localStamp);
        Assert.Equal((local, DateTimeKind.Local), (TimeStamp.Read(localStamp), TimeStamp.Read(localStamp)!.Value.Kind));

        var utcStamp = TimeStamp.Write(utc);
        Assert.Equal(((1L << 62) | utc.Ticks).ToString(System.Globalization.CultureInfo.InvariantCulture), utcStamp);
        // DateTime equality ignores Kind, so it is compared separately.
        Assert.Equal((utc, DateTimeKind.Utc), (TimeStamp.Read(utcStamp), TimeStamp.Read(utcStamp)!.Value.Kind));
    }

    /// <summary>
    /// The last number is 2^62 - 1, the largest with neither mark bit set.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void AnythingElseIsNoStamp(string? text) => Assert.Null(TimeStamp.Read(text));
}
