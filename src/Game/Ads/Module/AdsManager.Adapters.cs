public partial class AdsManager
{
    /// <summary>
    /// Makes the adapter of a network for the module; a test puts its own fakes in place, and may give none.
    /// </summary>
    public static Func<AdsNetworkType, AdsManager, IAdsAdapter?> AdapterFactory { get; set; } = BuiltInAdapter;

    public IAdsAdapter? InterAdapter => GetAdapter(AdsConfig.Current?.interNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? RewardAdapter => GetAdapter(AdsConfig.Current?.rewardNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? BannerAdapter => GetAdapter(AdsConfig.Current?.bannerNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? MRECAdapter => GetAdapter(AdsConfig.Current?.mrecNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? OpenAdsAdapter => GetAdapter(AdsConfig.Current?.openAdsNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? CollapseAdapter => GetAdapter(AdsConfig.Current?.collapseAdsNetwork ?? AdsNetworkType.None);

    public IAdsAdapter? NativeAdapter => GetAdapter(AdsNetworkType.NativeSDK);

    /// <summary>The native adapter with its back cards, or null.</summary>
    public INativeBackCards? NativeAdsAdapter =>
        adapters.GetValueOrDefault(AdsNetworkType.NativeSDK) as INativeBackCards;

    /// <summary>
    /// Null for <see cref="AdsNetworkType.None"/>, silently; a network without an adapter is logged once the module has
    /// started (before that, none is created yet).
    /// </summary>
    public IAdsAdapter? GetAdapter(AdsNetworkType type)
    {
        if (type == AdsNetworkType.None)
        {
            return null;
        }

        if (adapters.TryGetValue(type, out var adapter))
        {
            return adapter;
        }

        if (isInitCalled)
        {
            Log.Error("Adapter not found: " + type);
        }

        return null;
    }

    private static IAdsAdapter? BuiltInAdapter(AdsNetworkType type, AdsManager module) => type switch
    {
        AdsNetworkType.Admob => new AdmobAdsAdapter(),
        AdsNetworkType.Max => new MaxAdsAdapter(module),
        AdsNetworkType.NativeSDK => new NativeAdsAdapter(),
        _ => null,
    };

    [RunHook(RunStage.Reset)]
    private static void ResetFactory() => AdapterFactory = BuiltInAdapter;

    private void CreateConfiguredAdapters()
    {
        if (AdsConfig.Current is not { } config)
        {
            return;
        }

        if (config.useAdmobAdapter)
        {
            CreateAdapter(AdsNetworkType.Admob);
        }

        if (config.useMaxAdapter)
        {
            Log.Info("InitAds ads2");
            CreateAdapter(AdsNetworkType.Max);
        }

        if (config.useNativeAds || config.useNativeInterBackCard || config.useNativeRewardBackCard)
        {
            CreateAdapter(AdsNetworkType.NativeSDK);
        }
        else
        {
            Log.Info("?? ??");
        }

        Log.Info("InitAds5");
    }

    private void CreateAdapter(AdsNetworkType type)
    {
        if (type == AdsNetworkType.None || adapters.ContainsKey(type))
        {
            return;
        }

        if (type == AdsNetworkType.Max)
        {
            Log.Info("InitAds ads3");
        }

        if (AdapterFactory(type, this) is not { } adapter)
        {
            return;
        }

        // The native adapter reads and rotates the module's own rule.
        if (adapter is INativeBackCards native)
        {
            native.showRule = showRule;
        }

        adapters[type] = adapter;
        creationOrder.Add(type);
        if (type == AdsNetworkType.Max)
        {
            Log.Info("Has MaxAdsAdapter: " + adapter.GetType().Name);
        }
    }

    /// <summary>The adapter is there and has started.</summary>
    private static bool Started(IAdsAdapter? adapter) => adapter != null && Answers(adapter, static each => each.IsInit());

    /// <summary>A question to an adapter; one that throws is logged and counts as no.</summary>
    private static bool Answers(IAdsAdapter adapter, Func<IAdsAdapter, bool> question)
    {
        try
        {
            return question(adapter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>
    /// A load or show sent to an adapter. One that throws is logged and then heard as the request's failure, so that no
    /// caller waits for an answer that cannot come.
    /// </summary>
    private static void Request(IAdsAdapter adapter, Action<IAdsAdapter, AdsCallback> request, AdsCallback bundle)
    {
        try
        {
            request(adapter, bundle);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            bundle.onFail?.Invoke(error.Message);
        }
    }
}
