public partial class MaxManager
{
    /// <summary>Scaled seconds after a return before the app-open ad is asked for.</summary>
    private const float ReturnDelay = 0.5f;

    /// <summary>The interstitial capping counts an app-open ad as an interstitial closed this long before it.</summary>
    private const double OpenAdAsInterSeconds = 15;

    public bool CheckCanShowOpenAds()
    {
        var remote = FirebaseRemoteConfigManager.Current?.config ?? new GameRemoteConfig();
        if (!remote.ads_open_on_off
            || SecondsSince(lastTimeCloseAds) < remote.ads_open_capping
            || SecondsSince(timeOnBackround) < remote.ads_open_capping)
        {
            return false;
        }

        // Asked, as it always was; the answer decides nothing.
        AppOpenHasAd();
        return true;
    }

    /// <summary>Hides both views for the app-open ad; when none can open, they come back at once.</summary>
    public void ShowAdIfOpenAdsReady()
    {
        if (!CheckCanShowOpenAds())
            return;

        HiddenBannerAndMREC();
        if (!AppOpenShow())
            RestoreViews();
    }

    /// <summary>The callback runs once: when the app-open ad closes, or at once when none can open.</summary>
    public void ShowOpenAdsAtLoading(Action callBack)
    {
        callBackShowOpenAdsSuccess = callBack;
        if (!AppOpenShow())
            RunOpenAdsCallback();
    }

    /// <summary>The app-open ad closed.</summary>
    public void ShowOpenAdsSuccess()
    {
        Log.Info("ShowOpenAdsSuccess");
        RunOpenAdsCallback();
        RestoreViews();
        timeCloseInterAds = Calendar.Now.AddSeconds(-OpenAdAsInterSeconds);
        timeOnBackround = Calendar.Now;
    }

    /// <summary>The app-open ad did not open: the flow goes on as after a close, without the close's clock changes.</summary>
    public void ShowOpenAdsFailed()
    {
        RunOpenAdsCallback();
        RestoreViews();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            isFocus = false;
            timeOnBackround = Calendar.Now;
        }
        else if (!isFocus)
        {
            isFocus = true;
            CallLater(ShowAdIfOpenAdsReady, ReturnDelay);
        }
    }

    private void RunOpenAdsCallback()
    {
        var callBack = callBackShowOpenAdsSuccess;
        callBackShowOpenAdsSuccess = null;
        callBack?.Invoke();
    }

    private void RestoreViews()
    {
        ShowBannerAdsIfAble();
        ShowMRECIfAble();
    }
}
