/// <summary>The panel's blocks, top to bottom.</summary>
public partial class AdsStatus
{
    private void DrawSystemStatus(AdsManager ads)
    {
        // Opens a boxed vertical group that stays open until EndSection, so a path that leaves a
        // section early has to close it first.
        BeginSection("MODULE");
        DrawValue("Platform", SystemFacts.Current.Platform);
        DrawYesNo("Adapters initialized", ads.CheckAdsInitialized());
        DrawYesNo("Initial load called", ads.CheckLoadAdsCalled());
        EndSection();
    }

    /// <summary>
    /// The configured flags go in as "enabled", which DrawAdapter puts ahead of the runtime state:
    /// an adapter that is switched off reads DISABLED even if it was created.
    /// </summary>
    private void DrawAdapterStatus(AdsManager ads, PlatformAdsConfig platform)
    {
        BeginSection("ADAPTERS");
        DrawAdapter(ads, AdsNetworkType.Max, platform.useMaxAdapter);
        DrawAdapter(ads, AdsNetworkType.Admob, platform.useAdmobAdapter);
        // The native adapter has three uses and counts as enabled when at least one is on, so back
        // cards alone are enough without native ads.
        DrawAdapter(ads, AdsNetworkType.NativeSDK,
            platform.useNativeAds || platform.useNativeInterBackCard || platform.useNativeRewardBackCard);
        EndSection();
    }

    /// <summary>
    /// The policy question goes in as a delegate rather than an answer, so IsSelectedReady can hold
    /// it back until the adapter exists and has initialized, and can turn an exception into a no.
    /// </summary>
    private void DrawInterstitialStatus(AdsManager ads, PlatformAdsConfig platform) => DrawFullScreenStatus(
        ads, "INTERSTITIAL", platform.interNetwork, ads.GetInterAdapterName(), static module => module.CheckCanShowInter(),
        AdsConfig.NativeInterIds, static id => NativeSDK.IsInterReady(id), AdsConfig.AdmobInterId,
        AdsConfig.MaxInterIds, static id => Outside.Mediation.IsInterstitialReady(id));

    private void DrawRewardedStatus(AdsManager ads, PlatformAdsConfig platform) => DrawFullScreenStatus(
        ads, "REWARDED", platform.rewardNetwork, ads.GetRewardAdapterName(), static module => module.CheckCanShowReward(),
        AdsConfig.NativeRewardIds, static id => NativeSDK.IsRewardReady(id), AdsConfig.AdmobRewardId,
        AdsConfig.MaxRewardIds, static id => Outside.Mediation.IsRewardedReady(id));

    /// <summary>A format that each of the three networks can serve: the ids of the one selected, with their readiness.</summary>
    private void DrawFullScreenStatus(
        AdsManager ads, string title, AdsNetworkType network, string adapterName, Func<AdsManager, bool> canShow,
        List<string> nativeIds, Func<string, bool> nativeReady, string admobId, List<string> maxIds, Func<string, bool> maxReady)
    {
        // Worked out before the header because two places use it: the header's ready row and the
        // single AdMob id row.
        var ready = IsSelectedReady(ads, network, canShow);
        BeginFormat(title, network, adapterName, ready);
        switch (network)
        {
            case AdsNetworkType.NativeSDK:
                // Each id is asked on its own, so these rows can differ from the header, whose
                // answer also depends on the adapter's state and the manager's own check.
                DrawIds(nativeIds, nativeReady);
                break;
            case AdsNetworkType.Admob:
                // With one id there is no separate question to ask; the row repeats the format's
                // answer and reads READY only if the id is also non-empty.
                DrawSingleId(admobId, ready);
                break;
            case AdsNetworkType.Max:
                DrawIds(maxIds, maxReady);
                break;
            default:
                // Reached with None, for which IsSelectedReady has already answered no, so the
                // header reads NOT READY above this row.
                DrawUnsupported();
                break;
        }

        EndSection();
    }

