using System.Globalization;

/// <summary>The attribution manager: it starts the attribution service and reports level achievements to it.</summary>
public class AppsflyerManager : Singleton<AppsflyerManager>
{
    /// <summary>Setting that holds the app's key with the service; a secret, never logged or shown.</summary>
    public const string DevKeySetting = "attribution.devKey";
    public const string AF_LEVEL_ACHIEVED = "af_level_achieved";

    /// <summary>The store app id; empty where the service knows the app by its package name.</summary>
    public string APP_ID = "";

    /// <summary>The service's debug logging was switched on at start.</summary>
    public bool IsDebugEnabled { get; private set; }

    /// <summary>Real seconds since the run began when the service was started; -1 before.</summary>
    public float SdkStartTime { get; private set; } = -1;

    /// <summary>"af_level_achieved" with "af_level", the level number counted from 1.</summary>
    public void LogAF_LEVEL_ACHIEVED(int level) =>
        Outside.Attribution.LogEvent(AF_LEVEL_ACHIEVED, [new("af_level", level.ToString(CultureInfo.InvariantCulture))]);

    protected override void OnStart() => InitAppsFlyer();

    private void InitAppsFlyer()
    {
        IsDebugEnabled = App.IsDebugBuild || Preferences.GetInt(GameConfigManager.IsDevKey) == 1;
        Outside.Attribution.Start(Settings.Text(DevKeySetting), APP_ID, IsDebugEnabled);
        SdkStartTime = Clock.RealTime;
    }
}
