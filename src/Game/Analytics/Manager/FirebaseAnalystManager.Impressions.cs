/*
 * Carries one paid ad impression through two steps. OnRaiseAdsImpression first has LogImpression
 * add to the profile's revenue total and send the event, then passes the same record to
 * AppsflyerManager. An impression that comes before the service is ready is dropped whole, not
 * queued. Placement names come from TamselAnalytics, which remembers the latest ad requests.
 */
using System.Globalization;
using KUVLibsSDK;

/// <summary>
/// Every paid impression of every network, while the service is ready: "ad_impression", the player's revenue in dollars,
/// and the hand-over to attribution, which happens even when the analytics side failed.
/// </summary>
public partial class FirebaseAnalystManager
{
    public const string InstallSourceKey = "user_install_source";

    public void OnRaiseAdsImpression(AdImpressionInfor infor)
    {
        if (!firebaseAvailable)
        {
            return;
        }

        try
        {
            LogImpression(infor);
        }
        catch (Exception)
        {
            // A record that cannot be sent is still attributed.
        }

        var revenue = infor.revenue.ToString(CultureInfo.InvariantCulture);
        // An exact, case-sensitive match; every other mediation name, or none, takes the second
        // branch.
        if (infor.mediation == "ApplovinMax")
        {
            Log.Info("OnRaiseAdsImpression ApplovinMax: " + revenue);
            AppsflyerManager.LogAF_AD_REVANUE_MAX(infor);
        }
        else
        {
            Log.Info("OnRaiseAdsImpression ADMOB: " + revenue);
            AppsflyerManager.LogAF_AD_REVANUE_ADMOB(infor);
        }
    }

    /// <summary>The currency of a record, "USD" where it names none.</summary>
    internal static string CurrencyOf(string? currency) => string.IsNullOrEmpty(currency) ? "USD" : currency;

    private void LogImpression(AdImpressionInfor infor)
    {
        // Levels are reported from 1, so a last level of 4 is sent as 5.
        var (level, mode) = GameManager.Current is { } game ? (game.GetLastLevel() + 1, game.GetLastGameMode()) : (1, "None");
        var currency = CurrencyOf(infor.currency);
        if (PlayerProfileManager.Current is { } profile)
        {
            // Added before the event is built, so the amount stays counted if a later step throws.
            // Only this total is converted; the event carries the revenue in the record's own
            // currency.
            profile.playerProfile.revanue += KUVLibsCustomEvent.ConvertToUsd(infor.revenue, currency);
        }

        var platform = TamselAnalytics.AdPlatformName(infor.mediation, infor.platform);
        LogEvent("ad_impression", [
            Text("ad_platform", platform), Text("ad_source", infor.network_name), Text("ad_unit_name", infor.ad_unit_name ?? ""),
            Text("ad_format", infor.ad_format ?? ""), Text("currency", currency),
            Text("placement", TamselAnalytics.PlacementForFormat(infor.ad_format)), Text("network_name", infor.network_name),
            Text("mediation", infor.mediation), AnalyticsParameter.Of("revenue", infor.revenue),
            AnalyticsParameter.Of("value", infor.revenue), Text("level", level), Text("platform", platform), Text("mode", mode),
            Text("install_source", Preferences.GetText(InstallSourceKey, "unknown")),
        ]);
        // Attached after LogEvent, the same order that TamselAnalytics.Send keeps.
        DevEventLog.AttachDetail("ad_impression", string.Format(CultureInfo.InvariantCulture,
            "format={0} source={1} revenue={2:0.######}", infor.ad_format, infor.network_name, infor.revenue));
        // A format such as "AOA" also sends ads_appopen_show here; interstitials and rewarded
        // videos have OnInterDisplayed and OnRewardDisplayed for their show events.
        if (TamselAnalytics.IsAppOpenFormat(infor.ad_format))
        {
            TamselAnalytics.AppOpenShow();
        }
    }
}
