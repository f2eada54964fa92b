namespace Yumvale.Services;

/// <summary>
/// Writes every event to "attribution.jsonl" in the data folder, whether started or not, as the service keeps early events.
/// The setting "attribution.standIn" governs the writes as for analytics.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly StandIn standIn = new("attribution", needsNetwork: false);
    private readonly EventFile file = new(FileName);

    public bool IsStarted { get; private set; }

    public bool IsDebugLogging { get; private set; }

    public void Start(string developerKey, string appId, bool debugLogging) => (IsStarted, IsDebugLogging) = (true, debugLogging);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values) =>
        Write(name, [.. values.Select(value => AnalyticsParameter.Of(value.Key, value.Value))]).Forget();

    private async Task Write(string name, AnalyticsParameter[] values)
    {
        if (standIn.Mode == StandInMode.Answer || await standIn.Succeeds())
        {
            file.Append(name, values);
        }
    }
}
