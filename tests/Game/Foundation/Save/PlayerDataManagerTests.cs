/*
 * Tests how the player save is loaded, dated, repaired and changed. The manager reads the
 * PlayerData text once, when it is made, so a test that needs a certain save stores it first and
 * then calls Manager for a new instance. Level results, gold, hints and rewards then change the
 * record that the manager holds.
 */
using OrvelEngine;

namespace Yumvale.Tests.Foundation;

public class PlayerDataManagerTests
{
    [Fact]
    public void AFirstStartStoresAFreshRecordStampedToday()
    {
        using var run = new TestRun();
        var save = Manager().PlayerData;

        Assert.Equal([0], save.ListLevelUnlocked);
        Assert.Equal((1, 0, 0), (save.hint, save.gold, save.DayPlayed));
        Assert.Equal(Calendar.Today, TimeStamp.Read(save.LastTimePlay));
        Assert.True(Preferences.HasKey("first_time_play"));
        Assert.Equal(Json.Write(save), Preferences.GetText("PlayerData"));
    }

    /// <summary>
    /// The gap is not counted in days: three days away add 1, and a second start on the same day
    /// adds 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 1)]
    public void ALaterDayAddsOneDayPlayedHoweverManyPassed(int daysAgo, int dayPlayed)
    {
        using var run = new TestRun();
        Store(new PlayerDataModel { LastTimePlay = TimeStamp.Write(Calendar.Today.AddDays(daysAgo)) });

        var save = Manager().PlayerData;

        Assert.Equal(dayPlayed, save.DayPlayed);
        Assert.Equal(Calendar.Today, TimeStamp.Read(save.LastTimePlay));
    }

    [Fact]
    public void AnUnreadableSaveIsKeptAsideAndABadStampCountsAsToday()
    {
        using var run = new TestRun();
        Preferences.SetText("PlayerData", "{ not json");
        Assert.Equal(1, Manager().PlayerData.hint);
        Assert.Equal("{ not json", Preferences.GetText("PlayerData_backup"));
        run.TakeFailures();

        // A stamp that cannot be read is taken as today, so DayPlayed stays at 4 instead of rising
        // to 5.
        Store(new PlayerDataModel { LastTimePlay = "yesterday", DayPlayed = 4 });
        Assert.Equal(4, Manager().PlayerData.DayPlayed);
    }

    [Fact]
    public void ALevelKeepsItsBestStarsAndUnlocksTheNextOnce()
    {
        using var run = new TestRun();
        var manager = Manager();

        manager.CompleteLevel(4, 2, GameMode.Normal);
        // The weaker replay must neither lower the 2 stars nor add level 5 to the unlocked list
        // again.
        manager.CompleteLevel(4, 1, GameMode.Normal);

        Assert.Equal(2, manager.GetStarByLevel(4));
        // Only the level after the completed one is added; levels 1 to 4 are not filled in.
        Assert.Equal([0, 5], manager.PlayerData.ListLevelUnlocked);
        Assert.Equal(0, manager.GetLevelActive());
        Assert.True(manager.CheckCompleteLevel(4));
    }

    [Fact]
    public void AReplayedSkewerLevelLeavesTheNextOneAlone()
    {
        using var run = new TestRun();
        var manager = Manager();
        manager.PlayerData.levelBBQ = 3;

        manager.CompleteLevel(3, 3, GameMode.BBQ);
        // Completing level 3 while levelBBQ is 3 moves it to 4. Level 1 lies behind that point, so
        // it moves nothing.
        manager.CompleteLevel(1, 3, GameMode.BBQ);

        Assert.Equal(4, manager.PlayerData.levelBBQ);
    }

    [Fact]
    public void CountersOfHintsStopAtZeroWhileGoldMayGoBelow()
    {
        using var run = new TestRun();
        var manager = Manager();
        var changes = 0;
        EventManager.AddListener(GameEvent.ChangeGold, () => changes++);

        // A new save has 1 hint, and 1 - 5 is held at 0.
        manager.ChangePlayerHint(-5);
        manager.ChangegGold(30, "reward");
        manager.ChangegGold(-50, "revive_time_up");
        // A change of zero still raises ChangeGold, hence 3 events, while the gold is 30 - 50 =
        // -20.
        manager.ChangegGold(0);

        Assert.Equal((0, -20, 3), (manager.GetHint(), manager.PlayerData.gold, changes));
    }

    [Fact]
    public void RewardsAreCreditedByType()
    {
        using var run = new TestRun();
        var manager = Manager();

        manager.ClaimRewards(
            [new(RewardType.Gold, 100), new(RewardType.Hint, 2), new(RewardType.BoosterTime, 1), new(RewardType.GoldenSpoon, 1)]);

        Assert.Equal((100, 3, 1), (manager.PlayerData.gold, manager.GetHint(), manager.GetBoosterTime()));
        Assert.True(manager.CheckHasGoldenSpoon());
    }

    private static void Store(PlayerDataModel record) => Preferences.SetText("PlayerData", Json.Write(record));

    /// <summary>A new manager reads the save afresh.</summary>
    private static PlayerDataManager Manager()
    {
        // Instance would return the living manager with the record it already holds, so that one
        // has to be destroyed before the new one is asked for.
        if (PlayerDataManager.Current is { } old)
        {
            old.Owner.DestroyNow();
        }

        return PlayerDataManager.Instance;
    }
}
