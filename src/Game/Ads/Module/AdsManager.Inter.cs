public partial class AdsManager
{
    /// <summary>Scaled seconds from the end of a show to the next load of its format.</summary>
    private const float ReloadDelay = 1;

    /// <summary>Real seconds that a back card protects the returns to the game, from the interstitial or video request.</summary>
    private const float BackCardRequestWindow = 60;

    /// <summary>The show rules allow an interstitial now.</summary>
    public bool CanShowInterByRule() => showRule.CanShowInter();

    public bool CheckCanShowInter() => Started(InterAdapter) && Answers(InterAdapter!, static each => each.IsInterReady());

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
        var bundle = report.Bundle(
            succeeded: () => showRule.MarkInterShown(),
            failed: reason => Log.Warning(failure + reason),
            ended: () => ReloadAfter(report, LoadInterAds),
            displayed: RaiseInterDisplay,
            clicked: static () => { });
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
