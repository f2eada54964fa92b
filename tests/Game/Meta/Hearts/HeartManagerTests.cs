/*
 * Checks how HeartManager counts hearts from stored values and the calendar: a refill every 20
 * minutes up to 5, a full refill on a new UTC day, and unlimited windows that suspend spending.
 * The state lives in Preferences, so a test writes the keys first, usually through Start, and then
 * adds the manager. Time passes by setting Calendar.UtcNow. Refills are worked out when the hearts
 * are read, so the order of reads and stored-value checks matters here.
 */
namespace Yumvale.Tests.Meta;

public class HeartManagerTests
{
    [Fact]
    public void TheFirstRunGivesHalfAnHourOfUnlimitedHeartsOnceAndStartsSpendingAfterIt()
    {
        using var run = new TestRun();
        var hearts = new SceneObject("Hearts").Add<HeartManager>();

        Assert.Equal(1800, hearts.GetUnlimitedRemainSeconds(), 3);
        Assert.True(hearts.UseHeart(3));
        Assert.Equal(5, hearts.CurrentHeart);
        Assert.True(hearts.CheckHasHeart());

        // The preferences outlive the destroyed manager, so the new one has to see that the first
        // window was already given and must not open another.
        hearts.Owner.Destroy();
        run.Frames();
        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(31);
        hearts = new SceneObject("Hearts").Add<HeartManager>();
        Assert.False(hearts.IsUnlimited);
        // Spending 3 of 5 leaves 2, and 31 minutes hold one whole 20-minute period, so the next
        // read gives 3.
        Assert.True(hearts.UseHeart(3));

        // The clock stood still while the hearts were full, so the 31 minutes since the first start count at once.
        Assert.Equal(3, hearts.CurrentHeart);
    }

    /// <summary>
    /// 50 minutes hold two periods of 20: 2 hearts become 4 and the clock moves on by 40, leaving
    /// 10 minutes counted and 600 s to wait. In the first row the count reaches 5, so the wait is 0
    /// although the 10 minutes are still kept.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 5, 10)]
    [InlineData(2, 50, 4, 10)]
    [InlineData(4, 19, 4, 19)]
    [InlineData(0, 100, 5, 0)]
    public void WholePeriodsAreCreditedAndThePartOfOneCarriesOver(int held, int minutesAgo, int after, int clockMinutesAgo)
    {
        using var run = new TestRun();
        var hearts = Start(held, Calendar.UtcNow.AddMinutes(-minutesAgo));

        Assert.Equal(after, hearts.CurrentHeart);
        Assert.Equal(Calendar.UtcNow.AddMinutes(-clockMinutesAgo), hearts.GetLastTime());
        Assert.Equal(after, Preferences.GetInt(HeartManager.QuantityKey));
        Assert.Equal(after < 5 ? (20 - clockMinutesAgo) * 60 : 0, hearts.GetTimeToNextHeart(), 1);
    }

    /// <summary>
    /// From 23:50 to 00:05 only 15 minutes pass, too few for a period, so the rise from 1 to 5 can
    /// come only from the change of day. The handler reads CurrentHeart while the event is being
    /// raised, and that nested read must not raise it again, hence one change.
    /// </summary>
    [Fact]
    public void ANewUtcDayFillsUpAndRestartsTheClock()
    {
        using var run = new TestRun(options => options with { StartUtc = new DateTime(2027, 3, 10, 23, 50, 0, DateTimeKind.Utc) });
        var hearts = Start(1, Calendar.UtcNow);
        var changes = 0;
        // As the counter does: it reads the hearts again on every change.
        hearts.OnHeartChanged += () => changes += hearts.CurrentHeart > 0 ? 1 : 0;

        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(15);
        Assert.Equal(5, hearts.CurrentHeart);
        Assert.Equal(Calendar.UtcNow, hearts.GetLastTime());
        Assert.Equal(1, changes);
    }

    [Fact]
    public void TimeSpentFullIsCreditedOnceAHeartIsSpent()
    {
        using var run = new TestRun();
        var hearts = Start(5, Calendar.UtcNow.AddMinutes(-45));
        var clock = hearts.GetLastTime();

        Assert.True(hearts.UseHeart(1));
        // The stored count is checked before CurrentHeart is read, because that read credits the
        // waiting time: 45 minutes give two periods, 4 + 2 is capped at 5, and the clock moves on
        // by 40 minutes.
        Assert.Equal(4, Preferences.GetInt(HeartManager.QuantityKey));
        Assert.Equal(5, hearts.CurrentHeart);
        Assert.Equal(clock.AddMinutes(40), hearts.GetLastTime());
    }

    [Fact]
    public void TheCountStaysWithinNoneAndTheMostAndTooFewAreNotSpent()
    {
        using var run = new TestRun();
        var hearts = Start(2, Calendar.UtcNow);

        Assert.False(hearts.UseHeart(3));
        Assert.Equal(2, hearts.CurrentHeart);
        // A negative cost adds hearts, but 2 + 10 still stops at 5.
        Assert.True(hearts.UseHeart(-10));
        Assert.Equal(5, hearts.CurrentHeart);
        hearts.AddHeart(10);
        Assert.Equal(5, hearts.CurrentHeart);
        // The extreme amount must end at 0 and not wrap round to a positive count.
        hearts.AddHeart(int.MinValue);
        Assert.Equal(0, hearts.CurrentHeart);
        Assert.False(hearts.CheckHasHeart());
        hearts.SetHeart(-1);
        Assert.Equal(0, Preferences.GetInt(HeartManager.QuantityKey));
    }

