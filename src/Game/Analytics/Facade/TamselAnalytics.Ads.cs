/// <summary>
/// Full-screen ads are asked for here, so that the ad funnel is reported around the ad module's own work. Without the
/// module, a rewarded video fails at once and an interstitial is simply not shown.
/// </summary>
public static partial class TamselAnalytics
{
    /// <summary>Placement of the latest interstitial request, whichever request a later show belongs to.</summary>
    public static string InterPlacement { get; private set; } = "unknown";

    /// <summary>Placement of the latest rewarded request.</summary>
    public static string RewardPlacement { get; private set; } = "unknown";

    /// <param name="instant">Skips the show rules' capping.</param>
    public static void ShowInter(string placement, bool instant)
    {
        if (AdsManager.Current is not { } ads)
        {
            return;
        }

        InterPlacement = placement;
        if (!instant && !ads.CanShowInterByRule())
        {
            // The module refuses it again by itself; a refusal by the rules is not a failure.
            ads.ShowInterAds();
            return;
        }

        if (!ads.CheckCanShowInter())
        {
            Send("ads_inter_fail", "level", CurrentLevel, "placement", placement, "error_msg", "not_ready");
        }

        if (instant)
        {
            ads.ShowAdsInterInstant();
        }
        else
        {
            ads.ShowInterAds();
        }
    }

    /// <summary>A rewarded video: only a completed one calls <paramref name="onSuccess"/>; an early close, neither.</summary>
    public static void ShowReward(string placement, Action? onSuccess, Action? onFailed)
    {
        if (AdsManager.Current is not { } ads)
        {
            onFailed?.Invoke();
            return;
        }

        // The reason of a failure is that of the moment of asking, not of the failure.
        var (hasAds, ruleAllows) = (ads.CheckCanShowReward(), ads.CanShowRewardByRule());
        RewardPlacement = placement;
        Send("ads_reward_click", "level", CurrentLevel, "placement", placement, "has_ads", hasAds);
        ads.ShowReward(
            () =>
            {
                Send("ads_reward_complete", "level", CurrentLevel, "placement", placement);
                onSuccess?.Invoke();
            },
            () =>
            {
                var reason = !ruleAllows ? "capping" : !hasAds ? "not_ready" : "show_failed";
                Send("ads_reward_fail", "level", CurrentLevel, "placement", placement, "error_msg", reason);
                onFailed?.Invoke();
            },
            placement);
    }

    /// <summary>A rewarded offer became visible.</summary>
    public static void RewardOffer(string placement) => Send("ads_reward_offer", "level", CurrentLevel, "placement", placement);

    private static void ResetAds() => (InterPlacement, RewardPlacement) = ("unknown", "unknown");
}
