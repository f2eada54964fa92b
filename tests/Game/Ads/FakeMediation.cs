/*
 * Replaces the mediation service with one that writes each command to Calls as a line of text and
 * loads or shows nothing. Install places it in Outside.Mediation; the test then fills Ready,
 * raises Started and fires the four report objects in the order it wants to try. Since the
 * commands share one list, a test can check their order across formats.
 */
namespace Yumvale.Tests.Game;

/// <summary>A mediation service that the test drives: it records the calls, and the test raises the reports.</summary>
public sealed class FakeMediation : IMediation
{
    public event Action? Started;

    /// <summary>
    /// Unit ids that count as loaded, shared by interstitials and rewarded ads. A show does not
    /// take the id out, so the test must remove it to make the ad unready.
    /// </summary>
    public HashSet<string> Ready { get; } = [];

    public List<string> Calls { get; } = [];

    public bool IsTablet { get; set; }

    public float ScreenDensity => 2.75f;

    public MediationReports Interstitial { get; } = new();

    public MediationReports Rewarded { get; } = new();

    public MediationReports Banner { get; } = new();

    public MediationReports Mrec { get; } = new();

    /// <summary>
    /// Counts the handlers on Started, so a test can tell a missing or doubled subscription; with
    /// none the event is null and the count is 0.
    /// </summary>
    public int StartListeners => Started?.GetInvocationList().Length ?? 0;

    public static MediationAdInfo Ad(string unitId, string format = "INTER", double revenue = 0.01) =>
        new(unitId, format, "House", "", revenue);

    /// <summary>Puts a new one in place of the run's service.</summary>
    public static FakeMediation Install()
    {
        var mediation = new FakeMediation();
        Outside.Mediation = mediation;
        return mediation;
    }

    public void RaiseStarted() => Started?.Invoke();

    public void SetVerboseLogging(bool on) => Calls.Add($"verbose {on}");

    public void SetHasUserConsent(bool given) => Calls.Add($"consent {given}");

    /// <summary>
    /// Only recorded: Started is not raised until the test calls RaiseStarted.
    /// </summary>
    public void Initialize() => Calls.Add("initialize");

    public bool IsInterstitialReady(string unitId) => Ready.Contains(unitId);

    public void LoadInterstitial(string unitId) => Calls.Add("load " + unitId);

    public void ShowInterstitial(string unitId) => Calls.Add("show " + unitId);

    public bool IsRewardedReady(string unitId) => Ready.Contains(unitId);

    /// <summary>
    /// Writes the same text as LoadInterstitial, so only the unit id tells the two apart in Calls.
    /// </summary>
    public void LoadRewarded(string unitId) => Calls.Add("load " + unitId);

    public void ShowRewarded(string unitId) => Calls.Add("show " + unitId);

    public void CreateBanner(string unitId, MediationPosition position) => Calls.Add($"banner {unitId} {position}");

    /// <summary>
    /// The unit id is left out of the line, so a test sees only the key and value.
    /// </summary>
    public void SetBannerExtraParameter(string unitId, string key, string value) => Calls.Add($"banner {key}={value}");

    public void ShowBanner(string unitId) => Calls.Add("show banner " + unitId);

    public void HideBanner(string unitId) => Calls.Add("hide banner " + unitId);

    public void CreateMrec(string unitId, MediationPosition position) => Calls.Add($"mrec {unitId} {position}");

    public void LoadMrec(string unitId) => Calls.Add("load mrec " + unitId);

    public void StartMrecAutoRefresh(string unitId) => Calls.Add("refresh mrec " + unitId);

    public void UpdateMrecPosition(string unitId, MediationPosition position) => Calls.Add($"place mrec {position}");

    /// <summary>
    /// Rounds to two decimals and drops trailing zeros, so 12.504 is written as 12.5.
    /// </summary>
    public void UpdateMrecPosition(string unitId, Vector2 units) => Calls.Add($"place mrec {units.X:0.##} {units.Y:0.##}");

    public void ShowMrec(string unitId) => Calls.Add("show mrec " + unitId);

    public void HideMrec(string unitId) => Calls.Add("hide mrec " + unitId);

    public void TrackEvent(string name) => Calls.Add("track " + name);

    public void ShowMediationDebugger() => Calls.Add("debugger");
}
