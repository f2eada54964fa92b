namespace Yumvale.Services;

/// <summary>One row of a board.</summary>
public sealed class LeaderboardEntry
{
    public string playerId = "";
    public string playerName = "";

    /// <summary>0 for the first place.</summary>
    public int rank;
    public double score;
    public string tier = "";

    /// <summary>UTC.</summary>
    public DateTime updatedTime;

    /// <summary>The JSON text of the object that came with the last score; empty when none did or it was not asked for.</summary>
    public string metadata = "";

    public LeaderboardEntry Copy(int rank, bool withMetadata)
    {
        var copy = (LeaderboardEntry)MemberwiseClone();
        copy.rank = rank;
        copy.metadata = withMetadata ? metadata : "";
        return copy;
    }
}
