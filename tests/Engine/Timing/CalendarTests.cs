/*
 * Checks that Calendar moves with a run's real time and converts between UTC and a zone that can
 * be set. Each test first makes a TestRun, whose starting date and zone the expected values rest
 * on.
 */
namespace Yumvale.Tests.Timing;

public class CalendarTests
{
    /// <summary>
    /// A fixed offset without daylight saving keeps the expected times the same on every machine.
    /// </summary>
    private static readonly TimeZoneInfo Hanoi =
        TimeZoneInfo.CreateCustomTimeZone("Test/Plus7", TimeSpan.FromHours(7), "+7", "+7");

    /// <summary>Frames of 1/60 s add up with the rounding of floats.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(1);

    [Fact]
    public void TheDateFollowsTheRunsRealTimeFromWhereverItWasSet()
    {
        using var run = new TestRun(options => options with { Zone = Hanoi });
        var start = new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(start, Calendar.UtcNow);

        // Stops scaled time, yet the calendar still has to move on by two seconds.
        Clock.Scale = 0;
        run.Seconds(2);
        Assert.Equal(start.AddSeconds(2), Calendar.UtcNow, Moment);

        // A date of unspecified kind is taken as UTC. 20:00:01 on 31 December plus 7 hours is
        // 03:00:01 on 1 January, so Today is already in the next year.
        Calendar.UtcNow = new DateTime(2027, 12, 31, 20, 0, 0);
        run.Seconds(1);
        Assert.Equal(new DateTime(2027, 12, 31, 20, 0, 1), Calendar.UtcNow, Moment);
        Assert.Equal(new DateTime(2028, 1, 1, 3, 0, 1), Calendar.Now, Moment);
        Assert.Equal((DateTimeKind.Utc, DateTimeKind.Local), (Calendar.UtcNow.Kind, Calendar.Now.Kind));
        Assert.Equal(new DateTime(2028, 1, 1), Calendar.Today);
    }

    [Fact]
    public void TheZoneCanBeChangedAndConvertsBothWays()
    {
        using var run = new TestRun();
        var utc = new DateTime(2027, 6, 1, 20, 30, 0, DateTimeKind.Utc);
        Assert.Equal(utc, Calendar.ToLocal(utc));

        Calendar.Zone = Hanoi;
        Assert.Equal(new DateTime(2027, 6, 2, 3, 30, 0), Calendar.ToLocal(utc));
        Assert.Equal(utc, Calendar.ToUtc(Calendar.ToLocal(utc)));
        // Seven hours before the earliest date cannot be represented, so the result stays at that
        // date instead of throwing.
        Assert.Equal(DateTime.MinValue, Calendar.ToUtc(DateTime.MinValue));
    }
}
