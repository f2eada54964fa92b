/// <summary>
/// The older ad manager over the mediation service, from before the ad module: one unit of each of its four formats, cappings
/// of its own on the local clock, and the older analytics calls. Only scene data places it, and only scene data starts its
/// loads (<see cref="StartLoadAds"/>); other code reaches it behind <c>HasInstance</c>.
/// </summary>
public partial class MaxManager : Singleton<MaxManager>
{
    /// <summary>A setting, never logged.</summary>
    public const string AdQualityKeySetting = "adQuality.appKey";

    /// <summary>Seconds the cappings' clocks start in the past, so that none holds back the first ads.</summary>
    private const double StartInThePast = 200;

    public string BANNER_KEY = "";
    public string INTER_KEY = "";
    public string REWARDED_KEY = "";
    public string MREC_KEY = "";
    public int retryAttemptInter;
    public int retryAttemptReward;

    /// <summary>Local date-times.</summary>
    public DateTime timeCloseInterAds;
    public DateTime lastTimeCloseAds;
    public DateTime lastTimeShowCollapse;
    public DateTime timeOnBackround;

    public Action? callBackShowRewardSuccess;
    public Action? callBackShowOpenAdsSuccess;
    public bool isFocus = true;
    public bool isInited;
    public bool isShowingBanner;
    public string currentRewardAdsLocation = "";

    private IMediation service = null!;
    private bool isLoadStarted;

    /// <summary>The service's key is the service's own setting; this manager does not pass it on.</summary>
    public static string SDK_KEY => Settings.Text(LocalMediation.SdkKeySetting);

    public static string LEVEL_PLAY_KEY => Settings.Text(AdQualityKeySetting);

    /// <summary>Creates and loads the four formats; once. A later scene's copy of the data, refused, starts nothing.</summary>
    public void StartLoadAds()
    {
        if (isLoadStarted || !IsInstance)
            return;

        isLoadStarted = true;
        StartBanner();
        StartMREC();
        SubscribeInter();
        LoadInterstitial();
        SubscribeReward();
        LoadRewardedAd();
    }

    /// <summary>Only once the service has started; an error of the call is dropped.</summary>
    public void TrackingEvent(string eventName) => MaxServiceCalls.Track(service, isInited, eventName);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        service = Outside.Mediation;
        BANNER_KEY = Settings.Text("legacyMax.bannerId");
        INTER_KEY = Settings.Text("legacyMax.interId");
        REWARDED_KEY = Settings.Text("legacyMax.rewardedId");
        MREC_KEY = Settings.Text("legacyMax.mrecId");
        Outside.AdQuality.Start(LEVEL_PLAY_KEY);

        var past = Calendar.Now.AddSeconds(-StartInThePast);
        (timeCloseInterAds, lastTimeCloseAds, timeOnBackround, lastTimeShowCollapse) = (past, past, past, past);
        if (!isInited)
        {
            service.SetHasUserConsent(true);
            Log.Info("Init max success1");
            service.Started += OnServiceStarted;
            service.Initialize();
        }
    }

    private void OnServiceStarted() => OnMain(() =>
    {
        service.Started -= OnServiceStarted;
        Log.Info("Init max success");
        isInited = true;
    });

    /// <summary>The service reports on its own thread; the manager hears it on the main thread, while it exists.</summary>
    private void OnMain(Action report) => MainThread.Post(() =>
    {
        if (this.Exists())
            report();
    });

    /// <summary>Local seconds since a moment.</summary>
    private static double SecondsSince(DateTime moment) => (Calendar.Now - moment).TotalSeconds;

    private void OnRevenuePaid(MediationAdInfo ad)
    {
        Log.Info("OnAdRevenuePaidEvent: " + ad.AdFormat);
        LogImpression(ad);
        LogAttributionRevenue(ad);
    }
}
