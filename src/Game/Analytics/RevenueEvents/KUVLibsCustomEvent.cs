namespace KUVLibsSDK;

/// <summary>
/// Turns ad revenue into threshold events for the analytics service. Any thread may report: each report is handed to the
/// main thread, where the running totals of the preference store see the impressions one at a time, in order. Totals are
/// summed in single precision; the events go straight to the service, with "value" and "currency" "USD".
/// </summary>
public static partial class KUVLibsCustomEvent
{
    /// <summary>Micro-units in one unit of a currency.</summary>
    public const long AdMobMicrosPerUnit = 1_000_000;

    /// <summary>Sends an event of text parameters in the map's order; the map is copied at once.</summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string>? parameters)
    {
        KeyValuePair<string, string>[] copy = [.. parameters ?? new Dictionary<string, string>()];
        MainThreadDispatcher.RunOnMainThread(() =>
            Outside.Analytics.LogEvent(eventName, [.. copy.Select(pair => AnalyticsParameter.Of(pair.Key, pair.Value))]));
    }

    /// <param name="amount">In dollars, single precision as summed.</param>
    private static void Send(string baseName, int index, float amount) =>
        Outside.Analytics.LogEvent(baseName + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            [AnalyticsParameter.Of("value", (double)amount), AnalyticsParameter.Of("currency", "USD")]);

    private static float AddToStored(string key, float amount)
    {
        var total = Preferences.GetFloat(key) + amount;
        Preferences.SetFloat(key, total);
        return total;
    }

    private static string Index(int index) => index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
