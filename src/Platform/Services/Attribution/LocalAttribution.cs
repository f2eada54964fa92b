using System.Text.Json;

namespace Yumvale.Services;

/// <summary>
/// Writes every event and ad revenue to "attribution.jsonl" in the data folder, whether started or not, as the service keeps
/// early events. The setting "attribution.standIn" governs the writes as for analytics, and the conversion data that a start
/// brings: a sample on answer, a failure on fail, nothing while silent.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    /// <summary>The install's conversion data as the stand-in reports it: an organic install.</summary>
    public const string SampleConversionData = """{"af_status":"Organic","media_source":"organic","campaign":"none","is_first_launch":true}""";

    private const string DeviceIdKey = "[Attribution]device_id";

    private readonly StandIn standIn = new("attribution", needsNetwork: false);
    private readonly StandIn conversion = new("attribution");
    private readonly EventFile file = new(FileName);

    public bool IsDebugLogging { get; private set; }

    public string UninstallToken { get; private set; } = "";

    public void Start(string developerKey, string appId, bool debugLogging, IAttributionListener? listener = null)
    {
        IsDebugLogging = debugLogging;
        if (listener != null)
        {
            ReportConversion(listener).Forget();
        }
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values) =>
        Write(name, [.. values.Select(value => AnalyticsParameter.Of(value.Key, value.Value))]).Forget();

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyList<KeyValuePair<string, string>> values) => Write("ad_revenue", [
        AnalyticsParameter.Of("monetization_network", revenue.MonetizationNetwork),
        AnalyticsParameter.Of("mediation_network", revenue.Mediation.ToString()),
        AnalyticsParameter.Of("currency", revenue.Currency),
        AnalyticsParameter.Of("revenue", revenue.Revenue),
        .. values.Select(value => AnalyticsParameter.Of(value.Key, value.Value)),
    ]).Forget();

    /// <summary>Made once for the data folder, and kept there.</summary>
    public string? DeviceId()
    {
        if (!Preferences.HasKey(DeviceIdKey))
        {
            Preferences.SetText(DeviceIdKey, Guid.NewGuid().ToString("N"));
        }

        return Preferences.GetText(DeviceIdKey);
    }

    public void SetUninstallToken(string token) => UninstallToken = token;

    public void Log(string tag, string message)
    {
        if (IsDebugLogging)
        {
            Engine.Log.Info($"[AppsFlyer] {tag}: {message}");
        }
    }

    public Dictionary<string, object?>? ToMap(string? text)
    {
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(text)?.ToDictionary(member => member.Key, member => Plain(member.Value));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Null => null,
        _ => value.GetRawText(),
    };

    private async Task ReportConversion(IAttributionListener listener)
    {
        if (await conversion.Succeeds())
        {
            listener.onConversionDataSuccess(SampleConversionData);
        }
        else
        {
            listener.onConversionDataFail("Conversion data is not available");
        }
    }

    private async Task Write(string name, AnalyticsParameter[] values)
    {
        if (standIn.Mode == StandInMode.Answer || await standIn.Succeeds())
        {
            file.Append(name, values);
        }
    }
}
