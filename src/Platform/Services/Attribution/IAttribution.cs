namespace Yumvale.Services;

/// <summary>Attribution of installs, and the events and ad revenue that it counts. Nothing here throws.</summary>
public interface IAttribution
{
    /// <param name="developerKey">The app's key with the service; a secret, never logged.</param>
    /// <param name="listener">Hears of the install's conversion data and of app-open attribution, on a later frame.</param>
    void Start(string developerKey, string appId, bool debugLogging, IAttributionListener? listener = null);

    /// <summary>The values go in the order given.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);

    /// <summary>The revenue of one ad impression, with values of the game's own after it.</summary>
    void LogAdRevenue(AdRevenue revenue, IReadOnlyList<KeyValuePair<string, string>> values);

    /// <summary>The service's id of this device; null when it has none.</summary>
    string? DeviceId();

    /// <summary>The push-messaging token, by which the service detects uninstalls.</summary>
    void SetUninstallToken(string token);

    /// <summary>A line of the service's own debug log.</summary>
    void Log(string tag, string message);

    /// <summary>A callback's JSON text as a map of its members; null for text that is no JSON object.</summary>
    Dictionary<string, object?>? ToMap(string? text);
}

/// <summary>What the service reports back after its start. Calls come on the main thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

public enum MediationNetwork
{
    ApplovinMax,
    GoogleAdMob,
}

/// <param name="Revenue">In units of <paramref name="Currency"/>.</param>
public sealed record AdRevenue(string MonetizationNetwork, MediationNetwork Mediation, string Currency, double Revenue);
