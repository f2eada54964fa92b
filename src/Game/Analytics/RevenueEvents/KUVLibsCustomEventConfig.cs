namespace KUVLibsSDK;

/// <summary>
/// What the revenue events go by: their base names, the thresholds and counts at which they fire, the batch for banner and
/// MREC revenue, and the exchange rates. It ships as a resource and may be overwritten in memory, once a run, by the
/// configuration service's answer.
/// </summary>
public partial class KUVLibsCustomEventConfig
{
    public const string RESOURCE_PATH = "KUVLibsCustomEventConfig";

    private static KUVLibsCustomEventConfig? _instance;

    /// <summary>A JSON object on one line: units of each currency worth one US dollar.</summary>
    public string exchangeRates = "{\"USD\":1}";

    public string baseTROASEventName = "kuv_sdk_taichi_";

    /// <summary>Cumulative revenue thresholds, in dollars.</summary>
    public float[] troasAdEvents = [0.1f, 0.5f, 1.0f];

    public string baseTROASEventName2 = "kuv_sdk_taichi2_";

    /// <summary>Revenue steps, in dollars.</summary>
    public float[] troasAdEvents2 = [0.1f, 0.5f, 1.0f];

    public string baseBambooAdEventName = "kuv_sdk_watch_ad_";

    /// <summary>Counts of full-screen impressions.</summary>
    public int[] bambooCountAdEvents = [5, 10, 15];

    public string baseBambooRewardedEventName = "kuv_sdk_watch_rewarded_ad_";

    /// <summary>Counts of rewarded impressions.</summary>
    public int[] bambooCountRewardedEvents = [5, 10, 15];

    /// <summary>Banner and MREC revenue is batched until it exceeds this, in dollars.</summary>
    public float minRevenueThresholdForBannerAndMrec = 0.1f;

    /// <summary>The configuration of the run, loaded at the first read; null, with an error, while the resource is missing.</summary>
    public static KUVLibsCustomEventConfig? Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = ResourceFolder.Load<KUVLibsCustomEventConfig>(RESOURCE_PATH);
                if (_instance == null)
                {
                    Log.Error("[KUVLibsSDK] Config not found at " + RESOURCE_PATH
                        + ": add content/resources/" + RESOURCE_PATH + ".yaml with 'asset: KUVLibsCustomEventConfig'.");
                }
            }

            return _instance;
        }
    }

    /// <summary>The remote-values path of the analytics service is not used: always false.</summary>
    public Task<bool> FetchAndApplyRemoteConfigAsync(TimeSpan? cacheAge = null) => Task.FromResult(false);

    /// <summary>Always false, as above.</summary>
    public bool ApplyFromActivatedRemoteConfig() => false;

    [RunHook(RunStage.Reset)]
    private static void Reset() => _instance = null;
}
