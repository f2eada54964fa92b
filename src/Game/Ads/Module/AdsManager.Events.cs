public partial class AdsManager
{
    /// <summary>The location of the latest rewarded show that reached its adapter.</summary>
    public static string currentRewardLocation = "Unknown";

    private static Action? interCallShow;
    private static Action? interDisplay;
    private static Action? rewardCallShow;
    private static Action? rewardDisplay;
    private static Action<string>? rewardSuccess;

    /// <summary>At every interstitial request, before any test.</summary>
    public static event Action OnInterCallShow { add => interCallShow += value; remove => interCallShow -= value; }

    public static event Action OnInterDisplay { add => interDisplay += value; remove => interDisplay -= value; }

    /// <summary>At every rewarded request, before any test.</summary>
    public static event Action OnRewardCallShow { add => rewardCallShow += value; remove => rewardCallShow -= value; }

    public static event Action OnRewardDisplay { add => rewardDisplay += value; remove => rewardDisplay -= value; }

    /// <summary>After the caller's success callback of an earned reward, with the reward's location.</summary>
    public static event Action<string> OnAdsRewardSuccess { add => rewardSuccess += value; remove => rewardSuccess -= value; }

    public static void RaiseInterCallShow() => interCallShow?.Invoke();

    public static void RaiseInterDisplay() => interDisplay?.Invoke();

    public static void RaiseRewardCallShow() => rewardCallShow?.Invoke();

    public static void RaiseRewardDisplay() => rewardDisplay?.Invoke();

    public static void RaiseRewardSuccess() => rewardSuccess?.Invoke(currentRewardLocation);

    [RunHook(RunStage.Reset)]
    private static void ResetEvents()
    {
        (interCallShow, interDisplay, rewardCallShow, rewardDisplay, rewardSuccess) = (null, null, null, null, null);
        currentRewardLocation = "Unknown";
    }
}
