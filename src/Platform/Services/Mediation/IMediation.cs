namespace Yumvale.Services;

/// <summary>
/// The mediation service: it starts once, then loads and shows interstitials and rewarded videos by unit id, and keeps
/// one banner view and one medium-rectangle view per unit id. It reports on a thread of its own, so whoever listens hands
/// each report to the main thread first. Nothing here throws.
/// </summary>
public interface IMediation
{
    /// <summary>
    /// After each <see cref="Initialize"/>, once the service has started, so that every caller hears it; a listener that
    /// shares the service with others takes the first and lets go.
    /// </summary>
    event Action Started;

    bool IsTablet { get; }

    /// <summary>Pixels of the game area in one density-independent unit, the unit of custom positions.</summary>
    float ScreenDensity { get; }

    MediationReports Interstitial { get; }

    MediationReports Rewarded { get; }

    MediationReports Banner { get; }

    MediationReports Mrec { get; }

    void SetVerboseLogging(bool on);

    void SetHasUserConsent(bool given);

    void Initialize();

    bool IsInterstitialReady(string unitId);

    void LoadInterstitial(string unitId);

    void ShowInterstitial(string unitId);

    bool IsRewardedReady(string unitId);

    void LoadRewarded(string unitId);

    void ShowRewarded(string unitId);

    /// <summary>Makes the banner view, hidden; the service loads it and refreshes it by itself.</summary>
    void CreateBanner(string unitId, MediationPosition position);

    void SetBannerExtraParameter(string unitId, string key, string value);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void CreateMrec(string unitId, MediationPosition position);

    void LoadMrec(string unitId);

    void StartMrecAutoRefresh(string unitId);

    void UpdateMrecPosition(string unitId, MediationPosition position);

    /// <summary>In density-independent units from the top left of the safe area.</summary>
    void UpdateMrecPosition(string unitId, Vector2 units);

    void ShowMrec(string unitId);

    void HideMrec(string unitId);

    void TrackEvent(string name);

    /// <summary>The service's own screen for developers: how it started and the state of every unit it knows.</summary>
    void ShowMediationDebugger();
}

public enum MediationPosition
{
    BottomCenter,
    Centered,
}

/// <summary>What the service served: an ad of a unit, and what it earned.</summary>
/// <param name="Revenue">In dollars.</param>
public sealed record MediationAdInfo(string AdUnitId, string AdFormat, string NetworkName, string Placement, double Revenue);

public sealed record MediationError(int Code, string Message);

/// <summary>The reports of one format, in the words of the service. Each carries the unit id first.</summary>
public sealed class MediationReports
{
    public event Action<string, MediationAdInfo>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string, MediationAdInfo>? Displayed;
    public event Action<string, MediationError, MediationAdInfo>? DisplayFailed;
    public event Action<string, MediationAdInfo>? Clicked;
    public event Action<string, MediationAdInfo>? Hidden;
    public event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>Rewarded videos only; the reward's label and amount are the service's own.</summary>
    public event Action<string, string, int, MediationAdInfo>? RewardReceived;

    public void RaiseLoaded(MediationAdInfo ad) => Loaded?.Invoke(ad.AdUnitId, ad);

    public void RaiseLoadFailed(string unitId, MediationError error) => LoadFailed?.Invoke(unitId, error);

    public void RaiseDisplayed(MediationAdInfo ad) => Displayed?.Invoke(ad.AdUnitId, ad);

    public void RaiseDisplayFailed(MediationAdInfo ad, MediationError error) => DisplayFailed?.Invoke(ad.AdUnitId, error, ad);

    public void RaiseClicked(MediationAdInfo ad) => Clicked?.Invoke(ad.AdUnitId, ad);

    public void RaiseHidden(MediationAdInfo ad) => Hidden?.Invoke(ad.AdUnitId, ad);

    public void RaiseRevenuePaid(MediationAdInfo ad) => RevenuePaid?.Invoke(ad.AdUnitId, ad);

    public void RaiseRewardReceived(MediationAdInfo ad, string label, int amount) => RewardReceived?.Invoke(ad.AdUnitId, label, amount, ad);
}
