public sealed partial class MaxAdsAdapter
{
    /// <summary>
    /// The report may come on another thread, so all state is changed in the posted action.
    /// </summary>
    private void OnServiceStarted() => MainThread.Post(() =>
    {
        // Every start call is answered; only the first counts.
        service.Started -= OnServiceStarted;
        // Unsubscribing is not enough alone: a second report may already be queued when the first
        // runs, and without this test it would attach the handlers twice.
        if (isInited)
            return;

        isInited = true;
        // Decided once, when the service starts. If the older manager exists by then, no handlers
        // are attached and no rectangle is created here, which keeps the two from both answering
        // the same reports. Initialization still counts as a success in either case.
        servesFormats = !MaxManager.HasInstance;
        if (servesFormats)
            SubscribeReports();
        else
            Log.Info("[MAX] The older MAX manager has the mediation formats; this adapter serves none of them.");
        initCallback?.onSuccess?.Invoke();
    });

    /// <summary>
    /// Attaches the handlers for the four formats and creates the rectangle. It must run only once,
    /// since each further run would add a second set and double callbacks and impressions.
    /// </summary>
    private void SubscribeReports()
    {
        SubscribeFullScreen(service.Interstitial, inter, countsAtDisplay: true);
        SubscribeFullScreen(service.Rewarded, reward, countsAtDisplay: false);
        // The earned reward is what counts as success for a rewarded video, so it is wired here
        // and not at display. The callback is looked up by the unit's id, and with none found
        // nothing runs.
        service.Rewarded.RewardReceived += (id, _, _, _) => OnMain(() => reward.ShowCallbackFor(id)?.onSuccess?.Invoke());

        var banners = service.Banner;
        // The callback field is read when the report runs, not when the handler is attached, so a
        // bundle stored or replaced later is the one that hears it.
        banners.Loaded += (_, _) => OnMain(() => adsCallBackLoadBanner?.onSuccess?.Invoke());
        banners.LoadFailed += (_, error) => OnMain(() => adsCallBackLoadBanner?.onFail?.Invoke(error.Message));
        banners.RevenuePaid += (_, ad) => OnMain(() => Impression(ad));

        // The rectangle is made and refreshing before the module asks for it, so it may load before a bundle is stored.
        service.CreateMrec(ids.Mrec(), MediationPosition.BottomCenter);
        service.StartMrecAutoRefresh(ids.Mrec());
        var mrecs = service.Mrec;
        mrecs.Loaded += (_, _) => OnMain(() => adsCallBackLoadMREC?.onSuccess?.Invoke());
        mrecs.LoadFailed += (_, error) => OnMain(() => adsCallBackLoadMREC?.onFail?.Invoke(error.Message));
        mrecs.RevenuePaid += (_, ad) => OnMain(() => Impression(ad));
    }

    /// <summary>
    /// Both full-screen formats share this wiring; the format object holds what differs between
    /// them, and the flag says whether a display already counts as success. Load reports go
    /// straight to the format, while show reports first pass its IsActive test.
    /// </summary>
    private void SubscribeFullScreen(MediationReports reports, MaxFullScreen format, bool countsAtDisplay)
    {
        reports.RevenuePaid += (_, ad) => OnMain(() => Impression(ad));
        reports.Loaded += (id, _) => OnMain(() => format.OnLoaded(id));
        reports.LoadFailed += (id, error) => OnMain(() => format.OnLoadFailed(id, error.Message));
        reports.Displayed += (id, _) => OnMain(() => OnDisplayed(format, id, countsAtDisplay));
        reports.Clicked += (id, _) => OnMain(() => OnClicked(format, id));
        reports.Hidden += (id, _) => OnMain(() => OnHidden(format, id));
        reports.DisplayFailed += (id, error, _) => OnMain(() => OnDisplayFailed(format, id, error));
    }

    private static void OnMain(Action report) => MainThread.Post(report);

    /// <summary>An interstitial counts at display; a rewarded video counts only by its reward.</summary>
    private void OnDisplayed(MaxFullScreen format, string id, bool counts)
    {
        // A report for a unit that is not active in this format is ignored, with no callback and
        // no tracking.
        if (!format.IsActive(id))
            return;

        // An interstitial's caller hears onDisplay first and onSuccess right after it. A rewarded
        // video's caller hears only onDisplay here.
        format.ShowCallbackFor(id)?.onDisplay?.Invoke();
        if (counts)
            format.ShowCallbackFor(id)?.onSuccess?.Invoke();
        TrackingEvent("ad_view");
    }

    private void OnClicked(MaxFullScreen format, string id)
    {
        if (!format.IsActive(id))
            return;

        format.ShowCallbackFor(id)?.onClicked?.Invoke();
        TrackingEvent("ad_clicked");
    }

    /// <summary>
    /// EndShow finishes the show and hands back its callbacks, so the format's state is already
    /// settled when onClosed runs and may ask for another ad.
    /// </summary>
    private static void OnHidden(MaxFullScreen format, string id)
    {
        if (format.IsActive(id))
            format.EndShow()?.onClosed?.Invoke();
    }

    /// <summary>
    /// A failed display ends the show as a close does, but the caller hears onFail with the
    /// service's message instead of onClosed.
    /// </summary>
    private static void OnDisplayFailed(MaxFullScreen format, string id, MediationError error)
    {
        if (format.IsActive(id))
            format.EndShow()?.onFail?.Invoke(error.Message);
    }

    /// <summary>
    /// Impressions are raised from the revenue report, not from the display, and without an
    /// IsActive test. The network name fills both ad_source and network_name, and the revenue is
    /// passed on unchanged, labelled as US dollars.
    /// </summary>
    private static void Impression(MediationAdInfo ad) => AdsManager.RaiseAdsImpression(new AdImpressionInfor
    {
        platform = Platform,
        ad_format = ad.AdFormat,
        ad_unit_name = ad.AdUnitId,
        ad_source = ad.NetworkName,
        network_name = ad.NetworkName,
        revenue = ad.Revenue,
        currency = "USD",
        placement = ad.Placement,
        mediation = Mediation,
    });
}
