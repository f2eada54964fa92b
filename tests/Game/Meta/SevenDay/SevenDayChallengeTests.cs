/*
 * Tests the seven day challenge: which day is open, where progress is booked, and how the stored
 * record survives damage and restarts. Time is controlled by moving startTime back or by setting
 * Calendar.UtcNow, so no test waits. Start adds a manager with its data and runs the frames in
 * which it loads or creates its record. Saved results are read from Preferences under the
 * manager's key.
 */
namespace Yumvale.Tests.Meta;

public class SevenDayChallengeTests
{
    private static SevenDayChallengeManager Start(TestRun run)
    {
        var challenge = new SceneObject("Challenge").Add<SevenDayChallengeManager>();
        // Assigned before any frame runs, so the manager finds its data when it starts.
        challenge.data = AssetFiles.Named<SevenDayDataSO>("seven-day");
        run.Frames();
        return challenge;
    }

    /// <summary>
    /// The day is the number of full 24 hours plus 1, kept from 1 to 7: 30 hours give day 2, and
    /// 216 hours would give 10 but stay at 7. At 240 hours the event is over. A start 5 hours ahead
    /// still counts as day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(30, 2, true)]
    [InlineData(9 * 24, 7, true)]
    [InlineData(10 * 24, 7, false)]
    [InlineData(-5, 1, true)]
    public void ADayOpensEvery24HoursUpToTheSeventhAndTheWholeClosesAfterTen(int hours, int day, bool active)
    {
        using var run = new TestRun();
        var challenge = Start(run);
        challenge.startTime = Calendar.Now.AddHours(-hours);

        Assert.Equal((day, active), (challenge.GetCurrentDayIndex(), challenge.IsEventActive()));
    }

    [Fact]
    public void ProgressGoesToTheEarliestOpenDayWithTheTaskAndIsKeptInTheStore()
    {
        using var run = new TestRun();
        var challenge = Start(run);
        Assert.Equal(7, challenge.data!.listDayData.Count);
        // Six days back opens all seven days, so the choice among several open days is really
        // tested.
        challenge.startTime = Calendar.Now.AddDays(-6);
        challenge.UpdateProgressTask(TaskType.CompleteLevel, 2);
        challenge.UpdateProgressTask(TaskType.CompleteLevel, 1);
        challenge.UpdateProgressTask(TaskType.CompleteBBQ, 1);
        challenge.UpdateTaskUser(TaskType.Login, 9, 1);

        var stored = Json.Read<SevenDayChallengeData>(Preferences.GetText(SevenDayChallengeManager.key_save))!;
        // Both calls, 2 and 1, add up on the first day. The BBQ task goes to index 2, the earliest
        // day that has it.
        Assert.Equal(3, stored.dayData[0].dicTask[TaskType.CompleteLevel]);
        Assert.Equal(1, stored.dayData[2].dicTask[TaskType.CompleteBBQ]);
        // Tasks are stored by name and not by number.
        Assert.Contains("\"CompleteLevel\":3", Preferences.GetText(SevenDayChallengeManager.key_save), StringComparison.Ordinal);

        challenge.startTime = Calendar.Now.AddDays(-10);
        challenge.UpdateProgressTask(TaskType.CompleteLevel, 5);
        // After ten days the event is closed, so the 5 is dropped.
        Assert.Equal(3, challenge.userData.dayData[0].dicTask[TaskType.CompleteLevel]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{ "startTime": "soon", "dayData": [] }""")]
    public void AMissingOrDamagedRecordStartsNowAndAStoredOneKeepsItsStart(string? stored)
    {
        using var run = new TestRun();
        if (stored != null)
        {
            Preferences.SetText(SevenDayChallengeManager.key_save, stored);
        }

        var challenge = Start(run);
        Assert.Equal(7, challenge.userData.dayData.Count);
        Assert.False(challenge.userData.finalRewardClaimed);
        var start = challenge.startTime;

        // The first manager is gone before the clock moves on, so the equal start can only come
        // from the store. The 30 hours then make it day 2.
        challenge.Owner.Destroy();
        run.Frames();
        Calendar.UtcNow = Calendar.UtcNow.AddHours(30);
        Assert.Equal(start, Start(run).startTime);
        Assert.Equal(2, SevenDayChallengeManager.Current!.GetCurrentDayIndex());
    }

    [Fact]
    public void AStoredRecordWithDaysMissingKeepsItsStartAndTakesProgress()
    {
        using var run = new TestRun();
        var start = TimeStamp.Write(Calendar.Now.AddDays(-1));
        // Two entries, one null and one without tasks, stand where seven days are needed. The gaps
        // must be filled without losing the start.
        Preferences.SetText(SevenDayChallengeManager.key_save, $$"""{ "startTime": "{{start}}", "dayData": [null, { "dicTask": null }] }""");

        var challenge = Start(run);
        challenge.UpdateProgressTask(TaskType.ReachStar, 3);

        Assert.Equal(7, challenge.userData.dayData.Count);
        Assert.Equal(2, challenge.GetCurrentDayIndex());
        // A start one day back opens day 2, and the progress lands on index 1, the very entry
        // whose task list was null.
        Assert.Equal(3, challenge.userData.dayData[1].dicTask[TaskType.ReachStar]);
    }
}
