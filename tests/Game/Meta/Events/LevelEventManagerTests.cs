/*
 * Exercises the level event from its configuration to its chest: the time window, the chain of
 * levels, the stars, the reward and the analytics. LevelEventManager is used through static
 * members, so each test opens a TestRun first and then sets the save, the remote config or the
 * clock that the manager reads. Chain positions are zero-based indexes, distinct from the level
 * ids they map to. Completing every link in turn unlocks the chest, and the claim is recorded in
 * the save.
 */
using OrvelEngine;

namespace Yumvale.Tests.Meta.Events;

public class LevelEventManagerTests
{
    /// <summary>
    /// Guards the shipped configuration: five links map to ids 1, 6, 12, 2 and 4, and an index
    /// outside the chain gives 0.
    /// </summary>
    [Fact]
    public void TheShippedEventIsOpenForYearsAndMapsItsChainToLevelIds()
    {
        using var run = new TestRun();

        Assert.Equal("Kitchen Classics", LevelEventManager.Config?.title);
        Assert.True(LevelEventManager.IsRunning);
        Assert.True(LevelEventManager.StartUtc <= new DateTime(2026, 12, 29, 0, 0, 0, DateTimeKind.Utc));
        Assert.True(LevelEventManager.EndUtc >= new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(
            [0, 1, 6, 12, 2, 4, 0],
            new[] { -1, 0, 1, 2, 3, 4, 5 }.Select(LevelEventManager.GetLevelID));
        // Every id in the chain must exist in one of these menus, or a link would point to a level
        // that the catalogue does not hold.
        var menus = new[] { "breakfast-table", "sunday-market", "garden-picnic", "seaside-holiday" };
        var catalogue = menus.SelectMany(menu => AssetFiles.Named<LevelDataSO>("menus/" + menu)!.listLevelData).Select(level => level.levelID);
        Assert.Subset(catalogue.ToHashSet(), LevelEventManager.Config!.levelIDs.ToHashSet());
        Assert.Equal(1, LevelEventManager.GetNormalLevelIndex(1));

        // With this catalogue, id 4 is found at position 1, and id 2, which is missing, falls back
        // to position 0.
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new() { listLevelData = [new() { levelID = 1 }, new() { levelID = 4 }] }]);
        Assert.Equal((1, 0), (LevelEventManager.GetNormalLevelIndex(4), LevelEventManager.GetNormalLevelIndex(2)));
    }

    /// <summary>
    /// The run's clock stands at noon UTC on 10 March 2027. A start at that very minute is open and
    /// an end at it is closed. Blank leaves the shipped date in force, and spaces around a date are
    /// ignored. Unreadable text becomes the earliest date: harmless as a start, but as an end it
    /// means the event is over.
    /// </summary>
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

        Assert.Equal(running, LevelEventManager.IsRunning);
        // The remote switch closes the event whatever its dates say, and the developer override
        // wins over the switch.
        remote.config_level_event_on_off = false;
        Assert.False(LevelEventManager.IsRunning);
        LevelEventManager.DevForceOn = true;
        Assert.True(LevelEventManager.IsRunning);
    }

    [Fact]
    public void CompletionsKeepTheBestStarsUnderTheEventsOwnKeysAndSignalEachTime()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        // A star stored under another event's key must not leak into this one, and a missing list
        // of claims must read as nothing claimed.
        save.PlayerData.eventLevelStars = new() { ["halloween_2026:1"] = 3 };
        save.PlayerData.eventClaimedRewards = null;
        var signals = 0;
        EventManager.AddListener(GameEvent.ClaimRewardEvent, () => signals++);

        // An unplayed link reports -1 stars, which keeps it apart from a link finished with 0.
        Assert.Equal((0, -1), (LevelEventManager.CompletedCount, LevelEventManager.GetStar(1)));
        // Link 0 keeps its 3 stars when replayed for 1, yet the replay still signals. Index 5 is
        // outside the chain and is ignored, so four calls give three signals. Links 0 and 2 are
        // done, which leaves 1 as the next to play.
        LevelEventManager.CompleteLevel(0, 3);
        LevelEventManager.CompleteLevel(2, 2);
        LevelEventManager.CompleteLevel(0, 1);
        LevelEventManager.CompleteLevel(5, 3);

        Assert.Equal((3, 2, 1, 3), (LevelEventManager.GetStar(0), LevelEventManager.CompletedCount, LevelEventManager.NextPlayableIndex, signals));
        // The stars are in the stored save text already, without a separate save call here.
        Assert.Contains("\"kitchen_classics:0\":3", Preferences.GetText(PlayerDataManager.SaveKey));
        Assert.False(LevelEventManager.CanClaimReward);
        Assert.False(LevelEventManager.IsRewardClaimed);
    }

    [Fact]
    public void TheChestPaysOnceAfterTheWholeChain()
    {
        using var run = new TestRun();
        var save = PlayerDataManager.Instance;
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        Assert.False(LevelEventManager.ClaimReward());

        foreach (var index in new[] { 0, 1, 2, 3, 4 })
            LevelEventManager.CompleteLevel(index, 1);
        // Read before the claim, so that the 120 minutes can be checked as an extension of
        // whatever end time was already there.
        var unlimited = hearts.GetUnlimitedEndTime();

        Assert.True(LevelEventManager.ClaimReward());
        Assert.False(LevelEventManager.ClaimReward());
        Assert.Equal((1000, 3), (save.PlayerData.gold, save.PlayerData.booster_time));
        Assert.Equal(unlimited.AddMinutes(120), hearts.GetUnlimitedEndTime());
        Assert.Equal(["kitchen_classics:reward"], save.PlayerData.eventClaimedRewards);

        // The reset clears the stars and the claim mark together.
        LevelEventManager.DevResetProgress();
        Assert.Equal((0, false), (LevelEventManager.CompletedCount, LevelEventManager.IsRewardClaimed));
    }

    /// <summary>
    /// The link after the given index starts if that index is completed; -1 stands before the chain
    /// and needs nothing. Index 1 without its completion and index 4, the last link, both lead
    /// home.
    /// </summary>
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
        // Level 9 is no position in the chain, so finding it unchanged proves that no link was
        // started.
        game.currentLevel = 9;
        foreach (var done in completed)
            LevelEventManager.CompleteLevel(done, 2);

        LevelEventManager.PlayNextOrGoHome(index);

        Assert.Equal(next < 0 ? 9 : next, game.currentLevel);
        Assert.Equal(next < 0, SceneLoader.IsLoading);
        if (next >= 0)
            Assert.Equal(GameMode.Event, game.currentMode);
    }

    /// <summary>
    /// Smaller parts are dropped, not rounded: noon to 15:30 two days later is 2 d 3 h 30 min and
    /// shows "2d 3h". An end already past shows zeros instead of a negative time.
    /// </summary>
    [Theory]
    [InlineData(0, "2d 3h", "2027-03-12 15:30")]
    [InlineData(1, "3h 12m", "2027-03-10 15:12")]
    [InlineData(2, "4m 9s", "2027-03-10 12:04")]
    [InlineData(3, "0m 0s", "2027-03-10 11:00")]
    public void TheTimeLeftShowsItsTwoLargestParts(int row, string shown, string end)
    {
        using var run = new TestRun();
        FirebaseRemoteConfigManager.Instance.config.config_level_event_end = end;
        // Ends are given to the minute, so the seconds come from moving the clock: 11:59:51 to
        // 12:04:00 is 4 min 9 s.
        Calendar.UtcNow = Calendar.UtcNow.AddSeconds(row == 2 ? -9 : 0);

        Assert.Equal(shown, LevelEventManager.FormatTimeRemaining());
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

        // Refused for want of a heart. Once there is one, link 1 is still refused because link 0
        // is unfinished, and -1 is no link at all.
        LevelEventManager.Play(0);
        Assert.Equal(GameMode.Normal, game.currentMode);
        HeartManager.Instance.SetHeart(1);
        LevelEventManager.Play(1);
        LevelEventManager.Play(-1);
        Assert.Equal(GameMode.Normal, game.currentMode);
        LevelEventManager.Play(0);
        Assert.Equal((0, GameMode.Event), (game.currentLevel, game.currentMode));
    }
    /// <summary>
    /// A remote value below zero leaves the shipped minimum of 10 in force; 0 is a real value and
    /// opens the event to everyone. The minimum is inclusive: four unlocked levels satisfy 4 but
    /// not 5.
    /// </summary>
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

        Assert.Equal(remote < 0 ? 10 : remote, LevelEventManager.MinLevelUnlocked);
        Assert.Equal(open, LevelEventManager.IsAvailable);
    }

    /// <summary>
    /// Index 2 is reported as level "3" with level id 12, so the reports carry a one-based position
    /// beside the id. The duration is the simulated time between start and end.
    /// </summary>
    [Fact]
    public void ALevelReportsItsLinkAndDurationAndAnEmptyChestIsStillMarkedAndReported()
    {
        using var run = new TestRun();
        var analytics = Yumvale.Tests.Analytics.FacadeTests.Ready(run);
        var save = PlayerDataManager.Instance;

        LevelEventManager.OnLevelStart(2);
        run.Seconds(1.5f);
        LevelEventManager.OnLevelEnd(2, true, 3);
        // The failure is reported with 0 stars even though 3 are passed in.
        LevelEventManager.OnLevelEnd(2, false, 3);
        Assert.Equal(["event_id=\"kitchen_classics\"", "level=\"3\"", "level_id=12"], analytics.Of("event_level_start"));
        Assert.Equal(
            ["event_id=\"kitchen_classics\"", "level=\"3\"", "level_id=12", "star=3", "duration=1.5f"],
            analytics.Of("event_level_complete"));
        Assert.Equal("star=0", analytics.Of("event_level_fail")[3]);

        // With all three amounts at zero there is nothing to hand out, but the claim must still
        // succeed, be marked as taken and be reported with its zeros.
        var config = LevelEventManager.Config!;
        (config.rewardGold, config.rewardBoosterTime, config.rewardUnlimitedHeartMinutes) = (0, 0, 0);
        foreach (var index in Enumerable.Range(0, LevelEventManager.LevelCount))
            LevelEventManager.CompleteLevel(index, 1);
        var gold = save.PlayerData.gold;

        Assert.Empty(LevelEventManager.GetRewards());
        Assert.True(LevelEventManager.ClaimReward());
        Assert.Equal((gold, true), (save.PlayerData.gold, LevelEventManager.IsRewardClaimed));
        Assert.Equal(
            ["event_id=\"kitchen_classics\"", "gold=0", "booster_time=0", "unlimited_heart_min=0"],
            analytics.Of("event_reward_claim"));
    }
}
