/// <summary>
/// The mediation service's adapter: interstitials and rewarded videos over several unit ids each, the banner and the medium
/// rectangle. The service reports on its own thread; every report is handed to the main thread before it is handled.
/// No app-open ads and no collapsible banner.
/// </summary>
public sealed partial class MaxAdsAdapter : IAdsAdapter, IAdsTracking
{
    public const string Platform = "Applovin";
    public const string Mediation = "ApplovinMax";

    private readonly IMediation service;
    private readonly MaxUnitIds ids;
    private AdsCallback? initCallback;

    public MaxAdsAdapter(Component? routineRunner)
        : this(routineRunner, MaxUnitIds.Configured, Outside.Mediation)
    {
    }

    public MaxAdsAdapter(Component? routineRunner, MaxUnitIds ids, IMediation service)
    {
        (this.ids, this.service) = (ids, service);
        inter = new(MaxFullScreenTexts.Inter, ids.Inter, new(service.IsInterstitialReady, service.LoadInterstitial, service.ShowInterstitial), routineRunner);
        reward = new(MaxFullScreenTexts.Reward, ids.Reward, new(service.IsRewardedReady, service.LoadRewarded, service.ShowRewarded), routineRunner);
    }

    /// <summary>The service said it has started.</summary>
    public bool isInited { get; private set; }

    /// <summary>
    /// False where the scene data carries the older MAX manager: it has the service's formats to itself, so that no ad is
    /// loaded or counted twice. The adapter then starts and serves nothing.
    /// </summary>
    public bool servesFormats { get; private set; } = true;

    public readonly MaxFullScreen inter;
    public readonly MaxFullScreen reward;

    public AdsCallback? adsCallBackLoadBanner;
    public AdsCallback? adsCallBackShowShowBanner;
    public AdsCallback? adsCallBackLoadMREC;
    public AdsCallback? adsCallBackShowShowMREC;

    public void Init(AdsCallback? callBack)
    {
        initCallback = callBack;
        service.SetVerboseLogging(true);
        service.SetHasUserConsent(true);
        service.Started += OnServiceStarted;
        service.Initialize();
    }

    public bool IsInit() => isInited;

    public bool IsInterReady() => servesFormats && inter.IsReady();

    public void LoadInter(AdsCallback? callback) => IfServing(() => inter.Load(callback));

    public void ShowInter(AdsCallback? callback) => IfServing(() => inter.Show(callback));

    public bool IsRewardReady() => servesFormats && reward.IsReady();

    public void LoadReward(AdsCallback? callback) => IfServing(() => reward.Load(callback));

    public void ShowReward(AdsCallback? callback) => IfServing(() => reward.Show(callback));

    public bool IsOpenAdsReady() => false;

    public void ShowOpenAds(AdsCallback? callback) => Log.Info("Not support AOA");

    public void LoadOpenAds(AdsCallback? callback) => Log.Info("Not support AOA");

    public void LoadBanner(AdsCallback? callback) => IfServing(() =>
    {
        adsCallBackLoadBanner = callback;
        service.CreateBanner(ids.Banner(), MediationPosition.BottomCenter);
        service.SetBannerExtraParameter(ids.Banner(), "adaptive_banner", "false");
    });

    public void ShowBanner(AdsCallback? callback) => IfServing(() =>
    {
        adsCallBackShowShowBanner = callback;
        service.ShowBanner(ids.Banner());
    });

    public void HideBanner() => IfServing(() => service.HideBanner(ids.Banner()));

    public void LoadMREC(AdsCallback? callback) => IfServing(() =>
    {
        adsCallBackLoadMREC = callback;
        service.LoadMrec(ids.Mrec());
    });

    public void ShowMREC(AdsCallback? callback) => IfServing(() =>
    {
        adsCallBackShowShowMREC = callback;
        service.UpdateMrecPosition(ids.Mrec(), GetMRECBotPosition());
        service.ShowMrec(ids.Mrec());
    });

    public void HideMREC() => IfServing(() => service.HideMrec(ids.Mrec()));

    public void LoadCollapse(AdsCallback? callback)
    {
    }

    public void ShowCollapse(AdsCallback? callback)
    {
    }

    public void HideCollapse()
    {
    }

    public bool IsCollapseReady() => false;

    /// <summary>Sends the service's tracking event once it has started; a failing call is of no consequence.</summary>
    public void TrackingEvent(string eventName) => MaxServiceCalls.Track(service, isInited, eventName);

    /// <summary>The top left corner of the rectangle above the bottom banner, in the units of the service.</summary>
    public Vector2 GetMRECBotPosition() => MaxServiceCalls.MrecBottomPosition(service);

    /// <summary>Width over height, in pixels.</summary>
    public static float GetScreenRatio() => MaxServiceCalls.ScreenRatio();

    private void IfServing(Action call)
    {
        if (servesFormats)
            call();
    }
}
