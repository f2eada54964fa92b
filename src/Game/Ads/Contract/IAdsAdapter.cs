/// <summary>
/// The ad module's one way to a network. Nothing here throws or blocks: every outcome arrives through the request's
/// <see cref="AdsCallback"/>, on the main thread, on a later frame or at once. A format that the network does not serve
/// is never ready, and its requests call nothing back.
/// </summary>
public interface IAdsAdapter
{
    /// <summary>Starts the network's service; <c>onSuccess</c> once it is ready. A start that never answers never succeeds.</summary>
    void Init(AdsCallback? callBack);

    /// <summary>True from the moment the start succeeded.</summary>
    bool IsInit();

    bool IsInterReady();

    /// <summary><c>onSuccess</c> when an interstitial is ready (at once if one already is), <c>onFail</c> when loading failed.</summary>
    void LoadInter(AdsCallback? callback);

    /// <summary><c>onDisplay</c>, <c>onSuccess</c> once the show counts, <c>onClicked</c> per click, <c>onClosed</c>, or <c>onFail</c>.</summary>
    void ShowInter(AdsCallback? callback);

    bool IsRewardReady();

    void LoadReward(AdsCallback? callback);

    /// <summary>As <see cref="ShowInter"/>, with <c>onSuccess</c> only when the reward is earned.</summary>
    void ShowReward(AdsCallback? callback);

    bool IsOpenAdsReady();

    void ShowOpenAds(AdsCallback? callback);

    void LoadOpenAds(AdsCallback? callback);

    /// <summary>Creates and loads the banner; <c>onSuccess</c> or <c>onFail</c> may run again at every reload that the network makes.</summary>
    void LoadBanner(AdsCallback? callback);

    /// <summary>Outcomes are only logged.</summary>
    void ShowBanner(AdsCallback? callback);

    /// <summary>Harmless when the banner does not show.</summary>
    void HideBanner();

    void LoadMREC(AdsCallback? callback);

    void ShowMREC(AdsCallback? callback);

    void HideMREC();

    void LoadCollapse(AdsCallback? callback);

    void ShowCollapse(AdsCallback? callback);

    void HideCollapse();

    bool IsCollapseReady();
}
