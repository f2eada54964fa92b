/*
 * Ties each ad format to the exact message names by which the native library reports its loads,
 * shows, clicks and payments, with a revenue figure in millionths. The shared instances are
 * immutable, so code can treat formats alike by reading the names from the one it is given.
 * ShowFailed settles which name to use where a format lacks a display failure.
 */
namespace Yumvale.Services;

/// <summary>The messages in which the native ads library reports on one of its formats, and what an impression pays.</summary>
internal sealed record NativeAdWire(
    string Loaded,
    string LoadFailed,
    string Displayed,
    string Hidden,
    string? FailedToDisplay,
    string Clicked,
    string Paid,
    double RevenueMicros,
    string? RewardReceived = null)
{
    /// <summary>
    /// The load and paid messages say Inter where the others say Interstitial, so the names cannot
    /// be built from one prefix.
    /// </summary>
    public static readonly NativeAdWire Interstitial = new(
        "OnInterLoadSuccess", "OnInterLoadFailed", "OnInterstitialDisplayedEvent", "OnInterstitialHiddenEvent",
        "OnInterstitialAdFailedToDisplayEvent", "OnInterstitialClickedEvent", "OnAdInterPaidEvent", 8_000);

    /// <summary>
    /// Only this format passes RewardReceived; for the others it stays null.
    /// </summary>
    public static readonly NativeAdWire Rewarded = new(
        "OnRewardLoadSuccess", "OnRewardLoadFailed", "OnRewardDisplayedEvent", "OnRewardHiddenEvent",
        "OnRewardAdFailedToDisplayEvent", "OnRewardClickedEvent", "OnAdRewardPaidEvent", 15_000, "OnRewardReceivedEvent");

    public static readonly NativeAdWire FullScreen = new(
        "OnNativeFullScreenLoadSuccess", "OnNativeFullScreenLoadFailed", "OnNativeFullScreenDisplayedEvent",
        "OnNativeFullScreenHiddenEvent", "OnNativeFullScreenAdFailedToDisplayEvent", "OnNativeFullScreenClickedEvent",
        "OnAdNativeFullScreenPaidEvent", 4_000);

    public static readonly NativeAdWire AppOpen = new(
        "OnAppOpenLoadSuccess", "OnAppOpenLoadFailed", "OnAppOpenDisplayedEvent", "OnAppOpenHiddenEvent",
        "OnAppOpenAdFailedToDisplayEvent", "OnAppOpenClickedEvent", "OnAdAppOpenPaidEvent", 6_000);

    public static readonly NativeAdWire Collapse = new(
        "OnCollapseLoadSuccess", "OnCollapseLoadFailed", "OnCollapseDisplayedEvent", "OnCollapseHiddenEvent",
        "OnCollapseAdFailedToDisplayEvent", "OnCollapseClickedEvent", "OnAdCollapsePaidEvent", 1_500);

    /// <summary>A banner that cannot show reports a failed load: banners have no failed-display message.</summary>
    public static readonly NativeAdWire Banner = new(
        "OnBannerLoadSuccess", "OnBannerLoadFailed", "OnBannerDisplayedEvent", "OnBannerHiddenEvent",
        null, "OnBannerClickedEvent", "OnAdBannerPaidEvent", 500);

    /// <summary>
    /// Interstitial gives OnInterstitialAdFailedToDisplayEvent, but Banner gives
    /// OnBannerLoadFailed, so its load and show failures share one name.
    /// </summary>
    public string ShowFailed => FailedToDisplay ?? LoadFailed;
}
