using System.Globalization;

/// <summary>
/// The attribution manager: it starts the attribution service, keeps the install's conversion data and app-open attribution
/// for the developers, and reports level achievements, ad revenue and named events. Every report is also journaled.
/// </summary>
public partial class AppsflyerManager : Singleton<AppsflyerManager>, IAttributionListener
{
    /// <summary>Setting that holds the app's key with the service; a secret, never logged, shown only masked.</summary>
    public const string DevKeySetting = "attribution.devKey";

    /// <summary>The store app id; empty where the service knows the app by its package name.</summary>
    public string APP_ID = "";

    private string conversionData = "";
    private bool isInit;
    private bool isLogUserData;

    // The service whose push token this manager listens for, left again when the manager goes.
    private IAnalytics? tokenSource;

    /// <summary>The app's key with the service, from the settings.</summary>
    public static string DEV_KEY => Settings.Text(DevKeySetting);

    /// <summary>The first four characters and a "*" for each further one; "****" for a key of fewer than five.</summary>
    public static string DevKeyMasked => DEV_KEY.Length < 5 ? "****" : DEV_KEY[..4] + new string('*', DEV_KEY.Length - 4);

    /// <summary>The service's debug logging was switched on at start.</summary>
    public bool IsDebugEnabled { get; private set; }

    /// <summary>Real seconds since the run began when the service was started; -1 before.</summary>
    public float SdkStartTime { get; private set; } = -1;

    /// <summary>Real seconds since the run began when the conversion data, or its final error, arrived; -1 before.</summary>
    public float ConversionReceivedTime { get; private set; } = -1;

    public ConversionState ConversionStatus { get; private set; } = ConversionState.Waiting;

    /// <summary>The raw text of the last successful conversion data.</summary>
    public string ConversionData => conversionData;

    public Dictionary<string, object?>? ConversionDataDict { get; private set; }

    public string ConversionError { get; private set; } = "";

    public string AttributionData { get; private set; } = "";

    public string AttributionError { get; private set; } = "";

    public bool IsUserDataLogged => isLogUserData;

    public string AppId => APP_ID;

    /// <summary>Conversion data has arrived successfully.</summary>
    public bool CheckIsInit() => isInit;

    /// <summary>The text of a conversion value; "" when there is none.</summary>
    public string GetConversionValue(string key) =>
        ConversionDataDict?.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";

    /// <summary>The service's id of this device; "" when it has none.</summary>
    public string GetAppsFlyerId()
    {
        try
        {
            return Outside.Attribution.DeviceId() ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Hands the install source to analytics once it is known; until then every call reports that it is missing.</summary>
    public void LogConversionData()
    {
        if (isLogUserData || FirebaseAnalystManager.Current is not { } analytics)
        {
            return;
        }

        if (conversionData != "")
        {
            analytics.LogUserInstallSource(conversionData);
            isLogUserData = true;
        }
        else
        {
            analytics.LogEvent("faild_conversion_data");
        }
    }

    public void onConversionDataSuccess(string data)
    {
        isInit = true;
        Log.Info("onConversionDataSuccess: " + data);
        Outside.Attribution.Log("didReceiveConversionData", data);
        ConversionDataDict = Outside.Attribution.ToMap(data);
        (conversionData, ConversionStatus, ConversionReceivedTime) = (data, ConversionState.Success, Clock.RealTime);
        RecordEvent("conversion_data_success", "af_status=" + GetConversionValue("af_status") + " media_source="
            + GetConversionValue("media_source") + " campaign=" + GetConversionValue("campaign"));
    }

    /// <summary>A failure after a success keeps the status Success.</summary>
    public void onConversionDataFail(string error)
    {
        Outside.Attribution.Log("didReceiveConversionDataWithError", error);
        Log.Warning("[AppsFlyer] Conversion data failed: " + error);
        ConversionError = error;
        if (ConversionStatus != ConversionState.Success)
        {
            (ConversionStatus, ConversionReceivedTime) = (ConversionState.Failed, Clock.RealTime);
        }

        RecordEvent("conversion_data_fail", error);
    }

    public void onAppOpenAttribution(string data)
    {
        Outside.Attribution.Log("onAppOpenAttribution", data);
        AttributionData = data;
        RecordEvent("app_open_attribution", data);
        _ = Outside.Attribution.ToMap(data);
    }

    public void onAppOpenAttributionFailure(string error)
    {
        Outside.Attribution.Log("onAppOpenAttributionFailure", error);
        AttributionError = error;
        RecordEvent("app_open_attribution_fail", error);
    }

    /// <summary>Gives the push-messaging token to the service, for its uninstall tracking.</summary>
    public void OnTokenReceived(object? sender, string token)
    {
        Log.Info("OnTokenReceived");
        Outside.Attribution.SetUninstallToken(token);
    }

    protected override void OnStart() => InitAppsFlyer();

    protected override void Destroy()
    {
        tokenSource?.TokenReceived -= OnTokenReceived;
        tokenSource = null;
        base.Destroy();
    }

    private void InitAppsFlyer()
    {
        tokenSource = Outside.Analytics;
        tokenSource.TokenReceived += OnTokenReceived;
        IsDebugEnabled = App.IsDebugBuild || Preferences.GetInt(GameConfigManager.IsDevKey) == 1;
        Outside.Attribution.Start(DEV_KEY, APP_ID, IsDebugEnabled, this);
        SdkStartTime = Clock.RealTime;
    }
}
