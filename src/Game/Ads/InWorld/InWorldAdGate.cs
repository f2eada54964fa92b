/// <summary>The one switch of every in-world ad placement, asked at each use and never stored.</summary>
public static class InWorldAdGate
{
    /// <summary>
    /// Open with the in-game test flag, else exactly when remote configuration is there and its switch is on; before the
    /// remote values arrive the switch holds its default.
    /// </summary>
    public static bool IsOpen => GameConfigManager.IsTestAnzuEnabled
        || FirebaseRemoteConfigManager.Current?.config is { ads_anzu_on_off_new: true };

    /// <summary>The service's statistics below a placement run only for testers, by the test flag.</summary>
    public static void SwitchStatistics(SceneObject placement)
    {
        foreach (var statistics in placement.GetAllInChildren<InWorldAdStatistics>(includeInactive: true))
            statistics.Enabled = GameConfigManager.IsTestAnzuEnabled;
    }
}
