public partial class AdsManager
{
    /// <summary>The show rules allow a rewarded video now.</summary>
    public bool CanShowRewardByRule() => showRule.CanShowReward();

    public bool CheckCanShowReward() => Started(RewardAdapter) && Answers(RewardAdapter!, static each => each.IsRewardReady());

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
        var bundle = report.Bundle(
            succeeded: () =>
            {
                showRule.MarkRewardShown();
                callbackSuccess?.Invoke();
                Log.Info("Reward success: " + location);
                RaiseRewardSuccess();
            },
            failed: reason =>
            {
                Log.Warning("Show reward failed: " + reason);
                callbackFailed?.Invoke();
            },
            ended: () => ReloadAfter(report, LoadReward),
            displayed: RaiseRewardDisplay,
            clicked: static () => { });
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
}
