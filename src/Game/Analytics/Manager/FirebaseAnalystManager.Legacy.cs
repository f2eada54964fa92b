using System.Globalization;

/// <summary>
/// The ad logs of the older per-network managers, which only a scene that carries them reaches. The impression and funnel
/// logs are dropped while the service is not ready; the interstitial at start and the MREC go through the queue.
/// </summary>
public partial class FirebaseAnalystManager
{
    /// <summary>An impression straight from the mediation service, in dollars.</summary>
    public void LogAdsImpression(MediationAdInfo ad)
    {
        if (firebaseAvailable)
        {
            LogLegacyImpression("AppLovin", ad.NetworkName, ad.AdUnitId, ad.AdFormat, ad.Revenue, "USD");
        }
    }

    /// <summary>An app-open impression of the ad network, paid in micro-units of its currency.</summary>
    public void LogAdsImpressionAdmobOpenAds(long valueMicros, string currencyCode)
    {
        if (firebaseAvailable)
        {
            LogLegacyImpression("Admob", "Admob", "AOA", "AOA", GetAdmobValue(valueMicros), currencyCode);
        }
    }

    public void SendInterAdsProgress(AdsProgress progress, string erromsg)
    {
        if (!firebaseAvailable)
        {
            return;
        }

        switch (progress)
        {
            case AdsProgress.Offer: LogEvent("ads_inter_load"); break;
            case AdsProgress.Click: LogEvent("ads_inter_click"); break;
            case AdsProgress.Show:
                LogEvent("ads_inter_show");
                PlayerProfileManager.Current?.IncreaseAdsInter();
                break;
            case AdsProgress.Complete: LogEvent("ads_inter_complete"); break;
            case AdsProgress.Fail: LogEvent("ads_inter_fail", [AnalyticsParameter.Of("erromsg", erromsg)]); break;
        }
    }

    public void SendRewardAdsProgress(AdsProgress progress, string placement, string errorMsg)
    {
        if (!firebaseAvailable)
        {
            return;
        }

        var where = AnalyticsParameter.Of("placement", placement);
        switch (progress)
        {
            case AdsProgress.Offer: LogEvent("ads_reward_offer", [where]); break;
            case AdsProgress.Click: LogEvent("ads_reward_click", [where]); break;
            case AdsProgress.Show: LogEvent("ads_reward_show", [where]); break;
            case AdsProgress.Complete:
                LogEvent("ads_reward_complete", [where]);
                PlayerProfileManager.Current?.IncreaseAdsReward();
                break;
            case AdsProgress.Fail: LogEvent("ads_reward_fail", [where, AnalyticsParameter.Of("errormsg", errorMsg)]); break;
        }
    }

    public void ShowInterStart() => LogEvent("ads_inter_startgame");

    public void ShowMrec(string mrec_postion) =>
        LogEvent("ads_mrec_show", [AnalyticsParameter.Of("mrec_placement", mrec_postion == "" ? "undefine_placement" : mrec_postion)]);

    public float GetAdmobValue(long micros) => micros / 1_000_000f;

    /// <summary>The text form of a value; "" when the key is absent or its value is none.</summary>
    public string GetString(IReadOnlyDictionary<string, object?> values, string key) =>
        values.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";

    private void LogLegacyImpression(string platform, string source, string unit, string format, double revenue, string currency)
    {
        try
        {
            if (PlayerProfileManager.Current is { } profile)
            {
                profile.playerProfile.revanue += KUVLibsSDK.KUVLibsCustomEvent.ConvertToUsd(revenue, currency);
            }

            var game = GameManager.Current;
            LogEvent("ad_impression", [
                Text("platform", platform), Text("ad_source", source), Text("ad_unit_name", unit), Text("ad_format", format),
                AnalyticsParameter.Of("value", revenue), Text("currency", currency),
                Text("level", game != null ? Level(game.GetLastLevel()) : "1"), Text("mode", game?.GetLastGameMode() ?? "None"),
                Text("install_source", Preferences.GetText(InstallSourceKey, "unknown")),
            ]);
        }
        catch (Exception)
        {
            // As with every impression, a failure loses only this report.
        }
    }
}
