/*
 * Exercises the local leaderboards through sign-in, adding and reading scores, under normal,
 * failing, slow and silent settings. Calls return tasks, which the tests finish with run.Await or
 * watch while time passes. AddPlayerScore gives null on success and an error otherwise. Runs
 * started on the same data folder see the scores of earlier ones.
 */
namespace Yumvale.Tests.Services;

public sealed class LeaderboardsTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void ScoresAddUpPerBoardCarryTheirMetadataAndOutliveTheRun()
    {
        using (var run = Start())
        {
            var boards = Outside.Leaderboards;
            var signIn = boards.SignInAnonymously();
            Assert.False(signIn.IsCompleted);
            Assert.True(run.Await(signIn));
            Assert.StartsWith("local-", boards.PlayerId);

            // A player without a score yet gets null.
            Assert.Null(run.Await(boards.GetPlayerScore("TopStarDaily", includeMetadata: true)));
            Assert.Null(run.Await(boards.AddPlayerScore("TopStarDaily", 3, new { playerName = "Mai", countryCode = "vn" })));
            Assert.Null(run.Await(boards.AddPlayerScore("TopStarDaily", 2, new { playerName = "Mai", countryCode = "vn" })));
            Assert.Null(run.Await(boards.AddPlayerScore("TopStarMonthly", 1, null)));
        }

        using (var run = Start())
        {
            var boards = Outside.Leaderboards;
            // Being signed in does not carry over to a new run, so this score is refused. It must
            // not be added either: the total below is 3 + 2 = 5, not 6.
            Assert.NotNull(run.Await(boards.AddPlayerScore("TopStarDaily", 1, null)));
            run.Await(boards.SignInAnonymously());

            var own = run.Await(boards.GetPlayerScore("TopStarDaily", includeMetadata: true))!;
            // Ranks count from zero.
            Assert.Equal((0, 5.0), (own.rank, own.score));
            Assert.Equal("Mai", Json.Read<Dictionary<string, string>>(own.metadata)!["playerName"]);
            // Metadata that was not asked for comes back as an empty string, not null.
            Assert.Equal("", run.Await(boards.GetScores("TopStarDaily", 0, 10, includeMetadata: false))!.Single().metadata);
            Assert.Equal(1.0, run.Await(boards.GetScores("TopStarMonthly", 0, 10, includeMetadata: true))!.Single().score);
            // Offset 1 lies past the only entry, which gives an empty list and not a failure.
            Assert.Empty(run.Await(boards.GetScores("TopStarDaily", 1, 10, includeMetadata: true))!);
        }
    }

    [Theory]
    [InlineData("leaderboards.standIn", "fail")]
    [InlineData("network.reachable", false)]
    public void AFailingOrUnreachableServiceRefusesSignInAndScores(string setting, object value)
    {
        using var run = Start();
        // Signs in while the service still works, so the player is already known when the setting
        // makes it fail.
        Assert.True(run.Await(Outside.Leaderboards.SignInAnonymously()));
        string? reason = null;
        Outside.Leaderboards.SignInFailed += error => reason = error;
        Settings.Set(setting, value);

        Assert.False(run.Await(Outside.Leaderboards.SignInAnonymously()));
        Assert.NotNull(reason);
        Assert.NotNull(run.Await(Outside.Leaderboards.AddPlayerScore("TopStarDaily", 3, null)));
        // A failed read gives null, which sets it apart from the empty list of a board without
        // scores.
        Assert.Null(run.Await(Outside.Leaderboards.GetScores("TopStarDaily", 0, 10, includeMetadata: true)));
    }

    [Fact]
    public void ASlowServiceAnswersLateAndASilentOneNever()
    {
        using var run = Start();
        Settings.Set("leaderboards.standIn", "slow");
        var slow = Outside.Leaderboards.SignInAnonymously();
        run.Seconds(4.9f);
        // The slow answer has to arrive between 4.9 and 5.1 seconds after the call.
        Assert.False(slow.IsCompleted);
        run.Seconds(0.2f);
        Assert.True(slow.IsCompleted);

        Settings.Set("leaderboards.standIn", "silent");
        var silent = Outside.Leaderboards.AddPlayerScore("TopStarDaily", 3, null);
        run.Seconds(30);
        Assert.False(silent.IsCompleted);
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideAndTheBoardsStartEmpty()
    {
        // The JSON breaks off after the key, so it cannot be parsed.
        File.WriteAllText(Path.Combine(data, LocalLeaderboards.FileName), "{ \"boards\": ");
        using var run = Start();

        Assert.True(run.Await(Outside.Leaderboards.SignInAnonymously()));
        Assert.Empty(run.Await(Outside.Leaderboards.GetScores("TopStarDaily", 0, 10, includeMetadata: true))!);
        // The damaged file is kept under another name, so its content is still there after the
        // boards start empty.
        Assert.True(File.Exists(Path.Combine(data, LocalLeaderboards.FileName + ".damaged")));
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.StartsWith("[Leaderboards]"));
    }

    private TestRun Start() => new(options => options with { DataFolder = data });
}
