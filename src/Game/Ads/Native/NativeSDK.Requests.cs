using static NativeSDKConst;

public static partial class NativeSDK
{
    public static void LoadInter(string? adUnitId) => Load("LoadInter", Method.LoadInter, adUnitId, interLoaded, NativeSDKCallbacks.Interstitial);

    public static void LoadReward(string? adUnitId) => Load("LoadReward", Method.LoadReward, adUnitId, rewardLoaded, NativeSDKCallbacks.Rewarded);

    public static void LoadFullScreen(string? adUnitId) =>
        Load("LoadFullScreen", Method.LoadFullScreen, adUnitId, fullScreenLoaded, NativeSDKCallbacks.FullScreen);

    public static void LoadAppOpen(string? adUnitId) => Load("LoadAppOpen", Method.LoadAppOpen, adUnitId, appOpenLoaded, NativeSDKCallbacks.AppOpen);

    public static void LoadCollapse(string? adUnitId) =>
        Load("LoadCollapse", Method.LoadCollapse, adUnitId, collapseLoaded, NativeSDKCallbacks.Collapse);

    public static void LoadBanner(string? adUnitId) => Load("LoadBanner", Method.LoadBanner, adUnitId, bannerLoaded, NativeSDKCallbacks.Banner);

    /// <param name="closeTime">Seconds before the ad can be closed.</param>
    /// <param name="layoutType">A <see cref="NativeFullscreenLayoutType"/>.</param>
    public static void ShowInter(string? adUnitId, int closeTime, int layoutType) =>
        Show("ShowInter", Method.ShowInter, adUnitId, interLoaded, NativeSDKCallbacks.Interstitial.InvokeAdDisplayFailed, closeTime, layoutType);

    public static void ShowInter(string? adUnitId, int closeTime) => ShowInter(adUnitId, closeTime, (int)NativeFullscreenLayoutType.CountdownClose);

    public static void ShowReward(string? adUnitId, int closeTime, int layoutType) =>
        Show("ShowReward", Method.ShowReward, adUnitId, rewardLoaded, NativeSDKCallbacks.Rewarded.InvokeAdDisplayFailed, closeTime, layoutType);

    public static void ShowReward(string? adUnitId, int closeTime) => ShowReward(adUnitId, closeTime, (int)NativeFullscreenLayoutType.CountdownClose);

    public static void ShowAppOpen(string? adUnitId, int closeTime, int layoutType) =>
        Show("ShowAppOpen", Method.ShowAppOpen, adUnitId, appOpenLoaded, NativeSDKCallbacks.AppOpen.InvokeAdDisplayFailed, closeTime, layoutType);

    public static void ShowAppOpen(string? adUnitId, int closeTime) => ShowAppOpen(adUnitId, closeTime, (int)NativeFullscreenLayoutType.CountdownClose);

    public static void ShowFullScreen(string? adUnitId, int closeTime) =>
        Show("ShowFullScreen", Method.ShowFullScreen, adUnitId, fullScreenLoaded, NativeSDKCallbacks.FullScreen.InvokeAdDisplayFailed, closeTime);

    public static void ShowCollapse(string? adUnitId, int closeTime) =>
        Show("ShowCollapse", Method.ShowCollapse, adUnitId, collapseLoaded, NativeSDKCallbacks.Collapse.InvokeAdDisplayFailed, closeTime);

    /// <param name="refreshInterval">Seconds between two banners.</param>
    public static void ShowBanner(string? adUnitId, int refreshInterval) =>
        Show("ShowBanner", Method.ShowBanner, adUnitId, bannerLoaded, NativeSDKCallbacks.Banner.InvokeAdLoadFailed, refreshInterval);

    /// <summary>The id stays ready: the collapsible banner can show again.</summary>
    public static void HideCollapse(string? adUnitId)
    {
        if (IsValid("HideCollapse", adUnitId))
            CallPlugin(Method.HideCollapse, adUnitId);
    }

    /// <summary>The id stays ready: the banner can show again without a load.</summary>
    public static void HideBanner(string? adUnitId)
    {
        if (IsValid("HideBanner", adUnitId))
            CallPlugin(Method.HideBanner, adUnitId);
    }

    public static void DestroyBanner(string? adUnitId)
    {
        if (!IsValid("DestroyBanner", adUnitId))
            return;

        bannerLoaded.Remove(adUnitId);
        CallPlugin(Method.DestroyBanner, adUnitId);
    }

    /// <summary>A refused id fails at once, and an id that is ready already is loaded again at once, both without the library.</summary>
    private static void Load(string logName, string method, string? adUnitId, NativeReadySet ready, NativeAdEvents events)
    {
        if (!IsValid(logName, adUnitId))
        {
            events.InvokeAdLoadFailed(adUnitId ?? "");
            return;
        }

        EnsureReceiver();
        if (ready.Contains(adUnitId))
            events.InvokeAdLoaded(adUnitId);
        else
            CallPlugin(method, adUnitId);
    }

    /// <summary>
    /// A show that cannot go out fails at once, so that it always ends: an id that is not ready, and a call that threw.
    /// The id stays ready while the ad is on screen.
    /// </summary>
    private static void Show(string logName, string method, string? adUnitId, NativeReadySet ready, Action<string> failed, params int[] values)
    {
        if (!ready.Contains(adUnitId))
        {
            Log.Warning($"[NativeSDK] {logName} failed: ad not ready - {adUnitId}");
            failed(adUnitId ?? "");
            return;
        }

        object[] args = [adUnitId, .. values.Cast<object>()];
        if (!CallPlugin(method, args))
            failed(adUnitId);
    }

    private static bool IsValid(string logName, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? adUnitId)
    {
        if (!string.IsNullOrEmpty(adUnitId))
            return true;

        Log.Error($"[NativeSDK] {logName} failed: adUnitId is null or empty");
        return false;
    }
}
