using KUVLibsSDK;

/// <summary>
/// What the manager hears while it is enabled: the ad module's impressions and shows, the mediation service's revenue of
/// interstitials and rewarded videos, which alone feeds the revenue events, and the in-world surfaces' impressions. All of it
/// is removed on disable, so that a second enable counts nothing twice and a destroyed manager is never called.
/// </summary>
public partial class FirebaseAnalystManager
{
    // The service this manager subscribed to, so that it leaves the same one even when the run has put another in place.
    private IMediation? heardMediation;
    private IInWorldAds? heardInWorldAds;

    private void Subscribe()
    {
        AdsManager.OnAdsImpression += OnRaiseAdsImpression;
        AdsManager.OnInterCallShow += OnInterCallShow;
        AdsManager.OnInterDisplay += OnInterDisplay;
        AdsManager.OnRewardCallShow += OnRewardCallShow;
        AdsManager.OnRewardDisplay += OnRewardDisplay;
        heardInWorldAds = Outside.InWorldAds;
        if (heardInWorldAds != null)
            heardInWorldAds.Impression += OnAnzuChannelImpression;
        heardMediation = Outside.Mediation;
        if (heardMediation != null)
        {
            heardMediation.Interstitial.RevenuePaid += OnAdRevenueInterMaxPaidEvent;
            heardMediation.Rewarded.RevenuePaid += OnAdRevenueRewardMaxPaidEvent;
        }
    }

    private void Unsubscribe()
    {
        AdsManager.OnAdsImpression -= OnRaiseAdsImpression;
        AdsManager.OnInterCallShow -= OnInterCallShow;
        AdsManager.OnInterDisplay -= OnInterDisplay;
        AdsManager.OnRewardCallShow -= OnRewardCallShow;
        AdsManager.OnRewardDisplay -= OnRewardDisplay;
        if (heardInWorldAds != null)
        {
            heardInWorldAds.Impression -= OnAnzuChannelImpression;
            heardInWorldAds = null;
        }

        if (heardMediation != null)
        {
            heardMediation.Interstitial.RevenuePaid -= OnAdRevenueInterMaxPaidEvent;
            heardMediation.Rewarded.RevenuePaid -= OnAdRevenueRewardMaxPaidEvent;
            heardMediation = null;
        }
    }

    /// <summary>An interstitial was asked for; nothing is reported for it.</summary>
    public void OnInterCallShow()
    {
    }

    public void OnInterDisplay() => TamselAnalytics.OnInterDisplayed();

    /// <summary>A rewarded video was asked for; nothing is reported for it.</summary>
    public void OnRewardCallShow()
    {
    }

    public void OnRewardDisplay() => TamselAnalytics.OnRewardDisplayed();

    /// <summary>An impression of an in-world surface, whatever its channel.</summary>
    public void OnAnzuChannelImpression(string channel)
    {
        Log.Info("has_anzu_impression");
        LogEvent("ads_anzu_impression");
    }

    /// <summary>On the service's thread: the revenue events hand the report to the main thread themselves.</summary>
    private void OnAdRevenueInterMaxPaidEvent(string adUnitId, MediationAdInfo info)
    {
        try
        {
            KUVLibsCustomEvent.TROASEvent(adUnitId, info);
            KUVLibsCustomEvent.TROASEvent2(adUnitId, info);
            KUVLibsCustomEvent.BambooAdEvent(adUnitId, info);
        }
        catch (Exception)
        {
            // The library's failure loses this report for the library only.
        }
    }

    private void OnAdRevenueRewardMaxPaidEvent(string adUnitId, MediationAdInfo info)
    {
        try
        {
            KUVLibsCustomEvent.TROASEvent(adUnitId, info);
            KUVLibsCustomEvent.TROASEvent2(adUnitId, info);
            KUVLibsCustomEvent.BambooAdEvent(adUnitId, info);
            KUVLibsCustomEvent.BambooRewardedEvent(adUnitId, info);
        }
        catch (Exception)
        {
            // As above.
        }
    }
}
