public sealed partial class NativeAdsAdapter
{
    /// <summary>
    /// Fetches the configured list anew and asks whether any non-empty id in it is ready. The show
    /// rule is not consulted, so this can be true while ShowInter is still refused.
    /// </summary>
    public bool IsInterReady() => inter.IsReady;

    public bool IsRewardReady() => reward.IsReady;

    public bool IsOpenAdsReady() => open.IsReady;

    public bool IsFullScreenReady() => fullScreen.IsReady;

    /// <summary>Any collapsible banner that the bridge holds, configured or not.</summary>
    public bool IsCollapseReady() => NativeSDK.IsAnyCollapseReady();

    /// <summary>
    /// When the rule blocks native ads the slot is never touched, so an earlier load keeps its
    /// callback and its pending ids.
    /// </summary>
    public void LoadInter(AdsCallback? callback) => Load(inter, callback);

    public void LoadReward(AdsCallback? callback) => Load(reward, callback);

    public void LoadOpenAds(AdsCallback? callback) => Load(open, callback);

    public void LoadCollapse(AdsCallback? callback) => Load(collapse, callback);

    public void LoadBanner(AdsCallback? callback) => Load(banner, callback);

    /// <summary>The back card has no gate of the rule.</summary>
    public void LoadFullScreenBackCard(AdsCallback? callback) => fullScreen.StartLoad(callback);

    public void ShowInter(AdsCallback? callback) => ShowInter(callback, showRule.ads_native_inter_close_delay);

    /// <param name="closeTime">Seconds before the ad can be closed.</param>
    public void ShowInter(AdsCallback? callback, int closeTime)
    {
        // The gate comes before StartShow, which overwrites the slot's show callback; a refused
        // request therefore leaves a running show alone. The next layout is drawn inside the
        // lambda, so the rotation advances only when a ready id was found.
        if (CanShowNativeAds(callback, "inter"))
            inter.StartShow(callback, id => NativeSDK.ShowInter(id, GetNonNegativeConfig(closeTime), (int)showRule.GetNextNativeInterLayoutType()));
    }

    public void ShowReward(AdsCallback? callback) => ShowReward(callback, showRule.ads_native_reward_close_delay);

    public void ShowReward(AdsCallback? callback, int closeTime)
    {
        // As with inter, neither a blocked gate nor a missing ready id uses up a turn of the
        // reward layouts.
        if (CanShowNativeAds(callback, "reward"))
            reward.StartShow(callback, id => NativeSDK.ShowReward(id, GetNonNegativeConfig(closeTime), (int)showRule.GetNextNativeRewardLayoutType()));
    }

    public void ShowOpenAds(AdsCallback? callback)
    {
        // The delay is read and clamped before the gate, which has no effect on a refused show;
        // the layout still waits for a ready id.
        var closeTime = GetNonNegativeConfig(showRule.ads_native_appopen_close_delay);
        if (CanShowNativeAds(callback, "app open"))
            open.StartShow(callback, id => NativeSDK.ShowAppOpen(id, closeTime, (int)showRule.GetNextNativeAppOpenLayoutType()));
    }

    public void ShowCollapse(AdsCallback? callback)
    {
        var closeTime = GetNonNegativeConfig(showRule.ads_native_collapse_close_delay);
        if (CanShowNativeAds(callback, "collapse"))
            collapse.StartShow(callback, id => NativeSDK.ShowCollapse(id, closeTime));
    }

    public void ShowBanner(AdsCallback? callback)
    {
        // A negative interval from the rule reaches the library as 0.
        var refreshInterval = GetNonNegativeConfig(showRule.ads_native_banner_refresh_interval);
        if (CanShowNativeAds(callback, "banner"))
            banner.StartShow(callback, id => NativeSDK.ShowBanner(id, refreshInterval));
    }

    /// <param name="closeTime">Seconds before the card can be closed; the ad module passes the back-card delay of the rule.</param>
    public void ShowFullScreenBackCard(AdsCallback? callback, int closeTime) =>
        fullScreen.StartShow(callback, id => NativeSDK.ShowFullScreen(id, GetNonNegativeConfig(closeTime)));

    /// <summary>Hides every ready banner of the list; they stay loaded, and the banner's later hidden answer finds no show.</summary>
    public void HideBanner()
    {
        // Walks the list as it is now, not just ActiveId, so a banner whose id has left the list
        // is not hidden here.
        foreach (var id in banner.Ids ?? [])
        {
            if (!string.IsNullOrEmpty(id) && NativeSDK.IsBannerReady(id))
                NativeSDK.HideBanner(id);
        }

        banner.ActiveId = null;
    }

    public void HideCollapse()
    {
        // Unlike HideBanner, this hides only the id of the running show; without one the library
        // is not called.
        if (!string.IsNullOrEmpty(collapse.ActiveId))
            NativeSDK.HideCollapse(collapse.ActiveId);
        // Cleared only after the call above, which still needs the id.
        collapse.ActiveId = null;
    }

    /// <summary>
    /// Does nothing: the callback gets neither success nor failure, so a caller must not wait for
    /// it.
    /// </summary>
    public void LoadMREC(AdsCallback? callback)
    {
    }

    public void ShowMREC(AdsCallback? callback)
    {
    }

    public void HideMREC()
    {
    }

    /// <summary>
    /// Negative values become 0 and others pass unchanged: -3 gives 0, 5 stays 5.
    /// </summary>
    private static int GetNonNegativeConfig(int value) => Math.Max(value, 0);

    /// <summary>A refused load is only logged: its bundle is never called.</summary>
    private void Load(NativeAdSlot slot, AdsCallback? callback)
    {
        if (CanLoadNativeAds())
            slot.StartLoad(callback);
    }

    private bool CanLoadNativeAds()
    {
        if (showRule.CanShowNative())
            return true;

        Log.Info("Native ads load blocked by AdsShowRule.CanShowNative()");
        return false;
    }

    /// <summary>
    /// Unlike a refused load, a refused show tells its caller. The word only completes the message:
    /// "inter" gives "Native inter blocked by AdsShowRule.CanShowNative()".
    /// </summary>
    private bool CanShowNativeAds(AdsCallback? callback, string word)
    {
        if (showRule.CanShowNative())
            return true;

        var reason = string.Join("", "Native ", word, " blocked by AdsShowRule.CanShowNative()");
        Log.Info(reason);
        callback?.onFail?.Invoke(reason);
        return false;
    }
}
