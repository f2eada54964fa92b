public partial class AdsManager
{
    /// <summary>Scaled seconds from the end of a show to the next load of its format.</summary>
    private const float ReloadDelay = 1;

    /// <summary>Real seconds that a back card protects the returns to the game, from the interstitial or video request.</summary>
    private const float BackCardRequestWindow = 60;

    /// <summary>The show rules allow an interstitial now.</summary>
    public bool CanShowInterByRule() => showRule.CanShowInter();

    /// <summary>The show rules allow a rewarded video now.</summary>
    public bool CanShowRewardByRule() => showRule.CanShowReward();

    public bool CheckCanShowInter() => Started(InterAdapter) && Answers(InterAdapter!, static each => each.IsInterReady());

    public bool CheckCanShowReward() => Started(RewardAdapter) && Answers(RewardAdapter!, static each => each.IsRewardReady());

    /// <summary>An interstitial under the show rule.</summary>
    public void ShowInterAds()
    {
        var adapter = InterAdapter;
        RaiseInterCallShow();
        if (!showRule.CanShowInter())
        {
            return;
        }

        if (!CheckCanShowInter())
        {
            Log.Info("Inter not ready");
            LoadInterAds();
            return;
        }

        SendInter(adapter!, "Show inter failed: ");
    }

    /// <summary>An interstitial past the rule: only readiness holds it back.</summary>
    public void ShowAdsInterInstant()
    {
        var adapter = InterAdapter;
        RaiseInterCallShow();
        if (!CheckCanShowInter())
        {
            Log.Info("Inter not ready");
            LoadInterAds();
            return;
        }

        SendInter(adapter!, "Show inter instant failed: ");
    }

    /// <summary>
    /// A rewarded video. <paramref name="callbackSuccess"/> runs only when the reward is earned, at most once;
    /// <paramref name="callbackFailed"/> when the rule refuses, nothing is ready or the show fails. A video closed without
    /// its reward runs neither.
    /// </summary>
    public void ShowReward(Action? callbackSuccess, Action? callbackFailed, string location)
    {
        var adapter = RewardAdapter;
        RaiseRewardCallShow();
        if (!showRule.CanShowReward())
        {
            callbackFailed?.Invoke();
            return;
        }

        if (!CheckCanShowReward())
        {
            Log.Info("Reward not ready: " + location);
            callbackFailed?.Invoke();
            LoadReward();
            return;
        }

        skipNextAOAResume = true;
        if (ShouldUseNativeRewardBackCard())
        {
            SuppressAOAResumeForSeconds(BackCardRequestWindow);
        }

        TryShowNativeRewardBackCard();
        currentRewardLocation = location;
        var report = new ShowReport();
        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                if (!report.Settle())
                {
                    return;
                }

                showRule.MarkRewardShown();
                callbackSuccess?.Invoke();
                Log.Info("Reward success: " + location);
                RaiseRewardSuccess();
            },
            onDisplay = () =>
            {
                if (report.Display())
                {
                    RaiseRewardDisplay();
                }
            },
            onClicked = () => { },
            onClosed = () => ReloadAfter(report, LoadReward),
            onFail = reason =>
            {
                if (report.Settle())
                {
                    Log.Warning("Show reward failed: " + reason);
                    callbackFailed?.Invoke();
                }

                ReloadAfter(report, LoadReward);
            },
        };
        Request(adapter!, static (each, bundle) => each.ShowReward(bundle), bundle);
    }

    /// <summary>When the rewarded network is the mediation service, tells it that a video was offered.</summary>
    public void TrackRewardOpportunityIfMax()
    {
        if (AdsConfig.Current?.rewardNetwork == AdsNetworkType.Max && adapters.GetValueOrDefault(AdsNetworkType.Max) is IAdsTracking max)
        {
            max.TrackingEvent("rewarded_ad_opportunity");
        }
    }

    private void SendInter(IAdsAdapter adapter, string failure)
    {
        skipNextAOAResume = true;
        if (ShouldUseNativeInterBackCard())
        {
            SuppressAOAResumeForSeconds(BackCardRequestWindow);
        }

        // The card goes up first, so that the player sees it once the interstitial closes.
        TryShowNativeInterBackCard();
        var report = new ShowReport();
        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                if (report.Settle())
                {
                    showRule.MarkInterShown();
                }
            },
            onDisplay = () =>
            {
                if (report.Display())
                {
                    RaiseInterDisplay();
                }
            },
            onClicked = () => { },
            onClosed = () => ReloadAfter(report, LoadInterAds),
            onFail = reason =>
            {
                if (report.Settle())
                {
                    Log.Warning(failure + reason);
                }

                ReloadAfter(report, LoadInterAds);
            },
        };
        Request(adapter, static (each, bundle) => each.ShowInter(bundle), bundle);
    }

    private void ReloadAfter(ShowReport report, Action load)
    {
        if (report.End())
        {
            CallLater(load, ReloadDelay);
        }
    }
}
