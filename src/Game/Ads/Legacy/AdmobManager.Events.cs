public partial class AdmobManager
{
    /// <summary>
    /// Loaded calls this once for each ad it accepts. Every handler posts to the main thread before
    /// touching game state, and captures its own ad so that Closed and FailedToOpen can tell which
    /// one spoke.
    /// </summary>
    private void Subscribe(IAdNetworkAd ad)
    {
        ad.Paid += value => MainThread.Post(() => Paid(value));
        ad.ImpressionRecorded += () => MainThread.Post(() => Log.Info("App open ad recorded an impression."));
        ad.Clicked += () => MainThread.Post(() => Log.Info("App open ad was clicked."));
        ad.Opened += () => MainThread.Post(() => Log.Info("App open ad full screen content opened."));
        ad.Closed += () => MainThread.Post(() => Closed(ad));
        ad.FailedToShow += error => MainThread.Post(() => FailedToOpen(ad, error));
    }

    private static void Paid(AdNetworkValue value)
    {
        Log.Info($"App open ad paid {value.ValueMicros} {value.CurrencyCode}.");
        FirebaseAnalystManager.Current?.LogAdsImpressionAdmobOpenAds(value.ValueMicros, value.CurrencyCode);
    }

    private void Closed(IAdNetworkAd ad)
    {
        // An event from an ad already replaced must not destroy the one now held. MaxManager is
        // told in either case.
        if (this.Exists() && appOpenAds == ad)
            LoadAppOpenAds();
        MaxManager.Current?.ShowOpenAdsSuccess();
        Log.Info("App open ad full screen content closed.");
    }

    private void FailedToOpen(IAdNetworkAd ad, AdNetworkError error)
    {
        Log.Error("App open ad failed to open full screen content with error : " + error.Message);
        // Counts as another failure, so the next load waits: 2 seconds if the counter was 0. Until
        // then the failed ad stays in appOpenAds, and LoadAppOpenAds destroys it.
        if (this.Exists() && appOpenAds == ad)
            ReLoadOpenAds();
        // The older MAX manager's waiting callback runs once, and its banner and MREC come back, so that a splash
        // waiting on the ad goes on.
        MaxManager.Current?.ShowOpenAdsFailed();
    }
}
