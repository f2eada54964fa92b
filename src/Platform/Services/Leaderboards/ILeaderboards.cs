namespace Yumvale.Services;

/// <summary>Online boards that rank players by score, with an anonymous sign-in. Failures come back as results, never as exceptions.</summary>
public interface ILeaderboards
{
    bool IsSignedIn { get; }

    /// <summary>Empty until signed in.</summary>
    string PlayerId { get; }

    event Action? SignedIn;

    /// <summary>With the reason.</summary>
    event Action<string>? SignInFailed;

    /// <summary>Completes before a sign-in.</summary>
    Task Initialize();

    /// <summary>True once signed in; a failure is also raised as <see cref="SignInFailed"/>.</summary>
    Task<bool> SignInAnonymously();

    /// <summary>Adds the score under the board's own aggregation. The metadata object travels as its JSON text. Null, or the error.</summary>
    Task<string?> AddPlayerScore(string boardId, int score, object? metadata);

    /// <summary>Entries in rank order; null when the request failed.</summary>
    Task<List<LeaderboardEntry>?> GetScores(string boardId, int offset, int limit, bool includeMetadata);

    /// <summary>The player's own entry; null when the request failed or the player has none.</summary>
    Task<LeaderboardEntry?> GetPlayerScore(string boardId, bool includeMetadata);

    /// <summary>Null, or the error.</summary>
    Task<string?> UpdatePlayerName(string name);
}
