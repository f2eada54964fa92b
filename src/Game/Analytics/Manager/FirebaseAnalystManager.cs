using System.Globalization;

/// <summary>
/// The gateway to the analytics service. The service is usable only after its dependency check, so events that come earlier
/// wait in a queue of at most <see cref="MaxPendingEvents"/>, oldest kept, and go out in order once it is ready.
/// </summary>
public partial class FirebaseAnalystManager : Singleton<FirebaseAnalystManager>
{
    public const int MaxPendingEvents = 50;

    private readonly Queue<(string Name, AnalyticsParameter[]? Parameters)> pendingEvents = new();

    /// <summary>The service is ready; set once, never cleared.</summary>
    public bool firebaseAvailable { get; private set; }

    /// <summary>The start of the service has been asked for.</summary>
    public bool isInit { get; private set; }

    public int PendingCount => pendingEvents.Count;

    public bool CheckFirebaseAnalystReady() => firebaseAvailable;

    /// <summary>Once, when the manager starts: on a healthy service it starts the remote configuration.</summary>
    public void InitFirebase()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        CheckDependencies().Forget();
    }

    public void LogEvent(string eventName)
    {
        DevEventLog.Record(eventName, null, DevEventLog.SourceFirebase);
        Send(eventName, null);
    }

    /// <param name="parameters">None sends an event without parameters.</param>
    public void LogEvent(string eventName, AnalyticsParameter[]? parameters)
    {
        var detail = parameters == null ? null : parameters.Length.ToString(CultureInfo.InvariantCulture) + " params";
        DevEventLog.Record(eventName, detail, DevEventLog.SourceFirebase);
        Send(eventName, parameters);
    }

    /// <summary>Empty: the install source is not reported.</summary>
    public void LogUserInstallSource(string conversionData)
    {
    }

    /// <summary>Empty.</summary>
    public void SetFirstLogoID(int id)
    {
    }

    /// <summary>Set only while the service is ready; nothing in the game sets it.</summary>
    public void SetUserPropertyCampaign(string value) => SetReadyProperty("ua_campaign", value);

    public void SetUserPropertyCampaignId(string value) => SetReadyProperty("ua_campaign_id", value);

    public void SetUserPropertyMediaSource(string value) => SetReadyProperty("ua_media_source", value);

    protected override void OnEnable()
    {
        Subscribe();
        Log.Info("FirebaseAnalystManager Enable");
    }

    /// <summary>Every handler goes, so that a disabled or destroyed manager is never called and nothing counts twice.</summary>
    protected override void OnDisable() => Unsubscribe();

    protected override void OnStart()
    {
        InitFirebase();
        StartRoutine(FlushWhenReady());
        StartRoutine(UserPropertiesWhenReady());
    }

    private void SetReadyProperty(string name, string value)
    {
        if (firebaseAvailable)
        {
            TamselAnalytics.SetUserProperty(name, value);
        }
    }

    internal static string Level(int levelIndex) => (levelIndex + 1).ToString(CultureInfo.InvariantCulture);

    private async Task CheckDependencies()
    {
        var status = await Outside.Analytics.CheckDependencies();
        if (status != AnalyticsStatus.Available)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Could not resolve all Firebase dependencies: {0}", status));
            return;
        }

        firebaseAvailable = true;
        FirebaseRemoteConfigManager.Current?.InitRemoteConfig();
        Outside.Analytics.UncaughtExceptionsAreFatal = true;
    }

    private void Send(string name, AnalyticsParameter[]? parameters)
    {
        if (firebaseAvailable)
        {
            try
            {
                Outside.Analytics.LogEvent(name, parameters);
            }
            catch (Exception)
            {
                // The service's own failure loses the event and nothing else.
            }
        }
        else if (pendingEvents.Count < MaxPendingEvents)
        {
            pendingEvents.Enqueue((name, parameters));
        }
    }

    private IEnumerator<Wait> FlushWhenReady()
    {
        while (!firebaseAvailable)
        {
            yield return Wait.Frame;
        }

        while (pendingEvents.TryDequeue(out var pending))
        {
            Send(pending.Name, pending.Parameters);
        }
    }

    private IEnumerator<Wait> UserPropertiesWhenReady()
    {
        while (!firebaseAvailable || PlayerDataManager.Current == null)
        {
            yield return Wait.Frame;
        }

        TamselAnalytics.UpdateUserProperties();
    }
}
