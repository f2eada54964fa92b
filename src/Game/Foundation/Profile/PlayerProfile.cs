/// <summary>The player's public face, kept as JSON under "PlayerProfile" and sent with each leaderboard score.</summary>
public sealed class PlayerProfile
{
    /// <summary>Index of the avatar picture; a new profile draws 0 to 14.</summary>
    public int avatarID;
    public string playerName = "Unknown";

    /// <summary>Lower case; empty until the geolocation answer arrives.</summary>
    public string countryCode = "";

    /// <summary>Nothing counts them, so it stays 0.</summary>
    public int ads_inter;

    /// <summary>Rewarded videos watched.</summary>
    public int ads_reward;

    /// <summary>Not used.</summary>
    public long time_played;

    /// <summary>Copy of the save's day count, taken once a run.</summary>
    public int total_day_play;

    /// <summary>Install source.</summary>
    public string source = "unknown";

    /// <summary>Index of the last normal level won.</summary>
    public int level = 1;

    /// <summary>Total ad revenue earned from this player.</summary>
    public double revanue;
}
