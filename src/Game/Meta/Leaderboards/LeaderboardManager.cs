/// <summary>
/// The daily and monthly star leaderboards: signs the player in anonymously when it starts, and adds each normal win's stars to
/// both boards, each entry carrying the player's profile. A win that cannot be sent is not kept for later.
/// </summary>
public class LeaderboardManager : Singleton<LeaderboardManager>
{
    public const string TOP_STAR_DAILY = "TopStarDaily";
    public const string TOP_STAR_MONTHLY = "TopStarMonthly";
    public const string LogLeaderboardKey = "is_log_leaderboard";

    /// <summary>Seconds that a sign-in waits after asking, before it counts as done.</summary>
    private const float SignInSettleSeconds = 1;

    /// <summary>Ends silently whatever happens; a call while another runs starts a second sign-in.</summary>
    public async Task Login()
    {
        try
        {
            var service = Outside.Leaderboards;
            await service.Initialize();
            service.SignedIn -= OnSignedIn;
            service.SignedIn += OnSignedIn;
            service.SignInFailed -= OnSignInFailed;
            service.SignInFailed += OnSignInFailed;
            await service.SignInAnonymously();
            await Delay.Seconds(SignInSettleSeconds);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The failure handler has logged what the service reported; the next board asked for signs in again.
        }
    }

    public bool CheckIsLogin() => Outside.Leaderboards.IsSignedIn;

    /// <summary>The player has an entry, so his own rank may be looked up.</summary>
    public bool CheckHasLogLeaderboard() => Preferences.HasKey(LogLeaderboardKey);

    public void SetLogLeaderboard() => Preferences.SetInt(LogLeaderboardKey, 1);

    /// <summary>Nothing is sent in developer mode, when not signed in, or without a network. A failure is only a warning.</summary>
    public async Task AddScore(string leaderboardID, int score)
    {
        if (IsDeveloperMode() || !CheckIsLogin() || !Outside.Network.IsReachable)
        {
            return;
        }

        var profile = PlayerProfileManager.Current?.playerProfile ?? new PlayerProfile();
        if (await Outside.Leaderboards.AddPlayerScore(leaderboardID, score, profile) is { } error)
        {
            Log.Warning($"[Leaderboard] Unknown error: {error}");
            return;
        }

        SetLogLeaderboard();
    }

    /// <summary>Once for each normal win, replays included.</summary>
    public void UpdateLeaderBoardDailyStar(int star) => AddScore(TOP_STAR_DAILY, star).Forget();

    public void UpdateLeaderBoardMonthStar(int star) => AddScore(TOP_STAR_MONTHLY, star).Forget();

    /// <summary>Sends the profile's name as the player's name on the service, making a profile first when there is none.</summary>
    public async Task UpdateUserName()
    {
        var profiles = PlayerProfileManager.Instance;
        profiles.playerProfile ??= profiles.CreateNewProfile();
        if (await Outside.Leaderboards.UpdatePlayerName(profiles.playerProfile.playerName) is { } error)
        {
            Log.Warning("[Leaderboard] The name was not sent: " + error);
        }
    }

    /// <summary>A developer aid: logs the board's first page when signed in.</summary>
    public async Task GetLeaderboard(string leaderboardID)
    {
        if (CheckIsLogin() && await Outside.Leaderboards.GetScores(leaderboardID, 0, 10, includeMetadata: true) is { } page)
        {
            Log.Info(Json.Write(page));
        }
    }

    /// <summary>Does nothing: names change through the profile.</summary>
    public void ChangeName()
    {
    }

    protected override void OnStart() => Login().Forget();

    protected override void OnDestroy()
    {
        Outside.Leaderboards.SignedIn -= OnSignedIn;
        Outside.Leaderboards.SignInFailed -= OnSignInFailed;
        base.OnDestroy();
    }

    private static bool IsDeveloperMode() =>
        GameConfigManager.Current?.CheckIsDeveloperMode() ?? Preferences.GetInt(GameConfigManager.IsDevKey) == 1;

    private static void OnSignedIn() => Log.Info("OKE");

    private static void OnSignInFailed(string error) => Log.Warning("[Leaderboard] Sign-in failed: " + error);
}
