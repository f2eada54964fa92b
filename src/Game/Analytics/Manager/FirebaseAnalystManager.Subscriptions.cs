using KUVLibsSDK;

/// <summary>
/// What the manager hears while it is enabled: the ad module's impressions and shows, and the mediation service's revenue of
/// interstitials and rewarded videos, which alone feeds the revenue events.
/// </summary>
public partial class FirebaseAnalystManager
{
    // The service this manager subscribed to, so that it leaves the same one even when the run has put another in place.
    private IMediation? heardMediation;

    private void Subscribe()
    {
        AdsManager.OnAdsImpression += OnRaiseAdsImpression;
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
