/// <summary>
/// What the native ads library reports on one format. Listeners are called in the order they subscribed; adding and removing
/// one swaps the whole list atomically, as every event field does.
/// </summary>
public class NativeAdEvents
{
    public event Action<string>? OnAdLoadedEvent;
    public event Action<string>? OnAdLoadFailedEvent;
    public event Action<string>? OnAdDisplayedEvent;
    public event Action<string>? OnAdHiddenEvent;
    public event Action<string>? OnAdClickedEvent;

    /// <summary>The ad unit id, and the revenue in micros.</summary>
    public event Action<string, double>? OnAdRevenuePaidEvent;

    public void InvokeAdLoaded(string adUnitId) => OnAdLoadedEvent?.Invoke(adUnitId);

    public void InvokeAdLoadFailed(string adUnitId) => OnAdLoadFailedEvent?.Invoke(adUnitId);

    public void InvokeAdDisplayed(string adUnitId) => OnAdDisplayedEvent?.Invoke(adUnitId);

    public void InvokeAdHidden(string adUnitId) => OnAdHiddenEvent?.Invoke(adUnitId);

    public void InvokeAdClicked(string adUnitId) => OnAdClickedEvent?.Invoke(adUnitId);

    public void InvokeAdRevenuePaid(string adUnitId, double revenue) => OnAdRevenuePaidEvent?.Invoke(adUnitId, revenue);
}

/// <summary>A format that can fail to display; banners cannot.</summary>
public class NativeFullScreenAdEvents : NativeAdEvents
{
    public event Action<string>? OnAdDisplayFailedEvent;

    public void InvokeAdDisplayFailed(string adUnitId) => OnAdDisplayFailedEvent?.Invoke(adUnitId);
}

public sealed class NativeRewardedAdEvents : NativeFullScreenAdEvents
{
    public event Action<string>? OnAdReceivedRewardEvent;

    public void InvokeAdReceivedReward(string adUnitId) => OnAdReceivedRewardEvent?.Invoke(adUnitId);
}
