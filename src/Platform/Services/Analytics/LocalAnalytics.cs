namespace Yumvale.Services;

/// <summary>
/// Writes every event and user property to "analytics.jsonl" in the data folder, and every exception of the run to the crash
/// reports beside it. The setting "analytics.standIn" also governs the event writes: a failing service writes nothing, a slow
/// one writes late, a silent one never.
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The name of a user property's line.</summary>
    public const string UserPropertyRecord = "user_property";

    private readonly StandIn standIn = new("analytics", needsNetwork: false);
    private readonly EventFile file = new(FileName);

    public LocalAnalytics() => Crashes = new LocalCrashReports(() => UncaughtExceptionsAreFatal);

    /// <summary>The service's crash reporter, which hears every exception of the run.</summary>
    public LocalCrashReports Crashes { get; }

    public event Action<object?, string>? TokenReceived;

    public bool UncaughtExceptionsAreFatal { get; set; }

    /// <summary>A service that became available hands out its push-messaging token a frame later.</summary>
    public async Task<AnalyticsStatus> CheckDependencies()
    {
        if (!await standIn.Succeeds())
        {
            return AnalyticsStatus.Unavailable;
        }

        GiveToken().Forget();
        return AnalyticsStatus.Available;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters) =>
        Write(name, parameters ?? []).Forget();

    public void SetUserProperty(string name, string value) =>
        Write(UserPropertyRecord, [AnalyticsParameter.Of(name, value)]).Forget();

    private async Task GiveToken()
    {
        await Delay.NextFrame();
        TokenReceived?.Invoke(this, "local-push-token");
    }

    private async Task Write(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (standIn.Mode == StandInMode.Answer || await standIn.Succeeds())
        {
            file.Append(name, parameters);
        }
    }
}
