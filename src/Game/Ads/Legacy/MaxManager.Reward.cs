/*
 * Runs the rewarded video of the older manager, from the request through the service's reports to
 * the reward. ShowReward stores one callback and one placement in shared fields, because the
 * answer comes later through the handlers that SubscribeReward attaches. Those handlers run on the
 * main thread, tag their progress reports with the stored placement and load the next video after
 * a close or a failure. The reward is paid by its own report, not by the close, so a video shut
 * early pays nothing. The handlers must be attached before the first load, or its result would go
 * unheard.
 */
using Assets.Lexora.Scripts;

public partial class MaxManager
{
    public const string NoAdsTextKey = "UI.No_ads_msg";
    private const string NoAdsFallback = "Something went wrong?! Please try again later!";

    public bool CheckAdsRewardAvailable() => service.IsRewardedReady(REWARDED_KEY);

    /// <summary>
    /// Shows the rewarded video; the callback runs only when the reward is earned. With none ready a toast says so, and the
    /// pending reward and placement of an earlier request stay.
    /// </summary>
    public void ShowReward(Action callBack, string adsLocation)
    {
        LogAttribution("af_rewarded_call_show");
        // The offer is reported before readiness is known, so requests that end in the toast are
        // counted too.
        SendRewardProgress(AdsProgress.Offer, adsLocation);
        if (!CheckAdsRewardAvailable())
        {
            if (MessageController.Current is { } toast)
            {
                // The built-in text stands in when the localization has no entry for the key.
                var text = LocalizationManager.HasKey(NoAdsTextKey) ? LocalizationManager.Localize(NoAdsTextKey) : NoAdsFallback;
                toast.ShowMsg(text);
            }

            Log.Info("RewardVideo Not Available");
            return;
        }

        LogAttribution("af_rewarded_available");
        // Only one request is pending at a time: these assignments replace whatever an earlier one
        // left. They come before the show call, so the reports that follow find the right callback
        // and placement.
        callBackShowRewardSuccess = callBack;
        currentRewardAdsLocation = adsLocation;
        service.ShowRewarded(REWARDED_KEY);
    }

    private void LoadRewardedAd() => service.LoadRewarded(REWARDED_KEY);

    private void SubscribeReward()
    {
        var reports = service.Rewarded;
        reports.Loaded += (_, _) => OnMain(() => retryAttemptReward = 0);
        reports.LoadFailed += (_, _) => OnMain(() =>
        {
            retryAttemptReward++;
            // Waits 2, 4, 8 seconds and so on up to 64, where the exponent stops at 6; the retries
            // go on at that pace until a load succeeds.
            CallLater(LoadRewardedAd, MathF.Pow(2, Math.Min(6, retryAttemptReward)));
            LogAttribution("af_rewarded_load_fail");
            Log.Info("OnRewardedAdLoadFailedEvent");
        });
        reports.Displayed += (_, _) => OnMain(() =>
        {
            Log.Info("OnRewardedAdDisplayedEvent");
            LogAttribution("af_rewarded_displayed");
            TrackingEvent("ad_view");
            SendRewardProgress(AdsProgress.Show, currentRewardAdsLocation);
        });
        reports.DisplayFailed += (_, _, _) => OnMain(() =>
        {
            Log.Info("OnRewardedAdFailedToDisplayEvent");
            SendRewardProgress(AdsProgress.Fail, currentRewardAdsLocation);
            LoadRewardedAd();
        });
        reports.Clicked += (_, _) => OnMain(() =>
        {
            Log.Info("OnRewardedAdClickedEvent");
            TrackingEvent("ad_clicked");
            SendRewardProgress(AdsProgress.Click, currentRewardAdsLocation);
        });
        // Closing touches only the app-open clock. The interstitial capping reads
        // timeCloseInterAds, so a rewarded video does not delay the next interstitial.
        reports.Hidden += (_, _) => OnMain(() =>
        {
            LoadRewardedAd();
            lastTimeCloseAds = Calendar.Now;
        });
        reports.RewardReceived += (_, _, _, _) => OnMain(OnRewardReceived);
        reports.RevenuePaid += (_, ad) => OnMain(() => OnRevenuePaid(ad));
    }

    private void OnRewardReceived()
    {
        lastTimeCloseAds = Calendar.Now;

        // Taken as it runs: one video gives one reward.
        var reward = callBackShowRewardSuccess;
        // Cleared before the call, so a callback that asks for another video can store a new one
        // without losing it here. With nothing pending, the completion is still reported and
        // counted.
        callBackShowRewardSuccess = null;
        reward?.Invoke();
        LogAttribution("af_rewarded_completed");
        SendRewardProgress(AdsProgress.Complete, currentRewardAdsLocation);
        PlayerDataManager.Current?.ChangeBonysByAdsProgress(1);
    }
}
