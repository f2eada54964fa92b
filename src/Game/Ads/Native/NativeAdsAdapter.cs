/// <summary>
/// The ad module's way to the native ads library. Every format has a list of ids that loads all at once; a show takes the
/// first ready id of the list, and the library's answers are matched to the running request by id. Interstitial, back-card
/// and app-open shows count when they close; banners count at every display. The library has no medium rectangle.
/// </summary>
public sealed partial class NativeAdsAdapter : IAdsAdapter, INativeBackCards
{
    private readonly NativeAdSlot inter;
    private readonly NativeAdSlot reward;
    private readonly NativeAdSlot fullScreen;
    private readonly NativeAdSlot open;
    private readonly NativeAdSlot collapse;
    private readonly NativeAdSlot banner;

    private bool isInited;
    private AdsShowRule rule = new();
    private AdsCallback? initCallback;

    public NativeAdsAdapter()
        : this(ConfiguredIds)
    {
    }

    /// <param name="idLists">The ids of a format by the name of its list, fetched anew at every use.</param>
    internal NativeAdsAdapter(Func<string, IReadOnlyList<string>?> idLists)
    {
        inter = new(NativeAdFormats.Inter, idLists);
        reward = new(NativeAdFormats.Reward, idLists);
        fullScreen = new(NativeAdFormats.FullScreen, idLists);
        open = new(NativeAdFormats.AppOpen, idLists);
        collapse = new(NativeAdFormats.Collapse, idLists);
        banner = new(NativeAdFormats.Banner, idLists);
    }

    /// <summary>
    /// The gate, close delays, refresh interval and layouts; the module puts its own rule here, so that both rotate the same
    /// layouts. An absent rule changes nothing.
    /// </summary>
    public AdsShowRule showRule
    {
        get => rule;
        set => SetShowRule(value);
    }

    public void SetShowRule(AdsShowRule? rule)
    {
        if (rule != null)
            this.rule = rule;
    }

    /// <summary>Subscribes before the bridge does, so that these handlers see each answer before the ready sets change.</summary>
    public void Init(AdsCallback? callBack)
    {
        initCallback = callBack;
        RegisterCallbacks();
        NativeSDK.Init();
    }

    /// <summary>Only the library's report of success makes it true; nothing reports a failed set-up.</summary>
    public bool IsInit() => isInited;

    private void RegisterCallbacks()
    {
        NativeSDKCallbacks.OnInitSuccessEvent -= OnInitSuccess;
        NativeSDKCallbacks.OnInitSuccessEvent += OnInitSuccess;
        foreach (var slot in (NativeAdSlot[])[inter, reward, fullScreen, open, collapse, banner])
            slot.Register();
    }

    private void OnInitSuccess()
    {
        isInited = true;
        var callback = initCallback;
        initCallback = null;
        callback?.onSuccess?.Invoke();
    }

    private static IReadOnlyList<string>? ConfiguredIds(string listName) => listName switch
    {
        nameof(AdsConfig.NativeInterIds) => AdsConfig.NativeInterIds,
        nameof(AdsConfig.NativeRewardIds) => AdsConfig.NativeRewardIds,
        nameof(AdsConfig.NativeFullScreenIds) => AdsConfig.NativeFullScreenIds,
        nameof(AdsConfig.NativeAppOpenIds) => AdsConfig.NativeAppOpenIds,
        nameof(AdsConfig.NativeCollapseIds) => AdsConfig.NativeCollapseIds,
        nameof(AdsConfig.NativeBannerIds) => AdsConfig.NativeBannerIds,
        _ => null,
    };
}
