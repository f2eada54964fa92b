public partial class AdmobManager
{
    /// <summary>The held ad closed: the legacy MAX manager's <c>ShowOpenAdsSuccess</c>.</summary>
    public static Action? OpenAdsClosed { get; set; }

    /// <summary>
    /// The held ad failed to open: the legacy MAX manager's <c>ShowOpenAdsFailed</c>, which runs its waiting callback
    /// once and brings back its banner and MREC, so that a splash waiting on the ad goes on.
    /// </summary>
    public static Action? OpenAdsFailed { get; set; }

    /// <summary>The analytics manager's app-open impression of this network, in micro-units and the reported currency.</summary>
    public static Action<AdNetworkValue>? OpenAdsPaid { get; set; }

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
        OpenAdsPaid?.Invoke(value);
    }

    private void Closed(IAdNetworkAd ad)
    {
        if (this.Exists() && appOpenAds == ad)
            LoadAppOpenAds();
        OpenAdsClosed?.Invoke();
        Log.Info("App open ad full screen content closed.");
    }

    private void FailedToOpen(IAdNetworkAd ad, AdNetworkError error)
    {
        Log.Error("App open ad failed to open full screen content with error : " + error.Message);
        if (this.Exists() && appOpenAds == ad)
            ReLoadOpenAds();
        OpenAdsFailed?.Invoke();
    }

    [RunHook(RunStage.Reset)]
    private static void ResetPartners() => (OpenAdsClosed, OpenAdsFailed, OpenAdsPaid) = (null, null, null);
}
