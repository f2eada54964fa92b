using System.Globalization;

/// <summary>
/// The reports to the attribution service. Ad revenue goes in the currency that its record names (dollars where it names
/// none), with the ad unit, the format and the network's own placement.
/// </summary>
public partial class AppsflyerManager
{
    public const string AF_INTERS_CALL_SHOW = "af_inters_call_show";

    // The leading blank is the event's name as the reports know it.
    public const string AF_INTERS_PASSED_CAPPING_TIME = " af_inters_passed_capping_time";
    public const string AF_INTERS_AVAILABLE = "af_inters_available";
    public const string AF_INTERS_DISPLAYED = "af_inters_displayed";
    public const string AF_INTERS_FAILED = "af_inters_load_fail";
    public const string AF_REWARDED_CALL_SHOW = "af_rewarded_call_show";
    public const string AF_REWARDED_AVAILABLE = "af_rewarded_available";
    public const string AF_REWARDED_DISPLAYED = "af_rewarded_displayed";
    public const string AF_REWARDED_COMPLETED = "af_rewarded_completed";
    public const string AF_REWARDED_FAILD = "af_rewarded_load_fail";
    public const string AF_LEVEL_ACHIEVED = "af_level_achieved";

    public static void RecordEvent(string name, string? detail) => DevEventLog.Record(name, detail, DevEventLog.SourceAppsFlyer);

    /// <summary>"key=value" joined by blanks, in order; null for no values.</summary>
    public static string? FormatValues(IReadOnlyList<KeyValuePair<string, string>>? values) =>
        values is { Count: > 0 } ? string.Join(" ", values.Select(value => value.Key + "=" + value.Value)) : null;

    public static void LogEventWithName(string nameEvent)
    {
        Outside.Attribution.LogEvent(nameEvent, []);
        RecordEvent(nameEvent, null);
    }

    /// <param name="level">Counted from 1.</param>
    public static void LogAF_LEVEL_ACHIEVED(int level)
    {
        KeyValuePair<string, string>[] values = [new("af_level", level.ToString(CultureInfo.InvariantCulture))];
        Outside.Attribution.LogEvent(AF_LEVEL_ACHIEVED, values);
        RecordEvent(AF_LEVEL_ACHIEVED, FormatValues(values));
    }

    public static void LogAF_AD_REVANUE_MAX(AdImpressionInfor infor) =>
        LogRevenue("MAX", MediationNetwork.ApplovinMax, infor.network_name, infor.ad_unit_name, infor.ad_format, infor.placement,
            FirebaseAnalystManager.CurrencyOf(infor.currency), infor.revenue);

    /// <summary>Every network but the mediation service's goes here, the native ads library's too.</summary>
    public static void LogAF_AD_REVANUE_ADMOB(AdImpressionInfor infor) =>
        LogRevenue("AdMob", MediationNetwork.GoogleAdMob, infor.network_name, infor.ad_unit_name, infor.ad_format, infor.placement,
            FirebaseAnalystManager.CurrencyOf(infor.currency), infor.revenue);

    /// <summary>An impression straight from the mediation service, in dollars.</summary>
    public static void LogAF_AD_REVANUE(MediationAdInfo ad) =>
        LogRevenue("MAX", MediationNetwork.ApplovinMax, ad.NetworkName, ad.AdUnitId, ad.AdFormat, ad.Placement, "USD", ad.Revenue);

    /// <summary>An app-open ad of the ad network, paid in millionths of the currency that the value names.</summary>
    public static void LogAF_AD_REVANUE_ADMOB_AOA(AdNetworkValue value)
    {
        var revenue = GetAdmobValue(value.ValueMicros);
        var currency = FirebaseAnalystManager.CurrencyOf(value.CurrencyCode);
        Outside.Attribution.LogAdRevenue(new AdRevenue("Admob", MediationNetwork.GoogleAdMob, currency, revenue),
            [new("ad_unit", "AOA"), new("ad_type", "AOA"), new("placement", "place")]);
        RecordEvent("ad_revenue", string.Format(CultureInfo.InvariantCulture, "AdMob AOA ${0:0.######}", revenue));
    }

    public static double GetAdmobValue(long micros) => micros / 1_000_000.0;

    private static void LogRevenue(string label, MediationNetwork mediation, string? network, string? unit, string? format,
        string? placement, string currency, double revenue)
    {
        Outside.Attribution.LogAdRevenue(new AdRevenue(network ?? "", mediation, currency, revenue),
            [new("ad_unit", unit ?? ""), new("ad_type", format ?? ""), new("placement", placement ?? "")]);
        RecordEvent("ad_revenue", string.Format(CultureInfo.InvariantCulture, "{0} {1} {2} ${3:0.######}", label, network, format, revenue));
    }
}
