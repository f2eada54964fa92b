/// <summary>
/// The ad module's adapter for the ad network: interstitials, rewarded videos, app-open ads and the bottom banner; no MREC
/// and no collapsible banner. The network reports on a thread of its own, so every report is handed to the main thread
/// before it touches a field or a bundle.
/// </summary>
public sealed partial class AdmobAdsAdapter : IAdsAdapter
{
    private const string Network = "Admob";

    private readonly AdmobSlot interstitial = new(AdNetworkFormat.Interstitial, () => AdmobUnitIds.Inter(), "Interstitial",
        "Admob Inter ID is empty", "Interstitial load failed", "Interstitial is not ready");

    private readonly AdmobSlot rewarded = new(AdNetworkFormat.Rewarded, () => AdmobUnitIds.Reward(), "RewardedAd",
        "Admob Reward ID is empty", "Reward load failed", "Reward is not ready");

    private readonly AdmobSlot appOpen = new(AdNetworkFormat.AppOpen, () => AdmobUnitIds.AppOpen(), "AppOpenAd",
        "Admob AOA ID is empty", "AppOpen load failed", "AppOpen is not ready");

    private bool isInited;

    public void Init(AdsCallback? callBack) => Outside.AdNetwork.Initialize(() => MainThread.Post(() =>
    {
        isInited = true;
        callBack?.onSuccess?.Invoke();
    }));

    public bool IsInit() => isInited;

    public bool IsInterReady() => interstitial.IsReady;

    public void LoadInter(AdsCallback? callback) => Load(interstitial, callback);

    public void ShowInter(AdsCallback? callback) => Show(interstitial, callback);

    public bool IsRewardReady() => rewarded.IsReady;

    public void LoadReward(AdsCallback? callback) => Load(rewarded, callback);

    public void ShowReward(AdsCallback? callback) => Show(rewarded, callback);

    /// <summary>The older app-open manager, while it exists, shows the app-open ads, so that a return shows only one.</summary>
    public static bool ServesOpenAds => !AdmobManager.HasInstance;

    public bool IsOpenAdsReady() => ServesOpenAds && appOpen.IsReady;

    public void ShowOpenAds(AdsCallback? callback)
    {
        if (ServesOpenAds)
            Show(appOpen, callback);
        else
            callback?.onFail?.Invoke(appOpen.notReadyText);
    }

    public void LoadOpenAds(AdsCallback? callback)
    {
        if (ServesOpenAds)
            Load(appOpen, callback);
        else
            Log.Info("[Admob] The older app-open manager has the app-open ads; this adapter loads none.");
    }

    public void LoadMREC(AdsCallback? callback) => callback?.onFail?.Invoke("AdMob MREC not implemented");

    public void ShowMREC(AdsCallback? callback) => callback?.onFail?.Invoke("AdMob MREC not implemented");

    public void HideMREC()
    {
    }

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

    /// <summary>Micro-units to currency units.</summary>
    public double GetAdmobValue(long admobValue) => admobValue / 1_000_000d;

    private void RaiseImpression(string label, string networkName, AdNetworkValue value)
    {
        try
        {
            AdsManager.RaiseAdsImpression(new AdImpressionInfor
            {
                platform = Network,
                ad_source = Network,
                mediation = Network,
                ad_unit_name = label,
                ad_format = label,
                placement = label,
                network_name = networkName,
                revenue = GetAdmobValue(value.ValueMicros),
                currency = value.CurrencyCode,
            });
        }
        catch (Exception error)
        {
            // A faulty listener must not cost the ad its other reports.
            Log.Warning($"[Admob] An impression listener failed: {error.Message}");
        }
    }
}
