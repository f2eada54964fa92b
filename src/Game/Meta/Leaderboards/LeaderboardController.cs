/// <summary>
/// Shows a board and the player's own row. Each board is fetched once for the life of the controller and shown from its cache
/// afterwards; asked while signed out, it starts a sign-in and shows nothing.
/// </summary>
public class LeaderboardController : Component
{
    public const string TOP_STAR_DAILY = LeaderboardManager.TOP_STAR_DAILY;

    /// <summary>After a board has been shown.</summary>
    public Signal callBackLoadSuccess { get; } = new();

    /// <summary>When a board is asked for.</summary>
    public Signal callStartLoading { get; } = new();
    public int limitUser = 100;
    public LeaderboardScroll? leaderboardScroll;
    public Dictionary<string, List<LeaderboardEntry>> dicCacheLeaderboard = [];
    public Dictionary<string, LeaderboardEntry> dicCacheMyRank = [];
    public RankItem? myRank;
    public SceneObject? myRankNode;

    /// <summary>The board on screen, once its rows have come.</summary>
    public string ShownBoard { get; private set; } = "";

    public async Task LoadLeaderBoard(string leaderboardID, int limit)
    {
        ShownBoard = "";
        callStartLoading.Invoke();
        if (LeaderboardManager.Current is not { } manager)
        {
            return;
        }

        if (!manager.CheckIsLogin())
        {
            manager.Login().Forget();
            return;
        }

        GetPlayerScore(leaderboardID).Forget();
        if (dicCacheLeaderboard.TryGetValue(leaderboardID, out var cached))
        {
            callBackLoadSuccess.Invoke();
            Show(leaderboardID, cached);
            return;
        }

        if (await Outside.Leaderboards.GetScores(leaderboardID, 0, limit, includeMetadata: true) is not { } fetched || !this.Exists())
        {
            return;
        }

        Show(leaderboardID, fetched);
        dicCacheLeaderboard.TryAdd(leaderboardID, fetched);
        callBackLoadSuccess.Invoke();
    }

    /// <summary>The own row shows only for a player who has sent a score; until then the fetch finds nothing.</summary>
    public async Task GetPlayerScore(string leaderboardID)
    {
        myRankNode?.Hide();
        if (LeaderboardManager.Current is not { } manager || !manager.CheckIsLogin() || !manager.CheckHasLogLeaderboard())
        {
            return;
        }

        if (!dicCacheMyRank.TryGetValue(leaderboardID, out var own))
        {
            if (await Outside.Leaderboards.GetPlayerScore(leaderboardID, includeMetadata: true) is not { } fetched || !this.Exists())
            {
                return;
            }

            dicCacheMyRank.TryAdd(leaderboardID, own = fetched);
        }

        myRank?.SetUp(own, isYou: true);
        myRankNode?.Show();
    }

    private void Show(string leaderboardID, List<LeaderboardEntry> rows)
    {
        ShownBoard = leaderboardID;
        leaderboardScroll?.SetUpLeaderboard(rows);
    }
}
