public partial class AdsManager
{
    /// <summary>
    /// Real seconds that a caller waits for an app-open ad to come up. An adapter that stays silent past them lets the
    /// flow go on, so that no screen waits for it for ever.
    /// </summary>
    public const float OpenAdsWaitSeconds = 10;

    private bool isShowingAOA;

    /// <summary>Real time when the player last left the game.</summary>
    private float appPauseTime;

    /// <summary>The next return to the game shows no app-open ad.</summary>
    private bool skipNextAOAResume;

    /// <summary>Real time before which a return to the game shows no app-open ad.</summary>
    private float suppressAOAResumeUntilTime = AdsShowRule.NeverShown;

    public bool CheckCanShowOpenAds() =>
        Started(OpenAdsAdapter) && Answers(OpenAdsAdapter!, static each => each.IsOpenAdsReady());

    public void ShowOpenAds() => ShowOpenAdsWithCallback(null);

    /// <summary>
    /// An app-open ad. <paramref name="callbackContinue"/> runs once, when the flow may go on: at once, or when the ad
    /// closes or fails to show, or when it has not come up within <see cref="OpenAdsWaitSeconds"/>.
    /// </summary>
    public void ShowOpenAdsWithCallback(Action? callbackContinue)
    {
        if (isShowingAOA)
        {
            callbackContinue?.Invoke();
            return;
        }

        var adapter = OpenAdsAdapter;
        if (!showRule.CanShowAOA())
        {
            callbackContinue?.Invoke();
            return;
        }

        if (!CheckCanShowOpenAds())
        {
            Log.Info("Open ads not ready");
            LoadOpenAds();
            callbackContinue?.Invoke();
            return;
        }

        isShowingAOA = true;
        var report = new ShowReport();
        var goOn = Once(callbackContinue);
        var bundle = report.Bundle(
            succeeded: () => showRule.MarkAOAShown(),
            failed: reason => Log.Warning("Show open ads failed: " + reason),
            ended: () => EndOpenAds(report, goOn));
        Request(adapter!, static (each, bundle) => each.ShowOpenAds(bundle), bundle);
        if (!report.Ended)
        {
            WatchOpenAds(report, goOn).Forget();
        }
    }

    public void SuppressNextAOAResume() => skipNextAOAResume = true;

    /// <summary>Only ever widens the window.</summary>
    public void SuppressAOAResumeForSeconds(float seconds) =>
        suppressAOAResumeUntilTime = Math.Max(suppressAOAResumeUntilTime, Clock.RealTime + seconds);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            appPauseTime = Clock.RealTime;
        }
        else if (skipNextAOAResume)
        {
            skipNextAOAResume = false;
        }
        else if (Clock.RealTime >= suppressAOAResumeUntilTime && showRule.CanShowAOAAfterResume(Clock.RealTime - appPauseTime))
        {
            ShowOpenAdsWithCallback(null);
        }
    }

    private static Action Once(Action? action)
    {
        var done = false;
        return () =>
        {
            if (!done)
            {
                done = true;
                action?.Invoke();
            }
        };
    }

    private void EndOpenAds(ShowReport report, Action goOn)
    {
        if (report.End())
        {
            isShowingAOA = false;
            CallLater(LoadOpenAds, ReloadDelay);
        }

        goOn();
    }

    /// <summary>The ad itself stays as it is: a late display or close is still heard.</summary>
    private async Task WatchOpenAds(ShowReport report, Action goOn)
    {
        await Delay.RealSeconds(OpenAdsWaitSeconds, Lifetime);
        if (!report.Displayed && !report.Ended)
        {
            Log.Warning("Open ads did not show in time");
            goOn();
        }
    }
}
