/*
 * Turns the house-ad presenter's callbacks into the network's events for a single show. Show
 * either hands the ad to the presenter or reports a failure. Both ways lead through Guarded, which
 * looks at the destroyed flag when a report arrives, not when the show began.
 */
namespace Yumvale.Services;

/// <summary>A house ad that the presenter shows once.</summary>
internal sealed class LocalAdNetworkAd(AdNetworkFormat format, string unitId, string responseInfo) : IAdNetworkAd
{
    private bool used;
    private bool destroyed;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdNetworkError>? FailedToShow;
    public event Action? Clicked;
    public event Action? ImpressionRecorded;
    public event Action<AdNetworkValue>? Paid;

    public AdNetworkFormat Format => format;

    public string ResponseInfo => responseInfo;

    public bool CanShow => !used && !destroyed;

    public void Show(Action? rewardEarned = null)
    {
        if (!CanShow || Outside.HouseAds is null)
        {
            // The refusal waits for the next frame, so that listeners hear it after Show has
            // returned. A destroyed ad refuses without a report, since Guarded drops it.
            Report(() => FailedToShow?.Invoke(new AdNetworkError(4, "The ad was already used or destroyed."))).Forget();
            return;
        }

        // Set before the presenter is called and never cleared, so an ad whose show fails is spent
        // too.
        used = true;
        Outside.HouseAds.ShowFullScreen(Screen, unitId, HouseAdLayout.CountdownClose, new HouseAdEvents
        {
            Displayed = () => Guarded(Displayed),
            Clicked = () => Guarded(Clicked),
            Rewarded = () => Guarded(rewardEarned),
            Closed = () => Guarded(Closed),
            Failed = reason => Guarded(() => FailedToShow?.Invoke(new AdNetworkError(0, reason))),
        });
    }

    public void Destroy() => destroyed = true;

    private HouseAdScreen Screen => format switch
    {
        AdNetworkFormat.Rewarded => HouseAdScreen.Rewarded,
        AdNetworkFormat.AppOpen => HouseAdScreen.AppOpen,
        _ => HouseAdScreen.Interstitial,
    };

    // Micro-units of one impression; made up, but of a plausible order.
    private long Micros => format switch
    {
        AdNetworkFormat.Rewarded => 21_000,
        AdNetworkFormat.AppOpen => 9_000,
        _ => 14_000,
    };

    /// <summary>
    /// Listeners hear the opening, the impression and the payment in this order, within one call. A
    /// rewarded ad pays 21,000 micro-units, which is 0.021 of the currency.
    /// </summary>
    private void Displayed()
    {
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdNetwork.Value(Micros));
    }

    /// <summary>
    /// The report is null when an event has no listener or Show was given no reward callback.
    /// </summary>
    private void Guarded(Action? report)
    {
        if (!destroyed)
            report?.Invoke();
    }

    private async Task Report(Action report)
    {
        await Delay.NextFrame();
        Guarded(report);
    }
}
