/*
 * Checks how LeaderboardManager sends stars to the daily and monthly boards, and when it must send
 * nothing. Scores go to Outside.Leaderboards, whose answers the tests switch between success and
 * failure with the leaderboards.standIn setting. SignedIn has to finish before a test turns
 * failure on or the network off, because signing in needs a working service.
 */
namespace Yumvale.Tests.Meta;

public class LeaderboardManagerTests
{
    [Fact]
    public void AWinAddsItsStarsToBothBoardsWithTheProfileAndMarksThePlayerAsListed()
    {
        using var run = new TestRun();
        var profile = PlayerProfileManager.Instance.playerProfile;
        var boards = SignedIn(run);

        boards.UpdateLeaderBoardDailyStar(3);
        boards.UpdateLeaderBoardMonthStar(3);
        boards.UpdateLeaderBoardDailyStar(2);
        // The updates are not awaited, so a few frames let them finish. The two daily calls must
        // add up to 5, not leave only the last 2.
        run.Frames(3);

        Assert.True(boards.CheckHasLogLeaderboard());
        var daily = run.Await(Outside.Leaderboards.GetPlayerScore(LeaderboardManager.TOP_STAR_DAILY, includeMetadata: true))!;
        Assert.Equal(5.0, daily.score);
        Assert.Equal(profile.playerName, Json.Read<PlayerProfile>(daily.metadata)!.playerName);
        Assert.Equal(3.0, run.Await(Outside.Leaderboards.GetPlayerScore(LeaderboardManager.TOP_STAR_MONTHLY, false))!.score);
    }

    [Theory]
    [InlineData("developer")]
    [InlineData("offline")]
    [InlineData("signedOut")]
    public void NothingIsSentInDeveloperModeOfflineOrSignedOut(string why)
    {
        using var run = new TestRun();
        var boards = why == "signedOut" ? new SceneObject("Boards").Add<LeaderboardManager>() : SignedIn(run);
        if (why == "developer")
            Preferences.SetInt(GameConfigManager.IsDevKey, 1);
        if (why == "offline")
            Settings.Set("network.reachable", false);
        // For the developer and offline cases the service would accept a score, so only the
        // manager's own check can stop it. When signed out, a score sent anyway would fail and log
        // the error ruled out below.
        Settings.Set("leaderboards.standIn", why == "signedOut" ? "fail" : "answer");

        run.Await(RunAsync(boards.AddScore(LeaderboardManager.TOP_STAR_DAILY, 3)));

        Assert.False(boards.CheckHasLogLeaderboard());
        Assert.DoesNotContain(run.Lines, line => line.Message.StartsWith("[Leaderboard] Unknown error"));
    }

    [Fact]
    public void ARefusedScoreIsAWarningAndIsNotKeptForLater()
    {
        using var run = new TestRun();
        var boards = SignedIn(run);
        Settings.Set("leaderboards.standIn", "fail");

        run.Await(RunAsync(boards.AddScore(LeaderboardManager.TOP_STAR_DAILY, 3)));
        // The service works again and frames pass, so a score kept for a later retry would turn up
        // on the board here.
        Settings.Set("leaderboards.standIn", "answer");
        run.Frames(3);

        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("[Leaderboard] Unknown error: "));
        Assert.False(boards.CheckHasLogLeaderboard());
        Assert.Null(run.Await(Outside.Leaderboards.GetPlayerScore(LeaderboardManager.TOP_STAR_DAILY, false)));
    }

    private static LeaderboardManager SignedIn(TestRun run)
    {
        var boards = new SceneObject("Boards").Add<LeaderboardManager>();
        run.Until(boards.CheckIsLogin);
        return boards;
    }

    /// <summary>
    /// Gives run.Await a task with a result to wait for; an exception from the inner task still
    /// comes through the await.
    /// </summary>
    private static async Task<bool> RunAsync(Task task)
    {
        await task;
        return true;
    }
}
