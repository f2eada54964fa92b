/// <summary>The daily and monthly star leaderboards, each entry carrying the player's profile.</summary>
public class LeaderboardManager : Singleton<LeaderboardManager>
{
    public const string DailyBoard = "TopStarDaily";
    public const string MonthlyBoard = "TopStarMonthly";

    /// <summary>Nothing is sent in developer mode, when not signed in, or without a network.</summary>
    public void UpdateLeaderBoardDailyStar(int star)
    {
        // UNBUILT
    }

    public void UpdateLeaderBoardMonthStar(int star)
    {
        // UNBUILT
    }
}
