public partial class AdsManager
{
    /// <summary>The location of the latest rewarded show that reached its adapter.</summary>
    public static string currentRewardLocation = "Unknown";

    /// <summary>At every interstitial request, before any test.</summary>
    public static event Action? OnInterCallShow;

    public static event Action? OnInterDisplay;

    /// <summary>At every rewarded request, before any test.</summary>
    public static event Action? OnRewardCallShow;

    public static event Action? OnRewardDisplay;

    /// <summary>After the caller's success callback of an earned reward, with the reward's location.</summary>
    public static event Action<string>? OnAdsRewardSuccess;

    public static void RaiseInterCallShow() => OnInterCallShow?.Invoke();

    public static void RaiseInterDisplay() => OnInterDisplay?.Invoke();

    public static void RaiseRewardCallShow() => OnRewardCallShow?.Invoke();

    public static void RaiseRewardDisplay() => OnRewardDisplay?.Invoke();

    public static void RaiseRewardSuccess() => OnAdsRewardSuccess?.Invoke(currentRewardLocation);

    [RunHook(RunStage.Reset)]
    private static void ResetEvents()
    {
        (OnInterCallShow, OnInterDisplay, OnRewardCallShow, OnRewardDisplay, OnAdsRewardSuccess) = (null, null, null, null, null);
        currentRewardLocation = "Unknown";
    }
}
