/*
 * Checks the rules GameManager applies around starting a level: which level is played, whether
 * play is allowed offline, what a start costs in hearts, and how long a removed time limit stays
 * removed. The manager reads its state from other managers, so each test first sets up the
 * catalogue, remote settings, player data or preferences it needs. PlayGame and Replay both count
 * as starts.
 */
namespace Yumvale.Tests.Foundation;

public class GameManagerTests
{
    [Fact]
    public void TheRemovedTimeLimitComesBackAfterAnHourOfPlayNotCountingPauses()
    {
        using var run = new TestRun();
        var game = GameManager.Instance;
        game.RemoveLimitTime();
        // One second short of the hour. The two paused seconds add nothing, 0.9 more gives 3599.9
        // and the limit is still off, and a further 0.2 gives 3600.1 and brings it back.
        game.countTimeRemoveLimitTime = 3599;

        Clock.Scale = 0;
        run.Seconds(2);
        Assert.True(game.CheckRemoveLimitTimeAtThisSession());

        Clock.Scale = 1;
        run.Seconds(0.9f);
        Assert.True(game.CheckRemoveLimitTimeAtThisSession());
        run.Seconds(0.2f);
        Assert.False(game.CheckRemoveLimitTimeAtThisSession());
    }

    [Fact]
    public void PlayingPastTheLastNormalLevelStartsTheFirstAndTheOfferReturnsOnTheFifthStart()
    {
        using var run = new TestRun();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new() { listLevelData = [new() { levelID = 0 }, new() { levelID = 1 }] }]);
        var game = GameManager.Instance;
        game.isShowRemoveTimeLimitOnGame = true;

        // Two normal levels have the indexes 0 and 1, so 2 wraps to 0. Barbecue level 7 is kept as
        // it is.
        game.PlayGame(2, GameMode.Normal);
        Assert.Equal((0, GameMode.Normal), (game.currentLevel, game.currentMode));
        game.PlayGame(7, GameMode.BBQ);
        Assert.Equal(7, game.currentLevel);

        // Starts three and four; the two PlayGame calls were the first two. The fifth clears the
        // flag.
        game.Replay();
        game.Replay();
        Assert.True(game.isShowRemoveTimeLimitOnGame);
        game.Replay();
        Assert.False(game.isShowRemoveTimeLimitOnGame);
    }

    [Fact]
    public void TheOfflineGateClosesOnlyWhenEveryRuleSaysNo()
    {
        using var run = new TestRun();
        var game = GameManager.Instance;
        var remote = FirebaseRemoteConfigManager.Instance;
        new SceneObject("Network").Add<NetworkChecking>();
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [0, 1, 2, 3, 4];
        Settings.Set("network.reachable", false);

        Assert.True(game.CheckCanPlayGame());
        // The gate closes with no network, offline play switched off and five levels unlocked.
        // Changing one of these is enough to open it: with four levels unlocked, play is allowed
        // again.
        remote.config.config_playoffline_on_off = false;
        Assert.False(game.CheckCanPlayGame());
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked.RemoveAt(0);
        Assert.True(game.CheckCanPlayGame());
    }

    /// <summary>
    /// Five completed levels are still free. With six, PlayGame and Replay take one heart each, so
    /// two are spent.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    public void AHeartIsSpentOnEveryStartOnceMoreThanFiveLevelsAreComplete(int completed, int spent)
    {
        using var run = new TestRun();
        // Set before the heart manager is first asked for, so that it finds the value when it
        // starts.
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        var hearts = HeartManager.Instance;
        for (var level = 0; level < completed; level++)
        {
            PlayerDataManager.Instance.PlayerData.DicCompletedLevel[level] = 3;
        }

        var before = hearts.GetCurrentHeart();
        var game = GameManager.Instance;
        Assert.Equal("none", game.GetLastGameMode());
        game.PlayGame(1, GameMode.Normal);
        game.Replay();

        Assert.Equal(before - spent, hearts.GetCurrentHeart());
    }
}
