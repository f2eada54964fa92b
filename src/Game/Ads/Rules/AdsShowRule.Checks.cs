public partial class AdsShowRule
{
    /// <summary>
    /// The capping is inclusive and counts from lastShowInterTime: with 60 seconds, a show at 100
    /// blocks until 160. NeverShown lies so far back that the first check of a run passes it.
    /// </summary>
    public virtual bool CanShowInter() =>
        CheckGlobalAds()
        && CurrentLevel >= ads_inter_start_level
        && ads_inter_on_off
        && Now - lastShowInterTime >= ads_inter_capping;

    /// <summary>Rewarded videos have no switch and no start level of their own.</summary>
    public virtual bool CanShowReward() => ads_enable && Now - lastShowRewardTime >= ads_reward_capping;

    public virtual bool CanShowBanner() => CheckGlobalAds() && ads_banner_on_off && CurrentLevel >= ads_banner_start_level;

    public virtual bool CanShowMREC() => CheckGlobalAds() && ads_mrec_on_off && CurrentLevel >= ads_mrec_start_level;

    public virtual bool CanShowAOA() =>
        CheckGlobalAds()
        && ads_aoa_on_off
        && CurrentLevel >= ads_aoa_start_level
        && Now - lastShowAOATime >= ads_aoa_capping;

    /// <param name="outsideGameTime">Real seconds away from the game.</param>
    public virtual bool CanShowAOAAfterResume(float outsideGameTime) => outsideGameTime >= ads_aoa_min_outside && CanShowAOA();

    /// <summary>
    /// Unlike the interstitial and app-open checks, this reads no last show time, so nothing here
    /// spaces two shows apart.
    /// </summary>
    public virtual bool CanShowNativeCollapse() =>
        CheckGlobalAds() && ads_collapse_on_off && CurrentLevel >= ads_collapse_start_level;

    public virtual bool CanShowNative() => CheckGlobalAds() && ads_native_on_off;

    public virtual bool CheckGlobalAds()
    {
        // Logs at each refused check. CanShowReward reads ads_enable directly, so a blocked reward
        // leaves no such line.
        if (!ads_enable)
        {
            Log.Info("Ads blocked: disabled");
        }

        return ads_enable;
    }
}
