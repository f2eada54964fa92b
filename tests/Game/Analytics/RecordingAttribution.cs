/*
 * Takes the place of the attribution service and keeps events, ad revenue, listener and uninstall
 * token in memory, so that a test can compare what was sent. Install puts a new instance in
 * Outside.Attribution and returns it.
 */
namespace Yumvale.Tests.Analytics;

/// <summary>An attribution service that keeps what it is sent, as (event, key, value) rows, and starts nothing.</summary>
public sealed class RecordingAttribution : IAttribution
{
    public List<(string, string, string)> Events { get; } = [];

    public List<(AdRevenue Revenue, KeyValuePair<string, string>[] Values)> Revenues { get; } = [];

    public IAttributionListener? Listener { get; private set; }

    public static RecordingAttribution Install()
    {
        var attribution = new RecordingAttribution();
        Outside.Attribution = attribution;
        return attribution;
    }

    /// <summary>
    /// Only the listener is kept, so a test can call it by hand; the key, app id and logging flag
    /// are ignored.
    /// </summary>
    public void Start(string developerKey, string appId, bool debugLogging, IAttributionListener? listener = null) => Listener = listener;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values)
    {
        Events.AddRange(values.Select(value => (name, value.Key, value.Value)));
        // An event without values would leave no row at all, so it gets one with an empty key and
        // value.
        if (values.Count == 0)
            Events.Add((name, "", ""));
    }

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyList<KeyValuePair<string, string>> values) => Revenues.Add((revenue, [.. values]));

    public string? DeviceId() => "device";

    public string UninstallToken { get; private set; } = "";

    public void SetUninstallToken(string token) => UninstallToken = token;

    public void Log(string tag, string message)
    {
    }

    /// <summary>
    /// Values are turned into text whatever their JSON type, so a number 3 becomes "3"; where the
    /// reader yields null, the result is null.
    /// </summary>
    public Dictionary<string, object?>? ToMap(string? text) =>
        Json.Read<Dictionary<string, System.Text.Json.JsonElement>>(text)?.ToDictionary(pair => pair.Key, pair => (object?)pair.Value.ToString());
}