    private void DrawBannerStatus(AdsManager ads, PlatformAdsConfig platform)
    {
        var network = platform.bannerNetwork;
        // Unlike the full-screen formats, this asks only that the adapter was created, not that it
        // has initialized. The order matters: IsBannerReady is not read without an adapter.
        var ready = ads.IsAdapterCreated(network) && ads.IsBannerReady;
        BeginFormat("BANNER", network, ads.GetBannerAdapterName(), ready);
        switch (network)
        {
            case AdsNetworkType.NativeSDK:
                DrawIds(AdsConfig.NativeBannerIds, static id => NativeSDK.IsBannerReady(id));
                break;
            case AdsNetworkType.Admob:
                DrawSingleId(AdsConfig.AdmobBannerId, ready);
                break;
            case AdsNetworkType.Max:
                // Max has a single banner id here, not a list as for interstitials and rewarded
                // ads, so its row follows the header's answer.
                DrawSingleId(AdsConfig.MaxBannerId, ready);
                break;
            default:
                DrawUnsupported();
                break;
        }

        EndSection();
    }

    private void DrawMrecStatus(AdsManager ads, PlatformAdsConfig platform)
    {
        var network = platform.mrecNetwork;
        var ready = ads.IsAdapterCreated(network) && ads.IsMRECReady;
        BeginFormat("MREC", network, ads.GetMRECAdapterName(), ready);
        // Only Max has an id to list for this format; another network still gets its header, then
        // the unsupported row.
        if (network == AdsNetworkType.Max)
        {
            DrawSingleId(AdsConfig.MaxMrecId, ready);
        }
        else
        {
            DrawUnsupported();
        }

        EndSection();
    }

    private void DrawAppOpenStatus(AdsManager ads, PlatformAdsConfig platform)
    {
        var network = platform.openAdsNetwork;
        var ready = IsSelectedReady(ads, network, static module => module.CheckCanShowOpenAds());
        BeginFormat("APP OPEN / AOA", network, ads.GetOpenAdsAdapterName(), ready);
        switch (network)
        {
            case AdsNetworkType.NativeSDK:
                DrawIds(AdsConfig.NativeAppOpenIds, static id => NativeSDK.IsAppOpenReady(id));
                break;
            case AdsNetworkType.Admob:
                DrawSingleId(AdsConfig.AdmobAOAId, ready);
                break;
            // Max lands here along with None, since app open ids are listed only for the native
            // SDK and AdMob.
            default:
                DrawUnsupported();
                break;
        }

        EndSection();
    }

    private void DrawCollapseStatus(AdsManager ads, PlatformAdsConfig platform)
    {
        var network = platform.collapseAdsNetwork;
        var ready = IsSelectedReady(ads, network, static module => module.CheckCanShowCollapse());
        BeginFormat("COLLAPSE", network, ads.GetCollapseAdapterName(), ready);
        if (network == AdsNetworkType.NativeSDK)
        {
            DrawIds(AdsConfig.NativeCollapseIds, static id => NativeSDK.IsCollapseReady(id));
        }
        else
        {
            DrawUnsupported();
        }

        EndSection();
    }

    private void DrawNativeBackCardStatus(PlatformAdsConfig platform)
    {
        // Returns before BeginSection, so with both uses off the block is left out entirely and no
        // layout group stays open.
        if (!platform.useNativeInterBackCard && !platform.useNativeRewardBackCard)
        {
            return;
        }

        BeginSection("NATIVE FULLSCREEN BACK CARD");
        DrawYesNo("Enabled for Inter", platform.useNativeInterBackCard);
        DrawYesNo("Enabled for Reward", platform.useNativeRewardBackCard);
        var ids = AdsConfig.NativeFullScreenIds;
        // One ready id is enough, and empty ids are skipped. With the ids "", "a" and "b" and only
        // "b" ready, this row reads READY while the list below shows NOT READY twice and READY
        // once.
        var ready = AnyReady(ids, static id => NativeSDK.IsFullScreenReady(id));
        DrawState("Ready", ready, ready ? "READY" : "NOT READY");
        DrawIds(ids, static id => NativeSDK.IsFullScreenReady(id));
        EndSection();
    }

