/// <summary>
/// What the older MAX manager asks of its neighbours: the analytics manager's older ad logs, the attribution manager and
/// the older app-open manager. Each goes through here, so that the manager runs the same with any of them absent.
/// </summary>
public partial class MaxManager
{
    private static void SendInterProgress(AdsProgress progress, string reason = "")
    {
        FirebaseAnalystManager.Current?.SendInterAdsProgress(progress, reason);
    }

    private static void SendRewardProgress(AdsProgress progress, string placement, string reason = "")
    {
        FirebaseAnalystManager.Current?.SendRewardAdsProgress(progress, placement, reason);
    }

    private static void SendInterStart()
    {
        FirebaseAnalystManager.Current?.ShowInterStart();
    }

    private static void SendMrecShown(string placement)
    {
        FirebaseAnalystManager.Current?.ShowMrec(placement);
    }

    private static void LogImpression(MediationAdInfo ad)
    {
        FirebaseAnalystManager.Current?.LogAdsImpression(ad);
    }

    private static void LogAttribution(string eventName)
    {
        AppsflyerManager.LogEventWithName(eventName);
    }

    private static void LogAttributionRevenue(MediationAdInfo ad)
    {
        AppsflyerManager.LogAF_AD_REVANUE(ad);
    }

    /// <summary>Only a manager that is there is asked; a show request makes one where none is.</summary>
    private static bool AppOpenHasAd()
    {
        return AdmobManager.Current?.CheckHasOpenAds() ?? false;
    }

    /// <summary>True when an app-open ad was there to show; its close or failure comes back later.</summary>
    private static bool AppOpenShow()
    {
        if (!AdmobManager.Instance.CheckHasOpenAds())
            return false;

        AdmobManager.Instance.ShowOpenAds();
        return true;
    }
}
