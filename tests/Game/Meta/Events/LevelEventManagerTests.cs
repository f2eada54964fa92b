using OrvelEngine;

namespace Yumvale.Tests.Meta.Events;

public class LevelEventManagerTests
{
    [Fact]
    public void TheShippedEventIsOpenForYearsAndMapsItsChainToLevelIds()
    {
        using var run = new TestRun();
        var events = LevelEventManager.Instance;

        Assert.Equal("Kitchen Classics", events.Config?.title);
        Assert.True(events.IsRunning);
        Assert.True(events.StartUtc <= new DateTime(2026, 12, 29, 0, 0, 0, DateTimeKind.Utc));
        Assert.True(events.EndUtc >= new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(
            [0, 1, 6, 12, 2, 4, 0],
            new[] { -1, 0, 1, 2, 3, 4, 5 }.Select(events.GetLevelID));
        var menus = new[] { "breakfast-table", "sunday-market", "garden-picnic", "seaside-holiday" };
        var catalogue = menus.SelectMany(menu => AssetFiles.Named<LevelDataSO>("menus/" + menu)!.listLevelData).Select(level => level.levelID);
        Assert.Subset(catalogue.ToHashSet(), events.Config!.levelIDs.ToHashSet());
        Assert.Equal(1, events.GetNormalLevelIndex(1));

        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new() { listLevelData = [new() { levelID = 1 }, new() { levelID = 4 }] }]);
        Assert.Equal((1, 0), (events.GetNormalLevelIndex(4), events.GetNormalLevelIndex(2)));
    }

    [Theory]
    [InlineData("2027-03-10 12:00", "", true)]
    [InlineData("", "2027-03-10 12:00", false)]
    [InlineData("2027-03-10", " 2027-03-10 12:01 ", true)]
    [InlineData("2027-03-11", "", false)]
    [InlineData("soon", "", true)]
    [InlineData("", "later", false)]
    public void TheRemoteWindowStartsInclusiveEndsExclusiveAndAnUnreadableDateIsTheStartOfTime(string start, string end, bool running)
    {
        using var run = new TestRun();
        var remote = FirebaseRemoteConfigManager.Instance.config;
        (remote.config_level_event_start, remote.config_level_event_end) = (start, end);

        Assert.Equal(running, LevelEventManager.Instance.IsRunning);
        remote.config_level_event_on_off = false;
        Assert.False(LevelEventManager.Instance.IsRunning);
        LevelEventManager.Instance.DevForceOn = true;
        Assert.True(LevelEventManager.Instance.IsRunning);
    }

    [Fact]
    public void CompletionsKeepTheBestStarsUnderTheEventsOwnKeysAndSignalEachTime()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        save.PlayerData.eventLevelStars = new() { ["halloween_2026:1"] = 3 };
        save.PlayerData.eventClaimedRewards = null;
        var events = LevelEventManager.Instance;
        var signals = 0;
        EventManager.AddListener(GameEvent.ClaimRewardEvent, () => signals++);

        Assert.Equal((0, -1), (events.CompletedCount, events.GetStar(1)));
        events.CompleteLevel(0, 3);
        events.CompleteLevel(2, 2);
        events.CompleteLevel(0, 1);
        events.CompleteLevel(5, 3);

        Assert.Equal((3, 2, 1, 3), (events.GetStar(0), events.CompletedCount, events.NextPlayableIndex, signals));
        Assert.Contains("\"kitchen_classics:0\":3", Preferences.GetText(PlayerDataManager.SaveKey));
        Assert.False(events.CanClaimReward);
        Assert.False(events.IsRewardClaimed);
    }

    [Fact]
    public void TheChestPaysOnceAfterTheWholeChain()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        var events = LevelEventManager.Instance;
        Assert.False(events.ClaimReward());

        foreach (var index in new[] { 0, 1, 2, 3, 4 })
            events.CompleteLevel(index, 1);
        var unlimited = hearts.GetUnlimitedEndTime();

        Assert.True(events.ClaimReward());
        Assert.False(events.ClaimReward());
        Assert.Equal((1000, 3), (save.PlayerData.gold, save.PlayerData.booster_time));
        Assert.Equal(unlimited.AddMinutes(120), hearts.GetUnlimitedEndTime());
        Assert.Equal(["kitchen_classics:reward"], save.PlayerData.eventClaimedRewards);

        events.DevResetProgress();
        Assert.Equal((0, false), (events.CompletedCount, events.IsRewardClaimed));
    }

    [Theory]
    [InlineData(-1, new int[0], 0)]
    [InlineData(0, new[] { 0 }, 1)]
    [InlineData(1, new[] { 0 }, -1)]
    [InlineData(4, new[] { 0, 1, 2, 3, 4 }, -1)]
    public void PlayingOnStartsTheNextCompletedLinkOrGoesHome(int index, int[] completed, int next)
    {
        using var run = new TestRun();
        _ = PlayerDataManager.Instance;
        var game = GameManager.Instance;
        game.currentLevel = 9;
        foreach (var done in completed)
            LevelEventManager.Instance.CompleteLevel(done, 2);

        LevelEventManager.Instance.PlayNextOrGoHome(index);

        Assert.Equal(next < 0 ? 9 : next, game.currentLevel);
        Assert.Equal(next < 0, SceneLoader.IsLoading);
        if (next >= 0)
            Assert.Equal(GameMode.Event, game.currentMode);
    }

    [Theory]
    [InlineData(0, "2d 3h", "2027-03-12 15:30")]
    [InlineData(1, "3h 12m", "2027-03-10 15:12")]
    [InlineData(2, "4m 9s", "2027-03-10 12:04")]
    [InlineData(3, "0m 0s", "2027-03-10 11:00")]
    public void TheTimeLeftShowsItsTwoLargestParts(int row, string shown, string end)
    {
        using var run = new TestRun();
        FirebaseRemoteConfigManager.Instance.config.config_level_event_end = end;
        Calendar.UtcNow = Calendar.UtcNow.AddSeconds(row == 2 ? -9 : 0);

        Assert.Equal(shown, LevelEventManager.Instance.FormatTimeRemaining());
    }

    [Fact]
    public void PlayingALinkNeedsTheOneBeforeItAndAHeart()
    {
        using var run = new TestRun();
        _ = PlayerDataManager.Instance;
        var game = GameManager.Instance;
        Preferences.SetInt(HeartManager.QuantityKey, 0);
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        new SceneObject("Hearts").Add<HeartManager>();
        var events = LevelEventManager.Instance;

        events.Play(0);
        Assert.Equal(GameMode.Normal, game.currentMode);
        HeartManager.Instance.SetHeart(1);
        events.Play(1);
        events.Play(-1);
        Assert.Equal(GameMode.Normal, game.currentMode);
        events.Play(0);
        Assert.Equal((0, GameMode.Event), (game.currentLevel, game.currentMode));
    }
    [Theory]
    [InlineData(-1, 3, false)]
    [InlineData(0, 0, true)]
    [InlineData(4, 4, true)]
    [InlineData(5, 4, false)]
    public void TheRemoteMinimumReplacesTheShippedOneFromZeroUp(int remote, int unlocked, bool open)
    {
        using var run = new TestRun();
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];
        FirebaseRemoteConfigManager.Instance.config.config_level_event_min_level = remote;
        var events = LevelEventManager.Instance;

        Assert.Equal(remote < 0 ? 10 : remote, events.MinLevelUnlocked);
        Assert.Equal(open, events.IsAvailable);
    }

    [Fact]
    public void ALevelReportsItsLinkAndDurationAndAnEmptyChestIsStillMarkedAndReported()
    {
        using var run = new TestRun();
        var analytics = Yumvale.Tests.Analytics.FacadeTests.Ready(run);
        var save = PlayerDataManager.Instance;
        var events = LevelEventManager.Instance;

        events.OnLevelStart(2);
        run.Seconds(1.5f);
        events.OnLevelEnd(2, true, 3);
        events.OnLevelEnd(2, false, 3);
        Assert.Equal(["event_id=\"kitchen_classics\"", "level=\"3\"", "level_id=12"], analytics.Of("event_level_start"));
        Assert.Equal(
            ["event_id=\"kitchen_classics\"", "level=\"3\"", "level_id=12", "star=3", "duration=1.5f"],
            analytics.Of("event_level_complete"));
        Assert.Equal("star=0", analytics.Of("event_level_fail")[3]);

        var config = events.Config!;
        (config.rewardGold, config.rewardBoosterTime, config.rewardUnlimitedHeartMinutes) = (0, 0, 0);
        foreach (var index in Enumerable.Range(0, events.LevelCount))
            events.CompleteLevel(index, 1);
        var gold = save.PlayerData.gold;

        Assert.Empty(events.GetRewards());
        Assert.True(events.ClaimReward());
        Assert.Equal((gold, true), (save.PlayerData.gold, events.IsRewardClaimed));
        Assert.Equal(
            ["event_id=\"kitchen_classics\"", "gold=0", "booster_time=0", "unlimited_heart_min=0"],
            analytics.Of("event_reward_claim"));
    }
}
