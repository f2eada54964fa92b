public sealed partial class AdmobAdsAdapter
{
    private IAdNetworkBanner? bannerView;

    /// <summary>Kept for every later reload of the view.</summary>
    private AdsCallback? loadBannerCallback;

    public void LoadBanner(AdsCallback? callback)
    {
        // Stored first because the view's handlers read this field when they run, so a later
        // reload reports to the newest bundle.
        loadBannerCallback = callback;
        var unitId = AdmobUnitIds.Banner();
        if (string.IsNullOrEmpty(unitId))
        {
            callback?.onFail?.Invoke("Admob Banner ID is empty");
            return;
        }

        // Must come before the field is overwritten, or the old view could no longer be hidden or
        // destroyed from here.
        bannerView?.Destroy();
        var view = bannerView = Outside.AdNetwork.CreateBanner(unitId);
        // Handlers are attached before Load, so even an immediate report is heard.
        view.Loaded += () => MainThread.Post(() => loadBannerCallback?.onSuccess?.Invoke());
        view.LoadFailed += error => MainThread.Post(() => loadBannerCallback?.onFail?.Invoke(error.Message));
        view.Paid += value => MainThread.Post(() => RaiseImpression("BannerAds", "BannerAds", value));
        view.Load();
    }

    public void ShowBanner(AdsCallback? callback)
    {
        if (bannerView is null)
        {
            callback?.onFail?.Invoke("Banner is null. Call LoadBanner first.");
            return;
        }

        bannerView.Show();
        // Reports only that Show was called; the banner may still be loading.
        callback?.onSuccess?.Invoke();
    }

    public void HideBanner() => bannerView?.Hide();
}
