/// <summary>
/// The ad module: one a run, kept across scenes. Once remote configuration is ready it creates an adapter per configured
/// network, starts them all, loads every format once all have started, and shows ads under its one show rule. Its own
/// reloads and retries wait on the scaled clock; the rule's cappings and the returns to the game on real time.
/// </summary>
public partial class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>The one rule of the run. Content may name another class: <c>showRule: { rule: YumvaleShowAdsRule }</c>.</summary>
    public AdsShowRule showRule = new();

    /// <summary>In creation order.</summary>
    private readonly Dictionary<AdsNetworkType, IAdsAdapter> adapters = [];
    private readonly List<AdsNetworkType> creationOrder = [];
    private readonly RetryCount retryAttemptInter = new();
    private readonly RetryCount retryAttemptReward = new();
    private bool isLoadAdsCalled;
    private bool isInitCalled;

    public bool IsBannerReady { get; private set; }

    public bool IsMRECReady { get; private set; }

    public AdsShowRule ShowRuleStatus => showRule;

    /// <summary>Once a run; later calls only log.</summary>
    public void InitAds()
    {
        Log.Info("InitAds ads");
        if (isInitCalled)
        {
            return;
        }

        isInitCalled = true;
        CreateConfiguredAdapters();
        foreach (var type in creationOrder)
        {
            StartAdapter(adapters[type]);
        }

        showRule.FetchRemoteConfig();
    }

    public bool CheckAdsInitialized() =>
        isInitCalled && adapters.Count > 0 && adapters.Values.All(adapter => Answers(adapter, static each => each.IsInit()));

    public bool CheckLoadAdsCalled() => isLoadAdsCalled;

    public bool IsAdapterCreated(AdsNetworkType type) => type != AdsNetworkType.None && adapters.ContainsKey(type);

    public bool IsAdapterInitialized(AdsNetworkType type) =>
        adapters.TryGetValue(type, out var adapter) && Answers(adapter, static each => each.IsInit());

    /// <summary>"None", the adapter's class, or the network followed by " (not created)".</summary>
    public string GetAdapterName(AdsNetworkType type) =>
        type == AdsNetworkType.None ? "None"
        : adapters.TryGetValue(type, out var adapter) ? adapter.GetType().Name
        : type + " (not created)";

    public string GetInterAdapterName() => GetAdapterName(AdsConfig.Current?.interNetwork ?? AdsNetworkType.None);

    public string GetRewardAdapterName() => GetAdapterName(AdsConfig.Current?.rewardNetwork ?? AdsNetworkType.None);

    public string GetBannerAdapterName() => GetAdapterName(AdsConfig.Current?.bannerNetwork ?? AdsNetworkType.None);

    public string GetMRECAdapterName() => GetAdapterName(AdsConfig.Current?.mrecNetwork ?? AdsNetworkType.None);

    public string GetOpenAdsAdapterName() => GetAdapterName(AdsConfig.Current?.openAdsNetwork ?? AdsNetworkType.None);

    public string GetCollapseAdapterName() => GetAdapterName(AdsConfig.Current?.collapseAdsNetwork ?? AdsNetworkType.None);

    protected override void OnCreate()
    {
        base.OnCreate();
        showRule ??= new AdsShowRule();
    }

    private void StartAdapter(IAdsAdapter adapter)
    {
        Log.Info("Item init");
        var name = adapter.GetType().Name;
        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                Log.Info(name + " init success");
                TryLoadAdsAfterInit();
            },
            onFail = reason => Log.Error(name + " init failed: " + reason),
        };
        Request(adapter, static (each, bundle) => each.Init(bundle), bundle);
    }

    /// <summary>The first load of every format waits for the last adapter to start.</summary>
    private void TryLoadAdsAfterInit()
    {
        if (isLoadAdsCalled || adapters.Values.Any(adapter => !Answers(adapter, static each => each.IsInit())))
        {
            return;
        }

        isLoadAdsCalled = true;
        LoadInterAds();
        LoadReward();
        LoadBanner();
        LoadMREC();
        LoadOpenAds();
        LoadCollapseAds();
    }
}
