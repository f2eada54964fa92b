/*
 * Turns the native library's events for one format into answers to the slot's current load and
 * show. Register must run first, as it subscribes the handlers. Load events count when their id is
 * in Ids, and pending decides when a load has failed. Show events count only for ActiveId and go
 * to showCallback, which the closing and failing handlers then clear. Revenue is recorded without
 * either check.
 */
using System.Globalization;

internal sealed partial class NativeAdSlot
{
    /// <summary>First removes, then adds each handler, so that a second set-up never doubles one.</summary>
    public void Register()
    {
        // Held in a local so that removing and adding act on the same object. If the events are
        // replaced later, Register has to run again to hear the new ones.
        var events = format.Events();
        events.OnAdLoadedEvent -= OnLoaded;
        events.OnAdLoadedEvent += OnLoaded;
        events.OnAdLoadFailedEvent -= OnLoadFailed;
        events.OnAdLoadFailedEvent += OnLoadFailed;
        events.OnAdDisplayedEvent -= OnDisplayed;
        events.OnAdDisplayedEvent += OnDisplayed;
        events.OnAdHiddenEvent -= OnHidden;
        events.OnAdHiddenEvent += OnHidden;
        events.OnAdClickedEvent -= OnClicked;
        events.OnAdClickedEvent += OnClicked;
        events.OnAdRevenuePaidEvent -= OnRevenuePaid;
        events.OnAdRevenuePaidEvent += OnRevenuePaid;
        // Rewarded events derive from the full-screen ones, so they pass both type checks and get
        // both extra handlers.
        if (events is NativeFullScreenAdEvents fullScreen)
        {
            fullScreen.OnAdDisplayFailedEvent -= OnDisplayFailed;
            fullScreen.OnAdDisplayFailedEvent += OnDisplayFailed;
        }

        if (events is NativeRewardedAdEvents rewarded)
        {
            rewarded.OnAdReceivedRewardEvent -= OnReward;
            rewarded.OnAdReceivedRewardEvent += OnReward;
        }
    }

    private void OnLoaded(string adUnitId)
    {
        if (Ids?.Contains(adUnitId) == true)
            SucceedLoad();
    }

    /// <summary>A load fails only with its last pending id, and never while a listed id is ready.</summary>
    private void OnLoadFailed(string adUnitId)
    {
        var ids = Ids;
        if (ids?.Contains(adUnitId) != true)
            return;

        // With A and B pending, A's failure leaves B and reports nothing; B's then empties the set
        // and, if no id is ready, fails the load with B in the text.
        pending.Remove(adUnitId);
        if (GetReadyId(ids) == null && pending.Count == 0)
            FailLoad($"{format.Title} load failed: {adUnitId}");
    }

    private void OnDisplayed(string adUnitId)
    {
        if (!IsSame(adUnitId))
            return;

        showCallback?.onDisplay?.Invoke();
        if (format.CountsAtDisplay)
            showCallback?.onSuccess?.Invoke();
    }

    private void OnHidden(string adUnitId)
    {
        if (!IsSame(adUnitId))
            return;

        // Kept in a local because onClosed may start another show and replace the field; the
        // success must still reach the bundle that closed.
        var callback = showCallback;
        callback?.onClosed?.Invoke();
        if (format.CountsAtClose)
            callback?.onSuccess?.Invoke();
        // A different bundle here means a new show has begun, and clearing would wipe its state.
        if (showCallback != callback)
            return;

        showCallback = null;
        if (!format.KeepsShownId)
            ActiveId = null;
    }

    private void OnDisplayFailed(string adUnitId)
    {
        if (!IsSame(adUnitId))
            return;

        // Cleared before the callback runs, so a show started from onFail keeps its own state.
        var callback = showCallback;
        (showCallback, ActiveId) = (null, null);
        callback?.onFail?.Invoke($"{format.Title} display failed: {adUnitId}");
    }

    private void OnClicked(string adUnitId)
    {
        if (IsSame(adUnitId))
            showCallback?.onClicked?.Invoke();
    }

    /// <summary>A reward after the close finds no running show, and so grants nothing.</summary>
    private void OnReward(string adUnitId)
    {
        if (IsSame(adUnitId))
            showCallback?.onSuccess?.Invoke();
    }

    /// <summary>Any id, asked for or not, earns its record. The library pays in micros; the record holds dollars.</summary>
    private void OnRevenuePaid(string adUnitId, double revenue)
    {
        if (format.PaidName != null)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[NativeAds] {0} Paid ({1}): {2:F2}", format.PaidName, adUnitId, revenue));

        AdsManager.RaiseAdsImpression(new AdImpressionInfor
        {
            platform = "NativeSDK",
            ad_format = format.AdFormat,
            ad_unit_name = adUnitId,
            ad_source = "Native_Admob",
            network_name = "Native_Admob",
            currency = "USD",
            revenue = GetAdmobValue(revenue),
            mediation = "NativeSDK",
            placement = format.AdFormat,
        });
    }

    /// <summary>
    /// For example, 1,250,000 micros become 1.25.
    /// </summary>
    private static double GetAdmobValue(double micros) => micros / 1_000_000;

    /// <summary>
    /// With no active id nothing matches, so late show events are dropped.
    /// </summary>
    private bool IsSame(string? adUnitId) => !string.IsNullOrEmpty(adUnitId) && !string.IsNullOrEmpty(ActiveId) && adUnitId == ActiveId;
}
