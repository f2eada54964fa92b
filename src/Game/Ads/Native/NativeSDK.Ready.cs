/// <summary>Ready checks look into the sets only, never into the library, so they may be asked at every draw.</summary>
public static partial class NativeSDK
{
    public static bool IsInterReady(string? adUnitId) => interLoaded.Contains(adUnitId);

    public static bool IsRewardReady(string? adUnitId) => rewardLoaded.Contains(adUnitId);

    public static bool IsFullScreenReady(string? adUnitId) => fullScreenLoaded.Contains(adUnitId);

    public static bool IsAppOpenReady(string? adUnitId) => appOpenLoaded.Contains(adUnitId);

    public static bool IsCollapseReady(string? adUnitId) => collapseLoaded.Contains(adUnitId);

    public static bool IsBannerReady(string? adUnitId) => bannerLoaded.Contains(adUnitId);

    /// <summary>Any id, configured or not.</summary>
    public static bool IsAnyInterReady() => interLoaded.Any;

    public static bool IsAnyRewardReady() => rewardLoaded.Any;

    public static bool IsAnyFullScreenReady() => fullScreenLoaded.Any;

    public static bool IsAnyAppOpenReady() => appOpenLoaded.Any;

    public static bool IsAnyCollapseReady() => collapseLoaded.Any;
}
