/// <summary>
/// Which adapters exist, which network serves each format, and the unit ids of every network. The values here are those of
/// a new block; the shipped asset replaces them.
/// </summary>
public class PlatformAdsConfig
{
    public bool useMaxAdapter = true;
    public bool useAdmobAdapter = true;
    public bool useNativeAds = true;

    /// <summary>In priority order; blanks and repeats are skipped.</summary>
    public List<string> maxInterIds = [];
    public List<string> maxRewardIds = [];

    /// <summary>Used only when <see cref="maxInterIds"/> yields no id.</summary>
    public string? maxInterId;

    /// <summary>Used only when <see cref="maxRewardIds"/> yields no id.</summary>
    public string? maxRewardId;
    public string? maxBannerId;
    public string? maxMrecId;

    /// <summary>Use the network's test units instead of the four ids below.</summary>
    public bool useTestAdmob = true;
    public string? admobInterId;
    public string? admobRewardId;
    public string? admobBannerId;
    public string? admobAOAId;

    /// <summary>One test unit for every native format.</summary>
    public bool useTestNative = true;

    /// <summary>A native full-screen card waits behind each interstitial; only when interstitials run on Max or Admob.</summary>
    public bool useNativeInterBackCard;

    /// <summary>The same behind each rewarded video.</summary>
    public bool useNativeRewardBackCard;
    public List<string> nativeInterIds = [];
    public List<string> nativeRewardIds = [];

    /// <summary>The back cards' units, shared by both formats.</summary>
    public List<string> nativeFullScreenIds = [];
    public List<string> nativeAppOpenIds = [];
    public List<string> nativeCollapseIds = [];
    public List<string> nativeBannerIds = [];
    public AdsNetworkType interNetwork = AdsNetworkType.Max;
    public AdsNetworkType rewardNetwork = AdsNetworkType.Max;
    public AdsNetworkType bannerNetwork = AdsNetworkType.Max;
    public AdsNetworkType mrecNetwork = AdsNetworkType.Max;
    public AdsNetworkType openAdsNetwork = AdsNetworkType.Admob;
    public AdsNetworkType collapseAdsNetwork = AdsNetworkType.NativeSDK;

    /// <summary>A back card goes only with a format that runs on the mediation service or the ad network.</summary>
    public static bool CarriesBackCard(bool flag, AdsNetworkType network) =>
        flag && network is AdsNetworkType.Max or AdsNetworkType.Admob;
}
