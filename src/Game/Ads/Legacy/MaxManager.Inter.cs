public partial class MaxManager
{
    /// <summary>Seconds between two interstitials where remote values do not say.</summary>
    private const float DefaultInterCapping = 60;

    /// <summary>The level the capping rules go by: the level being played, or none won without a controller.</summary>
    private static bool IsLevelWon => LevelController.Current?.isWin ?? false;

    /// <summary>
    /// Without a game manager this is false, so the request is judged by the rules of the normal
    /// mode.
    /// </summary>
    private static bool IsBBQ => GameManager.Current?.currentMode == GameMode.BBQ;

    /// <summary>
    /// The gates run in order: progress, remote switch, capping, then readiness of the ad. Each
    /// attribution event marks how far a request got, so this is no silent query: calling it
    /// without meaning to show still sends events.
    /// </summary>
    public bool CheckCanShowInterAds()
    {
        var remote = FirebaseRemoteConfigManager.Current?.config;
        var level = GameManager.Current?.currentLevel ?? 0;
        var unlocked = PlayerDataManager.Current?.PlayerData.ListLevelUnlocked.Count ?? 0;
        // Both halves of the first test must hold to refuse: with a start level of 5, level 4 with
        // two levels unlocked is refused, while level 4 with three unlocked goes on. BBQ also
        // needs levelBBQ to be at least 2. Missing managers count as zero progress, and a missing
        // config falls back to the values of a new one.
        if ((level < (remote ?? new GameRemoteConfig()).ads_start_show_level && unlocked < 3)
            || (IsBBQ && (PlayerDataManager.Current?.PlayerData.levelBBQ ?? 0) < 2))
        {
            return false;
        }

        LogAttribution("af_inters_call_show");
        var capping = DefaultInterCapping;
        if (remote != null)
        {
            if (!remote.ads_inter_on_off)
                return false;
            capping = remote.ads_inter_capping;
        }

        // The wait is waived only when remote values switch the check off, the level is won and
        // the mode is not BBQ. Without remote values it applies, at 60 seconds: 59.9 elapsed is
        // refused, 60 passes.
        var cappingApplies = (remote?.ads_inter_check_capping_win ?? true) || !IsLevelWon || IsBBQ;
        var elapsed = SecondsSince(timeCloseInterAds);
        if (cappingApplies && elapsed < capping)
        {
            Log.Info("Not pass capping time: " + elapsed);
            return false;
        }

        // The name begins with a blank, as the attribution side has always received it.
        LogAttribution(" af_inters_passed_capping_time");
        if (!service.IsInterstitialReady(INTER_KEY))
            return false;

        LogAttribution("af_inters_available");
        return true;
    }

    /// <summary>After scaled seconds, an interstitial when the capping allows.</summary>
    public void ShowInter(float delay) => CallLater(ShowInterNow, delay);

    /// <summary>
    /// Skips the progress, remote and capping gates and asks only for a ready ad. Unlike the
    /// delayed path, it also reports the start of the interstitial to analytics and to the game
    /// manager.
    /// </summary>
    public void ShowInterInstant()
    {
        if (!service.IsInterstitialReady(INTER_KEY))
            return;

        service.ShowInterstitial(INTER_KEY);
        SendInterProgress(AdsProgress.Show);
        SendInterStart();
        PlayerDataManager.Current?.ChangeBonysByAdsProgress(1);
        GameManager.Current?.ShowInterStart();
    }

    /// <summary>
    /// The check runs when the delay is over, so the level, capping and readiness of that moment
    /// decide, not those at the call to ShowInter.
    /// </summary>
    private void ShowInterNow()
    {
        if (!CheckCanShowInterAds())
            return;

        service.ShowInterstitial(INTER_KEY);
        SendInterProgress(AdsProgress.Show);
        PlayerDataManager.Current?.ChangeBonysByAdsProgress(1);
    }

    private void LoadInterstitial() => service.LoadInterstitial(INTER_KEY);

    /// <summary>
    /// Handlers are added and not removed here, so a second call would double the reports and the
    /// loads; the once-only guard in StartLoadAds prevents that.
    /// </summary>
    private void SubscribeInter()
    {
        var reports = service.Interstitial;
        reports.Loaded += (_, _) => OnMain(() =>
        {
            retryAttemptInter = 0;
            SendInterProgress(AdsProgress.Offer);
        });
        reports.LoadFailed += (_, error) => OnMain(() => OnInterLoadFailed(error));
        reports.Displayed += (_, _) => OnMain(() =>
        {
            Log.Info("OnInterstitialDisplayedEvent");
            LogAttribution("af_inters_displayed");
            TrackingEvent("ad_view");
        });
        // Neither close time moves here: an ad that did not open starts no new capping wait.
        reports.DisplayFailed += (_, _, _) => OnMain(LoadInterstitial);
        reports.Clicked += (_, _) => OnMain(() =>
        {
            SendInterProgress(AdsProgress.Click);
            TrackingEvent("ad_clicked");
        });
        reports.Hidden += (_, _) => OnMain(() =>
        {
            // Two clocks start again: the first holds back the next interstitial, the second the
            // next app-open ad.
            timeCloseInterAds = lastTimeCloseAds = Calendar.Now;
            LoadInterstitial();
        });
        reports.RevenuePaid += (_, ad) => OnMain(() => OnRevenuePaid(ad));
    }

    private void OnInterLoadFailed(MediationError error)
    {
        var reason = error.Code switch
        {
            -5001 => "FailToLoad",
            204 => "Unavailable",
            _ => "Unknown",
        };
        LogAttribution("af_inters_load_fail");
        SendInterProgress(AdsProgress.Fail, reason);
        // Counted before the delay is worked out, so the first failure waits 2 seconds, the second
        // 4, the third 8. A successful load sets the count back to zero.
        retryAttemptInter++;

        // The retries never stop; from the sixth failure on they come every 64 s.
        CallLater(LoadInterstitial, MathF.Pow(2, Math.Min(6, retryAttemptInter)));
    }
}