    /// <summary>The rows of the rule, with the panel's own summary of each format under them.</summary>
    private void DrawPolicyStatus(AdsManager ads)
    {
        BeginSection("ADS ON/OFF & CAPPING");
        // Without a rule there is nothing to read below, so the section is closed here before
        // leaving.
        if (ads.showRule is not { } rule)
        {
            DrawState("AdsShowRule", false, "MISSING");
            EndSection();
            return;
        }

        var level = rule.CurrentLevelForStatus;
        // The global switch is combined with each format's own switch below, so turning it off
        // shows them all as OFF whatever their own setting.
        var all = rule.ads_enable;
        DrawOnOff("Global ads", all);
        DrawValue("Current level", level.ToString());
        GuiLayout.Space(5);

        var inter = all && rule.ads_inter_on_off;
        DrawOnOff("Interstitial", inter);
        // Reaching the start level is enough: level 5 with start 5 passes, while level 3 shows "3
        // / 5" as failed.
        DrawLevelRule("Inter level", level, rule.ads_inter_start_level);
        // Kept in a local because the call also draws four rows. Moved behind the && below, it
        // would be skipped, rows included, while the format is off or the level too low. With a
        // capping of 30 and 12 seconds elapsed, 18 remain and the policy is blocked; at 30
        // elapsed, 0 remain and it passes.
        var interCapped = DrawCapping("Inter", rule.ads_inter_capping, rule.HasShownInter, rule.SecondsSinceInterShown);
        DrawAllows("Inter policy allows", inter && level >= rule.ads_inter_start_level && interCapped);
        GuiLayout.Space(5);

        // Rewarded ads have no switch or start level of their own here; the global switch and the
        // capping decide.
        DrawOnOff("Rewarded", all);
        var rewardCapped = DrawCapping("Reward", rule.ads_reward_capping, rule.HasShownReward, rule.SecondsSinceRewardShown);
        DrawAllows("Reward policy allows", all && rewardCapped);
        GuiLayout.Space(5);

        var banner = all && rule.ads_banner_on_off;
        DrawOnOff("Banner", banner);
        DrawLevelRule("Banner level", level, rule.ads_banner_start_level);
        // Banners have no capping, so only the switches and the level count.
        DrawAllows("Banner policy allows", banner && level >= rule.ads_banner_start_level);
        GuiLayout.Space(5);

        var aoa = all && rule.ads_aoa_on_off;
        DrawOnOff("App Open / AOA", aoa);
        DrawLevelRule("AOA level", level, rule.ads_aoa_start_level);
        var aoaCapped = DrawCapping("AOA", rule.ads_aoa_capping, rule.HasShownAOA, rule.SecondsSinceAOAShown);
        // Shown for information only; the AOA answer below does not take it into account.
        DrawValue("AOA min outside", FormatSeconds(rule.ads_aoa_min_outside));
        DrawAllows("AOA policy allows", aoa && level >= rule.ads_aoa_start_level && aoaCapped);
        GuiLayout.Space(5);

        var mrec = all && rule.ads_mrec_on_off;
        DrawOnOff("MREC", mrec);
        DrawLevelRule("MREC level", level, rule.ads_mrec_start_level);
        DrawAllows("MREC policy allows", mrec && level >= rule.ads_mrec_start_level);
        GuiLayout.Space(5);

        var collapse = all && rule.ads_collapse_on_off;
        DrawOnOff("Native Collapse", collapse);
        DrawLevelRule("Collapse level", level, rule.ads_collapse_start_level);
        DrawAllows("Collapse policy allows", collapse && level >= rule.ads_collapse_start_level);

        // Native ads get a switch row but no policy answer, and the delays and refresh interval
        // below are plain values that feed no result here.
        DrawOnOff("Native ads", all && rule.ads_native_on_off);
        DrawValue("Native inter close", FormatSeconds(rule.ads_native_inter_close_delay));
        DrawValue("Native reward close", FormatSeconds(rule.ads_native_reward_close_delay));
        DrawValue("Inter backcard close", FormatSeconds(rule.ads_native_inter_backcard_close_delay));
        DrawValue("Reward backcard close", FormatSeconds(rule.ads_native_reward_backcard_close_delay));
        DrawValue("Native AOA close", FormatSeconds(rule.ads_native_appopen_close_delay));
        DrawValue("Collapse close", FormatSeconds(rule.ads_native_collapse_close_delay));
        DrawValue("Banner refresh", FormatSeconds(rule.ads_native_banner_refresh_interval));
        EndSection();
    }

    /// <summary>
    /// Sums up switches, levels and capping only. YES does not mean that an ad is loaded; the
    /// format sections report readiness separately.
    /// </summary>
    private void DrawAllows(string label, bool allows) => DrawState(label, allows, allows ? "YES" : "BLOCKED");
}
