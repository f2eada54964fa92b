/*
 * Loads and saves the local boards as one JSON object, whose public fields are the stored data.
 * Read gives the object, Board hands out the live rows of a board to be changed in place, and a
 * change reaches the disk when Write is called. Without a data folder, Read starts empty and Write
 * does nothing.
 */
namespace Yumvale.Services;

/// <summary>What the local boards keep on disk: the signed-in player, and the rows of each board by its id.</summary>
internal sealed class LeaderboardFile
{
    public string playerId = "";
    public string playerName = "";
    public Dictionary<string, List<LeaderboardEntry>>? boards = [];

    private static string? PathOnDisk => App.DataFolder is { } folder ? Path.Combine(folder, LocalLeaderboards.FileName) : null;

    public List<LeaderboardEntry> Board(string boardId)
    {
        // JSON with "boards": null overwrites the initializer, so the dictionary is restored here.
        boards ??= [];
        // An unknown id gets an empty list that is stored at once, so rows added to the result
        // belong to the board.
        return boards.TryGetValue(boardId, out var rows) ? rows : boards[boardId] = [];
    }

    /// <summary>An unreadable file is set aside, with a warning, and the boards start empty.</summary>
    public static LeaderboardFile Read()
    {
        if (PathOnDisk is not { } path || !System.IO.File.Exists(path))
        {
            return new();
        }

        try
        {
            // A file holding just the JSON word null parses to null and counts as empty.
            return Json.Read<LeaderboardFile>(System.IO.File.ReadAllText(path)) ?? new();
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Leaderboards] {FileName()} cannot be read and starts empty; the old one is kept beside it.");
            // An earlier damaged copy is overwritten, so one is kept at most.
            TryMove(path, path + ".damaged");
            return new();
        }
    }

    public void Write()
    {
        if (PathOnDisk is not { } path)
        {
            return;
        }

        try
        {
            DataFile.Replace(path, Json.Write(this, indented: true));
        }
        catch (Exception error) when (DataFile.IsDiskFailure(error))
        {
            Log.Warning($"[Leaderboards] {FileName()} cannot be written: {error.Message}");
        }
    }

    private static string FileName() => LocalLeaderboards.FileName;

    private static void TryMove(string from, string to)
    {
        try
        {
            System.IO.File.Move(from, to, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Leaderboards] {FileName()} cannot be set aside: {error.Message}");
        }
    }
}
