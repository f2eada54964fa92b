/*
 * Shows a loaded interstitial or rewarded unit through the house ads and turns their callbacks
 * into reports of its format, each queued through Report so that they keep their order.
 */
namespace Yumvale.Services;

public sealed partial class LocalMediation
{
    /// <summary>Shows a ready unit with the house ads; one revenue report per impression, at display.</summary>
    private void Show(MediationFormat format, HouseAdScreen screen, string unitId)
    {
        // Drawn once, because the revenue is random: each report of this impression then carries
        // the same amount.
        var ad = format.Ad(unitId);
        var reports = format.Reports;
        // Without house ads the removal is not reached and the unit stays ready; otherwise a show
        // uses it up, even one that fails later.
        if (Outside.HouseAds is not { } houseAds || !readyUnits.Remove(unitId))
        {
            Report(() => reports.RaiseDisplayFailed(ad, new MediationError(NotReadyCode, "The ad is not ready")));
            return;
        }

        var events = new HouseAdEvents
        {
            Displayed = () => Report(() =>
            {
                reports.RaiseDisplayed(ad);
                reports.RaiseRevenuePaid(ad);
            }),
            Clicked = () => Report(() => reports.RaiseClicked(ad)),
            Rewarded = () => Report(() => reports.RaiseRewardReceived(ad, "coins", 1)),
            Closed = () => Report(() => reports.RaiseHidden(ad)),
            Failed = reason => Report(() => reports.RaiseDisplayFailed(ad, new MediationError(NotReadyCode, reason))),
        };
        houseAds.ShowFullScreen(screen, unitId, HouseAdLayout.CountdownClose, events);
    }
}
