namespace Yumvale.Services;

/// <summary>
/// The mediation service on this machine. It loads each unit by itself, as the setting "mediation.standIn" tells it (and
/// never fills the units listed in "mediation.failUnits", nor those a test names), shows its ads with the house ads, and
/// reports on a thread of its own, in the order things happened.
/// </summary>
public sealed partial class LocalMediation : IMediation
{
    public const string NetworkName = "Yumvale House";
    public const string FailUnitsKey = "mediation.failUnits";

    /// <summary>The app's key with the service, a secret: it is read here, and never logged.</summary>
    public const string SdkKeySetting = "mediation.sdkKey";

    /// <summary>The service's codes: nothing to show for the unit, and a load that did not get through.</summary>
    public const int NoFillCode = 204;
    public const int LoadFailedCode = -5001;
    public const int NotReadyCode = -24;

    private readonly StandIn standIn = new("mediation");
    private readonly HashSet<string> readyUnits = [];
    private readonly HashSet<string> loadingUnits = [];

    /// <summary>Every unit a load was asked for, for the debugger screen.</summary>
    private readonly SortedSet<string> askedUnits = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> failuresAhead = [];
    private readonly Dictionary<string, int> trackedEvents = [];
    private readonly MediationFormat interstitial;
    private readonly MediationFormat rewarded;
    private readonly TaskCompletionSource up = new();
    private Task reported = Task.CompletedTask;
    private bool isStarting;

    public LocalMediation()
    {
        interstitial = new(Interstitial, "INTER", 0.004, 0.02);
        rewarded = new(Rewarded, "REWARDED", 0.01, 0.04);
        banner = new(Banner, "BANNER", 0.0001, 0.0006);
        mrec = new(Mrec, "MREC", 0.0005, 0.002);
    }

    public event Action? Started;

    /// <summary>The portrait game area is a phone's.</summary>
    public bool IsTablet => Screen.Width / ScreenDensity >= 600;

    public float ScreenDensity => 2.75f;

    public MediationReports Interstitial { get; } = new();

    public MediationReports Rewarded { get; } = new();

    public MediationReports Banner { get; } = new();

    public MediationReports Mrec { get; } = new();

    public bool IsVerboseLogging { get; private set; }

    public bool HasUserConsent { get; private set; }

    /// <summary>The real service would refuse to start without one; this one starts all the same.</summary>
    public bool HasSdkKey => Settings.Text(SdkKeySetting) != "";

    public void SetVerboseLogging(bool on) => IsVerboseLogging = on;

    public void SetHasUserConsent(bool given) => HasUserConsent = given;

    /// <summary>Every call is answered with <see cref="Started"/>, once the service is up; a silent service never is.</summary>
    public void Initialize() => Start().Forget();

    /// <summary>The next loads of a unit fail with "no fill", the given number of times.</summary>
    public void FailNextLoads(string unitId, int times) => failuresAhead[unitId] = times;

    public bool IsInterstitialReady(string unitId) => readyUnits.Contains(unitId);

    public void LoadInterstitial(string unitId) => Load(interstitial, unitId).Forget();

    public void ShowInterstitial(string unitId) => Show(interstitial, HouseAdScreen.Interstitial, unitId);

    public bool IsRewardedReady(string unitId) => readyUnits.Contains(unitId);

    public void LoadRewarded(string unitId) => Load(rewarded, unitId).Forget();

    public void ShowRewarded(string unitId) => Show(rewarded, HouseAdScreen.Rewarded, unitId);

    public void TrackEvent(string name) => trackedEvents[name] = trackedEvents.GetValueOrDefault(name) + 1;

    private async Task Start()
    {
        if (!isStarting)
        {
            isStarting = true;

            // The service starts offline too; only a silent or slow one keeps the game waiting.
            await standIn.Succeeds();
            up.TrySetResult();
        }

        await up.Task;
        Report(() => Started?.Invoke());
    }

    /// <summary>Loads one unit, unless it is ready or loading already; a ready one is reported loaded again.</summary>
    private async Task Load(MediationFormat format, string unitId)
    {
        askedUnits.Add(unitId);
        if (!loadingUnits.Add(unitId))
            return;

        var fills = await Fills(unitId);
        loadingUnits.Remove(unitId);
        if (fills is { } error)
        {
            Report(() => format.Reports.RaiseLoadFailed(unitId, error));
            return;
        }

        readyUnits.Add(unitId);
        var ad = format.Ad(unitId);
        Report(() => format.Reports.RaiseLoaded(ad));
    }

    /// <summary>Waits for the stand-in's answer; null when the unit fills, else the error.</summary>
    private async Task<MediationError?> Fills(string unitId)
    {
        if (readyUnits.Contains(unitId))
        {
            await Delay.NextFrame();
            return null;
        }

        // A load asked for before the start waits for it; a silent service never answers.
        await up.Task;

        var answered = await standIn.Succeeds();
        if (!Outside.Network.IsReachable)
            return new MediationError(LoadFailedCode, "The ad could not be loaded: no network");
        if (!answered || RefusesToFill(unitId))
            return new MediationError(NoFillCode, "No fill");
        return null;
    }

    private bool RefusesToFill(string unitId)
    {
        if (failuresAhead.TryGetValue(unitId, out var left) && left > 0)
        {
            failuresAhead[unitId] = left - 1;
            return true;
        }

        return Settings.Text(FailUnitsKey).Split(',', StringSplitOptions.TrimEntries).Contains(unitId);
    }

    /// <summary>Hands a report to the service's own thread, behind the reports before it.</summary>
    private void Report(Action report)
    {
        reported = reported.ContinueWith(_ => Log.Guard(report), TaskScheduler.Default);

        // A stepped run waits for the report, so that it always lands in the same frame.
        Worker.Adopt(reported.ContinueWith(_ => true, TaskScheduler.Default)).Forget();
    }
}
