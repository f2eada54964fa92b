/// <summary>The six formats of the native ads library, with the bridge calls and texts of each.</summary>
internal static class NativeAdFormats
{
    /// <summary>
    /// Success is reported when the ad is hidden: OnHidden calls onClosed first, then onSuccess.
    /// </summary>
    public static readonly NativeAdFormat Inter = new()
    {
        ListName = nameof(AdsConfig.NativeInterIds),
        Title = "Native inter",
        AdFormat = "NativeInterstitial",
        PaidName = "Inter",
        IsReady = NativeSDK.IsInterReady,
        Load = NativeSDK.LoadInter,
        Events = () => NativeSDKCallbacks.Interstitial,
        CountsAtClose = true,
    };

    /// <summary>
    /// With neither counting flag set, only OnReward reports success, so a video closed early ends
    /// with onClosed alone. Setting CountsAtClose here would make every close count as earned.
    /// </summary>
    public static readonly NativeAdFormat Reward = new()
    {
        ListName = nameof(AdsConfig.NativeRewardIds),
        Title = "Native reward",
        AdFormat = "NativeRewarded",
        PaidName = "Reward",
        IsReady = NativeSDK.IsRewardReady,
        Load = NativeSDK.LoadReward,
        Events = () => NativeSDKCallbacks.Rewarded,
    };

    /// <summary>
    /// Title opens the failure texts, as in "Native fullscreen backcard load failed: " plus the id;
    /// PaidName appears only in the revenue log line.
    /// </summary>
    public static readonly NativeAdFormat FullScreen = new()
    {
        ListName = nameof(AdsConfig.NativeFullScreenIds),
        Title = "Native fullscreen backcard",
        AdFormat = "NativeFullScreenBackCard",
        PaidName = "FullScreen BackCard",
        IsReady = NativeSDK.IsFullScreenReady,
        Load = NativeSDK.LoadFullScreen,
        Events = () => NativeSDKCallbacks.FullScreen,
        CountsAtClose = true,
    };

    /// <summary>
    /// IsReady and Load are bound once, when this field is initialised, while the Events lambda
    /// reads the current AppOpen events at each call.
    /// </summary>
    public static readonly NativeAdFormat AppOpen = new()
    {
        ListName = nameof(AdsConfig.NativeAppOpenIds),
        Title = "Native open ads",
        AdFormat = "NativeAOA",
        PaidName = "AOA",
        IsReady = NativeSDK.IsAppOpenReady,
        Load = NativeSDK.LoadAppOpen,
        Events = () => NativeSDKCallbacks.AppOpen,
        CountsAtClose = true,
    };

    /// <summary>
    /// Success comes with the display, so the later close reports only onClosed. Without
    /// KeepsShownId, that close also clears ActiveId.
    /// </summary>
    public static readonly NativeAdFormat Collapse = new()
    {
        ListName = nameof(AdsConfig.NativeCollapseIds),
        Title = "Native collapse",
        AdFormat = "NativeCollapse",
        PaidName = "Collapse",
        IsReady = NativeSDK.IsCollapseReady,
        Load = NativeSDK.LoadCollapse,
        Events = () => NativeSDKCallbacks.Collapse,
        CountsAtDisplay = true,
    };

    /// <summary>
    /// Each display reports success again while the bundle is held. Having no PaidName skips the
    /// log line only; the impression is still raised. After a hide the id stays but the bundle is
    /// gone, so a further display of it reports to nobody.
    /// </summary>
    public static readonly NativeAdFormat Banner = new()
    {
        ListName = nameof(AdsConfig.NativeBannerIds),
        Title = "Native banner",
        AdFormat = "NativeBanner",
        IsReady = NativeSDK.IsBannerReady,
        Load = NativeSDK.LoadBanner,
        Events = () => NativeSDKCallbacks.Banner,
        CountsAtDisplay = true,
        KeepsShownId = true,
    };
}
