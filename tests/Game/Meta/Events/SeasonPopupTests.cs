/*
 * Covers the seasonal event's screens: the countdown, the task rows, the grand prize and the home
 * entries. Season creates the manager with an end three days ahead, and tests write task progress
 * straight into the preferences before Open shows the popup, which reads them. Claims are then
 * made on the rows or the popup and checked in the save. Rows and the popup's notice share that
 * stored progress, while each row keeps its own paid state.
 */
namespace Yumvale.Tests.Meta.Events;

public class SeasonPopupTests
{
    /// <summary>
    /// Seconds appear below an hour and are dropped above it: 95,400 s is 1 d 2 h 30 min, and 3 h 5
    /// min 10 s shows "3h 5m". Zero and below read as expired.
    /// </summary>
    [Theory]
    [InlineData(93_600 + 1_800, "1d 2h 30m")]
    [InlineData(3 * 3_600 + 5 * 60 + 10, "3h 5m")]
    [InlineData(4 * 60 + 9, "4m 9s")]
    [InlineData(45, "45s")]
    [InlineData(0, "Expired")]
    [InlineData(-5, "Expired")]
    public void TheCountdownShowsItsLargestParts(int seconds, string shown) =>
        Assert.Equal(shown, SeasonCountdown.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void ATaskRowShowsItsCappedProgressAndPaysOnceWhenItsTargetIsReached()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var season = Season(run);
        // Seven completions against a target of five must show as "5/5" with a full bar, while
        // four stars of twelve stay unclaimable.
        Preferences.SetInt(season.GetKeyTask(TaskType.CompleteLevel), 7);
        Preferences.SetInt(season.GetKeyTask(TaskType.ReachStar), 4);
        var popup = Open(run);
        var first = Row(popup, "Task1");
        var stars = Row(popup, "Task2");
        var sameKind = Row(popup, "Task6");

        Assert.Equal(("5/5", 1f, true), (first.taskProgressTxt!.Text, first.taskProgressImg!.Fill, first.btnClaim!.Owner.IsActive));
        Assert.Equal(("4/12", false), (stars.taskProgressTxt!.Text, stars.btnClaim!.Owner.IsActive));
        Assert.Equal("Complete 5 levels", first.taskTitle!.Text);
        Assert.True(popup.CheckHasNotice());

        // The stars row is below its target and pays nothing, and the second claim on the first
        // row pays nothing more, so the total is that row's 200.
        stars.Claim();
        first.Claim();
        first.Claim();

        Assert.Equal(200, save.PlayerData.gold);
        // Task6 counts the same kind of task as Task1 but is paid separately, so claiming one must
        // not mark the other.
        Assert.Equal((true, false), (first.IsPaid, sameKind.IsPaid));
        Assert.Equal((true, false), (first.checkNode!.IsActive, first.btnClaim.Owner.IsActive));
        // A paid row moves to the end of its parent's children.
        Assert.Same(first.Owner, first.Owner.Parent!.Children[^1]);
        Assert.False(popup.CheckHasNotice());
    }

    /// <summary>
    /// A negative count and text where a number belongs both read as 0, so the bar is empty and a
    /// claim is refused.
    /// </summary>
    [Fact]
    public void ADamagedProgressShowsAsNothingDoneAndPaysNothing()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var season = Season(run);
        Preferences.SetInt(season.GetKeyTask(TaskType.CompleteLevel), -40);
        Preferences.SetText(season.GetKeyTask(TaskType.ReachStar), "lots");
        var popup = Open(run);
        var first = Row(popup, "Task1");

        first.Claim();

