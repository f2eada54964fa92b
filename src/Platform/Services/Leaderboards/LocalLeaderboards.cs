/*
 * Answers sign-in, score and name requests from one LeaderboardFile, read at its first use and
 * held from then on. Each score or name request first passes Refusal, so a sign-in must have
 * succeeded in this run. Changes are made to the held object and then written out whole, while
 * queries rank copies of the rows.
 */
namespace Yumvale.Services;

/// <summary>
/// Keeps the boards in leaderboards.json in the data folder (in memory without one). A board sums the scores that a player adds;
/// the only player is this machine's, signed in under an id made at its first sign-in.
/// </summary>
public sealed class LocalLeaderboards : ILeaderboards
{
    public const string FileName = "leaderboards.json";

    private readonly StandIn standIn = new("leaderboards");
    private LeaderboardFile? file;

    public event Action? SignedIn;

    public event Action<string>? SignInFailed;

    public bool IsSignedIn { get; private set; }

    public string PlayerId => IsSignedIn ? File.playerId : "";

    private LeaderboardFile File => file ??= LeaderboardFile.Read();

    public Task Initialize() => Delay.NextFrame();

    public async Task<bool> SignInAnonymously()
    {
        if (!await standIn.Succeeds())
        {
            SignInFailed?.Invoke("The sign-in service cannot be reached.");
            return false;
        }

        // An empty id means that no sign-in has succeeded with this file yet. The new id is the
        // clock's ticks in hexadecimal, written at once so that later runs find the same player.
        if (File.playerId == "")
        {
            File.playerId = $"local-{Calendar.UtcNow.Ticks:x}";
            File.Write();
        }

        // Set before the event, so that a handler reading PlayerId gets the id and not an empty
        // string.
        IsSignedIn = true;
        SignedIn?.Invoke();
        return true;
    }

    public async Task<string?> AddPlayerScore(string boardId, int score, object? metadata)
    {
        if (await Refusal() is { } refused)
        {
            return refused;
        }

        var rows = File.Board(boardId);
        var own = rows.Find(row => row.playerId == File.playerId);
        if (own == null)
        {
            own = new LeaderboardEntry { playerId = File.playerId, playerName = File.playerName };
            rows.Add(own);
        }

        // Scores add up: 120 and then 30 leave 150. The time and metadata are replaced instead, so
        // a call without metadata clears the old text, and the new time places the row behind an
        // equal score reached earlier.
        own.score += score;
        own.updatedTime = Calendar.UtcNow;
        own.metadata = metadata == null ? "" : Json.Write(metadata);
        File.Write();
        return null;
    }

    public async Task<List<LeaderboardEntry>?> GetScores(string boardId, int offset, int limit, bool includeMetadata)
    {
        if (await Refusal() != null)
        {
            return null;
        }

        // Negative arguments count as 0, and an offset past the end gives an empty list, not null.
        // With offset 10 and limit 5, the entries carry ranks 10 to 14.
        return Ranked(boardId, includeMetadata).Skip(Math.Max(0, offset)).Take(Math.Max(0, limit)).ToList();
    }

    /// <summary>
    /// Ranking covers the whole board before the player's row is picked, so the entry keeps its
    /// true rank.
    /// </summary>
    public async Task<LeaderboardEntry?> GetPlayerScore(string boardId, bool includeMetadata) =>
        await Refusal() == null ? Ranked(boardId, includeMetadata).FirstOrDefault(row => row.playerId == File.playerId) : null;

    public async Task<string?> UpdatePlayerName(string name)
    {
        if (await Refusal() is { } refused)
        {
            return refused;
        }

        File.playerName = name;
        File.Write();
        return null;
    }

    /// <summary>
    /// Gives the error text, or null when the request may go on. The service is tested first, so an
    /// unreachable one is reported even to a player who is not signed in.
    /// </summary>
    private async Task<string?> Refusal()
    {
        if (!await standIn.Succeeds())
        {
            return "The leaderboard service cannot be reached.";
        }

        return IsSignedIn ? null : "The player is not signed in.";
    }

    /// <summary>Highest first; the earlier of equal scores ranks first.</summary>
    private IEnumerable<LeaderboardEntry> Ranked(string boardId, bool includeMetadata) => File.Board(boardId)
        .OrderByDescending(row => row.score)
        .ThenBy(row => row.updatedTime)
        .Select((row, rank) => row.Copy(rank, includeMetadata));
}
