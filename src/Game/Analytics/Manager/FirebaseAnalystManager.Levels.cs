/// <summary>The level events that the level controller, the move budget and the skip offer send to the manager itself.</summary>
public partial class FirebaseAnalystManager
{
    public const string LoseLevelKey = "lose_level_";
    public const string LoseBBQKey = "lose_bbq_";

    public void StartLevel(int level, int levelID) => TamselAnalytics.LevelStart(level, levelID);

    /// <param name="levelStartTime">Scaled game seconds at the level's start.</param>
    public void CompleteLevel(int level, int levelID, float levelStartTime, int star) =>
        TamselAnalytics.LevelComplete(star, Clock.Time - levelStartTime);

    /// <summary>Counts the loss of the level index in the preference store, for good, and sends the count.</summary>
    public void LoseLevel(int level, int levelID)
    {
        var count = Count(LoseLevelKey + level);
        LogEvent("level_faild", [Text("level", Level(level)), Text("level_id", levelID), AnalyticsParameter.Of("value", count)]);
        DevEventLog.AttachDetail("level_faild", $"level={Level(level)} level_id={levelID} fail_count={count}");
    }

    public void CompleteBBQ(int level, float levelStartTime)
    {
        double seconds = Clock.Time - levelStartTime;
        LogEvent("bbq_complete", [
            Text("bbq_level", Level(level)),
            AnalyticsParameter.Of("duration_seconds", seconds),
            AnalyticsParameter.Of("value", seconds),
        ]);
    }

    /// <param name="levelbqq">The barbecue level's index.</param>
    public void LoseBBQ(int levelbqq) =>
        LogEvent("bbq_lose", [Text("bbq_level", Level(levelbqq)), AnalyticsParameter.Of("value", Count(LoseBBQKey + levelbqq))]);

    public void SkipLevel(int level, int levelID) =>
        LogEvent("level_skip", [Text("level", Level(level)), Text("level_id", levelID)]);

    public void SkipBBQ(int level) => LogEvent("bqq_skip", [Text("bbq_level", Level(level))]);

    public void OutOfEnergy(int level) =>
        LogEvent("out_energy", [Text("level", Level(level)), Text("level_id", NormalLevelID(level))]);

    /// <summary>How far a player got in a normal level; sent in mode Normal only.</summary>
    public void CheckPoint(int level, int step)
    {
        if (GameManager.Current is { currentMode: not GameMode.Normal })
        {
            return;
        }

        var levelId = NormalLevelID(level);
        LogEvent("check_point", [Text("level", Level(level)), Text("level_id", levelId), Text("step", step)]);
        DevEventLog.AttachDetail("check_point", $"level={Level(level)} level_id={levelId} step={step}");
    }

    private static int NormalLevelID(int level) => AssetDataManager.Current?.GetLevelIDByLevelIndex(level, GameMode.Normal) ?? 0;

    private static long Count(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    private static AnalyticsParameter Text(string name, string value) => AnalyticsParameter.Of(name, value);

    private static AnalyticsParameter Text(string name, int value) =>
        AnalyticsParameter.Of(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