        Assert.Equal(("0/5", 0f, false), (first.taskProgressTxt!.Text, first.taskProgressImg!.Fill, first.btnClaim!.Owner.IsActive));
        Assert.Equal(("0/12", 0), (Row(popup, "Task2").taskProgressTxt!.Text, save.PlayerData.gold));
    }

    [Fact]
    public void TheGrandPrizeIsCreditedThroughTheSaveWithoutARewardPopupAndPaysOnce()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var season = Season(run);
        // Puts 100 under every kind, enough for all the targets, which is what makes the grand
        // prize claimable.
        foreach (var kind in Enum.GetValues<TaskType>())
            Preferences.SetInt(season.GetKeyTask(kind), 100);
        var popup = Open(run);
        Assert.True(popup.btnClaimLastReward!.Owner.IsActive);

        popup.ClaimLastReward();
        popup.ClaimLastReward();

        // The gold is exactly the prize's 1000: the rows were not claimed, and the grand prize
        // neither needs nor triggers their payment.
        Assert.Equal((1000, 1), (save.PlayerData.gold, save.PlayerData.goldenSpoon));
        Assert.True(season.CheckClaimLastReward());
        Assert.Equal((false, true), (popup.btnClaimLastReward.Owner.IsActive, popup.checkClaimReward!.IsActive));
    }

    [Fact]
    public void AfterTheEndThePopupSaysSoAndCountsNothingMore()
    {
        using var run = new TestRun();
        var season = Season(run);
        // With the end set to the present moment the event is already over, so the login reported
        // next is not counted.
        season.endEventUtc = Calendar.UtcNow;
        season.UpdateEventTask(TaskType.Login, 1);
        var popup = Open(run);

        Assert.Equal("The event has ended", popup.timeRemainingTxt!.Text);
        Assert.Equal(0, season.GetTaskProgress(TaskType.Login));
    }

    /// <summary>
    /// The day begins at midnight UTC on 1 January 2026. One hour before, the frame that runs has
    /// already used a little of the hour, hence "59m 59s". At midnight the node is hidden, and its
    /// text has changed as well.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void TheChristmasCountdownGoesOnceItsDayHasCome(int hoursBefore, bool shown)
    {
        using var run = new TestRun();
        Calendar.UtcNow = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(hoursBefore);
        var countdown = AssetFiles.Named<Template>("home/events").Instantiate().Find("XmasCountdown")!;
        run.Frames();

        Assert.Equal(shown, countdown.IsActive);
        Assert.Equal(shown ? "59m 59s" : "The event has ended", countdown.Get<XmasTimeEndTxt>()!.timeRemainingTxt!.Text);
    }

    [Theory]
    [InlineData(false, 3, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 3, true)]
    public void TheButtonWaitsForTheRemoteSwitchAndNeedsMoreThanOneOpenLevel(bool switchOn, int unlocked, bool shown)
    {
        using var run = new TestRun();
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];
        var remote = FirebaseRemoteConfigManager.Instance;
        // Five completions fulfil a task, so the notice has a reason to appear as soon as the
        // button does.
        Preferences.SetInt(Season(run).GetKeyTask(TaskType.CompleteLevel), 5);
        var button = AssetFiles.Named<Template>("home/events").Instantiate().Find("SeasonButton")!;
        run.Frames(2);
        // Until the remote data has arrived the object stays active, but its button is disabled
        // and its icon hidden, even in the case that ends up shown.
        Assert.Equal((true, false, false), (button.IsActive, button.Get<Button>()!.Enabled, button.Find("Icon")!.IsActive));

        (remote.config.config_event_mid_autumn_on_off, remote.isGetDataFromRemote) = (switchOn, true);
        run.Frames(2);

        // Being shown takes the object, its button and its icon together. The notice follows the
        // same condition, and a missing notice node counts as hidden.
        Assert.Equal(shown, button.IsActive && button.Get<Button>()!.Enabled && button.Find("Icon")!.IsActive);
        Assert.Equal(shown, button.Find("Notice")?.IsActive ?? false);
    }

    /// <summary>
    /// The end is set relative to the run's clock, so the event counts as running until a test
    /// moves it.
    /// </summary>
    private static MidAutumnManager Season(TestRun run)
    {
        var season = MidAutumnManager.Instance;
        season.endEventUtc = Calendar.UtcNow.AddDays(3);
        run.Frames();
        return season;
    }

    /// <summary>
    /// The rows are filled during Show and the two frames, so progress has to be stored before this
    /// call.
    /// </summary>
    private static PopupSaleMidAutumn Open(TestRun run)
    {
        var popup = AssetFiles.Named<Template>("popups/MidAutumn").Instantiate();
        popup.Show();
        run.Frames(2);
        return popup.Get<PopupSaleMidAutumn>()!;
    }

    /// <summary>
    /// Looks a row up by the name of its scene object in the template; an unknown name gives null,
    /// and the test then fails where the row is first used.
    /// </summary>
    private static MidAutumnTaskUI Row(PopupSaleMidAutumn popup, string name) =>
        popup.listTask.Find(row => row.Owner.Name == name)!;
}
