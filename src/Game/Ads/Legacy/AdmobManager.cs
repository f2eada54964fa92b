/// <summary>
/// The older manager of app-open ads on the ad network, partner of <see cref="MaxManager"/>. It holds one ad of one unit for
/// at most four hours and retries failed loads with growing waits. It does nothing until its scene data calls
/// <see cref="InitAdmob"/>.
/// </summary>
public partial class AdmobManager : Singleton<AdmobManager>
{
    /// <summary>The setting that gives the unit id where the scene leaves <see cref="AD_OPENADS_UNIT_ID"/> empty.</summary>
    public const string UnitIdKey = "adNetwork.appOpenUnitId";

    private static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);

    public string AD_OPENADS_UNIT_ID = "";
    public bool isInit;

    /// <summary>Failures in a row, of loads and of shows.</summary>
    public int retryAttemptOpenAds;

    public IAdNetworkAd? appOpenAds;

    /// <summary>Not used by this manager.</summary>
    public IAdNetworkBanner? bannerView;

    public bool loadOpenAdsDone;

    /// <summary>On the local clock: the held ad may be shown until then.</summary>
    public DateTime _expireTime;

    private string UnitId => AD_OPENADS_UNIT_ID != "" ? AD_OPENADS_UNIT_ID : Settings.Text(UnitIdKey);

    /// <summary>Once. A later scene's copy of the data, refused, starts nothing, or it would hold a second app-open ad.</summary>
    public void InitAdmob()
    {
        if (isInit || !IsInstance)
            return;

        isInit = true;
        Outside.AdNetwork.Initialize(() => MainThread.Post(() =>
        {
            Log.Info("Init Admob Success");
            LoadAppOpenAds();
        }));
    }

    public bool CheckAdmobIsInit() => isInit;

    public void LoadAppOpenAds()
    {
        appOpenAds?.Destroy();
        appOpenAds = null;
        if (retryAttemptOpenAds > 5)
            return;

        Outside.AdNetwork.Load(AdNetworkFormat.AppOpen, UnitId, (ad, error) => MainThread.Post(() => Loaded(ad, error)));
    }

    /// <summary>Loads after 2, 4, 8 ... 64 scaled seconds, by the failures in a row.</summary>
    public void ReLoadOpenAds()
    {
        retryAttemptOpenAds++;
        CallLater(LoadAppOpenAds, MathF.Pow(2, Math.Min(6, retryAttemptOpenAds)));
    }

    public bool CheckHasOpenAds()
    {
        if (FirebaseRemoteConfigManager.Current is { isGetDataFromRemote: false } || appOpenAds is null)
            return false;

        return Calendar.Now < _expireTime && appOpenAds.CanShow;
    }

    public bool CheckCanShowOpenAds() => CheckHasOpenAds();

    public void ShowOpenAds()
    {
        if (CheckHasOpenAds())
            appOpenAds!.Show();
    }

    private void Loaded(IAdNetworkAd? ad, AdNetworkError? error)
    {
        if (!this.Exists())
        {
            ad?.Destroy();
            return;
        }

        loadOpenAdsDone = true;
        if (error is not null || ad is null)
        {
            ReLoadOpenAds();
            Log.Error("app open ad failed to load an ad with error : " + (error?.Message ?? ""));
            return;
        }

        Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
        _expireTime = Calendar.Now + AdLifetime;
        appOpenAds = ad;
        retryAttemptOpenAds = 0;
        Subscribe(ad);
    }
}
