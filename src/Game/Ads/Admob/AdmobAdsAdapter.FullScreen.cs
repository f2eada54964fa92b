public sealed partial class AdmobAdsAdapter
{
    private void Load(AdmobSlot slot, AdsCallback? callback)
    {
        slot.loadCallback = callback;
        var unitId = slot.unitId();
        if (string.IsNullOrEmpty(unitId))
        {
            callback?.onFail?.Invoke(slot.emptyIdText);
            return;
        }

        if (slot.showing)
        {
            // Destroying it would lose its close and its reward; the reload after its close brings the next one.
            Log.Info($"[Admob] {slot.label} is showing; the load waits for its close.");
            return;
        }

        slot.Forget();
        Outside.AdNetwork.Load(slot.format, unitId, (ad, error) => MainThread.Post(() => Loaded(slot, callback, ad, error)));
    }

    private void Loaded(AdmobSlot slot, AdsCallback? callback, IAdNetworkAd? ad, AdNetworkError? error)
    {
        // A newer request replaced this bundle, and its actions no longer run.
        var pending = slot.loadCallback == callback ? callback : null;
        if (slot.format == AdNetworkFormat.Interstitial && pending is not null)
            slot.loadCallback = null;
        if (error is not null || ad is null)
        {
            pending?.onFail?.Invoke(error?.Message ?? slot.loadFailedText);
            return;
        }

        if (slot.showing)
        {
            ad.Destroy();
            return;
        }

        slot.Forget();
        slot.ad = ad;
        Subscribe(slot, ad);
        pending?.onSuccess?.Invoke();
    }

    private void Show(AdmobSlot slot, AdsCallback? callback)
    {
        slot.showCallback = callback;
        if (slot.ad is not { CanShow: true } ad || slot.showing)
        {
            slot.showCallback = null;
            callback?.onFail?.Invoke(slot.notReadyText);
            return;
        }

        slot.showing = true;
        if (slot.format == AdNetworkFormat.Rewarded)
            ad.Show(Rewarded(slot, callback));
        else
            ad.Show();
    }

    /// <summary>
    /// Once a show: a second report gives nothing. The close keeps the rewarded video's bundle, so that a reward reported
    /// just after it still counts, until another show takes its place.
    /// </summary>
    private static Action Rewarded(AdmobSlot slot, AdsCallback? callback)
    {
        var granted = false;
        return () => MainThread.Post(() =>
        {
            if (granted || slot.showCallback != callback)
                return;

            granted = true;
            callback?.onSuccess?.Invoke();
        });
    }

    private void Subscribe(AdmobSlot slot, IAdNetworkAd ad)
    {
        ad.Opened += () => MainThread.Post(() => Opened(slot));
        ad.Closed += () => MainThread.Post(() => Ended(slot, ad, show => show?.onClosed?.Invoke()));
        ad.FailedToShow += error => MainThread.Post(() => Ended(slot, ad, show => show?.onFail?.Invoke(error.Message)));
        ad.Clicked += () => MainThread.Post(() => slot.showCallback?.onClicked?.Invoke());
        ad.Paid += value => MainThread.Post(() => RaiseImpression(slot.label, Network, value));
    }

    private static void Opened(AdmobSlot slot)
    {
        var show = slot.showCallback;
        show?.onDisplay?.Invoke();
        if (slot.format != AdNetworkFormat.Rewarded)
            show?.onSuccess?.Invoke();
    }

    /// <summary>
    /// A showing ad stays held until it ends, so an ad that is held no longer has ended already: a second end of one show
    /// reports nothing, also to the rewarded bundle that its close keeps.
    /// </summary>
    private static void Ended(AdmobSlot slot, IAdNetworkAd ad, Action<AdsCallback?> report)
    {
        if (slot.ad != ad)
        {
            ad.Destroy();
            return;
        }

        var show = slot.showCallback;
        if (slot.format != AdNetworkFormat.Rewarded)
            slot.showCallback = null;
        slot.Forget();
        report(show);
    }
}