    [Fact]
    public void UnlimitedWindowsAddUpFreezeTheCountAndALateOneStartsFromNow()
    {
        using var run = new TestRun();
        Preferences.SetText(HeartManager.UnlimitedTimeKey, TimeStamp.Write(Calendar.UtcNow.AddMinutes(10)));
        var hearts = Start(1, Calendar.UtcNow.AddMinutes(-100));
        var changes = 0;
        hearts.OnHeartChanged += () => changes++;

        // The 120 minutes are added to the 10 still left. The 100 minutes on the refill clock
        // would fill the hearts, yet the count stays at 1 while the window is open, and
        // UseHeart(5) succeeds without a second change event.
        hearts.AddUnlimitedTime(120);
        Assert.Equal(Calendar.UtcNow.AddMinutes(130), hearts.GetUnlimitedEndTime());
        Assert.Equal((1, 0f), (hearts.CurrentHeart, hearts.GetTimeToNextHeart()));
        Assert.True(hearts.UseHeart(5));
        Assert.Equal(1, changes);

        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(131);
        // The old window ended a minute ago. Adding to its end would give only 4 minutes from now,
        // so the new one has to start from now.
        hearts.AddUnlimitedTime(5);
        Assert.Equal(Calendar.UtcNow.AddMinutes(5), hearts.GetUnlimitedEndTime());
    }

    [Fact]
    public void AClockMovedBackGivesNothingUntilTimeCatchesUp()
    {
        using var run = new TestRun();
        var hearts = Start(2, Calendar.UtcNow);
        var start = Calendar.UtcNow;

        Calendar.UtcNow = start.AddHours(-3);
        Assert.Equal(2, hearts.CurrentHeart);
        // The wait stays within two periods and does not grow by the three hours the clock went
        // back.
        Assert.InRange(hearts.GetTimeToNextHeart(), 20 * 60, 40 * 60);

        Calendar.UtcNow = start.AddMinutes(41);
        // 41 minutes after the start are two periods, so 2 becomes 4. Had the refill clock
        // followed the calendar back, 221 minutes would count and the result would be 5.
        Assert.Equal(4, hearts.CurrentHeart);
    }

    /// <summary>
    /// An unreadable count is taken as full and a readable one is clamped to 0 to 5. A refill clock
    /// in the far future credits nothing, while one in the far past fills the hearts.
    /// </summary>
    public static TheoryData<string, string, string, int> BadValues() => new()
    {
        { "lots", "", "", 5 },
        { "99", "soon", "never", 5 },
        { "-4", "-1", "12", 0 },
        { "3", Stamp(DateTime.MaxValue), Stamp(DateTime.MaxValue), 3 },
        { "3", Stamp(DateTime.MinValue), Stamp(DateTime.MinValue), 5 },
        { "2", "9223372036854775807", "-9223372036854775808", 2 },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void BadStoredValuesNeitherThrowNorGiveMoreThanTheMost(string count, string clock, string unlimited, int expected)
    {
        using var run = new TestRun();
        // Text that is no number is stored as text under a key that is otherwise read as an
        // integer, so both kinds of damage are covered.
        if (int.TryParse(count, out var number))
            Preferences.SetInt(HeartManager.QuantityKey, number);
        else
            Preferences.SetText(HeartManager.QuantityKey, count);
        Preferences.SetText(HeartManager.LastTimeKey, clock);
        Preferences.SetText(HeartManager.UnlimitedTimeKey, unlimited);
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        var hearts = new SceneObject("Hearts").Add<HeartManager>();

        Assert.Equal(expected, hearts.GetCurrentHeart());
        // Adding 30 minutes must also work when the stored end is DateTime.MaxValue, where plain
        // date arithmetic would throw. The open window then lets UseHeart succeed at the end,
        // whatever the count was.
        hearts.AddUnlimitedTime(30);
        hearts.AddHeart(100);
        Assert.InRange(hearts.CurrentHeart, 0, 5);
        Assert.InRange(hearts.GetTimeToNextHeart(), 0, 40 * 60);
        Assert.True(hearts.UseHeart(1));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("")]
    public void AnUnreadableClockStartsAgainFromNowAndRefillsFromThere(string clock)
    {
        using var run = new TestRun();
        var hearts = Start(2, Calendar.UtcNow);
        // The clock is damaged after the manager has started, so it is the next read that must
        // replace it with the current time and log the warning.
        Preferences.SetText(HeartManager.LastTimeKey, clock);
        var damaged = Calendar.UtcNow;

        Assert.True(hearts.CheckHasHeart());
        Assert.Equal(damaged, hearts.GetLastTime());
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith($"\"{HeartManager.LastTimeKey}\" holds no time", StringComparison.Ordinal));
        Calendar.UtcNow = damaged.AddMinutes(41);
        Assert.Equal(4, hearts.CurrentHeart);
        Assert.Equal(damaged.AddMinutes(40), hearts.GetLastTime());
    }

    /// <summary>
    /// DateTime.MinValue and MaxValue carry no kind, so they are marked as UTC here, which leaves
    /// their ticks unchanged.
    /// </summary>
    private static string Stamp(DateTime utc) => TimeStamp.Write(DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    /// <summary>A returning player: the first-run window was given long ago.</summary>
    private static HeartManager Start(int held, DateTime clock)
    {
        // The keys are written before the manager is added. Without the first-run flag it would
        // open an unlimited window, and the count would neither fall nor refill.
        Preferences.SetInt(HeartManager.QuantityKey, held);
        Preferences.SetText(HeartManager.LastTimeKey, TimeStamp.Write(clock));
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        return new SceneObject("Hearts").Add<HeartManager>();
    }
}
