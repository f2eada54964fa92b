using System.Globalization;

/// <summary>
/// The level record: one attempt at a normal level, from its start through fails and revives to a win, a final loss or a
/// skip. A fail is reported once until the next revive; after the end only a new start or a skip does anything.
/// </summary>
public static partial class TamselAnalytics
{
    public const string FailOutOfTime = "out_of_time";
    public const string FailOutOfEnergy = "out_of_energy";
    public const string FailWrongStep = "wrong_step";

    /// <summary>Preference integers, by level index: starts, reported fails, and fails before the first win.</summary>
    public const string PrefPlayCount = "tm_play_";
    public const string PrefFailCount = "tm_fail_";
    public const string PrefFirstWinFail = "tm_fwf_";

    private static bool sessionActive;
    private static bool sessionEnded;
    private static bool failFired;
    private static int levelIndex;
    private static int levelID;
    private static int playCount;
    private static int reviveCount;

    /// <summary>Scaled game seconds at the record's start.</summary>
    private static float startTime;

    public static string SessionLevel => (levelIndex + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Open, and the game is in mode Normal (or has no game manager).</summary>
    public static bool SessionOpen =>
        sessionActive && !sessionEnded && GameManager.Current is null or { currentMode: GameMode.Normal };

    /// <summary>Scaled seconds since the start, to a tenth, ties to even.</summary>
    public static double SessionDuration => Tenths(Math.Max(0, Clock.Time - startTime));

    /// <summary>Percent of the level's progress steps done, 0 to 100, ties to even.</summary>
    public static long SessionProgress => LevelController.Current is { target: > 0 } level
        ? (long)Math.Clamp(MathF.Round(level.currentProgress * 100f / level.target, MidpointRounding.ToEven), 0, 100)
        : 0;

    /// <summary>Opens a record, also over an open one, and counts the start of the level for good.</summary>
    public static void LevelStart(int index, int id)
    {
        (sessionActive, sessionEnded, failFired, reviveCount) = (true, false, false, 0);
        (levelIndex, levelID, startTime) = (index, id, Clock.Time);
        playCount = Preferences.GetInt(PrefPlayCount + index) + 1;
        Preferences.SetInt(PrefPlayCount + index, playCount);
        Send("level_start", "level", SessionLevel, "play_count", playCount, "level_id", levelID);
        SendProgress("start");
    }

    /// <param name="legacyDurationSeconds">Scaled seconds since the level controller's start, unrounded.</param>
    public static void LevelComplete(int star, double legacyDurationSeconds)
    {
        if (!SessionOpen)
        {
            return;
        }

        var total = Preferences.GetInt(PrefFailCount + levelIndex);
        if (!Preferences.HasKey(PrefFirstWinFail + levelIndex))
        {
            Preferences.SetInt(PrefFirstWinFail + levelIndex, total);
        }

        var duration = SessionDuration;
        Send("level_complete", "level", SessionLevel, "star", star, "duration", duration, "total_failed_count", total,
            "first_win_failed_count", Preferences.GetInt(PrefFirstWinFail + levelIndex), "level_id", levelID,
            "duration_seconds", legacyDurationSeconds, "value", legacyDurationSeconds);
        SendProgress("complete", "star", star);
        Send("level_ended", "level", SessionLevel, "duration", duration, "win", 1L, "level_id", levelID);
        sessionEnded = true;
    }

    /// <summary>Once until the next revive, within an open level record.</summary>
    public static void LevelFail(string failReason)
    {
        if (!SessionOpen || failFired)
        {
            return;
        }

        failFired = true;
        Preferences.SetInt(PrefFailCount + levelIndex, Preferences.GetInt(PrefFailCount + levelIndex) + 1);
        Send("level_fail", "level", SessionLevel, "play_count", playCount, "duration", SessionDuration, "fail_reason", failReason,
            "progress", SessionProgress, "level_id", levelID);
        SendProgress("fail", "fail_reason", failReason);
    }

    /// <summary>The fail, unless one was reported since the last revive, and then the end of the record.</summary>
    public static void LevelLoseFinal(string failReason)
    {
        if (!SessionOpen)
        {
            return;
        }

        LevelFail(failReason);
        Send("level_ended", "level", SessionLevel, "duration", SessionDuration, "win", 0L, "level_id", levelID);
        sessionEnded = true;
    }

    /// <summary>Re-arms the fail; the record stays open.</summary>
    public static void LevelRevive(string reviveType)
    {
        if (!SessionOpen)
        {
            return;
        }

        failFired = false;
        reviveCount++;
        Send("level_revive", "level", SessionLevel, "revive_type", reviveType, "revive_count", reviveCount, "level_id", levelID);
        SendProgress("revive", "revive_type", reviveType);
    }

    public static void LevelRestart()
    {
        if (!SessionOpen)
        {
            return;
        }

        Send("level_restart", "level", SessionLevel, "duration", SessionDuration, "level_id", levelID);
        SendProgress("restart");
        sessionEnded = true;
    }

    public static void LevelQuit()
    {
        if (!SessionOpen)
        {
            return;
        }

        Send("level_quit", "level", SessionLevel, "duration", SessionDuration, "progress", SessionProgress, "level_id", levelID);
        SendProgress("quit");
        sessionEnded = true;
    }

    /// <summary>Closes the level record without sending anything.</summary>
    public static void LevelSkip() => sessionEnded = true;

    /// <summary>"wrong_step" for no key, "out_of_time" for a time-up key, else the key's last part in snake case.</summary>
    public static string FailReasonFromKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return FailWrongStep;
        }

        if (key.Contains("timeup", StringComparison.OrdinalIgnoreCase))
        {
            return FailOutOfTime;
        }

        return ToSnake(key[(key.LastIndexOf('.') + 1)..]);
    }

    /// <summary>"level_progress"; the status's own pair goes before the level id.</summary>
    private static void SendProgress(string status, string? extraName = null, object? extraValue = null) =>
        Send("level_progress", "level", SessionLevel, "status", status, "play_count", playCount,
            "duration", status == "start" ? 0.0 : SessionDuration, "progress", status == "complete" ? 100L : SessionProgress,
            extraName, extraValue, "level_id", levelID);

    private static void ResetSession()
    {
        (sessionActive, sessionEnded, failFired) = (false, false, false);
        (levelIndex, levelID, playCount, reviveCount, startTime) = (0, 0, 0, 0, 0);
    }
}
