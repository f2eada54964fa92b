/*
 * Drives FirebaseAnalystManager from a pending dependency check to readiness or failure, with
 * RecordingAnalytics in the place of the service. Each test installs the recorder before it first
 * touches the manager, answers the check by hand and steps frames so that the answer is taken up.
 * The recorded events and properties then show what was queued, sent or held back. The later tests
 * pin the coin buckets and the loss counts of a manager that is ready.
 */
namespace Yumvale.Tests.Analytics;

public sealed class FirebaseAnalystManagerTests
{
    [Fact]
    public void EventsBeforeTheServiceIsReadyWaitInOrderAndOnlyTheFirstFiftyAreKept()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var manager = FirebaseAnalystManager.Instance;
        run.Frames();

        // The queue holds 50, so e0 to e49 stay and e50 to e59 are dropped: a full queue loses the
        // newest events, not the oldest.
        for (var i = 0; i < 60; i++)
            manager.LogEvent("e" + i);
        run.Frames(3);
        Assert.Empty(analytics.Events);
        Assert.Equal(50, manager.PendingCount);

        analytics.Answer(AnalyticsStatus.Available);
        run.Frames(2);
        Assert.Equal(Enumerable.Range(0, 50).Select(i => "e" + i), analytics.Names);
        Assert.True(analytics.UncaughtExceptionsAreFatal);

        // Once ready, an event skips the queue: it is recorded with no frame stepped in between
        // and nothing is left pending.
        manager.LogEvent("late", [AnalyticsParameter.Of("level", "1")]);
        Assert.Equal(("late", 0), (analytics.Events[^1].Name, manager.PendingCount));
    }

    [Fact]
    public void AFailedCheckLogsItsStatusAndTheServiceNeverBecomesReady()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var remote = FirebaseRemoteConfigManager.Instance;
        var manager = FirebaseAnalystManager.Instance;
        manager.LogEvent("early");

        analytics.Answer(AnalyticsStatus.Unavailable);
        run.Frames(3);

        Assert.Equal(["Could not resolve all Firebase dependencies: Unavailable"], run.TakeFailures());
        // The early event is neither sent nor dropped after the failure, so the pending count
        // stays at 1.
        Assert.Equal((false, false, 1), (manager.CheckFirebaseAnalystReady(), remote.isInit, manager.PendingCount));
        Assert.Empty(analytics.Events);
    }

    [Fact]
    public void TheReadyServiceStartsRemoteValuesAndThenTheUserPropertiesAreSetOnce()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var remote = FirebaseRemoteConfigManager.Instance;
        // The expected current_level is 5, which is the zero-based index 4 plus one and not the
        // count of three entries.
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [0, 1, 4];
        GameConfigManager.Instance.currentversioncode = 7;
        _ = FirebaseAnalystManager.Instance;
        run.Frames();
        Assert.Empty(analytics.Properties);

        analytics.Answer(AnalyticsStatus.Available);
        run.Frames(3);

        Assert.True(remote.isInit);
        // The whole list is compared, so a property set again in one of the later frames would
        // fail the test.
        Assert.Equal(
            [
                ("current_level", "5"), ("ab_test_group", "ab_level_0"), ("build_version", App.Version + "_7"),
                ("coin_balance", "0"),
            ],
            analytics.Properties);
    }

    [Fact]
    public void TheCoinBalanceGoesInBucketsAndIsSetOnlyWhenItsBucketChanges()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var save = PlayerDataManager.Instance;
        FirebaseAnalystManager.Instance.InitFirebase();
        // Before readiness the call sets nothing, and the value is not lost: readiness sets the
        // properties itself.
        TamselAnalytics.UpdateUserProperties();
        Assert.Empty(analytics.Properties);

        analytics.Answer(AnalyticsStatus.Available);
        run.Frames(2);
        // 50 falls in the bucket 0 that was set at readiness, so nothing is sent; 120 falls in
        // bucket 100, which is new and goes out.
        save.PlayerData.gold = 50;
        TamselAnalytics.UpdateCoinBalanceProperty();
        save.PlayerData.gold = 120;
        TamselAnalytics.UpdateCoinBalanceProperty();

        Assert.Equal(["0", "100"], analytics.Properties.Where(set => set.Name == "coin_balance").Select(set => set.Value));
        // Amounts go down to the bucket's lower bound: 99 gives 0, 150 gives 100 and 150000 gives
        // 100000, while a negative balance counts as 0.
        Assert.Equal(
            ["0", "0", "100", "100", "100000"],
            new long[] { -5, 99, 100, 150, 150000 }.Select(gold => TamselAnalytics.GoldBucket(gold).ToString()));
    }

    [Fact]
    public void LossesAreCountedPerLevelForGoodAndCheckPointsGoOutInModeNormalOnly()
    {
        using var run = new TestRun();
        var analytics = RecordingAnalytics.Install();
        var manager = FirebaseAnalystManager.Instance;
        var game = GameManager.Instance;
        analytics.Answer(AnalyticsStatus.Available);
        run.Frames(2);

        // The second loss on the same level must carry value=2. The level index 4 is reported as
        // 5, but the stored count keeps the index in its key.
        manager.LoseLevel(4, 12);
        manager.LoseLevel(4, 12);
        manager.LoseBBQ(3);
        manager.CheckPoint(4, 0);
        // The mode changes between the two check points, so only the first, with step 0, may be
        // recorded.
        game.currentMode = GameMode.BBQ;
        manager.CheckPoint(4, 50);

        Assert.Equal(["level=\"5\"", "level_id=\"12\"", "value=2"], analytics.Of("level_faild", 1));
        Assert.Equal(["bbq_level=\"4\"", "value=1"], analytics.Of("bbq_lose"));
        Assert.Single(analytics.Events, sent => sent.Name == "check_point");
        Assert.Equal(["level=\"5\"", "level_id=\"0\"", "step=\"0\""], analytics.Of("check_point"));
        Assert.Equal(2, Preferences.GetInt(FirebaseAnalystManager.LoseLevelKey + 4));
    }
}
