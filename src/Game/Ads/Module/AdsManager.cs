/// <summary>The ad module: it sets up the networks once a run and shows ads under the show rules.</summary>
public partial class AdsManager : PersistentSingleton<AdsManager>
{
    /// <summary>Once a run; later calls only log.</summary>
    public void InitAds()
    {
        // UNBUILT
    }

    /// <summary>An interstitial is loaded.</summary>
    public bool CheckCanShowInter()
    {
        // UNBUILT
        return false;
    }

    /// <summary>A rewarded video is loaded.</summary>
    public bool CheckCanShowReward()
    {
        // UNBUILT
        return false;
    }

    /// <summary>The show rules allow an interstitial now; true while the module has no rules.</summary>
    public bool CanShowInterByRule()
    {
        // UNBUILT
        return true;
    }

    /// <summary>The show rules allow a rewarded video now; true while the module has no rules.</summary>
    public bool CanShowRewardByRule()
    {
        // UNBUILT
        return true;
    }

    /// <summary>Shows an interstitial when the rules and a loaded ad allow it.</summary>
    public void ShowInterAds()
    {
        // UNBUILT
    }

    /// <summary>Shows a loaded interstitial past the capping.</summary>
    public void ShowAdsInterInstant()
    {
        // UNBUILT
    }

    /// <summary>Exactly one of the two runs, unless the video is closed without its reward; then neither.</summary>
    public void ShowReward(Action onSuccess, Action onFail, string location)
    {
        // UNBUILT
        // No network is set up, so no video is ever ready.
        onFail();
    }
}
