/*
 * Stands in for the ad mediation service: load and show calls have empty bodies and both readiness
 * queries answer false, so code under test hears of an ad only when a test raises a report on one
 * of the four MediationReports objects. Install puts a new instance in Outside.Mediation and hands
 * it back, which gives the test the object to raise reports on.
 */
namespace Yumvale.Tests.Analytics;

/// <summary>A mediation service that only carries its report events, for tests that raise them by hand.</summary>
public sealed class FakeMediation : IMediation
{
    public event Action? Started;

    public bool IsTablet => false;

    public MediationReports Interstitial { get; } = new();

    public MediationReports Rewarded { get; } = new();

    public MediationReports Banner { get; } = new();

    public MediationReports Mrec { get; } = new();

    /// <summary>
    /// Install before creating the code that listens: the assignment swaps the service, but
    /// handlers already attached to an earlier one stay there.
    /// </summary>
    public static FakeMediation Install()
    {
        var mediation = new FakeMediation();
        Outside.Mediation = mediation;
        return mediation;
    }

    /// <summary>
    /// Raises Started inside the call, so a handler must be attached beforehand to hear it.
    /// </summary>
    public void Initialize() => Started?.Invoke();

    public void SetVerboseLogging(bool on) { }

    public void SetHasUserConsent(bool given) { }

    public bool IsInterstitialReady(string unitId) => false;

    public void LoadInterstitial(string unitId) { }

    public void ShowInterstitial(string unitId) { }

    public bool IsRewardedReady(string unitId) => false;

    public void LoadRewarded(string unitId) { }

    public void ShowRewarded(string unitId) { }

    public void CreateBanner(string unitId, MediationPosition position) { }

    public void SetBannerExtraParameter(string unitId, string key, string value) { }

    public void ShowBanner(string unitId) { }

    public void HideBanner(string unitId) { }

    public void CreateMrec(string unitId, MediationPosition position) { }

    public void LoadMrec(string unitId) { }

    public void StartMrecAutoRefresh(string unitId) { }

    public void UpdateMrecPosition(string unitId, MediationPosition position) { }

    public void UpdateMrecPosition(string unitId, Vector2 units) { }

    public void ShowMrec(string unitId) { }

    public void HideMrec(string unitId) { }

    public void TrackEvent(string name) { }
}
