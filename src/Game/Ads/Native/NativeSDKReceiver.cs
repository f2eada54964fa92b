/// <summary>
/// Where the native ads library's messages land: one method a message, each with one text, turned into the event of its
/// format. It routes by message name alone and checks nothing but the revenue's JSON.
/// </summary>
public sealed class NativeSDKReceiver : Component
{
    /// <summary>
    /// The text is ignored. SetUp hands the library this method's name through
    /// NativeSDKConst.Callback.OnInitSuccess, so the two must stay equal.
    /// </summary>
    public void OnInitSuccess(string message) => NativeSDKCallbacks.InvokeInitSuccess();

    /// <summary>
    /// Only the reward event goes out here; the id stays in the ready set until the hidden or
    /// display-failed message.
    /// </summary>
    public void OnRewardReceivedEvent(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdReceivedReward(adUnitId);

    /// <summary>
    /// Once NativeSDK.Init has subscribed the sets, this is what makes the id ready. NativeSDK.Load
    /// raises the same event itself for an id that is ready already.
    /// </summary>
    public void OnInterLoadSuccess(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdLoaded(adUnitId);

    /// <summary>
    /// The ready set of a full-screen format does not listen to load failures, so an id that was
    /// ready stays so. NativeSDK.Load also raises this event for a null or empty id.
    /// </summary>
    public void OnInterLoadFailed(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdLoadFailed(adUnitId);

    /// <summary>
    /// The id stays ready while the ad is on screen, so IsInterReady can still be true during a
    /// show.
    /// </summary>
    public void OnInterstitialDisplayedEvent(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdDisplayed(adUnitId);

    /// <summary>
    /// Takes the id out of the ready set, so another show of it needs a new load first.
    /// </summary>
    public void OnInterstitialHiddenEvent(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdHidden(adUnitId);

    /// <summary>
    /// Drops the id from the ready set too. NativeSDK.Show raises the same event when the id is not
    /// ready or the call threw, so listeners handle both kinds of failure in one place.
    /// </summary>
    public void OnInterstitialAdFailedToDisplayEvent(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdDisplayFailed(adUnitId);

    public void OnInterstitialClickedEvent(string adUnitId) => NativeSDKCallbacks.Interstitial.InvokeAdClicked(adUnitId);

    /// <summary>
    /// Paid messages carry JSON instead of a bare id, so they go through RaiseRevenue.
    /// </summary>
    public void OnAdInterPaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.Interstitial, json);

    public void OnRewardLoadSuccess(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdLoaded(adUnitId);

    public void OnRewardLoadFailed(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdLoadFailed(adUnitId);

    public void OnRewardDisplayedEvent(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdDisplayed(adUnitId);

    /// <summary>
    /// Closing and earning the reward are separate messages; this one says nothing about whether a
    /// reward was received.
    /// </summary>
    public void OnRewardHiddenEvent(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdHidden(adUnitId);

    public void OnRewardAdFailedToDisplayEvent(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdDisplayFailed(adUnitId);

    public void OnRewardClickedEvent(string adUnitId) => NativeSDKCallbacks.Rewarded.InvokeAdClicked(adUnitId);

    public void OnAdRewardPaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.Rewarded, json);

    public void OnNativeFullScreenLoadSuccess(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdLoaded(adUnitId);

    public void OnNativeFullScreenLoadFailed(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdLoadFailed(adUnitId);

    public void OnNativeFullScreenDisplayedEvent(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdDisplayed(adUnitId);

    public void OnNativeFullScreenHiddenEvent(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdHidden(adUnitId);

    public void OnNativeFullScreenAdFailedToDisplayEvent(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdDisplayFailed(adUnitId);

    public void OnNativeFullScreenClickedEvent(string adUnitId) => NativeSDKCallbacks.FullScreen.InvokeAdClicked(adUnitId);

    public void OnAdNativeFullScreenPaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.FullScreen, json);

    public void OnAppOpenLoadSuccess(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdLoaded(adUnitId);

    public void OnAppOpenLoadFailed(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdLoadFailed(adUnitId);

    public void OnAppOpenDisplayedEvent(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdDisplayed(adUnitId);

    public void OnAppOpenHiddenEvent(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdHidden(adUnitId);

    public void OnAppOpenAdFailedToDisplayEvent(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdDisplayFailed(adUnitId);

    public void OnAppOpenClickedEvent(string adUnitId) => NativeSDKCallbacks.AppOpen.InvokeAdClicked(adUnitId);

    public void OnAdAppOpenPaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.AppOpen, json);

    public void OnCollapseLoadSuccess(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdLoaded(adUnitId);

    public void OnCollapseLoadFailed(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdLoadFailed(adUnitId);

    public void OnCollapseDisplayedEvent(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdDisplayed(adUnitId);

    /// <summary>
    /// Collapse uses the full-screen events, so this message takes the id out of the ready set,
    /// although NativeSDK.HideCollapse itself does not.
    /// </summary>
    public void OnCollapseHiddenEvent(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdHidden(adUnitId);

    public void OnCollapseAdFailedToDisplayEvent(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdDisplayFailed(adUnitId);

    public void OnCollapseClickedEvent(string adUnitId) => NativeSDKCallbacks.Collapse.InvokeAdClicked(adUnitId);

    public void OnAdCollapsePaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.Collapse, json);

    public void OnBannerLoadSuccess(string adUnitId) => NativeSDKCallbacks.Banner.InvokeAdLoaded(adUnitId);

    /// <summary>
    /// For banners this is the report that removes an id from the ready set. ShowBanner failures
    /// arrive as the same event, since NativeSDK passes InvokeAdLoadFailed as its failure action.
    /// </summary>
    public void OnBannerLoadFailed(string adUnitId) => NativeSDKCallbacks.Banner.InvokeAdLoadFailed(adUnitId);

    public void OnBannerDisplayedEvent(string adUnitId) => NativeSDKCallbacks.Banner.InvokeAdDisplayed(adUnitId);

    /// <summary>
    /// The ready set does not listen to this for banners, so a hidden one can be shown again
    /// without a load.
    /// </summary>
    public void OnBannerHiddenEvent(string adUnitId) => NativeSDKCallbacks.Banner.InvokeAdHidden(adUnitId);

    public void OnBannerClickedEvent(string adUnitId) => NativeSDKCallbacks.Banner.InvokeAdClicked(adUnitId);

    public void OnAdBannerPaidEvent(string json) => RaiseRevenue(NativeSDKCallbacks.Banner, json);

    /// <summary>An empty message is dropped silently; one that is no JSON object is logged and dropped.</summary>
    private static void RaiseRevenue(NativeAdEvents events, string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;

        NativeAdRevenueData? data;
        try
        {
            // A throw must not escape into the library's message call, so it is turned into null
            // and shares the path of a null result below.
            data = Json.Read<NativeAdRevenueData>(json);
        }
        catch (Exception)
        {
            data = null;
        }

        if (data == null)
        {
            // The whole message is logged, and no revenue event is raised for it.
            Log.Error("[NativeSDKReceiver] Parse revenue failed: " + json);
            return;
        }

        // A missing id becomes an empty string and the revenue still goes out; the amount is
        // passed on without a range check.
        events.InvokeAdRevenuePaid(data.adUnitId ?? "", data.revenue);
    }
}
