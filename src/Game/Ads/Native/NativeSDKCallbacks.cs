/// <summary>The native ads library's reports, by format, as the receiver turns its messages into events.</summary>
public static class NativeSDKCallbacks
{
    /// <summary>
    /// Handlers run in the order they subscribed, so after NativeAdsAdapter.Init the adapter's
    /// success callback runs before NativeSDK.IsInit turns true.
    /// </summary>
    public static event Action? OnInitSuccessEvent;

    public static NativeFullScreenAdEvents Interstitial { get; private set; } = new();

    public static NativeRewardedAdEvents Rewarded { get; private set; } = new();

    /// <summary>The full-screen back card.</summary>
    public static NativeFullScreenAdEvents FullScreen { get; private set; } = new();

    public static NativeFullScreenAdEvents AppOpen { get; private set; } = new();

    public static NativeFullScreenAdEvents Collapse { get; private set; } = new();

    /// <summary>
    /// Being no NativeFullScreenAdEvents, it makes NativeReadySet.Follow drop an id on a failed
    /// load.
    /// </summary>
    public static NativeAdEvents Banner { get; private set; } = new();

    public static void InvokeInitSuccess() => OnInitSuccessEvent?.Invoke();

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        // Fresh event objects shed their listeners, so NativeSDK.Init must run again before the
        // ready sets follow them.
        OnInitSuccessEvent = null;
        (Interstitial, Rewarded, FullScreen, AppOpen, Collapse, Banner) = (new(), new(), new(), new(), new(), new());
    }
}
